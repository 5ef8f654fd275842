using System.Numerics;

namespace Brawler.Engine;

/// <summary>Small maths the renderer needs.</summary>
internal static class RenderMath
{
    /// <summary>The world box around a local box carried through a row-vector matrix (v' = v * m).</summary>
    internal static Bounds Transform(in Bounds local, in Matrix4x4 m)
    {
        // Arvo's method: the new extents are the absolute matrix applied to the old extents.
        var e = local.extents;
        var c = Vector3.Transform(local.center, m);
        var ext = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds { center = c, extents = ext };
    }

    /// <summary>The matrix that carries normals: the inverse transpose (identity for a singular matrix).</summary>
    internal static Matrix4x4 NormalMatrix(in Matrix4x4 m)
    {
        if (!Matrix4x4.Invert(m, out var inv)) return Matrix4x4.Identity;
        var n = Matrix4x4.Transpose(inv);
        n.M41 = n.M42 = n.M43 = 0f;
        n.M14 = n.M24 = n.M34 = 0f;
        n.M44 = 1f;
        return n;
    }
}
