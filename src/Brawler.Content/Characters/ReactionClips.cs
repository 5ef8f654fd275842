using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// What a fighter does when it is on the receiving end: the two hit reactions (head snapped back, doubled over),
/// the knock-down in three parts (thrown, falling, slammed flat), a hit while lying, getting back up and dying.
/// Shared by heroes and enemies; each fighter's measurements and guard shape them.
/// </summary>
public static class ReactionClips
{
    /// <summary>A blow to the head: snapped back, guard knocked open, then back into the guard.</summary>
    public static AnimationClip Hit1(FighterPoses f, float length = 0.4f)
    {
        var s = f.style;
        var snap = new Pose()
            .Hips(height: -s.crouch - 0.02f, forward: -0.07f, turn: s.hipTurn + 10f)
            .Torso(twist: s.twist + 10f, lean: -20f)
            .Head(nod: -32f, turn: -(s.hipTurn + s.twist) * 0.5f, tilt: 12f)
            .Arm(Side.Left, shoulderPitch: -30f, shoulderRoll: 38f, elbow: 55f)
            .Arm(Side.Right, shoulderPitch: -15f, shoulderRoll: 30f, elbow: 70f);
        f.Feet(snap, f.lead.Moved(dz: -0.02f).WithSole(-10f), f.rear.Moved(dz: -0.03f));
        return new ClipBuilder(AnimParams.Hit1, length)
            .Key(0f, f.Guard())
            .Key(length * 0.15f, snap)
            .Key(length * 0.45f, snap.Clone().Torso(lean: -12f).Head(nod: -18f))
            .Key(length, f.Guard())
            .Build();
    }

    /// <summary>A blow to the body: doubled over, arms pulled in, then back into the guard.</summary>
    public static AnimationClip Hit2(FighterPoses f, float length = 0.4f)
    {
        var s = f.style;
        var fold = new Pose()
            .Hips(height: -s.crouch - 0.1f, forward: -0.12f, turn: s.hipTurn - 5f, lean: 12f)
            .Torso(twist: s.twist - 5f, lean: 42f)
            .Head(nod: 22f, turn: -(s.hipTurn + s.twist) * 0.6f)
            .Arm(Side.Left, shoulderPitch: -15f, shoulderYaw: -40f, shoulderRoll: 8f, elbow: 105f)
            .Arm(Side.Right, shoulderPitch: -8f, shoulderYaw: -40f, shoulderRoll: 10f, elbow: 100f);
        f.Feet(fold, f.lead.Moved(dz: -0.03f), f.Tiptoe(f.rear.Moved(dz: -0.06f), 20f));
        return new ClipBuilder(AnimParams.Hit2, length)
            .Key(0f, f.Guard())
            .Key(length * 0.17f, fold)
            .Key(length * 0.5f, fold.Clone().Torso(lean: 32f).Head(nod: 12f))
            .Key(length, f.Guard())
            .Build();
    }

    /// <summary>Thrown off the feet: the body arches back, arms and legs fly forward (holds while rising).</summary>
    public static AnimationClip KnockDownUp(FighterPoses f)
    {
        var thrown = new Pose()
            .Hips(height: 0.04f, forward: -0.05f, lean: -38f)
            .Torso(lean: -12f)
            .Head(nod: -28f, tilt: 8f)
            .Arm(Side.Left, shoulderPitch: -150f, shoulderRoll: 35f, elbow: 35f)
            .Arm(Side.Right, shoulderPitch: -125f, shoulderRoll: 45f, elbow: 45f)
            .Leg(Side.Left, hipPitch: -40f, hipRoll: 8f, knee: 55f, ankle: 25f)
            .Leg(Side.Right, hipPitch: -20f, hipRoll: 10f, knee: 70f, ankle: 30f);
        return new ClipBuilder(AnimParams.KnockDownUp, 0.22f)
            .Key(0f, f.Guard())
            .Key(0.08f, new Pose().Hips(height: -f.style.crouch, lean: -15f).Torso(lean: -25f).Head(nod: -35f)
                .Arm(Side.Left, shoulderPitch: -60f, shoulderRoll: 40f, elbow: 40f)
                .Arm(Side.Right, shoulderPitch: -40f, shoulderRoll: 45f, elbow: 50f)
                .Leg(Side.Left, hipPitch: -15f, knee: 20f).Leg(Side.Right, hipPitch: 5f, knee: 15f))
            .Key(0.22f, thrown)
            .Build();
    }

