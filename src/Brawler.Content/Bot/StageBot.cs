using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Plays a stage the way a person would, through the keyboard: walks to the nearest enemy, lines up in depth,
/// faces it, punches and kicks in combos, guards now and then, picks up what it passes and walks on between
/// waves. It only presses keys on the scripted input device; the game cannot tell it from a player.
/// </summary>
public sealed class StageBot
{
    private const KeyCode LeftKey = KeyCode.LeftArrow;
    private const KeyCode RightKey = KeyCode.RightArrow;
    private const KeyCode UpKey = KeyCode.UpArrow;
    private const KeyCode DownKey = KeyCode.DownArrow;
    private const KeyCode PunchKey = KeyCode.J;
    private const KeyCode KickKey = KeyCode.K;
    private const KeyCode DefendKey = KeyCode.L;

    private readonly ScriptedInputDevice _device;
    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _wanted = new();
    private readonly System.Random _dice;
    private float _nextAttackTime;
    private float _guardUntil;
    private int _attackCount;
    private Vector3 _lastPos;
    private float _stuckSince = -1f;
    private float _detourUntil;
    private readonly List<Vector3> _givenUp = new();
    private Vector3? _goal;
    private float _goalSince;
    private float _dodgeUntil;
    private float _dodgeZ;
    private KeyCode _dodgeAway;
    private bool _dodgeGuard;

    /// <summary>Whether it watches for the tells of big moves and thrown knives (a careless player does not).</summary>
    public bool watchesTells = true;

    /// <summary>The screen the stage ended on ("LevelComplete" or "GameOver"), or null while it is still on.</summary>
    public string? Result { get; private set; }

    /// <summary>The hero's hit points when last seen alive.</summary>
    public int HeroHp { get; private set; }

    /// <summary>Game time when the result was reached.</summary>
    public float ResultTime { get; private set; }

    public StageBot(ScriptedInputDevice device, int seed = 1)
    {
        _device = device;
        _dice = new System.Random(seed);
    }

    /// <summary>Installs a scripted device, hooks the bot into every frame and returns it.</summary>
    public static StageBot Attach(int seed = 1)
    {
        var device = new ScriptedInputDevice { touchSupported = false };
        Input.device = device;
        var bot = new StageBot(device, seed);
        EngineLoop.AfterLateUpdate += bot.Think;
        return bot;
    }

    public void Detach() => EngineLoop.AfterLateUpdate -= Think;

