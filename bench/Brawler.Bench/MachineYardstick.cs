using System.Diagnostics;

namespace Brawler.Bench;

/// <summary>
/// A fixed piece of work timed between the frames of a bench, so that each figure comes with how fast the machine
/// itself ran at that moment. This machine is a share of a larger one: the same frame, and the same plain loop in
/// C pinned to one core, run up to twice as slow for seconds at a time while the cores' neighbours are busy, and a
/// process can start in either state. The work is a walk through a shuffled ring of 256 KiB (the size of a crowd's
/// working set, inside a core's own cache) with a little arithmetic, like a frame of the simulation; frame time
/// over yardstick time stays put when the machine changes speed under both.
/// </summary>
public sealed class MachineYardstick
{
    private const int Slots = 64 * 1024; // 256 KiB of ints
    private const int Steps = 4096;

    private readonly int[] _next = new int[Slots];
    private int _at;
    private float _sink;

    public MachineYardstick()
    {
        // One ring through every slot in a fixed shuffled order, so each step lands on a line the last did not.
        var order = new int[Slots];
        for (var i = 0; i < Slots; i++) order[i] = i;
        var rng = new System.Random(1);
        for (var i = Slots - 1; i > 0; i--)
        {
            var j = rng.Next(i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        for (var i = 0; i < Slots; i++) _next[order[i]] = order[(i + 1) % Slots];
        for (var i = 0; i < 8; i++) Time();
    }

    /// <summary>Runs the work once; its wall time in milliseconds. Compiled at full optimisation at once, so its first runs read the same as its last.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public double Time()
    {
        var t0 = Stopwatch.GetTimestamp();
        int at = _at;
        float acc = _sink;
        var next = _next;
        for (var i = 0; i < Steps; i++)
        {
            at = next[at];
            acc = acc * 0.999f + at * 1e-6f;
        }
        _at = at;
        _sink = acc;
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }
}
