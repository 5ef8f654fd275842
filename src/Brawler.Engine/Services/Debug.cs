namespace Brawler.Engine;

/// <summary>
/// The debug log: every line goes to the console and to "brawler.log" in the data folder.
/// The game's failure reports are single lines of a fixed text plus a name.
/// </summary>
public static class Debug
{
    private static StreamWriter? _file;
    private static bool _fileTried;

    /// <summary>Raised for every line written; tests listen here.</summary>
    public static event Action<string>? LineWritten;

    /// <summary>When false nothing is printed to the console (tests, bots); the file and the event still get every line.</summary>
    public static bool ConsoleEnabled { get; set; } = true;

    /// <summary>When false no log file is written (tests).</summary>
    public static bool FileEnabled { get; set; } = true;

    /// <summary>
    /// Lets the graphics and sound libraries print their own messages (device probing, driver details). Off, the
    /// game says what matters to a player in its own words, once: "audio device unavailable, playing without sound".
    /// </summary>
    public static bool Verbose { get; set; }

    /// <summary>What the log file's time stamps read; the local wall clock unless a test sets another.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>A line as the log file keeps it: the local date and time to the millisecond, then the text.</summary>
    public static string Stamped(string line) =>
        Clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff ", System.Globalization.CultureInfo.InvariantCulture) + line;

    public static void Log(object? message) => Write(message?.ToString() ?? "Null");

    public static void LogWarning(object? message) => Write(message?.ToString() ?? "Null");

    public static void LogError(object? message) => Write(message?.ToString() ?? "Null");

    private static void Write(string line)
    {
        if (ConsoleEnabled) Console.WriteLine(line);
        if (FileEnabled) WriteFile(line);
        LineWritten?.Invoke(line);
    }

    private static void WriteFile(string line)
    {
        if (_file == null && !_fileTried)
        {
            _fileTried = true;
            try
            {
                var path = Path.Combine(AppPaths.Ensure(AppPaths.DataDir), "brawler.log");
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _file = null;
                if (ConsoleEnabled) Console.WriteLine("log file unavailable: " + e.Message);
            }
        }
        _file?.WriteLine(Stamped(line));
    }

    /// <summary>Closes the log file; the next line reopens it (after the data folder changed, say).</summary>
    public static void Reset()
    {
        _file?.Dispose();
        _file = null;
        _fileTried = false;
    }
}
