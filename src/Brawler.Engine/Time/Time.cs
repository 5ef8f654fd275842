namespace Brawler.Engine;

/// <summary>
/// The engine clock. Hosts advance it once per frame; nothing else reads wall time. Inside a fixed step,
/// <see cref="deltaTime"/> and <see cref="time"/> report the fixed step's values, as game code expects.
/// </summary>
public static class Time
{
    internal static double scaledTime;
    internal static double fixedTimeAcc;
    internal static double unscaledTimeAcc;
    internal static double realtime;
    internal static float frameDelta;
    internal static float unscaledFrameDelta;
    private static float _timeScale = 1f;

    /// <summary>Scaled game time at the start of this frame (or of the current fixed step), in seconds.</summary>
    public static float time => inFixedTimeStep ? (float)fixedTimeAcc : (float)scaledTime;

    /// <summary>The same as <see cref="time"/> in double precision.</summary>
    public static double timeAsDouble => inFixedTimeStep ? fixedTimeAcc : scaledTime;

    /// <summary>Scaled seconds since the last frame (the fixed step inside FixedUpdate).</summary>
    public static float deltaTime => inFixedTimeStep ? fixedDeltaTime : frameDelta;

    /// <summary>Length of one physics step in scaled seconds.</summary>
    public static float fixedDeltaTime { get; set; } = 0.02f;

    public static float fixedTime => (float)fixedTimeAcc;

    public static float fixedUnscaledDeltaTime => timeScale > 0f ? fixedDeltaTime / timeScale : fixedDeltaTime;

    /// <summary>Global speed of game time: 0 pauses, below 1 is slow motion.</summary>
    public static float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : MathF.Min(value, 100f);
    }

    public static float unscaledDeltaTime => unscaledFrameDelta;

    public static float unscaledTime => (float)unscaledTimeAcc;

    /// <summary>Real seconds since start-up, as the host measures them (exact in headless runs).</summary>
    public static float realtimeSinceStartup => (float)realtime;

    public static double realtimeSinceStartupAsDouble => realtime;

    /// <summary>Frames started so far; the first frame is 1.</summary>
    public static int frameCount { get; internal set; }

    /// <summary>The longest frame the clock accepts, so that a stall does not produce a burst of physics steps.</summary>
    public static float maximumDeltaTime { get; set; } = 0.25f;

    public static bool inFixedTimeStep { get; internal set; }

    internal static void Reset()
    {
        scaledTime = 0;
        fixedTimeAcc = 0;
        unscaledTimeAcc = 0;
        realtime = 0;
        frameDelta = 0;
        unscaledFrameDelta = 0;
        _timeScale = 1f;
        fixedDeltaTime = 0.02f;
        frameCount = 0;
        maximumDeltaTime = 0.25f;
        inFixedTimeStep = false;
    }
}
