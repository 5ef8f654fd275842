namespace Brawler.Game;

/// <summary>The device the input manager polls.</summary>
public enum InputSourceType
{
    KEYBOARD = 0,
    JOYPAD = 5,
    TOUCHSCREEN = 10,
}
