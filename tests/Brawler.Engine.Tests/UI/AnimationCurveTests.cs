/*
 * Checks curve evaluation against values worked out by hand, and the way keys are inserted. Each
 * table row names a curve that Make builds afresh, so no state passes between rows. The rows cover
 * times before, between and after the keys, wrapping, and tangents.
 */
using Brawler.Engine;

namespace Brawler.Engine.Tests.UI;

public sealed class AnimationCurveTests
{
    public static TheoryData<string, float, float> Cases => new()
    {
        { "linear", -1f, 0f },
        { "linear", 0.25f, 0.5f },
        { "linear", 1f, 2f },
        { "linear", 3f, 2f },
        { "ease", 0f, 0f },
        { "ease", 0.25f, 0.15625f },    // 3t²-2t³
        { "ease", 0.5f, 0.5f },
        { "ease", 0.75f, 0.84375f },
        { "constant", 0.7f, 3f },
        { "step", 0.99f, 1f },          // infinite out-slope holds the value
        { "step", 1f, 5f },
        { "loop", 1.25f, 0.25f },
        { "pingpong", 1.25f, 0.75f },
        { "pingpong", 2.25f, 0.25f },
        { "tangents", 0.5f, 0.625f },   // slope 1 leaving 0: h10(½)·1 + h01(½)·1 = 0.125 + 0.5
        { "empty", 0.5f, 0f },
    };

    /// <summary>
    /// Any name not listed gives a curve without keys, which evaluates to 0; "empty" relies on
    /// this.
    /// </summary>
    private static AnimationCurve Make(string name) => name switch
    {
        "linear" => AnimationCurve.Linear(0f, 0f, 1f, 2f),
        "ease" => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
        "constant" => AnimationCurve.Constant(0f, 1f, 3f),
        "step" => new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f)),
        "loop" => WithWrap(AnimationCurve.Linear(0f, 0f, 1f, 1f), CurveWrapMode.Loop),
        "pingpong" => WithWrap(AnimationCurve.Linear(0f, 0f, 1f, 1f), CurveWrapMode.PingPong),
        "tangents" => new AnimationCurve(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(1f, 1f, 0f, 0f)),
        _ => new AnimationCurve(),
    };

    /// <summary>
    /// Changes the given curve and returns it. Only times past the last key are affected: at 1.25
    /// Loop reads 0.25, while PingPong runs back to 0.75.
    /// </summary>
    private static AnimationCurve WithWrap(AnimationCurve c, CurveWrapMode mode)
    {
        c.postWrapMode = mode;
        return c;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Evaluate_table(string curve, float time, float expected)
    {
        Assert.Equal(expected, Make(curve).Evaluate(time), 4);
    }

    [Fact]
    public void Added_keys_are_sorted_and_pass_through_their_values()
    {
        var c = new AnimationCurve();
        c.AddKey(1f, 1f);
        c.AddKey(0f, 0f);
        Assert.Equal(2, c.AddKey(2f, 0f));
        // A second key at an existing time is refused with -1 and the old value 1 stays.
        Assert.Equal(-1, c.AddKey(1f, 9f));
        Assert.Equal(new[] { 0f, 1f, 2f }, Array.ConvertAll(c.keys, k => k.time));
        Assert.Equal(1f, c.Evaluate(1f), 4);
        Assert.Equal(0f, c[1].outTangent, 4); // a peak between 0 and 0 gets a flat slope
        // A straight line would give exactly 0.5, so a larger value shows the curve bending into
        // the flat peak.
        Assert.True(c.Evaluate(0.5f) > 0.5f);
    }
}
