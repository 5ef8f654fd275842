/*
 * Lays out the controls panel once and leaves live components on it to keep the bindings current.
 * Build draws the panel, header and column headings, then walks Rows to place an icon, a name, a
 * keyboard label and a pad entry per action. Cell makes each text, and Bound attaches a
 * BoundKeysLabel that rewrites it when bindings change; single pad buttons go to BoundPadGlyph
 * instead.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The menu's reminder of the controls: one row per action with its icon, its keys and its pad button, as bound
/// now (the options can change them).
/// </summary>
internal static class ControlsCard
{
    /// <summary>
    /// The first field is the text shown and the stem of the object names; bound is the action
    /// looked up in the bindings, so GUARD reads "Defend". An empty icon selects the arrow. Array
    /// order is row order.
    /// </summary>
    private static readonly (string action, string icon, string bound, Color tint)[] Rows =
    {
        ("MOVE", "", BoundKeysLabel.Move, new Color(0.9f, 0.9f, 1f, 1f)),
        ("PUNCH", "Punch", "Punch", new Color(0.95f, 0.38f, 0.32f, 1f)),
        ("KICK", "Kick", "Kick", new Color(1f, 0.64f, 0.22f, 1f)),
        ("GUARD", "Defend", "Defend", new Color(0.4f, 0.68f, 1f, 1f)),
        ("JUMP", "Jump", "Jump", new Color(0.42f, 0.86f, 0.46f, 1f)),
        ("RUN", "Run", "Run", new Color(0.8f, 0.52f, 1f, 1f)),
    };

    private static readonly Color Muted = new(0.66f, 0.7f, 0.86f, 1f);

    public static void Build(Transform parent, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var card = UIParts.Picture("Controls", parent, SpriteFactory.RoundedPanel(26, 3, true), new Color(0.10f, 0.11f, 0.20f, 0.92f), ImageType.Sliced);
        UIParts.Place(card.rectTransform, anchor, offset, size);

        var header = UIParts.Label("Header", card.transform, "CONTROLS", 28, new Color(0.84f, 0.87f, 1f, 1f), TextAnchor.MiddleCenter, 1.5f);
        UIParts.Place(header.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(400f, 40f));

        const float actionX = 84f, keysX = 210f, padX = 430f, top = -84f, rowH = 40f;
        Cell(card.transform, "KeysHeading", "KEYBOARD", 18, Muted, keysX, top);
        Cell(card.transform, "PadHeading", "GAMEPAD", 18, Muted, padX, top);
        for (var i = 0; i < Rows.Length; i++)
        {
            var (action, icon, bound, tint) = Rows[i];
            // Offsets run down from the card's top edge, so y is negative: MOVE sits at -122 and
            // RUN at -322. Another row would land at -362 and needs a tall enough size from the
            // caller.
            var y = top - 38f - i * rowH;
            var sprite = icon.Length > 0 ? SpriteFactory.Icon(icon) : SpriteFactory.Arrow(MoveDirection.Right, 48);
            var mark = UIParts.Picture(action + "Icon", card.transform, sprite, tint);
            UIParts.Place(mark.rectTransform, new Vector2(0f, 1f), new Vector2(0.5f), new Vector2(52f, y), new Vector2(34f, 34f));
            Cell(card.transform, action, action, 22, tint, actionX, y);
            // The false is only a first guess at the guard option; BoundKeysLabel writes the
            // actual setting when it refreshes.
            Bound(Cell(card.transform, action + "Keys", BoundKeysLabel.Text(bound, InputSourceType.KEYBOARD, false), 22, Color.white, keysX, y), bound, InputSourceType.KEYBOARD);
            // Movement covers four directions, which no single glyph can show, so its pad entry is
            // text.
            if (bound == BoundKeysLabel.Move)
                Bound(Cell(card.transform, action + "Pad", BoundKeysLabel.Text(bound, InputSourceType.JOYPAD, false), 22, Color.white, padX, y), bound, InputSourceType.JOYPAD);
            else
                BoundPadGlyph.Add(card.transform, action, bound, padX, y);
        }

        var note = UIParts.Label("Note", card.transform, "DOUBLE-TAP A DIRECTION TO RUN  \u00b7  PUNCH PICKS UP ITEMS", 16, Muted, TextAnchor.MiddleCenter, 1f);
        UIParts.Place(note.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(560f, 28f));
    }

    private static Text Cell(Transform parent, string name, string text, int size, Color color, float x, float y)
    {
        var label = UIParts.Label(name, parent, text, size, color, TextAnchor.MiddleLeft, 1.5f);
        // The pivot makes x the left edge and y the middle of the line. At 220 wide, the keys
        // column from 210 ends exactly where the pad column starts, at 430.
        UIParts.Place(label.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(x, y), new Vector2(220f, 34f));
        return label;
    }

    private static void Bound(Text label, string action, InputSourceType device)
    {
        var bound = label.gameObject.AddComponent<BoundKeysLabel>();
        bound.label = label;
        bound.action = action;
        bound.device = device;
    }
}
