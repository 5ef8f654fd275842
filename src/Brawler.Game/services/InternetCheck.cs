namespace Brawler.Game;

/// <summary>Shows its objects while the machine reports no network, and hides them again once it has one.</summary>
public class InternetCheck : Behaviour
{
    public GameObject?[] internetScreens = Array.Empty<GameObject?>();

    protected override void Update()
    {
        var offline = Application.internetReachability == NetworkReachability.NotReachable;
        for (var i = 0; i < internetScreens.Length; i++)
        {
            var screen = internetScreens[i];
            if (screen) screen!.SetActive(offline);
        }
    }
}
