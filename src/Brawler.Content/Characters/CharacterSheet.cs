using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A designer's look at the fighters: the heroes and enemies lined up on a lit street, frozen in chosen moments of
/// their clips (attacks on their hit frames), shot to a PNG by the window host. Page 0 is the line-up, page 1 the
/// hero's moves, page 2 the enemies' moves, page 3 reactions and getting about; page 9 lines up the whole hero
/// roster, page 10 paints their portraits side by side with their names, favourite moves and bars, pages 11 and 12
/// show the first and second seven up close, page 13 the newer gangs in their colourings, page 14 the bosses in the
/// middle of their specials with the weapons lying in front of them.
/// </summary>
public static class CharacterSheet
{
    public const int Pages = 15;

    private const string SceneName = "CharacterSheet";

    private const int LivePage = 8;

    private const int RosterPage = 9;

    private const int PortraitPage = 10;

    private const int CloseUpPage = 11;

    private const int GangPage = 13;

    private const int BossPage = 14;

    /// <summary>One figure frozen at a moment of one of its clips.</summary>
    private readonly record struct Shot(string template, string clip, float at = -1f, bool turned = false, bool pipe = false, int colours = 0);

    /// <summary>Opens a window, shows page <paramref name="page"/> and saves it to <paramref name="path"/>; the exit code of the run.</summary>
    public static int Shoot(string path, int page)
    {
        if (!DisplayProbe.IsDisplayAvailable())
        {
            Console.Error.WriteLine("No display found: the character sheet needs a window.");
            return 2;
        }
        CharacterContent.Register();
        SceneManager.AddScene(SceneName, () => Build(page));
        using var window = new WindowHost(1920, 1080, "Brawler characters");
        SceneManager.LoadSceneImmediate(SceneName);
        return window.Run(-1, path, page == LivePage ? 150 : 4);
    }

