/*
 * Covers the splash's timed move to the menu and the overlays shown while there is no network. The
 * scene builders just note their names in built, which makes a scene load visible without a real
 * scene. Time passes in frames of 0.02 s through host.Step, and reachability comes from a probe
 * the test controls. Dispose clears that static probe before it shuts the host down.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Services;

public sealed class SplashAndConnectivityTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly List<string> built = new();

    public SplashAndConnectivityTests()
    {
        SceneManager.AddScene("Splash", () => built.Add("Splash"));
        // Registered second, which makes it index 1, the index the splash loads.
        SceneManager.AddScene("00_MainMenu", () => built.Add("00_MainMenu"));
    }

    public void Dispose()
    {
        Application.ReachabilityProbe = null!;
        host.Dispose();
    }

    [Fact]
    public void The_splash_reports_consent_starts_the_ads_and_loads_index_1_after_4_s_of_game_time()
    {
        // A stored value other than 1 shows that the splash overwrites consent and does not merely
        // fill in a missing one.
        PlayerPrefs.SetInt("UserConsent", 2);
        var ads = new NoAdsService();
        Ads.service = ads;
        new GameObject("Splash").AddComponent<SplashScreen>();
        Assert.Equal(1, PlayerPrefs.GetInt("UserConsent"));
        Assert.True(ads.IsStarted);

        // 198 frames of 0.02 s make 3.96 s, just short of the wait. Three more reach 4.02 s and
        // load the menu.
        host.Step(198);
        Assert.Empty(built);
        host.Step(3);
        Assert.Equal(new[] { "00_MainMenu" }, built);
    }

    [Fact]
    public void A_frozen_clock_holds_the_splash()
    {
        new GameObject("Splash").AddComponent<SplashScreen>();
        // 400 frames would be 8 s at normal speed, twice the wait, so a splash counting real time
        // would have moved on.
        Time.timeScale = 0f;
        host.Step(400);
        Assert.Empty(built);
    }

    [Fact]
    public void The_overlays_follow_reachability_frame_by_frame()
    {
        var reach = NetworkReachability.ReachableViaLocalAreaNetwork;
        // The lambda captures the variable and not its present value, so assigning reach below
        // changes what the next frame sees.
        Application.ReachabilityProbe = () => reach;
        var a = new GameObject("NoNetA");
        var b = new GameObject("NoNetB");
        var canvas = new GameObject("NoNetCanvas");
        // The null between the two overlays must be skipped, or b would not follow the network
        // state.
        new GameObject("Check").AddComponent<InternetCheck>().internetScreens = new GameObject?[] { a, null, b };
        new GameObject("CheckCanvas").AddComponent<CheckInternet>().canvasCheckInternet = canvas;
        host.Step();
        Assert.False(a.activeSelf || b.activeSelf || canvas.activeSelf);

        reach = NetworkReachability.NotReachable;
        host.Step();
        Assert.True(a.activeSelf && b.activeSelf && canvas.activeSelf);

        reach = NetworkReachability.ReachableViaLocalAreaNetwork;
        host.Step();
        Assert.False(a.activeSelf || b.activeSelf || canvas.activeSelf);
    }
}
