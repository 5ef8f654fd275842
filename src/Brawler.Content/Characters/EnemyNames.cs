using Brawler.Engine;

namespace Brawler.Content;

/// <summary>The street names enemies pick from: "EnemyNames.txt", one name a line.</summary>
public static class EnemyNames
{
    public const string ResourceName = "EnemyNames.txt";

    public static readonly string[] names =
    {
        "VINNIE", "KNUCKLES", "RAZOR", "SPIKE", "BRUNO", "DUTCH", "SLY", "RICO", "NAILS", "MOOSE",
        "LEFTY", "DUKE", "SNAKE", "BONES", "MAKO", "HEX", "CHAINS", "BLADE", "DEUCE", "JINX",
        "CRUSHER", "GUNNER", "BOOMER", "FANG", "SCRAP", "DICE", "VIPER", "WOLF", "TINY", "BRICK",
        "SKIDS", "GRIT",
        // The Stingers', the Crows' and the Wreckers' own.
        "DART", "SHIV", "STILETTO", "HOP", "KITE", "ROOK", "ANVIL", "DOZER",
    };

    /// <summary>The list as the text resource enemies read.</summary>
    public static TextAsset Asset() => new(ResourceName, string.Join("\n", names) + "\n");
}
