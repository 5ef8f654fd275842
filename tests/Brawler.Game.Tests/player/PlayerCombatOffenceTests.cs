/*
 * Checks how button presses turn into punches, kicks, combos, running punches, ground punches and
 * jump kicks. Scene gives the hero three punches, P0 to P2, and three kicks, K0 to K2, each named
 * after its animator trigger, so the trigger taken tells which entry played. Press raises an
 * action and runs one frame, and RunUntilIdle waits for the move to end. Where a combo depends on
 * landing a hit, the test calls bridge.Check4Hit itself in place of the animation. Reading a
 * trigger with TookTrigger also clears it, so the order of those checks matters.
 */
namespace Brawler.Game.Tests;

public class PlayerCombatOffenceTests
{
    // Hero at x = 0 facing Right (toward -X) on a street; 0.02 s frames.
    private static (HeadlessHost host, TestHero hero) Scene(Action<PlayerCombat>? setUp = null)
    {
        var host = GameTestHost.Create();
        TestHero.Street();
        var hero = new TestHero(Vector3.Zero, 0f, c =>
        {
            c.PunchCombo = new[] { TestHero.Attack("P0"), TestHero.Attack("P1"), TestHero.Attack("P2") };
            c.KickCombo = new[] { TestHero.Attack("K0"), TestHero.Attack("K1"), TestHero.Attack("K2") };
            // Runs after the default combos are set, so a test can replace them as well as change
            // other settings.
            setUp?.Invoke(c);
        });
        host.Step(3);
        return (host, hero);
    }

    private static void Press(HeadlessHost host, string action)
    {
        TestHero.Action(action);
        host.Step();
    }

    /// <summary>
    /// Fails the test if the hero is still busy after 200 frames, 4 s, so a stuck state cannot pass
    /// unnoticed.
    /// </summary>
    private static void RunUntilIdle(HeadlessHost host, TestHero hero) =>
        Assert.True(host.RunUntil(() => hero.State == UnitStateId.IDLE, 200));

    [Fact]
    public void ThreePressesDuringAPunchQueueOneFollowUp()
    {
        // With this off a chain goes on without a landed hit, so the test needs no target.
        var (host, hero) = Scene(c => c.comboContinueOnHit = false);
        using var _ = host;
        Press(host, "Punch");
        Assert.True(hero.TookTrigger("P0"));
        Press(host, "Punch");
        Press(host, "Punch");
        Press(host, "Punch");
        Assert.Equal(UnitStateId.PUNCH, hero.State);
        Assert.False(hero.TookTrigger("P1"));

        // The four presses used 0.08 s, so this run ends at 0.48 s, past the 0.4 s punch and
        // inside the queued one.
        host.RunFor(0.4f);
        Assert.True(hero.TookTrigger("P1"));
        RunUntilIdle(host, hero);
        Assert.False(hero.TookTrigger("P2"));
        // The first check took P0 away, so a set trigger here would mean that the chain had
        // started over.
        Assert.False(hero.TookTrigger("P0"));
    }

    [Theory]
    [InlineData(0.6f, "P1")] // 0.2 s after a 0.4 s punch ended: inside duration + comboResetTime
    [InlineData(1.0f, "P0")] // past the window: the chain starts over
    public void APressAfterAPunchThatHitContinuesOnlyInsideTheComboWindow(float pressAt, string expected)
    {
        var (host, hero) = Scene();
        using var _ = host;
        HitCounter.Place(new Vector3(-0.8f, 0f, 0f));
        host.Step();
        var start = Time.time;
        Press(host, "Punch");
        // The target at x = -0.8 is in front of the hero, so this check finds it and sets
        // targetHit, without which the chain could not go on.
        hero.bridge.Check4Hit(); // the punch's hit frame
        Assert.True(hero.combat.targetHit);
        // Time is a sum of 0.02 s frames, so the 0.001 s of slack keeps a rounding error from
        // costing an extra frame.
        Assert.True(host.RunUntil(() => Time.time >= start + pressAt - 0.001f, 100));
        Assert.Equal(UnitStateId.IDLE, hero.State);
        // Clears the first punch's trigger. Otherwise the case that expects P0 would pass on the
        // old one.
        hero.TookTrigger("P0");

        Press(host, "Punch");
        Assert.True(hero.TookTrigger(expected));
    }

