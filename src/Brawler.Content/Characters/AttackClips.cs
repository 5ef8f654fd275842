/*
 * Builds each fighting move as a short list of key poses and hands them to a ClipBuilder, which
 * returns the finished clip with its timed events. A method reads the fighter's style, shapes the
 * body and arms of a pose, and then has the FighterPoses helper plant the feet that stay on the
 * ground. Poses are edited in place, so a variation of one already used as a key is made from a
 * clone. The class keeps no state of its own, and the calls are independent of each other. Where a
 * hit time is passed it must lie between zero and the length, or the keys fall out of order.
 */
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The fighting moves, each as anticipation, snap and follow-through from and back to the fighter's guard: the
/// fist or foot really travels out to where the hit box is. Every move plays "Whoosh" as it starts to swing and
/// calls "Check4Hit" on the frame it lands (the jump kick excepted: its hits are tested all through the flight).
/// Times are given for a tempo of 1 and stretched by the fighter's tempo.
/// </summary>
public static class AttackClips
{
    /// <summary>A straight punch: the jab with the lead (left) hand, the cross with the rear (right) hand.</summary>
    public static AnimationClip Straight(FighterPoses f, string name, Side hand, float length, float hitTime, float aim = 0f, float step = 0.07f)
    {
        // A negative aim raises the fist and a positive one lowers it, because a shoulder pitch of
        // -90 is level and values towards -180 point overhead. The step is how far the lead foot
        // travels forward by the moment of impact.
        var s = f.style;
        var lead = hand == Side.Left;
        // How far the chest turns at the moment of impact (positive: the lead shoulder forward), split between hips and chest.
        var chest = lead ? s.hipTurn + s.twist + 16f : -22f;
        // Worked example with hipTurn 20 and twist 10: the jab gives chest 46 and hips 26, so the
        // torso adds 20; the cross gives chest -22 and hips 4, so the torso adds -26. The torso
        // twist is set to chest minus hips, so changing the hips alone leaves the chest's total
        // turn the same.
        var hips = lead ? s.hipTurn + 6f : s.hipTurn * 0.2f;
        // The arm swings back against the chest's turn so the fist drives straight along the facing.
        var yaw = (lead ? chest : -chest) - 4f;

        var wind = f.Guard();
        // The load turns against the coming blow. The jab draws the lead shoulder back by 10
        // degrees in total (4 in the hips, 6 in the torso), while the cross winds 24 degrees the
        // other way to pull the rear shoulder back. Without this the fist would have little
        // distance to gather speed over.
        wind.Hips(turn: s.hipTurn + (lead ? -4f : 10f))
            .Torso(twist: s.twist + (lead ? -6f : 14f));
        wind.Arm(hand, shoulderPitch: (lead ? s.leadPitch : s.rearPitch) + 10f, elbow: 130f);
        // Both feet stay on their guard plants during the wind-up; the weight moves only at
        // impact. The call changes the pose it is given, so its result need not be kept.
        f.Feet(wind, f.lead, f.rear);

        var hit = f.Guard();
        // The hips follow six tenths of the step, 0.042 for the default 0.07, so the body's weight
        // goes in behind the fist without overtaking the lead foot. The head turns back by 80
        // percent of the chest's turn to keep the eyes near the target, and the other arm stays
        // folded as cover.
        hit.Hips(height: -s.crouch - 0.02f, forward: step * 0.6f, turn: hips)
            .Torso(twist: chest - hips, lean: s.lean + 8f)
            .Head(turn: -chest * 0.8f)
            .Arm(hand, shoulderPitch: -90f + aim, shoulderYaw: yaw, shoulderRoll: 4f, elbow: 4f)
            .Arm(lead ? Side.Right : Side.Left, shoulderPitch: lead ? -45f : -70f, shoulderYaw: lead ? -10f : 10f, shoulderRoll: 10f, elbow: lead ? 130f : 120f);
        // The cross lifts the rear heel to 35 because the push comes from that foot; the jab
        // leaves it at the style's own heel height.
        f.Feet(hit, f.lead.Moved(dz: step), f.Tiptoe(f.rear, lead ? s.rearHeel : 35f));

        // The arm gives a little after impact, the elbow going from 4 to 12 and the pitch from -90
        // to -86, so the blow doesn't look frozen. The aim has to be added here too, or an aimed
        // punch would drift back to level while it is held. Cloning keeps these changes out of the
        // impact key.
        var hold = hit.Clone().Arm(hand, elbow: 12f, shoulderPitch: -86f + aim);
        // The lead foot keeps the same step as at impact, otherwise it would slide back while the
        // punch is still out.
        f.Feet(hold, f.lead.Moved(dz: step), f.Tiptoe(f.rear, lead ? s.rearHeel : 30f));

        var t = s.tempo;
        // With length 0.5, hitTime 0.2 and tempo 1 the keys fall at 0, 0.09, 0.2, 0.305 and 0.5,
        // the sound at 0.06 and the hit test at 0.2. A tempo of 1.5 multiplies them all, giving a
        // clip of 0.75 with the hit at 0.3. The hit event and the impact key use the same
        // expression and must be changed together, or damage would come before or after the fist
        // arrives.
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.45f * t, wind)
            .Key(hitTime * t, hit)
            .Key((hitTime + (length - hitTime) * 0.35f) * t, hold)
            .Key(length * t, f.Guard())
            .Event(hitTime * 0.3f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Build();
    }

