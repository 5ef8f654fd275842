namespace Brawler.Game.Tests;

/// <summary>
/// A wave that starts together must not read as one doubled figure: the attackers take distinct places in reach of
/// the hero, the ones waiting their turn stand apart too, and every attacker can land its blows.
/// </summary>
public class EnemySpreadTests
{
    // The same size as the street fighters, so the line-up is spaced as in a stage.
    private const float Radius = 0.33f;

    // A visible gap between two bodies, not just capsules touching.
    private const float Gap = 0.1f;

    private static (HitRecorder player, List<EnemyAI> enemies) Wave(HeadlessHost host, int count, int maxAttackers, float zStep)
    {
        Arena.Floor(-40f, 40f);
        var player = Arena.Player(Vector3.Zero);
        var enemies = new List<EnemyAI>();
        for (var i = 0; i < count; i++)
        {
            // Coming in from one side, the way a stage's wave walks up behind its wall.
            var e = Arena.Enemy(new Vector3(-5f - 1.5f * i, 0f, zStep * ((i % 2) * 2 - 1) * (i / 2 + 1) * 0.5f), hp: 1000, name: "Enemy" + i);
            e.capsule!.radius = Radius;
            e.sightDistance = 20f;
            e.attackRangeDistance = 1.3f;
            e.AttackList = new[] { Arena.Attack(1) };
            e.attackInterval = 1.2f;
            e.KnockbackForce = 0f;
            enemies.Add(e);
        }
        WaveFixture.System(maxAttackers, new[] { enemies.ConvertAll(e => e.gameObject) });
        host.Step(2);
        return (player, enemies);
    }

    /// <summary>Runs the fight, landing every swing that is started (the clip's hit frame is not in the probe rig).</summary>
    private static void Fight(HeadlessHost host, List<EnemyAI> enemies, float seconds)
    {
        var swung = new float[enemies.Count];
        var end = Time.time + seconds;
        while (Time.time < end)
        {
            host.Step();
            for (var i = 0; i < enemies.Count; i++)
            {
                var e = enemies[i];
                if (e.isDead || e.enemyState != UnitStateId.ATTACK || swung[i] == e.lastAttackTime) continue;
                swung[i] = e.lastAttackTime;
                e.CheckForHit();
            }
        }
    }

    private static int HitsBy(HitRecorder player, EnemyAI enemy) => player.hits.FindAll(h => h.inflictor == enemy.gameObject).Count;

    private static void AssertApart(List<EnemyAI> enemies)
    {
        var living = enemies.FindAll(e => !e.isDead);
        for (var i = 0; i < living.Count; i++)
            for (var k = i + 1; k < living.Count; k++)
            {
                var a = living[i].transform.position;
                var b = living[k].transform.position;
                var apart = new Vector2(a.X - b.X, a.Z - b.Z).Length();
                Assert.True(apart >= 2f * Radius + Gap,
                    $"{living[i].name} at {a} and {living[k].name} at {b} stand {apart:0.00} apart");
            }
    }

    [Theory]
    [InlineData(2, 2, 1.9f)]
    [InlineData(3, 2, 2.2f)]
    [InlineData(4, 2, 2.4f)]
    [InlineData(5, 3, 1.8f)]
    [InlineData(3, 3, 0f)]
    public void Enemies_starting_together_stand_apart_and_every_attacker_lands_its_blows(int count, int maxAttackers, float zStep)
    {
        using var host = GameTestHost.Create(0.02f);
        var (player, enemies) = Wave(host, count, maxAttackers, zStep);

        Fight(host, enemies, 8f);
        AssertApart(enemies);
        var attackers = enemies.FindAll(e => e.enemyTactic == EnemyTactic.ENGAGE);
        Assert.Equal(Math.Min(count, maxAttackers), attackers.Count);
        foreach (var a in attackers) Assert.True(HitsBy(player, a) >= 3, $"{a.name} landed {HitsBy(player, a)} blows");

        // An attacker goes down: the next in line takes the turn and reaches the hero too, and the rest still stand apart.
        if (count <= maxAttackers) return;
        var fallen = attackers[0];
        fallen.GetComponent<HealthSystem>()!.SubstractHealth(1000);
        var next = enemies.Find(e => !e.isDead && e.enemyTactic == EnemyTactic.ENGAGE && !attackers.Contains(e))!;
        Assert.NotNull(next);
        var before = HitsBy(player, next);
        Fight(host, enemies, 8f);
        AssertApart(enemies.FindAll(e => e != fallen));
        Assert.True(HitsBy(player, next) - before >= 3, $"{next.name} landed {HitsBy(player, next) - before} blows after taking the turn");
    }
}
