namespace Brawler.Engine;

/// <summary>
/// A mono buffer of float samples that the synthesizer writes and shapes. The shaping methods work
/// in place and return the signal itself, so a sound reads as one chain:
/// <c>Synth.WhiteNoise(0.2f, seed: 3).Filter(FilterType.LowPass, 2500).Envelope(new ExpEnvelope(0.001f, 0.15f))</c>.
/// </summary>
public sealed class Signal
{
    private float[] _samples;

    /// <summary>A silent signal of <paramref name="seconds"/>.</summary>
    public Signal(float seconds, int sampleRate = Synth.DefaultSampleRate)
        : this(new float[Synth.SampleCount(seconds, sampleRate)], sampleRate)
    {
    }

    /// <summary>Wraps <paramref name="samples"/> (not copied).</summary>
    public Signal(float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate is < 1000 or > 192000) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "sample rate out of range");
        _samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>The samples themselves.</summary>
    public float[] Samples => _samples;

    public int SampleRate { get; }

    /// <summary>Number of samples.</summary>
    public int Length => _samples.Length;

    /// <summary>Length in seconds.</summary>
    public float Duration => (float)((double)_samples.Length / SampleRate);

    /// <summary>An independent copy.</summary>
    public Signal Copy() => new((float[])_samples.Clone(), SampleRate);

    /// <summary>Multiplies every sample by <paramref name="gain"/>.</summary>
    public Signal Gain(float gain)
    {
        var s = _samples;
        for (int i = 0; i < s.Length; i++) s[i] *= gain;
        return this;
    }

    /// <summary>Multiplies the signal by an envelope that starts at its first sample.</summary>
    public Signal Envelope(IEnvelope envelope)
    {
        ArgumentNullException.ThrowIfNull(envelope);
        var s = _samples;
        float dt = 1f / SampleRate;
        for (int i = 0; i < s.Length; i++) s[i] *= envelope.Evaluate(i * dt);
        return this;
    }

    /// <summary>A biquad filter whose cutoff (or centre) may glide. <paramref name="q"/> 0.707 is the flattest.</summary>
    public Signal Filter(FilterType type, Glide cutoffHz, float q = 0.7071f)
    {
        var s = _samples;
        var filter = new Biquad();
        filter.Set(type, cutoffHz.At(0f), q, SampleRate);
        bool moving = !cutoffHz.IsConstant;
        float dt = 1f / SampleRate;
        for (int i = 0; i < s.Length; i++)
        {
            // Re-tuning every 32 samples is smooth to the ear and keeps long sweeps cheap.
            if (moving && (i & 31) == 0) filter.Set(type, cutoffHz.At(i * dt), q, SampleRate);
            s[i] = filter.Process(s[i]);
        }
        return this;
    }

    /// <summary>A gentle 6 dB per octave low-pass.</summary>
    public Signal OnePoleLowPass(Glide cutoffHz) => OnePole(cutoffHz, highPass: false);

    /// <summary>A gentle 6 dB per octave high-pass (also removes a DC offset).</summary>
    public Signal OnePoleHighPass(Glide cutoffHz) => OnePole(cutoffHz, highPass: true);

    private Signal OnePole(Glide cutoffHz, bool highPass)
    {
        var s = _samples;
        float dt = 1f / SampleRate, low = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float hz = Math.Clamp(cutoffHz.At(i * dt), 1f, SampleRate * 0.49f);
            float a = 1f - MathF.Exp(-2f * MathF.PI * hz * dt);
            low += a * (s[i] - low);
            s[i] = highPass ? s[i] - low : low;
        }
        return this;
    }

    /// <summary>Soft saturation (tanh), louder parts squashed more; 1 is mild, 5 is crunchy. Peak level is kept.</summary>
    public Signal Drive(float amount)
    {
        if (amount <= 0f) return this;
        var s = _samples;
        float norm = 1f / MathF.Tanh(amount);
        for (int i = 0; i < s.Length; i++) s[i] = MathF.Tanh(s[i] * amount) * norm;
        return this;
    }

    /// <summary>Lo-fi: quantises to <paramref name="bits"/> and holds each value for <paramref name="hold"/> samples.</summary>
    public Signal Bitcrush(int bits, int hold = 1)
    {
        bits = Math.Clamp(bits, 1, 16);
        hold = Math.Max(hold, 1);
        float levels = (1 << (bits - 1)) - 0.5f;
        var s = _samples;
        float held = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            if (i % hold == 0) held = MathF.Round(s[i] * levels) / levels;
            s[i] = held;
        }
        return this;
    }

    /// <summary>
    /// Repeating echoes <paramref name="delaySeconds"/> apart, each <paramref name="feedback"/> times the last,
    /// mixed in at <paramref name="mix"/>. Echoes past the end are lost: <see cref="Pad"/> first for a tail.
    /// </summary>
    public Signal Echo(float delaySeconds, float feedback, float mix)
    {
        int d = Math.Max(1, (int)MathF.Round(delaySeconds * SampleRate));
        feedback = Math.Clamp(feedback, 0f, 0.95f);
        var s = _samples;
        var wet = new float[s.Length];
        for (int i = d; i < s.Length; i++) wet[i] = s[i - d] + feedback * wet[i - d];
        for (int i = 0; i < s.Length; i++) s[i] += mix * wet[i];
        return this;
    }

    /// <summary>
    /// A small room: parallel damped comb filters into all-pass diffusers (the Schroeder design).
    /// <paramref name="roomSize"/> 0..1 sets the tail length, <paramref name="damping"/> 0..1 how dull it is.
    /// </summary>
    public Signal Reverb(float roomSize = 0.6f, float damping = 0.4f, float mix = 0.25f)
    {
        ReadOnlySpan<int> combTunings = [1116, 1188, 1277, 1356, 1422, 1491];
        ReadOnlySpan<int> allPassTunings = [556, 441, 341, 225];
        float scale = SampleRate / 44100f;
        float feedback = 0.7f + 0.28f * Math.Clamp(roomSize, 0f, 1f);
        float damp = Math.Clamp(damping, 0f, 1f) * 0.4f;
        var dry = _samples;
        var wet = new float[dry.Length];
        foreach (int tuning in combTunings)
        {
            var line = new float[Math.Max(1, (int)(tuning * scale))];
            int pos = 0;
            float store = 0f;
            for (int i = 0; i < dry.Length; i++)
            {
                float y = line[pos];
                store = y * (1f - damp) + store * damp;
                line[pos] = dry[i] + store * feedback;
                if (++pos == line.Length) pos = 0;
                wet[i] += y;
            }
        }
        foreach (int tuning in allPassTunings)
        {
            var line = new float[Math.Max(1, (int)(tuning * scale))];
            int pos = 0;
            for (int i = 0; i < wet.Length; i++)
            {
                float buffered = line[pos];
                float x = wet[i];
                line[pos] = x + buffered * 0.5f;
                wet[i] = buffered - x;
                if (++pos == line.Length) pos = 0;
            }
        }
        float wetGain = mix / combTunings.Length;
        for (int i = 0; i < dry.Length; i++) dry[i] = dry[i] * (1f - mix * 0.5f) + wet[i] * wetGain;
        return this;
    }

    /// <summary>Scales so the loudest sample is <paramref name="peak"/>; a silent signal stays silent.</summary>
    public Signal Normalize(float peak = 0.95f)
    {
        float current = Peak();
        return current > 1e-9f ? Gain(peak / current) : this;
    }

    /// <summary>A straight fade from silence over the first <paramref name="seconds"/>.</summary>
    public Signal FadeIn(float seconds)
    {
        int n = Math.Min(Synth.SampleCount(seconds, SampleRate), _samples.Length);
        for (int i = 0; i < n; i++) _samples[i] *= (float)i / n;
        return this;
    }

    /// <summary>A straight fade to silence over the last <paramref name="seconds"/>.</summary>
    public Signal FadeOut(float seconds)
    {
        int n = Math.Min(Synth.SampleCount(seconds, SampleRate), _samples.Length);
        int start = _samples.Length - n;
        for (int i = 0; i < n; i++) _samples[start + i] *= 1f - (float)(i + 1) / n;
        return this;
    }

    /// <summary>Appends <paramref name="seconds"/> of silence (room for a tail).</summary>
    public Signal Pad(float seconds)
    {
        Array.Resize(ref _samples, _samples.Length + Synth.SampleCount(seconds, SampleRate));
        return this;
    }

    /// <summary>Cuts the signal to at most <paramref name="seconds"/>.</summary>
    public Signal Trim(float seconds)
    {
        int n = Synth.SampleCount(seconds, SampleRate);
        if (n < _samples.Length) Array.Resize(ref _samples, n);
        return this;
    }

    /// <summary>
    /// Layers <paramref name="other"/> on top, scaled by <paramref name="gain"/> and starting
    /// <paramref name="atSeconds"/> in; the signal grows when the layer runs past its end.
    /// </summary>
    public Signal Add(Signal other, float gain = 1f, float atSeconds = 0f)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.SampleRate != SampleRate) throw new ArgumentException("signals of different sample rates cannot be layered", nameof(other));
        int offset = Math.Max(0, Synth.SampleCount(atSeconds, SampleRate));
        int end = offset + other.Length;
        if (end > _samples.Length) Array.Resize(ref _samples, end);
        var src = other._samples;
        for (int i = 0; i < src.Length; i++) _samples[offset + i] += src[i] * gain;
        return this;
    }

    /// <summary>Multiplies sample by sample with <paramref name="other"/> (ring modulation, or a shaped gain); past its end the result is silence.</summary>
    public Signal Multiply(Signal other)
    {
        ArgumentNullException.ThrowIfNull(other);
        for (int i = 0; i < _samples.Length; i++) _samples[i] *= i < other.Length ? other._samples[i] : 0f;
        return this;
    }

    /// <summary>The largest absolute sample.</summary>
    public float Peak()
    {
        float peak = 0f;
        foreach (float v in _samples) peak = MathF.Max(peak, MathF.Abs(v));
        return peak;
    }

    /// <summary>Root mean square level (0 for an empty signal).</summary>
    public float Rms()
    {
        if (_samples.Length == 0) return 0f;
        double sum = 0;
        foreach (float v in _samples) sum += (double)v * v;
        return (float)Math.Sqrt(sum / _samples.Length);
    }

    /// <summary>A mono clip of these samples.</summary>
    public AudioClip ToClip(string name) => AudioClip.Create(name, _samples, SampleRate);
}