    /// <summary>The rising rear-hand uppercut: dip and load, then drive up off the back foot, body following.</summary>
    public static AnimationClip Uppercut(FighterPoses f, string name, float length, float hitTime)
    {
        var s = f.style;
        // The dip sits 0.11 below the style's crouch and winds the body 22 degrees further back (8
        // in the hips, 14 in the torso). The following pose ends 0.06 above the crouch, so the
        // punch gains a rise of 0.17 from the legs.
        var dip = new Pose()
            .Hips(height: -s.crouch - 0.11f, turn: s.hipTurn + 8f)
            .Torso(twist: s.twist + 14f, lean: s.lean + 12f)
            .Head(nod: 8f, turn: -(s.hipTurn + s.twist) * 0.8f)
            .Arm(Side.Left, shoulderPitch: s.leadPitch, shoulderYaw: s.leadYaw, shoulderRoll: s.leadRoll, elbow: s.leadElbow)
            .Arm(Side.Right, shoulderPitch: -8f, shoulderRoll: 14f, elbow: 95f);
        f.Feet(dip, f.lead, f.rear);

        // Hips and torso unwind to 40 degrees past the style's stance, 22 plus 18, and the same 40
        // appears in the head's formula so that it cancels 80 percent of the real body turn.
        // Change one of these and the other must follow, or the face turns away from the opponent.
        var up = new Pose()
            .Hips(height: -s.crouch + 0.06f, forward: 0.08f, turn: s.hipTurn - 22f)
            .Torso(twist: s.twist - 18f, lean: -4f)
            .Head(nod: -22f, turn: -(s.hipTurn + s.twist - 40f) * 0.8f)
            .Arm(Side.Left, shoulderPitch: -40f, shoulderRoll: 20f, elbow: 120f)
            .Arm(Side.Right, shoulderPitch: -100f, shoulderYaw: 10f, shoulderRoll: 6f, elbow: 60f);
        f.Feet(up, f.lead.Moved(dz: 0.04f), f.Tiptoe(f.rear.Moved(dz: 0.04f), 45f));

        var t = s.tempo;
        // The sound shares the dip's time, so it starts as the upward drive begins. The fourth key
        // lets the arm carry on from -100 to -135 while the back arches; it leaves the hips alone
        // and so keeps the planted feet of the pose it was cloned from.
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.5f * t, dip)
            .Key(hitTime * t, up)
            .Key((hitTime + (length - hitTime) * 0.3f) * t, up.Clone().Arm(Side.Right, shoulderPitch: -135f, elbow: 55f).Torso(lean: -12f))
            .Key(length * t, f.Guard())
            .Event(hitTime * 0.5f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Build();
    }

