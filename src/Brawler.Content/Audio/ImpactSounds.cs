using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Hits, blocks, breaking props, footsteps and falls. A hit is three layers: a transient click, a
/// body (a thump falling in pitch) and a short noisy tail; the variants differ in pitch and seed.
/// </summary>
internal static class ImpactSounds
{
    public static Signal PunchHit(int variant)
    {
        float pitch = variant switch { 0 => 190f, 1 => 165f, _ => 215f };
        int seed = 1000 + variant * 17;
        return new Signal(0f)
            .Add(SoundParts.Thump(pitch * 1.6f, pitch * 0.38f, 0.05f, 0.17f, 2.4f), 1f)
            .Add(SoundParts.Click(0.006f, seed, 3000f), 0.7f)
            .Add(SoundParts.Burst(0.04f, seed + 1, 1700f + 250f * variant, 1.1f), 0.5f)
            .Add(SoundParts.Burst(0.11f, seed + 2, 650f, 0.8f, 0.004f), 0.25f);
    }

    public static Signal KickHit(int variant)
    {
        float pitch = variant switch { 0 => 150f, 1 => 135f, _ => 165f };
        int seed = 1100 + variant * 23;
        return new Signal(0f)
            .Add(SoundParts.Thump(pitch * 1.5f, pitch * 0.33f, 0.08f, 0.24f, 2.8f), 1f)
            .Add(SoundParts.Click(0.008f, seed, 2000f), 0.6f)
            .Add(SoundParts.Burst(0.05f, seed + 1, 1150f + 150f * variant, 1f), 0.4f)
            .Add(SoundParts.Rumble(0.18f, seed + 2, 500f), 0.3f);
    }

    /// <summary>A knock-down: a big driven boom with crunch and a low room tail.</summary>
    public static Signal HeavyHit(int variant)
    {
        float pitch = variant == 0 ? 125f : 110f;
        int seed = 1200 + variant * 29;
        var crunch = SoundParts.Burst(0.09f, seed + 1, 2300f, 0.7f).Drive(3f);
        return new Signal(0f)
            .Add(SoundParts.Thump(pitch * 1.7f, 38f, 0.1f, 0.45f, 3f), 1f)
            .Add(SoundParts.Click(0.01f, seed, 1800f), 0.7f)
            .Add(crunch, 0.45f)
            .Add(SoundParts.Thump(60f, 45f, 0.2f, 0.4f, 1f), 0.35f)
            .Add(SoundParts.Rumble(0.5f, seed + 2, 300f), 0.4f);
    }

    /// <summary>A bat or pipe meeting a body: a wooden-metal clang over a short thump.</summary>
    public static Signal WeaponHit(int variant)
    {
        float ring = variant == 0 ? 480f : 610f;
        int seed = 1300 + variant * 31;
        return new Signal(0f)
            .Add(SoundParts.Metal(0.45f, ring, SoundParts.BarModes, seed), 0.55f)
            .Add(SoundParts.Thump(220f, 85f, 0.04f, 0.13f, 2f), 0.75f)
            .Add(SoundParts.Click(0.004f, seed + 1, 4000f), 0.6f)
            .Add(SoundParts.Burst(0.05f, seed + 2, 3000f, 1.5f), 0.3f);
    }

    /// <summary>A weapon snapping: a dry crack and a clatter of pieces.</summary>
    public static Signal WeaponBreak()
    {
        const int seed = 1400;
        var s = new Signal(0f)
            .Add(SoundParts.Burst(0.035f, seed, 2200f, 0.6f), 1f)
            .Add(SoundParts.Burst(0.025f, seed + 1, 900f, 0.9f), 0.6f, 0.008f)
            .Add(SoundParts.Thump(160f, 60f, 0.05f, 0.16f, 2f), 0.6f);
        Scatter(s, seed + 10, 7, 0.06f, 0.5f, 0.45f, metal: true);
        return s;
    }

