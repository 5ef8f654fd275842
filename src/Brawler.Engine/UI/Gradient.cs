namespace Brawler.Engine;

/// <summary>
/// Colours over 0..1 from separate colour and alpha keys. Before the first key and after the last the end
/// values hold. With no keys it is opaque white. Each cloned component gets its own copy.
/// </summary>
[DeepCopy]
public sealed class Gradient
{
    private GradientColorKey[] _colorKeys =
        { new(Color.white, 0f), new(Color.white, 1f) };
    private GradientAlphaKey[] _alphaKeys =
        { new(1f, 0f), new(1f, 1f) };

    /// <summary>Blend or step between keys.</summary>
    public GradientMode mode = GradientMode.Blend;

    /// <summary>The colour keys, sorted by time. Setting copies and sorts.</summary>
    public GradientColorKey[] colorKeys
    {
        get => (GradientColorKey[])_colorKeys.Clone();
        set => _colorKeys = SortedCopy(value);
    }

    /// <summary>The alpha keys, sorted by time. Setting copies and sorts.</summary>
    public GradientAlphaKey[] alphaKeys
    {
        get => (GradientAlphaKey[])_alphaKeys.Clone();
        set => _alphaKeys = SortedCopy(value);
    }

    /// <summary>Sets both key lists.</summary>
    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        colorKeys = colors;
        alphaKeys = alphas;
    }

    /// <summary>The colour at <paramref name="time"/> (clamped to 0..1).</summary>
    public Color Evaluate(float time)
    {
        if (float.IsNaN(time)) time = 0f;
        time = Math.Clamp(time, 0f, 1f);
        var c = EvaluateColor(time);
        c.a = EvaluateAlpha(time);
        return c;
    }

    private Color EvaluateColor(float t)
    {
        var k = _colorKeys;
        if (k.Length == 0) return Color.white;
        if (t <= k[0].time) return k[0].color.WithAlpha(1f);
        for (var i = 1; i < k.Length; i++)
        {
            if (t > k[i].time) continue;
            if (mode == GradientMode.Fixed) return k[i].color.WithAlpha(1f);
            var span = k[i].time - k[i - 1].time;
            var f = span > 0f ? (t - k[i - 1].time) / span : 1f;
            return Color.LerpUnclamped(k[i - 1].color, k[i].color, f).WithAlpha(1f);
        }
        return k[^1].color.WithAlpha(1f);
    }

    private float EvaluateAlpha(float t)
    {
        var k = _alphaKeys;
        if (k.Length == 0) return 1f;
        if (t <= k[0].time) return k[0].alpha;
        for (var i = 1; i < k.Length; i++)
        {
            if (t > k[i].time) continue;
            if (mode == GradientMode.Fixed) return k[i].alpha;
            var span = k[i].time - k[i - 1].time;
            var f = span > 0f ? (t - k[i - 1].time) / span : 1f;
            return k[i - 1].alpha + (k[i].alpha - k[i - 1].alpha) * f;
        }
        return k[^1].alpha;
    }

    private static GradientColorKey[] SortedCopy(GradientColorKey[]? keys)
    {
        var copy = keys == null ? Array.Empty<GradientColorKey>() : (GradientColorKey[])keys.Clone();
        // Insertion sort keeps keys with equal times in the given order (a hard edge).
        for (var i = 1; i < copy.Length; i++)
        {
            var cur = copy[i];
            var j = i - 1;
            while (j >= 0 && copy[j].time > cur.time) { copy[j + 1] = copy[j]; j--; }
            copy[j + 1] = cur;
        }
        return copy;
    }

    private static GradientAlphaKey[] SortedCopy(GradientAlphaKey[]? keys)
    {
        var copy = keys == null ? Array.Empty<GradientAlphaKey>() : (GradientAlphaKey[])keys.Clone();
        for (var i = 1; i < copy.Length; i++)
        {
            var cur = copy[i];
            var j = i - 1;
            while (j >= 0 && copy[j].time > cur.time) { copy[j + 1] = copy[j]; j--; }
            copy[j + 1] = cur;
        }
        return copy;
    }
}
