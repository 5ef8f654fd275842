/*
 * Builds a sample menu through the public UI toolkit and can photograph it in a hidden window. Run
 * is the picture path: it resets the engine, opens the window, calls BuildMenu, selects the first
 * button and lets the window save a later frame. BuildMenu adds to the active scene and returns a
 * Menu whose references let a caller find the parts again. The private helpers each create or
 * place one kind of element. UIWalker draws siblings in order and children over parents, so
 * creation order here decides what covers what.
 */
using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A finished-looking menu built from the toolkit alone (panel, title, icon buttons with one selected and one
/// dimmed, a volume slider, help text, the on-screen action buttons and stick), drawn in a hidden window and
/// saved as a PNG. It is how the UI pass is checked on a real GL context; the checks themselves rebuild the
/// same menu headless to know where each part lies.
/// </summary>
public static class UISelfTest
{
    /// <summary>Colour of the selected button's glow, looked for in the saved picture.</summary>
    public static readonly Color HighlightColor = new(1f, 0.74f, 0.16f, 1f);

    /// <summary>Colour behind everything.</summary>
    public static readonly Color BackgroundColor = new(0.07f, 0.08f, 0.14f, 1f);

    /// <summary>The parts of the menu the checks look at.</summary>
    public sealed class Menu
    {
        /// <summary>
        /// Null until BuildMenu assigns them; a Menu made any other way has only the empty icon
        /// list.
        /// </summary>
        public Canvas canvas = null!;
        public EventSystem events = null!;
        public RectTransform panel = null!;
        public Text title = null!;
        public Button selected = null!;
        public Button dimmed = null!;
        public Button plain = null!;
        public Slider slider = null!;
        public Text help = null!;
        /// <summary>
        /// In the order of the actions array: index 0 is Punch, 1 Kick, 2 Defend, 3 Jump, 4 Run.
        /// </summary>
        public readonly List<Image> actionIcons = new();
    }

    /// <summary>
    /// Opens a hidden 1280x720 window, draws the menu for a moment and saves it to <paramref name="pngPath"/>. Exit
    /// code 0 on success. With <paramref name="bakeLabels"/> false, outlined labels are drawn layer by layer every
    /// frame instead of from their pictures; with it true and no picture baked, exit code 4.
    /// </summary>
    public static int Run(string pngPath, bool bakeLabels = true)
    {
        TextBake.enabled = bakeLabels;
        // Only the growth of this count during the run matters, so pictures baked earlier cannot
        // pass for new ones.
        int before = TextBake.bakes;
        // Asked before the reset and the window, so exit code 3 leaves the scene as it was.
        if (!DisplayProbe.IsDisplayAvailable())
        {
            Console.Error.WriteLine("no display");
            return 3;
        }
        // UIWalker collects every active canvas, so one left from earlier would show up in the
        // picture. The reset has to come before BuildMenu, or it would clear the new menu too.
        EngineLoop.ResetAll();
        using var window = new WindowHost(1280, 720, "Brawler UI", hidden: true);
        var menu = BuildMenu();
        // Gives one button the selected look, so its glow is there to be found in the saved
        // picture.
        menu.events.SetSelectedGameObject(menu.selected.gameObject);
        // Enough frames for the selection tint and scale to settle.
        int code = window.Run(screenshotPath: pngPath, screenshotFrame: 40);
        // A failure code from the window wins over 4. The bake count is judged only after a good
        // run with baking on.
        return code == 0 && bakeLabels && TextBake.bakes == before ? 4 : code;
    }

    /// <summary>Builds the menu in the active scene.</summary>
    public static Menu BuildMenu()
    {
        var m = new Menu();
        var canvasGo = new GameObject("MenuCanvas");
        m.canvas = canvasGo.AddComponent<Canvas>();
        m.events = new GameObject("EventSystem").AddComponent<EventSystem>();
        var root = canvasGo.transform;

        // Background and glows are created first, so everything added to the root later is drawn
        // over them.
        var bg = Add<Image>("Background", root);
        Stretch(bg.rectTransform);
        bg.color = BackgroundColor;
        // It covers the whole view; as a pointer target it would be hit wherever nothing else lies
        // on top.
        bg.raycastTarget = false;
        Glow(root, new Vector2(180, 620), 900, new Color(0.55f, 0.2f, 0.6f, 0.35f));
        Glow(root, new Vector2(1150, 80), 800, new Color(1f, 0.45f, 0.15f, 0.25f));

        m.title = Label("Title", root, "BRAWLER", 84, FontStyle.Bold, new Color(1f, 0.8f, 0.22f, 1f), TextAnchor.MiddleCenter);
        Place(m.title.rectTransform, new Vector2(640, 650), new Vector2(900, 100));
        // The title is the label given an outline here, which gives the baked-label check in Run
        // something to bake.
        m.title.outlineWidth = 3f;
        m.title.outlineColor = new Color(0.35f, 0.08f, 0.05f, 1f);
        m.title.shadowOffset = new Vector2(4, -5);
        m.title.shadowColor = new Color(0f, 0f, 0f, 0.6f);

        var panelImg = Add<Image>("Panel", root);
        panelImg.sprite = SpriteFactory.RoundedPanel(26, 3, true);
        panelImg.type = ImageType.Sliced;
        panelImg.color = new Color(0.20f, 0.23f, 0.35f, 0.96f);
        m.panel = panelImg.rectTransform;
        // Covers x 360 to 920 and y 90 to 570 of the canvas; the header, button list and volume
        // row are measured from these edges.
        Place(m.panel, new Vector2(640, 330), new Vector2(560, 480));

        var header = Label("Header", m.panel.transform, "MAIN MENU", 30, FontStyle.Bold, new Color(0.85f, 0.88f, 1f, 1f), TextAnchor.MiddleCenter);
        Top(header.rectTransform, 22, 44);

        var list = new GameObject("Buttons", m.panel.transform).AddComponent<RectTransform>();
        list.anchorMin = new Vector2(0f, 0f);
        list.anchorMax = new Vector2(1f, 1f);
        // Insets from the panel's edges leave a box 560 - 80 = 480 wide and 480 - 190 = 290 high.
        // Three buttons of 76 with two gaps of 16 need 260 of that height, so a fourth would not
        // fit.
        list.offsetMin = new Vector2(40, 110);
        list.offsetMax = new Vector2(-40, -80);
        var column = list.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 16;
        column.childControlWidth = true;
        column.childForceExpandWidth = true;

        m.selected = MenuButton(list.transform, "STORY MODE", "Run");
        m.plain = MenuButton(list.transform, "VERSUS BOSS", "Punch");
        m.dimmed = MenuButton(list.transform, "SHOP", "Defend");
        m.dimmed.interactable = false;

        var sliderRow = new GameObject("Volume", m.panel.transform).AddComponent<RectTransform>();
        sliderRow.anchorMin = new Vector2(0f, 0f);
        sliderRow.anchorMax = new Vector2(1f, 0f);
        sliderRow.pivot = new Vector2(0.5f, 0f);
        sliderRow.anchoredPosition = new Vector2(0, 40);
        // The anchors span the panel's width, so x is added to 560 and gives 480, the same width
        // as the button list. Both anchors sit on the bottom edge, so y is the full height: the
        // row covers 40 to 84 above that edge, below the list that starts at 110.
        sliderRow.sizeDelta = new Vector2(-80, 44);
        var musicLabel = Label("Label", sliderRow.transform, "Music", 26, FontStyle.Bold, Color.white, TextAnchor.MiddleLeft);
        musicLabel.rectTransform.anchorMin = new Vector2(0f, 0f);
        musicLabel.rectTransform.anchorMax = new Vector2(0.3f, 1f);
        // With no size delta the label is exactly its anchor box, 0.3 x 480 = 144 wide. The slider
        // starts at 0.32, or 153.6, so the two do not touch.
        musicLabel.rectTransform.sizeDelta = Vector2.Zero;
        m.slider = VolumeSlider(sliderRow.transform);

        m.help = Label("Help", root, "Arrows or pad to move \u00b7 Enter to choose", 22, FontStyle.Normal, new Color(0.75f, 0.78f, 0.9f, 1f), TextAnchor.MiddleCenter);
        Place(m.help.rectTransform, new Vector2(640, 62), new Vector2(800, 36));

        // The on-screen controls: a stick on the left, the action buttons on the right.
        var stick = Add<Image>("Stick", root);
        stick.sprite = SpriteFactory.Ring(160, 6);
        stick.color = new Color(1f, 1f, 1f, 0.55f);
        Place(stick.rectTransform, new Vector2(150, 150), new Vector2(180, 180));
        var knob = Add<Image>("Knob", stick.transform);
        knob.sprite = SpriteFactory.Circle(64);
        knob.color = new Color(1f, 1f, 1f, 0.85f);
        knob.rectTransform.sizeDelta = new Vector2(76, 76);
        // Relative to the stick, since the knob is its child; the offset shows the stick pushed up
        // and to the right.
        knob.rectTransform.anchoredPosition = new Vector2(18, 10);

        // Each name also picks the icon, so it must be one SpriteFactory.Icon knows. The discs are
        // 92 across, and the closest centres, Jump and Run, are about 98.5 apart; moving either
        // nearer soon makes them overlap.
        var actions = new[] { ("Punch", new Vector2(1040, 200), new Color(0.95f, 0.35f, 0.3f, 1f)),
                              ("Kick", new Vector2(1150, 250), new Color(1f, 0.62f, 0.2f, 1f)),
                              ("Defend", new Vector2(1000, 95), new Color(0.35f, 0.65f, 1f, 1f)),
                              ("Jump", new Vector2(1120, 140), new Color(0.4f, 0.85f, 0.45f, 1f)),
                              ("Run", new Vector2(1210, 100), new Color(0.8f, 0.5f, 1f, 1f)) };
        foreach (var (name, at, tint) in actions)
        {
            var disc = Add<Image>("Button" + name, root);
            disc.sprite = SpriteFactory.Circle(96);
            disc.color = new Color(0.1f, 0.1f, 0.16f, 0.75f);
            Place(disc.rectTransform, at, new Vector2(92, 92));
            var ring = Add<Image>("Ring", disc.transform);
            ring.sprite = SpriteFactory.Ring(96, 4);
            ring.color = tint;
            // Ring and icon lie over the disc but are skipped by the pointer search, which leaves
            // the disc as the target.
            ring.raycastTarget = false;
            Stretch(ring.rectTransform);
            var icon = Add<Image>("Icon", disc.transform);
            icon.sprite = SpriteFactory.Icon(name);
            icon.color = tint;
            icon.raycastTarget = false;
            icon.rectTransform.sizeDelta = new Vector2(58, 58);
            m.actionIcons.Add(icon);
        }
        return m;
    }

    /// <summary>
    /// Builds one menu row from back to front: glow, face, icon, label. The order matters because
    /// siblings are drawn in turn; a glow created after the face would cover it. The Button then
    /// gets the face as the graphic to tint and the glow as its selection mark.
    /// </summary>
    private static Button MenuButton(Transform parent, string text, string icon)
    {
        var go = new GameObject(text, parent);
        var rt = go.AddComponent<RectTransform>();
        // Only the height counts here; the column controls the width.
        rt.sizeDelta = new Vector2(0, 76);

        var glow = Add<Image>("Glow", go.transform);
        glow.sprite = SpriteFactory.RoundedBox(22);
        glow.type = ImageType.Sliced;
        glow.color = HighlightColor;
        glow.raycastTarget = false;
        Stretch(glow.rectTransform);
        // Grows the glow 6 units past the face on each side, so only a rim shows. That stays
        // inside the 16-unit gap between buttons. The offsets must follow Stretch, which sets the
        // element's layout.
        glow.rectTransform.offsetMin = new Vector2(-6, -6);
        glow.rectTransform.offsetMax = new Vector2(6, 6);

        var face = Add<Image>("Face", go.transform);
        face.sprite = SpriteFactory.RoundedBox(16);
        face.type = ImageType.Sliced;
        Stretch(face.rectTransform);

        var iconImg = Add<Image>("Icon", go.transform);
        iconImg.sprite = SpriteFactory.Icon(icon);
        iconImg.raycastTarget = false;
        iconImg.rectTransform.anchorMin = iconImg.rectTransform.anchorMax = new Vector2(0f, 0.5f);
        iconImg.rectTransform.anchoredPosition = new Vector2(48, 0);
        iconImg.rectTransform.sizeDelta = new Vector2(50, 50);

        var label = Label("Label", go.transform, text, 32, FontStyle.Bold, Color.white, TextAnchor.MiddleLeft);
        Stretch(label.rectTransform);
        // Starts the text to the right of the icon, which is 50 wide and centred 48 from the left
        // edge, so it ends at 73.
        label.rectTransform.offsetMin = new Vector2(92, 0);
        label.shadowOffset = new Vector2(0, -2);

        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        button.selectionHighlight = glow;
        // Starts from the default block so that settings not overridden below keep their default
        // values.
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = new Color(0.30f, 0.35f, 0.52f, 1f);
        colors.highlightedColor = new Color(0.36f, 0.42f, 0.62f, 1f);
        colors.selectedColor = new Color(0.42f, 0.48f, 0.72f, 1f);
        colors.pressedColor = new Color(0.24f, 0.28f, 0.42f, 1f);
        colors.disabledColor = new Color(0.25f, 0.27f, 0.33f, 1f);
        button.colors = colors;
        return button;
    }

    /// <summary>
    /// Assembles track, fill and handle in drawing order, so the handle ends up on top. The fill
    /// and the handle each sit in a stretched area of their own, and the Slider is told about both
    /// before its value is set.
    /// </summary>
    private static Slider VolumeSlider(Transform parent)
    {
        var go = new GameObject("Slider", parent);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = new Vector2(0.32f, 0.5f);
        rt.anchorMax = new Vector2(1f, 0.5f);
        // Both vertical anchors are at the middle, so 22 is the whole height; the width comes from
        // the anchors alone, 0.68 x 480 = 326.4.
        rt.sizeDelta = new Vector2(0, 22);

        var back = Add<Image>("Track", go.transform);
        back.sprite = SpriteFactory.Bar(22);
        back.type = ImageType.Sliced;
        back.color = new Color(0.08f, 0.09f, 0.14f, 1f);
        Stretch(back.rectTransform);

        var area = new GameObject("Fill Area", go.transform).AddComponent<RectTransform>();
        area.Stretch();
        var fill = Add<Image>("Fill", area.transform);
        fill.sprite = SpriteFactory.Bar(22);
        fill.type = ImageType.Sliced;
        fill.color = new Color(1f, 0.55f, 0.18f, 1f);
        fill.raycastTarget = false;
        Stretch(fill.rectTransform);

        var handleArea = new GameObject("Handle Area", go.transform).AddComponent<RectTransform>();
        handleArea.Stretch();
        var handle = Add<Image>("Handle", handleArea.transform);
        handle.sprite = SpriteFactory.Circle(40);
        handle.rectTransform.sizeDelta = new Vector2(36, 36);

        var slider = go.AddComponent<Slider>();
        slider.targetGraphic = handle;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.value = 0.7f;
        return slider;
    }

    /// <summary>
    /// Gives each part its own RectTransform. UIWalker places an object by that component, and an
    /// object without one would simply take over its parent's frame.
    /// </summary>
    private static T Add<T>(string name, Transform parent) where T : Component, new()
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        return go.AddComponent<T>();
    }

    private static Text Label(string name, Transform parent, string text, int size, FontStyle style, Color color, TextAnchor align)
    {
        var t = Add<Text>(name, parent);
        t.text = text;
        t.fontSize = size;
        t.fontStyle = style;
        t.color = color;
        t.alignment = align;
        // Lets a text wider than its box run past the edge instead of breaking into a second line.
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        return t;
    }

    /// <summary>
    /// Adds a square, see-through light spot that may reach beyond the view: 900 units around x 180
    /// runs from -270 to 630. It takes no pointer hits.
    /// </summary>
    private static void Glow(Transform parent, Vector2 at, float size, Color color)
    {
        var g = Add<Image>("Glow", parent);
        g.sprite = SpriteFactory.Glow(128);
        g.color = color;
        g.raycastTarget = false;
        Place(g.rectTransform, at, new Vector2(size, size));
    }

    private static void Stretch(RectTransform rt) => rt.Stretch();

    /// <summary>
    /// Spans the parent's width and hangs from its top edge. With the pivot on the element's top,
    /// the inset is the gap above it: 22 and 44 put the panel header 22 to 66 below the edge, clear
    /// of the list that begins at 80.
    /// </summary>
    private static void Top(RectTransform rt, float inset, float height)
    {
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(1f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = new Vector2(0f, -inset);
        rt.sizeDelta = new Vector2(0f, height);
    }

    /// <summary>Centres an element at a point of the 1280x720 canvas (anchored bottom-left).</summary>
    private static void Place(RectTransform rt, Vector2 centre, Vector2 size)
    {
        // Equal anchors pick a box of no size, so the size delta becomes the full size and the
        // position counts from the parent's bottom-left corner. The pivot is not set here, so the
        // centring relies on the element still having a middle pivot.
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.anchoredPosition = centre;
        rt.sizeDelta = size;
    }
}
