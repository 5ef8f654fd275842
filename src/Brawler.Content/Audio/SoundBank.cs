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

    /// <summary>Makes a fresh bank (not the cached one). Takes a moment: everything is synthesized here.</summary>
    public static IReadOnlyList<SoundBankEntry> Build()
    {
        var bank = new List<SoundBankEntry>();

        // Hits: the gap stops one flurry from stacking a dozen copies of the same sound.
        Add(bank, "PunchHit", 1f, 0.05f, HitLevel, ImpactSounds.PunchHit(0), ImpactSounds.PunchHit(1), ImpactSounds.PunchHit(2));
        Add(bank, "KickHit", 1f, 0.05f, HitLevel, ImpactSounds.KickHit(0), ImpactSounds.KickHit(1), ImpactSounds.KickHit(2));
        Add(bank, "HeavyHit", 1f, 0.08f, HeavyLevel, ImpactSounds.HeavyHit(0), ImpactSounds.HeavyHit(1));
        Add(bank, "WeaponHit", 1f, 0.05f, HitLevel, ImpactSounds.WeaponHit(0), ImpactSounds.WeaponHit(1));
        Add(bank, "WeaponBreak", 1f, 0.1f, HitLevel, ImpactSounds.WeaponBreak());
        Add(bank, "EnemyGroundPunchHit", 1f, 0.05f, HitLevel, ImpactSounds.EnemyGroundPunchHit());
        Add(bank, "BreakWood", 1f, 0.05f, HitLevel, ImpactSounds.BreakWood());
        Add(bank, "BreakMetal", 1f, 0.05f, HitLevel, ImpactSounds.BreakMetal());

        Add(bank, "Whoosh", 0.8f, 0.04f, WhooshLevel, ImpactSounds.Whoosh(0), ImpactSounds.Whoosh(1), ImpactSounds.Whoosh(2));
        Add(bank, "WhooshHeavy", 0.85f, 0.06f, WhooshLevel, ImpactSounds.WhooshHeavy());

        Add(bank, "DefendHit", 1f, 0.05f, GuardLevel, ImpactSounds.DefendHit());
        Add(bank, "PlayerDefendHit", 1f, 0.05f, GuardLevel, ImpactSounds.PlayerDefendHit());

        Add(bank, "FootStep", 0.6f, 0.08f, StepLevel, ImpactSounds.FootStep(0), ImpactSounds.FootStep(1), ImpactSounds.FootStep(2));
        Add(bank, "Drop", 1f, 0.1f, HeavyLevel, ImpactSounds.Drop());
        Add(bank, "Land", 0.8f, 0.1f, GuardLevel, ImpactSounds.Land());

        // Voices: a longer gap, a body cannot grunt twice in a blink.
        Add(bank, "JumpVoice", 0.8f, 0.15f, VoiceLevel, VoiceSounds.JumpVoice());
        Add(bank, "LandVoice", 0.7f, 0.15f, VoiceLevel, VoiceSounds.LandVoice());
        Add(bank, "HitVoice", 0.9f, 0.15f, VoiceLevel, VoiceSounds.HitVoice(0), VoiceSounds.HitVoice(1), VoiceSounds.HitVoice(2));
        Add(bank, "KnockdownVoice", 0.9f, 0.2f, VoiceLevel, VoiceSounds.KnockdownVoice());
        Add(bank, "DeathVoice", 1f, 0.3f, VoiceLevel, VoiceSounds.DeathVoice());
        Add(bank, "EnemyHitVoice", 0.85f, 0.12f, VoiceLevel, VoiceSounds.EnemyHitVoice(0), VoiceSounds.EnemyHitVoice(1), VoiceSounds.EnemyHitVoice(2));
        Add(bank, "EnemyDeath", 0.95f, 0.1f, VoiceLevel, VoiceSounds.EnemyDeath());
        Add(bank, "EnemyAttackVoice", 0.8f, 0.2f, VoiceLevel, VoiceSounds.EnemyAttackVoice(0), VoiceSounds.EnemyAttackVoice(1));

        Add(bank, "PickupHealth", 0.9f, 0.05f, ItemLevel, ItemSounds.PickupHealth());
        Add(bank, "PickupWeapon", 0.9f, 0.05f, ItemLevel, ItemSounds.PickupWeapon());
        Add(bank, "Throw", 0.9f, 0.05f, WhooshLevel, ItemSounds.Throw());

        // The other fighters' bigger moves and the weapons lying about.
        Add(bank, "KnifeThrow", 0.85f, 0.05f, WhooshLevel, EnemySounds.KnifeThrow());
        Add(bank, "KnifeHit", 1f, 0.05f, HitLevel, EnemySounds.KnifeHit());
        Add(bank, "BatHit", 1f, 0.05f, HitLevel, EnemySounds.BatHit());
        Add(bank, "BatBreak", 1f, 0.1f, HitLevel, EnemySounds.BatBreak());
        Add(bank, "GlassHit", 1f, 0.05f, HitLevel, EnemySounds.GlassHit());
        Add(bank, "BottleBreak", 1f, 0.1f, HitLevel, EnemySounds.BottleBreak());
        Add(bank, "BossTell", 1f, 0.3f, VoiceLevel, EnemySounds.BossTell());
        Add(bank, "ChargeRush", 0.9f, 0.3f, WhooshLevel, EnemySounds.ChargeRush());
        Add(bank, "GroundSlam", 1f, 0.2f, HeavyLevel, EnemySounds.GroundSlam());
        Add(bank, "ChargeUp", 0.8f, 0.3f, ItemLevel, EnemySounds.ChargeUp());
        Add(bank, "SparkShot", 0.85f, 0.05f, WhooshLevel, EnemySounds.SparkShot());
        Add(bank, "SparkHit", 1f, 0.05f, HitLevel, EnemySounds.SparkHit());

        Add(bank, "UIClick", 0.8f, 0f, UiLevel, UiSounds.UIClick());
        Add(bank, "UISelect", 0.7f, 0f, UiLevel, UiSounds.UISelect());
        Add(bank, "UIBack", 0.8f, 0f, UiLevel, UiSounds.UIBack());
        Add(bank, "UIConfirm", 0.8f, 0f, UiLevel, UiSounds.UIConfirm());
        Add(bank, "Coin", 0.8f, 0f, UiLevel * 1.4f, UiSounds.Coin());
        Add(bank, "HandTap", 0.5f, 0f, UiLevel * 0.7f, UiSounds.HandTap());
        Add(bank, "LevelComplete", 1f, 0f, StingLevel, JingleSounds.LevelComplete());
        Add(bank, "GameOver", 1f, 0f, StingLevel, JingleSounds.GameOver());
        Add(bank, "WaveClear", 1f, 0f, StingLevel, JingleSounds.WaveClear());
        Add(bank, "Go", 1f, 0f, StingLevel, JingleSounds.Go());

        AddLoop(bank, "Music", 0.8f, MusicLevel, MusicLoops.Fight());
        AddLoop(bank, "MenuMusic", 0.8f, MenuMusicLevel, MusicLoops.Menu());
        AddLoop(bank, MusicNames.Market, 0.8f, MusicLevel, PlaceMusic.Market());
        AddLoop(bank, MusicNames.Subway, 0.8f, MusicLevel, PlaceMusic.Subway());
        AddLoop(bank, MusicNames.Docks, 0.8f, MusicLevel, PlaceMusic.Docks());
        AddLoop(bank, MusicNames.Rooftop, 0.8f, MusicLevel, PlaceMusic.Rooftop());
        AddLoop(bank, MusicNames.Crowd, 0.8f, MusicLevel, PlaceMusic.Crowd());
        AddLoop(bank, MusicNames.Boss, 0.85f, MusicLevel, PlaceMusic.Boss());

        AddLoop(bank, MusicNames.StreetAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Street());
        AddLoop(bank, MusicNames.MarketAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Market());
        AddLoop(bank, MusicNames.SubwayAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Subway());
        AddLoop(bank, MusicNames.DocksAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Docks());
        AddLoop(bank, MusicNames.RainAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Rain());
        AddLoop(bank, MusicNames.LotAmbience, 0.6f, AmbienceLevel, AmbienceSounds.Lot());
        return bank;
    }

    private static void Add(List<SoundBankEntry> bank, string name, float volume, float minTimeBetweenCall, float level, params Signal[] variants)
    {
        var clips = new AudioClip[variants.Length];
        for (int i = 0; i < variants.Length; i++)
            clips[i] = SoundMastering.Finish(variants[i], level).ToClip(ClipName(name, i, variants.Length));
        bank.Add(new SoundBankEntry(name, clips, volume, minTimeBetweenCall, loop: false));
    }

    private static void AddLoop(List<SoundBankEntry> bank, string name, float volume, float level, Signal loop) =>
        bank.Add(new SoundBankEntry(name, [SoundMastering.FinishLoop(loop, level).ToClip(name)], volume, 0f, loop: true));

    /// <summary>"PunchHit_1", "PunchHit_2"... for variants; a single clip carries the entry's own name.</summary>
    private static string ClipName(string name, int index, int count) => count == 1 ? name : name + "_" + (index + 1);
}
