using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A line of keys that follows the device in use: the keyboard's words, the pad's, or nothing on a touch screen
/// (the on-screen buttons explain themselves). Texts may name actions in braces, "{Punch}", which become the keys
/// or buttons bound to them now.
/// </summary>
public class DevicePrompt : Behaviour
{
    public Text? label;
    public string keyboardText = "";
    public string padText = "";

    private InputSourceType shownDevice = (InputSourceType)(-1);
    private int shownVersion = -1;

    protected override void OnEnable() => shownVersion = -1;

    protected override void Update()
    {
        var device = ControlPrompts.device;
        if (device == shownDevice && shownVersion == ControlPrompts.version) return;
        shownDevice = device;
        shownVersion = ControlPrompts.version;
        if (!label) return;
        label!.text = device switch
        {
            InputSourceType.JOYPAD => Fill(padText, InputSourceType.JOYPAD),
            InputSourceType.KEYBOARD => Fill(keyboardText, InputSourceType.KEYBOARD),
            _ => "",
        };
    }

    /// <summary>Every "{Action}" in <paramref name="text"/> replaced by the first key or button bound to it on <paramref name="device"/>.</summary>
    public static string Fill(string text, InputSourceType device)
    {
        if (text.IndexOf('{') < 0) return text;
        var result = new System.Text.StringBuilder(text.Length + 16);
        var bound = new List<KeyCode>();
        for (var i = 0; i < text.Length; i++)
        {
            var close = text[i] == '{' ? text.IndexOf('}', i + 1) : -1;
            if (close < 0)
            {
                result.Append(text[i]);
                continue;
            }
            ControlPrompts.Bound(text.Substring(i + 1, close - i - 1), device, bound);
            result.Append(bound.Count > 0 ? ControlPrompts.Name(bound[0]) : "-");
            i = close;
        }
        return result.ToString();
    }
}
