namespace Brawler.Game;

/// <summary>
/// The second player's controls, raised on its own <see cref="PlayerInputChannel"/> so they reach only the second
/// hero: on the keyboard the arrow keys and the numpad (1 punch, 2 kick, 3 guard, 0 jump, . run, Enter start),
/// or the second pad connected (the first stays the first player's). While the second player is in on the
/// keyboard, the first player's input manager leaves the arrow keys alone (<see cref="InputManager.reservedKeys"/>).
/// </summary>
public class SecondPlayerInput : Behaviour
{
    public const KeyCode StartKey = KeyCode.KeypadEnter;
    public const KeyCode PunchKey = KeyCode.Keypad1;
    public const int PadStart = 7;
    public const int PadPunch = 2;

    // Each player's own: a copy must not raise its events on the template's channel.
    [NoClone] public readonly PlayerInputChannel channel = new();
    public List<InputControl> keyBoardControls = DefaultKeyboard();

    /// <summary>Pad buttons by action, in the first player's layout.</summary>
    public List<InputControl> joypadControls = InputControl.DefaultJoypad();

    public float doubleTapSpeed = 0.3f;

    /// <summary>True once the second player joined on the keyboard (its keys are then its own), false on a pad.</summary>
    public bool onKeyboard = true;

    /// <summary>While false nothing is read (before the second player joins, and after it leaves).</summary>
    public bool listening;

    private float lastTapTime = float.NegativeInfinity;
    private string lastTapAction = "";

    /// <summary>The arrow keys and the numpad: the second player's half of the keyboard.</summary>
    public static List<InputControl> DefaultKeyboard() => new()
    {
        Key("Left", KeyCode.LeftArrow), Key("Right", KeyCode.RightArrow), Key("Up", KeyCode.UpArrow), Key("Down", KeyCode.DownArrow),
        Key("Punch", KeyCode.Keypad1), Key("Kick", KeyCode.Keypad2), Key("Defend", KeyCode.Keypad3),
        Key("Jump", KeyCode.Keypad0), Key("Run", KeyCode.KeypadPeriod),
    };

    private static InputControl Key(string action, KeyCode key) => new(action, InputSourceType.KEYBOARD, key);

    /// <summary>The second connected pad, or -1: the first connected one belongs to the first player.</summary>
    public static int SecondPad()
    {
        var seen = 0;
        for (var pad = 0; pad < InputState.MaxPads; pad++)
        {
            if (!Input.state.IsPadConnected(pad)) continue;
            if (seen++ == 1) return pad;
        }
        return -1;
    }

    /// <summary>
    /// Whether the second player asks to join this frame, and on what: Start or punch on the numpad, or on the second
    /// pad. Read whether or not anyone listens yet.
    /// </summary>
    public static bool JoinPressed(out bool keyboard)
    {
        keyboard = Input.GetKeyDown(StartKey) || Input.GetKeyDown(PunchKey);
        if (keyboard) return true;
        var pad = SecondPad();
        return pad >= 0 && (Input.state.PadButtonDown(pad, PadStart) || Input.state.PadButtonDown(pad, PadPunch));
    }

    /// <summary>The second player's Start went down this frame (its pause).</summary>
    public bool StartPressed()
    {
        if (onKeyboard) return Input.GetKeyDown(StartKey);
        var pad = SecondPad();
        return pad >= 0 && Input.state.PadButtonDown(pad, PadStart);
    }

    protected override void Update()
    {
        if (!listening) return;
        if (onKeyboard) PollKeyboard();
        else PollPad();
    }

    private void PollKeyboard()
    {
        var direction = Vector2.Zero;
        var doubleTap = false;
        var defend = false;
        for (var i = 0; i < keyBoardControls.Count; i++)
        {
            var control = keyBoardControls[i];
            if (control == null) continue;
            var action = control.Action;
            if (Input.GetKeyDown(control.key))
            {
                doubleTap |= DetectDoubleTap(action);
                channel.InputEvent(action, InputPhase.PRESS);
            }
            if (Input.GetKeyUp(control.key)) channel.InputEvent(action, InputPhase.RELEASE);
            var held = Input.GetKey(control.key);
            if (!held) continue;
            if (action == "Left") direction.X = -1f;
            else if (action == "Right") direction.X = 1f;
            else if (action == "Up") direction.Y = 1f;
            else if (action == "Down") direction.Y = -1f;
            else if (action == "Defend") defend = true;
        }
        channel.defendKeyDown = defend;
        channel.DirectionEvent(direction, doubleTap);
    }

    private void PollPad()
    {
        var pad = SecondPad();
        if (pad < 0)
        {
            channel.defendKeyDown = false;
            channel.DirectionEvent(Vector2.Zero, false);
            return;
        }
        var state = Input.state;
        var defend = false;
        var dpad = Vector2.Zero;
        for (var i = 0; i < joypadControls.Count; i++)
        {
            var control = joypadControls[i];
            if (control == null) continue;
            var b = control.key - KeyCode.JoystickButton0;
            if (state.PadButtonDown(pad, b)) channel.InputEvent(control.Action, InputPhase.PRESS);
            if (state.PadButtonUp(pad, b)) channel.InputEvent(control.Action, InputPhase.RELEASE);
            if (!state.PadButtonHeld(pad, b)) continue;
            if (control.Action == "Defend") defend = true;
            else if (control.Action == "Left") dpad.X = -1f;
            else if (control.Action == "Right") dpad.X = 1f;
            else if (control.Action == "Up") dpad.Y = 1f;
            else if (control.Action == "Down") dpad.Y = -1f;
        }
        channel.defendKeyDown = defend;
        var stick = new Vector2(
            Input.ApplyDeadZone(Input.GetPadAxis(pad, PadAxis.LeftX), Input.joystickDeadZone),
            Input.ApplyDeadZone(Input.GetPadAxis(pad, PadAxis.LeftY), Input.joystickDeadZone));
        if (stick == Vector2.Zero) stick = dpad;
        var length = stick.Length();
        channel.DirectionEvent(length > 1e-5f ? stick / length : Vector2.Zero, false);
    }

    private bool DetectDoubleTap(string action)
    {
        var now = Time.time;
        var doubleTap = now - lastTapTime < doubleTapSpeed && string.Equals(action, lastTapAction, StringComparison.Ordinal);
        lastTapAction = action;
        lastTapTime = now;
        return doubleTap;
    }
}
