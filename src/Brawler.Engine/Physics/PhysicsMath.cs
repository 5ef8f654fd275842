using System.Numerics;

namespace Brawler.Engine;

/// <summary>Small geometry helpers shared by the physics components and queries.</summary>
internal static class PhysicsMath
{
    /// <summary>
    /// Centre, turn and half segment length of a capsule whose sphere centres are <paramref name="p0"/> and
    /// <paramref name="p1"/>; Jitter's capsules lie along their local Y axis.
    /// </summary>
    public static void CapsuleBetween(Vector3 p0, Vector3 p1, out Vector3 center, out Quaternion rotation, out float halfLength)
    {
        center = (p0 + p1) * 0.5f;
        var axis = p1 - p0;
        float len = axis.Length();
        halfLength = len * 0.5f;
        rotation = len > 1e-6f ? FromY(axis / len) : Quaternion.Identity;
    }

    /// <summary>The shortest turn that takes +Y onto the unit vector <paramref name="dir"/>.</summary>
    public static Quaternion FromY(Vector3 dir)
    {
        // A capsule is symmetric about its axis, so either pole will do when dir is (anti)parallel to Y.
        if (MathF.Abs(dir.Y) > 0.999999f) return Quaternion.Identity;
        var cross = Vector3.Cross(Vector3.UnitY, dir);
        float angle = MathF.Acos(Math.Clamp(dir.Y, -1f, 1f));
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(cross), angle);
    }

    /// <summary>
    /// The heading part of <paramref name="rotation"/>: its turn about the vertical axis alone (swing-twist about Y).
    /// A body whose rotation is frozen stands upright whatever its transform leans to; a lean written to it would
    /// swing its collider about the feet and drive it into the floor, which then throws it up.
    /// </summary>
    public static Quaternion Upright(Quaternion rotation)
    {
        float y = rotation.Y, w = rotation.W;
        float len = MathF.Sqrt(y * y + w * w);
        // A half turn about a level axis has no heading of its own: keep the body as it is aligned, unturned.
        if (len < 1e-6f) return Quaternion.Identity;
        return new Quaternion(0f, y / len, 0f, w / len);
    }
}
