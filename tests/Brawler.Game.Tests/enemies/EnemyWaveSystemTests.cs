/*
 * Plays waves of enemies to their end and checks when the wave number moves on, what is switched
 * on or off and how the level closes. A test places passive enemies with Idle, hands them to
 * WaveFixture.System in one list per wave and steps the host so the system sets itself up. It then
 * removes enemies by Kill, by Destroy or with a KillBox and steps again before it reads
 * currentWave. Where a wall closes a wave, the number moves on with the last death, but the next
 * enemies stay switched off until the player walks through.
 */
namespace Brawler.Game.Tests;

public class EnemyWaveSystemTests
{
    private static HeadlessHost Host() => GameTestHost.Create(0.02f);

    /// <summary>
    /// With no sight the enemy does not go after the hero, so it stays where the test put it.
    /// </summary>
    private static EnemyAI Idle(float x, string name)
    {
        var e = Arena.Enemy(new Vector3(x, 0f, 0f), hp: 5, name: name);
        e.sightDistance = 0f;
        return e;
    }

    /// <summary>
    /// Far more than the 5 health Idle gives, so one call kills. It goes through the health system,
    /// so the enemy dies properly, unlike one removed with Destroy.
    /// </summary>
    private static void Kill(EnemyAI e) => e.GetComponent<HealthSystem>()!.SubstractHealth(100);

    [Fact]
    public void Later_waves_wait_switched_off_and_two_deaths_in_one_frame_advance_once()
    {
        using var host = Host();
        Arena.Floor(-40f, 40f);
        Arena.Player(new Vector3(-10f, 0f, 0f));
        var a = Idle(0f, "A");
        var b = Idle(3f, "B");
        var c = Idle(12f, "C");
        var wall0 = WaveFixture.Wall(6f, "Wall0");
        var wall1 = WaveFixture.Wall(18f, "Wall1");
        var waves = WaveFixture.System(3, new[] { new List<GameObject> { a.gameObject, b.gameObject }, new List<GameObject> { c.gameObject } },
            new BoxCollider?[] { wall0, wall1 });
        host.Step(10);

        Assert.True(a.gameObject.activeSelf);
        Assert.False(c.gameObject.activeSelf);
        Assert.True(wall0.gameObject.activeSelf);
        Assert.False(wall1.gameObject.activeSelf);
        // C belongs to a later wave and is switched off, so the registry must not list it yet.
        Assert.Equal(new[] { a.gameObject, b.gameObject }, EnemyRegistry.enemyList);

        // No step between the two kills, so both deaths fall into the same frame. The number must
        // end at 1; counting each death as a finished wave would give 2.
        Kill(a);
        Kill(b);
        host.Step();

        Assert.Equal(1, waves.currentWave);
        // The finished wave's wall turns into a trigger that watches for the player, and the next
        // wall goes up, while C still waits.
        Assert.True(wall0.isTrigger);
        Assert.NotNull(wall0.GetComponent<AreaColliderTrigger>());
        Assert.True(wall1.gameObject.activeSelf);
        Assert.False(c.gameObject.activeSelf);
    }

    [Fact]
    public void Only_the_player_walking_through_the_opened_wall_starts_the_next_wave()
    {
        using var host = Host();
        Arena.Floor(-40f, 40f);
        var a = Idle(0f, "A");
        var c = Idle(12f, "C");
        var wall0 = WaveFixture.Wall(6f);
        var waves = WaveFixture.System(3, new[] { new List<GameObject> { a.gameObject }, new List<GameObject> { c.gameObject } },
            new BoxCollider?[] { wall0 });
        host.Step(5);
        Kill(a);
        host.Step(2);

        // Both appear right inside the opened wall, where the hero will appear later; the tags set
        // them apart from it.
        var crate = WaveFixture.Mover("Crate", "Untagged", new Vector3(6f, 0f, 0f));
        var enemy = WaveFixture.Mover("Thug", "Enemy", new Vector3(6f, 0f, 0f));
        host.Step(5);
        Assert.False(c.gameObject.activeSelf);
        // An engine object tests false once destroyed, so this says the wall is still there; the
        // same test below shows it gone after the hero.
        Assert.True(wall0.gameObject);

        WaveFixture.Mover("Hero", "Player", new Vector3(6f, 0f, 0f));
        host.Step(5);
        Assert.True(c.gameObject.activeSelf);
        Assert.False(wall0.gameObject);
        // A's death already moved the number to 1; walking through starts that wave and must not
        // count again.
        Assert.Equal(1, waves.currentWave);
        Assert.True(crate && enemy);
    }

