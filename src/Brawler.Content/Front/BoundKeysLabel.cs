using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A label that shows what is bound to an action now on one device ("J / Z", "X"), redrawn when a binding or the
/// guard option changes. The action "Move" shows the four directions together; "Defend" says whether the guard
/// is held or toggled.
/// </summary>
public class BoundKeysLabel : Behaviour
{
    public const string Move = "Move";

    public Text? label;
    public string action = "";
    public InputSourceType device;

    private int shownVersion = -1;
    private bool shownToggle;

    private static readonly string[] Directions = { "Up", "Left", "Down", "Right" };

    protected override void OnEnable() => shownVersion = -1;

    protected override void Update()
    {
        var toggle = GameOptions.Settings is { toggleGuard: true };
        if (shownVersion == ControlPrompts.version && shownToggle == toggle) return;
        shownVersion = ControlPrompts.version;
        shownToggle = toggle;
        if (label) label!.text = Text(action, device, toggle);
    }

    public static string Text(string action, InputSourceType device, bool toggleGuard)
    {
        if (action == Move) return MoveText(device);
        var keys = ControlPrompts.Label(action, device);
        return action == "Defend" ? keys + (toggleGuard ? " (TOGGLE)" : " (HOLD)") : keys;
    }

    /// <summary>The directions the usual way when they are the usual keys, else the keys bound, up, left, down, right.</summary>
    private static string MoveText(InputSourceType device)
    {
        if (device == InputSourceType.JOYPAD)
        {
            var dpad = true;
            for (var i = 0; i < Directions.Length; i++)
                dpad &= InputBindings.Get(device, Directions[i], 0) == KeyCode.JoystickButton11 + new[] { 0, 3, 2, 1 }[i];
            return dpad ? "STICK / D-PAD" : "STICK / " + Slot(device, 0);
        }
        var arrows = Slot(device, 0);
        var second = Slot(device, 1);
        if (arrows == "UP LEFT DOWN RIGHT") arrows = "ARROWS";
        return second.Replace("-", "").Trim().Length == 0 ? arrows : arrows + " / " + second;
    }

    private static string Slot(InputSourceType device, int slot)
    {
        var text = "";
        foreach (var d in Directions) text += (text.Length > 0 ? " " : "") + ControlPrompts.Name(InputBindings.Get(device, d, slot));
        return text;
    }
}
