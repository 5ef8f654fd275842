/*
 * Drives CameraFollow on a headless host and checks where the rig ends up for given hero
 * positions. Player and Rig build the scene, the first step snaps the rig to its target, and later
 * steps move it with damping. The tests therefore step once before moving a hero, then compare
 * positions after a known number of frames. Headroom, midpoint, level bounds and wave walls are
 * covered separately.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Cameras;

public sealed class CameraFollowTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(1f / 60f);

    public void Dispose() => host.Dispose();

    private static GameObject Player(float x, float y = 0f, float z = 0f)
    {
        var go = new GameObject("Hero") { tag = "Player" };
        go.transform.position = new Vector3(x, y, z);
        return go;
    }

    /// <summary>
    /// Left is the +X side, so X is held between MaxRight (low) and MinLeft (high). The defaults of
    /// 100 and -100 lie outside the positions used here and do not clamp.
    /// </summary>
    private static CameraFollow Rig(float minLeft = 100f, float maxRight = -100f)
    {
        var follow = new GameObject("CameraRig").AddComponent<CameraFollow>();
        follow.MinLeft = minLeft;
        follow.MaxRight = maxRight;
        return follow;
    }

    [Theory]
    // rise, depth -> how far the rig has gone up (headroom 1, distance 10, no damping): nothing until the rise
    // passes the room, less room nearer the camera, more further off; coming down it follows straight away.
    [InlineData(0.9f, 0f, 0f)]
    [InlineData(2.5f, 0f, 1.5f)]
    [InlineData(2.5f, 5f, 2f)]
    [InlineData(2.5f, -5f, 1f)]
    [InlineData(-1f, 0f, -1f)]
    public void With_headroom_the_rig_rises_only_with_the_part_of_a_rise_past_it(float rise, float depth, float rigRise)
    {
        var hero = Player(0f, 0f, depth);
        var rig = Rig();
        // Without damping one step shows the full rise. The room scales with the distance to the
        // camera at z = 10: at depth 5 it is 0.5, so a rise of 2.5 lifts the rig by 2; at depth -5
        // it is 1.5, which gives 1.
        rig.DampY = 0f;
        rig.JumpHeadroom = 1f;
        host.Step();
        var rest = rig.transform.position.Y;

        hero.transform.position = new Vector3(0f, rise, depth);
        host.Step();
        Assert.Equal(rigRise, rig.transform.position.Y - rest, 4);
    }

    [Fact]
    public void Snaps_on_the_first_frame_then_covers_five_percent_of_the_gap_per_frame_at_60_fps()
    {
        var hero = Player(4f, 1f);
        var rig = Rig();
        host.Step();
        Assert.Equal(new Vector3(4f, 3f, 10f), rig.transform.position);

        // The hero jumps 20 units, from 4 to -16. After one frame the gap is 19 and X is 3; after
        // five it is about 15.48.
        hero.transform.position = new Vector3(-16f, 1f, 0f);
        var gap = 20f;
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            gap *= 0.95f;
            Assert.Equal(-16f + gap, rig.transform.position.X, 3);
        }
        // Depth is not followed: z stays at the fixed distance.
        Assert.Equal(10f, rig.transform.position.Z);
    }

    [Fact]
    public void Follows_the_point_midway_between_the_players_and_the_origin_when_they_are_gone()
    {
        var a = Player(6f);
        var b = Player(10f);
        var rig = Rig();
        host.Step();
        Assert.Equal(new Vector3(8f, 0f, 0f), rig.MiddlePosition);
        Assert.Equal(8f, rig.transform.position.X);

        EngineObject.Destroy(a);
        host.Step();
        host.Step();
        Assert.Equal(new Vector3(10f, 0f, 0f), rig.MiddlePosition);

        EngineObject.Destroy(b);
        host.Step();
        host.Step();
        Assert.Equal(Vector3.Zero, rig.MiddlePosition);
    }

    [Fact]
    public void Level_bounds_clamp_the_rig_and_the_view_tilts_slightly_down_along_minus_z()
    {
        var hero = Player(50f);
        var rig = Rig(minLeft: 20f, maxRight: -30f);
        rig.AdditionalOffset = new Vector3(0f, 0f, 1f);
        host.Step();
        Assert.Equal(20f, rig.transform.position.X);
        Assert.Equal(11f, rig.transform.position.Z);

        hero.transform.position = new Vector3(-80f, 0f, 0f);
        // Ten seconds of damping let the remaining gap fade below the tolerance; unclamped, the
        // rig would settle near -80.
        host.Step(600);
        Assert.Equal(-30f, rig.transform.position.X, 3);

        var forward = rig.transform.forward;
        Assert.True(forward.Z < -0.99f);
        Assert.Equal(3.818f, MathF.Asin(-forward.Y) * 180f / MathF.PI, 2);
    }

    [Fact]
    public void During_a_wave_the_rig_stops_short_of_the_wall_and_the_limit_moves_with_the_next_wall()
    {
        var hero = Player(0f);
        var rig = Rig();
        rig.UseWaveAreaCollider = true;
        rig.AreaColliderViewOffset = 5f;
        var wall = new GameObject("Wall1").AddComponent<BoxCollider>();
        wall.transform.position = new Vector3(-20f, 0f, 0f);
        rig.CurrentAreaCollider = wall;
        host.Step();

        hero.transform.position = new Vector3(-50f, 0f, 0f);
        // Keeping the lowest X of the whole run catches an overshoot of even a single frame, which
        // a check of the final position would miss. The stop is the wall plus the view offset: -20
        // + 5 = -15.
        var lowest = float.MaxValue;
        for (var i = 0; i < 600; i++)
        {
            host.Step();
            lowest = MathF.Min(lowest, rig.transform.position.X);
        }
        Assert.Equal(-15f, lowest, 4);

        var next = new GameObject("Wall2").AddComponent<BoxCollider>();
        next.transform.position = new Vector3(-40f, 0f, 0f);
        rig.CurrentAreaCollider = next;
        host.Step(600);
        Assert.Equal(-35f, rig.transform.position.X, 3);

        // The last wave beaten: no wall, the level's own bound applies from now on.
        rig.CurrentAreaCollider = null;
        // Clearing the wall makes the rig switch UseWaveAreaCollider off by itself, and it then
        // reaches the hero at -50, well inside the default bound of -100.
        host.Step(600);
        Assert.False(rig.UseWaveAreaCollider);
        Assert.Equal(-50f, rig.transform.position.X, 2);
    }
}
