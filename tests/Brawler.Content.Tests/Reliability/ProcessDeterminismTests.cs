/*
 * Runs the game three times in separate processes with one seed, then compares the later state
 * logs line by line with the first.
 */
namespace Brawler.Content.Tests.Reliability;

public sealed class ProcessDeterminismTests
{
    [Fact]
    public void Fresh_processes_with_the_same_seed_play_a_crowd_stage_the_same_frame_for_frame()
    {
        // A crowd presses many bodies together, where the order contacts are solved in shows first.
        var logs = new List<string[]>();
        for (var run = 0; run < 3; run++)
        {
            var dir = AppProcess.TempDir();
            var log = Path.Combine(dir, "state.txt");
            var r = AppProcess.Run("--headless", "--bot", "--scene", "VsCrowd 1", "--seed", "3", "--frames", "3000", "--data-dir", dir, "--state-log", log);
            Assert.True(r.ExitCode is 0 or 1, r.Error);
            logs.Add(File.ReadAllLines(log));
        }
        // Logs cut short alike would still compare equal, so the length is checked first.
        Assert.True(logs[0].Length > 2900, "the run was cut short: " + logs[0].Length + " lines");
        for (var run = 1; run < logs.Count; run++)
        {
            var first = FirstDifference(logs[0], logs[run]);
            Assert.True(first < 0, $"run {run + 1} parts from run 1 at line {first + 1}");
        }
    }

    private static int FirstDifference(string[] a, string[] b)
    {
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            if (a[i] != b[i]) return i;
        // With no mismatch in the shared part, the longer log differs where the shorter ends:
        // lengths 5 and 3 give index 3. Only identical logs give -1.
        return a.Length == b.Length ? -1 : Math.Min(a.Length, b.Length);
    }
}
