using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>
/// A knock-down ends wherever the body comes down: on the street, on a crate, a barrel or a raised platform, wedged in
/// a gap between two crates that is narrower than the body, for the hero and for an enemy, whether it was knocked off
/// its feet standing there or while dropping onto it.
/// </summary>
public class KnockdownFootingTests
{
    public enum Surface { Street, Crate, Barrel, Platform, Gap }

    /// <summary>What the unit stands on (or drops onto) at x = 0, and the height of its top.</summary>
    private static float Build(CharacterTestHost t, Surface surface)
    {
        t.Ground();
        switch (surface)
        {
            case Surface.Crate:
                EngineObject.Instantiate(PropTemplates.Get(PropKind.Crate), Vector3.Zero, Quaternion.Identity);
                return 0.9f;
            case Surface.Barrel:
                EngineObject.Instantiate(PropTemplates.Get(PropKind.Barrel), Vector3.Zero, Quaternion.Identity);
                return 1f;
            case Surface.Gap:
                // 0.62 between the crates: a body comes to rest on both edges, too far out for a probe under its feet.
                EngineObject.Instantiate(PropTemplates.Get(PropKind.Crate), new Vector3(0.76f, 0f, 0f), Quaternion.Identity);
                EngineObject.Instantiate(PropTemplates.Get(PropKind.Crate), new Vector3(-0.76f, 0f, 0f), Quaternion.Identity);
                return 0.9f;
            case Surface.Platform:
                // A loading dock as the levels build them: a block on the "Environment" layer standing on the ground.
                var dock = new GameObject("Platform") { layer = LayerMask.NameToLayer("Environment") };
                dock.transform.position = new Vector3(0f, 0.3f, 0f);
                dock.AddComponent<BoxCollider>().size = new Vector3(4f, 0.6f, 1.8f);
                return 0.6f;
            default:
                return 0f;
        }
    }

    private static DamageObject KnockDownBlow(GameObject from) => new(0, from)
    {
        animTrigger = "Test",
        hitSFX = "HeavyHit",
        knockDown = true,
        DefenceOverride = true,
        CollSize = 1f,
    };

    /// <summary>
    /// The unit is knocked down standing on the surface (the throw may carry it off) or while dropping onto it from
    /// above (it comes down and lies on it). Either way it is back on its feet within a few seconds.
    /// </summary>
    [Theory]
    [InlineData(false, Surface.Street, false)]
    [InlineData(false, Surface.Crate, false)]
    [InlineData(false, Surface.Barrel, false)]
    [InlineData(false, Surface.Platform, false)]
    [InlineData(false, Surface.Gap, false)]
    [InlineData(false, Surface.Street, true)]
    [InlineData(false, Surface.Crate, true)]
    [InlineData(false, Surface.Barrel, true)]
    [InlineData(false, Surface.Platform, true)]
    [InlineData(false, Surface.Gap, true)]
    [InlineData(true, Surface.Street, false)]
    [InlineData(true, Surface.Crate, false)]
    [InlineData(true, Surface.Barrel, false)]
    [InlineData(true, Surface.Platform, false)]
    [InlineData(true, Surface.Gap, false)]
    [InlineData(true, Surface.Street, true)]
    [InlineData(true, Surface.Crate, true)]
    [InlineData(true, Surface.Barrel, true)]
    [InlineData(true, Surface.Platform, true)]
    [InlineData(true, Surface.Gap, true)]
    public void A_knocked_down_unit_gets_up_again_wherever_it_comes_down(bool enemy, Surface surface, bool dropping)
    {
        using var t = new CharacterTestHost();
        Brawler.Engine.Random.InitState(5);
        var top = Build(t, surface);
        var attacker = new GameObject("Attacker");
        attacker.transform.position = new Vector3(2.5f, 0f, 0f);
        // A hit counts only once the game clock has passed the hero's hit threshold.
        t.host.Step(15);

        var start = new Vector3(0f, top + (dropping ? 1.5f : 0.02f), 0f);
        GameObject unit;
        Func<UnitStateId> state;
        if (enemy)
        {
            // The hero stands beyond the enemy's sight: the enemy has someone to fight but leaves it to the blow alone.
            CharacterTestHost.Spawn("Hero", new Vector3(-20f, 0f, 0f));
            unit = CharacterTestHost.Spawn(Stages.Brawler, start);
            var ai = unit.GetComponent<EnemyAI>()!;
            state = () => ai.enemyState;
        }
        else
        {
            unit = CharacterTestHost.Spawn("Hero", start);
            var s = unit.GetComponent<UnitState>()!;
            state = () => s.currentState;
        }
        // Standing: settle on the surface first. Dropping: hit in the first moments of the fall.
        t.host.Step(dropping ? 3 : 30);
        unit.GetComponent<Damageable>()!.Hit(KnockDownBlow(attacker));
        Assert.Equal(UnitStateId.KNOCKDOWN, state());

        var seen = new List<UnitStateId> { state() };
        var lyingAt = float.NaN;
        var up = t.host.RunUntil(() =>
        {
            var s = state();
            if (s != seen[^1]) seen.Add(s);
            if (s == UnitStateId.STANDUP && float.IsNaN(lyingAt)) lyingAt = unit.transform.position.Y;
            return seen.Contains(UnitStateId.STANDUP) && s is UnitStateId.IDLE or UnitStateId.WALK;
        }, 250);

        Assert.True(up, $"still {state()} after 5 s at {unit.transform.position}: {string.Join(",", seen)}");
        // Dropping straight down, the unit came down on the surface itself and got up from there (in the gap, from
        // between the crates' edges, its feet a little below their tops).
        if (dropping && surface == Surface.Gap) Assert.InRange(lyingAt, top - 0.35f, top - 0.05f);
        else if (dropping) Assert.InRange(lyingAt, top - 0.05f, top + 0.1f);
        Assert.Empty(t.log);
    }
}
