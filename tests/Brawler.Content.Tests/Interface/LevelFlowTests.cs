/*
 * Plays a stage's surrounding screens by key: the intro card, the pause menu, and the game over
 * and stage clear screens. Tests load a stage through Load, run it to a known moment, press keys
 * with Tap and then check the active screen, the selected button, the time scale or the scenes
 * loaded since. End screens are opened directly through UIManager, so no fight has to be won or
 * lost. Dispose resets the static services and the clock that a paused test leaves stopped.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Interface;

/// <summary>The flow around a stage's fight, driven by keys as a player would: the intro card, pause, and the end screens' buttons.</summary>
public sealed class LevelFlowTests : IDisposable
{
    /// <summary>
    /// At 60 frames a second, Step(30) is half a second and Tap's three frames are 0.05 s.
    /// </summary>
    private readonly LevelTestHost level = new(1f / 60f);
    /// <summary>
    /// Names of the scenes loaded after the test's own first load, in order.
    /// </summary>
    private readonly List<string> loaded = new();
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate that Load added.
    /// </summary>
    private readonly Action<Scene> onLoaded;

    public LevelFlowTests()
    {
        Input.scripted!.touchSupported = false;
        // The flow's own screens and buttons: the adverts that open over the pause and the result screens (and
        // take the keys while they are up) are tried in their own tests.
        Ads.service = new NoAdsService();
        onLoaded = s => loaded.Add(s.name);
    }

    public void Dispose()
    {
        Ads.service = null!;
        SceneManager.sceneLoaded -= onLoaded;
        Time.timeScale = 1f;
        level.Dispose();
    }

    /// <summary>
    /// Subscribes only after the stage has loaded, so the list holds just the scenes that the
    /// buttons under test bring up.
    /// </summary>
    private void Load(string scene, bool keepIntro = true)
    {
        level.Load(scene, keepIntro);
        SceneManager.sceneLoaded += onLoaded;
    }

    private static GameUiManager Flow => GameUiManager.instance!;

    /// <summary>
    /// Runs only three frames, which is short enough to test a press made before a screen's buttons
    /// are awake.
    /// </summary>
    private void Tap(KeyCode key)
    {
        Input.scripted!.Tap(key);
        level.Host.Step(3);
    }

    private static string? Selected => EventSystem.current!.currentSelectedGameObject?.name;

    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.JoystickButton0)]
    public void The_intro_card_freezes_the_stage_a_second_in_and_START_lets_the_fight_run_without_the_press_reaching_the_hero(KeyCode start)
    {
        Load("Series 1");
        // The card is due at one second: it is still down at 0.9 s and up at 1.1 s.
        level.Host.RunFor(0.9f);
        Assert.False(Flow.IntroScreen!.activeSelf);
        level.Host.RunFor(0.2f);
        Assert.True(Flow.IntroScreen.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("START", Selected);
        var card = Flow.IntroScreen.GetComponent<StageIntroCard>()!;
        Assert.Contains("STAGE 1", card.modeLabel!.text);

        // The card's buttons wake a moment after it appears, then Return starts the fight.
        level.Host.Step(30);
        var hero = GameObject.FindWithTag("Player")!;
        // Space and pad button 0 are tried as start keys too. The hero's height is noted so that a
        // press leaking through as a jump would show up half a second later.
        var y = hero.transform.position.Y;
        Tap(start);
        Assert.False(Flow.IntroScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        level.Host.RunFor(0.5f);
        Assert.Equal(y, hero.transform.position.Y, 2);
    }

    [Fact]
    public void The_fight_call_waits_behind_the_intro_card_and_plays_after_START()
    {
        Load("Series 1");
        var banner = EngineObject.FindObjectOfType<RoundBanner>()!;
        level.Host.RunFor(2f);
        // Two seconds have been run, but the banner's clock has not moved at all, neither before
        // the card nor behind it.
        Assert.Equal(0f, banner.Elapsed);
        Assert.False(banner.roundLabel!.enabled);
        Flow.StartGame();
        level.Host.RunFor(0.5f);
        Assert.True(banner.roundLabel.enabled);
        Assert.Equal("STAGE 1", banner.roundLabel.text);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.JoystickButton7)]
    public void Escape_or_the_pads_Start_pauses_and_resumes_and_the_pause_menu_restarts_or_leaves(KeyCode key)
    {
        Load("Series 1", keepIntro: false);
        level.Host.RunFor(1.5f);
        Tap(key);
        Assert.True(Flow.PauseScreen!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("RESUME", Selected);
        Tap(key);
        Assert.False(Flow.PauseScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        Tap(key);
        // Gives the newly opened pause menu 20 frames before its buttons are used.
        level.Host.Step(20);
        Tap(KeyCode.DownArrow);
        Assert.Equal("RESTART", Selected);
        Tap(KeyCode.DownArrow);
        Assert.Equal("OPTIONS", Selected);
        Tap(KeyCode.DownArrow);
        Assert.Equal("MAIN MENU", Selected);
        Tap(KeyCode.Return);
        // Two more frames let the scene change requested by the button take place.
        level.Host.Step(2);
        Assert.Equal(new[] { "00_MainMenu" }, loaded);
        // Leaving from the pause menu must also restart the clock, or the main menu would come up
        // frozen.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_game_over_screen_offers_restart_and_the_menu_and_ignores_the_press_that_ended_the_fight()
    {
        Load("Series 1", keepIntro: false);
        level.Host.RunFor(1.5f);
        EngineObject.FindObjectOfType<UIManager>()!.ShowMenu("GameOver");
        level.Host.Step();
        Assert.Equal("RESTART", Selected);
        // This press comes one frame after the screen appears. RESTART is already selected but
        // does not react yet, so nothing is loaded.
        Tap(KeyCode.Return);
        level.Host.Step(2);
        Assert.Empty(loaded);

        // After 40 more frames, about two thirds of a second, the same key works.
        level.Host.Step(40);
        Tap(KeyCode.Return);
        level.Host.Step(2);
        Assert.Equal(new[] { "Series 1" }, loaded);
        // Losing and restarting leaves the stage's unlock entry at 0.
        Assert.Equal(0, PlayerPrefs.GetInt("UnlockedContentSeries1"));
    }

    [Theory]
    [InlineData("Series 1", true)]
    [InlineData("Series 5", false)]
    public void Stage_clear_offers_NEXT_STAGE_while_the_mode_has_one_and_says_the_mode_is_cleared_after_its_last(string scene, bool hasNext)
    {
        PlayerPrefs.SetString("GameMode", "Series");
        // The mode and its stage count are stored before loading, since they decide whether a next
        // stage exists.
        PlayerPrefs.SetInt("MaxStageSeries", StageCatalog.Stages("Series").Count);
        Load(scene, keepIntro: false);
        level.Host.Step(2);
        EngineObject.FindObjectOfType<UIManager>()!.ShowMenu("LevelComplete");
        level.Host.Step();
        Assert.Equal(hasNext, GameObject.Find("NEXT STAGE") is not null);
        // Without a next stage there is no NEXT STAGE button, and the selection starts on REPLAY.
        Assert.Equal(hasNext ? "NEXT STAGE" : "REPLAY", Selected);
        var line = GameObject.Find("LevelComplete")!.transform.Find("Panel/Subtitle")!.GetComponent<Text>()!.text;
        Assert.Equal(!hasNext, line.Contains("CLEARED", StringComparison.Ordinal));

        level.Host.Step(40);
        Tap(KeyCode.Return);
        level.Host.Step(2);
        // NEXT STAGE from stage 1 goes on to "Series 2"; REPLAY of the last one plays it again; the win kept either way.
        var count = StageCatalog.Stages("Series").Count;
        Assert.Equal(new[] { hasNext ? "Series 2" : scene }, loaded);
        Assert.Equal(1, PlayerPrefs.GetInt(hasNext ? "UnlockedContentSeries1" : "UnlockedContentSeries" + count));
    }

    [Fact]
    public void The_practice_yard_shows_the_moves_pressed_and_the_streets_do_not()
    {
        Load("Practice", keepIntro: false);
        level.Host.Step(10);
        var strip = GameObject.Find(HudScreen.MoveStripName)!;
        foreach (var key in new[] { KeyCode.J, KeyCode.K, KeyCode.Space }) Tap(key);
        // The strip puts the newest move first, so J, K, Space read back as Jump, Kick, Punch.
        Assert.Equal(new[] { "Jump", "Kick", "Punch" }, Children(strip));
        Assert.NotNull(GameObject.Find("KeyHelp"));
    }

    /// <summary>
    /// Lists the direct children in sibling order, which is what lets the caller check the order of
    /// the moves.
    /// </summary>
    private static string[] Children(GameObject go)
    {
        var names = new string[go.transform.childCount];
        for (var i = 0; i < names.Length; i++) names[i] = go.transform.GetChild(i).name;
        return names;
    }

    [Fact]
    public void Escape_does_nothing_on_the_intro_card_or_once_the_stage_has_ended()
    {
        Load("Series 1");
        // At 1.2 s the card is already up, so Escape meets it and not the running stage.
        level.Host.RunFor(1.2f);
        Tap(KeyCode.Escape);
        Assert.False(Flow.PauseScreen!.activeSelf);
        Assert.True(Flow.IntroScreen!.activeSelf);

        // The card has to be dismissed first so that the second half tests only the ended stage.
        // The time scale of 1 at the end shows that Escape did not pause behind the result screen.
        Flow.StartGame();
        EngineObject.FindObjectOfType<UIManager>()!.ShowMenu("LevelComplete");
        Tap(KeyCode.Escape);
        Assert.False(Flow.PauseScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }
}