    /// <summary>Coming down backwards, nearly flat, limbs up (holds while falling).</summary>
    public static AnimationClip KnockDownDown(FighterPoses f)
    {
        var falling = new Pose()
            .Hips(height: 0.02f, lean: -72f)
            .Torso(lean: 8f)
            .Head(nod: 10f)
            .Arm(Side.Left, shoulderPitch: -120f, shoulderRoll: 50f, elbow: 30f)
            .Arm(Side.Right, shoulderPitch: -100f, shoulderRoll: 55f, elbow: 40f)
            .Leg(Side.Left, hipPitch: -45f, hipRoll: 10f, knee: 40f, ankle: 25f)
            .Leg(Side.Right, hipPitch: -30f, hipRoll: 12f, knee: 55f, ankle: 30f);
        return new ClipBuilder(AnimParams.KnockDownDown, 0.3f)
            .Key(0f, falling.Clone().Hips(lean: -50f))
            .Key(0.3f, falling)
            .Build();
    }

    /// <summary>Slammed onto the back: a bounce off the ground, then lying still (holds).</summary>
    public static AnimationClip KnockDownEnd(FighterPoses f)
    {
        return new ClipBuilder(AnimParams.KnockDownEnd, 0.5f)
            .Key(0f, f.Lying(spread: 35f, kneesUp: 45f, bounce: 0.05f))
            .Key(0.1f, f.Lying(spread: 60f, kneesUp: 18f))
            .Key(0.2f, f.Lying(spread: 55f, kneesUp: 28f, bounce: 0.025f))
            .Key(0.5f, f.Lying())
            .Build();
    }

    /// <summary>Lying on the back, still (the pose a ground hit settles back into).</summary>
    public static AnimationClip Lying(FighterPoses f)
    {
        return new ClipBuilder(AnimParams.Lying, 1f)
            .Key(0f, f.Lying())
            .Build();
    }

    /// <summary>Struck while lying: the body jolts, knees and arms curl up, then it sags back.</summary>
    public static AnimationClip GroundHit(FighterPoses f)
    {
        return new ClipBuilder(AnimParams.GroundHit, 0.5f)
            .Key(0f, f.Lying())
            .Key(0.06f, f.Lying(spread: 20f, kneesUp: 55f, headTurn: 15f, bounce: 0.06f).Head(nod: 15f).Torso(lean: 18f))
            .Key(0.22f, f.Lying(spread: 45f, kneesUp: 35f, bounce: 0.01f))
            .Key(0.5f, f.Lying())
            .Build();
    }

