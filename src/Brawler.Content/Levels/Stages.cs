using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>The levels of the game, as data.</summary>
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
    /// The first street: three arenas, each fought behind a wall, the crowd growing from two brawlers to a
    /// heavy with his kickers. Crates, barrels and bins along the curb, a pipe in the second arena.
    /// </summary>
    public static StageData Series1()
    {
        var look = StageLook.Dusk();
        look.Seed = 3;
        return new StageData
        {
            SceneName = "Series 1",
            Mode = "Series",
            Number = 1,
            Title = "DUSK STREET",
            IntroLine = "The Jackals own this street after dark. Take it back before the lamps come on.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 22f, 24f, 28f },
            Ground = { new GroundSegment(16f, -92f) },
            Waves =
            {
                new WaveData("Wave 1", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-13.5f, 0f, -0.8f)),
                    new EnemySpawn(Brawler, new Vector3(-16.5f, 0f, 1.1f)),
                }),
                new WaveData("Wave 2", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-33f, 0f, -1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-36f, 0f, 1.2f)),
                    new EnemySpawn(Kicker, new Vector3(-40f, 0f, 0f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Wave 3", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-55f, 0f, 1.3f)),
                    new EnemySpawn(Kicker, new Vector3(-59f, 0f, -1.3f)),
                    new EnemySpawn(Kicker, new Vector3(-62f, 0f, 1.1f), EnemyTactic.KEEPMEDIUMDISTANCE),
                    new EnemySpawn(Heavy, new Vector3(-66f, 0f, 0f), EnemyTactic.KEEPCLOSEDISTANCE),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7.5f, 0f, -1.6f), HealthItem, 25f, 8f),
                new PropData(PropKind.Barrel, new Vector3(-9f, 0f, -1.75f)),
                new PropData(PropKind.TrashBin, new Vector3(-26.5f, 0f, -1.7f), HealthItem, 50f),
                new PropData(PropKind.Crate, new Vector3(-29.5f, 0f, -1.55f), "", 0f, -12f),
                new PropData(PropKind.Crate, new Vector3(-30.6f, 0f, -1.55f), HealthItem, 30f, 20f),
                new PropData(PropKind.Barrel, new Vector3(-43f, 0f, -1.7f), HealthItem, 40f),
                new PropData(PropKind.Crate, new Vector3(-50.5f, 0f, -1.6f), "", 0f, 5f),
                new PropData(PropKind.TrashBin, new Vector3(-64f, 0f, -1.75f), HealthItem, 100f),
                new PropData(PropKind.Barrel, new Vector3(-70.5f, 0f, -1.6f), HealthItem, 35f),
            },
            Pickups =
            {
                new PickupData(Weapon, new Vector3(-27.5f, 0.1f, 0.9f)),
                new PickupData(HealthItem, new Vector3(-51.5f, 0.2f, 1.2f)),
            },
            Scenery = SceneryKind.Street,
            Look = look,
        };
    }

    /// <summary>
    /// The next street, later and wetter: four arenas under the neon, the Vipers' kickers joining the Jackals and a
    /// heavy waiting at the end. Health lies on the way through the last walls, a pipe waits by the second.
    /// </summary>
    public static StageData Series2()
    {
        var look = StageLook.RainyNight();
        look.Seed = 7;
        return new StageData
        {
            SceneName = "Series 2",
            Mode = "Series",
            Number = 2,
            Title = "NEON MILE",
            IntroLine = "The rain has cleared the street, but not the Vipers. Four blocks of them.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 20f, 22f, 24f, 26f },
            Ground = { new GroundSegment(16f, -110f) },
            Waves =
            {
                new WaveData("Wave 1", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-12f, 0f, -0.9f)),
                    new EnemySpawn(Brawler, new Vector3(-15f, 0f, 1.1f)),
                    new EnemySpawn(Kicker, new Vector3(-18f, 0f, 0f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Wave 2", new[]
                {
                    new EnemySpawn(Kicker, new Vector3(-31f, 0f, -1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-34f, 0f, 1.2f)),
                    new EnemySpawn(Kicker, new Vector3(-38f, 0f, 0f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Wave 3", new[]
                {
                    new EnemySpawn(Kicker, new Vector3(-52f, 0f, 1.3f)),
                    new EnemySpawn(Brawler, new Vector3(-56f, 0f, -1.3f)),
                    new EnemySpawn(Kicker, new Vector3(-61f, 0f, 0f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Wave 4", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-76f, 0f, 1.2f)),
                    new EnemySpawn(Kicker, new Vector3(-81f, 0f, -1.2f), EnemyTactic.KEEPMEDIUMDISTANCE),
                    new EnemySpawn(Heavy, new Vector3(-86f, 0f, 0.4f), EnemyTactic.KEEPCLOSEDISTANCE),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.TrashBin, new Vector3(-6.5f, 0f, -1.7f)),
                new PropData(PropKind.Crate, new Vector3(-9.5f, 0f, -1.6f), HealthItem, 30f, 14f),
                new PropData(PropKind.Barrel, new Vector3(-24.5f, 0f, -1.7f), HealthItem, 60f),
                new PropData(PropKind.Crate, new Vector3(-27.5f, 0f, -1.55f), "", 0f, -8f),
                new PropData(PropKind.Barrel, new Vector3(-46.5f, 0f, -1.65f), HealthItem, 100f),
                new PropData(PropKind.Crate, new Vector3(-48f, 0f, -1.6f), "", 0f, 22f),
                new PropData(PropKind.TrashBin, new Vector3(-64.5f, 0f, -1.75f), HealthItem, 40f),
                new PropData(PropKind.Crate, new Vector3(-70.5f, 0f, -1.55f), HealthItem, 100f, -15f),
                new PropData(PropKind.Barrel, new Vector3(-71.8f, 0f, -1.7f)),
                new PropData(PropKind.Crate, new Vector3(-89.5f, 0f, -1.6f), HealthItem, 50f, 6f),
            },
            Pickups =
            {
                new PickupData(Weapon, new Vector3(-40f, 0.1f, 1f)),
                // A breather on the way through the last two walls, and one in the thick of the third fight.
                new PickupData(HealthItem, new Vector3(-46f, 0.2f, 0f)),
                new PickupData(HealthItem, new Vector3(-57f, 0.2f, 0f)),
                new PickupData(HealthItem, new Vector3(-70f, 0.2f, 0f)),
                new PickupData(HealthItem, new Vector3(-72.5f, 0.2f, 1.3f)),
            },
            Scenery = SceneryKind.Street,
            Look = look,
        };
    }

    /// <summary>
    /// A long open street in the small hours and two big crowds on it, three at a time swinging: six, then eight
    /// with a kicker and a heavy among them. Boxes of health along the curb keep the hero standing.
    /// </summary>
    public static StageData VsCrowd1()
    {
        var look = StageLook.SmallHours();
        look.Seed = 29;
        return new StageData
        {
            SceneName = "VsCrowd 1",
            Mode = "VsCrowd",
            Number = 1,
            Title = "MIDNIGHT RUSH",
            IntroLine = "Word got round. Half the block wants a piece of you tonight: stay on your feet.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 26f, 30f },
            Ground = { new GroundSegment(16f, -74f) },
            Waves =
            {
                new WaveData("First crowd", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-11f, 0f, -1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-12.5f, 0f, 1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-15f, 0f, 0f), EnemyTactic.KEEPMEDIUMDISTANCE),
                    new EnemySpawn(Brawler, new Vector3(-17.5f, 0f, -0.6f)),
                    new EnemySpawn(Kicker, new Vector3(-20f, 0f, 1.4f), EnemyTactic.KEEPMEDIUMDISTANCE),
                    new EnemySpawn(Brawler, new Vector3(-22.5f, 0f, -1.4f)),
                }),
                new WaveData("Second crowd", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-36f, 0f, 1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-37.5f, 0f, -1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-40f, 0f, 0f)),
                    new EnemySpawn(Brawler, new Vector3(-43f, 0f, 1.5f)),
                    new EnemySpawn(Brawler, new Vector3(-45f, 0f, -1.5f)),
                    new EnemySpawn(Brawler, new Vector3(-48f, 0f, 0.4f)),
                    new EnemySpawn(Kicker, new Vector3(-51f, 0f, 1.2f), EnemyTactic.KEEPMEDIUMDISTANCE),
                    new EnemySpawn(Heavy, new Vector3(-53f, 0f, -0.6f), EnemyTactic.KEEPCLOSEDISTANCE),
                }),
            },
            MaxAttackers = 3,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), HealthItem, 100f, 12f),
                new PropData(PropKind.Barrel, new Vector3(-16f, 0f, -1.75f), HealthItem, 50f),
                new PropData(PropKind.TrashBin, new Vector3(-24.5f, 0f, -1.7f), HealthItem, 50f),
                new PropData(PropKind.Crate, new Vector3(-30.5f, 0f, -1.55f), HealthItem, 100f, -10f),
                new PropData(PropKind.Barrel, new Vector3(-31.7f, 0f, -1.7f)),
                new PropData(PropKind.Crate, new Vector3(-42f, 0f, -1.6f), HealthItem, 60f, 18f),
                new PropData(PropKind.TrashBin, new Vector3(-50f, 0f, -1.75f), HealthItem, 60f),
            },
            Pickups =
            {
                new PickupData(Weapon, new Vector3(-8.5f, 0.1f, 1.1f)),
                new PickupData(Weapon, new Vector3(-32.5f, 0.1f, 1.1f)),
                // Somewhere to get a breath in the thick of it, and between the crowds.
                new PickupData(HealthItem, new Vector3(-19f, 0.2f, 0f)),
                new PickupData(HealthItem, new Vector3(-30.5f, 0.2f, 0f)),
                new PickupData(HealthItem, new Vector3(-33f, 0.2f, 0.3f)),
                new PickupData(HealthItem, new Vector3(-45f, 0.2f, 0f)),
                new PickupData(HealthItem, new Vector3(-51f, 0.2f, -0.4f)),
            },
            Scenery = SceneryKind.Street,
            Look = look,
        };
    }

    /// <summary>The story's first leg: a street at the blue hour, two waves of the Jackals running with the money.</summary>
    public static StageData Story1()
    {
        var look = StageLook.BlueHour();
        look.Seed = 41;
        return new StageData
        {
            SceneName = "Story 1",
            Mode = "Story",
            Number = 1,
            Title = "THE CHASE",
            IntroLine = "The Jackals grabbed the gym's takings and ran: catch them before they reach the Iron Hogs.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 22f, 26f },
            Ground = { new GroundSegment(16f, -66f) },
            Waves =
            {
                new WaveData("Wave 1", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-12f, 0f, 1f)),
                    new EnemySpawn(Brawler, new Vector3(-15.5f, 0f, -1f)),
                    new EnemySpawn(Kicker, new Vector3(-19f, 0f, 0.3f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Wave 2", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-34f, 0f, -1.2f)),
                    new EnemySpawn(Kicker, new Vector3(-38f, 0f, 1.2f)),
                    new EnemySpawn(Heavy, new Vector3(-43f, 0f, -0.5f), EnemyTactic.KEEPCLOSEDISTANCE),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Barrel, new Vector3(-8f, 0f, -1.7f), HealthItem, 30f),
                new PropData(PropKind.Crate, new Vector3(-26.5f, 0f, -1.6f), HealthItem, 100f, 9f),
                new PropData(PropKind.TrashBin, new Vector3(-28f, 0f, -1.75f)),
                new PropData(PropKind.Crate, new Vector3(-42f, 0f, -1.55f), HealthItem, 50f, -14f),
            },
            Pickups =
            {
                new PickupData(Weapon, new Vector3(-29f, 0.1f, 1f)),
                new PickupData(HealthItem, new Vector3(-27.5f, 0.2f, 0f)),
            },
            Scenery = SceneryKind.Street,
            Look = look,
        };
    }

    /// <summary>The story's second leg: the yard behind the Red Club at night, where the money changes hands.</summary>
    public static StageData Story2()
    {
        var look = StageLook.Night();
        look.Seed = 43;
        return new StageData
        {
            SceneName = "Story 2",
            Mode = "Story",
            Number = 2,
            Title = "THE HANDOVER",
            IntroLine = "The trail ends behind the Red Club, where the Jackals are handing the money to the Hogs.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 18f, 22f },
            Ground = { new GroundSegment(14f, -54f) },
            Waves =
            {
                new WaveData("Lookouts", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-10f, 0f, -1f)),
                    new EnemySpawn(Kicker, new Vector3(-13f, 0f, 1.1f), EnemyTactic.KEEPMEDIUMDISTANCE),
                    new EnemySpawn(Brawler, new Vector3(-15.5f, 0f, 0f)),
                }),
                new WaveData("Handover", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-26f, 0f, 1.2f)),
                    new EnemySpawn(Kicker, new Vector3(-30f, 0f, -1.2f)),
                    new EnemySpawn(Heavy, new Vector3(-34f, 0f, 0f), EnemyTactic.KEEPCLOSEDISTANCE),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-6.5f, 0f, -1.6f), HealthItem, 40f, 10f),
                new PropData(PropKind.Barrel, new Vector3(-22.5f, 0f, -1.7f), HealthItem, 100f),
                new PropData(PropKind.Crate, new Vector3(-36.5f, 0f, -1.6f), HealthItem, 50f, -6f),
            },
            Pickups =
            {
                new PickupData(Weapon, new Vector3(-23f, 0.1f, 1f)),
            },
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("CLUB", new Color(1f, 0.2f, 0.3f)),
            WallSign = new NeonWord("KEEP OUT", new Color(0.4f, 1f, 0.5f)),
            Dressing = YardDressing.Club,
            Look = look,
        };
    }
}
