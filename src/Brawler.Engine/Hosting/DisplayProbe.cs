using System.Runtime.InteropServices;

namespace Brawler.Engine;

/// <summary>
/// Tells whether an X display can be opened. Opening a window without one crashes the process in native code,
/// so the window host asks first.
/// </summary>
public static partial class DisplayProbe
{
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>True when a display is reachable (always true on systems without X11 checks, such as Windows or macOS).</summary>
    public static bool IsDisplayAvailable()
    {
        if (!OperatingSystem.IsLinux()) return true;
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x)) return false; // the window library needs X (XWayland under Wayland)
        try
        {
            var d = XOpenDisplay(IntPtr.Zero);
            if (d == IntPtr.Zero) return false;
            XCloseDisplay(d);
            return true;
        }
        catch (DllNotFoundException)
        {
            return !string.IsNullOrEmpty(wayland);
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }
}
