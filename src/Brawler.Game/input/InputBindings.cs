namespace Brawler.Game;

/// <summary>
/// The player's bindings: for each action ("Punch", "Kick", "Defend", "Jump", "Run" and the four directions) two
/// keyboard keys and one pad button. They start as the input manager template's lists, are laid over from the
/// store, and go into every input manager's <see cref="InputControl"/> lists at once when one changes. A key
/// given to an action that another action already has swaps with it, so no key ever does two things.
/// </summary>
public static class InputBindings
{
    /// <summary>The actions a player can bind, in the order the options list them.</summary>
    public static readonly string[] Actions = { "Punch", "Kick", "Defend", "Jump", "Run", "Up", "Down", "Left", "Right" };

    public const int KeyboardSlots = 2;
    public const int PadSlots = 1;

    /// <summary>Keys kept for the game itself: Escape cancels and pauses, F11 switches full screen.</summary>
    public static bool IsReservedKey(KeyCode key) => key is KeyCode.Escape or KeyCode.F11 or KeyCode.None;

    /// <summary>The pad's Start pauses and cancels; it is never bound to an action.</summary>
    public const KeyCode PadStart = KeyCode.JoystickButton7;

    private static List<InputControl> defaultKeyboard = InputControl.DefaultKeyboard();
    private static List<InputControl> defaultPad = InputControl.DefaultJoypad();
    private static KeyCode[,] keyboard = FromList(defaultKeyboard, KeyboardSlots);
    private static KeyCode[,] pad = FromList(defaultPad, PadSlots);

    /// <summary>Goes up by one at every change, so prompts know to read the bindings again.</summary>
    public static int version { get; private set; }

    /// <summary>The key in a slot of an action, or <see cref="KeyCode.None"/>.</summary>
    public static KeyCode Get(InputSourceType device, string action, int slot)
    {
        var table = Table(device);
        var row = Array.IndexOf(Actions, action);
        return row < 0 || (uint)slot >= table.GetLength(1) ? KeyCode.None : table[row, slot];
    }

    /// <summary>Every key bound to an action on a device, in slot order, empty slots left out.</summary>
    public static void Bound(InputSourceType device, string action, List<KeyCode> into)
    {
        into.Clear();
        var table = Table(device);
        var row = Array.IndexOf(Actions, action);
        if (row < 0) return;
        for (var slot = 0; slot < table.GetLength(1); slot++)
            if (table[row, slot] != KeyCode.None) into.Add(table[row, slot]);
    }

    /// <summary>True when <paramref name="key"/> can be bound on <paramref name="device"/>: a keyboard key there, a pad button here.</summary>
    public static bool CanBind(InputSourceType device, KeyCode key)
    {
        if (device == InputSourceType.JOYPAD) return key >= KeyCode.JoystickButton0 && key <= KeyCode.JoystickButton19 && key != PadStart;
        return !IsReservedKey(key) && key < KeyCode.Mouse0;
    }

    /// <summary>
    /// Binds <paramref name="key"/> to a slot of an action. Where the key already sits in another slot, that slot
    /// takes this slot's old key: the two swap. Returns the action the key was taken from (null when it was free
    /// or already here). Stored and put into the input managers at once.
    /// </summary>
    public static string? Bind(InputSourceType device, string action, int slot, KeyCode key)
    {
        var table = Table(device);
        var row = Array.IndexOf(Actions, action);
        if (row < 0 || (uint)slot >= table.GetLength(1) || !CanBind(device, key)) return null;
        var old = table[row, slot];
        if (old == key) return null;

        string? swappedWith = null;
        for (var r = 0; r < Actions.Length; r++)
        for (var s = 0; s < table.GetLength(1); s++)
        {
            if (table[r, s] != key || (r == row && s == slot)) continue;
            table[r, s] = old;
            if (r != row) swappedWith = Actions[r];
            Store(device, r);
        }
        table[row, slot] = key;
        Store(device, row);
        Changed();
        return swappedWith;
    }

    /// <summary>Every binding of both devices back to the game's own lists (the ones README shows); the stored ones are removed.</summary>
    public static void ResetToDefaults()
    {
        keyboard = FromList(defaultKeyboard, KeyboardSlots);
        pad = FromList(defaultPad, PadSlots);
        foreach (var action in Actions)
        {
            PlayerPrefs.DeleteKey(OptionKeys.KeyboardPrefix + action);
            PlayerPrefs.DeleteKey(OptionKeys.PadPrefix + action);
        }
        Changed();
    }

    /// <summary>
    /// Takes the defaults from the input manager template's lists and lays the stored bindings over them. A stored
    /// binding that cannot be read (not key names, a key of the other device, a reserved key) keeps the default,
    /// with one log line.
    /// </summary>
    public static void Load(List<InputControl> keyboardDefaults, List<InputControl> padDefaults)
    {
        defaultKeyboard = Copy(keyboardDefaults);
        defaultPad = Copy(padDefaults);
        keyboard = FromList(defaultKeyboard, KeyboardSlots);
        pad = FromList(defaultPad, PadSlots);
        for (var row = 0; row < Actions.Length; row++)
        {
            ReadStored(InputSourceType.KEYBOARD, row);
            ReadStored(InputSourceType.JOYPAD, row);
        }
        version++;
    }

