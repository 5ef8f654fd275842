/*
 * Checks the code between the game and the ads service, with ScriptedAds recording the calls and
 * holding the video callbacks until a test closes them. The constructor installs that service,
 * Glue then starts an Implementation with chosen flags, and ResultScreen shows a win or loss
 * screen that pays coins and asks for a video. Payouts are read from the Coins value in
 * PlayerPrefs. A callback's index is the order in which its video was requested, counting those
 * requested while a video was ready.
 */
namespace Brawler.Game.Tests.Services;

public sealed class AdsGlueTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly ScriptedAds ads = new();

    public AdsGlueTests()
    {
        // Must happen before Glue, because starting an Implementation already calls Initialize on
        // whatever service is installed.
        Ads.service = ads;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The flags are read when the component starts, so they are set while its object is inactive;
    /// the step then lets the start finish.
    /// </summary>
    private Implementation Glue(bool useBanner = false, bool topBanner = false, bool interstitial = false, bool reward = false)
    {
        var go = new GameObject("Ads");
        go.SetActive(false);
        var glue = go.AddComponent<Implementation>();
        glue.useBanner = useBanner;
        glue.topBanner = topBanner;
        glue.interstitialWhenOpen = interstitial;
        glue.rewardWhenOpen = reward;
        go.SetActive(true);
        host.Step();
        return glue;
    }

    /// <summary>
    /// The expected string fixes the order as well as the calls. HideBanner comes before any banner
    /// is shown, and the third row shows that topBanner has no effect while useBanner is off.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, "Initialize,HideBanner,Banner TOP SMART")]
    [InlineData(true, false, true, true, "Initialize,HideBanner,Banner BOTTOM SMART,Interstitial,Video")]
    [InlineData(false, true, false, false, "Initialize,HideBanner")]
    public void A_scene_start_asks_for_what_its_flags_say(bool useBanner, bool top, bool interstitial, bool reward, string calls)
    {
        var glue = Glue(useBanner, top, interstitial, reward);
        Assert.Equal(calls, string.Join(",", ads.calls));
        Assert.Same(glue, Implementation.instance);
    }

    [Fact]
    public void A_top_banner_while_one_is_at_the_bottom_hides_that_one_first_and_readiness_follows_the_service()
    {
        var glue = Glue(useBanner: true);
        // Drops the calls made at start-up, so the comparison below sees just those of
        // ShowBannerTop.
        ads.calls.Clear();
        glue.ShowBannerTop();
        Assert.Equal("HideBanner,Banner TOP SMART", string.Join(",", ads.calls));

        Assert.True(glue.rewardIsReady && glue.interstitialIsReady);
        // The component's readiness fields are refreshed by a frame, hence the step between
        // changing the service and checking them.
        ads.videoReady = false;
        ads.interstitialReady = false;
        host.Step();
        Assert.False(glue.rewardIsReady || glue.interstitialIsReady);
    }

    // A coin video pays 100 only when watched to the end, onto the balance in the store at that moment.
    [Theory]
    [InlineData(true, 350)]
    [InlineData(false, 250)]
    public void A_coin_video_pays_100_onto_the_stored_balance_only_when_watched_to_the_end(bool completed, int coins)
    {
        // The balance is 200 at the request and 250 when the video closes, and the payout gives
        // 350. Adding to a balance remembered from the request would give 300 and lose the win in
        // between.
        PlayerPrefs.SetInt("Coins", 200);
        var glue = Glue();
        glue.ShowRewardedVideoGetCoins();
        // A stage won while the video played: it stays in the balance.
        PlayerPrefs.SetInt("Coins", 250);
        ads.Close(0, completed);
        Assert.Equal(coins, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void A_plain_video_asked_for_before_the_coin_video_ends_makes_both_pay_nothing()
    {
        var glue = Glue();
        // The later, plain request decides for both videos: the first one closes as watched to the
        // end and still pays nothing.
        glue.ShowRewardedVideoGetCoins();
        glue.ShowRewardedVideo();
        ads.Close(0, true);
        ads.Close(1, true);
        Assert.Equal(0, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void Without_a_video_ready_the_shops_button_shows_nothing_and_pays_nothing()
    {
        // Marks the store as already opened, so creating the shop does not set off its first-run
        // wipe.
        PlayerPrefs.SetInt("FirstTimeOpenShop", 1);
        var glue = Glue();
        var shop = new GameObject("Shop").AddComponent<Shop>();
        var button = new GameObject("GetCoins").AddComponent<Button>();
        var watch = button.gameObject.AddComponent<CoinVideoButton>();
        watch.button = button;
        watch.label = new GameObject("Label").AddComponent<Text>();
        host.Step();
        Assert.Equal((true, "WATCH A VIDEO: +100 COINS"), (button.interactable, watch.label.text));

        ads.videoReady = false;
        host.Step();
        Assert.Equal((false, "NO VIDEO READY"), (button.interactable, watch.label.text));
        shop.GetCoins();
        Assert.Empty(ads.videos);
        Assert.Equal(0, PlayerPrefs.GetInt("Coins"));
        Assert.Same(glue, Implementation.instance);
    }

    /// <summary>
    /// The mode is stored before the screen is activated, since it decides the amount. The step
    /// before activation lets the flow start; the one after it runs a first frame of the count-up.
    /// </summary>
    private CoinsOnGameOver ResultScreen(bool isWin, string mode, Text? label)
    {
        PlayerPrefs.SetString("GameMode", mode);
        // Tests for a living instance, so a second call in the same test reuses a flow that is
        // still there.
        if (!GameUiManager.instance) new GameObject("Flow").AddComponent<GameUiManager>();
        var screen = new GameObject(isWin ? "LevelComplete" : "GameOver");
        screen.SetActive(false);
        var award = screen.AddComponent<CoinsOnGameOver>();
        award.isWin = isWin;
        award.coinsText = new[] { label };
        award.countUpSeconds = 0.5f;
        host.Step();
        screen.SetActive(true);
        host.Step();
        return award;
    }

    /// <summary>
    /// The mode is compared with exact case, and whatever is not "Series" takes the 200 branch:
    /// "series" and an empty mode both do. A loss pays 0 but still asks for its video.
    /// </summary>
    [Theory]
    [InlineData(true, "Series", 100)]
    [InlineData(true, "VsBoss", 200)]
    [InlineData(true, "VsZorvan", 200)]
    [InlineData(true, "series", 200)]
    [InlineData(true, "", 200)]
    [InlineData(false, "Series", 0)]
    public void A_result_screen_pays_100_in_Series_200_otherwise_nothing_on_a_loss_and_always_asks_for_a_video(bool isWin, string mode, int paid)
    {
        Glue();
        PlayerPrefs.SetInt("Coins", 40);
        var label = new GameObject("Award").AddComponent<Text>();
        label.text = "unchanged";
        ResultScreen(isWin, mode, label);
        // The coins arrive with the screen, before the video closes: 40 + 100 = 140 for a Series
        // win. Closing the video as watched must add nothing more.
        Assert.Equal(40 + paid, PlayerPrefs.GetInt("Coins"));
        Assert.Single(ads.videos);
        ads.Close(0, true);
        Assert.Equal(40 + paid, PlayerPrefs.GetInt("Coins"));

        // Longer than the 0.5 s count-up, so a win's label has reached its final amount. A loss
        // leaves the label's text alone.
        host.RunFor(0.6f);
        Assert.Equal(isWin ? "+" + paid + " coins" : "unchanged", label.text);
    }

    [Fact]
    public void Two_wins_in_a_row_both_count_and_the_award_counts_up_on_real_time()
    {
        Glue();
        var label = new GameObject("Award").AddComponent<Text>();
        ResultScreen(true, "Series", label);
        // One frame of 0.02 s into its half second, then about half of it with the game frozen behind it.
        Assert.Equal("+4 coins", label.text);
        // The first frame gave 0.02 / 0.5 of 100, that is 4. With game time stopped, 0.26 s more
        // makes 0.28 s of real time, or about 56; a count on game time would stay at 4.
        Time.timeScale = 0f;
        host.RunFor(0.26f);
        // The range cuts off the leading plus sign and the six characters of " coins", leaving the
        // number.
        Assert.InRange(int.Parse(label.text[1..^6]), 54, 56);
        host.RunFor(0.3f);
        Assert.Equal("+100 coins", label.text);

        // NEXT STAGE: a new scene, a new flow, a new result screen, and no shop anywhere.
        ResultScreen(true, "Series", null);
        // The second award is 100 on top of the first, and the null label it was given does not
        // stop the payment.
        Assert.Equal(200, PlayerPrefs.GetInt("Coins"));
        Time.timeScale = 1f;
    }
}
