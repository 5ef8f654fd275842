using System.Globalization;

namespace Brawler.Game;

/// <summary>The best score and rank of every stage, kept in the progress store under the stage's scene name.</summary>
public static class BestScores
{
    public static string ScoreKey(string scene) => ProgressKeys.BestScore + scene;

    public static string RankKey(string scene) => ProgressKeys.BestRank + scene;

    /// <summary>The best score of <paramref name="scene"/>, or null when it was never won.</summary>
    public static int? Score(string scene) => PlayerPrefs.HasKey(ScoreKey(scene)) ? PlayerPrefs.GetInt(ScoreKey(scene)) : null;

    /// <summary>The rank of the best score ("" when none).</summary>
    public static string Rank(string scene) => PlayerPrefs.GetString(RankKey(scene), "");

    /// <summary>Keeps <paramref name="score"/> when it beats the best so far; true when it did (a first win always does).</summary>
    public static bool Submit(string scene, int score, string rank)
    {
        var best = Score(scene);
        if (best is { } b && score <= b) return false;
        PlayerPrefs.SetInt(ScoreKey(scene), score);
        PlayerPrefs.SetString(RankKey(scene), rank);
        return true;
    }

    /// <summary>"BEST 12,345 · A" for a stage button, "" for a stage never won.</summary>
    public static string Line(string scene)
    {
        var best = Score(scene);
        if (best is null) return "";
        var rank = Rank(scene);
        var score = best.Value.ToString("N0", CultureInfo.InvariantCulture);
        return rank.Length > 0 ? "BEST " + score + " \u00b7 " + rank : "BEST " + score;
    }
}
