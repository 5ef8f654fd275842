/*
 * Follows a level from its record to its end screen. UILevelSelection turns LevelData records into
 * buttons and fills the shared MenuChoices.levelList, a press on a button stores
 * MenuChoices.currentLevel and loads the scene after a delay, and GameOverScrn uses that index to
 * word its prompt and mark the level in the preferences. MenuChoices is static, so tests of the
 * end screen set currentLevel themselves where it matters. Scene builders and log lines are
 * recorded as evidence.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Screens;

/// <summary>The level grid, its buttons, and the press-any-key screen at the end of its levels.</summary>
public sealed class LevelGridTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly List<string> built = new();
    private readonly List<string> log = new();
    private readonly EventSystem eventSystem;

    /// <summary>
    /// Touch support is turned off before the InputManager is added, so that it starts on a machine
    /// without a touch screen. The EventSystem has to exist before a grid is built, because the
    /// grid selects its first button there.
    /// </summary>
    public LevelGridTests()
    {
        Debug.LineWritten += log.Add;
        Brawler.Engine.Input.scripted!.touchSupported = false;
        foreach (var name in new[] { "00_MainMenu", "Story 1", "Story 2", "Story 3" })
        {
            var scene = name;
            SceneManager.AddScene(scene, () => built.Add(scene));
        }
        eventSystem = new GameObject("EventSystem").AddComponent<EventSystem>();
        new GameObject("InputManager").AddComponent<InputManager>();
    }

    public void Dispose()
    {
        Debug.LineWritten -= log.Add;
        host.Dispose();
    }

    /// <summary>
    /// Made as a template and not as a live object, for the grid to copy once per level. Leaving
    /// out the Image produces the incomplete prefab that stops a build.
    /// </summary>
    private static GameObject ItemTemplate(bool withImage = true)
    {
        var item = GameObject.CreateTemplate("LevelItem");
        item.AddComponent<RectTransform>();
        if (withImage) item.AddComponent<Image>();
        item.AddComponent<Button>();
        item.AddComponent<UILevelItem>();
        new GameObject("Label", item.transform).AddComponent<Text>();
        return item;
    }

    /// <summary>
    /// The title doubles as the scene name, so a test that loads a level must use one of the
    /// registered "Story" names.
    /// </summary>
    private static LevelData Level(string title, bool sprite = true) =>
        new() { levelTitle = title, sceneToLoad = title, levelSprite = sprite ? Sprite.Create(new PixelImage(2, 2), 100f) : null };

    /// <summary>
    /// The prefab, parent and records are assigned before the step, because the buttons are built
    /// during it.
    /// </summary>
    private UILevelSelection Grid(GameObject template, params LevelData[] levels)
    {
        var go = new GameObject("LevelSelection");
        var grid = go.AddComponent<UILevelSelection>();
        grid.LevelItemPrefab = template;
        grid.UIGrid = new GameObject("Grid");
        grid.levelData = levels;
        host.Step();
        return grid;
    }

    /// <summary>
    /// Ids count from 0 while titles count from 1, so "Story 1" has id 0 and its preference key is
    /// "Story0". The record without a sprite still gets a button, but with its Image disabled and
    /// one log line.
    /// </summary>
    [Fact]
    public void Three_records_make_three_buttons_with_ids_in_order_the_first_selected_and_the_story_key_set()
    {
        var grid = Grid(ItemTemplate(), Level("Story 1"), Level("Story 2", sprite: false), Level("Story 3"));
        var buttons = grid.UIGrid!.transform;
        Assert.Equal(3, buttons.childCount);
        for (var i = 0; i < 3; i++)
        {
            var item = buttons.GetChild(i).GetComponent<UILevelItem>()!;
            Assert.Equal("Story " + (i + 1), item.gameObject.name);
            Assert.Equal(i, item.levelData!.levelId);
            Assert.Equal("Story " + (i + 1), item.GetComponentInChildren<Text>()!.text);
        }
        Assert.Same(buttons.GetChild(0).gameObject, eventSystem.currentSelectedGameObject);
        Assert.False(buttons.GetChild(1).GetComponent<Image>()!.enabled);
        Assert.Equal(new[] { "No level sprite assigned for Story 2" }, log.FindAll(l => l.StartsWith("No level sprite", StringComparison.Ordinal)));
        Assert.Equal(1, PlayerPrefs.GetInt("Story0"));
        Assert.Equal(3, MenuChoices.levelList.Count);
    }

    /// <summary>
    /// The second build must leave two entries, not four. With four, index 1 would no longer be the
    /// last level and the prompt would offer to continue instead of restart.
    /// </summary>
    [Fact]
    public void A_second_build_refills_the_level_list_so_the_last_level_is_still_found()
    {
        var levels = new[] { Level("Story 1"), Level("Story 2") };
        Grid(ItemTemplate(), levels);
        Grid(ItemTemplate(), levels);
        Assert.Equal(levels, MenuChoices.levelList);

        MenuChoices.currentLevel = 1;
        var screen = EndScreen(out var subtext);
        Assert.Equal("Press any key to restart", subtext.text);
        MenuChoices.currentLevel = 0;
        // The prompt is chosen when the screen is enabled, so it has to be switched off and on to
        // pick up the new currentLevel.
        screen.SetActive(false);
        screen.SetActive(true);
        Assert.Equal("Press any key to continue", subtext.text);
    }

    /// <summary>
    /// The build stops when the copied button has no Image, but by then the first button and its
    /// list entry already exist, hence one of each for two records.
    /// </summary>
    [Fact]
    public void A_template_without_an_image_builds_only_the_first_button()
    {
        var grid = Grid(ItemTemplate(withImage: false), Level("Story 1"), Level("Story 2"));
        Assert.Equal(1, grid.UIGrid!.transform.childCount);
        Assert.Single(MenuChoices.levelList);
    }

    [Fact]
    public void A_press_on_a_button_records_the_level_at_once_and_loads_its_scene_a_second_later()
    {
        var grid = Grid(ItemTemplate(), Level("Story 1"), Level("Story 2"), Level("Story 3"));
        var item = grid.UIGrid!.transform.GetChild(2).GetComponent<UILevelItem>()!;
        item.OnPointerDown(new PointerEventData(eventSystem));
        Assert.Equal(2, MenuChoices.currentLevel);
        // 49 steps are 0.98 s, just before the load. The second press must neither restart that
        // wait nor add another load: after three more steps (1.04 s) the scene has been built
        // exactly once.
        host.Step(49);
        Assert.Empty(built);
        item.OnPointerDown(new PointerEventData(eventSystem));
        host.Step(3);
        Assert.Equal(new[] { "Story 3" }, built);
    }

    /// <summary>
    /// Kept inactive until both labels are assigned, since the prompt is written on enabling.
    /// </summary>
    private static GameObject EndScreen(out Text subtext)
    {
        var screen = new GameObject("LevelComplete");
        screen.SetActive(false);
        var end = screen.AddComponent<GameOverScrn>();
        end.text = new GameObject("Title", screen.transform).AddComponent<Text>();
        subtext = new GameObject("Subtext", screen.transform).AddComponent<Text>();
        end.subtext = subtext;
        screen.SetActive(true);
        return screen;
    }

    /// <summary>
    /// Only the PRESS phase counts, whatever the action. The key is made from currentLevel, here
    /// "Story2", and is written during the press itself, while the menu scene follows on the next
    /// step.
    /// </summary>
    [Fact]
    public void The_end_screen_ignores_release_and_hold_and_any_press_marks_the_level_and_goes_to_the_menu()
    {
        MenuChoices.currentLevel = 2;
        EndScreen(out _);
        InputManagerRaise("Punch", InputPhase.RELEASE);
        InputManagerRaise("Defend", InputPhase.HOLD);
        host.Step(2);
        Assert.Empty(built);
        Assert.False(PlayerPrefs.HasKey("Story2"));

        InputManagerRaise("Kick", InputPhase.PRESS);
        Assert.Equal(1, PlayerPrefs.GetInt("Story2"));
        host.Step();
        Assert.Equal(new[] { "00_MainMenu" }, built);
    }

    /// <summary>
    /// These keys are scripted on the engine's input, not raised as actions, so they cover the
    /// screen's own key check. The first step lets the screen start before the tap arrives.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Mouse0)]
    public void Return_or_a_click_counts_as_any_key(KeyCode key)
    {
        EndScreen(out _);
        host.Step();
        Brawler.Engine.Input.scripted!.Tap(key);
        host.Step(2);
        Assert.Equal(new[] { "00_MainMenu" }, built);
    }

    /// <summary>
    /// The object is active from the beginning, so the component wakes inside AddComponent and the
    /// message is logged before any step.
    /// </summary>
    [Fact]
    public void Without_a_subtext_the_screen_says_so_and_still_works()
    {
        var screen = new GameObject("GameOver");
        screen.AddComponent<GameOverScrn>();
        Assert.Contains("no subtext assigned", log);
        InputManagerRaise("Jump", InputPhase.PRESS);
        host.Step();
        Assert.Equal(new[] { "00_MainMenu" }, built);
    }

    /// <summary>
    /// Raises an action through the InputManager without a key being pressed. One must exist in the
    /// scene, or the call fails on a null reference.
    /// </summary>
    private static void InputManagerRaise(string action, InputPhase phase) =>
        EngineObject.FindObjectOfType<InputManager>()!.OnTouchScreenInputEvent(action, phase);
}
