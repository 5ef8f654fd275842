namespace Brawler.Game;

/// <summary>
/// The promotion buttons of the main menu, hidden for the first two starts and shown from the third on, the
/// starts counted in the store; each opens its own link.
/// </summary>
public class Promotion : Behaviour
{
    /// <summary>Starts that pass with the buttons hidden.</summary>
    public const int StartsBeforeShowing = 2;

    public string promotionLink1 = "";
    public string promotionLink2 = "";
    public string promotionLink3 = "";
    public string promotionLink4 = "";
    public GameObject?[] promotionButtons = Array.Empty<GameObject?>();

    private int timesShown;

    protected override void Start()
    {
        timesShown = PlayerPrefs.GetInt(ProgressKeys.TimeToShowPromotion);
        var show = timesShown >= StartsBeforeShowing;
        for (var i = 0; i < promotionButtons.Length; i++)
        {
            var button = promotionButtons[i];
            if (button) button!.SetActive(show);
        }
        // Counting stops once the buttons show, so the stored number never passes 2 on its own.
        if (!show) PlayerPrefs.SetInt(ProgressKeys.TimeToShowPromotion, timesShown + 1);
    }

    public void OpenPromo1() => Application.OpenURL(promotionLink1);

    public void OpenPromo2() => Application.OpenURL(promotionLink2);

    public void OpenPromo3() => Application.OpenURL(promotionLink3);

    public void OpenPromo4() => Application.OpenURL(promotionLink4);
}
