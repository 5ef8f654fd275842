namespace Brawler.Game;

/// <summary>What the menus chose (hero, level list, level number), carried into the level scenes.</summary>
public static class MenuChoices
{
    public static GameObject? selectedPlayer;
    public static List<LevelData> levelList = new();
    public static int currentLevel;

    internal static void ResetForTests()
    {
        selectedPlayer = null;
        levelList = new List<LevelData>();
        currentLevel = 0;
    }
}
