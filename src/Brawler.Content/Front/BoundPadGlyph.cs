using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The pad's button for one action on the controls card, drawn as its glyph (never a bare letter that is also a
/// key) and drawn again whenever the bindings change, with "HOLD" or "TOGGLE" beside the guard.
/// </summary>
public class BoundPadGlyph : Behaviour
{
    public string row = "";
    public string action = "";
    public float x;
    public float y;

    private int shownVersion = -1;
    private bool shownToggle;
    private readonly List<GameObject> shown = new();

    /// <summary>Adds the glyph of <paramref name="action"/>'s pad button to the card row <paramref name="row"/>.</summary>
    public static void Add(Transform card, string row, string action, float x, float y)
    {
        var holder = new GameObject(row + "PadGlyph");
        holder.transform.SetParent(card, false);
        var glyph = holder.AddComponent<BoundPadGlyph>();
        glyph.row = row;
        glyph.action = action;
        glyph.x = x;
        glyph.y = y;
        glyph.Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var toggle = GameOptions.Settings is { toggleGuard: true };
        if (shownVersion == ControlPrompts.version && shownToggle == toggle) return;
        shownVersion = ControlPrompts.version;
        shownToggle = toggle;
        foreach (var old in shown) GameObject.Destroy(old);
        shown.Clear();

        var card = transform.parent;
        var button = InputBindings.Get(InputSourceType.JOYPAD, action, 0);
        // A glyph is drawn onto its card; one left without a card has nowhere to go.
        if (card is null || PadGlyph.ButtonOf(button) < 0) return;
        var w = PadGlyph.Width(button, 44f);
        var glyph = PadGlyph.Build(card, button, new Vector2(0f, 1f), new Vector2(x + w * 0.5f, y), 44f);
        glyph.gameObject.name = row + "Pad";
        shown.Add(glyph.gameObject);
        if (action != "Defend") return;
        var hold = UIParts.Label(row + "Hold", card, toggle ? "TOGGLE" : "HOLD", 22, Color.white, TextAnchor.MiddleLeft, 1.5f);
        UIParts.Place(hold.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(x + w + 10f, y), new Vector2(140f, 34f));
        shown.Add(hold.gameObject);
    }
}
