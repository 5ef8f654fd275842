/*
 * Measures what the engine's frame loop costs by itself, with a thousand trivial updates, and with
 * a thousand coroutines. Run hands Measure a scene-building callback for each case; Measure fills
 * a new host, warms it up, then times 6,000 frames. Nothing is subtracted, so the empty scene's
 * line is the baseline to read the others against.
 */
using System.Collections;
using System.Diagnostics;
using Brawler.Engine;

namespace Brawler.Bench;

/// <summary>Frames per second of the headless host and bytes allocated per frame, against an empty scene.</summary>
public static class CoreBench
{
    private sealed class Idle : Behaviour
    {
        private int _ticks;
        protected override void Update() => _ticks++;
    }

    private sealed class Looper : Behaviour
    {
        /// <summary>
        /// One shared instance, so the routines' own waits add no allocations to the bytes per
        /// frame.
        /// </summary>
        private static readonly WaitForSeconds Short = new(0.05f);
        public int ticks;

        public IEnumerator Loop()
        {
            while (true)
            {
                ticks++;
                // Odd ticks wait 0.05 s and even ones a single frame, so both ways of resuming are
                // exercised.
                yield return (ticks & 1) == 0 ? null : Short;
            }
        }
    }

    public static void Run()
    {
        Measure("empty scene", _ => { });
        Measure("1,000 idle behaviours", _ =>
        {
            for (var i = 0; i < 1000; i++) new GameObject("idle" + i).AddComponent<Idle>();
        });
        Measure("1,000 running routines", _ =>
        {
            for (var i = 0; i < 1000; i++)
            {
                var l = new GameObject("routine" + i).AddComponent<Looper>();
                l.StartCoroutine(l.Loop());
            }
        });
    }

    private static void Measure(string label, Action<HeadlessHost> setup)
    {
        using var host = new HeadlessHost(1f / 60f);
        setup(host);
        host.Step(600); // warm up: compile the paths, grow the lists
        const int frames = 6000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        host.Step(frames);
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"{label,-26} {frames / sw.Elapsed.TotalSeconds,10:N0} frames/s   {(double)bytes / frames,8:N1} bytes/frame");
    }
}
