using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The scene "00_MainMenu": the title over the dusk city, a panel of big buttons (PLAY, PRACTICE, QUIT) and a
/// card with the controls. Keys, pad and mouse all work it; the menu music plays and the buttons click.
/// </summary>
public static class MainMenuScene
{
    public const string SelectSound = "UISelect";
    public const string ConfirmSound = "UIConfirm";
    public const string Music = "MenuMusic";

    public static readonly Color HighlightColor = new(1f, 0.76f, 0.2f, 1f);

    public static MainMenu Build()
    {
        // Start-up first: the settings and the sound player exist before the buttons wake. No input manager: the
        // event system walks the menu with arrows, pad and Enter itself, and the manager's direction actions
        // would move the selection a second time on the same press.
        var init = new GameObject("LevelInit");
        init.SetActive(false);
        var start = init.AddComponent<LevelInit>();
        start.LevelMusic = Music;
        start.playMusic = true;
        start.createAudioPlayer = true;
        start.createInputManager = false;
        start.createUI = false;
        start.createGameCamera = false;
        init.SetActive(true);

        var root = FrontCanvas.Create("MenuCanvas");
        DuskBackdrop.Build(root);
        var shade = UIParts.Picture("Shade", root, null, new Color(0.02f, 0.01f, 0.05f, 0.45f));
        shade.rectTransform.Stretch();

        var title = FrontCanvas.Heading("Title", root, "BRAWLER", 112, SplashScene.TitleColor, SplashScene.TitleInk, 5f);
        UIParts.Place(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(900f, 140f));

        var panel = UIParts.Picture("Panel", root, SpriteFactory.RoundedPanel(26, 3, true), new Color(0.14f, 0.15f, 0.26f, 0.95f), ImageType.Sliced);
        UIParts.Place(panel.rectTransform, new Vector2(0.5f), new Vector2(-300f, -30f), new Vector2(460f, 400f));
        var header = UIParts.Label("Header", panel.transform, "MAIN MENU", 28, new Color(0.84f, 0.87f, 1f, 1f), TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(header.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(400f, 40f));

        var menu = root.gameObject.AddComponent<MainMenu>();
        var play = MenuButton(panel.transform, "PLAY", "Run", -94f, menu.Play);
        var practice = MenuButton(panel.transform, "PRACTICE", "Punch", -194f, menu.Practice);
        var quit = MenuButton(panel.transform, "QUIT", null, -294f, menu.Quit);
        Link(play, practice, quit);

        ControlsCard.Build(root, new Vector2(250f, -30f), new Vector2(600f, 400f));

        var help = UIParts.Label("Help", root, "ARROWS / D-PAD: SELECT     ENTER / SPACE / A: CHOOSE     OR CLICK", 22,
            new Color(0.86f, 0.86f, 0.95f, 1f), TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(help.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(1200f, 36f));

        menu.fader = FrontCanvas.Fader(root);
        menu.loader = root.gameObject.AddComponent<UISceneLoader>();
        menu.firstButton = play;
        return menu;
    }

    /// <summary>Up from the top button goes round to the bottom one and back.</summary>
    private static void Link(params Button[] buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].navigation = new Navigation
            {
                mode = NavigationMode.Explicit,
                selectOnUp = buttons[(i + buttons.Length - 1) % buttons.Length],
                selectOnDown = buttons[(i + 1) % buttons.Length],
            };
        }
    }

    private static Button MenuButton(Transform parent, string text, string? icon, float y, Action onClick)
    {
        var go = UIParts.Element(text, parent);
        go.SetActive(false);
        var rt = go.GetComponent<RectTransform>()!;
        UIParts.Place(rt, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(380f, 80f));

        // The selected button is ringed in gold, grows a little and lights up.
        var glow = UIParts.Picture("Glow", go.transform, SpriteFactory.RoundedBox(22), HighlightColor, ImageType.Sliced);
        UIParts.Inset(glow.rectTransform, -6f, -6f, -6f, -6f);
        var face = UIParts.Picture("Face", go.transform, SpriteFactory.RoundedBox(16), Color.white, ImageType.Sliced);
        face.rectTransform.Stretch();
        face.raycastTarget = true;

        // QUIT has no action of its own to show: it points back out.
        var sprite = icon is not null ? SpriteFactory.Icon(icon) : SpriteFactory.Chevron(MoveDirection.Left, 48);
        var mark = UIParts.Picture("Icon", go.transform, sprite, Color.white);
        UIParts.Place(mark.rectTransform, new Vector2(0f, 0.5f), new Vector2(32f, 0f), new Vector2(50f, 50f));
        var label = UIParts.Label("Label", go.transform, text, 38, Color.white, TextAnchor.MiddleLeft, 2f);
        UIParts.Inset(label.rectTransform, 96f, 0f, 12f, 0f);

        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        button.selectionHighlight = glow;
        button.selectedScale = 1.07f;
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = new Color(0.27f, 0.31f, 0.48f, 1f);
        colors.highlightedColor = new Color(0.35f, 0.40f, 0.62f, 1f);
        colors.selectedColor = new Color(0.86f, 0.36f, 0.22f, 1f);
        colors.pressedColor = new Color(0.62f, 0.24f, 0.14f, 1f);
        colors.disabledColor = new Color(0.25f, 0.27f, 0.33f, 1f);
        button.colors = colors;
        button.onClick.AddListener(onClick);

        var sounds = go.AddComponent<UIButtonEvents>();
        sounds.SFXOnButtonSelect = SelectSound;
        sounds.SFXOnButtonPress = ConfirmSound;
        go.SetActive(true);
        return button;
    }
}
