using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// A night market in an old alley: worn paving, a row of stalls under striped awnings with their goods and a
/// bare bulb each, strings of paper lanterns across the lane overhead, the shops and flats of the old town
/// behind, and a painted gate at each end. Everything tall stands behind the fight; in front only the ground.
/// </summary>
public static class MarketScenery
{
    /// <summary>Where the stalls' counters stand: a good step behind the back edge of the fight.</summary>
    private const float StallLine = -3.6f;

    private const float BuildingLine = -8.5f;

    private static readonly Color[] Canvas =
    {
        new(0.85f, 0.18f, 0.15f), new(0.95f, 0.6f, 0.1f), new(0.15f, 0.5f, 0.45f), new(0.8f, 0.25f, 0.55f), new(0.2f, 0.35f, 0.75f),
    };

    private static readonly Color[] Goods =
    {
        new(0.95f, 0.45f, 0.1f), new(0.9f, 0.85f, 0.2f), new(0.45f, 0.75f, 0.2f), new(0.85f, 0.15f, 0.2f), new(0.6f, 0.35f, 0.75f),
    };

    public static void Build(StageData data, SceneryKit kit)
    {
        var look = data.Look;
        var x0 = data.StartX + 18f;
        var x1 = data.EndX - 18f;
        var mid = (x0 + x1) * 0.5f;
        var length = x0 - x1;

        // Old paving from the shop fronts to under the camera, a gutter down the middle of the lane.
        kit.TexturedBox(new Vector3(mid, -0.25f, (BuildingLine + 10f) * 0.5f), new Vector3(length, 0.5f, 10f - BuildingLine),
            LevelMaterials.Paving, new Color(0.78f, 0.7f, 0.66f));
        kit.GroundQuad(new Vector3(mid, 0.004f, data.DepthFront + 1.4f), length, 0.35f, LevelMaterials.Plain, new Color(0.16f, 0.14f, 0.15f));
        for (var x = x0 - kit.Range(2f, 6f); x > x1; x -= kit.Range(5f, 9f))
        {
            // Trodden fruit, wet patches, cardboard: a market's floor at the end of the day.
            var z = kit.Range(data.DepthBack, data.DepthFront + 3f);
            if (kit.Chance(0.5f))
                kit.GroundQuad(new Vector3(x, 0.006f, z), kit.Range(0.6f, 1.1f), kit.Range(0.4f, 0.8f), LevelMaterials.Plain, new Color(0.55f, 0.42f, 0.28f));
            else
                kit.GroundQuad(new Vector3(x, 0.007f, z), kit.Range(1.2f, 2.4f), kit.Range(0.6f, 1.2f), LevelMaterials.Puddle,
                    Color.Lerp(look.SkyHorizon, look.WindowLight, 0.5f).WithAlpha(0.4f));
        }

        CityBlocks.Row(kit, look, x0 + 8f, x1 - 8f, BuildingLine, 0f);

        // The stalls, shoulder to shoulder, now and then a gap with crates stacked in it.
        var index = 0;
        for (var x = data.StartX + 14f; x > x1 + 4f; index++)
        {
            if (index % 5 == 4)
            {
                StackedCrates(kit, new Vector3(x - 1.2f, 0f, StallLine - 0.3f));
                x -= 2.6f;
                continue;
            }
            var width = kit.Pick(new[] { 3.4f, 3.8f, 4.2f });
            Stall(kit, look, x - width * 0.5f, width);
            x -= width + 0.3f;
        }

        // Lanterns strung across the lane, over the fight's heads: the market's own light.
        for (var x = data.StartX + 12f; x > x1; x -= 7f)
            LanternString(kit, look, x, x - 7f, 4.9f, -1.4f);
        for (var x = data.StartX + 15.5f; x > x1; x -= 7f)
            LanternString(kit, look, x, x - 7f, 5.3f, 1.2f);

        Gate(kit, data.StartX + 1.2f, data.DepthBack - 1.2f, data.DepthFront + 1.8f);
        Gate(kit, data.EndX - 1.2f, data.DepthBack - 1.2f, data.DepthFront + 1.8f);
        CityBlocks.Skyline(kit, look, x0 + 20f, x1 - 20f);
    }

