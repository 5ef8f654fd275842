using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// A fight loop for each place and the boss theme, eight bars each. They share one arrangement (a beat, a bass on
/// the chord roots, a riff that walks the chord tones, off-beat stabs or a pad) so they sit together as one
/// soundtrack, and differ in what gives a place its mood: tempo, key and chords, swing, the drum kit and the
/// instruments' colour. Bars 1-4 state the riff; bars 5-8 lift it an octave over a busier beat.
/// </summary>
internal static class PlaceMusic
{
    private const int R = StepSequencer.Rest;
    private const int H = StepSequencer.Hold;
    private const int StepsPerBar = 16;
    private const int Bars = 8;

    /// <summary>
    /// The night market: 112 bpm with a lazy swing, D minor over a bright Bb and C, hand drums and a shaker,
    /// a plucked riff on the pentatonic and a soft pad.
    /// </summary>
    public static Signal Market() => Theme(
        tempo: 112f, swing: 0.18f,
        chords: [[50, 53, 57], [50, 53, 57], [46, 50, 53], [48, 52, 55], [50, 53, 57], [55, 58, 62], [46, 50, 53], [45, 49, 52]],
        bass: [0, H, R, 0, 7, H, R, 0, 0, H, R, 12, 7, H, 5, H],
        riffA: [0, R, 2, R, 3, H, 2, R, 1, R, 2, H, 0, R, R, R],
        riffB: [3, R, 4, 3, 2, R, 3, H, 4, H, 3, R, 2, R, 1, R],
        kick: ["X.....x...x.....", "X.....x...x...x."],
        snare: ["....o.......x..o", "....x..o....x.ox"],
        hat: ["x.xxx.xxx.xxx.xx", "xxxxxxxxxxxxxxxx"],
        toms: ["..........o.o...", "......o...o.o.o."],
        lead: new LeadSynth { Duty = 0.45f, DetuneCents = 4f, CutoffHz = 2600f, Envelope = new Adsr(0.002f, 0.18f, 0.05f, 0.12f, 0f) },
        bassSynth: new BassSynth { Waveform = Waveform.Triangle, CutoffHz = 800f, Resonance = 0.9f, Sub = 0.7f, Envelope = new Adsr(0.005f, 0.15f, 0.6f, 0.08f, 0f) },
        kit: new KickDrum { StartHz = 140f, EndHz = 55f, Decay = 0.28f, Click = 0.15f, Drive = 1.2f },
        tom: new KickDrum { StartHz = 320f, EndHz = 180f, Sweep = 0.03f, Decay = 0.16f, Click = 0.3f, Drive = 1.1f, Seed = 111 },
        pad: true, stabs: false, echoSteps: 3, drive: 1.3f);

    /// <summary>
    /// The underground: 128 bpm four on the floor in E minor, a pulsing sixteenth saw bass, cold metallic hats,
    /// a sparse square riff with a long echo down the tunnel.
    /// </summary>
    public static Signal Subway() => Theme(
        tempo: 128f, swing: 0f,
        chords: [[52, 55, 59], [52, 55, 59], [48, 52, 55], [50, 54, 57], [52, 55, 59], [57, 60, 64], [48, 52, 55], [47, 51, 54]],
        bass: [0, 0, 12, 0, 0, 0, 12, 0, 0, 0, 12, 0, 0, 7, 12, 7],
        riffA: [0, H, R, R, R, R, 2, H, R, R, 1, H, R, R, R, R],
        riffB: [3, H, 2, H, R, R, 4, H, 3, R, 2, R, 1, H, R, R],
        kick: ["X...X...X...X...", "X...X...X...X.x."],
        snare: ["....X.......X...", "....X.......X..o"],
        hat: ["..x...x...x...x.", "x.xox.xox.xox.xo"],
        toms: ["................", "................"],
        lead: new LeadSynth { Duty = 0.5f, DetuneCents = 7f, CutoffHz = 3000f, Envelope = new Adsr(0.004f, 0.15f, 0.5f, 0.1f, 0f) },
        bassSynth: new BassSynth { Waveform = Waveform.Saw, CutoffHz = 420f, Resonance = 2.4f, Sub = 0.5f, Envelope = new Adsr(0.002f, 0.07f, 0.3f, 0.03f, 0f) },
        kit: new KickDrum { StartHz = 180f, EndHz = 45f, Decay = 0.3f, Click = 0.45f, Drive = 2f },
        tom: null,
        pad: true, stabs: false, echoSteps: 6, drive: 2.2f);