    [Fact]
    public void AWhiffedAttackEndsTheChainWhenCombosGoOnOnlyOnHits()
    {
        var (host, hero) = Scene();
        using var _ = host;
        host.RunFor(1f); // a cleared start time closes the window once the game has run longer than the window
        Press(host, "Punch");
        Press(host, "Punch"); // queued
        hero.bridge.Check4Hit(); // nothing in the box
        Assert.False(hero.combat.targetHit);
        hero.TookTrigger("P0");
        // The queued press is dropped when the punch ends without a hit, so the hero goes idle
        // instead of playing P1.
        RunUntilIdle(host, hero);
        Assert.False(hero.TookTrigger("P1"));

        Press(host, "Punch"); // still inside the old window, but the whiff closed it
        Assert.True(hero.TookTrigger("P0"));
    }

    [Theory]
    [InlineData("Punch")]
    [InlineData("Kick")]
    public void AQueuedFollowUpThatCannotStartLetsTheHeroGoBackToIdle(string button)
    {
        var (host, hero) = Scene(c =>
        {
            c.comboContinueOnHit = false;
            // The two combos cover both kinds of entry that cannot play: an empty trigger for the
            // punch and a null entry for the kick.
            c.PunchCombo = new[] { TestHero.Attack("P0"), TestHero.Attack("") };
            c.KickCombo = new[] { TestHero.Attack("K0"), null! };
        });
        using var _ = host;
        Press(host, button);
        Press(host, button); // queued, but the next entry has nothing to play
        host.RunFor(0.5f);
        Assert.Equal(UnitStateId.IDLE, hero.State);
    }

    [Theory]
    [InlineData(true, "K0")]
    [InlineData(false, "K2")] // one count serves both combos
    public void ChangingButtonsMidChain(bool resetOnChange, string expectedKick)
    {
        var (host, hero) = Scene(c =>
        {
            c.comboContinueOnHit = false;
            c.resetComboChainOnChangeCombo = resetOnChange;
        });
        using var _ = host;
        Press(host, "Punch");
        RunUntilIdle(host, hero);
        Press(host, "Punch");
        Assert.True(hero.TookTrigger("P1"));
        RunUntilIdle(host, hero);
        // Two punches have moved the count to 2. If the change of button resets it the kick is K0,
        // otherwise the shared count picks K2.
        Press(host, "Kick");
        Assert.Equal(UnitStateId.KICK, hero.State);
        Assert.True(hero.TookTrigger(expectedKick));
    }

    [Theory]
    [InlineData("", UnitStateId.RUN)]
    [InlineData("RunPunch", UnitStateId.ATTACK)]
    public void APunchWhileRunningIsTheRunningPunchOrNothing(string trigger, UnitStateId expected)
    {
        var (host, hero) = Scene(c => c.RunningPunch = TestHero.Attack(trigger));
        using var _ = host;
        // The direction is given again for the second frame because a run lasts only while the
        // hero is being steered.
        TestHero.Direction(1f);
        TestHero.Action("Run");
        host.Step();
        TestHero.Direction(1f);
        host.Step();
        Assert.Equal(UnitStateId.RUN, hero.State);

        TestHero.Action("Punch");
        // Checked before any frame has run: the action is handled during the call itself.
        Assert.Equal(expected, hero.State);
        Assert.False(hero.animator.GetBool("Run"));
        host.Step();
        Assert.False(hero.TookTrigger("P0"));
    }

    [Fact]
    public void AKickWithAnEmptyKickComboDoesNothingButEntriesWithoutTriggerStillStart()
    {
        // An empty array must be caught before an entry is looked up. Further down, an entry with
        // an empty trigger still starts a kick, unlike a queued follow-up with nothing to play.
        var (host, hero) = Scene(c => c.KickCombo = Array.Empty<DamageObject>());
        using var _ = host;
        Press(host, "Kick");
        Assert.Equal(UnitStateId.IDLE, hero.State);

        hero.combat.KickCombo = new[] { TestHero.Attack("") };
        Press(host, "Kick");
        Assert.Equal(UnitStateId.KICK, hero.State);
        RunUntilIdle(host, hero);
    }

    /// <summary>
    /// Each value is one arrangement of enemies round the hero. Between them they vary side,
    /// distance, posture and whether the nearest entry still exists.
    /// </summary>
    public enum Layout { LyingInFront, LyingBehind, UprightNearerInFront, LyingOutOfReach, DestroyedNearerEntry }

