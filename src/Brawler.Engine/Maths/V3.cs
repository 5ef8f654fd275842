using System.Numerics;

namespace Brawler.Engine;

/// <summary>Vector helpers the numerics library lacks, with game-engine semantics (safe normalisation and so on).</summary>
public static class V3
{
    public static readonly Vector3 zero = Vector3.Zero;
    public static readonly Vector3 one = Vector3.One;
    public static readonly Vector3 up = Vector3.UnitY;
    public static readonly Vector3 down = -Vector3.UnitY;
    public static readonly Vector3 forward = Vector3.UnitZ;
    public static readonly Vector3 back = -Vector3.UnitZ;
    public static readonly Vector3 right = Vector3.UnitX;
    public static readonly Vector3 left = -Vector3.UnitX;

    /// <summary>The unit vector in the same direction, or zero for a (nearly) zero vector.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        var len = v.Length();
        return len > 1e-5f ? v / len : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 v)
    {
        var len = v.Length();
        return len > 1e-5f ? v / len : Vector2.Zero;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var d = target - current;
        var dist = d.Length();
        if (dist <= maxDistanceDelta || dist < 1e-9f) return target;
        return current + d / dist * maxDistanceDelta;
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Mathf.Clamp01(t);

    public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

    public static Vector3 ClampMagnitude(Vector3 v, float max)
    {
        var len = v.Length();
        return len > max && len > 0f ? v / len * max : v;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        var sq = normal.LengthSquared();
        if (sq < 1e-12f) return v;
        return v - normal * (Vector3.Dot(v, normal) / sq);
    }

    /// <summary>Unsigned angle in degrees between two vectors.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denom = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denom < 1e-15f) return 0f;
        var dot = Math.Clamp(Vector3.Dot(from, to) / denom, -1f, 1f);
        return MathF.Acos(dot) * Mathf.Rad2Deg;
    }

    /// <summary>Signed angle in degrees from one vector to another about an axis (left-handed: clockwise seen from the axis tip is positive).</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        var cross = Vector3.Cross(from, to);
        // The numerics cross product is the same formula in either handedness; the sign test below matches
        // the usual engine: rotating +Z towards +X about +Y is positive.
        var sign = MathF.Sign(Vector3.Dot(axis, cross));
        return sign < 0 ? -angle : angle;
    }

    /// <summary>Rotates a direction towards another by at most an angle (radians) and changes its length by at most a delta.</summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadiansDelta, float maxMagnitudeDelta)
    {
        var curLen = current.Length();
        var tgtLen = target.Length();
        if (curLen < 1e-6f || tgtLen < 1e-6f) return MoveTowards(current, target, maxMagnitudeDelta);
        var curDir = current / curLen;
        var tgtDir = target / tgtLen;
        var dot = Math.Clamp(Vector3.Dot(curDir, tgtDir), -1f, 1f);
        var angle = MathF.Acos(dot);
        var newLen = Mathf.MoveTowards(curLen, tgtLen, maxMagnitudeDelta);
        if (angle <= maxRadiansDelta || angle < 1e-6f) return tgtDir * newLen;
        var axis = Vector3.Cross(curDir, tgtDir);
        if (axis.LengthSquared() < 1e-12f)
        {
            // Opposite directions: any axis perpendicular to the current one would do; take the one nearest the
            // vertical, so a level direction turns about the vertical and stays level (a fighter's half turn
            // swings round, it does not somersault through straight up).
            axis = MathF.Abs(curDir.Y) < 0.99f ? Vector3.UnitY - curDir * curDir.Y : Vector3.Cross(curDir, Vector3.UnitX);
        }
        axis = Vector3.Normalize(axis);
        var q = Quaternion.CreateFromAxisAngle(axis, maxRadiansDelta);
        return Vector3.Transform(curDir, q) * newLen;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var vx = currentVelocity.X;
        var vy = currentVelocity.Y;
        var vz = currentVelocity.Z;
        var x = Mathf.SmoothDamp(current.X, target.X, ref vx, smoothTime, maxSpeed, deltaTime);
        var y = Mathf.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, maxSpeed, deltaTime);
        var z = Mathf.SmoothDamp(current.Z, target.Z, ref vz, smoothTime, maxSpeed, deltaTime);
        currentVelocity = new Vector3(vx, vy, vz);
        return new Vector3(x, y, z);
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, float.PositiveInfinity, Time.deltaTime);
}
