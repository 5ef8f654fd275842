/*
 * Shows the state of the second player on the HUD by polling the co-op manager each frame, with no
 * join or leave events. Build makes the objects once and hands them to the component it returns;
 * Update then switches between join card and bar and fills the bar from the hero's health and
 * combat components. Portrait and name are written once per hero and the countdown text when its
 * number changes, while the health value is set each frame.
 */
using System.Globalization;
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The second player's place on the HUD, under the first player's bar: while nobody has joined, a small card saying
/// how to join; once a second hero is in, its portrait, name and health bar with the "2P" tag, and while it is down
/// the seconds until it is back.
/// </summary>
public class SecondPlayerBar : Behaviour
{
    public GameObject? bar;
    public GameObject? joinCard;
    public Slider? slider;
    public Image? portrait;
    public Text? nameField;
    public Text? downLabel;

    /// <summary>The first player's key strip: it makes way for the second bar when a second player joins.</summary>
    public GameObject? keyHelp;

    /// <summary>
    /// The hero whose portrait and name are already on the bar; null makes the next hero found fill
    /// them again.
    /// </summary>
    private GameObject? shownHero;
    /// <summary>
    /// The countdown value last written to the label; -1 stands for a hidden label.
    /// </summary>
    private int shownSeconds = -1;

    protected override void Update()
    {
        var coop = CoopPlayers.instance;
        var hero = coop != null ? coop.secondHero : null;
        if (bar) bar!.SetActive(hero != null);
        if (joinCard) joinCard!.SetActive(hero == null && coop != null && !Input.touchSupported);
        if (hero == null)
        {
            // Forgetting the hero here means that even the same object coming back is set up
            // again.
            shownHero = null;
            return;
        }
        // Without a health component the hero is not recorded as shown, so the setup is tried
        // again next frame.
        var health = hero.GetComponent<HealthSystem>();
        if (health == null) return;
        if (!ReferenceEquals(shownHero, hero))
        {
            shownHero = hero;
            if (keyHelp) keyHelp!.SetActive(false);
            if (portrait) portrait!.overrideSprite = health.HUDPortrait;
            if (nameField) nameField!.text = health.PlayerName ?? "PLAYER 2";
        }
        // The cast comes before the division to keep the fraction: 30 of 120 gives 0.25. A maximum
        // of zero gives an empty bar.
        if (slider) slider!.value = health.MaxHp > 0 ? (float)health.CurrentHp / health.MaxHp : 0f;
        var combat = hero.GetComponent<PlayerCombat>();
        // Rounded up, so 2.3 seconds left reads 3, and an overdue return stays at 0. A hero with
        // health left, or with an infinite return time, gives -1, which hides the label.
        var seconds = health.CurrentHp <= 0 && combat != null && !float.IsPositiveInfinity(combat.returnTime)
            ? Math.Max(0, (int)MathF.Ceiling(combat.returnTime - Time.time)) : -1;
        if (seconds != shownSeconds && downLabel)
        {
            shownSeconds = seconds;
            downLabel!.gameObject.SetActive(seconds >= 0);
            downLabel.text = "BACK IN " + seconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static readonly Color Plate = new(0.03f, 0.03f, 0.07f, 0.58f);
    private static readonly Color Cyan = new(0.35f, 0.85f, 1f, 1f);

    /// <summary>Adds the second player's bar and join card to the HUD screen <paramref name="hud"/>.</summary>
    public static SecondPlayerBar Build(Transform hud)
    {
        var root = UIParts.Element("SecondPlayer", hud).GetComponent<RectTransform>()!;
        UIParts.Place(root, new Vector2(0f, 1f), new Vector2(20f, -146f), new Vector2(440f, 92f));

        var block = UIParts.Element("Bar", root.transform).GetComponent<RectTransform>()!;
        block.Stretch();
        var plate = UIParts.Picture("Plate", block.transform, SpriteFactory.RoundedBox(16), Plate, ImageType.Sliced);
        UIParts.Place(plate.rectTransform, new Vector2(0f, 1f), new Vector2(44f, -10f), new Vector2(390f, 74f));
        // The plate starts at x 44, so its left end lies under this 90 wide frame.
        var frame = UIParts.Picture("PortraitFrame", block.transform, SpriteFactory.RoundedPanel(20, 3, true), Cyan, ImageType.Sliced);
        UIParts.Place(frame.rectTransform, new Vector2(0f, 1f), Vector2.Zero, new Vector2(90f, 90f));
        var face = UIParts.Picture("Portrait", frame.transform, Portraits.DefaultHero, Color.white);
        UIParts.Inset(face.rectTransform, 6f, 6f, 6f, 6f);
        var name = UIParts.Label("Name", block.transform, "PLAYER 2", 24, Color.white, TextAnchor.MiddleLeft, 2f);
        UIParts.Place(name.rectTransform, new Vector2(0f, 1f), new Vector2(104f, -14f), new Vector2(250f, 30f));
        var tag = UIParts.Label("Tag", block.transform, "2P", 20, Cyan, TextAnchor.MiddleRight, 2f);
        UIParts.Place(tag.rectTransform, new Vector2(0f, 1f), new Vector2(366f, -16f), new Vector2(56f, 30f));
        var colors = new Gradient();
        colors.SetKeys(new[]
        {
            new GradientColorKey(new Color(0.95f, 0.16f, 0.12f, 1f), 0f),
            new GradientColorKey(new Color(1f, 0.84f, 0.16f, 1f), 0.5f),
            new GradientColorKey(new Color(0.3f, 0.82f, 1f, 1f), 1f),
        }, new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) });
        var (slider, effects) = HudScreen.HealthBar("HpSlider", block.transform, new Vector2(0f, 1f), new Vector2(104f, -50f), new Vector2(316f, 26f), false, colors);
        effects.shakeTarget = block;
        // Has the slider's position and size, so the countdown lies across the health bar.
        var down = UIParts.Label("Down", block.transform, "BACK IN 10", 22, Color.white, TextAnchor.MiddleCenter, 2.5f);
        UIParts.Place(down.rectTransform, new Vector2(0f, 1f), new Vector2(104f, -50f), new Vector2(316f, 26f));
        // Must start hidden to agree with shownSeconds at -1; Update touches the label only on a
        // change and would leave it showing.
        down.gameObject.SetActive(false);

        // A child of the root and not of the block, so it can show while the bar is off.
        var card = UIParts.Picture("Join", root.transform, SpriteFactory.RoundedBox(14), new Color(0.03f, 0.03f, 0.08f, 0.62f), ImageType.Sliced);
        // Below the first player's key strip, which shows for the first seconds of the fight.
        UIParts.Place(card.rectTransform, new Vector2(0f, 1f), new Vector2(0f, -66f), new Vector2(330f, 40f));
        var hint = UIParts.Label("Hint", card.transform, "2P  PRESS NUM 1 TO JOIN", 20, Cyan, TextAnchor.MiddleCenter, 1.5f);
        hint.rectTransform.Stretch();
        card.gameObject.AddComponent<PulseText>().label = hint;

        // Sits on the root because Update switches the block off and must keep running to switch
        // it on again. The keyHelp field is not set here, and Update skips it while it is null.
        var show = root.gameObject.AddComponent<SecondPlayerBar>();
        show.bar = block.gameObject;
        show.joinCard = card.gameObject;
        show.slider = slider;
        show.portrait = face;
        show.nameField = name;
        show.downLabel = down;
        return show;
    }
}
