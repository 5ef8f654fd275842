using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The camera's shake: a sharp kick that rings down over the half second the shake samples. A hit asks for
/// 0.1 of it (a tenth of a unit up at the peak), a heavy landing for 0.3. Up and down carries most of the
/// punch; sideways less and out of step, so the shake feels like an impact rather than a wobble.
/// </summary>
public static class CameraShakeCurves
{
    public static AnimationCurve Vertical() => Ring(1f, 0.055f, 0f);

    public static AnimationCurve Horizontal() => Ring(0.6f, 0.07f, 0.02f);

    public static AnimationCurve Depth() => Ring(0.25f, 0.09f, 0.01f);

    /// <summary>Alternating peaks every <paramref name="halfPeriod"/> seconds, each smaller, ending at rest at 0.5 s.</summary>
    private static AnimationCurve Ring(float amplitude, float halfPeriod, float delay)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f));
        var t = delay + halfPeriod * 0.5f;
        var sign = 1f;
        var a = amplitude;
        while (t < 0.45f)
        {
            curve.AddKey(t, a * sign);
            sign = -sign;
            a *= 0.62f;
            t += halfPeriod;
        }
        curve.AddKey(0.5f, 0f);
        return curve;
    }
}
