using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The sounds of the other fighters' bigger moves and of the new weapons: knives thrown and landing, a bat's crack, a
/// bottle breaking, the boss's warning roar, the charge's rush, the slam's quake and the sparks' crackle.
/// </summary>
internal static class EnemySounds
{
    /// <summary>A blade leaving the hand: a thin fast whistle with a flick at the start.</summary>
    public static Signal KnifeThrow() =>
        new Signal(0f)
            .Add(SoundParts.Whoosh(0.22f, 6100, 1800f, 5200f, 3f, 0.3f), 1f)
            .Add(SoundParts.Click(0.004f, 6101, 4500f), 0.5f)
            .Add(Synth.Fm(0.18f, new Glide(2600f, 3400f, 0.18f), 1.5f, 0.8f).Envelope(new Adsr(0.01f, 0.05f, 0.4f, 0.1f, 0.12f)), 0.12f);

    /// <summary>A knife striking: a sharp metallic tick over a small thud.</summary>
    public static Signal KnifeHit() =>
        new Signal(0f)
            .Add(SoundParts.Metal(0.12f, 2100f, SoundParts.BarModes, 6110, 0.8f), 0.5f)
            .Add(SoundParts.Thump(260f, 120f, 0.03f, 0.1f, 1.6f), 0.8f)
            .Add(SoundParts.Click(0.004f, 6111, 5000f), 0.7f);

    /// <summary>A wooden bat on a body: a hollow knock and a dull thump.</summary>
    public static Signal BatHit() =>
        new Signal(0f)
            .Add(SoundParts.Burst(0.05f, 6120, 850f, 4f), 0.8f)
            .Add(SoundParts.Thump(210f, 80f, 0.05f, 0.16f, 2.2f), 0.9f)
            .Add(SoundParts.Click(0.005f, 6121, 3000f), 0.6f);

    /// <summary>The bat giving out: a loud splintering crack and pieces knocking about.</summary>
    public static Signal BatBreak()
    {
        var s = new Signal(0f)
            .Add(SoundParts.Burst(0.06f, 6130, 1300f, 0.6f).Drive(2f), 1f)
            .Add(SoundParts.Burst(0.04f, 6131, 600f, 1.5f), 0.6f, 0.01f)
            .Add(SoundParts.Thump(170f, 70f, 0.05f, 0.15f, 1.8f), 0.6f);
        var random = new SynthRandom(6132);
        for (int i = 0; i < 6; i++)
            s.Add(SoundParts.Burst(0.03f, 6140 + i, 400f + 500f * random.NextFloat(), 8f), 0.4f * (1f - i / 7f), 0.08f + 0.07f * i);
        return s;
    }

    /// <summary>Glass meeting a skull: a clunk with a ring on it.</summary>
    public static Signal GlassHit() =>
        new Signal(0f)
            .Add(SoundParts.Thump(240f, 100f, 0.04f, 0.12f, 2f), 0.9f)
            .Add(SoundParts.Metal(0.2f, 1700f, SoundParts.ShellModes, 6150, 0.9f), 0.35f)
            .Add(SoundParts.Click(0.004f, 6151, 4000f), 0.6f);

    /// <summary>A bottle shattering: a bright crash and a shower of tinkling shards.</summary>
    public static Signal BottleBreak()
    {
        var s = new Signal(0f)
            .Add(SoundParts.Burst(0.08f, 6160, 4200f, 0.5f), 1f)
            .Add(SoundParts.Burst(0.05f, 6161, 2500f, 1f), 0.6f, 0.005f)
            .Add(SoundParts.Click(0.006f, 6162, 5000f), 0.7f);
        var random = new SynthRandom(6163);
        for (int i = 0; i < 12; i++)
        {
            var at = 0.03f + 0.35f * (i + random.NextFloat()) / 12f;
            s.Add(SoundParts.Metal(0.06f + 0.05f * random.NextFloat(), 2600f + 2600f * random.NextFloat(), SoundParts.ShellModes, 6170 + i, 0.9f),
                0.35f * (1f - 0.6f * i / 12f), at);
        }
        return s;
    }

