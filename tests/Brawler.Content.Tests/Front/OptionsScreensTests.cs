/*
 * Drives the options screens with scripted key, pad, mouse and touch input and checks what each
 * press changes: the selected row, the screen shown, the bindings and settings in force, and the
 * values kept in PlayerPrefs. Each test opens a menu screen through OpenMenu or loads a stage
 * directly, then sends input through Tap, Click or Touch, which also run the frames that let the
 * interface react. The scripted input, time scale, advert service and opening screen are static,
 * so the constructor sets some of them up and Dispose puts them back for the next test.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Front;

/// <summary>The options screens played with keys, on the main menu and over a paused stage.</summary>
public sealed class OptionsScreensTests : IDisposable
{
    /// <summary>
    /// Frames last 0.02 s, so RunFor(0.4f) in the helpers is 20 frames and Step(3) is 0.06 s.
    /// </summary>
    private readonly LevelTestHost host = new(0.02f);

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the scripted input
    /// is used here.
    /// </summary>
    public OptionsScreensTests()
    {
        Input.scripted!.touchSupported = false;
        Application.ReachabilityProbe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        Ads.service = new NoAdsService();
    }

    /// <summary>
    /// The statics outlive the test instance, so they are put back by hand. A test that stops while
    /// paused would otherwise leave the clock at 0, and one that used OpenMenu would leave its
    /// screen as the next opening screen.
    /// </summary>
    public void Dispose()
    {
        Application.ReachabilityProbe = null!;
        Ads.service = null!;
        MenuFlow.openOn = MenuFlow.TitleScreen;
        Time.timeScale = 1f;
        host.Dispose();
    }

    /// <summary>
    /// Null when nothing is selected. An EventSystem must be present, so a scene has to be loaded
    /// first.
    /// </summary>
    private static string? Selected => EventSystem.current!.currentSelectedGameObject?.name;

    /// <summary>
    /// Presses a key and runs 20 frames, so that a screen change has settled before the next press
    /// or assertion.
    /// </summary>
    private void Tap(KeyCode key)
    {
        Input.scripted!.Tap(key);
        host.Host.RunFor(0.4f);
    }

    /// <summary>
    /// The screen name has to be set before the scene loads, because the menu picks its first
    /// screen while starting. The assertion stops a test early if it would begin on the wrong
    /// screen.
    /// </summary>
    private MenuFlow OpenMenu(string screen)
    {
        MenuFlow.openOn = screen;
        host.Load("00_MainMenu");
        host.Host.RunFor(1f);
        var flow = EngineObject.FindObjectOfType<MenuFlow>()!;
        Assert.Equal(screen, flow.currentScreen);
        return flow;
    }

    [Fact]
    public void OPTIONS_on_the_main_screen_leads_to_the_controls_where_a_new_punch_key_is_taken_stored_and_swapped()
    {
        var flow = OpenMenu(MenuFlow.MainScreen);
        // OPTIONS is the fourth button, three steps down from the one selected at the start.
        foreach (var _ in new[] { 1, 2, 3 }) Tap(KeyCode.DownArrow);
        Assert.Equal("OPTIONS", Selected);
        Tap(KeyCode.Return);
        Assert.Equal(OptionsMenu.Hub, flow.currentScreen);
        foreach (var _ in new[] { 1, 2, 3, 4 }) Tap(KeyCode.DownArrow);
        Assert.Equal("CONTROLS", Selected);
        Tap(KeyCode.Return);
        Assert.Equal(OptionsMenu.Controls, flow.currentScreen);
        Assert.Equal("Punch Key 1", Selected);

        // Escape while waiting cancels: the binding stays and the screen does not go back.
        Tap(KeyCode.Return);
        Assert.NotNull(OptionsMenu.capture);
        Tap(KeyCode.Escape);
        Assert.Null(OptionsMenu.capture);
        Assert.Equal(OptionsMenu.Controls, flow.currentScreen);
        // J is the key Punch starts with in slot 0, so finding it here shows that the cancelled
        // capture wrote nothing.
        Assert.Equal(KeyCode.J, InputBindings.Get(InputSourceType.KEYBOARD, "Punch", 0));

        // K is Kick's: the two swap, and the selection stays on the cell.
        Tap(KeyCode.Return);
        Tap(KeyCode.K);
        Assert.Equal(KeyCode.K, InputBindings.Get(InputSourceType.KEYBOARD, "Punch", 0));
        Assert.Equal(KeyCode.J, InputBindings.Get(InputSourceType.KEYBOARD, "Kick", 0));
        Assert.Contains("SWAPPED WITH KICK", EngineObject.FindObjectOfType<OptionsMenu>()!.controlsLine!.text);
        // Both keyboard slots are stored in one string, separated by a space. Only slot 0 was
        // swapped, so Z and X stay second.
        Assert.Equal("K Z", PlayerPrefs.GetString(OptionKeys.KeyboardPrefix + "Punch"));
        Assert.Equal("J X", PlayerPrefs.GetString(OptionKeys.KeyboardPrefix + "Kick"));
        Assert.Equal("Punch Key 1", Selected);

        Tap(KeyCode.Escape);
        Assert.Equal(OptionsMenu.Hub, flow.currentScreen);
        Tap(KeyCode.Escape);
        Assert.Equal(MenuFlow.MainScreen, flow.currentScreen);
        // The main screen's card shows the keys bound now.
        Assert.Equal("K / Z", GameObject.Find("PUNCHKeys")!.GetComponent<Text>()!.text);
        Assert.Equal("J / X", GameObject.Find("KICKKeys")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void A_pad_slot_takes_a_pad_button_and_ignores_keys()
    {
        var flow = OpenMenu(OptionsMenu.Controls);
        // The cells of a row run Key 1, Key 2, Pad, so two steps right reach the pad cell.
        Tap(KeyCode.RightArrow);
        Tap(KeyCode.RightArrow);
        Assert.Equal("Punch Pad", Selected);
        Tap(KeyCode.Return);
        // A keyboard key neither fills the pad slot nor ends the wait: the capture is still open
        // afterwards.
        Tap(KeyCode.Q);
        Assert.NotNull(OptionsMenu.capture);
        Tap(KeyCode.JoystickButton5);
        Assert.Null(OptionsMenu.capture);
        Assert.Equal(KeyCode.JoystickButton5, InputBindings.Get(InputSourceType.JOYPAD, "Punch", 0));
        // Button 5 was Run's, so Run receives Punch's former button 2. The swap rule is the same
        // as for keys.
        Assert.Equal(KeyCode.JoystickButton2, InputBindings.Get(InputSourceType.JOYPAD, "Run", 0));
        Assert.Equal(OptionsMenu.Controls, flow.currentScreen);

        // RESET TO DEFAULTS (up from the first row is BACK, up again RESET) puts the pad back.
        Tap(KeyCode.LeftArrow);
        Tap(KeyCode.LeftArrow);
        Tap(KeyCode.UpArrow);
        Assert.Equal("BACK", Selected);
        Tap(KeyCode.UpArrow);
        Assert.Equal("RESET TO DEFAULTS", Selected);
        Tap(KeyCode.Return);
        Assert.Equal(KeyCode.JoystickButton2, InputBindings.Get(InputSourceType.JOYPAD, "Punch", 0));
        Assert.Equal(KeyCode.JoystickButton5, InputBindings.Get(InputSourceType.JOYPAD, "Run", 0));
        // Resetting removes the stored entry instead of writing the default into it.
        Assert.False(PlayerPrefs.HasKey(OptionKeys.PadPrefix + "Punch"));
    }

    [Fact]
    public void The_sound_rows_step_by_five_percent_into_the_store_and_the_music_playing()
    {
        OpenMenu(OptionsMenu.Sound);
        host.Host.RunFor(1f);
        var music = GameObject.Find("Music")!.GetComponent<AudioSource>()!;
        var before = music.volume;
        Tap(KeyCode.LeftArrow);
        Tap(KeyCode.LeftArrow);
        // The volume starts at 70, and two steps of 5 bring it to 60.
        Assert.Equal(60, PlayerPrefs.GetInt(OptionKeys.MusicVolume));
        // The playing source is scaled by the setting, so its volume falls by the ratio 60/70
        // whatever level the track itself has.
        Assert.Equal(before * 60f / 70f, music.volume, 4);
        Assert.Equal("60%", GameObject.Find("MUSIC VOLUME")!.transform.Find("Value")!.GetComponent<Text>()!.text);
        // A setting that was not touched gets no entry in the store.
        Assert.False(PlayerPrefs.HasKey(OptionKeys.EffectsVolume));
    }

    [Fact]
    public void Over_a_paused_stage_OPTIONS_opens_the_hub_and_Escape_goes_back_up_to_the_pause_screen()
    {
        // Starting from HARD leaves room for two steps down, first by key to NORMAL and then by
        // stick to EASY.
        GameOptions.SetDifficulty(Difficulty.HARD);
        host.Load("Series 1", keepIntro: false);
        host.Host.RunFor(1.5f);
        Tap(KeyCode.Escape);
        var flow = GameUiManager.instance!;
        Assert.True(flow.PauseScreen!.activeSelf);
        Tap(KeyCode.DownArrow);
        Tap(KeyCode.DownArrow);
        Assert.Equal("OPTIONS", Selected);
        Tap(KeyCode.Return);
        var options = EngineObject.FindObjectOfType<OptionsMenu>()!;
        Assert.Equal(OptionsMenu.Hub, options.current);
        // The pause screen is hidden while the options are up, yet the game stays paused, as the
        // time scale of 0 below confirms.
        Assert.False(flow.PauseScreen.activeSelf);
        Assert.Equal("SOUND", Selected);
        Tap(KeyCode.DownArrow);
        Tap(KeyCode.DownArrow);
        Tap(KeyCode.Return);
        Assert.Equal(OptionsMenu.Game, options.current);
        Tap(KeyCode.LeftArrow);
        Assert.Equal(Difficulty.NORMAL, DifficultyScale.Current);
        Assert.Equal(0f, Time.timeScale);

        // The pad's stick steps the value too, one step a push; the d-pad steps it once, not twice.
        var input = Input.scripted!;
        input.ConnectPad();
        // The stick is held for 0.6 s, or 30 frames, and must still count as a single push. It is
        // then centred so that it cannot affect the button press that follows.
        input.SetLeftStick(new System.Numerics.Vector2(-1f, 0f));
        host.Host.RunFor(0.6f);
        input.SetLeftStick(System.Numerics.Vector2.Zero);
        host.Host.RunFor(0.2f);
        Assert.Equal(Difficulty.EASY, DifficultyScale.Current);
        // One step up from EASY gives NORMAL. If the d-pad were counted twice, the value would be
        // HARD.
        Tap(KeyCode.JoystickButton12);
        Assert.Equal(Difficulty.NORMAL, DifficultyScale.Current);
        Tap(KeyCode.Escape);
        // Return opens the game options again without any arrow press, so the hub has kept the
        // selection on the row it was left from.
        Tap(KeyCode.Return);
        Assert.Equal(OptionsMenu.Game, options.current);

        Tap(KeyCode.Escape);
        Assert.Equal(OptionsMenu.Hub, options.current);
        Tap(KeyCode.Escape);
        // Null means no options screen is open. Leaving the hub returns to the pause screen with
        // the clock still stopped, and only the next Escape resumes play.
        Assert.Null(options.current);
        Assert.True(flow.PauseScreen.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Tap(KeyCode.Escape);
        Assert.False(flow.PauseScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_intro_card_shows_the_difficulty_chosen()
    {
        GameOptions.SetDifficulty(Difficulty.EASY);
        host.Load("Series 1", keepIntro: true);
        // The card comes up about a second into the stage, so 1.3 s is enough for it to be
        // showing.
        host.Host.RunFor(1.3f);
        var badge = GameUiManager.instance!.IntroScreen!.GetComponentInChildren<DifficultyBadge>()!;
        Assert.Equal("EASY", badge.label!.text);
    }

    [Fact]
    public void A_punch_key_stored_by_an_earlier_run_punches_in_a_stage_and_the_old_one_does_not()
    {
        // Written before the stage loads, as a stored choice would be. P takes J's place in slot 0
        // and Z stays in slot 1.
        PlayerPrefs.SetString(OptionKeys.KeyboardPrefix + "Punch", "P Z");
        host.Load("Practice", keepIntro: false);
        host.Host.RunFor(2.5f);
        var hero = GameObject.FindWithTag("Player")!.GetComponent<UnitState>()!;
        Assert.Equal(UnitStateId.IDLE, hero.currentState);

        // The old key goes first, while the hero is still idle. After a punch with P, the state
        // could no longer show whether J does anything. Three frames are run instead of Tap's 20,
        // so the state is read right after the press.
        Input.scripted!.Tap(KeyCode.J);
        host.Host.Step(3);
        Assert.NotEqual(UnitStateId.PUNCH, hero.currentState);

        Input.scripted!.Tap(KeyCode.P);
        host.Host.Step(3);
        Assert.Equal(UnitStateId.PUNCH, hero.currentState);
    }

    private static System.Numerics.Vector2 Centre(Transform t) => t.GetComponent<RectTransform>()!.worldRect.center;

    /// <summary>
    /// Press and release fall in different frames, so the interface sees the button held for one
    /// frame before it is let go.
    /// </summary>
    private void Click(System.Numerics.Vector2 at)
    {
        var input = Input.scripted!;
        input.PointerMove(at);
        input.PointerDown(at);
        host.Host.Step();
        input.PointerUp(at);
        host.Host.RunFor(0.4f);
    }

    /// <summary>
    /// The finger id must be the same in both calls for the release to end the touch that was
    /// begun.
    /// </summary>
    private void Touch(System.Numerics.Vector2 at)
    {
        var input = Input.scripted!;
        input.TouchDown(1, at);
        host.Host.Step();
        input.TouchUp(1, at);
        host.Host.RunFor(0.4f);
    }

    [Fact]
    public void The_mouse_and_a_finger_reach_every_kind_of_row_the_arrows_the_slider_and_a_binding_cell()
    {
        var flow = OpenMenu(MenuFlow.MainScreen);
        Click(Centre(GameObject.Find("OPTIONS")!.transform));
        Assert.Equal(OptionsMenu.Hub, flow.currentScreen);
        Touch(Centre(GameObject.Find("ACCESSIBILITY")!.transform));
        Assert.Equal(OptionsMenu.Accessibility, flow.currentScreen);

        // A click on the row steps it, its arrows step it either way.
        var shake = GameObject.Find("SCREEN SHAKE")!.transform;
        Click(Centre(shake));
        Assert.False(GameOptions.Settings!.screenShake);
        // The row has two values, so stepping down from off wraps round to on.
        Touch(Centre(shake.Find("Less")!));
        Assert.True(GameOptions.Settings!.screenShake);
        Assert.Equal(1, PlayerPrefs.GetInt(OptionKeys.ScreenShake));

        Click(Centre(GameObject.Find("BACK")!.transform));
        Click(Centre(GameObject.Find("SOUND")!.transform));
        Assert.Equal(OptionsMenu.Sound, flow.currentScreen);
        // A click at a quarter of the music track sets a quarter.
        var track = GameObject.Find("MUSIC VOLUME")!.transform.Find("Slider")!.GetComponent<RectTransform>()!.worldRect;
        // A quarter of the track's width from its left edge gives 25 on the scale of 0 to 100.
        Click(new System.Numerics.Vector2(track.xMin + track.width * 0.25f, track.center.Y));
        Assert.Equal(25, PlayerPrefs.GetInt(OptionKeys.MusicVolume));
        // Clicking the slider also moves the selection to its row.
        Assert.Equal("MUSIC VOLUME", EventSystem.current!.currentSelectedGameObject?.name);

        Click(Centre(GameObject.Find("BACK")!.transform));
        Click(Centre(GameObject.Find("CONTROLS")!.transform));
        Click(Centre(GameObject.Find("Kick Key 2")!.transform));
        Assert.NotNull(OptionsMenu.capture);
        // A click elsewhere while a key is awaited cancels.
        Click(new System.Numerics.Vector2(40f, 400f));
        Assert.Null(OptionsMenu.capture);
        // Key 2 is slot index 1, and it still holds X after the cancelled capture.
        Assert.Equal(KeyCode.X, InputBindings.Get(InputSourceType.KEYBOARD, "Kick", 1));
    }
}
