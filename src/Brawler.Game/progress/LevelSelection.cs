/*
 * Mirrors the stage unlock flags in PlayerPrefs onto the lock overlays and buttons of four mode
 * menus. Awake seeds and publishes to the store, then Update polls it for every mode, so a flag
 * written elsewhere shows without any notification. The modes share the static Refresh and Show
 * helpers and differ only in the fields passed and the StageModes row. On a very first start
 * Shop's Awake must run before this one, since its wipe would erase what is written here.
 */
namespace Brawler.Game;

/// <summary>
/// Decides every frame which stage buttons of the mode menus are usable: a stage plays when its unlock flag
/// is 1. On the first run it unlocks the first stage of every mode; on every start it publishes each mode's
/// stage count, the bound the in-level flow unlocks within.
/// </summary>
public class LevelSelection : Behaviour
{
    /// <summary>
    /// Only the length matters as set up: it is the mode's stage count, while Refresh overwrites
    /// the values from the store.
    /// </summary>
    public int[] unlockedContentsSeries = Array.Empty<int>();
    public GameObject?[] lockObjectsSeries = Array.Empty<GameObject?>();
    public GameObject? loadingScreenSeries;

    public int[] unlockedContentsVsBoss = Array.Empty<int>();
    public GameObject?[] lockObjectsVsBoss = Array.Empty<GameObject?>();
    public GameObject? loadingScreenVsBoss;

    public int[] unlockedContentsVsCrowd = Array.Empty<int>();
    public GameObject?[] lockObjectsVsCrowd = Array.Empty<GameObject?>();
    public GameObject? loadingScreenVsCrowd;

    public int[] unlockedContentsVsZorvan = Array.Empty<int>();
    public GameObject?[] lockObjectsVsZorvan = Array.Empty<GameObject?>();
    public GameObject? loadingScreenVsZorvan;

    protected override void Awake()
    {
        if (PlayerPrefs.GetInt(ProgressKeys.FirstTimeLevelSelection) == 0)
        {
            foreach (var mode in ProgressKeys.StageModes) PlayerPrefs.SetInt(mode.UnlockKey(0), 1);
            PlayerPrefs.SetInt(ProgressKeys.FirstTimeLevelSelection, 1);
        }
        PlayerPrefs.SetInt(ProgressKeys.MaxStageSeries, unlockedContentsSeries.Length);
        PlayerPrefs.SetInt(ProgressKeys.MaxStagesVsBoss, unlockedContentsVsBoss.Length);
        PlayerPrefs.SetInt(ProgressKeys.MaxStagesVsCrowd, unlockedContentsVsCrowd.Length);
        PlayerPrefs.SetInt(ProgressKeys.MaxStagesVsZorvan, unlockedContentsVsZorvan.Length);
    }

    protected override void Update()
    {
        RefreshSeries();
        RefreshVsBoss();
        RefreshVsCrowd();
        RefreshVsZorvan();
    }

    /// <summary>
    /// Rows are picked by position, so reordering StageModes would show another mode's flags on
    /// these buttons.
    /// </summary>
    public void RefreshSeries() => Refresh(ProgressKeys.StageModes[0], unlockedContentsSeries, lockObjectsSeries);

    public void RefreshVsBoss() => Refresh(ProgressKeys.StageModes[1], unlockedContentsVsBoss, lockObjectsVsBoss);

    public void RefreshVsCrowd() => Refresh(ProgressKeys.StageModes[2], unlockedContentsVsCrowd, lockObjectsVsCrowd);

    public void RefreshVsZorvan() => Refresh(ProgressKeys.StageModes[3], unlockedContentsVsZorvan, lockObjectsVsZorvan);

    public void ShowLoadingSeries() => Show(loadingScreenSeries);

    public void ShowLoadingVsBoss() => Show(loadingScreenVsBoss);

    public void ShowLoadingVsCrowd() => Show(loadingScreenVsCrowd);

    public void ShowLoadingVsZorvan() => Show(loadingScreenVsZorvan);

    private static void Refresh(StageMode mode, int[] flags, GameObject?[] locks)
    {
        // The flags set the bound: a missing overlay is skipped, and overlays beyond the last flag
        // stay untouched.
        for (var i = 0; i < flags.Length; i++)
        {
            // An absent key reads as 0, which means locked.
            flags[i] = PlayerPrefs.GetInt(mode.UnlockKey(i));
            var overlay = i < locks.Length ? locks[i] : null;
            if (!overlay) continue;
            var parent = overlay!.transform.parent;
            var button = parent != null ? parent.GetComponent<Button>() : null;
            var unlocked = ProgressKeys.IsFlagSet(flags[i]);
            if (button) button!.interactable = unlocked;
            // A stored 1 hides the overlay and enables its parent button; 0 or 2 does the
            // opposite.
            overlay.SetActive(!unlocked);
        }
    }

    private static void Show(GameObject? screen)
    {
        if (screen) screen!.SetActive(true);
    }
}
