using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Every sound of the game, synthesized in code: hits, whooshes, blocks, footsteps, voices, items,
/// menu sounds, stings and the music loops. The bank is made once, on first use, and is the same
/// sample for sample on every run. Game code plays entries by <see cref="SoundBankEntry.Name"/>.
/// </summary>
public static class SoundBank
{
    /// <summary>Sample rate of every clip in the bank (music included).</summary>
    public const int SampleRate = Synth.DefaultSampleRate;

    // Loudness (RMS) each kind of sound is mastered to; the limiter keeps peaks under the ceiling.
    private const float HitLevel = 0.22f;
    private const float HeavyLevel = 0.25f;
    private const float WhooshLevel = 0.12f;
    private const float GuardLevel = 0.18f;
    private const float StepLevel = 0.08f;
    private const float VoiceLevel = 0.15f;
    private const float ItemLevel = 0.13f;
    private const float UiLevel = 0.07f;
    private const float StingLevel = 0.15f;
    private const float MusicLevel = 0.2f;
    private const float MenuMusicLevel = 0.16f;

    /// <summary>The places' sound beds sit well under the music and the fight.</summary>
    private const float AmbienceLevel = 0.12f;

    private static readonly Lazy<IReadOnlyList<SoundBankEntry>> Cached = new(() => LoadOrBuild(CacheFile));

    /// <summary>The entries in a fixed order; built (or loaded from <see cref="CacheFile"/>) on first use and kept.</summary>
    public static IReadOnlyList<SoundBankEntry> Entries => Cached.Value;

    /// <summary>
    /// Where the bank is kept between runs (the app points it into the cache folder before first use); null, as in
    /// tests, makes it afresh in every process.
    /// </summary>
    public static string? CacheFile { get; set; }

