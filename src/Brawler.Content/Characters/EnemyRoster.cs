using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The enemy kinds, each with its own gang colours, silhouette, moves and tuning: the quick lean brawler who
/// jabs twice and hooks, the long-legged kicker who blocks, the big slow heavy whose slam knocks you flat, the knife
/// thrower who keeps his distance, the small springy jump-kicker and the big grappler who grabs and throws. Every
/// kind comes in a few colourings, worn in turn by its spawns. A new kind is one more record here.
/// </summary>
public static class EnemyRoster
{
    public static readonly IReadOnlyList<EnemyKind> kinds = new[] { Brawler(), Kicker(), Heavy(), Thrower(), Jumper(), Grappler() };

    /// <summary>Every enemy template the game registers: the street kinds, the bosses and the rivals.</summary>
    public static IEnumerable<EnemyKind> all
    {
        get
        {
            foreach (var k in kinds) yield return k;
            foreach (var k in BossRoster.kinds) yield return k;
            foreach (var k in RivalRoster.kinds) yield return k;
        }
    }

    /// <summary>The kind whose template is <paramref name="resourceName"/>, or null.</summary>
    public static EnemyKind? Find(string resourceName)
    {
        foreach (var k in all)
            if (k.resourceName == resourceName) return k;
        return null;
    }

