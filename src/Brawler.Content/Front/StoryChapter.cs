using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>Writes "CHAPTER n" on a story level's button, from the level number the grid gave it.</summary>
public class StoryChapter : Behaviour
{
    public Text? label;
    public UILevelItem? item;

    // After the grid has handed the button its level; the grid does that as it makes the button.
    protected override void Start()
    {
        if (label && item?.levelData is { } level) label!.text = "CHAPTER " + (level.levelId + 1);
    }
}
