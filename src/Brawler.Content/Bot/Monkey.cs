using System.Globalization;
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Seeded random input over everything the game reads — keys, pad buttons, the stick, pointer clicks — and a
/// watch for what should never happen while it plays: a fighter frozen in a passing state, a hero that input no
/// longer moves, a game frozen with nothing on screen to unfreeze it. Every press it makes is written down as an
/// input script, so the same seed (or the script) plays the run again.
/// </summary>
public sealed class Monkey
{
    /// <summary>Game seconds a state may hold before it counts as stuck.</summary>
    public const float StuckSeconds = 60f;

    private static readonly KeyCode[] Keys =
    {
        KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D,
        KeyCode.J, KeyCode.K, KeyCode.L, KeyCode.Z, KeyCode.X, KeyCode.C, KeyCode.Space, KeyCode.LeftShift,
        KeyCode.Return, KeyCode.KeypadEnter, KeyCode.Escape, KeyCode.Tab, KeyCode.R, KeyCode.Y,
    };

    /// <summary>The fighting keys come up more often: a monkey that only pressed Escape would never fight.</summary>
    private static readonly KeyCode[] FightKeys =
    {
        KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.J, KeyCode.K, KeyCode.L, KeyCode.Space,
        KeyCode.J, KeyCode.K, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.Return,
    };

    // States a unit may rest in for as long as it likes.
    private static readonly UnitStateId[] Resting = { UnitStateId.IDLE, UnitStateId.WALK, UnitStateId.RUN, UnitStateId.DEFEND };

    private readonly ScriptedInputDevice _device;
    private readonly System.Random _dice;
    private readonly Dictionary<KeyCode, int> _releaseAt = new();
    private readonly List<KeyCode> _due = new();
    private readonly Dictionary<GameObject, Watch> _watches = new();
    private readonly List<GameObject> _gone = new();
    private readonly List<string> _events = new();
    private int _pointerUpAt = -1;
    private Vector2 _pointerAt;
    private string _scene = "";
    private float _frozenFor;
    private Vector3 _heroPlace;
    private float _heroStillFor;

    private struct Watch
    {
        public UnitStateId state;
        public float since;
    }

    public Monkey(ScriptedInputDevice device, int seed)
    {
        _device = device;
        Seed = seed;
        _dice = new System.Random(seed);
        _events.Add("# random input, seed " + seed.ToString(CultureInfo.InvariantCulture));
    }

    public int Seed { get; }

    /// <summary>Frames spent in a stage with the fight running (no intro, pause or end screen up).</summary>
    public long FramesInPlay { get; private set; }

    /// <summary>What went wrong, one line each, with the frame and the scene.</summary>
    public List<string> Stuck { get; } = new();

    /// <summary>The presses made, in the input-script format (pointer places and stick moves as comments).</summary>
    public IReadOnlyList<string> Events => _events;

    /// <summary>Decides the input of the next frame and checks this one. Call once a frame, after the frame ran.</summary>
    public void Think()
    {
        var frame = Time.frameCount + 1;
        var scene = SceneManager.GetActiveScene().name;
        if (scene != _scene)
        {
            _scene = scene;
            _watches.Clear();
            _frozenFor = 0f;
            _heroStillFor = 0f;
        }
        Watchdog(scene);
        Press(frame);
    }

    private void Press(int frame)
    {
        _due.Clear();
        foreach (var (key, at) in _releaseAt)
            if (at <= frame) _due.Add(key);
        foreach (var key in _due)
        {
            _releaseAt.Remove(key);
            Release(key, frame);
        }
        if (_pointerUpAt == frame)
        {
            _device.PointerUp(_pointerAt);
            _events.Add(Line(frame, "up", KeyCode.Mouse0));
            _pointerUpAt = -1;
        }

        var roll = _dice.NextDouble();
        if (roll < 0.22)
        {
            var pool = _dice.NextDouble() < 0.7 ? FightKeys : Keys;
            Down(pool[_dice.Next(pool.Length)], frame, 1 + _dice.Next(40));
        }
        else if (roll < 0.26)
        {
            // Pad buttons, the d-pad (11-14) and Start (7) among them.
            Down(KeyCode.JoystickButton0 + _dice.Next(16), frame, 1 + _dice.Next(30));
        }
        else if (roll < 0.27)
        {
            var stick = _dice.NextDouble() < 0.3 ? Vector2.Zero : new Vector2((float)(_dice.NextDouble() * 2 - 1), (float)(_dice.NextDouble() * 2 - 1));
            _device.SetLeftStick(stick);
            _events.Add(string.Create(CultureInfo.InvariantCulture, $"# {frame} stick {stick.X:F2} {stick.Y:F2}"));
        }
        else if (roll < 0.275 && _pointerUpAt < 0)
        {
            var at = new Vector2((float)(_dice.NextDouble() * 1280), (float)(_dice.NextDouble() * 720));
            _device.PointerMove(at);
            _device.PointerDown(at);
            _pointerAt = at;
            _events.Add(string.Create(CultureInfo.InvariantCulture, $"# {frame} pointer {at.X:F0} {at.Y:F0}"));
            _events.Add(Line(frame, "down", KeyCode.Mouse0));
            _pointerUpAt = frame + 1 + _dice.Next(12);
        }
    }

