namespace Brawler.Content;

/// <summary>
/// The one list of the game's stages: every mode's stages in play order, the story levels, and the practice yard.
/// The scene list and every menu that shows stages are made from it, so a stage added to a list here is
/// registered and gets its button with no other change.
/// </summary>
public static class StageCatalog
{
    /// <summary>The stage modes, in the order the menus offer them.</summary>
    public static readonly string[] Modes = { "Series", "VsBoss", "VsCrowd", "VsZorvan" };

    public const string StoryMode = "Story";

    // Each mode's stages in play order; a stage's data must name the same mode and its place in the list.
    private static readonly Func<StageData>[] Series =
    {
        SeriesStages.Series1, SeriesStages.Series2, SeriesStages.Series3, SeriesStages.Series4, SeriesStages.Series5,
    };

    private static readonly Func<StageData>[] VsBoss =
    {
        BossStages.VsBoss1,
        BossStages.VsBoss2,
        BossStages.VsBoss3,
        BossStages.VsBoss4,
    };

    private static readonly Func<StageData>[] VsCrowd = { CrowdStages.VsCrowd1, CrowdStages.VsCrowd2, CrowdStages.VsCrowd3 };

    private static readonly Func<StageData>[] VsZorvan =
    {
        RivalStages.VsZorvan1,
        RivalStages.VsZorvan2,
        RivalStages.VsZorvan3,
    };

    private static readonly Func<StageData>[] StoryLevels =
    {
        StoryStages.Story1, StoryStages.Story2, StoryStages.Story3, StoryStages.Story4, StoryStages.Story5, StoryStages.Story6,
    };

    private static readonly Func<StageData> PracticeYard = Content.Stages.Practice;

    private static Dictionary<string, IReadOnlyList<StageEntry>>? s_byMode;
    private static IReadOnlyList<StageEntry>? s_all;

    /// <summary>The stages of <paramref name="mode"/> in play order (empty for a mode that has none).</summary>
    public static IReadOnlyList<StageEntry> Stages(string mode) =>
        ByMode.TryGetValue(mode, out var list) ? list : Array.Empty<StageEntry>();

    /// <summary>The story levels in order.</summary>
    public static IReadOnlyList<StageEntry> Story => Stages(StoryMode);

    /// <summary>The practice yard: no mode, no number, no enemies.</summary>
    public static StageEntry Practice => All[^1];

    /// <summary>Every stage in scene-list order: each mode's in turn, then the story levels, then the practice yard.</summary>
    public static IReadOnlyList<StageEntry> All => s_all ??= MakeAll();

    /// <summary>The stage whose scene is <paramref name="sceneName"/>, or null.</summary>
    public static StageEntry? Find(string sceneName)
    {
        foreach (var entry in All)
            if (entry.SceneName == sceneName) return entry;
        return null;
    }

    private static Dictionary<string, IReadOnlyList<StageEntry>> ByMode => s_byMode ??= new()
    {
        [Modes[0]] = Entries(Series),
        [Modes[1]] = Entries(VsBoss),
        [Modes[2]] = Entries(VsCrowd),
        [Modes[3]] = Entries(VsZorvan),
        [StoryMode] = Entries(StoryLevels),
    };

    private static IReadOnlyList<StageEntry> MakeAll()
    {
        var all = new List<StageEntry>();
        foreach (var mode in Modes) all.AddRange(Stages(mode));
        all.AddRange(Story);
        all.Add(new StageEntry(PracticeYard));
        return all;
    }

    private static StageEntry[] Entries(Func<StageData>[] builds) => Array.ConvertAll(builds, b => new StageEntry(b));
}
