using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The playable heroes in selection order; the first is the hero every player starts with. A new hero is one more
/// entry here: its template is registered under its resource name with the others.
/// </summary>
public static class HeroRoster
{
    /// <summary>The heroes, in selection order.</summary>
    public static readonly IReadOnlyList<HeroProfile> heroes = new[] { Rocco(), Jade(), Tank() };

    /// <summary>The street fighter in the red jacket: all-round, strong hands.</summary>
    private static HeroProfile Rocco() => new()
    {
        resourceName = "Hero",
        displayName = "ROCCO",
        look = new RigStyle
        {
            name = "Rocco",
            skin = Color.Hex("#E8AD84"),
            top = Color.Hex("#D8322A"),
            accent = Color.Hex("#FFCE3A"),
            bottom = Color.Hex("#26324C"),
            shoes = Color.Hex("#F5F5F2"),
            hair = Color.Hex("#2A1A10"),
            height = 1.8f,
            headSize = 1.75f,
            shoulderWidth = 1.12f,
            limbThickness = 1.3f,
            handSize = 1.65f,
            footSize = 1.4f,
            hairStyle = HairStyle.Spiky,
            topStyle = TopStyle.Jacket,
            gloves = true,
            headband = true,
            angryBrows = false,
        },
        stance = new StanceStyle(),
        maxHp = 100,
        punchPower = 1.1f,
    };

    /// <summary>The quick kicker with the ponytail: lighter, faster, long legs, kicks hardest.</summary>
    private static HeroProfile Jade() => new()
    {
        resourceName = "HeroJade",
        displayName = "JADE",
        look = new RigStyle
        {
            name = "Jade",
            skin = Color.Hex("#F0C09A"),
            top = Color.Hex("#16B3A4"),
            accent = Color.Hex("#FF5C9E"),
            bottom = Color.Hex("#3B2C70"),
            shoes = Color.Hex("#FFE14D"),
            hair = Color.Hex("#17121C"),
            height = 1.74f,
            headSize = 1.8f,
            shoulderWidth = 0.9f,
            limbThickness = 1.1f,
            handSize = 1.45f,
            footSize = 1.32f,
            bulk = 0.86f,
            hairStyle = HairStyle.Long,
            topStyle = TopStyle.TShirt,
            gloves = true,
            angryBrows = false,
        },
        stance = new StanceStyle
        {
            crouch = 0.05f, stanceLength = 0.15f, hipTurn = 24f, lean = 4f, bounce = 0.024f, idleCycle = 0.7f,
            leadPitch = -52f, leadElbow = 112f, rearPitch = -30f, rearElbow = 132f, tempo = 0.92f,
        },
        maxHp = 90,
        walkSpeed = 3.2f,
        runSpeed = 6.4f,
        jumpForce = 8.4f,
        punchPower = 0.85f,
        kickPower = 1.25f,
    };

    /// <summary>The big brawler with the mohawk: slow, tough, hits like a truck.</summary>
    private static HeroProfile Tank() => new()
    {
        resourceName = "HeroTank",
        displayName = "TANK",
        look = new RigStyle
        {
            name = "Tank",
            skin = Color.Hex("#C98B62"),
            top = Color.Hex("#2F9E44"),
            accent = Color.Hex("#FF9F1C"),
            bottom = Color.Hex("#3A3D4A"),
            shoes = Color.Hex("#6B4226"),
            hair = Color.Hex("#E4572E"),
            height = 1.95f,
            headSize = 1.5f,
            shoulderWidth = 1.32f,
            limbThickness = 1.55f,
            handSize = 1.75f,
            footSize = 1.32f,
            bulk = 1.3f,
            belly = 0.25f,
            hairStyle = HairStyle.Mohawk,
            topStyle = TopStyle.Vest,
            beard = true,
            angryBrows = false,
        },
        stance = new StanceStyle
        {
            crouch = 0.09f, stanceWidth = 0.14f, stanceLength = 0.18f, hipTurn = 12f, lean = 10f, idleCycle = 1.15f,
            leadRoll = 22f, rearRoll = 26f, tempo = 1.12f, lieHeight = 0.16f,
        },
        maxHp = 130,
        walkSpeed = 2.6f,
        runSpeed = 5.2f,
        jumpForce = 7.6f,
        punchPower = 1.35f,
        kickPower = 1.2f,
    };
}
