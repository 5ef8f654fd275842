using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Brings the frame-rate counter in and out as the options switch it, without waiting for the next scene: the
/// counter itself looks at the settings only as it starts (and removes itself when they say no), so this makes
/// a fresh one, in the same place and look, whenever the flag turns on, and removes it when it turns off.
/// </summary>
public class FpsCounterSwitch : Behaviour
{
    /// <summary>The counter showing now (the one built with the screen, at first).</summary>
    public GameObject? live;

    public int fontSize = 20;
    public Color color = new(0.85f, 0.9f, 1f, 0.85f);

    protected override void Update()
    {
        var settings = GameOptions.Settings;
        var on = settings is not null && settings.showFPSCounter;
        var showing = live is not null && live;
        if (on && !showing)
        {
            var label = UIParts.Label("FPSCounter", transform, "", fontSize, color, TextAnchor.MiddleCenter, 1.5f);
            label.rectTransform.Stretch();
            label.gameObject.AddComponent<FPSCounter>().label = label;
            live = label.gameObject;
        }
        else if (!on && showing)
        {
            Destroy(live!);
            live = null;
        }
    }

    /// <summary>Puts a switch where a counter label sits; the label is the first live counter.</summary>
    public static void Attach(Text counter)
    {
        var host = UIParts.Element("FPSCounterSwitch", counter.transform.parent!);
        var rt = host.GetComponent<RectTransform>()!;
        var from = counter.rectTransform;
        rt.anchorMin = from.anchorMin;
        rt.anchorMax = from.anchorMax;
        rt.pivot = from.pivot;
        rt.anchoredPosition = from.anchoredPosition;
        rt.sizeDelta = from.sizeDelta;
        var sw = host.AddComponent<FpsCounterSwitch>();
        sw.live = counter.gameObject;
        sw.fontSize = counter.fontSize;
        sw.color = counter.color;
    }

    /// <summary>A counter for the menus, at the top centre of <paramref name="canvas"/>.</summary>
    public static void Build(Transform canvas)
    {
        var label = UIParts.Label("FPSCounter", canvas, "", 20, new Color(0.85f, 0.9f, 1f, 0.85f), TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(label.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(180f, 28f));
        label.gameObject.AddComponent<FPSCounter>().label = label;
        Attach(label);
    }
}