    /// <summary>The keyboard bindings as the input manager's list, in the default list's order of actions.</summary>
    public static List<InputControl> KeyboardControls() => ToList(InputSourceType.KEYBOARD);

    /// <summary>The pad bindings as the input manager's list.</summary>
    public static List<InputControl> PadControls() => ToList(InputSourceType.JOYPAD);

    /// <summary>Puts the bindings into an input manager's two lists.</summary>
    public static void ApplyTo(InputManager manager)
    {
        manager.keyBoardControls = KeyboardControls();
        manager.joypadControls = PadControls();
    }

    // ---- inside ----

    private static void Changed()
    {
        version++;
        foreach (var manager in EngineObject.FindObjectsOfType<InputManager>()) ApplyTo(manager);
    }

    private static KeyCode[,] Table(InputSourceType device) => device == InputSourceType.JOYPAD ? pad : keyboard;

    private static List<InputControl> Defaults(InputSourceType device) => device == InputSourceType.JOYPAD ? defaultPad : defaultKeyboard;

    private static KeyCode[,] FromList(List<InputControl> controls, int slots)
    {
        var table = new KeyCode[Actions.Length, slots];
        foreach (var control in controls)
        {
            var row = control is null ? -1 : Array.IndexOf(Actions, control.Action);
            if (row < 0) continue;
            for (var s = 0; s < slots; s++)
            {
                if (table[row, s] != KeyCode.None) continue;
                table[row, s] = control!.key;
                break;
            }
        }
        return table;
    }

    /// <summary>
    /// The order of the default list is kept (actions as they first appear there, each action's slots together),
    /// so with the defaults the list is the template's own and whatever depends on list order behaves the same.
    /// </summary>
    private static List<InputControl> ToList(InputSourceType device)
    {
        var table = Table(device);
        var list = new List<InputControl>();
        var done = new bool[Actions.Length];
        foreach (var control in Defaults(device))
        {
            var row = control is null ? -1 : Array.IndexOf(Actions, control.Action);
            if (row < 0 || done[row]) continue;
            done[row] = true;
            AddRow(list, table, row, device);
        }
        for (var row = 0; row < Actions.Length; row++)
            if (!done[row]) AddRow(list, table, row, device);
        return list;
    }

    private static void AddRow(List<InputControl> list, KeyCode[,] table, int row, InputSourceType device)
    {
        for (var s = 0; s < table.GetLength(1); s++)
            if (table[row, s] != KeyCode.None) list.Add(new InputControl(Actions[row], device, table[row, s]));
    }

    private static string Key(InputSourceType device, int row) =>
        (device == InputSourceType.JOYPAD ? OptionKeys.PadPrefix : OptionKeys.KeyboardPrefix) + Actions[row];

    private static void Store(InputSourceType device, int row)
    {
        var table = Table(device);
        var parts = new string[table.GetLength(1)];
        for (var s = 0; s < parts.Length; s++) parts[s] = table[row, s].ToString();
        PlayerPrefs.SetString(Key(device, row), string.Join(" ", parts));
    }

    private static void ReadStored(InputSourceType device, int row)
    {
        var key = Key(device, row);
        if (!PlayerPrefs.HasKey(key)) return;
        var table = Table(device);
        var parts = PlayerPrefs.GetString(key, "").Split(' ');
        var keys = new KeyCode[table.GetLength(1)];
        var usable = parts.Length == keys.Length;
        for (var s = 0; usable && s < keys.Length; s++)
        {
            // Names only ("J", "JoystickButton2"): a number would parse as any key code at all.
            usable = parts[s].Length > 0 && !char.IsDigit(parts[s][0]) && parts[s][0] != '-' &&
                     Enum.TryParse(parts[s], false, out keys[s]) && Enum.IsDefined(keys[s]) &&
                     (keys[s] == KeyCode.None || CanBind(device, keys[s]));
            for (var t = 0; usable && t < s; t++) usable = keys[t] == KeyCode.None || keys[t] != keys[s];
        }
        if (!usable)
        {
            GameOptions.Report(key);
            return;
        }
        for (var s = 0; s < keys.Length; s++) table[row, s] = keys[s];
    }

    private static List<InputControl> Copy(List<InputControl> controls)
    {
        var copy = new List<InputControl>(controls.Count);
        foreach (var c in controls)
            if (c is not null) copy.Add(new InputControl(c.Action, c.inputType, c.key));
        return copy;
    }

    internal static void ResetForTests()
    {
        defaultKeyboard = InputControl.DefaultKeyboard();
        defaultPad = InputControl.DefaultJoypad();
        keyboard = FromList(defaultKeyboard, KeyboardSlots);
        pad = FromList(defaultPad, PadSlots);
        version = 0;
    }
}
