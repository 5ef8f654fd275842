/*
 * Checks that a kill box removes whatever falls in and restarts the level only for a kind whose
 * flag is set. The scene is registered as a build function, so a restart shows up as a second call
 * that raises the builds counter.
 */
namespace Brawler.Game.Tests;

public class KillBoxTests
{
    /// <summary>
    /// Each flag answers only to its own tag: an enemy with just the player flag set restarts
    /// nothing, and an untagged object does not even with both set.
    /// </summary>
    [Theory]
    // tag of what falls in, RestartOnPlayerKill, RestartOnEnemyKill -> level restarts
    [InlineData("Player", false, false, false)]
    [InlineData("Player", true, false, true)]
    [InlineData("Player", false, true, false)]
    [InlineData("Enemy", false, false, false)]
    [InlineData("Enemy", false, true, true)]
    [InlineData("Enemy", true, false, false)]
    [InlineData("Untagged", true, true, false)]
    public void What_falls_in_is_removed_and_only_the_flagged_kinds_restart_the_level(
        string tag, bool onPlayer, bool onEnemy, bool restarts)
    {
        using var host = GameTestHost.Create(0.02f);
        var builds = 0;
        GameObject? fallen = null;
        SceneManager.AddScene("Street", () =>
        {
            builds++;
            UiFixture.Manager("Pause");
            var pit = new GameObject("Pit");
            // Inactive until the volume and both flags are set, so the box does not wake half
            // configured.
            pit.SetActive(false);
            pit.transform.position = new Vector3(0f, -3f, 0f);
            var volume = pit.AddComponent<BoxCollider>();
            volume.isTrigger = true;
            volume.size = new Vector3(4f, 2f, 4f);
            var box = pit.AddComponent<KillBox>();
            box.RestartOnPlayerKill = onPlayer;
            box.RestartOnEnemyKill = onEnemy;
            pit.SetActive(true);
            // Only the first build drops something in, so a restart is counted once.
            if (builds == 1) fallen = WaveFixture.Mover("Faller", tag, new Vector3(0f, -3.5f, 0f));
        });
        SceneManager.LoadScene("Street");
        host.Step();
        Assert.Equal(1, builds);

        host.Step(3);
        Assert.False(fallen);

        // The restart is delayed: about 0.66 s after the first step there is still one build, and
        // by 0.86 s the second has happened.
        host.RunFor(0.6f);
        Assert.Equal(1, builds);
        host.RunFor(0.2f);
        Assert.Equal(restarts ? 2 : 1, builds);
    }
}
