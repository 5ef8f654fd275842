using System.Globalization;

namespace Brawler.Game;

/// <summary>
/// The hero shop of the main menu: shows the coin balance, puts a lock with its price on every hero not yet
/// unlocked, and unlocks a hero once the balance reaches its price. Unlocking spends nothing: the balance only
/// grows and a price is a mark it must reach. On the game's very first start it also wipes the store clean,
/// so it has to be created before anything else writes progress (the stage unlocks).
/// </summary>
public class Shop : Behaviour
{
    public const int HeroCount = 14;

    /// <summary>What each hero costs, by index; hero 0 is free and always unlocked.</summary>
    public static readonly int[] Prices = { 0, 250, 250, 500, 500, 750, 750, 1000, 1250, 1500, 1750, 2000, 2250, 2500 };

    /// <summary>The most recently created shop.</summary>
    public static Shop? instance;

    /// <summary>The balance, read from the store every frame.</summary>
    public int coins;

    public Text? coinText;

    /// <summary>Shown for a second when an unlock is refused.</summary>
    public GameObject? notEnoughCoins;

    /// <summary>One lock overlay per hero: its child 1 holds the price label, its parent the hero's button.</summary>
    public GameObject?[] lockButtons = new GameObject?[HeroCount];

    private int[] unlockedHeroes = new int[HeroCount];
    private int[] prices = new int[HeroCount];

    // Read and written every frame: the keys and labels are made once.
    private readonly string[] heroKeys = new string[HeroCount];
    private readonly string[] priceLabels = new string[HeroCount];
    private int coinsShown = int.MinValue;

    protected override void Awake()
    {
        instance = this;
        if (PlayerPrefs.GetInt(ProgressKeys.FirstTimeOpenShop) == 0)
        {
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetInt(ProgressKeys.Indexed(ProgressKeys.UnlockedZorvan, 0), 1);
            PlayerPrefs.SetInt(ProgressKeys.FirstTimeOpenShop, 1);
        }
        prices = (int[])Prices.Clone();
        for (var i = 0; i < HeroCount; i++)
        {
            heroKeys[i] = ProgressKeys.Indexed(ProgressKeys.UnlockedZorvan, i);
            priceLabels[i] = "price : " + prices[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        for (var i = 0; i < HeroCount; i++)
            if (i >= lockButtons.Length || !lockButtons[i]) Debug.Log("no lock button assigned for hero " + i.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Update()
    {
        coins = PlayerPrefs.GetInt(ProgressKeys.Coins);
        if (coinText && coins != coinsShown)
        {
            coinsShown = coins;
            coinText!.text = "you have : " + coins.ToString(CultureInfo.InvariantCulture) + " coins";
        }
        RefreshHeroButtons();
    }

    /// <summary>Unlocks hero <paramref name="index"/> when the balance reaches its price; otherwise shows the notice for a second.</summary>
    public void UnlockThisZorvan(int index)
    {
        if (index < 0 || index >= HeroCount)
        {
            Debug.Log("no hero with index: " + index.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (coins < prices[index])
        {
            // A second refusal while the notice is up neither restarts nor lengthens its second.
            if (!notEnoughCoins || notEnoughCoins!.activeSelf) return;
            notEnoughCoins.SetActive(true);
            Invoke(nameof(HideNotEnoughCoins), 1f);
            return;
        }
        PlayerPrefs.SetInt(heroKeys[index], 1);
    }

    /// <summary>The shop's coin button: a rewarded video that pays when watched to the end.</summary>
    public void GetCoins()
    {
        if (Implementation.instance) Implementation.instance!.ShowRewardedVideoGetCoins();
    }

    /// <summary>True when hero <paramref name="index"/>'s flag in the store is set.</summary>
    public static bool IsUnlocked(int index) =>
        index >= 0 && index < HeroCount && ProgressKeys.IsFlagSet(PlayerPrefs.GetInt(ProgressKeys.Indexed(ProgressKeys.UnlockedZorvan, index)));

    private void HideNotEnoughCoins()
    {
        if (notEnoughCoins) notEnoughCoins!.SetActive(false);
    }

    private void RefreshHeroButtons()
    {
        for (var i = 0; i < HeroCount; i++)
        {
            var overlay = i < lockButtons.Length ? lockButtons[i] : null;
            unlockedHeroes[i] = PlayerPrefs.GetInt(heroKeys[i]);
            if (!overlay) continue;

            var t = overlay!.transform;
            if (t.childCount > 1)
            {
                var label = t.GetChild(1).gameObject.GetComponent<Text>();
                if (label && !ReferenceEquals(label!.text, priceLabels[i])) label.text = priceLabels[i];
            }

            var parent = t.parent;
            var button = parent != null ? parent.gameObject.GetComponent<Button>() : null;
            var unlocked = ProgressKeys.IsFlagSet(unlockedHeroes[i]);
            if (button) button!.interactable = unlocked;
            if (overlay.activeSelf == unlocked) overlay.SetActive(!unlocked);
        }
    }

    internal int[] UnlockedHeroesForTests => unlockedHeroes;
}
