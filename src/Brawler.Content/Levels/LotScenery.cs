using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Open ground for a crowd: an empty car park with its bays painted on the tarmac, a few cars left in the back row,
/// tall light masts, a wire fence, the overpass on its pillars behind and the city beyond. Nothing stands in the
/// fight's way, and nothing of it rises in front of the fighters.
/// </summary>
public static class LotScenery
{
    private const float FenceZ = -9f;

    private const float CarRowZ = -5.2f;

    private const float OverpassZ = -17f;

    private const float BayWidth = 2.7f;

    private static readonly Color[] CarPaint =
    {
        new(0.6f, 0.12f, 0.12f), new(0.2f, 0.3f, 0.55f), new(0.75f, 0.75f, 0.72f), new(0.15f, 0.15f, 0.16f), new(0.85f, 0.65f, 0.15f),
        new(0.2f, 0.45f, 0.35f),
    };

    public static void Build(StageData data, SceneryKit kit)
    {
        var look = data.Look;
        var x0 = data.StartX + 18f;
        var x1 = data.EndX - 18f;
        var mid = (x0 + x1) * 0.5f;
        var length = x0 - x1;
        var paint = new Color(0.85f, 0.85f, 0.8f);

        kit.TexturedBox(new Vector3(mid, -0.25f, (FenceZ + 10f) * 0.5f), new Vector3(length, 0.5f, 10f - FenceZ), LevelMaterials.Asphalt, look.RoadTint);
        // The bays: the back row behind the fight with some cars in it, a painted lane through the middle.
        kit.GroundQuad(new Vector3(mid, 0.006f, data.DepthBack - 0.6f), length, 0.12f, LevelMaterials.Plain, paint);
        var bay = 0;
        for (var x = x0; x > x1; x -= BayWidth, bay++)
        {
            kit.GroundQuad(new Vector3(x, 0.006f, (data.DepthBack - 0.6f + FenceZ + 1f) * 0.5f), 0.12f, data.DepthBack - 0.6f - FenceZ - 1f,
                LevelMaterials.Plain, paint);
            if (x < data.StartX + 4f && x > data.EndX - 2f && kit.Chance(0.35f))
                Car(kit, look, new Vector3(x - BayWidth * 0.5f, 0f, CarRowZ), kit.Pick(CarPaint));
            // Arrows down the lane between the bays, every so often.
            if (bay % 6 == 3)
                kit.GroundQuad(new Vector3(x, 0.006f, data.DepthFront + 1.6f), 1.4f, 0.25f, LevelMaterials.Plain, paint * 0.9f);
        }
        // Oil stains and cracks: the lot is old.
        for (var x = x0 - kit.Range(2f, 5f); x > x1; x -= kit.Range(4f, 9f))
            kit.GroundQuad(new Vector3(x, 0.005f, kit.Range(data.DepthBack, data.DepthFront + 2f)), kit.Range(0.8f, 1.8f), kit.Range(0.5f, 1f),
                LevelMaterials.Puddle, new Color(0.04f, 0.04f, 0.05f, 0.5f));

        // Light masts along the back, and the pools of light the fight moves through.
        for (var x = data.StartX - 4f; x > x1; x -= 14f)
        {
            Mast(kit, look, new Vector3(x, 0f, data.DepthBack - 1.1f));
            StreetFurniture.LightPool(kit, look, new Vector3(x, 0f, 0.3f), 10f, 0.3f);
        }

        StreetFurniture.WireFence(kit, new Vector3(x0, 0f, FenceZ), new Vector3(x1, 0f, FenceZ), 2.6f);
        if (!data.BackSign.IsEmpty)
        {
            var signX = data.StartX - 10f;
            kit.Box(new Vector3(signX, 1.9f, FenceZ - 0.3f), new Vector3(0.2f, 3.8f, 0.2f), LevelMaterials.Metal, new Color(0.2f, 0.2f, 0.22f));
            NeonSign.Build(kit, data.BackSign.Text, new Vector3(signX, 4.3f, FenceZ - 0.1f), 0.8f, data.BackSign.Tube);
        }

        Overpass(kit, look, x0 + 20f, x1 - 20f);
        CityBlocks.Skyline(kit, look, x0 + 20f, x1 - 20f);
    }

