using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Makes a HUD health bar feel like a fighting game's: the fill takes its colour from the health left, a pale
/// "damage trail" stays where the health was for a moment after a hit and then drains down to the fill, and
/// the bar flashes and jolts as the hit lands. It only reads the slider; the health bar component drives it.
/// Healing (or a new enemy on the bar) moves the trail up at once.
/// </summary>
public class HealthBarEffects : Behaviour
{
    public Slider? slider;

    /// <summary>The trail, stretched over the track like the fill.</summary>
    public RectTransform? trail;

    public Image? fill;

    /// <summary>The fill's colour from empty (0) to full (1).</summary>
    public Gradient fillColors = new();

    public Color flashColor = Color.white;

    /// <summary>Seconds the trail waits after the last hit before it drains.</summary>
    public float trailDelay = 0.45f;

    /// <summary>How fast the trail drains, in bar lengths per second.</summary>
    public float trailSpeed = 0.8f;

    public float flashTime = 0.14f;

    /// <summary>What the hit jolts (the whole bar block), and how far, in canvas units.</summary>
    public RectTransform? shakeTarget;

    public float shakeDistance = 7f;
    public float shakeTime = 0.22f;

    /// <summary>The bar empties towards the right (the enemy's side), so the trail is anchored on the right.</summary>
    public bool fillsFromRight;

    private float trailValue;
    private float lastValue = -1f;
    private float trailHoldUntil;
    private float flashLeft;
    private float shakeLeft;
    private Vector2 shakeHome;

    /// <summary>Where the trail ends now, as a fraction of the bar.</summary>
    public float TrailValue => trailValue;

    protected override void Awake()
    {
        if (shakeTarget) shakeHome = shakeTarget!.anchoredPosition;
    }

    protected override void OnEnable()
    {
        // A bar that comes back (another enemy) starts without the old enemy's trail.
        lastValue = -1f;
        flashLeft = 0f;
        shakeLeft = 0f;
        if (shakeTarget) shakeTarget!.anchoredPosition = shakeHome;
    }

    protected override void LateUpdate()
    {
        if (!slider) return;
        var value = slider!.normalizedValue;
        var dt = Time.deltaTime;
        if (lastValue < 0f)
        {
            trailValue = value;
        }
        else if (value < lastValue - 1e-4f)
        {
            trailHoldUntil = Time.time + trailDelay;
            flashLeft = flashTime;
            shakeLeft = shakeTime;
        }
        lastValue = value;

        if (value >= trailValue) trailValue = value;
        else if (Time.time >= trailHoldUntil) trailValue = Mathf.MoveTowards(trailValue, value, trailSpeed * dt);

        if (trail)
        {
            trail!.anchorMin = fillsFromRight ? new Vector2(1f - trailValue, 0f) : Vector2.Zero;
            trail.anchorMax = fillsFromRight ? Vector2.One : new Vector2(trailValue, 1f);
        }

        if (fill)
        {
            var c = fillColors.Evaluate(value);
            if (flashLeft > 0f)
            {
                c = Color.Lerp(c, flashColor, flashLeft / flashTime);
                flashLeft -= dt;
            }
            fill!.color = c;
        }

        if (shakeTarget)
        {
            var offset = Vector2.Zero;
            if (shakeLeft > 0f)
            {
                // A quick left-right rattle that dies away.
                var k = shakeLeft / shakeTime;
                offset = new Vector2(MathF.Sin(shakeLeft * 90f) * shakeDistance * k, 0f);
                shakeLeft -= dt;
            }
            shakeTarget!.anchoredPosition = shakeHome + offset;
        }
    }
}
