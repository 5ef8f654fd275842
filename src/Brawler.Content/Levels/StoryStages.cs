/*
 * Describes the story's six stages as plain data: each call builds a new StageData, and nothing
 * here runs a fight or keeps state. Each method takes a StageLook preset, gives it a seed, then
 * lays the stage out toward -x: the player starts at x = -3, StartX is 0, and two arena lengths
 * are matched by two waves. Positions are absolute, not relative to an arena, so a changed length
 * means moving the second wave, its props and pickups and the ground's end by hand.
 * StageScenery.Build takes Scenery to choose the setting and Look.Seed to start the scenery kit.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The story, one chapter a level: the gym's takings stolen at dusk and carried across the city by the Jackals and
/// the Iron Hogs, through the market, the underground and the harbour, and won back on a roof at dawn. Each
/// chapter is two fights in a place of the series, in its own light.
/// </summary>
public static class StoryStages
{
    /// <summary>
    /// These aliases repeat the template names held in Stages, so a renamed template is changed
    /// there once and the spawn lists follow. They are all plain strings: the compiler won't notice
    /// Health or Pipe passed where an enemy is meant.
    /// </summary>
    private const string B = Stages.Brawler;
    private const string K = Stages.Kicker;
    private const string H = Stages.Heavy;
    private const string T = Stages.Thrower;
    private const string J = Stages.Jumper;
    /// <summary>
    /// Only the second wave of Story5 uses this one.
    /// </summary>
    private const string G = Stages.Grappler;
    /// <summary>
    /// Serves in two places: as a pickup lying in the open, set at y = 0.2, and as the item named
    /// by a crate, barrel or bin in Props.
    /// </summary>
    private const string Health = Stages.HealthItem;
    /// <summary>
    /// Weapons lie lower than health, at y = 0.1. The bottle, bat and knives appear in one chapter
    /// each, so they are written out as Stages.Bottle and so on instead of getting an alias here.
    /// </summary>
    private const string Pipe = Stages.Weapon;
    /// <summary>
    /// Stands for keeping a medium distance, not for standing idle. A spawn with no tactic argument
    /// leaves the choice to EnemySpawn's default.
    /// </summary>
    private const EnemyTactic Wait = EnemyTactic.KEEPMEDIUMDISTANCE;
    /// <summary>
    /// Goes to the heavies of the first four chapters and to the grappler in Story5. The boss of
    /// Story6 is built from the heavy template too, but is given ENGAGE instead.
    /// </summary>
    private const EnemyTactic Close = EnemyTactic.KEEPCLOSEDISTANCE;

    /// <summary>The story's first leg: a street at the blue hour, two waves of the Jackals running with the money.</summary>
    public static StageData Story1()
    {
        // Each method must get a look of its own from the preset, because it writes to it next.
        var look = StageLook.BlueHour();
        // StageScenery.Build passes this number to the SceneryKit, whose random picks place such
        // things as manholes, puddles and hydrants. Each chapter has a different seed, so a new
        // value here rearranges this street's dressing and leaves the other chapters alone.
        look.Seed = 41;
        // Lengths 22 and 26 from StartX 0 split the stage at x = -22 and end it at -48. The first
        // wave stands at -12 to -19 and the second at -34 to -43, each inside its own arena, and
        // the ground runs 18 past the end, to -66. Ground, Waves, Props and Pickups are written
        // without "new", so their entries are added to collections StageData has already made,
        // while ArenaLengths is replaced by a new array. SceneryKind.Street has no case of its own
        // in StageScenery.Build and is reached through the default.
        return new StageData
        {
            SceneName = "Story 1",
            Mode = "Story",
            Number = 1,
            Title = "THE CHASE",
            IntroLine = "The Jackals grabbed the gym's takings and ran: catch them before they reach the Iron Hogs.",
            LevelMusic = MusicNames.Street,
            Ambience = MusicNames.StreetAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 22f, 26f },
            Ground = { new GroundSegment(16f, -66f) },
            Waves =
            {
                new WaveData("Wave 1", new[]
                {
                    new EnemySpawn(B, new Vector3(-12f, 0f, 1f)),
                    new EnemySpawn(B, new Vector3(-15.5f, 0f, -1f)),
                    new EnemySpawn(K, new Vector3(-19f, 0f, 0.3f), Wait),
                }),
                new WaveData("Wave 2", new[]
                {
                    new EnemySpawn(B, new Vector3(-34f, 0f, -1.2f)),
                    new EnemySpawn(K, new Vector3(-38f, 0f, 1.2f)),
                    new EnemySpawn(H, new Vector3(-43f, 0f, -0.5f), Close),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Barrel, new Vector3(-8f, 0f, -1.7f), Health, 30f),
                new PropData(PropKind.Crate, new Vector3(-26.5f, 0f, -1.6f), Health, 100f, 9f),
                new PropData(PropKind.TrashBin, new Vector3(-28f, 0f, -1.75f)),
                new PropData(PropKind.Crate, new Vector3(-42f, 0f, -1.55f), Health, 50f, -14f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-29f, 0.1f, 1f)),
                new PickupData(Health, new Vector3(-27.5f, 0.2f, 0f)),
            },
            Scenery = SceneryKind.Street,
            Look = look,
        };
    }

    /// <summary>The story's second leg: the yard behind the Red Club at night, where the money changes hands.</summary>
    public static StageData Story2()
    {
        // Story3 starts from this same preset but sets another seed and window light, so the two
        // stages rely on Night() giving each caller a separate look.
        var look = StageLook.Night();
        // Seeds the yard's kit; the practice yard shares this scenery kind but uses seed 11, so
        // the two needn't be dressed alike.
        look.Seed = 43;
        // The shortest chapter: lengths 18 and 22 put the split at x = -18 and the end at -40,
        // with the ground running 14 past it, to -54, as in the practice yard. The waves stand at
        // -10 to -15.5 and -26 to -34, and the barrel and pipe near -23 come between them. The two
        // signs and the Club dressing set this yard apart from the practice yard, which has the
        // same scenery kind with its own signs.
        return new StageData
        {
            SceneName = "Story 2",
            Mode = "Story",
            Number = 2,
            Title = "THE HANDOVER",
            IntroLine = "The trail ends behind the Red Club, where the Jackals are handing the money to the Hogs.",
            LevelMusic = MusicNames.Street,
            Ambience = MusicNames.StreetAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 18f, 22f },
            Ground = { new GroundSegment(14f, -54f) },
            Waves =
            {
                new WaveData("Lookouts", new[]
                {
                    new EnemySpawn(B, new Vector3(-10f, 0f, -1f)),
                    new EnemySpawn(K, new Vector3(-13f, 0f, 1.1f), Wait),
                    new EnemySpawn(B, new Vector3(-15.5f, 0f, 0f)),
                }),
                new WaveData("Handover", new[]
                {
                    new EnemySpawn(B, new Vector3(-26f, 0f, 1.2f)),
                    new EnemySpawn(K, new Vector3(-30f, 0f, -1.2f)),
                    new EnemySpawn(H, new Vector3(-34f, 0f, 0f), Close),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-6.5f, 0f, -1.6f), Health, 40f, 10f),
                new PropData(PropKind.Barrel, new Vector3(-22.5f, 0f, -1.7f), Health, 100f),
                new PropData(PropKind.Crate, new Vector3(-36.5f, 0f, -1.6f), Health, 50f, -6f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-23f, 0.1f, 1f)),
            },
            Scenery = SceneryKind.Yard,
            BackSign = new NeonWord("CLUB", new Color(1f, 0.2f, 0.3f)),
            WallSign = new NeonWord("KEEP OUT", new Color(0.4f, 1f, 0.5f)),
            Dressing = YardDressing.Club,
            Look = look,
        };
    }

    /// <summary>The third chapter: the Hogs' runner with the bag, lost among the market's stalls late at night.</summary>
    public static StageData Story3()
    {
        // The preset is only a starting point here: both the seed and the window light are set on
        // top of it before the look goes into the stage.
        var look = StageLook.Night();
        look.Seed = 53;
        // Warms the lights of the stalls' hour without touching the night sky or fog.
        // StreetFurniture tints lamp glass, halos and light pools with this colour, so a change
        // shows on every lamp it places for this look.
        look.WindowLight = new Color(1f, 0.6f, 0.32f);
        // Lengths 20 and 24 split the stage at x = -20 and end it at -44; the ground goes on to
        // -62. The second wave grows to four, at -29 to -39, and brings the story's first thrower,
        // but MaxAttackers stays at 2. Props keep to the back of the lane, near z = -1.6, while
        // fighters stand between -1.3 and 1.4, a spacing the other chapters keep as well.
        return new StageData
        {
            SceneName = "Story 3",
            Mode = "Story",
            Number = 3,
            Title = "THE RUNNER",
            IntroLine = "The Hogs' runner slipped into the night market with the bag. Follow him through the stalls.",
            LevelMusic = MusicNames.Market,
            Ambience = MusicNames.MarketAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 20f, 24f },
            Ground = { new GroundSegment(16f, -62f) },
            Waves =
            {
                new WaveData("Stalls", new[]
                {
                    new EnemySpawn(B, new Vector3(-10.5f, 0f, 1f)),
                    new EnemySpawn(K, new Vector3(-14f, 0f, -1f)),
                    new EnemySpawn(B, new Vector3(-17f, 0f, 0.3f), Wait),
                }),
                new WaveData("Far gate", new[]
                {
                    new EnemySpawn(K, new Vector3(-29f, 0f, -1.2f)),
                    new EnemySpawn(B, new Vector3(-32f, 0f, 1.2f)),
                    new EnemySpawn(T, new Vector3(-35f, 0f, 0f), Wait),
                    new EnemySpawn(H, new Vector3(-39f, 0f, -0.5f), Close),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), Health, 40f, 10f),
                new PropData(PropKind.Crate, new Vector3(-25.5f, 0f, -1.6f), Health, 100f, -9f),
                new PropData(PropKind.Barrel, new Vector3(-41f, 0f, -1.7f), Health, 50f),
            },
            Pickups =
            {
                new PickupData(Stages.Bottle, new Vector3(-26.5f, 0.1f, 1f)),
            },
            Scenery = SceneryKind.Market,
            Look = look,
        };
    }

    /// <summary>The fourth chapter: the station in a power cut, only the red lamps and the stranded train lit.</summary>
    public static StageData Story4()
    {
        // The darkness comes from this preset alone; nothing else in the stage data lowers the
        // lights.
        var look = StageLook.Emergency();
        look.Seed = 59;
        // Arena lengths and ground match Story3, so the same limits hold: the split at x = -20,
        // the end at -44. The story's first jumper waits at the back of the first wave. BackSign
        // gives the station its name: StageScenery.Build passes its text to the subway scenery,
        // and would pass "CENTRAL" if the sign were left empty.
        return new StageData
        {
            SceneName = "Story 4",
            Mode = "Story",
            Number = 4,
            Title = "POWER CUT",
            IntroLine = "He cut the lights and ran for the last train. Find him on the dark platform before it pulls out.",
            LevelMusic = MusicNames.Subway,
            Ambience = MusicNames.SubwayAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 20f, 24f },
            Ground = { new GroundSegment(16f, -62f) },
            Waves =
            {
                new WaveData("Platform", new[]
                {
                    new EnemySpawn(K, new Vector3(-10.5f, 0f, -1f)),
                    new EnemySpawn(B, new Vector3(-13.5f, 0f, 1.1f)),
                    new EnemySpawn(J, new Vector3(-16.5f, 0f, 0f), Wait),
                }),
                new WaveData("Last car", new[]
                {
                    new EnemySpawn(B, new Vector3(-29f, 0f, 1.2f)),
                    new EnemySpawn(K, new Vector3(-32f, 0f, -1.2f)),
                    new EnemySpawn(B, new Vector3(-35f, 0f, 0.5f), Wait),
                    new EnemySpawn(H, new Vector3(-39f, 0f, -0.3f), Close),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.TrashBin, new Vector3(-7f, 0f, -1.7f), Health, 40f),
                new PropData(PropKind.TrashBin, new Vector3(-25.5f, 0f, -1.7f), Health, 100f),
                new PropData(PropKind.Crate, new Vector3(-41f, 0f, -1.6f), Health, 50f, 8f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-26f, 0.1f, 1f)),
            },
            Scenery = SceneryKind.Subway,
            BackSign = new NeonWord("CANAL ST", new Color(0.95f, 0.95f, 0.92f)),
            Look = look,
        };
    }

    /// <summary>The fifth chapter: the quay in a sea fog before dawn, the money about to go aboard.</summary>
    public static StageData Story5()
    {
        // The fog's colour, distances and density travel in the look, and StageScenery.ApplyLook
        // copies them to the render settings.
        var look = StageLook.SeaFog();
        look.Seed = 61;
        // The largest cast of the story, four enemies and then five, still with MaxAttackers at 2.
        // Lengths 22 and 26 end the stage at x = -48, so the last thrower at -44 and the barrel at
        // -46 are close to the limit: shortening the second arena by more than 2 would leave the
        // barrel outside. The health at -36 lies in the middle of the second wave, not before it.
        return new StageData
        {
            SceneName = "Story 5",
            Mode = "Story",
            Number = 5,
            Title = "SEA FOG",
            IntroLine = "The bag goes aboard a freighter at first light. The fog hides the Hogs on the quay: find them.",
            LevelMusic = MusicNames.Docks,
            Ambience = MusicNames.DocksAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 22f, 26f },
            Ground = { new GroundSegment(16f, -66f) },
            Waves =
            {
                new WaveData("Quay", new[]
                {
                    new EnemySpawn(B, new Vector3(-11f, 0f, -1f)),
                    new EnemySpawn(K, new Vector3(-14f, 0f, 1.1f)),
                    new EnemySpawn(B, new Vector3(-17f, 0f, 0.2f), Wait),
                    new EnemySpawn(K, new Vector3(-19.5f, 0f, -1.3f), Wait),
                }),
                new WaveData("Gangway", new[]
                {
                    new EnemySpawn(K, new Vector3(-31f, 0f, 1.2f)),
                    new EnemySpawn(B, new Vector3(-34f, 0f, -1.2f)),
                    new EnemySpawn(G, new Vector3(-38f, 0f, 0.3f), Close),
                    new EnemySpawn(B, new Vector3(-41f, 0f, 1.4f), Wait),
                    new EnemySpawn(T, new Vector3(-44f, 0f, -0.6f), Wait),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Barrel, new Vector3(-7f, 0f, -1.7f), Health, 50f),
                new PropData(PropKind.Crate, new Vector3(-27.5f, 0f, -1.6f), Health, 100f, 12f),
                new PropData(PropKind.Barrel, new Vector3(-46f, 0f, -1.65f), Health, 100f),
            },
            Pickups =
            {
                new PickupData(Stages.Bat, new Vector3(-28.5f, 0.1f, 1f)),
                new PickupData(Health, new Vector3(-36f, 0.2f, 0f)),
            },
            Scenery = SceneryKind.Docks,
            Look = look,
        };
    }

    /// <summary>The last chapter: the Hogs' boss on the roof as the storm breaks up at dawn, the takings with him.</summary>
    public static StageData Story6()
    {
        // Only the look is chosen here; the rain is added by StageScenery.Build, which gives
        // rooftop scenery a separate Weather object beside the merged pieces.
        var look = StageLook.StormDawn();
        look.Seed = 67;
        // Lengths 22 and 24 split the stage at x = -22 and end it at -46, with ground to -64. The
        // boss is an ordinary heavy spawn made special by its arguments: the ENGAGE tactic, 150
        // hit points and a name. HitPoints and Name are passed by name, and the other spawns leave
        // them at their defaults. Health lies at -33, two units before him. This is the one
        // chapter that sets no Ambience, only music.
        return new StageData
        {
            SceneName = "Story 6",
            Mode = "Story",
            Number = 6,
            Title = "FIRST LIGHT",
            IntroLine = "Their boss waits on the roof with the money as the storm clears. End it, and bring the takings home.",
            LevelMusic = MusicNames.Rooftop,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 22f, 24f },
            Ground = { new GroundSegment(16f, -64f) },
            Waves =
            {
                new WaveData("Guards", new[]
                {
                    new EnemySpawn(K, new Vector3(-11f, 0f, 1f)),
                    new EnemySpawn(B, new Vector3(-14f, 0f, -1.1f)),
                    new EnemySpawn(K, new Vector3(-17f, 0f, 0.3f), Wait),
                    new EnemySpawn(J, new Vector3(-19.5f, 0f, -0.5f), Wait),
                }),
                new WaveData("The boss", new[]
                {
                    new EnemySpawn(B, new Vector3(-30f, 0f, 1.2f)),
                    new EnemySpawn(H, new Vector3(-35f, 0f, 0f), EnemyTactic.ENGAGE, HitPoints: 150, Name: "IRON HOG"),
                    new EnemySpawn(K, new Vector3(-39f, 0f, -1.2f), Wait),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), Health, 50f, 10f),
                new PropData(PropKind.Barrel, new Vector3(-27f, 0f, -1.7f), Health, 100f),
                new PropData(PropKind.Crate, new Vector3(-42f, 0f, -1.6f), Health, 100f, -12f),
            },
            Pickups =
            {
                new PickupData(Stages.Knives, new Vector3(-28f, 0.1f, 1f)),
                new PickupData(Health, new Vector3(-33f, 0.2f, 0f)),
            },
            Scenery = SceneryKind.Rooftop,
            Look = look,
        };
    }
}
