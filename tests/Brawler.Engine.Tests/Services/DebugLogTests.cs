/*
 * Verifies that the log file gets a timestamp before the text while LineWritten listeners get the
 * bare text. The test points the static Debug and AppPaths settings at a folder of its own with a
 * fixed clock, and puts them back in the finally block. Debug.Reset follows the change of folder
 * and precedes reading or deleting the file.
 */
namespace Brawler.Engine.Tests;

public class DebugLogTests
{
    /// <summary>
    /// Reporting UTC as the local zone makes the expected text independent of the machine's time
    /// zone.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    [Fact]
    public void Every_line_of_the_log_file_starts_with_its_date_and_time()
    {
        var dir = Path.Combine(Path.GetTempPath(), "brawler-log-" + Guid.NewGuid().ToString("N"));
        var oldDir = AppPaths.DataDir;
        var (oldFile, oldConsole, oldClock) = (Debug.FileEnabled, Debug.ConsoleEnabled, Debug.Clock);
        try
        {
            AppPaths.DataDir = dir;
            Debug.Reset();
            (Debug.FileEnabled, Debug.ConsoleEnabled) = (true, false);
            Debug.Clock = new FixedClock(new DateTimeOffset(2026, 3, 4, 5, 6, 7, 89, TimeSpan.Zero));
            var heard = new List<string>();
            Action<string> listen = heard.Add;
            Debug.LineWritten += listen;
            Debug.Log("NoSuchScene");
            Debug.LogWarning("second");
            Debug.LineWritten -= listen;
            Debug.Reset();
            // The milliseconds are padded to three digits, so 89 is written as .089.
            Assert.Equal(new[] { "2026-03-04 05:06:07.089 NoSuchScene", "2026-03-04 05:06:07.089 second" },
                File.ReadAllLines(Path.Combine(dir, "brawler.log")));
            // Listeners get the line itself.
            Assert.Equal(new[] { "NoSuchScene", "second" }, heard);
        }
        finally
        {
            (Debug.FileEnabled, Debug.ConsoleEnabled, Debug.Clock) = (oldFile, oldConsole, oldClock);
            AppPaths.DataDir = oldDir;
            Debug.Reset();
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }
}
