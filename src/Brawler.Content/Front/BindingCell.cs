using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// One cell of the controls screen: a slot of an action on one device, showing the key in it, or the pad button as
/// its glyph (a bare "X" would read as the key X). Choosing it (Enter, the pad's A, a click or a tap) waits for the new key; while it waits it says so.
/// </summary>
public class BindingCell : Behaviour
{
    public string action = "";
    public InputSourceType device;
    public int slot;
    public Text? label;
    public OptionsMenu? menu;

    private int shownVersion = -1;
    private bool shownWaiting;
    private GameObject? glyph;

    /// <summary>How tall the pad glyph is drawn in the cell.</summary>
    private const float GlyphSize = 40f;

    /// <summary>Bound to the cell's button.</summary>
    public void Choose()
    {
        if (menu) menu!.BeginCapture(this);
    }

    protected override void OnEnable() => shownVersion = -1;

    protected override void Update()
    {
        var waiting = OptionsMenu.capture == this;
        if (shownVersion == InputBindings.version && shownWaiting == waiting) return;
        shownVersion = InputBindings.version;
        shownWaiting = waiting;
        if (glyph)
        {
            GameObject.Destroy(glyph!);
            glyph = null;
        }
        if (!label) return;
        var binding = InputBindings.Get(device, action, slot);
        var asGlyph = !waiting && device == InputSourceType.JOYPAD && PadGlyph.ButtonOf(binding) >= 0;
        label!.text = waiting ? "PRESS..." : asGlyph ? "" : ControlPrompts.Name(binding);
        label.color = waiting ? MenuButtons.Highlight : Color.white;
        if (asGlyph) glyph = PadGlyph.Build(transform, binding, new Vector2(0.5f), Vector2.Zero, GlyphSize).gameObject;
    }
}