    /// <summary>A punch on a body lying on the floor: the punch and the floor answering under it.</summary>
    public static Signal EnemyGroundPunchHit()
    {
        const int seed = 1500;
        return new Signal(0f)
            .Add(SoundParts.Thump(240f, 60f, 0.05f, 0.15f, 2.4f), 0.8f)
            .Add(SoundParts.Click(0.006f, seed, 2500f), 0.6f)
            .Add(SoundParts.Thump(110f, 40f, 0.08f, 0.3f, 2f), 0.8f, 0.005f)
            .Add(SoundParts.Rumble(0.25f, seed + 1, 400f), 0.35f)
            .Add(SoundParts.Burst(0.15f, seed + 2, 1500f, 0.5f, 0.01f), 0.15f);
    }

    /// <summary>A crate or barrel bursting: a crack, a thump and splinters knocking about.</summary>
    public static Signal BreakWood()
    {
        const int seed = 1600;
        var s = new Signal(0f)
            .Add(SoundParts.Burst(0.04f, seed, 1600f, 0.7f), 1f)
            .Add(SoundParts.Burst(0.05f, seed + 1, 700f, 1.2f), 0.6f, 0.015f)
            .Add(SoundParts.Thump(140f, 70f, 0.05f, 0.18f, 1.5f), 0.7f);
        Scatter(s, seed + 10, 9, 0.03f, 0.42f, 0.55f, metal: false);
        return s;
    }

    /// <summary>A metal bin knocked over: a loud bang, then the lid bouncing.</summary>
    public static Signal BreakMetal()
    {
        const int seed = 1700;
        var s = new Signal(0f)
            .Add(SoundParts.Metal(0.9f, 175f, SoundParts.ShellModes, seed, 0.75f), 0.8f)
            .Add(SoundParts.Thump(120f, 60f, 0.06f, 0.25f, 2f), 0.7f)
            .Add(SoundParts.Click(0.006f, seed + 1, 2500f), 0.6f)
            .Add(SoundParts.Burst(0.06f, seed + 2, 2500f, 0.8f), 0.3f);
        float[] bounces = [0.19f, 0.31f, 0.39f, 0.44f];
        for (int i = 0; i < bounces.Length; i++)
            s.Add(SoundParts.Metal(0.25f, 310f + 20f * i, SoundParts.ShellModes, seed + 10 + i, 0.7f), 0.38f * MathF.Pow(0.65f, i), bounces[i]);
        return s;
    }

    /// <summary>A blocked enemy blow: a dull padded thud with a little metal on top.</summary>
    public static Signal DefendHit()
    {
        const int seed = 1800;
        return new Signal(0f)
            .Add(SoundParts.Thump(150f, 80f, 0.04f, 0.13f, 1.2f).Filter(FilterType.LowPass, 1500f), 1f)
            .Add(SoundParts.Burst(0.045f, seed, 900f, 1f), 0.35f)
            .Add(SoundParts.Metal(0.18f, 1150f, SoundParts.BarModes, seed + 1, 0.4f), 0.18f);
    }

    /// <summary>The hero's guard taking a blow: a touch heavier and more metallic than the enemies'.</summary>
    public static Signal PlayerDefendHit()
    {
        const int seed = 1850;
        return new Signal(0f)
            .Add(SoundParts.Thump(130f, 68f, 0.05f, 0.16f, 1.4f).Filter(FilterType.LowPass, 1800f), 1f)
            .Add(SoundParts.Click(0.004f, seed, 3000f), 0.3f)
            .Add(SoundParts.Burst(0.05f, seed + 1, 1100f, 1f), 0.3f)
            .Add(SoundParts.Metal(0.22f, 980f, SoundParts.BarModes, seed + 2, 0.45f), 0.3f);
    }

