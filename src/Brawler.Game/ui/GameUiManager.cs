namespace Brawler.Game;

/// <summary>
/// Drives the flow around a level's fight: the frozen intro screen, pause and resume, and the exits of the
/// end screens (restart, next stage, back to the menu). Leaving a won stage by any of its exits unlocks the
/// next stage of the mode being played.
/// </summary>
public class GameUiManager : Behaviour
{
    public const string MainMenuScene = "00_MainMenu";

    /// <summary>The most recently created manager.</summary>
    public static GameUiManager? instance;

    public GameObject? IntroScreen;
    public GameObject? PauseScreen;
    public GameObject? joyStick;

    /// <summary>The mode being played; read from the store before the first frame.</summary>
    public string gameMode = "";

    /// <summary>This stage's index within its mode, from 0.</summary>
    public int stageNow;

    public int maxStagesSeries;
    public int maxStagesVsBoss;
    public int maxStagesVsCrowd;
    public int maxStagesVsZorvan;

    protected override void Awake()
    {
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        gameMode = PlayerPrefs.GetString(ProgressKeys.GameMode);
        maxStagesSeries = PlayerPrefs.GetInt(ProgressKeys.MaxStageSeries);
        maxStagesVsBoss = PlayerPrefs.GetInt(ProgressKeys.MaxStagesVsBoss);
        maxStagesVsCrowd = PlayerPrefs.GetInt(ProgressKeys.MaxStagesVsCrowd);
        maxStagesVsZorvan = PlayerPrefs.GetInt(ProgressKeys.MaxStagesVsZorvan);
    }

    /// <summary>True while the intro or the pause screen is up.</summary>
    public bool IsPaused => (IntroScreen && IntroScreen!.activeSelf) || (PauseScreen && PauseScreen!.activeSelf);

    public void PauseStart()
    {
        SetActive(joyStick, false);
        SetActive(IntroScreen, true);
        Time.timeScale = 0f;
    }

    public void StartGame()
    {
        SetActive(joyStick, true);
        SetActive(IntroScreen, false);
        Time.timeScale = 1f;
    }

    public void PauseGame()
    {
        SetActive(joyStick, false);
        SetActive(PauseScreen, true);
        Time.timeScale = 0f;
        Ads.service.ShowInterstitial();
    }

    public void ResumeGame()
    {
        SetActive(joyStick, true);
        SetActive(PauseScreen, false);
        Time.timeScale = 1f;
    }

    public void Restart()
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public void RestartWin()
    {
        Time.timeScale = 1f;
        UnlockNextStage();
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// On to the next stage of the mode. Past a mode's last stage there is no such scene: the scene list logs
    /// the name it refused and the game stays on the current screen.
    /// </summary>
    public void NextWin()
    {
        Time.timeScale = 1f;
        UnlockNextStage();
        var mode = ProgressKeys.FindMode(gameMode);
        if (mode is null) return;
        SceneManager.LoadScene(mode.SceneName(stageNow + 1));
    }

    public void BackToMenu()
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(MainMenuScene);
    }

    public void BackToMenuWin()
    {
        Time.timeScale = 1f;
        UnlockNextStage();
        SceneManager.LoadScene(MainMenuScene);
    }

    public void SetSeries(int stage) => SetMode(ProgressKeys.Series, stage);

    public void SetVsBoss(int stage) => SetMode(ProgressKeys.VsBoss, stage);

    public void SetVsCrowd(int stage) => SetMode(ProgressKeys.VsCrowd, stage);

    public void SetVsZorvan(int stage) => SetMode(ProgressKeys.VsZorvan, stage);

    // The gameMode field stays as read at start; only the stored mode (read by the next level) changes.
    private void SetMode(string mode, int stage)
    {
        PlayerPrefs.SetString(ProgressKeys.GameMode, mode);
        stageNow = stage;
    }

    /// <summary>The stage count of <paramref name="mode"/> as read at start.</summary>
    public int StageCount(string mode) => mode switch
    {
        ProgressKeys.Series => maxStagesSeries,
        ProgressKeys.VsBoss => maxStagesVsBoss,
        ProgressKeys.VsCrowd => maxStagesVsCrowd,
        ProgressKeys.VsZorvan => maxStagesVsZorvan,
        _ => 0,
    };

    private void UnlockNextStage()
    {
        var mode = ProgressKeys.FindMode(gameMode);
        if (mode is null) return;
        if (stageNow >= StageCount(mode.Name)) return;
        stageNow += 1;
        PlayerPrefs.SetInt(mode.UnlockKey(stageNow), 1);
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go) go!.SetActive(active);
    }
}
