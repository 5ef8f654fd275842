/*
 * Checks the signs of pose angles by moving a figure and looking where a bone ends up. Each theory
 * row names a pose, a bone, an axis and a sign. The test builds that pose from Pose.Idle,
 * WorldPositions walks the Rig table to place the bones, and the difference from a baseline pose
 * is read along the axis. Only the direction is compared, not the distance.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.Animation;

/// <summary>The pose angles mean what their docs say on a figure facing +Z: checked by forward kinematics on a tiny rig.</summary>
public class PoseConventionTests
{
    // name, parent, rest local position (figure facing +Z, +X its right, arms hanging).
    private static readonly (string bone, string? parent, Vector3 local)[] Rig =
    {
        ("Hips", null, new Vector3(0f, 1f, 0f)),
        ("Spine", "Hips", new Vector3(0f, 0.15f, 0f)),
        ("Chest", "Spine", new Vector3(0f, 0.25f, 0f)),
        ("Head", "Chest", new Vector3(0f, 0.35f, 0f)),
        ("UpperArmR", "Chest", new Vector3(0.22f, 0.2f, 0f)),
        ("LowerArmR", "UpperArmR", new Vector3(0f, -0.3f, 0f)),
        ("HandR", "LowerArmR", new Vector3(0f, -0.28f, 0f)),
        ("UpperArmL", "Chest", new Vector3(-0.22f, 0.2f, 0f)),
        ("LowerArmL", "UpperArmL", new Vector3(0f, -0.3f, 0f)),
        ("HandL", "LowerArmL", new Vector3(0f, -0.28f, 0f)),
        ("ThighR", "Hips", new Vector3(0.1f, -0.05f, 0f)),
        ("ShinR", "ThighR", new Vector3(0f, -0.45f, 0f)),
        ("FootR", "ShinR", new Vector3(0f, -0.45f, 0f)),
    };

    /// <summary>
    /// Places the bones in a single pass, which works because Rig lists a parent before its
    /// children; a row moved above its parent would fail on the rot[parent] lookup.
    /// </summary>
    private static Dictionary<string, Vector3> WorldPositions(Pose pose)
    {
        var rot = new Dictionary<string, Quaternion>();
        var pos = new Dictionary<string, Vector3>();
        foreach (var (bone, parent, local) in Rig)
        {
            var localRot = pose.RotationOf(bone);
            // The pose offset joins the rest position before the parent's rotation is applied, so
            // it is measured in the parent's frame.
            var localPos = local + pose.OffsetOf(bone);
            if (parent == null)
            {
                rot[bone] = localRot;
                pos[bone] = localPos;
            }
            else
            {
                // Vector3.Transform applies the right-hand factor of a quaternion product first,
                // so a bone turns in its own frame and then with its parent. Swapping the factors
                // would break poses that combine joints, such as a raised shoulder with a bent
                // elbow.
                rot[bone] = rot[parent] * localRot;
                // The parent's rotation places the bone, while its own rotation moves only its
                // descendants. That is why the elbow rows measure HandR: turning LowerArmR leaves
                // LowerArmR itself in place.
                pos[bone] = pos[parent] + Vector3.Transform(localPos, rot[parent]);
            }
        }
        return pos;
    }

    [Theory]
    // pose, bone, axis, sign of the bone's displacement from its rest place along that axis
    [InlineData("shoulderPitch -90", "HandR", "Z", 1)]
    [InlineData("shoulderPitch 45", "HandR", "Z", -1)]
    [InlineData("shoulderPitch -180", "HandR", "Y", 1)]
    [InlineData("shoulderRoll 80 right", "HandR", "X", 1)]
    [InlineData("shoulderRoll 80 left", "HandL", "X", -1)]
    [InlineData("elbow 90", "HandR", "Z", 1)]
    [InlineData("elbow 90 arm forward", "HandR", "Y", 1)]
    [InlineData("shoulderYaw 60 arm forward", "HandR", "X", 1)]
    [InlineData("mirrored punch", "HandL", "Z", 1)]
    [InlineData("lean 30", "Head", "Z", 1)]
    [InlineData("side 30", "Head", "X", 1)]
    [InlineData("twist 40", "UpperArmR", "Z", -1)]
    [InlineData("hipPitch -90", "FootR", "Z", 1)]
    [InlineData("knee 90", "FootR", "Z", -1)]
    [InlineData("height -0.2", "Head", "Y", -1)]
    public void Angle_signs_move_the_figure_the_documented_way(string pose, string bone, string axis, int sign)
    {
        // The row's text is both the key here and the label in the failure message. An unlisted
        // text throws instead of being tested as some default pose.
        var p = pose switch
        {
            "shoulderPitch -90" => Pose.Idle.Arm(Side.Right, shoulderPitch: -90),
            "shoulderPitch 45" => Pose.Idle.Arm(Side.Right, shoulderPitch: 45),
            "shoulderPitch -180" => Pose.Idle.Arm(Side.Right, shoulderPitch: -180),
            "shoulderRoll 80 right" => Pose.Idle.Arm(Side.Right, shoulderRoll: 80),
            "shoulderRoll 80 left" => Pose.Idle.Arm(Side.Left, shoulderRoll: 80),
            "elbow 90" => Pose.Idle.Arm(Side.Right, elbow: 90),
            "elbow 90 arm forward" => Pose.Idle.Arm(Side.Right, shoulderPitch: -90, elbow: 90),
            "shoulderYaw 60 arm forward" => Pose.Idle.Arm(Side.Right, shoulderPitch: -90, shoulderYaw: 60),
            "mirrored punch" => Pose.Idle.Arm(Side.Right, shoulderPitch: -90).Mirrored(),
            "lean 30" => Pose.Idle.Torso(lean: 30),
            "side 30" => Pose.Idle.Torso(side: 30),
            "twist 40" => Pose.Idle.Torso(twist: 40),
            "hipPitch -90" => Pose.Idle.Leg(Side.Right, hipPitch: -90),
            "knee 90" => Pose.Idle.Leg(Side.Right, knee: 90),
            "height -0.2" => Pose.Idle.Hips(height: -0.2f),
            _ => throw new ArgumentException(pose),
        };
        // "arm forward" cases compare against the arm held forward, so only the named joint's effect counts.
        var baseline = pose.EndsWith("arm forward") ? Pose.Idle.Arm(Side.Right, shoulderPitch: -90) : Pose.Idle;
        var moved = WorldPositions(p)[bone] - WorldPositions(baseline)[bone];
        var d = axis switch { "X" => moved.X, "Y" => moved.Y, _ => moved.Z };
        // Rounding to three decimals turns float noise below 0.0005 into 0, whose sign is 0, so a
        // bone that hardly moves fails whether the row expects 1 or -1.
        Assert.True(Math.Sign(MathF.Round(d, 3)) == sign, pose + ": " + bone + " moved " + moved);
    }
}
