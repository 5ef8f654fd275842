using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Brawler.Engine;

/// <summary>
/// What the game asks of the machine it runs on: its folders, opening a web link, whether a
/// network is there, and quitting. Hosts set <see cref="isHeadless"/> and read
/// <see cref="QuitRequested"/>.
/// </summary>
public static partial class Application
{
    private const int ReachabilityRefreshMs = 2000;

    private static readonly Action<ProcessStartInfo> DefaultLauncher = StartDetached;
    private static Action<ProcessStartInfo> _urlLauncher = DefaultLauncher;
    private static Func<NetworkReachability> _reachabilityProbe = ProbeInterfaces;
    private static NetworkReachability _lastReachability;
    private static long _reachabilityCheckedAt = long.MinValue;
    private static bool _cacheFallbackLogged;

    /// <summary>True when the run has no window (<c>--headless</c>): nothing is drawn and no link opens a browser. Set by the host.</summary>
    public static bool isHeadless { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the host ends its loop when it sees it, and clears it when it starts a run.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Asks the host to end the run after the current frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>The data folder (progress, log): <see cref="AppPaths.DataDir"/>.</summary>
    public static string persistentDataPath => AppPaths.DataDir;

    /// <summary>
    /// The folder for files that may be thrown away (a screenshot to share), created on demand:
    /// <see cref="AppPaths.CacheDir"/>, or a folder under the system's temp folder when that cannot be made.
    /// </summary>
    public static string temporaryCachePath
    {
        get
        {
            try
            {
                return AppPaths.Ensure(AppPaths.CacheDir);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                var fallback = Path.Combine(Path.GetTempPath(), "brawler-cache");
                if (!_cacheFallbackLogged)
                {
                    _cacheFallbackLogged = true;
                    Debug.Log("cache folder " + AppPaths.CacheDir + " cannot be made (" + e.Message + "); using " + fallback);
                }
                return AppPaths.Ensure(fallback);
            }
        }
    }

    /// <summary>
    /// Starts the process that opens a link or a folder. The default runs it detached; headless runs
    /// only log what would have opened. Tests and bots put their own here; null puts the default back.
    /// </summary>
    public static Action<ProcessStartInfo> UrlLauncher
    {
        get => _urlLauncher;
        set => _urlLauncher = value ?? DefaultLauncher;
    }

    /// <summary>
    /// Opens an http or https link in the user's browser through "xdg-open", with the link as
    /// its single argument and no shell in between. Any other link (a file, a script, a relative
    /// path, an empty text) is refused with one log line.
    /// </summary>
    public static void OpenURL(string url)
    {
        var start = LaunchFor(url);
        if (start == null)
        {
            Debug.Log("OpenURL refused a link that is not http or https: " + Printable(url));
            return;
        }

        try
        {
            _urlLauncher(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Debug.Log("OpenURL could not start xdg-open: " + e.Message);
        }
    }

    /// <summary>
    /// Shows a folder in the desktop's file manager through "xdg-open", with the folder's full path as its
    /// single argument and no shell in between. Anything that is not an existing folder (a file, a missing
    /// path, an empty text) is refused with one log line.
    /// </summary>
    public static void OpenFolder(string path)
    {
        var start = FolderLaunchFor(path);
        if (start == null)
        {
            Debug.Log("OpenFolder refused a path that is not a folder: " + Printable(path));
            return;
        }
        if (isHeadless && ReferenceEquals(_urlLauncher, DefaultLauncher))
        {
            Debug.Log("OpenFolder (headless, not opened): " + start.ArgumentList[0]);
            return;
        }

        try
        {
            _urlLauncher(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Debug.Log("OpenFolder could not start xdg-open: " + e.Message);
        }
    }

    /// <summary>The process that shows the folder <paramref name="path"/>, or null when it is not an existing folder.</summary>
    internal static ProcessStartInfo? FolderLaunchFor(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
        if (!Directory.Exists(full)) return null;

        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        // A path that starts with a dash would read as an option to the opener; the full path never does.
        start.ArgumentList.Add(full);
        return start;
    }

    /// <summary>How the machine is connected: reachable when any working interface other than loopback is up.</summary>
    public static NetworkReachability internetReachability => _reachabilityProbe();

    /// <summary>Where <see cref="internetReachability"/> comes from; tests put their own here, null puts the default back.</summary>
    public static Func<NetworkReachability> ReachabilityProbe
    {
        get => _reachabilityProbe;
        set
        {
            _reachabilityProbe = value ?? ProbeInterfaces;
            _reachabilityCheckedAt = long.MinValue;
        }
    }

    /// <summary>The process that opens <paramref name="url"/>, or null when it is not an absolute http or https link.</summary>
    internal static ProcessStartInfo? LaunchFor(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        if (string.IsNullOrEmpty(uri.Host)) return null;

        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        // The escaped form: no spaces or control characters reach the opener.
        start.ArgumentList.Add(uri.AbsoluteUri);
        return start;
    }

    /// <summary>True for an interface that can carry traffic off this machine.</summary>
    internal static bool Counts(NetworkInterfaceType type, OperationalStatus status) =>
        status == OperationalStatus.Up && type != NetworkInterfaceType.Loopback;

    private static void StartDetached(ProcessStartInfo start)
    {
        if (isHeadless)
        {
            // Bots and soak runs press every button; they must not fill the desktop with browsers.
            Debug.Log("OpenURL (headless, not opened): " + start.ArgumentList[0]);
            return;
        }
        using var process = Process.Start(start);
    }

    private static NetworkReachability ProbeInterfaces()
    {
        // Games ask every frame; walking the interfaces reads the system each time, so the
        // answer is kept for a moment. This is a platform query, not game time.
        var now = Environment.TickCount64;
        if (_reachabilityCheckedAt != long.MinValue && now - _reachabilityCheckedAt < ReachabilityRefreshMs)
            return _lastReachability;

        _reachabilityCheckedAt = now;
        _lastReachability = NetworkReachability.NotReachable;
        try
        {
            foreach (var item in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (Counts(item.NetworkInterfaceType, item.OperationalStatus))
                {
                    _lastReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
                    break;
                }
            }
        }
        catch (NetworkInformationException)
        {
            // No answer from the system: treat as offline, the game copes with that.
        }
        return _lastReachability;
    }

    /// <summary>A link shortened and stripped of control characters, fit for one log line.</summary>
    private static string Printable(string? text)
    {
        if (text == null) return "(null)";
        const int max = 120;
        var chars = new char[Math.Min(text.Length, max)];
        for (var i = 0; i < chars.Length; i++) chars[i] = char.IsControl(text[i]) ? '?' : text[i];
        var shown = "\"" + new string(chars) + "\"";
        return text.Length > max ? shown + "..." : shown;
    }
}
