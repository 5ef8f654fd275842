/*
 * Checks what a hit does to the hero: damage, flinch, knock-down, guard or death, depending on its
 * state and on where the attacker stands. Scene builds a host, a street and a hero with 20 health,
 * and EnemyAttack builds the blow. Tests pass the blow straight to combat.Hit, so no enemy has to
 * move or aim. Health and state are often read right after the call, while pushes, throws and
 * screens need frames from the host. Each test owns the host it gets from Scene and disposes it
 * through a using declaration.
 */
namespace Brawler.Game.Tests;

public class PlayerCombatDefenceTests
{
    // Hero at x = 0 facing Right (toward -X); attackers in front stand at negative x. 0.02 s frames.
    private static (HeadlessHost host, TestHero hero) Scene(Action<PlayerCombat>? setUp = null)
    {
        var host = GameTestHost.Create();
        TestHero.Street();
        var hero = new TestHero(Vector3.Zero, 0f, setUp);
        // Past the first hit threshold after the start of the game (the last hit counts as taken at time 0).
        host.RunFor(1f);
        return (host, hero);
    }

    /// <summary>
    /// The attacker's position matters as much as the damage: its side of the hero decides whether
    /// a guard holds and which way the hero is thrown.
    /// </summary>
    private static DamageObject EnemyAttack(float attackerX, int damage = 1)
    {
        var attacker = new GameObject("Attacker") { tag = "Enemy" };
        attacker.transform.position = new Vector3(attackerX, 0f, 0f);
        return new DamageObject(damage, attacker) { hitSFX = "Punch" };
    }