    /// <summary>A rear-hand hook: the arm, bent square, swings round level with the chin as the body turns through.</summary>
    public static AnimationClip Hook(FighterPoses f, string name, float length, float hitTime)
    {
        var s = f.style;
        // Hips and torso together wind to hipTurn + 40, and the head turns back by 70 percent of
        // that sum. The large shoulder roll lifts the upper arm out to the side, and the positive
        // yaw opens it outward, ready to sweep in.
        var load = new Pose()
            .Hips(height: -s.crouch - 0.03f, turn: s.hipTurn + 16f)
            .Torso(twist: 24f, lean: s.lean + 4f)
            .Head(turn: -(s.hipTurn + 40f) * 0.7f)
            .Arm(Side.Left, shoulderPitch: s.leadPitch, shoulderYaw: s.leadYaw, shoulderRoll: s.leadRoll, elbow: s.leadElbow)
            .Arm(Side.Right, shoulderPitch: -10f, shoulderYaw: 42f, shoulderRoll: 80f, elbow: 95f);
        f.Feet(load, f.lead, f.rear);

        // Here the turns are fixed numbers instead of offsets from the style, so every fighter
        // meets the target with the body at -40 (-14 and -26). With a hipTurn of 20 the body
        // sweeps from 60 to -40, a swing of 100 degrees, while the arm's yaw crosses from 42 to
        // -50.
        var land = new Pose()
            .Hips(height: -s.crouch - 0.05f, forward: 0.07f, turn: -14f)
            .Torso(twist: -26f, lean: s.lean + 10f, side: -6f)
            .Head(turn: 30f)
            .Arm(Side.Left, shoulderPitch: -40f, shoulderYaw: -10f, shoulderRoll: 18f, elbow: 125f)
            .Arm(Side.Right, shoulderPitch: -12f, shoulderYaw: -50f, shoulderRoll: 84f, elbow: 62f);
        f.Feet(land, f.lead.Moved(dz: 0.04f), f.Tiptoe(f.rear, 40f));

        var through = land.Clone().Hips(turn: -22f).Torso(twist: -36f).Arm(Side.Right, shoulderYaw: -72f, shoulderRoll: 76f, elbow: 80f);
        // The hips have turned on from -14 to -22, so the feet are set again on the landing's
        // plants; this keeps them fixed on the ground while the body spins through.
        f.Feet(through, f.lead.Moved(dz: 0.04f), f.Tiptoe(f.rear, 40f));
        var t = s.tempo;
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.55f * t, load)
            .Key(hitTime * t, land)
            .Key((hitTime + (length - hitTime) * 0.35f) * t, through)
            .Key(length * t, f.Guard())
            .Event(hitTime * 0.55f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Build();
    }

    /// <summary>
    /// A front snap kick with the lead (left) or rear (right) leg: knee up, foot snapped out at <paramref name="height"/>
    /// (0 waist, 1 head), knee back, foot down.
    /// </summary>
    public static AnimationClip FrontKick(FighterPoses f, string name, Side leg, float length, float hitTime, float height = 0.3f)
    {
        var s = f.style;
        var other = leg == Side.Left ? Side.Right : Side.Left;
        // The supporting foot moves to 0.6 of the stance width on its own side, closer to the
        // middle, since it carries the whole weight. The sign picks the side: positive for the
        // right foot when the left leg kicks, negative for the left foot when the right one does.
        var standing = new FootPlant(leg == Side.Left ? s.stanceWidth * 0.6f : -s.stanceWidth * 0.6f, -0.04f, 0f, 0f, 25f);
        // The thigh's pitch grows with the target's height: 0 gives -75, the default 0.3 gives -87
        // and 1 gives -115. The chamber and the recoil are offsets from this value, so they follow
        // the chosen height.
        var lift = -75f - height * 40f;

        var chamber = new Pose()
            .Hips(height: -s.crouch + 0.01f, forward: -0.02f, turn: s.hipTurn * 0.4f, lean: -4f)
            .Torso(twist: s.twist * 0.5f, lean: 4f)
            .Head(nod: s.headNod, turn: -s.hipTurn * 0.5f);
        f.GuardArms(chamber);
        chamber.Leg(leg, hipPitch: lift + 10f, hipRoll: 4f, knee: 115f, ankle: 30f);
        // Only the supporting leg is planted. The kicking leg keeps the joint angles given just
        // above, which planting both feet would replace.
        f.Foot(chamber, other, standing);

        // The lean back grows with the kick, because a higher leg needs more counterweight: hips
        // and torso lean -14 together at height 0 and -32 at height 1.
        var snap = new Pose()
            .Hips(height: -s.crouch + 0.02f, forward: -0.05f, turn: s.hipTurn * 0.3f, lean: -8f - height * 10f)
            .Torso(twist: s.twist * 0.4f, lean: -6f - height * 8f)
            .Head(nod: 10f + height * 10f, turn: -s.hipTurn * 0.4f);
        f.GuardArms(snap);
        // The right arm is thrown down and back for balance whichever leg kicks. This must come
        // after the guard arms are set, or the guard would overwrite it.
        snap.Arm(Side.Right, shoulderPitch: 10f, shoulderRoll: 25f, elbow: 70f)
            .Leg(leg, hipPitch: lift, hipRoll: 2f, knee: 4f, ankle: -12f);
        f.Foot(snap, other, standing);

        var back = chamber.Clone().Leg(leg, hipPitch: lift + 15f, knee: 105f);
        f.Foot(back, other, standing);

        var t = s.tempo;
        // Keying the snap twice holds the leg straight for a fifth of the recovery, so the eye can
        // catch it. With length 0.6, hitTime 0.25 and tempo 1 it is held from 0.25 to 0.32, and
        // the knee is folded back at 0.4425.
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.5f * t, chamber)
            .Key(hitTime * t, snap)
            .Key((hitTime + (length - hitTime) * 0.2f) * t, snap)
            .Key((hitTime + (length - hitTime) * 0.55f) * t, back)
            .Key(length * t, f.Guard())
            .Event(hitTime * 0.45f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Build();
    }

