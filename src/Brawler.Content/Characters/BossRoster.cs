using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The four bosses, one record each: bigger than any street fighter, each in colours of their own, with a name on the
/// health bar, a few plain moves and one signature special: Big Mo's ground slam, Bull's charge across the arena,
/// Vise's grab and throw, Spark's volley of sparks. Every special opens with its tell (a pose, a roar and a red
/// glow) long enough for a careful player to get out of the way; a careless one eats it.
/// </summary>
public static class BossRoster
{
    public const string Mo = "BossMo";
    public const string Bull = "BossBull";
    public const string Vise = "BossVise";
    public const string Spark = "BossSpark";

    public static readonly IReadOnlyList<EnemyKind> kinds = new[] { BigMo(), BullKind(), ViseKind(), SparkKind() };

    /// <summary>
    /// Big Mo of the Iron Hogs: the heavy's build grown half as big again, rust and black, bald and bearded. Slow
    /// punches, and when he hauls both fists over his head the street is about to shake: get clear of his front.
    /// </summary>
    private static EnemyKind BigMo() => new()
    {
        resourceName = Mo,
        label = "BIG MO",
        fixedName = "BIG MO",
        look = new RigStyle
        {
            name = "BigMo",
            skin = Color.Hex("#D59872"),
            top = Color.Hex("#B4441A"),
            accent = Color.Hex("#1C1C21"),
            bottom = Color.Hex("#2A2A2E"),
            shoes = Color.Hex("#3A2A1C"),
            hair = Color.Hex("#2A1A10"),
            height = 1.8f,
            headSize = 1.35f,
            shoulderWidth = 1.45f,
            limbThickness = 1.75f,
            handSize = 2f,
            footSize = 1.35f,
            bulk = 1.6f,
            belly = 1f,
            hairStyle = HairStyle.Bald,
            topStyle = TopStyle.Vest,
            beard = true,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.07f, stanceWidth = 0.16f, stanceLength = 0.15f, hipTurn = 10f, lean = 12f, headNod = -3f,
            leadPitch = -42f, leadRoll = 26f, leadElbow = 95f, rearPitch = -26f, rearRoll = 30f, rearElbow = 100f,
            idleCycle = 1.4f, bounce = 0.02f, tempo = 1.3f, lieHeight = 0.17f,
        },
        modelScale = 1.45f,
        radius = 0.55f,
        height = 2.6f,
        mass = 3f,
        maxHp = 240,
        walkSpeed = 1.5f,
        walkBackwardSpeed = 0.9f,
        attackInterval = 1.5f,
        attackRangeDistance = 1.8f,
        hitZRange = 2.2f,
        defendChance = 30f,
        standUpTime = 1.3f,
        knockdownTimeout = 0.8f,
        knockdownUpForce = 3.5f,
        knockbackForce = 2.5f,
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(AttackClips.Straight(f, "MoPunch", Side.Right, 0.5f, 0.22f, step: 0.12f)), 8, "HeavyHit", reach: 1.25f, height: 1.8f, size: 1.2f),
            AttackRecords.For(clips.Add(AttackClips.Hook(f, "MoHook", 0.55f, 0.26f)), 10, "HeavyHit", reach: 1.2f, height: 1.8f, size: 1.3f),
        },
        special = (f, clips) => EnemyRoster.Unblockable(AttackRecords.For(clips.Add(EnemyClips.GroundSlam(f, "MoSlam", 1.75f, 1f, 1.2f)),
            13, "HeavyHit", reach: 1.2f, height: 0.5f, size: 2.2f, knockDown: true)),
        specialRange = 2.3f,
        specialInterval = 7.5f,
    };

    /// <summary>
    /// Bull of the Red Horns: a wall of a man in red and black with a mohawk. He hooks and uppercuts up close; from
    /// across the arena he lowers his head, paws the ground and charges the width of it: step out of his line.
    /// </summary>
    private static EnemyKind BullKind() => new()
    {
        resourceName = Bull,
        label = "BULL",
        fixedName = "BULL",
        look = new RigStyle
        {
            name = "Bull",
            skin = Color.Hex("#9A6440"),
            top = Color.Hex("#D42020"),
            accent = Color.Hex("#16161A"),
            bottom = Color.Hex("#16161A"),
            shoes = Color.Hex("#D42020"),
            hair = Color.Hex("#16161A"),
            height = 1.9f,
            headSize = 1.3f,
            shoulderWidth = 1.5f,
            limbThickness = 1.6f,
            handSize = 1.8f,
            footSize = 1.4f,
            bulk = 1.45f,
            belly = 0.2f,
            hairStyle = HairStyle.Mohawk,
            topStyle = TopStyle.Bare,
            gloves = true,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.1f, stanceWidth = 0.15f, stanceLength = 0.18f, hipTurn = 14f, lean = 18f, headNod = -8f,
            leadPitch = -45f, leadRoll = 22f, leadElbow = 95f, rearPitch = -30f, rearRoll = 26f, rearElbow = 100f,
            idleCycle = 1f, bounce = 0.03f, tempo = 1.1f, lieHeight = 0.17f,
        },
        modelScale = 1.3f,
        radius = 0.5f,
        height = 2.45f,
        mass = 3f,
        maxHp = 220,
        walkSpeed = 1.9f,
        walkBackwardSpeed = 1.2f,
        attackInterval = 1.4f,
        attackRangeDistance = 1.6f,
        hitZRange = 1.2f,
        defendChance = 30f,
        standUpTime = 1.2f,
        knockdownTimeout = 0.8f,
        knockdownUpForce = 4f,
        knockbackForce = 3f,
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(AttackClips.Hook(f, "BullHook", 0.5f, 0.23f)), 9, "HeavyHit", reach: 1.05f, height: 1.6f, size: 1.2f),
            AttackRecords.For(clips.Add(AttackClips.Uppercut(f, "BullUppercut", 0.6f, 0.27f)), 11, "HeavyHit", reach: 1f, height: 1.6f, size: 1.2f, knockDown: true),
        },
        special = (f, clips) => EnemyRoster.Unblockable(AttackRecords.For(clips.Add(EnemyClips.Charge(f, "BullCharge", 0.9f, 1f, 16f)),
            15, "HeavyHit", reach: 0.75f, height: 1.3f, size: 1.5f, knockDown: true)),
        specialRange = 9f,
        specialMinDistance = 3.5f,
        specialInterval = 6f,
    };

    /// <summary>
    /// Vise of the Wreckers: arms like a crane, a violet leather coat, a grey topknot. He pounds with both fists; when
    /// he spreads his arms wide he is about to seize you and throw you down: back off or hit him first.
    /// </summary>
    private static EnemyKind ViseKind() => new()
    {
        resourceName = Vise,
        label = "VISE",
        fixedName = "VISE",
        look = new RigStyle
        {
            name = "Vise",
            skin = Color.Hex("#C48A62"),
            top = Color.Hex("#4A2A6A"),
            accent = Color.Hex("#C8C2B4"),
            bottom = Color.Hex("#22222A"),
            shoes = Color.Hex("#C8C2B4"),
            hair = Color.Hex("#B8B4AC"),
            height = 2f,
            headSize = 1.25f,
            shoulderWidth = 1.6f,
            limbThickness = 1.85f,
            handSize = 2.3f,
            footSize = 1.35f,
            bulk = 1.4f,
            belly = 0.4f,
            hairStyle = HairStyle.TopKnot,
            topStyle = TopStyle.Jacket,
            beard = true,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.12f, stanceWidth = 0.18f, stanceLength = 0.13f, hipTurn = 6f, lean = 16f, headNod = -5f,
            leadPitch = -36f, leadRoll = 34f, leadElbow = 75f, rearPitch = -34f, rearRoll = 36f, rearElbow = 80f,
            idleCycle = 1.3f, bounce = 0.02f, tempo = 1.2f, lieHeight = 0.18f,
        },
        modelScale = 1.35f,
        radius = 0.55f,
        height = 2.7f,
        mass = 3f,
        maxHp = 260,
        walkSpeed = 1.6f,
        walkBackwardSpeed = 1f,
        attackInterval = 1.25f,
        attackRangeDistance = 1.6f,
        hitZRange = 1.8f,
        defendChance = 35f,
        standUpTime = 1.3f,
        knockdownTimeout = 0.8f,
        knockdownUpForce = 3.5f,
        knockbackForce = 2.5f,
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(AttackClips.Straight(f, "VisePunch", Side.Left, 0.5f, 0.22f, step: 0.1f)), 10, "HeavyHit", reach: 1.15f, height: 1.8f, size: 1.2f),
            AttackRecords.For(clips.Add(AttackClips.Slam(f, "ViseHammer", 0.75f, 0.36f)), 13, "HeavyHit", reach: 1.1f, height: 1.4f, size: 1.4f),
        },
        special = (f, clips) => EnemyRoster.Unblockable(AttackRecords.For(clips.Add(EnemyClips.Grab(f, "ViseGrab", 1.45f, 0.75f, 0.95f, boss: true)),
            18, "HeavyHit", reach: 1.05f, height: 1.4f, size: 1.2f, knockDown: true)),
        specialRange = 2f,
        specialInterval = 4f,
    };

    /// <summary>
    /// Spark of the Live Wires: tall and quick in electric blue and yellow, long white hair, shades. Long kicks up
    /// close; from afar she draws her hands back crackling and throws four sparks down her line: guard them facing
    /// her, or step out of the line.
    /// </summary>
    private static EnemyKind SparkKind() => new()
    {
        resourceName = Spark,
        label = "SPARK",
        fixedName = "SPARK",
        look = new RigStyle
        {
            name = "Spark",
            skin = Color.Hex("#E8B894"),
            top = Color.Hex("#1E5BFF"),
            accent = Color.Hex("#FFE14D"),
            bottom = Color.Hex("#15161C"),
            shoes = Color.Hex("#FFE14D"),
            hair = Color.Hex("#F4F4F8"),
            height = 1.9f,
            headSize = 1.6f,
            shoulderWidth = 0.95f,
            limbThickness = 1.1f,
            handSize = 1.45f,
            footSize = 1.4f,
            bulk = 0.9f,
            hairStyle = HairStyle.Long,
            topStyle = TopStyle.Jacket,
            gloves = true,
            shades = true,
            angryBrows = true,
        },
        stance = new StanceStyle
        {
            crouch = 0.06f, stanceLength = 0.2f, hipTurn = 26f, lean = 3f, bounce = 0.03f, idleCycle = 0.7f,
            leadPitch = -50f, leadElbow = 100f, rearPitch = -24f, rearElbow = 118f,
        },
        modelScale = 1.15f,
        radius = 0.4f,
        height = 2.2f,
        mass = 1.5f,
        maxHp = 230,
        walkSpeed = 2.4f,
        walkBackwardSpeed = 1.8f,
        attackInterval = 1.3f,
        attackRangeDistance = 1.9f,
        hitZRange = 1.4f,
        defendChance = 35f,
        knockdownTimeout = 0.7f,
        attacks = (f, clips) => new[]
        {
            AttackRecords.For(clips.Add(AttackClips.FrontKick(f, "SparkKick", Side.Left, 0.45f, 0.2f, 0.2f)), 9, "KickHit", reach: 1.35f, height: 1.05f, size: 1.1f),
            AttackRecords.For(clips.Add(AttackClips.Roundhouse(f, "SparkRoundhouse", 0.6f, 0.27f, 40f)), 11, "KickHit", reach: 1.4f, height: 1.5f, size: 1.2f),
        },
        special = (f, clips) => AttackRecords.For(clips.Add(EnemyClips.Volley(f, "SparkVolley", 1.85f, 0.7f, new[] { 0.8f, 1.05f, 1.3f, 1.55f }, ItemTemplates.SparkBolt)),
            8, "SparkHit", reach: 0.6f, height: 1.5f),
        specialRange = 9f,
        specialMinDistance = 2.5f,
        specialInterval = 4.5f,
    };
}
