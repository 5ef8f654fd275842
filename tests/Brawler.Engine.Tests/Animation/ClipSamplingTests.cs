/*
 * Samples clips at chosen times, without an animator, to check interpolation, holding, looping and
 * what is written to the pose. YawClip builds a clip that only turns the spine, and SampleYaw
 * reduces a sample to one angle that can be compared with the keys. The last test uses a
 * PoseBuffer directly, because it looks at offsets and at a bone the clip does not key.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.Animation;

public class ClipSamplingTests
{
    private static float YawDegrees(Quaternion q)
    {
        // Rotation about +Y only in these clips: angle = 2 atan2(y, w).
        if (q.W < 0f) q = -q;
        // The half angle comes from the Y and W parts, so it is doubled and then turned into
        // degrees.
        return 2f * MathF.Atan2(q.Y, q.W) * 180f / MathF.PI;
    }

    private static AnimationClip YawClip(bool loop, KeyInterpolation mode, float length, params (float t, float yaw)[] keys)
    {
        var b = new ClipBuilder("yaw", length, loop).Interpolation(mode);
        foreach (var (t, yaw) in keys) b.Key(t, Pose.Idle.Bone("Spine", yaw: yaw));
        return b.Build();
    }

    /// <summary>
    /// The buffer names a single bone, so index 0 is the spine. A new buffer for each sample keeps
    /// earlier results out.
    /// </summary>
    private static float SampleYaw(AnimationClip clip, float t)
    {
        var pose = new PoseBuffer(new[] { "Spine" });
        clip.SampleInto(t, pose);
        return YawDegrees(pose.rotations[0]);
    }

    /// <summary>
    /// Times outside the keys hold the nearest one: -1 gives 0, and 1.5 gives 90 although the clip
    /// runs on to 2. Quarter points are checked only for the linear mode, where 0.25 × 90 = 22.5.
    /// </summary>
    [Theory]
    // At keys the clip is exact, in either mode; between two keys the smooth curve is symmetric about the midpoint.
    [InlineData(KeyInterpolation.Smooth, 0f, 0f)]
    [InlineData(KeyInterpolation.Smooth, 0.5f, 45f)]
    [InlineData(KeyInterpolation.Smooth, 1f, 90f)]
    [InlineData(KeyInterpolation.Smooth, 2f, 90f)]
    [InlineData(KeyInterpolation.Smooth, 1.5f, 90f)]
    [InlineData(KeyInterpolation.Smooth, -1f, 0f)]
    [InlineData(KeyInterpolation.Linear, 0.25f, 22.5f)]
    [InlineData(KeyInterpolation.Linear, 0.5f, 45f)]
    [InlineData(KeyInterpolation.Linear, 0.75f, 67.5f)]
    public void Two_keys_sample_exactly_at_keys_and_between(KeyInterpolation mode, float t, float expected)
    {
        var clip = YawClip(false, mode, 2f, (0f, 0f), (1f, 90f));
        Assert.Equal(expected, SampleYaw(clip, t), 2);
    }

    /// <summary>
    /// A straight line would be at 9 degrees at 0.1. The smooth curve must be below half of that
    /// but already moving, and the same holds in mirror image near the last key.
    /// </summary>
    [Fact]
    public void Smooth_eases_out_of_the_first_key_and_into_the_last()
    {
        var smooth = YawClip(false, KeyInterpolation.Smooth, 1f, (0f, 0f), (1f, 90f));
        Assert.InRange(SampleYaw(smooth, 0.1f), 0.5f, 9f * 0.5f);
        Assert.InRange(SampleYaw(smooth, 0.9f), 90f - 4.5f, 89.5f);
    }

    [Fact]
    public void Smooth_holds_between_equal_keys_and_never_overshoots()
    {
        // Wind-up, hold, return: the hold must not drift, and nothing may pass a key's value.
        var clip = YawClip(false, KeyInterpolation.Smooth, 1f, (0f, 0f), (0.2f, 80f), (0.5f, 80f), (0.6f, 90f), (1f, 0f));
        for (var t = 0.2f; t <= 0.5f; t += 0.05f) Assert.Equal(80f, SampleYaw(clip, t), 2);
        // Starts below any valid angle, so the first sample passes the comparison.
        var last = -1f;
        // Stops at the key at 0.6, because the yaw falls after it and the test for a rising curve
        // would no longer apply.
        for (var t = 0f; t <= 0.6f; t += 0.01f)
        {
            var y = SampleYaw(clip, t);
            Assert.InRange(y, 0f, 90.01f);
            // The small tolerance lets rounding noise through on the flat hold, where neighbouring
            // samples should be equal.
            Assert.True(y >= last - 1e-3f, $"not monotone at {t}: {y} after {last}");
            last = y;
        }
    }

    /// <summary>
    /// Whole passes are dropped from the time, so 2.75 samples like 0.75, and exactly 1 is the
    /// start of the next pass.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1.25f)]
    [InlineData(0.75f, 2.75f)]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 3.5f)]
    public void A_loop_wraps_around(float t, float wrapped)
    {
        var clip = YawClip(true, KeyInterpolation.Smooth, 1f, (0f, 0f), (0.5f, 90f));
        Assert.Equal(SampleYaw(clip, t), SampleYaw(clip, wrapped), 3);
    }

    [Fact]
    public void A_loop_flows_from_its_last_key_back_into_its_first()
    {
        var clip = YawClip(true, KeyInterpolation.Smooth, 1f, (0f, 0f), (0.5f, 90f));
        // 0.75 lies on the segment from the last key (90) back to the first (0), at its middle.
        Assert.Equal(45f, SampleYaw(clip, 0.75f), 2);
        // Just short of the end, since a time of 1 would wrap to the first key and prove nothing
        // about the approach to it.
        Assert.Equal(0f, SampleYaw(clip, 0.999999f), 1);
    }

    [Fact]
    public void Offsets_are_keyed_and_untouched_bones_are_at_rest()
    {
        var clip = new ClipBuilder("crouch", 1f)
            .Key(0f, Pose.Idle)
            .Key(1f, p => p.Hips(height: -0.4f))
            .Build();
        var pose = new PoseBuffer(new[] { "Hips", "Head" });
        // Puts a stale rotation into the buffer first, so the check below proves that sampling
        // resets a bone without keys and does not merely leave it alone.
        pose.rotations[1] = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f);
        clip.SampleInto(0.5f, pose);
        // Halfway between offsets 0 and -0.4, where linear and smooth interpolation agree.
        Assert.Equal(-0.2f, pose.offsets[0].Y, 4);
        Assert.Equal(Quaternion.Identity, pose.rotations[1]);
        clip.SampleInto(1f, pose);
        Assert.Equal(-0.4f, pose.offsets[0].Y, 4);
    }
}