    /// <summary>One decision per frame; the keys take effect at the start of the next frame.</summary>
    public void Think()
    {
        if (Result is not null) return;
        var ended = EndScreen();
        if (ended is not null)
        {
            Result = ended;
            ResultTime = Time.time;
            _wanted.Clear();
            Apply();
            return;
        }

        _wanted.Clear();
        if (IntroUp())
        {
            // The intro card waits for START (selected as it opens); the clock is frozen, so count frames.
            if (Time.frameCount % 20 == 0) _wanted.Add(KeyCode.Return);
            Apply();
            return;
        }
        var hero = GameObject.FindWithTag("Player");
        if (hero is null)
        {
            Apply();
            return;
        }
        var health = hero.GetComponent<HealthSystem>();
        if (health is not null) HeroHp = health.CurrentHp;
        var combat = hero.GetComponent<PlayerCombat>();
        var now = Time.time;
        var heroPos = hero.transform.position;

        // Worn down, a player goes for the health lying about before anything else, if the walls let him reach it.
        var worn = health is not null && health.CurrentHp < health.MaxHp * 0.55f;
        if (worn && NearestReachableHealth(heroPos) is { } aid && StillWorthIt(aid, now))
        {
            var ddx = aid.X - heroPos.X;
            if (MathF.Abs(ddx) > 0.3f) _wanted.Add(ddx > 0 ? LeftKey : RightKey);
            SteerDepth(heroPos.Z, aid.Z, 0.2f);
            Apply();
            return;
        }

        // No health lying about: a box or a barrel that may hold some is worth breaking when nobody is on top of him.
        if (worn && NearestEnemyDistance(heroPos) > 2.5f && NearestReachableBox(heroPos) is { } box && StillWorthIt(box.transform.position, now))
        {
            var at = box.transform.position;
            var bdx = at.X - heroPos.X;
            var level = SteerDepth(heroPos.Z, at.Z, 0.3f);
            if (MathF.Abs(bdx) > 0.9f) _wanted.Add(bdx > 0 ? LeftKey : RightKey);
            else if (combat is not null && !combat.isFacingTarget(box)) _wanted.Add(bdx > 0 ? LeftKey : RightKey);
            else if (level && now >= _nextAttackTime)
            {
                Tap(PunchKey, now);
                _nextAttackTime = now + 0.3f;
            }
            Apply();
            return;
        }

        var target = NearestEnemy(heroPos);
        if (target is null)
        {
            // Between waves: pick up a weapon lying here, otherwise walk on along the street (screen right).
            if (combat is not null && combat.itemInRange is not null && combat.GetCurrentWeapon() is null && now >= _nextAttackTime)
            {
                Tap(PunchKey, now);
                _nextAttackTime = now + 0.6f;
            }
            else
            {
                _wanted.Add(RightKey);
                SteerDepth(heroPos.Z, 0f, 0.4f);
            }
            Apply();
            return;
        }

        var enemy = target.GetComponent<EnemyActions>();
        var t = target.transform.position;
        var dx = t.X - heroPos.X;
        var dz = t.Z - heroPos.Z;
        var ax = MathF.Abs(dx);
        var lying = enemy is not null && enemy.enemyState == UnitStateId.KNOCKDOWNGROUNDED;
        var reach = lying ? 0.9f : 1.0f;

        // A big move announced by its tell: guard it if a guard stops it, otherwise get out of its line and reach.
        if (watchesTells && now >= _dodgeUntil && Telling(heroPos) is { } threat)
        {
            var from = threat.transform.position;
            _dodgeUntil = now + 1.6f;
            _dodgeGuard = threat.lastAttack is { DefenceOverride: false };
            _dodgeZ = from.Z + (from.Z > 0f ? -1.7f : 1.7f);
            _dodgeAway = from.X > heroPos.X ? RightKey : LeftKey;
        }
        if (now < _dodgeUntil)
        {
            // A move that starts close is outrun straight back; one from afar (a charge, a volley) is side-stepped
            // out of its line, then outrun.
            if (_dodgeGuard) _wanted.Add(DefendKey);
            else if (ax < 2.5f || SteerDepth(heroPos.Z, _dodgeZ, 0.2f)) _wanted.Add(_dodgeAway);
            Apply();
            return;
        }

        // Something thrown is coming down the hero's line: guard it when facing the way it comes, else step aside.
        if (watchesTells && Incoming(heroPos) is { } shot)
        {
            var facingIt = combat is not null && (int)combat.currentDirection == -(int)shot.direction;
            if (facingIt) _wanted.Add(DefendKey);
            else SteerDepth(heroPos.Z, shot.transform.position.Z + (shot.transform.position.Z > 0f ? -1.2f : 1.2f), 0.1f);
            Apply();
            return;
        }

        // Guard against a swing that is already coming, some of the time.
        if (now < _guardUntil)
        {
            _wanted.Add(DefendKey);
            Apply();
            return;
        }
        // A hero worn down guards more often, as a person would, and so does one with a crowd round him.
        var guardChance = worn ? 0.3 : 0.08;
        if (AttackersNear(heroPos, 2.2f) >= 2) guardChance *= 2;
        if (enemy is not null && enemy.enemyState == UnitStateId.ATTACK && ax < 1.8f && MathF.Abs(dz) < 0.8f && _dice.NextDouble() < guardChance)
        {
            _guardUntil = now + 0.5f;
            _wanted.Add(DefendKey);
            Apply();
            return;
        }

        // Depth first, then distance: line up, then close in to striking range.
        var toward = dx > 0 ? LeftKey : RightKey; // world +X is the left of the screen
        var away = dx > 0 ? RightKey : LeftKey;
        var closing = ax > reach + 0.25f;
        if (closing && Stuck(heroPos, now))
        {
            // Something solid is in the way (a crate, a bin): hit it and step around it towards the middle of the street.
            _detourUntil = now + 1.0f;
        }
        if (now < _detourUntil)
        {
            SteerDepth(heroPos.Z, 0f, 0.2f);
            _wanted.Add(toward);
            if (now >= _nextAttackTime)
            {
                Tap(PunchKey, now);
                _nextAttackTime = now + 0.3f;
            }
            Apply();
            return;
        }
        var aligned = SteerDepth(heroPos.Z, t.Z, 0.25f);
        if (closing) _wanted.Add(toward);
        else if (ax < 0.45f) _wanted.Add(away);

        var facing = combat is not null && combat.isFacingTarget(target);
        if (ax <= reach + 0.3f && aligned)
        {
            if (!facing)
            {
                // A short tap toward the enemy turns the hero without walking into it.
                _wanted.Add(toward);
            }
            else if (now >= _nextAttackTime)
            {
                var kick = _attackCount % 5 == 3 || _attackCount % 5 == 4;
                Tap(kick ? KickKey : PunchKey, now);
                _attackCount++;
                _nextAttackTime = now + 0.22f;
            }
        }
        Apply();
    }

