/*
 * Plays the front menu as a user would, through keys, a pad, touches and clicks, and checks the
 * screen, the selection and the scenes loaded. Most tests call Open to start on a named screen,
 * act through Press, Click or a tap, then let the host run for a set time. The sceneLoaded
 * recorder fills the loaded list, which Open empties so that only later loads count. Several
 * settings are static, so Dispose and one finally block put them back for the next test.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Front;

public sealed class MainMenuTests : IDisposable
{
    public enum Device
    {
        Keys,
        DPad,
        Stick,
    }

    private readonly LevelTestHost host = new(0.02f);
    private readonly List<string> loaded = new();
    private readonly Action<Scene> onLoaded;

    public MainMenuTests()
    {
        Input.scripted!.touchSupported = false;
        Application.ReachabilityProbe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        onLoaded = s => loaded.Add(s.name);
        SceneManager.sceneLoaded += onLoaded;
    }

    /// <summary>
    /// The handler and these settings are static and outlive the host, so a leftover quit request
    /// or start screen would change the next test.
    /// </summary>
    public void Dispose()
    {
        SceneManager.sceneLoaded -= onLoaded;
        Application.QuitRequested = false;
        Application.ReachabilityProbe = null!;
        MenuFlow.openOn = MenuFlow.TitleScreen;
        host.Dispose();
    }

    /// <summary>Stand-ins for the stages the catalogue lists but the scene list does not have yet: only the load is checked.</summary>
    private static void RegisterEveryStage()
    {
        // A negative build index means the scene is not listed. Scenes already listed are skipped,
        // so real stages stay in place and only the gaps get an empty object.
        foreach (var stage in StageCatalog.All)
            if (SceneManager.GetBuildIndex(stage.SceneName) < 0) SceneManager.AddScene(stage.SceneName, () => new GameObject("Stage"));
    }

    private MenuFlow Open(string screen)
    {
        // Must be set before the load, because it decides which screen the menu opens on.
        MenuFlow.openOn = screen;
        host.Load("00_MainMenu");
        // Past the fade-in.
        host.Host.RunFor(1f);
        var flow = EngineObject.FindObjectOfType<MenuFlow>()!;
        Assert.Equal(screen, flow.currentScreen);
        // Drops the menu's own load, so an empty list later means that nothing was started from
        // the menu.
        loaded.Clear();
        return flow;
    }

    private static string? Selected => EventSystem.current!.currentSelectedGameObject?.name;

    /// <summary>One press, held well past the event system's repeat delay, so a repeat or a second step would show.</summary>
    private void Press(Device device, string action)
    {
        var input = Input.scripted!;
        // The "or" parts belong to the pattern, so this reads as the stick and one of the four
        // directions. Submit and Back with the stick take the other branch and use the pad's
        // buttons.
        if (device == Device.Stick && action is "Up" or "Down" or "Left" or "Right")
        {
            input.SetLeftStick(Selectable.DirectionVector(Enum.Parse<MoveDirection>(action)));
            host.Host.RunFor(0.7f);
            input.SetLeftStick(Vector2.Zero);
        }
        else
        {
            var key = Key(device, action);
            input.Press(key);
            host.Host.RunFor(0.7f);
            input.Release(key);
        }
        // Time for the screen change to finish after the release; a whole press therefore costs
        // 0.9 seconds, or 45 steps.
        host.Host.RunFor(0.2f);
    }

    /// <summary>
    /// The keyboard arms come first; the later ones accept any device, so DPad and Stick share the
    /// same buttons. An unknown action throws instead of pressing nothing.
    /// </summary>
    private static KeyCode Key(Device device, string action) => (device, action) switch
    {
        (Device.Keys, "Up") => KeyCode.UpArrow,
        (Device.Keys, "Down") => KeyCode.DownArrow,
        (Device.Keys, "Left") => KeyCode.LeftArrow,
        (Device.Keys, "Right") => KeyCode.RightArrow,
        (Device.Keys, "Submit") => KeyCode.Return,
        (Device.Keys, "Back") => KeyCode.Escape,
        (_, "Up") => KeyCode.JoystickButton11,
        (_, "Right") => KeyCode.JoystickButton12,
        (_, "Down") => KeyCode.JoystickButton13,
        (_, "Left") => KeyCode.JoystickButton14,
        (_, "Submit") => KeyCode.JoystickButton0,
        (_, "Back") => KeyCode.JoystickButton1,
        _ => throw new ArgumentException(action),
    };

    /// <summary>
    /// Goes through the pointer at the object's centre and does not call the button itself, so a
    /// disabled button can be tested. Down and up fall in separate steps so that the event system
    /// sees both.
    /// </summary>
    private void Click(string objectName)
    {
        var at = GameObject.Find(objectName)!.GetComponent<RectTransform>()!.worldRect.center;
        var input = Input.scripted!;
        input.PointerMove(at);
        input.PointerDown(at);
        host.Host.Step();
        input.PointerUp(at);
        host.Host.Step();
    }

    [Theory]
    [InlineData(KeyCode.A)]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Mouse0)]
    [InlineData(KeyCode.JoystickButton7)]
    [InlineData(KeyCode.None)] // a tap on the screen
    public void The_title_opens_the_main_screen_at_any_key_and_a_return_from_a_stage_lands_there(KeyCode press)
    {
        var flow = Open(MenuFlow.TitleScreen);
        Assert.Null(GameObject.Find("PLAY"));
        if (press == KeyCode.None)
        {
            Input.scripted!.TouchDown(1, new Vector2(640f, 300f));
            host.Host.Step();
            Input.scripted.TouchUp(1, new Vector2(640f, 300f));
        }
        else
        {
            Input.scripted!.Tap(press);
        }
        host.Host.RunFor(0.4f);
        Assert.Equal(MenuFlow.MainScreen, flow.currentScreen);
        Assert.Equal("PLAY", Selected);

        host.Load("Practice");
        host.Host.Step();
        // The start screen is not set again here, though Open had asked for the title, so landing
        // on the main screen is the game's own doing.
        host.Load("00_MainMenu");
        host.Host.Step();
        Assert.Equal(MenuFlow.MainScreen, EngineObject.FindObjectOfType<MenuFlow>()!.currentScreen);
    }

    [Theory]
    [InlineData(Device.Keys)]
    [InlineData(Device.DPad)]
    [InlineData(Device.Stick)]
    public void PLAY_then_a_mode_walks_to_its_stages_one_step_per_press(Device device)
    {
        // The pad is connected before the menu opens, so the menu starts with it present.
        if (device != Device.Keys) Input.scripted!.ConnectPad();
        var flow = Open(MenuFlow.MainScreen);
        // Each row is a press with the screen and selection expected after it, and it starts where
        // the row before ended. A repeat during the long press would show at once: the first Down
        // would reach "HEROES" instead of "STORY".
        var walk = new (string action, string screen, string selected)[]
        {
            ("Down", "Main", "STORY"), ("Down", "Main", "HEROES"), ("Down", "Main", "OPTIONS"), ("Down", "Main", "PRACTICE"),
            ("Up", "Main", "OPTIONS"), ("Up", "Main", "HEROES"), ("Up", "Main", "STORY"), ("Up", "Main", "PLAY"),
            ("Submit", "Modes", "Series"),
            ("Right", "Modes", "VsBoss"), ("Right", "Modes", "VsCrowd"), ("Left", "Modes", "VsBoss"), ("Left", "Modes", "Series"),
            ("Down", "Modes", "BACK"), ("Up", "Modes", "Series"),
            ("Submit", "Stages Series", "Series 1"),
            // The next stage is locked on a fresh store: the selection stays.
            ("Right", "Stages Series", "Series 1"),
            ("Down", "Stages Series", "BACK"),
        };
        foreach (var (action, screen, selected) in walk)
        {
            Press(device, action);
            // One combined check, so that a failure names the step and both the expected and
            // actual places.
            Assert.True(screen == flow.currentScreen && selected == Selected,
                $"after {action}: expected {selected} on {screen}, got {Selected} on {flow.currentScreen}");
        }
        Assert.Empty(loaded);
        // The hints at the bottom name the buttons of the device in use.
        var hints = EngineObject.FindObjectOfType<HintBar>()!;
        Assert.Equal(device != Device.Keys, hints.padHints!.activeSelf);
        Assert.Equal(device == Device.Keys, hints.keyboardHints!.activeSelf);
    }

    [Fact]
    public void Stage_cards_lock_from_the_store_and_open_the_frame_after_a_win_is_stored()
    {
        Open("Stages Series");
        var levels = EngineObject.FindObjectOfType<LevelSelection>()!;
        var series = StageCatalog.Stages("Series");
        // The selection's arrays run parallel to the catalogue, so a stage added to one without
        // the other fails here.
        Assert.Equal(series.Count, levels.unlockedContentsSeries.Length);
        Assert.Equal(series.Count, levels.lockObjectsSeries.Length);
        Assert.Equal(StageCatalog.Stages("VsBoss").Count, levels.unlockedContentsVsBoss.Length);
        Assert.Equal(series.Count, PlayerPrefs.GetInt("MaxStageSeries"));

        var first = GameObject.Find("Series 1")!;
        var second = GameObject.Find("Series 2")!;
        Assert.True(first.GetComponent<Button>()!.interactable);
        Assert.False(levels.lockObjectsSeries[0]!.activeSelf);
        Assert.False(second.GetComponent<Button>()!.interactable);
        Assert.True(levels.lockObjectsSeries[1]!.activeSelf);
        // The lock must sit under its own card; a lock at the right index but on another card
        // would mislead the player.
        Assert.Same(second.transform, levels.lockObjectsSeries[1]!.transform.parent);

        // A click on the lock does not start the stage.
        Click("Series 2");
        // Longer than the one second a stage card takes to load its scene, so a load started by
        // mistake would have shown up.
        host.Host.RunFor(1.5f);
        Assert.Empty(loaded);

        // The index in the key counts from zero, so 1 opens the second card, "Series 2". The menu
        // is not reloaded: a single step has to be enough for the card to open.
        PlayerPrefs.SetInt("UnlockedContentSeries1", 1);
        host.Host.Step();
        Assert.True(second.GetComponent<Button>()!.interactable);
        Assert.False(levels.lockObjectsSeries[1]!.activeSelf);

        // Coming back to the list, the newest open stage is the one offered.
        Press(Device.Keys, "Back");
        // Back goes up to the modes with "Series" still selected, so Submit enters the same list
        // again.
        Press(Device.Keys, "Submit");
        Assert.Equal("Series 2", Selected);
    }

    /// <summary>
    /// A null device means the card is clicked with the mouse.
    /// </summary>
    [Theory]
    [InlineData("Series", "Series 1", Device.Keys)]
    [InlineData("Series", "Series 1", null)]
    [InlineData("VsBoss", "VsBoss 1", Device.DPad)]
    [InlineData("VsZorvan", "VsZorvan 1", null)]
    public void A_stage_card_records_the_mode_shows_the_loading_card_and_loads_the_stage_a_second_later(string mode, string scene, Device? device)
    {
        // Must come before the card is used, because a stage missing from the scene list would be
        // refused.
        RegisterEveryStage();
        Open("Stages " + mode);
        Assert.Equal(scene, Selected);
        var stage = StageCatalog.Find(scene)!;
        // The true argument includes inactive objects; the card is hidden until a stage is chosen.
        var card = EngineObject.FindObjectOfType<LoadingCard>(true)!;
        Assert.False(card.gameObject.activeSelf);

        if (device is { } d)
        {
            // Held for a single step instead of calling Press, whose 0.9 seconds would use up
            // nearly all of the delay measured below.
            Input.scripted!.Press(Key(d, "Submit"));
            host.Host.Step();
            Input.scripted.Release(Key(d, "Submit"));
        }
        else
        {
            Click(scene);
        }
        Assert.Equal(mode, PlayerPrefs.GetString("GameMode"));
        var loading = GameObject.Find("Loading " + mode);
        Assert.NotNull(loading);
        var shown = loading!.GetComponent<LoadingCard>()!;
        Assert.Equal(stage.Title, shown.titleLabel!.text);
        Assert.Same(stage.Picture, shown.picture!.sprite);

        // Nothing else reacts while it loads.
        Input.scripted!.Tap(KeyCode.Escape);
        var frames = 0;
        // The counter rises each time the condition is checked. At 0.02 seconds a step, the range
        // below allows about 45 to 55 checks around the expected 50.
        Assert.True(host.Host.RunUntil(() => { frames++; return loaded.Count > 0; }, 80));
        Assert.Equal(new[] { scene }, loaded);
        Assert.InRange(frames * 0.02f, 0.9f, 1.1f);
    }

    [Fact]
    public void A_stage_the_scene_list_refuses_leaves_the_player_on_its_list()
    {
        var flow = Open("Stages Series");
        // What a stage card does, for a scene the list does not have.
        var card = GameObject.Find("Series 1")!;
        EngineObject.FindObjectOfType<LevelSelection>()!.ShowLoadingSeries();
        card.GetComponent<UIButtonEvents>()!.LoadScene("No Such Stage");
        flow.Leave();
        Assert.True(flow.isLeaving);

        // Two seconds is past the one-second delay, so the load has been tried and refused by now.
        host.Host.RunFor(2f);
        Assert.Empty(loaded);
        Assert.Null(GameObject.Find("Loading Series"));
        // With the flag cleared the menu takes input again, which the Back press at the end
        // confirms.
        Assert.False(flow.isLeaving);
        Assert.Equal("Stages Series", flow.currentScreen);
        Assert.Equal("Series 1", Selected);
        Press(Device.Keys, "Back");
        Assert.Equal(MenuFlow.ModesScreen, flow.currentScreen);
    }

    [Theory]
    [InlineData("Stages Series", "Escape", "Modes")]
    [InlineData("Stages VsCrowd", "BACK", "Modes")]
    [InlineData("Modes", "JoystickButton1", "Main")]
    [InlineData("Modes", "BACK", "Main")]
    [InlineData("Story", "Escape", "Main")]
    [InlineData("Story", "BACK", "Main")]
    [InlineData("Heroes", "Escape", "Main")]
    [InlineData("Heroes", "BACK", "Main")]
    [InlineData("Main", "Escape", "Title")]
    public void BACK_Escape_and_the_pads_east_button_go_up_one_level(string from, string how, string to)
    {
        var flow = Open(from);
        // The value is either the name of the button to click or the name of a KeyCode to tap.
        if (how == "BACK") Click("BACK");
        else Input.scripted!.Tap(Enum.Parse<KeyCode>(how));
        host.Host.RunFor(0.4f);
        Assert.Equal(to, flow.currentScreen);
        // Matters most for Escape on the main screen, which must return to the title and not quit
        // the game.
        Assert.False(Application.QuitRequested);
    }

    [Fact]
    public void The_story_grid_has_one_button_per_story_level_in_order_and_Enter_on_the_first_loads_it()
    {
        RegisterEveryStage();
        var flow = Open(MenuFlow.StoryScreen);
        var items = flow.storyGrid!.GetComponentsInChildren<UILevelItem>();
        var story = StageCatalog.Story;
        Assert.Equal(story.Count, items.Length);
        for (var i = 0; i < story.Count; i++)
        {
            // Level ids count from zero and chapter labels from one: the first button has id 0 and
            // reads "CHAPTER 1".
            Assert.Equal(i, items[i].levelData!.levelId);
            Assert.Equal(story[i].SceneName, items[i].levelData!.sceneToLoad);
            Assert.Same(story[i].Picture, items[i].GetComponent<Image>()!.sprite);
            Assert.Equal("CHAPTER " + (i + 1), items[i].transform.Find("Chapter")!.GetComponent<Text>()!.text);
        }
        Assert.Same(items[0].gameObject, EventSystem.current!.currentSelectedGameObject);

        Press(Device.Keys, "Submit");
        Assert.Equal(0, MenuChoices.currentLevel);
        Assert.True(host.Host.RunUntil(() => loaded.Count > 0, 80));
        Assert.Equal(new[] { story[0].SceneName }, loaded);
    }

    [Fact]
    public void The_no_connection_badge_shows_only_while_the_machine_reports_no_network()
    {
        Open(MenuFlow.MainScreen);
        var check = EngineObject.FindObjectOfType<InternetCheck>()!;
        var badge = Assert.Single(check.internetScreens)!;
        // The badge has to be a separate object, since hiding it must not also switch off the
        // check that brings it back.
        Assert.NotSame(check.gameObject, badge);
        Assert.False(badge.activeSelf);

        Application.ReachabilityProbe = () => NetworkReachability.NotReachable;
        host.Host.Step();
        Assert.True(badge.activeInHierarchy);
        Application.ReachabilityProbe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        host.Host.Step();
        Assert.False(badge.activeSelf);
    }

    [Fact]
    public void The_menu_music_plays_the_opening_selection_is_silent_and_moving_clicks()
    {
        Open(MenuFlow.MainScreen);
        var music = GameObject.Find("Music");
        Assert.NotNull(music);
        Assert.Equal("MenuMusic", music!.GetComponent<AudioSource>()!.clip?.name);
        var player = EngineObject.FindObjectOfType<AudioPlayer>()!.GetComponent<AudioSource>()!;
        // Open has already selected an entry by now, so silence here shows that the first
        // selection makes no click.
        Assert.False(player.isPlaying);

        Input.scripted!.Tap(KeyCode.DownArrow);
        host.Host.Step(2);
        Assert.Equal("STORY", Selected);
        Assert.True(player.isPlaying);
        // A missing sound is only logged, so the log is searched as well.
        Assert.DoesNotContain(host.Log, line => line.StartsWith("no sfx found", StringComparison.Ordinal));
    }

    /// <summary>
    /// Keeps each request for the test to inspect and never calls onResult, so no share is ever
    /// reported as finished.
    /// </summary>
    private sealed class ShareRecorder : IShareSheet
    {
        public readonly List<(string file, string subject, string text, string url)> shared = new();

        public void Share(string filePath, string subject, string text, string url, Action<ShareResult, string> onResult) =>
            shared.Add((filePath, subject, text, url));
    }

    [Fact]
    public void The_main_screen_shows_the_balance_and_HEROES_and_its_outside_buttons_share_the_menu_and_open_the_store_pages()
    {
        var opened = new List<string>();
        // Records the address in place of starting a browser.
        Application.UrlLauncher = start => opened.Add(start.ArgumentList[0]);
        var sheet = new ShareRecorder();
        Sharing.sheet = sheet;
        var oldCache = AppPaths.CacheDir;
        AppPaths.CacheDir = AppProcess.TempDir();
        try
        {
            // A third visit, so the promotion tiles are up.
            host.Load("00_MainMenu");
            // Written after a first load, which wipes a fresh store; the load inside Open then
            // counts as the third visit.
            PlayerPrefs.SetInt("TimeToShowPromotion", 2);
            PlayerPrefs.SetInt("Coins", 1250);
            var flow = Open(MenuFlow.MainScreen);
            Assert.Equal("1,250 COINS", GameObject.Find("Balance")!.GetComponentInChildren<Text>()!.text);

            Click("RATE");
            Click("MORE GAMES");
            Click("Promotion 1");
            Click("Promotion 4");
            var page = StoreLinks.AppPage;
            // In the order of the clicks; tile names count from one, so "Promotion 4" is entry 3
            // of the list.
            Assert.Equal(new[]
            {
                page + StoreLinks.PackageName, StoreLinks.MoreGames, page + StoreLinks.Promotions[0].id, page + StoreLinks.Promotions[3].id,
            }, opened);
            Assert.StartsWith("https://", page);
            Assert.EndsWith("/store/apps/details?id=", page);

            Click("SHARE");
            host.Host.Step(2);
            var (file, subject, text, url) = Assert.Single(sheet.shared);
            Assert.Equal(Path.Combine(AppPaths.CacheDir, "brawler.png"), file);
            Assert.True(File.Exists(file));
            Assert.Equal("brawler", subject);
            Assert.Equal(StoreLinks.ShareText + "\n", text);
            Assert.Equal(page + StoreLinks.PackageName, url);

            Click("HEROES");
            host.Host.RunFor(0.4f);
            Assert.Equal(MenuFlow.HeroesScreen, flow.currentScreen);
        }
        finally
        {
            // Dispose does not cover these three statics, so they are restored here even when an
            // assertion fails.
            Application.UrlLauncher = null!;
            Sharing.sheet = null!;
            AppPaths.CacheDir = oldCache;
        }
    }

    [Fact]
    public void A_click_on_PRACTICE_loads_the_yard_and_QUIT_quits()
    {
        Open(MenuFlow.MainScreen);
        Click("PRACTICE");
        Assert.True(host.Host.RunUntil(() => loaded.Count > 0, 80));
        Assert.Equal(new[] { "Practice" }, loaded);

        // The yard has replaced the menu, so it must be opened again before QUIT can be clicked.
        Open(MenuFlow.MainScreen);
        Click("QUIT");
        Assert.True(Application.QuitRequested);
    }
}
