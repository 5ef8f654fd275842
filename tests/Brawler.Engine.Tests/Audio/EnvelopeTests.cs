namespace Brawler.Engine.Tests;

public sealed class EnvelopeTests
{
    // Attack 0.1 s, decay 0.2 s to sustain 0.5, release 0.4 s, key held 0.5 s.
    private static readonly Adsr Held = new(0.1f, 0.2f, 0.5f, 0.4f, 0.5f);

    // Key let go at 0.05 s, halfway up the attack: the release starts from 0.5, not from the sustain.
    private static readonly Adsr Tapped = new(0.1f, 0.2f, 0.5f, 0.4f, 0.05f);

    public static TheoryData<string, float, float> AdsrCases => new()
    {
        { "held", -0.01f, 0f },
        { "held", 0f, 0f },
        { "held", 0.05f, 0.5f },
        { "held", 0.1f, 1f },
        { "held", 0.2f, 0.75f },
        { "held", 0.3f, 0.5f },
        { "held", 0.5f, 0.5f },
        { "held", 0.7f, 0.25f },
        { "held", 0.9f, 0f },
        { "held", 2f, 0f },
        { "tapped", 0.05f, 0.5f },
        { "tapped", 0.25f, 0.25f },
        { "tapped", 0.45f, 0f },
    };

    [Theory]
    [MemberData(nameof(AdsrCases))]
    public void Adsr_has_straight_segments_and_releases_from_the_level_reached(string which, float t, float expected)
    {
        var env = which == "held" ? Held : Tapped;
        Assert.Equal(expected, env.Evaluate(t), 4);
    }

    [Fact]
    public void Adsr_duration_is_gate_plus_release()
    {
        Assert.Equal(0.9f, Held.Duration, 5);
        Assert.Equal(0.6f, Held.WithGate(0.2f).Duration, 5);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.005f, 0.5f)]
    [InlineData(0.01f, 1f)]
    [InlineData(0.11f, 0.0991f)] // a third of the way down the -60 dB fall: -20 dB, less the floor
    [InlineData(0.21f, 0.0090f)] // two thirds: -40 dB, less the floor
    [InlineData(0.31f, 0f)]
    [InlineData(1f, 0f)]
    public void Exponential_envelope_falls_by_decibels_and_lands_on_zero(float t, float expected)
    {
        var env = new ExpEnvelope(0.01f, 0.3f);
        Assert.Equal(expected, env.Evaluate(t), 3);
    }

    [Fact]
    public void Exponential_envelope_has_no_step_at_its_end()
    {
        var env = new ExpEnvelope(0.001f, 0.2f);
        // Ends at attack + decay = 0.201 s.
        Assert.InRange(env.Evaluate(0.2009f), 0f, 1e-5f);
        Assert.Equal(0f, env.Evaluate(0.2011f));
    }

    [Theory]
    [InlineData(GlideCurve.Exponential, 0f, 400f)]
    [InlineData(GlideCurve.Exponential, 0.5f, 200f)]
    [InlineData(GlideCurve.Exponential, 1f, 100f)]
    [InlineData(GlideCurve.Exponential, 3f, 100f)]
    [InlineData(GlideCurve.Linear, 0.5f, 250f)]
    [InlineData(GlideCurve.Linear, -1f, 400f)]
    public void Glide_moves_then_holds(GlideCurve curve, float t, float expected)
    {
        var glide = new Glide(400f, 100f, 1f, curve);
        Assert.Equal(expected, glide.At(t), 2);
    }
}
