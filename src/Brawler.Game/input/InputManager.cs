namespace Brawler.Game;

/// <summary>
/// Turns keys, pad buttons and sticks and the on-screen controls into the game-wide action and direction
/// events. Gameplay and menus never read the devices themselves; they subscribe here.
/// </summary>
public class InputManager : Behaviour
{
    private const string DefendAction = "Defend";
    private const int PadButtonCount = 20;

    public InputSourceType inputType;
    public List<InputControl> keyBoardControls = new();
    public List<InputControl> joypadControls = new();
    public float doubleTapSpeed = 0.3f;
    public float lastTapTime;
    public string lastTapAction = "";

    public static event DirectionInputHandler? onDirectionInputEvent;
    public static event InputEventHandler? onInputEvent;

    /// <summary>True while a "Defend" control is held.</summary>
    public static bool defendKeyDown;

    /// <summary>Set by the app's --touch option: play on the touch controls even without a touch screen.</summary>
    public static bool forceTouchScreen;

    /// <summary>
    /// Keys another player has taken (the second player on the arrow keys): the game-wide events leave them out,
    /// so each player's keys reach only that player's hero. Empty in a game for one.
    /// </summary>
    public static readonly HashSet<KeyCode> reservedKeys = new();

    private bool stickWasPushed;

    // The guard a toggle-guard player has switched on; game-wide like the flag it drives.
    private static bool guardToggledOn;

    protected override void Awake()
    {
        // On the desktop the touch controls would leave the keyboard and the pad dead, so they are the
        // starting device only on a touch screen or when asked for. Chosen at creation, so that screens
        // shown while the level starts up already know whether to bring up the touch controls.
        inputType = Input.touchSupported || forceTouchScreen ? InputSourceType.TOUCHSCREEN : InputSourceType.KEYBOARD;
    }

    protected override void Update()
    {
        if (inputType != InputSourceType.TOUCHSCREEN) FollowActiveDevice();
        if (inputType == InputSourceType.KEYBOARD) PollKeyboard();
        if (inputType == InputSourceType.JOYPAD) PollJoypad();
    }

    /// <summary>
    /// The player may pick up the pad or go back to the keyboard at any moment: a pad button going down or
    /// the stick leaving its rest hands the controls to the pad, a key going down hands them back. Only
    /// changes count, so a stick that rests slightly off centre cannot keep taking them from the keyboard.
    /// The switch comes before polling so the press that caused it is not lost.
    /// </summary>
    private void FollowActiveDevice()
    {
        var stickPushed = Input.GetAxis(Input.JoypadLeftRight) != 0f || Input.GetAxis(Input.JoypadUpDown) != 0f;
        var stickStarted = stickPushed && !stickWasPushed;
        stickWasPushed = stickPushed;

        if (!Input.anyKeyDown && !stickStarted) return;
        var padButtonDown = PadButtonWentDown();
        if (inputType == InputSourceType.KEYBOARD)
        {
            if (padButtonDown || stickStarted) inputType = InputSourceType.JOYPAD;
        }
        else if (Input.anyKeyDown && !padButtonDown && !MouseButtonWentDown())
        {
            inputType = InputSourceType.KEYBOARD;
        }
    }

    private static bool PadButtonWentDown()
    {
        for (var i = 0; i < PadButtonCount; i++)
            if (Input.GetKeyDown(KeyCode.JoystickButton0 + i)) return true;
        return false;
    }

    private static bool MouseButtonWentDown()
    {
        for (var i = 0; i < 5; i++)
            if (Input.GetMouseButtonDown(i)) return true;
        return false;
    }

    private void PollKeyboard()
    {
        var direction = Vector2.Zero;
        var doubleTapState = false;
        var defendSeen = false;

        for (var i = 0; i < keyBoardControls.Count; i++)
        {
            if (onInputEvent == null) return;
            var control = keyBoardControls[i];
            if (control == null || (reservedKeys.Count > 0 && reservedKeys.Contains(control.key))) continue;
            var action = control.Action;

            if (Input.GetKeyDown(control.key))
            {
                doubleTapState = DetectDoubleTap(action);
                InputEvent(action, InputPhase.PRESS);
            }
            if (Input.GetKeyUp(control.key)) InputEvent(action, InputPhase.RELEASE);

            var held = Input.GetKey(control.key);
            if (held)
            {
                if (action == "Left") direction.X = -1f;
                else if (action == "Right") direction.X = 1f;
                else if (action == "Up") direction.Y = 1f;
                else if (action == "Down") direction.Y = -1f;
            }
            if (action == DefendAction) UpdateDefend(GuardHeld(control.key, held), ref defendSeen);
        }

        // Sent every frame, (0, 0) included, and not normalised: a diagonal is (±1, ±1).
        DirectionEvent(direction, doubleTapState);
    }