    private void Down(KeyCode key, int frame, int hold)
    {
        if (_releaseAt.ContainsKey(key)) return;
        if (key >= KeyCode.JoystickButton0 && key <= KeyCode.JoystickButton19) _device.PressPadButton(key - KeyCode.JoystickButton0);
        else _device.Press(key);
        _releaseAt[key] = frame + hold;
        _events.Add(Line(frame, "down", key));
    }

    private void Release(KeyCode key, int frame)
    {
        if (key >= KeyCode.JoystickButton0 && key <= KeyCode.JoystickButton19) _device.ReleasePadButton(key - KeyCode.JoystickButton0);
        else _device.Release(key);
        _events.Add(Line(frame, "up", key));
    }

    private static string Line(int frame, string verb, KeyCode key) => frame.ToString(CultureInfo.InvariantCulture) + " " + verb + " " + key;

    /// <summary>Lets go of everything held (a run that starts over at the splash starts with nothing down).</summary>
    public void ReleaseAll()
    {
        var frame = Time.frameCount + 1;
        foreach (var key in _releaseAt.Keys) Release(key, frame);
        _releaseAt.Clear();
        if (_pointerUpAt >= 0) _device.PointerUp(_pointerAt);
        _pointerUpAt = -1;
    }

    private void Watchdog(string scene)
    {
        var flow = GameUiManager.instance;
        var inLevel = flow && scene != GameUiManager.MainMenuScene;
        var screenUp = inLevel && (flow!.IsPaused || EndScreenUp());

        // Frozen with nothing on screen that can unfreeze it.
        if (Time.timeScale == 0f && !screenUp && inLevel)
        {
            _frozenFor += Time.unscaledDeltaTime;
            if (_frozenFor >= StuckSeconds) Report(scene, "the game is frozen with no intro, pause or end screen up");
        }
        else
        {
            _frozenFor = 0f;
        }
        if (!inLevel || screenUp) return;
        if (Time.timeScale > 0f) FramesInPlay++;

        var now = Time.time;
        var hero = GameObject.FindWithTag("Player");
        if (hero is not null)
        {
            var state = hero.GetComponent<UnitState>();
            if (state is not null) Check(hero, state.currentState, now, scene, "the hero");
            var health = hero.GetComponent<HealthSystem>();
            var alive = health is null || health.CurrentHp > 0;
            var place = hero.transform.position;
            if (alive && Vector3.DistanceSquared(place, _heroPlace) < 1e-6f) _heroStillFor += Time.deltaTime;
            else _heroStillFor = 0f;
            _heroPlace = place;
            if (_heroStillFor >= StuckSeconds)
            {
                Report(scene, "the hero has not moved in " + StuckSeconds + " s of play under random input");
                _heroStillFor = float.MinValue;
            }
        }
        foreach (var enemy in EnemyRegistry.activeEnemyList)
        {
            if (enemy == null || !enemy.activeInHierarchy) continue;
            var actions = enemy.GetComponent<EnemyActions>();
            if (actions is not null) Check(enemy, actions.enemyState, now, scene, enemy.name);
        }
        _gone.Clear();
        foreach (var unit in _watches.Keys)
            if (unit == null) _gone.Add(unit!);
        foreach (var unit in _gone) _watches.Remove(unit);
    }

    private void Check(GameObject unit, UnitStateId state, float now, string scene, string who)
    {
        if (!_watches.TryGetValue(unit, out var watch) || watch.state != state)
        {
            _watches[unit] = new Watch { state = state, since = now };
            return;
        }
        if (Array.IndexOf(Resting, state) >= 0) return;
        if (now - watch.since < StuckSeconds) return;
        Report(scene, who + " has been in " + state + " for " + StuckSeconds + " s");
        _watches[unit] = new Watch { state = state, since = float.MaxValue };
    }

    private static bool EndScreenUp()
    {
        var ui = EngineObject.FindObjectOfType<UIManager>();
        if (!ui) return false;
        foreach (var screen in ui!.UIMenus)
            if (screen.UI_Gameobject && screen.UI_Gameobject!.activeInHierarchy && screen.UI_Name is UITemplate.LevelComplete or UITemplate.GameOver) return true;
        return false;
    }

    private void Report(string scene, string what)
    {
        Stuck.Add(string.Create(CultureInfo.InvariantCulture, $"frame {Time.frameCount}, \"{scene}\": {what}"));
        _frozenFor = float.MinValue;
    }
}
