/*
 * Checks how enemies judge distance, spot a target, time their attacks, share out tactics and die.
 * Arena supplies the floor, hero and enemies with fixed values, and the host advances them in 0.02
 * s frames. EnemyAI runs the single enemy, while the static EnemyRegistry holds the living ones
 * and decides who engages, so a hit or death of one enemy changes the tactics of others. Several
 * tests set the sight distance to 0 to keep enemies from acting by themselves.
 */
namespace Brawler.Game.Tests;

public class EnemyAITests
{
    private static HeadlessHost Host() => GameTestHost.Create(0.02f);

    [Theory]
    // |dx|, |dz| -> band (attack reach 1.4, hit depth 2, close 2, mid 3, far 4.5)
    [InlineData(1.0f, 0f, RangeBand.ATTACKRANGE)]
    [InlineData(1.4f, 0.99f, RangeBand.ATTACKRANGE)]
    [InlineData(1.4f, 1.0f, RangeBand.CLOSERANGE)]
    [InlineData(1.41f, 0f, RangeBand.CLOSERANGE)]
    [InlineData(2.99f, 0f, RangeBand.CLOSERANGE)]
    [InlineData(3.0f, 0f, RangeBand.MIDRANGE)]
    [InlineData(4.49f, 0f, RangeBand.MIDRANGE)]
    [InlineData(4.5f, 0f, RangeBand.FARRANGE)]
    [InlineData(3.0f, 3.5f, RangeBand.FARRANGE)]
    public void The_range_band_follows_reach_depth_and_distance(float dx, float dz, RangeBand expected)
    {
        using var host = Host();
        Arena.Player(new Vector3(-dx, 0f, dz));
        var enemy = Arena.Enemy(Vector3.Zero);
        enemy.rb!.useGravity = false;
        // An enemy that has not spotted its target stays put, so the distance under test is
        // unchanged when the band is read. Reach includes 1.4, but depth must stay below half the
        // hit depth: 0.99 is in, 1.0 is out. The last row is far by true distance: sqrt(3 * 3 +
        // 3.5 * 3.5) is about 4.61, past 4.5.
        enemy.sightDistance = 0f;
        host.Step();

        Assert.Equal(expected, enemy.range);
    }

