using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The measurements of one built figure that its clips are written against: where the hips sit, how long the
/// limbs are and how high the ankle is above the sole. Taken from the rig's rest pose, in the model's own units
/// (before any scale on the model), so the same clip code fits a short lean figure and a tall brute.
/// </summary>
public sealed class BodyFrame
{
    /// <summary>Height of the hips pivot above the feet.</summary>
    public float hipY;

    /// <summary>Sideways distance of each hip joint from the middle.</summary>
    public float hipX;

    /// <summary>Drop from the hips pivot to the hip joints.</summary>
    public float hipDrop;

    public float thigh;
    public float shin;

    /// <summary>Height of the ankle joint above the sole.</summary>
    public float ankle;

    public float upperArm;
    public float lowerArm;

    /// <summary>Height of the shoulder joints above the feet.</summary>
    public float shoulderY;

    /// <summary>Length of a straight leg from hip joint to ankle.</summary>
    public float legLength => thigh + shin;

    /// <summary>Measures a rig built by <see cref="HumanoidRig.Build"/> (its bones still in the rest pose).</summary>
    public static BodyFrame Measure(HumanoidRig rig)
    {
        Transform Bone(string name) => rig.GetBone(name) ?? throw new InvalidOperationException("the rig has no bone " + name);
        var hips = Bone(HumanoidBones.Hips).localPosition;
        var thighL = Bone(HumanoidBones.ThighL).localPosition;
        var shinL = Bone(HumanoidBones.ShinL).localPosition;
        var footL = Bone(HumanoidBones.FootL).localPosition;
        var lowerArm = Bone(HumanoidBones.LowerArmL).localPosition;
        var hand = Bone(HumanoidBones.HandL).localPosition;
        var f = new BodyFrame
        {
            hipY = hips.Y,
            hipX = MathF.Abs(thighL.X),
            hipDrop = -thighL.Y,
            thigh = -shinL.Y,
            shin = -footL.Y,
            upperArm = -lowerArm.Y,
            lowerArm = -hand.Y,
        };
        f.ankle = f.hipY - f.hipDrop - f.thigh - f.shin;
        // Shoulder height: walk up from the upper arm to the model.
        var upper = Bone(HumanoidBones.UpperArmL);
        var y = 0f;
        for (var t = upper; t != null && t.gameObject != rig.gameObject; t = t.parent) y += t.localPosition.Y;
        f.shoulderY = y;
        return f;
    }
}
