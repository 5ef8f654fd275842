/*
 * Checks that V3.RotateTowards swings a level unit vector round to its opposite within its
 * horizontal plane, keeping its length.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

public class V3Tests
{
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0.6f, 0f, -0.8f)]
    public void Turning_a_level_direction_toward_its_opposite_stays_level(float x, float y, float z)
    {
        var from = new Vector3(x, y, z);
        var current = from;
        // At 0.3 radians a step the half turn needs 11 steps, so the later ones check that it
        // stays there.
        for (var i = 0; i < 20; i++)
        {
            current = V3.RotateTowards(current, -from, 0.3f, 0f);
            Assert.Equal(0f, current.Y, 5);
            Assert.Equal(1f, current.Length(), 4);
        }
        Assert.True(Vector3.Distance(-from, current) < 1e-5f, $"ended at {current}");
    }
}
