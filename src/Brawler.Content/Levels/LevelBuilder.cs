using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Builds a level scene from its <see cref="StageData"/>: start-up and services, the ground and the walls that
/// hold the fight in, the waves and their enemies, props, pickups, kill boxes under the gaps, the camera's
/// bounds, and the scenery around it all.
/// </summary>
public static class LevelBuilder
{
    /// <summary>Height of the invisible walls: nothing jumps or is thrown over them.</summary>
    private const float WallHeight = 14f;

    private const float WaveWallThickness = 0.6f;

    /// <summary>
    /// How far a wave wall reaches past its face into the next arena, and how thick the level's bounds are: a
    /// knocked-down body pinned against a thin wall by the hero can be squeezed through it and end up out of reach,
    /// which would hold the wave open for good.
    /// </summary>
    private const float BoundsThickness = 4f;

    /// <summary>How far below the ground a kill box waits: far enough to see the fall, near enough not to wait long.</summary>
    private const float KillBoxDrop = 5f;

    /// <summary>The most recent build (tests and debugging look at it).</summary>
    public static BuiltLevel? Last { get; private set; }

    public static BuiltLevel Build(StageData data)
    {
        var result = new BuiltLevel { Root = new GameObject(data.SceneName) };
        var root = result.Root.transform;
        var environment = LayerMask.NameToLayer("Environment");

        StageScenery.ApplyLook(data.Look);

        // The story levels bring their own interface (end screens that wait for any key); the start-up then makes none.
        if (data.Mode == StageCatalog.StoryMode && Resources.Load<GameObject>(UITemplate.StoryName) is { } storyUi)
            EngineObject.Instantiate(storyUi, Vector3.Zero, Quaternion.Identity);

        // Start-up first: the settings, the services (and with them the camera) exist before anything else wakes.
        result.LevelInit = AddAwake<LevelInit>(Child("LevelInit", root), init =>
        {
            init.LevelMusic = data.LevelMusic;
            init.showMenuAtStart = data.ShowMenuAtStart;
            init.playMusic = true;
            init.createAudioPlayer = true;
            init.createInputManager = true;
            init.createUI = true;
            init.createGameCamera = true;
        });
        ConfigureFlow(data);
        result.Camera = EngineObject.FindObjectOfType<CameraFollow>();
        if (result.Camera)
        {
            // The rig's x stays within the level: the larger bound is the left end of travel on screen. It stops
            // short of a wall by what the picture shows at the nearest walkable depth, so a fighter pressed against
            // the wall there stands whole on screen; a stage may ask the camera to keep further from its walls.
            var offset = ViewOffset(data, result.Camera!);
            result.Camera!.MinLeft = data.StartX - offset;
            result.Camera.MaxRight = data.EndX + offset;
            result.Camera.AreaColliderViewOffset = offset;
            // Placed and turned as the follow will hold it, so the first frame (and a scene with no hero) shows the stage.
            var rig = result.Camera.transform;
            rig.position = new Vector3(Mathf.Clamp(data.PlayerSpawn.X, result.Camera.MaxRight, result.Camera.MinLeft),
                data.PlayerSpawn.Y - result.Camera.heightOffset, result.Camera.distanceToTarget);
            rig.rotation = Quaternion.Normalize(new Quaternion(0f, 180f, result.Camera.viewAngle, 0f));
        }

        var level = Child("Level", root);
        BuildGround(data, level, environment, result);
        // The level's invisible bounds are walls, not ground: a unit pressed against one must not count as standing
        // on it (an enemy's knock-down launch would carry it up the wall and over into the next arena).
        BuildBounds(data, level, LayerMask.NameToLayer("Wall"));
        BuildKillBoxes(data, level, result);

        var spawn = Child("PlayerSpawnPoint", root);
        spawn.transform.position = data.PlayerSpawn;
        result.SpawnPoint = AddAwake<PlayerSpawnPoint>(spawn, p => p.defaultPlayerPrefab = Resources.Load<GameObject>(data.PlayerTemplate));

        BuildWaves(data, root, result);
        BuildProps(data, result);
        BuildPickups(data, result);
        BuildDummies(data);

        var scenery = Child("Scenery", root);
        StageScenery.Build(data, scenery.transform);
        BuildSound(data, root);

        Last = result;
        return result;
    }

