/*
 * Checks that opening a store whose file is unusable keeps the old bytes under a numbered .damaged
 * name, starts a fresh store at the same path and logs one line. MakeDamaged prepares the file,
 * PlayerPrefs.Open does the recovery, and the tests then read both files and the captured log. A
 * second Open shows that the new store is sound, since it must add no further line.
 */
namespace Brawler.Engine.Tests;

[Collection(StaticServicesCollection.Name)]
public sealed class DamagedStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();
    private readonly string _path;

    public DamagedStoreTests() => _path = _folder.File("progress.db");

    /// <summary>
    /// The store is closed first, because its file lies in the folder that is deleted last.
    /// </summary>
    public void Dispose()
    {
        PlayerPrefs.Close();
        _log.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("a text file")]
    [InlineData("random bytes and a stale log")]
    [InlineData("a store with a broken page")]
    public void A_damaged_file_is_moved_aside_and_a_fresh_store_started(string damage)
    {
        MakeDamaged(damage);
        // Taken before Open, which moves the file; the copy proves that the damaged bytes are kept
        // unchanged.
        var original = File.ReadAllBytes(_path);

        PlayerPrefs.Open(_path);

        var line = Assert.Single(_log.Lines);
        Assert.Contains("damaged", line);
        Assert.DoesNotContain('\n', line);
        Assert.DoesNotContain('\r', line);
        Assert.Contains("progress.db.damaged-1", line);
        Assert.Equal(original, File.ReadAllBytes(_path + ".damaged-1"));
        Assert.Equal(_path, PlayerPrefs.FilePath);
        Assert.False(PlayerPrefs.HasKey("Coins"));

        PlayerPrefs.SetInt("Coins", 5);
        // Reopening reads the value back from the file and repeats the damage check on the fresh
        // store.
        PlayerPrefs.Open(_path);
        Assert.Equal(5, PlayerPrefs.GetInt("Coins"));
        Assert.Single(_log.Lines);
    }

    /// <summary>
    /// Zero length is reported as empty, so a player's lost progress does not pass without a trace
    /// in the log.
    /// </summary>
    [Fact]
    public void An_empty_file_starts_a_fresh_store_and_the_log_says_so()
    {
        File.WriteAllBytes(_path, Array.Empty<byte>());

        PlayerPrefs.Open(_path);

        var line = Assert.Single(_log.Lines);
        Assert.Contains("progress.db", line);
        Assert.Contains("empty", line);
        Assert.Contains("a fresh one started", line);
        Assert.Equal(_path, PlayerPrefs.FilePath);
        PlayerPrefs.SetInt("Coins", 5);
        PlayerPrefs.Open(_path);
        Assert.Equal(5, PlayerPrefs.GetInt("Coins"));
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void An_older_damaged_file_is_never_replaced()
    {
        File.WriteAllText(_path + ".damaged-1", "first");
        File.WriteAllText(_path + ".damaged-2", "second");
        File.WriteAllText(_path, "third, not a database either");

        // Numbers 1 and 2 are taken, so the file must go to 3 and the earlier copies keep their
        // text.
        PlayerPrefs.Open(_path);

        Assert.Equal("first", File.ReadAllText(_path + ".damaged-1"));
        Assert.Equal("second", File.ReadAllText(_path + ".damaged-2"));
        Assert.Equal("third, not a database either", File.ReadAllText(_path + ".damaged-3"));
        Assert.Contains("progress.db.damaged-3", Assert.Single(_log.Lines));
    }

    private void MakeDamaged(string damage)
    {
        var bytes = new byte[8192];
        // The fixed seed gives the same bytes on each run.
        new System.Random(7).NextBytes(bytes);
        switch (damage)
        {
            case "random bytes":
                File.WriteAllBytes(_path, bytes);
                break;
            case "a text file":
                File.WriteAllText(_path, "Coins=100\nGameMode=Series\n");
                break;
            case "random bytes and a stale log":
                File.WriteAllBytes(_path, bytes);
                // The leftover log beside the file must not be applied to the fresh store or stop
                // it from opening.
                File.WriteAllBytes(_path + "-wal", bytes);
                break;
            case "a store with a broken page":
                PlayerPrefs.Open(_path);
                // 300 texts of 100 characters make at least 30,000 bytes, so the file reaches well
                // past the block overwritten below.
                for (var i = 0; i < 300; i++) PlayerPrefs.SetString("UnlockedContentSeries" + i, new string('x', 100));
                // Closing first keeps the store from holding the file open or writing to it while
                // the block is replaced.
                PlayerPrefs.Close();
                using (var file = new FileStream(_path, FileMode.Open, FileAccess.Write))
                {
                    // Keep the header sound so only the page check can tell.
                    file.Position = 2 * 4096;
                    // Overwrites bytes 8192 to 12287 and leaves the first two 4096-byte blocks
                    // alone.
                    file.Write(bytes, 0, 4096);
                }
                // Building the store must log nothing, or the caller's count of one line would be
                // wrong.
                Assert.Empty(_log.Lines);
                break;
            default:
                // A misspelt case name fails here instead of testing an undamaged file.
                throw new ArgumentException(damage);
        }
    }
}
