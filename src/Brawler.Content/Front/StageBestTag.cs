using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The best score and rank of a stage, on a dark tag across the bottom of its card's picture; a stage never won
/// shows none. Read from the progress store every time the stage list opens, so a new best shows on return.
/// </summary>
public class StageBestTag : Behaviour
{
    public string scene = "";
    public Text? label;
    public Text? rankLabel;
    public GameObject? plate;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var best = BestScores.Score(scene);
        if (plate) plate!.SetActive(best is not null);
        if (best is null) return;
        var rank = BestScores.Rank(scene);
        if (label) label!.text = "BEST " + best.Value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        if (rankLabel)
        {
            rankLabel!.text = rank;
            rankLabel.color = StageScore.RankColor(rank);
        }
    }

    /// <summary>Adds the tag to a stage card whose picture is <paramref name="pictureW"/> by <paramref name="pictureH"/> at <paramref name="pad"/> from the top.</summary>
    public static StageBestTag Build(Transform card, string scene, float pictureW, float pictureH, float pad)
    {
        var h = MathF.Max(26f, pictureH * 0.2f);
        var bar = UIParts.Picture("Best", card, SpriteFactory.RoundedBox(10), new Color(0.03f, 0.03f, 0.08f, 0.82f), ImageType.Sliced);
        UIParts.Place(bar.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new Vector2(0f, -pad - pictureH + 6f), new Vector2(pictureW - 12f, h));
        var size = (int)MathF.Round(h * 0.56f);
        var text = UIParts.Label("Line", bar.transform, "", size, Color.white, TextAnchor.MiddleLeft, 1.5f);
        UIParts.Inset(text.rectTransform, 10f, 0f, h + 6f, 0f);
        var rank = UIParts.Label("Rank", bar.transform, "", (int)MathF.Round(h * 0.85f), Color.white, TextAnchor.MiddleCenter, 2f);
        UIParts.Place(rank.rectTransform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(h, h));

        var best = card.gameObject.AddComponent<StageBestTag>();
        best.scene = scene;
        best.label = text;
        best.rankLabel = rank;
        best.plate = bar.gameObject;
        return best;
    }
}
