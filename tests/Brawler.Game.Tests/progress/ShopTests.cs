/*
 * Covers the hero shop: showing the balance, prices and locks, unlocking by balance, the refusal
 * notice and the first-run wipe. Store prepares PlayerPrefs as a returning player would have it,
 * and NewShop then builds the shop inactive, wires it and runs one frame. UnlockThisZorvan writes
 * its flag at once, while the buttons and overlays change on the next frame. The last tests create
 * a bare shop on purpose, to watch what its start does to a store that has not been opened before.
 */
namespace Brawler.Game.Tests.Progress;

public sealed class ShopTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);

    public void Dispose() => host.Dispose();

    /// <summary>A played-before store (the first-run reset done) holding <paramref name="coins"/>.</summary>
    private static void Store(int coins)
    {
        // Without this flag the shop's start would treat the store as new and wipe the coins set
        // below, so Store has to run before NewShop.
        PlayerPrefs.SetInt("FirstTimeOpenShop", 1);
        PlayerPrefs.SetInt("UnlockedZorvan0", 1);
        PlayerPrefs.SetInt("Coins", coins);
    }

    /// <summary>A shop with 14 hero buttons, each holding its lock overlay (an icon, then the price label).</summary>
    private Shop NewShop(out Button[] buttons, out GameObject notice)
    {
        // The shop wakes when the root is activated, after its overlays, balance text and notice
        // are assigned. The step that follows fills in the texts and locks, so callers get a shop
        // that has already drawn itself once.
        var root = new GameObject("Shop");
        root.SetActive(false);
        var shop = root.AddComponent<Shop>();
        buttons = new Button[14];
        for (var i = 0; i < 14; i++)
        {
            var hero = new GameObject("Hero" + i, root.transform);
            buttons[i] = hero.AddComponent<Button>();
            var overlay = new GameObject("Lock", hero.transform);
            // The order of creation matters: the icon becomes child 0 and the price child 1, and
            // the price is read from index 1.
            new GameObject("Icon", overlay.transform);
            new GameObject("Price", overlay.transform).AddComponent<Text>();
            shop.lockButtons[i] = overlay;
        }
        shop.coinText = new GameObject("Balance", root.transform).AddComponent<Text>();
        notice = new GameObject("NotEnoughCoins", root.transform);
        notice.SetActive(false);
        shop.notEnoughCoins = notice;
        root.SetActive(true);
        host.Step();
        return shop;
    }

    /// <summary>
    /// Works because the lock overlay is the sole child NewShop gives a hero button.
    /// </summary>
    private static GameObject Overlay(Button b) => b.transform.GetChild(0).gameObject;

    [Fact]
    public void Every_frame_shows_the_balance_the_prices_and_a_lock_on_each_hero_not_unlocked()
    {
        Store(730);
        PlayerPrefs.SetInt("UnlockedZorvan5", 2);
        var shop = NewShop(out var buttons, out _);
        Assert.Equal("you have : 730 coins", shop.coinText!.text);
        // The label shows the price even for hero 0, which costs 0 and is already unlocked.
        Assert.Equal("price : 2500", Overlay(buttons[13]).transform.GetChild(1).GetComponent<Text>()!.text);
        Assert.Equal("price : 0", Overlay(buttons[0]).transform.GetChild(1).GetComponent<Text>()!.text);
        Assert.True(buttons[0].interactable && !Overlay(buttons[0]).activeSelf);
        // Only a flag of exactly 1 unlocks.
        Assert.False(buttons[5].interactable || !Overlay(buttons[5]).activeSelf);

        PlayerPrefs.SetInt("Coins", 900);
        host.Step();
        Assert.Equal("you have : 900 coins", shop.coinText.text);
    }

    [Theory]
    [InlineData(250, 1, true)]
    [InlineData(249, 1, false)]
    [InlineData(2499, 13, false)]
    [InlineData(2500, 13, true)]
    [InlineData(0, 0, true)]
    public void A_hero_unlocks_once_the_balance_reaches_its_price_and_nothing_is_spent(int coins, int hero, bool unlocks)
    {
        // The rows sit on both sides of a price: 249 coins are refused for hero 1 and 250 are
        // enough, as 2499 and 2500 are for hero 13. With 0 coins, hero 0 passes since it is open
        // and free.
        Store(coins);
        var shop = NewShop(out var buttons, out var notice);
        shop.UnlockThisZorvan(hero);
        Assert.Equal(unlocks ? 1 : 0, PlayerPrefs.GetInt("UnlockedZorvan" + hero));
        // Coins act as a threshold and are not deducted, so the balance is the same after an
        // unlock as after a refusal.
        Assert.Equal(coins, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(!unlocks, notice.activeSelf);
        // The stored flag was right immediately, but the button and overlay read it during a
        // frame.
        host.Step();
        Assert.Equal(unlocks, buttons[hero].interactable);
        Assert.Equal(!unlocks, Overlay(buttons[hero]).activeSelf);
    }

    [Fact]
    public void After_2500_unlocks_hero_13_the_balance_still_unlocks_hero_12_and_a_repeat_changes_nothing()
    {
        // 2500 is exactly the price of hero 13. Hero 12 can follow because the first unlock left
        // the balance whole, and repeating it must not raise the notice either.
        Store(2500);
        var shop = NewShop(out _, out var notice);
        shop.UnlockThisZorvan(13);
        shop.UnlockThisZorvan(12);
        shop.UnlockThisZorvan(12);
        Assert.Equal((1, 1, 2500), (PlayerPrefs.GetInt("UnlockedZorvan13"), PlayerPrefs.GetInt("UnlockedZorvan12"), PlayerPrefs.GetInt("Coins")));
        Assert.False(notice.activeSelf);
    }

    [Fact]
    public void Two_refusals_within_a_second_show_the_notice_once_and_hide_it_a_second_after_the_first()
    {
        Store(100);
        var shop = NewShop(out _, out var notice);
        // The timer starts here. The second refusal comes at 0.5 s, the notice still shows at 0.98
        // s and is gone at 1.02 s. Had the second refusal restarted the second, the notice would
        // last until about 1.5 s.
        shop.UnlockThisZorvan(1);
        host.RunFor(0.5f);
        shop.UnlockThisZorvan(3);
        Assert.True(notice.activeSelf);
        host.RunFor(0.48f);
        Assert.True(notice.activeSelf);
        host.RunFor(0.04f);
        Assert.False(notice.activeSelf);
        Assert.Equal(0, PlayerPrefs.GetInt("UnlockedZorvan1") + PlayerPrefs.GetInt("UnlockedZorvan3"));
    }

    [Fact]
    public void The_first_run_wipes_the_store_and_unlocks_hero_0_and_a_later_run_wipes_nothing()
    {
        PlayerPrefs.SetInt("Coins", 999);
        PlayerPrefs.SetInt("UserConsent", 1);
        PlayerPrefs.SetString("GameMode", "VsBoss");
        // The object is active, so the shop's start, wipe included, runs inside AddComponent and
        // the checks below need no frame.
        new GameObject("Shop").AddComponent<Shop>();
        Assert.False(PlayerPrefs.HasKey("Coins") || PlayerPrefs.HasKey("UserConsent") || PlayerPrefs.HasKey("GameMode"));
        Assert.Equal((1, 1), (PlayerPrefs.GetInt("UnlockedZorvan0"), PlayerPrefs.GetInt("FirstTimeOpenShop")));
        Assert.Same(Shop.instance, EngineObject.FindObjectOfType<Shop>());

        PlayerPrefs.SetInt("Coins", 40);
        // The first shop left FirstTimeOpenShop at 1, so this one keeps the 40 coins. It also
        // takes over Shop.instance from the one before it.
        var second = new GameObject("Shop again").AddComponent<Shop>();
        Assert.Equal(40, PlayerPrefs.GetInt("Coins"));
        Assert.Same(second, Shop.instance);
    }

    // The menu creates the shop before the stage lists: on the very first launch the wipe must come before the
    // stage unlocks are first written, or it takes them away again.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_shop_created_before_the_level_selection_leaves_stage_1_of_every_mode_open_on_a_fresh_store(bool shopFirst, int open)
    {
        // The local functions share their names with types: a call such as Shop() runs the
        // function, while the type argument still means the component.
        void Shop() => new GameObject("Shop").AddComponent<Shop>();
        void Levels() => new GameObject("LevelSelection").AddComponent<LevelSelection>();
        if (shopFirst)
        {
            Shop();
            Levels();
        }
        else
        {
            // In this order the level selection writes its four unlocks first and the shop's wipe
            // deletes them, so they read as 0. Hero 0 is open either way, as the shop writes that
            // flag after its wipe.
            Levels();
            Shop();
        }
        Assert.Equal(new[] { open, open, open, open },
            new[] { "Series", "VsBoss", "VsCrowd", "VsZorvan" }.Select(m => PlayerPrefs.GetInt("UnlockedContent" + m + "0")));
        Assert.Equal(1, PlayerPrefs.GetInt("UnlockedZorvan0"));
    }
}
