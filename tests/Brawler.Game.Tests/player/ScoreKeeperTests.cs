/*
 * Checks how the score keeper sorts lost hit points by who lost them: the object with EnemyActions
 * counts as damage dealt, the one tagged Player as damage taken, and the plain crate as neither.
 */
namespace Brawler.Game.Tests.Player;

public sealed class ScoreKeeperTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(1f / 60f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Hit_points_lost_by_enemies_are_hits_dealt_and_by_heroes_damage_taken()
    {
        var keeper = new GameObject("UI").AddComponent<ScoreKeeper>();
        var enemy = new GameObject("Enemy");
        var enemyHp = enemy.AddComponent<HealthSystem>();
        enemy.AddComponent<EnemyActions>();
        var hero = new GameObject("Hero") { tag = "Player" };
        var heroHp = hero.AddComponent<HealthSystem>();
        var crate = new GameObject("Crate").AddComponent<HealthSystem>();
        host.Step();

        enemyHp.SubstractHealth(4);
        host.RunFor(0.5f);
        enemyHp.SubstractHealth(3);
        heroHp.SubstractHealth(5);
        crate.SubstractHealth(6);
        // Healing and a hit on an invulnerable enemy change nothing.
        enemyHp.AddHealth(2);
        enemyHp.invulnerable = true;
        enemyHp.SubstractHealth(9);

        Assert.Equal(7, keeper.tally.damageDealt);
        Assert.Equal(2, keeper.tally.hits);
        Assert.Equal(2, keeper.combo);
        Assert.Equal(5, keeper.tally.damageTaken);
        // No frame has passed since the second enemy hit, so its time is still the current one;
        // the hero's loss records no hurt time.
        Assert.Equal(Time.time, keeper.LastHurt(enemy), 3);
        Assert.Equal(float.NegativeInfinity, keeper.LastHurt(hero));
        // Hits 0.5 s apart chained to 2; 1.6 s without another ends the chain.
        host.RunFor(1.6f);
        Assert.Equal(0, keeper.combo);
    }
}
