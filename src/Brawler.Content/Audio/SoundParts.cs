using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The building blocks the sound recipes share: transient clicks, falling thumps, noise bursts,
/// struck metal, swept whooshes and a band-limited buzz for voices and brass. Every part comes
/// back at a peak of 1 so a recipe mixes them by plain gains.
/// </summary>
internal static class SoundParts
{
    public const int Rate = Synth.DefaultSampleRate;

    /// <summary>Modes of a struck free bar (a pipe, a bat, a blade): clearly inharmonic, so it clangs rather than rings a note.</summary>
    public static ReadOnlySpan<float> BarModes => [1f, 2.756f, 5.404f, 8.933f, 13.34f];

    /// <summary>Modes of a thin-walled can (a bin, a lid): dense and uneven.</summary>
    public static ReadOnlySpan<float> ShellModes => [1f, 1.47f, 2.09f, 2.56f, 3.18f, 3.91f, 4.72f, 5.9f];

    /// <summary>The transient at the front of a hit: a few milliseconds of high-passed noise.</summary>
    public static Signal Click(float seconds, int seed, float highPassHz = 2500f) =>
        Synth.WhiteNoise(seconds, seed)
            .Filter(FilterType.HighPass, highPassHz)
            .Envelope(new ExpEnvelope(0.0002f, seconds - 0.0002f))
            .Normalize(1f);

    /// <summary>The body of a hit: a sine falling in pitch, driven so it still reads on small speakers.</summary>
    public static Signal Thump(float fromHz, float toHz, float sweep, float decay, float drive = 1.5f) =>
        Synth.Tone(Waveform.Sine, decay, new Glide(fromHz, toHz, sweep))
            .Envelope(new ExpEnvelope(0.001f, decay - 0.001f))
            .Drive(drive)
            .Normalize(1f);

    /// <summary>A burst of band-passed white noise: slaps, cracks, wood knocks (high <paramref name="q"/>), dust.</summary>
    public static Signal Burst(float decay, int seed, float centreHz, float q, float attack = 0.001f) =>
        Synth.WhiteNoise(attack + decay, seed)
            .Filter(FilterType.BandPass, centreHz, q)
            .Envelope(new ExpEnvelope(attack, decay))
            .Normalize(1f);

    /// <summary>A low, soft noise tail: the room and floor after a heavy impact.</summary>
    public static Signal Rumble(float decay, int seed, float lowPassHz, float attack = 0.004f) =>
        Synth.PinkNoise(attack + decay, seed)
            .Filter(FilterType.LowPass, lowPassHz)
            .Envelope(new ExpEnvelope(attack, decay))
            .Normalize(1f);

    /// <summary>
    /// Struck metal: sine partials at <paramref name="baseHz"/> times each mode, slightly detuned
    /// from <paramref name="seed"/>; higher modes are quieter and die sooner, as they do in a real bar.
    /// </summary>
    public static Signal Metal(float decay, float baseHz, ReadOnlySpan<float> modes, int seed, float brightness = 0.6f)
    {
        var metal = new Signal(0f);
        var random = new SynthRandom(seed);
        for (int k = 0; k < modes.Length; k++)
        {
            float hz = baseHz * modes[k] * (1f + 0.012f * random.NextSigned());
            if (hz > Rate * 0.45f) break;
            float d = decay / (1f + 0.7f * k);
            var partial = Synth.Tone(Waveform.Sine, d, hz).Envelope(new ExpEnvelope(0.0005f, d - 0.0005f));
            metal.Add(partial, MathF.Pow(brightness, k));
        }
        return metal.Normalize(1f);
    }

    /// <summary>
    /// Air pushed aside by a swing: noise through a band-pass whose centre climbs to
    /// <paramref name="peakHz"/> as the limb passes and falls away after, loudest at the pass.
    /// </summary>
    public static Signal Whoosh(float seconds, int seed, float lowHz, float peakHz, float q, float peakAt = 0.45f)
    {
        float rise = seconds * peakAt, fall = seconds - rise;
        var up = new Glide(lowHz, peakHz, rise);
        var down = new Glide(peakHz, lowHz * 0.8f, fall);
        float CentreAt(float t) => t < rise ? up.At(t) : down.At(t - rise);
        float GainAt(float t)
        {
            if (t < rise) { float u = t / rise; return u * u; }
            float v = (t - rise) / fall;
            return MathF.Exp(-4f * v) * (1f - v);
        }
        var body = Sweep(Synth.WhiteNoise(seconds, seed), FilterType.BandPass, q, CentreAt);
        // A wider, lower band underneath gives the swing its weight.
        var low = Sweep(Synth.PinkNoise(seconds, seed + 1), FilterType.BandPass, q * 0.5f, t => CentreAt(t) * 0.45f);
        body.Normalize(1f).Add(low.Normalize(1f), 0.6f);
        return Shape(body, GainAt).Normalize(1f);
    }

