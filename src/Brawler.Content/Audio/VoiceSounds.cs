using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Short grunts, shouts and groans: a buzzing throat shaped into vowels by formant filters, with
/// breath and an "h" of air in front. Not words; just enough voice to feel a body behind the hits.
/// Enemies are lower, rougher and bigger-throated than the hero.
/// </summary>
internal static class VoiceSounds
{
    private const float EnemyThroat = 0.86f;

    /// <summary>"Hup!" at take-off.</summary>
    public static Signal JumpVoice() =>
        Grunt(0.17f, 165f, 220f, 205f, 0.45f, Vowel.Uh, Vowel.Mm, growl: 0f, breath: 0.08f, seed: 3000, aspiration: 0.5f);

    /// <summary>"Uhf" on landing.</summary>
    public static Signal LandVoice() =>
        Grunt(0.15f, 150f, 150f, 112f, 0.1f, Vowel.Uh, Vowel.Mm, growl: 0.1f, breath: 0.18f, seed: 3010, aspiration: 0.35f);

    /// <summary>"Ugh!" when hit.</summary>
    public static Signal HitVoice(int variant) => variant switch
    {
        0 => Grunt(0.24f, 205f, 235f, 150f, 0.15f, Vowel.Uh, Vowel.Uh, growl: 0.15f, breath: 0.1f, seed: 3020, aspiration: 0.25f),
        1 => Grunt(0.28f, 195f, 225f, 140f, 0.2f, Vowel.Ah, Vowel.Uh, growl: 0.2f, breath: 0.1f, seed: 3030, aspiration: 0.3f),
        _ => Grunt(0.22f, 220f, 250f, 165f, 0.12f, Vowel.Eh, Vowel.Uh, growl: 0.12f, breath: 0.12f, seed: 3040, aspiration: 0.2f),
    };

    /// <summary>"Waaagh" on being knocked down.</summary>
    public static Signal KnockdownVoice() =>
        Grunt(0.55f, 225f, 255f, 120f, 0.2f, Vowel.Ah, Vowel.Oh, growl: 0.3f, breath: 0.12f, seed: 3050, aspiration: 0.3f);

    /// <summary>The hero's last groan, falling away.</summary>
    public static Signal DeathVoice() =>
        Grunt(0.9f, 210f, 228f, 82f, 0.14f, Vowel.Ah, Vowel.Oo, growl: 0.45f, breath: 0.16f, seed: 3060, aspiration: 0.25f);

    public static Signal EnemyHitVoice(int variant) => variant switch
    {
        0 => Grunt(0.25f, 125f, 138f, 90f, 0.15f, Vowel.Uh.Scaled(EnemyThroat), Vowel.Uh.Scaled(EnemyThroat), growl: 0.4f, breath: 0.12f, seed: 3100, aspiration: 0.3f),
        1 => Grunt(0.28f, 118f, 130f, 84f, 0.2f, Vowel.Ah.Scaled(EnemyThroat), Vowel.Oh.Scaled(EnemyThroat), growl: 0.45f, breath: 0.1f, seed: 3110, aspiration: 0.35f),
        _ => Grunt(0.22f, 132f, 145f, 96f, 0.12f, Vowel.Oh.Scaled(EnemyThroat), Vowel.Uh.Scaled(EnemyThroat), growl: 0.35f, breath: 0.14f, seed: 3120, aspiration: 0.25f),
    };

    /// <summary>An enemy going down for good: a long rough groan.</summary>
    public static Signal EnemyDeath() =>
        Grunt(0.8f, 130f, 142f, 58f, 0.15f, Vowel.Ah.Scaled(EnemyThroat), Vowel.Oh.Scaled(EnemyThroat), growl: 0.6f, breath: 0.15f, seed: 3130, aspiration: 0.3f);

    /// <summary>"Hyah!" or "hah!" as an enemy swings.</summary>
    public static Signal EnemyAttackVoice(int variant) => variant == 0
        ? Grunt(0.26f, 118f, 160f, 140f, 0.5f, Vowel.Eh.Scaled(EnemyThroat), Vowel.Ah.Scaled(EnemyThroat), growl: 0.3f, breath: 0.1f, seed: 3140, aspiration: 0.6f)
        : Grunt(0.21f, 140f, 150f, 120f, 0.3f, Vowel.Ah.Scaled(EnemyThroat), Vowel.Ah.Scaled(EnemyThroat), growl: 0.35f, breath: 0.12f, seed: 3150, aspiration: 0.7f);

    /// <summary>
    /// One vocal sound of <paramref name="seconds"/>: the pitch rises from <paramref name="startHz"/>
    /// to <paramref name="peakHz"/> over the first <paramref name="peakAt"/> of it, then falls to
    /// <paramref name="endHz"/>; the mouth moves from one vowel to the other.
    /// </summary>
    private static Signal Grunt(float seconds, float startHz, float peakHz, float endHz, float peakAt,
        Vowel from, Vowel to, float growl, float breath, int seed, float aspiration)
    {
        float rise = seconds * peakAt;
        var up = new Glide(startHz, peakHz, rise);
        var down = new Glide(peakHz, endHz, seconds - rise);
        var throat = SoundParts.Buzz(seconds, t => t < rise ? up.At(t) : down.At(t - rise), 1f, 0.035f, seed, growl);
        throat.Add(Synth.WhiteNoise(seconds, seed + 1), breath);
        var voice = SoundParts.Formants(throat, from, to, seconds * 0.8f)
            .Envelope(new Adsr(0.012f, seconds * 0.3f, 0.65f, seconds * 0.45f, seconds * 0.55f))
            .Normalize(1f);

        // The "h" of air before the voice starts: noise through the first vowel's mouth.
        var air = SoundParts.Formants(Synth.WhiteNoise(0.08f, seed + 2), from, from, 0f, 2f)
            .Envelope(new Adsr(0.01f, 0.02f, 0.7f, 0.04f, 0.04f))
            .Normalize(1f);
        return new Signal(0f)
            .Add(air, aspiration * 1.6f)
            .Add(voice, 1f, 0.025f)
            .Filter(FilterType.LowPass, 5500f);
    }
}
