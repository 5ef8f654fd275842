/*
 * Describes the three VsZorvan stages as plain data, filling in a new StageData on each call. The
 * figures depend on each other: play moves toward smaller x from StartX, and each arena length has
 * a wave at the same place in the list, with its spawns inside that stretch. MaxAttackers is 1
 * throughout, so even a pair takes turns. When an arena is made longer, shift the spawns, props
 * and pickups of those after it, and the end of the ground.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Zorvan's stages, as data: he sends fighters of the roster against the hero, each fighting with its own moves,
/// one at a time in duels and then in small groups, and at the last comes out himself.
/// </summary>
public static class RivalStages
{
    /// <summary>
    /// One template name for two uses: what a broken prop may drop, and what lies in the level as a
    /// pickup.
    /// </summary>
    private const string HealthItem = "HealthItem";

    /// <summary>
    /// Gives the template name of a hero fighting as a rival. The hero's name is plain text, so the
    /// compiler won't catch a misspelling.
    /// </summary>
    private static string Rival(string heroName) => RivalRoster.Prefix + heroName;

    /// <summary>Zorvan's court behind the boxing club at first light: two duels, Duke's fists and then Jade's kicks.</summary>
    public static StageData VsZorvan1()
    {
        var look = StageLook.Dawn();
        look.Seed = 31;
        // Arena lengths 16 and 18 give 0 to -16 and -16 to -34, so Duke at -11 and Jade at -27
        // each stand in their own arena. The ground reaches 14 past both ends, to 14 and -48.
        // Ground, Waves and Props are filled with braces and no new, which adds to the lists
        // StageData already has, while ArenaLengths is replaced.
        return new StageData
        {
            SceneName = "VsZorvan 1",
            Mode = "VsZorvan",
            Number = 1,
            Title = "ZORVAN'S COURT",
            IntroLine = "Zorvan only fights the ones he picks. First he wants to see you beat his picks, one at a time.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 16f, 18f },
            Ground = { new GroundSegment(14f, -48f) },
            Waves =
            {
                new WaveData("Duke", new[] { new EnemySpawn(Rival("Duke"), new Vector3(-11f, 0f, 0f)) }),
                new WaveData("Jade", new[] { new EnemySpawn(Rival("Jade"), new Vector3(-27f, 0f, 0f)) }),
            },
            MaxAttackers = 1,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-6.5f, 0f, -1.6f), HealthItem, 100f, -8f),
                new PropData(PropKind.Barrel, new Vector3(-21f, 0f, -1.7f), HealthItem, 100f),
            },
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("ZORVAN", new Color(0.75f, 0.35f, 1f)),
            WallSign = new NeonWord("NO ENTRY", new Color(1f, 0.85f, 0.3f)),
            Dressing = YardDressing.Court,
            Look = look,
        };
    }

    /// <summary>The gym's yard at night: Mei and Ziggy together, then Tank with Piper.</summary>
    public static StageData VsZorvan2()
    {
        var look = StageLook.RainyNight();
        look.Seed = 67;
        // The arenas run 0 to -18 and -18 to -38, with a pair in each. The second of a pair starts
        // 3 further on, at another depth, and keeps a medium distance, leaving the first to meet
        // the hero. Sign words need letters that NeonSign has strokes for: it leaves a gap for
        // others, such as F, J and W.
        return new StageData
        {
            SceneName = "VsZorvan 2",
            Mode = "VsZorvan",
            Number = 2,
            Title = "TAG TEAM",
            IntroLine = "Zorvan's picks come in pairs now. They take turns; you don't get one.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 18f, 20f },
            Ground = { new GroundSegment(14f, -52f) },
            Waves =
            {
                new WaveData("Mei and Ziggy", new[]
                {
                    new EnemySpawn(Rival("Mei"), new Vector3(-11f, 0f, -0.8f)),
                    new EnemySpawn(Rival("Ziggy"), new Vector3(-14f, 0f, 0.9f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Tank and Piper", new[]
                {
                    new EnemySpawn(Rival("Tank"), new Vector3(-29f, 0f, 0.6f)),
                    new EnemySpawn(Rival("Piper"), new Vector3(-32f, 0f, -1f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
            },
            MaxAttackers = 1,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), HealthItem, 100f, 10f),
                new PropData(PropKind.Barrel, new Vector3(-23f, 0f, -1.7f), HealthItem, 100f),
                new PropData(PropKind.TrashBin, new Vector3(-35f, 0f, -1.75f), HealthItem, 60f),
            },
            Pickups =
            {
                new PickupData(HealthItem, new Vector3(-16.5f, 0.2f, 0.3f)),
            },
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("GYM", new Color(1f, 0.3f, 0.55f)),
            WallSign = new NeonWord("ZORVAN", new Color(0.75f, 0.35f, 1f)),
            Dressing = YardDressing.Gym,
            Look = look,
        };
    }

    /// <summary>
    /// Zorvan's own street in the small hours: Moose alone, then Nova and Ace, then Zorvan himself with Rocco at his
    /// side: the hero's own double, in the red jacket.
    /// </summary>
    public static StageData VsZorvan3()
    {
        var look = StageLook.SmallHours();
        look.Seed = 71;
        // Three arenas, 0 to -16, to -34 and to -56, with the ground going 16 past both ends.
        // Zorvan is spawned from the template EnemyKicker rather than through Rival, with his name
        // and 160 hit points given here. The last arena has two props, one dropping health at 100
        // percent and one at 60; both pickups lie in the second. The scenery is a street, and the
        // signs and dressing used for the yards are left unset.
        return new StageData
        {
            SceneName = "VsZorvan 3",
            Mode = "VsZorvan",
            Number = 3,
            Title = "ZORVAN HIMSELF",
            LevelMusic = MusicNames.Boss,
            IntroLine = "You beat every fighter he picked. Now Zorvan steps out, and he brought the best of them.",
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 16f, 18f, 22f },
            Ground = { new GroundSegment(16f, -72f) },
            Waves =
            {
                new WaveData("Moose", new[] { new EnemySpawn(Rival("Moose"), new Vector3(-11f, 0f, 0f)) }),
                new WaveData("Nova and Ace", new[]
                {
                    new EnemySpawn(Rival("Nova"), new Vector3(-25f, 0f, -0.8f)),
                    new EnemySpawn(Rival("Ace"), new Vector3(-28f, 0f, 0.9f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
                new WaveData("Zorvan", new[]
                {
                    new EnemySpawn("EnemyKicker", new Vector3(-46f, 0f, 0f), EnemyTactic.ENGAGE, HitPoints: 160, Name: "ZORVAN"),
                    new EnemySpawn(Rival("Rocco"), new Vector3(-49f, 0f, 1f), EnemyTactic.KEEPMEDIUMDISTANCE),
                }),
            },
            MaxAttackers = 1,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), HealthItem, 100f, 8f),
                new PropData(PropKind.Barrel, new Vector3(-21f, 0f, -1.7f), HealthItem, 100f),
                new PropData(PropKind.Crate, new Vector3(-39f, 0f, -1.55f), HealthItem, 100f, -12f),
                new PropData(PropKind.TrashBin, new Vector3(-40.5f, 0f, -1.75f), HealthItem, 60f),
            },
            Pickups =
            {
                new PickupData(ItemTemplates.WeaponBottle, new Vector3(-22f, 0.1f, 1.1f)),
                new PickupData(HealthItem, new Vector3(-32f, 0.2f, 0f)),
            },
            Scenery = SceneryKind.Street,
            Look = look,
        };
    }
}
