/*
 * Checks how the UI selection moves between buttons: which neighbour a direction leads to, and how
 * keys, stick and pad drive the selection and clicks over time. Plus lays out the buttons used by
 * most tests, and the table asks Neighbour directly, with no frames stepped. The input tests
 * instead queue a device change on the scene's input, step the host so that the event system sees
 * it, and then read the selected object. Each test builds and disposes its own UIScene.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.UI;

public sealed class NavigationTests
{
    // A plus of buttons around C, and FR further right:   U
    //                                                  L  C  R  FR
    //                                                     D
    private static Dictionary<string, Button> Plus(UIScene ui)
    {
        // Y grows upwards, so U at 500 lies above C at 360. FR sits 20 units higher than R, so
        // moving right must also accept a target that is not exactly level.
        var b = new Dictionary<string, Button>
        {
            ["C"] = ui.ButtonAt("C", new Vector2(640, 360)),
            ["U"] = ui.ButtonAt("U", new Vector2(640, 500)),
            ["D"] = ui.ButtonAt("D", new Vector2(640, 220)),
            ["L"] = ui.ButtonAt("L", new Vector2(420, 360)),
            ["R"] = ui.ButtonAt("R", new Vector2(860, 360)),
            ["FR"] = ui.ButtonAt("FR", new Vector2(1080, 380)),
        };
        return b;
    }

    [Theory]
    [InlineData("auto", "C", MoveDirection.Up, "U")]
    [InlineData("auto", "C", MoveDirection.Down, "D")]
    [InlineData("auto", "C", MoveDirection.Left, "L")]
    [InlineData("auto", "C", MoveDirection.Right, "R")]
    [InlineData("auto", "R", MoveDirection.Right, "FR")]
    [InlineData("auto", "FR", MoveDirection.Right, null)]     // nothing further right
    [InlineData("auto", "U", MoveDirection.Up, null)]
    [InlineData("auto", "L", MoveDirection.Up, "U")]          // nearest thing above, off to the side
    [InlineData("R dimmed", "C", MoveDirection.Right, "FR")]  // non-interactable skipped
    [InlineData("R hidden", "C", MoveDirection.Right, "FR")]  // inactive skipped
    [InlineData("U none", "C", MoveDirection.Up, null)]       // navigation None is never a target
    [InlineData("C none", "C", MoveDirection.Right, null)]    // and never navigates
    [InlineData("explicit", "C", MoveDirection.Right, "L")]   // explicit links win over geometry
    [InlineData("explicit", "C", MoveDirection.Up, null)]     // an empty explicit link goes nowhere
    [InlineData("explicit chain", "C", MoveDirection.Right, "FR")] // explicit link to a dimmed button follows its link
    [InlineData("horizontal", "C", MoveDirection.Up, null)]
    [InlineData("horizontal", "C", MoveDirection.Left, "L")]
    public void Neighbour_table(string setup, string from, MoveDirection dir, string? expected)
    {
        using var ui = new UIScene();
        var b = Plus(ui);
        // "auto" has no case here: those rows run with the navigation a new button starts with.
        switch (setup)
        {
            case "R dimmed":
                b["R"].interactable = false;
                break;
            case "R hidden":
                b["R"].gameObject.SetActive(false);
                break;
            case "U none":
                b["U"].navigation = new Navigation { mode = NavigationMode.None };
                break;
            case "C none":
                b["C"].navigation = new Navigation { mode = NavigationMode.None };
                break;
            case "explicit":
                // selectOnUp stays unset, so Up finds nothing although U lies right above C.
                b["C"].navigation = new Navigation { mode = NavigationMode.Explicit, selectOnRight = b["L"] };
                break;
            case "explicit chain":
                // C links to R, which cannot take the selection, so the search goes on through R's
                // own link in the same direction and ends at FR.
                b["C"].navigation = new Navigation { mode = NavigationMode.Explicit, selectOnRight = b["R"] };
                b["R"].navigation = new Navigation { mode = NavigationMode.Explicit, selectOnRight = b["FR"] };
                b["R"].interactable = false;
                break;
            case "horizontal":
                b["C"].navigation = new Navigation { mode = NavigationMode.Horizontal };
                break;
        }
        // Neighbour only reports the target and returns null when there is none; no selection is
        // involved.
        var found = b[from].Neighbour(dir);
        Assert.Equal(expected, found?.name);
    }

    [Fact]
    public void Keys_move_the_selection_repeat_while_held_and_submit_clicks()
    {
        using var ui = new UIScene();
        var b = Plus(ui);
        var clicks = new List<string>();
        // The loop variables are new in each pass, so every listener keeps the name of its own
        // button.
        foreach (var (name, button) in b) button.onClick.AddListener(() => clicks.Add(name));
        ui.host.Step();
        ui.events.SetSelectedGameObject(b["L"].gameObject);

        // The key stays down until the Release below. The first frame moves at once from L to C,
        // and only the later moves depend on the repeat delay.
        ui.input.Press(KeyCode.RightArrow);
        ui.host.Step();
        Assert.Equal("C", ui.events.currentSelectedGameObject?.name);
        ui.host.RunFor(0.45f);                                   // held, but the repeat delay has not passed
        Assert.Equal("C", ui.events.currentSelectedGameObject?.name);
        ui.host.RunFor(0.1f);                                    // past 0.5 s: one repeat
        // A second repeat within this time would already have reached FR, so R proves there was
        // just one.
        Assert.Equal("R", ui.events.currentSelectedGameObject?.name);
        // The key must be up before submitting, or further repeats could carry the selection from
        // R to FR and the clicks would land there.
        ui.input.Release(KeyCode.RightArrow);
        ui.host.Step();

        ui.input.Tap(KeyCode.Return);
        ui.host.Step(2);
        ui.input.PressPadButton(0);                              // the pad's south button submits too
        ui.host.Step();
        // One click comes from Return and one from the pad button, both on the selected R.
        Assert.Equal(new[] { "R", "R" }, clicks);
        Assert.True(b["R"].isSelected);
        Assert.False(b["L"].isSelected);
    }

    [Fact]
    public void Stick_moves_once_per_push_and_nothing_moves_without_a_selection()
    {
        using var ui = new UIScene();
        var b = Plus(ui);
        ui.host.Step();
        // With nothing selected, a push must not pick a button by itself.
        ui.input.SetLeftStick(new Vector2(0, -0.9f));
        ui.host.Step();
        Assert.Null(ui.events.currentSelectedGameObject);

        // The stick has to return to the centre first, so that the next push counts as a new one.
        ui.input.SetLeftStick(Vector2.Zero);
        ui.host.Step();
        ui.events.SetSelectedGameObject(b["U"].gameObject);
        // The small sideways part must not matter: the larger axis decides, which is down.
        ui.input.SetLeftStick(new Vector2(0.1f, -0.9f));
        ui.host.Step();
        ui.host.Step();
        // The stick was held for two frames; a move in each would have ended on D.
        Assert.Equal("C", ui.events.currentSelectedGameObject?.name);
    }

    [Fact]
    public void Selecting_from_a_select_handler_is_refused()
    {
        using var ui = new UIScene();
        var a = ui.ButtonAt("A", new Vector2(100, 100));
        var other = ui.ButtonAt("B", new Vector2(400, 100));
        // The handler sits on A itself, so selecting A calls OnSelect, which asks for B while the
        // first selection is still under way.
        var loop = a.gameObject.AddComponent<SelectsOnSelect>();
        loop.target = other.gameObject;
        var lines = new List<string>();
        Debug.LineWritten += lines.Add;
        try
        {
            ui.events.SetSelectedGameObject(a.gameObject);
        }
        finally
        {
            Debug.LineWritten -= lines.Add;
        }
        // The outer selection wins and the nested request only leaves a log line.
        Assert.Equal("A", ui.events.currentSelectedGameObject?.name);
        Assert.Contains(lines, l => l.StartsWith("Attempting to select B while already selecting", StringComparison.Ordinal));
    }

    private sealed class SelectsOnSelect : Behaviour, ISelectHandler
    {
        public GameObject? target;

        /// <summary>
        /// Calls back into the event system that is sending the event, and needs eventSystem to be
        /// set on it.
        /// </summary>
        public void OnSelect(BaseEventData eventData) => eventData.eventSystem!.SetSelectedGameObject(target);
    }
}