    /// <summary>
    /// The harbour: a heavy half-time 92 bpm in G minor, a deep round bass, a slow low saw riff like a ship's
    /// horn, wide echo and reverb for the open water.
    /// </summary>
    public static Signal Docks() => Theme(
        tempo: 92f, swing: 0.08f,
        chords: [[43, 46, 50], [43, 46, 50], [39, 43, 46], [41, 45, 48], [43, 46, 50], [48, 51, 55], [39, 43, 46], [38, 42, 45]],
        bass: [0, H, H, H, H, H, R, 0, 12, H, 7, H, H, H, R, R],
        riffA: [0, H, H, H, 2, H, 1, H, H, H, R, R, 0, H, R, R],
        riffB: [3, H, H, 2, H, H, 4, H, H, H, 3, H, 2, H, 1, H],
        kick: ["X.........x.....", "X.....x...x....."],
        snare: ["........X.......", "........X.....o."],
        hat: ["x...x...x...x...", "x.x.x.x.x.x.x.xo"],
        toms: ["................", "..............oo"],
        lead: new LeadSynth { Duty = 0.2f, DetuneCents = 14f, CutoffHz = 1800f, Envelope = new Adsr(0.05f, 0.3f, 0.7f, 0.3f, 0f) },
        bassSynth: new BassSynth { Waveform = Waveform.Sine, CutoffHz = 600f, Resonance = 0.8f, Sub = 0.9f, Envelope = new Adsr(0.01f, 0.3f, 0.8f, 0.1f, 0f) },
        kit: new KickDrum { StartHz = 120f, EndHz = 40f, Decay = 0.5f, Click = 0.2f, Drive = 1.8f },
        tom: new KickDrum { StartHz = 200f, EndHz = 90f, Decay = 0.3f, Click = 0.2f, Seed = 112 },
        pad: false, stabs: true, echoSteps: 4, drive: 1.6f);

    /// <summary>
    /// The roof in the storm: 150 bpm in C minor, a breakbeat, a fast arpeggio and driven power stabs, the
    /// busiest loop of the series for its last stage.
    /// </summary>
    public static Signal Rooftop() => Theme(
        tempo: 150f, swing: 0f,
        chords: [[48, 51, 55], [48, 51, 55], [44, 48, 51], [46, 50, 53], [48, 51, 55], [53, 56, 60], [44, 48, 51], [43, 47, 50]],
        bass: [0, R, 0, 12, R, 0, 7, R, 0, R, 0, 12, R, 10, 7, R],
        riffA: [0, 1, 2, 1, 3, 2, 1, 2, 0, 1, 2, 3, 4, 3, 2, 1],
        riffB: [4, 3, 2, 3, 4, H, 2, 3, 1, 2, 3, 4, 3, H, 2, R],
        kick: ["X.x...x...X.....", "X.x...x.X.x...x."],
        snare: ["....X.......X...", "....X..o.X..X.oX"],
        hat: ["x.x.x.x.x.x.x.x.", "xxxoxxxoxxxoxxxo"],
        toms: ["................", "............oooo"],
        lead: new LeadSynth { Duty = 0.3f, DetuneCents = 10f, CutoffHz = 3800f, Envelope = new Adsr(0.003f, 0.08f, 0.4f, 0.05f, 0f) },
        bassSynth: new BassSynth { Waveform = Waveform.Saw, CutoffHz = 620f, Resonance = 2f, Sub = 0.6f, Envelope = new Adsr(0.003f, 0.1f, 0.7f, 0.04f, 0f) },
        kit: new KickDrum { StartHz = 175f, EndHz = 48f, Decay = 0.3f, Click = 0.45f, Drive = 2.2f },
        tom: new KickDrum { StartHz = 260f, EndHz = 120f, Decay = 0.2f, Click = 0.3f, Seed = 113 },
        pad: false, stabs: true, echoSteps: 3, drive: 2.4f);

