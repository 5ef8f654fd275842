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

    /// <summary>The call's first line; empty for "ROUND" and the level number.</summary>
    public string roundText = "";

    /// <summary>The call that follows it; empty for none (a yard where nothing attacks keeps its first line up instead).</summary>
    public string fightText = "FIGHT!";

    private float t;
    private bool fightShown;
    private bool waiting;
    private bool introSeen;

    /// <summary>Seconds since the banner came up.</summary>
    public float Elapsed => t;

    protected override void OnEnable()
    {
        t = 0f;
        fightShown = false;
        waiting = IntroPending();
        if (waiting) Hide();
        else Begin();
    }

    private void Begin()
    {
        waiting = false;
        // Built once as the call comes up, not per frame.
        if (roundLabel) roundLabel!.text = roundText.Length > 0 ? roundText : "ROUND " + (MenuChoices.currentLevel + 1).ToString(CultureInfo.InvariantCulture);
        if (fightLabel && fightText.Length > 0) fightLabel!.text = fightText;
        if (!string.IsNullOrEmpty(sfxRound)) GlobalAudio.PlaySFX(sfxRound);
        Apply();
    }

    /// <summary>
    /// The stage's intro card is still to come or still up: the call waits for START, so it greets the fight and
    /// not the card.
    /// </summary>
    private bool IntroPending()
    {
        var flow = GameUiManager.instance;
        if (!flow || !flow!.IntroScreen) return false;
        if (flow.IntroScreen!.activeSelf)
        {
            introSeen = true;
            return true;
        }
        if (introSeen) return false;
        var intro = flow.GetComponent<IntroPause>();
        return intro && intro!.enabled;
    }

    private void Hide()
    {
        if (roundLabel) roundLabel!.enabled = false;
        if (fightLabel) fightLabel!.enabled = false;
        if (band) band!.sizeDelta = new Vector2(band.sizeDelta.X, 0f);
    }

    protected override void Update()
    {
        if (waiting)
        {
            if (IntroPending()) return;
            Begin();
            return;
        }
        t += Time.unscaledDeltaTime;
        if (!fightShown && t >= roundTime && HasFight)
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

        var inRound = t < roundTime || !HasFight;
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

    private bool HasFight => fightText.Length > 0;

    private static void Scale(Transform tr, float s) => tr.localScale = new Vector3(s, s, 1f);
}
