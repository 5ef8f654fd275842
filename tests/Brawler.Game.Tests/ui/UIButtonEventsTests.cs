/*
 * Checks how UIButtonEvents moves the menu selection, plays sounds and recovers a lost selection.
 * Actions are raised on the InputManager, the component on the selected button looks up its
 * neighbour, and the result is read from the EventSystem. Buttons are created inactive and linked
 * first, then switched on by the test, so their start settings and neighbours are ready when they
 * wake. Sounds are counted from the log lines that missing effects leave behind.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Screens;

public sealed class UIButtonEventsTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly List<string> log = new();
    private readonly EventSystem eventSystem;
    private readonly InputManager input;

    /// <summary>
    /// The event system's own navigation is turned off, so a change of selection comes from
    /// UIButtonEvents and not from built-in key handling. The canvas is needed because Button()
    /// finds its parent by that name.
    /// </summary>
    public UIButtonEventsTests()
    {
        Debug.LineWritten += log.Add;
        Brawler.Engine.Input.scripted!.touchSupported = false;
        // An empty sound table: every button sound leaves one log line to count.
        var audio = new GameObject("AudioPlayer");
        audio.AddComponent<AudioSource>();
        audio.AddComponent<AudioPlayer>();
        input = new GameObject("InputManager").AddComponent<InputManager>();
        eventSystem = new GameObject("EventSystem").AddComponent<EventSystem>();
        eventSystem.sendNavigationEvents = false;
        new GameObject("Canvas").AddComponent<Canvas>();
    }

    public void Dispose()
    {
        Debug.LineWritten -= log.Add;
        host.Dispose();
    }

    private int Sounds(string name)
    {
        var n = 0;
        foreach (var line in log) if (line == "no sfx found with name: " + name) n++;
        return n;
    }

    /// <summary>
    /// Returns an inactive button; the caller must activate it. Explicit navigation means its only
    /// neighbours are those set by Link.
    /// </summary>
    private static UIButtonEvents Button(string name, bool selectOnStart = false)
    {
        var go = new GameObject(name, GameObject.Find("Canvas")!.transform);
        go.SetActive(false);
        go.AddComponent<Button>().navigation = new Navigation { mode = NavigationMode.Explicit };
        var events = go.AddComponent<UIButtonEvents>();
        events.selectOnStart = selectOnStart;
        events.SFXOnButtonPress = "Press";
        events.SFXOnButtonSelect = "Select";
        return events;
    }

    /// <summary>
    /// Sets both directions, so Down from the upper button and Up from the lower one undo each
    /// other.
    /// </summary>
    private static void Link(UIButtonEvents upper, UIButtonEvents lower)
    {
        upper.GetComponent<Button>()!.navigation.selectOnDown = lower.GetComponent<Button>();
        lower.GetComponent<Button>()!.navigation.selectOnUp = upper.GetComponent<Button>();
    }

    [Fact]
    public void Direction_actions_move_the_selection_one_frame_later_and_only_where_a_neighbour_is()
    {
        var play = Button("Play", selectOnStart: true);
        var quit = Button("Quit");
        Link(play, quit);
        play.gameObject.SetActive(true);
        quit.gameObject.SetActive(true);
        Assert.Same(play.gameObject, eventSystem.currentSelectedGameObject);

        // Neither event may move anything: Play has no neighbour above, and the Down is a release,
        // not a press.
        input.OnTouchScreenInputEvent("Up", InputPhase.PRESS);
        input.OnTouchScreenInputEvent("Down", InputPhase.RELEASE);
        host.Step(2);
        Assert.Same(play.gameObject, eventSystem.currentSelectedGameObject);

        input.OnTouchScreenInputEvent("Down", InputPhase.PRESS);
        // Still on Play within the same frame; the move happens on the next step. This keeps one
        // press from being passed on by the button that has just been selected.
        Assert.Same(play.gameObject, eventSystem.currentSelectedGameObject);
        host.Step();
        Assert.Same(quit.gameObject, eventSystem.currentSelectedGameObject);

        // Nothing selected: a press moves nothing, and under keyboard input the start button takes the selection back.
        eventSystem.SetSelectedGameObject(null);
        input.OnTouchScreenInputEvent("Down", InputPhase.PRESS);
        host.Step();
        Assert.Same(play.gameObject, eventSystem.currentSelectedGameObject);
        host.Step(2);
        Assert.Same(play.gameObject, eventSystem.currentSelectedGameObject);
    }

    [Fact]
    public void The_selection_made_as_a_menu_opens_is_silent_and_later_ones_sound()
    {
        var play = Button("Play", selectOnStart: true);
        var quit = Button("Quit");
        Link(play, quit);
        host.Step();
        play.gameObject.SetActive(true);
        quit.gameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(0, Sounds("Select"));

        // This press comes three steps (0.06 s) after the menu opened, so the move to Quit still
        // falls in the silent period.
        input.OnTouchScreenInputEvent("Down", InputPhase.PRESS);
        host.Step(2);
        Assert.Equal(0, Sounds("Select"));

        // By now ten steps (0.2 s) have passed since opening, so the move back to Play is heard.
        host.Step(5);
        input.OnTouchScreenInputEvent("Up", InputPhase.PRESS);
        host.Step(2);
        Assert.Equal(1, Sounds("Select"));

        // A pointer press and a submit each play the press sound, which gives two.
        play.OnPointerDown(new PointerEventData(eventSystem));
        play.OnSubmit(new PointerEventData(eventSystem));
        Assert.Equal(2, Sounds("Press"));
    }

    /// <summary>
    /// The input type is set before the button wakes. Unlike under keyboard input, the start button
    /// leaves the empty selection alone, so no button appears highlighted to a finger.
    /// </summary>
    [Fact]
    public void On_the_touch_screen_a_lost_selection_is_not_taken_back()
    {
        input.inputType = InputSourceType.TOUCHSCREEN;
        var play = Button("Play", selectOnStart: true);
        play.gameObject.SetActive(true);
        eventSystem.SetSelectedGameObject(null);
        host.Step(3);
        Assert.Null(eventSystem.currentSelectedGameObject);
    }
}
