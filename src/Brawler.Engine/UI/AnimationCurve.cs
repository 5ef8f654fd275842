namespace Brawler.Engine;

/// <summary>
/// A value over time from keys joined by cubic Hermite segments (each key's in/out slopes). Used for
/// designer-made easing: alpha over a tap, scale over a pulse. Each cloned component gets its own copy.
/// </summary>
[DeepCopy]
public sealed class AnimationCurve
{
    private Keyframe[] _keys;

    /// <summary>Read outside the range before the first key.</summary>
    public CurveWrapMode preWrapMode = CurveWrapMode.Clamp;

    /// <summary>Read outside the range after the last key.</summary>
    public CurveWrapMode postWrapMode = CurveWrapMode.Clamp;

    /// <summary>A curve with no keys (reads 0).</summary>
    public AnimationCurve()
    {
        _keys = Array.Empty<Keyframe>();
    }

    /// <summary>A curve through the given keys (sorted by time).</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        _keys = Sorted(keys);
    }

    /// <summary>The keys, sorted by time. Setting copies and sorts.</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])_keys.Clone();
        set => _keys = Sorted(value);
    }

    /// <summary>Number of keys.</summary>
    public int length => _keys.Length;

    /// <summary>Key <paramref name="index"/>.</summary>
    public Keyframe this[int index] => _keys[index];

    /// <summary>A straight line from (timeStart, valueStart) to (timeEnd, valueEnd).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, valueStart));
        var slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>An S-curve from (timeStart, valueStart) to (timeEnd, valueEnd) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, valueStart));
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, 0f), new Keyframe(timeEnd, valueEnd, 0f, 0f));
    }

    /// <summary>A flat line at <paramref name="value"/> between the two times.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value)
        => new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Adds a key with smooth slopes taken from its neighbours; returns its index, or -1 when a key already has that time.</summary>
    public int AddKey(float time, float value)
    {
        for (var i = 0; i < _keys.Length; i++)
            if (_keys[i].time == time) return -1;
        var list = new Keyframe[_keys.Length + 1];
        var at = 0;
        while (at < _keys.Length && _keys[at].time < time) at++;
        Array.Copy(_keys, 0, list, 0, at);
        list[at] = new Keyframe(time, value);
        Array.Copy(_keys, at, list, at + 1, _keys.Length - at);
        _keys = list;
        SmoothTangents(at, 0f);
        return at;
    }

    /// <summary>Adds a key as given; returns its index, or -1 when a key already has that time.</summary>
    public int AddKey(Keyframe key)
    {
        for (var i = 0; i < _keys.Length; i++)
            if (_keys[i].time == key.time) return -1;
        var list = new Keyframe[_keys.Length + 1];
        var at = 0;
        while (at < _keys.Length && _keys[at].time < key.time) at++;
        Array.Copy(_keys, 0, list, 0, at);
        list[at] = key;
        Array.Copy(_keys, at, list, at + 1, _keys.Length - at);
        _keys = list;
        return at;
    }

    /// <summary>Sets the slopes of key <paramref name="index"/> to the slope between its neighbours (flat at the ends); weight 0 is full smoothing.</summary>
    public void SmoothTangents(int index, float weight)
    {
        if ((uint)index >= (uint)_keys.Length) return;
        var k = _keys[index];
        float slope;
        if (_keys.Length < 2) slope = 0f;
        else if (index == 0) slope = Slope(_keys[0], _keys[1]);
        else if (index == _keys.Length - 1) slope = Slope(_keys[index - 1], _keys[index]);
        else slope = Slope(_keys[index - 1], _keys[index + 1]);
        slope *= 1f - Math.Clamp(weight, 0f, 1f);
        k.inTangent = slope;
        k.outTangent = slope;
        _keys[index] = k;
    }

    /// <summary>The curve's value at <paramref name="time"/>; 0 with no keys.</summary>
    public float Evaluate(float time)
    {
        var k = _keys;
        if (k.Length == 0) return 0f;
        if (k.Length == 1 || float.IsNaN(time)) return k[0].value;
        var t0 = k[0].time;
        var t1 = k[^1].time;
        if (time < t0) time = Wrap(time, t0, t1, preWrapMode);
        else if (time > t1) time = Wrap(time, t0, t1, postWrapMode);
        if (time <= t0) return k[0].value;
        if (time >= t1) return k[^1].value;

        // Binary search for the segment [i-1, i] that holds the time.
        int lo = 0, hi = k.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (k[mid].time <= time) lo = mid;
            else hi = mid;
        }
        return Segment(k[lo], k[hi], time);
    }

    private static float Segment(in Keyframe a, in Keyframe b, float time)
    {
        var dt = b.time - a.time;
        if (dt <= 0f) return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        var s = (time - a.time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2f * s3 - 3f * s2 + 1f;
        var h10 = s3 - 2f * s2 + s;
        var h01 = -2f * s3 + 3f * s2;
        var h11 = s3 - s2;
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }

    private static float Wrap(float time, float t0, float t1, CurveWrapMode mode)
    {
        var span = t1 - t0;
        if (span <= 0f || mode == CurveWrapMode.Clamp) return Math.Clamp(time, t0, t1);
        var x = time - t0;
        if (mode == CurveWrapMode.Loop)
        {
            x -= MathF.Floor(x / span) * span;
            return t0 + x;
        }
        var period = 2f * span;
        x -= MathF.Floor(x / period) * period;
        return t0 + (x <= span ? x : period - x);
    }

    private static float Slope(in Keyframe a, in Keyframe b)
    {
        var dt = b.time - a.time;
        return dt != 0f ? (b.value - a.value) / dt : 0f;
    }

    private static Keyframe[] Sorted(Keyframe[]? keys)
    {
        var copy = keys == null ? Array.Empty<Keyframe>() : (Keyframe[])keys.Clone();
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