    /// <summary>An enemy near enough to matter that is showing the tell of a big move, or null.</summary>
    private static EnemyActions? Telling(Vector3 heroPos)
    {
        foreach (var e in EnemyRegistry.activeEnemyList)
        {
            if (e == null || !e.activeInHierarchy) continue;
            if (Vector3.DistanceSquared(e.transform.position, heroPos) > 100f) continue;
            var cues = e.GetComponentInChildren<FighterCues>();
            var actions = e.GetComponent<EnemyActions>();
            if (cues is not null && cues.isTelling && actions is not null && !actions.isDead) return actions;
        }
        return null;
    }

    /// <summary>A projectile thrown at the hero, flying toward it in its line and near, or null.</summary>
    private static Projectile? Incoming(Vector3 heroPos)
    {
        foreach (var p in EngineObject.FindObjectsOfType<Projectile>())
        {
            if (p.targetTag != "Player") continue;
            var at = p.transform.position;
            var dx = heroPos.X - at.X;
            if (MathF.Abs(at.Z - heroPos.Z) > 0.7f || MathF.Abs(dx) > 4f || MathF.Sign(dx) != (int)p.direction) continue;
            return p;
        }
        return null;
    }

    /// <summary>True once the hero has tried to walk for half a second without getting anywhere.</summary>
    private bool Stuck(Vector3 heroPos, float now)
    {
        var moved = Vector3.DistanceSquared(heroPos, _lastPos) > 0.0004f;
        _lastPos = heroPos;
        if (moved)
        {
            _stuckSince = -1f;
            return false;
        }
        if (_stuckSince < 0f) _stuckSince = now;
        return now - _stuckSince > 0.5f;
    }

    private bool SteerDepth(float heroZ, float targetZ, float tolerance)
    {
        var dz = targetZ - heroZ;
        if (dz > tolerance) _wanted.Add(DownKey); // "Down" moves toward the camera, +Z
        else if (dz < -tolerance) _wanted.Add(UpKey);
        return MathF.Abs(dz) <= tolerance + 0.15f;
    }

    /// <summary>A key wanted for this frame only: it is pressed now and let go at the next decision.</summary>
    private void Tap(KeyCode key, float now) => _wanted.Add(key);

    /// <summary>
    /// False once the hero has been after the same thing (an item, a box) for a few seconds without getting it: it is
    /// out of reach, or something keeps him from it, and the fight goes on instead. A person gives up as well.
    /// </summary>
    private bool StillWorthIt(Vector3 goal, float now)
    {
        foreach (var given in _givenUp)
            if (Vector3.DistanceSquared(given, goal) < 0.25f) return false;
        if (_goal is not { } current || Vector3.DistanceSquared(current, goal) > 0.25f)
        {
            _goal = goal;
            _goalSince = now;
        }
        if (now - _goalSince < 6f) return true;
        _givenUp.Add(goal);
        _goal = null;
        return false;
    }

