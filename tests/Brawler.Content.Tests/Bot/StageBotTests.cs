/*
 * Plays whole stages to their end screen and checks how they end. In most tests a seeded StageBot
 * is attached before the level loads and the host steps until it has a Result; it is detached in a
 * finally block, so a failed assert does not leave it behind for the next test. One test plays
 * without a bot to reach the losing end, and another runs the app itself and reads its report.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

public class StageBotTests
{
    /// <summary>
    /// A limit in steps: 10 x 60 x 60, ten minutes at 60 steps a second.
    /// </summary>
    private const int TenMinutes = 36000;

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_bot_clears_the_first_stage(int seed)
    {
        using var level = new LevelTestHost();
        // The engine's Random and the bot get the same seed before the load, so a failing case can
        // be run again from the same start.
        Brawler.Engine.Random.InitState(seed);
        var bot = StageBot.Attach(seed);
        try
        {
            level.Load("Series 1");
            var done = level.Host.RunUntil(() => bot.Result is not null, TenMinutes);
            Assert.True(done, "the stage did not end within ten minutes of play");
            Assert.Equal("LevelComplete", bot.Result);
            Assert.True(bot.HeroHp > 0);
            // Every wave was fought: nothing is left in the registry and the hero was removed by the ending.
            Assert.Null(GameObject.FindWithTag("Player"));
            Assert.DoesNotContain(level.Log, l => l.Contains("Exception", StringComparison.Ordinal));
        }
        finally
        {
            bot.Detach();
        }
    }

    /// <summary>Every stage with a fight in it: all of them but the practice yard.</summary>
    public static TheoryData<string> FightStages() => StageLayoutTests.FightStages();

    [Theory]
    [MemberData(nameof(FightStages))]
    public void The_bot_clears_every_stage_with_a_fixed_seed(string scene)
    {
        using var level = new LevelTestHost();
        Brawler.Engine.Random.InitState(1);
        var bot = StageBot.Attach(1);
        try
        {
            level.Load(scene);
            var waves = LevelBuilder.Last!.Waves!;
            // Without these two checks, a stage that came up with no enemies would pass the
            // empty-list check at the end.
            Assert.NotEmpty(waves.EnemyWaves);
            Assert.All(waves.EnemyWaves, w => Assert.NotEmpty(w.EnemyList));
            var done = level.Host.RunUntil(() => bot.Result is not null, TenMinutes);
            Assert.True(done, scene + " did not end within ten minutes of play");
            Assert.True(bot.Result == "LevelComplete", scene + " ended on " + bot.Result + " at " + bot.ResultTime + " s");
            Assert.True(bot.HeroHp > 0);
            // Every wave was fought to its end.
            Assert.Equal(waves.EnemyWaves.Length, waves.currentWave);
            Assert.All(waves.EnemyWaves, w => Assert.Empty(w.EnemyList));
            Assert.DoesNotContain(level.Log, l => l.Contains("Exception", StringComparison.Ordinal));
        }
        finally
        {
            bot.Detach();
        }
    }

    [Fact]
    public void A_hero_who_walks_in_and_never_fights_back_reaches_game_over()
    {
        using var level = new LevelTestHost();
        var keys = new ScriptedInputDevice { touchSupported = false };
        Input.device = keys;
        level.Load("Series 1");
        // Held for 90 steps to walk the hero into the stage, then released, so that he stands
        // there and takes the blows.
        keys.Press(KeyCode.RightArrow);
        level.Host.Step(90);
        keys.Release(KeyCode.RightArrow);
        // No bot is attached here, so the end screen is asked for directly instead of through a
        // bot's Result.
        var ended = level.Host.RunUntil(() => StageBot.EndScreen() is not null, TenMinutes);
        Assert.True(ended, "no end screen within ten minutes");
        Assert.Equal("GameOver", StageBot.EndScreen());
        var hero = GameObject.FindWithTag("Player");
        // After a defeat the hero is still in the scene with no health left, whereas a win removes
        // him.
        Assert.NotNull(hero);
        Assert.Equal(0, hero!.GetComponent<HealthSystem>()!.CurrentHp);
    }

    [Fact]
    public void The_app_bot_option_reports_the_ending_and_exits_0_on_a_cleared_stage()
    {
        var r = AppProcess.Run("--headless", "--bot", "--scene", "Series 1", "--seed", "1", "--data-dir", AppProcess.TempDir());
        Assert.True(r.ExitCode == 0, r.Output + r.Error);
        // Only the last line is matched, so other output may come before it. Trim runs first, or a
        // closing line break would leave an empty last piece. A line such as "LevelComplete time
        // 83.4s hp 57" passes.
        Assert.Matches(@"^LevelComplete time \d+\.\ds hp \d+\s*$", r.Output.Trim().Split('\n')[^1]);
    }
}
