using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Menu blips, the coin and the hand pointer's tick: short, clean and quieter than the fight.</summary>
internal static class UiSounds
{
    public static Signal UIClick() =>
        Synth.Tone(Waveform.Sine, 0.03f, new Glide(2400f, 1600f, 0.02f))
            .Envelope(new ExpEnvelope(0.0005f, 0.0295f))
            .Add(SoundParts.Click(0.004f, 4000, 4000f), 0.35f);

    public static Signal UISelect() =>
        Blip(Waveform.Triangle, 1320f, 1480f, 0.06f)
            .Add(Blip(Waveform.Sine, 2640f, 2960f, 0.04f), 0.25f);

    /// <summary>Two blips going down: a step back.</summary>
    public static Signal UIBack() =>
        Blip(Waveform.Pulse, 880f, 880f, 0.07f)
            .Add(Blip(Waveform.Pulse, 587f, 587f, 0.09f), 1f, 0.06f)
            .Filter(FilterType.LowPass, 3500f);

    /// <summary>Three blips going up: yes.</summary>
    public static Signal UIConfirm() =>
        Blip(Waveform.Square, 660f, 660f, 0.06f)
            .Add(Blip(Waveform.Square, 880f, 880f, 0.06f), 1f, 0.05f)
            .Add(Blip(Waveform.Square, 1320f, 1320f, 0.2f), 1f, 0.1f)
            .Filter(FilterType.LowPass, 4000f);

    /// <summary>The classic two-note coin: a short low note jumping a fourth to a ringing high one.</summary>
    public static Signal Coin()
    {
        var first = Synth.Tone(Waveform.Square, 0.075f, 988f).Envelope(new Adsr(0.002f, 0.02f, 0.8f, 0.005f, 0.07f));
        var second = Synth.Tone(Waveform.Square, 0.42f, 1319f).Envelope(new Adsr(0.002f, 0.05f, 0.6f, 0.34f, 0.08f));
        return first.Add(second, 1f, 0.07f).Filter(FilterType.LowPass, 5000f);
    }

    /// <summary>A soft tick for the tapping hand.</summary>
    public static Signal HandTap() =>
        Synth.Tone(Waveform.Sine, 0.025f, 1000f)
            .Envelope(new ExpEnvelope(0.001f, 0.024f))
            .Add(SoundParts.Click(0.003f, 4010, 2000f), 0.5f);

    private static Signal Blip(Waveform waveform, float fromHz, float toHz, float seconds) =>
        Synth.Tone(waveform, seconds, new Glide(fromHz, toHz, seconds * 0.5f), 0.25f)
            .Envelope(new ExpEnvelope(0.002f, seconds - 0.002f));
}
