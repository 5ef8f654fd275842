using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Brawler.Content;
using Brawler.Engine;
using Raylib_cs;

namespace Brawler.Bench;

/// <summary>
/// The frame profile of the real game in its window: a stage played by the bot, uncapped, on an exact 1/60 s game
/// clock (so every run simulates the same fight however fast it draws), and after every game frame a floor frame:
/// one cube drawn through an off-screen target and copied to the window, as the game used to draw. Software GL on
/// a shared machine swings with the load, so every figure is also given as a ratio to that floor.
///   game [--scene NAME] [--frames N] [--warm N] [--runs N] [--seed N] [--size WxH] [--split] [--through-target] [--no-floor] [--hide WORD]... [--ab direct|ui|sky|bake|fit|WORD] [--allocations] [--shot FILE [--shot-frame N]]
/// --shot saves the picture of one frame of the first run (--shot-frame, counted from the scene's load; default the
/// last warm-up frame): on the exact clock the same fight is on screen in every build, so two builds' pictures
/// can be compared pixel for pixel.
/// The game draws as the window host does (straight into a window it fills) unless --through-target asks for the
/// old way.
/// --split waits for the rasteriser after the passes (glFinish), which parts drawing from presenting but stalls
/// the pipeline a little; without it the wait lands in "present".
/// With GALLIUM_HUD=ps-invocations and GALLIUM_HUD_DUMP_DIR set (Mesa's own counters), it also reports
/// fragment-shader runs per frame from the dump.
/// Needs an X display (run it under ../shared/tools/under-xvfb).
/// </summary>
public static class GameFrameBench
{
    private const float FrameTime = 1f / 60f;

    // Marks at the pass boundaries, in milliseconds since the frame started.
    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    // Bytes allocated so far on the frame thread when drawing began and when the present ended.
    private static long _bytesAtRender, _bytesAtPresent;
    private static double _frameStart, _renderStart, _worldEnd, _transparentEnd, _uiEnd, _passesEnd, _renderEnd, _finishEnd, _presentEnd;
    private static bool _split;

    [DllImport("libGL.so.1")]
    private static extern void glFinish();

    private sealed class Samples
    {
        public readonly List<double> frame = new(), sim = new(), world = new(), transparent = new(), ui = new(),
            copy = new(), finish = new(), pairRatio = new(), present = new(), bytes = new(), drawBytes = new(), drawCalls = new(), visible = new();
    }

