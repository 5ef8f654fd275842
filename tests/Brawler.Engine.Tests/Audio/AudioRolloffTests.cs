using System.Numerics;

namespace Brawler.Engine.Tests;

public sealed class AudioRolloffTests
{
    [Theory]
    [InlineData(0f, 4f, 500f, 1f)]
    [InlineData(3.9f, 4f, 500f, 1f)]
    [InlineData(4f, 4f, 500f, 1f)]
    [InlineData(8f, 4f, 500f, 0.5f)]
    [InlineData(16f, 4f, 500f, 0.25f)]
    [InlineData(40f, 4f, 20f, 0.2f)]   // held from the max distance on
    [InlineData(5f, 0f, 500f, 0.00002f)] // min 0 is treated as a hair above 0
    [InlineData(10f, 10f, 5f, 1f)]     // a max below the min never raises the volume
    public void Volume_is_full_inside_min_distance_and_falls_inversely_beyond(float distance, float min, float max, float expected)
    {
        Assert.Equal(expected, AudioRolloff.Logarithmic(distance, min, max), 5);
    }

    public static TheoryData<float, Vector3, float> PanCases => new()
    {
        // Listener at the origin; the yaw turns it about +Y (0 faces +Z with +X on the right).
        { 0f, new Vector3(5, 0, 0), 1f },
        { 0f, new Vector3(-5, 0, 0), -1f },
        { 0f, new Vector3(0, 0, 5), 0f },
        { 0f, new Vector3(0, 3, 0), 0f },
        { 0f, new Vector3(3, 0, 3), 0.7071f },
        { 180f, new Vector3(5, 0, 0), -1f },  // turned round: world +X is on the left
        { 90f, new Vector3(0, 0, -5), 1f },   // facing +X: -Z is on the right
        { 0f, Vector3.Zero, 0f },
    };

    [Theory]
    [MemberData(nameof(PanCases))]
    public void Pan_follows_the_listener_right_vector(float yaw, Vector3 source, float expected)
    {
        var right = Vector3.Transform(Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));
        Assert.Equal(expected, AudioRolloff.Pan(Vector3.Zero, right, source), 4);
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.5f, 0.75f, 0.5f)]
    [InlineData(1f, 0.5f, 1f)]
    public void Spatial_blend_mixes_flat_and_positional(float blend, float gain, float pan)
    {
        var (g, p) = AudioRolloff.Spatialise(blend, 4f, 500f, Vector3.Zero, Vector3.UnitX, new Vector3(8, 0, 0));
        Assert.Equal(gain, g, 5);
        Assert.Equal(pan, p, 5);
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 0f)]
    public void Pan_maps_onto_raylib_with_one_as_the_left_ear(float pan, float raylibPan)
    {
        Assert.Equal(raylibPan, AudioVoice.ToRaylibPan(pan));
    }
}