    /// <summary>The boss's warning: a low rising roar through an open "aah", the street's cue that something big is coming.</summary>
    public static Signal BossTell()
    {
        const float seconds = 0.7f;
        var up = new Glide(70f, 105f, seconds * 0.6f);
        var throat = SoundParts.Buzz(seconds, t => t < seconds * 0.6f ? up.At(t) : 105f - (t - seconds * 0.6f) * 60f, 0.9f, 0.05f, 6180, 0.7f);
        throat.Add(Synth.WhiteNoise(seconds, 6181), 0.2f);
        var voice = SoundParts.Formants(throat, Vowel.Oh.Scaled(0.8f), Vowel.Ah.Scaled(0.8f), seconds * 0.5f)
            .Envelope(new Adsr(0.06f, 0.2f, 0.8f, 0.3f, seconds * 0.45f))
            .Normalize(1f);
        return new Signal(0f)
            .Add(voice, 1f)
            .Add(SoundParts.Rumble(0.6f, 6182, 200f, 0.1f), 0.35f)
            .Filter(FilterType.LowPass, 4000f);
    }

    /// <summary>The charge setting off: a heavy stamp and a long rush of air.</summary>
    public static Signal ChargeRush() =>
        new Signal(0f)
            .Add(SoundParts.Thump(120f, 50f, 0.06f, 0.25f, 2.5f), 0.9f)
            .Add(SoundParts.Whoosh(0.9f, 6190, 200f, 900f, 0.8f, 0.5f), 0.8f)
            .Add(SoundParts.Rumble(0.8f, 6191, 300f, 0.05f), 0.4f);

    /// <summary>The slam landing: a deep boom, the street cracking and a rolling tail.</summary>
    public static Signal GroundSlam() =>
        new Signal(0f)
            .Add(SoundParts.Thump(110f, 28f, 0.14f, 0.7f, 3.5f), 1f)
            .Add(SoundParts.Burst(0.12f, 6200, 1200f, 0.6f).Drive(3f), 0.5f)
            .Add(SoundParts.Click(0.01f, 6201, 1500f), 0.6f)
            .Add(SoundParts.Rumble(1.1f, 6202, 220f), 0.6f);

    /// <summary>Power gathering in the hands: a rising electric crackle.</summary>
    public static Signal ChargeUp()
    {
        var hum = Synth.Fm(0.55f, new Glide(180f, 520f, 0.55f), 2.01f, 3f).Envelope(new Adsr(0.1f, 0.2f, 0.8f, 0.1f, 0.45f));
        var s = new Signal(0f).Add(hum, 0.5f);
        var random = new SynthRandom(6210);
        for (int i = 0; i < 14; i++)
            s.Add(SoundParts.Click(0.004f, 6220 + i, 3000f), 0.25f + 0.3f * random.NextFloat(), 0.55f * (i + random.NextFloat()) / 14f);
        return s;
    }

    /// <summary>A spark flung from the hand: a zap falling in pitch.</summary>
    public static Signal SparkShot() =>
        new Signal(0f)
            .Add(Synth.Fm(0.2f, new Glide(1400f, 300f, 0.2f), 1.41f, 4f, new ExpEnvelope(0.001f, 0.15f)).Envelope(new ExpEnvelope(0.002f, 0.18f)), 0.8f)
            .Add(SoundParts.Burst(0.05f, 6230, 3500f, 0.8f), 0.4f);

    /// <summary>A spark striking: a crackling snap.</summary>
    public static Signal SparkHit()
    {
        var s = new Signal(0f)
            .Add(SoundParts.Burst(0.04f, 6240, 3000f, 0.7f).Drive(2.5f), 0.9f)
            .Add(SoundParts.Thump(300f, 120f, 0.03f, 0.1f, 2f), 0.6f);
        for (int i = 0; i < 5; i++) s.Add(SoundParts.Click(0.003f, 6241 + i, 3500f), 0.4f, 0.02f + 0.025f * i);
        return s;
    }
}
