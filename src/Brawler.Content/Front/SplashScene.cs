using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>The scene "Splash": the game's title over the city at dusk, then on to the main menu.</summary>
public static class SplashScene
{
    public const string Name = "Splash";
    public const string Subtitle = "a beat-'em-up";

    public static readonly Color TitleColor = new(1f, 0.82f, 0.26f, 1f);
    public static readonly Color TitleInk = new(0.24f, 0.04f, 0.08f, 1f);

    public static SplashScreen Build()
    {
        var root = FrontCanvas.Create("SplashCanvas");
        DuskBackdrop.Build(root);

        var title = FrontCanvas.Heading("Title", root, "BRAWLER", 190, TitleColor, TitleInk, 7f);
        UIParts.Place(title.rectTransform, new Vector2(0.5f), new Vector2(0f, 185f), new Vector2(1100f, 220f));

        var stripe = UIParts.Picture("Stripe", root, SpriteFactory.RoundedBox(6), TitleColor.WithAlpha(0.9f), ImageType.Sliced);
        UIParts.Place(stripe.rectTransform, new Vector2(0.5f), new Vector2(0f, 86f), new Vector2(560f, 6f));

        var subtitle = UIParts.Label("Subtitle", root, Subtitle, 44, new Color(1f, 0.94f, 0.86f, 1f), TextAnchor.MiddleCenter, 3f);
        subtitle.outlineColor = TitleInk;
        UIParts.Place(subtitle.rectTransform, new Vector2(0.5f), new Vector2(0f, 45f), new Vector2(800f, 60f));

        var prompt = UIParts.Label("Prompt", root, "PRESS ANY KEY", 26, Color.white, TextAnchor.MiddleCenter, 2f);
        UIParts.Place(prompt.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 48f), new Vector2(600f, 40f));

        var fader = FrontCanvas.Fader(root);
        var splash = root.gameObject.AddComponent<SplashScreen>();
        splash.loader = root.gameObject.AddComponent<UISceneLoader>();
        splash.fader = fader;
        splash.prompt = prompt;
        return splash;
    }
}
