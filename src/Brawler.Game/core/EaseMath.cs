/*
 * Each curve reshapes t, then the shared Lerp clamps that result and blends the endpoints.
 */
namespace Brawler.Game;

/// <summary>Easing interpolations shared by pushes, flickers and sliding panels.</summary>
public static class EaseMath
{
    private const float Pi = 3.1415927f;

    public static float EaseOutSine(float from, float to, float t) => Lerp(from, to, MathF.Sin(t * Pi * 0.5f));

    public static float EaseInCosine(float from, float to, float t) => Lerp(from, to, 1f - MathF.Cos(t * Pi * 0.5f));

    public static float SmoothStepLerp(float from, float to, float t) => Lerp(from, to, t * t * (3f - 2f * t));

    private static float Lerp(float from, float to, float t)
    {
        // This bounds the curved value, not the caller's t: EaseOutSine at t = 2 gives about 0,
        // hence from.
        t = t < 0f ? 0f : t > 1f ? 1f : t;
        return from + (to - from) * t;
    }
}
