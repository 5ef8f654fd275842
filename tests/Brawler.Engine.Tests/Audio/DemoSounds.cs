namespace Brawler.Engine.Tests;

/// <summary>
/// A few sounds made the way the real bank makes them, to check the synthesizer end to end:
/// a punch, a whoosh, a menu click and a two-bar music loop.
/// </summary>
public static class DemoSounds
{
    public const int Rate = Synth.DefaultSampleRate;

    /// <summary>A body hit: a bright noise burst over a low falling thump.</summary>
    public static Signal Punch()
    {
        var thump = Synth.Tone(Waveform.Sine, 0.26f, new Glide(140f, 48f, 0.07f))
            .Envelope(new ExpEnvelope(0.002f, 0.24f));
        var smack = Synth.WhiteNoise(0.12f, seed: 11)
            .Filter(FilterType.LowPass, new Glide(5000f, 700f, 0.08f))
            .Envelope(new ExpEnvelope(0.001f, 0.1f));
        var crack = Synth.WhiteNoise(0.02f, seed: 12)
            .Filter(FilterType.HighPass, 3000f)
            .Envelope(new ExpEnvelope(0.0003f, 0.018f));
        return thump.Add(smack, 0.8f).Add(crack, 0.5f).Drive(2f).Normalize(0.9f);
    }

    /// <summary>A swing through the air: pink noise through a band-pass sweeping up, swelling and fading.</summary>
    public static Signal Whoosh()
    {
        return Synth.PinkNoise(0.42f, seed: 21)
            .Filter(FilterType.BandPass, new Glide(350f, 3200f, 0.3f), 1.6f)
            .Filter(FilterType.BandPass, new Glide(500f, 2600f, 0.32f), 0.9f)
            .Envelope(new Adsr(0.16f, 0.06f, 0.7f, 0.2f, 0.22f))
            .Normalize(0.7f);
    }

    /// <summary>A short, dry menu tick.</summary>
    public static Signal Click()
    {
        var tick = Synth.Tone(Waveform.Square, 0.04f, new Glide(2200f, 1500f, 0.02f))
            .Envelope(new ExpEnvelope(0.0005f, 0.03f));
        var body = Synth.Tone(Waveform.Sine, 0.05f, 880f).Envelope(new ExpEnvelope(0.001f, 0.045f));
        return tick.Add(body, 0.7f).Filter(FilterType.HighPass, 300f).Normalize(0.6f);
    }

    /// <summary>Two bars at 120 beats per minute in A minor: drums, a bass line and a lead with echo.</summary>
    public static Signal MusicLoop()
    {
        const int R = StepSequencer.Rest, H = StepSequencer.Hold;
        int[] bass =
        [
            45, R, 45, R, 57, R, 45, H, 48, R, 48, R, 55, R, 48, R,
            43, R, 43, R, 55, R, 43, H, 40, R, 40, R, 52, R, 47, R,
        ];
        int[] lead =
        [
            69, H, H, R, 72, H, 71, R, 69, H, 67, H, H, H, R, R,
            64, H, 67, R, 69, H, H, H, 71, H, 72, H, 71, H, R, R,
        ];
        var drums = new StepSequencer(120f, 32)
            .Drums(new KickDrum(), "X...x...X...x..x | X...x...X..xx...", 0.9f)
            .Drums(new SnareDrum(), "....X.......X..o | ....X.......X.oX", 0.55f)
            .Drums(new HiHat(), "x.x.x.x.x.x.x.xo", 0.25f)
            .Drums(new HiHat { Open = true }, "..............x.", 0.2f)
            .Melody(new BassSynth(), bass, 0.7f);
        drums.Swing = 0.12f;
        var leadPart = new StepSequencer(120f, 32).Melody(new LeadSynth(), lead, 0.4f).Render();
        // Echo a dotted eighth behind; the wrap of the loop is fine to lose for a quiet echo tail.
        leadPart.Echo(0.375f, 0.35f, 0.35f).Reverb(0.5f, 0.5f, 0.2f);
        return drums.Render().Add(leadPart).Drive(1.1f).Normalize(0.85f);
    }

    /// <summary>All four as clips named "punch", "whoosh", "click" and "music_loop".</summary>
    public static AudioClip[] Bank() =>
    [
        Punch().ToClip("punch"),
        Whoosh().ToClip("whoosh"),
        Click().ToClip("click"),
        MusicLoop().ToClip("music_loop"),
    ];
}
