using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The stances one fighter's clips are written from: its guard, feet planted for a figure of its measurements,
/// and the lying pose it falls into. Every clip of the fighter starts and ends in <see cref="Guard"/>, so moves
/// blend into each other and back to idle without a pop.
/// </summary>
public sealed class FighterPoses
{
    public FighterPoses(BodyFrame body, StanceStyle style)
    {
        this.body = body;
        this.style = style;
    }

    public readonly BodyFrame body;
    public readonly StanceStyle style;

    /// <summary>How far the ball of the foot lies in front of the ankle (the pivot of a raised heel).</summary>
    public float toeReach => body.hipY * 0.21f;

    /// <summary>The lead (left) foot of the guard.</summary>
    public FootPlant lead => new(-style.stanceWidth, style.stanceLength, 0f, 0f, 8f);

    /// <summary>The rear (right) foot of the guard, heel up.</summary>
    public FootPlant rear => Tiptoe(new FootPlant(style.stanceWidth, -style.stanceLength, 0f, 0f, 22f), style.rearHeel);

    /// <summary>Hips offset that puts a lying figure's back on the ground.</summary>
    public float lyingHips => style.lieHeight - body.hipY;

    /// <summary>The foot raised onto its toes by <paramref name="degrees"/>: the heel lifts, the ankle rises.</summary>
    public FootPlant Tiptoe(FootPlant foot, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        return new FootPlant(foot.x, foot.z - toeReach * (1f - MathF.Cos(rad)), foot.lift + toeReach * MathF.Sin(rad), degrees, foot.turnOut);
    }

    /// <summary>Plants both feet under the pose's hips.</summary>
    public Pose Feet(Pose pose, FootPlant left, FootPlant right) => Legs.Plant(pose, body, left, right);

    /// <summary>Plants one foot.</summary>
    public Pose Foot(Pose pose, Side side, FootPlant foot) => Legs.Plant(pose, body, side, foot);

    /// <summary>
    /// The guard: hips sunk and turned lead side forward, fists up at the chin. <paramref name="breath"/> 0..1
    /// sinks it by the idle bounce (the idle loops between 0 and 1).
    /// </summary>
    public Pose Guard(float breath = 0f)
    {
        var s = style;
        var p = new Pose()
            .Hips(height: -s.crouch - breath * s.bounce, turn: s.hipTurn)
            .Torso(twist: s.twist, lean: s.lean + breath * 2f)
            .Head(nod: s.headNod - breath * 1.5f, turn: -(s.hipTurn + s.twist) * 0.85f);
        GuardArms(p, breath);
        return Feet(p, lead, rear);
    }

    /// <summary>Only the guard's arms (for moves whose legs do something else).</summary>
    public Pose GuardArms(Pose pose, float breath = 0f)
    {
        var s = style;
        pose.Arm(Side.Left, shoulderPitch: s.leadPitch + breath * 4f, shoulderYaw: s.leadYaw, shoulderRoll: s.leadRoll, elbow: s.leadElbow - breath * 4f);
        pose.Arm(Side.Right, shoulderPitch: s.rearPitch + breath * 3f, shoulderYaw: s.rearYaw, shoulderRoll: s.rearRoll, elbow: s.rearElbow - breath * 3f);
        return pose;
    }

    /// <summary>
    /// Flat on the back, feet toward the front, knees a little up, arms flung out by <paramref name="spread"/>,
    /// the head rolled by <paramref name="headTurn"/>.
    /// </summary>
    public Pose Lying(float spread = 55f, float kneesUp = 22f, float headTurn = 0f, float bounce = 0f)
    {
        var p = new Pose()
            .Hips(height: lyingHips + bounce, forward: 0.05f, lean: -90f)
            .Torso(lean: -4f, twist: 0f)
            .Head(nod: -12f, turn: headTurn)
            .Arm(Side.Left, shoulderPitch: -20f, shoulderRoll: spread, shoulderYaw: 10f, elbow: 25f)
            .Arm(Side.Right, shoulderPitch: -35f, shoulderRoll: spread * 0.8f, shoulderYaw: 10f, elbow: 40f)
            .Leg(Side.Left, hipPitch: -kneesUp, hipRoll: 8f, knee: kneesUp * 1.6f, ankle: 30f)
            .Leg(Side.Right, hipPitch: -kneesUp * 0.4f, hipRoll: 5f, knee: kneesUp * 0.6f, ankle: 35f);
        return p;
    }
}
