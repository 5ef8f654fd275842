using System.Globalization;
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The "ROUND n" then "FIGHT!" call across the middle of the screen when the fight first comes up. It plays in
/// real time (the intro may freeze the game under it), then switches its own object off, so showing the HUD
/// again later (after a pause) does not repeat it.
/// </summary>
public class RoundBanner : Behaviour
{
    public Text? roundLabel;
    public Text? fightLabel;

    /// <summary>The dark band behind the words; it opens from a line.</summary>
    public RectTransform? band;

    public CanvasGroup? group;

    public float bandHeight = 150f;
    public float roundTime = 1.2f;
    public float fightTime = 0.9f;
    public float fadeTime = 0.35f;
    public string sfxRound = "";
    public string sfxFight = "";

    private float t;
    private bool fightShown;

    /// <summary>Seconds since the banner came up.</summary>
    public float Elapsed => t;

    protected override void OnEnable()
    {
        t = 0f;
        fightShown = false;
        // Built once as the banner comes up, not per frame.
        if (roundLabel) roundLabel!.text = "ROUND " + (MenuChoices.currentLevel + 1).ToString(CultureInfo.InvariantCulture);
        if (!string.IsNullOrEmpty(sfxRound)) GlobalAudio.PlaySFX(sfxRound);
        Apply();
    }

    protected override void Update()
    {
        t += Time.unscaledDeltaTime;
        if (!fightShown && t >= roundTime)
        {
            fightShown = true;
            if (!string.IsNullOrEmpty(sfxFight)) GlobalAudio.PlaySFX(sfxFight);
        }
        if (t >= roundTime + fightTime + fadeTime)
        {
            gameObject.SetActive(false);
            return;
        }
        Apply();
    }

    private void Apply()
    {
        var open = Ease.OutCubic(t / 0.2f);
        if (band) band!.sizeDelta = new Vector2(band.sizeDelta.X, bandHeight * open);

        var inRound = t < roundTime;
        if (roundLabel)
        {
            roundLabel!.enabled = inRound;
            var k = Ease.OutBack(t / 0.3f);
            Scale(roundLabel.transform, 1.8f - 0.8f * k);
            roundLabel.color = roundLabel.color.WithAlpha(Mathf.Clamp01(t / 0.15f));
        }
        if (fightLabel)
        {
            fightLabel!.enabled = !inRound;
            var f = t - roundTime;
            Scale(fightLabel.transform, 2.4f - 1.4f * Ease.OutBack(f / 0.25f));
        }
        if (group)
        {
            var fadeStart = roundTime + fightTime;
            group!.alpha = t < fadeStart ? 1f : 1f - Mathf.Clamp01((t - fadeStart) / fadeTime);
        }
    }

    private static void Scale(Transform tr, float s) => tr.localScale = new Vector3(s, s, 1f);
}
