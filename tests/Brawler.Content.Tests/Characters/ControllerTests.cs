/*
 * Cross-checks the animator controllers, attack records and clip events of the fighter templates
 * against the names the game logic uses; these are plain strings, so the compiler cannot catch a
 * mismatch. ControllerOf fetches the controller from a template's Model child and AttackListOf
 * gathers its attacks. An attack's animTrigger ties the two together, being at once a parameter, a
 * state and the condition of a transition. Both helpers load templates, so a test makes its
 * CharacterTestHost before calling them. Templates are only read here, never instantiated or
 * stepped.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class ControllerTests
{
    /// <summary>Every parameter the hero's movement and combat set, with its kind.</summary>
    public static IEnumerable<object[]> HeroParameters()
    {
        foreach (var hero in HeroRoster.heroes)
        {
            // Defend and Death are bools for a hero, held on or off, whereas the enemies have
            // triggers of the same names. The kind is therefore part of each case.
            foreach (var b in new[] { "isGrounded", "Falling", "Run", "JumpInProgress", "JumpKickActive", "Defend", "Death" })
                yield return new object[] { hero.resourceName, b, AnimatorControllerParameterType.Bool };
            yield return new object[] { hero.resourceName, "MovementSpeed", AnimatorControllerParameterType.Float };
            foreach (var tr in new[] { "JumpUp", "Pickup", "Hit1", "Hit2", "KnockDown_Up", "KnockDown_Down", "KnockDown_End", "StandUp" })
                yield return new object[] { hero.resourceName, tr, AnimatorControllerParameterType.Trigger };
        }
    }

    /// <summary>Every parameter the enemies' actions and AI set, with its kind.</summary>
    public static IEnumerable<object[]> EnemyParameters()
    {
        foreach (var kind in EnemyRoster.kinds)
        {
            // Defend and Death are triggers here, unlike the hero's bools, so a controller built
            // for one side does not pass for the other.
            foreach (var tr in new[] { "Idle", "Defend", "Hit1", "Hit2", "KnockDown_Up", "KnockDown_Down", "KnockDown_End", "StandUp", "GroundHit", "Death" })
                yield return new object[] { kind.resourceName, tr, AnimatorControllerParameterType.Trigger };
            yield return new object[] { kind.resourceName, "MovementSpeed", AnimatorControllerParameterType.Float };
            yield return new object[] { kind.resourceName, "isDead", AnimatorControllerParameterType.Bool };
        }
    }

    /// <summary>
    /// The ordinary fighters only. Bosses and rivals join just the tests that name BossesAndRivals
    /// as a second source.
    /// </summary>
    public static IEnumerable<object[]> Units() => CharacterTemplateTests.Heroes().Concat(CharacterTemplateTests.Enemies());

    /// <summary>The bosses and the rivals: enemies too, with names of their own and (the bosses) a special.</summary>
    public static IEnumerable<object[]> BossesAndRivals() =>
        BossRoster.kinds.Concat(RivalRoster.kinds).Select(k => new object[] { k.resourceName });

    /// <summary>
    /// Reads the template's own controller. A template without a Model child or an Animator fails
    /// here with a null reference, before any assertion is reached.
    /// </summary>
    private static AnimatorController ControllerOf(string template) =>
        CharacterTestHost.Template(template).transform.Find("Model")!.GetComponent<Animator>()!.runtimeAnimatorController!;

    [Theory]
    [MemberData(nameof(HeroParameters))]
    [MemberData(nameof(EnemyParameters))]
    public void The_controller_has_every_parameter_the_game_sets(string template, string parameter, AnimatorControllerParameterType type)
    {
        using var t = new CharacterTestHost();
        // A missing parameter comes back as null, so the next line can name the template and the
        // parameter instead of failing on the type.
        var found = ControllerOf(template).parameters.FirstOrDefault(p => p.name == parameter);
        Assert.True(found != null, template + " lacks " + parameter);
        Assert.Equal(type, found!.type);
    }

    [Theory]
    [MemberData(nameof(Units))]
    [MemberData(nameof(BossesAndRivals))]
    public void Every_state_plays_a_clip_and_every_attack_trigger_reaches_its_own_state(string template)
    {
        using var t = new CharacterTestHost();
        var controller = ControllerOf(template);
        // The other tests read state.clip without a null check; for the same template this is the
        // assertion that reports a missing clip by state name.
        Assert.All(controller.states, s => Assert.True(s.clip != null && s.clip.length > 0f, s.name + " has no clip"));
        foreach (var attack in AttackListOf(template))
        {
            // Three links are needed for an attack to show. For "Jab" there must be a trigger
            // "Jab", a state "Jab", and an any-state transition into that state with "Jab" among
            // its conditions.
            Assert.Contains(controller.parameters, p => p.name == attack.animTrigger && p.type == AnimatorControllerParameterType.Trigger);
            var state = controller.FindState(attack.animTrigger);
            Assert.NotNull(state);
            Assert.Contains(controller.anyStateTransitions, tr => tr.destinationState == state && tr.conditions.Any(c => c.parameter == attack.animTrigger));
        }
    }

    [Theory]
    [MemberData(nameof(Units))]
    public void Attack_records_carry_what_the_fighting_logic_reads(string template)
    {
        using var t = new CharacterTestHost();
        var controller = ControllerOf(template);
        foreach (var attack in AttackListOf(template))
        {
            Assert.False(string.IsNullOrEmpty(attack.animTrigger));
            Assert.True(attack.damage > 0, attack.animTrigger);
            Assert.True(attack.CollSize > 0f, attack.animTrigger);
            Assert.True(attack.duration > 0f, attack.animTrigger);
            Assert.False(string.IsNullOrEmpty(attack.hitSFX), attack.animTrigger);
            // State and trigger share a name, so the record leads straight to the clip whose
            // length it must match.
            var clip = controller.FindState(attack.animTrigger)!.clip!;
            // The logic's "Ready" and the clip end together, and the blow lands inside the move.
            Assert.Equal(clip.length, attack.duration, 3);
            // A move of 0.5 s must land its blow between 0.05 s and 0.35 s. The jump kick is left
            // out because it tests for hits throughout the flight and not at one moment.
            if (attack.animTrigger != AnimParams.JumpKick) Assert.InRange(attack.hitTime, 0.05f, attack.duration * 0.7f);
        }
    }

    [Theory]
    [MemberData(nameof(Units))]
    public void Check4Hit_sits_once_on_every_attack_clip_and_on_nothing_else(string template)
    {
        using var t = new CharacterTestHost();
        var controller = ControllerOf(template);
        // A set, because the same attack may appear more than once in the combos while its state
        // is visited only once below.
        var attackClips = new HashSet<string>();
        foreach (var attack in AttackListOf(template)) attackClips.Add(attack.animTrigger);
        foreach (var state in controller.states)
        {
            var count = state.clip!.events.Count(e => e.functionName == "Check4Hit");
            // The jump kick tests its hits all through the flight; its clip must not add one more. A throw lands by
            // what it throws.
            var throws = state.clip.events.Any(e => e.functionName == "SpawnProjectile");
            // The whole && chain is the condition. An ordinary attack such as "Jab" expects 1; a
            // state that is no attack, the jump kick and a throw each expect 0, so a stray event
            // fails as surely as a missing one.
            var expected = attackClips.Contains(state.name) && state.name != AnimParams.JumpKick && !throws ? 1 : 0;
            Assert.True(expected == count, $"{template} {state.name}: {count} Check4Hit");
        }
    }

    [Theory]
    [MemberData(nameof(Units))]
    [MemberData(nameof(BossesAndRivals))]
    public void Clip_events_only_call_what_the_bridge_offers_with_the_argument_it_takes(string template)
    {
        using var t = new CharacterTestHost();
        // A null value means the method is called without an argument; it does not mean the name
        // is unknown. A name in neither this table nor the cues fails the test.
        var known = new Dictionary<string, Type?>
        {
            ["Check4Hit"] = null, ["Ready"] = null, ["ShowDustEffectLand"] = null, ["ShowDustEffectJump"] = null,
            ["PlaySFX"] = typeof(string), ["SpawnProjectile"] = typeof(string), ["CamShake"] = typeof(float), ["AddForce"] = typeof(float),
        };
        // The tells and ground effects of the bigger moves are heard by the fighter's cues, beside the bridge.
        var cues = new Dictionary<string, Type> { ["Tell"] = typeof(float), ["SpawnEffect"] = typeof(string) };
        // Looked up once for the template, since the cues sit on the model beside the animator and
        // serve all its states.
        var hasCues = CharacterTestHost.Template(template).transform.Find("Model")!.GetComponent<FighterCues>() is not null;
        foreach (var state in ControllerOf(template).states)
        foreach (var e in state.clip!.events)
        {
            if (cues.TryGetValue(e.functionName, out var cueArg))
            {
                Assert.True(hasCues, state.name + " calls " + e.functionName + " with nobody to hear it");
                // IsType wants the exact type, so an int 1 written where a float 1f belongs fails.
                Assert.IsType(cueArg, e.argument);
                // A string argument of a cue is a template name and must load, so a misspelt
                // effect is caught here and not in the middle of a fight.
                if (e.argument is string name) Assert.NotNull(Resources.Load<GameObject>(name));
                // Cue events are finished here; the checks below are for calls to the bridge.
                continue;
            }
            Assert.True(known.TryGetValue(e.functionName, out var arg), state.name + " calls " + e.functionName);
            if (arg == null) Assert.Null(e.argument);
            else Assert.IsType(arg, e.argument);
            if (e.argument is string s) Assert.False(string.IsNullOrEmpty(s));
            Assert.InRange(e.time, 0f, state.clip.length);
        }
    }

    [Theory]
    [MemberData(nameof(Units))]
    public void Walks_and_runs_step_on_the_beat(string template)
    {
        using var t = new CharacterTestHost();
        foreach (var state in ControllerOf(template).states)
        {
            // Picks these states by name, and does not demand that a controller has all three.
            if (state.name is not (AnimParams.Walk or AnimParams.WalkBack or AnimParams.Run)) continue;
            Assert.True(state.clip!.isLooping);
            // Two footfalls to each loop of the clip. The cast is reached only for PlaySFX events,
            // whose argument is a string.
            Assert.Equal(2, state.clip.events.Count(e => e.functionName == "PlaySFX" && (string)e.argument! == "FootStep"));
        }
    }

    [Fact]
    public void Enemy_blocks_and_hit_reactions_report_their_end_from_an_end_state_and_no_hero_state_does()
    {
        using var t = new CharacterTestHost();
        foreach (var kind in EnemyRoster.kinds)
        {
            var controller = ControllerOf(kind.resourceName);
            foreach (var state in controller.states)
            {
                var notifies = state.behaviours.OfType<StateMachineFunctions>().Any(b => b.NotifyAnimatorOnFinish);
                // The pattern binds tighter than ==, so this compares notifies with "the name is
                // one of the three". It fails both ways: when an end state stays silent and when
                // any other state, such as "Hit1", notifies.
                Assert.True(notifies == state.name is "DefendEnd" or "Hit1End" or "Hit2End", kind.resourceName + " " + state.name);
            }
        }
        // Stricter than for enemies: a hero state may not carry this behaviour at all, even with
        // its notification switched off.
        foreach (var hero in HeroRoster.heroes)
            Assert.DoesNotContain(ControllerOf(hero.resourceName).states, s => s.behaviours.OfType<StateMachineFunctions>().Any());
    }

    [Theory]
    [MemberData(nameof(Units))]
    public void Cross_fades_stay_short(string template)
    {
        using var t = new CharacterTestHost();
        var controller = ControllerOf(template);
        // Transitions from any state are kept apart from those the states own, so both lists are
        // joined to cover them all.
        var all = controller.anyStateTransitions.Concat(controller.states.SelectMany(s => s.transitions));
        Assert.All(all, tr => Assert.InRange(tr.duration, 0.04f, 0.2f));
    }

    /// <summary>
    /// Gathers the attacks a template can make, whichever kind of fighter it is. Callers only read
    /// the records, which belong to the templates.
    /// </summary>
    private static DamageObject[] AttackListOf(string template)
    {
        var go = CharacterTestHost.Template(template);
        var combat = go.GetComponent<PlayerCombat>();
        // A PlayerCombat component marks a hero; anything else is taken for an enemy and must have
        // an EnemyAI.
        if (combat != null)
        {
            // Copied into a new list, so adding the other attacks leaves the hero's own combo as
            // it was.
            var list = new List<DamageObject>(combat.PunchCombo);
            list.AddRange(combat.KickCombo);
            list.AddRange(new[] { combat.RunningPunch, combat.RunningKick, combat.JumpKickData, combat.GroundPunchData, combat.GroundKickData });
            // Every hero swings the weapons lying about the street.
            list.Add(CharacterTestHost.Template(ItemTemplates.WeaponPipe).GetComponent<WeaponPickup>()!.weapon.damageObject);
            return list.ToArray();
        }
        return go.GetComponent<EnemyAI>()!.AttackList;
    }
}
