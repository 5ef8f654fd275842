namespace Brawler.Engine;

/// <summary>Reads the finished frame into a PNG (window host only; headless runs have no frame).</summary>
public static class FrameCapture
{
    /// <summary>Installed by the window host: writes the last drawn frame to a PNG file and says whether it worked.</summary>
    internal static Func<string, bool>? Saver;

    /// <summary>Installed by the window host: the last drawn frame as PNG bytes.</summary>
    internal static Func<byte[]?>? Encoder;

    public static bool IsAvailable => Saver is not null;

    /// <summary>Writes the finished frame as a PNG; call it from a WaitForEndOfFrame routine. False when there is no frame.</summary>
    public static bool SavePng(string path) => Saver?.Invoke(path) ?? false;

    /// <summary>The finished frame as PNG bytes, or null without a window.</summary>
    public static byte[]? EncodePng() => Encoder?.Invoke();
}
