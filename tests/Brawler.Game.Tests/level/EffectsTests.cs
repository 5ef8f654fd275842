/*
 * Checks three small scene effects: a shadow that follows a bone, a flickering object and a
 * trigger that shifts a floor. Each test builds its objects by hand on a host with 0.02 s frames,
 * so a number of steps converts directly into seconds, and reads the result from transforms, the
 * renderer or active flags.
 */
namespace Brawler.Game.Tests;

public class EffectsTests
{
    private static HeadlessHost Host() => GameTestHost.Create(0.02f);

    /// <summary>
    /// Both visible rows fit a scale of 1 + height / 2: 4 gives 3 and 0.5 gives 1.25. At 12 the
    /// renderer is off and the scale is not checked.
    /// </summary>
    [Theory]
    // bone height above the ground -> shadow shown, scale
    [InlineData(4f, true, 3f)]
    [InlineData(0.5f, true, 1.25f)]
    [InlineData(12f, false, 0f)]
    public void A_blob_shadow_grows_with_height_and_hides_out_of_reach(float height, bool shown, float scale)
    {
        using var host = Host();
        Arena.Floor();
        var bone = new GameObject("Hips");
        bone.transform.position = new Vector3(1f, height, 0f);
        var shadowObject = new GameObject("Shadow");
        var renderer = shadowObject.AddComponent<MeshRenderer>();
        var shadow = shadowObject.AddComponent<SimpleBlobShadow>();
        shadow.FollowBone = bone.transform;
        shadow.GroundLayerMask = LayerMask.GetMask("Environment");
        shadow.Yoffset = 0.02f;

        host.Step(2);

        Assert.Equal(shown, renderer.enabled);
        if (!shown) return;
        Assert.Equal(scale, shadowObject.transform.localScale.X, 3);
        // The shadow takes X and Z from the bone, but its height is the floor at 0 plus the
        // Yoffset of 0.02.
        Assert.Equal(new Vector3(1f, 0.02f, 0f), shadowObject.transform.position);
    }

    [Fact]
    public void A_flicker_waits_blinks_for_its_duration_and_ends_switched_off()
    {
        using var host = Host();
        var gfx = new GameObject("Spark");
        var effect = new GameObject("Flicker").AddComponent<FlickerEffect>();
        effect.GFX = new[] { gfx };
        effect.DestroyOnFinish = true;

        var changes = new List<float>();
        var last = true;
        // Steps frame by frame and notes the time only when the active state differs from the last
        // one seen, so each entry is one switch on or off.
        void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                host.Step();
                if (gfx.activeSelf == last) continue;
                last = gfx.activeSelf;
                changes.Add(Time.time);
            }
        }

        Watch(64);  // to 1.28 s: still waiting
        Assert.Empty(changes);
        Watch(100); // to 3.28 s: blinking
        Assert.True(changes.Count > 10);
        Assert.Contains(changes, t => t > 3.0f);
        // Blinking fills roughly 1.3 s to 3.3 s, so 2.3 s splits it into equal halves whose switch
        // counts can be compared.
        var firstHalf = changes.FindAll(t => t < 2.3f).Count;
        var secondHalf = changes.Count - firstHalf;
        Assert.True(secondHalf > firstHalf, "blinks faster toward the end");

        Watch(5);
        Assert.False(gfx.activeSelf);
        // The engine object converts to false once destroyed, which is what DestroyOnFinish asks
        // for.
        Assert.False(effect.gameObject);
        var count = changes.Count;
        Watch(20);
        Assert.Equal(count, changes.Count);
    }

    [Fact]
    public void A_floor_trigger_shifts_its_floor_each_time_something_enters()
    {
        using var host = Host();
        var floor = new GameObject("FloorTile");
        var trigger = new GameObject("Trigger");
        var volume = trigger.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        var shift = trigger.AddComponent<TilingFloorTrigger>();
        shift.MoveOffset = 10f;
        shift.ObjectToMove = floor;

        var walker = WaveFixture.Mover("Walker", "Player", new Vector3(0f, -1f, 0f));
        host.Step(2);
        Assert.Equal(-10f, floor.transform.position.X, 3);

        // The walker has to be seen outside the volume for a while, so that its return counts as a
        // new entry and moves the floor from -10 to -20.
        walker.transform.position = new Vector3(5f, 0f, 0f);
        host.Step(2);
        walker.transform.position = new Vector3(0f, -1f, 0f);
        host.Step(2);
        Assert.Equal(-20f, floor.transform.position.X, 3);
    }
}
