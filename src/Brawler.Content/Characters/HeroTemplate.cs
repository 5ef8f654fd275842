using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Builds a hero template from its profile: the "Player" unit with its body, state, health, movement and combat
/// (the whole move set as attack records made from the hero's own clips), and the "Model" child with the rig,
/// animator and animation bridge.
/// </summary>
public static class HeroTemplate
{
    /// <summary>The hero's clips and the ground speeds its walk and run cycles are written for.</summary>
    public sealed class Moves
    {
        public readonly ClipSet clips = new();
        public float walkClipSpeed;
        public float runClipSpeed;
    }

    public static GameObject Build(HeroProfile hero)
    {
        var root = UnitBody.Root(hero.resourceName, "Player", "Player");
        // A heavier build gets a wider body; the capsule stands as tall as the figure.
        UnitBody.AddBody(root, 0.35f * MathF.Sqrt(hero.look.bulk), hero.look.height, 1f);

        // The model looks along the hero's local -X so that the hero's turning (it looks along -Z when facing
        // Left, toward +X) shows its front the way it attacks.
        var rig = UnitBody.AddModel(root, hero.look, -90f, 1f);
        var moves = MakeMoves(new FighterPoses(BodyFrame.Measure(rig), Gait(hero)));
        var controller = HeroController.Build(hero.resourceName, moves.clips, moves.walkClipSpeed, moves.runClipSpeed);
        UnitBody.Animate(rig, controller);
        UnitBody.AddShadow(root, rig, 0.95f);

        root.AddComponent<UnitState>();
        var health = root.AddComponent<HealthSystem>();
        health.MaxHp = hero.maxHp;
        health.CurrentHp = hero.maxHp;
        health.PlayerName = hero.displayName;
        health.HUDPortrait = hero.portrait;
        root.AddComponent<HitFlash>();

        var movement = root.AddComponent<PlayerMovement>();
        movement.walkSpeed = hero.walkSpeed;
        movement.runSpeed = hero.runSpeed;
        movement.JumpForce = hero.jumpForce;
        movement.CollisionLayer = LayerMask.GetMask("Environment");
        movement.jumpUpVoice = "JumpVoice";
        movement.jumpLandVoice = "LandVoice";

        var combat = root.AddComponent<PlayerCombat>();
        combat.weaponBone = rig.GetBone(HumanoidBones.WeaponSlot);
        GiveMoveSet(combat, moves.clips, hero);
        combat.hitRecoveryTime = moves.clips[AnimParams.Hit1].length;
        combat.KnockdownTimeout = 0.35f;
        combat.KnockdownStandUpTime = moves.clips[AnimParams.StandUp].length;
        combat.hitVoiceSFX = "HitVoice";
        combat.knockdownVoiceSFX = "KnockdownVoice";
        combat.deathVoiceSFX = "DeathVoice";
        combat.defenceHitSFX = "PlayerDefendHit";
        combat.dropSFX = "Drop";
        return root;
    }

    /// <summary>The hero's stance with its walk and run cycles fitted to its ground speeds, so the feet do not skate.</summary>
    private static StanceStyle Gait(HeroProfile hero)
    {
        var s = hero.stance.Clone();
        s.stride = 0.36f;
        s.walkCycle = 4f * s.stride / hero.walkSpeed;
        s.runStride = 0.45f;
        s.runCycle = 2f * s.runStride / (RunStanceShare * hero.runSpeed);
        return s;
    }

    /// <summary>Share of a run cycle a foot spends on the ground (the rest is the swing and the flight).</summary>
    private const float RunStanceShare = 0.42f;

    /// <summary>Every clip the hero's controller plays.</summary>
    public static Moves MakeMoves(FighterPoses f)
    {
        var m = new Moves();
        var c = m.clips;
        c.Add(LocomotionClips.Idle(f));
        c.Add(LocomotionClips.Walk(f, AnimParams.Walk));
        c.Add(LocomotionClips.Run(f));
        c.Add(LocomotionClips.JumpUp(f));
        c.Add(LocomotionClips.Fall(f));
        c.Add(LocomotionClips.Land(f));
        c.Add(LocomotionClips.Defend(f));
        c.Add(LocomotionClips.Pickup(f));
        c.Add(ReactionClips.Hit1(f));
        c.Add(ReactionClips.Hit2(f));
        c.Add(ReactionClips.KnockDownUp(f));
        c.Add(ReactionClips.KnockDownDown(f));
        c.Add(ReactionClips.KnockDownEnd(f));
        c.Add(ReactionClips.StandUp(f, 0.8f));
        c.Add(ReactionClips.Death(f));
        c.Add(AttackClips.Straight(f, AnimParams.Punch1, Side.Left, 0.3f, 0.1f));
        c.Add(AttackClips.Straight(f, AnimParams.Punch2, Side.Right, 0.32f, 0.11f));
        c.Add(AttackClips.Uppercut(f, AnimParams.Punch3, 0.48f, 0.2f));
        c.Add(AttackClips.FrontKick(f, AnimParams.Kick1, Side.Left, 0.36f, 0.14f, 0.15f));
        c.Add(AttackClips.Roundhouse(f, AnimParams.Kick2, 0.4f, 0.16f, 12f));
        c.Add(AttackClips.SpinKick(f, AnimParams.Kick3, 0.52f, 0.22f));
        c.Add(AttackClips.LungePunch(f, AnimParams.RunningPunch, 0.45f, 0.13f));
        c.Add(AttackClips.FlyingKick(f, AnimParams.RunningKick, 0.48f, 0.15f));
        c.Add(AttackClips.JumpKick(f, AnimParams.JumpKick));
        c.Add(AttackClips.GroundPunch(f, AnimParams.GroundPunch, 0.45f, 0.22f));
        c.Add(AttackClips.Stomp(f, AnimParams.GroundKick, 0.5f, 0.25f));
        // Weapons carry their own timing (the same for every hero), so the swing keeps the weapon's tempo.
        var weaponTempo = f.style.Clone();
        weaponTempo.tempo = 1f;
        var swing = ItemTemplates.PipeSwing();
        c.Add(AttackClips.OverheadSwing(new FighterPoses(f.body, weaponTempo), AnimParams.UseWeapon, swing.duration, swing.hitTime));
        var knife = ItemTemplates.KnifeThrow();
        c.Add(EnemyClips.Throw(new FighterPoses(f.body, weaponTempo), AnimParams.ThrowWeapon, knife.duration, knife.hitTime, ItemTemplates.ThrowingKnife, "Whoosh"));
        var s = f.style;
        m.walkClipSpeed = 4f * s.stride / s.walkCycle;
        m.runClipSpeed = 2f * s.runStride / (RunStanceShare * s.runCycle);
        return m;
    }

