using System.Globalization;

namespace Brawler.Game;

/// <summary>
/// On a stage's result screen: a won stage pays 100 coins in "Series" and 200 in the other modes, shown as
/// "+100 coins" counting up from nothing; won or lost, the screen then asks for a rewarded video that pays
/// nothing.
/// </summary>
public class CoinsOnGameOver : Behaviour
{
    public const int SeriesAward = 100;
    public const int OtherAward = 200;

    /// <summary>True on the screen of a won stage, false on the one of a lost stage.</summary>
    public bool isWin;

    /// <summary>The first one shows the award.</summary>
    public Text?[] coinsText = Array.Empty<Text?>();

    /// <summary>Seconds of real time the shown award takes to count up to its value (0: shown at once).</summary>
    public float countUpSeconds = 1f;

    private int award;
    private float counted;
    private int shownValue = -1;

    /// <summary>The coins this screen paid (0 on a lost stage).</summary>
    public int Award => award;

    protected override void Start()
    {
        if (isWin)
        {
            var mode = GameUiManager.instance ? GameUiManager.instance!.gameMode : "";
            award = string.Equals(mode, ProgressKeys.Series, StringComparison.Ordinal) ? SeriesAward : OtherAward;
            // Added to the balance in the store now: there is no shop in a stage, and each win counts.
            PlayerPrefs.SetInt(ProgressKeys.Coins, PlayerPrefs.GetInt(ProgressKeys.Coins) + award);
            Show(countUpSeconds > 0f ? 0 : award);
        }
        if (Implementation.instance) Implementation.instance!.ShowRewardedVideo();
    }

    protected override void Update()
    {
        if (!isWin || shownValue == award) return;
        // Real time: the game may be frozen or in slow motion behind the result screen.
        counted += Time.unscaledDeltaTime;
        var value = counted >= countUpSeconds ? award : (int)(award * (counted / countUpSeconds));
        if (value != shownValue) Show(value);
    }

    private void Show(int value)
    {
        shownValue = value;
        var label = coinsText.Length > 0 ? coinsText[0] : null;
        if (label) label!.text = "+" + value.ToString(CultureInfo.InvariantCulture) + " coins";
    }
}
