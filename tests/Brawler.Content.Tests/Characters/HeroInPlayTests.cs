/*
 * Sends stick and button input to a hero whose own movement and combat stay switched on, then
 * checks the animator states, the damage delivered and the final position. Hero.Stick passes a
 * direction to both components, and Hero.Step advances the host while recording state changes.
 * Dummy supplies a target whose hits list keeps the damage it received. Frames run straight
 * through t.host are not recorded, so tests that check the order of states must use Hero.Step
 * where it matters.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>The hero template driven through its own movement and combat, the way the input manager drives it.</summary>
public class HeroInPlayTests
{
    private sealed class Hero
    {
        public GameObject root = null!;
        public PlayerMovement movement = null!;
        public PlayerCombat combat = null!;
        public Animator animator = null!;
        public readonly List<string> states = new();

        public string state => animator.IsInTransition(0) ? animator.GetNextAnimatorStateInfo(0).name : animator.GetCurrentAnimatorStateInfo(0).name;

        /// <summary>Steps frames, noting each animator state the first frame it shows.</summary>
        public void Step(CharacterTestHost t, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                t.host.Step();
                // Only changes are recorded, so a long walk gives one entry, while returning to a
                // state adds it again: Idle, Walk, Idle.
                if (states.Count == 0 || states[^1] != state) states.Add(state);
            }
        }

        /// <summary>The stick pushed along x for a frame (negative: toward screen left), as the input manager sends it each frame.</summary>
        public void Stick(float x)
        {
            movement.OnDirectionInput(new Vector2(x, 0f), false);
            combat.OnDirectionInput(new Vector2(x, 0f), false);
        }
    }

    private static Hero Spawn(CharacterTestHost t)
    {
        var root = CharacterTestHost.Spawn("Hero", Vector3.Zero);
        return new Hero
        {
            root = root,
            movement = root.GetComponent<PlayerMovement>()!,
            combat = root.GetComponent<PlayerCombat>()!,
            animator = root.transform.Find("Model")!.GetComponent<Animator>()!,
        };
    }

    /// <summary>
    /// The Enemy layer marks the dummy as a target. The box is 1.8 high and centred at 0.9, so it
    /// stands on the street, and its near face is 0.35 closer than x.
    /// </summary>
    private static TargetDummy Dummy(float x)
    {
        var go = new GameObject("Dummy") { layer = LayerMask.NameToLayer("Enemy") };
        go.transform.position = new Vector3(x, 0f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(0.7f, 1.8f, 0.7f);
        box.center = new Vector3(0f, 0.9f, 0f);
        return go.AddComponent<TargetDummy>();
    }

    [Fact]
    public void Three_punch_presses_land_the_jab_the_cross_and_the_uppercut_on_whatever_stands_in_front()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var hero = Spawn(t);
        var dummy = Dummy(1.0f);
        hero.Step(t, 5);
        // Face screen left (+X), where the dummy stands, then let go of the stick.
        hero.Stick(-1f);
        // No frame runs between push and release, so the stick is not held during any frame and
        // the distance to the dummy is kept.
        hero.Stick(0f);
        hero.Step(t, 20);
        for (var blow = 1; blow <= 3; blow++)
        {
            hero.combat.OnInputEvent("Punch", InputPhase.PRESS);
            // Waiting for each blow before the next press keeps the presses within the combo.
            // RunUntil records no states, so the single step after it notes the punch while it is
            // still playing.
            Assert.True(t.host.RunUntil(() => dummy.hits.Count == blow, 60), "blow " + blow + " never landed");
            hero.Step(t, 1);
        }
        hero.Step(t, 40);
        Assert.Equal(new[] { "Punch1", "Punch2", "Punch3" }, hero.states.FindAll(s => s.StartsWith("Punch", StringComparison.Ordinal)));
        // Checks identity, not equal values: the dummy must receive the very object held in the
        // combo.
        Assert.Same(hero.combat.PunchCombo[0], dummy.hits[0]);
        Assert.Same(hero.combat.PunchCombo[2], dummy.hits[2]);
        Assert.True(dummy.hits[2].knockDown);
        Assert.Equal("Idle", hero.state);
        Assert.Equal(UnitStateId.IDLE, hero.root.GetComponent<UnitState>()!.currentState);
        Assert.Empty(t.log);
    }

    [Fact]
    public void A_kick_lands_on_a_target_standing_at_kicking_range()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var hero = Spawn(t);
        // The near face is at 1.1, against 0.65 in the punch test.
        var dummy = Dummy(1.45f);
        hero.Step(t, 5);
        hero.Stick(-1f);
        hero.Stick(0f);
        hero.Step(t, 20);
        hero.combat.OnInputEvent("Kick", InputPhase.PRESS);
        Assert.True(t.host.RunUntil(() => dummy.hits.Count == 1, 60), "the kick never landed");
        Assert.Same(hero.combat.KickCombo[0], dummy.hits[0]);
    }

    [Fact]
    public void Walking_running_and_jumping_play_their_clips_and_come_back_to_the_guard()
    {
        using var t = new CharacterTestHost();
        t.Ground();
        var hero = Spawn(t);
        hero.Step(t, 5);
        for (var i = 0; i < 30; i++)
        {
            // The direction is sent again for each frame, as held input would be. A positive x
            // moves the hero toward negative world X.
            hero.Stick(1f);
            hero.Step(t, 1);
        }
        Assert.Equal("Walk", hero.state);
        Assert.True(hero.root.transform.position.X < -1f, "the hero did not walk toward screen right");
        hero.movement.OnInputEvent("Run", InputPhase.PRESS);
        for (var i = 0; i < 20; i++)
        {
            hero.Stick(1f);
            hero.Step(t, 1);
        }
        Assert.Equal("Run", hero.state);
        hero.Stick(0f);
        hero.Step(t, 20);
        Assert.Equal("Idle", hero.state);
        hero.movement.OnInputEvent("Jump", InputPhase.PRESS);
        // Stepping through Hero.Step records the short jump states that a check at the end alone
        // would miss.
        hero.Step(t, 150);
        Assert.Equal("Idle", hero.state);
        var jump = hero.states.IndexOf("JumpUp");
        // IndexOf gives -1 when the jump never played, and 0 is impossible because earlier states
        // are already in the list.
        Assert.True(jump > 0, string.Join(",", hero.states));
        Assert.Equal(new[] { "JumpUp", "Fall", "Land", "Idle" }, hero.states.GetRange(jump, 4));
        Assert.InRange(hero.root.transform.position.Y, -0.03f, 0.03f);
        Assert.Empty(t.log);
    }
}
