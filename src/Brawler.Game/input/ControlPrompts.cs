namespace Brawler.Game;

/// <summary>
/// What is bound now, on which device, for every place that shows a control: the device the player is using
/// (the scene's input manager follows the last one touched) and the names of the keys or pad buttons bound to an
/// action. Prompts read it each frame and redraw only when <see cref="version"/> or the device changed; a drawing
/// of pad glyphs can take <see cref="Bound"/>'s key codes directly.
/// </summary>
public static class ControlPrompts
{
    private static readonly List<KeyCode> scratch = new();
    private static readonly Dictionary<(InputSourceType, string), string> labels = new();
    private static int labelsVersion = -1;
    private static InputManager? manager;

    /// <summary>Changes whenever a binding changes.</summary>
    public static int version => InputBindings.version;

    /// <summary>The device in use: the scene's input manager's, the keyboard when there is none.</summary>
    public static InputSourceType device
    {
        get
        {
            if (!manager) manager = EngineObject.FindObjectOfType<InputManager>();
            return manager ? manager!.inputType : InputSourceType.KEYBOARD;
        }
    }

    /// <summary>The keys or buttons bound to <paramref name="action"/> on <paramref name="source"/>, in slot order.</summary>
    public static void Bound(string action, InputSourceType source, List<KeyCode> into) => InputBindings.Bound(source, action, into);

    /// <summary>The bound keys of an action as one line ("J / Z", "SPACE", "X"); "-" when nothing is bound.</summary>
    public static string Label(string action, InputSourceType source)
    {
        if (labelsVersion != InputBindings.version)
        {
            labels.Clear();
            labelsVersion = InputBindings.version;
        }
        if (labels.TryGetValue((source, action), out var text)) return text;
        InputBindings.Bound(source, action, scratch);
        text = "";
        foreach (var key in scratch) text += (text.Length > 0 ? " / " : "") + Name(key);
        if (text.Length == 0) text = "-";
        labels[(source, action)] = text;
        return text;
    }

    /// <summary>A key's or pad button's name as the game prints it.</summary>
    public static string Name(KeyCode key)
    {
        if (key >= KeyCode.JoystickButton0 && key <= KeyCode.JoystickButton19) return PadName(key);
        if (key >= KeyCode.Alpha0 && key <= KeyCode.Alpha9) return ((char)('0' + (key - KeyCode.Alpha0))).ToString();
        if (key >= KeyCode.Keypad0 && key <= KeyCode.Keypad9) return "NUM " + (char)('0' + (key - KeyCode.Keypad0));
        return key switch
        {
            KeyCode.None => "-",
            KeyCode.LeftArrow => "LEFT",
            KeyCode.RightArrow => "RIGHT",
            KeyCode.UpArrow => "UP",
            KeyCode.DownArrow => "DOWN",
            KeyCode.Return => "ENTER",
            KeyCode.KeypadEnter => "NUM ENTER",
            KeyCode.Space => "SPACE",
            KeyCode.LeftShift => "LEFT SHIFT",
            KeyCode.RightShift => "RIGHT SHIFT",
            KeyCode.LeftControl => "LEFT CTRL",
            KeyCode.RightControl => "RIGHT CTRL",
            KeyCode.LeftAlt => "LEFT ALT",
            KeyCode.RightAlt => "RIGHT ALT",
            KeyCode.Backspace => "BACKSPACE",
            KeyCode.Comma => ",",
            KeyCode.Period => ".",
            KeyCode.Slash => "/",
            KeyCode.Minus => "-",
            KeyCode.Quote => "'",
            _ => key.ToString().ToUpperInvariant(),
        };
    }

    /// <summary>The usual names of the pad's buttons: the face buttons by their letters, then shoulders, triggers, sticks and d-pad.</summary>
    public static string PadName(KeyCode key) => (key - KeyCode.JoystickButton0) switch
    {
        0 => "A",
        1 => "B",
        2 => "X",
        3 => "Y",
        4 => "LB",
        5 => "RB",
        6 => "BACK",
        7 => "START",
        8 => "L3",
        9 => "R3",
        10 => "GUIDE",
        11 => "D-PAD UP",
        12 => "D-PAD RIGHT",
        13 => "D-PAD DOWN",
        14 => "D-PAD LEFT",
        15 => "LT",
        16 => "RT",
        var n => "BUTTON " + n,
    };
}
