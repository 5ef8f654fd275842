/*
 * Checks that a slow-motion request holds Time.timeScale at 0.2 for a length in real time and then
 * restores the normal speed. The constructor adds the component and steps one frame before a
 * request is made; the tests then count 0.02 s frames and read the global time scale.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Cameras;

public sealed class CamSlowMotionDelayTests : IDisposable
{
    // 0.02 s of real time per frame.
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly CamSlowMotionDelay slowMotion;

    public CamSlowMotionDelayTests()
    {
        slowMotion = new GameObject("Main Camera").AddComponent<CamSlowMotionDelay>();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Lasts_its_length_in_real_time_then_restores_the_settings_speed()
    {
        Resources.Register("GameSettings", new GameSettings { timeScale = 0.8f });
        slowMotion.StartSlowMotionDelay(0.2f);
        Assert.Equal(0.2f, Time.timeScale);

        // Nine frames are 0.18 s and the next two make 0.22 s, so neither check lands on the 0.2 s
        // boundary itself.
        host.Step(9);
        Assert.Equal(0.2f, Time.timeScale);
        host.Step(2);
        Assert.Equal(0.8f, Time.timeScale);
    }

    [Fact]
    public void Without_settings_the_speed_returns_to_one()
    {
        slowMotion.StartSlowMotionDelay(0.1f);
        host.Step(6);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_second_request_restarts_the_length()
    {
        slowMotion.StartSlowMotionDelay(0.2f);
        host.Step(5);
        slowMotion.StartSlowMotionDelay(0.2f);

        // Now 14 frames (0.28 s) after the first request: a clock that is still slow proves the
        // restart.
        host.Step(9);
        Assert.Equal(0.2f, Time.timeScale);
        host.Step(2);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_speed_set_meanwhile_is_left_alone(float setMeanwhile)
    {
        slowMotion.StartSlowMotionDelay(0.2f);
        host.Step(3);
        // The pause screen (0) or anything else that took over the clock during the slow motion.
        Time.timeScale = setMeanwhile;

        host.Step(30);
        Assert.Equal(setMeanwhile, Time.timeScale);
    }
}
