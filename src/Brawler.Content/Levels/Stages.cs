using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The template names every stage list uses, the practice yard, and the stages of the boss and rival modes.
/// </summary>
public static class Stages
{
    public const string Brawler = "EnemyBrawler";
    public const string Kicker = "EnemyKicker";
    public const string Heavy = "EnemyHeavy";
    public const string HealthItem = "HealthItem";
    public const string Weapon = "WeaponPipe";

    /// <summary>
    /// The practice yard behind the gym: open concrete, a brick backdrop, a loading dock to jump onto and a
    /// ledge over a drop. Nothing attacks; a dummy, a few boxes, health and a pipe to try things on.
    /// </summary>
    public static StageData Practice()
    {
        var look = StageLook.Dusk();
        look.Seed = 11;
        return new StageData
        {
            SceneName = "Practice",
            Title = "PRACTICE YARD",
            IntroLine = "Nobody hits back here: try your moves on the dummy, the boxes and the ledge.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 30f },
            Ground =
            {
                new GroundSegment(14f, -18f),
                new GroundSegment(-22.5f, -44f),
            },
            Platforms =
            {
                new PlatformData(new Vector3(-13.5f, 0f, -1.3f), new Vector3(4f, 0.6f, 1.8f)),
            },
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-16.6f, 0f, -1.55f), HealthItem, 100f),
                new PropData(PropKind.Barrel, new Vector3(-16.4f, 0f, 1.4f)),
                new PropData(PropKind.TrashBin, new Vector3(-5.5f, 0f, -1.7f)),
            },
            Pickups =
            {
                new PickupData(Weapon, new Vector3(-6.5f, 0.1f, 0.9f)),
                new PickupData(HealthItem, new Vector3(-13.5f, 0.2f, 1.3f)),
                // One up on the dock, for trying the jump.
                new PickupData(HealthItem, new Vector3(-12.8f, 0.8f, -1.3f)),
            },
            TrainingDummies = { new Vector3(-9.5f, 0f, 0.5f) },
            RestartOnPlayerFall = true,
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("GYM", new Color(1f, 0.3f, 0.55f)),
            WallSign = new NeonWord("PRACTICE", new Color(0.3f, 0.9f, 1f)),
            Look = look,
        };
    }

    /// <summary>
    /// The Iron Hogs' scrap yard under a red sky: two of his men at the gate, then Big Mo himself, a heavy built
    /// to last three times as long, alone in the yard with nobody to take turns with.
    /// </summary>
    public static StageData VsBoss1()
    {
        var look = StageLook.Furnace();
        look.Seed = 23;
        return new StageData
        {
            SceneName = "VsBoss 1",
            Mode = "VsBoss",
            Number = 1,
            Title = "HOG YARD",
            IntroLine = "Big Mo runs the Iron Hogs from his scrap yard. Get past his doormen and put him down.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 16f, 22f },
            Ground = { new GroundSegment(14f, -52f) },
            Waves =
            {
                new WaveData("Gate", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-10f, 0f, -0.9f)),
                    new EnemySpawn(Kicker, new Vector3(-13f, 0f, 1f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Big Mo", new[]
                {
                    new EnemySpawn(Heavy, new Vector3(-30f, 0f, 0f), EnemyTactic.ENGAGE, HitPoints: 240, Name: "BIG MO"),
                }),
            },
            MaxAttackers = 1,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Barrel, new Vector3(-6f, 0f, -1.7f), HealthItem, 50f),
                new PropData(PropKind.Crate, new Vector3(-20.5f, 0f, -1.6f), HealthItem, 100f, 10f),
                new PropData(PropKind.Barrel, new Vector3(-24f, 0f, -1.75f), HealthItem, 60f),
                new PropData(PropKind.Crate, new Vector3(-35.5f, 0f, -1.6f), HealthItem, 100f, -12f),
                new PropData(PropKind.TrashBin, new Vector3(-32.5f, 0f, -1.7f)),
            },
            Pickups =
            {
                new PickupData(Weapon, new Vector3(-21.5f, 0.1f, 1f)),
            },
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("HOGS", new Color(1f, 0.5f, 0.12f)),
            WallSign = new NeonWord("KEEP OUT", new Color(1f, 0.2f, 0.2f)),
            Dressing = YardDressing.Scrap,
            Look = look,
        };
    }

    /// <summary>
    /// Zorvan's own court behind the boxing club, at first light: one small arena, Zorvan (a kicker who blocks
    /// and lasts) and his bodyguard, who wait for each other's turn.
    /// </summary>
    public static StageData VsZorvan1()
    {
        var look = StageLook.Dawn();
        look.Seed = 31;
        return new StageData
        {
            SceneName = "VsZorvan 1",
            Mode = "VsZorvan",
            Number = 1,
            Title = "ZORVAN'S COURT",
            IntroLine = "Zorvan only fights the ones he picks. At first light, on his court, he picked you.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 20f },
            Ground = { new GroundSegment(14f, -34f) },
            Waves =
            {
                new WaveData("Duel", new[]
                {
                    new EnemySpawn(Kicker, new Vector3(-13f, 0f, 0f), EnemyTactic.ENGAGE, HitPoints: 140, Name: "ZORVAN"),
                    new EnemySpawn(Heavy, new Vector3(-17f, 0f, -1f), EnemyTactic.KEEPMEDIUMDISTANCE, HitPoints: 90, Name: "OX"),
                }),
            },
            MaxAttackers = 1,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-6.5f, 0f, -1.6f), HealthItem, 100f, -8f),
                new PropData(PropKind.Barrel, new Vector3(-15.5f, 0f, -1.7f), HealthItem, 100f),
            },
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("ZORVAN", new Color(0.75f, 0.35f, 1f)),
            WallSign = new NeonWord("NO ENTRY", new Color(1f, 0.85f, 0.3f)),
            Dressing = YardDressing.Court,
            Look = look,
        };
    }
}