    [Theory]
    [InlineData(Layout.LyingInFront, UnitStateId.GROUNDPUNCH)]
    [InlineData(Layout.LyingBehind, UnitStateId.PUNCH)]
    [InlineData(Layout.UprightNearerInFront, UnitStateId.PUNCH)]
    [InlineData(Layout.LyingOutOfReach, UnitStateId.PUNCH)]
    [InlineData(Layout.DestroyedNearerEntry, UnitStateId.GROUNDPUNCH)]
    public void AGroundPunchNeedsTheNearestFacedEnemyInReachToBeLying(Layout layout, UnitStateId expected)
    {
        var (host, hero) = Scene(c => c.GroundPunchData = TestHero.Attack("GroundPunch"));
        using var _ = host;
        // The registry is game-wide: start from an empty one whatever earlier tests left in it.
        EnemyRegistry.activeEnemyList.Clear();
        EnemyRegistry.enemyList.Clear();
        // The hero faces Right: world -X is in front.
        switch (layout)
        {
            // The enemy at 1.2 is within reach, while the one at 1.6 further down is not, so the
            // limit lies between the two.
            case Layout.LyingInFront: Enemy(-1.2f, lying: true); break;
            case Layout.LyingBehind: Enemy(1.2f, lying: true); break;
            // The nearest enemy decides: the upright one at 0.8 makes this a normal punch although
            // another lies within reach behind it.
            case Layout.UprightNearerInFront: Enemy(-0.8f, lying: false); Enemy(-1.2f, lying: true); break;
            case Layout.LyingOutOfReach: Enemy(-1.6f, lying: true); break;
            case Layout.DestroyedNearerEntry:
                // The destroyed enemy stays in the list and is nearer than the lying one, so the
                // search has to pass over it to reach a ground punch.
                EngineObject.Destroy(Enemy(-0.8f, lying: false));
                Enemy(-1.2f, lying: true);
                break;
        }
        host.Step(); // destroys take effect at the end of the frame; the registry still lists the entry

        Press(host, "Punch");
        Assert.Equal(expected, hero.State);
    }

    /// <summary>
    /// Adds the enemy to the active list by hand, since that is where the hero looks for it, and
    /// returns it so that a case can destroy it.
    /// </summary>
    private static GameObject Enemy(float x, bool lying)
    {
        var go = new GameObject("Enemy") { tag = "Enemy" };
        go.transform.position = new Vector3(x, 0f, 0.3f);
        go.AddComponent<EnemyActions>().enemyState = lying ? UnitStateId.KNOCKDOWNGROUNDED : UnitStateId.IDLE;
        EnemyRegistry.activeEnemyList.Add(go);
        return go;
    }

    [Fact]
    public void AJumpKickHitsEachTargetInItsBoxOnce()
    {
        var (host, hero) = Scene(c =>
        {
            // The box is centred 0.6 ahead and is wide enough to take in both targets at x = -1,
            // one of them 0.6 deeper, but not the one behind.
            var kick = TestHero.Attack("JumpKick", size: 1.2f, distance: 0.6f);
            kick.collHeight = 1.2f;
            c.JumpKickData = kick;
        });
        using var _ = host;
        var front = HitCounter.Place(new Vector3(-1f, 0f, 0f));
        var frontDeeper = HitCounter.Place(new Vector3(-1f, 0f, 0.6f));
        var behind = HitCounter.Place(new Vector3(1f, 0f, 0f));
        host.Step();
        Press(host, "Jump");
        // Two frames put the hero in the air, so the next press becomes a jump kick and not a
        // standing one.
        host.Step(2);
        Press(host, "Kick");
        Assert.Equal(UnitStateId.JUMPKICK, hero.State);
        Assert.True(hero.animator.GetBool("JumpKickActive"));

        // The kick stays active over many frames until the landing, so a single entry per target
        // shows that repeated overlaps are not counted again.
        Assert.True(host.RunUntil(() => hero.State == UnitStateId.LAND, 200));
        Assert.Single(front.hits);
        Assert.Single(frontDeeper.hits);
        Assert.Empty(behind.hits);
        Assert.Same(hero.combat.JumpKickData, front.hits[0]);
        // The attack data is passed on as the same object, with the hero filled in as the one who
        // struck.
        Assert.Same(hero.root, front.hits[0].inflictor);
    }
}
