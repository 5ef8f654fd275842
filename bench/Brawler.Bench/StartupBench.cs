using System.Diagnostics;
using System.Globalization;
using Brawler.Content;
using Brawler.Engine;

namespace Brawler.Bench;

/// <summary>
/// What a start waits for. The sound bank: made from scratch, saved to the cache and loaded back. Then, under a
/// display, the first frame of the title and of a stage in fresh processes of the game, alternating, each timed
/// from the process start until the picture of that first frame appears on disk; the stage's is also given as a ratio to the
/// title's measured alongside.
///   startup [--runs N] [--scene NAME] [--app PATH]
/// </summary>
public static class StartupBench
{
    public static void Run(string[] args)
    {
        int runs = 5;
        string scene = "Series 1";
        string app = Path.Combine(AppContext.BaseDirectory, "../../../../../src/Brawler.App/bin/Release/net10.0/Brawler.dll");
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--runs": runs = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--scene": scene = args[++i]; break;
                case "--app": app = args[++i]; break;
            }
        }
        Brawler.Engine.Debug.ConsoleEnabled = false;
        Brawler.Engine.Debug.FileEnabled = false;
        var dir = Path.Combine(Path.GetTempPath(), "brawler-startup-bench-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, "soundbank.bin");
        var sw = Stopwatch.StartNew();
        var made = SoundBank.LoadOrBuild(file);
        var build = sw.Elapsed.TotalMilliseconds;
        sw.Restart();
        var loaded = SoundBank.LoadOrBuild(file);
        var load = sw.Elapsed.TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"sound bank: made and saved {build:F0} ms ({made.Count} sounds, {new FileInfo(file).Length / 1024} KiB), loaded from the cache {load:F0} ms ({loaded.Count} sounds)"));
        Directory.Delete(dir, true);
        // Made one sound after another against side by side, alternating (the first build above warmed the JIT).
        var serialMs = new List<double>();
        var parallelMs = new List<double>();
        for (int r = 0; r < Math.Max(3, runs); r++)
        {
            sw.Restart();
            SoundBank.Build(parallel: false);
            serialMs.Add(sw.Elapsed.TotalMilliseconds);
            sw.Restart();
            SoundBank.Build(parallel: true);
            parallelMs.Add(sw.Elapsed.TotalMilliseconds);
        }
        serialMs.Sort();
        parallelMs.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"sound bank made one after another {serialMs[serialMs.Count / 2]:F0} ms (max {serialMs[^1]:F0}), side by side {parallelMs[parallelMs.Count / 2]:F0} ms (max {parallelMs[^1]:F0}), {Environment.ProcessorCount} cores"));

        if (!DisplayProbe.IsDisplayAvailable())
        {
            Console.WriteLine("startup: no X display for the first-frame runs (run it under ../shared/tools/under-xvfb)");
            return;
        }
        app = Path.GetFullPath(app);
        var data = Path.Combine(Path.GetTempPath(), "brawler-startup-data-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(data);
        // One throwaway start of each fills the sound cache and the disk cache, as any run after the first finds them.
        FirstFrame(app, "Splash", data);
        FirstFrame(app, scene, data);
        var title = new List<double>();
        var stage = new List<double>();
        for (int r = 0; r < runs; r++)
        {
            title.Add(FirstFrame(app, "Splash", data));
            stage.Add(FirstFrame(app, scene, data));
        }
        Directory.Delete(data, true);
        double t = GameFrameBench.Percentile(title, 0.5), s = GameFrameBench.Percentile(stage, 0.5);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"first frame, process start to its picture on disk: title median {t:F0} ms (p95 {GameFrameBench.Percentile(title, 0.95):F0}), \"{scene}\" median {s:F0} ms (p95 {GameFrameBench.Percentile(stage, 0.95):F0}); stage over title {s / t:F2}"));
    }

    private static double FirstFrame(string app, string scene, string data)
    {
        var shot = Path.Combine(data, "first.png");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { app, "--scene", scene, "--data-dir", data, "--screenshot", shot, "--at-frame", "1" }) psi.ArgumentList.Add(a);
        var sw = Stopwatch.StartNew();
        // The game's own cache folder would be shared with whatever else runs: give it one of its own.
        psi.Environment["XDG_CACHE_HOME"] = Path.Combine(data, "cache");
        using var p = Process.Start(psi)!;
        p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        return sw.Elapsed.TotalMilliseconds;
    }
}
