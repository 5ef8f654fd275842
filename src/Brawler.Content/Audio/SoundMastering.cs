using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The last step of every sound: DC removed, brought to a loudness (RMS) under a peak ceiling by
/// a look-ahead limiter, and faded at the ends (one-shots) or kept seamless (loops).
/// </summary>
internal static class SoundMastering
{
    /// <summary>Highest sample a finished sound may have; leaves room under full scale for 16-bit rounding and resampling.</summary>
    public const float Ceiling = 0.93f;

    private const float LookaheadSeconds = 0.0015f;
    private const float ReleaseSeconds = 0.06f;
    private const float DcCutoffHz = 20f;

    /// <summary>A one-shot: DC removed, levelled to <paramref name="targetRms"/>, 2 ms fade-in and 5 ms fade-out so it never clicks.</summary>
    public static Signal Finish(Signal sound, float targetRms)
    {
        sound.OnePoleHighPass(DcCutoffHz);
        Level(sound, targetRms, loop: false);
        return sound.FadeIn(0.002f).FadeOut(0.005f);
    }

    /// <summary>A loop: the same, but every stateful step runs across the seam, and no fades.</summary>
    public static Signal FinishLoop(Signal loop, float targetRms)
    {
        Looped(loop, s => s.OnePoleHighPass(DcCutoffHz));
        Level(loop, targetRms, loop: true);
        return loop;
    }

    /// <summary>
    /// Runs a stateful effect (filter, echo, reverb, limiter) on a loop as if it had always been
    /// playing: over three copies back to back, keeping the middle one. The tail from the end of
    /// one pass runs on into the start, so the seam stays as smooth as the rest.
    /// </summary>
    public static Signal Looped(Signal loop, Action<Signal> effect)
    {
        int n = loop.Length;
        var three = new float[n * 3];
        for (int k = 0; k < 3; k++) Array.Copy(loop.Samples, 0, three, k * n, n);
        var run = new Signal(three, loop.SampleRate);
        effect(run);
        Array.Copy(run.Samples, n, loop.Samples, 0, n);
        return loop;
    }

    /// <summary>Gain towards the target RMS, then limit; limiting takes some loudness back, so repeat a few times.</summary>
    private static void Level(Signal sound, float targetRms, bool loop)
    {
        for (int pass = 0; pass < 5; pass++)
        {
            float rms = sound.Rms();
            if (rms < 1e-6f) return;
            float gain = targetRms / rms;
            if (pass > 0 && MathF.Abs(gain - 1f) < 0.02f) return;
            sound.Gain(MathF.Min(gain, 4f));
            if (loop) Looped(sound, s => Limit(s.Samples, s.SampleRate));
            else Limit(sound.Samples, sound.SampleRate);
        }
    }

    /// <summary>
    /// A look-ahead peak limiter. The gain each sample needs is turned into a smooth curve that
    /// never exceeds it: the minimum over a short window either side, averaged over the same
    /// window (every value averaged is a minimum over a window that contains the sample), then a
    /// slow release so the gain does not flutter between peaks.
    /// </summary>
    private static void Limit(float[] x, int sampleRate)
    {
        int n = x.Length;
        var need = new float[n];
        bool over = false;
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Abs(x[i]);
            need[i] = a > Ceiling ? Ceiling / a : 1f;
            over |= a > Ceiling;
        }
        if (!over) return;
        int radius = Math.Max(1, (int)(LookaheadSeconds * sampleRate));
        var low = SlidingMin(need, radius);
        var prefix = new double[n + 1];
        for (int i = 0; i < n; i++) prefix[i + 1] = prefix[i] + low[i];
        float release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
        float gain = 1f;
        for (int i = 0; i < n; i++)
        {
            int lo = Math.Max(0, i - radius), hi = Math.Min(n - 1, i + radius);
            float smooth = (float)((prefix[hi + 1] - prefix[lo]) / (hi - lo + 1));
            gain = MathF.Min(smooth, gain + (1f - gain) * release);
            x[i] *= gain;
        }
    }

    /// <summary>The minimum of each window [i - radius, i + radius], in one pass (a monotonic queue).</summary>
    private static float[] SlidingMin(float[] v, int radius)
    {
        int n = v.Length;
        var result = new float[n];
        var queue = new int[n];
        int head = 0, tail = 0, next = 0;
        for (int i = 0; i < n; i++)
        {
            int right = Math.Min(n - 1, i + radius);
            for (; next <= right; next++)
            {
                while (tail > head && v[queue[tail - 1]] >= v[next]) tail--;
                queue[tail++] = next;
            }
            while (queue[head] < i - radius) head++;
            result[i] = v[queue[head]];
        }
        return result;
    }
}