    /// <summary>
    /// A turning kick with the rear (right) leg: the hips roll over, the body leans away and the shin whips round
    /// with the leg <paramref name="elevation"/> degrees above level (0 the waist, 45 the head), then folds back down.
    /// </summary>
    public static AnimationClip Roundhouse(FighterPoses f, string name, float length, float hitTime, float elevation = 15f)
    {
        var s = f.style;
        var standing = new FootPlant(-s.stanceWidth * 0.4f, 0.04f, 0f, 0f, 55f);
        // The hips tip further back as the kick goes higher: -17.25 at the default elevation of
        // 15, and -27.75 at 45.
        var hipsBack = -12f - elevation * 0.35f;

        var chamber = new Pose()
            .Hips(height: -s.crouch + 0.01f, turn: -25f, lean: -6f)
            .Torso(twist: 10f, lean: 0f, side: -8f)
            .Head(nod: s.headNod, turn: 15f)
            .Arm(Side.Left, shoulderPitch: s.leadPitch, shoulderRoll: s.leadRoll, elbow: s.leadElbow)
            .Arm(Side.Right, shoulderPitch: -20f, shoulderRoll: 30f, elbow: 90f)
            .Leg(Side.Right, hipPitch: -80f - elevation * 0.5f, hipRoll: 30f, knee: 125f, ankle: 35f);
        f.Foot(chamber, Side.Left, standing);

        // The leg hangs from the tilted hips, so their lean is taken out of its pitch. At
        // elevation 15 the pitch is -105 + 17.25 = -87.75, and adding the hips' -17.25 brings the
        // leg back to -105, which is 15 above level. Without the correction a stronger lean would
        // also lift the foot past the target.
        var whip = new Pose()
            .Hips(height: -s.crouch + 0.03f, turn: -45f, lean: hipsBack)
            .Torso(twist: 14f, lean: 6f, side: -10f)
            .Head(nod: 12f + elevation * 0.2f, turn: 30f)
            .Arm(Side.Left, shoulderPitch: -70f, shoulderRoll: 20f, elbow: 110f)
            .Arm(Side.Right, shoulderPitch: 35f, shoulderRoll: 35f, elbow: 40f)
            .Leg(Side.Right, hipPitch: -(90f + elevation) - hipsBack, hipRoll: 22f, knee: 6f, ankle: 35f);
        f.Foot(whip, Side.Left, standing);

        // The fold turns the hips to -35, halfway between the whip's -45 and the chamber's -25, so
        // the body unwinds steadily as the knee bends.
        var fold = chamber.Clone().Hips(turn: -35f).Leg(Side.Right, knee: 110f, hipRoll: 25f);
        f.Foot(fold, Side.Left, standing);

        var t = s.tempo;
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.5f * t, chamber)
            .Key(hitTime * t, whip)
            .Key((hitTime + (length - hitTime) * 0.2f) * t, whip)
            .Key((hitTime + (length - hitTime) * 0.55f) * t, fold)
            .Key(length * t, f.Guard())
            .Event(hitTime * 0.45f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Build();
    }

