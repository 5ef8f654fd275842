namespace Brawler.Engine;

/// <summary>
/// Sound generators for the sound bank: oscillators with gliding pitch, FM, seeded noise. Each
/// returns a <see cref="Signal"/> to shape further. Everything is deterministic: the same call
/// gives the same samples on every run.
/// </summary>
public static class Synth
{
    /// <summary>The rate sounds are made at unless a call says otherwise.</summary>
    public const int DefaultSampleRate = 44100;

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz, 60 = middle C).</summary>
    public static float NoteToHz(float midiNote) => 440f * MathF.Pow(2f, (midiNote - 69f) / 12f);

    /// <summary>Samples in <paramref name="seconds"/> at <paramref name="sampleRate"/> (rounded, never negative).</summary>
    public static int SampleCount(float seconds, int sampleRate) =>
        seconds <= 0f ? 0 : (int)Math.Round((double)seconds * sampleRate);

    /// <summary>Silence.</summary>
    public static Signal Silence(float seconds, int sampleRate = DefaultSampleRate) => new(seconds, sampleRate);

    /// <summary>
    /// An oscillator at a gliding frequency, full scale (-1..1). Square, saw and pulse are
    /// band-limited (polyBLEP) so high notes do not fizz. <paramref name="duty"/> is the pulse width.
    /// </summary>
    public static Signal Tone(Waveform waveform, float seconds, Glide hz, float duty = 0.5f, int sampleRate = DefaultSampleRate)
    {
        var signal = new Signal(seconds, sampleRate);
        var s = signal.Samples;
        duty = Math.Clamp(duty, 0.01f, 0.99f);
        if (waveform == Waveform.Square) duty = 0.5f;
        float dt = 1f / sampleRate, phase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float inc = Math.Clamp(hz.At(i * dt) * dt, 0f, 0.5f);
            s[i] = Oscillator(waveform, phase, inc, duty);
            phase += inc;
            if (phase >= 1f) phase -= 1f;
        }
        return signal;
    }

    /// <summary>
    /// Two-operator FM: a sine carrier whose phase is pushed by a sine modulator at
    /// <paramref name="ratio"/> times the carrier frequency. <paramref name="index"/> is the
    /// modulation depth (0 = pure sine, 2..8 = bell, metal, growl), shaped over time by
    /// <paramref name="indexEnvelope"/> when given.
    /// </summary>
    public static Signal Fm(float seconds, Glide carrierHz, float ratio, float index, IEnvelope? indexEnvelope = null, int sampleRate = DefaultSampleRate)
    {
        var signal = new Signal(seconds, sampleRate);
        var s = signal.Samples;
        float dt = 1f / sampleRate, carrier = 0f, modulator = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i * dt;
            float hz = carrierHz.At(t);
            float depth = index * (indexEnvelope?.Evaluate(t) ?? 1f);
            s[i] = MathF.Sin(2f * MathF.PI * carrier + depth * MathF.Sin(2f * MathF.PI * modulator));
            carrier += hz * dt;
            modulator += hz * ratio * dt;
            carrier -= MathF.Floor(carrier);
            modulator -= MathF.Floor(modulator);
        }
        return signal;
    }

    /// <summary>White noise, -1..1, from <paramref name="seed"/>.</summary>
    public static Signal WhiteNoise(float seconds, int seed, int sampleRate = DefaultSampleRate)
    {
        var signal = new Signal(seconds, sampleRate);
        var s = signal.Samples;
        var random = new SynthRandom(seed);
        for (int i = 0; i < s.Length; i++) s[i] = random.NextSigned();
        return signal;
    }

    /// <summary>
    /// Pink noise (equal energy per octave: softer, rumblier than white) from <paramref name="seed"/>,
    /// by Paul Kellet's filter on white noise, normalised to a peak of 1.
    /// </summary>
    public static Signal PinkNoise(float seconds, int seed, int sampleRate = DefaultSampleRate)
    {
        var signal = new Signal(seconds, sampleRate);
        var s = signal.Samples;
        var random = new SynthRandom(seed);
        float b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float white = random.NextSigned();
            b0 = 0.99886f * b0 + white * 0.0555179f;
            b1 = 0.99332f * b1 + white * 0.0750759f;
            b2 = 0.96900f * b2 + white * 0.1538520f;
            b3 = 0.86650f * b3 + white * 0.3104856f;
            b4 = 0.55000f * b4 + white * 0.5329522f;
            b5 = -0.7616f * b5 - white * 0.0168980f;
            s[i] = b0 + b1 + b2 + b3 + b4 + b5 + b6 + white * 0.5362f;
            b6 = white * 0.115926f;
        }
        return signal.Normalize(1f);
    }

    /// <summary>One oscillator sample at <paramref name="phase"/> (0..1) advancing <paramref name="inc"/> cycles per sample.</summary>
    internal static float Oscillator(Waveform waveform, float phase, float inc, float duty)
    {
        switch (waveform)
        {
            case Waveform.Sine:
                return MathF.Sin(2f * MathF.PI * phase);
            case Waveform.Triangle:
            {
                float p = phase + 0.25f;
                if (p >= 1f) p -= 1f;
                return 1f - 4f * MathF.Abs(p - 0.5f);
            }
            case Waveform.Saw:
                return 2f * phase - 1f - PolyBlep(phase, inc);
            default:
            {
                float v = phase < duty ? 1f : -1f;
                float fall = phase - duty;
                if (fall < 0f) fall += 1f;
                return v + PolyBlep(phase, inc) - PolyBlep(fall, inc);
            }
        }
    }

    // Smooths the jump of a saw or pulse edge over one sample either side, removing most aliasing.
    private static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
