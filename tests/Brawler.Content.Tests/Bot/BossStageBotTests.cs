/*
 * Takes each VsBoss and VsZorvan stage as one case and steps the host until the attached StageBot
 * has a Result. The engine's Random is seeded and the bot attached before the level loads, so both
 * are in place from the first frame.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>The bot plays the boss and rival stages from their intro cards, as the app's --bot does, and wins each.</summary>
public class BossStageBotTests
{
    /// <summary>
    /// A limit in steps: 10 x 60 x 60, ten minutes at 60 steps a second.
    /// </summary>
    private const int TenMinutes = 36000;

    public static IEnumerable<object[]> Stages() =>
        StageCatalog.Stages("VsBoss").Concat(StageCatalog.Stages("VsZorvan")).Select(s => new object[] { s.SceneName });

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_bot_beats_the_stage_with_seed_1(string scene)
    {
        using var level = new LevelTestHost();
        Brawler.Engine.Random.InitState(1);
        var bot = StageBot.Attach(1);
        try
        {
            level.Load(scene, keepIntro: true);
            Assert.True(level.Host.RunUntil(() => bot.Result is not null, TenMinutes), scene + " did not end within ten minutes of play");
            // The run stops on whatever Result the bot reports, so a win has to be checked
            // separately.
            Assert.True(bot.Result == "LevelComplete", scene + " ended on " + bot.Result + " at " + bot.ResultTime);
            Assert.True(bot.HeroHp > 0);
            Assert.DoesNotContain(level.Log, l => l.Contains("Exception", StringComparison.Ordinal));
        }
        finally
        {
            bot.Detach();
        }
    }
}
