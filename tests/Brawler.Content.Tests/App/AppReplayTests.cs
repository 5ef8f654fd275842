/*
 * Plays a game with --record, plays the file again with --replay and compares the state hashes the
 * two runs print. The recording holds "#" header lines (version, seed, scene, hero) followed by
 * key lines, and a replay takes its settings from there. Each run in a comparison has its own data
 * folder, a, b or c, so progress saved by one cannot influence the next.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brawler.Content.Tests;

/// <summary>--record, --replay and --state-hash: a run played again from its recording is the same game.</summary>
public class AppReplayTests
{
    [Fact]
    public void A_recording_made_without_a_seed_writes_down_the_one_picked()
    {
        var dir = AppProcess.TempDir();
        var record = Path.Combine(dir, "rec.txt");
        var played = AppProcess.Run("--headless", "--scene", "Practice", "--frames", "5", "--record", record, "--data-dir", Path.Combine(dir, "a"));
        Assert.Equal(0, played.ExitCode);
        // No --seed was passed, so the game had to choose one; it may be negative, hence the
        // optional minus sign.
        Assert.Contains(File.ReadAllLines(record), l => Regex.IsMatch(l, @"^# seed -?\d+$"));
    }

    [Fact]
    public void A_recorded_bot_run_replays_to_the_same_state_and_one_changed_press_plays_another_game()
    {
        var dir = AppProcess.TempDir();
        var record = Path.Combine(dir, "rec.txt");
        // A fixed seed, so the punch moved below lands on the same moment of the same fight in every run.
        var played = AppProcess.Run("--headless", "--bot", "--scene", "Series 1", "--seed", "3", "--frames", "1500", "--record", record,
            "--state-hash", "--data-dir", Path.Combine(dir, "a"));
        // The bot run may end with 0 or 1, but the replays below must end with 0.
        Assert.True(played.ExitCode is 0 or 1, played.Error);
        var lines = File.ReadAllLines(record);
        Assert.Contains("# seed 3", lines);
        Assert.Contains("# scene \"Series 1\"", lines);
        Assert.Contains("# hero default", lines);

        // Neither scene, seed nor frame count is passed here, so the 1500 frames reported below
        // can only come from the recording.
        var replayed = AppProcess.Run("--headless", "--replay", record, "--state-hash", "--data-dir", Path.Combine(dir, "b"));
        Assert.Equal(0, replayed.ExitCode);
        Assert.Contains("ran 1500 frames", replayed.Output);
        Assert.Equal(Hash(played.Output), Hash(replayed.Output));

        // One punch in the fight a few frames later.
        var punch = Array.FindIndex(lines, l => l.EndsWith(" down J", StringComparison.Ordinal) && Frame(l) > 700);
        Assert.True(punch >= 0, "the bot never punched after frame 700");
        // Only the press moves: "712 down J" would become "716 down J", while its release keeps
        // its frame. A different hash then shows that the replay really follows the key lines and
        // that the hash reacts to a small change.
        lines[punch] = (Frame(lines[punch]) + 4).ToString(CultureInfo.InvariantCulture) + " down J";
        var changed = Path.Combine(dir, "changed.txt");
        File.WriteAllLines(changed, lines);
        var other = AppProcess.Run("--headless", "--replay", changed, "--state-hash", "--data-dir", Path.Combine(dir, "c"));
        Assert.Equal(0, other.ExitCode);
        Assert.NotEqual(Hash(played.Output), Hash(other.Output));
    }

    /// <summary>
    /// The first row is a complete recording whose version differs, the second a plain input script
    /// without a header. Both must be refused before any frame is run.
    /// </summary>
    [Theory]
    [InlineData("# recorded by Brawler\n# version 0.0.1-old\n# seed 1\n# scene \"Practice\"\n# hero default\n1 down J\n",
        "was recorded by version 0.0.1-old of the game and this is version ")]
    [InlineData("1 down J\n", "cannot replay it (no \"# version\" line: not a recording made with --record)")]
    public void A_recording_of_another_version_or_no_recording_at_all_is_not_replayed(string text, string message)
    {
        var dir = AppProcess.TempDir();
        var file = Path.Combine(dir, "rec.txt");
        File.WriteAllText(file, text);
        var r = AppProcess.Run("--headless", "--replay", file, "--data-dir", dir);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains(message, r.Error);
        Assert.DoesNotContain("ran ", r.Output);
    }

    /// <summary>
    /// Works on key lines only: a "#" line would make int.Parse throw. The search for a punch
    /// therefore tests the line's ending first and lets &amp;&amp; skip the rest.
    /// </summary>
    private static int Frame(string line) => int.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture);

    private static string Hash(string output)
    {
        // Multiline lets ^ and $ match at each line, so the hash is found among the other output
        // but must fill its line alone.
        var m = Regex.Match(output, @"^state hash ([0-9a-f]{16})$", RegexOptions.Multiline);
        Assert.True(m.Success, "no state hash line in: " + output);
        return m.Groups[1].Value;
    }
}
