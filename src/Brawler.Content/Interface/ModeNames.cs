using Brawler.Game;

namespace Brawler.Content;

/// <summary>What the player reads for each mode, on the menus and the level screens.</summary>
public static class ModeNames
{
    public static string Display(string mode) => mode switch
    {
        ProgressKeys.Series => "SERIES",
        ProgressKeys.VsBoss => "BOSS FIGHTS",
        ProgressKeys.VsCrowd => "CROWD",
        ProgressKeys.VsZorvan => "RIVALS",
        "Story" => "STORY",
        _ => "PRACTICE",
    };
}
