/*
 * Checks the camera's framing by projecting points of a fighter's box into viewport coordinates,
 * where 0 to 1 on both axes is inside the picture. Some tests place the camera rig by hand at its
 * limits through AssertWhole; others let the game run and read where the hero and camera end up.
 * Stage dimensions come from StageData, while walls, waves and the rig come from the level last
 * built, so the scene must be loaded first. World x falls from StartX to EndX as the stage
 * advances, and z grows towards the front.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class CameraFramingTests
{
    public static IEnumerable<object[]> Stages() => StageCatalog.All.Select(s => new object[] { s.SceneName });

    /// <summary>
    /// Half the width of the box that stands for a fighter; it also keeps the tested positions this
    /// far inside walls and depth bounds.
    /// </summary>
    private const float Radius = 0.35f;
    private const float Height = 1.8f;

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_fighter_against_any_wall_at_any_depth_stands_whole_in_the_picture(string scene)
    {
        using var host = new LevelTestHost();
        host.Load(scene);
        var built = LevelBuilder.Last!;
        var data = StageCatalog.Find(scene)!.Build();
        var follow = built.Camera!;
        var camera = follow.GetComponentInChildren<Camera>()!;

        // The level's left end, with the camera held at its limit there.
        AssertWhole(follow, camera, data, follow.MinLeft, data.StartX - Radius, $"{scene}: at the level's start");
        // EndX is the lower end, so adding the radius puts the fighter just inside it, as
        // subtracting it does at StartX.
        AssertWhole(follow, camera, data, follow.MaxRight, data.EndX + Radius, $"{scene}: at the level's end");
        // Each wave's wall, the camera held short of it by its view offset.
        foreach (var wall in built.WaveWalls)
        {
            // Fighters reach a wave's wall from higher x, so its near face is the maximum of its
            // bounds and the fighter's centre lies one radius beyond that.
            var face = wall.bounds.max.X;
            AssertWhole(follow, camera, data, wall.transform.position.X + follow.AreaColliderViewOffset, face + Radius,
                $"{scene}: at the wall of {wall.gameObject.name}");
        }
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void An_enemy_keeping_its_distance_from_a_hero_in_the_middle_of_the_picture_is_on_screen(string scene)
    {
        using var host = new LevelTestHost();
        host.Load(scene);
        var built = LevelBuilder.Last!;
        var data = StageCatalog.Find(scene)!.Build();
        // Half the picture's width at the middle of the street's depth: with the hero at the
        // centre, this is the room an enemy has on either side.
        var half = CameraFraming.HalfWidthAt(built.Camera!, (data.DepthBack + data.DepthFront) * 0.5f);
        foreach (var wave in built.Waves?.EnemyWaves ?? Array.Empty<EnemyWave>())
        foreach (var enemy in wave.EnemyList)
        {
            var ai = enemy.GetComponent<EnemyActions>()!;
            var radius = enemy.GetComponent<CapsuleCollider>()!.radius;
            // The radius is added so that the whole body fits, not just its centre: keeping 3 away
            // with a margin of 0.5 and a radius of 0.35 needs 3.85.
            Assert.True(ai.midRangeDistance + ai.RangeMarging + radius <= half,
                $"{scene}, {wave.WaveName}: {enemy.name} keeps {ai.midRangeDistance + ai.RangeMarging:F1} away, the picture shows {half:F1} to a side");
        }
    }

    [Fact]
    public void A_hero_who_walks_into_the_yard_s_front_left_corner_stays_whole_on_screen()
    {
        using var host = new LevelTestHost();
        var keys = new ScriptedInputDevice { touchSupported = false };
        Input.device = keys;
        host.Load("Practice");
        host.Host.Step(10);
        // Both keys stay held for all 300 steps, so the hero keeps pushing into the corner and the
        // camera has time to follow.
        keys.Press(KeyCode.LeftArrow);
        keys.Press(KeyCode.DownArrow);
        host.Host.Step(300);
        var hero = GameObject.FindWithTag("Player")!;
        var data = Content.Stages.Practice();
        // He is in the corner: against the level's start and the front bound.
        Assert.True(hero.transform.position.X > data.StartX - 0.5f, $"the hero stopped at x {hero.transform.position.X:F2}");
        // The centre can come no closer than about a radius of 0.35 to a bound, so 0.5 leaves 0.15
        // of slack.
        Assert.True(hero.transform.position.Z > data.DepthFront - 0.5f, $"the hero stopped at z {hero.transform.position.Z:F2}");
        var camera = Camera.main!;
        foreach (var corner in Corners(hero.transform.position))
        {
            var v = camera.WorldToViewportPoint(corner);
            Assert.InRange(v.X, 0f, 1f);
            Assert.InRange(v.Y, 0f, 1f);
        }
    }

    [Fact]
    public void A_fighter_stands_about_a_third_of_the_picture_high_in_the_street_s_middle()
    {
        using var host = new LevelTestHost();
        host.Load("Series 1");
        host.Host.Step(5);
        var hero = GameObject.FindWithTag("Player")!;
        var camera = Camera.main!;
        var p = hero.transform.position;
        // Only the projected points are moved to z 0, the middle of the street; the hero stays
        // where he spawned.
        var feet = camera.WorldToViewportPoint(p with { Z = 0f });
        var head = camera.WorldToViewportPoint(p with { Y = p.Y + Height, Z = 0f });
        Assert.InRange(head.Y - feet.Y, 0.3f, 0.37f);
    }

    /// <summary>The bottom of the health bars across the top of the HUD, as a fraction of the picture's height from its top.</summary>
    private const float HudBarsBottom = 140f / 720f;

    /// <summary>
    /// The middle of the street and both edges: 2.2 less the radius gives depths of 1.85 and -1.85.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2.2f - Radius)]
    [InlineData(-2.2f + Radius)]
    public void At_a_jump_s_peak_the_head_stays_below_the_health_bars_and_the_street_holds_still_for_the_first_part(float depth)
    {
        using var host = new LevelTestHost();
        host.Load("Series 1");
        host.Host.Step(5);
        var hero = GameObject.FindWithTag("Player")!;
        var movement = hero.GetComponent<PlayerMovement>()!;
        var camera = Camera.main!;
        var rig = EngineObject.FindObjectOfType<CameraFollow>()!;
        var start = hero.transform.position;
        hero.transform.position = start with { Z = depth };
        // The hero has just been moved in depth, so the camera gets 240 steps to settle; otherwise
        // its catching up would count as rise from restY.
        host.Host.Step(240);
        var restY = rig.transform.position.Y;

        movement.OnInputEvent("Jump", InputPhase.PRESS);
        float highestHead = 0f, lowestFeet = 1f, rise = 0f, rigRise = 0f, rigRiseEarly = 0f;
        Assert.True(host.Host.RunUntil(() =>
        {
            var p = hero.transform.position;
            rise = MathF.Max(rise, p.Y - start.Y);
            rigRise = MathF.Max(rigRise, rig.transform.position.Y - restY);
            // The rise is a running maximum, so once it reaches 0.8 this value stays frozen, even
            // while the hero falls back below that height.
            if (rise < 0.8f) rigRiseEarly = rigRise;
            highestHead = MathF.Max(highestHead, camera.WorldToViewportPoint(p with { Y = p.Y + Height }).Y);
            lowestFeet = MathF.Min(lowestFeet, camera.WorldToViewportPoint(p).Y);
            // Requiring some height first keeps the loop from ending before the jump has begun,
            // when jumpInProgress may still be false.
            return rise > 0.5f && !movement.jumpInProgress;
        }, 240), "the jump never ended");

        Assert.True(rise > 1.5f, $"the hero rose only {rise:0.00}");
        // Viewport y counts from the bottom and the bars from the top: 140 of 720 is about 0.194,
        // so the head may reach about 0.806.
        Assert.True(highestHead <= 1f - HudBarsBottom, $"the head went up to {1f - highestHead:0.000} of the picture from its top");
        Assert.True(lowestFeet >= 0f, $"the feet went down to {lowestFeet:0.000}");
        // The street holds still for the first part of the way up; only the top of the jump takes the picture with it.
        Assert.True(rigRiseEarly < 0.05f, $"the camera rose {rigRiseEarly:0.00} while the hero rose its first 0.8");
        // The camera may take up only what exceeds the first 0.8: for a jump of 1.6 it must rise
        // less than 0.8.
        Assert.True(rigRise < rise - 0.8f, $"the camera rose {rigRise:0.00} with a jump of {rise:0.00}");
    }

    private static void AssertWhole(CameraFollow follow, Camera camera, StageData data, float rigX, float fighterX, string where)
    {
        // Following is switched off so that the rig stays where the next line puts it, at the
        // stated x and at its resting height and distance.
        follow.enabled = false;
        follow.transform.position = new Vector3(rigX, data.PlayerSpawn.Y - follow.heightOffset, follow.distanceToTarget);
        // Both extremes of depth are tried, since perspective changes how much of the street fits:
        // the front shows less width than the back.
        foreach (var z in new[] { data.DepthBack + Radius, data.DepthFront - Radius })
        foreach (var corner in Corners(new Vector3(fighterX, 0f, z)))
        {
            var v = camera.WorldToViewportPoint(corner);
            Assert.True(v.X is >= 0f and <= 1f && v.Y is >= 0f and <= 1f, $"{where}: the fighter's corner {corner} shows at {v}");
        }
    }

    /// <summary>The corners of a fighter's box: its capsule's width, from the feet to the top of the head.</summary>
    private static IEnumerable<Vector3> Corners(Vector3 feet)
    {
        // Gives four points in one upright plane at the feet's z: feet at x 2 and y 0 yield x 1.65
        // and 2.35, each at heights 0 and 1.8.
        foreach (var dx in new[] { -Radius, Radius })
        foreach (var y in new[] { 0f, Height })
            yield return new Vector3(feet.X + dx, feet.Y + y, feet.Z);
    }
}
