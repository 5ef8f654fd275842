using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// An enemy's animator controller: walking forward or backing off by the sign of "MovementSpeed"; its attacks,
/// the block, hits, the knock-down steps, the ground hit, getting up and death by their triggers from any state;
/// "Idle" (its logic's "Ready") ends an attack or reaction early, "isDead" keeps a dead enemy down. The block and
/// the hit reactions report "Ready" when they have played out.
/// </summary>
public static class EnemyController
{
    /// <summary>"MovementSpeed" is the squared walking speed: anything under this counts as standing.</summary>
    private const float Moving = 0.2f;

    public static AnimatorController Build(string name, ClipSet clips, IReadOnlyList<string> attackTriggers, float backwardRate)
    {
        var c = new AnimatorController(name);
        c.AddTrigger(AnimParams.Idle)
            .AddTrigger(AnimParams.Defend)
            .AddTrigger(AnimParams.Hit1)
            .AddTrigger(AnimParams.Hit2)
            .AddTrigger(AnimParams.KnockDownUp)
            .AddTrigger(AnimParams.KnockDownDown)
            .AddTrigger(AnimParams.KnockDownEnd)
            .AddTrigger(AnimParams.StandUp)
            .AddTrigger(AnimParams.GroundHit)
            .AddTrigger(AnimParams.Death)
            .AddFloat(AnimParams.MovementSpeed)
            .AddBool(AnimParams.isDead);
        foreach (var attack in attackTriggers) c.AddTrigger(attack);

        var idle = c.AddState(AnimParams.Idle, clips[AnimParams.Idle]);
        var walk = c.AddState(AnimParams.Walk, clips[AnimParams.Walk]);
        var back = c.AddState(AnimParams.WalkBack, clips[AnimParams.WalkBack], backwardRate);
        var defend = c.AddState(AnimParams.Defend, clips[AnimParams.Defend]);
        var hit1 = c.AddState(AnimParams.Hit1, clips[AnimParams.Hit1]);
        var hit2 = c.AddState(AnimParams.Hit2, clips[AnimParams.Hit2]);
        var kdUp = c.AddState(AnimParams.KnockDownUp, clips[AnimParams.KnockDownUp]);
        var kdDown = c.AddState(AnimParams.KnockDownDown, clips[AnimParams.KnockDownDown]);
        var kdEnd = c.AddState(AnimParams.KnockDownEnd, clips[AnimParams.KnockDownEnd]);
        var groundHit = c.AddState(AnimParams.GroundHit, clips[AnimParams.GroundHit]);
        var lying = c.AddState(AnimParams.Lying, clips[AnimParams.Lying]);
        var standUp = c.AddState(AnimParams.StandUp, clips[AnimParams.StandUp]);
        var death = c.AddState(AnimParams.Death, clips[AnimParams.Death]);
        var attacks = new List<AnimatorState>();
        foreach (var attack in attackTriggers) attacks.Add(c.AddState(attack, clips[attack]));

        // The block and the hit reactions tell the enemy's logic when they are over, from a short end state they reach
        // only by playing out. Reported on leaving the reaction itself, a hit cut short by a knock-down would call the
        // enemy ready while it flies, and its AI would walk and attack in mid-air.
        var ends = new List<AnimatorState>();
        foreach (var s in new[] { defend, hit1, hit2 })
        {
            var end = c.AddState(s.name + "End", clips[ReactionEndClip]);
            end.AddStateMachineBehaviour<StateMachineFunctions>().NotifyAnimatorOnFinish = true;
            s.AddTransition(end).ExitTime(1f).Duration(0.05f);
            end.AddTransition(idle).ExitTime(1f).Duration(0.08f);
            ends.Add(end);
        }
        foreach (var s in attacks) ClearIdle(s);
        foreach (var s in new[] { defend, hit1, hit2, kdUp, kdDown, kdEnd, groundHit, standUp }) ClearIdle(s);
        foreach (var s in ends) ClearIdle(s);

        c.AddAnyStateTransition(death).If(AnimParams.Death).ToSelf(false).Duration(0.08f);
        c.AddAnyStateTransition(groundHit).If(AnimParams.GroundHit).Duration(0.04f);
        c.AddAnyStateTransition(kdUp).If(AnimParams.KnockDownUp).Duration(0.05f);
        c.AddAnyStateTransition(kdDown).If(AnimParams.KnockDownDown).Duration(0.15f);
        c.AddAnyStateTransition(kdEnd).If(AnimParams.KnockDownEnd).Duration(0.05f);
        c.AddAnyStateTransition(standUp).If(AnimParams.StandUp).IfNot(AnimParams.isDead).Duration(0.1f);
        c.AddAnyStateTransition(hit1).If(AnimParams.Hit1).IfNot(AnimParams.isDead).Duration(0.05f);
        c.AddAnyStateTransition(hit2).If(AnimParams.Hit2).IfNot(AnimParams.isDead).Duration(0.05f);
        c.AddAnyStateTransition(defend).If(AnimParams.Defend).IfNot(AnimParams.isDead).Duration(0.05f);
        foreach (var attack in attacks) c.AddAnyStateTransition(attack).If(attack.name).IfNot(AnimParams.isDead).Duration(0.06f);

        idle.AddTransition(walk).Greater(AnimParams.MovementSpeed, Moving).Duration(0.12f);
        idle.AddTransition(back).Less(AnimParams.MovementSpeed, -Moving).Duration(0.12f);
        walk.AddTransition(back).Less(AnimParams.MovementSpeed, -Moving).Duration(0.12f);
        walk.AddTransition(idle).Less(AnimParams.MovementSpeed, Moving).Duration(0.12f);
        back.AddTransition(walk).Greater(AnimParams.MovementSpeed, Moving).Duration(0.12f);
        back.AddTransition(idle).Greater(AnimParams.MovementSpeed, -Moving).Duration(0.12f);

        // "Idle" ends a move once its blow is past (an earlier "Idle" belongs to the move before); else it plays out.
        foreach (var s in attacks) ReturnToIdle(s, idle, 0.7f);
        ReturnToIdle(standUp, idle, 0.85f);
        // A reaction ended early by the logic's own "Ready" goes straight back: the logic knows already.
        foreach (var s in new[] { hit1, hit2, defend }) s.AddTransition(idle).If(AnimParams.Idle).ExitTime(0.6f).Duration(0.1f);
        // A ground hit settles back into lying; knock-downs and death hold their last pose.
        groundHit.AddTransition(lying).ExitTime(1f).Duration(0.1f);
        return c;
    }

    /// <summary>The clip of the end states: a moment of the guard.</summary>
    public const string ReactionEndClip = "ReactionEnd";

    private static void ClearIdle(AnimatorState state) => state.AddStateMachineBehaviour<ClearTriggerOnEnter>().trigger = AnimParams.Idle;

    private static void ReturnToIdle(AnimatorState state, AnimatorState idle, float earliest)
    {
        state.AddTransition(idle).If(AnimParams.Idle).ExitTime(earliest).Duration(0.1f);
        state.AddTransition(idle).ExitTime(1f).Duration(0.1f);
    }
}
