using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>The shared frame of the front screens: a canvas with its event system, and the black fader over it all.</summary>
internal static class FrontCanvas
{
    public static Transform Create(string name)
    {
        var root = new GameObject(name);
        root.AddComponent<RectTransform>();
        root.layer = LayerMask.NameToLayer("UI");
        root.AddComponent<Canvas>();
        UIParts.Element("EventSystem", root.transform).AddComponent<EventSystem>();
        return root.transform;
    }

    /// <summary>
    /// A black cover that starts opaque, so the screen fades in; build it last so it lies over everything.
    /// While it covers the screen it also takes the clicks, so nothing is pressed half-seen.
    /// </summary>
    public static UIFader Fader(Transform root)
    {
        var image = UIParts.Add<Image>("Fader", root);
        image.rectTransform.Stretch();
        image.color = Color.black;
        image.raycastTarget = true;
        var fader = image.gameObject.AddComponent<UIFader>();
        fader.img = image;
        return fader;
    }

    /// <summary>A big bold line with a heavy outline and a drop shadow (the title and the screen headings).</summary>
    public static Text Heading(string name, Transform parent, string text, int size, Color color, Color ink, float outline)
    {
        var label = UIParts.Label(name, parent, text, size, color, TextAnchor.MiddleCenter, outline);
        label.outlineColor = ink;
        label.shadowOffset = new System.Numerics.Vector2(size * 0.04f, -size * 0.055f);
        label.shadowColor = new Color(0f, 0f, 0f, 0.55f);
        return label;
    }
}
