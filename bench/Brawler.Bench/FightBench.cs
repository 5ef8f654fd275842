using System.Diagnostics;
using Debug = Brawler.Engine.Debug;
using System.Numerics;
using Brawler.Content;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Bench;

/// <summary>
/// Headless frame cost of real fights: the "Series 1" stage played by the bot, and an open arena where
/// 10, 60 or 200 enemies close in on the hero. Reports milliseconds per frame (median and p95) and bytes
/// allocated per frame, in the steady state: a throwaway copy of each scene runs first until the JIT has
/// settled (see <see cref="JitWarmUp"/>), then a fresh copy is measured.
/// </summary>
public static class FightBench
{
    private const float FrameTime = 1f / 60f;

    /// <summary>Of the frames last measured, the share that allocated anything.</summary>
    private static double LastAllocatingShare;

    /// <summary>
    /// With --repeat K each arena is measured K times in the same process, each time from a fresh copy of the scene:
    /// a figure that differs from one process to the next but not within one points at the process (code or memory
    /// layout), one that wanders within a process at the machine.
    /// </summary>
    private static int Repeats = 1;

    /// <summary>With --allocations: what the steady 60-enemy arena allocates, by type, over many frames.</summary>
    /// <summary>
    /// With --arena N (repeatable) only the arena of N enemies runs, without the stage, so that many processes can
    /// be started in a row cheaply.
    /// </summary>
    public static void Run(bool allocations = false, bool noReuse = false, string[]? args = null)
    {
        var only = new List<int>();
        for (var i = 0; args is not null && i + 1 < args.Length; i++)
        {
            if (args[i] == "--arena" && int.TryParse(args[i + 1], out var n)) only.Add(n);
            if (args[i] == "--repeat" && int.TryParse(args[i + 1], out var r)) Repeats = Math.Max(1, r);
        }
        // --no-reuse: every effect and sound object made anew, to weigh what keeping them costs or saves.
        InstancePool.enabled = !noReuse;
        if (allocations)
        {
            Debug.ConsoleEnabled = false;
            Debug.FileEnabled = false;
            PlayerPrefs.OpenInMemory();
            AllocationSampler? sampler = null;
            Arena(60, 30000, () => sampler = new AllocationSampler());
            sampler?.Print();
            sampler?.Dispose();
            StageFight(() => sampler = new AllocationSampler());
            sampler?.Print();
            sampler?.Dispose();
            return;
        }
        Debug.ConsoleEnabled = false;
        Debug.FileEnabled = false;
        PlayerPrefs.OpenInMemory();
        if (only.Count > 0)
        {
            foreach (var n in only) Arena(n);
            return;
        }
        StageFight();
        foreach (var n in new[] { 10, 60, 200 }) Arena(n);
    }

    private static void StageFight(Action? beforeMeasuring = null)
    {
        using var host = new HeadlessHost(FrameTime);
        EngineLoop.RethrowExceptions = false;
        GameContent.Register();
        if (SceneManager.GetBuildIndex("Series 1") < 0)
        {
            Console.WriteLine("stage \"Series 1\" is not in the scene list");
            return;
        }
        StageBot? bot = null;
        void Fresh()
        {
            bot?.Detach();
            Brawler.Engine.Random.InitState(7);
            bot = StageBot.Attach(7);
            SceneManager.LoadSceneImmediate("Series 1");
        }
        Fresh();
        // A stage runs out after a while: start it over so the warm-up keeps fighting.
        var warm = JitWarmUp.Run(() => host.Step(), Fresh, 1440);
        Fresh();
        host.Step(240); // the intro fade and the first walk in
        beforeMeasuring?.Invoke();
        var (ms, p95, cpu, bytes) = Measure(host, 1200);
        bot!.Detach();
        Console.WriteLine($"\"Series 1\" fight (bot playing)   {ms,7:F3} ms/frame (p95 {p95,6:F3}, CPU {cpu,6:F3})   {bytes,9:N0} bytes/frame ({LastAllocatingShare:P0} of frames allocate)   ({ms / (1000f / 60f) * 100f:F1}% of a 60 Hz frame; {warm}){Machine(ms)}");
    }

