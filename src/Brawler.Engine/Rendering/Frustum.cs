using System.Numerics;

namespace Brawler.Engine;

/// <summary>The six planes of a view volume, taken from a view-projection matrix (row-vector convention, GL clip z).</summary>
public struct Frustum
{
    private Vector4 _left, _right, _bottom, _top, _near, _far;

    public static Frustum FromMatrix(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var c0 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c1 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c2 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c3 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            _left = c3 + c0,
            _right = c3 - c0,
            _bottom = c3 + c1,
            _top = c3 - c1,
            _near = c3 + c2,
            _far = c3 - c2,
        };
    }

    /// <summary>False only when the box lies wholly outside one plane (a box near a corner may pass; that is fine for culling).</summary>
    public readonly bool Intersects(in Bounds box) =>
        Inside(_left, box) && Inside(_right, box) && Inside(_bottom, box) &&
        Inside(_top, box) && Inside(_near, box) && Inside(_far, box);

    /// <summary>True when the point is inside all six planes.</summary>
    public readonly bool Contains(Vector3 p) =>
        Dist(_left, p) >= 0f && Dist(_right, p) >= 0f && Dist(_bottom, p) >= 0f &&
        Dist(_top, p) >= 0f && Dist(_near, p) >= 0f && Dist(_far, p) >= 0f;

    private static float Dist(Vector4 plane, Vector3 p) => plane.X * p.X + plane.Y * p.Y + plane.Z * p.Z + plane.W;

    private static bool Inside(Vector4 plane, in Bounds b)
    {
        var e = b.extents;
        float reach = MathF.Abs(plane.X) * e.X + MathF.Abs(plane.Y) * e.Y + MathF.Abs(plane.Z) * e.Z;
        return Dist(plane, b.center) + reach >= 0f;
    }
}
