namespace Brawler.Content;

/// <summary>The options a row of the options screens shows and changes.</summary>
public enum OptionId
{
    MusicVolume,
    EffectsVolume,
    FullScreen,
    WindowSize,
    FrameCap,
    VSync,
    FPSCounter,
    Difficulty,
    ScreenShake,
    ReducedFlashes,
    GuardMode,
    DoubleTapRun,
}