    /// <summary>Getting up from the back: sit up on the hands, roll onto a knee, rise into the guard.</summary>
    public static AnimationClip StandUp(FighterPoses f, float length)
    {
        var s = f.style;
        var sit = new Pose()
            .Hips(height: f.lyingHips + 0.02f, forward: 0.08f, lean: -48f)
            .Torso(lean: 40f)
            .Head(nod: 5f)
            .Arm(Side.Left, shoulderPitch: 35f, shoulderRoll: 20f, elbow: 10f)
            .Arm(Side.Right, shoulderPitch: 30f, shoulderRoll: 22f, elbow: 15f)
            .Leg(Side.Left, hipPitch: -55f, knee: 110f, ankle: -20f)
            .Leg(Side.Right, hipPitch: -35f, hipRoll: 15f, knee: 60f, ankle: 10f);
        var kneel = new Pose()
            .Hips(height: -0.4f, forward: -0.04f, turn: s.hipTurn)
            .Torso(lean: 34f, twist: s.twist)
            .Head(nod: -10f, turn: -(s.hipTurn + s.twist) * 0.8f)
            .Arm(Side.Left, shoulderPitch: -40f, shoulderRoll: 15f, elbow: 70f)
            .Arm(Side.Right, shoulderPitch: -20f, shoulderRoll: 25f, elbow: 40f);
        f.Feet(kneel, f.lead.Moved(dz: 0.12f), f.Tiptoe(f.rear.Moved(dz: -0.12f), 40f));
        var rise = new Pose()
            .Hips(height: -s.crouch - 0.14f, turn: s.hipTurn)
            .Torso(lean: s.lean + 12f, twist: s.twist)
            .Head(nod: s.headNod, turn: -(s.hipTurn + s.twist) * 0.85f);
        f.GuardArms(rise);
        f.Feet(rise, f.lead, f.rear);
        return new ClipBuilder(AnimParams.StandUp, length)
            .Key(0f, f.Lying())
            .Key(length * 0.3f, sit)
            .Key(length * 0.58f, kneel)
            .Key(length * 0.8f, rise)
            .Key(length, f.Guard())
            .Build();
    }

    /// <summary>The last blow: reeling back, knees buckling, falling flat and lying still, arms flung wide (holds).</summary>
    public static AnimationClip Death(FighterPoses f)
    {
        var s = f.style;
        var reel = new Pose()
            .Hips(height: -s.crouch, forward: -0.08f, turn: s.hipTurn + 15f)
            .Torso(lean: -24f, twist: s.twist + 12f)
            .Head(nod: -35f, tilt: 15f)
            .Arm(Side.Left, shoulderPitch: -40f, shoulderRoll: 50f, elbow: 40f)
            .Arm(Side.Right, shoulderPitch: -20f, shoulderRoll: 45f, elbow: 55f);
        f.Feet(reel, f.lead.Moved(dz: -0.05f), f.rear.Moved(dz: -0.02f));
        var buckle = new Pose()
            .Hips(height: -0.34f, forward: -0.12f, turn: s.hipTurn + 10f, lean: -20f)
            .Torso(lean: -10f, twist: s.twist)
            .Head(nod: -20f, tilt: 20f)
            .Arm(Side.Left, shoulderPitch: -70f, shoulderRoll: 55f, elbow: 30f)
            .Arm(Side.Right, shoulderPitch: -50f, shoulderRoll: 50f, elbow: 40f);
        f.Feet(buckle, f.lead.Moved(dz: 0.08f), f.rear.Moved(dz: 0.05f));
        var falling = new Pose()
            .Hips(height: f.lyingHips + 0.22f, forward: -0.05f, lean: -70f)
            .Torso(lean: 6f)
            .Head(nod: 5f)
            .Arm(Side.Left, shoulderPitch: -110f, shoulderRoll: 60f, elbow: 30f)
            .Arm(Side.Right, shoulderPitch: -90f, shoulderRoll: 60f, elbow: 35f)
            .Leg(Side.Left, hipPitch: -50f, knee: 60f, ankle: 25f)
            .Leg(Side.Right, hipPitch: -30f, knee: 70f, ankle: 25f);
        return new ClipBuilder(AnimParams.Death, 1.1f)
            .Key(0f, f.Guard())
            .Key(0.12f, reel)
            .Key(0.4f, buckle)
            .Key(0.62f, falling)
            .Key(0.74f, f.Lying(spread: 70f, kneesUp: 40f, bounce: 0.05f))
            .Key(0.86f, f.Lying(spread: 80f, kneesUp: 20f, headTurn: 30f))
            .Key(1.1f, f.Lying(spread: 80f, kneesUp: 12f, headTurn: 35f))
            .Build();
    }
}
