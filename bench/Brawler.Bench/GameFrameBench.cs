using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Brawler.Content;
using Brawler.Engine;
using Color = Brawler.Engine.Color;

namespace Brawler.Bench;

/// <summary>
/// The frame profile of the real game in its window: a stage played by the bot, uncapped, on an exact 1/60 s game
/// clock (so every run simulates the same fight however fast it draws), and in the same run the floor scene, one
/// cube drawn through an off-screen target and copied to the window as the game used to draw. Software GL on a
/// shared machine swings with the load, so every figure is also given as a ratio to that floor.
///   game [--scene NAME] [--frames N] [--warm N] [--floor-frames N] [--runs N] [--seed N] [--size WxH] [--split]
/// --split waits for the rasteriser after the passes (glFinish), which parts drawing from presenting but stalls
/// the pipeline a little; without it the wait lands in "present".
/// With GALLIUM_HUD=ps-invocations and GALLIUM_HUD_DUMP_DIR set (Mesa's own counters), it also reports
/// fragment-shader runs per frame from the dump.
/// Needs an X display (run it under ../shared/tools/under-xvfb).
/// </summary>
public static class GameFrameBench
{
    private const float FrameTime = 1f / 60f;
    private const string FloorScene = "BenchFloor";

    // Marks at the pass boundaries, in milliseconds since the frame started.
    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    private static double _frameStart, _renderStart, _worldEnd, _transparentEnd, _uiEnd, _passesEnd, _renderEnd, _finishEnd, _presentEnd;
    private static bool _split;

    [DllImport("libGL.so.1")]
    private static extern void glFinish();

    private sealed class Samples
    {
        public readonly List<double> frame = new(), sim = new(), world = new(), transparent = new(), ui = new(),
            copy = new(), finish = new(), present = new(), bytes = new(), drawCalls = new(), visible = new();
    }

    public static void Run(string[] args)
    {
        string scene = "Series 1";
        int frames = 1200, warm = 240, floorFrames = 300, runs = 3, seed = 1, width = 1280, height = 720;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--scene": scene = args[++i]; break;
                case "--frames": frames = Int(args[++i]); break;
                case "--warm": warm = Int(args[++i]); break;
                case "--floor-frames": floorFrames = Int(args[++i]); break;
                case "--runs": runs = Int(args[++i]); break;
                case "--seed": seed = Int(args[++i]); break;
                case "--split": _split = true; break;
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
        SceneManager.AddScene(FloorScene, BuildFloor);

        using var window = new WindowHost(width, height, "Brawler game bench", hidden: true);
        var render = EngineLoop.RenderFrame!;
        var present = EngineLoop.PresentFrame!;
        EngineLoop.RenderFrame = () =>
        {
            _renderStart = Now();
            render();
            _renderEnd = Now();
            if (_split) glFinish();
            _finishEnd = Now();
        };
        EngineLoop.PresentFrame = () =>
        {
            present();
            _presentEnd = Now();
        };
        EngineLoop.AddRenderPass(25, static () => _worldEnd = Now());
        EngineLoop.AddRenderPass(75, static () => _transparentEnd = Now());
        EngineLoop.AddRenderPass(150, static () => _uiEnd = Now());
        EngineLoop.AddRenderPass(10000, static () => _passesEnd = Now());

        var hud = HudDump.Open();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"game bench: \"{scene}\" with the bot, {width}x{height}, uncapped, {runs} runs of {frames} frames after {warm} warm-up; floor {floorFrames} frames before and after each run; LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "(default)"}{(_split ? ", split" : "")}"));
        var clock = new double[1];
        var perRun = new List<(Samples game, Samples floor)>();
        for (int r = 0; r < runs; r++)
        {
            var floor = new Samples();
            var game = new Samples();
            SceneManager.LoadSceneImmediate(FloorScene);
            Frames(clock, 30, null);
            hud?.Mark();
            Frames(clock, floorFrames, floor);
            var floorHud = hud?.Mark();

            Brawler.Engine.Random.InitState(seed);
            var bot = StageBot.Attach(seed);
            SceneManager.LoadSceneImmediate(scene);
            Frames(clock, warm, null);
            hud?.Mark();
            Frames(clock, frames, game);
            var gameHud = hud?.Mark();
            bot.Detach();
            Input.device = new RaylibInputDevice(null);

            SceneManager.LoadSceneImmediate(FloorScene);
            Frames(clock, 30, null);
            Frames(clock, floorFrames, floor);
            perRun.Add((game, floor));
            Report($"run {r + 1}", game, floor, gameHud, floorHud);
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
            Report("all runs", all, allFloor, null, null);
            var ratios = perRun.ConvertAll(p => Percentile(p.game.frame, 0.5) / Percentile(p.floor.frame, 0.5));
            var p95s = perRun.ConvertAll(p => Percentile(p.game.frame, 0.95) / Percentile(p.floor.frame, 0.5));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"per-run frame/floor: median {string.Join(" ", ratios.ConvertAll(x => x.ToString("F2", CultureInfo.InvariantCulture)))}; p95 {string.Join(" ", p95s.ConvertAll(x => x.ToString("F2", CultureInfo.InvariantCulture)))}"));
        }
        EngineLoop.RenderFrame = render;
        EngineLoop.PresentFrame = present;
    }

    private static void Frames(double[] clock, int count, Samples? into)
    {
        for (int i = 0; i < count && !Application.QuitRequested; i++)
        {
            // The stage asks for 60 frames a second; the bench draws as fast as it can.
            if (Application.targetFrameRate != 0) Application.targetFrameRate = 0;
            clock[0] += FrameTime;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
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
            into.drawCalls.Add(Graphics.drawCalls);
            into.visible.Add(Graphics.visibleRenderers);
        }
    }

    private static void Report(string title, Samples game, Samples floor, double? gameFragments, double? floorFragments)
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
            $"   draw calls median {Percentile(game.drawCalls, 0.5):F0}, visible renderers {Percentile(game.visible, 0.5):F0}; " +
            $"bytes/frame median {Percentile(game.bytes, 0.5):F0} p95 {Percentile(game.bytes, 0.95):F0} max {Percentile(game.bytes, 1.0):F0} mean {Mean(game.bytes):F0}"));
        if (gameFragments is { } gf && floorFragments is { } ff)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"   fragment-shader runs/frame {gf:N0} ({gf / (Screen.width * (double)Screen.height):F2} per view pixel), floor {ff:N0}, ratio {gf / Math.Max(1, ff):F2}"));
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
        into.sim.AddRange(from.sim);
        into.world.AddRange(from.world);
        into.transparent.AddRange(from.transparent);
        into.ui.AddRange(from.ui);
        into.copy.AddRange(from.copy);
        into.finish.AddRange(from.finish);
        into.present.AddRange(from.present);
        into.bytes.AddRange(from.bytes);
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

    // One lit cube in front of a camera: what any frame through the same window and target costs at the least.
    private static void BuildFloor()
    {
        RenderSettings.Reset();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0f, 1.5f, 6f);
        cam.transform.LookAt(new Vector3(0f, 0.5f, 0f));
        var c = cam.AddComponent<Camera>();
        c.clearFlags = CameraClearFlags.SolidColor;
        c.backgroundColor = new Color(0.2f, 0.2f, 0.25f);
        var cube = new GameObject("Cube");
        cube.transform.position = new Vector3(0f, 0.5f, 0f);
        var r = cube.AddComponent<MeshRenderer>();
        r.mesh = MeshFactory.Box(Vector3.One);
        r.sharedMaterial = new Material("Floor", new Color(0.8f, 0.4f, 0.3f));
    }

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