    /// <summary>One stall: a counter with its goods, posts, a striped awning leaning out, a bulb and its light.</summary>
    private static void Stall(SceneryKit kit, StageLook look, float cx, float width)
    {
        var canvas = kit.Pick(Canvas);
        var wood = new Color(0.42f, 0.28f, 0.18f);
        var z = StallLine;
        // The counter's front and top are what the camera sees; its back stays open.
        kit.Box(new Vector3(cx, 0.5f, z - 0.4f), new Vector3(width, 1f, 0.9f), LevelMaterials.Wood, wood);
        kit.Box(new Vector3(cx, 0.72f, z + 0.08f), new Vector3(width + 0.05f, 0.28f, 0.06f), LevelMaterials.Awning, canvas * 0.85f);
        // Goods heaped on the counter: crates of fruit, round and bright.
        for (var gx = cx + width * 0.5f - 0.35f; gx > cx - width * 0.5f + 0.3f; gx -= 0.62f)
        {
            var colour = kit.Pick(Goods);
            kit.Box(new Vector3(gx, 1.08f, z - 0.35f), new Vector3(0.56f, 0.16f, 0.5f), LevelMaterials.Wood, new Color(0.7f, 0.55f, 0.38f));
            kit.Sphere(new Vector3(gx + 0.1f, 1.24f, z - 0.25f), 0.13f, LevelMaterials.Metal, colour);
            kit.Sphere(new Vector3(gx - 0.12f, 1.24f, z - 0.3f), 0.13f, LevelMaterials.Metal, colour * 0.9f);
            kit.Sphere(new Vector3(gx, 1.36f, z - 0.4f), 0.12f, LevelMaterials.Metal, colour * 1.1f);
        }
        // Posts at the corners and the awning over it all, tipped toward the lane.
        var iron = new Color(0.18f, 0.16f, 0.16f);
        kit.Box(new Vector3(cx + width * 0.5f - 0.06f, 1.3f, z + 0.05f), new Vector3(0.08f, 2.6f, 0.08f), LevelMaterials.Metal, iron);
        kit.Box(new Vector3(cx - width * 0.5f + 0.06f, 1.3f, z + 0.05f), new Vector3(0.08f, 2.6f, 0.08f), LevelMaterials.Metal, iron);
        kit.Box(new Vector3(cx, 2.72f, z - 0.3f), new Vector3(width + 0.3f, 0.05f, 1.5f), LevelMaterials.Awning, canvas, 0f, 0f, 18f);
        kit.Box(new Vector3(cx, 2.42f, z + 0.42f), new Vector3(width + 0.3f, 0.28f, 0.04f), LevelMaterials.Awning, canvas * 0.9f);
        // A bare bulb under the awning, and the warm light it throws on the counter and the stones.
        var bulb = new Vector3(cx, 2.2f, z + 0.1f);
        kit.Sphere(bulb, 0.09f, LevelMaterials.Lamp, look.WindowLight * 1.2f);
        kit.Halo(bulb + new Vector3(0f, 0f, 0.15f), 2.4f, 1.9f, look.WindowLight, 0.6f);
        StreetFurniture.LightPool(kit, look, new Vector3(cx, 0f, z + 1.4f), 3.6f, 0.25f);
        // A hand-painted price board on some.
        if (kit.Chance(0.5f))
            kit.Quad(new Vector3(cx + width * 0.25f, 1.75f, z + 0.12f), 0.7f, 0.45f, LevelMaterials.Poster, new Color(0.95f, 0.92f, 0.8f));
    }

    private static void StackedCrates(SceneryKit kit, Vector3 foot)
    {
        var count = kit.Range(2, 5);
        for (var i = 0; i < count; i++)
            kit.Box(foot + new Vector3((i % 2) * -0.72f, 0.33f + (i / 2) * 0.66f, 0f), new Vector3(0.66f, 0.66f, 0.66f), LevelMaterials.Wood,
                new Color(0.75f, 0.6f, 0.45f), kit.Range(-10f, 10f));
    }

    /// <summary>Paper lanterns on a sagging line across x0..x1 at height <paramref name="y"/> and depth <paramref name="z"/>.</summary>
    private static void LanternString(SceneryKit kit, StageLook look, float x0, float x1, float y, float z)
    {
        const int Lanterns = 5;
        var cord = new Color(0.08f, 0.07f, 0.08f);
        Vector3 At(float t) => new(x0 + (x1 - x0) * t, y - 0.6f * 4f * t * (1f - t), z);
        for (var i = 0; i < Lanterns; i++)
        {
            float t0 = i / (float)Lanterns, t1 = (i + 1) / (float)Lanterns;
            kit.Bar(At(t0), At(t1), 0.02f, 0.02f, LevelMaterials.Plain, cord);
            var p = At((i + 0.5f) / Lanterns) - new Vector3(0f, 0.32f, 0f);
            var colour = i % 2 == 0 ? new Color(1f, 0.25f, 0.15f) : new Color(1f, 0.62f, 0.2f);
            kit.Piece("Lantern", SceneryKit.UnitSphere, LevelMaterials.Lamp, colour, p, Quaternion.Identity, new Vector3(0.38f, 0.46f, 0.38f));
            kit.Box(p + new Vector3(0f, 0.26f, 0f), new Vector3(0.2f, 0.06f, 0.2f), LevelMaterials.Plain, cord);
            kit.Halo(p + new Vector3(0f, 0f, 0.2f), 1.3f, 1.3f, colour, 0.55f);
        }
        StreetFurniture.LightPool(kit, look, new Vector3((x0 + x1) * 0.5f, 0f, z + 0.5f), 5f, 0.12f);
    }

    /// <summary>A painted wooden gate across the lane at x, its name board lit: where the market starts and ends.</summary>
    private static void Gate(SceneryKit kit, float x, float zBack, float zFront)
    {
        var red = new Color(0.7f, 0.12f, 0.1f);
        kit.Box(new Vector3(x, 2.4f, zBack), new Vector3(0.4f, 4.8f, 0.4f), LevelMaterials.Metal, red);
        kit.Box(new Vector3(x, 2.4f, zFront), new Vector3(0.4f, 4.8f, 0.4f), LevelMaterials.Metal, red);
        kit.Box(new Vector3(x, 4.9f, (zBack + zFront) * 0.5f), new Vector3(0.5f, 0.35f, zFront - zBack + 1.4f), LevelMaterials.Metal, red * 0.85f);
        kit.Box(new Vector3(x, 5.35f, (zBack + zFront) * 0.5f), new Vector3(0.7f, 0.2f, zFront - zBack + 2.2f), LevelMaterials.Plain,
            new Color(0.12f, 0.1f, 0.1f));
        NeonSign.LightBox(kit, "MARKET", new Vector3(x, 4.3f, zBack + 0.6f), 0.32f, new Color(1f, 0.8f, 0.35f));
    }
}
