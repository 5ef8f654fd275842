using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The fight HUD along the top of the screen: the hero's portrait, name and health bar on the left, the bar of
/// the enemy hit last on the right (hidden until an enemy reports), the frame-rate label in the middle, and the
/// round banner that plays as the fight first comes up.
/// </summary>
public static class HudScreen
{
    public static readonly Color Gold = new(1f, 0.8f, 0.22f, 1f);
    public static readonly Color TrailColor = new(1f, 0.96f, 0.86f, 0.92f);

    private static readonly Color Plate = new(0.03f, 0.03f, 0.07f, 0.58f);
    private static readonly Color Backing = new(0.2f, 0.06f, 0.08f, 1f);

    /// <summary>Builds the screen under <paramref name="parent"/>; returns its root (inactive until shown).</summary>
    public static GameObject Build(Transform parent)
    {
        var root = UIParts.Stretched("HUD", parent).gameObject;
        BuildPlayerBar(root.transform);
        BuildEnemyBar(root.transform);
        BuildFpsLabel(root.transform);
        BuildRoundBanner(root.transform);
        BuildKeyHelp(root.transform);
        BuildMoveStrip(root.transform);
        root.SetActive(false);
        return root;
    }

    public const string MoveStripName = "MoveStrip";

    /// <summary>
    /// The keys, in a strip under the bars while the first seconds of the fight run, then tucked away; it only
    /// lives under keyboard play (a pad or a touch screen removes it).
    /// </summary>
    private static void BuildKeyHelp(Transform parent)
    {
        var panel = UIParts.Picture("KeyHelp", parent, SpriteFactory.RoundedBox(16), new Color(0.03f, 0.03f, 0.08f, 0.72f), ImageType.Sliced);
        UIParts.Place(panel.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(860f, 48f));
        var keys = UIParts.Label("Keys", panel.transform, "J PUNCH   K KICK   L GUARD   SPACE JUMP   SHIFT RUN   ESC PAUSE", 22,
            new Color(0.92f, 0.93f, 1f, 1f), TextAnchor.MiddleCenter, 1.5f);
        keys.rectTransform.Stretch();
        // The player's own keys, as bound in the options.
        var prompt = keys.gameObject.AddComponent<DevicePrompt>();
        prompt.label = keys;
        prompt.keyboardText = "{Punch} PUNCH   {Kick} KICK   {Defend} GUARD   {Jump} JUMP   {Run} RUN   ESC PAUSE";
        prompt.padText = prompt.keyboardText;
        var help = panel.gameObject.AddComponent<UIHelpText>();
        help.MenuDisplayTime = 7f;
        help.LerpTime = 1.2f;
    }

    /// <summary>The icons of the last moves pressed, newest first, along the bottom: shown in the practice yard.</summary>
    private static void BuildMoveStrip(Transform parent)
    {
        var strip = UIParts.Element(MoveStripName, parent);
        UIParts.Place(strip.GetComponent<RectTransform>()!, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(36f, 30f), new Vector2(1200f, 56f));
        var grid = strip.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(52f, 52f);
        grid.spacing = new Vector2(8f, 0f);
        strip.AddComponent<UIInputList>();
        strip.SetActive(false);
    }

    private static void BuildPlayerBar(Transform parent)
    {
        var block = UIParts.Element("PlayerBar", parent).GetComponent<RectTransform>()!;
        UIParts.Place(block, new Vector2(0f, 1f), new Vector2(20f, -16f), new Vector2(560f, 124f));
        var bar = block.gameObject.AddComponent<UIHUDHealthBar>();
        bar.isPlayer = true;

        var plate = UIParts.Picture("Plate", block.transform, SpriteFactory.RoundedBox(18), Plate, ImageType.Sliced);
        UIParts.Place(plate.rectTransform, new Vector2(0f, 1f), new Vector2(58f, -14f), new Vector2(486f, 96f));

        var frame = UIParts.Picture("PortraitFrame", block.transform, SpriteFactory.RoundedPanel(24, 3, true), Gold, ImageType.Sliced);
        UIParts.Place(frame.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(120f, 120f));
        var portrait = UIParts.Picture("Portrait", frame.transform, Portraits.DefaultHero, Color.white);
        UIParts.Inset(portrait.rectTransform, 7f, 7f, 7f, 7f);
        bar.playerPortrait = portrait;

        var name = UIParts.Label("Name", block.transform, "PLAYER", 30, Color.white, TextAnchor.MiddleLeft, 2.5f);
        UIParts.Place(name.rectTransform, new Vector2(0f, 1f), new Vector2(138f, -20f), new Vector2(330f, 38f));
        bar.nameField = name;

        var tag = UIParts.Label("Tag", block.transform, "1P", 20, Gold, TextAnchor.MiddleRight, 2f);
        UIParts.Place(tag.rectTransform, new Vector2(0f, 1f), new Vector2(470f, -22f), new Vector2(60f, 34f));

        var (slider, effects) = HealthBar("HpSlider", block.transform, new Vector2(0f, 1f), new Vector2(138f, -62f), new Vector2(394f, 36f), false, PlayerColors());
        effects.shakeTarget = block;
        bar.HpSlider = slider;
    }

