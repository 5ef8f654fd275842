/*
 * Checks the health bars and the frame rate label of the heads-up display on a host with 0.02 s
 * frames. Health reaches a bar either through a HealthSystem or by a direct UpdateHealth call with
 * a fraction and the unit it belongs to, and the unit's tag decides whether the bar reacts. The
 * timing tests step to just before and just after a limit, and change the time scale to tell game
 * time from real time.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Screens;

public sealed class HUDTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The object stays inactive until the slider, name and portrait are assigned, so the bar wakes
    /// with its references in place.
    /// </summary>
    private static UIHUDHealthBar Bar(bool isPlayer)
    {
        var go = new GameObject(isPlayer ? "PlayerBar" : "EnemyBar");
        go.SetActive(false);
        var bar = go.AddComponent<UIHUDHealthBar>();
        bar.isPlayer = isPlayer;
        bar.HpSlider = new GameObject("HpSlider", go.transform).AddComponent<Slider>();
        bar.nameField = new GameObject("Name", go.transform).AddComponent<Text>();
        bar.playerPortrait = new GameObject("Portrait", go.transform).AddComponent<Image>();
        go.SetActive(true);
        return bar;
    }

    // Units stay inactive: the bar only needs their tag, health and name.
    private static GameObject Enemy(string name)
    {
        var go = new GameObject(name) { tag = "Enemy" };
        go.SetActive(false);
        go.AddComponent<EnemyActions>().enemyName = name;
        go.AddComponent<HealthSystem>();
        return go;
    }

    [Fact]
    public void The_enemy_bar_shows_the_last_enemy_reported_and_hides_two_seconds_after_it_is_beaten()
    {
        var bar = Bar(isPlayer: false);
        var slider = bar.HpSlider!.gameObject;
        host.Step(2);
        Assert.False(slider.activeSelf);

        var thug = Enemy("Thug");
        // Adding 0 leaves health full but still reports it, which is enough to bring up the bar at
        // 1 with the enemy's name.
        thug.GetComponent<HealthSystem>()!.AddHealth(0);
        Assert.True(slider.activeSelf);
        Assert.Equal(1f, bar.HpSlider.value);
        Assert.Equal("Thug", bar.nameField!.text);

        bar.UpdateHealth(0f, thug);
        // 99 steps are 1.98 s, so the bar must still be up; two more pass the two-second limit.
        host.Step(99);
        Assert.True(slider.activeSelf);
        host.Step(2);
        Assert.False(slider.activeSelf);
        Assert.Equal("", bar.nameField.text);
    }

    /// <summary>
    /// A fraction of 0.001 leaves the bar up for 300 steps (6 s), so there is no rounding down to
    /// beaten. After a report of 0, another 300 steps at time scale 0 add no game time, and the
    /// two-second wait only runs once the scale is 1 again.
    /// </summary>
    [Fact]
    public void A_tiny_fraction_is_not_beaten_and_a_paused_game_holds_the_hide()
    {
        var bar = Bar(isPlayer: false);
        var slider = bar.HpSlider!.gameObject;
        host.Step(2);
        var boss = Enemy("Boss");

        bar.UpdateHealth(0.001f, boss);
        host.Step(300);
        Assert.True(slider.activeSelf);
        Assert.Equal(0.001f, bar.HpSlider.value);

        bar.UpdateHealth(0f, boss);
        Time.timeScale = 0f;
        host.Step(300);
        Assert.True(slider.activeSelf);
        Time.timeScale = 1f;
        host.Step(101);
        Assert.False(slider.activeSelf);
    }

    /// <summary>
    /// The hero is created and named before the bar so that the name is there to be read. The
    /// report of 0.1 comes from an enemy, so the slider has to stay at the hero's 0.5.
    /// </summary>
    [Fact]
    public void The_player_bar_follows_the_hero_only()
    {
        var hero = new GameObject("Hero") { tag = "Player" };
        var health = hero.AddComponent<HealthSystem>();
        health.PlayerName = "Axel";
        var bar = Bar(isPlayer: true);
        host.Step();
        Assert.Equal("Axel", bar.nameField!.text);

        bar.UpdateHealth(0.5f, hero);
        bar.UpdateHealth(0.1f, Enemy("Thug"));
        Assert.Equal(0.5f, bar.HpSlider!.value);
        Assert.True(bar.HpSlider.gameObject.activeSelf);
    }

    /// <summary>
    /// Frames of 0.02 s give 1 / 0.02 = 50. At half speed each step adds only 0.01 s of game time,
    /// so a rate worked out from game time would read 100 instead.
    /// </summary>
    [Fact]
    public void The_frame_rate_label_reads_FPS_and_a_whole_number_in_real_time()
    {
        Resources.Register("GameSettings", new GameSettings { showFPSCounter = true });
        var go = new GameObject("FPS");
        var label = go.AddComponent<Text>();
        var counter = go.AddComponent<FPSCounter>();
        host.Step(30);
        Assert.Equal("FPS:50", label.text);
        Assert.Equal(50, counter.FramesPerSec);

        // Half speed: the wait is in game time, the rate in real time.
        Time.timeScale = 0.5f;
        host.Step(120);
        Assert.Equal("FPS:50", label.text);
    }

    /// <summary>
    /// Missing settings and settings with the counter turned off end the same way. The final check
    /// uses the engine's conversion to bool, which is false for a destroyed object.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_frame_rate_counter_removes_itself_unless_the_settings_ask_for_it(bool settingsPresent)
    {
        if (settingsPresent) Resources.Register("GameSettings", new GameSettings { showFPSCounter = false });
        var go = new GameObject("FPS");
        go.AddComponent<Text>();
        go.AddComponent<FPSCounter>();
        host.Step();
        Assert.False(go);
    }
}