    /// <summary>A parked car, nose to the fence: body, cabin with dark glass, wheels, rear lights toward the lane.</summary>
    private static void Car(SceneryKit kit, StageLook look, Vector3 foot, Color paint)
    {
        kit.Box(foot + new Vector3(0f, 0.55f, 0f), new Vector3(1.8f, 0.65f, 4.2f), LevelMaterials.Metal, paint);
        kit.Box(foot + new Vector3(0f, 1.12f, -0.2f), new Vector3(1.6f, 0.55f, 2.2f), LevelMaterials.Metal, paint * 0.9f);
        kit.Quad(foot + new Vector3(0f, 1.1f, 0.92f), 1.45f, 0.42f, LevelMaterials.Glass, new Color(0.15f, 0.2f, 0.3f) + look.SkyHorizon * 0.2f);
        var tyre = new Color(0.06f, 0.06f, 0.07f);
        foreach (var (dx, dz) in new[] { (0.85f, 1.3f), (-0.85f, 1.3f), (0.85f, -1.3f), (-0.85f, -1.3f) })
            kit.Piece("Wheel", SceneryKit.UnitCylinder, LevelMaterials.Metal, tyre, foot + new Vector3(dx, 0.32f, dz), Quat.Euler(0f, 0f, 90f),
                new Vector3(0.64f, 0.22f, 0.64f));
        var red = new Color(0.9f, 0.1f, 0.08f);
        kit.Box(foot + new Vector3(0.6f, 0.72f, 2.11f), new Vector3(0.35f, 0.14f, 0.03f), LevelMaterials.Lamp, red);
        kit.Box(foot + new Vector3(-0.6f, 0.72f, 2.11f), new Vector3(0.35f, 0.14f, 0.03f), LevelMaterials.Lamp, red);
        kit.GroundQuad(foot + new Vector3(0f, 0.004f, 0f), 2f, 4.4f, LevelMaterials.Puddle, new Color(0f, 0f, 0f, 0.45f));
    }

    private static void Mast(SceneryKit kit, StageLook look, Vector3 foot)
    {
        const float Height = 9f;
        var iron = new Color(0.25f, 0.26f, 0.28f);
        kit.Box(foot + new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.6f, 0.6f), LevelMaterials.Concrete, new Color(0.6f, 0.6f, 0.6f));
        kit.Cylinder(foot + new Vector3(0f, 0.6f, 0f), 0.12f, Height - 0.6f, LevelMaterials.Metal, iron);
        var head = foot + new Vector3(0f, Height, 0.2f);
        kit.Box(head, new Vector3(1.8f, 0.1f, 0.1f), LevelMaterials.Metal, iron);
        foreach (var dx in new[] { 0.65f, -0.65f })
        {
            kit.Box(head + new Vector3(dx, -0.18f, 0.15f), new Vector3(0.5f, 0.2f, 0.35f), LevelMaterials.Metal, iron);
            kit.Box(head + new Vector3(dx, -0.3f, 0.15f), new Vector3(0.42f, 0.05f, 0.28f), LevelMaterials.Lamp, look.WindowLight * 1.2f);
        }
        kit.Halo(head + new Vector3(0f, -0.35f, 0.4f), 4.2f, 2.4f, look.WindowLight, 0.7f);
    }

    /// <summary>The elevated road behind the lot: a deck on round pillars, lamps along its rail, its underside in shadow.</summary>
    private static void Overpass(SceneryKit kit, StageLook look, float fromX, float toX)
    {
        const float DeckY = 7.5f, Deck = 1.3f;
        var concrete = new Color(0.5f, 0.5f, 0.52f);
        var mid = (fromX + toX) * 0.5f;
        var length = fromX - toX;
        kit.TexturedBox(new Vector3(mid, DeckY, OverpassZ), new Vector3(length, Deck, 3f), LevelMaterials.Concrete, concrete);
        kit.Box(new Vector3(mid, DeckY + Deck * 0.5f + 0.45f, OverpassZ + 1.4f), new Vector3(length, 0.9f, 0.2f), LevelMaterials.Concrete, concrete * 0.9f);
        for (var x = fromX - 6f; x > toX; x -= 16f)
            kit.Cylinder(new Vector3(x, -0.5f, OverpassZ), 0.7f, DeckY + 0.5f - Deck * 0.5f, LevelMaterials.Concrete, concrete * 0.8f);
        for (var x = fromX - 3f; x > toX; x -= 8f)
        {
            var lamp = new Vector3(x, DeckY + Deck * 0.5f + 2.2f, OverpassZ + 1.5f);
            kit.Box(lamp - new Vector3(0f, 1.1f, 0f), new Vector3(0.08f, 2.2f, 0.08f), LevelMaterials.Metal, new Color(0.2f, 0.2f, 0.22f));
            kit.Box(lamp, new Vector3(0.5f, 0.12f, 0.25f), LevelMaterials.Lamp, look.WindowLight);
            kit.Halo(lamp + new Vector3(0f, -0.1f, 0.2f), 2f, 2f, look.WindowLight, 0.6f);
        }
    }
}
