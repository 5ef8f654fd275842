namespace Brawler.Game;

/// <summary>Fades the image on its object away once, then removes the object.</summary>
public class UISpriteFade : Behaviour
{
    public readonly float fadeDelay = 0.5f;
    public readonly float fadeDuration = 2f;
    public readonly bool destroyOnFinish = true;
}
