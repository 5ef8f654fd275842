namespace Brawler.Content.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void Twenty_game_minutes_of_random_input_from_the_splash_find_no_exception_and_nothing_stuck()
    {
        var run = new MonkeyRun(seed: 20261230);
        run.Play(20 * 60);
        Assert.True(run.Exceptions.Count == 0, string.Join("\n", run.Exceptions.Take(3)));
        Assert.True(run.Monkey!.Stuck.Count == 0, string.Join("\n", run.Monkey.Stuck));
        // The run went beyond the menus: at least the menu and one fight were visited.
        Assert.True(run.Visits.ContainsKey("00_MainMenu"), run.Summary());
        Assert.True(run.Visits.Keys.Count(k => k is not ("Splash" or "00_MainMenu")) >= 1, run.Summary());
    }
}

public sealed class MonkeyWatchTests
{
    [Fact]
    public void The_watch_reports_a_game_frozen_with_nothing_on_screen_and_a_hero_who_never_moves()
    {
        using var level = new LevelTestHost(1f / 60f);
        level.Load("Series 1");
        var monkey = new Monkey(new Brawler.Engine.ScriptedInputDevice(), 1);
        level.Host.Step(10);
        Brawler.Engine.Time.timeScale = 0f;
        for (var i = 0; i < 61 * 60; i++)
        {
            level.Host.Step();
            monkey.Think();
        }
        Assert.Single(monkey.Stuck, s => s.Contains("frozen", StringComparison.Ordinal));

        // The monkey's presses go to a device nobody reads here, so the hero stands still for a minute of play.
        Brawler.Engine.Time.timeScale = 1f;
        for (var i = 0; i < 61 * 60; i++)
        {
            level.Host.Step();
            monkey.Think();
        }
        Assert.True(monkey.Stuck.Exists(s => s.Contains("has not moved", StringComparison.Ordinal)), string.Join("\n", monkey.Stuck));
    }
}
