/*
 * Checks that a progress store whose database refuses writes keeps serving values from memory,
 * logs the trouble once, and brings the file up to date when a key is set again. The test blocks
 * writes through the store's own SQLite connection, then reopens the file to see what really
 * reached it. Each test gets its own folder and log capture, released in Dispose.
 */
namespace Brawler.Engine.Tests;

[Collection(StaticServicesCollection.Name)]
public sealed class ProgressStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_file_that_refuses_writes_keeps_the_run_going_and_logs_once()
    {
        var path = _folder.File("progress.db");
        using (var store = ProgressStore.Open(path))
        {
            store.SetInt("Coins", 10);
            SetReadOnly(store, true);

            store.SetInt("Coins", 20);
            store.SetString("GameMode", "VsCrowd");
            store.DeleteKey("missing");
            Assert.Equal(20, store.GetInt("Coins", 0));
            Assert.Equal("VsCrowd", store.GetString("GameMode", ""));
            Assert.Contains("kept in memory", Assert.Single(_log.Lines));

            // The file lags behind memory now, so setting the value memory already holds must
            // still reach the file once it takes writes again.
            SetReadOnly(store, false);
            // The file still holds 10 here. GameMode is not set again, so the reopened store lacks
            // it.
            store.SetInt("Coins", 20);
        }

        using var reopened = ProgressStore.Open(path);
        Assert.Equal(20, reopened.GetInt("Coins", 0));
        Assert.False(reopened.HasKey("GameMode"));
        Assert.Single(_log.Lines);
    }

    private static void SetReadOnly(ProgressStore store, bool readOnly)
    {
        using var command = store.Connection!.CreateCommand();
        command.CommandText = readOnly ? "PRAGMA query_only = ON;" : "PRAGMA query_only = OFF;";
        command.ExecuteNonQuery();
    }
}
