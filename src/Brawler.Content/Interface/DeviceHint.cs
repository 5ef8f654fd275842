using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A line of help that speaks the device in play: the keys on the keyboard, the pad's own button glyphs on a pad,
/// taps on a touch screen. Only the line for the device in use shows, switching as the player switches.
/// </summary>
public sealed class DeviceHint : Behaviour
{
    public GameObject? keyboardLine;
    public GameObject? padLine;
    public GameObject? touchLine;

    protected override void Update()
    {
        var type = ControlPrompts.device;
        Show(keyboardLine, type == InputSourceType.KEYBOARD);
        Show(padLine, type == InputSourceType.JOYPAD);
        Show(touchLine, type == InputSourceType.TOUCHSCREEN);
    }

    private static void Show(GameObject? line, bool shown)
    {
        if (line && line!.activeSelf != shown) line.SetActive(shown);
    }

    private static readonly Color Ink = new(0.86f, 0.86f, 0.95f, 1f);

    /// <summary>
    /// A hint centred at <paramref name="position"/>: <paramref name="keys"/> under the keyboard, each pad button's
    /// glyph followed by what it does under a pad, <paramref name="taps"/> under touch.
    /// </summary>
    public static DeviceHint Build(Transform parent, Vector2 anchor, Vector2 position, string keys, (KeyCode button, string does)[] pad, string taps)
    {
        var go = UIParts.Element("Hint", parent);
        UIParts.Place(go.GetComponent<RectTransform>()!, anchor, position, new Vector2(1200f, 40f));
        var hint = go.AddComponent<DeviceHint>();
        hint.keyboardLine = Line(go.transform, "Keyboard", keys).gameObject;
        hint.touchLine = Line(go.transform, "Touch", taps).gameObject;
        hint.padLine = PadLine(go.transform, pad);
        hint.padLine.SetActive(false);
        hint.touchLine.SetActive(false);
        return hint;
    }

    private static Text Line(Transform parent, string name, string text)
    {
        var label = UIParts.Label(name, parent, text, 22, Ink, TextAnchor.MiddleCenter, 1.5f);
        label.rectTransform.Stretch();
        return label;
    }

    private static GameObject PadLine(Transform parent, (KeyCode button, string does)[] pad)
    {
        var row = UIParts.Element("Pad", parent);
        row.GetComponent<RectTransform>()!.Stretch();
        const float glyph = 38f, gap = 8f, spacing = 44f, letter = 22f * 0.66f;
        var total = 0f;
        foreach (var (button, does) in pad) total += PadGlyph.Width(button, glyph) + gap + does.Length * letter + spacing;
        var x = -(total - spacing) * 0.5f;
        foreach (var (button, does) in pad)
        {
            var w = PadGlyph.Width(button, glyph);
            PadGlyph.Build(row.transform, button, new Vector2(0.5f), new Vector2(x + w * 0.5f, 0f), glyph);
            x += w + gap;
            var label = UIParts.Label(does, row.transform, does, 22, Ink, TextAnchor.MiddleLeft, 1.5f);
            UIParts.Place(label.rectTransform, new Vector2(0.5f), new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(does.Length * letter + 20f, 36f));
            x += does.Length * letter + spacing;
        }
        return row;
    }
}
