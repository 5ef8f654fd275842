using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Stings played over the fight: the level fanfare, the game-over fall, the wave-clear hit and
/// the arcade "go!". Brass is a saw whose low-pass opens on each note and settles (a "bwah").
/// </summary>
internal static class JingleSounds
{
    /// <summary>A short fanfare in C: a triplet run up to a held chord over a crash, about two seconds.</summary>
    public static Signal LevelComplete()
    {
        var brass = Brass(1500f);
        const float Triplet = 0.13f;
        var s = new Signal(0f);
        // (note, start in triplets, length in triplets)
        (int Note, int At, int Length)[] line = [(67, 0, 1), (72, 1, 1), (76, 2, 1), (79, 3, 2), (76, 5, 1), (79, 6, 1)];
        foreach (var (note, at, length) in line)
        {
            s.Add(brass.Play(note, length * Triplet * 0.85f, 0.9f, SoundParts.Rate), 0.6f, at * Triplet);
            s.Add(Lead().Play(note + 12, length * Triplet * 0.8f, 0.8f, SoundParts.Rate), 0.2f, at * Triplet);
        }
        float chordAt = 7 * Triplet;
        foreach (int note in new[] { 60, 64, 67, 72 })
            s.Add(brass.Play(note, 0.75f, 0.85f, SoundParts.Rate), 0.35f, chordAt);
        s.Add(Lead().Play(84, 0.7f, 0.8f, SoundParts.Rate), 0.22f, chordAt);

        var snare = new SnareDrum { Snap = 1.4f };
        for (int i = 0; i < 7; i++) s.Add(snare.Play(60, 0f, i < 5 ? 0.35f : 0.6f, SoundParts.Rate), 0.3f, i * Triplet);
        s.Add(new KickDrum().Play(36, 0f, 1f, SoundParts.Rate), 0.7f, chordAt);
        s.Add(Crash(1.4f), 0.45f, chordAt);
        return s.Trim(2.2f).Reverb(0.55f, 0.5f, 0.2f);
    }

    /// <summary>A falling sting, about two seconds: three brass steps down and a long sagging note over a low boom.</summary>
    public static Signal GameOver()
    {
        var brass = Brass(1100f);
        var s = new Signal(0f);
        int[] steps = [72, 71, 70];
        for (int i = 0; i < steps.Length; i++)
        {
            s.Add(brass.Play(steps[i], 0.3f, 0.85f, SoundParts.Rate), 0.55f, 0.4f * i);
            s.Add(brass.Play(steps[i] - 12, 0.3f, 0.85f, SoundParts.Rate), 0.3f, 0.4f * i);
        }
        const float LastAt = 1.2f, LastLength = 0.95f;
        float a4 = Synth.NoteToHz(69);
        float PitchAt(float t)
        {
            float vibrato = 1f + 0.012f * MathF.Sin(2f * MathF.PI * 5.5f * t);
            float sag = t < 0.45f ? 1f : MathF.Pow(0.9f, (t - 0.45f) / 0.5f);
            return a4 * vibrato * sag;
        }
        var last = SoundParts.Buzz(LastLength, PitchAt, 1f, 0.01f, 6000)
            .Filter(FilterType.LowPass, new Glide(2600f, 500f, LastLength))
            .Envelope(new Adsr(0.02f, 0.2f, 0.8f, 0.45f, 0.5f));
        var lastLow = SoundParts.Buzz(LastLength, t => PitchAt(t) * 0.5f, 1.2f, 0.01f, 6001)
            .Filter(FilterType.LowPass, new Glide(1400f, 300f, LastLength))
            .Envelope(new Adsr(0.02f, 0.2f, 0.8f, 0.45f, 0.5f));
        s.Add(last, 0.5f, LastAt).Add(lastLow, 0.35f, LastAt);
        s.Add(SoundParts.Thump(80f, 30f, 0.3f, 0.8f, 2f), 0.6f, LastAt);
        s.Add(SoundParts.Rumble(0.8f, 6002, 250f), 0.25f, LastAt);
        return s.Pad(0.2f).Reverb(0.5f, 0.6f, 0.18f);
    }

    /// <summary>A quick bright hit: E up to a held A major chord.</summary>
    public static Signal WaveClear()
    {
        var brass = Brass(1600f);
        var s = new Signal(0f)
            .Add(brass.Play(76, 0.08f, 0.85f, SoundParts.Rate), 0.55f)
            .Add(brass.Play(81, 0.08f, 0.9f, SoundParts.Rate), 0.55f, 0.1f);
        foreach (int note in new[] { 69, 73, 76, 81 })
            s.Add(brass.Play(note, 0.35f, 0.85f, SoundParts.Rate), 0.35f, 0.2f);
        s.Add(Lead().Play(88, 0.3f, 0.8f, SoundParts.Rate), 0.2f, 0.2f);
        s.Add(new KickDrum().Play(36, 0f, 0.9f, SoundParts.Rate), 0.6f, 0.2f);
        s.Add(Crash(0.7f), 0.3f, 0.2f);
        return s.Pad(0.2f).Reverb(0.45f, 0.5f, 0.18f);
    }

    /// <summary>The arcade "go!": a bright two-tone beep that jumps up, over a hit.</summary>
    public static Signal Go()
    {
        var beep = Synth.Tone(Waveform.Pulse, 0.5f, new Glide(880f, 1760f, 0.035f, GlideCurve.Linear), 0.35f)
            .Add(Synth.Tone(Waveform.Square, 0.5f, new Glide(1318.5f, 2637f, 0.035f, GlideCurve.Linear)), 0.4f)
            .Filter(FilterType.LowPass, 5000f)
            .Envelope(new Adsr(0.004f, 0.08f, 0.7f, 0.16f, 0.34f));
        return new Signal(0f)
            .Add(beep, 0.6f)
            .Add(new KickDrum().Play(36, 0f, 1f, SoundParts.Rate), 0.6f)
            .Add(Crash(0.5f), 0.25f)
            .Pad(0.2f)
            .Reverb(0.35f, 0.5f, 0.15f);
    }

    private static BassSynth Brass(float cutoffHz) => new()
    {
        Waveform = Waveform.Saw,
        CutoffHz = cutoffHz,
        Resonance = 1.1f,
        Sub = 0f,
        Envelope = new Adsr(0.02f, 0.15f, 0.75f, 0.22f, 0f),
    };

    private static LeadSynth Lead() => new() { Duty = 0.25f, CutoffHz = 5000f, Envelope = new Adsr(0.005f, 0.1f, 0.6f, 0.2f, 0f) };

    private static Signal Crash(float decay) => new HiHat { Open = true, Decay = decay, Seed = 404 }.Play(60, 0f, 1f, SoundParts.Rate);
}
