/*
 * Checks how InputManager turns polled keys, pad input and touch calls into action events,
 * directions and the static guard flag, and how it chooses between devices. A test sets up a
 * manager, subscribes the recorders, changes the scripted device and steps the host; the manager
 * reads the device during the step, so input set after a step counts for the next one. Directions
 * arrive every polled frame, even when zero, so tests look at the last entry, while actions are
 * compared as a whole list where order or absence matters.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Inputs;

public sealed class InputManagerTests : IDisposable
{
    // 0.05 s frames: 0.25 s is 5 frames, 0.3 s is 6.
    private readonly HeadlessHost host = GameTestHost.Create(0.05f);
    private readonly List<(string action, InputPhase phase)> actions = new();
    private readonly List<(Vector2 dir, bool doubleTap)> directions = new();
    private readonly InputEventHandler onAction;
    private readonly DirectionInputHandler onDirection;

    public InputManagerTests()
    {
        onAction = (a, p) => actions.Add((a, p));
        onDirection = (d, t) => directions.Add((d, t));
        Brawler.Engine.Input.scripted!.touchSupported = false;
    }

    public void Dispose() => host.Dispose();

    private static ScriptedInputDevice Device => Brawler.Engine.Input.scripted!;

    /// <summary>
    /// Not done in the constructor, so that a test can leave out the action handler: without one
    /// the manager sends no directions either.
    /// </summary>
    private void Subscribe(bool actionEvents = true)
    {
        if (actionEvents) InputManager.onInputEvent += onAction;
        InputManager.onDirectionInputEvent += onDirection;
    }

    private static InputControl Key(string action, KeyCode key) => new(action, InputSourceType.KEYBOARD, key);

    /// <summary>
    /// A null argument leaves that part as the manager set it up. The type is assigned after
    /// AddComponent because the manager chooses a device while it is being added, and this has to
    /// override that choice.
    /// </summary>
    private static InputManager Manager(InputSourceType? type = null, List<InputControl>? keys = null, List<InputControl>? pad = null)
    {
        var manager = new GameObject("InputManager").AddComponent<InputManager>();
        if (keys != null) manager.keyBoardControls = keys;
        if (pad != null) manager.joypadControls = pad;
        if (type != null) manager.inputType = type.Value;
        return manager;
    }

    /// <summary>
    /// The window is 0.3 s and its end is excluded: 5 frames apart is 0.25 s and counts, 6 frames
    /// is 0.3 s and does not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(7, false)]
    public void A_second_press_within_the_double_tap_time_is_a_double_tap_on_its_press_frame_only(int framesApart, bool doubleTap)
    {
        Manager(InputSourceType.KEYBOARD, new List<InputControl> { Key("Right", KeyCode.D) });
        Subscribe();

        // First press read at 0.5 s of game time.
        host.Step(9);
        Device.Tap(KeyCode.D);
        host.Step();
        Assert.False(directions[^1].doubleTap);

        // One frame less than the distance, because the step after the press adds the last one.
        // For 5: four idle frames, and the press is read in the fifth.
        host.Step(framesApart - 1);
        // Pressed and held instead of tapped, so the next frame still has a direction to send and
        // shows that the double-tap flag lasts a single frame.
        Device.Press(KeyCode.D);
        host.Step();
        Assert.Equal((new Vector2(1f, 0f), doubleTap), directions[^1]);

        host.Step();
        Assert.Equal((new Vector2(1f, 0f), false), directions[^1]);
    }

    [Fact]
    public void Another_action_pressed_in_between_breaks_the_double_tap()
    {
        Manager(InputSourceType.KEYBOARD, new List<InputControl> { Key("Left", KeyCode.A), Key("Punch", KeyCode.J) });
        Subscribe();
        // The two Left presses are read in frames 1 and 5, 0.2 s apart and inside the window, so
        // only the Punch between them can break the double tap.
        Device.Tap(KeyCode.A);
        host.Step(2);
        Device.Tap(KeyCode.J);
        host.Step(2);
        Device.Tap(KeyCode.A);
        host.Step();
        Assert.Equal((new Vector2(-1f, 0f), false), directions[^1]);
        // The last Left has no release because the test steps just one frame after that tap.
        Assert.Equal(new[] { ("Left", InputPhase.PRESS), ("Left", InputPhase.RELEASE), ("Punch", InputPhase.PRESS), ("Punch", InputPhase.RELEASE), ("Left", InputPhase.PRESS) }, actions);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void With_left_and_right_both_held_the_later_binding_wins(bool leftLast, float expectedX)
    {
        var left = Key("Left", KeyCode.A);
        var right = Key("Right", KeyCode.D);
        // Both keys are held together, so the position in the list decides: a binding further down
        // overwrites the x value set by an earlier one.
        Manager(InputSourceType.KEYBOARD, leftLast ? new List<InputControl> { right, left } : new List<InputControl> { left, right });
        Subscribe();
        Device.Press(KeyCode.A);
        Device.Press(KeyCode.D);
        host.Step(2);
        Assert.Equal(new Vector2(expectedX, 0f), directions[^1].dir);
    }

    [Fact]
    public void A_keyboard_diagonal_is_not_normalised_but_the_stick_is()
    {
        var manager = Manager(InputSourceType.KEYBOARD, InputControl.DefaultKeyboard(), InputControl.DefaultJoypad());
        Subscribe();
        host.Step();
        // An idle frame still sends a zero direction, which tells a listener that movement has
        // stopped.
        Assert.Equal((Vector2.Zero, false), directions[^1]);

        Device.Press(KeyCode.RightArrow);
        Device.Press(KeyCode.UpArrow);
        host.Step();
        Assert.Equal(new Vector2(1f, 1f), directions[^1].dir);

        Device.ReleaseAll();
        Device.SetLeftStick(new Vector2(0.9f, 0.9f));
        host.Step();
        Assert.Equal(InputSourceType.JOYPAD, manager.inputType);
        // The stick at (0.9, 0.9) has a length of about 1.27 and is cut to 1, while the two arrow
        // keys above give (1, 1) with a length of about 1.41. Comparing X with Y shows that the
        // angle is kept.
        Assert.Equal(1f, directions[^1].dir.Length(), 5);
        Assert.Equal(directions[^1].dir.X, directions[^1].dir.Y, 5);
    }

    [Theory]
    [InlineData(InputSourceType.KEYBOARD)]
    [InlineData(InputSourceType.JOYPAD)]
    public void Without_an_action_subscriber_polling_sends_nothing_at_all(InputSourceType type)
    {
        Manager(type, new List<InputControl> { Key("Right", KeyCode.D), Key("Defend", KeyCode.L) },
            new List<InputControl> { new("Defend", InputSourceType.JOYPAD, KeyCode.JoystickButton1) });
        // Directions do have a subscriber here, so the empty list comes from the missing action
        // handler and not from nobody listening.
        Subscribe(actionEvents: false);
        // Input is held on both devices, so whichever type is being polled has something it could
        // send.
        Device.Press(KeyCode.D);
        Device.Press(KeyCode.L);
        Device.PressPadButton(1);
        Device.SetLeftStick(new Vector2(1f, 0f));
        host.Step(3);
        Assert.Empty(directions);
        Assert.False(InputManager.defendKeyDown);
    }

    [Theory]
    [InlineData(InputPhase.PRESS, true)]
    [InlineData(InputPhase.HOLD, false)]
    [InlineData(InputPhase.RELEASE, false)]
    public void A_touch_defend_guards_only_on_its_press(InputPhase phase, bool guarding)
    {
        var manager = Manager(InputSourceType.TOUCHSCREEN);
        Subscribe();
        // Starts from the opposite value, so the assertion holds only if the event really writes
        // the flag. A hold therefore lowers a raised guard, just as a release does.
        InputManager.defendKeyDown = !guarding;
        manager.OnTouchScreenInputEvent("Defend", phase);
        Assert.Equal(guarding, InputManager.defendKeyDown);
        Assert.Equal(new[] { ("Defend", phase) }, actions);
    }

    [Fact]
    public void The_touch_stick_sends_its_direction_only()
    {
        var manager = Manager(InputSourceType.TOUCHSCREEN);
        Subscribe();
        manager.OnTouchScreenJoystickEvent(Vector2.Zero);
        manager.OnTouchScreenJoystickEvent(new Vector2(20f, 0f));
        manager.OnTouchScreenJoystickEvent(new Vector2(-3f, 4f));
        // Sent as a unit vector whatever the stick's offset: (-3, 4) has length 5 and becomes
        // (-0.6, 0.8). Zero stays zero instead of being divided by its own length.
        Assert.Equal(new[] { (Vector2.Zero, false), (new Vector2(1f, 0f), false), (new Vector2(-0.6f, 0.8f), false) }, directions);
    }

    [Fact]
    public void A_pad_defend_button_sends_only_its_press_but_the_guard_still_drops_when_let_go()
    {
        Manager(InputSourceType.JOYPAD, pad: InputControl.DefaultJoypad());
        Subscribe();
        Device.PressPadButton(1);
        host.Step();
        Assert.True(InputManager.defendKeyDown);
        host.Step(3);
        Assert.True(InputManager.defendKeyDown);
        Device.ReleasePadButton(1);
        host.Step();
        Assert.False(InputManager.defendKeyDown);
        // Unlike a keyboard key, the pad button sends no release event, so code that must know
        // when the guard ends has to read defendKeyDown.
        Assert.Equal(new[] { ("Defend", InputPhase.PRESS) }, actions);
    }

    /// <summary>
    /// Both keys are bound to Defend in the same list. The one that is not held must not lower the
    /// guard that the held one raises, whichever of them is checked last.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.L)]
    [InlineData(KeyCode.C)]
    public void Either_of_two_defend_keys_guards(KeyCode held)
    {
        Manager(InputSourceType.KEYBOARD, InputControl.DefaultKeyboard());
        Subscribe();
        Device.Press(held);
        host.Step(2);
        Assert.True(InputManager.defendKeyDown);
        Device.Release(held);
        host.Step();
        Assert.False(InputManager.defendKeyDown);
    }

    [Theory]
    [InlineData(false, false, false, InputSourceType.KEYBOARD)]
    [InlineData(true, false, false, InputSourceType.TOUCHSCREEN)]
    [InlineData(false, true, false, InputSourceType.TOUCHSCREEN)]
    [InlineData(false, false, true, InputSourceType.TOUCHSCREEN)]
    public void Play_starts_on_the_touch_controls_only_on_a_touch_screen_or_when_asked(bool touchScreen, bool touchOption, bool engineTouchFlag, InputSourceType expected)
    {
        // All three flags are set before Manager is called, because the type is chosen while the
        // component is being added. No step is run before the assertion.
        Device.touchSupported = touchScreen;
        InputManager.forceTouchScreen = touchOption;
        Brawler.Engine.Input.forceTouch = engineTouchFlag;
        Assert.Equal(expected, Manager().inputType);
    }

    [Fact]
    public void The_controls_follow_whichever_of_keyboard_and_pad_the_player_picks_up()
    {
        // The type is left null so that the manager makes its own choice, and both lists are given
        // because the controls move between the two devices.
        var manager = Manager(null, InputControl.DefaultKeyboard(), InputControl.DefaultJoypad());
        Subscribe();
        Assert.Equal(InputSourceType.KEYBOARD, manager.inputType);

        // A pad button hands the controls over in the same frame, and its press is not lost.
        Device.PressPadButton(0);
        host.Step();
        Assert.Equal(InputSourceType.JOYPAD, manager.inputType);
        Assert.Equal(("Jump", InputPhase.PRESS), actions[^1]);
        // Buttons and keys are let go before the other device takes over, so each switch has one
        // cause. The stick further down stays pushed on purpose.
        Device.ReleasePadButton(0);

        Device.Press(KeyCode.J);
        host.Step();
        Assert.Equal(InputSourceType.KEYBOARD, manager.inputType);
        Assert.Equal(("Punch", InputPhase.PRESS), actions[^1]);
        Device.Release(KeyCode.J);

        Device.SetLeftStick(new Vector2(-1f, 0f));
        host.Step();
        Assert.Equal(InputSourceType.JOYPAD, manager.inputType);
        Assert.Equal(new Vector2(-1f, 0f), directions[^1].dir);

        // A key while the stick is still pushed: the keyboard keeps the controls, a resting stick does not steal them.
        Device.Press(KeyCode.D);
        host.Step(5);
        Assert.Equal(InputSourceType.KEYBOARD, manager.inputType);
        Assert.Equal(new Vector2(1f, 0f), directions[^1].dir);

        // A mouse click is no reason to leave the pad.
        Device.ReleaseAll();
        Device.SetLeftStick(Vector2.Zero);
        Device.PressPadButton(2);
        host.Step();
        Device.PointerDown(new Vector2(10f, 10f));
        host.Step();
        Assert.Equal(InputSourceType.JOYPAD, manager.inputType);
    }

    [Fact]
    public void On_the_touch_controls_keys_and_pads_are_not_polled()
    {
        Device.touchSupported = true;
        var manager = Manager(null, InputControl.DefaultKeyboard(), InputControl.DefaultJoypad());
        Subscribe();
        // The same kinds of input that would move a keyboard player to the pad; on the touch
        // controls they neither send anything nor change the type.
        Device.PressPadButton(0);
        Device.Press(KeyCode.J);
        Device.SetLeftStick(new Vector2(1f, 0f));
        host.Step(3);
        Assert.Equal(InputSourceType.TOUCHSCREEN, manager.inputType);
        Assert.Empty(actions);
        Assert.Empty(directions);
    }
}
