namespace Brawler.Engine;

/// <summary>A mono bass: saw (or another wave) through a low-pass whose cutoff drops after each attack, plus a sine an octave down.</summary>
public sealed class BassSynth : Instrument
{
    public Waveform Waveform { get; set; } = Waveform.Saw;
    /// <summary>Cutoff the filter settles at; each note starts four times higher.</summary>
    public float CutoffHz { get; set; } = 420f;
    public float Resonance { get; set; } = 1.4f;
    /// <summary>Level of the sub-octave sine.</summary>
    public float Sub { get; set; } = 0.5f;
    public Adsr Envelope { get; set; } = new(0.004f, 0.12f, 0.7f, 0.05f, 0f);

    /// <inheritdoc />
    public override Signal Play(int midiNote, float gate, float velocity, int sampleRate)
    {
        var env = Envelope.WithGate(gate);
        float hz = Synth.NoteToHz(midiNote);
        var tone = Synth.Tone(Waveform, env.Duration, hz, 0.4f, sampleRate)
            .Filter(FilterType.LowPass, new Glide(CutoffHz * 4f, CutoffHz, 0.18f), Resonance);
        tone.Add(Synth.Tone(Waveform.Sine, env.Duration, hz * 0.5f, sampleRate: sampleRate), Sub);
        return tone.Envelope(env).Gain(0.7f * velocity);
    }
}
