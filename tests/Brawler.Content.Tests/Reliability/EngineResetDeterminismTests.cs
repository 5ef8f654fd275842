using Brawler.App;
using Brawler.Engine;

namespace Brawler.Content.Tests;

/// <summary>
/// A run after an engine reset is the run a fresh process makes: the game run in this process, after other runs
/// here left their scenes, enemies and bodies behind, writes the same state log, frame for frame, as the game
/// started on its own.
/// </summary>
public class EngineResetDeterminismTests
{
    private static string[] BotRun(string log, string dataDir, int frames) =>
        new[] { "--headless", "--scene", "Series 1", "--seed", "1", "--bot", "--frames", frames.ToString(), "--state-log", log, "--data-dir", dataDir };

    /// <summary>Runs the game's own entry point here, after an engine reset and with an empty progress store.</summary>
    private static int RunHere(string[] args)
    {
        var headless = Application.isHeadless;
        // The entry point takes --data-dir into the process-wide paths: later tests must find the run's own again.
        var (dataDir, cacheDir) = (AppPaths.DataDir, AppPaths.CacheDir);
        try
        {
            using (new HeadlessHost()) { }
            PlayerPrefs.OpenInMemory();
            return Program.Main(args);
        }
        finally
        {
            Application.isHeadless = headless;
            EngineLoop.RethrowExceptions = true;
            (AppPaths.DataDir, AppPaths.CacheDir) = (dataDir, cacheDir);
        }
    }

    [Fact]
    public void A_bot_run_after_an_engine_reset_logs_the_same_states_as_a_fresh_process()
    {
        const int frames = 5000;
        var dir = AppProcess.TempDir();
        var fresh = Path.Combine(dir, "fresh.log");
        var here = Path.Combine(dir, "here.log");

        var child = AppProcess.Run(BotRun(fresh, Path.Combine(dir, "child"), frames));
        Assert.True(child.ExitCode is 0 or 1, child.Error);

        // A shorter run first, stopped as the first wave closes in: its enemies were registered and alive.
        RunHere(BotRun(Path.Combine(dir, "earlier.log"), Path.Combine(dir, "earlier"), 300));
        RunHere(BotRun(here, Path.Combine(dir, "here"), frames));

        var a = File.ReadAllLines(fresh);
        var b = File.ReadAllLines(here);
        // The load first, then a line a frame: its number, the fingerprint, the scene.
        Assert.Equal("# load \"Series 1\"", a[0]);
        Assert.Matches("^1 [0-9a-f]{16} Series 1$", a[1]);
        // The bot stops at the end screen: well into the stage, whichever way it went.
        Assert.True(a.Length > 3000, "the fresh run logged only " + a.Length + " lines");
        var differs = -1;
        for (var i = 0; i < a.Length && differs < 0; i++)
            if (i >= b.Length || a[i] != b[i]) differs = i;
        if (differs >= 0) Assert.Fail($"the run here parted from the fresh process at line {differs + 1}: \"{a[differs]}\" / \"{(differs < b.Length ? b[differs] : "")}\"");
        Assert.Equal(a.Length, b.Length);
    }
}