    /// <summary>
    /// The spinning back kick that ends the kick combo: the body turns its back, the rear heel drives out behind it
    /// into the target, and the spin carries on round into the guard.
    /// </summary>
    public static AnimationClip SpinKick(FighterPoses f, string name, float length, float hitTime)
    {
        var s = f.style;
        var standing = new FootPlant(0f, 0.02f, 0f, 0f, 0f);
        // Makes a fresh pose for one moment of the spin. The kick value runs from 0, leg tucked,
        // to 1, leg driven out: the hip pitch goes from -45 to 85, which puts the thigh behind the
        // body, and the knee opens from 120 to 5. The facing is given by turn, added to the
        // style's own hip turn.
        Pose Turning(float turn, float kick, float lean)
        {
            // The head turns back by half the body's turn but is limited to 70 degrees, as a neck
            // can't follow a full spin. With hipTurn 20, a turn of -100 gives 40, while -185 would
            // give 82.5 and is cut to 70.
            var p = new Pose()
                .Hips(height: -s.crouch - 0.02f + kick * 0.03f, turn: s.hipTurn + turn, lean: kick * 8f)
                .Torso(lean: s.lean + lean, twist: 0f)
                .Head(nod: -4f - kick * 10f, turn: Math.Clamp(-(s.hipTurn + turn) * 0.5f, -70f, 70f))
                .Arm(Side.Left, shoulderPitch: -60f + kick * 20f, shoulderRoll: 25f + kick * 20f, elbow: 100f)
                .Arm(Side.Right, shoulderPitch: -45f + kick * 40f, shoulderRoll: 30f + kick * 15f, elbow: 100f - kick * 40f)
                .Leg(Side.Right, hipPitch: -45f + kick * 130f, hipRoll: 6f, knee: 120f - kick * 115f, ankle: -15f * kick);
            return f.Foot(p, Side.Left, standing);
        }

        var t = s.tempo;
        // The turn always moves the same way, -100, -185, -205, -285, leaving 75 degrees of a full
        // circle for the return to guard. The heel lands at -185, just past back-to-target, and
        // stays nearly extended at 0.9 before the leg folds.
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.5f * t, Turning(-100f, 0f, 8f))
            .Key(hitTime * t, Turning(-185f, 1f, 32f))
            .Key((hitTime + (length - hitTime) * 0.3f) * t, Turning(-205f, 0.9f, 28f))
            .Key((hitTime + (length - hitTime) * 0.65f) * t, Turning(-285f, 0.1f, 10f))
            .Key(length * t, f.Guard())
            .Event(hitTime * 0.4f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Build();
    }

