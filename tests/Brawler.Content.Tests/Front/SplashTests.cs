using Brawler.Engine;

namespace Brawler.Content.Tests.Front;

public class SplashTests
{
    [Theory]
    [InlineData(KeyCode.None, 4f)]
    [InlineData(KeyCode.Return, 1f)]
    [InlineData(KeyCode.Mouse0, 1f)]
    [InlineData(KeyCode.JoystickButton7, 1f)]
    public void The_title_hands_over_to_the_main_menu_after_four_seconds_or_at_a_press(KeyCode press, float leavesAt)
    {
        using var host = new LevelTestHost(0.02f);
        host.Load("Splash");
        Assert.Equal("00_MainMenu", SplashScreen.NextScene);
        if (press != KeyCode.None)
        {
            host.Host.RunFor(1f);
            Input.scripted!.Tap(press);
        }
        host.Host.RunFor(leavesAt - host.Host.FramesRun * 0.02f - 0.1f);
        Assert.Equal("Splash", SceneManager.GetActiveScene().name);

        // The loader fades the title out over its second before the menu comes.
        var frames = 0;
        Assert.True(host.Host.RunUntil(() => { frames++; return SceneManager.GetActiveScene().name == "00_MainMenu"; }, 100));
        Assert.InRange(frames * 0.02f, 0.9f, 1.3f);
        Assert.NotNull(EngineObject.FindObjectOfType<MainMenu>());
    }
}
