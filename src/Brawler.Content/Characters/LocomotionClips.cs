using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Standing, walking, running, jumping, guarding and picking up, written from a fighter's guard so every one of
/// them blends into every other. Walk and run plant the feet step by step (the stance foot slides back under
/// the body at the speed the unit moves) and call "FootStep" at each contact.
/// </summary>
public static class LocomotionClips
{
    /// <summary>The guard, breathing and bouncing lightly on the balls of the feet (loops).</summary>
    public static AnimationClip Idle(FighterPoses f)
    {
        var len = f.style.idleCycle;
        return new ClipBuilder(AnimParams.Idle, len, loop: true)
            .Key(0f, f.Guard(0f))
            .Key(len * 0.5f, f.Guard(1f))
            .Build();
    }

    /// <summary>
    /// A fighter's walk with the guard kept up (loops): <paramref name="direction"/> 1 walks forward, -1 backs off
    /// (the same steps played the other way, the body leaning back a little).
    /// </summary>
    public static AnimationClip Walk(FighterPoses f, string name, float direction = 1f)
    {
        var s = f.style;
        var len = s.walkCycle;
        var b = new ClipBuilder(name, len, loop: true);
        const int keys = 8;
        for (var i = 0; i < keys; i++)
        {
            var phase = i / (float)keys;
            b.Key(len * phase, WalkPose(f, direction > 0f ? phase : 1f - phase, direction));
        }
        b.Event(0f, "PlaySFX", "FootStep").Event(len * 0.5f, "PlaySFX", "FootStep");
        return b.Build();
    }

    private static Pose WalkPose(FighterPoses f, float phase, float direction)
    {
        var s = f.style;
        var twoPi = MathF.PI * 2f;
        var swing = MathF.Sin(twoPi * phase);
        var bob = 0.5f + 0.5f * MathF.Cos(twoPi * 2f * phase);
        var p = new Pose()
            .Hips(height: -s.crouch * 0.55f - bob * 0.035f, turn: s.hipTurn * 0.45f + swing * 7f)
            .Torso(twist: s.twist * 0.5f - swing * 9f, lean: s.lean + (direction < 0f ? -4f : 2f))
            .Head(nod: s.headNod, turn: -(s.hipTurn * 0.45f + s.twist * 0.5f) * 0.8f);
        f.GuardArms(p);
        // The guard swings a little against the legs.
        p.Arm(Side.Left, shoulderPitch: s.leadPitch - swing * 10f);
        p.Arm(Side.Right, shoulderPitch: s.rearPitch + swing * 10f);
        var width = s.stanceWidth * 0.75f;
        return f.Feet(p, StepFoot(f, -width, phase, s.stride, 0.11f), StepFoot(f, width, phase + 0.5f, s.stride, 0.11f));
    }

    /// <summary>
    /// One foot of a gait at <paramref name="phase"/>: the first half of each cycle it stands and slides from front
    /// to back under the body, the second half it swings forward, lifted.
    /// </summary>
    private static FootPlant StepFoot(FighterPoses f, float x, float phase, float stride, float lift, float standShare = 0.5f)
    {
        phase -= MathF.Floor(phase);
        if (phase < standShare)
        {
            var u = phase / standShare;
            var z = stride * (1f - 2f * u);
            // Rolling off the toes as the foot leaves the ground behind.
            var heel = u > 0.7f ? (u - 0.7f) / 0.3f * 25f : 0f;
            return f.Tiptoe(new FootPlant(x, z, 0f, 0f, 6f), heel);
        }
        else
        {
            var u = (phase - standShare) / (1f - standShare);
            var ease = u * u * (3f - 2f * u);
            var z = -stride + 2f * stride * ease;
            var up = MathF.Sin(MathF.PI * u) * lift;
            return new FootPlant(x, z, up, u < 0.5f ? 20f * (1f - 2f * u) : -8f * (2f * u - 1f), 6f);
        }
    }

    /// <summary>A sprint: leaning in, fists pumping, high knees and a flight between steps (loops).</summary>
    public static AnimationClip Run(FighterPoses f)
    {
        var s = f.style;
        var len = s.runCycle;
        var b = new ClipBuilder(AnimParams.Run, len, loop: true);
        const int keys = 8;
        for (var i = 0; i < keys; i++)
        {
            var phase = i / (float)keys;
            b.Key(len * phase, RunPose(f, phase));
        }
        // Each footfall kicks up a little dust.
        b.Event(0f, "PlaySFX", "FootStep").Event(len * 0.5f, "PlaySFX", "FootStep")
            .Event(0.01f, "ShowDustEffectJump").Event(len * 0.5f + 0.01f, "ShowDustEffectJump");
        return b.Build();
    }

    private static Pose RunPose(FighterPoses f, float phase)
    {
        var s = f.style;
        var twoPi = MathF.PI * 2f;
        var swing = MathF.Sin(twoPi * phase + 0.6f);
        // Lowest as each foot passes under the body, highest in the flight after the push-off.
        var bob = MathF.Sin(twoPi * 2f * phase - 0.9f);
        // Unlike the walk, the guard comes down: the body leans well into the run, the head stays up looking ahead,
        // the arms pump hard from the shoulder and the feet kick up high behind.
        var p = new Pose()
            .Hips(height: -0.07f + bob * 0.045f, turn: swing * 12f, lean: 14f)
            .Torso(twist: -swing * 22f, lean: 20f)
            .Head(nod: -26f, turn: swing * 8f)
            .Arm(Side.Left, shoulderPitch: -20f - swing * 80f, shoulderRoll: 12f, elbow: 85f + swing * 20f)
            .Arm(Side.Right, shoulderPitch: -20f + swing * 80f, shoulderRoll: 12f, elbow: 85f - swing * 20f);
        var width = s.stanceWidth * 0.5f;
        return f.Feet(p, StepFoot(f, -width, phase, s.runStride, 0.3f, 0.42f), StepFoot(f, width, phase + 0.5f, s.runStride, 0.3f, 0.42f));
    }

