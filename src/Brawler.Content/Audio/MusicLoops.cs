using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The two music loops. Each part is its own sequencer pass (same tempo and length) so it can take
/// its own effects; every effect with memory runs across the seam (<see cref="SoundMastering.Looped"/>),
/// so the loops repeat without a bump.
/// </summary>
internal static class MusicLoops
{
    private const int R = StepSequencer.Rest;
    private const int H = StepSequencer.Hold;
    private const int StepsPerBar = 16;

    /// <summary>
    /// The stage fight theme in A minor, 136 bpm, eight bars (about 14 s): section A (Am Am F G)
    /// states the tune over a straight beat; section B (Dm F G E) lifts it an octave, busies the
    /// hats and kick, adds off-beat stabs, and ends on E to pull back into A.
    /// </summary>
    public static Signal Fight()
    {
        const float Tempo = 136f;
        const int Bars = 8, Steps = Bars * StepsPerBar;
        var step = 60f / (Tempo * 4f);

        const string KickA = "X.....x.X.....x.", KickA4 = "X.....x.X.x.X.x.", KickB = "X..x..x.X..x..x.", KickB4 = "X..x..x.X...X.X.";
        const string SnareA = "....X.......X...", SnareA4 = "....X.......X.oX", SnareB = "....X..o....X..o", SnareB4 = "....X...X.xoXxXX";
        const string HatA = "x.x.x.x.x.x.x.x.", HatB = "xoxoxoxoxoxoxoxo";
        const string OpenA = "................", OpenB = "......x.......x.";
        var beat = new StepSequencer(Tempo, Steps)
            .Drums(new KickDrum { StartHz = 170f, EndHz = 48f, Decay = 0.35f, Click = 0.4f, Drive = 2f },
                Join(KickA, KickA, KickA, KickA4, KickB, KickB, KickB, KickB4), 1f, 36)
            .Drums(new SnareDrum { Snap = 1.3f }, Join(SnareA, SnareA, SnareA, SnareA4, SnareB, SnareB, SnareB, SnareB4), 0.7f, 38)
            .Drums(new HiHat(), Join(HatA, HatA, HatA, HatA, HatB, HatB, HatB, HatB), 0.28f, 42)
            .Drums(new HiHat { Open = true, Decay = 0.25f, Seed = 305 }, Join(OpenA, OpenA, OpenA, OpenA, OpenB, OpenB, OpenB, OpenB), 0.22f, 46)
            .Drums(new HiHat { Open = true, Decay = 1.4f, Seed = 404 }, "X" + new string('.', 63) + "X" + new string('.', 63), 0.3f, 49)
            .Render();

        int[] roots = [45, 45, 41, 43, 38, 41, 43, 40];
        int[] bassA = [0, H, 0, 0, 12, H, 0, H, 0, H, 0, 0, 12, H, 7, H];
        int[] bassB = [0, H, H, 0, H, H, 0, H, 0, H, 12, H, 0, H, 7, 12];
        var bassNotes = new int[Steps];
        for (int bar = 0; bar < Bars; bar++)
        {
            var pattern = bar < 4 ? bassA : bassB;
            for (int i = 0; i < StepsPerBar; i++)
                bassNotes[bar * StepsPerBar + i] = pattern[i] >= 0 ? roots[bar] + pattern[i] : pattern[i];
        }
        var bassSynth = new BassSynth { Waveform = Waveform.Saw, CutoffHz = 520f, Resonance = 2f, Sub = 0.6f, Envelope = new Adsr(0.003f, 0.1f, 0.7f, 0.04f, 0f) };
        var bass = new StepSequencer(Tempo, Steps).Melody(bassSynth, bassNotes, 1f, 0.9f).Render();
        // The grit: saturate the saw, then take the fizz off the top.
        bass.Drive(2.2f);
        SoundMastering.Looped(bass, s => s.Filter(FilterType.LowPass, 2800f));

        int[] tune = Eighths(
            [76, H, 69, 72, 76, H, 74, 72],
            [74, H, 72, 69, H, H, R, R],
            [69, 72, 77, H, 76, H, 72, H],
            [74, H, 71, H, 74, 76, 79, H],
            [77, H, 76, 74, H, 69, 74, H],
            [72, H, 69, 72, 77, H, 76, H],
            [74, H, 79, H, 77, 76, 74, H],
            [76, H, H, H, 68, H, 71, 74]);
        var tuneHigh = new int[Steps];
        for (int i = 0; i < Steps; i++) tuneHigh[i] = i < Steps / 2 ? R : tune[i] >= 0 ? tune[i] + 12 : tune[i];
        var lead = new StepSequencer(Tempo, Steps)
            .Melody(new LeadSynth { Duty = 0.3f, DetuneCents = 10f, CutoffHz = 3400f, Envelope = new Adsr(0.005f, 0.12f, 0.7f, 0.08f, 0f) }, tune, 1f, 0.85f)
            .Melody(new LeadSynth { Duty = 0.5f, DetuneCents = 6f, CutoffHz = 4500f, Envelope = new Adsr(0.005f, 0.1f, 0.5f, 0.08f, 0f) }, tuneHigh, 0.35f, 0.8f)
            .Render();
        SoundMastering.Looped(lead, s => s.Echo(3 * step, 0.3f, 0.22f));

        int[][] chords = [[57, 60, 64], [57, 60, 64], [57, 60, 65], [55, 59, 62], [57, 62, 65], [57, 60, 65], [59, 62, 67], [56, 59, 64]];
        var stabs = new StepSequencer(Tempo, Steps);
        var stabSynth = new LeadSynth { Duty = 0.5f, DetuneCents = 12f, CutoffHz = 2200f, Envelope = new Adsr(0.003f, 0.08f, 0.3f, 0.06f, 0f) };
        for (int voice = 0; voice < 3; voice++)
        {
            var notes = Fill(Steps, R);
            for (int bar = 0; bar < Bars; bar++)
            {
                int[] hits = bar < 4 ? [6, 14] : [2, 6, 10, 14];
                foreach (int h in hits) notes[bar * StepsPerBar + h] = chords[bar][voice];
            }
            stabs.Melody(stabSynth, notes, 1f, 0.8f);
        }
        var stabBus = stabs.Render();

        var melodic = lead.Add(stabBus, 0.5f);
        SoundMastering.Looped(melodic, s => s.Reverb(0.5f, 0.5f, 0.18f));
        return beat.Add(bass, 0.55f).Add(melodic, 0.55f);
    }

