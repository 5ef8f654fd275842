/*
 * Plays a real stage with scripted keys and follows a second hero from joining to leaving. Tests
 * load the stage, let it run for a second, then send keys through Tap, which steps three frames so
 * that each press is handled before the next. Results are read from CoopPlayers, the camera's
 * target list, the second player's HUD bar and the pause screen.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Interface;

/// <summary>A second player in a real stage, by the keys: joining, on the camera and the HUD, and leaving from the pause screen.</summary>
public sealed class TwoPlayerStageTests : IDisposable
{
    private readonly LevelTestHost level = new(1f / 60f);

    public TwoPlayerStageTests()
    {
        Input.scripted!.touchSupported = false;
        // The ad service, like the time scale, is static: it is replaced here before a stage loads
        // and cleared again in Dispose.
        Ads.service = new NoAdsService();
    }

    public void Dispose()
    {
        Ads.service = null!;
        Time.timeScale = 1f;
        level.Dispose();
    }

    private void Tap(KeyCode key)
    {
        Input.scripted!.Tap(key);
        level.Host.Step(3);
    }

    private static string? Selected => EventSystem.current!.currentSelectedGameObject?.name;

    [Fact]
    public void A_second_player_joins_on_the_numpad_shows_on_the_camera_and_the_HUD_and_leaves_from_the_pause_screen()
    {
        level.Load("Series 1");
        level.Host.RunFor(1f);
        var hud = EngineObject.FindObjectOfType<SecondPlayerBar>()!;
        Assert.True(hud.joinCard!.activeInHierarchy);
        Assert.False(hud.bar!.activeSelf);

        Tap(KeyCode.Keypad1);
        var coop = CoopPlayers.instance!;
        var second = coop.secondHero;
        Assert.NotNull(second);
        // The joining hero must be a different character from the first player's, which is Rocco
        // when nobody was chosen. Instances carry a "(Clone)" suffix, removed so that the bare
        // names are compared.
        Assert.NotEqual(MenuChoices.selectedPlayer?.name ?? "Rocco", second!.name.Replace("(Clone)", ""));
        var follow = EngineObject.FindObjectOfType<CameraFollow>()!;
        Assert.Equal(2, follow.targets.Length);
        Assert.Contains(second, follow.targets);
        level.Host.Step(2);
        Assert.True(hud.bar.activeInHierarchy);
        Assert.False(hud.joinCard.activeSelf);
        Assert.Equal(second.GetComponent<HealthSystem>()!.PlayerName, hud.nameField!.text);

        // Escape, down past the menu's buttons to 2P LEAVE, and choose it.
        Tap(KeyCode.Escape);
        Assert.True(GameUiManager.instance!.PauseScreen!.activeSelf);
        level.Host.RunFor(0.3f);
        // Stops as soon as 2P LEAVE is selected and gives up after six presses, so a missing
        // button fails the next assertion instead of looping forever.
        for (var i = 0; i < 6 && Selected != "2P LEAVE"; i++) Tap(KeyCode.S);
        Assert.Equal("2P LEAVE", Selected);
        Tap(KeyCode.Return);
        level.Host.Step(2);
        Assert.Null(coop.secondHero);
        Assert.False(GameUiManager.instance.PauseScreen.activeSelf);
        Assert.Single(follow.targets);
        Assert.True(hud.joinCard.activeInHierarchy);
    }

    [Fact]
    public void With_the_first_hero_down_the_second_fights_on_and_the_game_still_pauses()
    {
        level.Load("Series 1");
        level.Host.RunFor(1f);
        Tap(KeyCode.KeypadEnter);
        var first = GameObject.FindWithTag("Player")!;
        Assert.NotSame(first, CoopPlayers.instance!.secondHero);
        first.GetComponent<HealthSystem>()!.SubstractHealth(10000);
        level.Host.RunFor(4f);
        // Find may return null when there is no game over screen to be found; that counts as not
        // showing.
        Assert.False(GameObject.Find("GameOver")?.activeInHierarchy ?? false);
        Tap(KeyCode.Escape);
        Assert.True(GameUiManager.instance!.PauseScreen!.activeSelf);
    }
}
