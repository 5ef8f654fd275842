namespace Brawler.Game;

/// <summary>One level of the level grid.</summary>
[DeepCopy]
public class LevelData
{
    public string levelTitle = "";
    public object? levelSprite; // becomes the sprite type when the UI toolkit lands
    public string sceneToLoad = "";
    public int levelId;
}
