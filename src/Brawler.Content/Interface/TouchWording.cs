using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A line that speaks of keys to keyboard and pad players and of taps to a touch screen: it swaps its label's text
/// as the device in play changes.
/// </summary>
public sealed class TouchWording : Behaviour
{
    public Text? label;
    public string keysText = "";
    public string touchText = "";

    private InputManager? _input;

    protected override void Start() => _input = FindObjectOfType<InputManager>();

    protected override void Update()
    {
        if (!label) return;
        var touch = _input ? _input!.inputType == InputSourceType.TOUCHSCREEN : Input.touchSupported;
        var text = touch ? touchText : keysText;
        if (label!.text != text) label.text = text;
    }
}