    /// <summary>Builds the page's scene: street, light, camera and the posed figures.</summary>
    public static void Build(int page)
    {
        // The figures are frozen by hand; a slow clock keeps the effects' sparks in the air until the shot is taken.
        Time.timeScale = page == LivePage ? 1f : 0.05f;
        Street(page);
        switch (page)
        {
            case 1:
                Rows(2.6f,
                    new[]
                    {
                        new Shot("Hero", "Punch1"), new Shot("Hero", "Punch2"), new Shot("Hero", "Punch3"),
                        new Shot("Hero", "Kick1"), new Shot("Hero", "Kick2"), new Shot("Hero", "Kick3"),
                    },
                    new[]
                    {
                        new Shot("Hero", "RunningPunch"), new Shot("Hero", "RunningKick"), new Shot("Hero", "JumpKick", 1f),
                        new Shot("Hero", "GroundPunch"), new Shot("Hero", "GroundKick"), new Shot("Hero", "UseWeapon", pipe: true),
                    });
                break;
            case 2:
                Rows(2.6f,
                    new[]
                    {
                        new Shot("EnemyBrawler", "Jab"), new Shot("EnemyBrawler", "Jab2"), new Shot("EnemyBrawler", "Hook"),
                        new Shot("EnemyKicker", "LowKick"), new Shot("EnemyKicker", "HighKick"), new Shot("EnemyKicker", "Defend", 0.5f),
                    },
                    new[]
                    {
                        new Shot("EnemyHeavy", "HeavyPunch"), new Shot("EnemyHeavy", "Slam"), new Shot("EnemyHeavy", "Walk", 0.25f),
                        new Shot("EnemyBrawler", "WalkBack", 0.25f), new Shot("HeroJade", "Kick2"), new Shot("HeroTank", "Punch3"),
                    });
                break;
            case 3:
                Rows(2.6f,
                    new[]
                    {
                        new Shot("Hero", "Hit1", 0.2f), new Shot("Hero", "Hit2", 0.2f), new Shot("Hero", "KnockDown_Up", 1f),
                        new Shot("Hero", "KnockDown_Down", 1f), new Shot("Hero", "KnockDown_End", 1f), new Shot("Hero", "StandUp", 0.58f),
                    },
                    new[]
                    {
                        new Shot("Hero", "Walk", 0.25f), new Shot("Hero", "Run", 0.3f), new Shot("Hero", "JumpUp", 1f),
                        new Shot("Hero", "Defend", 1f), new Shot("Hero", "Pickup", 0.5f), new Shot("EnemyHeavy", "Death", 1f),
                    });
                break;
            case 5:
                Strip(("Hero", "Walk"), ("Hero", "Run"), ("EnemyBrawler", "WalkBack"));
                break;
            case 6:
                Strip(("Hero", "Punch1"), ("Hero", "Punch3"), ("Hero", "Kick3"));
                break;
            case 7:
                Strip(("EnemyBrawler", "Hook"), ("EnemyKicker", "HighKick"), ("Hero", "Run"));
                break;
            case RosterPage:
            {
                // Two rows of seven in the shop's order, the first hero on the left of the front row.
                var heroes = HeroRoster.heroes;
                var half = (heroes.Count + 1) / 2;
                var front = new Shot[half];
                var back = new Shot[heroes.Count - half];
                for (var i = 0; i < heroes.Count; i++)
                {
                    var shot = new Shot(heroes[i].resourceName, "Idle", 0.3f, turned: true);
                    if (i < half) front[i] = shot;
                    else back[i - half] = shot;
                }
                Rows(2.6f, front, back, 1.8f);
                break;
            }
            case PortraitPage:
                PortraitWall();
                break;
            case CloseUpPage:
            case CloseUpPage + 1:
            {
                var heroes = HeroRoster.heroes;
                var half = (heroes.Count + 1) / 2;
                var first = page == CloseUpPage ? 0 : half;
                var shots = new List<Shot>();
                for (var i = first; i < Math.Min(heroes.Count, first + half); i++) shots.Add(new Shot(heroes[i].resourceName, "Idle", 0.3f, turned: true));
                Row(shots.ToArray(), 0f, 0.4f, 1.15f);
                break;
            }
            case GangPage:
                Rows(2.6f,
                    new[]
                    {
                        new Shot("EnemyThrower", "KnifeThrow", 0.5f), new Shot("EnemyThrower", "Idle", 0.3f, turned: true, colours: 1),
                        new Shot("EnemyThrower", "Idle", 0.3f, turned: true, colours: 2), new Shot("EnemyJumper", "LeapKick", 0.5f),
                        new Shot("EnemyJumper", "Idle", 0.3f, turned: true, colours: 1), new Shot("EnemyJumper", "Idle", 0.3f, turned: true, colours: 2),
                    },
                    new[]
                    {
                        new Shot("EnemyGrappler", "GrabThrow", 0.5f), new Shot("EnemyGrappler", "Idle", 0.3f, turned: true, colours: 1),
                        new Shot("EnemyGrappler", "Idle", 0.3f, turned: true, colours: 2), new Shot("EnemyBrawler", "Idle", 0.3f, turned: true, colours: 1),
                        new Shot("EnemyKicker", "Idle", 0.3f, turned: true, colours: 2), new Shot("EnemyHeavy", "Idle", 0.3f, turned: true, colours: 1),
                    });
                break;
            case BossPage:
                Row(new[]
                {
                    new Shot(BossRoster.Mo, "MoSlam", 0.69f), new Shot(BossRoster.Bull, "BullCharge", 0.25f),
                    new Shot(BossRoster.Vise, "ViseGrab", 0.45f), new Shot(BossRoster.Spark, "SparkVolley", 0.52f),
                }, 0f, -0.6f, 2.9f);
                Item(ItemTemplates.WeaponPipe, new Vector3(3.2f, 0f, 1.7f));
                Item(ItemTemplates.WeaponBat, new Vector3(1.1f, 0f, 1.7f));
                Item(ItemTemplates.WeaponBottle, new Vector3(-1f, 0f, 1.7f));
                Item(ItemTemplates.WeaponKnives, new Vector3(-3f, 0f, 1.7f));
                break;
            case LivePage:
                EngineObject.Instantiate(Resources.Load<GameObject>("Hero")!, new Vector3(0.5f, 0f, 0f), Quaternion.Identity);
                EngineObject.Instantiate(Resources.Load<GameObject>("EnemyBrawler")!, new Vector3(-2.5f, 0f, 0.2f), Quaternion.Identity);
                EngineObject.Instantiate(Resources.Load<GameObject>("EnemyHeavy")!, new Vector3(3.5f, 0f, -0.3f), Quaternion.Identity);
                break;
            case 4:
                // Screen left: the hero's jab landing on a brawler. Screen right: a kicker's high kick blocked by Jade.
                Pose(new Shot("Hero", "Punch1"), new Vector3(2.55f, 0f, 0f));
                Pose(new Shot("EnemyBrawler", "Hit1", 0.12f), new Vector3(1.55f, 0f, 0f));
                Effect(EffectTemplates.HitEffect, new Vector3(1.75f, 1.45f, 0.1f));
                Pose(new Shot("HeroJade", "Defend", 1f), new Vector3(-1.3f, 0f, 0f));
                Pose(new Shot("EnemyKicker", "HighKick"), new Vector3(-2.55f, 0f, 0f));
                Effect(EffectTemplates.DefendEffect, new Vector3(-1.5f, 1.35f, 0.1f));
                break;
            default:
                Rows(0f, new[]
                {
                    new Shot("Hero", "Idle", 0.3f, turned: true), new Shot("HeroJade", "Idle", 0.3f, turned: true),
                    new Shot("HeroTank", "Idle", 0.3f, turned: true), new Shot("EnemyBrawler", "Idle", 0.3f, turned: true),
                    new Shot("EnemyKicker", "Idle", 0.3f, turned: true), new Shot("EnemyHeavy", "Idle", 0.3f, turned: true),
                });
                Item(ItemTemplates.HealthItem, new Vector3(1.1f, 0f, 1.6f));
                Item(ItemTemplates.WeaponPipe, new Vector3(-1.2f, 0f, 1.7f));
                break;
        }
    }

