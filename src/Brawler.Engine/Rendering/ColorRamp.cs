namespace Brawler.Engine;

/// <summary>
/// A three-key colour gradient over 0..1: <see cref="start"/> at 0, <see cref="mid"/> at <see cref="midTime"/>,
/// <see cref="end"/> at 1, blended linearly between. Alpha fades are part of the keys.
/// </summary>
public struct ColorRamp
{
    public Color start;
    public Color mid;
    public Color end;
    public float midTime;

    public ColorRamp(Color start, Color mid, Color end, float midTime = 0.5f)
    {
        this.start = start;
        this.mid = mid;
        this.end = end;
        this.midTime = midTime;
    }

    /// <summary>Two keys: start to end.</summary>
    public ColorRamp(Color start, Color end)
        : this(start, Color.Lerp(start, end, 0.5f), end, 0.5f)
    {
    }

    /// <summary>White all the way (changes nothing).</summary>
    public static ColorRamp white => new(Color.white, Color.white, Color.white, 0.5f);

    public readonly Color Evaluate(float t)
    {
        if (t <= 0f) return start;
        if (t >= 1f) return end;
        float m = midTime <= 0f ? 1e-4f : midTime >= 1f ? 1f - 1e-4f : midTime;
        return t < m ? Color.LerpUnclamped(start, mid, t / m) : Color.LerpUnclamped(mid, end, (t - m) / (1f - m));
    }
}