    /// <summary>The running punch: a long lunge off the back foot, the rear fist driven out, the body flat behind it.</summary>
    public static AnimationClip LungePunch(FighterPoses f, string name, float length, float hitTime)
    {
        var s = f.style;
        // The hip heights in this move are fixed instead of taken from the style's crouch, so each
        // fighter lunges to the same depth.
        var cock = new Pose()
            .Hips(height: -0.08f, forward: 0.03f, turn: 15f, lean: 8f)
            .Torso(twist: 18f, lean: 18f)
            .Head(nod: -12f, turn: -25f)
            .Arm(Side.Left, shoulderPitch: -75f, shoulderRoll: 10f, elbow: 60f)
            .Arm(Side.Right, shoulderPitch: 35f, shoulderRoll: 20f, elbow: 100f);
        f.Feet(cock, new FootPlant(-s.stanceWidth, 0.3f), f.Tiptoe(new FootPlant(s.stanceWidth, -0.3f), 30f));

        var drive = new Pose()
            .Hips(height: -0.15f, forward: 0.13f, turn: -15f, lean: 12f)
            .Torso(twist: -28f, lean: 22f)
            .Head(nod: -22f, turn: 30f)
            .Arm(Side.Left, shoulderPitch: 30f, shoulderRoll: 20f, elbow: 70f)
            .Arm(Side.Right, shoulderPitch: -98f, shoulderYaw: -10f, shoulderRoll: 4f, elbow: 0f);
        // The stance stretches from 0.6 to 0.9 front to back as the hips sink and go forward,
        // which gives the punch its reach. The rear foot slides back and rises on its toes to make
        // room for the lunge.
        f.Feet(drive, new FootPlant(-s.stanceWidth, 0.48f, 0f, 0f, 5f), f.Tiptoe(new FootPlant(s.stanceWidth, -0.42f, 0f, 0f, 10f), 40f));

        var t = s.tempo;
        // The clip opens on the cocked pose and not on the guard, because the move comes out of a
        // run and has no separate wind-up. For the same reason the sound plays almost at once, at
        // 0.02 times the tempo.
        return new ClipBuilder(name, length * t)
            .Key(0f, cock)
            .Key(hitTime * t, drive)
            .Key((hitTime + (length - hitTime) * 0.45f) * t, drive.Clone().Arm(Side.Right, shoulderPitch: -92f, elbow: 10f))
            .Key(length * t, f.Guard())
            .Event(0.02f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Build();
    }

    /// <summary>The running kick: a hop into a flying front kick, the lead leg shot straight out, the other tucked.</summary>
    public static AnimationClip FlyingKick(FighterPoses f, string name, float length, float hitTime)
    {
        var s = f.style;
        // Makes an airborne pose. An extend of 0 keeps the left leg tucked and 1 shoots it out,
        // the knee opening from 110 to 4, while the body leans back to balance it. No foot is
        // planted, since rise lifts the whole body off the ground.
        Pose Air(float rise, float extend)
        {
            return new Pose()
                .Hips(height: rise, forward: 0.05f, lean: -10f - extend * 12f)
                .Torso(lean: -4f - extend * 10f, twist: 6f)
                .Head(nod: 12f + extend * 8f, turn: -8f)
                .Arm(Side.Left, shoulderPitch: -65f, shoulderRoll: 30f + extend * 15f, elbow: 90f)
                .Arm(Side.Right, shoulderPitch: -20f + extend * 40f, shoulderRoll: 45f, elbow: 60f)
                .Leg(Side.Left, hipPitch: -70f - extend * 22f, hipRoll: 4f, knee: 110f - extend * 106f, ankle: 20f - extend * 35f)
                .Leg(Side.Right, hipPitch: -35f, hipRoll: 6f, knee: 120f, ankle: 30f);
        }

        var t = s.tempo;
        // The rise peaks at 0.18 on the hit and sinks through 0.14 to 0.03, so the fighter comes
        // down while the leg folds and is almost on the ground when the guard takes over.
        return new ClipBuilder(name, length * t)
            .Key(0f, Air(0.05f, 0f))
            .Key(hitTime * t, Air(0.18f, 1f))
            .Key((hitTime + (length - hitTime) * 0.4f) * t, Air(0.14f, 0.95f))
            .Key((hitTime + (length - hitTime) * 0.75f) * t, Air(0.03f, 0.2f))
            .Key(length * t, f.Guard())
            .Event(0.02f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Build();
    }

    /// <summary>
    /// The flying kick: out of the tuck the body lays back and the right leg shoots out straight ahead, foot first,
    /// the other leg folded under, the lead arm up and the rear arm flung back; held until landing. No hit frame.
    /// </summary>
    public static AnimationClip JumpKick(FighterPoses f, string name)
    {
        var kick = new Pose()
            .Hips(height: 0.08f, lean: -40f)
            .Torso(lean: 14f, twist: -10f)
            .Head(nod: 24f, turn: 6f)
            .Arm(Side.Left, shoulderPitch: -80f, shoulderRoll: 22f, elbow: 100f)
            .Arm(Side.Right, shoulderPitch: 55f, shoulderRoll: 35f, elbow: 25f)
            .Leg(Side.Left, hipPitch: -70f, hipRoll: 6f, knee: 135f, ankle: 25f)
            .Leg(Side.Right, hipPitch: -72f, hipRoll: 2f, knee: 0f, ankle: 10f);
        // The times here are not multiplied by the tempo, so the leg is out after 0.16 for all
        // fighters. The last key is the kick itself and not the guard, which leaves the pose in
        // place for the rest of the flight.
        return new ClipBuilder(name, 0.16f)
            .Key(0f, kick.Clone().Hips(lean: -12f).Leg(Side.Right, hipPitch: -70f, knee: 110f))
            .Key(0.16f, kick)
            .Event(0.02f, "PlaySFX", "Whoosh")
            .Build();
    }

    /// <summary>The ground punch: drop to one knee, fist raised high, hammered down onto the enemy lying in front.</summary>
    public static AnimationClip GroundPunch(FighterPoses f, string name, float length, float hitTime)
    {
        var s = f.style;
        // Both poses use these same two plants, so the feet stay put while the hips sink from -0.3
        // to -0.44 and the fist comes down.
        var leadFoot = new FootPlant(-s.stanceWidth, 0.32f, 0f, 0f, 5f);
        var kneeFoot = f.Tiptoe(new FootPlant(s.stanceWidth, -0.3f, 0f, 0f, 5f), 55f);
        var raise = new Pose()
            .Hips(height: -0.3f, forward: 0.04f, turn: 5f)
            .Torso(lean: 20f, twist: 14f)
            .Head(nod: 20f, turn: -10f)
            .Arm(Side.Left, shoulderPitch: -45f, shoulderRoll: 20f, elbow: 80f)
            .Arm(Side.Right, shoulderPitch: -175f, shoulderRoll: 10f, elbow: 85f);
        f.Feet(raise, leadFoot, kneeFoot);
        var strike = new Pose()
            .Hips(height: -0.44f, forward: 0.1f, turn: -5f, lean: 5f)
            .Torso(lean: 50f, twist: -16f)
            .Head(nod: 25f, turn: 10f)
            .Arm(Side.Left, shoulderPitch: 20f, shoulderRoll: 25f, elbow: 50f)
            .Arm(Side.Right, shoulderPitch: -62f, shoulderYaw: -8f, shoulderRoll: 6f, elbow: 4f);
        f.Feet(strike, leadFoot, kneeFoot);

        var t = s.tempo;
        // The strike is keyed twice to keep the fist on the ground for 40 percent of the recovery.
        // The camera shake shares the hit's time, so the jolt is felt as the fist lands.
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.55f * t, raise)
            .Key(hitTime * t, strike)
            .Key((hitTime + (length - hitTime) * 0.4f) * t, strike)
            .Key(length * t, f.Guard())
            .Event(hitTime * 0.55f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Event(hitTime * t, "CamShake", 0.1f)
            .Build();
    }

    /// <summary>The ground kick: the lead knee pulled high, then the heel stamped down onto the enemy lying in front.</summary>
    public static AnimationClip Stomp(FighterPoses f, string name, float length, float hitTime)
    {
        var s = f.style;
        var standing = new FootPlant(s.stanceWidth * 0.6f, -0.1f, 0f, 0f, 20f);
        var raise = new Pose()
            .Hips(height: -s.crouch + 0.03f, forward: -0.03f, turn: 5f, lean: -4f)
            .Torso(lean: -2f, twist: 5f)
            .Head(nod: 25f)
            .Arm(Side.Left, shoulderPitch: -60f, shoulderRoll: 35f, elbow: 70f)
            .Arm(Side.Right, shoulderPitch: -30f, shoulderRoll: 40f, elbow: 80f)
            .Leg(Side.Left, hipPitch: -100f, hipRoll: 4f, knee: 105f, ankle: -10f);
        // The left leg is in the air here and keeps its own joint angles, so only the right foot
        // is planted.
        f.Foot(raise, Side.Right, standing);
        var stamp = new Pose()
            .Hips(height: -s.crouch - 0.14f, forward: 0.06f, turn: 5f, lean: 4f)
            .Torso(lean: 24f, twist: 5f)
            .Head(nod: 30f)
            .Arm(Side.Left, shoulderPitch: -20f, shoulderRoll: 40f, elbow: 60f)
            .Arm(Side.Right, shoulderPitch: 10f, shoulderRoll: 40f, elbow: 60f);
        // Now both feet are planted, since the stamping foot has to meet the ground at a set spot,
        // 0.5 in front, whatever the fighter's hip height. The hips drop 0.17 from the raised pose
        // to put weight into it.
        f.Feet(stamp, new FootPlant(-s.stanceWidth, 0.5f, 0.02f, -5f, 5f), f.Tiptoe(standing, 20f));

        var t = s.tempo;
        // This clip has no swing sound; its three events, hit test, shake and landing dust, all
        // fall on the moment of impact.
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.6f * t, raise)
            .Key(hitTime * t, stamp)
            .Key((hitTime + (length - hitTime) * 0.4f) * t, stamp)
            .Key(length * t, f.Guard())
            .Event(hitTime * t, "Check4Hit")
            .Event(hitTime * t, "CamShake", 0.15f)
            .Event(hitTime * t, "ShowDustEffectLand")
            .Build();
    }

    /// <summary>The weapon swing: the weapon cocked back over the shoulder, brought down hard across the front, followed through.</summary>
    public static AnimationClip OverheadSwing(FighterPoses f, string name, float length, float hitTime)
    {
        var s = f.style;
        var cock = new Pose()
            .Hips(height: -s.crouch, forward: -0.03f, turn: s.hipTurn + 12f)
            .Torso(twist: s.twist + 18f, lean: -8f)
            .Head(nod: 0f, turn: -(s.hipTurn + s.twist) * 0.8f)
            .Arm(Side.Left, shoulderPitch: -70f, shoulderRoll: 25f, elbow: 70f)
            .Arm(Side.Right, shoulderPitch: -165f, shoulderYaw: -10f, shoulderRoll: 25f, elbow: 95f);
        f.Feet(cock, f.lead, f.rear);
        // The body turns from 30 degrees behind the style's stance to 48 degrees past it, a sweep
        // of 78. The 48 is the 20 of the hips plus the 28 of the torso, and the head's formula
        // uses it to stay on the target.
        var strike = new Pose()
            .Hips(height: -s.crouch - 0.06f, forward: 0.06f, turn: s.hipTurn - 20f)
            .Torso(twist: s.twist - 28f, lean: s.lean + 14f)
            .Head(nod: 10f, turn: -(s.hipTurn + s.twist - 48f) * 0.8f)
            .Arm(Side.Left, shoulderPitch: -20f, shoulderRoll: 30f, elbow: 80f)
            .Arm(Side.Right, shoulderPitch: -72f, shoulderYaw: -8f, shoulderRoll: 8f, elbow: 6f);
        f.Feet(strike, f.lead.Moved(dz: 0.1f), f.Tiptoe(f.rear, 35f));
        // The weapon arm travels on from -72 to -30 and the torso bends a little further, so the
        // swing spends itself downward instead of stopping dead at the hit.
        var through = strike.Clone().Torso(lean: s.lean + 20f).Arm(Side.Right, shoulderPitch: -30f, elbow: 15f);
        f.Feet(through, f.lead.Moved(dz: 0.1f), f.Tiptoe(f.rear, 35f));

        var t = s.tempo;
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.55f * t, cock)
            .Key(hitTime * t, strike)
            .Key((hitTime + (length - hitTime) * 0.4f) * t, through)
            .Key(length * t, f.Guard())
            .Event(hitTime * 0.55f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Build();
    }

    /// <summary>The brute's double-fist slam: both fists raised high over the head and brought down like a hammer.</summary>
    public static AnimationClip Slam(FighterPoses f, string name, float length, float hitTime)
    {
        var s = f.style;
        // Both arms take the same numbers because the yaw is counted for each side: positive opens
        // an arm outward and negative brings it in. Two equal negative yaws therefore bring the
        // fists together over the head.
        var raise = new Pose()
            .Hips(height: -s.crouch + 0.02f, forward: -0.04f, turn: s.hipTurn * 0.3f, lean: -6f)
            .Torso(lean: -14f, twist: 0f)
            .Head(nod: -15f)
            .Arm(Side.Left, shoulderPitch: -170f, shoulderYaw: -20f, shoulderRoll: 8f, elbow: 50f)
            .Arm(Side.Right, shoulderPitch: -170f, shoulderYaw: -20f, shoulderRoll: 8f, elbow: 50f);
        f.Feet(raise, f.lead, f.rear);
        var slam = new Pose()
            .Hips(height: -s.crouch - 0.16f, forward: 0.08f, turn: s.hipTurn * 0.3f, lean: 8f)
            .Torso(lean: 36f, twist: 0f)
            .Head(nod: 12f)
            .Arm(Side.Left, shoulderPitch: -65f, shoulderYaw: -22f, shoulderRoll: 4f, elbow: 8f)
            .Arm(Side.Right, shoulderPitch: -65f, shoulderYaw: -22f, shoulderRoll: 4f, elbow: 8f);
        f.Feet(slam, f.lead.Moved(dz: 0.12f), f.Tiptoe(f.rear, 20f));

        var t = s.tempo;
        // The extra key at 0.8 of the hit time arches the back from -14 to -18, so the fists hang
        // overhead before they fall. With hitTime 0.5 and tempo 1 they are up at 0.3, still up at
        // 0.4 and down at 0.5. The sound waits for that last fifth, and the shake of 0.25 is the
        // strongest of these moves.
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(hitTime * 0.6f * t, raise)
            .Key(hitTime * 0.8f * t, raise.Clone().Torso(lean: -18f))
            .Key(hitTime * t, slam)
            .Key((hitTime + (length - hitTime) * 0.45f) * t, slam)
            .Key(length * t, f.Guard())
            .Event(hitTime * 0.8f * t, "PlaySFX", "Whoosh")
            .Event(hitTime * t, "Check4Hit")
            .Event(hitTime * t, "CamShake", 0.25f)
            .Build();
    }
}
