/*
 * Plays a stage's end screens and follows the coin balance, the award label and the rewarded
 * video. End stores the mode and a balance of 50, loads the stage and opens the requested screen;
 * the tests then advance time and read the result. Scene loads after the stage's own are collected
 * in a list, which shows whether a Return key reached the screen or was taken by the video.
 */
using System.Globalization;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Interface;

/// <summary>The coins of a stage's result screens: the award counting up, the balance in the store, the video over the screen.</summary>
public sealed class ResultCoinsTests : IDisposable
{
    private readonly LevelTestHost level = new(1f / 60f);
    private readonly List<string> loaded = new();
    private readonly Action<Scene> onLoaded;

    public ResultCoinsTests()
    {
        Input.scripted!.touchSupported = false;
        onLoaded = s => loaded.Add(s.name);
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep collecting scene names for later
        // tests.
        SceneManager.sceneLoaded -= onLoaded;
        Time.timeScale = 1f;
        level.Dispose();
    }

    /// <summary>
    /// The preferences are written before the load so the stage starts with them. The scene handler
    /// is attached only after it, which keeps the stage's own load out of the list.
    /// </summary>
    private GameObject End(string mode, string scene, string screen)
    {
        PlayerPrefs.SetString("GameMode", mode);
        PlayerPrefs.SetInt("MaxStageSeries", StageCatalog.Stages("Series").Count);
        PlayerPrefs.SetInt("Coins", 50);
        level.Load(scene, keepIntro: false);
        SceneManager.sceneLoaded += onLoaded;
        level.Host.Step(2);
        EngineObject.FindObjectOfType<UIManager>()!.ShowMenu(screen);
        level.Host.Step();
        return GameObject.Find(screen)!;
    }

    private static int Shown(Text label)
    {
        var text = label.text;
        Assert.StartsWith("+", text);
        Assert.EndsWith(" coins", text);
        // Drops the leading "+" and the six characters of " coins": "+25 coins" has 9 characters,
        // so 2 are parsed from index 1.
        return int.Parse(text.AsSpan(1, text.Length - 7), CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData("Series", "Series 1", 100)]
    [InlineData("VsBoss", "Series 1", 200)]
    public void A_won_stage_adds_its_award_to_the_stored_balance_and_shows_it_counting_up_under_a_video_that_gives_the_keys_back(
        string mode, string scene, int award)
    {
        var screen = End(mode, scene, "LevelComplete");
        Assert.Equal(50 + award, PlayerPrefs.GetInt("Coins"));
        var label = screen.transform.Find("Panel/CoinAward/Coins")!.GetComponent<Text>()!;
        var first = Shown(label);
        // For an award of 100 the label may show 0 to 10 at first, 25 to 75 half a second later,
        // and exactly 100 after another 0.6 seconds.
        Assert.InRange(first, 0, award / 10);
        level.Host.RunFor(0.5f);
        Assert.InRange(Shown(label), award / 4, award * 3 / 4);
        level.Host.RunFor(0.6f);
        Assert.Equal("+" + award + " coins", label.text);

        // The plain video came up as the screen opened; the first Return closes it, the next one is the screen's.
        var ads = (HouseAdsService)Ads.service;
        Assert.True(ads.IsRewardedVideoShown);
        Input.scripted!.Tap(KeyCode.Return);
        level.Host.Step(3);
        Assert.False(ads.IsRewardedVideoShown);
        Assert.Empty(loaded);
        Input.scripted.Tap(KeyCode.Return);
        level.Host.Step(3);
        Assert.Single(loaded);
        // Read again after leaving the screen, so an award paid a second time on the way out would
        // show.
        Assert.Equal(50 + award, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void A_lost_stage_pays_nothing_and_shows_no_award_but_still_brings_the_video()
    {
        var screen = End("Series", "Series 1", "GameOver");
        level.Host.RunFor(1.2f);
        Assert.Equal(50, PlayerPrefs.GetInt("Coins"));
        Assert.Null(screen.transform.Find("Panel/CoinAward"));
        Assert.False(screen.GetComponent<CoinsOnGameOver>()!.isWin);
        Assert.True(((HouseAdsService)Ads.service).IsRewardedVideoShown);
    }
}