    [Fact]
    public void An_enemy_acts_only_once_it_has_seen_its_target_and_then_at_any_distance()
    {
        using var host = Host();
        Arena.Floor(-40f, 40f);
        var player = Arena.Player(new Vector3(12f, 0f, 0f));
        var enemy = Arena.Enemy(Vector3.Zero);
        host.Step(20);
        Assert.False(enemy.targetSpotted);
        Assert.Equal(UnitStateId.IDLE, enemy.enemyState);

        player.transform.position = new Vector3(9.5f, 0f, 0f);
        host.Step();
        Assert.True(enemy.targetSpotted);

        // Farther off than the 12 units at which the hero went unnoticed, so a walking enemy
        // proves that the spotting is remembered.
        player.transform.position = new Vector3(25f, 0f, 0f);
        host.Step(5);
        Assert.True(enemy.targetSpotted);
        Assert.Equal(UnitStateId.WALK, enemy.enemyState);
        Assert.True(enemy.rb!.velocity.X > 1f);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0.5f)]
    public void The_first_attack_waits_for_the_attack_interval_and_a_hit_restarts_it(float hitAt)
    {
        using var host = Host();
        Arena.Floor();
        // Near enough to stay in reach after the push-back of a hit.
        var player = Arena.Player(new Vector3(0.95f, 0f, 0f));
        var enemy = Arena.Enemy(Vector3.Zero);
        enemy.AttackList = new[] { Arena.Attack(1) };
        // Without a hit (hitAt is negative) the wait is counted from time 0; with one, from the
        // moment of the hit.
        var from = 0f;
        if (hitAt > 0f)
        {
            host.RunFor(hitAt);
            enemy.Hit(Arena.Attack(1, player.gameObject));
            from = Time.time;
        }

        Assert.True(host.RunUntil(() => enemy.enemyState == UnitStateId.ATTACK, 200));
        var waited = Time.time - from;
        // The slack of 0.025 s covers the one 0.02 s frame by which the state may be noticed late,
        // plus rounding.
        Assert.InRange(waited, enemy.attackInterval, enemy.attackInterval + 0.025f);
    }

    [Theory]
    [InlineData(3, new[] { -2f, 0f, 1.3f })]
    [InlineData(2, new[] { -1f, 1f })]
    [InlineData(4, new[] { -3f, -1f, 1f, 1.3f })]
    public void Enemies_starting_together_spread_in_depth_around_the_target(int count, float[] expected)
    {
        using var host = Host();
        Arena.Player(new Vector3(-10f, 0f, 0f));
        var enemies = new List<EnemyAI>();
        for (var i = 0; i < count; i++)
        {
            var e = Arena.Enemy(new Vector3(3f * i, 0f, 0f));
            e.rb!.useGravity = false;
            e.sightDistance = 0f;
            enemies.Add(e);
        }
        host.Step(10);

        // Places lie 2 apart, centred on the target, and are capped at 1.3 on the positive side.
        // Three enemies would get -2, 0 and 2, and the last becomes 1.3; with four, 3 becomes 1.3
        // as well.
        for (var i = 0; i < count; i++) Assert.Equal(expected[i], enemies[i].ZSpread, 4);
    }

    [Fact]
    public void Only_MaxAttackers_engage_and_deaths_and_hits_hand_the_turn_on()
    {
        using var host = Host();
        Arena.Floor(-40f, 40f);
        var player = Arena.Player(new Vector3(-20f, 0f, 0f));
        var enemies = new List<EnemyAI>();
        for (var i = 0; i < 5; i++)
        {
            var e = Arena.Enemy(new Vector3(3f * i, 0f, 0f), name: "Enemy" + i);
            e.sightDistance = 0f;
            // A tactic that neither expected list contains, so each entry checked below must have
            // been assigned by the registry.
            e.enemyTactic = EnemyTactic.STANDSTILL;
            enemies.Add(e);
        }
        var waves = WaveFixture.System(2, new[] { enemies.ConvertAll(e => e.gameObject) });
        host.Step(10);

        EnemyTactic[] Tactics() => enemies.ConvertAll(e => e.enemyTactic).ToArray();
        const EnemyTactic E = EnemyTactic.ENGAGE, M = EnemyTactic.KEEPMEDIUMDISTANCE;
        Assert.Equal(2, waves.MaxAttackers);
        Assert.Equal(new[] { E, E, M, M, M }, Tactics());

        enemies[0].GetComponent<HealthSystem>()!.SubstractHealth(100);
        // The dead enemy keeps its old ENGAGE value, so three entries show it while two living
        // enemies engage. No frame is stepped in between: the turn is handed on within the damage
        // call.
        Assert.Equal(new[] { E, E, E, M, M }, Tactics());
        Assert.DoesNotContain(enemies[0].gameObject, EnemyRegistry.enemyList);

        // A medium-distance enemy that is hit joins in; the earliest other enemy in play steps back.
        enemies[4].Hit(Arena.Attack(1, player.gameObject));
        Assert.Equal(UnitStateId.HIT, enemies[4].enemyState);
        // Enemy 4 takes a turn and enemy 1, the earliest living other, gives its own up. Enemies 2
        // and 4 now engage, which keeps the living attackers at the limit of 2.
        Assert.Equal(new[] { E, M, E, M, E }, Tactics());
    }

    [Fact]
    public void Without_a_wave_system_three_enemies_engage()
    {
        using var host = Host();
        var enemies = new List<EnemyAI>();
        for (var i = 0; i < 4; i++)
        {
            var e = Arena.Enemy(new Vector3(3f * i, 0f, 0f));
            e.rb!.useGravity = false;
            e.enemyTactic = EnemyTactic.STANDSTILL;
            enemies.Add(e);
        }
        host.Step(2);
        // No wave system, hit or death triggers the sharing here, so the test asks for it
        // directly; the limit then falls back to 3.
        EnemyRegistry.SetEnemyTactics();

        Assert.Equal(3, EnemyRegistry.GetMaxAttackers());
        Assert.Equal(
            new[] { EnemyTactic.ENGAGE, EnemyTactic.ENGAGE, EnemyTactic.ENGAGE, EnemyTactic.KEEPMEDIUMDISTANCE },
            enemies.ConvertAll(e => e.enemyTactic).ToArray());
    }

    [Fact]
    public void When_the_player_dies_every_enemy_stops_and_the_registry_empties()
    {
        using var host = Host();
        Arena.Floor();
        Arena.Player(new Vector3(3f, 0f, 0f));
        var near = Arena.Enemy(Vector3.Zero);
        var far = Arena.Enemy(new Vector3(-4f, 0f, 0f));
        host.Step(20);
        Assert.Equal(UnitStateId.WALK, far.enemyState);

        // Called directly while the hero stays alive, so what follows is the effect of this call
        // alone.
        EnemyRegistry.StopAllEnemies();
        host.Step();

        Assert.Empty(EnemyRegistry.enemyList);
        Assert.False(near.enableAI || far.enableAI);
        Assert.Equal(UnitStateId.IDLE, far.enemyState);
    }

    [Fact]
    public void A_dead_enemy_stays_dead_ignores_hits_and_dies_once()
    {
        using var host = Host();
        Arena.Floor();
        var player = Arena.Player(new Vector3(-5f, 0f, 0f));
        var enemy = Arena.Enemy(Vector3.Zero, hp: 5);
        enemy.sightDistance = 0f;
        host.Step(5);
        var deaths = 0;
        EnemyActions.OnUnitDestroy += _ => deaths++;
        var health = enemy.GetComponent<HealthSystem>()!;

        // Five damage on 5 hp kills within the call: the event has fired and the layer has changed
        // before another frame runs.
        enemy.Hit(Arena.Attack(5, player.gameObject));
        Assert.Equal(1, deaths);
        Assert.Equal(LayerMask.NameToLayer("Default"), enemy.gameObject.layer);

        // The AI's idle step, an animation's "Ready", further hits and repeated "Death" messages change nothing.
        host.Step(5);
        enemy.Ready();
        enemy.Hit(Arena.Attack(5, player.gameObject));
        health.SubstractHealth(5);
        host.Step(5);

        Assert.Equal(UnitStateId.DEATH, enemy.enemyState);
        Assert.True(enemy.isDead);
        Assert.Equal(1, deaths);

        // It flickers out once: the body is removed after the 2 s delay (this model has no renderers to blink).
        host.RunFor(1.7f);
        Assert.True(enemy.gameObject);
        host.RunFor(0.2f);
        Assert.False(enemy.gameObject);
    }
}