    private static void BuildEnemyBar(Transform parent)
    {
        var block = UIParts.Element("EnemyBar", parent).GetComponent<RectTransform>()!;
        UIParts.Place(block, new Vector2(1f, 1f), new Vector2(-20f, -16f), new Vector2(540f, 124f));
        var bar = block.gameObject.AddComponent<UIHUDHealthBar>();
        bar.isPlayer = false;

        var (slider, effects) = HealthBar("HpSlider", block.transform, new Vector2(1f, 1f), new Vector2(-112f, -64f), new Vector2(350f, 30f), true, EnemyColors());
        effects.shakeTarget = block;
        bar.HpSlider = slider;

        // The plate and badge live on the bar's own object, so they go away with it between enemies.
        var plate = UIParts.Picture("Plate", slider.transform, SpriteFactory.RoundedBox(18), Plate, ImageType.Sliced);
        UIParts.Place(plate.rectTransform, new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(54f, 54f), new Vector2(424f, 100f));
        plate.transform.SetAsFirstSibling();

        var badge = UIParts.Picture("Badge", slider.transform, Portraits.EnemyBadge, Color.white);
        UIParts.Place(badge.rectTransform, new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(14f, 18f), new Vector2(92f, 92f));

        // After the bar, so its plate does not darken the name.
        var name = UIParts.Label("Name", block.transform, "", 28, new Color(1f, 0.86f, 0.78f, 1f), TextAnchor.MiddleRight, 2.5f);
        UIParts.Place(name.rectTransform, new Vector2(1f, 1f), new Vector2(-112f, -22f), new Vector2(330f, 36f));
        bar.nameField = name;

        // Only enemies that were hit bring the bar up, each with its name and its own badge.
        var gate = block.gameObject.AddComponent<EnemyBarGate>();
        gate.bar = bar;
        gate.badge = badge;
    }

    private static void BuildFpsLabel(Transform parent)
    {
        var label = UIParts.Label("FPSCounter", parent, "", 20, new Color(0.85f, 0.9f, 1f, 0.85f), TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(label.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(180f, 28f));
        var counter = label.gameObject.AddComponent<FPSCounter>();
        counter.label = label;
        // The options may switch the counter on or off in the middle of a stage.
        FpsCounterSwitch.Attach(label);
    }

    private static void BuildRoundBanner(Transform parent)
    {
        var root = UIParts.Element("LevelStart", parent).GetComponent<RectTransform>()!;
        root.anchorMin = new Vector2(0f, 0.5f);
        root.anchorMax = new Vector2(1f, 0.5f);
        root.anchoredPosition = new Vector2(0f, 60f);
        root.sizeDelta = new Vector2(0f, 160f);
        var group = root.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;

        var band = UIParts.Picture("Band", root.transform, null, new Color(0.02f, 0.02f, 0.05f, 0.62f));
        band.rectTransform.anchorMin = new Vector2(0f, 0.5f);
        band.rectTransform.anchorMax = new Vector2(1f, 0.5f);
        band.rectTransform.sizeDelta = new Vector2(0f, 150f);
        foreach (var edge in new[] { 0f, 1f })
        {
            var line = UIParts.Picture(edge > 0f ? "TopLine" : "BottomLine", band.transform, null, Gold);
            line.rectTransform.anchorMin = new Vector2(0f, edge);
            line.rectTransform.anchorMax = new Vector2(1f, edge);
            line.rectTransform.sizeDelta = new Vector2(0f, 4f);
        }

        var round = UIParts.Label("Round", root.transform, "ROUND 1", 92, Gold, TextAnchor.MiddleCenter, 4f);
        round.outlineColor = new Color(0.35f, 0.08f, 0.05f, 1f);
        round.shadowOffset = new Vector2(5f, -6f);
        UIParts.Place(round.rectTransform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 130f));

        var fight = UIParts.Label("Fight", root.transform, "FIGHT!", 128, new Color(1f, 0.36f, 0.18f, 1f), TextAnchor.MiddleCenter, 5f);
        fight.outlineColor = new Color(0.2f, 0.02f, 0.02f, 1f);
        fight.shadowOffset = new Vector2(6f, -7f);
        UIParts.Place(fight.rectTransform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 160f));
        fight.enabled = false;