    /// <summary>The nearest health item on this side of the wall that holds the fight in, within a dozen units.</summary>
    private static Vector3? NearestReachableHealth(Vector3 from)
    {
        var wallX = CurrentWallX();
        Vector3? best = null;
        var bestDistance = 144f;
        foreach (var item in EngineObject.FindObjectsOfType<HealthPickup>())
        {
            var p = item.transform.position;
            if (p.X < wallX + 0.5f) continue;
            var d = Vector3.DistanceSquared(p, from);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = p;
            }
        }
        return best;
    }

    /// <summary>The nearest unbroken box or barrel that may drop something, on this side of the wall, within a dozen units.</summary>
    private static GameObject? NearestReachableBox(Vector3 from)
    {
        var wallX = CurrentWallX();
        GameObject? best = null;
        var bestDistance = 144f;
        foreach (var prop in EngineObject.FindObjectsOfType<BreakableObject>())
        {
            if (prop.spawnItem is null || prop.spawnChance <= 0f) continue;
            var p = prop.transform.position;
            if (p.X < wallX + 0.5f) continue;
            var d = Vector3.DistanceSquared(p, from);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = prop.gameObject;
            }
        }
        return best;
    }

    private static float NearestEnemyDistance(Vector3 from)
    {
        var nearest = NearestEnemy(from);
        return nearest is null ? float.MaxValue : Vector3.Distance(nearest.transform.position, from);
    }

    /// <summary>Where the wall that holds the current fight in stands (minus infinity when there is none).</summary>
    private static float CurrentWallX()
    {
        var waves = EngineObject.FindObjectOfType<EnemyWaveSystem>();
        if (waves is not null && waves.currentWave < waves.EnemyWaves.Length && waves.EnemyWaves[waves.currentWave].AreaCollider is { } wall)
            return wall.transform.position.X;
        return float.NegativeInfinity;
    }

    /// <summary>How many living enemies are swinging within <paramref name="radius"/> of the hero.</summary>
    private static int AttackersNear(Vector3 from, float radius)
    {
        var count = 0;
        foreach (var e in EnemyRegistry.activeEnemyList)
        {
            if (e == null || !e.activeInHierarchy) continue;
            var actions = e.GetComponent<EnemyActions>();
            if (actions is null || actions.isDead || actions.enemyState != UnitStateId.ATTACK) continue;
            if (Vector3.DistanceSquared(e.transform.position, from) < radius * radius) count++;
        }
        return count;
    }

    private static GameObject? NearestEnemy(Vector3 from)
    {
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var e in EnemyRegistry.activeEnemyList)
        {
            if (e == null || !e.activeInHierarchy) continue;
            var actions = e.GetComponent<EnemyActions>();
            if (actions is null || actions.isDead) continue;
            var d = Vector3.DistanceSquared(e.transform.position, from);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = e;
            }
        }
        return best;
    }

    private static bool IntroUp()
    {
        var flow = GameUiManager.instance;
        return flow && flow!.IntroScreen && flow.IntroScreen!.activeInHierarchy;
    }

    /// <summary>"LevelComplete" or "GameOver" when that screen is showing.</summary>
    public static string? EndScreen()
    {
        var ui = EngineObject.FindObjectOfType<UIManager>();
        if (ui is null) return null;
        foreach (var screen in ui.UIMenus)
        {
            if (screen.UI_Gameobject is null || !screen.UI_Gameobject.activeInHierarchy) continue;
            if (screen.UI_Name is "LevelComplete" or "GameOver") return screen.UI_Name;
        }
        return null;
    }

    /// <summary>Sends the difference between the keys held and the keys wanted this frame.</summary>
    private void Apply()
    {
        foreach (var k in _held)
            if (!_wanted.Contains(k)) _device.Release(k);
        foreach (var k in _wanted)
            if (!_held.Contains(k)) _device.Press(k);
        _held.Clear();
        foreach (var k in _wanted) _held.Add(k);
    }
}
