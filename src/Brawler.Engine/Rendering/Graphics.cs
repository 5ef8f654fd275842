namespace Brawler.Engine;

/// <summary>
/// The renderer's link to the GPU. Nothing calls GL unless <see cref="IsAvailable"/> is true (the window host sets
/// it); meshes and textures are uploaded lazily on the first draw that needs them.
/// </summary>
public static class Graphics
{
    private static IRenderBackend? _backend;
    private static IntPtr _window;
    private static double _windowClock;

    /// <summary>True while a window with a GL context exists (the window host's <see cref="EngineLoop.GraphicsAvailable"/>).</summary>
    public static bool IsAvailable => EngineLoop.GraphicsAvailable;

    /// <summary>Draw calls of the last drawn frame.</summary>
    public static int drawCalls { get; internal set; }

    /// <summary>Renderers that passed culling in the last drawn frame.</summary>
    public static int visibleRenderers { get; internal set; }

    /// <summary>Particles drawn in the last drawn frame.</summary>
    public static int visibleParticles { get; internal set; }

    internal static IRenderBackend Backend
    {
        get => _backend ??= new RaylibBackend();
        set => _backend = value;
    }

    internal static bool HasBackend => _backend is not null;

    /// <summary>
    /// Drops the backend when the window changed since it was made: GL objects died with the old window's
    /// context, and meshes and textures must upload again (tests and tools open more than one window).
    /// </summary>
    internal static unsafe void CheckContext()
    {
        // A new window may reuse the old one's address, but its clock starts again from zero.
        var w = (IntPtr)Raylib_cs.Raylib.GetWindowHandle();
        double clock = Raylib_cs.Raylib.GetTime();
        bool same = w == _window && clock >= _windowClock;
        _window = w;
        _windowClock = clock;
        if (!same && _backend is RaylibBackend) _backend = null;
    }

    internal static void ReleaseMesh(Mesh mesh)
    {
        if (mesh.GpuHandle is null) return;
        if (IsAvailable && _backend is RaylibBackend) CheckContext();
        if (IsAvailable && _backend is not null) _backend.ReleaseMesh(mesh);
        mesh.GpuHandle = null;
    }

    internal static void ReleaseTexture(Texture texture)
    {
        if (texture.GpuHandle is null) return;
        if (IsAvailable && _backend is RaylibBackend) CheckContext();
        if (IsAvailable && _backend is not null) _backend.ReleaseTexture(texture);
        texture.GpuHandle = null;
    }

    /// <summary>
    /// Forgets every GPU object without freeing it (the window and its context are gone, and the GL objects with
    /// them). Meshes and textures upload again in a new window.
    /// </summary>
    public static void ContextLost() => _backend = null;
}
