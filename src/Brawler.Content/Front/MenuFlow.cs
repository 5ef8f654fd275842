using System.Collections;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Walks the main menu's screens. A change of screen dips the fader to black for a moment and then lets the
/// screen manager show the next one (it fades back in itself), so a screen never pops in half-drawn. It also
/// does what the event system's own navigation would, now that the buttons move the selection themselves
/// from the input manager's direction actions: submit on Enter, Space or the pad's south button; one level
/// up on Escape or the pad's east button; and a push of the pad's stick moves one step, as a d-pad press does
/// (on the heroes, left and right also move along the portraits).
/// On the title any key, click, tap or pad button opens the main screen. While a scene is loading nothing
/// reacts any more.
/// </summary>
public class MenuFlow : Behaviour
{
    public const string TitleScreen = "Title";
    public const string MainScreen = "Main";
    public const string ModesScreen = "Modes";
    public const string StoryScreen = "Story";
    public const string HeroesScreen = "Heroes";
    public const string StagesPrefix = "Stages ";
    public const string OptionsScreen = OptionsMenu.Hub;

    /// <summary>
    /// The screen the next main menu opens on: the title when the game starts, the main screen on every
    /// return after that (the menu sets it once it is open).
    /// </summary>
    public static string openOn = TitleScreen;

    public UIManager? ui;
    public UIFader? fader;
    public LevelSelection? levelSelection;

    /// <summary>Holds every screen; its pointer blocking is switched off while a screen changes or a scene loads.</summary>
    public CanvasGroup? screens;

    /// <summary>The grid the story levels are built into.</summary>
    public Transform? storyGrid;

    /// <summary>The hero selection of the "Heroes" screen: the stick's left and right go to it too, as the d-pad's do.</summary>
    public UICharSelection? heroSelection;

    /// <summary>The modes' loading cards: while one is up the menu is on its way out.</summary>
    public GameObject?[] loadingScreens = Array.Empty<GameObject?>();

    /// <summary>Seconds the fader takes to cover the old screen before the next one is shown.</summary>
    public float switchFadeTime = 0.15f;

    /// <summary>
    /// Seconds after a scene was asked for by which it has replaced this one; the scene loader asks at 1 s.
    /// Still here after that, the scene list refused it, and the menu takes the player back.
    /// </summary>
    public float comeBackAfter = 1.2f;

    private InputManager? inputManager;
    private string? switchingTo;
    private bool leaving;
    private bool storyFirstMarked;
    private MoveDirection stickDirection = MoveDirection.None;
    private int directionActionFrame = -1;
    private BaseEventData? eventData;
    private readonly Dictionary<string, GameObject> lastSelected = new(StringComparer.Ordinal);

    /// <summary>The screen shown now, or empty while none is.</summary>
    public string currentScreen
    {
        get
        {
            if (!ui) return "";
            foreach (var screen in ui!.UIMenus)
                if (screen?.UI_Gameobject is { } go && go && go.activeSelf) return screen.UI_Name;
            return "";
        }
    }

    /// <summary>True from the moment a scene was asked for (a stage, the practice yard) until it replaces this one or is refused.</summary>
    public bool isLeaving => leaving || AnyLoadingScreen();

    /// <summary>The screen one level up from <paramref name="screen"/>; null on the title.</summary>
    public static string? ParentOf(string screen)
    {
        if (screen == MainScreen) return TitleScreen;
        if (screen == ModesScreen || screen == StoryScreen || screen == HeroesScreen || screen == OptionsMenu.Hub) return MainScreen;
        if (OptionsMenu.ParentOf(screen) is { } options) return options;
        if (screen.StartsWith(StagesPrefix, StringComparison.Ordinal)) return ModesScreen;
        return null;
    }

    protected override void OnEnable()
    {
        InputManager.onInputEvent += OnInputEvent;
        InputManager.onDirectionInputEvent += OnDirectionInputEvent;
    }

    protected override void OnDisable()
    {
        InputManager.onInputEvent -= OnInputEvent;
        InputManager.onDirectionInputEvent -= OnDirectionInputEvent;
    }

    protected override void Start()
    {
        inputManager = FindObjectOfType<InputManager>();
        var first = IsScreen(openOn) ? openOn : TitleScreen;
        openOn = MainScreen;
        Open(first);
    }

