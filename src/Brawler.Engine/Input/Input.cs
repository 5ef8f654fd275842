using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// The game's view of the keyboard, mouse, pads and touches, read per frame. The current
/// <see cref="device"/> is polled once at the start of every frame; all reads in that frame see the same
/// state. "Down" and "Up" reads are true in exactly one frame: the first frame after the change.
/// Positions are view pixels (the letterboxed game view, Screen.width x Screen.height) with y UP from the bottom.
/// </summary>
public static class Input
{
    /// <summary>Name of the pad's horizontal axis (left stick X, else the d-pad).</summary>
    public const string JoypadLeftRight = "Joypad Left-Right";

    /// <summary>Name of the pad's vertical axis (left stick Y, up positive, else the d-pad).</summary>
    public const string JoypadUpDown = "Joypad Up-Down";

    private static readonly InputState s_state = new();

    // What the game reads while an overlay has the input: never polled, so nothing is ever held or pressed.
    private static readonly InputState s_idle = new();
    private static IInputDevice s_device = new ScriptedInputDevice();
    private static string[] s_joystickNames = Array.Empty<string>();
    private static int s_namesVersion = -1;
    private static bool s_warnedAxis;

    /// <summary>The device polled every frame. Setting one clears all input state.</summary>
    public static IInputDevice device
    {
        get => s_device;
        set
        {
            s_device = value ?? new ScriptedInputDevice();
            s_state.Clear();
        }
    }

    /// <summary>The device as a scripted one (tests, bots, headless runs), or null.</summary>
    public static ScriptedInputDevice? scripted => s_device as ScriptedInputDevice;

    /// <summary>
    /// This frame's raw state, for engine code (the UI event system) that needs more than the calls below, and
    /// for an overlay that has <see cref="captured"/> the input. It is never blanked.
    /// </summary>
    public static InputState state => s_state;

    /// <summary>
    /// True while an overlay drawn above the game (an advert, a dialog) has the input to itself: every read below
    /// then sees an idle device (no key, button or finger held or pressed, sticks and wheel at rest) while the
    /// pointer keeps its position, and the overlay reads <see cref="state"/>. The one who sets it clears it; a
    /// reset clears it too. Clear it between frames (or when the device has just been polled), not in the middle
    /// of one, or the rest of that frame sees the press that closed the overlay; keys still held then read as
    /// held, without a new press.
    /// </summary>
    public static bool captured { get; set; }

    // Every read the game makes goes through here, so one flag blanks them all.
    private static InputState Reads => captured ? s_idle : s_state;

    /// <summary>Set by the window host whenever the window or view changes: window pixels to view pixels.</summary>
    public static ViewMapping viewMapping { get; set; } = ViewMapping.Identity(1280, 720);

    /// <summary>Stick values closer to rest than this read as 0; the rest of the travel is rescaled to 0..1.</summary>
    public static float joystickDeadZone { get; set; } = 0.2f;

    /// <summary>Forces <see cref="touchSupported"/> on (the --touch option).</summary>
    public static bool forceTouch { get; set; }

    /// <summary>
    /// Raised at the start of every frame just before the device is polled, with <see cref="Time.frameCount"/>
    /// already counting this frame: code that feeds a scripted device for this very frame (an input script) hooks in here.
    /// </summary>
    public static event Action? Polling;

    /// <summary>Raised right after the device was polled: this frame's state is final (an input recorder reads it here).</summary>
    public static event Action? Polled;

    /// <summary>Starts a frame: clears the last frame's edges and polls the device. Called by the engine loop.</summary>
    public static void BeginFrame()
    {
        s_state.BeginFrame();
        Polling?.Invoke();
        s_device.Poll(s_state);
        Polled?.Invoke();
    }

    /// <summary>Puts the input layer back to its start: a fresh scripted device, nothing held.</summary>
    public static void ResetAll()
    {
        s_device = new ScriptedInputDevice();
        s_state.Clear();
        viewMapping = ViewMapping.Identity(1280, 720);
        joystickDeadZone = 0.2f;
        forceTouch = false;
        captured = false;
        s_warnedAxis = false;
    }

    /// <summary>The key (or mouse/pad button) is held.</summary>
    public static bool GetKey(KeyCode key) => Reads.IsHeld(key);

    /// <summary>The key went down since the last frame.</summary>
    public static bool GetKeyDown(KeyCode key) => Reads.WentDown(key);

    /// <summary>The key went up since the last frame.</summary>
    public static bool GetKeyUp(KeyCode key) => Reads.WentUp(key);

    /// <summary>Any key, mouse button or pad button is held.</summary>
    public static bool anyKey => Reads.anyHeld;

    /// <summary>Any key, mouse button or pad button went down this frame.</summary>
    public static bool anyKeyDown => Reads.anyDown;

    /// <summary>Mouse button 0 (left), 1 (right) or 2 (middle) is held.</summary>
    public static bool GetMouseButton(int button) => (uint)button < 5 && Reads.IsHeld(KeyCode.Mouse0 + button);

    /// <summary>The mouse button went down this frame.</summary>
    public static bool GetMouseButtonDown(int button) => (uint)button < 5 && Reads.WentDown(KeyCode.Mouse0 + button);

