namespace Brawler.Engine;

/// <summary>A hi-hat: six detuned square partials and noise, high-passed (the classic drum-machine recipe).</summary>
public sealed class HiHat : Instrument
{
    private static readonly float[] Partials = [205.3f, 304.4f, 369.6f, 522.7f, 540f, 800f];

    /// <summary>An open hat rings; a closed one ticks.</summary>
    public bool Open { get; set; }
    /// <summary>Seconds to -60 dB; 0 picks 0.06 closed or 0.4 open.</summary>
    public float Decay { get; set; }
    public int Seed { get; set; } = 303;

    /// <inheritdoc />
    public override Signal Play(int midiNote, float gate, float velocity, int sampleRate)
    {
        float decay = Decay > 0f ? Decay : Open ? 0.4f : 0.06f;
        var metal = new Signal(decay, sampleRate);
        foreach (float hz in Partials) metal.Add(Synth.Tone(Waveform.Square, decay, hz, sampleRate: sampleRate), 1f / Partials.Length);
        metal.Add(Synth.WhiteNoise(decay, Seed, sampleRate), 0.5f);
        return metal
            .Filter(FilterType.BandPass, 10000f, 0.8f)
            .Filter(FilterType.HighPass, 7000f)
            .Envelope(new ExpEnvelope(0.0005f, decay))
            .Gain(1.6f * velocity);
    }
}
