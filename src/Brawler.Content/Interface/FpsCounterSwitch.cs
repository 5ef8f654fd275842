using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Brings the frame-rate counter in and out as the options switch it, without waiting for the next scene: the
/// counter itself looks at the settings only as it starts (and removes itself when they say no), so this keeps an
/// inactive copy of it and makes a fresh one whenever the flag turns on, removing it again when it turns off.
/// </summary>
public class FpsCounterSwitch : Behaviour
{
    /// <summary>The inactive copy new counters are made from.</summary>
    public GameObject? counterTemplate;

    /// <summary>The counter showing now (the one built with the screen, at first).</summary>
    public GameObject? live;

    protected override void Update()
    {
        var settings = GameOptions.Settings;
        var on = settings is not null && settings.showFPSCounter;
        var showing = live is not null && live;
        if (on && !showing && counterTemplate)
        {
            live = Instantiate(counterTemplate!, transform);
            live.name = counterTemplate!.name;
            live.SetActive(true);
        }
        else if (!on && showing)
        {
            Destroy(live!);
            live = null;
        }
    }

    /// <summary>Puts a switch beside a counter label: the label becomes the first live counter, an inactive copy the template.</summary>
    public static void Attach(GameObject counter)
    {
        var parent = counter.transform.parent!;
        var template = Instantiate(counter, parent);
        template.name = counter.name;
        template.SetActive(false);
        var host = UIParts.Element("FPSCounterSwitch", parent);
        host.GetComponent<RectTransform>()!.Stretch();
        var sw = host.AddComponent<FpsCounterSwitch>();
        sw.counterTemplate = template;
        sw.live = counter;
        // New counters are made under the switch; the template is put there too so copies of it sit the same.
        template.transform.SetParent(host.transform, false);
    }

    /// <summary>A counter for the menus, at the top centre of <paramref name="canvas"/>.</summary>
    public static void Build(Transform canvas)
    {
        var label = UIParts.Label("FPSCounter", canvas, "", 20, new Color(0.85f, 0.9f, 1f, 0.85f), TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(label.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(180f, 28f));
        label.gameObject.AddComponent<FPSCounter>().label = label;
        Attach(label.gameObject);
    }
}