    /// <summary>How far the camera rig keeps from a wall's face: no further than the whole of a fighter against it allows.</summary>
    public static float ViewOffset(StageData data, CameraFollow camera) =>
        MathF.Min(data.CameraViewOffset, CameraFraming.WallViewOffset(camera, data.DepthFront));

    /// <summary>Tells the level's flow which stage of its mode this is and fills in the intro card and the fight call.</summary>
    private static void ConfigureFlow(StageData data)
    {
        var flow = EngineObject.FindObjectOfType<GameUiManager>();
        if (!flow) return;
        flow!.stageNow = Math.Max(0, data.Number - 1);
        var story = data.Mode == StageCatalog.StoryMode;
        var step = story ? "CHAPTER " : "STAGE ";
        var number = data.Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var banner = flow.GetComponentInChildren<RoundBanner>(true);
        if (banner) banner!.roundText = data.Number > 0 ? step + number : ModeInfo.Title(data.Mode);
        // Nothing attacks in a yard without waves: it opens with its own call, and no "FIGHT!".
        if (banner && data.Waves.Count == 0)
        {
            banner!.roundText = "PRACTICE";
            banner.fightText = "";
        }
        // A yard with nobody to fight shows the moves as they are pressed.
        if (data.Waves.Count == 0 && flow.transform.FindDeep(HudScreen.MoveStripName) is { } strip) strip.gameObject.SetActive(true);
        var card = flow.GetComponentInChildren<StageIntroCard>(true);
        var mode = ModeInfo.Title(data.Mode);
        if (card) card!.Fill(data.Number > 0 ? mode + " \u00b7 " + step + number : mode, data.Title.Length > 0 ? data.Title : data.SceneName.ToUpperInvariant(), data.IntroLine);
    }

    private static void BuildGround(StageData data, GameObject level, int layer, BuiltLevel result)
    {
        // The ground reaches well past the walkable depth so that items knocked about never drop off its edge.
        var zBack = data.DepthBack - 6f;
        var zFront = data.DepthFront + 6f;
        foreach (var g in data.Ground)
        {
            var go = Child("Ground", level.transform);
            go.layer = layer;
            go.transform.position = new Vector3((g.FromX + g.ToX) * 0.5f, g.TopY - 1f, (zBack + zFront) * 0.5f);
            var box = go.AddComponent<BoxCollider>();
            box.size = new Vector3(g.Length, 2f, zFront - zBack);
            result.Ground.Add(box);
        }
        foreach (var p in data.Platforms)
        {
            var go = Child("Platform", level.transform);
            go.layer = layer;
            go.transform.position = p.Center + new Vector3(0f, p.Size.Y * 0.5f, 0f);
            go.AddComponent<BoxCollider>().size = p.Size;
        }
    }

    /// <summary>Invisible walls behind and in front of the fighters and at both ends of the level.</summary>
    private static void BuildBounds(StageData data, GameObject level, int layer)
    {
        var length = data.StartX - data.EndX + 4f;
        var midX = (data.StartX + data.EndX) * 0.5f;
        var depth = data.DepthFront - data.DepthBack + 4f;
        var midZ = (data.DepthFront + data.DepthBack) * 0.5f;
        // Thick walls: a body shoved against one by a fighter cannot be squeezed through it.
        const float t = BoundsThickness;
        Wall(level, layer, "BackWall", new Vector3(midX, WallHeight * 0.5f - 2f, data.DepthBack - t * 0.5f), new Vector3(length, WallHeight, t));
        Wall(level, layer, "FrontWall", new Vector3(midX, WallHeight * 0.5f - 2f, data.DepthFront + t * 0.5f), new Vector3(length, WallHeight, t));
        Wall(level, layer, "LevelStart", new Vector3(data.StartX + t * 0.5f, WallHeight * 0.5f - 2f, midZ), new Vector3(t, WallHeight, depth));
        Wall(level, layer, "LevelEnd", new Vector3(data.EndX - t * 0.5f, WallHeight * 0.5f - 2f, midZ), new Vector3(t, WallHeight, depth));
    }

