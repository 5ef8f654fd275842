/*
 * Checks that best scores outlive a restart by writing them through BestScores into a real
 * database file, closing PlayerPrefs and opening the same path again. Each stage name has its own
 * score and rank, read back through Score, Rank and Line. Dispose must take PlayerPrefs off the
 * file before it deletes the temporary folder.
 */
namespace Brawler.Game.Tests.Progress;

public sealed class BestScoresTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create();
    private readonly string dir = Path.Combine(Path.GetTempPath(), "brawler-best-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Moving to an in-memory store lets go of progress.db; on some platforms an open file
        // would block the folder's deletion.
        PlayerPrefs.OpenInMemory();
        host.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Fact]
    public void The_best_score_and_rank_of_each_stage_survive_a_restart_and_only_a_higher_score_replaces_them()
    {
        var file = Path.Combine(dir, "progress.db");
        Directory.CreateDirectory(dir);
        PlayerPrefs.Open(file);
        Assert.True(BestScores.Submit("Series 1", 1200, "B"));
        // An equal score is refused, so the rank offered with it is dropped too: B stays, although
        // A came with the same 1200.
        Assert.False(BestScores.Submit("Series 1", 1200, "A"));
        Assert.False(BestScores.Submit("Series 1", 900, "C"));
        Assert.True(BestScores.Submit("Series 2", 300, "D"));
        PlayerPrefs.Close();

        PlayerPrefs.Open(file);
        Assert.Equal(1200, BestScores.Score("Series 1"));
        Assert.Equal("B", BestScores.Rank("Series 1"));
        Assert.Equal("BEST 1,200 \u00b7 B", BestScores.Line("Series 1"));
        Assert.Null(BestScores.Score("Series 3"));
        Assert.Equal("", BestScores.Line("Series 3"));
        Assert.True(BestScores.Submit("Series 1", 1500, "A"));
        Assert.Equal("A", BestScores.Rank("Series 1"));
        Assert.Equal(300, BestScores.Score("Series 2"));
    }
}
