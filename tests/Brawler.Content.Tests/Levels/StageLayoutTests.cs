using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class StageLayoutTests
{
    /// <summary>
    /// Inside this class the name Stages means this method, which is why the game's own Stages
    /// class is written Content.Stages below.
    /// </summary>
    public static TheoryData<string> Stages() => StageCatalogTests.StageScenes();

    /// <summary>
    /// Build gives a fresh copy on each call, so this is not the instance the level holds. An
    /// unknown scene name makes Find return null and the test fail here.
    /// </summary>
    private static StageData DataOf(string scene) => StageCatalog.Find(scene)!.Build();

    [Fact]
    public void Series_1_has_three_waves_that_grow_and_end_at_walls_between_the_arenas()
    {
        using var host = new LevelTestHost();
        host.UseStandInsForMissingTemplates();
        host.Load("Series 1");
        var data = SeriesStages.Series1();
        var built = LevelBuilder.Last!;

        var waves = built.Waves!.EnemyWaves;
        Assert.Equal(3, waves.Length);
        var previous = 0;
        // Starting from zero, the strict comparison also demands at least one enemy in the first
        // wave.
        for (var i = 0; i < waves.Length; i++)
        {
            Assert.True(waves[i].EnemyList.Count > previous, "wave " + i + " is not larger than the one before");
            previous = waves[i].EnemyList.Count;
            var wall = waves[i].AreaCollider!;
            Assert.False(wall.isTrigger);
            Assert.Equal(data.ArenaEndX(i), wall.transform.position.X, 3);
            var b = wall.bounds;
            // The wall has to span the whole walkable depth, and from the ground up to at least 6
            // units, to count as closed.
            Assert.True(b.min.Z <= data.DepthBack && b.max.Z >= data.DepthFront, "wall " + i + " leaves a way round");
            Assert.True(b.min.Y <= 0f && b.max.Y >= 6f, "wall " + i + " can be jumped");
            // Every enemy waits inside its own arena, on the walkable ground.
            foreach (var enemy in waves[i].EnemyList)
            {
                var p = enemy.transform.position;
                // The half unit at either end keeps an enemy clear of the walls that bound his
                // arena.
                Assert.InRange(p.X, data.ArenaEndX(i) + 0.5f, data.ArenaStartX(i) - 0.5f);
                Assert.InRange(p.Z, data.DepthBack, data.DepthFront);
            }
        }
        // Index 2 is the third and last arena, so its wall is also the end of the stage.
        Assert.Equal(data.EndX, data.ArenaEndX(2));

        // The first wave teaches: its men come one at a time; the stage's own limit holds from the second wave on.
        Assert.Equal(1, built.Waves.MaxAttackers);
        Assert.Equal(2, data.MaxAttackers);
        Assert.True(built.Waves.activateSlowMotionOnLastHit);
        Assert.False(built.Waves.loadNewLevel);

        var spawn = built.SpawnPoint;
        // The hero starts at least one unit away from both the first wave's wall and the stage's
        // starting edge.
        Assert.InRange(spawn.transform.position.X, data.ArenaEndX(0) + 1f, data.StartX - 1f);
        Assert.Same(Resources.Load<GameObject>("Hero"), spawn.defaultPlayerPrefab);
    }

    [Fact]
    public void The_first_wave_of_the_first_stage_sends_slower_men_one_at_a_time_and_the_next_wave_more()
    {
        using var host = new LevelTestHost();
        host.Load("Series 1");
        host.Host.Step(2);
        var built = LevelBuilder.Last!;
        var waves = built.Waves!;
        var brawler = Resources.Load<GameObject>(Content.Stages.Brawler)!.GetComponent<EnemyActions>()!;
        Assert.Equal(1, waves.MaxAttackers);
        // Half a second more gives the awake men time to settle on their tactics.
        host.Host.Step(30);
        // Only one of the wave comes on; the other keeps his distance until it is his turn.
        Assert.Single(waves.EnemyWaves[0].EnemyList, e => e.GetComponent<EnemyActions>()!.enemyTactic == EnemyTactic.ENGAGE);
        // Slower feet and longer breaths: the next wave's men, still asleep, carry the stage's pace on their kind's values,
        // and the first wave's, awake and spread by chance, stay under what their kind can reach at its slowest pace.
        foreach (var enemy in waves.EnemyWaves[1].EnemyList)
        {
            var ai = enemy.GetComponent<EnemyActions>()!;
            // Other kinds have base values of their own, so only brawlers can be measured against
            // the brawler template.
            if (!enemy.name.StartsWith(Content.Stages.Brawler, StringComparison.Ordinal)) continue;
            // One pace factor works both ways: 0.85 multiplies the walking speed and divides the
            // attack interval, making it about 1.18 times as long.
            Assert.Equal(brawler.walkSpeed * 0.85f, ai.walkSpeed, 3);
            Assert.Equal(brawler.attackInterval / 0.85f, ai.attackInterval, 3);
        }
        foreach (var enemy in waves.EnemyWaves[0].EnemyList)
        {
            var ai = enemy.GetComponent<EnemyActions>()!;
            // The slowest pace, 0.7, times the widest upward spread, 1.2, gives a ceiling of 0.84
            // of the template's speed; 0.001 absorbs rounding.
            Assert.InRange(ai.walkSpeed, 0f, brawler.walkSpeed * 0.7f * 1.2f + 0.001f);
            // An interval stretched by 1/0.7 and then spread down by 0.7 comes back to the
            // template's own, which is the floor. The 100 is only a loose upper end.
            Assert.InRange(ai.attackInterval, brawler.attackInterval / 0.7f * 0.7f - 0.001f, 100f);
        }

        // The wave beaten: the next one's limit is the stage's own, in force before the hero reaches its men.
        foreach (var enemy in waves.EnemyWaves[0].EnemyList.ToArray())
        {
            // The loop walks a copy of the list, so removing men from the wave meanwhile cannot
            // upset it.
            enemy.GetComponent<EnemyActions>()!.DestroyUnit();
            EngineObject.Destroy(enemy);
        }
        host.Host.Step(2);
        // currentWave counts from zero, so 1 is the second wave.
        Assert.Equal(1, waves.currentWave);
        Assert.Equal(2, waves.MaxAttackers);
    }

    /// <summary>The stages with a fight in them (all but the practice yard).</summary>
    public static TheoryData<string> FightStages()
    {
        var data = new TheoryData<string>();
        // The practice yard has no waves, and the theory below reads wave 0 without asking.
        foreach (var entry in StageCatalog.All)
            if (entry != StageCatalog.Practice) data.Add(entry.SceneName);
        return data;
    }

    [Theory]
    [MemberData(nameof(FightStages))]
    public void Every_wave_waits_in_its_own_arena_behind_a_wall_that_cannot_be_passed(string scene)
    {
        using var host = new LevelTestHost();
        host.UseStandInsForMissingTemplates();
        host.Load(scene);
        var data = DataOf(scene);
        var built = LevelBuilder.Last!;

        var waves = built.Waves!.EnemyWaves;
        Assert.Equal(data.Waves.Count, waves.Length);
        // A wave's own limit wins when it is above zero; otherwise the stage's holds. Series 1
        // opens with 1 although its stage limit is 2.
        Assert.Equal(data.Waves[0].MaxAttackers > 0 ? data.Waves[0].MaxAttackers : data.MaxAttackers, built.Waves.MaxAttackers);
        for (var i = 0; i < waves.Length; i++)
        {
            Assert.Equal(data.Waves[i].Enemies.Count, waves[i].EnemyList.Count);
            var wall = waves[i].AreaCollider!;
            Assert.False(wall.isTrigger);
            Assert.Equal(data.ArenaEndX(i), wall.transform.position.X, 3);
            var b = wall.bounds;
            Assert.True(b.min.Z <= data.DepthBack && b.max.Z >= data.DepthFront, "wall " + i + " leaves a way round");
            Assert.True(b.min.Y <= 0f && b.max.Y >= 6f, "wall " + i + " can be jumped");
            // An arena's bounds come from the same index as its wave, so an enemy placed one arena
            // too far fails even if he stands on good ground.
            foreach (var enemy in waves[i].EnemyList)
            {
                var p = enemy.transform.position;
                Assert.InRange(p.X, data.ArenaEndX(i) + 0.5f, data.ArenaStartX(i) - 0.5f);
                Assert.InRange(p.Z, data.DepthBack, data.DepthFront);
            }
        }
        var spawn = built.SpawnPoint.transform.position;
        Assert.InRange(spawn.X, data.ArenaEndX(0) + 1f, data.StartX - 1f);
        // The hero starts clear of the first wave: no one is on top of him when the fight begins.
        foreach (var enemy in waves[0].EnemyList) Assert.True(spawn.X - enemy.transform.position.X > 4f, enemy.name + " waits at the hero's start");
    }

    [Fact]
    public void A_stage_makes_its_boss_tougher_and_names_him_on_his_copy_only()
    {
        using var host = new LevelTestHost();
        host.Load("VsBoss 1");
        host.Host.Step(2);
        var built = LevelBuilder.Last!;
        var waves = built.Waves!.EnemyWaves;
        // Big Mo is a boss of his own now, his hit points his kind's; a Hog stands by him.
        var boss = waves[1].EnemyList.Single(e => e.name.StartsWith(BossRoster.Mo, StringComparison.Ordinal));
        Assert.Equal((220, 220), (boss.GetComponent<HealthSystem>()!.MaxHp, boss.GetComponent<HealthSystem>()!.CurrentHp));
        // The shared template has to keep its 70 hit points: a stage that wrote to it instead of
        // to the spawned copy would change later spawns too.
        Assert.Equal(70, Resources.Load<GameObject>(Content.Stages.Heavy)!.GetComponent<HealthSystem>()!.MaxHp);
        // His doormen keep their kinds' hit points and pick street names of their own.
        foreach (var enemy in waves[0].EnemyList)
        {
            // Spawned objects carry their kind's resource name as a prefix. First throws if no
            // kind matches, which fails the test as well.
            var kind = EnemyRoster.kinds.First(k => enemy.name.StartsWith(k.resourceName, StringComparison.Ordinal));
            Assert.Equal(kind.maxHp, enemy.GetComponent<HealthSystem>()!.MaxHp);
            Assert.Contains(enemy.GetComponent<EnemyActions>()!.enemyName, EnemyNames.names);
        }

        // The gate cleared and the hero through it, he wakes and keeps the name the stage gave him.
        foreach (var enemy in waves[0].EnemyList.ToArray()) EngineObject.Destroy(enemy);
        host.Host.Step(2);
        // One unit past the first wall, in the direction of smaller X, puts the hero inside the
        // boss's arena.
        GameObject.FindWithTag("Player")!.GetComponent<Rigidbody>()!.position = new Vector3(built.WaveWalls[0].transform.position.X - 1f, 0.1f, 0f);
        host.Host.Step(3);
        Assert.Equal(1, built.Waves.currentWave);
        Assert.True(boss.activeInHierarchy);
        // Checked only after he is awake, because waking is when an enemy could pick a street name
        // over the one he was given.
        Assert.Equal("BIG MO", boss.GetComponent<EnemyActions>()!.enemyName);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Nothing_the_level_places_starts_inside_a_wall(string scene)
    {
        using var host = new LevelTestHost();
        host.UseStandInsForMissingTemplates();
        host.Load(scene);
        var data = DataOf(scene);
        var built = LevelBuilder.Last!;
        // The practice yard may have no wave system; an empty array lets the remaining checks run
        // there too.
        var waves = built.Waves?.EnemyWaves ?? Array.Empty<EnemyWave>();

        // Walls are thick; something placed inside one is squeezed out or stuck there.
        var walls = new List<Bounds>();
        // Only solid boxes on the Wall layer count. Triggers such as the kill boxes do not block
        // anyone and are left out.
        foreach (var box in EngineObject.FindObjectsOfType<BoxCollider>(true))
            if (!box.isTrigger && box.gameObject.layer == LayerMask.NameToLayer("Wall")) walls.Add(box.bounds);
        // Four walls close the level in, and each wave adds one: a three-wave stage needs at least
        // seven. This also keeps the loop below from passing on an empty list.
        Assert.True(walls.Count >= 4 + waves.Length);
        // Each position is lifted to a point within the thing itself, 0.9 for people, 0.4 for
        // props and 0.1 for pickups, rather than tested at ground level.
        var placed = new List<(string, Vector3)>();
        foreach (var wave in waves)
            foreach (var enemy in wave.EnemyList) placed.Add((enemy.name, enemy.transform.position + new Vector3(0f, 0.9f, 0f)));
        foreach (var prop in built.Props) placed.Add((prop.name, prop.transform.position + new Vector3(0f, 0.4f, 0f)));
        foreach (var pickup in built.Pickups) placed.Add((pickup.name, pickup.transform.position + new Vector3(0f, 0.1f, 0f)));
        foreach (var dummy in data.TrainingDummies) placed.Add(("dummy", dummy + new Vector3(0f, 0.9f, 0f)));
        placed.Add(("hero", data.PlayerSpawn + new Vector3(0f, 0.9f, 0f)));
        foreach (var (name, at) in placed)
        {
            // GroundHeightAt gives null over a gap, so any height, zero included, passes the check
            // after this loop.
            foreach (var wall in walls) Assert.False(wall.Contains(at), name + " starts inside a wall at " + at);
            // And on ground it can stand on (or on a platform), not over a gap.
            Assert.True(data.GroundHeightAt(at.X) is not null, name + " starts over a gap at " + at);
        }
    }

    [Fact]
    public void Only_the_first_wave_is_awake_at_the_start_and_the_camera_stops_at_its_wall()
    {
        using var host = new LevelTestHost();
        host.UseStandInsForMissingTemplates();
        host.Load("Series 1");
        host.Host.Step(2);
        var built = LevelBuilder.Last!;
        var waves = built.Waves!.EnemyWaves;

        Assert.All(waves[0].EnemyList, e => Assert.True(e.activeInHierarchy));
        Assert.All(waves[1].EnemyList, e => Assert.False(e.activeInHierarchy));
        Assert.All(waves[2].EnemyList, e => Assert.False(e.activeInHierarchy));

        var camera = built.Camera!;
        Assert.Same(waves[0].AreaCollider, camera.CurrentAreaCollider);
        Assert.True(camera.UseWaveAreaCollider);
        // The wall's X plus the view offset is the furthest the camera may go, and MinLeft, the
        // larger X, is where it starts; 0.01 allows for rounding.
        Assert.InRange(camera.transform.position.X, waves[0].AreaCollider!.transform.position.X + camera.AreaColliderViewOffset - 0.01f, camera.MinLeft + 0.01f);

        // The first wave gone: its wall opens for the hero to walk through and the camera's limit moves on.
        foreach (var enemy in waves[0].EnemyList.ToArray()) EngineObject.Destroy(enemy);
        // Destruction and the move to the next wave take effect as frames run, not at the Destroy
        // call.
        host.Host.Step(2);
        Assert.Equal(1, built.Waves.currentWave);
        // The old wall is kept and turned into a trigger, so the hero can pass and his passing can
        // be noticed.
        Assert.True(waves[0].AreaCollider!.isTrigger);
        Assert.NotNull(waves[0].AreaCollider!.GetComponent<AreaColliderTrigger>());
        Assert.Same(waves[1].AreaCollider, camera.CurrentAreaCollider);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_camera_keeps_within_the_level_and_the_fighters_within_its_walls(string scene)
    {
        using var host = new LevelTestHost();
        host.Load(scene);
        var data = DataOf(scene);
        var camera = LevelBuilder.Last!.Camera!;

        var offset = LevelBuilder.ViewOffset(data, camera);
        Assert.InRange(offset, 1f, data.CameraViewOffset);
        // The camera stops short of both ends by the offset. With a start at 10, an end at -30 and
        // an offset of 4, it runs from 6 down to -26.
        Assert.Equal(data.StartX - offset, camera.MinLeft, 3);
        Assert.Equal(data.EndX + offset, camera.MaxRight, 3);
        Assert.Equal(offset, camera.AreaColliderViewOffset, 3);
        // The names read the other way round from the numbers: X falls as the stage goes on, so
        // MaxRight is the smaller value.
        Assert.True(camera.MaxRight < camera.MinLeft);

        // A body thrown at each wall stops at it.
        var probes = new[]
        {
            (new Vector3(data.StartX - 2f, 1f, 0f), new Vector3(12f, 0f, 0f)),
            (new Vector3(data.EndX + 2f, 1f, 0f), new Vector3(-12f, 0f, 0f)),
            (new Vector3(data.StartX - 4f, 1f, 0f), new Vector3(0f, 0f, 12f)),
            (new Vector3(data.StartX - 4f, 1f, 0f), new Vector3(0f, 0f, -12f)),
        };
        var bodies = new List<Rigidbody>();
        foreach (var (at, velocity) in probes)
        {
            var go = new GameObject("Probe");
            go.transform.position = at;
            var rb = go.AddComponent<Rigidbody>();
            rb.freezeRotation = true;
            go.AddComponent<SphereCollider>().radius = 0.3f;
            rb.velocity = velocity;
            bodies.Add(rb);
        }
        // In 90 frames, 1.5 s, an unhindered body at 12 units a second would cover 18 units, far
        // more than the 2 units to either end wall.
        host.Host.Step(90);
        foreach (var rb in bodies)
        {
            var p = rb.transform.position;
            Assert.InRange(p.X, data.EndX, data.StartX);
            // A tenth of a unit of give is allowed in depth only; along X the limits are exact.
            Assert.InRange(p.Z, data.DepthBack - 0.1f, data.DepthFront + 0.1f);
        }
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_gap_in_the_ground_has_a_kill_box_that_restarts_the_level(string scene)
    {
        using var host = new LevelTestHost();
        host.Load(scene);
        var data = DataOf(scene);
        var boxes = LevelBuilder.Last!.KillBoxes;

        var gaps = data.Gaps();
        // A stage without gaps has to have no kill boxes either.
        Assert.Equal(gaps.Count, boxes.Count);
        foreach (var (fromX, toX) in gaps)
        {
            var box = boxes.Find(k =>
            {
                var b = k.GetComponent<BoxCollider>()!.bounds;
                // A gap is given in walking order, so fromX is the larger X, and the box has to
                // cover it whole. For a gap from -20 to -24, a box from -25 to -19 passes and one
                // from -23 to -21 does not.
                return b.max.X >= fromX && b.min.X <= toX;
            });
            Assert.NotNull(box);
            var collider = box!.GetComponent<BoxCollider>()!;
            Assert.True(collider.isTrigger);
            var bounds = collider.bounds;
            // The top has to stay below zero, the street's height, or walking near the edge would
            // already count as a fall.
            Assert.True(bounds.max.Y < 0f, "the kill box reaches up into the walkable ground");
            Assert.True(bounds.min.Z <= data.DepthBack && bounds.max.Z >= data.DepthFront);
            Assert.Equal(data.RestartOnPlayerFall, box.RestartOnPlayerKill);
        }
        // Guarantees that the loop above has been run on at least one stage's gap, since others
        // may have none.
        if (scene == "Practice") Assert.NotEmpty(gaps);
    }

    [Fact]
    public void A_body_walking_off_the_practice_ledge_falls_into_the_kill_box()
    {
        using var host = new LevelTestHost(0.02f);
        host.Load("Practice");
        var data = Content.Stages.Practice();
        var (edge, _) = data.Gaps()[0];

        // Anything that falls in is removed (the hero's fall restarts the level, which other tests leave alone).
        var crate = new GameObject("Falling");
        // The first value of the gap is its near edge, so 1.5 less is over the hole, and 3 units
        // up gives a clean drop.
        crate.transform.position = new Vector3(edge - 1.5f, 3f, 0f);
        crate.AddComponent<Rigidbody>();
        crate.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.5f, 0.5f);
        // 150 frames of 0.02 s give the crate three seconds to fall and be removed.
        host.Host.Step(150);
        // A destroyed engine object converts to false although the C# reference itself is not
        // null.
        Assert.False(crate);
    }

    [Fact]
    public void The_hero_falling_off_the_ledge_restarts_the_practice_yard()
    {
        using var host = new LevelTestHost(0.02f);
        host.UseStandInsForMissingTemplates();
        host.Load("Practice");
        host.Host.Step(5);
        // Kept for comparison: the scene name is the same after a restart, so only a new object in
        // LevelBuilder.Last shows that the yard was rebuilt.
        var first = LevelBuilder.Last;
        var (edge, far) = Content.Stages.Practice().Gaps()[0];
        var hero = GameObject.FindWithTag("Player")!;
        // Halfway between the two edges, the hero cannot land on either side.
        hero.GetComponent<Rigidbody>()!.position = new Vector3((edge + far) * 0.5f, 1f, 0f);

        // The fall, the fade and the reload take a few seconds; then the yard is fresh with the hero at the start.
        Assert.True(host.Host.RunUntil(() => !ReferenceEquals(LevelBuilder.Last, first), 400), "the level did not restart");
        Assert.Equal("Practice", SceneManager.GetActiveScene().name);
        host.Host.Step(5);
        var again = GameObject.FindWithTag("Player");
        Assert.NotNull(again);
        // Back on the starting side of the gap, at least one unit from its edge.
        Assert.InRange(again!.transform.position.X, edge + 1f, Content.Stages.Practice().StartX);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Props_are_breakable_objects_that_drop_their_items(string scene)
    {
        using var host = new LevelTestHost();
        host.UseStandInsForMissingTemplates();
        host.Load(scene);
        host.Host.Step(1);
        var data = DataOf(scene);
        var props = LevelBuilder.Last!.Props;
        var layer = LayerMask.NameToLayer("DestroyableObject");

        Assert.Equal(data.Props.Count, props.Count);
        // Built props are matched to their data by index, so the builder has to keep the data's
        // order.
        for (var i = 0; i < props.Count; i++)
        {
            var prop = props[i];
            Assert.Equal(layer, prop.gameObject.layer);
            Assert.True(prop.destroyOnHit);
            Assert.NotNull(prop.destroyedGO);
            Assert.False(string.IsNullOrEmpty(prop.hitSFX));
            // A sound is named by a string, so a misspelt name would show up only here and not at
            // compile time.
            Assert.NotNull(SoundBank.Find(prop.hitSFX));
            var spec = data.Props[i];
            // An empty DropItem means the prop drops nothing, and then no template may be set on
            // it.
            if (spec.DropItem.Length == 0) Assert.Null(prop.spawnItem);
            else
            {
                Assert.Same(Resources.Load<GameObject>(spec.DropItem), prop.spawnItem);
                Assert.Equal(spec.DropChance, prop.spawnChance);
            }
            // Standing on the ground, inside the walkable depth.
            Assert.InRange(prop.transform.position.Y, -0.01f, 0.01f);
            var b = prop.GetComponent<BoxCollider>()!.bounds;
            // The whole box is checked, not just its centre, so a wide prop too near the back or
            // front fails.
            Assert.True(b.min.Z >= data.DepthBack && b.max.Z <= data.DepthFront, "prop " + i + " stands in a wall");
        }
        // Each stage, the practice yard included, has to offer health in at least one prop.
        Assert.Contains(data.Props, p => p.DropItem == Content.Stages.HealthItem);
    }

    [Fact]
    public void A_broken_crate_leaves_debris_that_clears_itself_and_may_drop_health()
    {
        using var host = new LevelTestHost();
        host.UseStandInsForMissingTemplates();
        host.Load("Practice");
        host.Host.Step(1);
        // Only a prop with a drop chance of 100 will do, as the exact count below cannot hold with
        // a chance in play.
        var prop = LevelBuilder.Last!.Props.Find(p => p.spawnItem != null && p.spawnChance >= 100f)!;
        // Read before the hit, because the prop is gone by the time the debris is compared with
        // it.
        var at = prop.transform.position;

        var dropName = prop.spawnItem!.name + "(Clone)";
        // The yard may already hold copies of the same item, so the test looks for one more, not
        // for exactly one.
        var before = CountNamed(dropName);
        prop.Hit(new DamageObject { inflictor = GameObject.FindWithTag("Player") });
        host.Host.Step(1);
        Assert.False(prop);
        Assert.Equal(before + 1, CountNamed(dropName));
        var burst = EngineObject.FindObjectOfType<DebrisBurst>();
        Assert.NotNull(burst);
        var debris = burst!.gameObject;
        Assert.True(debris.transform.childCount > 3);
        // Half a second in, the pieces are still there to be checked against the street's height.
        host.Host.Step(30);
        // Pieces fly and fall but never sink into the street.
        for (var i = 0; i < debris.transform.childCount; i++) Assert.True(debris.transform.GetChild(i).position.Y >= at.Y);
        // With these 120 frames, about two and a half seconds have passed since the hit, and the
        // debris has to be gone.
        host.Host.Step(120);
        Assert.False(debris);
    }

    private static int CountNamed(string name)
    {
        var n = 0;
        // Each game object has exactly one Transform, so counting transforms counts objects once
        // each.
        foreach (var t in EngineObject.FindObjectsOfType<Transform>())
            if (t.gameObject.name == name) n++;
        return n;
    }
}
