namespace Brawler.Game;

/// <summary>
/// The shop's coin button shows whether a video is ready: its label says what the video pays while one is,
/// and that none is ready otherwise (the button then does nothing when pressed, and looks it).
/// </summary>
public class CoinVideoButton : Behaviour
{
    public Button? button;
    public Text? label;
    public string readyText = "WATCH A VIDEO: +100 COINS";
    public string notReadyText = "NO VIDEO READY";

    private int shown = -1;

    /// <summary>True while the scene's ads glue says a rewarded video is ready.</summary>
    public static bool VideoReady => Implementation.instance && Implementation.instance!.rewardIsReady;

    // After the glue's own refresh, so the label never lags a frame behind the service.
    protected override void LateUpdate()
    {
        var ready = VideoReady ? 1 : 0;
        if (ready == shown) return;
        shown = ready;
        if (button) button!.interactable = ready == 1;
        if (label) label!.text = ready == 1 ? readyText : notReadyText;
    }
}