    private static void Street(int page)
    {
        RenderSettings.Reset();
        var environment = LayerMask.NameToLayer("Environment");
        var ground = new GameObject("Street") { layer = environment };
        var r = ground.AddComponent<MeshRenderer>();
        r.mesh = MeshFactory.Plane(60f, 24f, 1, 1, worldUv: true);
        r.sharedMaterial = new Material("Asphalt", Color.white, ProceduralTextures.Asphalt(256, Color.Hex("#3A3A44"), laneMark: true))
        {
            mainTextureScale = new Vector2(0.25f, 0.25f),
            rim = 0.1f,
        };
        var box = ground.AddComponent<BoxCollider>();
        box.size = new Vector3(60f, 2f, 24f);
        box.center = new Vector3(0f, -1f, 0f);

        var wall = new GameObject("Wall");
        wall.transform.position = new Vector3(0f, 4f, -3.5f);
        var w = wall.AddComponent<MeshRenderer>();
        w.mesh = MeshFactory.Box(new Vector3(60f, 8f, 0.5f), worldUv: true);
        w.sharedMaterial = new Material("Bricks", Color.white, ProceduralTextures.Bricks(256, Color.Hex("#7A3B2E"), Color.Hex("#3B302C")))
        {
            mainTextureScale = new Vector2(0.5f, 0.5f),
            rim = 0.1f,
        };

        var cam = new GameObject("Camera") { tag = "MainCamera" };
        var (eye, target, fov) = page switch
        {
            0 => (new Vector3(0f, 1.75f, 12.5f), new Vector3(0f, 1.05f, 0f), 30f),
            4 or LivePage => (new Vector3(0f, 1.7f, 7.5f), new Vector3(0f, 1.05f, 0f), 32f),
            CloseUpPage or CloseUpPage + 1 => (new Vector3(0f, 1.6f, 9.5f), new Vector3(0f, 1.1f, 0f), 30f),
            >= 5 => (new Vector3(0f, 2.9f, 14f), new Vector3(0f, 2.2f, 0f), 30f),
            _ => (new Vector3(0f, 2.8f, 15f), new Vector3(0f, 1.85f, 0f), 27f),
        };
        cam.transform.position = eye;
        cam.transform.LookAt(target);
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = fov;
        if (page == LivePage)
        {
            // The game's own follow camera, a little closer than a level's so the figures fill the shot.
            var follow = cam.AddComponent<CameraFollow>();
            follow.distanceToTarget = 7.5f;
            follow.heightOffset = -1.6f;
            follow.MinLeft = 30f;
            follow.MaxRight = -30f;
        }
    }

