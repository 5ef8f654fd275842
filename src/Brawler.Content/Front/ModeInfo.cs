using Brawler.Engine;

namespace Brawler.Content;

/// <summary>How the menus and the level screens present each stage mode to the player: its name, what it is, its colour.</summary>
internal static class ModeInfo
{
    public static string Title(string mode) => mode switch
    {
        "Series" => "SERIES",
        "VsBoss" => "BOSS FIGHTS",
        "VsCrowd" => "CROWD",
        "VsZorvan" => "RIVALS",
        // The practice yard belongs to no mode.
        "" => "PRACTICE",
        _ => mode.ToUpperInvariant(),
    };

    public static string Line(string mode) => mode switch
    {
        "Series" => "Street after street, gang after gang.",
        "VsBoss" => "Take down the bosses who run the blocks.",
        "VsCrowd" => "Hold out while the crowd keeps coming.",
        "VsZorvan" => "Face the fighters who want your name.",
        _ => "",
    };

    public static Color Accent(string mode) => mode switch
    {
        "Series" => new Color(1f, 0.56f, 0.2f, 1f),
        "VsBoss" => new Color(0.95f, 0.27f, 0.27f, 1f),
        "VsCrowd" => new Color(0.22f, 0.78f, 0.78f, 1f),
        "VsZorvan" => new Color(0.66f, 0.45f, 1f, 1f),
        _ => new Color(0.9f, 0.9f, 1f, 1f),
    };

    /// <summary>"1 STAGE", "3 STAGES".</summary>
    public static string Count(int stages) => stages == 1 ? "1 STAGE" : stages + " STAGES";
}