    /// <summary>
    /// The crowd fights: 140 bpm in F# minor, a kick on every beat that never lets up, an octave bass and a
    /// chanting two-note riff, stabs on the off-beats.
    /// </summary>
    public static Signal Crowd() => Theme(
        tempo: 140f, swing: 0f,
        chords: [[42, 45, 49], [42, 45, 49], [45, 49, 52], [40, 44, 47], [42, 45, 49], [47, 50, 54], [45, 49, 52], [44, 48, 51]],
        bass: [0, R, 12, R, 0, R, 12, R, 0, R, 12, R, 0, 7, 12, 7],
        riffA: [0, H, 0, R, 1, H, 0, R, 0, H, 0, R, 2, H, 1, R],
        riffB: [3, H, 3, R, 4, H, 3, R, 3, H, 2, R, 4, H, 3, R],
        kick: ["X...X...X...X...", "X...X...X...X.X."],
        snare: ["....X.......X...", "....X..x....X.xX"],
        hat: ["..x...x...x...x.", "xoxoxoxoxoxoxoxo"],
        toms: ["................", "................"],
        lead: new LeadSynth { Duty = 0.35f, DetuneCents = 12f, CutoffHz = 3200f, Envelope = new Adsr(0.004f, 0.1f, 0.6f, 0.06f, 0f) },
        bassSynth: new BassSynth { Waveform = Waveform.Square, CutoffHz = 520f, Resonance = 1.6f, Sub = 0.6f, Envelope = new Adsr(0.003f, 0.1f, 0.6f, 0.04f, 0f) },
        kit: new KickDrum { StartHz = 170f, EndHz = 46f, Decay = 0.32f, Click = 0.4f, Drive = 2f },
        tom: null,
        pad: false, stabs: true, echoSteps: 3, drive: 2f);

    /// <summary>
    /// The boss theme: 124 bpm in B minor with the flat second (C) leaning on the root, a stomping beat with tom
    /// rolls, a low driven riff doubled by the bass, and a dark pad: someone big is here.
    /// </summary>
    public static Signal Boss() => Theme(
        tempo: 124f, swing: 0f,
        chords: [[47, 50, 54], [48, 52, 55], [47, 50, 54], [43, 47, 50], [47, 50, 54], [48, 52, 55], [45, 49, 52], [46, 50, 53]],
        bass: [0, H, 0, 0, R, 0, 1, H, 0, H, 0, 0, R, 12, 11, 10],
        riffA: [0, H, 0, 1, R, 0, 2, H, 1, H, 0, R, 2, 1, 0, R],
        riffB: [3, H, 3, 4, R, 3, 4, H, 3, H, 2, R, 4, 3, 2, 1],
        kick: ["X..X..X.X..X..X.", "X..X..X.X..X.XXX"],
        snare: ["....X.......X...", "....X.......X.XX"],
        hat: ["x.x.x.x.x.x.x.x.", "x.xxx.xxx.xxx.xx"],
        toms: ["...........oo...", "..........oooooo"],
        lead: new LeadSynth { Duty = 0.25f, DetuneCents = 16f, CutoffHz = 2200f, Envelope = new Adsr(0.004f, 0.12f, 0.8f, 0.06f, 0f) },
        bassSynth: new BassSynth { Waveform = Waveform.Saw, CutoffHz = 380f, Resonance = 2.6f, Sub = 0.8f, Envelope = new Adsr(0.003f, 0.12f, 0.8f, 0.05f, 0f) },
        kit: new KickDrum { StartHz = 150f, EndHz = 38f, Decay = 0.45f, Click = 0.5f, Drive = 2.6f },
        tom: new KickDrum { StartHz = 180f, EndHz = 80f, Decay = 0.3f, Click = 0.35f, Drive = 1.6f, Seed = 114 },
        pad: true, stabs: false, echoSteps: 3, drive: 3f, riffOctave: 0);

