namespace Brawler.Game;

/// <summary>
/// The building blocks of the desktop stand-ins' views: elements, pictures, labels and placement, in the look of
/// the game's own menus (rounded navy panels, gold and white type with an ink outline).
/// </summary>
internal static class OverlayParts
{
    public static readonly Color Ink = new(0.05f, 0.04f, 0.08f, 1f);
    public static readonly Color Panel = new(0.14f, 0.16f, 0.27f, 0.98f);
    public static readonly Color PanelDark = new(0.07f, 0.08f, 0.15f, 0.97f);
    public static readonly Color Gold = new(1f, 0.8f, 0.26f, 1f);
    public static readonly Color Muted = new(0.8f, 0.84f, 0.98f, 1f);
    public static readonly Color Link = new(0.45f, 0.85f, 1f, 1f);

    public static GameObject Element(string name, Transform parent)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        go.layer = LayerMask.NameToLayer("UI");
        return go;
    }

    /// <summary>A picture; only the ones meant to stop the pointer (the dims, the banner) are raycast targets.</summary>
    public static Image Picture(string name, Transform parent, Sprite? sprite, Color color, ImageType type = ImageType.Simple, bool catchesPointer = false)
    {
        var img = Element(name, parent).AddComponent<Image>();
        img.sprite = sprite;
        img.color = color;
        img.type = type;
        img.raycastTarget = catchesPointer;
        return img;
    }

    /// <summary>A full-screen shade that also keeps the pointer off everything below it.</summary>
    public static Image Dim(Transform parent, Color color)
    {
        var img = Picture("Dim", parent, null, color, catchesPointer: true);
        img.rectTransform.Stretch();
        return img;
    }

    public static Image RoundedPanel(string name, Transform parent, Color color, int radius = 30) =>
        Picture(name, parent, SpriteFactory.RoundedPanel(radius, 3, true), color, ImageType.Sliced);

    public static Image Box(string name, Transform parent, Color color, int radius = 12) =>
        Picture(name, parent, SpriteFactory.RoundedBox(radius), color, ImageType.Sliced);

    public static Text Label(string name, Transform parent, string text, int size, Color color, TextAnchor alignment, float outline = 2f, bool bold = true)
    {
        var t = Element(name, parent).AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        t.color = color;
        t.alignment = alignment;
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.outlineWidth = outline;
        t.outlineColor = Ink;
        t.shadowOffset = outline > 0f ? new Vector2(0f, -3f) : Vector2.Zero;
        t.shadowColor = new Color(0f, 0f, 0f, 0.5f);
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A label that wraps inside its rectangle.</summary>
    public static Text Paragraph(string name, Transform parent, string text, int size, Color color, TextAnchor alignment)
    {
        var t = Label(name, parent, text, size, color, alignment, 0f, bold: false);
        t.horizontalOverflow = HorizontalWrapMode.Wrap;
        return t;
    }

    /// <summary>Anchors an element at one point of its parent (0..1 each way) with its pivot there too, then offsets it.</summary>
    public static void Place(RectTransform rt, Vector2 anchor, Vector2 offset, Vector2 size) => Place(rt, anchor, anchor, offset, size);

    public static void Place(RectTransform rt, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size) => rt.Place(anchor, pivot, offset, size);

    /// <summary>Fills the parent but for an inset on every side.</summary>
    public static void Inset(RectTransform rt, float left, float bottom, float right, float top) => rt.Inset(left, bottom, right, top);

    /// <summary>Hides a view at once and lets the engine destroy it at the end of the frame.</summary>
    public static void Remove(GameObject? view)
    {
        if (!view) return;
        view!.SetActive(false);
        EngineObject.Destroy(view);
    }

    private static Sprite? s_shade;

    /// <summary>A white-to-grey vertical shade (tinted by an image's colour): the backdrops of the adverts' cards.</summary>
    public static Sprite Shade()
    {
        if (s_shade is not null) return s_shade;
        const int h = 128;
        var img = new PixelImage(4, h);
        for (var y = 0; y < h; y++)
        {
            // Row 0 is the top of the picture: light above, deeper below.
            var k = 1f - 0.62f * (y / (float)(h - 1));
            for (var x = 0; x < 4; x++) img.SetPixel(x, y, new Color(k, k, k, 1f));
        }
        s_shade = Sprite.Create(img);
        s_shade.name = "OverlayShade";
        return s_shade;
    }
}