        var banner = root.gameObject.AddComponent<RoundBanner>();
        banner.roundLabel = round;
        banner.fightLabel = fight;
        banner.band = band.rectTransform;
        banner.group = group;
    }

    /// <summary>
    /// A chunky bar: an ink rim, a dark backing, the pale damage trail, the bright fill with a gloss on its
    /// upper half, and notches every tenth. A slider that ignores the pointer: the health bar drives it.
    /// </summary>
    internal static (Slider slider, HealthBarEffects effects) HealthBar(string name, Transform parent, Vector2 anchor, Vector2 offset, Vector2 size, bool fromRight, Gradient colors)
    {
        var go = UIParts.Element(name, parent);
        var rt = go.GetComponent<RectTransform>()!;
        UIParts.Place(rt, anchor, offset, size);
        var height = (int)size.Y;

        var rim = UIParts.Picture("Rim", go.transform, SpriteFactory.Bar(height), UIParts.InkColor, ImageType.Sliced);
        UIParts.Inset(rim.rectTransform, -4f, -4f, -4f, -4f);
        var back = UIParts.Picture("Backing", go.transform, SpriteFactory.Bar(height), Backing, ImageType.Sliced);
        back.rectTransform.Stretch();

        var area = UIParts.Element("Fill Area", go.transform).GetComponent<RectTransform>()!;
        UIParts.Inset(area, 3f, 3f, 3f, 3f);
        var trail = UIParts.Picture("Trail", area.transform, SpriteFactory.Bar(height - 6), TrailColor, ImageType.Sliced);
        trail.rectTransform.Stretch();
        var fill = UIParts.Picture("Fill", area.transform, SpriteFactory.Bar(height - 6), colors.Evaluate(1f), ImageType.Sliced);
        fill.rectTransform.Stretch();
        var gloss = UIParts.Picture("Gloss", fill.transform, SpriteFactory.Bar(height / 2), new Color(1f, 1f, 1f, 0.32f), ImageType.Sliced);
        gloss.rectTransform.anchorMin = new Vector2(0f, 0.52f);
        gloss.rectTransform.anchorMax = Vector2.One;
        gloss.rectTransform.offsetMin = new Vector2(5f, 0f);
        gloss.rectTransform.offsetMax = new Vector2(-5f, -3f);

        for (var i = 1; i < 10; i++)
        {
            var notch = UIParts.Picture("Notch", area.transform, null, new Color(0f, 0f, 0f, 0.28f));
            notch.rectTransform.anchorMin = new Vector2(i / 10f, 0f);
            notch.rectTransform.anchorMax = new Vector2(i / 10f, 1f);
            notch.rectTransform.sizeDelta = new Vector2(2f, -8f);
        }

        var slider = go.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.direction = fromRight ? SliderDirection.RightToLeft : SliderDirection.LeftToRight;
        slider.interactable = false;
        // The bar is information, not a control: it stays at full brightness and out of menu navigation.
        slider.disabledAlpha = 1f;
        slider.transition = SelectableTransition.None;
        slider.navigation = new Navigation { mode = NavigationMode.None };
        slider.value = 1f;

        var effects = go.AddComponent<HealthBarEffects>();
        effects.slider = slider;
        effects.trail = trail.rectTransform;
        effects.fill = fill;
        effects.fillColors = colors;
        effects.fillsFromRight = fromRight;
        return (slider, effects);
    }

    private static Gradient PlayerColors()
    {
        var g = new Gradient();
        g.SetKeys(new[]
        {
            new GradientColorKey(new Color(0.95f, 0.16f, 0.12f, 1f), 0f),
            new GradientColorKey(new Color(1f, 0.46f, 0.1f, 1f), 0.25f),
            new GradientColorKey(new Color(1f, 0.84f, 0.16f, 1f), 0.55f),
            new GradientColorKey(new Color(0.56f, 0.92f, 0.26f, 1f), 1f),
        }, new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) });
        return g;
    }

    private static Gradient EnemyColors()
    {
        var g = new Gradient();
        g.SetKeys(new[]
        {
            new GradientColorKey(new Color(0.85f, 0.1f, 0.2f, 1f), 0f),
            new GradientColorKey(new Color(1f, 0.36f, 0.16f, 1f), 0.5f),
            new GradientColorKey(new Color(1f, 0.6f, 0.14f, 1f), 1f),
        }, new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) });
        return g;
    }
}
