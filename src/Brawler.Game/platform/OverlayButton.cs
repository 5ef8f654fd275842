namespace Brawler.Game;

/// <summary>
/// A button of the stand-ins' views. It is not one of the game's selectables, so the menus' navigation never
/// walks onto it; the view that owns it hit-tests it and draws its focus, idle and disabled looks.
/// </summary>
internal sealed class OverlayButton
{
    private static readonly Color Face = new(0.22f, 0.25f, 0.4f, 1f);
    private static readonly Color FocusFace = new(1f, 0.8f, 0.26f, 1f);

    public readonly Image face;
    public readonly Image ring;
    public readonly Text label;
    private bool focused;
    private bool usable = true;

    public OverlayButton(Transform parent, string name, string text, int fontSize, Vector2 anchor, Vector2 offset, Vector2 size, bool round = false)
    {
        var sprite = round ? SpriteFactory.Circle(64) : SpriteFactory.RoundedBox(18);
        var type = round ? ImageType.Simple : ImageType.Sliced;
        face = OverlayParts.Picture(name, parent, sprite, Face, type);
        OverlayParts.Place(face.rectTransform, anchor, offset, size);
        ring = OverlayParts.Picture("Ring", face.transform, round ? SpriteFactory.Ring(64, 4) : SpriteFactory.RoundedBox(18), Color.white, type);
        ring.rectTransform.Stretch();
        label = OverlayParts.Label("Label", face.transform, text, fontSize, Color.white, TextAnchor.MiddleCenter, 2f);
        label.rectTransform.Stretch();
        Refresh();
    }

    public RectTransform rectTransform => face.rectTransform;

    /// <summary>True when a point in view pixels (y up) lies on the button.</summary>
    public bool Contains(Vector2 viewPoint) => face.gameObject.activeInHierarchy && face.rectTransform.worldRect.Contains(viewPoint);

    public bool Focused
    {
        get => focused;
        set
        {
            if (focused == value) return;
            focused = value;
            Refresh();
        }
    }

    /// <summary>False while the button cannot be pressed yet (it shows dimmed).</summary>
    public bool Usable
    {
        get => usable;
        set
        {
            if (usable == value) return;
            usable = value;
            Refresh();
        }
    }

    public void SetText(string text) => label.text = text;

    private void Refresh()
    {
        face.color = focused && usable ? FocusFace : Face;
        label.color = focused && usable ? OverlayParts.Ink : Color.white;
        label.outlineWidth = focused && usable ? 0f : 2f;
        ring.color = usable ? new Color(1f, 1f, 1f, focused ? 0f : 0.55f) : new Color(1f, 1f, 1f, 0.2f);
        face.color = usable ? face.color : Face.WithAlpha(0.55f);
        label.color = usable ? label.color : new Color(1f, 1f, 1f, 0.45f);
    }
}
