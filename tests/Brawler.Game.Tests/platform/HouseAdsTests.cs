/*
 * Runs HouseAdsService in a headless engine and checks when its interstitial, rewarded video and
 * banner may show, close and show again. The constructor installs and starts the service and puts
 * an InputProbe in the scene as the game behind the advert. Tests then show an advert, advance
 * time through the host and send scripted presses. Results are read from the service's own state,
 * from the answers collected in reports, and from the probe, whose empty list proves that an
 * advert kept the input to itself.
 */
namespace Brawler.Game.Tests.Platform;

// Frames of 1/8 s: every time in these tests is an exact sum of them.
public sealed class HouseAdsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order and before the constructor body, so the engine is up before
    /// the service and the game objects are made.
    /// </summary>
    private readonly HeadlessHost host = GameTestHost.Create(0.125f);
    private readonly HouseAdsService ads = new();
    private readonly InputProbe game;
    private readonly List<bool> reports = new();

    public HouseAdsTests()
    {
        Ads.service = ads;
        ads.Initialize();
        game = new GameObject("Game").AddComponent<InputProbe>();
        SceneManager.AddScene("Menu", () => { });
    }

    public void Dispose() => host.Dispose();

    private static ScriptedInputDevice Keys => Input.scripted!;

    /// <summary>
    /// Costs one frame, 0.125 s, which the timings below have to count.
    /// </summary>
    private void Tap(KeyCode key)
    {
        Keys.Tap(key);
        host.Step();
    }

    /// <summary>
    /// Press and release fall in separate frames, so a click costs 0.25 s.
    /// </summary>
    private void Click(Vector2 at)
    {
        Keys.PointerDown(at);
        host.Step();
        Keys.PointerUp(at);
        host.Step();
    }

    [Fact]
    public void Nothing_shows_before_the_service_is_started_and_an_engine_reset_stops_it()
    {
        var fresh = new HouseAdsService();
        fresh.ShowInterstitial();
        fresh.ShowRewardedVideo(reports.Add);
        fresh.ShowBanner(BannerPosition.TOP, BannerSize.SMART);
        Assert.False(fresh.IsInterstitialShown || fresh.IsRewardedVideoShown || fresh.IsBannerShown);
        Assert.False(fresh.IsRewardedVideoAvailable() || fresh.IsInterstitialAvailable());

        // The started service is the contrast to the fresh one: the same question gets true only
        // after Initialize.
        Assert.True(ads.IsRewardedVideoAvailable());
        // Creating a second host resets the engine while the first still exists. A HouseAdsService
        // is installed afterwards, but the one started by the constructor has stopped.
        using var again = GameTestHost.Create(0.125f);
        Assert.IsType<HouseAdsService>(Ads.service);
        Assert.False(ads.IsStarted);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.JoystickButton1)]
    public void The_interstitial_closes_after_2_s_of_real_time_and_the_press_that_closes_it_reaches_nothing_behind(KeyCode key)
    {
        // With game time frozen, the advert's 2 s can only pass if it counts real time.
        Time.timeScale = 0f;
        ads.ShowInterstitial();
        Assert.True(ads.IsInterstitialShown && Input.captured);
        // The press lands in the frame that ends at 1.875 s, then in the one at 2 s.
        host.RunFor(1.75f);
        Tap(key);
        Assert.True(ads.IsInterstitialShown);
        Assert.False(ads.CloseButtonForTests!.Usable);

        Tap(key);
        Assert.False(ads.IsInterstitialShown);
        // The capture is checked one step after the close, and the probe must still be empty by
        // then. The next tap proves that input is free again, as the probe notes exactly that
        // frame.
        host.Step();
        Assert.False(Input.captured);
        Assert.Empty(game.pressedFrames);
        Tap(key);
        Assert.Equal(new[] { Time.frameCount }, game.pressedFrames);
        Time.timeScale = 1f;
    }

    [Fact]
    public void The_interstitials_close_button_takes_a_click_and_the_next_card_waits_a_minute()
    {
        ads.ShowInterstitial();
        host.RunFor(2f);
        var close = ads.CloseButtonForTests!;
        Assert.True(close.Usable);
        // A click 200 units off the button's centre must leave the card open, so a click anywhere
        // will not do.
        Click(close.rectTransform.worldRect.center + new Vector2(0f, 200f));
        Assert.True(ads.IsInterstitialShown);
        Click(close.rectTransform.worldRect.center);
        Assert.False(ads.IsInterstitialShown);
        Assert.Empty(game.pressedFrames);

        // Whichever frame of the click closed the card, at most 59.875 s have passed after this
        // run, and at least 60 s after the further 0.25 s.
        host.RunFor(59.75f);
        Assert.False(ads.IsInterstitialAvailable());
        ads.ShowInterstitial();
        Assert.False(ads.IsInterstitialShown);
        host.RunFor(0.25f);
        Assert.True(ads.IsInterstitialAvailable());
    }

    [Fact]
    public void A_video_watched_for_15_s_reports_true_once_and_none_is_ready_for_30_s_after()
    {
        ads.ShowRewardedVideo(reports.Add);
        Assert.False(ads.IsRewardedVideoAvailable());
        // 14.875 s is 119 frames; the single step below is the 120th and completes the 15 s.
        host.RunFor(14.875f);
        Assert.Empty(reports);
        Assert.True(ads.IsRewardedVideoShown);
        host.Step();
        Assert.Equal(new[] { true }, reports);
        Assert.False(ads.IsRewardedVideoShown);

        host.RunFor(29.875f);
        Assert.False(ads.IsRewardedVideoAvailable());
        // A request during the 30 s pause is dropped without calling its callback, so reports
        // still holds one entry at the end.
        ads.ShowRewardedVideo(reports.Add);
        Assert.False(ads.IsRewardedVideoShown);
        host.Step();
        Assert.True(ads.IsRewardedVideoAvailable());
        Assert.Single(reports);
    }

    // Return is what the bot presses on a result screen: it closes the reel early, and the stage flow goes on.
    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Mouse0)]
    public void A_video_closed_early_reports_false_but_not_in_its_first_half_second(KeyCode how)
    {
        ads.ShowRewardedVideo(reports.Add);
        // This step and the tap end at 0.25 s, inside the first half second, so that Return must
        // be ignored.
        host.Step();
        Tap(KeyCode.Return);
        Assert.True(ads.IsRewardedVideoShown);
        host.RunFor(4f);
        // The mouse has to hit the close button, while the keys work without aiming.
        if (how == KeyCode.Mouse0) Click(ads.CloseButtonForTests!.rectTransform.worldRect.center);
        else Tap(how);
        Assert.Equal(new[] { false }, reports);
        // Runs well past the 15 s at which an open video would have reported true, to show that
        // the early close was final.
        host.RunFor(20f);
        Assert.Equal(new[] { false }, reports);
        Assert.Empty(game.pressedFrames);
    }

    [Fact]
    public void One_banner_at_a_time_top_then_bottom_its_line_turning_every_6_s_without_taking_the_keys()
    {
        HouseAdContent.bannerLines = new List<string> { "UNLOCK JADE", "TRY VS BOSS" };
        ads.ShowBanner(BannerPosition.TOP, BannerSize.SMART);
        Assert.Equal((BannerPosition.TOP, "UNLOCK JADE"), (ads.bannerPosition!.Value, ads.BannerLine));
        // The second call replaces the first banner. The step lets the old strip's removal take
        // effect before the strips are counted.
        ads.ShowBanner(BannerPosition.BOTTOM, BannerSize.SMART);
        host.Step();
        Assert.Equal(BannerPosition.BOTTOM, ads.bannerPosition);
        Assert.Single(EngineObject.FindObjectsOfType<Image>(), i => i.name == "Strip");
        Assert.False(Input.captured);

        // With the step above this makes 5.875 s, just short of the first turn. The next 0.25 s
        // crosses 6 s, and 6 s more crosses 12 s, where the two lines wrap round to the first.
        host.RunFor(5.75f);
        Assert.Equal("UNLOCK JADE", ads.BannerLine);
        host.RunFor(0.25f);
        Assert.Equal("TRY VS BOSS", ads.BannerLine);
        host.RunFor(6f);
        Assert.Equal("UNLOCK JADE", ads.BannerLine);

        Tap(KeyCode.Return);
        Assert.Single(game.pressedFrames);
        ads.HideBanner();
        host.Step();
        Assert.False(ads.IsBannerShown);
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Image>(), i => i.name == "Strip");
    }

    [Fact]
    public void A_scene_load_takes_the_banner_and_closes_a_playing_video_as_closed_early()
    {
        ads.ShowBanner(BannerPosition.BOTTOM, BannerSize.ADAPTIVE);
        ads.ShowRewardedVideo(reports.Add);
        host.Step();
        SceneManager.LoadScene("Menu");
        host.Step();
        host.Step();
        Assert.Equal(new[] { false }, reports);
        Assert.False(ads.IsBannerShown || ads.IsRewardedVideoShown || Input.captured);

        // The next advert makes its canvas again in the new scene.
        host.RunFor(30f);
        // The 30 s run before this covers the pause between videos, so a refusal for being too
        // soon cannot be mistaken for a canvas lost with the old scene.
        ads.ShowRewardedVideo(reports.Add);
        host.Step();
        Assert.True(ads.IsRewardedVideoShown);
        Assert.NotNull(EngineObject.FindObjectOfType<Canvas>());
    }

    [Fact]
    public void The_consent_given_is_written_back_after_the_first_run_reset_wiped_it()
    {
        ads.SetUserConsent(true);
        PlayerPrefs.DeleteAll();
        // The service still holds the consent in memory and writes it to the wiped store again: 1
        // for given, 2 for refused.
        ads.Initialize();
        Assert.Equal(1, PlayerPrefs.GetInt("UserConsent"));

        // A scene's ads glue hides or shows the banner as it starts, after every object was created: a shop
        // that wiped the store meanwhile gets the consent back within the same frame.
        ads.SetUserConsent(false);
        PlayerPrefs.DeleteAll();
        // No banner is showing here; the call matters because it too writes the consent back.
        ads.HideBanner();
        Assert.Equal(2, PlayerPrefs.GetInt("UserConsent"));
    }
}
