using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The front end's buttons: one look for all of them (a slate face that turns ember-orange and grows inside a
/// gold ring when selected), the menu sounds, and the wiring every menu button needs.
/// </summary>
internal static class MenuButtons
{
    public const string SelectSound = "UISelect";
    public const string ConfirmSound = "UIConfirm";
    public const string BackSound = "UIBack";
    public const string BackName = "BACK";

    public static readonly Color Highlight = new(1f, 0.76f, 0.2f, 1f);
    public static readonly Color Ember = new(0.86f, 0.36f, 0.22f, 1f);
    public static readonly Color Slate = new(0.27f, 0.31f, 0.48f, 1f);
    public static readonly Color Muted = new(0.72f, 0.75f, 0.9f, 1f);

    /// <summary>A wide button of the main list: an icon at the left and a big label.</summary>
    public static Button ListButton(Transform parent, string text, Sprite? icon, Vector2 position, Vector2 size)
    {
        var go = Shell(text, parent, position, size, 16, 6f, out var face);
        var mark = UIParts.Picture("Icon", go.transform, icon, Color.white);
        UIParts.Place(mark.rectTransform, new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(46f, 46f));
        mark.preserveAspect = true;
        var label = UIParts.Label("Label", go.transform, text, 36, Color.white, TextAnchor.MiddleLeft, 2f);
        UIParts.Inset(label.rectTransform, 92f, 0f, 12f, 0f);
        return Finish(go, face, Slate, Ember, ConfirmSound);
    }

    /// <summary>
    /// Height kept clear along the bottom of every menu screen: the house banner lies there (56 units), with a
    /// little air above it.
    /// </summary>
    public const float BannerClearance = 64f;

    /// <summary>The way up a level, at the screen's bottom left, above the banner.</summary>
    public static Button BackButton(Transform parent)
    {
        var go = Shell(BackName, parent, Vector2.Zero, new Vector2(190f, 60f), 14, 5f, out var face);
        var rt = go.GetComponent<RectTransform>()!;
        UIParts.Place(rt, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(52f, BannerClearance + 8f), new Vector2(190f, 60f));
        var mark = UIParts.Picture("Icon", go.transform, SpriteFactory.Chevron(MoveDirection.Left, 48), Color.white);
        UIParts.Place(mark.rectTransform, new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(30f, 30f));
        var label = UIParts.Label("Label", go.transform, BackName, 28, Color.white, TextAnchor.MiddleCenter, 2f);
        UIParts.Inset(label.rectTransform, 48f, 0f, 12f, 0f);
        return Finish(go, face, Slate, Ember, BackSound);
    }

    /// <summary>
    /// The object of a button: its gold ring (shown only while selected) and its face. The object starts
    /// inactive when its screen does; components are added before anything wakes.
    /// </summary>
    public static GameObject Shell(string name, Transform parent, Vector2 position, Vector2 size, int radius, float ring, out Image face)
    {
        var go = UIParts.Element(name, parent);
        UIParts.Place(go.GetComponent<RectTransform>()!, new Vector2(0.5f), position, size);
        var glow = UIParts.Picture("Ring", go.transform, SpriteFactory.RoundedBox(radius + (int)ring), Highlight, ImageType.Sliced);
        UIParts.Inset(glow.rectTransform, -ring, -ring, -ring, -ring);
        face = UIParts.Picture("Face", go.transform, SpriteFactory.RoundedBox(radius), Color.white, ImageType.Sliced);
        face.rectTransform.Stretch();
        face.raycastTarget = true;
        return go;
    }

    /// <summary>Adds the button, its state colours and its sounds; the ring was the shell's first child.</summary>
    public static Button Finish(GameObject go, Graphic face, Color normal, Color selected, string pressSound)
    {
        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        button.selectionHighlight = go.transform.GetChild(0).gameObject.GetComponent<Image>();
        button.selectedScale = 1.06f;
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = normal;
        colors.highlightedColor = Color.Lerp(normal, Color.white, 0.18f);
        colors.selectedColor = selected;
        colors.pressedColor = Color.Lerp(selected, Color.black, 0.28f);
        colors.disabledColor = new Color(0.22f, 0.23f, 0.3f, 1f);
        button.colors = colors;

        var events = go.AddComponent<UIButtonEvents>();
        events.SFXOnButtonSelect = SelectSound;
        events.SFXOnButtonPress = pressSound;
        return button;
    }

    /// <summary>Explicit neighbours for a column of buttons; the ends go round.</summary>
    public static void Column(IReadOnlyList<Selectable> column)
    {
        for (var i = 0; i < column.Count; i++)
            column[i].navigation = new Navigation
            {
                mode = NavigationMode.Explicit,
                selectOnUp = column[(i + column.Count - 1) % column.Count],
                selectOnDown = column[(i + 1) % column.Count],
            };
    }

    public static void MarkFirst(Button button) => button.GetComponent<UIButtonEvents>()!.selectOnStart = true;
}
