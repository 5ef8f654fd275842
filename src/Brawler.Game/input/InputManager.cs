namespace Brawler.Game;

/// <summary>
/// Turns keys, pad buttons and sticks and the on-screen controls into the game-wide action and direction
/// events. Gameplay and menus never read the devices themselves.
/// </summary>
public class InputManager : Behaviour
{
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

    /// <summary>Set by the app's --touch option: start on the touch controls even without a touch screen.</summary>
    public static bool forceTouchScreen;

    public void DirectionEvent(Vector2 dir, bool doubleTapActive)
    {
    }

    public void OnTouchScreenInputEvent(string action, InputPhase type)
    {
    }

    public void OnTouchScreenJoystickEvent(Vector2 joystickPosition)
    {
    }

    internal static void ResetForTests()
    {
        onDirectionInputEvent = null;
        onInputEvent = null;
        defendKeyDown = false;
        forceTouchScreen = false;
    }
}
