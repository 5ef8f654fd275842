using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Fades the splash in, and out again just before the splash component loads the menu, so the change of scene
/// happens under black. It also makes sure the four seconds are counted at normal speed.
/// </summary>
public class SplashFade : Behaviour
{
    public UIFader? fader;
    public float fadeInTime = 0.6f;
    public float fadeOutTime = 0.45f;

    protected override void Awake()
    {
        Time.timeScale = 1f;
    }

    protected override void Start()
    {
        if (!fader) return;
        fader!.Fade(UIFader.FadeDirection.FadeIn, fadeInTime, 0f);
        // Black a frame or two before the handover at SplashScreen.Delay.
        fader.Fade(UIFader.FadeDirection.FadeOut, fadeOutTime, SplashScreen.Delay - fadeOutTime - 0.1f);
    }
}
