/*
 * Runs each tap as tapProgress falling from 1 to 0 in Update, which starts another while
 * HandActive is set; ActivateHandPointer sets that flag and the time until which no tap shows.
 */
namespace Brawler.Game;

/// <summary>A hand that taps again and again to show the player where to touch.</summary>
public class HandPointer : Behaviour
{
    public Image? sprite;
    public float speed = 0.8f;
    public float delayBeforeStart = 1f;
    public string sfx = "";
    public AnimationCurve? alphaCurve;
    public bool HandActive;

    private float tapProgress;
    private float startTime;

    protected override void Awake()
    {
        if (sprite) sprite!.enabled = false;
    }

    public void ActivateHandPointer()
    {
        HandActive = true;
        // Called again mid-tap, this hides the hand and holds its progress until the new delay has
        // passed.
        startTime = Time.time + delayBeforeStart;
    }

    /// <summary>No new taps start; one under way still plays to its end.</summary>
    public void DeActivateHandPointer()
    {
        HandActive = false;
    }

    protected override void Update()
    {
        if (tapProgress > 0f && Time.time > startTime)
        {
            // At speed 0.8 a tap lasts 1 / 0.8 = 1.25 s; the curve is read forwards, from near 0
            // towards 1.
            tapProgress -= Time.deltaTime * speed;
            if (sprite)
            {
                sprite!.enabled = true;
                var alpha = alphaCurve != null ? alphaCurve.Evaluate(1f - tapProgress) : 1f;
                sprite.color = new Color(1f, 1f, 1f, alpha);
            }
        }
        else if (sprite)
        {
            sprite!.enabled = false;
        }

        if (HandActive && tapProgress <= 0f && Time.time > startTime)
        {
            tapProgress = 1f;
            if (!string.IsNullOrEmpty(sfx)) GlobalAudio.PlaySFX(sfx);
        }
    }
}
