namespace Brawler.Game;

/// <summary>
/// A button of the stand-ins' views. It is not one of the game's selectables, so the menus' navigation never
/// walks onto it; the view that owns it hit-tests it and shows it in focus, idle or not usable yet.
/// </summary>
internal sealed class OverlayButton
{
    private static readonly Color Face = new(0.23f, 0.27f, 0.45f, 1f);
    private static readonly Color Rim = new(1f, 1f, 1f, 0.35f);

    private readonly Image rim;
    private readonly Image face;
    private readonly Text label;
    private bool focused;
    private bool usable = true;

    public OverlayButton(Transform parent, string name, string text, int fontSize, Vector2 anchor, Vector2 offset, Vector2 size, bool round = false)
    {
        // A rim and a face inset in it: round buttons are discs, the others rounded boxes.
        var sprite = round ? SpriteFactory.Circle(64) : SpriteFactory.RoundedBox(18);
        var type = round ? ImageType.Simple : ImageType.Sliced;
        rim = OverlayParts.Picture(name, parent, sprite, Rim, type);
        OverlayParts.Place(rim.rectTransform, anchor, offset, size);
        face = OverlayParts.Picture("Face", rim.transform, sprite, Face, type);
        OverlayParts.Inset(face.rectTransform, 3f, 3f, 3f, 3f);
        label = OverlayParts.Label("Label", rim.transform, text, fontSize, Color.white, TextAnchor.MiddleCenter, 2f);
        label.rectTransform.Stretch();
        Refresh();
    }

    public RectTransform rectTransform => rim.rectTransform;

    /// <summary>True when a point in view pixels (y up) lies on the button.</summary>
    public bool Contains(Vector2 viewPoint) => rim.gameObject.activeInHierarchy && rim.rectTransform.worldRect.Contains(viewPoint);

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

    /// <summary>False while the button cannot be pressed yet: it shows dimmed.</summary>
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
        var lit = focused && usable;
        rim.color = lit ? Color.white : usable ? Rim : Rim.WithAlpha(0.15f);
        face.color = lit ? OverlayParts.Gold : usable ? Face : Face.WithAlpha(0.6f);
        label.color = lit ? OverlayParts.Ink : usable ? Color.white : new Color(1f, 1f, 1f, 0.5f);
        label.outlineWidth = lit ? 0f : 2f;
        label.shadowOffset = lit ? Vector2.Zero : new Vector2(0f, -3f);
    }
}
