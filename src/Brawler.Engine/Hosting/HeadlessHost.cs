namespace Brawler.Engine;

/// <summary>
/// Runs the engine without a window on an exact clock: each frame advances by <see cref="FrameTime"/> seconds of
/// real time, no GL call is made. Tests, bots, soak runs and benchmarks use it. Creating one wipes the engine.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private double _clock;

    public HeadlessHost(float frameTime = 1f / 60f, bool reset = true)
    {
        FrameTime = frameTime;
        if (reset) EngineLoop.ResetAll();
        EngineLoop.GraphicsAvailable = false;
        EngineLoop.RenderFrame = null;
        EngineLoop.PresentFrame = null;
        EngineLoop.RethrowExceptions = true;
        Current = this;
        Started?.Invoke(this);
    }

    /// <summary>The host most recently created (input and other devices attach to it).</summary>
    public static HeadlessHost? Current { get; private set; }

    /// <summary>Raised when a headless host starts (areas that own devices install their scripted ones here).</summary>
    public static event Action<HeadlessHost>? Started;

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; set; }

    /// <summary>Frames run by this host.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Runs one frame, optionally of a different length.</summary>
    public void Step(float? frameTime = null)
    {
        var dt = frameTime ?? FrameTime;
        _clock += dt;
        EngineLoop.Frame(dt, _clock);
        FramesRun++;
    }

    /// <summary>Runs a number of frames.</summary>
    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs frames until the condition holds (checked after each frame); false when the limit came first.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            Step();
            if (condition()) return true;
        }
        return false;
    }

    /// <summary>Runs frames for a span of real time.</summary>
    public void RunFor(float seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameTime - 1e-6);
        Step(frames);
    }

    public void Dispose()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }
}
