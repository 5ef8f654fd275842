using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Builds an enemy template from its kind: the "Enemy" unit with its body, health and fighting AI (engaging at once,
/// named from "EnemyNames.txt" unless the kind has a name of its own), its signature move if it has one, the
/// colourings its spawns wear, and the "Model" child with the rig, the kind's own clips and controller.
/// </summary>
public static class EnemyTemplate
{
    public static GameObject Build(EnemyKind kind, TextAsset names)
    {
        var root = UnitBody.Root(kind.resourceName, "Enemy", "Enemy");
        UnitBody.AddBody(root, kind.radius, kind.height, kind.mass);

        // Enemies turn the other way round from the hero (facing Left they look along +Z): the model looks along local +X.
        var rig = UnitBody.AddModel(root, kind.look, 90f, kind.modelScale);
        var poses = new FighterPoses(BodyFrame.Measure(rig), Gait(kind));
        var clips = new ClipSet();
        var attackList = kind.attacks(poses, clips);
        var special = kind.special(poses, clips);
        AddCommonClips(poses, clips, kind);
        var triggers = new List<string>();
        foreach (var a in attackList) triggers.Add(a.animTrigger);
        if (special is not null) triggers.Add(special.animTrigger);
        var controller = EnemyController.Build(kind.resourceName, clips, triggers, kind.walkBackwardSpeed / kind.walkSpeed);
        UnitBody.Animate(rig, controller);
        rig.gameObject.AddComponent<FighterCues>();
        UnitBody.AddShadow(root, rig, kind.radius * 2.7f);

        var health = root.AddComponent<HealthSystem>();
        health.MaxHp = kind.maxHp;
        health.CurrentHp = kind.maxHp;
        health.PlayerName = kind.label;
        root.AddComponent<HitFlash>();

        var ai = root.AddComponent<EnemyAI>();
        ai.enableAI = true;
        ai.enemyTactic = EnemyTactic.ENGAGE;
        ai.CollisionLayer = LayerMask.GetMask("Environment");
        ai.pickARandomName = kind.fixedName.Length == 0;
        ai.enemyName = kind.fixedName;
        ai.enemyNamesList = names;
        ai.hitZRange = kind.hitZRange;
        ai.zSpreadMultiplier = kind.zSpreadMultiplier;
        ai.keepAwayDistance = kind.keepAwayDistance;
        ai.SpecialAttack = special;
        ai.specialRangeDistance = kind.specialRange;
        ai.specialMinDistance = kind.specialMinDistance;
        ai.specialInterval = kind.specialInterval;
        ai.lookaheadDistance = 0.5f;
        ai.KnockdownTimeout = kind.knockdownTimeout;
        ai.KnockdownUpForce = kind.knockdownUpForce;
        ai.KnockbackForce = kind.knockbackForce;
        ai.AttackList = attackList;
        ai.walkSpeed = kind.walkSpeed;
        ai.walkBackwardSpeed = kind.walkBackwardSpeed;
        ai.attackInterval = kind.attackInterval;
        ai.attackRangeDistance = kind.attackRangeDistance;
        ai.defendChance = kind.defendChance;
        ai.hitRecoveryTime = clips[AnimParams.Hit1].length;
        ai.standUpTime = clips[AnimParams.StandUp].length;

        if (kind.palettes.Length > 0)
        {
            var colours = root.AddComponent<EnemyColours>();
            var styles = new List<RigStyle> { kind.look };
            foreach (var p in kind.palettes) styles.Add(p.Dress(kind.look));
            colours.styles = styles.ToArray();
        }
        return root;
    }

    /// <summary>The kind's walk fitted to its walking speed, so its feet keep to the ground.</summary>
    private static StanceStyle Gait(EnemyKind kind)
    {
        var s = kind.stance.Clone();
        s.stride = 0.28f;
        s.walkCycle = 4f * s.stride / (kind.walkSpeed / kind.modelScale);
        return s;
    }

    private static void AddCommonClips(FighterPoses f, ClipSet c, EnemyKind kind)
    {
        c.Add(LocomotionClips.Idle(f));
        c.Add(LocomotionClips.Walk(f, AnimParams.Walk));
        c.Add(LocomotionClips.Walk(f, AnimParams.WalkBack, -1f));
        c.Add(LocomotionClips.Defend(f, hold: 0.25f));
        c.Add(ReactionClips.Hit1(f, kind.hitRecoveryTime));
        c.Add(ReactionClips.Hit2(f, kind.hitRecoveryTime));
        c.Add(new ClipBuilder(EnemyController.ReactionEndClip, 0.05f).Key(0f, f.Guard()).Build());
        c.Add(ReactionClips.KnockDownUp(f));
        c.Add(ReactionClips.KnockDownDown(f));
        c.Add(ReactionClips.KnockDownEnd(f));
        c.Add(ReactionClips.GroundHit(f));
        c.Add(ReactionClips.Lying(f));
        c.Add(ReactionClips.StandUp(f, kind.standUpTime));
        c.Add(ReactionClips.Death(f));
    }
}
