using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// The real keyboard, mouse and pads through raylib. Raylib gathers window events inside EndDrawing, so
/// polling at the start of the next frame sees everything that happened during the last one. Pads are
/// checked every frame, so one plugged in or pulled out mid-game is picked up (hot-plug).
/// When the machine has a touch screen (or --touch is given) the primary pointer is also reported as
/// finger 0, because X11 delivers touches to the window as mouse events.
/// </summary>
public sealed class RaylibInputDevice : IInputDevice
{
    private static readonly KeyCode[] s_keys =
    {
        KeyCode.Backspace, KeyCode.Tab, KeyCode.Return, KeyCode.Pause, KeyCode.Escape, KeyCode.Space, KeyCode.Quote,
        KeyCode.Comma, KeyCode.Minus, KeyCode.Period, KeyCode.Slash,
        KeyCode.Alpha0, KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4,
        KeyCode.Alpha5, KeyCode.Alpha6, KeyCode.Alpha7, KeyCode.Alpha8, KeyCode.Alpha9,
        KeyCode.Semicolon, KeyCode.Equals, KeyCode.LeftBracket, KeyCode.Backslash, KeyCode.RightBracket, KeyCode.BackQuote,
        KeyCode.Delete, KeyCode.KeypadPeriod, KeyCode.KeypadDivide, KeyCode.KeypadMultiply, KeyCode.KeypadMinus,
        KeyCode.KeypadPlus, KeyCode.KeypadEnter, KeyCode.KeypadEquals,
        KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.LeftArrow,
        KeyCode.Insert, KeyCode.Home, KeyCode.End, KeyCode.PageUp, KeyCode.PageDown,
        KeyCode.Numlock, KeyCode.CapsLock, KeyCode.ScrollLock,
        KeyCode.RightShift, KeyCode.LeftShift, KeyCode.RightControl, KeyCode.LeftControl, KeyCode.RightAlt, KeyCode.LeftAlt,
        KeyCode.LeftWindows, KeyCode.RightWindows, KeyCode.Print, KeyCode.Menu,
    };

    private static readonly KeyboardKey[] s_raylibKeys =
    {
        KeyboardKey.Backspace, KeyboardKey.Tab, KeyboardKey.Enter, KeyboardKey.Pause, KeyboardKey.Escape, KeyboardKey.Space, KeyboardKey.Apostrophe,
        KeyboardKey.Comma, KeyboardKey.Minus, KeyboardKey.Period, KeyboardKey.Slash,
        KeyboardKey.Zero, KeyboardKey.One, KeyboardKey.Two, KeyboardKey.Three, KeyboardKey.Four,
        KeyboardKey.Five, KeyboardKey.Six, KeyboardKey.Seven, KeyboardKey.Eight, KeyboardKey.Nine,
        KeyboardKey.Semicolon, KeyboardKey.Equal, KeyboardKey.LeftBracket, KeyboardKey.Backslash, KeyboardKey.RightBracket, KeyboardKey.Grave,
        KeyboardKey.Delete, KeyboardKey.KpDecimal, KeyboardKey.KpDivide, KeyboardKey.KpMultiply, KeyboardKey.KpSubtract,
        KeyboardKey.KpAdd, KeyboardKey.KpEnter, KeyboardKey.KpEqual,
        KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Right, KeyboardKey.Left,
        KeyboardKey.Insert, KeyboardKey.Home, KeyboardKey.End, KeyboardKey.PageUp, KeyboardKey.PageDown,
        KeyboardKey.NumLock, KeyboardKey.CapsLock, KeyboardKey.ScrollLock,
        KeyboardKey.RightShift, KeyboardKey.LeftShift, KeyboardKey.RightControl, KeyboardKey.LeftControl, KeyboardKey.RightAlt, KeyboardKey.LeftAlt,
        KeyboardKey.LeftSuper, KeyboardKey.RightSuper, KeyboardKey.PrintScreen, KeyboardKey.KeyboardMenu,
    };

    // JoystickButtonN order: south, east, west, north, LB, RB, back, start, L3, R3, guide, d-pad up/right/down/left.
    private static readonly GamepadButton[] s_padButtons =
    {
        GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1, GamepadButton.MiddleLeft, GamepadButton.MiddleRight,
        GamepadButton.LeftThumb, GamepadButton.RightThumb, GamepadButton.Middle,
        GamepadButton.LeftFaceUp, GamepadButton.LeftFaceRight, GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft,
    };

    private static readonly MouseButton[] s_mouseButtons =
        { MouseButton.Left, MouseButton.Right, MouseButton.Middle, MouseButton.Side, MouseButton.Extra };

    private readonly bool[] _padSeen = new bool[InputState.MaxPads];
    private bool _touchDown;

    /// <summary>Creates the device; <paramref name="touchScreen"/> null means "detect a touch screen".</summary>
    public RaylibInputDevice(bool? touchScreen = null)
    {
        touchSupported = touchScreen ?? DetectTouchScreen();
    }

    /// <inheritdoc/>
    public bool touchSupported { get; }

