namespace Brawler.Engine;

/// <summary>The size of the game's drawing area in pixels. The host sets it when the window or its render target changes.</summary>
public static class Screen
{
    /// <summary>The width in pixels (1280 until a host says otherwise).</summary>
    public static int width { get; private set; } = 1280;

    /// <summary>The height in pixels (720 until a host says otherwise).</summary>
    public static int height { get; private set; } = 720;

    /// <summary>Called by the host; sizes below one pixel (a minimised window) keep at least one.</summary>
    public static void SetSize(int newWidth, int newHeight)
    {
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
    }

    /// <summary>True while the window fills the screen (as asked for, or as the host's F11 left it).</summary>
    public static bool fullScreen { get; private set; }

    /// <summary>The window size asked for in window mode; 0 by 0 asks for the desktop's size.</summary>
    public static int windowWidth { get; private set; } = 1280;

    public static int windowHeight { get; private set; } = 720;

    /// <summary>Whether frames wait for the display's refresh.</summary>
    public static bool vSync { get; private set; } = true;

    /// <summary>Raised when the game asks for another display mode; the window host applies it (headless runs only keep it).</summary>
    public static event Action? DisplayModeRequested;

    /// <summary>Asks for full screen or a window of the given size (0 by 0: the desktop's), and V-sync on or off.</summary>
    public static void SetDisplayMode(bool full, int newWindowWidth, int newWindowHeight, bool newVSync)
    {
        var changed = full != fullScreen || newWindowWidth != windowWidth || newWindowHeight != windowHeight || newVSync != vSync;
        fullScreen = full;
        windowWidth = Math.Max(0, newWindowWidth);
        windowHeight = Math.Max(0, newWindowHeight);
        vSync = newVSync;
        if (changed) DisplayModeRequested?.Invoke();
    }

    /// <summary>Raised when the player switched full screen through the host (F11), so the game can keep the choice.</summary>
    public static event Action? FullScreenSwitched;

    /// <summary>Called by the host when the player switched full screen themselves (F11).</summary>
    public static void ReportFullScreen(bool full)
    {
        if (full == fullScreen) return;
        fullScreen = full;
        FullScreenSwitched?.Invoke();
    }
}
