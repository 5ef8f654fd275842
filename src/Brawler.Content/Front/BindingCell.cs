using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// One cell of the controls screen: a slot of an action on one device, showing the key or pad button in it.
/// Choosing it (Enter, the pad's A, a click or a tap) waits for the new key; while it waits it says so.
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
        if (!label) return;
        label!.text = waiting ? "PRESS..." : ControlPrompts.Name(InputBindings.Get(device, action, slot));
        label.color = waiting ? MenuButtons.Highlight : Color.white;
    }
}
