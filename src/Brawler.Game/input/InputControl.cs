namespace Brawler.Game;

/// <summary>One bindable control: the action it raises and the key or pad button that raises it.</summary>
[DeepCopy]
public class InputControl
{
    public string Action = "";
    public InputSourceType inputType;
    public KeyCode key;

    public InputControl()
    {
    }

    public InputControl(string action, InputSourceType inputType, KeyCode key)
    {
        Action = action;
        this.inputType = inputType;
        this.key = key;
    }

    /// <summary>
    /// The keyboard layout a player expects: arrows or WASD to move, J/K/L (or Z/X/C beside the arrows)
    /// to punch, kick and guard, Space to jump and Left Shift to run.
    /// </summary>
    public static List<InputControl> DefaultKeyboard()
    {
        return new List<InputControl>
        {
            Key("Left", KeyCode.LeftArrow), Key("Left", KeyCode.A),
            Key("Right", KeyCode.RightArrow), Key("Right", KeyCode.D),
            Key("Up", KeyCode.UpArrow), Key("Up", KeyCode.W),
            Key("Down", KeyCode.DownArrow), Key("Down", KeyCode.S),
            Key("Punch", KeyCode.J), Key("Punch", KeyCode.Z),
            Key("Kick", KeyCode.K), Key("Kick", KeyCode.X),
            Key("Defend", KeyCode.L), Key("Defend", KeyCode.C),
            Key("Jump", KeyCode.Space),
            Key("Run", KeyCode.LeftShift),
        };
    }

    /// <summary>
    /// The pad layout: south jumps, west punches, north kicks, east guards, the right shoulder runs.
    /// The d-pad raises the direction actions too, so menus can be walked with the pad.
    /// </summary>
    public static List<InputControl> DefaultJoypad()
    {
        return new List<InputControl>
        {
            Pad("Jump", KeyCode.JoystickButton0),
            Pad("Punch", KeyCode.JoystickButton2),
            Pad("Kick", KeyCode.JoystickButton3),
            Pad("Defend", KeyCode.JoystickButton1),
            Pad("Run", KeyCode.JoystickButton5),
            Pad("Up", KeyCode.JoystickButton11),
            Pad("Right", KeyCode.JoystickButton12),
            Pad("Down", KeyCode.JoystickButton13),
            Pad("Left", KeyCode.JoystickButton14),
        };
    }

    private static InputControl Key(string action, KeyCode key) => new(action, InputSourceType.KEYBOARD, key);

    private static InputControl Pad(string action, KeyCode key) => new(action, InputSourceType.JOYPAD, key);
}
