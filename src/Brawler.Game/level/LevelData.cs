namespace Brawler.Game;

/// <summary>One level of the level grid.</summary>
[DeepCopy]
public class LevelData
{
    public string levelTitle = "";
    public Sprite? levelSprite;
    public string sceneToLoad = "";
    public int levelId;
}
