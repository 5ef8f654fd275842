using System.Globalization;
using Brawler.Content;
using Brawler.Engine;

namespace Brawler.App;

/// <summary>
/// The --bot option: the stage bot on the scene given by --scene, or, without one, the menu bot playing the game
/// from the splash for --stages stages. Either way it says when it is done and prints its result.
/// </summary>
internal sealed class BotRun
{
    /// <summary>Ten minutes of play at 60 frames a second: a stage the bot cannot finish in that time counts as lost.</summary>
    private const int FramesPerStage = 36000;

    /// <summary>The splash, the menus and the loads between stages.</summary>
    private const int FramesForMenus = 3600;

    private readonly StageBot? _stage;
    private readonly MenuBot? _menu;
    private readonly int _stages;

    private BotRun(StageBot? stage, MenuBot? menu, int stages)
    {
        _stage = stage;
        _menu = menu;
        _stages = stages;
    }

    public static BotRun Attach(AppOptions options)
    {
        var seed = options.Seed ?? 1;
        if (options.Scene is not null) return new BotRun(StageBot.Attach(seed), null, 1);
        var stages = options.Stages ?? 1;
        return new BotRun(null, MenuBot.Attach(seed, stages), stages);
    }

    public int FrameLimit => _menu is null ? FramesPerStage : _stages * (FramesPerStage + FramesForMenus);

    public bool Done => _menu?.Finished ?? _stage!.Result is not null;

    /// <summary>Prints the result and gives the exit code: 0 when every stage played was won.</summary>
    public int Report()
    {
        if (_menu is not null)
        {
            foreach (var line in _menu.Lines) Console.WriteLine(line);
            if (!_menu.Finished) Console.WriteLine($"{SceneManager.GetActiveScene().name}: none time {Time.time.ToString("F1", CultureInfo.InvariantCulture)}s");
            return _menu.AllWon ? 0 : 1;
        }
        var bot = _stage!;
        var result = bot.Result ?? "none";
        var time = bot.Result is not null ? bot.ResultTime : Time.time;
        Console.WriteLine($"{result} time {time.ToString("F1", CultureInfo.InvariantCulture)}s hp {bot.HeroHp}");
        return bot.Result == "LevelComplete" ? 0 : 1;
    }
}
