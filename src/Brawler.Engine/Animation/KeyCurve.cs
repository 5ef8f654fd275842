using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// One animated value (a bone rotation, a bone offset, the root displacement) as keys in time,
/// with tangents worked out once when the clip is built so that sampling is a search and a cubic.
/// Rotations are kept as quaternions in a <see cref="Vector4"/> and renormalised after the cubic;
/// each next key is flipped into the same hemisphere as the one before it while sampling, so a
/// key and its negation mean the same pose.
/// </summary>
internal sealed class KeyCurve
{
    private readonly float[] _times;
    private readonly Vector4[] _values;
    private readonly Vector4[] _tangents;
    private readonly bool _rotation;
    private readonly bool _smooth;
    private readonly bool _loop;
    private readonly float _length;

    /// <summary>Builds the curve. Keys need not be sorted; times outside 0..length are clamped into it.</summary>
    public KeyCurve(float[] times, Vector4[] values, float length, bool loop, bool rotation, KeyInterpolation interpolation)
    {
        if (times.Length != values.Length) throw new ArgumentException("times and values differ in count");
        if (times.Length == 0) throw new ArgumentException("a curve needs at least one key");
        _rotation = rotation;
        _smooth = interpolation == KeyInterpolation.Smooth;
        _length = length;
        _loop = loop && length > 0f && times.Length > 1;

        // Sort by time; a later key at the same time replaces the earlier one.
        var order = new List<(float t, Vector4 v)>(times.Length);
        var hasStartKey = Array.Exists(times, t => t <= 0f);
        for (var i = 0; i < times.Length; i++)
        {
            var t = Math.Clamp(times[i], 0f, Math.Max(length, 0f));
            if (_loop && t >= length)
            {
                // On a loop the end is the start: a key there stands for the start key unless one exists.
                if (hasStartKey) continue;
                t = 0f;
            }
            var v = rotation ? Normalise(values[i]) : values[i];
            var at = order.FindIndex(k => k.t == t);
            if (at >= 0) order[at] = (t, v);
            else order.Add((t, v));
        }
        order.Sort((a, b) => a.t.CompareTo(b.t));

        var n = order.Count;
        if (_loop && n > 1)
        {
            // Pad one key on each side taken from the other end, shifted by a loop length, so the
            // wrap segment is an ordinary segment and the tangents at the ends see their true neighbours.
            _times = new float[n + 2];
            _values = new Vector4[n + 2];
            _times[0] = order[n - 1].t - length;
            _values[0] = order[n - 1].v;
            for (var i = 0; i < n; i++)
            {
                _times[i + 1] = order[i].t;
                _values[i + 1] = order[i].v;
            }
            _times[n + 1] = order[0].t + length;
            _values[n + 1] = order[0].v;
            _tangents = new Vector4[n + 2];
            for (var i = 1; i <= n; i++) _tangents[i] = Tangent(i - 1, i, i + 1);
            _tangents[0] = _tangents[n];
            _tangents[n + 1] = _tangents[1];
        }
        else
        {
            _loop = false;
            _times = new float[n];
            _values = new Vector4[n];
            for (var i = 0; i < n; i++)
            {
                _times[i] = order[i].t;
                _values[i] = order[i].v;
            }
            _tangents = new Vector4[n];
            // The ends get a flat tangent: a clip eases out of its first pose and into its last.
            for (var i = 1; i < n - 1; i++) _tangents[i] = Tangent(i - 1, i, i + 1);
        }
    }

    /// <summary>Number of distinct keys (without the loop padding).</summary>
    public int keyCount => _loop ? _times.Length - 2 : _times.Length;

    /// <summary>The value at <paramref name="time"/> seconds: wrapped on a loop, clamped otherwise.</summary>
    public Vector4 Evaluate(float time)
    {
        var times = _times;
        if (times.Length == 1) return _values[0];
        if (_loop)
        {
            time %= _length;
            if (time < 0f) time += _length;
        }
        if (time <= times[0]) return _values[0];
        var last = times.Length - 1;
        if (time >= times[last]) return _values[last];

        // Keys per track are few; a binary search keeps long clips cheap as well.
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid;
            else hi = mid;
        }
        var h = times[hi] - times[lo];
        var u = h > 0f ? (time - times[lo]) / h : 0f;
        var a = _values[lo];
        var b = _values[hi];
        var mb = _tangents[hi];
        if (_rotation && Vector4.Dot(a, b) < 0f)
        {
            b = -b;
            mb = -mb;
        }

        if (!_smooth)
        {
            if (!_rotation) return Vector4.Lerp(a, b, u);
            var s = Quaternion.Slerp(ToQuaternion(a), ToQuaternion(b), u);
            return new Vector4(s.X, s.Y, s.Z, s.W);
        }

        var u2 = u * u;
        var u3 = u2 * u;
        var h00 = 2f * u3 - 3f * u2 + 1f;
        var h10 = u3 - 2f * u2 + u;
        var h01 = -2f * u3 + 3f * u2;
        var h11 = u3 - u2;
        var v = h00 * a + (h10 * h) * _tangents[lo] + h01 * b + (h11 * h) * mb;
        return _rotation ? Normalise(v) : v;
    }

    /// <summary>The value as a rotation (for rotation curves).</summary>
    public Quaternion EvaluateRotation(float time) => ToQuaternion(Evaluate(time));

    /// <summary>The value as a vector (for offset curves).</summary>
    public Vector3 EvaluateVector(float time)
    {
        var v = Evaluate(time);
        return new Vector3(v.X, v.Y, v.Z);
    }

    /// <summary>
    /// Finite-difference tangent at key <paramref name="i"/>, clamped per component: zero where the
    /// value turns back or holds (so a held pose stays held and no key is overshot), and at most three
    /// times the smaller neighbouring slope (keeps each segment monotone).
    /// </summary>
    private Vector4 Tangent(int p, int i, int n)
    {
        var vi = _values[i];
        var vp = _values[p];
        var vn = _values[n];
        if (_rotation)
        {
            if (Vector4.Dot(vp, vi) < 0f) vp = -vp;
            if (Vector4.Dot(vn, vi) < 0f) vn = -vn;
        }
        var h0 = _times[i] - _times[p];
        var h1 = _times[n] - _times[i];
        if (h0 <= 0f || h1 <= 0f) return Vector4.Zero;
        var d0 = (vi - vp) / h0;
        var d1 = (vn - vi) / h1;
        var m = (vn - vp) / (h0 + h1);
        return new Vector4(Clamp(m.X, d0.X, d1.X), Clamp(m.Y, d0.Y, d1.Y), Clamp(m.Z, d0.Z, d1.Z), Clamp(m.W, d0.W, d1.W));
    }

    private static float Clamp(float m, float d0, float d1)
    {
        if (d0 * d1 <= 0f) return 0f;
        var limit = 3f * Math.Min(Math.Abs(d0), Math.Abs(d1));
        return Math.Clamp(m, -limit, limit);
    }

    private static Vector4 Normalise(Vector4 v)
    {
        var len = v.Length();
        return len > 1e-12f ? v / len : new Vector4(0f, 0f, 0f, 1f);
    }

    internal static Vector4 FromQuaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    internal static Vector4 FromVector(Vector3 v) => new(v.X, v.Y, v.Z, 0f);

    internal static Quaternion ToQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
