using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class HitFlashTests
{
    [Fact]
    public void A_fighter_flashes_for_a_moment_when_it_loses_hit_points_and_not_when_healed()
    {
        using var level = new LevelTestHost();
        level.Load("Series 1");
        level.Host.Step(30);
        var enemy = EngineObject.FindObjectOfType<EnemyWaveSystem>()!.EnemyWaves[0].EnemyList[0];
        var flash = enemy.GetComponent<HitFlash>()!;
        var body = enemy.GetComponentInChildren<SkinnedMeshRenderer>()!;
        var health = enemy.GetComponent<HealthSystem>()!;

        health.SubstractHealth(1);
        level.Host.Step();
        Assert.True(flash.isFlashing);
        Assert.NotEqual(Color.black, body.material!.emissionColor);

        level.Host.Step(15); // a quarter of a second
        Assert.False(flash.isFlashing);
        Assert.Equal(Color.black, body.material!.emissionColor);

        health.AddHealth(1);
        level.Host.Step();
        Assert.False(flash.isFlashing);
    }
}
