using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The moves only the street's other fighters make: the knife throw, the leaping kick, the grab and heave, and the
/// bosses' specials (the charge, the ground slam, the volley of sparks). Each special opens with a tell held long
/// enough to read (a pose nobody strikes otherwise, its own sound and a flash over the head) so a careful player
/// can get out of the way. Times are for a tempo of 1 and stretched by the fighter's tempo.
/// </summary>
public static class EnemyClips
{
    /// <summary>Sound and flash that announce a special.</summary>
    public const string TellSound = "BossTell";

    /// <summary>
    /// An overhand throw with the right hand: the arm cocked back behind the head, then whipped through; the
    /// <paramref name="projectile"/> leaves the hand at <paramref name="release"/>.
    /// </summary>
    public static AnimationClip Throw(FighterPoses f, string name, float length, float release, string projectile, string sound = "KnifeThrow")
    {
        var s = f.style;
        var cock = new Pose()
            .Hips(height: -s.crouch, forward: -0.04f, turn: s.hipTurn + 18f)
            .Torso(twist: s.twist + 24f, lean: -6f)
            .Head(turn: -(s.hipTurn + s.twist) * 0.8f)
            .Arm(Side.Left, shoulderPitch: -85f, shoulderYaw: 10f, shoulderRoll: 12f, elbow: 30f)
            .Arm(Side.Right, shoulderPitch: -150f, shoulderYaw: -15f, shoulderRoll: 30f, elbow: 120f);
        f.Feet(cock, f.lead, f.rear);
        var snap = new Pose()
            .Hips(height: -s.crouch - 0.04f, forward: 0.06f, turn: s.hipTurn - 20f)
            .Torso(twist: s.twist - 26f, lean: s.lean + 12f)
            .Head(turn: -(s.hipTurn + s.twist - 46f) * 0.8f)
            .Arm(Side.Left, shoulderPitch: -30f, shoulderRoll: 25f, elbow: 90f)
            .Arm(Side.Right, shoulderPitch: -95f, shoulderYaw: -6f, shoulderRoll: 6f, elbow: 6f);
        f.Feet(snap, f.lead.Moved(dz: 0.08f), f.Tiptoe(f.rear, 35f));
        var follow = snap.Clone().Torso(lean: s.lean + 18f).Arm(Side.Right, shoulderPitch: -50f, elbow: 15f);
        f.Feet(follow, f.lead.Moved(dz: 0.08f), f.Tiptoe(f.rear, 35f));

        var t = s.tempo;
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(release * 0.65f * t, cock)
            .Key(release * t, snap)
            .Key((release + (length - release) * 0.4f) * t, follow)
            .Key(length * t, f.Guard())
            .Event(release * t, "PlaySFX", sound)
            .Event(release * t, "SpawnProjectile", projectile)
            .Build();
    }

    /// <summary>
    /// A leaping kick: a crouch, a spring forward off both feet (the body carried by <paramref name="force"/>), the lead
    /// leg shot out in the air as it lands on its target, and a landing in a crouch.
    /// </summary>
    public static AnimationClip LeapKick(FighterPoses f, string name, float length, float hitTime, float force)
    {
        var s = f.style;
        var crouch = new Pose()
            .Hips(height: -s.crouch - 0.2f, forward: -0.03f, lean: 10f)
            .Torso(lean: 18f)
            .Head(nod: -14f)
            .Arm(Side.Left, shoulderPitch: 25f, shoulderRoll: 20f, elbow: 40f)
            .Arm(Side.Right, shoulderPitch: 30f, shoulderRoll: 20f, elbow: 40f);
        f.Feet(crouch, f.lead.Moved(dz: -0.05f), f.Tiptoe(f.rear, 25f));
        Pose Air(float rise, float extend) => new Pose()
            .Hips(height: rise, forward: 0.05f, lean: -12f - extend * 14f)
            .Torso(lean: -4f - extend * 10f, twist: 8f)
            .Head(nod: 12f + extend * 8f, turn: -8f)
            .Arm(Side.Left, shoulderPitch: -70f, shoulderRoll: 35f + extend * 15f, elbow: 90f)
            .Arm(Side.Right, shoulderPitch: -10f + extend * 40f, shoulderRoll: 50f, elbow: 60f)
            .Leg(Side.Left, hipPitch: -72f - extend * 22f, hipRoll: 4f, knee: 110f - extend * 106f, ankle: 20f - extend * 35f)
            .Leg(Side.Right, hipPitch: -40f, hipRoll: 6f, knee: 125f, ankle: 30f);
        var land = new Pose()
            .Hips(height: -s.crouch - 0.14f, forward: 0.04f, lean: 6f)
            .Torso(lean: 14f)
            .Head(nod: -6f);
        f.GuardArms(land);
        f.Feet(land, f.lead.Moved(dz: 0.06f), f.Tiptoe(f.rear, 20f));

        var t = s.tempo;
        var takeOff = hitTime * 0.4f;
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(takeOff * t, crouch)
            .Key((takeOff + (hitTime - takeOff) * 0.5f) * t, Air(0.32f, 0.3f))
            .Key(hitTime * t, Air(0.22f, 1f))
            .Key((hitTime + (length - hitTime) * 0.35f) * t, Air(0.05f, 0.9f))
            .Key((hitTime + (length - hitTime) * 0.6f) * t, land)
            .Key(length * t, f.Guard())
            .Event(takeOff * t, "AddForce", force)
            .Event(takeOff * t, "PlaySFX", "Whoosh")
            .Event(takeOff * t, "PlaySFX", "EnemyAttackVoice")
            .Event((takeOff + 0.08f) * t, "AddForce", force * 0.8f)
            .Event(hitTime * t, "Check4Hit")
            .Event((hitTime + (length - hitTime) * 0.6f) * t, "ShowDustEffectLand")
            .Build();
    }

