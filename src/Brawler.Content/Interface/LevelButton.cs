using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The big rounded buttons of the in-level screens. A click is bound as data (the manager and an operation
/// name), so it follows the interface template into every level that copies it.
/// </summary>
internal static class LevelButton
{
    public const string SelectSound = "UISelect";
    public const string ConfirmSound = "UIConfirm";

    public static readonly Color Highlight = new(1f, 0.76f, 0.2f, 1f);

    public static Button Build(Transform parent, string text, string? icon, Vector2 anchor, Vector2 offset, Vector2 size,
        EngineObject target, string operation, bool selectOnStart = false)
    {
        var go = UIParts.Element(text, parent);
        go.SetActive(false);
        UIParts.Place(go.GetComponent<RectTransform>()!, anchor, new Vector2(0.5f), offset, size);

        // The selected button is ringed in gold, grows a little and lights up.
        var glow = UIParts.Picture("Glow", go.transform, SpriteFactory.RoundedBox(22), Highlight, ImageType.Sliced);
        UIParts.Inset(glow.rectTransform, -6f, -6f, -6f, -6f);
        var face = UIParts.Picture("Face", go.transform, SpriteFactory.RoundedBox(16), Color.white, ImageType.Sliced);
        face.rectTransform.Stretch();
        face.raycastTarget = true;

        var labelLeft = 20f;
        if (icon is not null)
        {
            var mark = UIParts.Picture("Icon", go.transform, SpriteFactory.Icon(icon) ?? SpriteFactory.Chevron(MoveDirection.Right, 48), Color.white);
            UIParts.Place(mark.rectTransform, new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(44f, 0f), new Vector2(44f, 44f));
            labelLeft = 70f;
        }
        var label = UIParts.Label("Label", go.transform, text, size.Y >= 76f ? 34 : 28, Color.white,
            icon is null ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft, 2f);
        UIParts.Inset(label.rectTransform, labelLeft, 0f, 16f, 0f);

        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        button.selectionHighlight = glow;
        button.selectedScale = 1.07f;
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = new Color(0.27f, 0.31f, 0.48f, 1f);
        colors.highlightedColor = new Color(0.35f, 0.40f, 0.62f, 1f);
        colors.selectedColor = new Color(0.86f, 0.36f, 0.22f, 1f);
        colors.pressedColor = new Color(0.62f, 0.24f, 0.14f, 1f);
        colors.disabledColor = new Color(0.25f, 0.27f, 0.33f, 1f);
        button.colors = colors;
        button.onClick.AddPersistentListener(target, operation);

        var events = go.AddComponent<UIButtonEvents>();
        events.SFXOnButtonSelect = SelectSound;
        events.SFXOnButtonPress = ConfirmSound;
        events.selectOnStart = selectOnStart;
        go.SetActive(true);
        return button;
    }

    /// <summary>Neighbours along a row or a column; the ends wrap round.</summary>
    public static void Chain(bool horizontal, params Button[] buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var previous = buttons[(i + buttons.Length - 1) % buttons.Length];
            var next = buttons[(i + 1) % buttons.Length];
            buttons[i].navigation = horizontal
                ? new Navigation { mode = NavigationMode.Explicit, selectOnLeft = previous, selectOnRight = next }
                : new Navigation { mode = NavigationMode.Explicit, selectOnUp = previous, selectOnDown = next };
        }
    }
}
