namespace Brawler.Game;

/// <summary>
/// The store keys of the player's options, apart from the progress keys so that a look at the store tells one
/// from the other. Each is written only when the player changes that option; an absent key means the default.
/// </summary>
public static class OptionKeys
{
    /// <summary>Whole percent, 0 to 100.</summary>
    public const string MusicVolume = "OptionMusicVolume";
    public const string EffectsVolume = "OptionEffectsVolume";

    /// <summary>0 or 1.</summary>
    public const string FullScreen = "OptionFullScreen";

    /// <summary>Text: "1280x720", "1600x900", "1920x1080" or "DESKTOP".</summary>
    public const string WindowSize = "OptionWindowSize";

    /// <summary>Frames a second: 30, 60, 120, or 0 for no cap.</summary>
    public const string FrameCap = "OptionFrameCap";

    public const string VSync = "OptionVSync";
    public const string FPSCounter = "OptionFPSCounter";

    /// <summary>Text: "EASY", "NORMAL" or "HARD".</summary>
    public const string Difficulty = "OptionDifficulty";

    public const string ScreenShake = "OptionScreenShake";
    public const string ReducedFlashes = "OptionReducedFlashes";
    public const string ToggleGuard = "OptionToggleGuard";
    public const string DoubleTapRun = "OptionDoubleTapRun";

    /// <summary>Followed by an action name: its keyboard keys, key names apart by a blank ("J Z"; "None" for an empty slot).</summary>
    public const string KeyboardPrefix = "OptionKeys";

    /// <summary>Followed by an action name: its pad button ("JoystickButton2").</summary>
    public const string PadPrefix = "OptionPad";

    /// <summary>The line written when a stored option cannot be used, followed by its key.</summary>
    public const string BadOptionMessage = "stored option unusable, default kept: ";
}
