namespace Brawler.Engine;

/// <summary>Where the game keeps its files: the data folder (progress, log) and the cache folder.</summary>
public static class AppPaths
{
    private static string? _dataDir;
    private static string? _cacheDir;

    /// <summary>The data folder: <c>--data-dir</c> when given, else <c>$XDG_DATA_HOME/brawler</c> (or ~/.local/share/brawler).</summary>
    public static string DataDir
    {
        get => _dataDir ??= Path.Combine(XdgDir("XDG_DATA_HOME", ".local/share"), "brawler");
        set => _dataDir = Path.GetFullPath(value);
    }

    /// <summary>The temporary cache folder: <c>$XDG_CACHE_HOME/brawler</c> (or ~/.cache/brawler).</summary>
    public static string CacheDir
    {
        get => _cacheDir ??= Path.Combine(XdgDir("XDG_CACHE_HOME", ".cache"), "brawler");
        set => _cacheDir = Path.GetFullPath(value);
    }

    /// <summary>Creates the folder if needed and returns it.</summary>
    public static string Ensure(string dir)
    {
        Directory.CreateDirectory(dir);
        return dir;
    }

    private static string XdgDir(string variable, string fallback)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        if (!string.IsNullOrEmpty(value) && Path.IsPathRooted(value)) return value;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Path.GetTempPath();
        return Path.Combine(home, fallback);
    }
}
