using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Signed distances (negative inside) for the shapes the portraits and hints are painted from. Coordinates are
/// fractions of the picture, y down, so a drawing does not depend on the pixel size it is made at.
/// </summary>
internal static class Shape
{
    public static float Circle(Vector2 p, Vector2 c, float r) => Sdf.Circle(p, c, r);

    /// <summary>An ellipse; the distance is exact on the axes and close elsewhere (good enough for a one-pixel edge).</summary>
    public static float Ellipse(Vector2 p, Vector2 c, Vector2 radii)
    {
        var q = (p - c) / radii;
        var k = q.Length();
        if (k < 1e-6f) return -MathF.Min(radii.X, radii.Y);
        // Scale the normalised distance back by the radius along the point's direction.
        var dir = (p - c) / MathF.Max(1e-6f, (p - c).Length());
        var r = 1f / MathF.Sqrt(dir.X * dir.X / (radii.X * radii.X) + dir.Y * dir.Y / (radii.Y * radii.Y));
        return (k - 1f) * r;
    }

    public static float RoundedBox(Vector2 p, Vector2 c, Vector2 half, float r) => Sdf.RoundedBox(p, c, half, r);

    /// <summary>A stroke from a to b with round ends, <paramref name="halfWidth"/> either side.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float halfWidth) => Sdf.Segment(p, a, b, halfWidth);

    /// <summary>A closed polygon of any winding.</summary>
    public static float Polygon(Vector2 p, Vector2[] v) => Sdf.Polygon(p, v);

    /// <summary>The union of two shapes with a rounded join <paramref name="k"/> wide.</summary>
    public static float SmoothUnion(float a, float b, float k)
    {
        var h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        return b + (a - b) * h - k * h * (1f - h);
    }

    public static float Union(float a, float b) => MathF.Min(a, b);

    public static float Intersect(float a, float b) => MathF.Max(a, b);

    public static float Subtract(float a, float b) => MathF.Max(a, -b);
}
