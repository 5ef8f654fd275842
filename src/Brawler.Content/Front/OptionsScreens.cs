/*
 * Builds the options menu's objects in code and wires them to an OptionsMenu that the caller
 * supplies. Build runs the builders in a fixed order, then hands the menu the finished set. The
 * hub and the value sections lay rows on a Panel and share Finish for BACK, navigation and hints,
 * while the controls table places, links and finishes its own cells. Presses run through
 * persistent listeners: to the menu for moving between screens and resetting, to an OptionRow for
 * a value, to a BindingCell for a binding. No state is kept here beyond constants and colours.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The options screens, the same on the main menu and over a paused stage: the hub "Options" with its five
/// sections, "Options Sound", "Options Display", "Options Game", "Options Accessibility" and "Options Controls".
/// A section is a panel of rows (<see cref="OptionRow"/>); the controls are a table of every action with two key
/// slots and a pad slot (<see cref="BindingCell"/>) and RESET TO DEFAULTS under it. Every screen has BACK at the
/// bottom left and the hint strip that follows the device.
/// </summary>
internal static class OptionsScreens
{
    /// <summary>
    /// Serves as both the button's object name and its caption, so changing the wording also
    /// renames the object.
    /// </summary>
    public const string ResetName = "RESET TO DEFAULTS";

    private const float RowWidth = 780f;
    private const float RowHeight = 60f;
    /// <summary>
    /// Distance between row centres; with RowHeight at 60 it leaves a gap of 12 between rows.
    /// </summary>
    private const float RowStep = 72f;
    /// <summary>
    /// Top edge of the first row, measured from the top of the screen root. Panel starts 24 above
    /// it, at -172, and the first row's centre lies 54 below that, at -226, so its upper edge is at
    /// -196 again.
    /// </summary>
    private const float FirstRow = -196f;

    private static readonly Color Title = new(0.55f, 0.86f, 1f, 1f);
    private static readonly Color PanelColor = new(0.1f, 0.11f, 0.21f, 0.94f);

    /// <summary>The six screens in <see cref="OptionsMenu.ScreenNames"/>' order, built inactive under <paramref name="parent"/>.</summary>
    public static GameObject[] Build(Transform parent, OptionsMenu menu, float shade)
    {
        // The order here is the order the menu receives, so a new or moved screen must keep its
        // place in step with OptionsMenu.ScreenNames.
        var screens = new[]
        {
            BuildHub(parent, menu, shade),
            Section(parent, menu, shade, OptionsMenu.Sound, "SOUND", "SLIDE TO HEAR THE CHANGE",
                ("MUSIC VOLUME", OptionId.MusicVolume), ("EFFECTS VOLUME", OptionId.EffectsVolume)),
            Section(parent, menu, shade, OptionsMenu.Display, "DISPLAY", "FULL SCREEN, WINDOW SIZE AND FRAME RATE",
                ("DISPLAY MODE", OptionId.FullScreen), ("WINDOW SIZE", OptionId.WindowSize), ("FRAME-RATE CAP", OptionId.FrameCap),
                ("V-SYNC", OptionId.VSync), ("FPS COUNTER", OptionId.FPSCounter)),
            Section(parent, menu, shade, OptionsMenu.Game, "GAME", "HOW HARD THE ENEMIES FIGHT",
                ("DIFFICULTY", OptionId.Difficulty)),
            Section(parent, menu, shade, OptionsMenu.Accessibility, "ACCESSIBILITY", "COMFORT AND HANDLING",
                ("SCREEN SHAKE", OptionId.ScreenShake), ("REDUCED FLASHES", OptionId.ReducedFlashes),
                ("GUARD", OptionId.GuardMode), ("DOUBLE-TAP TO RUN", OptionId.DoubleTapRun)),
            BuildControls(parent, menu, shade),
        };
        // Set only once all six exist, so no builder can rely on menu.screens. ConvertAll makes a
        // second array with nullable elements: replacing an entry in the returned array does not
        // change the menu's.
        menu.screens = Array.ConvertAll(screens, s => (GameObject?)s);
        return screens;
    }

    /// <summary>
    /// Each hub entry carries the name of the screen it opens, and that name travels as the
    /// listener's argument, so adding a section needs an entry here as well as a screen in Build.
    /// </summary>
    private static GameObject BuildHub(Transform parent, OptionsMenu menu, float shade)
    {
        var root = MenuScreen.Root(parent, OptionsMenu.Hub, shade);
        MenuScreen.Heading(root.transform, "OPTIONS", "SET THE GAME UP YOUR WAY", Title);
        var items = new (string text, Sprite? icon, string screen)[]
        {
            ("SOUND", MenuArt.Speaker(), OptionsMenu.Sound),
            ("DISPLAY", MenuArt.Monitor(), OptionsMenu.Display),
            ("GAME", SpriteFactory.Icon("Punch"), OptionsMenu.Game),
            ("ACCESSIBILITY", MenuArt.Eye(), OptionsMenu.Accessibility),
            ("CONTROLS", MenuArt.Pad(), OptionsMenu.Controls),
        };
        // The panel's height follows from the number of entries; the buttons are 4 taller than
        // RowHeight, which takes 2 off the margin at the top and bottom.
        var panel = Panel(root.transform, 480f, items.Length);
        var buttons = new List<Selectable>();
        for (var i = 0; i < items.Length; i++)
        {
            var button = MenuButtons.ListButton(panel, items[i].text, items[i].icon, Vector2.Zero, new Vector2(420f, RowHeight + 4f));
            // Replaces the zero position given to ListButton: the anchor is the panel's top centre
            // and y counts down from it, so entry 0 is at -54, entry 1 at -126 and entry 4 at
            // -342.
            UIParts.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, -24f - RowHeight * 0.5f - i * RowStep), new Vector2(420f, RowHeight + 4f));
            button.onClick.AddPersistentListener(menu, nameof(OptionsMenu.Open), items[i].screen);
            buttons.Add(button);
        }
        // Focus starts on the first entry. Finish appends BACK to this same list, so index 0 stays
        // the top entry either way.
        MenuButtons.MarkFirst((Button)buttons[0]);
        Finish(root, menu, buttons, HintBar.Vertical);
        return root;
    }

    /// <summary>
    /// Builds one panel of value rows from label and option pairs. At least one row is required,
    /// because the first button is marked without a check.
    /// </summary>
    private static GameObject Section(Transform parent, OptionsMenu menu, float shade, string name, string title, string line,
        params (string label, OptionId option)[] rows)
    {
        var root = MenuScreen.Root(parent, name, shade);
        MenuScreen.Heading(root.transform, title, line, Title);
        // Difficulty needs one more row's height for the note under it, and gets it only when it
        // is the section's sole row. Beside other rows the panel would not grow, and the note
        // would land on the row below.
        var extra = rows.Length == 1 && rows[0].option == OptionId.Difficulty ? 1 : 0;
        var panel = Panel(root.transform, RowWidth + 60f, rows.Length + extra);
        var buttons = new List<Selectable>();
        for (var i = 0; i < rows.Length; i++)
        {
            var y = -24f - RowHeight * 0.5f - i * RowStep;
            var row = Row(panel, rows[i].label, rows[i].option, y);
            // Row returns the OptionRow, and the button is looked up on the same object, so both
            // components must stay together there.
            buttons.Add(row.GetComponent<Button>()!);
            if (rows[i].option != OptionId.Difficulty) continue;
            var note = UIParts.Label("Note", panel, "", 20, MenuButtons.Muted, TextAnchor.MiddleCenter, 1.5f);
            // Sits in the slot after the row, 6 higher than a row would: with the row at -54 the
            // note is centred at -120.
            UIParts.Place(note.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, y - RowStep + 6f), new Vector2(RowWidth, 40f));
            // The note is created empty and only handed over here; this class writes no text into
            // it.
            row.note = note;
        }
        MenuButtons.MarkFirst((Button)buttons[0]);
        Finish(root, menu, buttons, null);
        return root;
    }

    /// <summary>A row: the name at the left, the value at the right between a left and a right arrow (or a slider for a volume).</summary>
    private static OptionRow Row(Transform panel, string label, OptionId option, float y)
    {
        // Shell and MenuButtons.Finish work as a pair: the face that comes out here is passed to
        // Finish once the row's contents are in place.
        var go = MenuButtons.Shell(label, panel, Vector2.Zero, new Vector2(RowWidth, RowHeight), 14, 5f, out var face);
        UIParts.Place(go.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, y), new Vector2(RowWidth, RowHeight));
        var name = UIParts.Label("Label", go.transform, label, 28, Color.white, TextAnchor.MiddleLeft, 2f);
        UIParts.Inset(name.rectTransform, 28f, 0f, RowWidth * 0.5f, 0f);
        var row = go.AddComponent<OptionRow>();
        row.option = option;

        // Decides the whole right half of the row: volumes get a slider with a right-aligned
        // number, the other options a centred value between the arrows.
        var volume = option is OptionId.MusicVolume or OptionId.EffectsVolume;
        var value = UIParts.Label("Value", go.transform, "", 28, MenuButtons.Highlight, volume ? TextAnchor.MiddleRight : TextAnchor.MiddleCenter, 2f);
        if (volume)
        {
            // The number spans 620 to 710 of the row's 780, between the end of the track at 616
            // and the right arrow, which begins at 727.
            UIParts.Place(value.rectTransform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-70f, 0f), new Vector2(90f, 40f));
            row.slider = Track(go.transform);
            Arrow(go.transform, row, MoveDirection.Left, new Vector2(RowWidth * 0.5f - 6f, 0f), nameof(OptionRow.Previous));
            // The right arrow of a volume calls Up, not the Next that the other rows' arrow uses
            // and that pressing the row itself calls for every option. Changing Next therefore
            // leaves this arrow alone.
            Arrow(go.transform, row, MoveDirection.Right, new Vector2(RowWidth - 36f, 0f), nameof(OptionRow.Up));
        }
        else
        {
            // Centred at 577 and 280 wide, so it spans 437 to 717 and clears the arrows, which end
            // at 417 and begin at 727.
            UIParts.Place(value.rectTransform, new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(RowWidth * 0.75f - 8f, 0f), new Vector2(RowWidth * 0.5f - 110f, 40f));
            Arrow(go.transform, row, MoveDirection.Left, new Vector2(RowWidth * 0.5f + 10f, 0f), nameof(OptionRow.Previous));
            Arrow(go.transform, row, MoveDirection.Right, new Vector2(RowWidth - 36f, 0f), nameof(OptionRow.Next));
        }
        row.valueLabel = value;

        var button = MenuButtons.Finish(go, face, MenuButtons.Slate, MenuButtons.Ember, MenuButtons.ConfirmSound);
        button.onClick.AddPersistentListener(row, nameof(OptionRow.Next));
        return row;
    }

    /// <summary>The volume's track: a dark groove, a gold fill up to the value and a round knob.</summary>
    private static Slider Track(Transform row)
    {
        var track = UIParts.Picture("Slider", row, SpriteFactory.RoundedBox(8), new Color(0.05f, 0.05f, 0.12f, 0.9f), ImageType.Sliced);
        // Runs from 416 to 616: 390 + 26 for the start, 390 - 190 for the width. The left arrow
        // ends at 401, so widening the track soon meets the number on its other side.
        UIParts.Place(track.rectTransform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(RowWidth * 0.5f + 26f, 0f), new Vector2(RowWidth * 0.5f - 190f, 16f));
        track.raycastTarget = true;
        var area = UIParts.Element("Fill Area", track.transform).GetComponent<RectTransform>()!;
        area.Stretch();
        var fill = UIParts.Picture("Fill", area.transform, SpriteFactory.RoundedBox(8), MenuButtons.Highlight, ImageType.Sliced);
        fill.rectTransform.Stretch();
        var handleArea = UIParts.Element("Handle Area", track.transform).GetComponent<RectTransform>()!;
        handleArea.Stretch();
        var knob = UIParts.Picture("Handle", handleArea.transform, SpriteFactory.Circle(48), Color.white);
        UIParts.Place(knob.rectTransform, new Vector2(0f, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(30f, 30f));
        var slider = track.gameObject.AddComponent<Slider>();
        slider.minValue = 0f;
        slider.maxValue = 100f;
        // Whole steps from 0 to 100, so the slider's value is a percentage and not a fraction from
        // 0 to 1.
        slider.wholeNumbers = true;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = knob.rectTransform;
        slider.targetGraphic = knob;
        // Reached by the pointer only; keys and pads step the row.
        slider.navigation = new Navigation { mode = NavigationMode.None };
        return slider;
    }

    /// <summary>
    /// Adds a small pointer button to a row; the operation is the name of an OptionRow method that
    /// is called on the target. The position is measured from the row's left edge to the arrow's
    /// centre.
    /// </summary>
    private static void Arrow(Transform row, OptionRow target, MoveDirection direction, Vector2 position, string operation)
    {
        var arrow = UIParts.Picture(direction == MoveDirection.Left ? "Less" : "More", row, SpriteFactory.Chevron(direction, 48), Color.white);
        UIParts.Place(arrow.rectTransform, new Vector2(0f, 0.5f), new Vector2(0.5f), position, new Vector2(34f, 34f));
        arrow.raycastTarget = true;
        var button = arrow.gameObject.AddComponent<Button>();
        button.targetGraphic = arrow;
        // Keeps the arrow out of key and pad navigation, so focus goes from row to row and does
        // not stop inside one.
        button.navigation = new Navigation { mode = NavigationMode.None };
        button.onClick.AddPersistentListener(target, operation);
    }

    private static GameObject BuildControls(Transform parent, OptionsMenu menu, float shade)
    {
        var root = MenuScreen.Root(parent, OptionsMenu.Controls, shade);
        MenuScreen.Heading(root.transform, "CONTROLS", OptionsMenu.ControlsLine, Title);
        // Relies on the heading just built having a child named "Line" that carries a Text;
        // without it this line throws. The menu keeps the reference to that line.
        menu.controlsLine = root.transform.Find("Line")!.GetComponent<Text>();

        // Rows are 32 high at a step of 38, which leaves 6 between them. The first row is centred
        // at -202, 32 below the headings.
        const float top = -170f, step = 38f, cellW = 176f, cellH = 32f;
        // Each column is a device and a slot, with x as the offset of its centre from the middle
        // of the screen. Steps of 190 with cells 176 wide leave 14 between columns.
        var columns = new (string heading, InputSourceType device, int slot, float x)[]
        {
            ("KEY", InputSourceType.KEYBOARD, 0, -60f),
            ("OTHER KEY", InputSourceType.KEYBOARD, 1, 130f),
            ("PAD", InputSourceType.JOYPAD, 0, 320f),
        };
        var actions = InputBindings.Actions;
        var panel = UIParts.Picture("Panel", root.transform, SpriteFactory.RoundedPanel(26, 3, true), PanelColor, ImageType.Sliced);
        // The height is fixed and does not follow the number of actions. The panel ends at -582;
        // with nine actions RESET ends at -577, while a tenth would push it out to -615.
        UIParts.Place(panel.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, top + 18f), new Vector2(900f, 430f));
        Heading(root.transform, "ACTION", 0f, top, TextAnchor.MiddleLeft);
        foreach (var (heading, _, _, x) in columns) Heading(root.transform, heading, x, top, TextAnchor.MiddleCenter);

        var grid = new Button[actions.Length, columns.Length];
        for (var r = 0; r < actions.Length; r++)
        {
            var y = top - 32f - r * step;
            var name = UIParts.Label(actions[r] + "Name", root.transform, ActionName(actions[r]), 24, Color.white, TextAnchor.MiddleLeft, 1.5f);
            UIParts.Place(name.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), new Vector2(-390f, y), new Vector2(230f, cellH));
            // Actions with no icon of their own fall back to an arrow, and Direction gives a right
            // arrow for a name it does not list.
            var icon = SpriteFactory.Icon(actions[r]) ?? SpriteFactory.Arrow(Direction(actions[r]), 48);
            var mark = UIParts.Picture(actions[r] + "Icon", root.transform, icon, Color.white);
            UIParts.Place(mark.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(-412f, y), new Vector2(28f, 28f));
            for (var c = 0; c < columns.Length; c++)
                grid[r, c] = Cell(root.transform, menu, actions[r], columns[c].device, columns[c].slot, new Vector2(columns[c].x, y), new Vector2(cellW, cellH));
        }

        var reset = MenuButtons.Shell(ResetName, root.transform, Vector2.Zero, new Vector2(360f, 42f), 14, 5f, out var face);
        // Centred 50 below the last row, so it moves down by 38 with each further action.
        UIParts.Place(reset.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(0f, top - 32f - actions.Length * step - 12f), new Vector2(360f, 42f));
        var resetLabel = UIParts.Label("Label", reset.transform, ResetName, 24, Color.white, TextAnchor.MiddleCenter, 2f);
        resetLabel.rectTransform.Stretch();
        var resetButton = MenuButtons.Finish(reset, face, MenuButtons.Slate, MenuButtons.Ember, MenuButtons.ConfirmSound);
        resetButton.onClick.AddPersistentListener(menu, nameof(OptionsMenu.ResetBindings));

        var back = MenuButtons.BackButton(root.transform);
        back.onClick.AddPersistentListener(menu, nameof(OptionsMenu.Back));
        // A grid: up and down along a column (through RESET and BACK at the ends), left and right along a row.
        int rows = actions.Length, cols = columns.Length;
        // A second pass, because a cell links to neighbours on its right and below that do not
        // exist until the whole grid is filled. For example, the pad cell of the first row gets
        // BACK above it, the next row's pad cell below and nothing on its right.
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < cols; c++)
            grid[r, c].navigation = new Navigation
            {
                mode = NavigationMode.Explicit,
                selectOnUp = r > 0 ? grid[r - 1, c] : back,
                selectOnDown = r + 1 < rows ? grid[r + 1, c] : resetButton,
                selectOnLeft = c > 0 ? grid[r, c - 1] : null,
                selectOnRight = c + 1 < cols ? grid[r, c + 1] : null,
            };
        // Going up from RESET lands in the middle column whichever column led down to it. This
        // needs at least one action and two columns, or the index is out of range.
        resetButton.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = grid[rows - 1, 1], selectOnDown = back, selectOnLeft = back };
        // Down from BACK returns to the first KEY cell, which closes the vertical loop.
        back.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = resetButton, selectOnDown = grid[0, 0], selectOnRight = resetButton };
        MenuButtons.MarkFirst(grid[0, 0]);
        HintBar.Build(root.transform, true, HintBar.AllWays, "CHANGE KEY");
        return root;
    }

    private static Button Cell(Transform parent, OptionsMenu menu, string action, InputSourceType device, int slot, Vector2 position, Vector2 size)
    {
        // Slots count from 0 but names from 1: "Defend" gives "Defend Key 1", "Defend Key 2" and
        // "Defend Pad". The pad name leaves the slot out, so a second pad column would repeat it.
        var go = MenuButtons.Shell(action + (device == InputSourceType.JOYPAD ? " Pad" : " Key " + (slot + 1)), parent, Vector2.Zero, size, 10, 4f, out var face);
        UIParts.Place(go.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), new Vector2(0.5f), position, size);
        var label = UIParts.Label("Label", go.transform, "", 22, Color.white, TextAnchor.MiddleCenter, 1.5f);
        label.rectTransform.Stretch();
        var cell = go.AddComponent<BindingCell>();
        cell.action = action;
        cell.device = device;
        cell.slot = slot;
        cell.label = label;
        cell.menu = menu;
        var button = MenuButtons.Finish(go, face, MenuButtons.Slate, MenuButtons.Ember, MenuButtons.ConfirmSound);
        // At this scale a cell of 176 by 32 grows to about 183 by 33, which stays within the gaps
        // to its neighbours.
        button.selectedScale = 1.04f;
        button.onClick.AddPersistentListener(cell, nameof(BindingCell.Choose));
        return button;
    }

    private static void Heading(Transform parent, string text, float x, float y, TextAnchor anchor)
    {
        var label = UIParts.Label(text + "Heading", parent, text, 18, MenuButtons.Muted, anchor, 1f);
        var pivot = anchor == TextAnchor.MiddleLeft ? new Vector2(0f, 0.5f) : new Vector2(0.5f);
        // A left-aligned heading ignores x and starts at -412, the centre line of the action
        // icons; only centred headings use the column's offset.
        UIParts.Place(label.rectTransform, new Vector2(0.5f, 1f), pivot, new Vector2(anchor == TextAnchor.MiddleLeft ? -412f : x, y), new Vector2(200f, 28f));
    }

    /// <summary>The dark rounded panel behind a column of rows.</summary>
    private static Transform Panel(Transform root, float width, int rows)
    {
        // Margins of 24 at top and bottom plus the rows, less the gap after the last one: five
        // rows give 48 + 360 - 12 = 396. The callers start their rows at -24 to match, so change
        // both together.
        var height = 48f + rows * RowStep - (RowStep - RowHeight);
        var panel = UIParts.Picture("Panel", root, SpriteFactory.RoundedPanel(26, 3, true), PanelColor, ImageType.Sliced);
        UIParts.Place(panel.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, FirstRow + 24f), new Vector2(width, height));
        return panel.transform;
    }

    /// <summary>BACK at the bottom left (one level up), the column's neighbours, the hint strip.</summary>
    private static void Finish(GameObject root, OptionsMenu menu, List<Selectable> column, string[]? arrows)
    {
        var back = MenuButtons.BackButton(root.transform);
        back.onClick.AddPersistentListener(menu, nameof(OptionsMenu.Back));
        // BACK joins the caller's own list, and must do so before Column runs, or it would be left
        // out of the links.
        column.Add(back);
        MenuButtons.Column(column);
        // Screens of values say that left and right change them.
        if (arrows is null) HintBar.BuildForValues(root.transform, "NEXT");
        else HintBar.Build(root.transform, true, arrows);
    }

    /// <summary>
    /// Changes the caption only; bindings and icons still go by the action's own name. The
    /// invariant form keeps the capitals the same in every system language.
    /// </summary>
    private static string ActionName(string action) => action == "Defend" ? "GUARD" : action.ToUpperInvariant();

    private static MoveDirection Direction(string action) => action switch
    {
        "Up" => MoveDirection.Up,
        "Down" => MoveDirection.Down,
        "Left" => MoveDirection.Left,
        _ => MoveDirection.Right,
    };
}
