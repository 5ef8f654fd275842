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
    public static Button Build(Transform parent, string text, string? icon, Vector2 anchor, Vector2 offset, Vector2 size,
        EngineObject target, string operation, bool selectOnStart = false)
    {
        // The menus' look: a slate face that turns ember-orange and grows inside a gold ring when selected.
        var go = MenuButtons.Shell(text, parent, offset, size, 16, 6f, out var face);
        go.SetActive(false);
        UIParts.Place(go.GetComponent<RectTransform>()!, anchor, new Vector2(0.5f), offset, size);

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

        var button = MenuButtons.Finish(go, face, MenuButtons.Slate, MenuButtons.Ember, MenuButtons.ConfirmSound);
        button.onClick.AddPersistentListener(target, operation);
        go.GetComponent<UIButtonEvents>()!.selectOnStart = selectOnStart;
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