    /// <summary>Springing up off both feet into a tuck, arms thrown up (holds the tuck).</summary>
    public static AnimationClip JumpUp(FighterPoses f)
    {
        return new ClipBuilder(AnimParams.JumpUp, 0.32f)
            .Key(0f, f.Guard())
            .Key(0.07f, Airborne(f, tuck: 0.15f, arms: -150f))
            .Key(0.32f, Airborne(f, tuck: 1f, arms: -110f))
            .Event(0.02f, "PlaySFX", "Whoosh")
            .Build();
    }

    /// <summary>Dropping, legs reaching for the ground and arms out for balance (loops gently).</summary>
    public static AnimationClip Fall(FighterPoses f)
    {
        return new ClipBuilder(AnimParams.Fall, 0.6f, loop: true)
            .Key(0f, Airborne(f, tuck: 0.45f, arms: -95f))
            .Key(0.3f, Airborne(f, tuck: 0.3f, arms: -105f))
            .Build();
    }

    private static Pose Airborne(FighterPoses f, float tuck, float arms)
    {
        return new Pose()
            .Hips(height: 0.02f + tuck * 0.06f)
            .Torso(lean: 6f + tuck * 6f, twist: 6f)
            .Head(nod: -6f)
            .Arm(Side.Left, shoulderPitch: arms, shoulderRoll: 28f, elbow: 40f + tuck * 30f)
            .Arm(Side.Right, shoulderPitch: arms * 0.6f, shoulderRoll: 38f, elbow: 55f + tuck * 30f)
            .Leg(Side.Left, hipPitch: -25f - tuck * 65f, hipRoll: 6f, knee: 25f + tuck * 95f, ankle: 20f)
            .Leg(Side.Right, hipPitch: -10f - tuck * 35f, hipRoll: 6f, knee: 40f + tuck * 80f, ankle: 30f);
    }

    /// <summary>Touching down: knees give, arms out, then back up into the guard.</summary>
    public static AnimationClip Land(FighterPoses f)
    {
        var impact = new Pose()
            .Hips(height: -f.style.crouch - 0.16f, turn: f.style.hipTurn * 0.5f)
            .Torso(lean: 24f, twist: 5f)
            .Head(nod: -8f)
            .Arm(Side.Left, shoulderPitch: -70f, shoulderRoll: 35f, elbow: 50f)
            .Arm(Side.Right, shoulderPitch: -40f, shoulderRoll: 45f, elbow: 60f);
        f.Feet(impact, f.lead.Moved(dx: -0.03f), f.rear.Moved(dx: 0.03f).WithSole(0f));
        return new ClipBuilder(AnimParams.Land, 0.26f)
            .Key(0f, impact)
            .Key(0.26f, f.Guard())
            .Build();
    }

    /// <summary>
    /// The block: forearms crossed up in front of the face, chin down, knees bent. With no <paramref name="hold"/> it
    /// holds the block for as long as the state lasts (the hero's guard); with one it blocks that long and lowers it
    /// again (an enemy's parry of a single blow).
    /// </summary>
    public static AnimationClip Defend(FighterPoses f, float hold = 0f)
    {
        var s = f.style;
        // A high guard, square to the blow: both forearms upright in front of the face like a wall, elbows in at the
        // ribs, fists at the brow, chin tucked behind them, knees sunk. Nothing is drawn back, so it never reads as a
        // wind-up.
        var block = new Pose()
            .Hips(height: -s.crouch - 0.12f, forward: -0.04f, turn: s.hipTurn * 0.3f)
            .Torso(twist: s.twist * 0.2f, lean: s.lean + 10f)
            .Head(nod: 22f, turn: -(s.hipTurn * 0.3f + s.twist * 0.2f) * 0.85f)
            .Arm(Side.Left, shoulderPitch: -74f, shoulderYaw: -40f, shoulderRoll: 4f, elbow: 146f)
            .Arm(Side.Right, shoulderPitch: -70f, shoulderYaw: -44f, shoulderRoll: 4f, elbow: 150f);
        f.Feet(block, f.lead, f.rear);
        var b = new ClipBuilder(AnimParams.Defend, hold > 0f ? 0.22f + hold : 0.12f)
            .Key(0f, f.Guard())
            .Key(0.08f, block);
        if (hold > 0f)
            b.Key(0.08f + hold, block.Clone().Head(nod: 12f)).Key(0.22f + hold, f.Guard());
        else
            b.Key(0.12f, block);
        return b.Build();
    }

    /// <summary>Bending down to scoop something off the ground with the right hand, then back up.</summary>
    public static AnimationClip Pickup(FighterPoses f)
    {
        var s = f.style;
        var low = new Pose()
            .Hips(height: -0.34f, forward: 0.04f, turn: s.hipTurn * 0.5f)
            .Torso(lean: 38f, twist: -8f)
            .Head(nod: 18f)
            .Arm(Side.Left, shoulderPitch: -35f, shoulderRoll: 14f, elbow: 60f)
            .Arm(Side.Right, shoulderPitch: -55f, shoulderRoll: 6f, elbow: 8f);
        f.Feet(low, f.lead.Moved(dz: 0.06f), f.rear.Moved(dz: -0.04f));
        return new ClipBuilder(AnimParams.Pickup, 0.3f)
            .Key(0f, f.Guard())
            .Key(0.14f, low)
            .Key(0.19f, low.Clone().Arm(Side.Right, shoulderPitch: -45f, elbow: 30f))
            .Key(0.3f, f.Guard())
            .Build();
    }
}
