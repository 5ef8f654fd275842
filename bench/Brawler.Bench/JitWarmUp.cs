using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Brawler.Bench;

/// <summary>
/// Runs frames until the JIT has settled, so that a bench reports the steady state and not tiered compilation at
/// work. Settled means: no method was compiled (or recompiled at a higher tier) for the last 120 frames and the
/// last half second of wall time, whichever is longer. The runtime promotes a method that has been called 30
/// times after a 100 ms quiet spell, so half a second without a compilation is well past the last promotion.
/// Gives up after 20 s and says so.
/// </summary>
public static class JitWarmUp
{
    private const int QuietFrames = 120;
    private const double QuietSeconds = 0.5;
    private const double GiveUpSeconds = 20;

    /// <summary>
    /// Steps until settled; returns a line saying how long that took. Every <paramref name="restartEvery"/> frames
    /// <paramref name="restart"/> starts the scene over; what a load compiles is not counted against the frames.
    /// </summary>
    public static string Run(Action step, Action restart, int restartEvery)
    {
        var clock = Stopwatch.StartNew();
        long count = JitInfo.GetCompiledMethodCount();
        long start = count;
        double lastChange = 0;
        int quiet = 0, frames = 0;
        bool settled = false;
        while (clock.Elapsed.TotalSeconds < GiveUpSeconds)
        {
            if (frames > 0 && frames % restartEvery == 0)
            {
                restart();
                count = JitInfo.GetCompiledMethodCount();
            }
            step();
            frames++;
            long now = JitInfo.GetCompiledMethodCount();
            if (now != count)
            {
                count = now;
                quiet = 0;
                lastChange = clock.Elapsed.TotalSeconds;
                continue;
            }
            quiet++;
            if (quiet >= QuietFrames && clock.Elapsed.TotalSeconds - lastChange >= QuietSeconds)
            {
                settled = true;
                break;
            }
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"warm-up {frames} frames, {clock.Elapsed.TotalSeconds:F1} s, {count - start} methods compiled{(settled ? "" : ", NOT settled")}");
    }
}
