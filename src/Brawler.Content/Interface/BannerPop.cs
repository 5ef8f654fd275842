using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Brings a screen's panel in with a quick overshooting zoom and fade as the screen appears (real time: end screens may come while time is frozen).</summary>
public class BannerPop : Behaviour
{
    public CanvasGroup? group;
    public float duration = 0.35f;
    public float startScale = 1.35f;

    private float t;

    protected override void OnEnable()
    {
        t = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (t >= duration) return;
        t += Time.unscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        var k = Ease.OutBack(t / duration);
        var s = startScale + (1f - startScale) * k;
        transform.localScale = new Vector3(s, s, 1f);
        if (group) group!.alpha = Mathf.Clamp01(t / (duration * 0.6f));
    }
}
