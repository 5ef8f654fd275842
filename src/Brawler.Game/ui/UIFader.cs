namespace Brawler.Game;

/// <summary>The full-screen image that fades the scene in and out.</summary>
public class UIFader : Behaviour
{
    public enum FadeDirection
    {
        FadeIn = 0,
        FadeOut = 1,
    }

    public void Fade(FadeDirection direction, float duration, float StartDelay)
    {
    }
}
