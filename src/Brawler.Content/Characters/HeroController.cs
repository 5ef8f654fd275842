using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The hero's animator controller: locomotion driven by "MovementSpeed", "Run", "isGrounded", "Falling" and
/// "JumpInProgress"; the guard by "Defend"; every attack, hit, knock-down step and the pick-up by its trigger from
/// any state; death by the "Death" bool. Attacks and reactions return to idle when their clip ends; the hero's
/// own delayed "Ready" ends them in its logic, so no state here reports "Ready".
/// </summary>
public static class HeroController
{
    /// <summary>Speed below which the hero counts as standing (its logic writes 0 when there is no input).</summary>
    private const float Moving = 0.3f;

    /// <summary>Walk and run cycles are authored for these ground speeds; the state speed follows "MovementSpeed".</summary>
    public static AnimatorController Build(string name, ClipSet clips, float walkSpeed, float runSpeed)
    {
        var c = new AnimatorController(name);
        c.AddBool(AnimParams.isGrounded, true)
            .AddBool(AnimParams.Falling)
            .AddBool(AnimParams.Run)
            .AddBool(AnimParams.JumpInProgress)
            .AddBool(AnimParams.JumpKickActive)
            .AddBool(AnimParams.Defend)
            .AddBool(AnimParams.Death)
            .AddFloat(AnimParams.MovementSpeed)
            .AddTrigger(AnimParams.JumpUp)
            .AddTrigger(AnimParams.Pickup)
            .AddTrigger(AnimParams.Hit1)
            .AddTrigger(AnimParams.Hit2)
            .AddTrigger(AnimParams.KnockDownUp)
            .AddTrigger(AnimParams.KnockDownDown)
            .AddTrigger(AnimParams.KnockDownEnd)
            .AddTrigger(AnimParams.StandUp);
        foreach (var attack in AnimParams.HeroAttacks) c.AddTrigger(attack);

        var idle = c.AddState(AnimParams.Idle, clips[AnimParams.Idle]);
        var walk = c.AddState(AnimParams.Walk, clips[AnimParams.Walk], 1f / walkSpeed);
        walk.speedParameter = AnimParams.MovementSpeed;
        var run = c.AddState(AnimParams.Run, clips[AnimParams.Run], 1f / runSpeed);
        run.speedParameter = AnimParams.MovementSpeed;
        var jump = c.AddState(AnimParams.JumpUp, clips[AnimParams.JumpUp]);
        var fall = c.AddState(AnimParams.Fall, clips[AnimParams.Fall]);
        var land = c.AddState(AnimParams.Land, clips[AnimParams.Land]);
        var defend = c.AddState(AnimParams.Defend, clips[AnimParams.Defend]);
        var pickup = c.AddState(AnimParams.Pickup, clips[AnimParams.Pickup]);
        var hit1 = c.AddState(AnimParams.Hit1, clips[AnimParams.Hit1]);
        var hit2 = c.AddState(AnimParams.Hit2, clips[AnimParams.Hit2]);
        var kdUp = c.AddState(AnimParams.KnockDownUp, clips[AnimParams.KnockDownUp]);
        var kdDown = c.AddState(AnimParams.KnockDownDown, clips[AnimParams.KnockDownDown]);
        var kdEnd = c.AddState(AnimParams.KnockDownEnd, clips[AnimParams.KnockDownEnd]);
        var standUp = c.AddState(AnimParams.StandUp, clips[AnimParams.StandUp]);
        var death = c.AddState(AnimParams.Death, clips[AnimParams.Death]);
        var attacks = new List<AnimatorState>();
        foreach (var attack in AnimParams.HeroAttacks) attacks.Add(c.AddState(attack, clips[attack]));
        var jumpKick = c.FindState(AnimParams.JumpKick)!;

        // From anywhere: death first, then being knocked about, then being hit, then acting.
        c.AddAnyStateTransition(death).If(AnimParams.Death).ToSelf(false).Duration(0.1f);
        Any(c, kdUp, AnimParams.KnockDownUp, 0.05f);
        Any(c, kdDown, AnimParams.KnockDownDown, 0.15f);
        Any(c, kdEnd, AnimParams.KnockDownEnd, 0.05f);
        Any(c, standUp, AnimParams.StandUp, 0.1f);
        Any(c, hit1, AnimParams.Hit1, 0.05f);
        Any(c, hit2, AnimParams.Hit2, 0.05f);
        foreach (var attack in attacks) Any(c, attack, attack.name, 0.05f);
        Any(c, pickup, AnimParams.Pickup, 0.08f);
        Any(c, jump, AnimParams.JumpUp, 0.05f);

        // Standing, walking and running.
        idle.AddTransition(fall).If(AnimParams.Falling).IfNot(AnimParams.isGrounded).Duration(0.15f);
        idle.AddTransition(defend).If(AnimParams.Defend).Duration(0.06f);
        idle.AddTransition(run).If(AnimParams.Run).Greater(AnimParams.MovementSpeed, Moving).Duration(0.1f);
        idle.AddTransition(walk).Greater(AnimParams.MovementSpeed, Moving).Duration(0.12f);
        walk.AddTransition(fall).If(AnimParams.Falling).IfNot(AnimParams.isGrounded).Duration(0.15f);
        walk.AddTransition(defend).If(AnimParams.Defend).Duration(0.06f);
        walk.AddTransition(run).If(AnimParams.Run).Duration(0.1f);
        walk.AddTransition(idle).Less(AnimParams.MovementSpeed, Moving).Duration(0.12f);
        run.AddTransition(fall).If(AnimParams.Falling).IfNot(AnimParams.isGrounded).Duration(0.15f);
        run.AddTransition(defend).If(AnimParams.Defend).Duration(0.06f);
        run.AddTransition(idle).Less(AnimParams.MovementSpeed, Moving).Duration(0.12f);
        run.AddTransition(walk).IfNot(AnimParams.Run).Duration(0.12f);
        defend.AddTransition(idle).IfNot(AnimParams.Defend).Duration(0.1f);

        // In the air: the tuck until the fall begins, then down until the ground is back under the feet.
        jump.AddTransition(land).IfNot(AnimParams.JumpInProgress).If(AnimParams.isGrounded).Duration(0.05f);
        jump.AddTransition(fall).If(AnimParams.Falling).Duration(0.2f);
        fall.AddTransition(land).IfNot(AnimParams.JumpInProgress).If(AnimParams.isGrounded).Duration(0.05f);
        jumpKick.AddTransition(land).IfNot(AnimParams.JumpInProgress).If(AnimParams.isGrounded).Duration(0.05f);
        land.AddTransition(walk).Greater(AnimParams.MovementSpeed, Moving).ExitTime(0.5f).Duration(0.1f);
        land.AddTransition(idle).ExitTime(1f).Duration(0.08f);

        // Moves and reactions play out and return to the guard.
        foreach (var attack in attacks)
            if (attack != jumpKick) attack.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        pickup.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        hit1.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        hit2.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        standUp.AddTransition(idle).ExitTime(1f).Duration(0.1f);
        // The knock-down states and death hold their last pose until the next trigger.
        return c;
    }

    private static void Any(AnimatorController c, AnimatorState to, string trigger, float fade) =>
        c.AddAnyStateTransition(to).If(trigger).IfNot(AnimParams.Death).Duration(fade);
}
