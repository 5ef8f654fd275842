namespace Brawler.Engine;

/// <summary>A lead voice: a pulse and a slightly detuned saw, softened by a low-pass.</summary>
public sealed class LeadSynth : Instrument
{
    public float Duty { get; set; } = 0.3f;
    /// <summary>Detune of the saw against the pulse, in cents.</summary>
    public float DetuneCents { get; set; } = 8f;
    public float CutoffHz { get; set; } = 3200f;
    public Adsr Envelope { get; set; } = new(0.01f, 0.15f, 0.6f, 0.12f, 0f);

    /// <inheritdoc />
    public override Signal Play(int midiNote, float gate, float velocity, int sampleRate)
    {
        var env = Envelope.WithGate(gate);
        float hz = Synth.NoteToHz(midiNote);
        var voice = Synth.Tone(Waveform.Pulse, env.Duration, hz, Duty, sampleRate);
        voice.Add(Synth.Tone(Waveform.Saw, env.Duration, hz * MathF.Pow(2f, DetuneCents / 1200f), sampleRate: sampleRate), 0.6f);
        return voice.Filter(FilterType.LowPass, CutoffHz).Envelope(env).Gain(0.45f * velocity);
    }
}