    [Fact]
    public void AHitSoonerThanTheThresholdAfterTheLastIsIgnored()
    {
        var (host, hero) = Scene();
        using var _ = host;
        var attack = EnemyAttack(-1f);
        hero.combat.Hit(attack);
        host.RunFor(0.1f);
        hero.combat.Hit(attack);
        Assert.Equal(19, hero.health.CurrentHp);
        // This brings the third hit to 0.22 s after the first, so it counts, whereas the second
        // came after 0.1 s and took no health.
        host.RunFor(0.12f);
        hero.combat.Hit(attack);
        Assert.Equal(18, hero.health.CurrentHp);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, UnitStateId.KNOCKDOWN)]
    [InlineData(0.5f, 2.0f, UnitStateId.HIT)] // the gap starts a new series
    public void TheThirdHitInARowKnocksTheHeroDown(float firstGap, float secondGap, UnitStateId afterThird)
    {
        var (host, hero) = Scene();
        using var _ = host;
        var attack = EnemyAttack(-1f);
        hero.combat.Hit(attack);
        Assert.Equal(UnitStateId.HIT, hero.State);
        // Reading a trigger also clears it, and either of the two reactions may have played. The
        // single | evaluates both sides, so neither is left set for a later check.
        Assert.True(hero.TookTrigger("Hit1") | hero.TookTrigger("Hit2"));
        host.RunFor(firstGap);
        hero.combat.Hit(attack);
        Assert.Equal(UnitStateId.HIT, hero.State);
        host.RunFor(secondGap);
        hero.combat.Hit(attack);
        Assert.Equal(afterThird, hero.State);
        // All three hits cost a point, including the one that knocks down: 20 - 3 = 17.
        Assert.Equal(17, hero.health.CurrentHp);
    }

    [Theory]
    [InlineData(-1f, false, true)]  // in front
    [InlineData(1f, false, false)]  // behind
    [InlineData(1f, true, true)]    // behind, but the guard covers the back too
    public void AGuardBlocksHitsFromTheFront(float attackerX, bool blockFromBehind, bool blocked)
    {
        var (host, hero) = Scene(c => c.blockAttacksFromBehind = blockFromBehind);
        using var _ = host;
        InputManager.defendKeyDown = true;
        // The guard is taken up in the hero's own update, so a frame has to pass between the key
        // and the hit.
        host.Step();
        Assert.Equal(UnitStateId.DEFEND, hero.State);
        Assert.True(hero.animator.GetBool("Defend"));

        hero.combat.Hit(EnemyAttack(attackerX));
        host.Step();
        if (blocked)
        {
            Assert.Equal(20, hero.health.CurrentHp);
            Assert.Equal(UnitStateId.DEFEND, hero.State);
            // Pushed away from the attacker: facing Right, the push of -1.5 from the front is +1.5 along X.
            Assert.Equal(attackerX < 0f ? 1.5f : -1.5f, hero.rb.velocity.X, 2);
        }
        else
        {
            // A hit that gets past the guard costs its point and also lowers the guard.
            Assert.Equal(19, hero.health.CurrentHp);
            Assert.Equal(UnitStateId.HIT, hero.State);
            Assert.False(hero.animator.GetBool("Defend"));
        }
    }

    [Fact]
    public void AnUndefendableAttackBreaksTheGuard()
    {
        var (host, hero) = Scene();
        using var _ = host;
        InputManager.defendKeyDown = true;
        host.Step();
        var attack = EnemyAttack(-1f);
        // The attacker stands in front, where the guard would hold, so only this flag can account
        // for the damage.
        attack.DefenceOverride = true;
        hero.combat.Hit(attack);
        Assert.Equal(19, hero.health.CurrentHp);
        Assert.Equal(UnitStateId.HIT, hero.State);
        Assert.False(hero.animator.GetBool("Defend"));
    }

    [Theory]
    [InlineData(UnitStateId.ATTACK)]
    [InlineData(UnitStateId.USEWEAPON)]
    [InlineData(UnitStateId.PICKUPITEM)]
    [InlineData(UnitStateId.KNOCKDOWN)]
    public void HitsDuringRunningAttacksWeaponAttacksPickUpsAndKnockDownsHaveNoEffect(UnitStateId state)
    {
        var (host, hero) = Scene();
        using var _ = host;
        // The state is set by hand, which tests Hit's own check without playing the move that
        // leads there.
        hero.state.currentState = state;
        hero.combat.Hit(EnemyAttack(-1f));
        Assert.Equal(20, hero.health.CurrentHp);
        Assert.Equal(state, hero.State);
    }

    [Fact]
    public void AKnockDownThrowsTheHeroAwayFromTheAttackerThenItStandsUp()
    {
        var (host, hero) = Scene(c => c.KnockdownTimeout = 0.5f);
        using var _ = host;
        var attack = EnemyAttack(-2f); // to the hero's screen right
        // The flag makes this first hit a knock-down, with no need for a series of three.
        attack.knockDown = true;
        hero.combat.Hit(attack);
        Assert.Equal(UnitStateId.KNOCKDOWN, hero.State);
        // The throw is applied over the next frames, not inside Hit, so the speed is read after
        // three of them.
        host.Step(3);
        Assert.Equal(Direction.Right, hero.combat.currentDirection);
        Assert.Equal(Direction.Right, hero.movement.currentDirection);
        Assert.Equal(4f, hero.rb.velocity.X, 2); // away from the attacker, toward +X
        Assert.True(hero.rb.velocity.Y > 3f);

        // The limit is 300 frames, 6 s, against a lying time set to 0.5 s. Standing up then takes
        // about 0.8 s, measured from the frame in which it began.
        Assert.True(host.RunUntil(() => hero.State == UnitStateId.STANDUP, 300));
        Assert.True(hero.TookTrigger("KnockDown_End"));
        var standUp = Time.time;
        Assert.True(host.RunUntil(() => hero.State == UnitStateId.IDLE, 100));
        Assert.Equal(0.8f, Time.time - standUp, 1);
        Assert.True(hero.root.transform.position.X > 0.5f);
    }

    [Fact]
    public void AHitWhileJumpingAlwaysKnocksDown()
    {
        var (host, hero) = Scene();
        using var _ = host;
        TestHero.Action("Jump");
        host.Step(3);
        Assert.Equal(UnitStateId.JUMPING, hero.State);
        // A plain first hit, which on the ground would only make the hero flinch.
        hero.combat.Hit(EnemyAttack(-1f));
        Assert.Equal(UnitStateId.KNOCKDOWN, hero.State);
        host.Step();
        Assert.False(hero.movement.jumpInProgress);
    }

    [Fact]
    public void ALethalHitPlaysNoHitReactionAndStopsTheHero()
    {
        var (host, hero) = Scene();
        using var _ = host;
        hero.health.CurrentHp = 1;
        // Five damage against one health point ends at 0, not at -4.
        hero.combat.Hit(EnemyAttack(-1f, damage: 5));
        Assert.Equal(0, hero.health.CurrentHp);
        Assert.Equal(UnitStateId.IDLE, hero.State);
        Assert.False(hero.TookTrigger("Hit1") | hero.TookTrigger("Hit2"));
        Assert.True(hero.animator.GetBool("Death"));

        // Dead: no guard, no attacks.
        InputManager.defendKeyDown = true;
        // The punch is given something to play, so staying idle is due to the death and not to an
        // empty combo.
        hero.combat.PunchCombo = new[] { TestHero.Attack("P0") };
        TestHero.Action("Punch");
        host.Step();
        Assert.Equal(UnitStateId.IDLE, hero.State);
    }

    [Fact]
    public void ALethalHitShowsTheGameOverScreenAfterTheFade()
    {
        var (host, hero) = Scene();
        using var _ = host;
        var screen = new GameObject("GameOverScreen");
        screen.SetActive(false);
        var ui = new GameObject("UI").AddComponent<UIManager>();
        // The screen is found by the name GameOver and starts inactive, so its activation marks
        // the end of the fade, about 3.3 s after the hit.
        ui.UIMenus = new[] { new UI_Screen { UI_Name = "GameOver", UI_Gameobject = screen } };
        host.Step();
        Assert.False(screen.activeSelf);

        hero.health.CurrentHp = 1;
        hero.combat.Hit(EnemyAttack(-1f, damage: 5));
        var died = Time.time;
        Assert.True(host.RunUntil(() => screen.activeSelf, 300));
        Assert.Equal(3.3f, Time.time - died, 1);
    }
}
