using System.Globalization;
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
        if (options.ListScenes) return ListScenes();
        // Found out now, not once the run is over.
        if (options.ScreenshotPath is not null && OutputPath.CheckFile(options.ScreenshotPath) is { } why)
        {
            Console.Error.WriteLine($"--screenshot {AppOptions.Shown(options.ScreenshotPath)}: cannot write the picture there ({why})");
            return 2;
        }
        return Run(options);
    }

    /// <summary>Writes the whole sound bank as WAV files, for listening to it outside the game.</summary>
    private static int ExportSounds(string dir)
    {
        // Before the sounds are made, which takes a while.
        var why = OutputPath.CheckFolder(dir);
        if (why is null)
        {
            try
            {
                var written = SoundBankExporter.Export(dir, SoundBank.AllClips());
                Console.WriteLine($"wrote {written.Count} sound files to {Path.GetFullPath(dir)}");
                return 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                why = OutputPath.Reason(e);
            }
        }
        Console.Error.WriteLine($"--export-sounds {AppOptions.Shown(dir)}: cannot write the sounds there ({why})");
        return 2;
    }

    /// <summary>The scenes in index order, one name a line: what --scene accepts.</summary>
    private static int ListScenes()
    {
        GameContent.Register();
        for (var i = 0; i < SceneManager.sceneCountInBuildSettings; i++) Console.WriteLine(SceneManager.GetSceneName(i));
        return 0;
    }

    private static int Run(AppOptions options)
    {
        // A script that does not parse ends the run before its first frame, with the file and line that is wrong.
        InputScript? script = null;
        if (options.InputPath is not null)
        {
            script = InputScript.Load(options.InputPath, out var scriptError);
            if (script is null)
            {
                Console.Error.WriteLine(AppOptions.Shown((scriptError! with { File = AppOptions.Shown(options.InputPath) }).ToString(), 240));
                return 2;
            }
        }
        ReplayHeader? replay = null;
        if (options.ReplayPath is not null && !TryLoadReplay(options.ReplayPath, out replay, out script)) return 2;

        Debug.Verbose = options.Verbose;
        if (options.DataDir is not null) AppPaths.DataDir = options.DataDir;
        if (File.Exists(AppPaths.DataDir))
        {
            // Said once and plainly: the game still runs, but with nowhere to write, it keeps nothing.
            Console.Error.WriteLine($"data folder {AppOptions.Shown(AppPaths.DataDir)} is a file, not a folder: progress will not be kept this run");
            Debug.FileEnabled = false;
            PlayerPrefs.OpenInMemory();
        }
        // A recording needs a seed to write down: without one given, one is picked here for the header.
        var seed = replay?.Seed ?? options.Seed ?? (options.RecordPath is not null ? System.Random.Shared.Next() : null);
        if (seed is not null) Brawler.Engine.Random.InitState(seed.Value);

        if (!options.Headless && !DisplayProbe.IsDisplayAvailable())
        {
            Console.Error.WriteLine("No display found: DISPLAY is not set or cannot be opened.");
            Console.Error.WriteLine("To run without a window: Brawler --headless --frames 600");
            return 2;
        }

        Application.isHeadless = options.Headless;
        // The sound bank takes a moment to synthesize: start it now, off the frame thread, so the first level
        // does not wait for it (it is pure computation and builds once). Later runs load it from the cache folder.
        SoundBank.CacheFile = Path.Combine(AppPaths.CacheDir, "soundbank.bin");
        _ = Task.Run(() => SoundBank.Entries);
        // So are the HUD's painted pictures, each on its own core, so that a stage started from the command line
        // finds them ready instead of painting them on the frame thread (the splash paints the heroes' ahead).
        if (!options.Headless)
            _ = Task.Run(() => Parallel.Invoke(() => _ = Portraits.DefaultHero, () => _ = Portraits.EnemyBadge, () => _ = Portraits.PointingHand));
        GameContent.Register();
        var start = replay?.Scene ?? options.Scene ?? SceneManager.GetSceneName(0);
        if (start is null || SceneManager.GetBuildIndex(start) < 0)
        {
            Console.Error.WriteLine("unknown scene: " + AppOptions.Shown(replay?.Scene ?? options.Scene ?? ""));
            return 2;
        }
        if (replay is not null && replay.Hero != ReplayHeader.DefaultHero)
        {
            var hero = Resources.Load<GameObject>(replay.Hero);
            if (hero is null)
            {
                Console.Error.WriteLine($"{AppOptions.Shown(options.ReplayPath!)}: cannot replay it (no hero \"{AppOptions.Shown(replay.Hero)}\")");
                return 2;
            }
            MenuChoices.selectedPlayer = hero;
        }

        Input.forceTouch = options.Touch;
        InputManager.forceTouchScreen = options.Touch;

        if (options.Headless)
        {
            using var host = new HeadlessHost(1f / 60f, reset: false);
            EngineLoop.RethrowExceptions = false;
            // The scripted device stands for a keyboard unless the touch controls were asked for.
            if (Input.scripted is { } scripted) scripted.touchSupported = options.Touch;
            var bot = options.Bot ? BotRun.Attach(options) : null;
            using var player = script is null ? null : InputScriptPlayer.Attach(script, options.Touch);
            if (!TryStartRecording(options, start, seed, out var recorder)) return 2;
            if (!TryOpenStateLog(options, out var stateLog)) return 2;
            using (recorder)
            using (stateLog)
            {
                // Each load is marked, so that the frames after one line up with another run's.
                Action<Scene> markLoad = s => stateLog?.WriteLine($"# load \"{s.name}\"");
                if (stateLog is not null) SceneManager.sceneLoaded += markLoad;
                SceneManager.LoadSceneImmediate(start);
                if (options.Menu is not null) StartMenu.ShowOnFirstFrame(options.Menu);
                if (options.Advert is not null) AdvertPreview.ShowOnFirstFrame(options.Advert);
                // A replay runs as long as the run it was recorded from.
                var frames = options.Frames ?? replay?.Frames ?? bot?.FrameLimit ?? 600;
                for (var i = 0; i < frames && !Application.QuitRequested; i++)
                {
                    host.Step();
                    stateLog?.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{host.FramesRun} {StateHash.Compute():x16} {SceneManager.GetActiveScene().name}"));
                    if (bot is not null && bot.Done) break;
                }
                SceneManager.sceneLoaded -= markLoad;
            }
            var code = 0;
            if (bot is not null)
            {
                code = bot.Report();
            }
            else
            {
                var failures = EngineLoop.LoggedExceptions;
                Console.WriteLine($"ran {host.FramesRun} frames of \"{SceneManager.GetActiveScene().name}\", {failures} errors{HeroPlace()}");
                code = failures == 0 ? 0 : 1;
            }
            PrintStateHash(options);
            return code;
        }

        using var window = new WindowHost();
        // Scripted, recorded or replayed, every frame is a sixtieth of a second, as in a headless run: so it plays the same again.
        if (options.RecordPath is not null || replay is not null || script is not null) window.FixedFrameTime = 1f / 60f;
        var windowBot = options.Bot ? BotRun.Attach(options) : null;
        // After the window: it makes the real keyboard and pads the device, which the script replaces.
        using var windowPlayer = script is null ? null : InputScriptPlayer.Attach(script, options.Touch);
        if (!TryStartRecording(options, start, seed, out var windowRecorder)) return 2;
        int windowCode;
        using (windowRecorder)
        {
            SceneManager.LoadSceneImmediate(start);
            if (options.Menu is not null) StartMenu.ShowOnFirstFrame(options.Menu);
            if (options.Advert is not null) AdvertPreview.ShowOnFirstFrame(options.Advert);
            windowCode = window.Run(options.Frames ?? replay?.Frames ?? windowBot?.FrameLimit ?? -1, options.ScreenshotPath, options.AtFrame,
                windowBot is null ? null : () => windowBot.Done);
        }
        if (windowBot is not null) windowCode = windowBot.Report();
        PrintStateHash(options);
        return windowCode;
    }

    /// <summary>The --state-hash line, when it was asked for.</summary>
    private static void PrintStateHash(AppOptions options)
    {
        if (!options.PrintStateHash) return;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"state hash {StateHash.Compute():x16}"));
    }

    /// <summary>
    /// Reads a --replay file: its header and its keys. False after one line on stderr when it cannot be read, is not a
    /// recording, or was made by another version of the game (which may play the same keys differently).
    /// </summary>
    private static bool TryLoadReplay(string path, out ReplayHeader? header, out InputScript? script)
    {
        header = null;
        script = null;
        var shown = AppOptions.Shown(path);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"{shown}: cannot read the recording ({OutputPath.Reason(e)})");
            return false;
        }
        header = ReplayHeader.Parse(text, out var why);
        if (header is null)
        {
            Console.Error.WriteLine($"{shown}: cannot replay it ({why})");
            return false;
        }
        if (!string.Equals(header.Version, ReplayHeader.GameVersion, StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"{shown} was recorded by version {AppOptions.Shown(header.Version)} of the game and this is version "
                + $"{AppOptions.Shown(ReplayHeader.GameVersion)}: a replay plays the same only in the version that recorded it");
            return false;
        }
        script = InputScript.Parse(text, out var scriptError, shown);
        if (script is null)
        {
            Console.Error.WriteLine(AppOptions.Shown(scriptError!.ToString(), 240));
            return false;
        }
        return true;
    }

    /// <summary>Opens the --record file (none asked for: true and null); false after one line on stderr when it cannot be written.</summary>
    private static bool TryStartRecording(AppOptions options, string scene, int? seed, out InputRecorder? recorder)
    {
        recorder = null;
        if (options.RecordPath is null) return true;
        var hero = MenuChoices.selectedPlayer is { } picked ? picked.name : ReplayHeader.DefaultHero;
        var header = new ReplayHeader(ReplayHeader.GameVersion, seed ?? 0, scene, hero, null).Text(options.Headless ? "headless" : "window");
        try
        {
            recorder = InputRecorder.Create(options.RecordPath, header);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"{AppOptions.Shown(options.RecordPath)}: cannot write the recording ({OutputPath.Reason(e)})");
            return false;
        }
    }

    /// <summary>Opens the --state-log file (none asked for: true and null); false after one line on stderr when it cannot be written.</summary>
    private static bool TryOpenStateLog(AppOptions options, out StreamWriter? log)
    {
        log = null;
        if (options.StateLogPath is null) return true;
        try
        {
            log = new StreamWriter(options.StateLogPath, false) { NewLine = "\n" };
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"{AppOptions.Shown(options.StateLogPath)}: cannot write the state log ({OutputPath.Reason(e)})");
            return false;
        }
    }

    /// <summary>", hero at x X z Z" when the scene has a hero, for checking a headless run from its last line.</summary>
    private static string HeroPlace()
    {
        var hero = GameObject.FindWithTag("Player");
        if (hero is null) return "";
        var p = hero.transform.position;
        return string.Create(CultureInfo.InvariantCulture, $", hero at x {p.X:F2} z {p.Z:F2}");
    }

}
