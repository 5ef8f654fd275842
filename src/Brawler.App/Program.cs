using Brawler.Content;
using Brawler.Engine;

namespace Brawler.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = AppOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }
        if (options.ExportSoundsDir is not null) return ExportSounds(options.ExportSoundsDir);
        return Run(options);
    }

    /// <summary>Writes the whole sound bank as WAV files, for listening to it outside the game.</summary>
    private static int ExportSounds(string dir)
    {
        try
        {
            var written = SoundBankExporter.Export(dir, SoundBank.AllClips());
            Console.WriteLine($"wrote {written.Count} sound files to {Path.GetFullPath(dir)}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("could not write the sounds: " + e.Message);
            return 1;
        }
    }

    private static int Run(AppOptions options)
    {
        if (options.DataDir is not null) AppPaths.DataDir = options.DataDir;
        if (options.Seed is not null) Brawler.Engine.Random.InitState(options.Seed.Value);

        if (!options.Headless && !DisplayProbe.IsDisplayAvailable())
        {
            Console.Error.WriteLine("No display found: DISPLAY is not set or cannot be opened.");
            Console.Error.WriteLine("To run without a window: Brawler --headless --frames 600");
            return 2;
        }

        Application.isHeadless = options.Headless;
        GameContent.Register();
        var start = options.Scene ?? SceneManager.GetSceneName(0);
        if (start is null || SceneManager.GetBuildIndex(start) < 0)
        {
            Console.Error.WriteLine("unknown scene: " + options.Scene);
            return 2;
        }

        if (options.Headless)
        {
            using var host = new HeadlessHost(1f / 60f, reset: false);
            EngineLoop.RethrowExceptions = false;
            SceneManager.LoadSceneImmediate(start);
            var frames = options.Frames ?? 600;
            for (var i = 0; i < frames && !Application.QuitRequested; i++) host.Step();
            var failures = EngineLoop.LoggedExceptions;
            Console.WriteLine($"ran {host.FramesRun} frames of \"{SceneManager.GetActiveScene().name}\", {failures} errors");
            return failures == 0 ? 0 : 1;
        }

        using var window = new WindowHost();
        TitleCard.Install();
        SceneManager.LoadSceneImmediate(start);
        return window.Run(options.Frames ?? -1, options.ScreenshotPath, options.AtFrame);
    }
}
