/*
 * Checks GameUiManager, the in-game screen controller, on a headless host that advances time only
 * when a test steps it. The constructor registers scenes whose builders append to a list, and
 * Manager() prepares stored preferences, a loaded scene and a manager with hidden screens. A test
 * then calls one of the manager's button methods, reads preferences and time scale straight away,
 * and steps the host before looking at which scenes were built. Preferences carry the mode, stage
 * counts and unlock flags, so they must be written before the manager takes its first step.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Screens;

public sealed class GameUiManagerTests : IDisposable
{
    /// <summary>
    /// One step is 0.02 s, so 50 steps make one second of game time at time scale 1.
    /// </summary>
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    /// <summary>
    /// Scene names in the order their builders ran; a requested load shows up here only after the
    /// host has stepped.
    /// </summary>
    private readonly List<string> built = new();
    private readonly List<string> log = new();
    private readonly RecordingAds ads = new();

    /// <summary>
    /// There is deliberately no "Series 6" among the scenes, because the test for the last stage
    /// depends on that load being refused.
    /// </summary>
    public GameUiManagerTests()
    {
        Debug.LineWritten += log.Add;
        foreach (var name in new[] { "00_MainMenu", "Series 1", "Series 2", "Series 3", "Series 4", "Series 5", "VsBoss 1", "VsBoss 2" })
        {
            var scene = name;
            SceneManager.AddScene(scene, () => built.Add(scene));
        }
        Ads.service = ads;
    }

    /// <summary>
    /// The log event is static, so without the unsubscribe this instance's list would stay attached
    /// and go on collecting lines during later tests.
    /// </summary>
    public void Dispose()
    {
        Debug.LineWritten -= log.Add;
        host.Dispose();
    }

    /// <summary>
    /// The starting scene is loaded before built is cleared, so its own build never counts as a
    /// result. stageNow is a zero-based index while scene names count from 1: index 2 belongs to
    /// "Series 3".
    /// </summary>
    private GameUiManager Manager(string storedMode, int stageNow, int seriesCount = 5, string scene = "Series 3")
    {
        SceneManager.LoadSceneImmediate(scene);
        built.Clear();
        PlayerPrefs.SetString("GameMode", storedMode);
        PlayerPrefs.SetInt("MaxStageSeries", seriesCount);
        PlayerPrefs.SetInt("MaxStagesVsBoss", 2);
        var go = new GameObject("GameUiManager");
        var m = go.AddComponent<GameUiManager>();
        m.IntroScreen = Hidden("Intro");
        m.PauseScreen = Hidden("Pause");
        m.joyStick = new GameObject("Joystick");
        m.stageNow = stageNow;
        host.Step();
        return m;
    }

    private static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Element i holds the flag UnlockedContentSeries i. Seven slots cover 0 to 6, so with five
    /// stages a write one place too far would be seen as well; a flag that was never written reads
    /// as 0.
    /// </summary>
    private int[] SeriesFlags()
    {
        var flags = new int[7];
        for (var i = 0; i < flags.Length; i++) flags[i] = PlayerPrefs.GetInt("UnlockedContentSeries" + i);
        return flags;
    }

    /// <summary>
    /// From index 2 the next index is 3, so flag 3 is set and the scene is 3 + 1, "Series 4".
    /// Comparing the whole array also proves that no neighbouring flag was touched.
    /// </summary>
    [Fact]
    public void NextWin_from_stage_index_2_of_5_unlocks_index_3_and_loads_Series_4()
    {
        var m = Manager("Series", 2);
        // Time is stopped first, as on a result screen, so the check for 1 shows that the exit
        // itself restarts the clock.
        Time.timeScale = 0f;
        m.NextWin();
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(new[] { 0, 0, 0, 1, 0, 0, 0 }, SeriesFlags());
        host.Step();
        Assert.Equal(new[] { "Series 4" }, built);
    }

    /// <summary>
    /// Both "Win" exits set flag 3 before leaving, while the plain ones leave it at 0. Methods are
    /// found by name through reflection, so renaming one breaks this test at run time and not at
    /// compile time.
    /// </summary>
    [Theory]
    [InlineData("RestartWin", "Series 3", true)]
    [InlineData("BackToMenuWin", "00_MainMenu", true)]
    [InlineData("Restart", "Series 3", false)]
    [InlineData("BackToMenu", "00_MainMenu", false)]
    public void The_win_exits_unlock_the_next_stage_and_the_others_do_not(string exit, string scene, bool unlocks)
    {
        var m = Manager("Series", 2);
        Time.timeScale = 0f;
        typeof(GameUiManager).GetMethod(exit)!.Invoke(m, null);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(unlocks ? 1 : 0, PlayerPrefs.GetInt("UnlockedContentSeries3"));
        host.Step();
        Assert.Equal(new[] { scene }, built);
    }

    /// <summary>
    /// A stage count of 0 takes away the next stage: no flag is written, and NextWin falls back to
    /// loading the current "Series 3".
    /// </summary>
    [Fact]
    public void With_a_stage_count_of_0_nothing_unlocks_and_NextWin_reloads_the_stage_itself()
    {
        var m = Manager("Series", 2, seriesCount: 0);
        m.NextWin();
        Assert.Equal(new int[7], SeriesFlags());
        host.Step();
        Assert.Equal(new[] { "Series 3" }, built);
    }

    /// <summary>
    /// Index 4 is the last of five stages. Flag 5 is still written, but "Series 6" is not
    /// registered, so the load is refused with one log line; three steps give a late load time to
    /// appear.
    /// </summary>
    [Fact]
    public void NextWin_past_the_last_stage_stays_on_the_current_screen_with_one_log_line()
    {
        var m = Manager("Series", 4, scene: "Series 5");
        m.NextWin();
        host.Step(3);
        Assert.Empty(built);
        Assert.Equal("Series 5", SceneManager.GetActiveScene().name);
        Assert.Equal(1, PlayerPrefs.GetInt("UnlockedContentSeries5"));
        Assert.Single(log, line => line.Contains("Series 6", StringComparison.Ordinal));
    }

    /// <summary>
    /// The mode comparison is case-sensitive, which is why "series" counts as unknown.
    /// BackToMenuWin still loads the menu, so that must be the single entry in built.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Story")]
    [InlineData("series")]
    public void A_mode_without_stages_unlocks_nothing_and_NextWin_loads_nothing(string mode)
    {
        var m = Manager(mode, 1);
        m.NextWin();
        m.BackToMenuWin();
        Assert.Equal(new int[7], SeriesFlags());
        host.Step();
        Assert.Equal(new[] { "00_MainMenu" }, built);
    }

    /// <summary>
    /// A setter writes the preference and stageNow, but the gameMode field keeps the value read at
    /// start, so the two can differ until a new manager reads the preference.
    /// </summary>
    [Fact]
    public void The_mode_setters_change_the_stored_mode_and_the_stage_but_not_the_mode_read_at_start()
    {
        var m = Manager("Series", 0);
        m.SetVsBoss(2);
        Assert.Equal("VsBoss", PlayerPrefs.GetString("GameMode"));
        Assert.Equal(2, m.stageNow);
        Assert.Equal("Series", m.gameMode);
        m.SetVsZorvan(0);
        Assert.Equal("VsZorvan", PlayerPrefs.GetString("GameMode"));
    }

    /// <summary>
    /// The intro and the pause screen both stop time, yet only PauseGame raises the ad count: it is
    /// still 0 after the intro closes and 1 after pausing.
    /// </summary>
    [Fact]
    public void Pause_and_intro_freeze_time_hide_the_controls_and_pausing_asks_for_an_interstitial()
    {
        var m = Manager("Series", 0);
        m.PauseStart();
        Assert.True(m.IntroScreen!.activeSelf);
        Assert.False(m.joyStick!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        m.StartGame();
        Assert.False(m.IntroScreen.activeSelf);
        Assert.True(m.joyStick.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, ads.Interstitials);

        m.PauseGame();
        Assert.True(m.PauseScreen!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(1, ads.Interstitials);
        m.ResumeGame();
        Assert.False(m.PauseScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// 49 steps are 0.98 s, just short of the wait; two more make 1.02 s, just past it. The margin
    /// keeps the test clear of rounding at exactly one second.
    /// </summary>
    [Fact]
    public void IntroPause_puts_up_the_intro_after_one_second_of_game_time()
    {
        var m = Manager("Series", 0);
        new GameObject("IntroPause").AddComponent<IntroPause>();
        host.Step(49);
        Assert.False(m.IntroScreen!.activeSelf);
        host.Step(2);
        Assert.True(m.IntroScreen.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    /// <summary>
    /// Counts interstitial requests and ignores the other calls. It reports an interstitial as
    /// available, so a caller that asks first would still go on to show one.
    /// </summary>
    private sealed class RecordingAds : IAdsService
    {
        public int Interstitials;

        public void Initialize() { }

        public void SetUserConsent(bool accepted) { }

        public void ShowBanner(BannerPosition position, BannerSize size) { }

        public void HideBanner() { }

        public void ShowInterstitial() => Interstitials++;

        public void ShowRewardedVideo(Action<bool> completed) { }

        public bool IsInterstitialAvailable() => true;

        public bool IsRewardedVideoAvailable() => false;
    }
}