    /// <summary>
    /// The grab and heave: arms spread wide for <paramref name="tell"/> seconds (the tell), a lunge with both hands
    /// closing in front at <paramref name="grabTime"/>, then the catch hoisted up and flung.
    /// </summary>
    public static AnimationClip Grab(FighterPoses f, string name, float length, float tell, float grabTime, bool boss)
    {
        var s = f.style;
        var spread = new Pose()
            .Hips(height: -s.crouch - 0.1f, forward: -0.04f, turn: 0f, lean: 4f)
            .Torso(twist: 0f, lean: 14f)
            .Head(nod: -6f, turn: 0f)
            .Arm(Side.Left, shoulderPitch: -55f, shoulderYaw: 40f, shoulderRoll: 70f, elbow: 40f)
            .Arm(Side.Right, shoulderPitch: -55f, shoulderYaw: 40f, shoulderRoll: 70f, elbow: 40f);
        f.Feet(spread, f.lead.Moved(dx: -0.04f), f.rear.Moved(dx: 0.04f));
        var spreadWide = spread.Clone().Arm(Side.Left, shoulderRoll: 82f, elbow: 30f).Arm(Side.Right, shoulderRoll: 82f, elbow: 30f);
        f.Feet(spreadWide, f.lead.Moved(dx: -0.04f), f.rear.Moved(dx: 0.04f));
        var clutch = new Pose()
            .Hips(height: -s.crouch - 0.08f, forward: 0.12f, turn: 0f, lean: 10f)
            .Torso(twist: 0f, lean: 24f)
            .Head(nod: 4f, turn: 0f)
            .Arm(Side.Left, shoulderPitch: -88f, shoulderYaw: -28f, shoulderRoll: 8f, elbow: 35f)
            .Arm(Side.Right, shoulderPitch: -88f, shoulderYaw: -28f, shoulderRoll: 8f, elbow: 35f);
        f.Feet(clutch, f.lead.Moved(dz: 0.16f), f.Tiptoe(f.rear, 30f));
        var hoist = new Pose()
            .Hips(height: -s.crouch + 0.02f, forward: 0.02f, turn: 0f, lean: -8f)
            .Torso(twist: 0f, lean: -16f)
            .Head(nod: -18f, turn: 0f)
            .Arm(Side.Left, shoulderPitch: -165f, shoulderYaw: -18f, shoulderRoll: 10f, elbow: 40f)
            .Arm(Side.Right, shoulderPitch: -165f, shoulderYaw: -18f, shoulderRoll: 10f, elbow: 40f);
        f.Feet(hoist, f.lead.Moved(dz: 0.1f), f.rear);
        var fling = hoist.Clone().Torso(lean: 30f).Hips(lean: 10f)
            .Arm(Side.Left, shoulderPitch: -60f, elbow: 10f).Arm(Side.Right, shoulderPitch: -60f, elbow: 10f);
        f.Feet(fling, f.lead.Moved(dz: 0.14f), f.Tiptoe(f.rear, 30f));

        var t = s.tempo;
        var after = length - grabTime;
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(tell * 0.35f * t, spread)
            .Key(tell * t, spreadWide)
            .Key(grabTime * t, clutch)
            .Key((grabTime + after * 0.35f) * t, hoist)
            .Key((grabTime + after * 0.6f) * t, fling)
            .Key(length * t, f.Guard())
            .Event(0f, "PlaySFX", boss ? TellSound : "EnemyAttackVoice")
            .Event(0f, "Tell", tell * t)
            .Event((tell + (grabTime - tell) * 0.3f) * t, "AddForce", 4f)
            .Event((tell + (grabTime - tell) * 0.3f) * t, "PlaySFX", "WhooshHeavy")
            .Event(grabTime * t, "Check4Hit")
            .Event((grabTime + after * 0.6f) * t, "PlaySFX", "Whoosh")
            .Build();
    }

