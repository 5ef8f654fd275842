using System.Globalization;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Plays the game from the splash as a person would, with keys only: through the title and the menus to the
/// first open stage of a mode not yet won in this run, START, the fight (left to <see cref="StageBot"/>), and
/// NEXT STAGE, until it has played the stages it was asked for. One line per stage played.
/// </summary>
public sealed class MenuBot
{
    /// <summary>Frames between two presses while walking a menu: the selection moves a frame after the key.</summary>
    private const int StepFrames = 6;

    /// <summary>Frames to leave a menu alone after choosing something, while the screen fades and loads.</summary>
    private const int SettleFrames = 40;

    private readonly ScriptedInputDevice _device;
    private readonly int _seed;
    private readonly int _stagesWanted;
    private readonly string _mode;
    private readonly HashSet<string> _won = new();
    private readonly List<string> _lines = new();
    private StageBot? _fight;
    private string _scene = "";
    private float _sceneStart;
    private int _quietUntil;
    private KeyCode? _held;

    public MenuBot(ScriptedInputDevice device, int seed, int stages, string mode = ProgressKeys.Series)
    {
        _device = device;
        _seed = seed;
        _stagesWanted = Math.Max(1, stages);
        _mode = mode;
    }

    /// <summary>One line per stage played, e.g. "Series 2: LevelComplete time 81.0s hp 40".</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>True once the asked-for stages are played or a stage was lost.</summary>
    public bool Finished { get; private set; }

    /// <summary>Every stage played was won, and as many as asked for.</summary>
    public bool AllWon => Finished && _won.Count >= _stagesWanted && !_lost;

    private bool _lost;

    /// <summary>Installs a scripted keyboard-and-pad device, hooks the bot into every frame and returns it.</summary>
    public static MenuBot Attach(int seed, int stages)
    {
        var device = new ScriptedInputDevice { touchSupported = false };
        Input.device = device;
        var bot = new MenuBot(device, seed, stages);
        EngineLoop.AfterLateUpdate += bot.Think;
        return bot;
    }

    public void Detach() => EngineLoop.AfterLateUpdate -= Think;

    public void Think()
    {
        if (Finished) return;
        ReleaseHeld();
        var scene = SceneManager.GetActiveScene().name;
        if (scene != _scene)
        {
            _scene = scene;
            _sceneStart = Time.time;
            _fight = null;
            _quietUntil = Time.frameCount + 10;
        }
        if (SceneManager.isLoadPending || Time.frameCount < _quietUntil) return;

        if (scene == SceneManager.GetSceneName(0)) return; // the splash moves on by itself
        if (scene == GameUiManager.MainMenuScene)
        {
            if (_won.Count >= _stagesWanted) Finish(true);
            else Menu();
        }
        else Stage(scene);
    }

    private void Menu()
    {
        var screen = ActiveScreen();
        switch (screen)
        {
            case "Title":
                Press(KeyCode.Return);
                break;
            case "Main":
                Choose("PLAY");
                break;
            case "Modes":
                Choose(_mode);
                break;
            default:
                if (screen == "Stages " + _mode)
                {
                    var next = NextStage();
                    if (next is not null) Choose(next);
                    else Finish(false);
                }
                else if (screen is not null)
                {
                    Press(KeyCode.Escape);
                }
                break;
        }
    }

    /// <summary>The first stage of the mode whose button is open and which this run has not won yet.</summary>
    private string? NextStage()
    {
        // Stage buttons are named after their scenes: the mode and the stage's number.
        var mode = ProgressKeys.FindMode(_mode);
        if (mode is null) return null;
        for (var n = 1; ; n++)
        {
            var scene = mode.SceneName(n);
            var button = FindButton(scene);
            if (button is null) return null;
            if (!_won.Contains(scene) && button.IsInteractable()) return scene;
        }
    }

    private void Stage(string scene)
    {
        _fight ??= new StageBot(_device, _seed + _lines.Count);
        if (_fight.Result is null)
        {
            _fight.Think();
            if (_fight.Result is null) return;
            var time = (_fight.ResultTime - _sceneStart).ToString("F1", CultureInfo.InvariantCulture);
            _lines.Add($"{scene}: {_fight.Result} time {time}s hp {_fight.HeroHp}");
            if (_fight.Result != UITemplate.LevelComplete)
            {
                Finish(false);
                return;
            }
            _won.Add(scene);
        }
        // The stage is won. Leaving it is what keeps the win (the next stage opens on the way out): on to the next
        // one while more are wanted, else back to the menu, where the run ends.
        if (_won.Count < _stagesWanted && FindButton("NEXT STAGE") is { } next && next.gameObject.activeInHierarchy) Choose("NEXT STAGE");
        else Choose("MAIN MENU");
    }

    private void Finish(bool won)
    {
        _lost = !won;
        Finished = true;
        ReleaseHeld();
    }

    /// <summary>Walks the selection to the button named <paramref name="name"/> one step at a time, then submits it.</summary>
    private void Choose(string name)
    {
        var target = FindButton(name);
        var events = EventSystem.current;
        if (target is null || !events) return;
        var selected = events!.currentSelectedGameObject;
        if (selected == target.gameObject)
        {
            if (!target.IsInteractable()) return; // a screen that has just come up wakes its buttons a moment later
            Press(KeyCode.Return);
            _quietUntil = Time.frameCount + SettleFrames;
            return;
        }
        if (selected is null)
        {
            Press(KeyCode.DownArrow);
            return;
        }
        var from = Centre(selected);
        var to = Centre(target.gameObject);
        var d = to - from;
        if (MathF.Abs(d.Y) >= MathF.Abs(d.X)) Press(d.Y > 0f ? KeyCode.UpArrow : KeyCode.DownArrow);
        else Press(d.X > 0f ? KeyCode.RightArrow : KeyCode.LeftArrow);
        _quietUntil = Time.frameCount + StepFrames;
    }

    private static System.Numerics.Vector2 Centre(GameObject go) =>
        go.GetComponent<RectTransform>() is { } rt ? rt.worldRect.center : System.Numerics.Vector2.Zero;

    private static Button? FindButton(string name)
    {
        foreach (var button in EngineObject.FindObjectsOfType<Button>())
            if (button.gameObject.name == name && button.gameObject.activeInHierarchy) return button;
        return null;
    }

    private static string? ActiveScreen()
    {
        var ui = EngineObject.FindObjectOfType<UIManager>();
        if (!ui) return null;
        // The last listed screen that is up: a stage list lies over the mode screen, never the other way.
        string? shown = null;
        foreach (var screen in ui!.UIMenus)
            if (screen.UI_Gameobject && screen.UI_Gameobject!.activeInHierarchy) shown = screen.UI_Name;
        return shown;
    }

    /// <summary>A key down for this frame; it is let go at the next decision.</summary>
    private void Press(KeyCode key)
    {
        _device.Press(key);
        _held = key;
    }

    private void ReleaseHeld()
    {
        if (_held is null) return;
        _device.Release(_held.Value);
        _held = null;
    }
}
