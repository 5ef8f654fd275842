using Brawler.Engine;
using Brawler.Tests;

namespace Brawler.Content.Tests;

public class TestDataFolderTests
{
    [Fact]
    public void The_tests_and_the_games_they_start_keep_their_files_out_of_the_players_data_folder()
    {
        var player = Snapshot(TestDataFolder.PlayersDataDir);
        Assert.StartsWith(TestDataFolder.Root, AppPaths.DataDir, StringComparison.Ordinal);
        Assert.StartsWith(TestDataFolder.Root, AppPaths.CacheDir, StringComparison.Ordinal);

        // A log line written in the test process goes to the run's own log.
        var wasEnabled = Debug.FileEnabled;
        Debug.FileEnabled = true;
        Debug.Reset();
        try
        {
            Debug.Log("NoSuchScene from a test");
        }
        finally
        {
            Debug.FileEnabled = wasEnabled;
            Debug.Reset();
        }
        Assert.Contains("NoSuchScene from a test", File.ReadAllText(Path.Combine(AppPaths.DataDir, "brawler.log")));

        // A game started with no --data-dir keeps its progress in the run's folder too.
        var r = AppProcess.Run("--headless", "--frames", "3");
        Assert.True(r.ExitCode == 0, r.Output + r.Error);
        Assert.True(File.Exists(Path.Combine(TestDataFolder.Root, "data", "brawler", "progress.db")));

        Assert.Equal(player, Snapshot(TestDataFolder.PlayersDataDir));
    }

    /// <summary>Every file in the folder with its size and time of last change (empty when there is no folder).</summary>
    private static string Snapshot(string dir) =>
        !Directory.Exists(dir) ? "" : string.Join("\n", Directory.GetFiles(dir).Order(StringComparer.Ordinal)
            .Select(f => $"{f} {new FileInfo(f).Length} {File.GetLastWriteTimeUtc(f).Ticks}"));
}
