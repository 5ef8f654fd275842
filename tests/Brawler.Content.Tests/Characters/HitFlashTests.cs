/*
 * Checks when a fighter's HitFlash lights up and goes out, using real enemies from the first wave
 * of "Series 1". Each test loads the stage, runs 30 steps so the wave is there, causes one event
 * and then steps the host to watch the flash start and end.
 */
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

        // Healing comes only after the flash has gone out, so a true isFlashing here could only
        // come from the heal.
        health.AddHealth(1);
        level.Host.Step();
        Assert.False(flash.isFlashing);
    }

    [Fact]
    public void A_blocked_blow_lights_the_guarding_fighter_in_the_guard_s_cool_colour_and_no_one_else()
    {
        using var level = new LevelTestHost();
        level.Load("Series 1");
        level.Host.Step(30);
        var enemies = EngineObject.FindObjectOfType<EnemyWaveSystem>()!.EnemyWaves[0].EnemyList;
        // The first wave must hold at least two enemies; the second is the bystander that must
        // stay unlit.
        var (guard, other) = (enemies[0].GetComponent<HitFlash>()!, enemies[1].GetComponent<HitFlash>()!);
        var hero = GameObject.FindWithTag("Player")!.GetComponent<HitFlash>()!;

        // The block effect, where the guarding fighter's bridge puts it: over the fighter.
        guard.GetComponentInChildren<UnitAnimator>()!.ShowDefendEffect();
        level.Host.Step();
        Assert.True(guard.isFlashing);
        Assert.Equal(guard.guardColor, guard.shownColor);
        Assert.False(other.isFlashing);
        Assert.False(hero.isFlashing);
        // At sixty steps a second this is a third of a second, enough for the guard flash to end.
        level.Host.Step(20);
        Assert.False(guard.isFlashing);
    }
}
