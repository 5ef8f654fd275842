using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The enemy kinds, each with its own gang colours, silhouette, moves and tuning: the quick lean brawler who
/// jabs twice and hooks, the long-legged kicker who blocks, and the big slow heavy whose slam knocks you flat.
/// </summary>
public static class EnemyRoster
{
    public static readonly IReadOnlyList<EnemyKind> kinds = new[] { Brawler(), Kicker(), Heavy() };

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
        cannotBeHeld = true,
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
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(AttackClips.Straight(f, "HeavyPunch", Side.Right, 0.5f, 0.22f, step: 0.1f)), 9, "HeavyHit", reach: 1f, height: 1.55f, size: 1.1f),
            Slam(AttackRecords.For(clips.Add(AttackClips.Slam(f, "Slam", 0.7f, 0.34f)), 14, "HeavyHit", reach: 1f, height: 1.1f, size: 1.3f, knockDown: true)),
        },
    };

    /// <summary>The slam comes down through any guard.</summary>
    private static DamageObject Slam(DamageObject d)
    {
        d.DefenceOverride = true;
        return d;
    }
}