    private void PollJoypad()
    {
        if (onInputEvent == null) return;
        var defendSeen = false;

        for (var i = 0; i < joypadControls.Count; i++)
        {
            var control = joypadControls[i];
            if (control == null) continue;
            if (Input.GetKeyDown(control.key)) InputEvent(control.Action, InputPhase.PRESS);
            if (control.Action == DefendAction) UpdateDefend(GuardHeld(control.key, Input.GetKey(control.key)), ref defendSeen);
        }

        var stick = new Vector2(Input.GetAxis(Input.JoypadLeftRight), Input.GetAxis(Input.JoypadUpDown));
        DirectionEvent(Normalized(stick), false);
    }

    /// <summary>
    /// Whether a "Defend" control keeps the guard up: held, or, with the toggle-guard option, since the press that
    /// switched it on until the next press.
    /// </summary>
    private static bool GuardHeld(KeyCode key, bool held)
    {
        if (!ToggleGuard()) return held;
        if (Input.GetKeyDown(key)) guardToggledOn = !guardToggledOn;
        return guardToggledOn;
    }

    private static bool ToggleGuard()
    {
        var settings = Resources.Load<GameSettings>("GameSettings");
        if (settings != null && settings.toggleGuard) return true;
        guardToggledOn = false;
        return false;
    }

    // With more than one "Defend" binding the guard holds while any of them is held; letting the
    // last binding in the list decide would leave every earlier key unable to guard.
    private static void UpdateDefend(bool held, ref bool defendSeen)
    {
        defendKeyDown = defendSeen ? defendKeyDown || held : held;
        defendSeen = true;
    }

    /// <summary>True when the same action was pressed within <see cref="doubleTapSpeed"/> seconds of game time.</summary>
    private bool DetectDoubleTap(string action)
    {
        var now = Time.time;
        var doubleTap = now - lastTapTime < doubleTapSpeed && string.Equals(action, lastTapAction, StringComparison.Ordinal) && DoubleTapRun();
        lastTapAction = action;
        lastTapTime = now;
        return doubleTap;
    }

    // The player may turn running by double tap off; every tap is then a single one.
    private static bool DoubleTapRun()
    {
        var settings = Resources.Load<GameSettings>("GameSettings");
        return settings == null || settings.doubleTapRun;
    }

    private static void InputEvent(string action, InputPhase type)
    {
        onInputEvent?.Invoke(action, type);
    }

    /// <summary>Sends a direction to every direction subscriber; nothing happens when there are none.</summary>
    public void DirectionEvent(Vector2 dir, bool doubleTapActive)
    {
        onDirectionInputEvent?.Invoke(dir, doubleTapActive);
    }

    /// <summary>An on-screen button went down or up.</summary>
    public void OnTouchScreenInputEvent(string action, InputPhase type)
    {
        InputEvent(action, type);
        if (action != DefendAction) return;
        if (!ToggleGuard()) defendKeyDown = type == InputPhase.PRESS;
        else if (type == InputPhase.PRESS) defendKeyDown = guardToggledOn = !guardToggledOn;
    }

    /// <summary>The on-screen stick moved: its direction only, the touch path has no analogue strength or double tap.</summary>
    public void OnTouchScreenJoystickEvent(Vector2 joystickPosition)
    {
        DirectionEvent(Normalized(joystickPosition), false);
    }

    private static Vector2 Normalized(Vector2 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    internal static void ResetForTests()
    {
        onDirectionInputEvent = null;
        onInputEvent = null;
        defendKeyDown = false;
        forceTouchScreen = false;
        guardToggledOn = false;
        reservedKeys.Clear();
    }
}
