using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Runs the options screens, on the main menu and over a paused stage. On the menu the screens change through the
/// menu flow (with its fade, Escape and the pad's B going one level up); over a stage they replace the pause
/// screen and lead back to it, and this component takes Escape and B itself.
/// It also waits for a new key when a binding cell is chosen: the next key (or pad button, for a pad cell) goes
/// into that slot, swapping with whatever action had it; Escape (or the pad's Start, or a click) cancels. While it
/// waits, the input manager is held, so the key pressed neither moves the menu nor is read twice.
/// </summary>
public class OptionsMenu : Behaviour
{
    public const string Hub = "Options";
    public const string Sound = "Options Sound";
    public const string Display = "Options Display";
    public const string Game = "Options Game";
    public const string Accessibility = "Options Accessibility";
    public const string Controls = "Options Controls";

    /// <summary>Every options screen, the hub first.</summary>
    public static readonly string[] ScreenNames = { Hub, Sound, Display, Game, Accessibility, Controls };

    public const string ControlsLine = "CHOOSE A KEY TO CHANGE IT, THEN PRESS THE NEW ONE";

    /// <summary>On the main menu: the flow the screens change through.</summary>
    public MenuFlow? flow;

    /// <summary>Over a stage: the level flow whose pause screen the options came from.</summary>
    public GameUiManager? game;

    /// <summary>The options screens, in <see cref="ScreenNames"/>' order.</summary>
    public GameObject?[] screens = Array.Empty<GameObject?>();

    /// <summary>The controls screen's line: what to do, then what happened.</summary>
    public Text? controlsLine;

    /// <summary>The cell waiting for its new key, or null.</summary>
    public static BindingCell? capture { get; private set; }

    private static int captureFrame = -1;
    private static int keysTakenFrame = -1;
    private InputManager? heldManager;
    private bool releaseManager;
    private EventSystem? heldEvents;
    private bool eventsSentNavigation;

    private static readonly KeyCode[] KeyboardKeys = Array.FindAll(Enum.GetValues<KeyCode>(), k => k > KeyCode.None && k < KeyCode.Mouse0);

    /// <summary>
    /// True while a key is awaited, and in the frame a wait or an options screen took a key: the menu's own
    /// Enter, Escape and pause keys then stand aside.
    /// </summary>
    public static bool holdsKeys => capture is not null || keysTakenFrame == Time.frameCount;

    public static bool IsOptionsScreen(string name) => Array.IndexOf(ScreenNames, name) >= 0;

    /// <summary>The screen one level up inside the options; the hub's is outside them (null here).</summary>
    public static string? ParentOf(string name) => name != Hub && IsOptionsScreen(name) ? Hub : null;

    /// <summary>The options screen shown now, or null.</summary>
    public string? current
    {
        get
        {
            for (var i = 0; i < screens.Length && i < ScreenNames.Length; i++)
                if (screens[i] is { } s && s && s.activeSelf) return ScreenNames[i];
            return null;
        }
    }

    /// <summary>Shows one options screen (the hub's buttons, the pause screen's OPTIONS).</summary>
    public void Open(string name)
    {
        if (!IsOptionsScreen(name)) return;
        if (flow)
        {
            flow!.Show(name);
            return;
        }
        var events = EventSystem.current;
        var here = current;
        if (here is not null && events && events!.currentSelectedGameObject is { } was) lastSelected[here] = was;
        if (game && game!.PauseScreen) game.PauseScreen!.SetActive(false);
        for (var i = 0; i < screens.Length; i++)
            if (screens[i] is { } s && s) s.SetActive(ScreenNames[i] == name);
        // Back on a screen, the button last used there (its first button selects itself otherwise).
        if (events && lastSelected.TryGetValue(name, out var last) && last && last.activeInHierarchy) events!.SetSelectedGameObject(last);
        keysTakenFrame = Time.frameCount;
    }

    [NoClone] private readonly Dictionary<string, GameObject> lastSelected = new(StringComparer.Ordinal);

    /// <summary>The pause screen's OPTIONS button.</summary>
    public void OpenHub() => Open(Hub);

    /// <summary>One level up: a section to the hub, the hub to where the options were opened from.</summary>
    public void Back()
    {
        EndCapture();
        if (flow)
        {
            flow!.Back();
            return;
        }
        var here = current;
        if (here is null) return;
        keysTakenFrame = Time.frameCount;
        if (here != Hub)
        {
            Open(Hub);
            return;
        }
        foreach (var s in screens)
            if (s is not null && s) s.SetActive(false);
        if (game && game!.PauseScreen) game.PauseScreen!.SetActive(true);
    }

    /// <summary>Back to the game's own bindings for the keyboard and the pad (RESET TO DEFAULTS).</summary>
    public void ResetBindings()
    {
        EndCapture();
        InputBindings.ResetToDefaults();
        Say("EVERY KEY AND BUTTON IS BACK TO ITS DEFAULT");
    }

