using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Front;

/// <summary>The "Heroes" screen as a player uses it: keys, a pad's stick, the mouse; the shop's locks, notice and coin video; the hero a stage then spawns.</summary>
public sealed class HeroesScreenTests : IDisposable
{
    private readonly LevelTestHost host = new(0.02f);

    public HeroesScreenTests()
    {
        Input.scripted!.touchSupported = false;
        Application.ReachabilityProbe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    public void Dispose()
    {
        Application.ReachabilityProbe = null!;
        MenuFlow.openOn = MenuFlow.TitleScreen;
        host.Dispose();
    }

    private MenuFlow OpenHeroes()
    {
        MenuFlow.openOn = MenuFlow.HeroesScreen;
        host.Load("00_MainMenu");
        host.Host.RunFor(1f);
        var flow = EngineObject.FindObjectOfType<MenuFlow>()!;
        Assert.Equal(MenuFlow.HeroesScreen, flow.currentScreen);
        return flow;
    }

    private static HeroShowcase Showcase => EngineObject.FindObjectOfType<HeroShowcase>()!;

    private static string? Selected => EventSystem.current!.currentSelectedGameObject?.name;

    private static GameObject Template(int hero) => Resources.Load<GameObject>(HeroRoster.heroes[hero].resourceName)!;

    private void Press(KeyCode key)
    {
        Input.scripted!.Press(key);
        host.Host.RunFor(0.1f);
        Input.scripted.Release(key);
        host.Host.RunFor(0.2f);
    }

    private void Click(Vector2 at)
    {
        var input = Input.scripted!;
        input.PointerMove(at);
        input.PointerDown(at);
        host.Host.Step();
        input.PointerUp(at);
        host.Host.RunFor(0.1f);
    }

    private static Vector2 Centre(GameObject go) => go.GetComponent<RectTransform>()!.worldRect.center;

    private static GameObject Tile(int hero) => GameObject.Find(HeroRoster.heroes[hero].displayName)!;

    private static int Flagged()
    {
        var n = 0;
        foreach (var p in EngineObject.FindObjectsOfType<UICharSelectionPortrait>())
            if (p.Selected) n++;
        return n;
    }

    [Fact]
    public void A_fresh_player_is_refused_a_250_coin_hero_watches_the_coin_videos_unlocks_it_picks_it_and_a_stage_spawns_it()
    {
        // One Series win's worth of coins.
        host.Load("00_MainMenu");
        PlayerPrefs.SetInt("Coins", 100);
        OpenHeroes();
        var shop = Shop.instance!;
        Assert.Equal("you have : 100 coins", shop.coinText!.text);
        // On entry the first hero is the one that fights, and the card's button plays as him.
        Assert.Same(Template(0), MenuChoices.selectedPlayer);
        Assert.Equal("PICK", Selected);
        Assert.Equal("PLAY AS ROCCO", Showcase.pickLabel!.text);

        // Right: the next portrait, locked: its price and UNLOCK, the selection on UNLOCK; the hero is not chosen.
        Press(KeyCode.RightArrow);
        Assert.Equal(1, Showcase.ShownIndex);
        Assert.Equal("JADE", Showcase.nameLabel!.text);
        Assert.True(shop.lockButtons[1]!.activeSelf);
        Assert.Equal("price : 250", shop.lockButtons[1]!.transform.GetChild(1).gameObject.GetComponent<Text>()!.text);
        Assert.True(Showcase.lockRow!.activeSelf);
        Assert.Equal("price : 250", Showcase.priceLabel!.text);
        Assert.Equal("UNLOCK", Selected);
        Assert.Same(Template(0), MenuChoices.selectedPlayer);

        // Not enough coins: the notice, for a second; nothing unlocked.
        Press(KeyCode.Return);
        Assert.True(shop.notEnoughCoins!.activeSelf);
        Assert.Equal("not enough coins", shop.notEnoughCoins.GetComponentInChildren<Text>()!.text);
        host.Host.RunFor(1f);
        Assert.False(shop.notEnoughCoins.activeSelf);
        Assert.Equal(0, PlayerPrefs.GetInt("UnlockedZorvan1"));

        // The coin video, watched to the end, twice (the second once a video is ready again): 100 + 200.
        var video = GameObject.Find("WATCH VIDEO")!;
        for (var watch = 0; watch < 2; watch++)
        {
            Assert.True(host.Host.RunUntil(() => video.GetComponent<Button>()!.interactable, 2000));
            Press(KeyCode.UpArrow);
            Assert.Equal("WATCH VIDEO", Selected);
            Press(KeyCode.Return);
            var ads = (HouseAdsService)Ads.service;
            Assert.True(ads.IsRewardedVideoShown);
            Assert.Equal("NO VIDEO READY", video.GetComponentInChildren<Text>()!.text);
            host.Host.RunFor(HouseAdsService.VideoLength + 0.1f);
            Assert.False(ads.IsRewardedVideoShown);
            // The video button rests while no video is ready; the selection went back to the card's button.
            Assert.Equal("UNLOCK", Selected);
        }
        Assert.Equal(300, PlayerPrefs.GetInt("Coins"));

        // Enough: unlocked, nothing spent; the lock goes and the card offers to choose the hero.
        Press(KeyCode.Return);
        Assert.Equal(1, PlayerPrefs.GetInt("UnlockedZorvan1"));
        Assert.Equal(300, PlayerPrefs.GetInt("Coins"));
        Assert.False(shop.lockButtons[1]!.activeSelf);
        Assert.True(Tile(1).GetComponent<Button>()!.interactable);
        Assert.Equal("PICK", Selected);
        Assert.Equal("CHOOSE JADE", Showcase.pickLabel.text);
        Press(KeyCode.Return);
        Assert.Same(Template(1), MenuChoices.selectedPlayer);
        Assert.Equal("PLAY AS JADE", Showcase.pickLabel.text);
        Press(KeyCode.Return);
        host.Host.RunFor(0.5f);
        Assert.Equal(MenuFlow.ModesScreen, EngineObject.FindObjectOfType<MenuFlow>()!.currentScreen);

        // The stage spawns her.
        host.Load("Series 1");
        host.Host.Step(2);
        var hero = GameObject.FindWithTag("Player")!;
        Assert.Equal("JADE", hero.GetComponent<HealthSystem>()!.PlayerName);
    }

    [Fact]
    public void Clicks_look_at_one_hero_at_a_time_the_highlight_stays_at_both_ends_and_a_return_keeps_the_hero_chosen_before()
    {
        host.Load("00_MainMenu");
        PlayerPrefs.SetInt("UnlockedZorvan2", 1);
        OpenHeroes();
        var showcase = Showcase;
        var last = HeroRoster.heroes.Count - 1;

        // A locked hero can be looked at with the mouse, and not chosen.
        Click(Centre(Tile(5)));
        Assert.Equal(5, showcase.ShownIndex);
        Assert.True(showcase.unlockButton!.gameObject.activeSelf);
        Assert.Same(Template(0), MenuChoices.selectedPlayer);
        // A click on an open hero chooses it and leaves only it flagged, so Right goes on from it.
        Click(Centre(Tile(2)));
        Assert.Equal(2, showcase.ShownIndex);
        Assert.Equal(1, Flagged());
        Assert.Same(Template(2), MenuChoices.selectedPlayer);
        Press(KeyCode.RightArrow);
        Assert.Equal(3, showcase.ShownIndex);

        // Left past the first portrait, Right past the last: the highlight stays on the end it reached. Every open
        // hero passed on the way is chosen in turn; a locked one is only looked at.
        for (var i = 0; i < 4; i++) Press(KeyCode.LeftArrow);
        Assert.Equal(0, showcase.ShownIndex);
        Assert.Equal(1, Flagged());
        Assert.Same(Template(0), MenuChoices.selectedPlayer);
        for (var i = 0; i < last + 2; i++) Press(KeyCode.RightArrow);
        Assert.Equal(last, showcase.ShownIndex);
        Assert.Equal(1, Flagged());
        Assert.Same(Template(2), MenuChoices.selectedPlayer);

        // The pad's stick moves along the portraits too, one step a push.
        Input.scripted!.ConnectPad();
        Input.scripted.SetLeftStick(new Vector2(-1f, 0f));
        host.Host.RunFor(0.7f);
        Input.scripted.SetLeftStick(Vector2.Zero);
        host.Host.RunFor(0.2f);
        Assert.Equal(last - 1, showcase.ShownIndex);

        // Back on the heroes after a stage: the hero chosen is still the one chosen, and shown.
        Click(Centre(Tile(2)));
        host.Load("Practice");
        host.Host.Step(2);
        OpenHeroes();
        host.Host.Step(2);
        Assert.Same(Template(2), MenuChoices.selectedPlayer);
        Assert.Equal(2, Showcase.ShownIndex);
    }

    [Fact]
    public void On_the_very_first_launch_the_shop_wipes_the_store_before_every_modes_first_stage_is_opened_and_the_consent_stays()
    {
        // A key the first-run wipe clears; the splash gives the consent and hands over to the menu.
        PlayerPrefs.SetInt("Coins", 999);
        host.Load("Splash");
        Assert.True(host.Host.RunUntil(() => SceneManager.GetActiveScene().name == "00_MainMenu", 300));
        host.Host.Step(2);

        Assert.Equal(0, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(1, PlayerPrefs.GetInt("FirstTimeOpenShop"));
        Assert.Equal(1, PlayerPrefs.GetInt("UnlockedZorvan0"));
        foreach (var mode in ProgressKeys.StageModes) Assert.Equal(1, PlayerPrefs.GetInt(mode.UnlockKey(0)));
        Assert.Equal(StageCatalog.Stages("Series").Count, PlayerPrefs.GetInt("MaxStageSeries"));
        Assert.Equal(1, PlayerPrefs.GetInt("UserConsent"));
        // The menu's banner is up, at the bottom.
        var ads = (HouseAdsService)Ads.service;
        Assert.Equal(BannerPosition.BOTTOM, ads.bannerPosition);
        Assert.Contains(HeroRoster.heroes[1].displayName, ads.BannerLine);
        // Its cards: the cheapest heroes still locked and the modes, taking turns; a hero bought is no longer offered.
        Assert.Equal(new[] { "JADE", "SERIES", "TANK" }, HouseAdContent.cards.Take(3).Select(c => c.title));
        PlayerPrefs.SetInt("UnlockedZorvan1", 1);
        host.Load("00_MainMenu");
        host.Host.Step(2);
        Assert.Equal("TANK", HouseAdContent.cards[0].title);
        Assert.DoesNotContain(HouseAdContent.bannerLines, line => line.Contains("JADE", StringComparison.Ordinal));
    }
}