    /// <summary>The mouse button went up this frame.</summary>
    public static bool GetMouseButtonUp(int button) => (uint)button < 5 && Reads.WentUp(KeyCode.Mouse0 + button);

    /// <summary>The mouse pointer in view pixels, y up from the bottom of the view; z is 0.</summary>
    public static Vector3 mousePosition => new(s_state.pointerPosition, 0f);

    /// <summary>How far the pointer moved since the last frame (view pixels, y up); zero on its first frame.</summary>
    public static Vector2 mousePositionDelta => s_state.pointerDelta;

    /// <summary>Mouse wheel movement this frame.</summary>
    public static Vector2 mouseScrollDelta => Reads.scrollDelta;

    /// <summary>The device reports touches (a touch screen was found, --touch was given, or a scripted device).</summary>
    public static bool touchSupported => forceTouch || s_device.touchSupported;

    /// <summary>Fingers on the screen this frame (a finger that lifted this frame is still counted, phase Ended).</summary>
    public static int touchCount => Reads.touchCount;

    /// <summary>Finger <paramref name="index"/> of this frame (0 .. touchCount-1).</summary>
    public static Touch GetTouch(int index) => Reads.GetTouch(index);

    /// <summary>
    /// One name per pad slot up to the last connected pad; a slot with no pad has an empty name. The array is
    /// shared and rebuilt only when a pad connects or disconnects: do not change it.
    /// </summary>
    public static string[] GetJoystickNames()
    {
        if (s_namesVersion != s_state.padNamesVersion)
        {
            s_namesVersion = s_state.padNamesVersion;
            var last = -1;
            for (var p = 0; p < InputState.MaxPads; p++)
                if (s_state.IsPadConnected(p)) last = p;
            var names = new string[last + 1];
            for (var p = 0; p <= last; p++) names[p] = s_state.IsPadConnected(p) ? s_state.PadName(p) : "";
            s_joystickNames = names;
        }
        return s_joystickNames;
    }

    /// <summary>
    /// A named axis, -1..1, dead zone applied and rescaled: "Joypad Left-Right" and "Joypad Up-Down" (the first
    /// connected pad's left stick, up positive; the d-pad when the stick rests), "Horizontal" and "Vertical"
    /// (arrow keys and WASD, else the pad). There is no smoothing, so it equals <see cref="GetAxisRaw"/>.
    /// An unknown name reads 0 and logs once.
    /// </summary>
    public static float GetAxis(string axisName) => GetAxisRaw(axisName);

    /// <summary>A named axis without smoothing; see <see cref="GetAxis"/>.</summary>
    public static float GetAxisRaw(string axisName)
    {
        switch (axisName)
        {
            case JoypadLeftRight:
                return PadAxis2(PadAxis.LeftX, 12, 14);
            case JoypadUpDown:
                return PadAxis2(PadAxis.LeftY, 11, 13);
            case "Horizontal":
            {
                var k = KeyAxis(KeyCode.RightArrow, KeyCode.D, KeyCode.LeftArrow, KeyCode.A);
                return k != 0f ? k : PadAxis2(PadAxis.LeftX, 12, 14);
            }
            case "Vertical":
            {
                var k = KeyAxis(KeyCode.UpArrow, KeyCode.W, KeyCode.DownArrow, KeyCode.S);
                return k != 0f ? k : PadAxis2(PadAxis.LeftY, 11, 13);
            }
            default:
                if (!s_warnedAxis)
                {
                    s_warnedAxis = true;
                    Debug.LogWarning("Input axis " + axisName + " is not set up");
                }
                return 0f;
        }
    }

    /// <summary>A raw pad axis of a given pad (no dead zone), for code that wants the analogue value itself.</summary>
    public static float GetPadAxis(int pad, PadAxis axis) => Reads.PadAxisValue(pad, axis);

    /// <summary>
    /// Cuts values within <paramref name="deadZone"/> of rest to 0 and rescales the remaining travel so that
    /// the edge of the dead zone reads 0 and full travel reads ±1.
    /// </summary>
    public static float ApplyDeadZone(float value, float deadZone)
    {
        if (float.IsNaN(value)) return 0f;
        var a = MathF.Abs(value);
        if (a <= deadZone) return 0f;
        if (deadZone >= 1f) return 0f;
        var r = MathF.Min(1f, (a - deadZone) / (1f - deadZone));
        return value < 0f ? -r : r;
    }

    private static float PadAxis2(PadAxis stick, int positiveButton, int negativeButton)
    {
        var pad = Reads.FirstPad();
        if (pad < 0) return 0f;
        var v = ApplyDeadZone(Reads.PadAxisValue(pad, stick), joystickDeadZone);
        if (v != 0f) return v;
        var d = 0f;
        if (Reads.PadButtonHeld(pad, positiveButton)) d += 1f;
        if (Reads.PadButtonHeld(pad, negativeButton)) d -= 1f;
        return d;
    }

    private static float KeyAxis(KeyCode plusA, KeyCode plusB, KeyCode minusA, KeyCode minusB)
    {
        var v = 0f;
        if (Reads.IsHeld(plusA) || Reads.IsHeld(plusB)) v += 1f;
        if (Reads.IsHeld(minusA) || Reads.IsHeld(minusB)) v -= 1f;
        return v;
    }
}
