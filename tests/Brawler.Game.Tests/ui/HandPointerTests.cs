/*
 * Checks the rhythm of the tutorial hand on a host with 0.05 s frames, where 20 steps make a
 * second. Taps are not observed directly: each one asks for a sound that the empty sound table
 * lacks, and the resulting log lines are counted.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Screens;

public sealed class HandPointerTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.05f);
    private readonly List<string> log = new();

    public HandPointerTests() => Debug.LineWritten += log.Add;

    public void Dispose()
    {
        Debug.LineWritten -= log.Add;
        host.Dispose();
    }

    /// <summary>
    /// The whole line must match, so a change to the audio player's message text would make the
    /// count 0.
    /// </summary>
    private int Taps()
    {
        var n = 0;
        foreach (var line in log) if (line == "no sfx found with name: Tap") n++;
        return n;
    }

    [Fact]
    public void Taps_start_after_the_delay_and_follow_each_other_every_one_and_a_quarter_seconds()
    {
        // An empty sound table makes every tap sound leave one log line to count.
        var audio = new GameObject("AudioPlayer");
        audio.AddComponent<AudioSource>();
        audio.AddComponent<AudioPlayer>();

        var go = new GameObject("Hand");
        go.SetActive(false);
        var hand = go.AddComponent<HandPointer>();
        hand.sprite = go.AddComponent<Image>();
        hand.sfx = "Tap";
        hand.alphaCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        go.SetActive(true);
        Assert.False(hand.sprite.enabled);

        hand.ActivateHandPointer();
        // 20 steps are exactly 1 s and nothing has begun; the first tap comes on step 21.
        host.Step(20);
        Assert.Equal(0, Taps());
        Assert.False(hand.sprite.enabled);

        host.Step(1);
        Assert.Equal(1, Taps());
        // 12 steps are 0.6 s, or 0.48 of a 1.25 s cycle, and the linear curve puts the alpha near
        // that value. With the 13 steps that follow, the cycle is complete (25 × 0.05 s) and the
        // second tap sounds.
        host.Step(12);
        Assert.True(hand.sprite.enabled);
        Assert.InRange(hand.sprite.color.a, 0.45f, 0.55f);

        host.Step(13);
        Assert.Equal(2, Taps());

        // Stopped in the middle of a tap: that tap plays out, then the hand hides and no more start.
        host.Step(10);
        hand.DeActivateHandPointer();
        // 10 + 14 steps put the second tap at 1.2 s, still visible; three more take it past 1.25
        // s, where the hand hides.
        host.Step(14);
        Assert.True(hand.sprite.enabled);
        host.Step(3);
        Assert.False(hand.sprite.enabled);
        host.Step(100);
        Assert.Equal(2, Taps());
        Assert.False(hand.sprite.enabled);
    }
}