    /// <summary>
    /// The menu loop in A minor, 104 bpm, four bars (about 9 s): a slow pad (Am7 Fmaj7 C G6), a
    /// plucked arpeggio with a dotted echo, a round bass and a light beat.
    /// </summary>
    public static Signal Menu()
    {
        const float Tempo = 104f;
        const int Bars = 4, Steps = Bars * StepsPerBar;
        var step = 60f / (Tempo * 4f);

        int[][] chords = [[57, 60, 64, 67], [53, 57, 60, 64], [55, 60, 62, 64], [55, 59, 62, 64]];
        var padSeq = new StepSequencer(Tempo, Steps);
        var padSynth = new PadSynth { CutoffHz = 1100f };
        for (int voice = 0; voice < 4; voice++)
        {
            var notes = Fill(Steps, H);
            for (int bar = 0; bar < Bars; bar++) notes[bar * StepsPerBar] = chords[bar][voice];
            padSeq.Melody(padSynth, notes, 1f, 0.8f);
        }
        var pad = padSeq.Render();
        SoundMastering.Looped(pad, s => s.Reverb(0.8f, 0.5f, 0.35f));

        int[][] order = [[0, 1, 2, 3, 2, 1, 2, 3], [0, 2, 1, 3, 2, 3, 1, 2], [0, 1, 2, 3, 2, 1, 2, 3], [3, 2, 1, 0, 1, 2, 3, 2]];
        var arpBars = new int[Bars][];
        for (int bar = 0; bar < Bars; bar++)
        {
            arpBars[bar] = new int[8];
            for (int i = 0; i < 8; i++) arpBars[bar][i] = chords[bar][order[bar][i]] + 12;
        }
        var pluck = new LeadSynth { Duty = 0.4f, DetuneCents = 5f, CutoffHz = 2400f, Envelope = new Adsr(0.003f, 0.2f, 0f, 0.1f, 0f) };
        var arp = new StepSequencer(Tempo, Steps).Melody(pluck, Eighths(arpBars), 1f, 0.7f).Render();
        SoundMastering.Looped(arp, s => s.Echo(3 * step, 0.35f, 0.3f).Reverb(0.6f, 0.5f, 0.25f));

        int[] roots = [45, 41, 48, 43];
        var bassNotes = new int[Steps];
        for (int bar = 0; bar < Bars; bar++)
        {
            int r = roots[bar];
            int[] pattern = [r, H, H, H, H, H, r, H, H, H, R, R, r + 7, H, H, H];
            Array.Copy(pattern, 0, bassNotes, bar * StepsPerBar, StepsPerBar);
        }
        var bass = new StepSequencer(Tempo, Steps)
            .Melody(new BassSynth { Waveform = Waveform.Triangle, CutoffHz = 700f, Resonance = 0.8f, Sub = 0.6f, Envelope = new Adsr(0.01f, 0.2f, 0.8f, 0.1f, 0f) }, bassNotes, 1f, 0.8f)
            .Render();

        var beat = new StepSequencer(Tempo, Steps)
            .Drums(new KickDrum { StartHz = 130f, EndHz = 45f, Decay = 0.3f, Click = 0.12f, Drive = 1.2f }, "X.........X.....", 0.6f, 36)
            .Drums(new SnareDrum { Snap = 0.7f, NoiseDecay = 0.16f }, "....x.......x...", 0.25f, 38)
            .Drums(new HiHat { Decay = 0.04f }, "..x...x...x...x.", 0.14f, 42)
            .Render();

        return beat.Add(pad, 0.45f).Add(arp, 0.6f).Add(bass, 0.45f);
    }

    private static string Join(params string[] bars) => string.Concat(bars);

    private static int[] Fill(int length, int value)
    {
        var a = new int[length];
        Array.Fill(a, value);
        return a;
    }

    /// <summary>Bars written in eighth notes (a note, <see cref="H"/> to hold, <see cref="R"/> to rest), spread onto sixteenth steps.</summary>
    private static int[] Eighths(params int[][] bars)
    {
        var steps = new int[bars.Length * StepsPerBar];
        for (int bar = 0; bar < bars.Length; bar++)
            for (int e = 0; e < 8; e++)
            {
                int v = bars[bar][e], at = bar * StepsPerBar + e * 2;
                steps[at] = v;
                steps[at + 1] = v == R ? R : H;
            }
        return steps;
    }
}