    /// <summary>Starts waiting for the new key of a cell; the press that chose the cell is not taken for it.</summary>
    public void BeginCapture(BindingCell cell)
    {
        if (capture is not null) return;
        capture = cell;
        captureFrame = Time.frameCount;
        heldManager = FindObjectOfType<InputManager>();
        if (heldManager) heldManager!.enabled = false;
        heldEvents = EventSystem.current;
        if (heldEvents)
        {
            eventsSentNavigation = heldEvents!.sendNavigationEvents;
            heldEvents.sendNavigationEvents = false;
        }
        var name = cell.action.ToUpperInvariant();
        Say(cell.device == InputSourceType.JOYPAD
            ? "PRESS THE PAD BUTTON FOR " + name + "  \u00b7  ESC OR START CANCELS"
            : "PRESS THE NEW KEY FOR " + name + "  \u00b7  ESC CANCELS");
    }

    protected override void OnEnable()
    {
        Say(ControlsLine);
        InputManager.onInputEvent += OnInputEvent;
        InputManager.onDirectionInputEvent += OnDirectionInputEvent;
    }

    protected override void OnDisable()
    {
        InputManager.onInputEvent -= OnInputEvent;
        InputManager.onDirectionInputEvent -= OnDirectionInputEvent;
        EndCapture();
        ReleaseManager();
    }

    private MoveDirection stickDirection = MoveDirection.None;
    private int directionActionFrame = -1;

    public void OnInputEvent(string action, InputPhase phase)
    {
        if (phase == InputPhase.PRESS && action is "Up" or "Down" or "Left" or "Right") directionActionFrame = Time.frameCount;
    }

    /// <summary>
    /// Over a stage the stick's left and right step a row's value, as the d-pad's do (on the menu its flow passes
    /// the stick on). The d-pad arrives as an action and as a direction in the same frame; only the stick is
    /// taken here, one step per push.
    /// </summary>
    public void OnDirectionInputEvent(System.Numerics.Vector2 direction, bool doubleTapActive)
    {
        if (flow || ControlPrompts.device != InputSourceType.JOYPAD)
        {
            stickDirection = MoveDirection.None;
            return;
        }
        var pushed = MathF.Abs(direction.X) >= 0.5f && MathF.Abs(direction.X) > MathF.Abs(direction.Y)
            ? (direction.X > 0f ? MoveDirection.Right : MoveDirection.Left)
            : MoveDirection.None;
        if (pushed == stickDirection) return;
        stickDirection = pushed;
        if (pushed == MoveDirection.None || directionActionFrame == Time.frameCount || current is null || capture is not null) return;
        var events = EventSystem.current;
        var selected = events ? events!.currentSelectedGameObject : null;
        var row = selected is not null ? selected.GetComponent<OptionRow>() : null;
        if (row) row!.OnInputEvent(pushed.ToString(), InputPhase.PRESS);
    }

    protected override void Update()
    {
        if (releaseManager)
        {
            // A frame after the wait ended: the key that ended it has been and gone.
            ReleaseManager();
        }
        if (capture is not null)
        {
            if (Time.frameCount > captureFrame) Listen(capture);
            return;
        }
        // Over a stage the options take Escape and the pad's B themselves (on the menu its flow does).
        if (flow || current is null || keysTakenFrame == Time.frameCount) return;
        if (Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.JoystickButton1))
        {
            GlobalAudio.PlaySFX(MenuButtons.BackSound);
            Back();
        }
    }

    private void Listen(BindingCell cell)
    {
        var pad = cell.device == InputSourceType.JOYPAD;
        if (Input.GetKeyDown(KeyCode.Escape) || (pad && Input.GetKeyDown(InputBindings.PadStart)) || AnyMouseButtonDown())
        {
            GlobalAudio.PlaySFX(MenuButtons.BackSound);
            EndCapture();
            Say("NOTHING CHANGED");
            return;
        }
        var key = pad ? PadButtonDown() : KeyDown();
        if (key == KeyCode.None) return;
        var swapped = InputBindings.Bind(cell.device, cell.action, cell.slot, key);
        GlobalAudio.PlaySFX(MenuButtons.ConfirmSound);
        EndCapture();
        var line = cell.action.ToUpperInvariant() + ": " + ControlPrompts.Name(key);
        if (swapped is not null) line += "  \u00b7  SWAPPED WITH " + swapped.ToUpperInvariant();
        Say(line);
    }

    private static KeyCode KeyDown()
    {
        foreach (var key in KeyboardKeys)
            if (Input.GetKeyDown(key) && InputBindings.CanBind(InputSourceType.KEYBOARD, key)) return key;
        return KeyCode.None;
    }

    private static KeyCode PadButtonDown()
    {
        for (var key = KeyCode.JoystickButton0; key <= KeyCode.JoystickButton19; key++)
            if (Input.GetKeyDown(key) && InputBindings.CanBind(InputSourceType.JOYPAD, key)) return key;
        return KeyCode.None;
    }

    private static bool AnyMouseButtonDown()
    {
        for (var i = 0; i < 3; i++)
            if (Input.GetMouseButtonDown(i)) return true;
        return false;
    }

    private void EndCapture()
    {
        if (capture is null) return;
        capture = null;
        keysTakenFrame = Time.frameCount;
        releaseManager = true;
    }

    private void ReleaseManager()
    {
        releaseManager = false;
        if (heldManager) heldManager!.enabled = true;
        heldManager = null;
        if (heldEvents) heldEvents!.sendNavigationEvents = eventsSentNavigation;
        heldEvents = null;
    }

    private void Say(string text)
    {
        if (controlsLine) controlsLine!.text = text;
    }
}
