/*
 * Checks the offsets CamShake writes to the camera's local position and when it puts the camera
 * back at zero. The constructor builds a camera under a rig with constant curves, so an offset
 * depends only on the strength and multiplier, and each test then steps frames and compares
 * positions exactly.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Cameras;

public sealed class CamShakeTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly CamShake shake;

    public CamShakeTests()
    {
        var rig = new GameObject("CameraRig");
        shake = new GameObject("Main Camera", rig.transform).AddComponent<CamShake>();
        // Each axis gets its own constant, so swapped axes would show and the moment of sampling
        // does not matter.
        shake.camShakeX = AnimationCurve.Constant(0f, 1f, 1f);
        shake.camShakeY = AnimationCurve.Constant(0f, 1f, 0.5f);
        shake.camShakeZ = AnimationCurve.Constant(0f, 1f, -2f);
        // Shakes are asked for from inside a frame, where the frame time is known.
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_shake_lasts_time_squared_and_puts_the_camera_back_at_rest()
    {
        shake.multiplier = 2f;
        shake.Shake(0.1f);
        // The first offset is written within the call itself: curve value times strength times
        // multiplier, so x is 1 * 0.1 * 2 = 0.2 and z is -2 * 0.1 * 2 = -0.4.
        Assert.Equal(new Vector3(0.2f, 0.1f, -0.4f), shake.transform.localPosition);

        // 0.5 s of shake time at 0.02 s frames: 13 samples on [0, 0.5), so it ends after 0.26 s.
        host.Step(12);
        Assert.Equal(new Vector3(0.2f, 0.1f, -0.4f), shake.transform.localPosition);
        host.Step();
        Assert.Equal(Vector3.Zero, shake.transform.localPosition);
    }

    [Fact]
    public void Without_randomize_every_shake_goes_the_same_way_and_with_it_only_the_signs_change()
    {
        shake.Shake(1f);
        var first = shake.transform.localPosition;
        // Twenty frames outlast the 13 that a shake takes, so the next one starts from rest.
        host.Step(20);
        shake.Shake(1f);
        Assert.Equal(first, shake.transform.localPosition);
        host.Step(20);

        shake.randomize = true;
        var seen = new HashSet<Vector3>();
        for (var i = 0; i < 40; i++)
        {
            shake.Shake(1f);
            var p = shake.transform.localPosition;
            // Comparing absolute values leaves only the signs free to vary.
            Assert.Equal(new Vector3(1f, 0.5f, 2f), new Vector3(MathF.Abs(p.X), MathF.Abs(p.Y), MathF.Abs(p.Z)));
            seen.Add(p);
        }
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void Overlapping_shakes_each_run_their_own_length_and_the_later_one_writes_last()
    {
        shake.Shake(1f);
        host.Step(6);
        shake.Shake(0.5f);
        Assert.Equal(new Vector3(0.5f, 0.25f, -1f), shake.transform.localPosition);

        // The first ends here and resets the camera, but the second runs after it in the same frame.
        host.Step(7);
        Assert.Equal(new Vector3(0.5f, 0.25f, -1f), shake.transform.localPosition);
        // The second shake began at frame 6 and runs its own 13 frames, so it ends at frame 19,
        // which is 6 + 7 + 6.
        host.Step(6);
        Assert.Equal(Vector3.Zero, shake.transform.localPosition);
    }
}
