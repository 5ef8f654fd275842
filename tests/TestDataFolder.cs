using System.Runtime.CompilerServices;
using Brawler.Engine;

namespace Brawler.Tests;

/// <summary>
/// Every test run keeps its files in a temporary folder of its own: the data folder (progress, log) and the cache
/// folder point there before the first test, and so do XDG_DATA_HOME and XDG_CACHE_HOME, which every child process
/// the tests start (the game run with no --data-dir, say) inherits. A test run never touches the player's files.
/// </summary>
internal static class TestDataFolder
{
    /// <summary>The run's own folder, removed when the run ends.</summary>
    public static string Root { get; private set; } = "";

    /// <summary>Where the player's data folder is (for tests that check it is left alone).</summary>
    public static string PlayersDataDir { get; private set; } = "";

    [ModuleInitializer]
    internal static void Use()
    {
        PlayersDataDir = AppPaths.DataDir;
        Root = Path.Combine(Path.GetTempPath(), "brawler-tests-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N")[..8]);
        var data = Directory.CreateDirectory(Path.Combine(Root, "data")).FullName;
        var cache = Directory.CreateDirectory(Path.Combine(Root, "cache")).FullName;
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", data);
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", cache);
        AppPaths.DataDir = Path.Combine(data, "brawler");
        AppPaths.CacheDir = Path.Combine(cache, "brawler");
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            Debug.Reset();
            try { Directory.Delete(Root, true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
    }
}