    /// <inheritdoc/>
    public void Poll(InputState state)
    {
        if (!Raylib.IsWindowReady()) return;

        for (var i = 0; i < s_keys.Length; i++) state.SetKey(s_keys[i], Raylib.IsKeyDown(s_raylibKeys[i]));
        for (var i = 0; i < 26; i++) state.SetKey(KeyCode.A + i, Raylib.IsKeyDown(KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) state.SetKey(KeyCode.Keypad0 + i, Raylib.IsKeyDown(KeyboardKey.Kp0 + i));
        for (var i = 0; i < 12; i++) state.SetKey(KeyCode.F1 + i, Raylib.IsKeyDown(KeyboardKey.F1 + i));
        for (var i = 0; i < s_mouseButtons.Length; i++) state.SetKey(KeyCode.Mouse0 + i, Raylib.IsMouseButtonDown(s_mouseButtons[i]));
        PollTaps(state);

        var pointer = Input.viewMapping.WindowToView(Raylib.GetMousePosition());
        state.SetPointer(pointer);
        state.scrollDelta = Raylib.GetMouseWheelMoveV();

        if (touchSupported) PollTouch(state, pointer);
        for (var p = 0; p < InputState.MaxPads; p++) PollPad(state, p);
    }

    /// <summary>
    /// Raylib reads keys and buttons as levels, so a key that went down and up again between two polls (a quick tap,
    /// or a slow frame) reads as never pressed. Its queue of keys that went down still holds it: every queued key
    /// that is up now was tapped. A left click that quick leaves a tap gesture behind, and counts the same way.
    /// </summary>
    private static void PollTaps(InputState state)
    {
        var count = 0;
        for (int raw; (raw = Raylib.GetKeyPressed()) != 0 && count < s_tapScratch.Length;)
        {
            if (!s_fromRaylib.TryGetValue(raw, out var key) || Raylib.IsKeyDown((KeyboardKey)raw)) continue;
            s_tapScratch[count++] = key;
        }
        if (Raylib.IsGestureDetected(Gesture.Tap) && !Raylib.IsMouseButtonDown(MouseButton.Left) && count < s_tapScratch.Length)
            s_tapScratch[count++] = KeyCode.Mouse0;
        AddTaps(state, s_tapScratch.AsSpan(0, count));
    }

    /// <summary>Counts each of <paramref name="tapped"/> (down and up again since the last poll) as one press in this frame.</summary>
    internal static void AddTaps(InputState state, ReadOnlySpan<KeyCode> tapped)
    {
        foreach (var key in tapped) state.TapKey(key);
    }

    private static readonly KeyCode[] s_tapScratch = new KeyCode[32];

    /// <summary>Raylib's key numbers to ours, for the keys the device reads.</summary>
    private static readonly Dictionary<int, KeyCode> s_fromRaylib = BuildFromRaylib();

    private static Dictionary<int, KeyCode> BuildFromRaylib()
    {
        var map = new Dictionary<int, KeyCode>();
        for (var i = 0; i < s_keys.Length; i++) map[(int)s_raylibKeys[i]] = s_keys[i];
        for (var i = 0; i < 26; i++) map[(int)KeyboardKey.A + i] = KeyCode.A + i;
        for (var i = 0; i < 10; i++) map[(int)KeyboardKey.Kp0 + i] = KeyCode.Keypad0 + i;
        for (var i = 0; i < 12; i++) map[(int)KeyboardKey.F1 + i] = KeyCode.F1 + i;
        return map;
    }

    private void PollTouch(InputState state, Vector2 pointer)
    {
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down && !_touchDown) state.BeginTouch(0, pointer);
        else if (down) state.MoveTouch(0, pointer);
        else if (_touchDown) state.EndTouch(0);
        _touchDown = down;
    }

    private void PollPad(InputState state, int pad)
    {
        var available = Raylib.IsGamepadAvailable(pad);
        if (!available)
        {
            if (_padSeen[pad]) state.SetPadConnected(pad, false);
            _padSeen[pad] = false;
            return;
        }
        if (!_padSeen[pad])
        {
            // The name is read once per connection; reading it every frame would allocate a string per frame.
            state.SetPadConnected(pad, true, Raylib.GetGamepadName_(pad));
            _padSeen[pad] = true;
        }
        for (var b = 0; b < s_padButtons.Length; b++) state.SetPadButton(pad, b, Raylib.IsGamepadButtonDown(pad, s_padButtons[b]));

        state.SetPadAxis(pad, PadAxis.LeftX, Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX));
        state.SetPadAxis(pad, PadAxis.LeftY, -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        state.SetPadAxis(pad, PadAxis.RightX, Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightX));
        state.SetPadAxis(pad, PadAxis.RightY, -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightY));
        // Triggers rest at -1 and read +1 fully pulled; the engine reads 0..1 so that rest is not "pressed".
        var lt = TriggerTravel(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftTrigger));
        var rt = TriggerTravel(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger));
        state.SetPadAxis(pad, PadAxis.LeftTrigger, lt);
        state.SetPadAxis(pad, PadAxis.RightTrigger, rt);
        state.SetPadButton(pad, 15, lt > 0.5f);
        state.SetPadButton(pad, 16, rt > 0.5f);
    }

    /// <summary>Raylib's trigger reading (-1 at rest .. 1 pulled) as travel 0..1.</summary>
    internal static float TriggerTravel(float raw) => Math.Clamp((raw + 1f) * 0.5f, 0f, 1f);

    /// <summary>
    /// True when the kernel lists an input device with the "direct" property (touch screens and pen
    /// tablets drawn on the display itself). Touchpads are indirect and do not count.
    /// </summary>
    public static bool DetectTouchScreen()
    {
        try
        {
            const string root = "/sys/class/input";
            if (!Directory.Exists(root)) return false;
            foreach (var dir in Directory.EnumerateDirectories(root, "event*"))
            {
                var props = Path.Combine(dir, "device", "properties");
                if (!File.Exists(props)) continue;
                var text = File.ReadAllText(props).Trim();
                if (text.Length == 0) continue;
                // The last hex word holds properties 0..; INPUT_PROP_DIRECT is bit 1.
                var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (ulong.TryParse(words[^1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits) && (bits & 0x2) != 0)
                    return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        return false;
    }
}
