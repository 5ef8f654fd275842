/*
 * Tests the static key-value store against real files: typed values, deletion, the default
 * location, the in-memory fallback and survival of a killed writer. The constructor opens a store
 * in a temporary folder, and many tests call Open on the same path again, so that a value must
 * come from the file and not from memory. An empty log at the end shows that no recovery or
 * fallback took place. Only one store is open per process, hence the non-parallel collection.
 */
namespace Brawler.Engine.Tests;

[Collection(StaticServicesCollection.Name)]
public sealed class PlayerPrefsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();
    private readonly string _path;

    public PlayerPrefsTests()
    {
        _path = _folder.File("progress.db");
        PlayerPrefs.Open(_path);
    }

    /// <summary>
    /// Closes the store before its folder is deleted; this also covers tests that opened another
    /// path.
    /// </summary>
    public void Dispose()
    {
        PlayerPrefs.Close();
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Keys are free text: empty, quoted, SQL-like, looking like a query parameter, outside ASCII
    /// or holding a NUL, they must be kept as data. The values include both ends of the int range.
    /// </summary>
    public static TheoryData<string, int> IntCases => new()
    {
        { "Coins", 1250 },
        { "UnlockedZorvan0", 1 },
        { "low", int.MinValue },
        { "high", int.MaxValue },
        { "", -7 },
        { "it's \"quoted\"", 3 },
        { "'; DROP TABLE kv; --", 4 },
        { "$k", 5 },
        { "拳 — 🥊", 6 },
        { "nul\0inside", 8 },
    };

    /// <summary>
    /// The texts probe what storage tends to alter: an empty text against an absent one, line
    /// endings, a NUL in the middle, characters outside the basic plane, and a length of 20,000.
    /// </summary>
    public static TheoryData<string, string> TextCases => new()
    {
        { "GameMode", "VsZorvan" },
        { "empty", "" },
        { "Robert'); DELETE FROM kv;--", "x' OR '1'='1" },
        { "naïve 日本語 🥊", "ünïcödé ✓ \U0001F600" },
        { "lines", "one\ntwo\r\n\tthree" },
        { "nul", "a\0b" },
        { "long", new string('z', 20_000) },
    };

    [Theory]
    [MemberData(nameof(IntCases))]
    public void Ints_round_trip_and_survive_a_reopen(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        // Read once from the open store and once more after reopening, so a failure tells whether
        // the set or the saving broke.
        Assert.Equal(value, PlayerPrefs.GetInt(key));

        PlayerPrefs.Open(_path);
        Assert.Equal(value, PlayerPrefs.GetInt(key));
        Assert.True(PlayerPrefs.HasKey(key));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [MemberData(nameof(TextCases))]
    public void Texts_round_trip_and_survive_a_reopen(string key, string value)
    {
        PlayerPrefs.SetString(key, value);
        Assert.Equal(value, PlayerPrefs.GetString(key));

        PlayerPrefs.Open(_path);
        Assert.Equal(value, PlayerPrefs.GetString(key));
        Assert.True(PlayerPrefs.HasKey(key));
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Runs the same checks on the live store and on a reopened one, since both must give the same
    /// answers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Absent_and_mismatched_kinds_read_as_absent(bool reopen)
    {
        PlayerPrefs.SetInt("number", 5);
        PlayerPrefs.SetString("text", "5");
        PlayerPrefs.SetInt("Coins", 10);
        PlayerPrefs.SetInt("changed", 1);
        // Setting a text under an int's key replaces the value and its kind, so GetInt then falls
        // back to its default of 0.
        PlayerPrefs.SetString("changed", "now text");
        if (reopen) PlayerPrefs.Open(_path);

        Assert.Equal(0, PlayerPrefs.GetInt("missing"));
        Assert.Equal("", PlayerPrefs.GetString("missing"));
        Assert.Equal(-1, PlayerPrefs.GetInt("missing", -1));
        Assert.Equal("none", PlayerPrefs.GetString("missing", "none"));
        Assert.False(PlayerPrefs.HasKey("missing"));

        // Stored typed: the text "5" is not the int 5, and the other way round.
        Assert.Equal(0, PlayerPrefs.GetInt("text"));
        // A value of the other kind yields the caller's default, exactly as a missing key does.
        Assert.Equal(9, PlayerPrefs.GetInt("text", 9));
        Assert.Equal("", PlayerPrefs.GetString("number"));
        Assert.Equal("d", PlayerPrefs.GetString("number", "d"));
        Assert.Equal(5, PlayerPrefs.GetInt("number"));
        Assert.Equal("5", PlayerPrefs.GetString("text"));

        Assert.Equal(0, PlayerPrefs.GetInt("changed"));
        Assert.Equal("now text", PlayerPrefs.GetString("changed"));

        // Keys are case-sensitive.
        Assert.Equal(10, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(0, PlayerPrefs.GetInt("coins"));
        Assert.False(PlayerPrefs.HasKey("COINS"));
    }

    [Fact]
    public void Deletes_reach_the_file()
    {
        PlayerPrefs.SetInt("FirstTimeOpenShop", 1);
        PlayerPrefs.SetInt("UnlockedZorvan0", 1);
        PlayerPrefs.SetString("GameMode", "Series");
        PlayerPrefs.SetInt("UserConsent", 1);

        PlayerPrefs.DeleteKey("GameMode");
        // Reopening shows that the delete was written, and that it left the other keys alone.
        PlayerPrefs.Open(_path);
        Assert.False(PlayerPrefs.HasKey("GameMode"));
        Assert.Equal(1, PlayerPrefs.GetInt("UserConsent"));

        PlayerPrefs.DeleteAll();
        // Checked before reopening as well, so values held in memory must be gone at once.
        Assert.False(PlayerPrefs.HasKey("FirstTimeOpenShop"));
        PlayerPrefs.SetInt("UnlockedZorvan0", 1);   // the same value as before the reset: it must be written again
        PlayerPrefs.Open(_path);

        Assert.False(PlayerPrefs.HasKey("FirstTimeOpenShop"));
        Assert.False(PlayerPrefs.HasKey("UserConsent"));
        Assert.Equal(1, PlayerPrefs.GetInt("UnlockedZorvan0"));
    }

    [Fact]
    public void First_use_opens_the_default_file_in_the_data_folder()
    {
        var oldDataDir = AppPaths.DataDir;
        try
        {
            AppPaths.DataDir = _folder.File("data");
            // Closes the constructor's store, so the next call has none open and must find the
            // default path from the changed DataDir.
            PlayerPrefs.Close();

            // Neither Open nor the data folder exists at this point: the first set has to create
            // the folder and the file.
            PlayerPrefs.SetInt("TimeToShowPromotion", 2);

            var expected = Path.Combine(_folder.Path, "data", "progress.db");
            Assert.Equal(expected, PlayerPrefs.FilePath);
            PlayerPrefs.Close();
            // Opening the expected path explicitly proves that the value was written there.
            PlayerPrefs.Open(expected);
            Assert.Equal(2, PlayerPrefs.GetInt("TimeToShowPromotion"));
        }
        finally
        {
            AppPaths.DataDir = oldDataDir;
        }
    }

    [Fact]
    public void An_unwritable_data_folder_gives_an_in_memory_store_and_one_line()
    {
        File.WriteAllText(_folder.File("plain-file"), "not a folder");

        // A plain file stands where a folder is needed, so the path cannot be created, whatever
        // rights the user has.
        PlayerPrefs.Open(Path.Combine(_folder.File("plain-file"), "data", "progress.db"));
        PlayerPrefs.SetInt("Coins", 30);
        PlayerPrefs.SetString("GameMode", "VsBoss");

        // A null FilePath marks a store without a file; sets and gets go on working until it is
        // closed.
        Assert.Null(PlayerPrefs.FilePath);
        Assert.Equal(30, PlayerPrefs.GetInt("Coins"));
        Assert.Equal("VsBoss", PlayerPrefs.GetString("GameMode"));
        Assert.Contains("kept in memory", Assert.Single(_log.Lines));
    }

    /// <summary>
    /// A child process writes rounds and prints a line for each one stored; it is killed midway,
    /// and this process then opens the file. What was acknowledged must be there, in order and
    /// without damage.
    /// </summary>
    [Fact]
    public async Task A_killed_writer_leaves_every_acknowledged_value()
    {
        const int acknowledgementsBeforeKill = 300;
        // Releases the file, so the child is its only user while it writes.
        PlayerPrefs.Close();

        var acknowledged = new List<int>();
        using (var child = System.Diagnostics.Process.Start(StoreWriterChild.StartInfo(_path))!)
        {
            // Reading errors in the background keeps the child from blocking on a full error pipe
            // while this side waits for its output.
            var errors = child.StandardError.ReadToEndAsync();
            string? line;
            // Ends at 300 rounds, or early at a null line if the child stops by itself; the count
            // check below then reports its errors.
            while (acknowledged.Count < acknowledgementsBeforeKill && (line = child.StandardOutput.ReadLine()) != null)
                Add(acknowledged, line);
            child.Kill();   // SIGKILL: no finaliser, no close, the writer may be inside a commit

            // Rounds acknowledged in the pipe before the kill count as well.
            while ((line = child.StandardOutput.ReadLine()) != null) Add(acknowledged, line);
            await child.WaitForExitAsync();
            Assert.True(acknowledged.Count >= acknowledgementsBeforeKill, "writer stopped early: " + await errors);
            // Had the child run through its rounds, the kill would have interrupted nothing and
            // the test would prove nothing.
            Assert.True(acknowledged.Count < StoreWriterChild.MaxRounds, "writer finished before it was killed");
        }

        PlayerPrefs.Open(_path);
        // The store left by the kill must open normally, not be moved aside as damaged.
        Assert.Empty(_log.Lines);
        for (var round = 0; round < acknowledged.Count; round++)
        {
            // The list must be 0, 1, 2 and so on, so a skipped or repeated round fails here.
            Assert.Equal(round, acknowledged[round]);
            Assert.Equal(round, PlayerPrefs.GetInt(StoreWriterChild.IntKey(round)));
            Assert.Equal(StoreWriterChild.Text(round), PlayerPrefs.GetString(StoreWriterChild.TextKey(round)));
        }
        // With 310 acknowledged rounds the last one is 309; 310 is also allowed, because a round
        // may be stored just before its line gets out.
        Assert.InRange(PlayerPrefs.GetInt("last"), acknowledged.Count - 1, acknowledged.Count);
    }

    private static void Add(List<int> acknowledged, string line)
    {
        // A line cut off by the kill lacks its closing "ok" and acknowledges nothing.
        var parts = line.Split(' ');
        // "ack 12 ok" adds 12, while a line cut to "ack 1" has two parts and is dropped; without
        // the closing word it would count as round 1.
        if (parts.Length == 3 && parts[0] == "ack" && parts[2] == "ok") acknowledged.Add(int.Parse(parts[1]));
    }
}
