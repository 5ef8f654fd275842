using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The places' sound beds, made to loop: a steady floor of noise shaped for each place (traffic, a crowd, a tunnel,
/// water, rain, wind) with a few events laid on it (a car passing, a train, gulls, a foghorn, thunder). Every slow
/// swell runs a whole number of times round the loop, so the seam is not heard; the events sit clear of it.
/// </summary>
internal static class AmbienceSounds
{
    private const int Rate = SoundParts.Rate;

    /// <summary>The city at dusk: a low traffic hum, two cars passing, a far horn.</summary>
    public static Signal Street()
    {
        const float Length = 12f;
        var hum = Swell(Synth.PinkNoise(Length, 7001).Filter(FilterType.LowPass, 320f), Length, 3, 0.25f);
        hum.Add(Synth.PinkNoise(Length, 7002).Filter(FilterType.BandPass, 900f, 0.6f), 0.15f);
        hum.Add(Pass(3.2f, 7003, 500f, 1600f), 0.45f, 1.5f);
        hum.Add(Pass(2.6f, 7004, 400f, 1200f), 0.35f, 7.2f);
        var horn = Synth.Tone(Waveform.Saw, 0.5f, 311f).Add(Synth.Tone(Waveform.Saw, 0.5f, 392f), 0.8f)
            .Filter(FilterType.LowPass, 1200f).Envelope(new Adsr(0.03f, 0.1f, 0.8f, 0.2f, 0.3f));
        hum.Add(horn, 0.06f, 5f);
        return hum;
    }

    /// <summary>The market: a murmur of many voices, a sizzle of cooking, a clink of glass now and then.</summary>
    public static Signal Market()
    {
        const float Length = 12f;
        var crowd = new Signal(Length);
        var random = new SynthRandom(7101);
        Vowel[] vowels = [Vowel.Ah, Vowel.Eh, Vowel.Oo, Vowel.Uh, Vowel.Mm];
        for (var i = 0; i < 26; i++)
        {
            // One voice: a short phrase at its own pitch, shaped into a vowel and blurred with distance.
            var at = (i * 0.43f + 0.2f * random.NextSigned() + 0.3f) % (Length - 1.4f);
            var seconds = 0.6f + 0.35f * (random.NextSigned() + 1f);
            var pitch = 110f + 70f * (random.NextSigned() + 1f);
            var voice = SoundParts.Buzz(seconds, t => pitch * (1f + 0.12f * MathF.Sin(7f * t)), 1.2f, 0.04f, 7110 + i);
            var shaped = SoundParts.Formants(voice, vowels[i % vowels.Length], vowels[(i + 2) % vowels.Length], seconds)
                .Filter(FilterType.LowPass, 1500f)
                .Envelope(new Adsr(0.08f, 0.2f, 0.7f, 0.25f, seconds - 0.25f));
            crowd.Add(shaped.Normalize(1f), 0.2f, at);
        }
        crowd.Add(Swell(Synth.PinkNoise(Length, 7102).Filter(FilterType.BandPass, 500f, 0.5f), Length, 2, 0.3f), 0.35f);
        var sizzle = Swell(Synth.WhiteNoise(Length, 7103).Filter(FilterType.HighPass, 4500f), Length, 4, 0.6f);
        crowd.Add(sizzle, 0.06f);
        foreach (var at in new[] { 2.5f, 8.3f })
            crowd.Add(SoundParts.Metal(0.5f, 2200f, SoundParts.ShellModes, (int)(at * 10)), 0.08f, at);
        return crowd;
    }

    /// <summary>Underground: the tunnel's rumble and the mains hum, then a train running in, braking, and the doors.</summary>
    public static Signal Subway()
    {
        const float Length = 16f;
        var bed = Swell(Synth.PinkNoise(Length, 7201).Filter(FilterType.LowPass, 140f), Length, 2, 0.3f);
        bed.Add(Synth.Tone(Waveform.Sine, Length, 50f), 0.05f).Add(Synth.Tone(Waveform.Sine, Length, 100f), 0.03f);
        bed.Add(Synth.PinkNoise(Length, 7202).Filter(FilterType.BandPass, 2400f, 1f), 0.04f);

        // The train: a rumble that swells in and dies away, the clack of rail joints slowing with it, a brake squeal.
        const float In = 2f, Run = 9f;
        var train = SoundParts.Shape(Synth.PinkNoise(Run, 7203).Filter(FilterType.LowPass, 420f), t =>
        {
            var u = t / Run;
            return u < 0.45f ? u / 0.45f : MathF.Max(0f, 1f - (u - 0.45f) / 0.55f);
        });
        bed.Add(train.Normalize(1f), 0.7f, In);
        var clackAt = 0f;
        for (var gap = 0.16f; clackAt < Run * 0.6f; gap *= 1.06f)
        {
            bed.Add(SoundParts.Thump(180f, 90f, 0.02f, 0.08f), 0.18f, In + 1f + clackAt);
            bed.Add(SoundParts.Thump(180f, 90f, 0.02f, 0.08f), 0.14f, In + 1.06f + clackAt);
            clackAt += gap * 4f;
        }
        var squeal = Synth.Tone(Waveform.Sine, 1.6f, new Glide(2900f, 2500f, 1.6f)).Add(Synth.Tone(Waveform.Sine, 1.6f, new Glide(4300f, 3900f, 1.6f)), 0.5f)
            .Envelope(new Adsr(0.3f, 0.4f, 0.7f, 0.5f, 1.1f));
        bed.Add(squeal, 0.05f, In + 5f);
        // The doors' chime: two falling notes.
        bed.Add(Chime(1047f), 0.08f, In + 7.6f).Add(Chime(784f), 0.08f, In + 7.95f);
        return bed;
    }

