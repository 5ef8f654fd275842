using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// Runs the engine in a native window: 16:9 letterboxed view, resizable, F11 for full screen, paced by the target
/// frame rate. When the view fills the window the frame is drawn straight into it; otherwise (letterboxed, or a
/// frame to be saved after it is shown) into an off-screen target the size of the view, then scaled into the window.
/// </summary>
public sealed class WindowHost : IDisposable
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private RenderTexture2D _target;
    private bool _hasTarget;
    private Rectangle _viewRect;
    private bool _open;
    private bool _drewDirect;
    private bool _keepFrame;

    /// <summary>Aspect ratio of the view.</summary>
    public const float Aspect = 16f / 9f;

    /// <summary>Colour of the frame drawn before any pass (the world pass paints its sky over it).</summary>
    public static Raylib_cs.Color ClearColor { get; set; } = new Raylib_cs.Color(18, 16, 28, 255);

    /// <summary>Where the view sits inside the window, in window pixels (for mapping the pointer).</summary>
    public static Rectangle ViewRect { get; private set; }

    public WindowHost(int width = 1280, int height = 720, string title = "Brawler", bool hidden = false)
    {
        // No multisampling on the window: the scene is drawn into an off-screen target and only copied here.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        // Raylib's own chatter (and its warning that there is no sound device, which the game reports itself)
        // only when asked for.
        Raylib.SetTraceLogLevel(Debug.Verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        _open = true;
        ApplyFrameRate(Application.targetFrameRate);
        Application.TargetFrameRateChanged += ApplyFrameRate;
        Screen.DisplayModeRequested += ApplyDisplayMode;
        EngineLoop.GraphicsAvailable = true;
        EngineLoop.RethrowExceptions = false;
        EngineLoop.RenderFrame = Render;
        EngineLoop.PresentFrame = Present;
        FrameCapture.Saver = SaveFrame;
        FrameCapture.Encoder = EncodeFrame;
        Application.isHeadless = false;
        Input.device = new RaylibInputDevice(Input.forceTouch ? true : null);
        AudioDevice.Init();
        UpdateView();
    }

    private static void ApplyFrameRate(int fps) => Raylib.SetTargetFPS(fps > 0 ? fps : 0);

    /// <summary>
    /// Draw straight into the window when the view fills it (the default). On a software rasteriser the copy of
    /// the target is a whole extra layer of fragments and a stall; benches turn it off to draw the old way.
    /// </summary>
    public bool DrawDirectWhenFilling { get; set; } = true;

    /// <summary>Frames run so far.</summary>
    public int FramesRun { get; private set; }

    /// <summary>
    /// When set, every frame advances the game by exactly this much, whatever the wall clock did: a replay in the
    /// window then plays the same frames as the headless run it was recorded from.
    /// </summary>
    public float? FixedFrameTime { get; set; }

    private double _fixedClock;

    /// <summary>
    /// Runs frames until the window closes, the game quits, or <paramref name="maxFrames"/> frames have run.
    /// With a screenshot path, the frame numbered <paramref name="screenshotFrame"/> is saved and the run ends;
    /// <paramref name="until"/>, when given, ends the run after the first frame for which it holds.
    /// Returns the process exit code.
    /// </summary>
    public int Run(int maxFrames = -1, string? screenshotPath = null, int screenshotFrame = 1, Func<bool>? until = null)
    {
        var last = _clock.Elapsed.TotalSeconds;
        while (_open && !Raylib.WindowShouldClose() && !Application.QuitRequested)
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullscreen();
            if (Raylib.IsWindowResized() || !_hasTarget) UpdateView();
            var now = _clock.Elapsed.TotalSeconds;
            var dt = (float)(now - last);
            last = now;
            // The very first frame has no previous one to measure against.
            if (FramesRun == 0) dt = 1f / Math.Max(1, Application.targetFrameRate > 0 ? Application.targetFrameRate : 60);
            if (FixedFrameTime is { } fixedTime)
            {
                // The real-time clock steps with the frames too: screens that wait in real time must open alike.
                dt = fixedTime;
                _fixedClock += fixedTime;
                now = _fixedClock;
            }
            // The frame to be saved is read after it is shown, when a window's own buffer is no longer defined.
            _keepFrame = screenshotPath is not null && FramesRun + 1 >= screenshotFrame;
            EngineLoop.Frame(dt, now);
            FramesRun++;
            if (screenshotPath is not null && FramesRun >= screenshotFrame)
            {
                if (!SaveFrame(screenshotPath))
                {
                    Console.Error.WriteLine("could not write the screenshot: " + screenshotPath);
                    return 1;
                }
                return 0;
            }
            if (maxFrames > 0 && FramesRun >= maxFrames) break;
            if (until is not null && until()) break;
        }
        return 0;
    }

    private void ToggleFullscreen()
    {
        if (Raylib.IsWindowFullscreen())
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(1280, 720);
        }
        else
        {
            var monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.ToggleFullscreen();
        }
        Screen.ReportFullScreen(Raylib.IsWindowFullscreen());
        UpdateView();
    }

    /// <summary>
    /// The game asked for a display mode (its options): V-sync, full screen at the desktop's size, or a window of
    /// the asked size (the desktop's when 0 by 0, never larger than the monitor), centred.
    /// </summary>
    private void ApplyDisplayMode()
    {
        if (Screen.vSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);

        var monitor = Raylib.GetCurrentMonitor();
        int mw = Math.Max(320, Raylib.GetMonitorWidth(monitor)), mh = Math.Max(180, Raylib.GetMonitorHeight(monitor));
        if (Screen.fullScreen)
        {
            if (!Raylib.IsWindowFullscreen())
            {
                Raylib.SetWindowSize(mw, mh);
                Raylib.ToggleFullscreen();
            }
        }
        else
        {
            if (Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
            var w = Screen.windowWidth > 0 ? Math.Min(Screen.windowWidth, mw) : mw;
            var h = Screen.windowHeight > 0 ? Math.Min(Screen.windowHeight, mh) : mh;
            Raylib.SetWindowSize(w, h);
            Raylib.SetWindowPosition(Math.Max(0, (mw - w) / 2), Math.Max(0, (mh - h) / 2));
        }
        UpdateView();
    }

    /// <summary>Fits the largest 16:9 view into the window and sizes the off-screen target to it.</summary>
    private void UpdateView()
    {
        int w = Math.Max(1, Raylib.GetScreenWidth()), h = Math.Max(1, Raylib.GetScreenHeight());
        var rect = Letterbox(w, h);
        _viewRect = rect;
        ViewRect = rect;
        var vw = Math.Max(1, (int)rect.Width);
        var vh = Math.Max(1, (int)rect.Height);
        if (_hasTarget && _target.Texture.Width == vw && _target.Texture.Height == vh) return;
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(vw, vh);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _hasTarget = true;
        Screen.SetSize(vw, vh);
        Input.viewMapping = new ViewMapping(new Vector2(rect.X, rect.Y), 1f, vw, vh);
    }

    /// <summary>The largest rectangle of the view's aspect that fits a window, centred.</summary>
    public static Rectangle Letterbox(int windowWidth, int windowHeight)
    {
        float w = windowWidth, h = windowHeight;
        if (w / h > Aspect) w = MathF.Round(h * Aspect);
        else h = MathF.Round(w / Aspect);
        return new Rectangle(MathF.Floor((windowWidth - w) / 2f), MathF.Floor((windowHeight - h) / 2f), w, h);
    }

    private bool ViewFillsWindow =>
        _viewRect.X == 0 && _viewRect.Y == 0 && (int)_viewRect.Width == Raylib.GetScreenWidth() && (int)_viewRect.Height == Raylib.GetScreenHeight();

    private void Render()
    {
        _drewDirect = DrawDirectWhenFilling && !_keepFrame && ViewFillsWindow;
        if (_drewDirect)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(ClearColor);
            EngineLoop.RunRenderPasses();
            Rlgl.DrawRenderBatchActive();
            return;
        }
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(ClearColor);
        EngineLoop.RunRenderPasses();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // Render targets are stored bottom-up; a negative source height flips them.
        var src = new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height);
        // The view is copied, not blended: translucent drawing may have left its alpha below 1.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(_target.Texture, src, _viewRect, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void Present() => Raylib.EndDrawing();

    private Raylib_cs.Image ReadFrame()
    {
        // Drawn straight into the window: read it back before it is shown (end-of-frame routines run then).
        if (_drewDirect) return Raylib.LoadImageFromScreen();
        var img = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref img);
        return img;
    }

    private bool SaveFrame(string path)
    {
        if (!_hasTarget) return false;
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        var img = ReadFrame();
        var ok = Raylib.ExportImage(img, Path.GetFullPath(path));
        Raylib.UnloadImage(img);
        return ok;
    }

    private unsafe byte[]? EncodeFrame()
    {
        if (!_hasTarget) return null;
        var img = ReadFrame();
        var size = 0;
        var ext = stackalloc sbyte[] { (sbyte)'.', (sbyte)'p', (sbyte)'n', (sbyte)'g', 0 };
        var data = Raylib.ExportImageToMemory(img, ext, &size);
        Raylib.UnloadImage(img);
        if (data is null || size <= 0) return null;
        var bytes = new ReadOnlySpan<byte>(data, size).ToArray();
        Raylib.MemFree(data);
        return bytes;
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Application.TargetFrameRateChanged -= ApplyFrameRate;
        Screen.DisplayModeRequested -= ApplyDisplayMode;
        EngineLoop.RenderFrame = null;
        EngineLoop.PresentFrame = null;
        EngineLoop.GraphicsAvailable = false;
        FrameCapture.Saver = null;
        FrameCapture.Encoder = null;
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
        AudioDevice.Close();
        Raylib.CloseWindow();
    }
}
