using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The boss stages, as data: each a short way in past a few of the boss's men, then an arena with the boss and a
/// helper or two. Only one of them swings at a time, so the boss's specials can be watched for and stepped out of.
/// </summary>
public static class BossStages
{
    private const string Brawler = "EnemyBrawler";
    private const string Kicker = "EnemyKicker";
    private const string Thrower = "EnemyThrower";
    private const string Jumper = "EnemyJumper";
    private const string Grappler = "EnemyGrappler";
    private const string HealthItem = "HealthItem";

    /// <summary>
    /// The Iron Hogs' scrap yard under a red sky: two of his men at the gate, then Big Mo himself with one more of
    /// them, in the yard behind. Mo slams the ground when he raises both fists: back off his front.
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
            LevelMusic = MusicNames.Boss,
            IntroLine = "Big Mo runs the Iron Hogs from his scrap yard. When he raises both fists, get out of his way.",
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
                    new EnemySpawn(BossRoster.Mo, new Vector3(-30f, 0f, 0f)),
                    new EnemySpawn(Brawler, new Vector3(-33f, 0f, 1.2f), EnemyTactic.KEEPMEDIUMDISTANCE),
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
                new PickupData(ItemTemplates.WeaponPipe, new Vector3(-21.5f, 0.1f, 1f)),
            },
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("HOGS", new Color(1f, 0.5f, 0.12f)),
            WallSign = new NeonWord("KEEP OUT", new Color(1f, 0.2f, 0.2f)),
            Dressing = YardDressing.Scrap,
            Look = look,
        };
    }

    /// <summary>
    /// The Red Horns' lot at night: two jump-kickers and a knife thrower at the gate, then Bull in a long open court
    /// with a thrower at his back. When he lowers his head and paws the ground he charges the width of it.
    /// </summary>
    public static StageData VsBoss2()
    {
        var look = StageLook.Night();
        look.Seed = 53;
        return new StageData
        {
            SceneName = "VsBoss 2",
            Mode = "VsBoss",
            Number = 2,
            Title = "BULL RING",
            LevelMusic = MusicNames.Boss,
            IntroLine = "Bull keeps a court for his charges. When he lowers his head, do not be in front of him.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 18f, 26f },
            Ground = { new GroundSegment(14f, -58f) },
            Waves =
            {
                new WaveData("Gate", new[]
                {
                    new EnemySpawn(Jumper, new Vector3(-10f, 0f, -1f)),
                    new EnemySpawn(Jumper, new Vector3(-12.5f, 0f, 1.1f)),
                    new EnemySpawn(Thrower, new Vector3(-15.5f, 0f, 0f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Bull", new[]
                {
                    new EnemySpawn(BossRoster.Bull, new Vector3(-33f, 0f, 0f)),
                    new EnemySpawn(Thrower, new Vector3(-38f, 0f, -1.3f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
            },
            MaxAttackers = 1,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-6.5f, 0f, -1.6f), HealthItem, 60f, 8f),
                new PropData(PropKind.Barrel, new Vector3(-23.5f, 0f, -1.7f), HealthItem, 100f),
                new PropData(PropKind.Crate, new Vector3(-31f, 0f, -1.6f), HealthItem, 100f, -10f),
                new PropData(PropKind.TrashBin, new Vector3(-28f, 0f, -1.75f), HealthItem, 50f),
            },
            Pickups =
            {
                new PickupData(ItemTemplates.WeaponBat, new Vector3(-8f, 0.1f, 1.1f)),
                new PickupData(ItemTemplates.WeaponBottle, new Vector3(-24f, 0.1f, 1.2f)),
                new PickupData(HealthItem, new Vector3(-16.5f, 0.2f, 0f)),
            },
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("RED HORNS", new Color(1f, 0.18f, 0.2f)),
            WallSign = new NeonWord("NO EXIT", new Color(1f, 0.8f, 0.25f)),
            Dressing = YardDressing.Court,
            Look = look,
        };
    }

    /// <summary>
    /// Behind the Wreckers' club at the blue hour: a grappler and a brawler at the door, then Vise and a jump-kicker
    /// in the yard. Vise spreads his arms wide before he grabs: back off or hit him first.
    /// </summary>
    public static StageData VsBoss3()
    {
        var look = StageLook.BlueHour();
        look.Seed = 59;
        return new StageData
        {
            SceneName = "VsBoss 3",
            Mode = "VsBoss",
            Number = 3,
            Title = "THE CRUSHER",
            LevelMusic = MusicNames.Boss,
            IntroLine = "Vise breaks the ones he catches. When his arms open wide, be somewhere else.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 18f, 22f },
            Ground = { new GroundSegment(14f, -54f) },
            Waves =
            {
                new WaveData("Door", new[]
                {
                    new EnemySpawn(Grappler, new Vector3(-11f, 0f, 0.6f)),
                    new EnemySpawn(Brawler, new Vector3(-13.5f, 0f, -1.1f), EnemyTactic.KEEPMEDIUMDISTANCE),
                    new EnemySpawn(Brawler, new Vector3(-15f, 0f, 1.2f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Vise", new[]
                {
                    new EnemySpawn(BossRoster.Vise, new Vector3(-31f, 0f, 0f)),
                    new EnemySpawn(Jumper, new Vector3(-35f, 0f, 1.2f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
            },
            MaxAttackers = 1,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Barrel, new Vector3(-6.5f, 0f, -1.7f), HealthItem, 50f),
                new PropData(PropKind.Crate, new Vector3(-23.5f, 0f, -1.6f), HealthItem, 100f, 12f),
                new PropData(PropKind.TrashBin, new Vector3(-25.5f, 0f, -1.75f), HealthItem, 60f),
                new PropData(PropKind.Crate, new Vector3(-37f, 0f, -1.6f), HealthItem, 100f, -8f),
            },
            Pickups =
            {
                new PickupData(ItemTemplates.WeaponPipe, new Vector3(-23f, 0.1f, 1.1f)),
                new PickupData(HealthItem, new Vector3(-16f, 0.2f, 0.2f)),
            },
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("VISE", new Color(0.7f, 0.4f, 1f)),
            WallSign = new NeonWord("MEMBERS", new Color(0.4f, 1f, 0.6f)),
            Dressing = YardDressing.Club,
            Look = look,
        };
    }

    /// <summary>
    /// The Live Wires' block in the rain: throwers and a kicker along the first stretch of neon, then Spark herself
    /// with a thrower. When she draws her hands back crackling, four sparks come down her line: face her and guard,
    /// or step out of it.
    /// </summary>
    public static StageData VsBoss4()
    {
        var look = StageLook.RainyNight();
        look.Seed = 61;
        return new StageData
        {
            SceneName = "VsBoss 4",
            Mode = "VsBoss",
            Number = 4,
            Title = "LIVE WIRE",
            LevelMusic = MusicNames.Boss,
            IntroLine = "Spark lights up the whole block. When her hands crackle, guard facing her or leave her line.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 20f, 26f },
            Ground = { new GroundSegment(16f, -62f) },
            Waves =
            {
                new WaveData("Block", new[]
                {
                    new EnemySpawn(Thrower, new Vector3(-12f, 0f, -1f)),
                    new EnemySpawn(Kicker, new Vector3(-14f, 0f, 1f), EnemyTactic.KEEPMEDIUMDISTANCE),
                    new EnemySpawn(Thrower, new Vector3(-17f, 0f, 0.8f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Spark", new[]
                {
                    new EnemySpawn(BossRoster.Spark, new Vector3(-35f, 0f, 0f)),
                    new EnemySpawn(Jumper, new Vector3(-39f, 0f, -1.2f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
            },
            MaxAttackers = 1,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.TrashBin, new Vector3(-7f, 0f, -1.7f), HealthItem, 40f),
                new PropData(PropKind.Crate, new Vector3(-25f, 0f, -1.6f), HealthItem, 100f, 14f),
                new PropData(PropKind.Barrel, new Vector3(-27f, 0f, -1.7f), HealthItem, 60f),
                new PropData(PropKind.Crate, new Vector3(-42f, 0f, -1.55f), HealthItem, 100f, -14f),
            },
            Pickups =
            {
                new PickupData(ItemTemplates.WeaponKnives, new Vector3(-9f, 0.1f, 1.1f)),
                new PickupData(ItemTemplates.WeaponBat, new Vector3(-25.5f, 0.1f, 1.2f)),
                new PickupData(HealthItem, new Vector3(-18f, 0.2f, 0f)),
            },
            Scenery = SceneryKind.Street,
            Look = look,
        };
    }
}
