/*
 * Holds the fixed table of playable heroes and finds one by its resource name. The table is built
 * once, when the class is first used, and both the list and Find hand out the same HeroProfile
 * objects, not copies. Their fields can be written, so a change made to a record at run time shows
 * everywhere that hero is read. Whatever a record leaves out keeps the default set in HeroProfile,
 * RigStyle or StanceStyle, so changing a default there also changes the heroes that do not set
 * that value. The selection-screen bars are worked out from these numbers on each read, so
 * retuning a hero moves its bars too.
 */
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The playable heroes, one record each, in the shop's order (index 0 to 13); the first is the hero every player
/// starts with and every stage spawns unless another is chosen. Each template is registered under the record's
/// resource name ("Hero" for the first, "Hero" and the name for the rest). A new hero is one more record here.
/// Heroes wear two or three bright colours of their own; the gang colours (purple and yellow, lime and black,
/// charcoal and orange) are the enemies'.
/// </summary>
public static class HeroRoster
{
    /// <summary>The heroes, in the shop's order.</summary>
    public static readonly IReadOnlyList<HeroProfile> heroes = new HeroProfile[]
    {
        new()
        {
            // This record sets little of its tuning, so the HeroProfile defaults fill the rest:
            // walk speed 3, run speed 6, jump force 8, kick power 1 and no favourite move, which
            // makes favouriteName empty. Its SPEED bar is therefore (6 - 4.4) / (7.4 - 4.4), about
            // 0.53, and its HEALTH bar is (100 - 60) / (140 - 60) = 0.5. "Hero" is also the
            // default resource name, so a new record that forgets to set one would share this
            // name, and Find would go on returning this hero instead of the new one.
            resourceName = "Hero", displayName = "ROCCO",
            description = "Street fighter in the red jacket: good at everything, weak at nothing.",
            look = new RigStyle
            {
                name = "Rocco",
                skin = Color.Hex("#E8AD84"), top = Color.Hex("#D8322A"), accent = Color.Hex("#FFCE3A"),
                bottom = Color.Hex("#26324C"), shoes = Color.Hex("#F5F5F2"), hair = Color.Hex("#2A1A10"),
                height = 1.8f, headSize = 1.75f, shoulderWidth = 1.12f, limbThickness = 1.3f, handSize = 1.65f, footSize = 1.4f,
                hairStyle = HairStyle.Spiky, topStyle = TopStyle.Jacket, gloves = true, headband = true, angryBrows = false,
            },
            stance = new StanceStyle(),
            maxHp = 100, punchPower = 1.1f,
        },
        new()
        {
            resourceName = "HeroJade", displayName = "JADE",
            description = "Long legs, quick feet, and a spinning kick that ends the argument.",
            look = new RigStyle
            {
                name = "Jade",
                skin = Color.Hex("#F0C09A"), top = Color.Hex("#16B3A4"), accent = Color.Hex("#FF5C9E"),
                bottom = Color.Hex("#3B2C70"), shoes = Color.Hex("#FFE14D"), hair = Color.Hex("#17121C"),
                height = 1.74f, headSize = 1.8f, shoulderWidth = 0.9f, limbThickness = 1.1f, handSize = 1.45f, footSize = 1.32f, bulk = 0.86f,
                hairStyle = HairStyle.Long, topStyle = TopStyle.TShirt, gloves = true, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.05f, stanceLength = 0.15f, hipTurn = 24f, lean = 4f, bounce = 0.024f, idleCycle = 0.7f,
                leadPitch = -52f, leadElbow = 112f, rearPitch = -30f, rearElbow = 132f, tempo = 0.92f,
            },
            maxHp = 90, walkSpeed = 3.2f, runSpeed = 6.4f, jumpForce = 8.4f, punchPower = 0.85f, kickPower = 1.25f,
            favourite = HeroMove.SpinKick,
        },
        new()
        {
            resourceName = "HeroTank", displayName = "TANK",
            description = "Slow and hard to stop; when he charges in, he hits like a truck.",
            look = new RigStyle
            {
                name = "Tank",
                skin = Color.Hex("#C98B62"), top = Color.Hex("#2F9E44"), accent = Color.Hex("#FFD23F"),
                bottom = Color.Hex("#3A3D4A"), shoes = Color.Hex("#6B4226"), hair = Color.Hex("#E4572E"),
                height = 1.95f, headSize = 1.5f, shoulderWidth = 1.32f, limbThickness = 1.55f, handSize = 1.75f, footSize = 1.32f,
                bulk = 1.3f, belly = 0.25f,
                hairStyle = HairStyle.Mohawk, topStyle = TopStyle.Vest, beard = true, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.09f, stanceWidth = 0.14f, stanceLength = 0.18f, hipTurn = 12f, lean = 10f, idleCycle = 1.15f,
                leadRoll = 22f, rearRoll = 26f, tempo = 1.12f, lieHeight = 0.16f,
            },
            maxHp = 120, walkSpeed = 2.6f, runSpeed = 5.2f, jumpForce = 7.6f, punchPower = 1.35f, kickPower = 1.2f,
            favourite = HeroMove.RunningPunch,
        },
        new()
        {
            resourceName = "HeroDuke", displayName = "DUKE",
            description = "Old boxer with heavy gloves: the fastest one-two in town, but he kicks like a pillow.",
            look = new RigStyle
            {
                name = "Duke",
                skin = Color.Hex("#8D5A3B"), top = Color.Hex("#2563EB"), accent = Color.Hex("#E63946"),
                bottom = Color.Hex("#FFB81C"), shoes = Color.Hex("#F5F5F2"), hair = Color.Hex("#17110D"),
                height = 1.86f, headSize = 1.55f, shoulderWidth = 1.38f, limbThickness = 1.4f, handSize = 2.1f, footSize = 1.25f, bulk = 1.1f,
                hairStyle = HairStyle.Short, topStyle = TopStyle.Vest, gloves = true, shorts = true, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.08f, stanceWidth = 0.12f, hipTurn = 26f, lean = 12f, headNod = 8f, bounce = 0.035f, idleCycle = 0.5f,
                leadPitch = -70f, leadElbow = 120f, rearPitch = -55f, rearElbow = 135f, tempo = 0.9f,
            },
            maxHp = 105, walkSpeed = 2.9f, runSpeed = 5.6f, jumpForce = 7.8f, punchPower = 1.35f, kickPower = 0.75f,
            favourite = HeroMove.OneTwo,
        },
        new()
        {
            resourceName = "HeroMei", displayName = "MEI",
            description = "Small, light and springy: nobody jump-kicks higher.",
            look = new RigStyle
            {
                name = "Mei",
                skin = Color.Hex("#F2C8A0"), top = Color.Hex("#FF4D94"), accent = Color.Hex("#1E1A24"),
                bottom = Color.Hex("#F4F1E8"), shoes = Color.Hex("#2B2B33"), hair = Color.Hex("#15101A"),
                height = 1.6f, headSize = 1.9f, shoulderWidth = 0.85f, limbThickness = 1.0f, handSize = 1.3f, footSize = 1.2f, bulk = 0.8f,
                hairStyle = HairStyle.Buns, topStyle = TopStyle.Gi, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.12f, stanceWidth = 0.15f, stanceLength = 0.2f, hipTurn = 30f, lean = 2f, bounce = 0.015f, idleCycle = 1f,
                leadPitch = -75f, leadElbow = 60f, rearPitch = -30f, rearElbow = 140f, tempo = 0.88f,
            },
            maxHp = 85, walkSpeed = 3.3f, runSpeed = 6.6f, jumpForce = 8.8f, punchPower = 0.85f, kickPower = 1.15f,
            favourite = HeroMove.JumpKick,
        },
        new()
        {
            resourceName = "HeroZiggy", displayName = "ZIGGY",
            description = "Disco king on long legs: quick to the fight and fond of a roundhouse.",
            look = new RigStyle
            {
                name = "Ziggy",
                skin = Color.Hex("#6B4428"), top = Color.Hex("#FF8A00"), accent = Color.Hex("#3EC8F4"),
                bottom = Color.Hex("#2D5B9A"), shoes = Color.Hex("#F5F5F2"), hair = Color.Hex("#24170F"),
                height = 1.94f, headSize = 1.6f, shoulderWidth = 1f, limbThickness = 1f, handSize = 1.4f, footSize = 1.6f, bulk = 0.82f,
                hairStyle = HairStyle.Afro, topStyle = TopStyle.Hoodie, shades = true, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.04f, hipTurn = 10f, lean = 0f, bounce = 0.04f, idleCycle = 0.55f,
                leadPitch = -40f, leadElbow = 95f, rearPitch = -20f, rearElbow = 120f,
            },
            maxHp = 95, walkSpeed = 3.2f, runSpeed = 6.8f, jumpForce = 8.2f, punchPower = 0.95f, kickPower = 1.1f,
            favourite = HeroMove.Roundhouse,
        },
        new()
        {
            resourceName = "HeroNova", displayName = "NOVA",
            description = "Sprinter in a tracksuit: the fastest runner, and her flying kick proves it.",
            look = new RigStyle
            {
                name = "Nova",
                skin = Color.Hex("#F1C7A5"), top = Color.Hex("#1FB2F0"), accent = Color.Hex("#FFFFFF"),
                bottom = Color.Hex("#1A7FC4"), shoes = Color.Hex("#FF5CA8"), hair = Color.Hex("#F4C542"),
                height = 1.72f, headSize = 1.75f, shoulderWidth = 0.92f, limbThickness = 1.05f, handSize = 1.35f, footSize = 1.35f, bulk = 0.85f,
                hairStyle = HairStyle.Ponytail, topStyle = TopStyle.Jacket, angryBrows = false,
            },
            stance = new StanceStyle { crouch = 0.06f, lean = 6f, bounce = 0.03f, idleCycle = 0.6f, tempo = 0.92f },
            maxHp = 85, walkSpeed = 3.4f, runSpeed = 7f, jumpForce = 8.4f, punchPower = 1f, kickPower = 0.95f,
            favourite = HeroMove.RunningKick,
        },
        new()
        {
            resourceName = "HeroMoose", displayName = "MOOSE",
            description = "The biggest man on the street: slow, huge, and he stomps on the fallen.",
            look = new RigStyle
            {
                name = "Moose",
                skin = Color.Hex("#D99A6C"), top = Color.Hex("#D7263D"), accent = Color.Hex("#FFC531"),
                bottom = Color.Hex("#D7263D"), shoes = Color.Hex("#D7263D"), hair = Color.Hex("#1A1410"),
                height = 2.02f, headSize = 1.35f, shoulderWidth = 1.4f, limbThickness = 1.7f, handSize = 1.8f, footSize = 1.4f,
                bulk = 1.42f, belly = 0.9f,
                hairStyle = HairStyle.TopKnot, topStyle = TopStyle.Bare, shorts = true, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.12f, stanceWidth = 0.18f, stanceLength = 0.14f, hipTurn = 8f, lean = 12f, idleCycle = 1.3f,
                leadRoll = 30f, rearRoll = 32f, tempo = 1.16f, lieHeight = 0.2f,
            },
            maxHp = 135, walkSpeed = 2.5f, runSpeed = 5f, jumpForce = 7.3f, punchPower = 1.3f, kickPower = 1.15f,
            favourite = HeroMove.Stomp,
        },
        new()
        {
            resourceName = "HeroDino", displayName = "DINO",
            description = "Rock and roll brawler in a white jacket, with a quiff and an uppercut to match.",
            look = new RigStyle
            {
                name = "Dino",
                skin = Color.Hex("#E8B48E"), top = Color.Hex("#F4F2EC"), accent = Color.Hex("#E11D48"),
                bottom = Color.Hex("#1F1F27"), shoes = Color.Hex("#E11D48"), hair = Color.Hex("#111018"),
                height = 1.84f, headSize = 1.7f, shoulderWidth = 1.1f, limbThickness = 1.2f, handSize = 1.5f, footSize = 1.35f,
                hairStyle = HairStyle.Quiff, topStyle = TopStyle.Jacket, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.05f, lean = 4f, hipTurn = 20f, headNod = 0f, bounce = 0.02f, idleCycle = 0.8f,
                leadPitch = -50f, leadElbow = 115f, tempo = 0.98f,
            },
            maxHp = 105, walkSpeed = 3f, runSpeed = 6.2f, jumpForce = 8f, punchPower = 1.1f, kickPower = 0.95f,
            favourite = HeroMove.Uppercut,
        },
        new()
        {
            resourceName = "HeroPiper", displayName = "PIPER",
            description = "Tiny punk skater: the quickest of all, short on hit points, big on jump kicks.",
            look = new RigStyle
            {
                name = "Piper",
                skin = Color.Hex("#F5CBA7"), top = Color.Hex("#FFD60A"), accent = Color.Hex("#FF3FA4"),
                bottom = Color.Hex("#22242C"), shoes = Color.Hex("#F5F5F2"), hair = Color.Hex("#FF3FA4"),
                height = 1.55f, headSize = 2f, shoulderWidth = 0.88f, limbThickness = 1.05f, handSize = 1.4f, footSize = 1.5f, bulk = 0.82f,
                hairStyle = HairStyle.Mohawk, topStyle = TopStyle.TShirt, shorts = true, angryBrows = false,
            },
            stance = new StanceStyle { crouch = 0.08f, lean = 10f, bounce = 0.04f, idleCycle = 0.5f, tempo = 0.86f },
            maxHp = 85, walkSpeed = 3.5f, runSpeed = 7.2f, jumpForce = 8.9f, punchPower = 0.8f, kickPower = 1f,
            favourite = HeroMove.JumpKick,
        },
        new()
        {
            resourceName = "HeroHank", displayName = "HANK",
            description = "Bearded trucker in a red cap who runs in fists first.",
            look = new RigStyle
            {
                name = "Hank",
                skin = Color.Hex("#D4956B"), top = Color.Hex("#7FB2E5"), accent = Color.Hex("#D62839"),
                bottom = Color.Hex("#B08A55"), shoes = Color.Hex("#7A4A26"), hair = Color.Hex("#B5562B"),
                height = 1.9f, headSize = 1.55f, shoulderWidth = 1.25f, limbThickness = 1.55f, handSize = 1.8f, footSize = 1.4f,
                bulk = 1.25f, belly = 0.4f,
                hairStyle = HairStyle.Cap, topStyle = TopStyle.TShirt, beard = true, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.08f, stanceWidth = 0.14f, lean = 10f, hipTurn = 12f, idleCycle = 1.1f,
                leadRoll = 20f, rearRoll = 24f, tempo = 1.08f, lieHeight = 0.15f,
            },
            maxHp = 120, walkSpeed = 2.7f, runSpeed = 5.4f, jumpForce = 7.6f, punchPower = 1.3f, kickPower = 1f,
            favourite = HeroMove.RunningPunch,
        },
        new()
        {
            resourceName = "HeroSunny", displayName = "SUNNY",
            description = "Easy-going surfer whose spinning kick breaks like a wave.",
            look = new RigStyle
            {
                name = "Sunny",
                skin = Color.Hex("#C68A5E"), top = Color.Hex("#FF6B5B"), accent = Color.Hex("#FFFFFF"),
                bottom = Color.Hex("#19C3C3"), shoes = Color.Hex("#FFD23F"), hair = Color.Hex("#F7E08A"),
                height = 1.82f, headSize = 1.7f, shoulderWidth = 1f, limbThickness = 1.15f, handSize = 1.45f, footSize = 1.3f, bulk = 0.92f,
                hairStyle = HairStyle.Long, topStyle = TopStyle.Hoodie, headband = true, shorts = true, angryBrows = false,
            },
            stance = new StanceStyle { crouch = 0.06f, stanceWidth = 0.13f, hipTurn = 22f, lean = 3f, bounce = 0.025f, idleCycle = 0.95f, tempo = 0.96f },
            maxHp = 95, walkSpeed = 3.1f, runSpeed = 6.5f, jumpForce = 8.3f, punchPower = 0.9f, kickPower = 1.15f,
            favourite = HeroMove.SpinKick,
        },
        new()
        {
            resourceName = "HeroKoda", displayName = "KODA",
            description = "Old master in the gold gi: few hit points, the hardest hands and feet on the street.",
            look = new RigStyle
            {
                name = "Koda",
                skin = Color.Hex("#E0AE86"), top = Color.Hex("#FFB000"), accent = Color.Hex("#8C1C13"),
                bottom = Color.Hex("#C77700"), shoes = Color.Hex("#3A2A1E"), hair = Color.Hex("#EDEDED"),
                height = 1.7f, headSize = 1.65f, shoulderWidth = 1f, limbThickness = 1.1f, handSize = 1.5f, footSize = 1.2f, bulk = 0.95f,
                hairStyle = HairStyle.Bald, topStyle = TopStyle.Gi, beard = true, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.1f, stanceLength = 0.2f, hipTurn = 32f, lean = 0f, headNod = 0f, bounce = 0.01f, idleCycle = 1.2f,
                leadPitch = -80f, leadElbow = 40f, rearPitch = -45f, rearElbow = 120f, tempo = 0.9f,
            },
            maxHp = 90, walkSpeed = 2.9f, runSpeed = 5.8f, jumpForce = 8.5f, punchPower = 1.1f, kickPower = 1.1f,
            favourite = HeroMove.Roundhouse,
        },
        new()
        {
            resourceName = "HeroAce", displayName = "ACE",
            description = "The champion: hits hard and moves fast, but cannot take much.",
            look = new RigStyle
            {
                name = "Ace",
                skin = Color.Hex("#A46A45"), top = Color.Hex("#F6F6F8"), accent = Color.Hex("#FFD400"),
                bottom = Color.Hex("#E0218A"), shoes = Color.Hex("#FFD400"), hair = Color.Hex("#141116"),
                height = 1.88f, headSize = 1.6f, shoulderWidth = 1.2f, limbThickness = 1.35f, handSize = 1.6f, footSize = 1.4f, bulk = 1.05f,
                hairStyle = HairStyle.FlatTop, topStyle = TopStyle.Vest, gloves = true, shades = true, angryBrows = false,
            },
            stance = new StanceStyle
            {
                crouch = 0.07f, hipTurn = 20f, lean = 8f, bounce = 0.03f, idleCycle = 0.7f, leadPitch = -60f, leadElbow = 105f, tempo = 0.98f,
            },
            maxHp = 85, walkSpeed = 3.2f, runSpeed = 6.4f, jumpForce = 8.3f, punchPower = 1.15f, kickPower = 1.15f,
            favourite = HeroMove.RunningKick,
        },
    };

    /// <summary>The hero registered under <paramref name="resourceName"/>, or null.</summary>
    public static HeroProfile? Find(string resourceName)
    {
        // Walks the list in order and compares whole names, case included: "HeroTank" matches the
        // third record after two misses, while "herotank" or the display name "TANK" matches
        // nothing. The first match wins, so resource names must stay unique or the later record
        // can't be reached by name. The names in the table now all differ. With so few records a
        // plain scan is enough, and there is no second index to keep in step when a hero is added.
        foreach (var h in heroes)
            if (h.resourceName == resourceName) return h;
        // An unknown name ends here without an exception, and so does a null one, because string
        // equality accepts null and every record has a name. There is no fall-back to the first
        // hero, so the caller has to check the result and choose its own default before reading
        // any field.
        return null;
    }
}
