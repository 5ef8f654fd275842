/*
 * Plays out grabbing in a headless scene: an enemy hurt moments ago is held when the hero walks
 * into it, and punches then knee or throw it. The constructor builds the floor, score keeper and
 * hero; the tests add enemies, take 1 hit point off one to make it holdable, and walk the hero in.
 * Input goes through static events, so a direction is raised before a step to take part in that
 * frame. Results are read from the grab, the unit states and the hit points.
 */
namespace Brawler.Game.Tests.Player;

public sealed class PlayerGrabTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create();
    private readonly TestHero hero;
    private readonly PlayerGrab grab;
    private readonly ScoreKeeper keeper;

    public PlayerGrabTests()
    {
        Arena.Floor();
        keeper = new GameObject("UI").AddComponent<ScoreKeeper>();
        // Facing Left looks toward world +X, where the enemies stand.
        hero = new TestHero(Vector3.Zero, 180f);
        grab = hero.root.AddComponent<PlayerGrab>();
        host.Step(3);
    }

    public void Dispose() => host.Dispose();

    private EnemyAI Enemy(float x, int hp = 40, string name = "Enemy")
    {
        var enemy = Arena.Enemy(new Vector3(x, 0f, 0f), hp, name);
        // Awake but never seeing the hero: it stands still and nothing calls its Ready but its own routines.
        enemy.sightDistance = 0f;
        enemy.target = hero.root;
        return enemy;
    }

    /// <summary>Walks toward world +X (screen left) for some frames.</summary>
    private void WalkIn(int frames)
    {
        // The stick is raised anew before every step, as the input manager does; five frames of
        // 0.02 s at walking speed 3 cover at most 0.3 units of the way to an enemy at 1.2.
        for (var i = 0; i < frames; i++)
        {
            TestHero.Direction(-1f);
            host.Step();
        }
    }

    private void Punch(float towardX = 0f)
    {
        TestHero.Direction(towardX);
        TestHero.Action("Punch");
        host.Step();
        host.RunFor(0.4f);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.9f, true)]
    [InlineData(1.2f, false)]
    public void Walking_into_an_enemy_holds_it_only_within_a_second_of_its_last_hurt(float since, bool held)
    {
        var enemy = Enemy(1.2f);
        host.Step(2);
        enemy.GetComponent<HealthSystem>()!.SubstractHealth(1);
        // The five walking frames add the missing 0.1 s: for 0.9 the wait is 0.8 s and the walk
        // ends at 0.9 s, while for 1.2 the hurt is already 1.1 s old when the walk begins.
        host.RunFor(since - 0.1f);
        WalkIn(5);
        Assert.Equal(held, grab.held == enemy);
        Assert.Equal(held ? UnitStateId.GRABBED : UnitStateId.IDLE, enemy.enemyState);
        Assert.Equal(held ? UnitStateId.GRAB : UnitStateId.IDLE, hero.State);
    }

    [Fact]
    public void An_enemy_that_cannot_be_held_is_not_grabbed()
    {
        var enemy = Enemy(1.2f);
        enemy.cannotBeHeld = true;
        host.Step(2);
        enemy.GetComponent<HealthSystem>()!.SubstractHealth(1);
        // The hurt is at most 0.1 s old during this walk, so the flag alone keeps the enemy from
        // being held.
        WalkIn(5);
        Assert.Null(grab.held);
    }

    [Fact]
    public void Punch_knees_three_times_then_throws_and_a_held_enemy_breaks_free_after_a_second_and_a_half()
    {
        var enemy = Enemy(1.2f);
        var hp = enemy.GetComponent<HealthSystem>()!;
        host.Step(2);
        hp.SubstractHealth(1);
        WalkIn(5);
        Assert.Same(enemy, grab.held);
        // Each punch takes 0.02 s plus 0.4 s, so three end after about 1.26 s, before the hold of
        // roughly 1.5 s measured below runs out.
        for (var i = 0; i < 3; i++) Punch();
        Assert.Equal(40 - 1 - 3 * grab.kneeData.damage, hp.CurrentHp);
        Assert.Equal(UnitStateId.GRABBED, enemy.enemyState);
        // The hit that made it holdable and the three knees: one chain.
        Assert.Equal(4, keeper.tally.combo);

        // The fourth punch throws it forward.
        Punch();
        Assert.Null(grab.held);
        Assert.Equal(UnitStateId.KNOCKDOWN, enemy.enemyState);

        var other = Enemy(-2f, name: "Other");
        for (var i = 0; i < 150; i++)
        {
            TestHero.Direction(0f);
            host.Step();
        }
        other.GetComponent<HealthSystem>()!.SubstractHealth(1);
        TestHero.Direction(1f);
        // Forty frames are 0.8 s, inside the second after the hurt, and at speed 3 long enough to
        // cover the 2 units.
        for (var i = 0; i < 40 && grab.held == null; i++)
        {
            TestHero.Direction(1f);
            host.Step();
        }
        Assert.True(grab.held == other, $"hero {hero.root.transform.position} {hero.State} other {other.transform.position} {other.enemyState} first {enemy.transform.position} {enemy.enemyState}");
        var heldAt = Time.time;
        // The 3 s limit ends the loop if the enemy never breaks free, and the range check then
        // fails.
        while (grab.held != null && Time.time - heldAt < 3f)
        {
            TestHero.Direction(0f);
            host.Step();
        }
        Assert.InRange(Time.time - heldAt, 1.45f, 1.55f);
        Assert.NotEqual(UnitStateId.GRABBED, other.enemyState);
        Assert.Equal(UnitStateId.IDLE, hero.State);
    }

    [Fact]
    public void Punch_away_throws_the_enemy_over_the_shoulder_onto_the_one_behind_and_both_go_down()
    {
        var enemy = Enemy(1.2f, name: "Held");
        var behind = Enemy(-1.4f, name: "Behind");
        var behindHp = behind.GetComponent<HealthSystem>()!;
        host.Step(2);
        enemy.GetComponent<HealthSystem>()!.SubstractHealth(1);
        WalkIn(5);
        Assert.Same(enemy, grab.held);

        // Away from the held enemy (at +X) is world -X: screen right, input +1.
        TestHero.Direction(1f);
        TestHero.Action("Punch");
        host.Step();
        Assert.True(enemy.transform.position.X < hero.root.transform.position.X, "the throw went over the shoulder");
        // Both flags latch, because the knockdowns are passing states that need not overlap within
        // these 60 frames (1.2 s).
        bool hitBehind = false, thrownDown = false;
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            hitBehind |= behind.enemyState is UnitStateId.KNOCKDOWN or UnitStateId.KNOCKDOWNGROUNDED;
            thrownDown |= enemy.enemyState == UnitStateId.KNOCKDOWNGROUNDED;
        }
        Assert.True(hitBehind, "the enemy behind was not knocked down");
        Assert.True(thrownDown, "the thrown enemy never lay on the ground");
        Assert.Equal(40 - grab.landData.damage, behindHp.CurrentHp);
        Assert.Equal(40 - 1 - grab.throwData.damage, enemy.GetComponent<HealthSystem>()!.CurrentHp);
    }
}
