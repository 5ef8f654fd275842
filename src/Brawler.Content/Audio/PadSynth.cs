using Brawler.Engine;

namespace Brawler.Content;

/// <summary>A soft pad for the menu: two detuned saws and a sub triangle, slow to swell and slow to fade, under a warm low-pass.</summary>
internal sealed class PadSynth : Instrument
{
    public float CutoffHz { get; set; } = 1300f;
    public float DetuneCents { get; set; } = 9f;
    public Adsr Envelope { get; set; } = new(0.35f, 0.6f, 0.8f, 0.9f, 0f);

    /// <inheritdoc />
    public override Signal Play(int midiNote, float gate, float velocity, int sampleRate)
    {
        var env = Envelope.WithGate(gate);
        float hz = Synth.NoteToHz(midiNote);
        var pad = Synth.Tone(Waveform.Saw, env.Duration, hz * SoundParts.Cents(-DetuneCents), sampleRate: sampleRate);
        pad.Add(Synth.Tone(Waveform.Saw, env.Duration, hz * SoundParts.Cents(DetuneCents), sampleRate: sampleRate));
        pad.Add(Synth.Tone(Waveform.Triangle, env.Duration, hz * 0.5f, sampleRate: sampleRate), 0.6f);
        return pad.Filter(FilterType.LowPass, new Glide(CutoffHz * 0.5f, CutoffHz, env.Attack + env.Decay), 0.8f)
            .Envelope(env)
            .Gain(0.25f * velocity);
    }
}
