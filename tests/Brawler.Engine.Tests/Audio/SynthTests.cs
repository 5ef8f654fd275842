/*
 * Checks the synthesiser by measuring its output: peak and RMS levels, zero crossings and single
 * sample values. Make maps a name to a generator or demo sound, so one theory can hold them all to
 * the same limits. The other tests feed tones, impulses or short arrays through the Signal effects
 * and compare the result with values worked out by hand. Effects such as Add and Reverb change the
 * signal they are called on, so levels needed for comparison are read first.
 */
namespace Brawler.Engine.Tests;

public sealed class SynthTests
{
    private const int Rate = 44100;

    /// <summary>
    /// Each name has to match an arm of Make. "music" relies on the default arm, so a misspelt name
    /// would quietly test the music loop instead.
    /// </summary>
    public static TheoryData<string> Generators => new()
    {
        "sine", "square", "saw", "triangle", "pulse", "fm", "white", "pink", "chain",
        "punch", "whoosh", "click", "music",
    };

    /// <summary>
    /// Builds a new signal on each call. The seed reaches just the noise arms and the chain; the
    /// others ignore it.
    /// </summary>
    private static Signal Make(string which, int seed = 5) => which switch
    {
        "sine" => Synth.Tone(Waveform.Sine, 0.2f, 440f),
        "square" => Synth.Tone(Waveform.Square, 0.2f, new Glide(880f, 110f, 0.2f)),
        "saw" => Synth.Tone(Waveform.Saw, 0.2f, 2000f),
        "triangle" => Synth.Tone(Waveform.Triangle, 0.2f, 300f),
        "pulse" => Synth.Tone(Waveform.Pulse, 0.2f, 200f, duty: 0.2f),
        "fm" => Synth.Fm(0.2f, 220f, 1.4f, 5f, new ExpEnvelope(0.001f, 0.2f)),
        "white" => Synth.WhiteNoise(0.2f, seed),
        "pink" => Synth.PinkNoise(0.2f, seed),
        "chain" => Synth.WhiteNoise(0.3f, seed)
            .Filter(FilterType.BandPass, new Glide(300f, 4000f, 0.3f), 2f)
            .Drive(3f).Bitcrush(6, 2).Pad(0.2f).Echo(0.1f, 0.5f, 0.5f).Reverb().Normalize(),
        "punch" => DemoSounds.Punch(),
        "whoosh" => DemoSounds.Whoosh(),
        "click" => DemoSounds.Click(),
        _ => DemoSounds.MusicLoop(),
    };

    [Theory]
    [MemberData(nameof(Generators))]
    public void Generators_are_audible_bounded_and_repeatable(string which)
    {
        var a = Make(which);
        var b = Make(which);

        // The peak may pass 1 by a hair for float rounding. The RMS floor catches a sound that has
        // one loud click but is otherwise silent. Two separate builds must match sample for
        // sample, so no generator may draw on unseeded randomness.
        Assert.True(a.Length > 0);
        foreach (float v in a.Samples) Assert.True(float.IsFinite(v), which + " produced a non-finite sample");
        Assert.InRange(a.Peak(), 0.05f, 1.0001f);
        Assert.True(a.Rms() > 0.02f, $"{which} is nearly silent: rms {a.Rms()}");
        Assert.Equal(a.Samples, b.Samples);
    }

    [Theory]
    [InlineData("white")]
    [InlineData("pink")]
    public void Noise_depends_on_its_seed(string which)
    {
        Assert.NotEqual(Make(which, 1).Samples, Make(which, 2).Samples);
    }

    [Theory]
    [InlineData(Waveform.Sine, 441f)]
    [InlineData(Waveform.Triangle, 441f)]
    [InlineData(Waveform.Saw, 110f)]
    [InlineData(Waveform.Square, 1000f)]
    [InlineData(Waveform.Pulse, 250f)]
    public void Oscillators_run_at_the_asked_frequency(Waveform waveform, float hz)
    {
        // The tone lasts one second, so the number of cycles equals the frequency. The margin of
        // two covers cycles cut off at either end.
        var s = Synth.Tone(waveform, 1f, hz).Samples;
        // Upward zero crossings count whole cycles whatever the wave's shape.
        int cycles = 0;
        for (int i = 1; i < s.Length; i++)
            if (s[i - 1] < 0f && s[i] >= 0f) cycles++;
        Assert.InRange(cycles, hz - 2, hz + 2);
    }

    [Fact]
    public void A_pitch_glide_ends_at_its_target()
    {
        var s = Synth.Tone(Waveform.Sine, 1f, new Glide(1000f, 100f, 0.5f)).Samples;
        int late = 0;
        // Starts at half a second, when the glide is over. The remaining half second at 100 Hz
        // holds 50 cycles, give or take two.
        for (int i = Rate / 2 + 1; i < s.Length; i++)
            if (s[i - 1] < 0f && s[i] >= 0f) late++;
        Assert.InRange(late, 48, 52);
    }

    /// <summary>
    /// The stopped tones lie at least three octaves from the cutoff, far enough to fall below a
    /// tenth. A passed tone may come out louder than it went in, up to three times.
    /// </summary>
    [Theory]
    [InlineData(FilterType.LowPass, 200f, 1000f, true)]
    [InlineData(FilterType.LowPass, 8000f, 1000f, false)]
    [InlineData(FilterType.HighPass, 8000f, 1000f, true)]
    [InlineData(FilterType.HighPass, 100f, 1000f, false)]
    [InlineData(FilterType.BandPass, 1000f, 1000f, true)]
    [InlineData(FilterType.BandPass, 9000f, 1000f, false)]
    public void Filters_pass_or_stop_a_tone(FilterType type, float toneHz, float cutoffHz, bool passes)
    {
        var dry = Synth.Tone(Waveform.Sine, 0.5f, toneHz);
        // Read before Filter runs, so the ratio holds even if the filter writes into the same
        // samples.
        float before = dry.Rms();
        float ratio = dry.Filter(type, cutoffHz, 2f).Rms() / before;
        if (passes) Assert.InRange(ratio, 0.6f, 3f);
        else Assert.True(ratio < 0.1f, $"{type} at {cutoffHz} Hz let {toneHz} Hz through at {ratio}");
    }