    /// <summary>How fast the machine ran around the frames just measured, and the frame as a multiple of that.</summary>
    private static string Machine(double ms) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"; yardstick {LastYardstick * 1000:F1} us, frame {ms / LastYardstick:F1}x it");

    private static void Arena(int enemies, int measured = 600, Action? beforeMeasuring = null)
    {
        using var host = new HeadlessHost(FrameTime);
        EngineLoop.RethrowExceptions = false;
        GameContent.Register();
        var hero = Resources.Load<GameObject>("Hero");
        var kinds = new[] { "EnemyBrawler", "EnemyKicker", "EnemyHeavy" };
        if (hero is null || Resources.Load<GameObject>(kinds[0]) is null)
        {
            Console.WriteLine("arena: the hero or enemy templates are not registered");
            return;
        }
        SceneManager.AddScene("BenchArena", () =>
        {
            var ground = new GameObject("Ground") { layer = LayerMask.NameToLayer("Environment") };
            ground.transform.position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().size = new Vector3(200, 1, 40);
            EngineObject.Instantiate(hero, Vector3.Zero, Quaternion.Identity);
            var rng = new System.Random(3);
            for (var i = 0; i < enemies; i++)
            {
                var template = Resources.Load<GameObject>(kinds[i % kinds.Length])!;
                var angle = rng.NextDouble() * Math.PI * 2;
                var radius = 4 + rng.NextDouble() * 12;
                var pos = new Vector3((float)(Math.Cos(angle) * radius), 0, (float)(Math.Sin(angle) * radius * 0.4));
                EngineObject.Instantiate(template, pos, Quaternion.Identity);
            }
        });
        void Fresh()
        {
            Brawler.Engine.Random.InitState(3);
            SceneManager.LoadSceneImmediate("BenchArena");
        }
        Fresh();
        // Start over now and then so the warm-up runs the same engaged crowd that is measured.
        var warm = JitWarmUp.Run(() => host.Step(), Fresh, 720);
        Fresh();
        host.Step(120); // everyone spots the hero and closes in
        beforeMeasuring?.Invoke();
        var (ms, p95, cpu, bytes) = Measure(host, measured);
        Console.WriteLine($"arena, {enemies,3} enemies engaging      {ms,7:F3} ms/frame (p95 {p95,6:F3}, CPU {cpu,6:F3})   {bytes,9:N0} bytes/frame ({LastAllocatingShare:P0} of frames allocate)   ({ms / (1000f / 60f) * 100f:F1}% of a 60 Hz frame; {warm}){Machine(ms)}");
        for (var r = 1; r < Repeats; r++)
        {
            Fresh();
            host.Step(120);
            (ms, p95, cpu, _) = Measure(host, measured);
            Console.WriteLine($"  again                          {ms,7:F3} ms/frame (p95 {p95,6:F3}, CPU {cpu,6:F3}){Machine(ms)}");
        }
    }

    // Wall time per frame (median, p95) and the process's CPU time per frame (mean): on a shared, loaded machine
    // the wall clock also counts the time this thread waited for a core, the CPU time does not.
    private static readonly MachineYardstick Yardstick = new();

    /// <summary>The yardstick's median over the last measurement (run just before and just after it), in ms.</summary>
    private static double LastYardstick;

    private static double YardstickMedian(List<double> runs)
    {
        runs.Sort();
        return runs[runs.Count / 2];
    }

    // The frames go between two spells of the yardstick, so that the machine's speed is read right around them.
    private static (double ms, double p95, double cpu, double bytes) Measure(HeadlessHost host, int frames)
    {
        var yard = new List<double>(600);
        for (var i = 0; i < 300; i++) yard.Add(Yardstick.Time());
        var result = MeasureFrames(host, frames);
        for (var i = 0; i < 300; i++) yard.Add(Yardstick.Time());
        LastYardstick = YardstickMedian(yard);
        return result;
    }

    private static (double ms, double p95, double cpu, double bytes) MeasureFrames(HeadlessHost host, int frames)
    {
        var times = new double[frames];
        var perFrame = new long[frames];
        var cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var b0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            perFrame[i] = GC.GetAllocatedBytesForCurrentThread() - b0;
        }
        // The mean hides whether every frame allocates or a few do: the share of frames that allocate tells.
        var allocating = 0;
        foreach (var b in perFrame) if (b > 0) allocating++;
        LastAllocatingShare = (double)allocating / frames;
        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        var cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpu0).TotalMilliseconds / frames;
        Array.Sort(times);
        return (times[frames / 2], times[(int)(frames * 0.95)], cpu, bytes);
    }
}
