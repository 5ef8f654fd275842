using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Plants feet: given where the hips are in a pose (their offset and turn) and where a foot should stand, works
/// out the hip, knee and ankle angles (a two-bone reach in the leg's plane) and writes them into the pose. This
/// keeps feet on the ground while the body drops into a stance, lunges or sways, and keeps soles flat.
/// </summary>
public static class Legs
{
    private const float Deg = 180f / MathF.PI;
    private const float Rad = MathF.PI / 180f;

    /// <summary>Plants both feet.</summary>
    public static Pose Plant(Pose pose, BodyFrame body, FootPlant left, FootPlant right)
    {
        Plant(pose, body, Side.Left, left);
        Plant(pose, body, Side.Right, right);
        return pose;
    }

    /// <summary>Plants one foot; the knee bends forward, the sole takes the plant's pitch.</summary>
    public static Pose Plant(Pose pose, BodyFrame body, Side side, FootPlant foot)
    {
        var mirror = side == Side.Left ? -1f : 1f;
        var hipsRot = pose.RotationOf(HumanoidBones.Hips);
        var pivot = new Vector3(0f, body.hipY, 0f) + pose.OffsetOf(HumanoidBones.Hips);
        var joint = pivot + Vector3.Transform(new Vector3(mirror * body.hipX, -body.hipDrop, 0f), hipsRot);
        var target = new Vector3(foot.x, body.ankle + foot.lift, foot.z);
        var d = Vector3.Transform(target - joint, Quaternion.Inverse(hipsRot));

        var reach = body.legLength;
        var len = Math.Clamp(d.Length(), reach * 0.3f, reach * 0.999f);
        // Sideways reach tips the whole leg out first; the knee then bends in the tipped plane.
        var roll = MathF.Asin(Math.Clamp(d.X / len, -0.9f, 0.9f));
        var c = MathF.Cos(roll);
        var l1 = body.thigh * c;
        var l2 = body.shin * c;
        var dyz = Math.Clamp(MathF.Sqrt(d.Y * d.Y + d.Z * d.Z), MathF.Abs(l1 - l2) + 1e-3f, (l1 + l2) * 0.999f);
        var toward = MathF.Atan2(d.Z, -d.Y);
        var atHip = MathF.Acos(Math.Clamp((l1 * l1 + dyz * dyz - l2 * l2) / (2f * l1 * dyz), -1f, 1f));
        var bend = MathF.PI - MathF.Acos(Math.Clamp((l1 * l1 + l2 * l2 - dyz * dyz) / (2f * l1 * l2), -1f, 1f));

        var hipPitch = -(toward + atHip) * Deg;
        var knee = bend * Deg;
        var rawRoll = roll * Deg;
        var rawYaw = foot.turnOut * mirror;

        // Where the foot points before the ankle turns, in the figure's frame: the ankle makes up the difference.
        var thighRot = hipsRot * Euler(hipPitch, rawYaw, rawRoll);
        var shinRot = thighRot * Euler(knee, 0f, 0f);
        var toes = Vector3.Transform(Vector3.UnitZ, shinRot);
        var pitchNow = MathF.Atan2(-toes.Y, MathF.Sqrt(toes.X * toes.X + toes.Z * toes.Z)) * Deg;
        var ankle = foot.sole - pitchNow;

        return pose.Leg(side, hipPitch: hipPitch, hipYaw: foot.turnOut, hipRoll: rawRoll * mirror, knee: knee, ankle: ankle);
    }

    /// <summary>The rotation a pose gives raw angles (degrees about X, Y, Z: roll first, then pitch, then yaw).</summary>
    private static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(y * Rad, x * Rad, z * Rad);
}
