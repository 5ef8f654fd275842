using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>
/// A fight that has settled makes no garbage: enemies closing in, striking, knocking the hero down and being pushed
/// back frame after frame allocate nothing, so the collector never has to stop the game in the middle of a fight.
/// </summary>
public class SteadyFightGarbageTests
{
    [Fact]
    public void A_crowd_fighting_the_hero_allocates_nothing_once_the_fight_has_settled()
    {
        using var level = new LevelTestHost();
        var hero = Resources.Load<GameObject>("Hero")!;
        var kinds = new[] { "EnemyBrawler", "EnemyKicker", "EnemyHeavy" };
        SceneManager.AddScene("GarbageArena", () =>
        {
            var ground = new GameObject("Ground") { layer = LayerMask.NameToLayer("Environment") };
            ground.transform.position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().size = new Vector3(200, 1, 40);
            var h = EngineObject.Instantiate(hero, Vector3.Zero, Quaternion.Identity);
            // The hero stands and takes it: the fight goes on without a game over.
            h.GetComponent<HealthSystem>()!.invulnerable = true;
            var rng = new System.Random(3);
            for (var i = 0; i < 12; i++)
            {
                var angle = rng.NextDouble() * Math.PI * 2;
                var radius = 3 + rng.NextDouble() * 6;
                var at = new Vector3((float)(Math.Cos(angle) * radius), 0, (float)(Math.Sin(angle) * radius * 0.4));
                EngineObject.Instantiate(Resources.Load<GameObject>(kinds[i % kinds.Length])!, at, Quaternion.Identity);
            }
        });
        Brawler.Engine.Random.InitState(3);
        SceneManager.LoadSceneImmediate("GarbageArena");
        // Long enough for every kind of blow, knock-down, shake and spark to have come round and their kept routines,
        // effects and sounds to have been made.
        level.Host.Step(1800);
        // Three stretches: garbage made by the fight itself (a blow, a push, a knock-down) comes back in every one of
        // them, while a store inside the physics library that doubles when it meets a new high now and then does not.
        var hits = 0;
        HealthChangeHandler count = (_, unit) => { if (unit.CompareTag("Player")) hits++; };
        HealthSystem.onHealthChange += count;
        try
        {
            var allocated = new long[3];
            for (var stretch = 0; stretch < allocated.Length; stretch++)
            {
                hits = 0;
                var before = GC.GetAllocatedBytesForCurrentThread();
                level.Host.Step(600);
                allocated[stretch] = GC.GetAllocatedBytesForCurrentThread() - before;
                Assert.True(hits >= 4, "the enemies landed only " + hits + " blows in stretch " + stretch + ": it measured no fight");
            }
            var clean = allocated.Count(b => b == 0);
            Assert.True(clean >= 2, "bytes allocated in three stretches of 600 frames: " + string.Join(", ", allocated));
        }
        finally
        {
            HealthSystem.onHealthChange -= count;
        }
    }
}
