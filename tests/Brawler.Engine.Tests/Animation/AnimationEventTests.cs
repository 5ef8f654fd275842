/*
 * Checks when clip events fire by playing a one-state animator and comparing the event texts in
 * firing order. Run turns a list of times into a clip, steps a fresh AnimatorRuntime over it and
 * reads the results from the log of RecordingCallbacks. Both tests go through Run, so no playback
 * state passes from one case to the next.
 */
using Brawler.Engine;

namespace Brawler.Engine.Tests.Animation;

public class AnimationEventTests
{
    /// <summary>Plays one clip from its start for <paramref name="frames"/> steps of <paramref name="dt"/>; returns the events in firing order.</summary>
    private static List<string> Run(float length, bool loop, string events, float dt, int frames)
    {
        // The clip needs no movement, so one idle key is enough.
        var b = new ClipBuilder("clip", length, loop).Key(0f, Pose.Idle);
        // The written time doubles as the event's argument, so the log gives back the same text
        // the case was written with, "0.005" included, with no number formatting in between.
        foreach (var e in events.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            b.Event(float.Parse(e, System.Globalization.CultureInfo.InvariantCulture), "At", e);
        var controller = new AnimatorController();
        controller.AddState("S", b.Build());
        var rec = new RecordingCallbacks();
        var run = new AnimatorRuntime(controller, rec);
        for (var i = 0; i < frames; i++) run.Evaluate(dt);
        // The log also holds lines such as state entries, which must go before the prefix is cut
        // off below.
        rec.log.RemoveAll(l => !l.StartsWith("event "));
        return rec.log.ConvertAll(l => l.Substring("event At ".Length));
    }

    // Steps are binary fractions so the sums are exact and no case sits on a rounding edge.
    [Theory]
    [InlineData("normal pass", 1f, false, "0.5", 0.125f, 16, "0.5")]
    [InlineData("a frame skips the event's time", 1f, false, "0.3", 0.5f, 4, "0.3")]
    [InlineData("one huge frame past the end", 1f, false, "0.2 0.7", 8f, 1, "0.2 0.7")]
    [InlineData("event at 0 fires on entering, once", 1f, false, "0", 0.25f, 8, "0")]
    [InlineData("event at the end fires once when reached", 1f, false, "1", 0.25f, 8, "1")]
    [InlineData("not yet reached", 1f, false, "0.75", 0.25f, 2, "")]
    [InlineData("clip shorter than a frame", 0.01f, false, "0 0.005 0.01", 0.015625f, 10, "0 0.005 0.01")]
    [InlineData("a loop fires once per pass", 1f, true, "0.25", 0.125f, 40, "0.25 0.25 0.25 0.25 0.25")]
    [InlineData("a loop's event at 0 fires on entering and at every wrap", 1f, true, "0", 0.25f, 10, "0 0 0")]
    [InlineData("one frame wraps the loop end", 1f, true, "0.1 0.9", 0.375f, 3, "0.1 0.9 0.1")]
    [InlineData("several passes in one frame", 0.25f, true, "0.125", 1f, 1, "0.125 0.125 0.125 0.125")]
    [InlineData("events at one time fire in the order given", 1f, false, "0.5 0.5 0.25", 1f, 1, "0.25 0.5 0.5")]
    public void Events_fire_once_per_pass(string because, float length, bool loop, string events, float dt, int frames, string expected)
    {
        // For "one frame wraps the loop end", three steps of 0.375 reach 1.125: 0.1 fires in the
        // first step, 0.9 in the third, and 0.1 again in that same step because the second pass
        // has reached 0.125.
        var fired = string.Join(" ", Run(length, loop, events, dt, frames));
        Assert.True(expected == fired, because + ": expected [" + expected + "] but fired [" + fired + "]");
    }

    /// <summary>
    /// A step of 0.75 passes the event at 0.5 once. The second call builds a new runtime, whose
    /// thirty zero-length steps leave it at time 0, short of the event.
    /// </summary>
    [Fact]
    public void Paused_time_fires_nothing_more()
    {
        Assert.Equal(new[] { "0.5" }, Run(1f, true, "0.5", 0.75f, 1).ToArray());
        Assert.Empty(Run(1f, true, "0.5", 0f, 30));
    }
}
