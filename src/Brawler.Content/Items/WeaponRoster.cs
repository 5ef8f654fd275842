using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The weapons lying in the streets, one record each: the steel pipe that snaps after five hits, the wooden bat that
/// splinters after seven, the bottle that smashes on the first head it lands on, and a roll of throwing knives, thrown one at
/// a time down the street. A new weapon is one more record here.
/// </summary>
public static class WeaponRoster
{
    private static readonly Color Wood = Color.Hex("#C8955A");
    private static readonly Color DarkWood = Color.Hex("#8A5A32");
    private static readonly Color Glass = Color.Hex("#3E9A52");
    private static readonly Color Label = Color.Hex("#F2E6C2");

    public static readonly IReadOnlyList<WeaponKind> kinds = new[]
    {
        new WeaponKind
        {
            resourceName = ItemTemplates.WeaponPipe, inHandName = ItemTemplates.PipeInHand, weaponName = "Pipe",
            wear = WeaponWearMode.DEGENERATEONHIT, uses = 5, attack = ItemTemplates.PipeSwing,
            endState = EffectTemplates.PipeBroken, breakSound = "WeaponBreak",
            mesh = () => ItemTemplates.PipeMesh(Vector3.Zero), length = 0.85f, grip = -0.12f,
        },
        new WeaponKind
        {
            // Lighter than the pipe, it lasts longer: seven hits before the wood gives.
            resourceName = ItemTemplates.WeaponBat, inHandName = ItemTemplates.BatInHand, weaponName = "Bat",
            wear = WeaponWearMode.DEGENERATEONHIT, uses = 7, attack = () => ItemTemplates.Swing(7, "BatHit"),
            endState = EffectTemplates.BatBroken, breakSound = "BatBreak",
            mesh = BatMesh, length = 0.86f, grip = -0.1f, glow = new Color(1f, 0.75f, 0.4f, 0.28f),
        },
        new WeaponKind
        {
            // Good for one blow: it smashes on the head it lands on and leaves the hero empty-handed; swung at the
            // air it is still in the hand.
            resourceName = ItemTemplates.WeaponBottle, inHandName = ItemTemplates.BottleInHand, weaponName = "Bottle",
            wear = WeaponWearMode.DEGENERATEONHIT, uses = 1, breaksOnHit = true, attack = () => ItemTemplates.Swing(14, "GlassHit", knockDown: true),
            endState = EffectTemplates.BottleShatter, breakSound = "BottleBreak",
            mesh = BottleMesh, length = 0.4f, grip = -0.02f, glow = new Color(0.5f, 1f, 0.6f, 0.3f),
        },
        new WeaponKind
        {
            // Six knives, one thrown with every use; the last leaves the hand empty.
            resourceName = ItemTemplates.WeaponKnives, inHandName = ItemTemplates.KnivesInHand, weaponName = "Knives",
            wear = WeaponWearMode.DEGENERATEONUSE, uses = 6, attack = ItemTemplates.KnifeThrow,
            useSound = "KnifeThrow", breakSound = "", endState = "",
            mesh = ItemTemplates.KnifeMesh, groundMesh = KnifeRoll, length = 0.45f, grip = -0.02f, glow = new Color(0.6f, 0.85f, 1f, 0.32f),
        },
    };

    /// <summary>A roll of six knives on a strip of leather, fanned out so the blades catch the light.</summary>
    private static Mesh KnifeRoll()
    {
        var m = new PropMesh().Box(new Vector3(0f, -0.02f, 0.2f), new Vector3(0.34f, 0.02f, 0.42f), 0.3f, Color.Hex("#6B4226"));
        for (var i = 0; i < 6; i++)
        {
            var x = -0.14f + i * 0.056f;
            m.RodZ(new Vector3(x, 0.01f, 0.02f), 0.022f, 0.13f, ItemTemplates.Tape)
                .Box(new Vector3(x, 0.01f, 0.27f), new Vector3(0.045f, 0.014f, 0.24f), 0.25f, Color.Hex("#DDE4EC"));
        }
        return m.ToMesh("KnifeRoll");
    }

    /// <summary>A baseball bat 0.86 long: the taped handle with its knob, swelling to the barrel.</summary>
    private static Mesh BatMesh()
    {
        return new PropMesh()
            .RodZ(new Vector3(0f, 0f, -0.01f), 0.04f, 0.025f, DarkWood)
            .RodZ(Vector3.Zero, 0.027f, 0.24f, ItemTemplates.Tape)
            .RodZ(new Vector3(0f, 0f, 0.24f), 0.034f, 0.16f, Wood)
            .RodZ(new Vector3(0f, 0f, 0.4f), 0.045f, 0.18f, Wood)
            .RodZ(new Vector3(0f, 0f, 0.58f), 0.056f, 0.28f, Wood)
            .ToMesh("Bat");
    }

    /// <summary>A green glass bottle held by the neck: the neck, the shoulder, the body with its label.</summary>
    private static Mesh BottleMesh()
    {
        return new PropMesh()
            .RodZ(Vector3.Zero, 0.024f, 0.13f, Glass)
            .RodZ(new Vector3(0f, 0f, 0.13f), 0.045f, 0.04f, Glass)
            .RodZ(new Vector3(0f, 0f, 0.17f), 0.066f, 0.23f, Glass)
            .RodZ(new Vector3(0f, 0f, 0.23f), 0.068f, 0.09f, Label, outline: false)
            .ToMesh("Bottle");
    }
}
