using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Finds the faces of static scenery that a camera in front of it (looking along -Z, the side-on view) can never
/// see: a face turned to the camera with another opaque face just in front of it, a hair's breadth away and
/// covering it whole, such as a building's wall behind the facade picture laid on it, or a skyline block behind
/// its lit front. A software rasteriser shades such a face and then paints over it; the batcher leaves it out.
/// Only whole rectangles count as cover (two triangles filling their box), and a face must be covered to its
/// edges, so nothing that shows is ever dropped.
/// </summary>
internal sealed class HiddenFaces
{
    /// <summary>How far in front a cover may lie: at this depth the sliver seen past its edge is far below a pixel.</summary>
    internal const float MaxGap = 0.02f;

    private const float FacingCos = 0.9999f;

    private readonly struct Rect(float x0, float x1, float y0, float y1, float z)
    {
        public readonly float X0 = x0, X1 = x1, Y0 = y0, Y1 = y1, Z = z;
    }

    private readonly List<Rect> _covers = new();
    private readonly List<float> _xs = new();
    private readonly List<float> _ys = new();

    /// <summary>Collects the camera-facing rectangles of every opaque renderer given, in world space.</summary>
    public HiddenFaces(IEnumerable<MeshRenderer> renderers)
    {
        foreach (var r in renderers)
        {
            if (r.mesh is not { } mesh || r.sharedMaterial is not { transparent: false }) continue;
            var m = r.transform.localToWorldMatrix;
            // A mirroring placement turns the winding round: such a piece is simply not counted as cover.
            if (m.GetDeterminant() < 0f) continue;
            var v = mesh.vertices;
            var tris = mesh.triangles;
            // Facing triangles grouped by their plane: a plane whose triangles fill their bounding box is a rectangle.
            var planes = new Dictionary<float, (float x0, float x1, float y0, float y1, float area)>();
            for (int t = 0; t + 2 < tris.Length; t += 3)
            {
                Vector3 a = Vector3.Transform(v[tris[t]], m), b = Vector3.Transform(v[tris[t + 1]], m), c = Vector3.Transform(v[tris[t + 2]], m);
                if (!FacesCamera(a, b, c, out float z)) continue;
                float area = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
                float key = MathF.Round(z * 1000f) / 1000f;
                var box = planes.TryGetValue(key, out var p) ? p : (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue, 0f);
                planes[key] = (Min3(box.Item1, a.X, b.X, c.X), Max3(box.Item2, a.X, b.X, c.X), Min3(box.Item3, a.Y, b.Y, c.Y), Max3(box.Item4, a.Y, b.Y, c.Y), box.Item5 + area);
            }
            foreach (var (z, p) in planes)
            {
                float boxArea = (p.x1 - p.x0) * (p.y1 - p.y0);
                if (boxArea > 1e-6f && MathF.Abs(p.area - boxArea) <= boxArea * 1e-4f) _covers.Add(new Rect(p.x0, p.x1, p.y0, p.y1, z));
            }
        }
    }

    /// <summary>Rectangles found that can hide a face.</summary>
    public int CoverCount => _covers.Count;

    /// <summary>False for a triangle (world space) that is hidden and may be left out.</summary>
    public bool Keep(Vector3 a, Vector3 b, Vector3 c)
    {
        if (!FacesCamera(a, b, c, out float z)) return true;
        float x0 = Min3(float.MaxValue, a.X, b.X, c.X), x1 = Max3(float.MinValue, a.X, b.X, c.X);
        float y0 = Min3(float.MaxValue, a.Y, b.Y, c.Y), y1 = Max3(float.MinValue, a.Y, b.Y, c.Y);
        _xs.Clear();
        _ys.Clear();
        _xs.Add(x0);
        _xs.Add(x1);
        _ys.Add(y0);
        _ys.Add(y1);
        int near = -1, count = 0;
        for (int i = 0; i < _covers.Count; i++)
        {
            var r = _covers[i];
            float gap = r.Z - z;
            if (gap <= 1e-4f || gap > MaxGap || r.X1 <= x0 || r.X0 >= x1 || r.Y1 <= y0 || r.Y0 >= y1) continue;
            if (r.X0 > x0) _xs.Add(r.X0);
            if (r.X1 < x1) _xs.Add(r.X1);
            if (r.Y0 > y0) _ys.Add(r.Y0);
            if (r.Y1 < y1) _ys.Add(r.Y1);
            near = i;
            count++;
        }
        if (count == 0) return true;
        _xs.Sort();
        _ys.Sort();
        // Every cell between the covers' edges must lie inside one of them: the face is covered to its edges.
        for (int i = 0; i + 1 < _xs.Count; i++)
        {
            float cx = (_xs[i] + _xs[i + 1]) * 0.5f;
            if (_xs[i + 1] - _xs[i] < 1e-6f) continue;
            for (int j = 0; j + 1 < _ys.Count; j++)
            {
                if (_ys[j + 1] - _ys[j] < 1e-6f) continue;
                float cy = (_ys[j] + _ys[j + 1]) * 0.5f;
                if (!Covered(cx, cy, z, near)) return true;
            }
        }
        return false;
    }

    private bool Covered(float x, float y, float z, int hint)
    {
        var h = _covers[hint];
        if (Inside(h, x, y, z)) return true;
        for (int i = 0; i < _covers.Count; i++)
            if (Inside(_covers[i], x, y, z)) return true;
        return false;
    }

    private static bool Inside(in Rect r, float x, float y, float z)
    {
        float gap = r.Z - z;
        return gap > 1e-4f && gap <= MaxGap && x >= r.X0 && x <= r.X1 && y >= r.Y0 && y <= r.Y1;
    }

    private static bool FacesCamera(Vector3 a, Vector3 b, Vector3 c, out float z)
    {
        z = a.Z;
        var n = Vector3.Cross(b - a, c - a);
        float len = n.Length();
        if (len < 1e-9f) return false;
        // Outward faces wind counter-clockwise seen from outside: a face towards the camera has its normal along +Z.
        return n.Z / len >= FacingCos && MathF.Abs(b.Z - a.Z) < 1e-4f && MathF.Abs(c.Z - a.Z) < 1e-4f;
    }

    private static float Min3(float m, float a, float b, float c) => MathF.Min(m, MathF.Min(a, MathF.Min(b, c)));

    private static float Max3(float m, float a, float b, float c) => MathF.Max(m, MathF.Max(a, MathF.Max(b, c)));
}