    /// <summary>
    /// The charge across the arena: the head lowered and a foot pawing the ground for <paramref name="tell"/> seconds,
    /// then a run of <paramref name="run"/> seconds with the shoulder down, driven by pushes of <paramref name="force"/>
    /// and checking for a hit all the way, then a skid back into the guard.
    /// </summary>
    public static AnimationClip Charge(FighterPoses f, string name, float tell, float run, float force)
    {
        var s = f.style;
        var lowered = new Pose()
            .Hips(height: -s.crouch - 0.14f, forward: -0.06f, turn: 10f, lean: 16f)
            .Torso(lean: 30f, twist: 6f)
            .Head(nod: 18f, turn: 0f)
            .Arm(Side.Left, shoulderPitch: -40f, shoulderRoll: 30f, elbow: 100f)
            .Arm(Side.Right, shoulderPitch: 10f, shoulderRoll: 35f, elbow: 90f);
        var paw = lowered.Clone();
        f.Feet(lowered, f.lead, f.rear.Moved(dz: -0.05f));
        f.Feet(paw, f.lead, f.rear.Moved(dz: 0.12f, dLift: 0.1f));
        Pose Stride(float phase)
        {
            var p = new Pose()
                .Hips(height: -s.crouch - 0.1f + MathF.Abs(phase) * 0.05f, forward: 0.1f, turn: 6f * phase, lean: 24f)
                .Torso(lean: 34f, twist: -10f * phase)
                .Head(nod: 14f)
                .Arm(Side.Left, shoulderPitch: -60f + 30f * phase, shoulderRoll: 25f, elbow: 95f)
                .Arm(Side.Right, shoulderPitch: -20f - 30f * phase, shoulderRoll: 40f, elbow: 80f);
            return f.Feet(p, f.lead.Moved(dz: 0.22f * phase, dLift: phase < 0f ? 0.12f : 0f),
                f.rear.Moved(dz: -0.22f * phase, dLift: phase > 0f ? 0.12f : 0f));
        }
        var skid = new Pose()
            .Hips(height: -s.crouch - 0.12f, forward: -0.08f, lean: -6f)
            .Torso(lean: -4f)
            .Head(nod: -4f);
        f.GuardArms(skid);
        f.Feet(skid, f.lead.Moved(dz: 0.3f), f.rear);

        var t = s.tempo;
        var length = tell + run + 0.45f;
        var b = new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(tell * 0.25f * t, lowered)
            .Key(tell * 0.45f * t, paw)
            .Key(tell * 0.65f * t, lowered)
            .Key(tell * 0.85f * t, paw)
            .Key(tell * t, lowered)
            .Event(0f, "PlaySFX", TellSound)
            .Event(0f, "Tell", tell * t)
            .Event(tell * 0.45f * t, "PlaySFX", "FootStep")
            .Event(tell * 0.85f * t, "PlaySFX", "FootStep")
            .Event(tell * t, "PlaySFX", "ChargeRush");
        var step = 0.15f;
        var phase = 1f;
        for (var time = tell + step; time < tell + run - 0.01f; time += step, phase = -phase) b.Key(time * t, Stride(phase));
        // Pushes and hit checks alternate along the run, a little apart, so the body keeps moving between them.
        for (var time = tell; time < tell + run; time += 0.08f)
        {
            b.Event(time * t, "AddForce", force);
            b.Event((time + 0.04f) * t, "Check4Hit");
        }
        return b
            .Key((tell + run) * t, Stride(phase))
            .Key((tell + run + 0.2f) * t, skid)
            .Key(length * t, f.Guard())
            .Event((tell + run) * t, "ShowDustEffectLand")
            .Build();
    }

