using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Small builders the interface templates share: elements, labels, placement.</summary>
internal static class UIParts
{
    /// <summary>The bold face every HUD label uses.</summary>
    public static readonly Color InkColor = new(0.05f, 0.04f, 0.08f, 1f);

    public static GameObject Element(string name, Transform parent)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>();
        go.layer = LayerMask.NameToLayer("UI");
        return go;
    }

    public static T Add<T>(string name, Transform parent) where T : Component, new() => Element(name, parent).AddComponent<T>();

    /// <summary>An element filling its parent.</summary>
    public static RectTransform Stretched(string name, Transform parent)
    {
        var rt = Element(name, parent).GetComponent<RectTransform>()!;
        rt.Stretch();
        return rt;
    }

    /// <summary>An image that never catches the pointer (the HUD must not swallow touches).</summary>
    public static Image Picture(string name, Transform parent, Sprite? sprite, Color color, ImageType type = ImageType.Simple)
    {
        var img = Add<Image>(name, parent);
        img.sprite = sprite;
        img.color = color;
        img.type = type;
        img.raycastTarget = false;
        return img;
    }

    /// <summary>A one-line bold label with an ink outline, so it reads over any part of the street.</summary>
    public static Text Label(string name, Transform parent, string text, int size, Color color, TextAnchor alignment, float outline = 2f)
    {
        var t = Add<Text>(name, parent);
        t.text = text;
        t.fontSize = size;
        t.fontStyle = FontStyle.Bold;
        t.color = color;
        t.alignment = alignment;
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.outlineWidth = outline;
        t.outlineColor = InkColor;
        t.shadowOffset = new Vector2(0f, -3f);
        t.shadowColor = new Color(0f, 0f, 0f, 0.55f);
        return t;
    }

    /// <summary>Anchors an element at one point of its parent (0..1 each way) with its pivot there too, then offsets it.</summary>
    public static void Place(RectTransform rt, Vector2 anchor, Vector2 offset, Vector2 size) => Place(rt, anchor, anchor, offset, size);

    public static void Place(RectTransform rt, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size) => rt.Place(anchor, pivot, offset, size);

    /// <summary>Fills the parent but for an inset on every side.</summary>
    public static void Inset(RectTransform rt, float left, float bottom, float right, float top) => rt.Inset(left, bottom, right, top);
}
