using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Every level the menus offer, by mode and in play order. A stand-in list: "Series 1" and the practice yard
/// are real, the rest reuse the first street until their own stages are made.
/// </summary>
public static class StageCatalog
{
    public static readonly string[] Modes = { "Series", "VsBoss", "VsCrowd", "VsZorvan" };

    private static readonly Color Dusk = new(0.55f, 0.22f, 0.42f, 1f);
    private static readonly Color Night = new(0.08f, 0.06f, 0.16f, 1f);

    private static readonly StageEntry[] s_all =
    {
        new("Series", 1, "Series 1", "DUSK STREET", "The street is theirs. Take it back.", Content.Stages.Series1, new Color(1f, 0.55f, 0.3f, 1f), Night),
        new("Series", 2, "Series 2", "NEON ALLEY", "Past the signs, deeper in.", Content.Stages.Series1, new Color(0.9f, 0.3f, 0.6f, 1f), Night),
        new("VsBoss", 1, "VsBoss 1", "THE HEAVY", "One big man stands in the way.", Content.Stages.Series1, new Color(0.9f, 0.25f, 0.2f, 1f), Night),
        new("VsCrowd", 1, "VsCrowd 1", "RUSH HOUR", "They come from both ends.", Content.Stages.Series1, new Color(0.3f, 0.7f, 0.8f, 1f), Night),
        new("VsZorvan", 1, "VsZorvan 1", "ROOFTOP", "Settle it, one on one.", Content.Stages.Series1, new Color(0.6f, 0.4f, 0.95f, 1f), Night),
        new("Story", 1, "Story 1", "THE CALL", "It starts with a phone call.", Content.Stages.Series1, Dusk, Night),
        new("Story", 2, "Story 2", "LAST TRAIN", "The last train out of town.", Content.Stages.Series1, new Color(0.4f, 0.5f, 0.9f, 1f), Night),
        new("Practice", 1, "Practice", "PRACTICE YARD", "Try every move, nobody hits back.", Content.Stages.Practice, new Color(0.7f, 0.6f, 0.4f, 1f), Night),
    };

    private static readonly StageEntry[] s_story = Array.FindAll(s_all, e => e.Mode == "Story");

    /// <summary>The stages of a mode in play order; empty for an unknown mode.</summary>
    public static IReadOnlyList<StageEntry> Stages(string mode) => Array.FindAll(s_all, e => e.Mode == mode);

    /// <summary>The story levels in order.</summary>
    public static IReadOnlyList<StageEntry> Story => s_story;

    /// <summary>Every level in scene-list order, the practice yard last.</summary>
    public static IReadOnlyList<StageEntry> All => s_all;

    public static StageEntry? Find(string sceneName) => Array.Find(s_all, e => e.SceneName == sceneName);
}