    /// <summary>The "Jackals": purple vests and yellow caps, hunched and quick, jab-jab-hook.</summary>
    private static EnemyKind Brawler() => new()
    {
        resourceName = "EnemyBrawler",
        label = "JACKAL",
        look = new RigStyle
        {
            name = "Brawler",
            skin = Color.Hex("#C08A64"),
            top = Color.Hex("#7A2DB0"),
            accent = Color.Hex("#FFC629"),
            bottom = Color.Hex("#383C48"),
            shoes = Color.Hex("#1C1C21"),
            hair = Color.Hex("#20160F"),
            height = 1.76f,
            headSize = 1.7f,
            shoulderWidth = 0.96f,
            limbThickness = 1.15f,
            handSize = 1.55f,
            footSize = 1.35f,
            bulk = 0.9f,
            hairStyle = HairStyle.Cap,
            topStyle = TopStyle.Vest,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.09f, lean = 15f, hipTurn = 14f, headNod = -4f, bounce = 0.03f, idleCycle = 0.6f,
            leadPitch = -46f, leadElbow = 100f, rearPitch = -30f, rearElbow = 112f, tempo = 0.95f,
        },
        radius = 0.33f,
        height = 1.76f,
        maxHp = 30,
        walkSpeed = 2.3f,
        walkBackwardSpeed = 1.4f,
        attackInterval = 1f,
        attackRangeDistance = 1.3f,
        defendChance = 8f,
        palettes = new[]
        {
            new EnemyPalette(Color.Hex("#B02D6E"), Color.Hex("#FFC629"), Color.Hex("#2E2A3A"), Color.Hex("#20160F")),
            new EnemyPalette(Color.Hex("#4B2DB0"), Color.Hex("#F5F0E0"), Color.Hex("#3A3C44"), Color.Hex("#5A3A20"), Color.Hex("#8E5E40")),
        },
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(AttackClips.Straight(f, "Jab", Side.Left, 0.36f, 0.13f)), 4, "PunchHit", reach: 0.8f, height: 1.25f),
            AttackRecords.For(clips.Add(AttackClips.Straight(f, "Jab2", Side.Left, 0.36f, 0.13f, aim: 14f, step: 0.1f)), 4, "PunchHit", reach: 0.85f, height: 1.1f),
            AttackRecords.For(clips.Add(AttackClips.Hook(f, "Hook", 0.5f, 0.24f)), 7, "HeavyHit", reach: 0.8f, height: 1.3f),
        },
    };

    /// <summary>The "Vipers": lime and black, tall and springy, long kicks, blocks often.</summary>
    private static EnemyKind Kicker() => new()
    {
        resourceName = "EnemyKicker",
        label = "VIPER",
        look = new RigStyle
        {
            name = "Kicker",
            skin = Color.Hex("#E2A87E"),
            top = Color.Hex("#8CCB2E"),
            accent = Color.Hex("#16161A"),
            bottom = Color.Hex("#1E1F26"),
            shoes = Color.Hex("#E23B3B"),
            hair = Color.Hex("#F1F1EA"),
            height = 1.86f,
            headSize = 1.65f,
            shoulderWidth = 0.95f,
            limbThickness = 1.1f,
            handSize = 1.45f,
            footSize = 1.5f,
            bulk = 0.9f,
            hairStyle = HairStyle.Mohawk,
            topStyle = TopStyle.TShirt,
            gloves = true,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.05f, stanceLength = 0.2f, hipTurn = 28f, lean = 2f, bounce = 0.03f, idleCycle = 0.75f,
            leadPitch = -50f, leadElbow = 100f, rearPitch = -24f, rearElbow = 118f,
        },
        radius = 0.34f,
        height = 1.86f,
        maxHp = 35,
        walkSpeed = 2f,
        walkBackwardSpeed = 1.3f,
        attackInterval = 1.3f,
        attackRangeDistance = 1.8f,
        defendChance = 40f,
        palettes = new[]
        {
            new EnemyPalette(Color.Hex("#2EB8A0"), Color.Hex("#16161A"), Color.Hex("#1E1F26"), Color.Hex("#F1D34A")),
            new EnemyPalette(Color.Hex("#C6D62E"), Color.Hex("#3A1A4A"), Color.Hex("#26222E"), Color.Hex("#F1F1EA"), Color.Hex("#B47A52")),
        },
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(AttackClips.FrontKick(f, "LowKick", Side.Left, 0.45f, 0.2f, 0.05f)), 5, "KickHit", reach: 1.15f, height: 0.85f),
            AttackRecords.For(clips.Add(AttackClips.Roundhouse(f, "HighKick", 0.6f, 0.27f, 42f)), 7, "KickHit", reach: 1.2f, height: 1.35f, size: 1.1f),
        },
    };

    /// <summary>The "Iron Hogs": a charcoal vest with orange, a head taller and twice as wide; slow haymaker and a slam.</summary>
    private static EnemyKind Heavy() => new()
    {
        resourceName = "EnemyHeavy",
        label = "HOG",
        look = new RigStyle
        {
            name = "Heavy",
            skin = Color.Hex("#D59872"),
            top = Color.Hex("#394656"),
            accent = Color.Hex("#F26B1D"),
            bottom = Color.Hex("#2A2A2E"),
            shoes = Color.Hex("#5A3A22"),
            hair = Color.Hex("#17120F"),
            height = 1.8f,
            headSize = 1.4f,
            shoulderWidth = 1.35f,
            limbThickness = 1.6f,
            handSize = 1.8f,
            footSize = 1.3f,
            bulk = 1.45f,
            belly = 0.8f,
            hairStyle = HairStyle.Bald,
            topStyle = TopStyle.Vest,
            beard = true,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.06f, stanceWidth = 0.14f, stanceLength = 0.15f, hipTurn = 10f, lean = 12f, headNod = -2f,
            leadPitch = -42f, leadRoll = 24f, leadElbow = 95f, rearPitch = -26f, rearRoll = 28f, rearElbow = 100f,
            idleCycle = 1.3f, bounce = 0.02f, tempo = 1.25f, lieHeight = 0.17f,
        },
        modelScale = 1.25f,
        radius = 0.45f,
        height = 2.25f,
        mass = 2f,
        maxHp = 70,
        walkSpeed = 1.4f,
        walkBackwardSpeed = 0.9f,
        attackInterval = 1.6f,
        attackRangeDistance = 1.6f,
        defendChance = 12f,
        standUpTime = 1.3f,
        knockdownUpForce = 4f,
        knockbackForce = 3f,
        palettes = new[]
        {
            new EnemyPalette(Color.Hex("#5A3A2E"), Color.Hex("#F29B1D"), Color.Hex("#2A2A2E"), Color.Hex("#17120F")),
            new EnemyPalette(Color.Hex("#394656"), Color.Hex("#D8D2C4"), Color.Hex("#3A2E26"), Color.Hex("#8A8478"), Color.Hex("#A8704E")),
        },
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(AttackClips.Straight(f, "HeavyPunch", Side.Right, 0.5f, 0.22f, step: 0.1f)), 9, "HeavyHit", reach: 1f, height: 1.55f, size: 1.1f),
            Slam(AttackRecords.For(clips.Add(AttackClips.Slam(f, "Slam", 0.7f, 0.34f)), 14, "HeavyHit", reach: 1f, height: 1.1f, size: 1.3f, knockDown: true)),
        },
    };

    /// <summary>
    /// The "Stingers": a wine-red bomber jacket and shades, slick and lean. He keeps five paces off, lines up and throws
    /// knives that fly the length of the street; face him and guard, or step out of his line.
    /// </summary>
    private static EnemyKind Thrower() => new()
    {
        resourceName = "EnemyThrower",
        label = "STINGER",
        look = new RigStyle
        {
            name = "Thrower",
            skin = Color.Hex("#D9A27A"),
            top = Color.Hex("#7A1430"),
            accent = Color.Hex("#C0C6CC"),
            bottom = Color.Hex("#24242C"),
            shoes = Color.Hex("#F4F1E6"),
            hair = Color.Hex("#141014"),
            height = 1.8f,
            headSize = 1.65f,
            shoulderWidth = 0.9f,
            limbThickness = 1.0f,
            handSize = 1.35f,
            footSize = 1.3f,
            bulk = 0.82f,
            hairStyle = HairStyle.Quiff,
            topStyle = TopStyle.Jacket,
            shades = true,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.04f, stanceLength = 0.16f, hipTurn = 30f, lean = 0f, bounce = 0.02f, idleCycle = 0.9f,
            leadPitch = -40f, leadElbow = 95f, rearPitch = -10f, rearElbow = 125f,
        },
        radius = 0.32f,
        height = 1.8f,
        maxHp = 26,
        walkSpeed = 2.2f,
        walkBackwardSpeed = 1.8f,
        attackInterval = 2.1f,
        attackRangeDistance = 5.5f,
        keepAwayDistance = 3f,
        hitZRange = 1.2f,
        zSpreadMultiplier = 0.4f,
        defendChance = 5f,
        palettes = new[]
        {
            new EnemyPalette(Color.Hex("#1F6FC8"), Color.Hex("#F4F1E6"), Color.Hex("#24242C"), Color.Hex("#E8C26A")),
            new EnemyPalette(Color.Hex("#2E2E36"), Color.Hex("#E23B3B"), Color.Hex("#5A5048"), Color.Hex("#141014"), Color.Hex("#8D5A3B")),
        },
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(EnemyClips.Throw(f, "KnifeThrow", 0.6f, 0.34f, ItemTemplates.ThrowingKnife)), 6, "KnifeHit", reach: 0.6f, height: 1.35f),
        },
    };

    /// <summary>
    /// The "Crows": black and electric blue, short, light and quick on his feet. He springs in from two paces with a
    /// flying kick and follows it with a low one.
    /// </summary>
    private static EnemyKind Jumper() => new()
    {
        resourceName = "EnemyJumper",
        label = "CROW",
        look = new RigStyle
        {
            name = "Jumper",
            skin = Color.Hex("#E6B08A"),
            top = Color.Hex("#15161C"),
            accent = Color.Hex("#2EC6FF"),
            bottom = Color.Hex("#2EC6FF"),
            shoes = Color.Hex("#15161C"),
            hair = Color.Hex("#1A1A22"),
            height = 1.66f,
            headSize = 1.75f,
            shoulderWidth = 0.88f,
            limbThickness = 1.0f,
            handSize = 1.3f,
            footSize = 1.4f,
            bulk = 0.8f,
            hairStyle = HairStyle.Spiky,
            topStyle = TopStyle.TShirt,
            headband = true,
            shorts = true,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.11f, stanceLength = 0.2f, hipTurn = 26f, lean = 6f, bounce = 0.045f, idleCycle = 0.45f,
            leadPitch = -55f, leadElbow = 105f, rearPitch = -30f, rearElbow = 120f, tempo = 0.9f,
        },
        radius = 0.3f,
        height = 1.66f,
        maxHp = 28,
        walkSpeed = 3f,
        walkBackwardSpeed = 2f,
        attackInterval = 1.4f,
        attackRangeDistance = 2.5f,
        defendChance = 15f,
        knockbackForce = 4.5f,
        palettes = new[]
        {
            new EnemyPalette(Color.Hex("#15161C"), Color.Hex("#FF5AC8"), Color.Hex("#FF5AC8"), Color.Hex("#F4E9D8")),
            new EnemyPalette(Color.Hex("#F4F1E6"), Color.Hex("#2EC6FF"), Color.Hex("#15161C"), Color.Hex("#1A1A22"), Color.Hex("#9A6440")),
        },
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(EnemyClips.LeapKick(f, "LeapKick", 0.75f, 0.38f, 9f)), 7, "KickHit", reach: 0.8f, height: 1.0f, size: 1.2f),
            AttackRecords.For(clips.Add(AttackClips.FrontKick(f, "SnapKick", Side.Left, 0.4f, 0.17f, 0.1f)), 4, "KickHit", reach: 1.1f, height: 0.9f),
        },
    };

    /// <summary>
    /// The "Wreckers": brown leather and rope-thick arms, a head taller than anyone. He shoves, and when he spreads
    /// his arms wide he is about to grab you and heave you down the street: back off or hit him first.
    /// </summary>
    private static EnemyKind Grappler() => new()
    {
        resourceName = "EnemyGrappler",
        label = "WRECKER",
        look = new RigStyle
        {
            name = "Grappler",
            skin = Color.Hex("#B8805A"),
            top = Color.Hex("#6B4226"),
            accent = Color.Hex("#A3262A"),
            bottom = Color.Hex("#2E3440"),
            shoes = Color.Hex("#1C1C21"),
            hair = Color.Hex("#3A2414"),
            height = 1.95f,
            headSize = 1.35f,
            shoulderWidth = 1.45f,
            limbThickness = 1.7f,
            handSize = 1.95f,
            footSize = 1.35f,
            bulk = 1.35f,
            belly = 0.3f,
            hairStyle = HairStyle.Mohawk,
            topStyle = TopStyle.Jacket,
            beard = true,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.1f, stanceWidth = 0.16f, stanceLength = 0.14f, hipTurn = 8f, lean = 14f, headNod = -4f,
            leadPitch = -38f, leadRoll = 30f, leadElbow = 80f, rearPitch = -34f, rearRoll = 32f, rearElbow = 85f,
            idleCycle = 1.2f, bounce = 0.025f, tempo = 1.15f, lieHeight = 0.17f,
        },
        modelScale = 1.15f,
        radius = 0.45f,
        height = 2.2f,
        mass = 2f,
        maxHp = 60,
        walkSpeed = 1.6f,
        walkBackwardSpeed = 1f,
        attackInterval = 1.7f,
        attackRangeDistance = 1.35f,
        defendChance = 10f,
        standUpTime = 1.3f,
        knockdownUpForce = 4f,
        knockbackForce = 3f,
        palettes = new[]
        {
            new EnemyPalette(Color.Hex("#3E4A2E"), Color.Hex("#E0A030"), Color.Hex("#2E3440"), Color.Hex("#17120F")),
            new EnemyPalette(Color.Hex("#2A2A30"), Color.Hex("#A3262A"), Color.Hex("#4A3A2A"), Color.Hex("#C8C2B4"), Color.Hex("#D59872")),
        },
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(AttackClips.Straight(f, "Shove", Side.Right, 0.55f, 0.24f, step: 0.12f)), 8, "HeavyHit", reach: 0.95f, height: 1.45f, size: 1.1f),
            Unblockable(AttackRecords.For(clips.Add(EnemyClips.Grab(f, "GrabThrow", 1.25f, 0.5f, 0.72f, boss: false)), 13, "HeavyHit", reach: 0.85f, height: 1.2f, size: 1f, knockDown: true)),
        },
    };

    /// <summary>The slam comes down through any guard.</summary>
    private static DamageObject Slam(DamageObject d) => Unblockable(d);

    /// <summary>A move no guard stops (a slam, a grab): it has to be avoided.</summary>
    public static DamageObject Unblockable(DamageObject d)
    {
        d.DefenceOverride = true;
        return d;
    }
}
