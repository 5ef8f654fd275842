using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The strip of controls along the bottom of a menu screen: key caps with what they do. It follows the device
/// in use, so a player on the pad sees the pad's buttons; on a touch screen there is nothing to explain.
/// </summary>
public class HintBar : Behaviour
{
    public GameObject? keyboardHints;
    public GameObject? padHints;

    private InputManager? inputManager;

    /// <summary>Which arrows the move hint shows: the directions the screen's buttons are laid out in.</summary>
    public static readonly string[] Vertical = { "\u2191", "\u2193" };
    public static readonly string[] Horizontal = { "\u2190", "\u2192" };
    public static readonly string[] AllWays = { "\u2190", "\u2192", "\u2191", "\u2193" };

    private static readonly Color CapFace = new(0.9f, 0.91f, 0.98f, 1f);
    private static readonly Color CapInk = new(0.1f, 0.1f, 0.18f, 1f);

    protected override void Start() => inputManager = FindObjectOfType<InputManager>();

    protected override void Update()
    {
        var type = inputManager ? inputManager!.inputType : InputSourceType.KEYBOARD;
        Show(keyboardHints, type == InputSourceType.KEYBOARD);
        Show(padHints, type == InputSourceType.JOYPAD);
    }

    private static void Show(GameObject? hints, bool shown)
    {
        if (hints && hints!.activeSelf != shown) hints.SetActive(shown);
    }

    /// <summary>The hint strip of a screen; <paramref name="back"/> false leaves out the way back (the title has none).</summary>
    public static HintBar Build(Transform parent, bool back, string[] arrows) => Build(parent, back, arrows, "CHOOSE");

    /// <summary>
    /// The hint strip of a screen of values (the options): up and down move, left and right change, Enter does
    /// <paramref name="choose"/>.
    /// </summary>
    public static HintBar BuildForValues(Transform parent, string choose) => Build(parent, true, Vertical, choose, true);

    public static HintBar Build(Transform parent, bool back, string[] arrows, string choose, bool change = false)
    {
        var go = UIParts.Element("Hints", parent);
        UIParts.Place(go.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(0f, MenuButtons.BannerClearance + 38f), new Vector2(760f, 40f));
        var bar = go.AddComponent<HintBar>();
        var moves = change
            ? new[] { (arrows, "MOVE"), (Horizontal, "CHANGE") }
            : new[] { (arrows, "MOVE") };
        bar.keyboardHints = Row(go.transform, "Keyboard", back,
            [.. moves, (new[] { "ENTER" }, choose), (new[] { "ESC" }, "BACK")]);
        bar.padHints = Row(go.transform, "Pad", back,
            [.. moves, (new[] { nameof(KeyCode.JoystickButton0) }, choose), (new[] { nameof(KeyCode.JoystickButton1) }, "BACK")]);
        bar.padHints.SetActive(false);
        return bar;
    }

    private static GameObject Row(Transform parent, string name, bool back, params (string[] caps, string label)[] hints)
    {
        var row = UIParts.Element(name, parent);
        row.GetComponent<RectTransform>()!.Stretch();
        var count = back ? hints.Length : hints.Length - 1;
        // Measure first, so the row is centred whatever the words.
        const float capH = 34f, gap = 8f, spacing = 40f, labelSize = 22f;
        var widths = new float[count];
        var total = 0f;
        for (var i = 0; i < count; i++)
        {
            var (caps, label) = hints[i];
            var w = 0f;
            foreach (var cap in caps) w += CapWidth(cap) + gap;
            w += label.Length * labelSize * 0.68f;
            widths[i] = w;
            total += w + (i > 0 ? spacing : 0f);
        }
        var x = -total * 0.5f;
        for (var i = 0; i < count; i++)
        {
            var (caps, label) = hints[i];
            var cx = x;
            foreach (var cap in caps)
            {
                var cw = CapWidth(cap);
                Cap(row.transform, cap, new Vector2(cx + cw * 0.5f, 0f), new Vector2(cw, capH));
                cx += cw + gap;
            }
            var text = UIParts.Label(label + "Hint", row.transform, label, (int)labelSize, MenuButtons.Muted, TextAnchor.MiddleLeft, 1.5f);
            UIParts.Place(text.rectTransform, new Vector2(0.5f), new Vector2(0f, 0.5f), new Vector2(cx, 0f), new Vector2(200f, capH));
            x += widths[i] + spacing;
        }
        return row;
    }

    private static float CapWidth(string cap) =>
        PadButton(cap) is { } pad ? PadGlyph.Width(pad, 38f) : cap.Length <= 1 || cap[0] > 127 ? 34f : 20f + cap.Length * 12f;

    /// <summary>A cap named after a pad button ("JoystickButton0") is that button's glyph, not a key cap.</summary>
    private static KeyCode? PadButton(string cap) =>
        cap.StartsWith("Joystick", StringComparison.Ordinal) && Enum.TryParse<KeyCode>(cap, out var key) ? key : null;

    private static void Cap(Transform parent, string cap, Vector2 position, Vector2 size)
    {
        if (PadButton(cap) is { } pad)
        {
            PadGlyph.Build(parent, pad, new Vector2(0.5f), position, 38f);
            return;
        }
        var round = cap is "A" or "B";
        var face = UIParts.Picture("Cap " + cap, parent, round ? SpriteFactory.Circle(34) : SpriteFactory.RoundedBox(7), CapFace,
            round ? ImageType.Simple : ImageType.Sliced);
        UIParts.Place(face.rectTransform, new Vector2(0.5f), position, size);
        var direction = cap switch
        {
            "\u2191" => MoveDirection.Up,
            "\u2193" => MoveDirection.Down,
            "\u2190" => MoveDirection.Left,
            "\u2192" => MoveDirection.Right,
            _ => MoveDirection.None,
        };
        if (direction != MoveDirection.None)
        {
            var arrow = UIParts.Picture("Arrow", face.transform, SpriteFactory.Arrow(direction, 32), CapInk);
            UIParts.Place(arrow.rectTransform, new Vector2(0.5f), Vector2.Zero, new Vector2(20f, 20f));
            return;
        }
        // The pad's face buttons in their usual colours: A green, B red.
        var ink = cap == "A" ? new Color(0.16f, 0.6f, 0.25f, 1f) : cap == "B" ? new Color(0.78f, 0.18f, 0.16f, 1f) : CapInk;
        var label = UIParts.Label("Key", face.transform, cap, round ? 20 : 16, ink, TextAnchor.MiddleCenter, 0f);
        label.shadowOffset = Vector2.Zero;
        label.rectTransform.Stretch();
    }
}
