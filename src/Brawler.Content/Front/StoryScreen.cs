using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The screen "Story": the story levels from the catalogue as a grid of picture cards, built by the level grid
/// when the screen first opens. Each card shows the level's picture (the image on the card's root), its
/// chapter and its title.
/// </summary>
internal static class StoryScreen
{
    public const string ItemTemplateName = "StoryLevel";
    public static readonly Vector2 CellSize = new(320f, 180f);
    private static readonly Color StoryAccent = new(0.45f, 0.75f, 1f, 1f);

    public static GameObject Build(Transform parent, MenuFlow flow, out Transform grid)
    {
        var root = MenuScreen.Root(parent, MenuFlow.StoryScreen, 0.5f);
        MenuScreen.Heading(root.transform, "STORY", "One night across the city, chapter by chapter.", StoryAccent);

        var gridObject = UIParts.Element("Grid", root.transform);
        UIParts.Place(gridObject.GetComponent<RectTransform>()!, new Vector2(0.5f), new Vector2(0f, -4f), new Vector2(1180f, 390f));
        var layout = gridObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = CellSize;
        layout.spacing = new Vector2(28f, 24f);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = 3;
        layout.childAlignment = TextAnchor.MiddleCenter;
        grid = gridObject.transform;

        var levels = new List<LevelData>();
        foreach (var level in StageCatalog.Story)
            levels.Add(new LevelData { levelTitle = level.Title, levelSprite = level.Picture, sceneToLoad = level.SceneName });
        var selection = root.AddComponent<UILevelSelection>();
        selection.LevelItemPrefab = ItemTemplate(flow);
        selection.UIGrid = gridObject;
        selection.levelData = levels.ToArray();

        var back = MenuButtons.BackButton(root.transform);
        back.onClick.AddPersistentListener(flow, nameof(MenuFlow.Back));
        HintBar.Build(root.transform, true, StageCatalog.Story.Count > 3 ? HintBar.AllWays : HintBar.Horizontal);
        return root;
    }

    /// <summary>
    /// One story card: the picture on the root image, a dark strip along the bottom with the title (the first
    /// label, the one the grid writes) and the chapter, and a gold frame while selected.
    /// </summary>
    private static GameObject ItemTemplate(MenuFlow flow)
    {
        var go = GameObject.CreateTemplate(ItemTemplateName);
        go.AddComponent<RectTransform>().sizeDelta = CellSize;
        go.layer = LayerMask.NameToLayer("UI");
        var picture = go.AddComponent<Image>();
        picture.raycastTarget = true;

        var strip = UIParts.Picture("Strip", go.transform, null, new Color(0.02f, 0.01f, 0.06f, 0.72f));
        UIParts.Place(strip.rectTransform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(CellSize.X, 62f));
        var title = UIParts.Label("Title", go.transform, "", 28, Color.white, TextAnchor.MiddleLeft, 2f);
        UIParts.Place(title.rectTransform, new Vector2(0f, 0f), new Vector2(0f, 0.5f), new Vector2(16f, 22f), new Vector2(CellSize.X - 32f, 34f));
        var chapter = UIParts.Label("Chapter", go.transform, "CHAPTER 1", 16, StoryAccent, TextAnchor.MiddleLeft, 1.5f);
        UIParts.Place(chapter.rectTransform, new Vector2(0f, 0f), new Vector2(0f, 0.5f), new Vector2(16f, 48f), new Vector2(CellSize.X - 32f, 20f));
        var border = UIParts.Picture("Border", go.transform, MenuArt.Frame(4, 3), new Color(0.04f, 0.03f, 0.08f, 1f), ImageType.Sliced);
        // A little outside the picture, so its band also covers the picture's square corners.
        UIParts.Inset(border.rectTransform, -2f, -2f, -2f, -2f);
        var frame = UIParts.Picture("Frame", go.transform, MenuArt.Frame(14, 4), MenuButtons.Highlight, ImageType.Sliced);
        UIParts.Inset(frame.rectTransform, -7f, -7f, -7f, -7f);

        var button = go.AddComponent<Button>();
        button.targetGraphic = picture;
        button.selectionHighlight = frame;
        button.selectedScale = 1.05f;
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = new Color(0.7f, 0.7f, 0.78f, 1f);
        colors.highlightedColor = new Color(0.86f, 0.86f, 0.92f, 1f);
        colors.selectedColor = Color.white;
        colors.pressedColor = new Color(0.6f, 0.6f, 0.66f, 1f);
        button.colors = colors;
        button.onClick.AddPersistentListener(flow, nameof(MenuFlow.Leave));

        var item = go.AddComponent<UILevelItem>();
        item.SFXOnButtonSelect = MenuButtons.SelectSound;
        item.SFXOnButtonPress = MenuButtons.ConfirmSound;
        var number = go.AddComponent<StoryChapter>();
        number.label = chapter;
        number.item = item;
        return go;
    }
}
