/*
 * Puts the first enemy of Series 1 against the back or front bound of the street, knocks it down
 * and follows it for 240 steps. The greatest height on the way shows whether it climbed the wall,
 * and the depth at the end whether it was pushed through.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class LevelBoundsTests
{
    [Theory]
    [InlineData(-1f)] // pressed against the back wall
    [InlineData(1f)]  // pressed against the front wall
    public void An_enemy_knocked_down_against_a_bound_stays_on_the_street(float side)
    {
        using var level = new LevelTestHost();
        level.Load("Series 1");
        level.Host.Step(30);
        var waves = EngineObject.FindObjectOfType<EnemyWaveSystem>()!;
        var enemy = waves.EnemyWaves[0].EnemyList[0];
        var actions = enemy.GetComponent<EnemyActions>()!;
        var data = SeriesStages.Series1();
        var capsule = enemy.GetComponent<CapsuleCollider>()!;
        // Moves the centre in by one radius, so that the capsule's edge rather than its centre
        // lies on the bound. With a bound at -2 and a radius of 0.4, the centre goes to -1.6.
        var z = side < 0 ? data.DepthBack + capsule.radius : data.DepthFront - capsule.radius;
        enemy.transform.position = new System.Numerics.Vector3(enemy.transform.position.X, 0f, z);
        level.Host.Step(5);

        var attacker = new GameObject("Attacker");
        attacker.transform.position = enemy.transform.position + new System.Numerics.Vector3(1f, 0f, 0f);
        actions.Hit(new DamageObject(1, attacker) { knockDown = true, DefenceOverride = true });
        var highest = 0f;
        for (var i = 0; i < 240; i++)
        {
            level.Host.Step();
            // Taken at each step, because a climb followed by a fall would not show in the final
            // position.
            highest = MathF.Max(highest, enemy.transform.position.Y);
        }
        // A launch from flat ground peaks near 1.3 m; climbing the wall would carry it far higher.
        Assert.True(highest < 2.5f, $"the enemy rose to {highest:F1} m");
        Assert.InRange(enemy.transform.position.Z, data.DepthBack - 0.1f, data.DepthFront + 0.1f);
    }
}