    /// <summary>What the cached bank is keyed by: the code that synthesizes it, and its sample rate.</summary>
    public static string CacheKey =>
        SoundBankCache.Key([typeof(SoundBank).Assembly, typeof(Synth).Assembly], "rate " + SampleRate.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The bank from the file at <paramref name="path"/> when it holds this build's sounds intact; otherwise made
    /// afresh and saved there (a missing, stale or damaged file is replaced). Null path: made, not saved.
    /// </summary>
    public static IReadOnlyList<SoundBankEntry> LoadOrBuild(string? path)
    {
        if (path is null) return Build();
        var key = CacheKey;
        var cached = SoundBankCache.TryLoad(path, key);
        if (cached is not null)
            return cached.ConvertAll(s => new SoundBankEntry(s.Name, s.Clips, s.Volume, s.MinTimeBetweenCall, s.Loop));
        var bank = Build();
        var sounds = new List<SoundBankCache.Sound>(bank.Count);
        foreach (var e in bank) sounds.Add(new SoundBankCache.Sound(e.Name, e.Volume, e.MinTimeBetweenCall, e.Loop, [.. e.Clips]));
        SoundBankCache.Save(path, key, sounds);
        return bank;
    }

    /// <summary>The first entry named <paramref name="name"/> (exact, case-sensitive), or null.</summary>
    public static SoundBankEntry? Find(string name)
    {
        foreach (var entry in Entries)
            if (string.Equals(entry.Name, name, StringComparison.Ordinal)) return entry;
        return null;
    }

    /// <summary>Every clip of every entry, in entry order (what <c>--export-sounds</c> writes).</summary>
    public static IReadOnlyList<AudioClip> AllClips()
    {
        var clips = new List<AudioClip>();
        foreach (var entry in Entries) clips.AddRange(entry.Clips);
        return clips;
    }

    /// <summary>Makes a fresh bank (not the cached one), its sounds synthesized side by side on every core.</summary>
    public static IReadOnlyList<SoundBankEntry> Build() => Build(parallel: true);

    /// <summary>
    /// Makes a fresh bank. Every sound is made from its own seeds and nothing else, so making them side by side
    /// gives the very same samples as one after another; the entries keep their order either way.
    /// </summary>
    public static IReadOnlyList<SoundBankEntry> Build(bool parallel)
    {
        var jobs = new List<Func<SoundBankEntry>>();

        // Hits: the gap stops one flurry from stacking a dozen copies of the same sound.
        jobs.Add(() => Entry("PunchHit", 1f, 0.05f, HitLevel, ImpactSounds.PunchHit(0), ImpactSounds.PunchHit(1), ImpactSounds.PunchHit(2)));
        jobs.Add(() => Entry("KickHit", 1f, 0.05f, HitLevel, ImpactSounds.KickHit(0), ImpactSounds.KickHit(1), ImpactSounds.KickHit(2)));
        jobs.Add(() => Entry("HeavyHit", 1f, 0.08f, HeavyLevel, ImpactSounds.HeavyHit(0), ImpactSounds.HeavyHit(1)));
        jobs.Add(() => Entry("WeaponHit", 1f, 0.05f, HitLevel, ImpactSounds.WeaponHit(0), ImpactSounds.WeaponHit(1)));
        jobs.Add(() => Entry("WeaponBreak", 1f, 0.1f, HitLevel, ImpactSounds.WeaponBreak()));
        jobs.Add(() => Entry("EnemyGroundPunchHit", 1f, 0.05f, HitLevel, ImpactSounds.EnemyGroundPunchHit()));
        jobs.Add(() => Entry("BreakWood", 1f, 0.05f, HitLevel, ImpactSounds.BreakWood()));
        jobs.Add(() => Entry("BreakMetal", 1f, 0.05f, HitLevel, ImpactSounds.BreakMetal()));

        jobs.Add(() => Entry("Whoosh", 0.8f, 0.04f, WhooshLevel, ImpactSounds.Whoosh(0), ImpactSounds.Whoosh(1), ImpactSounds.Whoosh(2)));
        jobs.Add(() => Entry("WhooshHeavy", 0.85f, 0.06f, WhooshLevel, ImpactSounds.WhooshHeavy()));

        jobs.Add(() => Entry("DefendHit", 1f, 0.05f, GuardLevel, ImpactSounds.DefendHit()));
        jobs.Add(() => Entry("PlayerDefendHit", 1f, 0.05f, GuardLevel, ImpactSounds.PlayerDefendHit()));

        jobs.Add(() => Entry("FootStep", 0.6f, 0.08f, StepLevel, ImpactSounds.FootStep(0), ImpactSounds.FootStep(1), ImpactSounds.FootStep(2)));
        jobs.Add(() => Entry("Drop", 1f, 0.1f, HeavyLevel, ImpactSounds.Drop()));
        jobs.Add(() => Entry("Land", 0.8f, 0.1f, GuardLevel, ImpactSounds.Land()));

        // Voices: a longer gap, a body cannot grunt twice in a blink.
        jobs.Add(() => Entry("JumpVoice", 0.8f, 0.15f, VoiceLevel, VoiceSounds.JumpVoice()));
        jobs.Add(() => Entry("LandVoice", 0.7f, 0.15f, VoiceLevel, VoiceSounds.LandVoice()));
        jobs.Add(() => Entry("HitVoice", 0.9f, 0.15f, VoiceLevel, VoiceSounds.HitVoice(0), VoiceSounds.HitVoice(1), VoiceSounds.HitVoice(2)));
        jobs.Add(() => Entry("KnockdownVoice", 0.9f, 0.2f, VoiceLevel, VoiceSounds.KnockdownVoice()));
        jobs.Add(() => Entry("DeathVoice", 1f, 0.3f, VoiceLevel, VoiceSounds.DeathVoice()));
        jobs.Add(() => Entry("EnemyHitVoice", 0.85f, 0.12f, VoiceLevel, VoiceSounds.EnemyHitVoice(0), VoiceSounds.EnemyHitVoice(1), VoiceSounds.EnemyHitVoice(2)));
        jobs.Add(() => Entry("EnemyDeath", 0.95f, 0.1f, VoiceLevel, VoiceSounds.EnemyDeath()));
        jobs.Add(() => Entry("EnemyAttackVoice", 0.8f, 0.2f, VoiceLevel, VoiceSounds.EnemyAttackVoice(0), VoiceSounds.EnemyAttackVoice(1)));

        jobs.Add(() => Entry("PickupHealth", 0.9f, 0.05f, ItemLevel, ItemSounds.PickupHealth()));
        jobs.Add(() => Entry("PickupWeapon", 0.9f, 0.05f, ItemLevel, ItemSounds.PickupWeapon()));
        jobs.Add(() => Entry("Throw", 0.9f, 0.05f, WhooshLevel, ItemSounds.Throw()));

        // The other fighters' bigger moves and the weapons lying about.
        jobs.Add(() => Entry("KnifeThrow", 0.85f, 0.05f, WhooshLevel, EnemySounds.KnifeThrow()));
        jobs.Add(() => Entry("KnifeHit", 1f, 0.05f, HitLevel, EnemySounds.KnifeHit()));
        jobs.Add(() => Entry("BatHit", 1f, 0.05f, HitLevel, EnemySounds.BatHit()));
        jobs.Add(() => Entry("BatBreak", 1f, 0.1f, HitLevel, EnemySounds.BatBreak()));
        jobs.Add(() => Entry("GlassHit", 1f, 0.05f, HitLevel, EnemySounds.GlassHit()));
        jobs.Add(() => Entry("BottleBreak", 1f, 0.1f, HitLevel, EnemySounds.BottleBreak()));
        jobs.Add(() => Entry("BossTell", 1f, 0.3f, VoiceLevel, EnemySounds.BossTell()));
        jobs.Add(() => Entry("ChargeRush", 0.9f, 0.3f, WhooshLevel, EnemySounds.ChargeRush()));
        jobs.Add(() => Entry("GroundSlam", 1f, 0.2f, HeavyLevel, EnemySounds.GroundSlam()));
        jobs.Add(() => Entry("ChargeUp", 0.8f, 0.3f, ItemLevel, EnemySounds.ChargeUp()));
        jobs.Add(() => Entry("SparkShot", 0.85f, 0.05f, WhooshLevel, EnemySounds.SparkShot()));
        jobs.Add(() => Entry("SparkHit", 1f, 0.05f, HitLevel, EnemySounds.SparkHit()));

        jobs.Add(() => Entry("UIClick", 0.8f, 0f, UiLevel, UiSounds.UIClick()));
        jobs.Add(() => Entry("UISelect", 0.7f, 0f, UiLevel, UiSounds.UISelect()));
        jobs.Add(() => Entry("UIBack", 0.8f, 0f, UiLevel, UiSounds.UIBack()));
        jobs.Add(() => Entry("UIConfirm", 0.8f, 0f, UiLevel, UiSounds.UIConfirm()));
        jobs.Add(() => Entry("Coin", 0.8f, 0f, UiLevel * 1.4f, UiSounds.Coin()));
        jobs.Add(() => Entry("HandTap", 0.5f, 0f, UiLevel * 0.7f, UiSounds.HandTap()));
        jobs.Add(() => Entry("LevelComplete", 1f, 0f, StingLevel, JingleSounds.LevelComplete()));
        jobs.Add(() => Entry("GameOver", 1f, 0f, StingLevel, JingleSounds.GameOver()));
        jobs.Add(() => Entry("WaveClear", 1f, 0f, StingLevel, JingleSounds.WaveClear()));
        jobs.Add(() => Entry("Go", 1f, 0f, StingLevel, JingleSounds.Go()));

        jobs.Add(() => LoopEntry("Music", 0.8f, MusicLevel, MusicLoops.Fight()));
        jobs.Add(() => LoopEntry("MenuMusic", 0.8f, MenuMusicLevel, MusicLoops.Menu()));
        jobs.Add(() => LoopEntry(MusicNames.Market, 0.8f, MusicLevel, PlaceMusic.Market()));
        jobs.Add(() => LoopEntry(MusicNames.Subway, 0.8f, MusicLevel, PlaceMusic.Subway()));
        jobs.Add(() => LoopEntry(MusicNames.Docks, 0.8f, MusicLevel, PlaceMusic.Docks()));
        jobs.Add(() => LoopEntry(MusicNames.Rooftop, 0.8f, MusicLevel, PlaceMusic.Rooftop()));
        jobs.Add(() => LoopEntry(MusicNames.Crowd, 0.8f, MusicLevel, PlaceMusic.Crowd()));
        jobs.Add(() => LoopEntry(MusicNames.Boss, 0.85f, MusicLevel, PlaceMusic.Boss()));

        jobs.Add(() => LoopEntry(MusicNames.StreetAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Street()));
        jobs.Add(() => LoopEntry(MusicNames.MarketAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Market()));
        jobs.Add(() => LoopEntry(MusicNames.SubwayAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Subway()));
        jobs.Add(() => LoopEntry(MusicNames.DocksAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Docks()));
        jobs.Add(() => LoopEntry(MusicNames.RainAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Rain()));
        jobs.Add(() => LoopEntry(MusicNames.LotAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Lot()));

        var bank = new SoundBankEntry[jobs.Count];
        if (parallel)
        {
            // The music loops take longest: start them first so they do not finish last on their own.
            Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
            {
                var j = jobs.Count - 1 - i;
                bank[j] = jobs[j]();
            });
        }
        else
        {
            for (int i = 0; i < jobs.Count; i++) bank[i] = jobs[i]();
        }
        return bank;
    }

    private static SoundBankEntry Entry(string name, float volume, float minTimeBetweenCall, float level, params Signal[] variants)
    {
        var clips = new AudioClip[variants.Length];
        for (int i = 0; i < variants.Length; i++)
            clips[i] = SoundMastering.Finish(variants[i], level).ToClip(ClipName(name, i, variants.Length));
        return new SoundBankEntry(name, clips, volume, minTimeBetweenCall, loop: false);
    }

    private static SoundBankEntry LoopEntry(string name, float volume, float level, Signal loop) =>
        new(name, [SoundMastering.FinishLoop(loop, level).ToClip(name)], volume, 0f, loop: true);

    /// <summary>"PunchHit_1", "PunchHit_2"... for variants; a single clip carries the entry's own name.</summary>
    private static string ClipName(string name, int index, int count) => count == 1 ? name : name + "_" + (index + 1);
}
