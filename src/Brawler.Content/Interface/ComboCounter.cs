/*
 * Polls ScoreKeeper once per frame and turns its combo and points into label texts, an opacity and
 * a scale, so a hit needs no call into the HUD. Build lays out the labels and hands them to the
 * component, OnEnable forgets what was last shown, and Update rewrites a text only when its value
 * differs from the remembered one. Fade and pop run on unscaled time, so they keep moving while
 * the game is slowed or frozen.
 */
using System.Globalization;
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The combo count, large at the right side of the fight: it comes in with a short pop at every hit from the
/// second one of a chain, and fades once the chain has run out. The score sits at the top between the bars.
/// </summary>
public class ComboCounter : Behaviour
{
    public Text? countText;
    public Text? hitsText;
    public Text? scoreText;
    public CanvasGroup? group;
    public Transform? popTarget;
    public float popTime = 0.18f;
    public float popScale = 1.6f;
    public float fadeTime = 0.35f;

    /// <summary>
    /// Neither a shown combo (2 or more) nor a score (clamped to 0 or more) can equal -1, so the
    /// first comparison after enabling counts as a change.
    /// </summary>
    private int shownCount = -1;
    private int shownScore = -1;
    /// <summary>
    /// Starts huge so that no pop is running: the clamped ratio in Update is then 1, which gives
    /// scale 1.
    /// </summary>
    private float popAge = float.MaxValue;
    private float alpha;

    protected override void OnEnable()
    {
        shownCount = -1;
        shownScore = -1;
        alpha = 0f;
        if (group) group!.alpha = 0f;
    }

    protected override void Update()
    {
        var keeper = ScoreKeeper.instance;
        var combo = keeper != null ? keeper.combo : 0;
        if (combo >= 2 && combo != shownCount)
        {
            if (countText) countText!.text = CountText.Of(combo);
            if (hitsText) hitsText!.text = combo >= 10 ? "HITS!" : "HITS";
            // A pop for a longer chain only; the count running out lets it fade rather than jump.
            if (combo > shownCount) popAge = 0f;
            shownCount = combo;
        }
        // Forgets the ended chain so that the next one pops from its second hit: after 7 hits this
        // becomes 1, and 2 > 1 restarts the pop where 2 > 7 would not.
        if (combo < 2) shownCount = Math.Min(shownCount, 1);

        var dt = Time.unscaledDeltaTime;
        var target = combo >= 2 ? 1f : 0f;
        // Full opacity takes 0.05 s, fading out takes fadeTime; the label keeps the last count
        // meanwhile, since no text is written below 2.
        alpha = Mathf.MoveTowards(alpha, target, dt / (target > alpha ? 0.05f : fadeTime));
        if (group) group!.alpha = alpha;

        if (popTarget)
        {
            popAge += dt;
            var k = Ease.OutBack(Mathf.Clamp01(popAge / popTime));
            // At the default popScale the scale goes from 1.6 (k = 0) to 1 (k = 1); k overshoots
            // to about 1.1, so it dips to roughly 0.94 first.
            var s = popScale + (1f - popScale) * k;
            popTarget!.localScale = new Vector3(s, s, 1f);
        }

        var score = keeper != null ? Math.Max(0, keeper.tally.points) : 0;
        if (score != shownScore && scoreText)
        {
            scoreText!.text = score.ToString("N0", CultureInfo.InvariantCulture);
            shownScore = score;
        }
    }

    public static readonly Color ComboColor = new(1f, 0.82f, 0.2f, 1f);

    /// <summary>Adds the combo count and the score to the HUD screen <paramref name="hud"/>.</summary>
    public static ComboCounter Build(Transform hud)
    {
        var block = UIParts.Element("Combo", hud).GetComponent<RectTransform>()!;
        UIParts.Place(block, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-40f, 40f), new Vector2(260f, 190f));
        // Fades the combo alone: the score is a separate element under the HUD and stays visible
        // between chains.
        var group = block.gameObject.AddComponent<CanvasGroup>();
        var pop = UIParts.Element("Pop", block.transform).GetComponent<RectTransform>()!;
        pop.Stretch();
        var count = UIParts.Label("Count", pop.transform, "2", 120, ComboColor, TextAnchor.MiddleRight, 5f);
        count.outlineColor = new Color(0.35f, 0.08f, 0.02f, 1f);
        count.shadowOffset = new Vector2(5f, -7f);
        UIParts.Place(count.rectTransform, new Vector2(1f, 1f), new Vector2(1f, 1f), Vector2.Zero, new Vector2(260f, 130f));
        var hits = UIParts.Label("Hits", pop.transform, "HITS", 40, Color.white, TextAnchor.MiddleRight, 3f);
        UIParts.Place(hits.rectTransform, new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-4f, 10f), new Vector2(260f, 50f));

        var scoreBlock = UIParts.Element("Score", hud).GetComponent<RectTransform>()!;
        UIParts.Place(scoreBlock, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -52f), new Vector2(150f, 70f));
        var caption = UIParts.Label("Caption", scoreBlock.transform, "SCORE", 18, new Color(0.85f, 0.87f, 1f, 1f), TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(caption.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(150f, 24f));
        var score = UIParts.Label("Points", scoreBlock.transform, "0", 32, Color.white, TextAnchor.MiddleCenter, 2.5f);
        UIParts.Place(score.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(150f, 44f));

        var counter = block.gameObject.AddComponent<ComboCounter>();
        counter.countText = count;
        counter.hitsText = hits;
        counter.scoreText = score;
        counter.group = group;
        counter.popTarget = pop.transform;
        return counter;
    }
}
