/*
 * Drops the hero into the first gap of the practice stage and follows the restart: the old hero is
 * destroyed, then a new one appears. The spawn position is read before the fall, while the first
 * scene is still loaded.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class PracticeKillBoxTests
{
    [Fact]
    public void The_hero_falling_off_the_practice_ledge_restarts_the_level()
    {
        using var level = new LevelTestHost(0.02f);
        level.Load("Practice");
        level.Host.Step(50);
        var hero = GameObject.FindWithTag("Player")!;
        var spawn = EngineObject.FindObjectOfType<PlayerSpawnPoint>()!.transform.position;
        var (edge, far) = Stages.Practice().Gaps()[0];
        // The middle of the gap, one unit up: a gap from 4 to 6 puts the hero at X 5.
        hero.transform.position = new System.Numerics.Vector3((edge + far) * 0.5f, 1f, 0f);

        Assert.True(level.Host.RunUntil(() => !hero, 200), "the hero never reached the kill box");
        // The restart waits for the 0.7 s fade, then reloads the scene with a fresh hero at the spawn point.
        GameObject? fresh = null;
        // At 0.02 s a step the fade takes 35 steps, which leaves 65 for the reload.
        Assert.True(level.Host.RunUntil(() => (fresh = GameObject.FindWithTag("Player")) is not null, 100), "the level did not restart");
        Assert.Equal("Practice", SceneManager.GetActiveScene().name);
        Assert.True(System.Numerics.Vector3.Distance(spawn, fresh!.transform.position) < 0.5f);
    }
}
