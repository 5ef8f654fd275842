using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>The parts every menu screen shares: its root, the shade over the city, the heading.</summary>
internal static class MenuScreen
{
    /// <summary>
    /// A screen's root object, filling the canvas. It starts inactive: the screen manager shows it, and its
    /// buttons wake (and take the selection) only then.
    /// </summary>
    public static GameObject Root(Transform parent, string name, float shade)
    {
        var root = UIParts.Element(name, parent);
        root.SetActive(false);
        root.GetComponent<RectTransform>()!.Stretch();
        if (shade > 0f)
        {
            var veil = UIParts.Picture("Shade", root.transform, null, new Color(0.02f, 0.01f, 0.05f, shade));
            veil.rectTransform.Stretch();
        }
        return root;
    }

    /// <summary>The screen's title across the top, with a line under it saying what the screen is for.</summary>
    public static void Heading(Transform root, string title, string line, Color color)
    {
        var heading = FrontCanvas.Heading("Heading", root, title, 64, color, SplashScene.TitleInk, 4f);
        UIParts.Place(heading.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(1100f, 84f));
        if (line.Length == 0) return;
        var sub = UIParts.Label("Line", root, line, 24, new Color(0.9f, 0.9f, 1f, 1f), TextAnchor.MiddleCenter, 2f);
        UIParts.Place(sub.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -126f), new Vector2(1100f, 32f));
    }

    /// <summary>The game's name, smaller, for the top of the main screen.</summary>
    public static void Logo(Transform root, int size, float y)
    {
        var title = FrontCanvas.Heading("Logo", root, "BRAWLER", size, SplashScene.TitleColor, SplashScene.TitleInk, size / 22f);
        UIParts.Place(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(1000f, size * 1.25f));
    }
}