    /// <summary>Up to two rows of figures, the second standing on a ledge above the first.</summary>
    private static void Rows(float secondRowHeight, Shot[] first, Shot[]? second = null, float spacing = 0f)
    {
        if (spacing <= 0f) spacing = second == null ? 1.75f : 2.05f;
        Row(first, 0f, second == null ? 0.4f : 0f, spacing);
        if (second != null)
        {
            Ledge(secondRowHeight, -1.2f);
            Row(second, secondRowHeight, -1.2f, spacing);
        }
    }

    /// <summary>The large portraits of the roster in two rows of seven over a dark backdrop, each with its name, favourite move and bars.</summary>
    private static void PortraitWall()
    {
        var root = new GameObject("Portraits");
        root.AddComponent<RectTransform>();
        root.layer = LayerMask.NameToLayer("UI");
        root.AddComponent<Canvas>();
        var backdrop = UIParts.Picture("Backdrop", root.transform, null, Color.Hex("#15131C"));
        backdrop.rectTransform.Stretch();
        var heroes = HeroRoster.heroes;
        var perRow = (heroes.Count + 1) / 2;
        const float cell = 172f, picture = 150f;
        for (var i = 0; i < heroes.Count; i++)
        {
            var h = heroes[i];
            var row = i / perRow;
            var col = i % perRow;
            var x = (col - (perRow - 1) * 0.5f) * cell;
            var y = row == 0 ? 160f : -190f;
            var card = UIParts.Element("Card" + i, root.transform).transform;
            var cardRect = card.gameObject.GetComponent<RectTransform>()!;
            UIParts.Place(cardRect, new Vector2(0.5f), new Vector2(x, y), new Vector2(cell, 340f));
            var pic = UIParts.Picture("Portrait", card, h.largePortrait, Color.white);
            UIParts.Place(pic.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(picture, picture));
            var name = UIParts.Label("Name", card, h.displayName, 26, Color.white, TextAnchor.MiddleCenter);
            UIParts.Place(name.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -picture - 6f), new Vector2(cell, 30f));
            // The move in the hero's accent colour, unless that is too dark to read on the backdrop.
            var accent = h.look.accent;
            var moveColour = accent.r * 0.3f + accent.g * 0.59f + accent.b * 0.11f > 0.35f ? accent : Color.white;
            var move = UIParts.Label("Move", card, h.favouriteName.Length > 0 ? h.favouriteName : "ALL-ROUNDER", 15, moveColour, TextAnchor.MiddleCenter, 1.5f);
            UIParts.Place(move.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -picture - 36f), new Vector2(cell, 20f));
            var bars = new[] { ("POWER", h.power), ("SPEED", h.speed), ("HEALTH", h.health) };
            for (var b = 0; b < bars.Length; b++)
            {
                var top = -picture - 62f - b * 22f;
                var label = UIParts.Label("Bar" + b, card, bars[b].Item1, 12, Color.Hex("#C9C4D6"), TextAnchor.MiddleLeft, 1f);
                UIParts.Place(label.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, 1f), new Vector2(-picture * 0.5f, top), new Vector2(56f, 16f));
                var track = UIParts.Picture("Track" + b, card, null, Color.Hex("#2E2A3A"));
                UIParts.Place(track.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, 1f), new Vector2(-picture * 0.5f + 58f, top - 3f), new Vector2(picture - 58f, 10f));
                var fill = UIParts.Picture("Fill" + b, card, null, h.colour);
                UIParts.Place(fill.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, 1f), new Vector2(-picture * 0.5f + 58f, top - 3f),
                    new Vector2((picture - 58f) * bars[b].Item2, 10f));
            }
        }
    }

    /// <summary>A raised strip of pavement for a back row to stand on, its top at <paramref name="height"/>.</summary>
    private static void Ledge(float height, float z)
    {
        var ledge = new GameObject("Ledge") { layer = LayerMask.NameToLayer("Environment") };
        ledge.transform.position = new Vector3(0f, height - 0.15f, z);
        var r = ledge.AddComponent<MeshRenderer>();
        r.mesh = MeshFactory.Box(new Vector3(30f, 0.3f, 2.2f));
        r.sharedMaterial = new Material("Ledge", Color.Hex("#4B4F5C")) { rim = 0.2f };
        var box = ledge.AddComponent<BoxCollider>();
        box.size = new Vector3(30f, 0.3f, 2.2f);
    }

    private static void Row(Shot[] shots, float y, float z, float spacing)
    {
        for (var i = 0; i < shots.Length; i++)
        {
            // Screen right is world -X: the first figure stands on the left.
            var x = (shots.Length - 1) * spacing * 0.5f - i * spacing;
            Pose(shots[i], new Vector3(x, y, z));
        }
    }

    /// <summary>Rows of one clip each, sampled at even steps from its first frame to its last, left to right.</summary>
    private static void Strip(params (string template, string clip)[] rows)
    {
        const int frames = 8;
        for (var r = 0; r < rows.Length; r++)
        {
            var shots = new Shot[frames];
            for (var i = 0; i < frames; i++) shots[i] = new Shot(rows[r].template, rows[r].clip, i / (frames - 1f));
            var y = r * 1.7f;
            if (r > 0) Ledge(y, -1.2f * r);
            Row(shots, y, -1.2f * r, 1.35f);
        }
    }

    private static void Effect(string template, Vector3 at) =>
        EngineObject.Instantiate(Resources.Load<GameObject>(template)!, at, Quaternion.Identity);

    private static void Item(string template, Vector3 at)
    {
        var item = EngineObject.Instantiate(Resources.Load<GameObject>(template)!, at, Quat.Euler(0f, 20f, 0f));
        var rb = item.GetComponent<Rigidbody>();
        if (rb != null) rb.isKinematic = true;
        foreach (var b in item.GetComponents<Behaviour>())
            if (b is HealthPickup or WeaponPickup) b.enabled = false;
    }

    /// <summary>Places a copy of the template frozen at the shot's moment: no logic, no physics, the pose written straight into the bones.</summary>
    private static void Pose(Shot shot, Vector3 at)
    {
        // Heroes face screen right and enemies screen left when their rotation is the identity; a turned figure looks toward the camera.
        var isHero = shot.template.StartsWith("Hero", StringComparison.Ordinal);
        var yaw = shot.turned ? (isHero ? 50f : -50f) : 0f;
        var unit = EngineObject.Instantiate(Resources.Load<GameObject>(shot.template)!, at, Quat.Euler(0f, yaw, 0f));
        unit.GetComponent<EnemyColours>()?.Wear(shot.colours);
        foreach (var b in unit.GetComponents<Behaviour>())
            if (b is PlayerMovement or PlayerCombat or EnemyAI or Rigidbody) b.enabled = false;
        var model = unit.transform.Find("Model")!;
        var animator = model.GetComponent<Animator>()!;
        animator.enabled = false;
        var rig = model.GetComponent<HumanoidRig>()!;
        var clip = animator.runtimeAnimatorController!.FindState(shot.clip)!.clip!;
        var time = shot.at >= 0f ? shot.at * clip.length : AttackRecords.HitTime(clip);
        var pose = new PoseBuffer(HumanoidRig.BoneNames);
        clip.SampleInto(time, pose);
        for (var i = 0; i < rig.bones.Length; i++)
        {
            var bone = rig.bones[i];
            bone.SetLocalPositionAndRotation(bone.localPosition + pose.offsets[i], bone.localRotation * pose.rotations[i]);
        }
        if (shot.pipe && unit.GetComponent<PlayerCombat>() is { } combat && combat.weaponBone != null)
            EngineObject.Instantiate(Resources.Load<GameObject>(ItemTemplates.PipeInHand)!, combat.weaponBone);
        // A special caught in its tell glows as it does in a fight, and the slam's shock wave is out once it has landed.
        if (model.GetComponent<FighterCues>() is { } cues)
        {
            var bridge = model.GetComponent<UnitAnimator>();
            if (bridge != null) bridge.currentDirection = Direction.Right;
            foreach (var e in clip.events)
            {
                if (e.time > time) continue;
                if (e.functionName == "Tell") cues.Tell(1f);
                else if (e.functionName == "SpawnEffect" && e.argument is string effect) cues.SpawnEffect(effect);
            }
        }
    }
}
