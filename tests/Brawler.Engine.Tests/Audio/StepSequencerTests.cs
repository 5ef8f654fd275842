/*
 * Checks StepSequencer's timing sample by sample, using a fake instrument whose notes are single
 * impulses. Drums or Melody sets a pattern, Render mixes one loop, and Hits lists the non-zero
 * samples with their positions. Impulse also records its Play calls, which shows the gates asked
 * for and how often a note was really rendered. At 120 bpm with four steps a beat, the 8 kHz rate
 * makes a step 1000 samples.
 */
namespace Brawler.Engine.Tests;

public sealed class StepSequencerTests
{
    private const int Rate = 8000;

    /// <summary>Plays each note as a single sample of its velocity (then silence for tailLength); records the gates asked for.</summary>
    private sealed class Impulse : Instrument
    {
        /// <summary>
        /// Position of the tail marker. Its value is 0.01 times the note, so a test can tell whose
        /// tail it found.
        /// </summary>
        private readonly int _tail;

        public Impulse(int tail = 0) => _tail = tail;

        public List<(int note, float gate)> Played { get; } = new();

        public override Signal Play(int midiNote, float gate, float velocity, int sampleRate)
        {
            Played.Add((midiNote, gate));
            var s = new float[1 + _tail];
            s[0] = velocity;
            if (_tail > 0) s[^1] = 0.01f * midiNote;
            return new Signal(s, sampleRate);
        }
    }

    private static List<(int at, float value)> Hits(Signal s)
    {
        var hits = new List<(int, float)>();
        for (int i = 0; i < s.Length; i++)
            if (s.Samples[i] != 0f) hits.Add((i, s.Samples[i]));
        return hits;
    }

    /// <summary>
    /// Length is steps / perBeat * 60 / tempo * Rate: 16 steps at 90 bpm are 4 beats, 2.667 s, so
    /// 21333 samples with the fraction dropped.
    /// </summary>
    [Theory]
    [InlineData(120f, 32, 4, 32000)]  // two bars of sixteenths: 4 s
    [InlineData(90f, 16, 4, 21333)]
    [InlineData(140f, 12, 3, 13714)]
    public void The_loop_is_exactly_its_steps_long(float tempo, int steps, int perBeat, int samples)
    {
        var seq = new StepSequencer(tempo, steps, perBeat, Rate).Drums(new Impulse(), "x");
        Assert.Equal(samples, seq.LoopSamples);
        Assert.Equal(samples, seq.Render().Length);
    }

    [Fact]
    public void Drum_steps_land_on_their_samples_with_accents_and_repeat()
    {
        // 120 bpm, 4 steps a beat: 1000 samples a step at 8 kHz. The 4-step pattern repeats over 8 steps.
        var seq = new StepSequencer(120f, 8, 4, Rate).Drums(new Impulse(), "X.o| x", gain: 0.5f);

        var hits = Hits(seq.Render());

        // Bars and spaces take no step, so the pattern is X, rest, o, x. With the gain of 0.5
        // taken out, their velocities are 1, 0.45 and 0.8.
        Assert.Equal(new[] { (0, 0.5f), (2000, 0.225f), (3000, 0.4f), (4000, 0.5f), (6000, 0.225f), (7000, 0.4f) }, hits.ToArray());
    }

    [Fact]
    public void Swing_delays_every_second_step()
    {
        // A quarter of a 1000-sample step is 250, so steps 1 and 3 move to 1250 and 3250 while the
        // even steps stay.
        var seq = new StepSequencer(120f, 4, 4, Rate) { Swing = 0.25f }.Drums(new Impulse(), "xxxx");
        Assert.Equal(new[] { 0, 1250, 2000, 3250 }, Hits(seq.Render()).ConvertAll(h => h.at).ToArray());
    }

    [Fact]
    public void Held_notes_get_longer_gates_and_tails_wrap_to_the_start()
    {
        const int R = StepSequencer.Rest, H = StepSequencer.Hold;
        var voice = new Impulse(tail: 2500);
        var seq = new StepSequencer(120f, 8, 4, Rate).Melody(voice, [60, H, H, R, R, R, 64, H], velocity: 1f);

        var hits = Hits(seq.Render());

        // Note 60 at step 0 held three steps, note 64 at step 6 held two (the pattern's end).
        Assert.Equal(2, voice.Played.Count);
        Assert.Equal(60, voice.Played[0].note);
        // Three steps of 0.125 s make 0.375 s, and the gate is nine tenths of that.
        Assert.Equal(0.375f * 0.9f, voice.Played[0].gate, 5);
        Assert.Equal(64, voice.Played[1].note);
        Assert.Equal(0.25f * 0.9f, voice.Played[1].gate, 5);
        // Its tail sample lands 2500 samples later: 64's, from 6000, wraps round to 500.
        Assert.Equal(new[] { (0, 1f), (500, 0.01f * 64), (2500, 0.01f * 60), (6000, 1f) }, hits.ToArray());
    }

    [Fact]
    public void Equal_notes_are_rendered_once()
    {
        var voice = new Impulse();
        new StepSequencer(120f, 16, 4, Rate).Drums(voice, "x.x.x.x.X").Render();
        // The pattern has many hits but two velocities, x and X, so one Play call for each is
        // enough.
        Assert.Equal(2, voice.Played.Count);
    }

    /// <summary>
    /// An unknown character is refused, and so is a pattern with no step left once bars and spaces
    /// are skipped. The error comes from Drums, before any Render.
    /// </summary>
    [Theory]
    [InlineData("x?x")]
    [InlineData(" | ")]
    public void Bad_drum_patterns_are_refused(string pattern)
    {
        Assert.Throws<ArgumentException>(() => new StepSequencer(120f, 4).Drums(new Impulse(), pattern));
    }

    [Fact]
    public void Notes_outside_midi_are_refused()
    {
        // MIDI notes run from 0 to 127, so 128 is the first above the range.
        Assert.Throws<ArgumentOutOfRangeException>(() => new StepSequencer(120f, 4).Melody(new Impulse(), [128]));
    }
}
