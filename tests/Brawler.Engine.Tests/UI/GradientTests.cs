/*
 * Checks that a gradient gives the right colour and alpha at, between and beyond its keys, in
 * blended and stepped mode. ThreeColours builds the gradient for the table, with colour and alpha
 * keys at different times so that each channel is looked up on its own. A second test covers the
 * default gradient and the copying of key arrays.
 */
using Brawler.Engine;

namespace Brawler.Engine.Tests.UI;

public sealed class GradientTests
{
    // Red at 0, blue at 0.5, green at 1; alpha 1 → 0 over the first half, then 0.
    private static Gradient ThreeColours(GradientMode mode)
    {
        var g = new Gradient { mode = mode };
        // The colour keys are passed out of order on purpose, so the table also proves they get
        // sorted.
        g.SetKeys(
            new[] { new GradientColorKey(Color.green, 1f), new GradientColorKey(Color.red, 0f), new GradientColorKey(Color.blue, 0.5f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 0.5f) });
        return g;
    }

    /// <summary>
    /// Blend at 0.25 is halfway from red to blue and halfway down in alpha: (0.5, 0, 0.5, 0.5).
    /// Fixed at 0.51 has passed the blue key and takes green.
    /// </summary>
    [Theory]
    [InlineData(GradientMode.Blend, -1f, 1f, 0f, 0f, 1f)]
    [InlineData(GradientMode.Blend, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(GradientMode.Blend, 0.25f, 0.5f, 0f, 0.5f, 0.5f)]
    [InlineData(GradientMode.Blend, 0.5f, 0f, 0f, 1f, 0f)]
    [InlineData(GradientMode.Blend, 0.75f, 0f, 0.5f, 0.5f, 0f)]
    [InlineData(GradientMode.Blend, 2f, 0f, 1f, 0f, 0f)]
    [InlineData(GradientMode.Fixed, 0.25f, 0f, 0f, 1f, 0f)]   // steps take the next key
    [InlineData(GradientMode.Fixed, 0.5f, 0f, 0f, 1f, 0f)]
    [InlineData(GradientMode.Fixed, 0.51f, 0f, 1f, 0f, 0f)]
    public void Evaluate_between_and_outside_keys(GradientMode mode, float t, float r, float g, float b, float a)
    {
        var c = ThreeColours(mode).Evaluate(t);
        Assert.Equal(r, c.r, 4);
        Assert.Equal(g, c.g, 4);
        Assert.Equal(b, c.b, 4);
        Assert.Equal(a, c.a, 4);
    }

    [Fact]
    public void Default_is_opaque_white_and_keys_are_copied()
    {
        var g = new Gradient();
        Assert.Equal(Color.white, g.Evaluate(0.3f));
        var keys = new[] { new GradientColorKey(Color.red, 0f) };
        g.colorKeys = keys;
        keys[0].color = Color.blue; // changing the caller's array must not change the gradient
        // A single key holds its colour over the whole range.
        Assert.Equal(Color.red, g.Evaluate(0.9f));
    }
}