    /// <summary>Changes to the named screen behind a short dip to black (bound to the menu buttons).</summary>
    public void Show(string name)
    {
        if (isLeaving || switchingTo is not null || !IsScreen(name)) return;
        Remember();
        switchingTo = name;
        if (screens) screens!.blocksRaycasts = false;
        StartCoroutine(Switch(name));
    }

    /// <summary>One level up (the BACK buttons, Escape and the pad's east button).</summary>
    public void Back()
    {
        var parent = ParentOf(switchingTo ?? currentScreen);
        if (parent is not null) Show(parent);
    }

    /// <summary>A scene was asked for: from now on the menu only waits for it (bound to the buttons that load one).</summary>
    public void Leave()
    {
        if (leaving) return;
        leaving = true;
        if (screens) screens!.blocksRaycasts = false;
        StartCoroutine(ComeBackIfStillHere());
    }

    public void Quit()
    {
        Leave();
        Application.Quit();
    }

    /// <summary>The loader uncovers the screen again by itself; the loading card and the menu's deafness are ours to undo.</summary>
    private IEnumerator ComeBackIfStillHere()
    {
        yield return new WaitForSeconds(comeBackAfter);
        foreach (var card in loadingScreens)
            if (card is not null && card) card.SetActive(false);
        leaving = false;
        if (screens) screens!.blocksRaycasts = true;
    }

    private IEnumerator Switch(string name)
    {
        if (fader) fader!.Fade(UIFader.FadeDirection.FadeOut, switchFadeTime, 0f);
        yield return new WaitForSeconds(switchFadeTime);
        switchingTo = null;
        Open(name);
    }

    private void Open(string name)
    {
        if (ui) ui!.ShowMenu(name);
        if (screens && !isLeaving) screens!.blocksRaycasts = true;
        var events = EventSystem.current;
        if (!events) return;
        // A stage list always opens on the newest stage the player can play; other screens on the button
        // last used there (their first button otherwise, which selects itself as it wakes).
        if (name.StartsWith(StagesPrefix, StringComparison.Ordinal))
        {
            var newest = NewestOpenStage(name.Substring(StagesPrefix.Length));
            if (newest is not null) events!.SetSelectedGameObject(newest);
        }
        else if (lastSelected.TryGetValue(name, out var last) && CanSelect(last))
        {
            events!.SetSelectedGameObject(last);
        }
    }