    /// <summary>The punch and kick combos, the running attacks, the jump kick and the ground attacks.</summary>
    private static void GiveMoveSet(PlayerCombat combat, ClipSet c, HeroProfile hero)
    {
        int Punch(int damage) => Math.Max(1, (int)MathF.Round(damage * hero.punchPower));
        int Kick(int damage) => Math.Max(1, (int)MathF.Round(damage * hero.kickPower));

        combat.PunchCombo = new[]
        {
            AttackRecords.For(c[AnimParams.Punch1], Punch(3), "PunchHit", reach: 0.8f, height: 1.25f),
            AttackRecords.For(c[AnimParams.Punch2], Punch(4), "PunchHit", reach: 0.85f, height: 1.25f),
            AttackRecords.For(c[AnimParams.Punch3], Punch(7), "HeavyHit", reach: 0.75f, height: 1.35f, comboResetTime: 0.4f, knockDown: true),
        };
        combat.KickCombo = new[]
        {
            AttackRecords.For(c[AnimParams.Kick1], Kick(4), "KickHit", reach: 0.9f, height: 1.0f),
            AttackRecords.For(c[AnimParams.Kick2], Kick(5), "KickHit", reach: 0.95f, height: 1.15f),
            AttackRecords.For(c[AnimParams.Kick3], Kick(8), "HeavyHit", reach: 1.0f, height: 1.1f, size: 1.1f, comboResetTime: 0.4f, knockDown: true),
        };
        // The spinning kick that ends the combo lands in slow motion.
        combat.KickCombo[2].slowMotionEffect = true;
        var runningPunch = AttackRecords.For(c[AnimParams.RunningPunch], Punch(6), "HeavyHit", reach: 0.9f, height: 1.2f, knockDown: true);
        runningPunch.forwardForce = 5f;
        combat.RunningPunch = runningPunch;
        var runningKick = AttackRecords.For(c[AnimParams.RunningKick], Kick(7), "HeavyHit", reach: 1.0f, height: 1.1f, size: 1.1f, knockDown: true);
        runningKick.forwardForce = 6f;
        combat.RunningKick = runningKick;
        combat.JumpKickData = AttackRecords.For(c[AnimParams.JumpKick], Kick(6), "HeavyHit", reach: 0.7f, height: 0.9f, size: 1.2f, knockDown: true);
        var groundPunch = AttackRecords.For(c[AnimParams.GroundPunch], Punch(4), "PunchHit", reach: 0.8f, height: 0.3f);
        groundPunch.isGroundAttack = true;
        combat.GroundPunchData = groundPunch;
        var groundKick = AttackRecords.For(c[AnimParams.GroundKick], Kick(5), "KickHit", reach: 0.6f, height: 0.3f);
        groundKick.isGroundAttack = true;
        combat.GroundKickData = groundKick;

        foreach (var attack in FavouriteAttacks(combat, hero.favourite))
        {
            attack.damage = Math.Max(attack.damage + 1, (int)MathF.Round(attack.damage * hero.favouritePower));
            attack.CollSize *= HeroProfile.FavouriteReach;
        }
    }

    /// <summary>The attack records that make up a hero's favourite move.</summary>
    public static IEnumerable<DamageObject> FavouriteAttacks(PlayerCombat combat, HeroMove move)
    {
        switch (move)
        {
            case HeroMove.OneTwo:
                yield return combat.PunchCombo[0];
                yield return combat.PunchCombo[1];
                break;
            case HeroMove.Uppercut:
                yield return combat.PunchCombo[2];
                break;
            case HeroMove.Roundhouse:
                yield return combat.KickCombo[1];
                break;
            case HeroMove.SpinKick:
                yield return combat.KickCombo[2];
                break;
            case HeroMove.RunningPunch:
                yield return combat.RunningPunch;
                break;
            case HeroMove.RunningKick:
                yield return combat.RunningKick;
                break;
            case HeroMove.JumpKick:
                yield return combat.JumpKickData;
                break;
            case HeroMove.Stomp:
                yield return combat.GroundPunchData;
                yield return combat.GroundKickData;
                break;
        }
    }
}