    /// <summary>The harbour: water slapping the quay, gulls, rigging creaking, a foghorn far out.</summary>
    public static Signal Docks()
    {
        const float Length = 16f;
        var water = Synth.PinkNoise(Length, 7301).Filter(FilterType.BandPass, 380f, 0.8f);
        water = SoundParts.Shape(water, t => 0.55f + 0.45f * MathF.Pow(MathF.Sin(MathF.PI * t * 5f / Length * 2f), 2f));
        water.Add(Swell(Synth.PinkNoise(Length, 7302).Filter(FilterType.LowPass, 160f), Length, 1, 0.3f), 0.6f);
        foreach (var (at, seed) in new[] { (1.2f, 1), (1.7f, 2), (6.5f, 3), (11.2f, 4), (11.5f, 5) })
            water.Add(Gull(seed), 0.12f, at);
        var horn = Synth.Tone(Waveform.Saw, 2.6f, 73f).Add(Synth.Tone(Waveform.Saw, 2.6f, 73.6f))
            .Filter(FilterType.LowPass, 380f).Envelope(new Adsr(0.3f, 0.3f, 0.8f, 0.9f, 1.7f));
        water.Add(horn.Reverb(0.8f, 0.5f, 0.4f), 0.12f, 8.5f);
        return water;
    }

    /// <summary>The roof in the storm: hard rain on felt and metal, gusts, and thunder rolling twice.</summary>
    public static Signal Rain()
    {
        const float Length = 16f;
        var rain = Synth.WhiteNoise(Length, 7401).Filter(FilterType.HighPass, 1400f).Filter(FilterType.LowPass, 9000f);
        rain.Add(Swell(Synth.PinkNoise(Length, 7402).Filter(FilterType.BandPass, 700f, 0.6f), Length, 3, 0.4f), 0.7f);
        // Drops on the vents: tiny ticks scattered through the loop.
        var random = new SynthRandom(7403);
        for (var i = 0; i < 120; i++)
            rain.Add(SoundParts.Click(0.006f, 7410 + i, 3000f), 0.15f, (random.NextSigned() + 1f) * 0.5f * (Length - 0.05f));
        rain.Add(Thunder(7404, 4.5f), 0.9f, 3f);
        rain.Add(Thunder(7405, 3.5f), 0.5f, 10.5f);
        return rain;
    }

    /// <summary>Open ground at night: wind in the fence, the overpass's traffic, the buzz of the light masts.</summary>
    public static Signal Lot()
    {
        const float Length = 12f;
        var wind = SoundParts.Sweep(Synth.PinkNoise(Length, 7501), FilterType.BandPass, 1.2f,
            t => 500f + 300f * MathF.Sin(2f * MathF.PI * t * 2f / Length));
        wind = Swell(wind, Length, 3, 0.5f);
        wind.Add(Pass(4f, 7502, 300f, 900f), 0.3f, 2f);
        wind.Add(Pass(3.5f, 7503, 350f, 1000f), 0.25f, 7.5f);
        var buzz = SoundParts.Buzz(Length, _ => 120f, 1.6f, 0.002f, 7504, maxHz: 1200f);
        wind.Add(buzz, 0.025f);
        return wind;
    }

    /// <summary>The signal's loudness rising and falling <paramref name="cycles"/> times over the loop, by <paramref name="depth"/>.</summary>
    private static Signal Swell(Signal s, float length, int cycles, float depth) =>
        SoundParts.Shape(s, t => 1f - depth * 0.5f * (1f + MathF.Sin(2f * MathF.PI * cycles * t / length)));

    /// <summary>Something driving past: noise through a band that climbs as it comes and falls as it goes.</summary>
    private static Signal Pass(float seconds, int seed, float lowHz, float highHz)
    {
        var pass = SoundParts.Sweep(Synth.PinkNoise(seconds, seed), FilterType.BandPass, 1.5f, t =>
        {
            var u = t / seconds;
            return lowHz + (highHz - lowHz) * (u < 0.5f ? u * 2f : 2f - u * 2f);
        });
        return SoundParts.Shape(pass, t => MathF.Sin(MathF.PI * t / seconds)).Normalize(1f);
    }

    private static Signal Chime(float hz) =>
        Synth.Tone(Waveform.Sine, 0.6f, hz).Add(Synth.Tone(Waveform.Sine, 0.6f, hz * 2f), 0.3f).Envelope(new ExpEnvelope(0.005f, 0.55f));

    /// <summary>A gull's cry: a quick rising then falling squeal through an "eh" to an "ah".</summary>
    private static Signal Gull(int seed)
    {
        const float Seconds = 0.45f;
        var cry = SoundParts.Buzz(Seconds, t => t < 0.12f ? 900f + 6000f * t : 1620f - 1400f * (t - 0.12f), 1f, 0.03f, 7320 + seed);
        return SoundParts.Formants(cry, Vowel.Eh, Vowel.Ah, Seconds, 4f)
            .Envelope(new Adsr(0.02f, 0.1f, 0.6f, 0.15f, 0.3f))
            .Normalize(1f);
    }

    /// <summary>Thunder: a crack, then a low roll that rumbles on and fades.</summary>
    private static Signal Thunder(int seed, float seconds)
    {
        var roll = SoundParts.Shape(Synth.PinkNoise(seconds, seed).Filter(FilterType.LowPass, 180f), t =>
            MathF.Exp(-1.2f * t) * (0.7f + 0.3f * MathF.Sin(11f * t) * MathF.Sin(3f * t)));
        roll.Normalize(1f);
        roll.Add(SoundParts.Burst(0.25f, seed + 1, 1800f, 0.6f), 0.35f);
        return roll;
    }
}