    /// <summary>A soft shoe scuff on asphalt.</summary>
    public static Signal FootStep(int variant)
    {
        int seed = 1900 + variant * 7;
        var scuff = Synth.PinkNoise(0.09f, seed)
            .Filter(FilterType.BandPass, 520f + 90f * variant, 0.7f)
            .Envelope(new ExpEnvelope(0.004f, 0.085f))
            .Normalize(1f);
        var grit = Synth.WhiteNoise(0.045f, seed + 1)
            .Filter(FilterType.HighPass, 2200f)
            .Envelope(new ExpEnvelope(0.003f, 0.04f))
            .Normalize(1f);
        return new Signal(0f)
            .Add(scuff, 1f)
            .Add(SoundParts.Thump(95f - 6f * variant, 55f, 0.03f, 0.07f, 1f), 0.45f)
            .Add(grit, 0.12f, 0.01f);
    }

    /// <summary>A body hitting the ground after a knock-down, with a small bounce.</summary>
    public static Signal Drop()
    {
        const int seed = 2000;
        var dust = Synth.PinkNoise(0.3f, seed + 3).Filter(FilterType.HighPass, 1500f).Envelope(new ExpEnvelope(0.02f, 0.28f)).Normalize(1f);
        return new Signal(0f)
            .Add(SoundParts.Thump(95f, 35f, 0.12f, 0.45f, 2.5f), 1f)
            .Add(SoundParts.Rumble(0.4f, seed, 350f), 0.5f)
            .Add(SoundParts.Burst(0.08f, seed + 1, 1200f, 0.6f), 0.3f)
            .Add(SoundParts.Thump(80f, 40f, 0.06f, 0.2f, 1.5f), 0.35f, 0.16f)
            .Add(SoundParts.Burst(0.05f, seed + 2, 900f, 0.8f), 0.12f, 0.16f)
            .Add(dust, 0.08f, 0.02f);
    }

    /// <summary>Feet meeting the ground after a jump.</summary>
    public static Signal Land()
    {
        const int seed = 2100;
        var scuff = Synth.PinkNoise(0.13f, seed).Filter(FilterType.BandPass, 800f, 0.8f).Envelope(new ExpEnvelope(0.003f, 0.12f)).Normalize(1f);
        return new Signal(0f)
            .Add(SoundParts.Thump(110f, 50f, 0.06f, 0.2f, 1.8f), 1f)
            .Add(scuff, 0.5f)
            .Add(SoundParts.Click(0.004f, seed + 1, 1500f), 0.15f);
    }

    public static Signal Whoosh(int variant) =>
        SoundParts.Whoosh(0.19f + 0.025f * variant, 2200 + variant * 5, 500f, 2300f + 350f * variant, 1.4f, 0.45f + 0.05f * variant);

    public static Signal WhooshHeavy() =>
        new Signal(0f)
            .Add(SoundParts.Whoosh(0.38f, 2300, 260f, 1200f, 1f, 0.5f), 1f)
            .Add(SoundParts.Whoosh(0.38f, 2310, 120f, 300f, 0.7f, 0.5f), 0.5f);

    /// <summary>
    /// Small pieces landing after a break: <paramref name="count"/> knocks (wood) or tings (metal)
    /// at seeded times between <paramref name="from"/> and <paramref name="to"/> seconds, getting quieter.
    /// </summary>
    private static void Scatter(Signal into, int seed, int count, float from, float to, float gain, bool metal)
    {
        var random = new SynthRandom(seed);
        for (int i = 0; i < count; i++)
        {
            float at = from + (to - from) * (i + random.NextFloat()) / count;
            float level = gain * (1f - 0.7f * i / count) * (0.6f + 0.4f * random.NextFloat());
            var piece = metal
                ? SoundParts.Metal(0.09f + 0.06f * random.NextFloat(), 900f + 1100f * random.NextFloat(), SoundParts.BarModes, seed + i, 0.5f)
                : SoundParts.Burst(0.025f + 0.03f * random.NextFloat(), seed + i, 350f + 600f * random.NextFloat(), 9f);
            into.Add(piece, level, at);
        }
    }
}
