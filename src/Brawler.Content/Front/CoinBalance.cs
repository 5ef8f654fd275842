using System.Globalization;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>The main screen's coin count: the balance the shop holds, or the store's while no shop runs.</summary>
public class CoinBalance : Behaviour
{
    public Text? label;
    public string suffix = " COINS";

    private int shown = int.MinValue;

    protected override void LateUpdate()
    {
        var coins = Shop.instance ? Shop.instance!.coins : PlayerPrefs.GetInt(ProgressKeys.Coins);
        if (coins == shown || !label) return;
        shown = coins;
        label!.text = coins.ToString("N0", CultureInfo.InvariantCulture) + suffix;
    }
}
