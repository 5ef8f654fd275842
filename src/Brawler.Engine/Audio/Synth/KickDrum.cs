namespace Brawler.Engine;

/// <summary>A bass drum: a sine thump falling in pitch, with a short click on top.</summary>
public sealed class KickDrum : Instrument
{
    public float StartHz { get; set; } = 160f;
    public float EndHz { get; set; } = 45f;
    /// <summary>Seconds the pitch takes to fall.</summary>
    public float Sweep { get; set; } = 0.07f;
    /// <summary>Seconds to fall to -60 dB.</summary>
    public float Decay { get; set; } = 0.45f;
    /// <summary>Level of the attack click.</summary>
    public float Click { get; set; } = 0.35f;
    public float Drive { get; set; } = 1.5f;
    public int Seed { get; set; } = 101;

    /// <inheritdoc />
    public override Signal Play(int midiNote, float gate, float velocity, int sampleRate)
    {
        var body = Synth.Tone(Waveform.Sine, Decay, new Glide(StartHz, EndHz, Sweep), sampleRate: sampleRate)
            .Envelope(new ExpEnvelope(0.002f, Decay));
        var click = Synth.WhiteNoise(0.012f, Seed, sampleRate)
            .Filter(FilterType.HighPass, 2500f)
            .Envelope(new ExpEnvelope(0.0005f, 0.011f));
        return body.Add(click, Click).Drive(Drive).Gain(velocity);
    }
}
