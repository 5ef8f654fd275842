/*
 * Runs the splash scene through its whole life on a headless host and checks when its black cover
 * lifts and returns, and when the menu scene takes over. The cases vary the key pressed and the
 * time scale left behind beforehand, and each expects the same timing.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Front;

public class SplashTests
{
    [Theory]
    [InlineData(KeyCode.None, 1f)]
    [InlineData(KeyCode.Return, 1f)]
    [InlineData(KeyCode.Mouse0, 1f)]
    [InlineData(KeyCode.JoystickButton0, 1f)]
    // Left frozen by whatever ran before: the splash counts its four seconds at normal speed all the same.
    [InlineData(KeyCode.None, 0f)]
    public void The_splash_hands_over_to_the_menu_after_four_seconds_of_game_time_and_no_press_skips_it(KeyCode press, float timeScaleBefore)
    {
        using var host = new LevelTestHost(0.02f);
        Time.timeScale = timeScaleBefore;
        host.Load("Splash");
        Assert.NotNull(EngineObject.FindObjectOfType<SplashScreen>());
        host.Host.RunFor(1f);
        if (press != KeyCode.None) Input.scripted!.Tap(press);
        var fader = EngineObject.FindObjectOfType<UIFader>()!.img!;
        host.Host.RunFor(1f);
        Assert.False(fader.enabled, "the title should be in full view two seconds in");

        // This brings the run to 3.9 s, just short of the handover, so the splash is still active
        // but nearly black.
        host.Host.RunFor(1.9f);
        Assert.Equal("Splash", SceneManager.GetActiveScene().name);
        // It goes out under black.
        Assert.True(fader.enabled && fader.color.a > 0.8f, "the splash should have faded out before the menu comes");
        Assert.True(host.Host.RunUntil(() => SceneManager.GetActiveScene().name == "00_MainMenu", 10));
        // The frame count covers the whole run, so at 0.02 s a frame the menu must arrive between
        // frames 200 and 205.
        Assert.InRange(host.Host.FramesRun * 0.02f, 4f, 4.1f);
        Assert.NotNull(EngineObject.FindObjectOfType<MenuFlow>());
    }
}
