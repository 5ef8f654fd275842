namespace Brawler.Game;

/// <summary>Keeps one canvas active exactly while the machine reports no network.</summary>
public class CheckInternet : Behaviour
{
    public GameObject? canvasCheckInternet;

    protected override void Update()
    {
        if (canvasCheckInternet) canvasCheckInternet!.SetActive(Application.internetReachability == NetworkReachability.NotReachable);
    }
}
