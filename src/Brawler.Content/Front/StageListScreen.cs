using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A screen "Stages &lt;mode&gt;": one card per stage of the mode, from the catalogue, in play order, each with its
/// number, title and picture, and the lock over it while it is locked. A card is named by its stage's scene.
/// Pressing one records the mode and stage for the level, fills and shows the mode's loading card, and loads
/// the stage behind the fade.
/// </summary>
internal static class StageListScreen
{
    private const float Gap = 24f;
    private const float AreaWidth = 1180f;
    private const float AreaHeight = 410f;

    /// <summary>The screen, and the lock overlay of each stage in order (for the level selection).</summary>
    public static GameObject Build(Transform parent, string mode, MenuFlow flow, GameUiManager gameUi, LevelSelection levels, LoadingCard loading,
        out GameObject[] locks)
    {
        var root = MenuScreen.Root(parent, MenuFlow.StagesPrefix + mode, 0.5f);
        var accent = ModeInfo.Accent(mode);
        MenuScreen.Heading(root.transform, ModeInfo.Title(mode), ModeInfo.Line(mode), accent);

        var stages = StageCatalog.Stages(mode);
        var (cols, rows, size) = Grid(stages.Count);
        var grid = UIParts.Element("Stages", root.transform);
        UIParts.Place(grid.GetComponent<RectTransform>()!, new Vector2(0.5f), new Vector2(0f, -10f), new Vector2(AreaWidth, AreaHeight));

        var buttons = new Button[stages.Count];
        locks = new GameObject[stages.Count];
        var blockH = rows * size.Y + (rows - 1) * Gap;
        for (var i = 0; i < stages.Count; i++)
        {
            var col = i % cols;
            var row = i / cols;
            // A short last row is centred under the full ones.
            var inRow = Math.Min(cols, stages.Count - row * cols);
            var rowW = inRow * size.X + (inRow - 1) * Gap;
            var x = -rowW * 0.5f + size.X * 0.5f + col * (size.X + Gap);
            var y = blockH * 0.5f - size.Y * 0.5f - row * (size.Y + Gap);
            buttons[i] = Card(grid.transform, stages[i], new Vector2(x, y), size, accent, out locks[i]);
            Wire(buttons[i], mode, i, stages[i].SceneName, flow, gameUi, levels, loading);
        }
        if (buttons.Length > 0) MenuButtons.MarkFirst(buttons[0]);

        var back = MenuButtons.BackButton(root.transform);
        back.onClick.AddPersistentListener(flow, nameof(MenuFlow.Back));
        Link(buttons, cols, back);
        HintBar.Build(root.transform, true, rows > 1 ? HintBar.AllWays : HintBar.Horizontal);
        return root;
    }

    /// <summary>Columns, rows and card size for a number of stages: big cards in one row for a few, smaller ones in rows for more.</summary>
    internal static (int cols, int rows, Vector2 size) Grid(int count)
    {
        if (count <= 0) return (1, 0, Vector2.Zero);
        var cols = count <= 4 ? count : count <= 8 ? (count + 1) / 2 : 5;
        var rows = (count + cols - 1) / cols;
        var w = MathF.Min(count <= 3 ? 360f : 300f, (AreaWidth - (cols - 1) * Gap) / cols);
        var h = w * 0.82f;
        var maxH = (AreaHeight - (rows - 1) * Gap) / rows;
        if (h > maxH)
        {
            h = maxH;
            w = h / 0.82f;
        }
        return (cols, rows, new Vector2(w, h));
    }

    private static Button Card(Transform parent, StageEntry stage, Vector2 position, Vector2 size, Color accent, out GameObject lockOverlay)
    {
        var go = MenuButtons.Shell(stage.SceneName, parent, position, size, 14, 6f, out var face);
        var pad = size.X * 0.04f;
        var pictureW = size.X - pad * 2f;
        var pictureH = pictureW * 9f / 16f;
        var picture = UIParts.Picture("Picture", go.transform, stage.Picture, Color.white);
        UIParts.Place(picture.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -pad), new Vector2(pictureW, pictureH));

        var textTop = pad + pictureH;
        var rest = size.Y - textTop;
        var number = UIParts.Label("Number", go.transform, "STAGE " + stage.Number, (int)MathF.Round(size.X * 0.06f), Color.Lerp(accent, Color.white, 0.45f), TextAnchor.MiddleLeft, 1.5f);
        UIParts.Place(number.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(pad + 4f, -textTop - rest * 0.3f), new Vector2(pictureW, rest * 0.4f));
        var title = UIParts.Label("Title", go.transform, stage.Title, (int)MathF.Round(size.X * 0.09f), Color.white, TextAnchor.MiddleLeft, 2f);
        UIParts.Place(title.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(pad + 4f, -textTop - rest * 0.66f), new Vector2(pictureW, rest * 0.45f));

        StageBestTag.Build(go.transform, stage.SceneName, pictureW, pictureH, pad);
        lockOverlay = LockOverlay.Build(go.transform, stage.Number, pictureH, pad);
        var button = MenuButtons.Finish(go, face, new Color(0.17f, 0.19f, 0.32f, 1f), Color.Lerp(accent, Color.black, 0.25f), MenuButtons.ConfirmSound);
        // The lock dims the picture itself; the whole card fading as well would wash the padlock out.
        button.disabledAlpha = 1f;
        return button;
    }

    /// <summary>
    /// What a stage card does, in order: record the mode and the stage for the level, fill the loading card,
    /// show it, load the stage through the card's own loader, and stop the menu from reacting meanwhile.
    /// </summary>
    private static void Wire(Button button, string mode, int index, string scene, MenuFlow flow, GameUiManager gameUi, LevelSelection levels, LoadingCard loading)
    {
        button.onClick.AddPersistentListener(gameUi, "Set" + mode, index);
        button.onClick.AddPersistentListener(loading, nameof(LoadingCard.Fill), scene);
        button.onClick.AddPersistentListener(levels, "ShowLoading" + mode);
        button.onClick.AddPersistentListener(button.GetComponent<UIButtonEvents>()!, nameof(UISceneLoader.LoadScene), scene);
        button.onClick.AddPersistentListener(flow, nameof(MenuFlow.Leave));
    }

    /// <summary>Left and right along a row, up and down between rows; the bottom row leads down to BACK.</summary>
    private static void Link(Button[] buttons, int cols, Button back)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var col = i % cols;
            buttons[i].navigation = new Navigation
            {
                mode = NavigationMode.Explicit,
                selectOnLeft = col > 0 ? buttons[i - 1] : null,
                selectOnRight = col < cols - 1 && i + 1 < buttons.Length ? buttons[i + 1] : null,
                selectOnUp = i - cols >= 0 ? buttons[i - cols] : null,
                selectOnDown = i + cols < buttons.Length ? buttons[i + cols] : back,
            };
        }
        back.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = buttons.Length > 0 ? buttons[0] : null };
    }
}
