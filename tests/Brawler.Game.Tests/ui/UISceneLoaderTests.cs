/*
 * Checks the delayed scene loading of UISceneLoader by stepping a headless host by hand. The
 * registered scene builders only append their name to a shared list, so its contents show which
 * scenes were built and in what order.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Screens;

public sealed class UISceneLoaderTests : IDisposable
{
    /// <summary>
    /// Each step is 0.02 s, so the one-second delay spans 50 steps; the tests check at 49 or 51 to
    /// stay off the boundary.
    /// </summary>
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly List<string> built = new();
    private readonly UISceneLoader loader;

    public UISceneLoaderTests()
    {
        SceneManager.AddScene("00_MainMenu", () => built.Add("00_MainMenu"));
        SceneManager.AddScene("Level_01", () => built.Add("Level_01"));
        SceneManager.AddScene("Level_02", () => built.Add("Level_02"));
        loader = new GameObject("LoadButton").AddComponent<UISceneLoader>();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Loads_one_second_after_the_request_and_a_second_request_meanwhile_is_ignored()
    {
        loader.LoadScene("Level_01");
        loader.LoadScene("Level_02");
        host.Step(49);
        Assert.Empty(built);
        // Asked at 0.98 s, this must neither restart the wait nor replace Level_01.
        loader.LoadScene("Level_02");

        host.Step(2);
        Assert.Equal(new[] { "Level_01" }, built);
        Assert.Equal("Level_01", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void While_the_game_is_paused_the_load_never_completes()
    {
        Time.timeScale = 0f;
        loader.LoadScene("Level_01");
        // Ten seconds' worth of steps, yet scaled time stands still.
        host.Step(500);
        Assert.Empty(built);
        Assert.True(loader.IsLoadingForTests);
    }

    [Fact]
    public void A_scene_that_does_not_exist_lets_the_loader_try_again()
    {
        loader.LoadScene("Level_99");
        host.Step(51);
        Assert.Empty(built);
        // Were the flag still set, the next request would be ignored.
        Assert.False(loader.IsLoadingForTests);

        loader.LoadScene("Level_02");
        host.Step(51);
        Assert.Equal(new[] { "Level_02" }, built);
    }
}
