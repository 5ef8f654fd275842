using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// A small stand-alone window for render tests and benchmarks: opens a (hidden) raylib window only when an X
/// display answers, draws the engine's render passes into an off-screen target of the requested size and reads
/// the pixels back. The game itself uses the window host; this exists so rendering can be checked on its own.
/// </summary>
internal static unsafe class RenderHarness
{
    private static RenderTexture2D _target;
    private static bool _open;

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    /// <summary>True when an X display can be opened (InitWindow crashes the process otherwise).</summary>
    internal static bool DisplayAvailable()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return false;
        try
        {
            var d = XOpenDisplay(IntPtr.Zero);
            if (d == IntPtr.Zero) return false;
            XCloseDisplay(d);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Opens the window and the target; false when there is no display.</summary>
    internal static bool Open(int width, int height, bool hidden = true, bool vsync = false)
    {
        if (_open) return true;
        if (!DisplayAvailable()) return false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = hidden ? ConfigFlags.HiddenWindow : 0;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Brawler render");
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetTargetFPS(0);
        _target = Raylib.LoadRenderTexture(width, height);
        Screen.SetSize(width, height);
        EngineLoop.GraphicsAvailable = true;
        _open = true;
        return true;
    }

    /// <summary>Runs the render passes into the target and shows it in the window.</summary>
    internal static void DrawFrame()
    {
        Raylib.BeginTextureMode(_target);
        EngineLoop.RunRenderPasses();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        var src = new Rectangle(0, 0, _target.Texture.Width, -_target.Texture.Height);
        Raylib.DrawTexturePro(_target.Texture, src, new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>The last drawn target as pixels, row 0 at the top.</summary>
    internal static Color32[] ReadPixels(out int width, out int height)
    {
        var img = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref img);
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        width = img.Width;
        height = img.Height;
        var pixels = new Color32[width * height];
        new Span<Color32>(img.Data, pixels.Length).CopyTo(pixels);
        Raylib.UnloadImage(img);
        return pixels;
    }

    /// <summary>Saves the last drawn target as a PNG.</summary>
    internal static bool SavePng(string path)
    {
        var img = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref img);
        bool ok = Raylib.ExportImage(img, path);
        Raylib.UnloadImage(img);
        return ok;
    }

    internal static void Close()
    {
        if (!_open) return;
        Raylib.UnloadRenderTexture(_target);
        Graphics.ContextLost();
        EngineLoop.GraphicsAvailable = false;
        Raylib.CloseWindow();
        _open = false;
    }
}
