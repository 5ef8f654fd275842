/*
 * Checks the on-screen joystick and buttons by calling their pointer handlers directly and
 * recording what the InputManager passes on. The joystick and the buttons look up the manager
 * themselves, so a test creates it first and steps the host once before touching anything. Pointer
 * positions are given relative to the joystick's centre, which makes the offsets in the tests the
 * knob's own distances. The easing after a lift runs in the host's frames of a sixtieth of a
 * second.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Inputs;

public sealed class TouchControlsTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(1f / 60f);
    private readonly List<(string action, InputPhase phase)> actions = new();
    private readonly List<Vector2> directions = new();
    private readonly InputEventHandler onAction;
    private readonly DirectionInputHandler onDirection;
    private readonly Transform canvas;

    public TouchControlsTests()
    {
        onAction = (a, p) => actions.Add((a, p));
        onDirection = (d, _) => directions.Add(d);
        InputManager.onInputEvent += onAction;
        InputManager.onDirectionInputEvent += onDirection;
        var root = new GameObject("TouchScreenControls");
        root.AddComponent<Canvas>();
        canvas = root.transform;
    }

    public void Dispose() => host.Dispose();

    private static PointerEventData Pointer(Vector2 position) => new(null) { position = position };

    /// <summary>
    /// Switched off while the component is added, so that it does not come alive before its handle
    /// is set. The knob is created without a parent, because the joystick is expected to attach it
    /// to itself.
    /// </summary>
    private UIJoystick Joystick()
    {
        var stick = new GameObject("Joystick", canvas);
        stick.AddComponent<RectTransform>().anchoredPosition = new Vector2(-450f, -200f);
        var knob = new GameObject("Knob");
        var knobRect = knob.AddComponent<RectTransform>();
        stick.SetActive(false);
        var joystick = stick.AddComponent<UIJoystick>();
        joystick.handle = knobRect;
        stick.SetActive(true);
        return joystick;
    }

    /// <summary>
    /// Call it after a step: baseRect is null until the joystick has filled it in.
    /// </summary>
    private static Vector2 Centre(UIJoystick joystick)
    {
        var p = joystick.baseRect!.position;
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void The_knob_stays_inside_the_radius_and_only_the_direction_is_sent()
    {
        new GameObject("InputManager").AddComponent<InputManager>();
        var joystick = Joystick();
        host.Step();
        Assert.Equal(joystick.transform, joystick.handle!.transform.parent);

        // The radius is 40, so an offset of 80 is pulled back to 40, and Coordinates, the offset
        // divided by the radius, reads 1. At 20 it reads 0.5 while the direction sent is still a
        // full unit.
        joystick.OnPointerDown(Pointer(Centre(joystick) + new Vector2(80f, 0f)));
        Assert.Equal(new Vector2(40f, 0f), joystick.handle.anchoredPosition);
        Assert.Equal(new Vector2(1f, 0f), directions[^1]);
        Assert.Equal(new Vector2(1f, 0f), joystick.Coordinates);

        joystick.OnDrag(Pointer(Centre(joystick) + new Vector2(20f, 0f)));
        Assert.Equal(new Vector2(20f, 0f), joystick.handle.anchoredPosition);
        Assert.Equal(new Vector2(1f, 0f), directions[^1]);
        Assert.Equal(new Vector2(0.5f, 0f), joystick.Coordinates);

        // This offset has length 50, so it is scaled by 40/50 to (-24, -32), and the direction is
        // (-0.6, -0.8).
        joystick.OnDrag(Pointer(Centre(joystick) + new Vector2(-30f, -40f)));
        Assert.Equal(new Vector2(-24f, -32f), joystick.handle.anchoredPosition);
        Assert.Equal(-0.6f, directions[^1].X, 5);
        Assert.Equal(-0.8f, directions[^1].Y, 5);

        // A finger resting still sends nothing: the last direction stays in force.
        var sent = directions.Count;
        host.Step(10);
        Assert.Equal(sent, directions.Count);
    }

    [Fact]
    public void Lifting_the_finger_sends_zero_directions_while_the_knob_eases_back_then_stops()
    {
        new GameObject("InputManager").AddComponent<InputManager>();
        var joystick = Joystick();
        host.Step();
        joystick.OnPointerDown(Pointer(Centre(joystick) + new Vector2(0f, 40f)));
        joystick.OnPointerUp(Pointer(Centre(joystick) + new Vector2(0f, 40f)));
        // Drops what the touch itself sent, so that the list holds only what the easing frames
        // send.
        directions.Clear();

        host.Step();
        // The offset shrinks by 8 per second: one frame takes away 8/60 of 40 and leaves about
        // 34.67.
        Assert.Equal(40f * (1f - 8f / 60f), joystick.handle!.anchoredPosition.Y, 3);
        Assert.Equal(new[] { Vector2.Zero }, directions);

        Assert.True(host.RunUntil(() => !joystick.returning, 5000));
        Assert.True(directions.Count > 30);
        Assert.All(directions, d => Assert.Equal(Vector2.Zero, d));
        var sent = directions.Count;
        // Once returning is false the zeros must stop too, or an idle joystick would keep
        // overriding other direction input.
        host.Step(10);
        Assert.Equal(sent, directions.Count);
    }

    [Fact]
    public void A_long_frame_after_the_lift_settles_the_knob_at_the_centre_instead_of_throwing_it_past()
    {
        new GameObject("InputManager").AddComponent<InputManager>();
        var joystick = Joystick();
        host.Step();
        joystick.OnPointerDown(Pointer(Centre(joystick) + new Vector2(40f, 0f)));
        joystick.OnPointerUp(Pointer(Centre(joystick) + new Vector2(40f, 0f)));
        directions.Clear();

        // A quarter-second hitch: 8 per second times 0.25 s would be twice the offset.
        host.Step(0.25f);
        // Without a limit on the step the knob would land at 40 * (1 - 2) = -40, on the far side
        // of the centre.
        Assert.Equal(Vector2.Zero, joystick.handle!.anchoredPosition);
        host.Step();
        Assert.False(joystick.returning);
        // The hitch frame sends its zero; the frame that ends the return adds none.
        Assert.Equal(new[] { Vector2.Zero }, directions);
    }

    [Fact]
    public void Without_an_input_manager_the_knob_moves_but_nothing_is_sent()
    {
        var joystick = Joystick();
        host.Step();
        joystick.OnPointerDown(Pointer(Centre(joystick) + new Vector2(10f, 0f)));
        Assert.Equal(new Vector2(10f, 0f), joystick.handle!.anchoredPosition);
        Assert.Empty(directions);
    }

    /// <summary>
    /// An empty name means that this side of the button sends nothing, so a button can act on the
    /// press, on the release or on both.
    /// </summary>
    [Theory]
    [InlineData("Punch", "", new[] { "Punch:PRESS" })]
    [InlineData("Defend", "Defend", new[] { "Defend:PRESS", "Defend:RELEASE" })]
    [InlineData("", "Jump", new[] { "Jump:RELEASE" })]
    public void A_button_sends_its_press_and_release_actions(string down, string up, string[] expected)
    {
        var manager = new GameObject("InputManager").AddComponent<InputManager>();
        var button = new GameObject("Button", canvas).AddComponent<UIButton>();
        button.actionDown = down;
        button.actionUp = up;

        // Not found yet: nothing goes out before the button's first frame.
        button.OnPointerDown(Pointer(Vector2.Zero));
        host.Step();
        Assert.Same(manager, button.inputManager);
        button.OnPointerDown(Pointer(Vector2.Zero));
        button.OnPointerUp(Pointer(Vector2.Zero));

        // Flattened to text because attribute arguments cannot hold tuples, so the expected lists
        // are written as "Action:PHASE".
        var sent = new List<string>();
        foreach (var (action, phase) in actions) sent.Add(action + ":" + phase);
        Assert.Equal(expected, sent);
    }
}
