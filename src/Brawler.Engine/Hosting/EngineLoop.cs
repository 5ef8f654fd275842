namespace Brawler.Engine;

/// <summary>
/// One frame of the engine, in a fixed order: Starts, fixed steps (FixedUpdate, physics, WaitForFixedUpdate),
/// Update, delayed calls and routines, LateUpdate, render, end-of-frame routines, destroys, scene change.
/// Hosts call <see cref="Frame"/>; every other area hooks in through the events here.
/// </summary>
public static class EngineLoop
{
    private static readonly List<(int order, Action pass)> RenderPasses = new();
    private static double _fixedAccumulator;

    /// <summary>Before anything else in a frame (input devices poll here).</summary>
    public static event Action? BeforeFrame;

    /// <summary>Inside each fixed step, after FixedUpdate: the physics world steps and reports triggers.</summary>
    public static event Action<float>? PhysicsStep;

    /// <summary>After Update and the routines, before LateUpdate.</summary>
    public static event Action? AfterUpdate;

    /// <summary>After LateUpdate, whether or not the frame is drawn (animation-free bookkeeping, audio).</summary>
    public static event Action? AfterLateUpdate;

    /// <summary>Raised when all engine state is wiped (between tests); each area forgets its own state here.</summary>
    public static event Action? Resetting;

    /// <summary>True while a window with a GL context exists; nothing may call GL otherwise.</summary>
    public static bool GraphicsAvailable { get; set; }

    /// <summary>Draws the frame (set by the window host; null in headless runs).</summary>
    public static Action? RenderFrame { get; set; }

    /// <summary>Shows the drawn frame (set by the window host; null in headless runs).</summary>
    public static Action? PresentFrame { get; set; }

    /// <summary>Registers a drawing pass: 0 world, 50 transparent, 100 UI, 200 overlays.</summary>
    public static void AddRenderPass(int order, Action pass)
    {
        var i = 0;
        while (i < RenderPasses.Count && RenderPasses[i].order <= order) i++;
        RenderPasses.Insert(i, (order, pass));
    }

    public static void RemoveRenderPass(Action pass)
    {
        for (var i = RenderPasses.Count - 1; i >= 0; i--)
            if (RenderPasses[i].pass == pass) RenderPasses.RemoveAt(i);
    }

    /// <summary>Runs the registered passes in order (the window host calls this while drawing).</summary>
    public static void RunRenderPasses()
    {
        for (var i = 0; i < RenderPasses.Count; i++) RenderPasses[i].pass();
    }

    /// <summary>Runs one frame of <paramref name="unscaledDeltaTime"/> real seconds; <paramref name="realTime"/> is the host's clock.</summary>
    public static void Frame(float unscaledDeltaTime, double realTime)
    {
        var dt = Math.Clamp(unscaledDeltaTime, 0f, Time.maximumDeltaTime);
        Time.frameCount++;
        Time.realtime = realTime;
        Time.unscaledFrameDelta = dt;
        Time.unscaledTimeAcc += dt;
        var scaled = dt * Time.timeScale;
        Time.frameDelta = scaled;
        Time.scaledTime += scaled;

        BeforeFrame?.Invoke();
        World.FlushStarts();

        // Fixed steps: as many whole steps of scaled time as have accumulated (none while paused).
        _fixedAccumulator += scaled;
        var step = (double)Time.fixedDeltaTime;
        var guard = 0;
        while (step > 0 && _fixedAccumulator + 1e-7 >= step && guard++ < 64)
        {
            _fixedAccumulator -= step;
            Time.fixedTimeAcc += step;
            Time.inFixedTimeStep = true;
            try
            {
                World.FixedList.Run(static b => b.CallFixedUpdate());
                PhysicsStep?.Invoke(Time.fixedDeltaTime);
                Coroutines.ResumeFixed();
            }
            finally
            {
                Time.inFixedTimeStep = false;
            }
        }
        if (_fixedAccumulator < 0) _fixedAccumulator = 0;

        Coroutines.MarkUpdatePhase();
        World.UpdateList.Run(static b => b.CallUpdate());
        Invocations.Run();
        Coroutines.ResumeFrame();
        AfterUpdate?.Invoke();
        World.LateList.Run(static b => b.CallLateUpdate());
        AfterLateUpdate?.Invoke();

        RenderFrame?.Invoke();
        Coroutines.ResumeEndOfFrame();
        PresentFrame?.Invoke();

        World.ProcessDestroys();
        SceneManager.ApplyPending();
        Coroutines.Compact();
        Invocations.Compact();
        World.EndOfFrameCompaction();
    }

    /// <summary>Wipes every object, routine, delayed call, scene and clock reading (between tests).</summary>
    public static void ResetAll()
    {
        World.Reset();
        Coroutines.Reset();
        Invocations.Reset();
        SceneManager.Reset();
        Time.Reset();
        _fixedAccumulator = 0;
        Resetting?.Invoke();
    }

    /// <summary>Number of live scene objects (diagnostics and tests).</summary>
    public static int ObjectCount => World.ObjectCount;

    /// <summary>Number of running routines (diagnostics and tests).</summary>
    public static int RoutineCount => Coroutines.Count;

    /// <summary>Number of pending delayed calls (diagnostics and tests).</summary>
    public static int InvokeCount => Invocations.Count;

    /// <summary>When true (tests, headless runs) a callback exception propagates out of <see cref="Frame"/>.</summary>
    public static bool RethrowExceptions
    {
        get => World.RethrowExceptions;
        set => World.RethrowExceptions = value;
    }

    /// <summary>Callback exceptions that were logged rather than thrown.</summary>
    public static int LoggedExceptions => World.LoggedExceptions;
}