    /// <summary>
    /// One pole falls off gently: a 10 kHz tone through a 1 kHz low-pass keeps about 1/10 of its
    /// level, hence the looser limit of 0.15.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, true)]
    [InlineData(false, 10000f, false)]
    [InlineData(true, 10000f, true)]
    [InlineData(true, 20f, false)]
    public void One_pole_filters_pass_or_damp_a_tone(bool highPass, float toneHz, bool passes)
    {
        var dry = Synth.Tone(Waveform.Sine, 0.5f, toneHz);
        float before = dry.Rms();
        var wet = highPass ? dry.OnePoleHighPass(1000f) : dry.OnePoleLowPass(1000f);
        float ratio = wet.Rms() / before;
        if (passes) Assert.True(ratio > 0.85f, "ratio " + ratio);
        else Assert.True(ratio < 0.15f, "ratio " + ratio);
    }

    [Fact]
    public void Layering_grows_the_signal_and_adds_at_the_offset()
    {
        var a = new Signal(new float[] { 1f, 1f }, Rate);
        var b = new Signal(new float[] { 0.5f, 0.5f, 0.5f }, Rate);

        // One sample of offset and a gain of 2 put 1, 1, 1 at indices 1 to 3: index 1 sums to 2,
        // and the signal grows from two samples to four.
        a.Add(b, gain: 2f, atSeconds: 1f / Rate);

        Assert.Equal(new[] { 1f, 2f, 1f, 1f }, a.Samples);
        Assert.Throws<ArgumentException>(() => a.Add(new Signal(new float[1], 22050)));
    }

    [Fact]
    public void Normalise_sets_the_peak_and_leaves_silence_alone()
    {
        // The peak is 0.4, taken from the negative sample, so all samples are scaled by 0.8 / 0.4
        // = 2. Silence has a peak of 0 and must stay 0 instead of becoming NaN through a division.
        var loud = new Signal(new float[] { 0.1f, -0.4f, 0.2f }, Rate).Normalize(0.8f);
        Assert.Equal(new[] { 0.2f, -0.8f, 0.4f }, loud.Samples);
        Assert.All(new Signal(0.1f).Normalize().Samples, v => Assert.Equal(0f, v));
    }

    [Fact]
    public void Echo_repeats_an_impulse_with_feedback()
    {
        var s = new float[Rate];
        s[0] = 1f;
        var echoed = new Signal(s, Rate).Echo(0.1f, 0.5f, 0.8f).Samples;
        // The delay of 0.1 s is 4410 samples. The first repeat has the mix level 0.8, and each
        // later one is halved by the feedback: 0.4, then 0.2.
        int d = Rate / 10;
        Assert.Equal(1f, echoed[0]);
        Assert.Equal(0.8f, echoed[d], 5);
        Assert.Equal(0.4f, echoed[2 * d], 5);
        Assert.Equal(0.2f, echoed[3 * d], 5);
        Assert.Equal(0f, echoed[d + 1]);
    }

    [Fact]
    public void Reverb_leaves_a_tail_after_the_dry_sound()
    {
        // The noise ends at 0.05 s and the padding gives the reverb room to ring. The tail is
        // measured from 0.2 s, where the dry sound is long over.
        var s = Synth.WhiteNoise(0.05f, 3).Pad(0.5f);
        s.Reverb(0.8f, 0.3f, 0.5f);
        var tail = new Signal(s.Samples[(Rate / 5)..], Rate);
        Assert.True(tail.Rms() > 0.003f, "no reverb tail: " + tail.Rms());
        Assert.All(s.Samples, v => Assert.True(float.IsFinite(v)));
    }

    [Fact]
    public void Bitcrush_quantises_and_holds()
    {
        // 0.1 * 1.5 rounds to 0, and 0.9 * 1.5 = 1.35 rounds to 1, which is 2/3. With hold 2, the
        // samples at odd indices repeat the one before, so -0.6 comes out as 2/3.
        var s = new Signal(new float[] { 0.1f, 0.3f, 0.9f, -0.6f }, Rate).Bitcrush(2, hold: 2).Samples;
        // 2 bits: levels at multiples of 1/1.5.
        Assert.Equal(0f, s[0], 5);
        Assert.Equal(0f, s[1], 5);
        Assert.Equal(2f / 3f, s[2], 5);
        Assert.Equal(2f / 3f, s[3], 5);
    }

    /// <summary>
    /// Twelve notes double the frequency from note 69 at 440 Hz: note 60 is 440 * 2^(-9/12), about
    /// 261.63 Hz.
    /// </summary>
    [Theory]
    [InlineData(69, 440f)]
    [InlineData(57, 220f)]
    [InlineData(60, 261.6256f)]
    [InlineData(81, 880f)]
    public void Midi_notes_have_equal_tempered_frequencies(int note, float hz)
    {
        Assert.Equal(hz, Synth.NoteToHz(note), 2);
    }

    [Fact]
    public void A_clip_from_a_signal_keeps_rate_and_length()
    {
        var clip = DemoSounds.Punch().ToClip("punch");
        Assert.Equal("punch", clip.name);
        Assert.Equal(Rate, clip.frequency);
        Assert.Equal(0.26f, clip.length, 3);
    }
}
