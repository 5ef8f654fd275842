using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>Whole runs from the splash: a key script a tester would write, and the bot going through the menus.</summary>
public sealed class ScriptedRunTests
{
    // One press of Return every second from the title on: title, PLAY, the Series mode, stage 1, then START.
    private const string ToTheFirstStage = """
        # past the splash (4 s), the title
        300 down Return
        302 up Return
        # main screen: PLAY
        360 down Return
        362 up Return
        # modes: Series
        420 down Return
        422 up Return
        # the Series list: stage 1
        480 down Return
        482 up Return
        # the stage's intro card: START
        700 down Return
        702 up Return
        # pause (an advert card comes up over the pause menu), close the card once it can be closed,
        # then resume with the pad's Start
        800 down Escape
        802 up Escape
        950 down Escape
        952 up Escape
        1000 down JoystickButton7
        1002 up JoystickButton7
        """;

    [Fact]
    public void A_script_goes_from_the_splash_into_stage_1_starts_it_and_pauses_and_resumes()
    {
        using var level = new LevelTestHost(1f / 60f);
        var script = InputScript.Parse(ToTheFirstStage, out var error);
        Assert.Null(error);
        using var player = new InputScriptPlayer(script!, Input.scripted!);
        Input.scripted!.touchSupported = false;
        level.Load("Splash");

        level.Host.Step(699);
        Assert.Equal("Series 1", SceneManager.GetActiveScene().name);
        var flow = GameUiManager.instance!;
        Assert.True(flow.IntroScreen!.activeSelf);
        Assert.Equal("Series", flow.gameMode);
        Assert.Equal(0, flow.stageNow);

        level.Host.Step(3);
        Assert.False(flow.IntroScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        level.Host.Step(100);
        Assert.True(flow.PauseScreen!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // The Escape that closes the advert is the advert's alone: the game stays paused under it.
        level.Host.Step(150);
        Assert.True(flow.PauseScreen.activeSelf);
        level.Host.Step(50);
        Assert.False(flow.PauseScreen.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.Empty(level.Log.FindAll(l => l.Contains("Exception", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_bot_plays_two_stages_from_the_splash_on_a_fresh_store_and_keeps_both_wins()
    {
        var dir = AppProcess.TempDir();
        var r = AppProcess.Run("--headless", "--bot", "--stages", "2", "--seed", "1", "--data-dir", dir);
        Assert.True(r.ExitCode == 0, r.Output + r.Error);
        var lines = r.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("Series 1: LevelComplete time ", lines[0]);
        Assert.StartsWith("Series 2: LevelComplete time ", lines[1]);

        PlayerPrefs.Open(Path.Combine(dir, "progress.db"));
        try
        {
            Assert.Equal(1, PlayerPrefs.GetInt("UnlockedContentSeries1"));
            Assert.Equal(1, PlayerPrefs.GetInt("UnlockedContentSeries2"));
            Assert.Equal("Series", PlayerPrefs.GetString("GameMode"));
            // Two Series wins at 100 coins each, through NEXT STAGE; the first-run wipe kept hero 0 and the consent.
            Assert.Equal(200, PlayerPrefs.GetInt("Coins"));
            Assert.Equal(1, PlayerPrefs.GetInt("UnlockedZorvan0"));
            Assert.Equal(1, PlayerPrefs.GetInt("UserConsent"));
        }
        finally
        {
            PlayerPrefs.Close();
        }
    }
}
