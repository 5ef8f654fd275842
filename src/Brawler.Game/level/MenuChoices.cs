namespace Brawler.Game;

/// <summary>What the menus chose (hero, level list, level number), carried into the level scenes.</summary>
public static class MenuChoices
{
    public static GameObject? selectedPlayer;

    /// <summary>The second player's hero, picked with the second cursor on the hero screen (null: the same as the first).</summary>
    public static GameObject? secondPlayer;
    public static List<LevelData> levelList = new();
    public static int currentLevel;

    internal static void ResetForTests()
    {
        selectedPlayer = null;
        secondPlayer = null;
        levelList = new List<LevelData>();
        currentLevel = 0;
    }
}
