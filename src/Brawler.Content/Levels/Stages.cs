using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The template names every stage list uses, and the practice yard.
/// </summary>
public static class Stages
{
    public const string Brawler = "EnemyBrawler";
    public const string Kicker = "EnemyKicker";
    public const string Heavy = "EnemyHeavy";
    public const string Thrower = "EnemyThrower";
    public const string Jumper = "EnemyJumper";
    public const string Grappler = "EnemyGrappler";
    public const string HealthItem = "HealthItem";
    public const string Weapon = "WeaponPipe";
    public const string Bat = "WeaponBat";
    public const string Bottle = "WeaponBottle";
    public const string Knives = "WeaponKnives";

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
}
