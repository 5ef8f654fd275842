/*
 * Builds the object trees of the intro and pause screens and adds buttons, a coin tag and input
 * guards to result screens that exist already. The two Build methods share one path: Screen makes
 * the dimmed root with its CanvasGroup, Panel adds the box, LevelButton and DeviceHint fill it,
 * Guard attaches the delay, and the root is handed back inactive for the caller to show. The Add
 * methods instead take a finished object and extend it. No state is kept here; later behaviour
 * lives in the attached components and in the GameUiManager or OptionsMenu operations that the
 * buttons name.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The screens around a level's fight: the intro card that waits for START, the pause menu, and the buttons of
/// the end screens. Every button calls an operation of the level's <see cref="GameUiManager"/>.
/// </summary>
public static class LevelScreens
{
    /// <summary>
    /// Intro and Pause become the names of the root objects, and CoinTagName the name of the award
    /// tag, so code that looks these objects up by name depends on them.
    /// </summary>
    public const string Intro = "Intro";
    public const string Pause = "Pause";
    public const string CoinTagName = "CoinAward";

    private static readonly Color PanelColor = new(0.14f, 0.16f, 0.27f, 0.97f);
    private static readonly Color Gold = new(1f, 0.8f, 0.26f, 1f);
    private static readonly Color Muted = new(0.8f, 0.84f, 0.98f, 1f);

    /// <summary>
    /// Returns the root inactive and hands out the StageIntroCard that holds the three labels. The
    /// texts set here for mode and title are only starting values that can be replaced through the
    /// card.
    /// </summary>
    public static GameObject BuildIntro(Transform parent, GameUiManager manager, out StageIntroCard card)
    {
        var root = Screen(parent, Intro, 0.35f, out var group);
        var panel = Panel(root.transform, new Vector2(0f, 40f), new Vector2(860f, 400f));

        var mode = UIParts.Label("Mode", panel.transform, "SERIES \u00b7 STAGE 1", 28, Gold, TextAnchor.MiddleCenter, 2f);
        // The anchor is the panel's top centre, so a negative y counts down from the top edge. The
        // rows sit at 46, 118, 172 and 228 in a panel 400 high, while START is measured up from
        // the bottom edge.
        UIParts.Place(mode.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -46f), new Vector2(800f, 40f));
        var title = UIParts.Label("Title", panel.transform, "STAGE", 76, Color.white, TextAnchor.MiddleCenter, 4f);
        title.outlineColor = new Color(0.2f, 0.05f, 0.1f, 1f);
        title.shadowOffset = new Vector2(4f, -6f);
        UIParts.Place(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -118f), new Vector2(820f, 96f));
        var stripe = UIParts.Picture("Stripe", panel.transform, SpriteFactory.RoundedBox(6), Gold.WithAlpha(0.9f), ImageType.Sliced);
        UIParts.Place(stripe.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -172f), new Vector2(460f, 6f));
        var line = UIParts.Label("Line", panel.transform, "", 28, Muted, TextAnchor.MiddleCenter, 1.5f);
        // A sentence longer than the 760 wide box breaks onto a new line instead of running out
        // past the 860 wide panel.
        line.horizontalOverflow = HorizontalWrapMode.Wrap;
        UIParts.Place(line.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -228f), new Vector2(760f, 80f));

        // The button stores a target and a method name. Using nameof makes a renamed operation
        // fail at compile time or follow the rename, where a plain string would go stale.
        LevelButton.Build(panel.transform, "START", "Punch", new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(340f, 84f),
            manager, nameof(GameUiManager.StartGame), selectOnStart: true);

        DeviceHint.Build(root.transform, new Vector2(0.5f, 0f), new Vector2(0f, 56f), "ENTER / SPACE: START        ESC: PAUSE",
            new[] { (KeyCode.JoystickButton0, "START"), (KeyCode.JoystickButton7, "PAUSE") }, "TAP START        TAP THE PAUSE BUTTON TO PAUSE");
        DifficultyBadge.Build(panel.transform);
        card = root.AddComponent<StageIntroCard>();
        card.modeLabel = mode;
        card.title = title;
        card.line = line;
        Guard(root, group, 0.3f);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Like the intro, the screen comes back inactive. It needs the OptionsMenu as well because
    /// OPTIONS calls that object and not the manager.
    /// </summary>
    public static GameObject BuildPause(Transform parent, GameUiManager manager, OptionsMenu options)
    {
        var root = Screen(parent, Pause, 0.6f, out var group);
        var panel = Panel(root.transform, new Vector2(0f, 10f), new Vector2(540f, 566f));
        var title = UIParts.Label("Title", panel.transform, "PAUSED", 78, Gold, TextAnchor.MiddleCenter, 4f);
        title.outlineColor = new Color(0.3f, 0.1f, 0.02f, 1f);
        title.shadowOffset = new Vector2(4f, -6f);
        UIParts.Place(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -70f), new Vector2(500f, 100f));

        // Rows step by 98, the button height of 80 plus a gap of 18: 178, 276, 374, 472. A fifth
        // row would land at 570, beyond the panel's height of 566, so a new button also needs a
        // taller panel and a place in the Chain call.
        var size = new Vector2(380f, 80f);
        var resume = LevelButton.Build(panel.transform, "RESUME", "Run", new Vector2(0.5f, 1f), new Vector2(0f, -178f), size,
            manager, nameof(GameUiManager.ResumeGame), selectOnStart: true);
        var restart = LevelButton.Build(panel.transform, "RESTART", "Jump", new Vector2(0.5f, 1f), new Vector2(0f, -276f), size,
            manager, nameof(GameUiManager.Restart));
        var settings = LevelButton.Build(panel.transform, "OPTIONS", null, new Vector2(0.5f, 1f), new Vector2(0f, -374f), size,
            options, nameof(OptionsMenu.OpenHub));
        var menu = LevelButton.Build(panel.transform, "MAIN MENU", null, new Vector2(0.5f, 1f), new Vector2(0f, -472f), size,
            manager, nameof(GameUiManager.BackToMenu));
        // False is passed for this vertical column and true for the side by side game-over row;
        // the argument order follows the order on screen.
        LevelButton.Chain(false, resume, restart, settings, menu);
        DeviceHint.Build(root.transform, new Vector2(0.5f, 0f), new Vector2(0f, 56f), "ESC: RESUME",
            new[] { (KeyCode.JoystickButton7, "RESUME") }, "TAP RESUME");
        Guard(root, group, 0.15f);
        root.SetActive(false);
        return root;
    }

    /// <summary>RESTART and MAIN MENU under the game-over banner.</summary>
    public static void AddGameOverButtons(GameObject screen, GameUiManager manager)
    {
        // The group goes on the screen's own root so that the guard covers the banner and the new
        // buttons together. Call this once per screen, as a second call would add another set of
        // buttons and another guard.
        var group = screen.AddComponent<CanvasGroup>();
        var restart = EndButton(screen, "RESTART", "Jump", -170f, manager, nameof(GameUiManager.Restart), true);
        var menu = EndButton(screen, "MAIN MENU", null, 170f, manager, nameof(GameUiManager.BackToMenu), false);
        LevelButton.Chain(true, restart, menu);
        Guard(screen, group);
    }

    /// <summary>NEXT STAGE, REPLAY and MAIN MENU under the stage-clear banner; after a mode's last stage its line says the mode is cleared.</summary>
    public static void AddLevelCompleteButtons(GameObject screen, GameUiManager manager)
    {
        var group = screen.AddComponent<CanvasGroup>();
        // Three buttons 310 wide at -340, 0 and 340 leave gaps of 30; the two game-over buttons at
        // -170 and 170 keep the same gap. This screen uses the manager's Win operations, not the
        // ones the game-over screen calls.
        var next = EndButton(screen, "NEXT STAGE", "Run", -340f, manager, nameof(GameUiManager.NextWin), true);
        var replay = EndButton(screen, "REPLAY", "Jump", 0f, manager, nameof(GameUiManager.RestartWin), false);
        var menu = EndButton(screen, "MAIN MENU", null, 340f, manager, nameof(GameUiManager.BackToMenuWin), false);

        // The screen must already hold a child Panel with a Subtitle that carries a Text. The !
        // marks only silence the compiler, so a missing child fails here while the screen is being
        // built.
        var cleared = screen.transform.Find("Panel/Subtitle")!.GetComponent<Text>()!;
        var options = screen.AddComponent<StageClearOptions>();
        // NEXT STAGE is passed as its GameObject and the other two as Buttons. No Chain call is
        // made here, unlike on the pause and game-over screens.
        options.nextButton = next.gameObject;
        options.replayButton = replay;
        options.menuButton = menu;
        options.clearedLine = cleared;
        Guard(screen, group);
    }

    /// <summary>
    /// The coins of a result screen. On the stage-clear screen a gold tag on the panel's top edge shows the award
    /// counting up ("+100 coins"); the game-over screen pays nothing and shows no tag. Either one asks for the
    /// plain rewarded video as it opens.
    /// </summary>
    public static void AddCoinAward(GameObject screen, bool isWin)
    {
        var award = screen.AddComponent<CoinsOnGameOver>();
        award.isWin = isWin;
        // The component is attached for both outcomes, but a loss stops here, so coinsText keeps
        // its default and the screen needs no Panel child.
        if (!isWin) return;
        var panel = screen.transform.Find("Panel")!;
        var tag = UIParts.Picture(CoinTagName, panel, SpriteFactory.RoundedBox(18), Gold, ImageType.Sliced);
        // A zero offset with a centred pivot on the top edge makes the tag straddle it: of its 54
        // units, 27 lie above the panel and 27 inside.
        UIParts.Place(tag.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(250f, 54f));
        var coin = UIParts.Picture("Coin", tag.transform, MenuArt.Coin(), new Color(0.45f, 0.26f, 0.02f, 1f));
        // Anchor and pivot are both on the tag's left edge, so the coin takes up 16 to 52 of the
        // 250 units.
        UIParts.Place(coin.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(36f, 36f));
        var label = UIParts.Label("Coins", tag.transform, "+0 coins", 30, new Color(0.2f, 0.1f, 0.02f, 1f), TextAnchor.MiddleCenter, 0f);
        label.shadowOffset = Vector2.Zero;
        UIParts.Inset(label.rectTransform, 50f, 0f, 12f, 0f);
        award.coinsText = new Text?[] { label };
    }

    /// <summary>A round pause button at the top right of the touch controls.</summary>
    public static void AddTouchPauseButton(Transform controls, GameUiManager manager)
    {
        var disc = UIParts.Add<Image>("ButtonPause", controls);
        disc.sprite = SpriteFactory.Circle(96);
        disc.color = new Color(0.06f, 0.07f, 0.14f, 0.6f);
        disc.raycastTarget = true;
        // Measured from the top right corner of the controls, the disc spans 18 to 102 units in
        // from the right and 108 to 192 down.
        UIParts.Place(disc.rectTransform, new Vector2(1f, 1f), new Vector2(0.5f), new Vector2(-60f, -150f), new Vector2(84f, 84f));
        var ring = UIParts.Picture("Ring", disc.transform, SpriteFactory.Ring(96, 5), new Color(1f, 1f, 1f, 0.85f));
        ring.rectTransform.Stretch();
        // The two bars of the pause sign: 11 wide and centred at -10 and 10, they leave a gap of 9
        // between them.
        for (var i = 0; i < 2; i++)
        {
            var bar = UIParts.Picture("Bar" + i, disc.transform, SpriteFactory.RoundedBox(4), Color.white, ImageType.Sliced);
            UIParts.Place(bar.rectTransform, new Vector2(0.5f), new Vector2(0.5f), new Vector2(i == 0 ? -10f : 10f, 0f), new Vector2(11f, 34f));
        }
        var button = disc.gameObject.AddComponent<Button>();
        button.targetGraphic = disc;
        button.onClick.AddPersistentListener(manager, nameof(GameUiManager.PauseGame));
    }

    /// <summary>
    /// One button of a result screen's row, 190 below the screen's centre; only x differs along the
    /// row, and first marks the button selected when the screen starts.
    /// </summary>
    private static Button EndButton(GameObject screen, string text, string? icon, float x, GameUiManager manager, string operation, bool first) =>
        LevelButton.Build(screen.transform, text, icon, new Vector2(0.5f), new Vector2(x, -190f), new Vector2(310f, 80f), manager, operation, first);

    /// <summary>
    /// Makes a root stretched over its parent. The CanvasGroup sits on that root, above both the
    /// dim and whatever the caller adds, and is handed out so that Guard can be given the same one.
    /// </summary>
    private static GameObject Screen(Transform parent, string name, float dim, out CanvasGroup group)
    {
        var root = UIParts.Stretched(name, parent).gameObject;
        group = root.AddComponent<CanvasGroup>();
        // The dim also takes the pointer, so nothing of the fight below is touched through it.
        var shade = UIParts.Add<Image>("Dim", root.transform);
        shade.color = new Color(0.01f, 0.01f, 0.04f, dim);
        shade.rectTransform.Stretch();
        return root;
    }

    private static Image Panel(Transform parent, Vector2 offset, Vector2 size)
    {
        var panel = UIParts.Picture("Panel", parent, SpriteFactory.RoundedPanel(30, 3, true), PanelColor, ImageType.Sliced);
        UIParts.Place(panel.rectTransform, new Vector2(0.5f), offset, size);
        // The pop gets a CanvasGroup of its own on the panel, separate from the root's group that
        // ScreenGuard holds, so the two components do not write to the same one.
        var pop = panel.gameObject.AddComponent<BannerPop>();
        pop.group = panel.gameObject.AddComponent<CanvasGroup>();
        return panel;
    }

    /// <summary>
    /// Call with the group of the screen's root. The default delay of 0.6 serves the result
    /// screens; the intro passes 0.3 and the pause menu 0.15.
    /// </summary>
    private static void Guard(GameObject screen, CanvasGroup group, float delay = 0.6f)
    {
        var guard = screen.AddComponent<ScreenGuard>();
        guard.group = group;
        guard.delay = delay;
    }
}
