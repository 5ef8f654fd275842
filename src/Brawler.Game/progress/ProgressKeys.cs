using System.Globalization;

namespace Brawler.Game;

/// <summary>
/// Every key the game keeps in the progress store, written once. Indexed keys are a base followed by the
/// decimal index with no separator and no leading zeros ("UnlockedContentSeries" and 12 give
/// "UnlockedContentSeries12"); <see cref="Indexed"/> is the one place that joins them.
/// </summary>
public static class ProgressKeys
{
    public const string GameMode = "GameMode";

    // The Series count key has no s after Stage, unlike the other three; stored data relies on the spelling.
    public const string MaxStageSeries = "MaxStageSeries";
    public const string MaxStagesVsBoss = "MaxStagesVsBoss";
    public const string MaxStagesVsCrowd = "MaxStagesVsCrowd";
    public const string MaxStagesVsZorvan = "MaxStagesVsZorvan";

    public const string UnlockedContentSeries = "UnlockedContentSeries";
    public const string UnlockedContentVsBoss = "UnlockedContentVsBoss";
    public const string UnlockedContentVsCrowd = "UnlockedContentVsCrowd";
    public const string UnlockedContentVsZorvan = "UnlockedContentVsZorvan";

    public const string FirstTimeLevelSelection = "FirstTimeLevelSelection";
    public const string Coins = "Coins";
    public const string UnlockedZorvan = "UnlockedZorvan";
    public const string FirstTimeOpenShop = "FirstTimeOpenShop";
    public const string Story = "Story";
    public const string TimeToShowPromotion = "TimeToShowPromotion";
    public const string UserConsent = "UserConsent";

    /// <summary>Bases of the per-stage best: followed by the stage's scene name ("BestScoreSeries 1").</summary>
    public const string BestScore = "BestScore";
    public const string BestRank = "BestRank";

    /// <summary>The four modes that have stage lists, in the order every list of them follows.</summary>
    public const string Series = "Series";
    public const string VsBoss = "VsBoss";
    public const string VsCrowd = "VsCrowd";
    public const string VsZorvan = "VsZorvan";

    /// <summary>The mode table: name, stage count key, unlock key base and scene name prefix, in mode order.</summary>
    public static readonly StageMode[] StageModes =
    {
        new(Series, MaxStageSeries, UnlockedContentSeries, "Series "),
        new(VsBoss, MaxStagesVsBoss, UnlockedContentVsBoss, "VsBoss "),
        new(VsCrowd, MaxStagesVsCrowd, UnlockedContentVsCrowd, "VsCrowd "),
        new(VsZorvan, MaxStagesVsZorvan, UnlockedContentVsZorvan, "VsZorvan "),
    };

    /// <summary>A base name followed by a zero-based index in decimal.</summary>
    public static string Indexed(string baseName, int index) => baseName + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The row of <see cref="StageModes"/> whose name equals <paramref name="mode"/> exactly, or null.</summary>
    public static StageMode? FindMode(string? mode)
    {
        foreach (var row in StageModes)
            if (string.Equals(row.Name, mode, StringComparison.Ordinal)) return row;
        return null;
    }

    /// <summary>True when a stage or hero flag is set: only the value 1 counts.</summary>
    public static bool IsFlagSet(int value) => value == 1;
}