    private static BoxCollider Wall(GameObject parent, int layer, string name, Vector3 center, Vector3 size)
    {
        var go = Child(name, parent.transform);
        go.layer = layer;
        go.transform.position = center;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    private static void BuildKillBoxes(StageData data, GameObject level, BuiltLevel result)
    {
        var depth = data.DepthFront - data.DepthBack + 12f;
        var midZ = (data.DepthFront + data.DepthBack) * 0.5f;
        foreach (var (fromX, toX) in data.Gaps())
        {
            var top = MathF.Min(data.GroundHeightAt(fromX) ?? 0f, data.GroundHeightAt(toX) ?? 0f);
            var go = Child("KillBox", level.transform);
            go.transform.position = new Vector3((fromX + toX) * 0.5f, top - KillBoxDrop - 2f, midZ);
            var box = go.AddComponent<BoxCollider>();
            // Wider than the gap, so a body sliding down the pit's side is caught as well.
            box.size = new Vector3(fromX - toX + 2f, 4f, depth);
            box.isTrigger = true;
            var kill = go.AddComponent<KillBox>();
            kill.RestartOnPlayerKill = data.RestartOnPlayerFall;
            kill.RestartOnEnemyKill = false;
            result.KillBoxes.Add(kill);
        }
    }

    private static void BuildWaves(StageData data, Transform root, BuiltLevel result)
    {
        if (data.Waves.Count == 0) return;
        var waves = new List<EnemyWave>();
        var kept = new List<WaveData>();
        // How many of each kind the stage has spawned so far: each next one wears the kind's next colouring.
        var ofKind = new Dictionary<string, int>(StringComparer.Ordinal);
        var midZ = (data.DepthFront + data.DepthBack) * 0.5f;
        var depth = data.DepthFront - data.DepthBack + 4f;
        for (var i = 0; i < data.Waves.Count; i++)
        {
            var spec = data.Waves[i];
            var wave = new EnemyWave { WaveName = spec.Name };
            foreach (var e in spec.Enemies)
            {
                var template = Load(e.Template);
                if (template is null) continue;
                var enemy = InstantiateAsleep(template, e.Position);
                Personalise(enemy, e);
                ofKind.TryGetValue(e.Template, out var worn);
                ofKind[e.Template] = worn + 1;
                enemy.GetComponent<EnemyColours>()?.Wear(worn);
                wave.EnemyList.Add(enemy);
            }
            // A wave without enemies would never end and its wall would never open: leave it out.
            if (wave.EnemyList.Count == 0)
            {
                Debug.Log("no enemies in wave: " + spec.Name);
                continue;
            }

            var wall = Child(spec.Name + " Wall", root);
            wall.layer = LayerMask.NameToLayer("Wall");
            wall.transform.position = new Vector3(data.ArenaEndX(i), WallHeight * 0.5f - 2f, midZ);
            wave.AreaCollider = wall.AddComponent<BoxCollider>();
            // The face stays where the arena ends (the camera and the opened wall's trigger go by it); the box
            // reaches on into the next arena.
            wave.AreaCollider.size = new Vector3(BoundsThickness, WallHeight, depth);
            wave.AreaCollider.center = new Vector3(-(BoundsThickness - WaveWallThickness) * 0.5f, 0f, 0f);
            result.WaveWalls.Add(wave.AreaCollider);
            waves.Add(wave);
            kept.Add(spec);
        }

        var system = Child("EnemyWaveSystem", root);
        result.Waves = AddAwake<EnemyWaveSystem>(system, w =>
        {
            w.MaxAttackers = data.MaxAttackers;
            w.EnemyWaves = waves.ToArray();
            w.activateSlowMotionOnLastHit = data.SlowMotionOnLastHit;
            w.effectDuration = 1.5f;
            w.loadNewLevel = false;
        });
        if (data.Waves.Exists(w => w.MaxAttackers > 0))
        {
            AddAwake<WaveAttackerLimits>(system, l =>
            {
                l.waves = result.Waves;
                l.stageLimit = data.MaxAttackers;
                l.limits = kept.ConvertAll(w => w.MaxAttackers).ToArray();
            });
        }
    }

    /// <summary>What the stage says about this one enemy: its approach, and a boss's hit points and name.</summary>
    private static void Personalise(GameObject enemy, EnemySpawn e)
    {
        var ai = enemy.GetComponent<EnemyActions>();
        if (ai)
        {
            ai!.enemyTactic = e.Tactic;
            if (e.Name.Length > 0)
            {
                ai.pickARandomName = false;
                ai.enemyName = e.Name;
            }
        }
        if (ai && e.Pace > 0f && e.Pace != 1f)
        {
            // Slower feet and longer breaths between swings; the kind's own spread of values still applies on top.
            ai!.walkSpeed *= e.Pace;
            ai.attackInterval /= e.Pace;
        }
        var health = enemy.GetComponent<HealthSystem>();
        if (e.HitPoints > 0 && health)
        {
            health!.MaxHp = e.HitPoints;
            health.CurrentHp = e.HitPoints;
        }
    }

    /// <summary>
    /// The place's ambience under the music, and a jingle on each end screen (the level's interface exists by now:
    /// the start-up made it, or the story brought its own).
    /// </summary>
    private static void BuildSound(StageData data, Transform root)
    {
        if (data.Ambience.Length > 0)
            AddAwake<StageAmbience>(Child("Ambience", root), a => a.sound = data.Ambience);
        var ui = EngineObject.FindObjectOfType<UIManager>();
        if (!ui) return;
        foreach (var screen in ui!.UIMenus)
        {
            if (screen?.UI_Gameobject is not { } go) continue;
            var jingle = screen.UI_Name switch
            {
                UITemplate.LevelComplete => MusicNames.ClearJingle,
                UITemplate.GameOver => MusicNames.OverJingle,
                _ => "",
            };
            if (jingle.Length > 0 && go.GetComponent<ScreenJingle>() is null) go.AddComponent<ScreenJingle>().jingle = jingle;
        }
    }

    private static void BuildProps(StageData data, BuiltLevel result)
    {
        foreach (var p in data.Props)
        {
            var template = PropTemplates.Get(p.Kind);
            var prop = EngineObject.Instantiate(template, p.Position, Quat.Euler(0f, p.Yaw, 0f));
            var breakable = prop.GetComponent<BreakableObject>()!;
            if (p.DropItem.Length > 0)
            {
                breakable.spawnItem = Load(p.DropItem);
                breakable.spawnChance = p.DropChance;
            }
            result.Props.Add(breakable);
        }
    }

    private static void BuildPickups(StageData data, BuiltLevel result)
    {
        foreach (var p in data.Pickups)
        {
            var template = Load(p.Template);
            if (template is null) continue;
            result.Pickups.Add(EngineObject.Instantiate(template, p.Position, template.transform.rotation));
        }
    }

    private static void BuildDummies(StageData data)
    {
        foreach (var position in data.TrainingDummies)
            EngineObject.Instantiate(TrainingDummyTemplate.Get(), position, Quaternion.Identity);
    }

    /// <summary>
    /// A copy that does not wake yet: an enemy starts (and joins the registry) only when its wave begins, so
    /// the copy is made switched off and the wave system switches it on.
    /// </summary>
    private static GameObject InstantiateAsleep(GameObject template, Vector3 position)
    {
        var wasActive = template.activeSelf;
        template.SetActive(false);
        var copy = EngineObject.Instantiate(template, position, template.transform.rotation);
        template.SetActive(wasActive);
        return copy;
    }

    private static GameObject? Load(string template)
    {
        var go = Resources.Load<GameObject>(template);
        if (go is null) Debug.Log("no template found with name: " + template);
        return go;
    }

    private static GameObject Child(string name, Transform parent) => new(name, parent);

    /// <summary>
    /// Adds a component to a switched-off object, sets it up and only then switches the object on, so that the
    /// component wakes (and acts on its fields) with the values given here.
    /// </summary>
    private static T AddAwake<T>(GameObject go, Action<T> setup) where T : Behaviour, new()
    {
        var wasActive = go.activeSelf;
        go.SetActive(false);
        var c = go.AddComponent<T>();
        setup(c);
        go.SetActive(wasActive);
        return c;
    }
}
