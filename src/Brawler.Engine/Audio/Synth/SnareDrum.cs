namespace Brawler.Engine;

/// <summary>A snare: a short falling tone for the shell and a band of noise for the wires.</summary>
public sealed class SnareDrum : Instrument
{
    public float ToneHz { get; set; } = 185f;
    public float ToneDecay { get; set; } = 0.12f;
    public float NoiseDecay { get; set; } = 0.22f;
    /// <summary>Noise level against the tone (tone is 1).</summary>
    public float Snap { get; set; } = 1.2f;
    public int Seed { get; set; } = 202;

    /// <inheritdoc />
    public override Signal Play(int midiNote, float gate, float velocity, int sampleRate)
    {
        var shell = Synth.Tone(Waveform.Triangle, ToneDecay, new Glide(ToneHz * 1.3f, ToneHz, 0.03f), sampleRate: sampleRate)
            .Envelope(new ExpEnvelope(0.001f, ToneDecay));
        var wires = Synth.WhiteNoise(NoiseDecay, Seed, sampleRate)
            .Filter(FilterType.HighPass, 1400f)
            .Filter(FilterType.LowPass, 9000f)
            .Envelope(new ExpEnvelope(0.001f, NoiseDecay));
        return shell.Gain(0.6f).Add(wires, 0.6f * Snap).Drive(1.2f).Gain(velocity);
    }
}
