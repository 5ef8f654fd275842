/*
 * Plays a first launch from the splash to the menu and on through two Series stages, then reads
 * the stored progress. The constructor registers scene builders that run when their scene loads,
 * and the stage builders leave an inactive result screen in resultScreens. Win later activates
 * that screen, which is what pays the coins. Progress passes from scene to scene through
 * PlayerPrefs, so the order in which components write to it matters.
 */
namespace Brawler.Game.Tests.Progress;

/// <summary>The first launch on a fresh store, through scenes wired the way the game wires them.</summary>
public sealed class FreshStoreTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(1f / 60f);
    private readonly Dictionary<string, GameObject> resultScreens = new();

    public FreshStoreTests()
    {
        SceneManager.AddScene("Splash", () => new GameObject("Splash").AddComponent<SplashScreen>());
        SceneManager.AddScene("00_MainMenu", () =>
        {
            // The shop first: its first-run wipe comes before the stage unlocks are written.
            new GameObject("Shop").AddComponent<Shop>();
            var levels = new GameObject("Levels");
            // The object stays inactive until the array is set, because the start-up code reads
            // the array's length when the component wakes.
            levels.SetActive(false);
            levels.AddComponent<LevelSelection>().unlockedContentsSeries = new int[3];
            levels.SetActive(true);
            new GameObject("Ads").AddComponent<Implementation>();
        });
        for (var n = 1; n <= 2; n++)
        {
            // The builder runs long after the loop has ended. Capturing n itself would give both
            // stages the value 3, so each pass keeps its own copy.
            var stage = n;
            SceneManager.AddScene("Series " + stage, () =>
            {
                new GameObject("Flow").AddComponent<GameUiManager>().stageNow = stage - 1;
                new GameObject("Ads").AddComponent<Implementation>();
                var win = new GameObject("LevelComplete");
                win.SetActive(false);
                win.AddComponent<CoinsOnGameOver>().isWin = true;
                resultScreens["Series " + stage] = win;
            });
        }
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The scene check comes first, since a result screen from a scene that is not active would
    /// make the payout meaningless. The second after activation gives the screen's own work time to
    /// run.
    /// </summary>
    private void Win(string scene)
    {
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        host.RunFor(1f);
        resultScreens[scene].SetActive(true);
        host.RunFor(1f);
    }

    [Fact]
    public void Two_Series_wins_after_a_first_launch_leave_200_coins_hero_0_open_and_the_consent_given()
    {
        SceneManager.LoadSceneImmediate("Splash");
        // The splash waits 4 s of game time; the extra 0.1 s is about six frames, room for the
        // scene change.
        host.RunFor(4.1f);
        Assert.Equal("00_MainMenu", SceneManager.GetActiveScene().name);
        // The shop's first run deletes UserConsent, which the splash had set to 1. Finding 1 here
        // therefore shows that it was written again after the wipe.
        Assert.Equal((1, 1, 1), (PlayerPrefs.GetInt("UnlockedZorvan0"), PlayerPrefs.GetInt("UnlockedContentSeries0"), PlayerPrefs.GetInt("UserConsent")));

        PlayerPrefs.SetString("GameMode", "Series");
        SceneManager.LoadScene("Series 1");
        // The scene change needs a frame to take effect, and Win starts by checking the active
        // scene's name.
        host.Step();
        Win("Series 1");
        // The result screen's reel is up: NEXT STAGE is pressed once it is closed (here: by a scene change from code).
        GameUiManager.instance!.NextWin();
        host.Step();
        Win("Series 2");

        // Two Series wins at 100 each, on a balance that the first-run wipe left at 0.
        Assert.Equal(200, PlayerPrefs.GetInt("Coins"));
        Assert.Equal((1, 1, 1), (PlayerPrefs.GetInt("UnlockedZorvan0"), PlayerPrefs.GetInt("UnlockedContentSeries1"), PlayerPrefs.GetInt("UserConsent")));
    }
}