    /// <summary>
    /// The ground slam: both fists hauled up overhead and held there for <paramref name="tell"/> seconds, then brought
    /// down into the street at <paramref name="hitTime"/> with a quake, and a slow rise back into the guard.
    /// </summary>
    public static AnimationClip GroundSlam(FighterPoses f, string name, float length, float tell, float hitTime)
    {
        var s = f.style;
        var raise = new Pose()
            .Hips(height: -s.crouch + 0.04f, forward: -0.05f, lean: -8f)
            .Torso(lean: -18f, twist: 0f)
            .Head(nod: -20f, turn: 0f)
            .Arm(Side.Left, shoulderPitch: -175f, shoulderYaw: -15f, shoulderRoll: 6f, elbow: 45f)
            .Arm(Side.Right, shoulderPitch: -175f, shoulderYaw: -15f, shoulderRoll: 6f, elbow: 45f);
        f.Feet(raise, f.lead.Moved(dx: -0.05f), f.rear.Moved(dx: 0.05f));
        var strain = raise.Clone().Torso(lean: -24f).Hips(height: -s.crouch + 0.07f);
        f.Feet(strain, f.lead.Moved(dx: -0.05f), f.Tiptoe(f.rear.Moved(dx: 0.05f), 15f));
        var slam = new Pose()
            .Hips(height: -s.crouch - 0.3f, forward: 0.1f, lean: 14f)
            .Torso(lean: 52f, twist: 0f)
            .Head(nod: 16f, turn: 0f)
            .Arm(Side.Left, shoulderPitch: -40f, shoulderYaw: -20f, shoulderRoll: 4f, elbow: 6f)
            .Arm(Side.Right, shoulderPitch: -40f, shoulderYaw: -20f, shoulderRoll: 4f, elbow: 6f);
        f.Feet(slam, f.lead.Moved(dz: 0.16f), f.Tiptoe(f.rear, 20f));

        var t = s.tempo;
        return new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(tell * 0.45f * t, raise)
            .Key(tell * t, strain)
            .Key(hitTime * t, slam)
            .Key((hitTime + (length - hitTime) * 0.5f) * t, slam)
            .Key(length * t, f.Guard())
            .Event(0f, "PlaySFX", TellSound)
            .Event(0f, "Tell", tell * t)
            .Event(tell * t, "PlaySFX", "WhooshHeavy")
            .Event(hitTime * t, "Check4Hit")
            .Event(hitTime * t, "PlaySFX", "GroundSlam")
            .Event(hitTime * t, "CamShake", 0.5f)
            .Event(hitTime * t, "SpawnEffect", "SlamWave")
            .Build();
    }

    /// <summary>
    /// A volley: both hands drawn back crackling for <paramref name="tell"/> seconds, then thrust out in turn, one
    /// <paramref name="projectile"/> from each thrust at the times in <paramref name="shots"/>.
    /// </summary>
    public static AnimationClip Volley(FighterPoses f, string name, float length, float tell, float[] shots, string projectile)
    {
        var s = f.style;
        var charge = new Pose()
            .Hips(height: -s.crouch - 0.08f, forward: -0.05f, turn: s.hipTurn)
            .Torso(twist: s.twist + 10f, lean: -6f)
            .Head(nod: -8f, turn: -(s.hipTurn + s.twist) * 0.8f)
            .Arm(Side.Left, shoulderPitch: 20f, shoulderRoll: 40f, elbow: 90f)
            .Arm(Side.Right, shoulderPitch: 20f, shoulderRoll: 40f, elbow: 90f);
        f.Feet(charge, f.lead.Moved(dx: -0.04f), f.rear.Moved(dx: 0.04f));
        Pose Thrust(Side hand)
        {
            var lead = hand == Side.Left;
            var p = new Pose()
                .Hips(height: -s.crouch - 0.04f, forward: 0.05f, turn: lead ? s.hipTurn + 10f : -10f)
                .Torso(twist: lead ? 20f : -24f, lean: s.lean + 8f)
                .Head(turn: lead ? -25f : 20f)
                .Arm(hand, shoulderPitch: -92f, shoulderYaw: lead ? 20f : -20f, shoulderRoll: 4f, elbow: 4f)
                .Arm(lead ? Side.Right : Side.Left, shoulderPitch: 10f, shoulderRoll: 35f, elbow: 95f);
            return f.Feet(p, f.lead.Moved(dz: 0.06f), f.Tiptoe(f.rear, 25f));
        }

        var t = s.tempo;
        var b = new ClipBuilder(name, length * t)
            .Key(0f, f.Guard())
            .Key(tell * 0.5f * t, charge)
            .Key(tell * t, charge.Clone().Torso(lean: -10f))
            .Event(0f, "PlaySFX", TellSound)
            .Event(0f, "Tell", tell * t)
            .Event(tell * 0.3f * t, "PlaySFX", "ChargeUp");
        for (var i = 0; i < shots.Length; i++)
        {
            var hand = i % 2 == 0 ? Side.Right : Side.Left;
            var at = shots[i];
            b.Key((at - 0.07f) * t, charge).Key(at * t, Thrust(hand));
            b.Event(at * t, "PlaySFX", "SparkShot").Event(at * t, "SpawnProjectile", projectile);
        }
        return b.Key(length * t, f.Guard()).Build();
    }
}
