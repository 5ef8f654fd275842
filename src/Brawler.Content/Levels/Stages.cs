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
}