    protected override void Update()
    {
        MarkFirstStoryLevel();
        if (isLeaving || switchingTo is not null) return;
        var screen = currentScreen;
        if (screen == TitleScreen)
        {
            if (Input.anyKeyDown || TouchBegan())
            {
                GlobalAudio.PlaySFX(MenuButtons.ConfirmSound);
                Show(MainScreen);
            }
            return;
        }

        // A binding waiting for its new key takes every key, Enter and Escape too.
        if (OptionsMenu.holdsKeys) return;
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetKeyDown(KeyCode.Space) ||
            Input.GetKeyDown(KeyCode.JoystickButton0))
        {
            Submit();
        }
        else if ((Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.JoystickButton1)) && ParentOf(screen) is not null)
        {
            GlobalAudio.PlaySFX(MenuButtons.BackSound);
            Back();
        }
    }

    private void Submit()
    {
        var events = EventSystem.current;
        var selected = events ? events!.currentSelectedGameObject : null;
        if (selected is null || !CanSelect(selected)) return;
        eventData ??= new BaseEventData(events);
        eventData.Reset();
        ExecuteEvents.Execute(selected, eventData, ExecuteEvents.submitHandler);
    }

    public void OnInputEvent(string action, InputPhase phase)
    {
        if (phase != InputPhase.PRESS) return;
        if (action is "Up" or "Down" or "Left" or "Right") directionActionFrame = Time.frameCount;
    }

    /// <summary>
    /// The pad's stick arrives only as a direction; the d-pad arrives both as a direction action (which the
    /// buttons act on) and as a direction, so a direction that starts in the same frame as an action is the
    /// d-pad's and has been handled already. Each push moves one step; the stick must come back (or turn)
    /// before it moves again.
    /// </summary>
    public void OnDirectionInputEvent(System.Numerics.Vector2 direction, bool doubleTapActive)
    {
        if (!inputManager || inputManager!.inputType != InputSourceType.JOYPAD)
        {
            stickDirection = MoveDirection.None;
            return;
        }
        var pushed = Dominant(direction);
        if (pushed == stickDirection) return;
        stickDirection = pushed;
        if (pushed == MoveDirection.None || directionActionFrame == Time.frameCount) return;
        if (isLeaving || switchingTo is not null) return;
        var events = EventSystem.current;
        var selected = events ? events!.currentSelectedGameObject : null;
        var buttonEvents = selected is not null ? selected.GetComponent<UIButtonEvents>() : null;
        if (buttonEvents) buttonEvents!.OnInputEvent(pushed.ToString(), InputPhase.PRESS);
        // An options row steps its value with the stick's left and right, as with the d-pad's.
        var row = selected is not null ? selected.GetComponent<OptionRow>() : null;
        if (row) row!.OnInputEvent(pushed.ToString(), InputPhase.PRESS);
        if ((pushed is MoveDirection.Left or MoveDirection.Right) && heroSelection && heroSelection!.gameObject.activeInHierarchy)
            heroSelection.OnInputEvent(pushed.ToString(), InputPhase.PRESS);
    }

    private static MoveDirection Dominant(System.Numerics.Vector2 v)
    {
        if (MathF.Abs(v.X) < 0.5f && MathF.Abs(v.Y) < 0.5f) return MoveDirection.None;
        if (MathF.Abs(v.X) > MathF.Abs(v.Y)) return v.X > 0f ? MoveDirection.Right : MoveDirection.Left;
        return v.Y > 0f ? MoveDirection.Up : MoveDirection.Down;
    }

    private static bool TouchBegan()
    {
        for (var i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).phase == TouchPhase.Began) return true;
        return false;
    }

    private void Remember()
    {
        var events = EventSystem.current;
        var selected = events ? events!.currentSelectedGameObject : null;
        var screen = currentScreen;
        if (selected is not null && screen.Length > 0) lastSelected[screen] = selected;
    }

    /// <summary>
    /// The button of the last stage of a mode the store has unlocked. Read from the store rather than from the
    /// buttons: on the menu's first frame the level selection has not locked any button yet.
    /// </summary>
    private GameObject? NewestOpenStage(string modeName)
    {
        var mode = ProgressKeys.FindMode(modeName);
        if (!levelSelection || mode is null) return null;
        var locks = mode.Name switch
        {
            ProgressKeys.Series => levelSelection!.lockObjectsSeries,
            ProgressKeys.VsBoss => levelSelection!.lockObjectsVsBoss,
            ProgressKeys.VsCrowd => levelSelection!.lockObjectsVsCrowd,
            _ => levelSelection!.lockObjectsVsZorvan,
        };
        for (var i = locks.Length - 1; i >= 0; i--)
        {
            if (!ProgressKeys.IsFlagSet(PlayerPrefs.GetInt(mode.UnlockKey(i)))) continue;
            var button = locks[i] is { } overlay && overlay ? overlay.transform.parent?.gameObject : null;
            if (button is not null && button.activeInHierarchy) return button;
        }
        return null;
    }

    /// <summary>The story grid is built when its screen first opens; its first level is the one that takes the selection back.</summary>
    private void MarkFirstStoryLevel()
    {
        if (storyFirstMarked || !storyGrid || storyGrid!.childCount == 0) return;
        var first = storyGrid.GetChild(0).gameObject.GetComponent<UIButtonEvents>();
        if (first) first!.selectOnStart = true;
        storyFirstMarked = true;
    }

    private static bool CanSelect(GameObject? go)
    {
        if (go is null || !go || !go.activeInHierarchy) return false;
        var selectable = go.GetComponent<Selectable>();
        return selectable is not null && selectable.IsInteractable();
    }

    private bool AnyLoadingScreen()
    {
        foreach (var screen in loadingScreens)
            if (screen is not null && screen && screen.activeSelf) return true;
        return false;
    }

    private bool IsScreen(string name)
    {
        if (!ui) return false;
        foreach (var screen in ui!.UIMenus)
            if (screen is not null && string.Equals(screen.UI_Name, name, StringComparison.Ordinal)) return true;
        return false;
    }
}
