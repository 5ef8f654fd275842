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
}
