using System.Runtime.InteropServices;

namespace Brawler.Engine;

/// <summary>
/// The system's sound library (ALSA) writes its errors straight to the terminal, outside the game's log: a machine
/// with no sound card gets a page of "ALSA lib ..." lines before the game's one line about it. A handler that drops
/// them keeps the terminal to the game's own words; --verbose leaves them as they are.
/// </summary>
internal static class SoundLibraryLog
{
    // void handler(const char *file, int line, const char *function, int err, const char *fmt, ...): the extra
    // arguments of the variadic call are simply not read.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(IntPtr file, int line, IntPtr function, int err, IntPtr format);

    // Held for the whole run: the library keeps the pointer.
    private static readonly ErrorHandler s_drop = (_, _, _, _, _) => { };
    private static bool s_quiet;

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetErrorHandler(IntPtr handler);

    /// <summary>Drops the sound library's error messages from here on (nothing to do where there is no such library).</summary>
    public static void Quiet()
    {
        if (s_quiet || !OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(Marshal.GetFunctionPointerForDelegate(s_drop));
            s_quiet = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            s_quiet = true;
        }
    }
}
