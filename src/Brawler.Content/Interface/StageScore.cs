/*
 * Builds the score display for a won stage and fills it each time the screen is enabled. Build
 * runs once per screen template, lays out the card and the rank stamp, then hands their labels to
 * a StageScore on the same screen. OnEnable later reads the live ScoreKeeper, closes its score and
 * submits it through BestScores, then writes the results into those labels. Counting must come
 * before display, because the final score is read as a value that has to be present.
 */
using System.Globalization;
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The score of a won stage on "LevelComplete": the points, the rank stamped on the panel's corner, and "NEW BEST!"
/// when it beats the stage's best, which is then kept in the progress store. Counted once, when the screen first opens.
/// </summary>
public class StageScore : Behaviour
{
    public Text? scoreText;
    public Text? detailText;
    public Text? rankText;
    public GameObject? newBestTag;
    public GameObject? card;

    /// <summary>
    /// The keeper already submitted, compared by identity, so reopening the screen with the same
    /// keeper neither finishes nor submits again, while a different keeper is counted afresh.
    /// </summary>
    private ScoreKeeper? counted;
    /// <summary>
    /// Holds the answer from the one submission, so the tag shows the same result when the screen
    /// is reopened.
    /// </summary>
    private bool newBest;

    protected override void OnEnable()
    {
        var keeper = ScoreKeeper.instance;
        // The score, the detail line and the tag are children of the card, so hiding it hides them
        // too when there is no keeper.
        if (card) card!.SetActive(keeper != null);
        if (keeper == null) return;
        if (!ReferenceEquals(counted, keeper))
        {
            counted = keeper;
            keeper.Finish();
            // The active scene's name is the key, so each scene has its own best.
            newBest = BestScores.Submit(SceneManager.GetActiveScene().name, keeper.finalScore!.Value, keeper.finalRank);
        }
        var t = keeper.tally;
        // The invariant culture fixes the grouping on every device: 12500 reads "SCORE 12,500".
        if (scoreText) scoreText!.text = "SCORE " + keeper.finalScore!.Value.ToString("N0", CultureInfo.InvariantCulture);
        if (detailText)
            detailText!.text = string.Create(CultureInfo.InvariantCulture, $"BEST COMBO {t.bestCombo}   \u00b7   DAMAGE TAKEN {t.damageTaken}");
        if (rankText)
        {
            rankText!.text = keeper.finalRank;
            rankText.color = RankColor(keeper.finalRank);
        }
        if (newBestTag) newBestTag!.SetActive(newBest);
    }

    /// <summary>
    /// Matching is exact and case-sensitive; any rank other than these four letters gets the pale
    /// grey.
    /// </summary>
    public static Color RankColor(string rank) => rank switch
    {
        "S" => new Color(1f, 0.85f, 0.25f, 1f),
        "A" => new Color(1f, 0.55f, 0.25f, 1f),
        "B" => new Color(0.45f, 0.85f, 1f, 1f),
        "C" => new Color(0.6f, 0.95f, 0.55f, 1f),
        _ => new Color(0.8f, 0.8f, 0.85f, 1f),
    };

    /// <summary>Adds the score card above the stage-clear panel and the rank stamp on its corner.</summary>
    public static void Build(GameObject screen)
    {
        // The screen needs a direct child named "Panel" before this call, since the stamp is
        // parented to it.
        var panel = screen.transform.Find("Panel")!;
        var card = UIParts.Picture("ScoreCard", screen.transform, SpriteFactory.RoundedPanel(24, 3, true), new Color(0.1f, 0.11f, 0.2f, 0.96f), ImageType.Sliced);
        UIParts.Place(card.rectTransform, new Vector2(0.5f), new Vector2(0f, 250f), new Vector2(660f, 96f));
        var score = UIParts.Label("Score", card.transform, "SCORE 0", 46, Color.white, TextAnchor.MiddleLeft, 3f);
        UIParts.Place(score.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(28f, -6f), new Vector2(440f, 56f));
        var detail = UIParts.Label("Detail", card.transform, "", 20, new Color(0.8f, 0.84f, 0.98f, 1f), TextAnchor.MiddleLeft, 1.5f);
        UIParts.Place(detail.rectTransform, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(30f, 8f), new Vector2(460f, 28f));

        var best = UIParts.Picture("NewBest", card.transform, SpriteFactory.RoundedBox(14), new Color(0.95f, 0.25f, 0.3f, 1f), ImageType.Sliced);
        // The tag's left edge is at 660 - 22 - 170 = 468, just where the score label's box ends
        // (28 + 440); widening either makes them overlap.
        UIParts.Place(best.rectTransform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-22f, 0f), new Vector2(170f, 48f));
        var bestLabel = UIParts.Label("Label", best.transform, "NEW BEST!", 26, Color.white, TextAnchor.MiddleCenter, 2f);
        bestLabel.rectTransform.Stretch();
        best.gameObject.AddComponent<PulseText>().label = bestLabel;

        // The stamp sits just off the panel's right end, clear of the title, turned a little like a grade on a paper.
        var stamp = UIParts.Picture("Rank", panel, SpriteFactory.Circle(160), new Color(0.07f, 0.06f, 0.12f, 0.97f));
        // Pivoted at its centre, the stamp starts 92 - 75 = 17 units beyond the panel's edge.
        UIParts.Place(stamp.rectTransform, new Vector2(1f, 0.5f), new Vector2(0.5f), new Vector2(92f, -34f), new Vector2(150f, 150f));
        stamp.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.2f);
        var ring = UIParts.Picture("Ring", stamp.transform, SpriteFactory.Ring(160, 8), HudScreen.Gold);
        ring.rectTransform.Stretch();
        var caption = UIParts.Label("Caption", stamp.transform, "RANK", 20, new Color(0.85f, 0.87f, 1f, 1f), TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(caption.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(120f, 26f));
        var letter = UIParts.Label("Letter", stamp.transform, "A", 92, Color.white, TextAnchor.MiddleCenter, 4f);
        UIParts.Place(letter.rectTransform, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, -12f), new Vector2(140f, 100f));

        // The references are assigned after the component is added, and OnEnable checks each one
        // before using it.
        var show = screen.AddComponent<StageScore>();
        show.scoreText = score;
        show.detailText = detail;
        show.rankText = letter;
        show.newBestTag = best.gameObject;
        show.card = card.gameObject;
    }
}
