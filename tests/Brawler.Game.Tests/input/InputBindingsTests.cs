/*
 * Checks that a changed key or pad binding reaches what depends on it: the lists an InputManager
 * polls, the events it sends, the stored preferences and the on-screen prompts. A test binds
 * through InputBindings, plays input on the scripted device, steps the host so that the manager
 * polls it, then reads back the recorded actions or the bindings. Bindings and events are static
 * state, so the constructor prepares the host, the settings and the recorders before a test adds
 * its manager. Restart drops the bindings held in memory but leaves PlayerPrefs, so a change still
 * there afterwards came from the store.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Inputs;

public sealed class InputBindingsTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly List<string> log = new();
    private readonly List<(string action, InputPhase phase)> actions = new();
    private readonly InputEventHandler onAction;

    public InputBindingsTests()
    {
        Debug.LineWritten += log.Add;
        onAction = (a, p) => actions.Add((a, p));
        InputManager.onInputEvent += onAction;
        // Switched off before a test adds its InputManager, because the manager picks its device
        // while it is being added, and on the touch controls it polls neither keys nor pads.
        Brawler.Engine.Input.scripted!.touchSupported = false;
        Resources.Register("GameSettings", new GameSettings());
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would go on collecting lines written by
        // later tests. The method group makes a new delegate here, but it has the same target and
        // method as the one added in the constructor, so the removal finds it.
        Debug.LineWritten -= log.Add;
        host.Dispose();
    }

    private static ScriptedInputDevice Device => Brawler.Engine.Input.scripted!;

    /// <summary>
    /// Sets the default lists without calling Load, so a test that plants a value straight in the
    /// store has to go through Restart before that value is read.
    /// </summary>
    private static InputManager Manager()
    {
        var manager = new GameObject("InputManager").AddComponent<InputManager>();
        manager.keyBoardControls = InputControl.DefaultKeyboard();
        manager.joypadControls = InputControl.DefaultJoypad();
        return manager;
    }

    /// <summary>
    /// The order matters: forget the bindings in memory, give the manager fresh lists, let Load
    /// combine those with the store, then copy the outcome to the manager. With ApplyTo before Load
    /// the manager would miss the stored changes.
    /// </summary>
    private static void Restart(InputManager manager)
    {
        // A new run: the template's lists are the defaults again, the store is what the last run left.
        InputBindings.ResetForTests();
        manager.keyBoardControls = InputControl.DefaultKeyboard();
        manager.joypadControls = InputControl.DefaultJoypad();
        InputBindings.Load(manager.keyBoardControls, manager.joypadControls);
        InputBindings.ApplyTo(manager);
    }

    /// <summary>
    /// Reduces each control to a tuple, which compares by value, so Assert.Equal checks contents
    /// and order instead of object identity.
    /// </summary>
    private static (string, InputSourceType, KeyCode)[] Pairs(List<InputControl> list) =>
        list.ConvertAll(c => (c.Action, c.inputType, c.key)).ToArray();

    [Fact]
    public void With_the_defaults_the_lists_are_the_templates_own_in_the_same_order()
    {
        Assert.Equal(Pairs(InputControl.DefaultKeyboard()), Pairs(InputBindings.KeyboardControls()));
        Assert.Equal(Pairs(InputControl.DefaultJoypad()), Pairs(InputBindings.PadControls()));
    }

    [Fact]
    public void A_new_punch_key_punches_at_once_and_the_old_one_no_longer_does()
    {
        // The manager must exist although the test never names it, since it is what turns the
        // device's taps into the recorded events.
        Manager();
        InputBindings.Bind(InputSourceType.KEYBOARD, "Punch", 0, KeyCode.P);
        Device.Tap(KeyCode.P);
        host.Step();
        Device.Tap(KeyCode.J);
        host.Step(2);
        // Filtered to presses because a tapped key also sends a release. Had J still been bound, a
        // second Punch press would stand in the list.
        Assert.Equal(new[] { ("Punch", InputPhase.PRESS) }, actions.FindAll(a => a.phase == InputPhase.PRESS));
    }

    [Theory]
    // Punch's J given to Kick's first slot: Kick's K goes to Punch.
    [InlineData("Kick", 0, KeyCode.J, "Punch", 0, KeyCode.K, "Punch")]
    // An action's own second key into its first slot: the two slots trade places, no other action is touched.
    [InlineData("Punch", 0, KeyCode.Z, "Punch", 1, KeyCode.J, null)]
    // A free key takes the slot and nothing swaps.
    [InlineData("Jump", 1, KeyCode.B, "Jump", 0, KeyCode.Space, null)]
    public void A_key_already_bound_swaps_with_the_slot_it_goes_to(string action, int slot, KeyCode key, string other, int otherSlot, KeyCode otherKey, string? swapped)
    {
        // Bind returns the name of the other action that gave up its key, and null when no other
        // action was touched. In the first case Kick held K and takes J, so Punch is left with K
        // and "Punch" comes back.
        Assert.Equal(swapped, InputBindings.Bind(InputSourceType.KEYBOARD, action, slot, key));
        Assert.Equal(key, InputBindings.Get(InputSourceType.KEYBOARD, action, slot));
        Assert.Equal(otherKey, InputBindings.Get(InputSourceType.KEYBOARD, other, otherSlot));
        var seen = new HashSet<KeyCode>();
        // Add returns false for a key it has already seen, so a swap that left one key in two
        // slots fails here and names that key.
        foreach (var c in InputBindings.KeyboardControls()) Assert.True(seen.Add(c.key), c.key + " bound twice");
    }

    [Fact]
    public void Keyboard_and_pad_are_bound_apart_and_reserved_keys_are_refused()
    {
        // JoystickButton0 was Jump's, so this bind is a swap too: Jump ends up with
        // JoystickButton2, the button Punch gave away. The keyboard's Punch stays on J.
        InputBindings.Bind(InputSourceType.JOYPAD, "Punch", 0, KeyCode.JoystickButton0);
        Assert.Equal(KeyCode.JoystickButton0, InputBindings.Get(InputSourceType.JOYPAD, "Punch", 0));
        Assert.Equal(KeyCode.JoystickButton2, InputBindings.Get(InputSourceType.JOYPAD, "Jump", 0));
        Assert.Equal(KeyCode.J, InputBindings.Get(InputSourceType.KEYBOARD, "Punch", 0));

        // Bind also returns null when a free key is accepted, so the null results below do not
        // prove a refusal. The unchanged version does, because an accepted bind moves it.
        var before = InputBindings.version;
        Assert.Null(InputBindings.Bind(InputSourceType.KEYBOARD, "Punch", 0, KeyCode.Escape));
        // Each device refuses the other's keys: a pad button is no keyboard binding, and further
        // down Q is no pad binding.
        Assert.Null(InputBindings.Bind(InputSourceType.KEYBOARD, "Punch", 0, KeyCode.JoystickButton3));
        Assert.Null(InputBindings.Bind(InputSourceType.JOYPAD, "Punch", 0, KeyCode.JoystickButton7));
        Assert.Null(InputBindings.Bind(InputSourceType.JOYPAD, "Punch", 0, KeyCode.Q));
        Assert.Equal(before, InputBindings.version);
    }

    [Fact]
    public void Bindings_survive_a_restart_and_drive_the_input_managers_events()
    {
        var manager = Manager();
        InputBindings.Bind(InputSourceType.KEYBOARD, "Punch", 0, KeyCode.P);
        InputBindings.Bind(InputSourceType.JOYPAD, "Kick", 0, KeyCode.JoystickButton4);
        Restart(manager);

        Assert.Equal(KeyCode.P, InputBindings.Get(InputSourceType.KEYBOARD, "Punch", 0));
        // The second slot was never rebound, yet it must come back as Z, so storing a change to
        // one slot may not lose the action's other key.
        Assert.Equal(KeyCode.Z, InputBindings.Get(InputSourceType.KEYBOARD, "Punch", 1));
        Device.Tap(KeyCode.P);
        host.Step(2);
        Device.Tap(KeyCode.JoystickButton4);
        host.Step(2);
        Assert.Equal(new[] { ("Punch", InputPhase.PRESS), ("Kick", InputPhase.PRESS) }, actions.FindAll(a => a.phase == InputPhase.PRESS));
        // The log stays empty because Load accepts what Bind wrote; a stored text it rejects would
        // leave a line here.
        Assert.Empty(log);
    }

    [Fact]
    public void Reset_to_defaults_restores_the_lists_and_clears_the_store()
    {
        var manager = Manager();
        // J belongs to Punch, so this moves two actions at once: Jump gets J and Punch gets Space.
        // The reset has to undo both sides.
        InputBindings.Bind(InputSourceType.KEYBOARD, "Jump", 0, KeyCode.J);
        InputBindings.Bind(InputSourceType.JOYPAD, "Run", 0, KeyCode.JoystickButton4);
        InputBindings.ResetToDefaults();
        // Read from the manager's own lists, with no Restart in between, so the reset must reach a
        // running manager and not just the bindings.
        Assert.Equal(Pairs(InputControl.DefaultKeyboard()), Pairs(manager.keyBoardControls));
        Assert.Equal(Pairs(InputControl.DefaultJoypad()), Pairs(manager.joypadControls));
        Assert.False(PlayerPrefs.HasKey(OptionKeys.KeyboardPrefix + "Jump"));
        Assert.False(PlayerPrefs.HasKey(OptionKeys.PadPrefix + "Run"));
    }

    /// <summary>
    /// Punch has two keyboard slots, and its stored text must name two different allowed keys. The
    /// cases break that one way at a time: too few names, too many, an unknown name, a number, a
    /// reserved key, a pad button, the same key twice, and a keyboard key stored for the pad.
    /// </summary>
    [Theory]
    [InlineData(OptionKeys.KeyboardPrefix + "Punch", "Q")]
    [InlineData(OptionKeys.KeyboardPrefix + "Punch", "Q W E")]
    [InlineData(OptionKeys.KeyboardPrefix + "Punch", "Banana Z")]
    [InlineData(OptionKeys.KeyboardPrefix + "Punch", "106 Z")]
    [InlineData(OptionKeys.KeyboardPrefix + "Punch", "Escape Z")]
    [InlineData(OptionKeys.KeyboardPrefix + "Punch", "JoystickButton2 Z")]
    [InlineData(OptionKeys.KeyboardPrefix + "Punch", "Q Q")]
    [InlineData(OptionKeys.PadPrefix + "Punch", "J")]
    public void A_damaged_stored_binding_keeps_the_default_with_one_log_line(string key, string stored)
    {
        var manager = Manager();
        PlayerPrefs.SetString(key, stored);
        Restart(manager);
        // The second restart reads the store again but must not report again: the log is expected
        // to hold exactly one line.
        Restart(manager);
        Assert.Equal(Pairs(InputControl.DefaultKeyboard()), Pairs(manager.keyBoardControls));
        Assert.Equal(Pairs(InputControl.DefaultJoypad()), Pairs(manager.joypadControls));
        Assert.Equal(new[] { OptionKeys.BadOptionMessage + key }, log);
    }

    [Fact]
    public void Toggle_guard_keeps_the_guard_up_from_one_press_to_the_next()
    {
        Manager();
        Resources.Load<GameSettings>("GameSettings")!.toggleGuard = true;
        Device.Tap(KeyCode.L);
        // The tap is long over after five frames, so the guard is up only because the setting
        // keeps it up.
        host.Step(5);
        Assert.True(InputManager.defendKeyDown);
        // C is the other default Defend key. Lowering a guard raised with L shows that both keys
        // work on one shared state.
        Device.Tap(KeyCode.C);
        host.Step(2);
        Assert.False(InputManager.defendKeyDown);
    }

    [Fact]
    public void With_double_tap_run_off_two_quick_taps_are_two_single_ones()
    {
        var manager = Manager();
        var taps = new List<bool>();
        InputManager.onDirectionInputEvent += (d, t) => taps.Add(t);
        Resources.Load<GameSettings>("GameSettings")!.doubleTapRun = false;
        host.Step(10);
        Device.Tap(KeyCode.D);
        // The second tap is read two frames after the first, 0.04 s at this host's 0.02 s frames,
        // far inside the 0.3 s window. Only the setting keeps it from being a double tap.
        host.Step(2);
        Device.Tap(KeyCode.D);
        host.Step(2);
        Assert.DoesNotContain(true, taps);
        // Turning the option off must leave the manager's time window as it was.
        Assert.Equal(0.3f, manager.doubleTapSpeed);
    }

    [Theory]
    [InlineData("Punch", InputSourceType.KEYBOARD, "J / Z")]
    [InlineData("Run", InputSourceType.KEYBOARD, "LEFT SHIFT")]
    [InlineData("Up", InputSourceType.KEYBOARD, "UP / W")]
    [InlineData("Punch", InputSourceType.JOYPAD, "X")]
    [InlineData("Kick", InputSourceType.JOYPAD, "Y")]
    [InlineData("Defend", InputSourceType.JOYPAD, "B")]
    [InlineData("Jump", InputSourceType.JOYPAD, "A")]
    [InlineData("Run", InputSourceType.JOYPAD, "RB")]
    [InlineData("Left", InputSourceType.JOYPAD, "D-PAD LEFT")]
    public void Prompts_name_what_is_bound_now_on_each_device(string action, InputSourceType device, string expected)
    {
        // The label joins an action's keys in slot order with " / ", and shows one name alone when
        // the second slot is empty. It works from the bindings, so no InputManager is needed here.
        Assert.Equal(expected, ControlPrompts.Label(action, device));
    }

    [Fact]
    public void A_prompt_read_before_a_change_shows_the_new_key_after_it()
    {
        // Read once before the change, so that a label kept from this call would show up as a
        // stale "J / Z" below.
        Assert.Equal("J / Z", ControlPrompts.Label("Punch", InputSourceType.KEYBOARD));
        var before = ControlPrompts.version;
        InputBindings.Bind(InputSourceType.KEYBOARD, "Punch", 1, KeyCode.Alpha7);
        Assert.NotEqual(before, ControlPrompts.version);
        Assert.Equal("J / 7", ControlPrompts.Label("Punch", InputSourceType.KEYBOARD));
        InputBindings.Bind(InputSourceType.KEYBOARD, "Jump", 0, KeyCode.J);
        // Jump took J from Punch, so Punch's first slot now holds Space, and the label of an
        // action the caller did not name changes as well.
        Assert.Equal("SPACE / 7", ControlPrompts.Label("Punch", InputSourceType.KEYBOARD));
        Assert.Equal("J", ControlPrompts.Label("Jump", InputSourceType.KEYBOARD));
    }

    [Fact]
    public void The_device_prompts_follow_is_the_input_managers()
    {
        var manager = Manager();
        Assert.Equal(InputSourceType.KEYBOARD, ControlPrompts.device);
        Device.ConnectPad();
        Device.Tap(KeyCode.JoystickButton0);
        host.Step(2);
        Assert.Equal(InputSourceType.JOYPAD, manager.inputType);
        Assert.Equal(InputSourceType.JOYPAD, ControlPrompts.device);
    }
}
