/*
 * Plays a seeded run through MonkeyRun and turns its callbacks into a table and an exit code. Play
 * gets three callbacks that share one stopwatch and one list: beforeFrame restarts the watch,
 * afterFrame appends the frame's milliseconds, and everyMinute sorts, reports and empties the
 * list. Once Play returns, Run prints the summary with the first exceptions and stuck reports,
 * then saves the presses.
 */
using System.Diagnostics;
using System.Globalization;
using Brawler.Content;

namespace Brawler.Bench;

/// <summary>
/// The monkey soak: the whole game from the splash under seeded random input for a number of game-hours, with
/// memory and frame cost sampled each game-minute. Prints what it found and saves the seed and the presses.
/// </summary>
public static class MonkeyBench
{
    public static int Run(string[] args)
    {
        var hours = 1.0;
        var seed = 1;
        string? events = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard sends a flag given last, without its value, to the default case, which
                // prints the usage instead of reading past the array.
                case "--hours" when i + 1 < args.Length:
                    hours = double.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--seed" when i + 1 < args.Length:
                    seed = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--events" when i + 1 < args.Length:
                    events = args[++i];
                    break;
                default:
                    Console.WriteLine("usage: Brawler.Bench monkey [--hours H] [--seed N] [--events FILE]");
                    return 2;
            }
        }

        var run = new MonkeyRun(seed);
        var frame = new Stopwatch();
        var frameTimes = new List<double>(3600);
        var wall = Stopwatch.StartNew();
        var minute = 0;
        Console.WriteLine("game-min  scene           heap MB  process MB  frame ms median  p95   max");
        run.Play(hours * 3600.0,
            everyMinute: r =>
            {
                minute++;
                // Sorted so that percentiles can be read by index: of 3600 samples the median is
                // number 1800 and p95 number 3420. At least one frame must have been recorded
                // since the last clear.
                frameTimes.Sort();
                var median = frameTimes[frameTimes.Count / 2];
                var p95 = frameTimes[(int)(frameTimes.Count * 0.95)];
                var max = frameTimes[^1];
                frameTimes.Clear();
                // Every game-minute for the first ten, then every ten: enough to see memory creep.
                if (minute <= 10 || minute % 10 == 0)
                {
                    // Passing false forces no collection first, so the figure includes garbage
                    // that has not been collected yet.
                    var heap = GC.GetTotalMemory(false) / (1024.0 * 1024.0);
                    var process = Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0);
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{minute,8}  {Brawler.Engine.SceneManager.GetActiveScene().name,-14}  {heap,7:F1}  {process,10:F1}  {median,15:F3}  {p95,5:F3}  {max,5:F2}"));
                }
            },
            beforeFrame: () => frame.Restart(),
            afterFrame: () => frameTimes.Add(frame.Elapsed.TotalMilliseconds));

        Console.WriteLine(run.Summary());
        foreach (var line in run.Exceptions.Take(10)) Console.WriteLine("exception: " + line);
        foreach (var line in run.Monkey!.Stuck.Take(20)) Console.WriteLine("stuck: " + line);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"wall time {wall.Elapsed.TotalSeconds:F0} s"));
        events ??= $"monkey-seed{seed}.txt";
        run.SaveEvents(events);
        Console.WriteLine("presses saved to " + Path.GetFullPath(events) + " (the same seed plays the same run again)");
        // Exit code 1 if anything was thrown or got stuck, so a script can tell a bad run; 2 is
        // kept for bad arguments.
        return run.Exceptions.Count == 0 && run.Monkey.Stuck.Count == 0 ? 0 : 1;
    }
}
