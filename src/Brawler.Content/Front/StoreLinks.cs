using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Where the game points the player outside it: its store page (to rate it, and the link that goes with a
/// shared picture), the studio's page of games, and the pages of the four games the main menu promotes. The
/// game is not on a store yet: the host is a placeholder, changed here alone once it is.
/// </summary>
public static class StoreLinks
{
    public const string Host = "https://store.example.com";

    /// <summary>The store's page for an app, up to the app's identifier.</summary>
    public const string AppPage = Host + SocialTools.StorePagePath;

    /// <summary>This game's identifier on the store.</summary>
    public const string PackageName = "game.brawler";

    public const string MoreGames = Host + "/store/apps/developer?id=Brawler+Studio";

    /// <summary>What a shared picture is called (without ".png"), also the share's subject.</summary>
    public const string ScreenshotName = "brawler";

    public const string ShareText = "I'm fighting my way across the city in BRAWLER. Think you can hit harder?";

    /// <summary>The studio's other games on the promotion tiles: name, emblem, colour, and the identifier of its page.</summary>
    public static readonly (string name, string emblem, Brawler.Engine.Color colour, string id)[] Promotions =
    {
        ("ROCKET", "Rocket", new(0.95f, 0.42f, 0.3f, 1f), "game.brawler.rocket"),
        ("RACER", "Racer", new(0.3f, 0.7f, 1f, 1f), "game.brawler.racer"),
        ("GOAL", "Goal", new(0.4f, 0.85f, 0.45f, 1f), "game.brawler.goal"),
        ("PUZZLE", "Puzzle", new(0.8f, 0.5f, 1f, 1f), "game.brawler.puzzle"),
    };
}