    /// <summary>
    /// Builds one loop. <paramref name="bass"/> and the riffs are one bar each: the bass in semitones above the
    /// bar's root, the riffs as chord tones (0-2 the triad, 3 and 4 the root and third an octave up), with
    /// <see cref="H"/> to hold and <see cref="R"/> to rest. Drum patterns come as section A then section B.
    /// </summary>
    private static Signal Theme(float tempo, float swing, int[][] chords, int[] bass, int[] riffA, int[] riffB,
        string[] kick, string[] snare, string[] hat, string[] toms, LeadSynth lead, BassSynth bassSynth, KickDrum kit, KickDrum? tom,
        bool pad, bool stabs, int echoSteps, float drive, int riffOctave = 12)
    {
        const int Steps = Bars * StepsPerBar;
        var step = 60f / (tempo * 4f);

        var beat = new StepSequencer(tempo, Steps) { Swing = swing }
            .Drums(kit, Sections(kick), 1f, 36)
            .Drums(new SnareDrum { Snap = 1.2f }, Sections(snare), 0.65f, 38)
            .Drums(new HiHat { Decay = 0.05f }, Sections(hat), 0.25f, 42)
            .Drums(new HiHat { Open = true, Decay = 1.2f, Seed = 404 }, "X" + new string('.', Steps / 2 - 1) + "X" + new string('.', Steps / 2 - 1), 0.25f, 49);
        if (tom is not null) beat.Drums(tom, Sections(toms), 0.5f, 45);
        var drums = beat.Render();

        var bassNotes = new int[Steps];
        for (var bar = 0; bar < Bars; bar++)
        {
            // An octave under the chord, but never so low that a laptop speaker loses it.
            var root = chords[bar][0] - 12;
            if (root < 33) root += 12;
            for (var i = 0; i < StepsPerBar; i++)
                bassNotes[bar * StepsPerBar + i] = bass[i] >= 0 ? root + bass[i] : bass[i];
        }
        var bassLine = new StepSequencer(tempo, Steps) { Swing = swing }.Melody(bassSynth, bassNotes, 1f, 0.9f).Render();
        bassLine.Drive(drive);
        SoundMastering.Looped(bassLine, s => s.Filter(FilterType.LowPass, 2600f));

        // The riff walks the chord tones two octaves up; the second half lifts another octave.
        var riff = new int[Steps];
        for (var bar = 0; bar < Bars; bar++)
        {
            var pattern = bar < Bars / 2 ? riffA : riffB;
            var lift = bar < Bars / 2 ? 0 : riffOctave;
            for (var i = 0; i < StepsPerBar; i++)
                riff[bar * StepsPerBar + i] = pattern[i] >= 0 ? Tone(chords[bar], pattern[i]) + 12 + lift : pattern[i];
        }
        var leadLine = new StepSequencer(tempo, Steps) { Swing = swing }.Melody(lead, riff, 1f, 0.85f).Render();
        SoundMastering.Looped(leadLine, s => s.Echo(echoSteps * step, 0.32f, 0.25f));

        var harmony = new StepSequencer(tempo, Steps) { Swing = swing };
        for (var voice = 0; voice < 3; voice++)
        {
            var notes = new int[Steps];
            Array.Fill(notes, pad ? H : R);
            for (var bar = 0; bar < Bars; bar++)
            {
                if (pad) notes[bar * StepsPerBar] = chords[bar][voice] + 12;
                else
                    foreach (var hit in bar < Bars / 2 ? new[] { 6, 14 } : new[] { 2, 6, 10, 14 })
                        notes[bar * StepsPerBar + hit] = chords[bar][voice] + 12;
            }
            Instrument synth = pad
                ? new PadSynth { CutoffHz = 1200f }
                : new LeadSynth { Duty = 0.5f, DetuneCents = 12f, CutoffHz = 2000f, Envelope = new Adsr(0.003f, 0.08f, 0.3f, 0.06f, 0f) };
            harmony.Melody(synth, notes, 1f, 0.8f);
        }
        var chordsBus = harmony.Render();
        var melodic = leadLine.Add(chordsBus, pad ? 0.6f : stabs ? 0.45f : 0.3f);
        SoundMastering.Looped(melodic, s => s.Reverb(0.55f, 0.5f, 0.2f));
        return drums.Add(bassLine, 0.55f).Add(melodic, 0.5f);
    }

    /// <summary>Chord tone <paramref name="index"/>: 0-2 the triad, 3 and up the triad again an octave higher.</summary>
    private static int Tone(int[] chord, int index) => chord[index % 3] + 12 * (index / 3);

    /// <summary>Section A's bar four times, then section B's four times.</summary>
    private static string Sections(string[] ab) => string.Concat(ab[0], ab[0], ab[0], ab[0], ab[1], ab[1], ab[1], ab[1]);
}