    /// <summary>
    /// A band-limited buzz (every harmonic below <paramref name="maxHz"/>, the k-th at 1/k^<paramref name="tilt"/>)
    /// at the pitch <paramref name="hzAt"/> gives, wandering by <paramref name="jitter"/> (a fraction)
    /// as a throat does. <paramref name="growl"/> 0..1 weakens every second cycle: a rough, strained voice.
    /// </summary>
    public static Signal Buzz(float seconds, Func<float, float> hzAt, float tilt, float jitter, int seed, float growl = 0f, float maxHz = 6000f)
    {
        var signal = new Signal(seconds);
        var x = signal.Samples;
        const int MaxHarmonics = 160;
        Span<float> weight = stackalloc float[MaxHarmonics + 1];
        for (int k = 1; k <= MaxHarmonics; k++) weight[k] = 1f / MathF.Pow(k, tilt);
        var random = new SynthRandom(seed);
        float dt = 1f / Rate, drift = 0f, target = 0f;
        double phase = 0.0; // in cycles, kept in [0, 2) so the growl can tell odd cycles from even
        for (int i = 0; i < x.Length; i++)
        {
            if (i % 441 == 0) target = random.NextSigned();
            drift += (target - drift) * 0.003f;
            float hz = MathF.Max(hzAt(i * dt) * (1f + jitter * drift), 20f);
            phase += hz * dt;
            if (phase >= 2.0) phase -= 2.0;
            double theta = 2.0 * Math.PI * phase;
            int harmonics = Math.Clamp((int)(maxHz / hz), 1, MaxHarmonics);
            // sin(k theta) by the Chebyshev recurrence: one cosine per sample instead of one sine per harmonic.
            double twoCos = 2.0 * Math.Cos(theta), previous = 0.0, current = Math.Sin(theta), sum = 0.0;
            for (int k = 1; k <= harmonics; k++)
            {
                sum += current * weight[k];
                double next = twoCos * current - previous;
                previous = current;
                current = next;
            }
            float rough = 1f - growl * 0.5f * (1f + MathF.Cos(MathF.PI * (float)phase));
            x[i] = (float)sum * rough;
        }
        return signal.Normalize(1f);
    }

    /// <summary>Shapes a source into a vowel: three band-passes on its formants, gliding from one vowel to another.</summary>
    public static Signal Formants(Signal source, Vowel from, Vowel to, float glideSeconds, float q = 7f)
    {
        var f1 = source.Copy().Filter(FilterType.BandPass, new Glide(from.F1, to.F1, glideSeconds, GlideCurve.Linear), q);
        var f2 = source.Copy().Filter(FilterType.BandPass, new Glide(from.F2, to.F2, glideSeconds, GlideCurve.Linear), q * 1.4f);
        var f3 = source.Copy().Filter(FilterType.BandPass, new Glide(from.F3, to.F3, glideSeconds, GlideCurve.Linear), q * 1.8f);
        return f1.Add(f2, 0.6f).Add(f3, 0.35f);
    }

    /// <summary>A biquad whose frequency follows any curve (re-tuned every 32 samples).</summary>
    public static Signal Sweep(Signal signal, FilterType type, float q, Func<float, float> hzAt)
    {
        var x = signal.Samples;
        var filter = new Biquad();
        float dt = 1f / signal.SampleRate;
        for (int i = 0; i < x.Length; i++)
        {
            if ((i & 31) == 0) filter.Set(type, hzAt(i * dt), q, signal.SampleRate);
            x[i] = filter.Process(x[i]);
        }
        return signal;
    }

    /// <summary>Multiplies the signal by any gain curve over time.</summary>
    public static Signal Shape(Signal signal, Func<float, float> gainAt)
    {
        var x = signal.Samples;
        float dt = 1f / signal.SampleRate;
        for (int i = 0; i < x.Length; i++) x[i] *= gainAt(i * dt);
        return signal;
    }

    /// <summary>A frequency ratio of <paramref name="cents"/> hundredths of a semitone.</summary>
    public static float Cents(float cents) => MathF.Pow(2f, cents / 1200f);
}
