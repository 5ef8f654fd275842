using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The scene "Splash", the first of the game: the title over the city at dusk. The game's splash component
/// starts the ads service and hands over to the main menu after four seconds; the title fades in from black
/// and back out just before that, so the menu follows on from black too.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";
    public const string Subtitle = "a beat-'em-up";

    public static readonly Color TitleColor = new(1f, 0.82f, 0.26f, 1f);
    public static readonly Color TitleInk = new(0.24f, 0.04f, 0.08f, 1f);

    public static SplashScreen Build()
    {
        // The hero selection's portraits take a while to paint: off the frame thread, while the splash shows.
        HeroesScreen.PaintPortraitsAhead();

        // Settings first: the frame rate, and the time scale the four seconds are counted in.
        var init = new GameObject("LevelInit");
        init.SetActive(false);
        var start = init.AddComponent<LevelInit>();
        start.playMusic = false;
        init.SetActive(true);

        var root = FrontCanvas.Create("SplashCanvas");
        DuskBackdrop.Build(root);
        TitleCard(root);
        var fader = FrontCanvas.Fader(root);

        var fades = new GameObject("SplashFade");
        fades.SetActive(false);
        fades.AddComponent<SplashFade>().fader = fader;
        fades.SetActive(true);
        return new GameObject("Splash").AddComponent<SplashScreen>();
    }

    /// <summary>The title, a gold stripe and the subtitle, over the sun (the splash and the menu's title screen).</summary>
    public static void TitleCard(Transform parent)
    {
        var title = FrontCanvas.Heading("Title", parent, "BRAWLER", 190, TitleColor, TitleInk, 7f);
        UIParts.Place(title.rectTransform, new Vector2(0.5f), new Vector2(0f, 185f), new Vector2(1100f, 220f));

        var stripe = UIParts.Picture("Stripe", parent, SpriteFactory.RoundedBox(6), TitleColor.WithAlpha(0.9f), ImageType.Sliced);
        UIParts.Place(stripe.rectTransform, new Vector2(0.5f), new Vector2(0f, 86f), new Vector2(560f, 6f));

        var subtitle = UIParts.Label("Subtitle", parent, Subtitle, 44, new Color(1f, 0.94f, 0.86f, 1f), TextAnchor.MiddleCenter, 3f);
        subtitle.outlineColor = TitleInk;
        UIParts.Place(subtitle.rectTransform, new Vector2(0.5f), new Vector2(0f, 45f), new Vector2(800f, 60f));
    }
}
