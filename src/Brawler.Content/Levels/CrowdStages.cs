/*
 * Builds the three survival stages as plain data: each public method returns a new StageData
 * holding the arenas, ground, waves, props, pickups and look of one stage. The stages share a
 * single layout, with the player at x -3 and everything ahead laid out toward negative x, so
 * nearer means a larger x. Crowd turns a short row of enemy kinds into placed spawns for each
 * wave, taking depths from a shared table and tactics from the order of the row. Positions are
 * absolute, so arena lengths, crowd spans, ground and items have to be moved together.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Survival on open ground: big crowds, several swinging at once, on lots and yards with nothing to hide behind.
/// Each stage sends more at a time than the one before; health lies about to keep a careful hero standing.
/// </summary>
public static class CrowdStages
{
    /// <summary>
    /// Short names let a wave read as a row of fighters, such as B, B, K. Order matters in such a
    /// row: a kind's index sets its x, its depth and, unless it is H, its tactic, so inserting one
    /// fighter shifts all those after it.
    /// </summary>
    private const string B = Stages.Brawler;
    private const string K = Stages.Kicker;
    /// <summary>
    /// The only kind Crowd tests for. The match is by string value and overrides the tactic that
    /// the fighter's index would give.
    /// </summary>
    private const string H = Stages.Heavy;
    private const string T = Stages.Thrower;
    private const string J = Stages.Jumper;
    private const string G = Stages.Grappler;
    /// <summary>
    /// Used in two ways: as the item named in each prop of these stages, and as a pickup lying in
    /// the open.
    /// </summary>
    private const string Health = Stages.HealthItem;
    private const string Pipe = Stages.Weapon;
    private const string Bat = Stages.Bat;
    private const string Bottle = Stages.Bottle;
    private const string Knives = Stages.Knives;

    /// <summary>Depths a crowd stands at, in turn: spread over the whole lane so no two stand in one spot.</summary>
    private static readonly float[] Depths = { -1.4f, 1.2f, -0.2f, 1.6f, -1.0f, 0.5f, -1.7f, 0.9f };

    /// <summary>
    /// A crowd waiting between <paramref name="nearX"/> and <paramref name="farX"/>, one of each kind given, in that
    /// order, evenly spaced and staggered in depth; heavies hang back, the rest come on. A crowd is mostly hangers-on:
    /// <paramref name="pace"/> below 1 makes them slower to swing than a gang's own fighters, or a crowd could not be
    /// survived at all.
    /// </summary>
    private static EnemySpawn[] Crowd(float nearX, float farX, float pace, params string[] kinds)
    {
        // One spawn per kind, in the order given. With no kinds the loop is skipped and the result
        // is an empty array.
        var spawns = new EnemySpawn[kinds.Length];
        // The gaps number one fewer than the fighters, so the first stands exactly at nearX and
        // the last at farX. Eight fighters from -10.5 to -25 give 14.5 / 7, about 2.07 apart. A
        // lone fighter needs the zero: dividing by no gaps would give infinity, and 0 times
        // infinity would make its x NaN.
        var step = kinds.Length > 1 ? (nearX - farX) / (kinds.Length - 1) : 0f;
        for (var i = 0; i < kinds.Length; i++)
        {
            // The heavy test comes first, so a heavy keeps close distance at any index. Of the
            // others, indexes 2, 5, 8 and so on keep medium distance and the rest engage. In the
            // ten of VsCrowd1's second wave, the heavy at index 6 keeps close distance, 2, 5 and 8
            // keep medium, and the remaining six come straight on.
            var tactic = kinds[i] == H ? EnemyTactic.KEEPCLOSEDISTANCE : i % 3 == 2 ? EnemyTactic.KEEPMEDIUMDISTANCE : EnemyTactic.ENGAGE;
            // Depths repeat after eight fighters, but x has moved on by eight steps by then. In
            // the crowd of fifteen from -69 to -95, indexes 0 and 8 share depth -1.4 yet stand at
            // x -69 and about -83.9.
            spawns[i] = new EnemySpawn(kinds[i], new Vector3(nearX - i * step, 0f, Depths[i % Depths.Length]), tactic, Pace: pace);
        }
        return spawns;
    }

    /// <summary>An empty car park after closing: eight, then ten, three swinging at a time.</summary>
    public static StageData VsCrowd1()
    {
        // The seed goes onto the look before the stage takes it; the three stages use different
        // seeds.
        var look = StageLook.SmallHours();
        look.Seed = 29;
        // ArenaLengths has one entry per wave. Measured from StartX toward negative x, 28 and 32
        // end at -28 and -60, so the crowds at -10.5 to -25 and -35 to -57 each fit inside their
        // own arena, and the ground runs 18 past the last. Ground, Waves, Props and Pickups are
        // filled without new, which adds to collections StageData must already hold.
        return new StageData
        {
            SceneName = "VsCrowd 1",
            Mode = "VsCrowd",
            Number = 1,
            Title = "CAR PARK",
            IntroLine = "Word got round. Half the block wants a piece of you tonight: stay on your feet.",
            LevelMusic = MusicNames.Crowd,
            Ambience = MusicNames.LotAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 28f, 32f },
            Ground = { new GroundSegment(16f, -78f) },
            Waves =
            {
                new WaveData("First crowd", Crowd(-10.5f, -25f, 0.7f, B, B, K, B, B, K, B, B)),
                new WaveData("Second crowd", Crowd(-35f, -57f, 0.7f, B, K, B, J, K, B, H, B, T, B)),
            },
            MaxAttackers = 3,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), Health, 100f, 12f),
                new PropData(PropKind.Barrel, new Vector3(-17f, 0f, -1.75f), Health, 50f),
                new PropData(PropKind.TrashBin, new Vector3(-26f, 0f, -1.7f), Health, 50f),
                new PropData(PropKind.Crate, new Vector3(-33f, 0f, -1.55f), Health, 100f, -10f),
                new PropData(PropKind.Barrel, new Vector3(-45f, 0f, -1.6f), Health, 60f),
                new PropData(PropKind.TrashBin, new Vector3(-55f, 0f, -1.75f), Health, 60f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-8.5f, 0.1f, 1.1f)),
                new PickupData(Bat, new Vector3(-34f, 0.1f, 1.1f)),
                new PickupData(Health, new Vector3(-19f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-33f, 0.2f, 0.3f)),
                new PickupData(Health, new Vector3(-46f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-54f, 0.2f, -0.4f)),
            },
            Scenery = SceneryKind.Lot,
            BackSign = new NeonWord("PARKING", new Color(0.3f, 0.9f, 1f)),
            Look = look,
        };
    }

    /// <summary>The lorry park under sodium light: ten, then twelve with heavies among them, three at a time.</summary>
    public static StageData VsCrowd2()
    {
        var look = StageLook.Sodium();
        look.Seed = 37;
        // The arenas end at -30 and -64, around crowds that stop at -27 and -61. The bat, a crate
        // and a health pickup lie at -35 and -36, just before the second crowd begins at -37.
        return new StageData
        {
            SceneName = "VsCrowd 2",
            Mode = "VsCrowd",
            Number = 2,
            Title = "LORRY PARK",
            IntroLine = "The drivers went home hours ago. The Hogs did not: two dozen of them, and only one way out.",
            LevelMusic = MusicNames.Crowd,
            Ambience = MusicNames.LotAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 30f, 34f },
            Ground = { new GroundSegment(16f, -82f) },
            Waves =
            {
                new WaveData("First crowd", Crowd(-10.5f, -27f, 0.65f, B, K, J, B, K, B, H, B, T, B)),
                new WaveData("Second crowd", Crowd(-37f, -61f, 0.7f, K, B, J, K, H, B, T, B, B, K, G, B)),
            },
            MaxAttackers = 3,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), Health, 100f, 12f),
                new PropData(PropKind.Barrel, new Vector3(-15f, 0f, -1.75f), Health, 60f),
                new PropData(PropKind.TrashBin, new Vector3(-24f, 0f, -1.7f), Health, 60f),
                new PropData(PropKind.Crate, new Vector3(-35f, 0f, -1.55f), Health, 100f, -10f),
                new PropData(PropKind.Barrel, new Vector3(-44f, 0f, -1.6f), Health, 60f),
                new PropData(PropKind.Crate, new Vector3(-52f, 0f, -1.6f), Health, 60f, 18f),
                new PropData(PropKind.TrashBin, new Vector3(-60f, 0f, -1.75f), Health, 60f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-8.5f, 0.1f, 1.1f)),
                new PickupData(Bat, new Vector3(-36f, 0.1f, 1.1f)),
                new PickupData(Bottle, new Vector3(-48f, 0.1f, -1.2f)),
                new PickupData(Health, new Vector3(-14f, 0.2f, 0.3f)),
                new PickupData(Health, new Vector3(-22f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-35f, 0.2f, 0.3f)),
                new PickupData(Health, new Vector3(-45f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-53f, 0.2f, 0.5f)),
                new PickupData(Health, new Vector3(-59f, 0.2f, -0.4f)),
            },
            Scenery = SceneryKind.Lot,
            BackSign = new NeonWord("TRUCKS", new Color(1f, 0.55f, 0.15f)),
            Look = look,
        };
    }

    /// <summary>Under the overpass at midnight: ten, twelve, then fifteen of them four at a time; the longest night of all.</summary>
    public static StageData VsCrowd3()
    {
        var look = StageLook.Violet();
        look.Seed = 47;
        // Three arenas end at -30, -62 and -98, one for each crowd. The first and last waves carry
        // attacker limits of their own, 2 and 4, while the second names none beside the stage's 3.
        // Supplies thicken toward the end: five of the ten health pickups and three of the nine
        // props lie beyond -62, in the last arena.
        return new StageData
        {
            SceneName = "VsCrowd 3",
            Mode = "VsCrowd",
            Number = 3,
            Title = "UNDERPASS",
            IntroLine = "Every gang in the city came out under the overpass to see you fall. Disappoint them.",
            LevelMusic = MusicNames.Crowd,
            Ambience = MusicNames.LotAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 30f, 32f, 36f },
            Ground = { new GroundSegment(16f, -116f) },
            Waves =
            {
                new WaveData("First crowd", Crowd(-10.5f, -27f, 0.6f, B, J, K, B, K, B, T, K, B, B), MaxAttackers: 2),
                new WaveData("Second crowd", Crowd(-36f, -59f, 0.65f, K, B, J, K, B, T, H, K, B, K, J, B)),
                new WaveData("Last crowd", Crowd(-69f, -95f, 0.65f, B, K, J, B, K, T, B, G, B, K, J, B, K, T, B), MaxAttackers: 4),
            },
            MaxAttackers = 3,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), Health, 100f, 12f),
                new PropData(PropKind.Barrel, new Vector3(-16f, 0f, -1.75f), Health, 60f),
                new PropData(PropKind.TrashBin, new Vector3(-25f, 0f, -1.7f), Health, 60f),
                new PropData(PropKind.Crate, new Vector3(-35f, 0f, -1.55f), Health, 100f, -10f),
                new PropData(PropKind.Barrel, new Vector3(-47f, 0f, -1.6f), Health, 60f),
                new PropData(PropKind.TrashBin, new Vector3(-58f, 0f, -1.75f), Health, 60f),
                new PropData(PropKind.Crate, new Vector3(-67f, 0f, -1.6f), Health, 100f, 18f),
                new PropData(PropKind.Barrel, new Vector3(-80f, 0f, -1.7f), Health, 60f),
                new PropData(PropKind.Crate, new Vector3(-92f, 0f, -1.55f), Health, 100f, -6f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-8.5f, 0.1f, 1.1f)),
                new PickupData(Pipe, new Vector3(-37f, 0.1f, 1.1f)),
                new PickupData(Bat, new Vector3(-70f, 0.1f, 1.1f)),
                new PickupData(Knives, new Vector3(-81f, 0.1f, -1.2f)),
                new PickupData(Health, new Vector3(-15f, 0.2f, 0.3f)),
                new PickupData(Health, new Vector3(-24f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-35f, 0.2f, 0.3f)),
                new PickupData(Health, new Vector3(-48f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-57f, 0.2f, 0.4f)),
                new PickupData(Health, new Vector3(-68f, 0.2f, 0.3f)),
                new PickupData(Health, new Vector3(-74f, 0.2f, -0.8f)),
                new PickupData(Health, new Vector3(-79f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-85f, 0.2f, 1.2f)),
                new PickupData(Health, new Vector3(-90f, 0.2f, 0.4f)),
            },
            Scenery = SceneryKind.Lot,
            BackSign = new NeonWord("NO EXIT", new Color(1f, 0.3f, 0.8f)),
            Look = look,
        };
    }
}
