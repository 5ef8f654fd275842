/*
 * Builds the data for five fights, each method returning a new StageData with its arenas, enemy
 * waves, props, pickups, music and look. The methods don't call one another and share only the
 * constants at the top, so one stage can be changed without touching the rest. Each takes a ready
 * StageLook, gives it a seed, then fills one large initializer with it. Play runs toward negative
 * x, and negative z is the back of the scene. Waves, props and pickups hold absolute positions, so
 * changing an arena's length means moving by hand everything that lies beyond it.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The series: one night's journey across the city, five places, each stage longer and busier than the one before.
/// The street at dusk teaches; the market, the last train, the docks and the roof in the storm rise from there.
/// </summary>
public static class SeriesStages
{
    /// <summary>
    /// Short names for ids held in Stages, so the tables below stay readable. A const can only be
    /// set from another compile-time constant, so the Stages members must stay const too. Inside
    /// this class the plain name Brawler means this string and hides the Brawler namespace: a
    /// qualified name such as Brawler.Engine would not resolve in these methods, while the using
    /// lines above, being outside the class, are not affected.
    /// </summary>
    private const string Brawler = Stages.Brawler;
    private const string Kicker = Stages.Kicker;
    private const string Heavy = Stages.Heavy;
    /// <summary>
    /// Enters in the third wave of Series2. Each thrower is spawned with Wait, and no wave holds
    /// more than one.
    /// </summary>
    private const string Thrower = Stages.Thrower;
    /// <summary>
    /// Enters in the second wave of Series2, one to a wave at most. In Series2 and Series3 it is
    /// left on the default tactic; in Series4 and Series5 it gets Wait instead.
    /// </summary>
    private const string Jumper = Stages.Jumper;
    /// <summary>
    /// Kept for late in the series: one in the third wave of Series4 and one in the third wave of
    /// Series5, both with Close.
    /// </summary>
    private const string Grappler = Stages.Grappler;
    /// <summary>
    /// Bat, Bottle, Knives and Pipe are placed only as pickups, never as what a prop holds. They
    /// all lie at y 0.1, while loose Health lies at 0.2, so a new entry should follow the height of
    /// its kind.
    /// </summary>
    private const string Bat = Stages.Bat;
    private const string Bottle = Stages.Bottle;
    private const string Knives = Stages.Knives;
    /// <summary>
    /// Serves two tables with one id: PickupData takes it first, as the item lying on the ground,
    /// and PropData takes it third, after the position. Changing it therefore changes both what
    /// lies loose and what the props are given.
    /// </summary>
    private const string Health = Stages.HealthItem;
    /// <summary>
    /// The name differs from its source: this is Stages.Weapon, so a search for that member leads
    /// here and not to the uses of Pipe below. Every stage but Series2 places exactly one.
    /// </summary>
    private const string Pipe = Stages.Weapon;
    /// <summary>
    /// Each wave gives this tactic to at least one enemy and leaves at least one other on the
    /// default, so a group never starts with a single tactic throughout. Where a spawn sets only
    /// Pace, the argument is named because the tactic before it is skipped and keeps the default
    /// declared by EnemySpawn.
    /// </summary>
    private const EnemyTactic Wait = EnemyTactic.KEEPMEDIUMDISTANCE;
    /// <summary>
    /// Goes to every Heavy and Grappler in these stages and to no other kind. A new spawn of either
    /// kind needs it written out, since leaving the argument off gives the EnemySpawn default
    /// rather than a tactic chosen by kind.
    /// </summary>
    private const EnemyTactic Close = EnemyTactic.KEEPCLOSEDISTANCE;

    /// <summary>
    /// The first street, where the game teaches: two slow brawlers who come one at a time, then three with a
    /// kicker, then a heavy with his kickers. Crates, barrels and bins along the curb, a pipe in the second arena.
    /// </summary>
    public static StageData Series1()
    {
        // The look needs a local of its own because an object initializer can only follow new, not
        // the result of a method call. The seed is set before the look goes into StageData, so the
        // stage gets it whether StageLook is a class or a struct.
        var look = StageLook.Dusk();
        // Each stage has a fixed seed of its own: 3, 7, 13, 17 and 19 in order. Being constants,
        // they are the same on every call, so whatever is drawn from them can repeat from run to
        // run.
        look.Seed = 3;
        // Laid end to end from StartX toward negative x, the lengths give arenas from 0 to -22,
        // -22 to -46 and -46 to -74. Each wave stands inside the arena of the same number: Wave 2
        // runs from -33 to -40. The ground goes on 18 units past the last arena, to -92. All five
        // stages keep this pattern, with one wave to each length. Ground, Waves, Props and Pickups
        // use braces without new, which adds to collections StageData must already have created;
        // ArenaLengths is assigned as a whole array.
        return new StageData
        {
            SceneName = "Series 1",
            Mode = "Series",
            Number = 1,
            Title = "DUSK STREET",
            IntroLine = "The Jackals own this street after dark. Take it back before the lamps come on.",
            LevelMusic = MusicNames.Street,
            Ambience = MusicNames.StreetAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 22f, 24f, 28f },
            Ground = { new GroundSegment(16f, -92f) },
            Waves =
            {
                // One at a time and slow to swing: time to see a wind-up coming and answer it.
                new WaveData("Wave 1", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-13.5f, 0f, -0.8f), Pace: 0.7f),
                    new EnemySpawn(Brawler, new Vector3(-17.5f, 0f, 1.1f), Wait, Pace: 0.7f),
                }, MaxAttackers: 1),
                new WaveData("Wave 2", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-33f, 0f, -1.2f), Pace: 0.85f),
                    new EnemySpawn(Brawler, new Vector3(-36f, 0f, 1.2f), Pace: 0.85f),
                    new EnemySpawn(Kicker, new Vector3(-40f, 0f, 0f), Wait, Pace: 0.85f),
                }),
                new WaveData("Wave 3", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-55f, 0f, 1.3f), Pace: 0.95f),
                    new EnemySpawn(Kicker, new Vector3(-59f, 0f, -1.3f), Pace: 0.95f),
                    new EnemySpawn(Kicker, new Vector3(-62f, 0f, 1.1f), Wait, Pace: 0.95f),
                    new EnemySpawn(Heavy, new Vector3(-66f, 0f, 0f), Close, Pace: 0.95f),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7.5f, 0f, -1.6f), Health, 25f, 8f),
                new PropData(PropKind.Barrel, new Vector3(-9f, 0f, -1.75f)),
                new PropData(PropKind.TrashBin, new Vector3(-26.5f, 0f, -1.7f), Health, 50f),
                new PropData(PropKind.Crate, new Vector3(-29.5f, 0f, -1.55f), "", 0f, -12f),
                new PropData(PropKind.Crate, new Vector3(-30.6f, 0f, -1.55f), Health, 30f, 20f),
                new PropData(PropKind.Barrel, new Vector3(-43f, 0f, -1.7f), Health, 40f),
                new PropData(PropKind.Crate, new Vector3(-50.5f, 0f, -1.6f), "", 0f, 5f),
                new PropData(PropKind.TrashBin, new Vector3(-64f, 0f, -1.75f), Health, 100f),
                new PropData(PropKind.Barrel, new Vector3(-70.5f, 0f, -1.6f), Health, 35f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-27.5f, 0.1f, 0.9f)),
                new PickupData(Bottle, new Vector3(-44.5f, 0.1f, 1.2f)),
                new PickupData(Health, new Vector3(-51.5f, 0.2f, 1.2f)),
                new PickupData(Health, new Vector3(-61f, 0.2f, -0.4f)),
            },
            Scenery = SceneryKind.Street,
            Look = look,
        };
    }

    /// <summary>
    /// The night market: the Vipers' kickers among the stalls, three waves growing from three to five with a heavy
    /// minding the far gate. Fruit crates to break for health, a pipe under the second row of lanterns.
    /// </summary>
    public static StageData Series2()
    {
        var look = StageLook.MarketNight();
        look.Seed = 7;
        // The arenas and ground match Series1, so the added difficulty comes from the waves: 3, 4
        // and 5 enemies against 2, 3 and 4. Pace carries on from there too. Series1 climbs through
        // 0.7, 0.85 and 0.95; here two waves stay at 0.85 and the third leaves Pace at its
        // default, as later stages do apart from two heavies in Series4. Loose Health comes to one
        // in each arena, at -16.5, -36 and -52.5. The entries are not sorted by x, so read the
        // positions and not the order.
        return new StageData
        {
            SceneName = "Series 2",
            Mode = "Series",
            Number = 2,
            Title = "NIGHT MARKET",
            IntroLine = "The Vipers collect from every stall in the market. Tonight they collect from you.",
            LevelMusic = MusicNames.Market,
            Ambience = MusicNames.MarketAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 22f, 24f, 28f },
            Ground = { new GroundSegment(16f, -92f) },
            Waves =
            {
                new WaveData("Wave 1", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-12f, 0f, -0.9f), Pace: 0.85f),
                    new EnemySpawn(Brawler, new Vector3(-15f, 0f, 1.1f), Pace: 0.85f),
                    new EnemySpawn(Kicker, new Vector3(-18.5f, 0f, 0f), Wait, Pace: 0.85f),
                }),
                new WaveData("Wave 2", new[]
                {
                    new EnemySpawn(Kicker, new Vector3(-31f, 0f, -1.2f), Pace: 0.85f),
                    new EnemySpawn(Brawler, new Vector3(-34f, 0f, 1.2f), Pace: 0.85f),
                    new EnemySpawn(Kicker, new Vector3(-38f, 0f, 0f), Wait, Pace: 0.85f),
                    new EnemySpawn(Jumper, new Vector3(-41f, 0f, -0.6f), Pace: 0.85f),
                }),
                new WaveData("Wave 3", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-54f, 0f, 1.3f)),
                    new EnemySpawn(Kicker, new Vector3(-57f, 0f, -1.3f)),
                    new EnemySpawn(Thrower, new Vector3(-60f, 0f, 0.4f), Wait),
                    new EnemySpawn(Kicker, new Vector3(-63f, 0f, 1.2f), Wait),
                    new EnemySpawn(Heavy, new Vector3(-67f, 0f, -0.4f), Close),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-8.5f, 0f, -1.6f), Health, 30f, 14f),
                new PropData(PropKind.Crate, new Vector3(-9.6f, 0f, -1.65f), "", 0f, -6f),
                new PropData(PropKind.Barrel, new Vector3(-27.5f, 0f, -1.7f), Health, 60f),
                new PropData(PropKind.Crate, new Vector3(-44f, 0f, -1.55f), Health, 100f, -8f),
                new PropData(PropKind.TrashBin, new Vector3(-51f, 0f, -1.75f), Health, 60f),
                new PropData(PropKind.Crate, new Vector3(-64.5f, 0f, -1.6f), "", 0f, 22f),
                new PropData(PropKind.Crate, new Vector3(-70f, 0f, -1.55f), Health, 100f, -15f),
            },
            Pickups =
            {
                new PickupData(Bat, new Vector3(-29f, 0.1f, 1f)),
                new PickupData(Bottle, new Vector3(-56f, 0.1f, -1f)),
                new PickupData(Health, new Vector3(-52.5f, 0.2f, 0.3f)),
                new PickupData(Health, new Vector3(-16.5f, 0.2f, -1f)),
                new PickupData(Health, new Vector3(-36f, 0.2f, 0.4f)),
            },
            Scenery = SceneryKind.Market,
            Look = look,
        };
    }

    /// <summary>
    /// The last train out, held at the platform: four waves along it, heavies among the later ones. Bins and crates
    /// by the pillars, a pipe left on the platform, health on the way through each wall.
    /// </summary>
    public static StageData Series3()
    {
        var look = StageLook.Underground();
        look.Seed = 13;
        // Four arenas of 20, 22, 24 and 26 end at -20, -42, -66 and -92, and the ground again runs
        // 18 further, to -110. From the second wave on, the nearest enemy stands 8 units past the
        // arena's start: -28, -50 and -74. Moving one closer leaves the player less room on
        // entering. Loose Health lies only in the last two arenas, so in the first two it comes
        // only from props. This is the only stage that sets BackSign.
        return new StageData
        {
            SceneName = "Series 3",
            Mode = "Series",
            Number = 3,
            Title = "LAST TRAIN",
            IntroLine = "The Vipers ran underground and hold the last train at the platform. It leaves without them.",
            LevelMusic = MusicNames.Subway,
            Ambience = MusicNames.SubwayAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 20f, 22f, 24f, 26f },
            Ground = { new GroundSegment(16f, -110f) },
            Waves =
            {
                new WaveData("Wave 1", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-11.5f, 0f, -0.9f)),
                    new EnemySpawn(Kicker, new Vector3(-14.5f, 0f, 1.1f)),
                    new EnemySpawn(Brawler, new Vector3(-17.5f, 0f, 0f), Wait),
                }),
                new WaveData("Wave 2", new[]
                {
                    new EnemySpawn(Kicker, new Vector3(-28f, 0f, -1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-31f, 0f, 1.2f)),
                    new EnemySpawn(Thrower, new Vector3(-35f, 0f, 0f), Wait),
                    new EnemySpawn(Brawler, new Vector3(-38f, 0f, -0.8f)),
                }),
                new WaveData("Wave 3", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-50f, 0f, 1.3f)),
                    new EnemySpawn(Heavy, new Vector3(-54f, 0f, -1f), Close),
                    new EnemySpawn(Kicker, new Vector3(-58f, 0f, 0.6f), Wait),
                    new EnemySpawn(Jumper, new Vector3(-61f, 0f, -1.3f)),
                }),
                new WaveData("Wave 4", new[]
                {
                    new EnemySpawn(Kicker, new Vector3(-74f, 0f, 1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-77f, 0f, -1.2f)),
                    new EnemySpawn(Kicker, new Vector3(-80f, 0f, 0f), Wait),
                    new EnemySpawn(Jumper, new Vector3(-83f, 0f, 1.4f)),
                    new EnemySpawn(Heavy, new Vector3(-87f, 0f, -0.4f), Close),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.TrashBin, new Vector3(-6.5f, 0f, -1.7f)),
                new PropData(PropKind.Crate, new Vector3(-9f, 0f, -1.6f), Health, 30f, 14f),
                new PropData(PropKind.TrashBin, new Vector3(-25.5f, 0f, -1.7f), Health, 60f),
                new PropData(PropKind.Crate, new Vector3(-40f, 0f, -1.55f), "", 0f, -8f),
                new PropData(PropKind.Barrel, new Vector3(-47.5f, 0f, -1.65f), Health, 100f),
                new PropData(PropKind.TrashBin, new Vector3(-63f, 0f, -1.75f), Health, 40f),
                new PropData(PropKind.Crate, new Vector3(-70.5f, 0f, -1.55f), Health, 100f, -15f),
                new PropData(PropKind.Barrel, new Vector3(-89.5f, 0f, -1.7f), Health, 50f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-33f, 0.1f, 1f)),
                new PickupData(Knives, new Vector3(-72.5f, 0.1f, -0.8f)),
                new PickupData(Health, new Vector3(-46.5f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-71.5f, 0.2f, 0.6f)),
                new PickupData(Health, new Vector3(-80f, 0.2f, -0.2f)),
                new PickupData(Health, new Vector3(-55f, 0.2f, 1f)),
            },
            Scenery = SceneryKind.Subway,
            BackSign = new NeonWord("CENTRAL", new Color(0.95f, 0.95f, 0.92f)),
            Look = look,
        };
    }

    /// <summary>
    /// Pier nine at night: the Hogs' men among the containers, four waves of four to six, two heavies at the end of
    /// the quay. Barrels of health by the stacks, two pipes on the concrete.
    /// </summary>
    public static StageData Series4()
    {
        var look = StageLook.Harbour();
        look.Seed = 17;
        // The lengths add up to 100, with arenas ending at -22, -46, -72 and -100 and ground to
        // -118. The waves hold 4, 5, 5 and 6 enemies. MaxAttackers stays at 2 as in the other
        // stages, so the larger groups do not come with a higher limit. The two heavies of the
        // last wave are the only spawns here with a Pace, 0.8. All seven props are given Health,
        // and two loose ones lie in each arena after the first.
        return new StageData
        {
            SceneName = "Series 4",
            Mode = "Series",
            Number = 4,
            Title = "PIER NINE",
            IntroLine = "The Iron Hogs ship their goods from pier nine. Close the harbour for the night.",
            LevelMusic = MusicNames.Docks,
            Ambience = MusicNames.DocksAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 22f, 24f, 26f, 28f },
            Ground = { new GroundSegment(16f, -118f) },
            Waves =
            {
                new WaveData("Wave 1", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-11.5f, 0f, -1f)),
                    new EnemySpawn(Kicker, new Vector3(-14f, 0f, 1.1f)),
                    new EnemySpawn(Brawler, new Vector3(-17f, 0f, 0.2f), Wait),
                    new EnemySpawn(Jumper, new Vector3(-19.5f, 0f, -1.3f), Wait),
                }),
                new WaveData("Wave 2", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-30f, 0f, 1.2f)),
                    new EnemySpawn(Kicker, new Vector3(-33f, 0f, -1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-36f, 0f, 0f), Wait),
                    new EnemySpawn(Thrower, new Vector3(-40f, 0f, 1f), Wait),
                    new EnemySpawn(Brawler, new Vector3(-43f, 0f, -0.8f)),
                }),
                new WaveData("Wave 3", new[]
                {
                    new EnemySpawn(Kicker, new Vector3(-54f, 0f, 1.3f)),
                    new EnemySpawn(Kicker, new Vector3(-57f, 0f, -1.3f)),
                    new EnemySpawn(Brawler, new Vector3(-60f, 0f, 0.4f), Wait),
                    new EnemySpawn(Grappler, new Vector3(-64f, 0f, -0.6f), Close),
                    new EnemySpawn(Brawler, new Vector3(-67f, 0f, 1.4f)),
                }),
                new WaveData("Wave 4", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-80f, 0f, 1.2f)),
                    new EnemySpawn(Kicker, new Vector3(-83f, 0f, -1.2f)),
                    new EnemySpawn(Heavy, new Vector3(-86f, 0f, 0.4f), Close, Pace: 0.8f),
                    new EnemySpawn(Thrower, new Vector3(-89f, 0f, 1.5f), Wait),
                    new EnemySpawn(Brawler, new Vector3(-92f, 0f, -1.4f)),
                    new EnemySpawn(Heavy, new Vector3(-95f, 0f, 0f), Close, Pace: 0.8f),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), Health, 40f, 10f),
                new PropData(PropKind.Barrel, new Vector3(-27.5f, 0f, -1.7f), Health, 100f),
                new PropData(PropKind.Crate, new Vector3(-44.5f, 0f, -1.55f), Health, 50f, -8f),
                new PropData(PropKind.Barrel, new Vector3(-51f, 0f, -1.65f), Health, 100f),
                new PropData(PropKind.Crate, new Vector3(-69.5f, 0f, -1.6f), Health, 60f, 22f),
                new PropData(PropKind.Barrel, new Vector3(-77f, 0f, -1.75f), Health, 100f),
                new PropData(PropKind.Crate, new Vector3(-97f, 0f, -1.55f), Health, 100f, -15f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-9f, 0.1f, 1f)),
                new PickupData(Bat, new Vector3(-52f, 0.1f, 1.2f)),
                new PickupData(Bottle, new Vector3(-79.5f, 0.1f, -1.2f)),
                new PickupData(Health, new Vector3(-37f, 0.2f, -0.6f)),
                new PickupData(Health, new Vector3(-62f, 0.2f, 0.8f)),
                new PickupData(Health, new Vector3(-54.5f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-78.5f, 0.2f, 0.5f)),
                new PickupData(Health, new Vector3(-88f, 0.2f, -0.4f)),
                new PickupData(Health, new Vector3(-33.5f, 0.2f, 1f)),
            },
            Scenery = SceneryKind.Docks,
            Look = look,
        };
    }

    /// <summary>
    /// The roof above the Hogs' hotel in a storm: the last of both gangs, four waves of five to seven, heavies in
    /// every wave from the second, two of them in the last. Health in every arena, a pipe at the start and halfway.
    /// </summary>
    public static StageData Series5()
    {
        var look = StageLook.Storm();
        // RooftopScenery.Build reads this seed back through data.Look and hands it to
        // LightningFlash, but only after checking look.Rain. With Rain false it returns before
        // that, leaving out the rain sheets and the lightning together.
        look.Seed = 19;
        // The lengths add up to 108, with arenas ending at -24, -50, -78 and -108, and the waves
        // bring 5, 6, 6 and 7 enemies. RooftopScenery places its pieces from StartX and EndX, so a
        // new length moves the set as well as the fight. With EndX at -108 the roof spans 18 to
        // -126, level with the far end of the ground, the hotel sign is centred at x -48 and the
        // water tank stands at -104. The stair hut, at 2.6, stays just behind the player's spawn
        // at -3.
        return new StageData
        {
            SceneName = "Series 5",
            Mode = "Series",
            Number = 5,
            Title = "STORM ROOF",
            IntroLine = "Up on the roof in the storm, the last of both gangs wait. Nowhere left to run, for either of you.",
            LevelMusic = MusicNames.Rooftop,
            Ambience = MusicNames.RainAmbience,
            ShowMenuAtStart = "HUD",
            PlayerSpawn = new Vector3(-3f, 0f, 0f),
            StartX = 0f,
            ArenaLengths = new[] { 24f, 26f, 28f, 30f },
            Ground = { new GroundSegment(16f, -126f) },
            Waves =
            {
                new WaveData("Wave 1", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-11.5f, 0f, -1f)),
                    new EnemySpawn(Kicker, new Vector3(-14f, 0f, 1.1f)),
                    new EnemySpawn(Brawler, new Vector3(-17f, 0f, 0.2f)),
                    new EnemySpawn(Kicker, new Vector3(-19.5f, 0f, -1.3f), Wait),
                    new EnemySpawn(Jumper, new Vector3(-21.5f, 0f, 1.4f), Wait),
                }),
                new WaveData("Wave 2", new[]
                {
                    new EnemySpawn(Kicker, new Vector3(-32f, 0f, 1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-35f, 0f, -1.2f)),
                    new EnemySpawn(Heavy, new Vector3(-38f, 0f, 0f), Close),
                    new EnemySpawn(Brawler, new Vector3(-41f, 0f, 1.4f), Wait),
                    new EnemySpawn(Thrower, new Vector3(-44f, 0f, -0.8f), Wait),
                    new EnemySpawn(Brawler, new Vector3(-47f, 0f, 0.6f)),
                }),
                new WaveData("Wave 3", new[]
                {
                    new EnemySpawn(Brawler, new Vector3(-58f, 0f, 1.3f)),
                    new EnemySpawn(Kicker, new Vector3(-61f, 0f, -1.3f)),
                    new EnemySpawn(Heavy, new Vector3(-64f, 0f, 0.4f), Close),
                    new EnemySpawn(Kicker, new Vector3(-67f, 0f, 1.2f), Wait),
                    new EnemySpawn(Brawler, new Vector3(-70f, 0f, -0.6f)),
                    new EnemySpawn(Grappler, new Vector3(-73f, 0f, 1.5f), Close),
                }),
                new WaveData("Wave 4", new[]
                {
                    new EnemySpawn(Kicker, new Vector3(-86f, 0f, 1.2f)),
                    new EnemySpawn(Brawler, new Vector3(-89f, 0f, -1.2f)),
                    new EnemySpawn(Heavy, new Vector3(-92f, 0f, 0.4f), Close),
                    new EnemySpawn(Thrower, new Vector3(-95f, 0f, 1.5f), Wait),
                    new EnemySpawn(Brawler, new Vector3(-98f, 0f, -1.4f)),
                    new EnemySpawn(Jumper, new Vector3(-101f, 0f, 0.8f), Wait),
                    new EnemySpawn(Heavy, new Vector3(-104f, 0f, -0.2f), Close),
                }),
            },
            MaxAttackers = 2,
            SlowMotionOnLastHit = true,
            Props =
            {
                new PropData(PropKind.Crate, new Vector3(-7f, 0f, -1.6f), Health, 60f, 10f),
                new PropData(PropKind.Barrel, new Vector3(-8.3f, 0f, -1.75f)),
                new PropData(PropKind.Barrel, new Vector3(-29.5f, 0f, -1.7f), Health, 100f),
                new PropData(PropKind.Crate, new Vector3(-49f, 0f, -1.55f), Health, 100f, -8f),
                new PropData(PropKind.TrashBin, new Vector3(-55f, 0f, -1.65f), Health, 100f),
                new PropData(PropKind.Crate, new Vector3(-75.5f, 0f, -1.6f), Health, 60f, 22f),
                new PropData(PropKind.Barrel, new Vector3(-83f, 0f, -1.75f), Health, 100f),
                new PropData(PropKind.Crate, new Vector3(-106f, 0f, -1.55f), Health, 100f, -15f),
            },
            Pickups =
            {
                new PickupData(Pipe, new Vector3(-6f, 0.1f, 1f)),
                new PickupData(Bat, new Vector3(-57f, 0.1f, 1.2f)),
                new PickupData(Knives, new Vector3(-87f, 0.1f, -1.2f)),
                new PickupData(Health, new Vector3(-30.5f, 0.2f, 0.4f)),
                new PickupData(Health, new Vector3(-56f, 0.2f, 0f)),
                new PickupData(Health, new Vector3(-82.5f, 0.2f, 0.5f)),
                new PickupData(Health, new Vector3(-84.5f, 0.2f, -0.6f)),
                new PickupData(Health, new Vector3(-65f, 0.2f, -1f)),
                new PickupData(Health, new Vector3(-96f, 0.2f, 1f)),
                new PickupData(Health, new Vector3(-70f, 0.2f, -0.2f)),
            },
            Scenery = SceneryKind.Rooftop,
            Look = look,
        };
    }
}
