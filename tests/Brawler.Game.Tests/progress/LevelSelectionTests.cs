/*
 * Covers how LevelSelection turns stored unlock flags into open or locked stage buttons. Selection
 * builds the component inactive with arrays of chosen sizes and then activates it, so its start-up
 * code writes the first unlocks and the stage counts straight away. The buttons and lock overlays
 * follow on the next host step, when the flags are read again from PlayerPrefs. Tests that need an
 * older store must therefore write it before they call Selection.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Progress;

public sealed class LevelSelectionTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);

    public void Dispose() => host.Dispose();

    /// <summary>A stage list of <paramref name="count"/> buttons, each with its lock overlay as a child.</summary>
    private static (GameObject?[] locks, Button[] buttons) Stages(string mode, int count)
    {
        var locks = new GameObject?[count];
        var buttons = new Button[count];
        for (var i = 0; i < count; i++)
        {
            var button = new GameObject(mode + " " + (i + 1));
            buttons[i] = button.AddComponent<Button>();
            // The lock is parented to its button's transform and starts active, so a stage looks
            // locked until a frame hides the overlay.
            locks[i] = new GameObject("Lock", button.transform);
        }
        return (locks, buttons);
    }

    /// <summary>
    /// The array lengths are the stage counts that the component publishes, so they must be in
    /// place before SetActive(true). Just the Series buttons and locks are handed back; the other
    /// modes need their locks merely to be present.
    /// </summary>
    private static LevelSelection Selection(int series, int vsBoss, int vsCrowd, int vsZorvan,
        out Button[] seriesButtons, out GameObject?[] seriesLocks)
    {
        var go = new GameObject("LevelSelection");
        go.SetActive(false);
        var s = go.AddComponent<LevelSelection>();
        (seriesLocks, seriesButtons) = Stages("Series", series);
        s.unlockedContentsSeries = new int[series];
        s.lockObjectsSeries = seriesLocks;
        s.unlockedContentsVsBoss = new int[vsBoss];
        s.lockObjectsVsBoss = Stages("VsBoss", vsBoss).locks;
        s.unlockedContentsVsCrowd = new int[vsCrowd];
        s.lockObjectsVsCrowd = Stages("VsCrowd", vsCrowd).locks;
        s.unlockedContentsVsZorvan = new int[vsZorvan];
        s.lockObjectsVsZorvan = Stages("VsZorvan", vsZorvan).locks;
        go.SetActive(true);
        return s;
    }

    [Fact]
    public void The_first_run_unlocks_stage_0_of_every_mode_and_every_start_publishes_the_stage_counts()
    {
        // VsCrowd has no stages here, yet its stage 0 flag is still expected to be 1: the
        // first-run unlock does not depend on the count.
        Selection(5, 4, 0, 3, out var buttons, out var locks);
        foreach (var key in new[] { "UnlockedContentSeries0", "UnlockedContentVsBoss0", "UnlockedContentVsCrowd0", "UnlockedContentVsZorvan0", "FirstTimeLevelSelection" })
            Assert.Equal(1, PlayerPrefs.GetInt(key));
        Assert.Equal(new[] { 5, 4, 0, 3 },
            new[] { PlayerPrefs.GetInt("MaxStageSeries"), PlayerPrefs.GetInt("MaxStagesVsBoss"), PlayerPrefs.GetInt("MaxStagesVsCrowd"), PlayerPrefs.GetInt("MaxStagesVsZorvan") });

        // The unlock flags and counts above were there without a frame, but the buttons and
        // overlays are brought up to date by one.
        host.Step();
        Assert.True(buttons[0].interactable);
        Assert.False(locks[0]!.activeSelf);
        for (var i = 1; i < 5; i++)
        {
            Assert.False(buttons[i].interactable);
            Assert.True(locks[i]!.activeSelf);
        }
    }

    [Fact]
    public void A_later_start_keeps_what_was_locked_again_and_only_rewrites_the_counts()
    {
        // This flag marks the first run as done. Stage 0 of Series then keeps its 0 and the VsBoss
        // key stays absent, while the stale count 9 is replaced by the array length 2.
        PlayerPrefs.SetInt("FirstTimeLevelSelection", 1);
        PlayerPrefs.SetInt("UnlockedContentSeries0", 0);
        PlayerPrefs.SetInt("MaxStageSeries", 9);
        Selection(2, 1, 1, 1, out _, out _);
        Assert.Equal(0, PlayerPrefs.GetInt("UnlockedContentSeries0"));
        Assert.False(PlayerPrefs.HasKey("UnlockedContentVsBoss0"));
        Assert.Equal(2, PlayerPrefs.GetInt("MaxStageSeries"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    public void Only_a_flag_of_exactly_1_opens_a_stage_and_a_flag_written_meanwhile_shows_next_frame(int flag, bool open)
    {
        // Stage index 2 has no flag yet, so it begins locked. That makes the later change, or the
        // lack of one, the effect of the flag alone.
        var selection = Selection(3, 1, 1, 1, out var buttons, out var locks);
        host.Step();
        Assert.False(buttons[2].interactable);

        PlayerPrefs.SetInt("UnlockedContentSeries2", flag);
        host.Step();
        // The raw flag is copied into the array even when it opens nothing: with -1 the array
        // holds -1 and the button stays locked.
        Assert.Equal(flag, selection.unlockedContentsSeries[2]);
        Assert.Equal(open, buttons[2].interactable);
        Assert.Equal(!open, locks[2]!.activeSelf);
    }

    [Fact]
    public void The_loading_screens_show_only_when_asked()
    {
        var selection = Selection(1, 1, 1, 1, out _, out _);
        var loading = new GameObject("Loading");
        loading.SetActive(false);
        // Assigned after start-up, and three frames pass before the call, so neither the start nor
        // the frame update may switch the screen on.
        selection.loadingScreenVsCrowd = loading;
        host.Step(3);
        Assert.False(loading.activeSelf);
        selection.ShowLoadingVsCrowd();
        Assert.True(loading.activeSelf);
    }
}