    public static void Run(string[] args)
    {
        string scene = "Series 1";
        bool throughTarget = false, noFloor = false, allocations = false;
        AllocationSampler? sampler = null;
        string? ab = null;
        var hide = new List<string>();
        int frames = 1200, warm = 240, runs = 3, seed = 1, width = 1280, height = 720, shotFrame = -1;
        string? shot = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--scene": scene = args[++i]; break;
                case "--frames": frames = Int(args[++i]); break;
                case "--warm": warm = Int(args[++i]); break;
                case "--runs": runs = Int(args[++i]); break;
                case "--seed": seed = Int(args[++i]); break;
                case "--split": _split = true; break;
                case "--through-target": throughTarget = true; break;
                case "--no-floor": noFloor = true; break;
                case "--allocations": allocations = true; break;
                case "--ab": ab = args[++i]; break;
                case "--hide": hide.Add(args[++i]); break;
                case "--shot": shot = args[++i]; break;
                case "--shot-frame": shotFrame = Int(args[++i]); break;
                case "--size":
                    var parts = args[++i].Split('x');
                    width = Int(parts[0]);
                    height = Int(parts[1]);
                    break;
            }
        }
        if (!DisplayProbe.IsDisplayAvailable())
        {
            Console.WriteLine("game bench: no X display (run it under ../shared/tools/under-xvfb)");
            return;
        }

        Brawler.Engine.Debug.ConsoleEnabled = false;
        Brawler.Engine.Debug.FileEnabled = false;
        PlayerPrefs.OpenInMemory();
        Application.isHeadless = false;
        GameContent.Register();
        if (SceneManager.GetBuildIndex(scene) < 0)
        {
            Console.WriteLine($"game bench: no scene \"{scene}\"");
            return;
        }

        using var window = new WindowHost(width, height, "Brawler game bench", hidden: true);
        var render = EngineLoop.RenderFrame!;
        var present = EngineLoop.PresentFrame!;
        EngineLoop.RenderFrame = () =>
        {
            _renderStart = Now();
            _bytesAtRender = GC.GetAllocatedBytesForCurrentThread();
            render();
            _renderEnd = Now();
            if (_split) glFinish();
            _finishEnd = Now();
        };
        int drawn = 0;
        if (shotFrame < 0) shotFrame = warm;
        EngineLoop.PresentFrame = () =>
        {
            // Read back before it is shown: a window drawn into directly keeps its back buffer only until then.
            if (shot is not null && ++drawn == shotFrame)
            {
                var img = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(img, shot);
                Raylib.UnloadImage(img);
                Console.WriteLine($"   frame {shotFrame} saved to {shot}");
                shot = null;
            }
            present();
            _presentEnd = Now();
            _bytesAtPresent = GC.GetAllocatedBytesForCurrentThread();
        };
        EngineLoop.AddRenderPass(25, static () => _worldEnd = Now());
        EngineLoop.AddRenderPass(75, static () => _transparentEnd = Now());
        EngineLoop.AddRenderPass(150, static () => _uiEnd = Now());
        EngineLoop.AddRenderPass(10000, static () => _passesEnd = Now());

        var hud = HudDump.Open();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"game bench: \"{scene}\" with the bot, {width}x{height}, uncapped, {runs} runs of {frames} frames after {warm} warm-up, each followed by a floor frame; LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "(default)"}{(_split ? ", split" : "")}"));
        var clock = new double[1];
        var perRun = new List<(Samples game, Samples floor)>();
        _floorTarget = Raylib.LoadRenderTexture(width, height);
        for (int r = 0; r < runs; r++)
        {
            var floor = new Samples();
            var game = new Samples();
            window.DrawDirectWhenFilling = !throughTarget;
            Brawler.Engine.Random.InitState(seed);
            var bot = StageBot.Attach(seed);
            SceneManager.LoadSceneImmediate(scene);
            Frames(clock, warm, null, null);
            // What the measured frames allocate, by type (the scene load and warm-up are left out).
            if (allocations) sampler ??= new AllocationSampler();
            Hide(hide);
            hud?.Mark();
            if (ab is not null)
            {
                AbFrames(window, clock, frames, ab);
                bot.Detach();
                continue;
            }
            Frames(clock, frames, game, noFloor ? null : floor);
            var hudBoth = hud?.Mark();
            bot.Detach();
            Input.device = new RaylibInputDevice(null);
            perRun.Add((game, floor));
            Report($"run {r + 1}", game, floor, hudBoth);
        }
        Raylib.UnloadRenderTexture(_floorTarget);
        if (sampler is not null)
        {
            Console.WriteLine("   allocated in the measured frames, by type (one mark about every 100 KB):");
            sampler.Print();
            sampler.Dispose();
        }
        if (runs > 1)
        {
            var all = new Samples();
            var allFloor = new Samples();
            foreach (var (g, f) in perRun)
            {
                Append(all, g);
                Append(allFloor, f);
            }
            Report("all runs", all, allFloor, null);
            var ratios = perRun.ConvertAll(p => Percentile(p.game.frame, 0.5) / Percentile(p.floor.frame, 0.5));
            var p95s = perRun.ConvertAll(p => Percentile(p.game.frame, 0.95) / Percentile(p.floor.frame, 0.5));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"per-run frame/floor: median {string.Join(" ", ratios.ConvertAll(x => x.ToString("F2", CultureInfo.InvariantCulture)))}; p95 {string.Join(" ", p95s.ConvertAll(x => x.ToString("F2", CultureInfo.InvariantCulture)))}"));
        }
        EngineLoop.RenderFrame = render;
        EngineLoop.PresentFrame = present;
    }

    private static void Frames(double[] clock, int count, Samples? into, Samples? floor)
    {
        for (int i = 0; i < count && !Application.QuitRequested; i++)
        {
            // The stage asks for 60 frames a second; the bench draws as fast as it can.
            if (Application.targetFrameRate != 0) Application.targetFrameRate = 0;
            clock[0] += FrameTime;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            _bytesAtRender = _bytesAtPresent = bytes;
            _frameStart = Now();
            _renderStart = _worldEnd = _transparentEnd = _uiEnd = _passesEnd = _renderEnd = _finishEnd = _presentEnd = _frameStart;
            EngineLoop.Frame(FrameTime, clock[0]);
            double end = Now();
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (into is null) continue;
            into.frame.Add(end - _frameStart);
            into.sim.Add(_renderStart - _frameStart);
            into.world.Add(_worldEnd - _renderStart);
            into.transparent.Add(_transparentEnd - _worldEnd);
            into.ui.Add(_uiEnd - _transparentEnd);
            into.copy.Add(_renderEnd - _passesEnd);
            into.finish.Add(_finishEnd - _renderEnd);
            into.present.Add(_presentEnd - _finishEnd);
            into.bytes.Add(bytes);
            into.drawBytes.Add(_bytesAtPresent - _bytesAtRender);
            into.drawCalls.Add(Graphics.drawCalls);
            into.visible.Add(Graphics.visibleRenderers);
            if (floor is null) continue;
            // The floor frame right after each game frame: both see the same load on a shared machine.
            double f0 = Now();
            FloorFrame();
            floor.frame.Add(Now() - f0);
            into.pairRatio.Add((end - _frameStart) / Math.Max(1e-3, floor.frame[^1]));
        }
    }

    // Every other frame with one thing switched off, so both halves see the same fight and the same machine load.
    private static void AbFrames(WindowHost window, double[] clock, int count, string what)
    {
        var on = new Samples();
        var off = new Samples();
        var ratio = new List<double>();
        for (int i = 0; i < count; i++)
        {
            bool b = (i & 1) == 1;
            switch (what)
            {
                case "direct": window.DrawDirectWhenFilling = !b; break;
                // The labels' baked pictures; the shader variants fitted to each mesh.
                case "bake": TextBake.enabled = !b; break;
                case "fit": RaylibBackend.fitShaders = !b; break;
                case "sky":
                    // The sky's gradient against a plain clear of its horizon colour.
                    if (Camera.main is { } cam) cam.clearFlags = b ? CameraClearFlags.SolidColor : CameraClearFlags.Skybox;
                    break;
                case "ui":
                    if (b) EngineLoop.RemoveRenderPass(UiPassProbe());
                    else EngineLoop.AddRenderPass(100, UiPassProbe());
                    break;
                default:
                    // Any other word: the renderers whose material's name holds it.
                    foreach (var r in _abRenderers ??= FindByMaterial(what)) r.enabled = !b;
                    break;
            }
            Frames(clock, 1, b ? off : on, null);
            if (b) ratio.Add(off.frame[^1] / on.frame[^1]);
        }
        window.DrawDirectWhenFilling = true;
        if (what == "sky" && Camera.main is { } main) main.clearFlags = CameraClearFlags.Skybox;
        TextBake.enabled = true;
        RaylibBackend.fitShaders = true;
        if (what == "ui" && (count & 1) == 0) EngineLoop.AddRenderPass(100, UiPassProbe());
        if (_abRenderers is not null) foreach (var r in _abRenderers) r.enabled = true;
        _abRenderers = null;
        Console.WriteLine($"-- A/B \"{what}\": frames with it on and off, alternating");
        Line("frame, on", on.frame, 1);
        Line("frame, off", off.frame, 1);
        Line("  present, on", on.present, 1);
        Line("  present, off", off.present, 1);
        Line("  world submit, on", on.world, 1);
        Line("  world submit, off", off.world, 1);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"   off over on, frame by frame: median {Percentile(ratio, 0.5):F3} p95 {Percentile(ratio, 0.95):F3}"));
    }

    private static List<Renderer>? _abRenderers;

    private static List<Renderer> FindByMaterial(string word)
    {
        var found = new List<Renderer>();
        foreach (var r in EngineObject.FindObjectsOfType<Renderer>())
            if (r.enabled && r.sharedMaterial?.name.Contains(word, StringComparison.OrdinalIgnoreCase) == true) found.Add(r);
        return found;
    }

    private static RenderTexture2D _floorTarget;

    // For finding what a frame's fragments go to: switch off every renderer whose material's name holds one of the
    // words ("ui" hides the interface pass).
    private static void Hide(List<string> words)
    {
        if (words.Count == 0) return;
        if (words.Contains("list"))
            foreach (var r in EngineObject.FindObjectsOfType<Renderer>())
                if (r.isVisible) Console.WriteLine($"   visible: {r.gameObject.name} [{r.sharedMaterial?.name}] {r.bounds}");
        foreach (var r in EngineObject.FindObjectsOfType<Renderer>())
            foreach (var w in words)
                if (r.sharedMaterial?.name.Contains(w, StringComparison.OrdinalIgnoreCase) == true) r.enabled = false;
        if (words.Contains("ui")) EngineLoop.RemoveRenderPass(UiPassProbe());
    }

    private static Action UiPassProbe() => Brawler.Engine.UIRenderer.RenderPass;

    // One lit cube in front of a camera, drawn into an off-screen target the size of the window and copied into
    // it: what any frame drawn the game's old way costs at the least.
    private static void FloorFrame()
    {
        Raylib.BeginTextureMode(_floorTarget);
        Raylib.ClearBackground(new Raylib_cs.Color(40, 40, 52, 255));
        var cam = new Camera3D(new Vector3(0f, 1.5f, 6f), new Vector3(0f, 0.5f, 0f), Vector3.UnitY, 42f, CameraProjection.Perspective);
        Raylib.BeginMode3D(cam);
        Raylib.DrawCube(new Vector3(0f, 0.5f, 0f), 1f, 1f, 1f, new Raylib_cs.Color(200, 100, 80, 255));
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var src = new Rectangle(0, 0, _floorTarget.Texture.Width, -_floorTarget.Texture.Height);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(_floorTarget.Texture, src, new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }

    private static void Report(string title, Samples game, Samples floor, double? fragments)
    {
        double f50 = Percentile(floor.frame, 0.5);
        Console.WriteLine($"-- {title}: {game.frame.Count} game frames, {floor.frame.Count} floor frames");
        Console.WriteLine("   phase                      median      p95      p99   (x floor median: median p95)");
        Line("frame", game.frame, f50);
        Line("  simulation", game.sim, f50);
        Line("  world pass (submit)", game.world, f50);
        Line("  transparent pass", game.transparent, f50);
        Line("  UI pass", game.ui, f50);
        Line("  target copy", game.copy, f50);
        if (_split) Line("  rasteriser wait", game.finish, f50);
        Line("  present", game.present, f50);
        Line("floor frame", floor.frame, f50);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"   each frame over the floor frame drawn right after it: median {Percentile(game.pairRatio, 0.5):F2} p95 {Percentile(game.pairRatio, 0.95):F2}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"   draw calls median {Percentile(game.drawCalls, 0.5):F0}, visible renderers {Percentile(game.visible, 0.5):F0}; " +
            $"bytes/frame median {Percentile(game.bytes, 0.5):F0} p95 {Percentile(game.bytes, 0.95):F0} max {Percentile(game.bytes, 1.0):F0} mean {Mean(game.bytes):F0} (drawing and presenting: median {Percentile(game.drawBytes, 0.5):F0} p95 {Percentile(game.drawBytes, 0.95):F0})"));
        // Mesa's counter is a mean over the frames it saw: with floor frames in between, half of it is theirs.
        if (fragments is { } mean)
            Console.WriteLine(floor.frame.Count == 0
                ? string.Create(CultureInfo.InvariantCulture,
                    $"   fragment-shader runs per frame {mean:N0} ({mean / (Screen.width * (double)Screen.height):F2} per view pixel)")
                : string.Create(CultureInfo.InvariantCulture,
                    $"   fragment-shader runs per frame, game and floor frames averaged {mean:N0} (run with --no-floor for the game's alone)"));
    }

    private static void Line(string name, List<double> v, double floor)
    {
        double m = Percentile(v, 0.5), p95 = Percentile(v, 0.95), p99 = Percentile(v, 0.99);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"   {name,-24} {m,8:F2} {p95,8:F2} {p99,8:F2}   ({m / floor,5:F2} {p95 / floor,5:F2})"));
    }

    private static void Append(Samples into, Samples from)
    {
        into.frame.AddRange(from.frame);
        into.drawBytes.AddRange(from.drawBytes);
        into.sim.AddRange(from.sim);
        into.world.AddRange(from.world);
        into.transparent.AddRange(from.transparent);
        into.ui.AddRange(from.ui);
        into.copy.AddRange(from.copy);
        into.finish.AddRange(from.finish);
        into.present.AddRange(from.present);
        into.bytes.AddRange(from.bytes);
        into.pairRatio.AddRange(from.pairRatio);
        into.drawCalls.AddRange(from.drawCalls);
        into.visible.AddRange(from.visible);
    }

    internal static double Percentile(List<double> values, double q)
    {
        if (values.Count == 0) return 0;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    private static double Mean(List<double> values) => values.Count == 0 ? 0 : values.Sum() / values.Count;

    private static double Now() => Clock.Elapsed.TotalMilliseconds;

    private static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    /// <summary>Mesa's HUD dump of fragment-shader runs, when the run was started with it (see the class notes).</summary>
    private sealed class HudDump
    {
        private readonly string _path;
        private long _offset;

        private HudDump(string path) => _path = path;

        public static HudDump? Open()
        {
            var dir = Environment.GetEnvironmentVariable("GALLIUM_HUD_DUMP_DIR");
            var hud = Environment.GetEnvironmentVariable("GALLIUM_HUD");
            if (string.IsNullOrEmpty(dir) || hud is null || !hud.Contains("ps-invocations")) return null;
            return new HudDump(Path.Combine(dir, "ps_invocations"));
        }

        /// <summary>Mean per-frame value of the samples written since the last mark.</summary>
        public double? Mark()
        {
            try
            {
                using var fs = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                fs.Seek(_offset, SeekOrigin.Begin);
                using var reader = new StreamReader(fs);
                var text = reader.ReadToEnd();
                _offset = fs.Length;
                double sum = 0;
                int n = 0;
                foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                {
                    var last = line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    if (last.Length == 0 || !double.TryParse(last[^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) continue;
                    sum += v;
                    n++;
                }
                return n == 0 ? null : sum / n;
            }
            catch (IOException)
            {
                return null;
            }
        }
    }
}