    [Fact]
    public void An_enemy_removed_without_dying_does_not_hold_its_wave_open()
    {
        using var host = Host();
        Arena.Floor(-40f, 40f);
        var a = Idle(0f, "A");
        var b = Idle(3f, "B");
        var c = Idle(12f, "C");
        var waves = WaveFixture.System(3, new[] { new List<GameObject> { a.gameObject, b.gameObject }, new List<GameObject> { c.gameObject } });

        // B falls into a kill box.
        var pit = new GameObject("Pit");
        // The box covers x from 2.5 to 3.5 and y from 0 to 2, so it takes B at 3 and leaves A at 0
        // alone.
        pit.transform.position = new Vector3(3f, 1f, 0f);
        var volume = pit.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(1f, 2f, 2f);
        pit.AddComponent<KillBox>();
        host.Step(5);
        Assert.False(b.gameObject);
        // B is gone, but A still lives, so the wave stays open until A dies as well.
        Assert.Equal(0, waves.currentWave);

        Kill(a);
        host.Step();
        Assert.Equal(1, waves.currentWave);
    }

    [Fact]
    public void A_death_outside_the_wave_moves_on_only_from_an_empty_wave()
    {
        using var host = Host();
        Arena.Floor(-40f, 40f);
        var a = Idle(0f, "A");
        var c = Idle(12f, "C");
        // These two are in none of the waves' lists.
        var strays = new[] { Idle(-3f, "Stray1"), Idle(-5f, "Stray2") };
        // The middle wave is empty on purpose: no death of its own can ever end it.
        var waves = WaveFixture.System(3,
            new[] { new List<GameObject> { a.gameObject }, new List<GameObject>(), new List<GameObject> { c.gameObject } });
        host.Step(5);

        Kill(strays[0]);
        host.Step();
        Assert.Equal(0, waves.currentWave);
        // The stray's death must not take A off the wave's list either.
        Assert.Single(waves.EnemyWaves[0].EnemyList);

        Kill(a);
        host.Step();
        // The system stops at the empty wave and does not skip it; the next death anywhere, here
        // the second stray's, takes it from 1 to 2.
        Assert.Equal(1, waves.currentWave);

        Kill(strays[1]);
        host.Step();
        Assert.Equal(2, waves.currentWave);
    }

    [Fact]
    public void A_wave_whose_last_enemies_all_vanish_ends_as_if_they_had_died()
    {
        using var host = Host();
        Arena.Floor(-40f, 40f);
        var a = Idle(0f, "A");
        var c = Idle(12f, "C");
        var waves = WaveFixture.System(3, new[] { new List<GameObject> { a.gameObject }, new List<GameObject> { c.gameObject } });
        host.Step(5);

        // The wave's only enemy goes without dying, and no later death follows to prompt the
        // system.
        EngineObject.Destroy(a.gameObject);
        host.Step(2);

        Assert.Equal(1, waves.currentWave);
    }

    [Fact]
    public void The_last_wave_ends_the_level_after_slow_motion_a_pause_and_the_fade()
    {
        using var host = Host();
        Arena.Floor(-40f, 40f);
        var player = Arena.Player(new Vector3(-10f, 0f, 0f));
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.AddComponent<CamSlowMotionDelay>();
        var (ui, complete) = UiFixture.Manager("LevelComplete");
        var a = Idle(0f, "A");
        var waves = WaveFixture.System(3, new[] { new List<GameObject> { a.gameObject } });
        waves.activateSlowMotionOnLastHit = true;
        waves.effectDuration = 1.5f;
        host.Step(5);

        Kill(a);
        // Taken in real time, because game time runs at a fifth of its speed during the slow
        // motion.
        var killedAt = Time.realtimeSinceStartup;
        host.Step();
        Assert.Equal(0.2f, Time.timeScale, 4);

        // 1.5 s of real time slowed (0.3 s of game time), 1.2 s more at normal speed, then 1.0 s and the 2.0 s fade.
        host.RunUntil(() => Time.realtimeSinceStartup - killedAt >= 5.65f, 1000);
        Assert.True(player.gameObject);
        Assert.False(complete.activeSelf);

        host.RunUntil(() => Time.realtimeSinceStartup - killedAt >= 5.75f, 1000);
        Assert.False(player.gameObject);
        Assert.True(complete.activeSelf);
        Assert.True(ui);
    }

    [Fact]
    public void Loading_a_next_level_without_a_name_only_removes_the_players()
    {
        using var host = Host();
        Arena.Floor(-40f, 40f);
        var player = Arena.Player(new Vector3(-10f, 0f, 0f));
        var a = Idle(0f, "A");
        var waves = WaveFixture.System(3, new[] { new List<GameObject> { a.gameObject } });
        waves.loadNewLevel = true;
        waves.levelName = "";
        host.Step(5);
        var scene = SceneManager.GetActiveScene().name;

        Kill(a);
        // The players go about 1 s after the last death: still there at 0.95 s, gone at 1.05 s.
        host.RunFor(0.95f);
        Assert.True(player.gameObject);
        host.RunFor(0.1f);

        Assert.False(player.gameObject);
        Assert.False(SceneManager.isLoadPending);
        // One more frame, in which a scene change that had been asked for would show.
        host.Step();
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
    }
}
