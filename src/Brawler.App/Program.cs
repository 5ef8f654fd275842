using Brawler.Content;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.App;

public static class Program
{
    public static int Main(string[] args)
    {
        // A look at the level interface on its own, for checking the HUD by eye (not in the usage text).
        if (args.Length >= 2 && args[0] == "--ui-sheet") return InterfaceSheet.Run(args[1], args.Length > 2 ? args[2] : "HUD");
        // A look at the fighters for whoever draws them: --character-sheet FILE [PAGE]. Not one of the game's options.
        if (args.Length >= 2 && args[0] == "--character-sheet")
            return CharacterSheet.Shoot(args[1], args.Length > 2 && int.TryParse(args[2], out var page) ? page : 0);
        // The stages' button pictures side by side: --stage-pictures FILE [SCALE]. Not one of the game's options either.
        if (args.Length >= 2 && args[0] == "--stage-pictures")
            return StagePictureSheet.Write(args[1], args.Length > 2 && int.TryParse(args[2], out var scale) ? scale : 1);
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
        // The sound bank takes a moment to synthesize: start it now, off the frame thread, so the first level
        // does not wait for it (it is pure computation and builds once).
        _ = Task.Run(() => SoundBank.Entries);
        GameContent.Register();
        var start = options.Scene ?? SceneManager.GetSceneName(0);
        if (start is null || SceneManager.GetBuildIndex(start) < 0)
        {
            Console.Error.WriteLine("unknown scene: " + options.Scene);
            return 2;
        }

        Input.forceTouch = options.Touch;
        InputManager.forceTouchScreen = options.Touch;

        if (options.Headless)
        {
            using var host = new HeadlessHost(1f / 60f, reset: false);
            EngineLoop.RethrowExceptions = false;
            // The scripted device stands for a keyboard unless the touch controls were asked for.
            if (Input.scripted is { } scripted) scripted.touchSupported = options.Touch;
            var bot = options.Bot ? StageBot.Attach(options.Seed ?? 1) : null;
            SceneManager.LoadSceneImmediate(start);
            var frames = options.Frames ?? (bot is not null ? BotFrameLimit : 600);
            for (var i = 0; i < frames && !Application.QuitRequested; i++)
            {
                host.Step();
                if (bot?.Result is not null) break;
            }
            if (bot is not null) return ReportBot(bot);
            var failures = EngineLoop.LoggedExceptions;
            Console.WriteLine($"ran {host.FramesRun} frames of \"{SceneManager.GetActiveScene().name}\", {failures} errors");
            return failures == 0 ? 0 : 1;
        }

        using var window = new WindowHost();
        var windowBot = options.Bot ? StageBot.Attach(options.Seed ?? 1) : null;
        SceneManager.LoadSceneImmediate(start);
        var code = window.Run(options.Frames ?? (windowBot is not null ? BotFrameLimit : -1), options.ScreenshotPath, options.AtFrame,
            windowBot is null ? null : () => windowBot.Result is not null);
        return windowBot is not null ? ReportBot(windowBot) : code;
    }

    /// <summary>Ten minutes of play at 60 frames a second: a stage the bot cannot finish in that time counts as lost.</summary>
    private const int BotFrameLimit = 36000;

    private static int ReportBot(StageBot bot)
    {
        var result = bot.Result ?? "none";
        var time = bot.Result is not null ? bot.ResultTime : Time.time;
        Console.WriteLine($"{result} time {time:F1}s hp {bot.HeroHp}");
        return bot.Result == "LevelComplete" ? 0 : 1;
    }
}
