using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// A city street at dusk: the road with its lane marks and a crossing, curbs and sidewalks both sides, shops and
/// flats along the back, lamps, hydrants, rubbish, the skyline, and a road-works barrier where the street ends.
/// </summary>
public static class StreetScenery
{
    /// <summary>Where the fronts of the buildings stand.</summary>
    public const float BuildingLine = -7.5f;

    private const float SidewalkTop = 0.14f;

    public static void Build(StageData data, SceneryKit kit)
    {
        var look = data.Look;
        var x0 = data.StartX + 18f;
        var x1 = data.EndX - 18f;
        var length = x0 - x1;
        var mid = (x0 + x1) * 0.5f;
        var roadBack = data.DepthBack - 0.4f;
        // Two lanes: the fight fills the far one, the near one runs under the camera.
        var roadFront = data.DepthFront + 6f;

        // The road, and the sidewalks behind and in front of it, each behind a curb.
        kit.TexturedBox(new Vector3(mid, -0.25f, (roadBack + roadFront) * 0.5f), new Vector3(length, 0.5f, roadFront - roadBack),
            LevelMaterials.Asphalt, look.RoadTint);
        Sidewalk(kit, mid, length, BuildingLine, roadBack, -1f);
        Sidewalk(kit, mid, length, roadFront + 4f, roadFront, 1f);

        LaneMarks(kit, data, x0, x1, roadBack, roadFront);
        Crossing(kit, data.ArenaStartX(1) - 3.5f, roadBack, roadFront);
        Crossing(kit, data.ArenaStartX(Math.Max(0, data.ArenaLengths.Length - 1)) - 5f, roadBack, roadFront);
        for (var i = 0; i < 5; i++)
        {
            var x = kit.Range(x1 + 10f, x0 - 10f);
            kit.Piece("Manhole", ManholeMesh, LevelMaterials.Metal, new Color(0.2f, 0.2f, 0.21f), new Vector3(x, 0.008f, kit.Range(-1.5f, 1.5f)),
                Quaternion.Identity, Vector3.One);
        }

        // Tar patches and puddles: the road has been there a while, and it rained this afternoon.
        for (var x = x0 - kit.Range(2f, 8f); x > x1; x -= kit.Range(6f, 14f))
        {
            var z = kit.Range(roadBack + 0.8f, roadFront - 0.5f);
            kit.GroundQuad(new Vector3(x, 0.003f, z), kit.Range(1.5f, 3.5f), kit.Range(1f, 2.2f), LevelMaterials.Puddle, new Color(0.05f, 0.05f, 0.07f, 0.3f));
        }
        for (var x = x0 - kit.Range(4f, 10f); x > x1; x -= kit.Range(9f, 18f))
        {
            var z = kit.Range(data.DepthFront + 1.2f, roadFront - 0.8f);
            kit.GroundQuad(new Vector3(x, 0.01f, z), kit.Range(1.6f, 3.2f), kit.Range(0.7f, 1.2f), LevelMaterials.Puddle,
                Color.Lerp(look.SkyHorizon, look.SkyTop, 0.5f).WithAlpha(0.55f));
        }

        if (look.Wetness > 0f) WetRoad(kit, look, data.StartX, x0, x1, roadBack, roadFront);

        CityBlocks.Row(kit, look, x0 + 8f, x1 - 8f, BuildingLine, SidewalkTop);

        // Lamps every dozen units along the back sidewalk, at the edges of the opening view.
        for (var x = LampStart(data.StartX); x > x1; x -= LampSpacing)
            StreetFurniture.Lamp(kit, look, new Vector3(x, SidewalkTop, roadBack - 0.7f));
        for (var x = data.StartX - 11f; x > x1; x -= kit.Range(14f, 22f))
            StreetFurniture.Hydrant(kit, new Vector3(x, SidewalkTop, roadBack - 0.55f));
        for (var x = data.StartX - 2f; x > x1; x -= kit.Range(9f, 16f))
            StreetFurniture.Bags(kit, new Vector3(x, SidewalkTop, BuildingLine + 0.6f));
        // Trees in planters between the lamps, a bench here and there.
        for (var x = data.StartX + 25f; x > x1; x -= 12f)
        {
            StreetFurniture.Tree(kit, new Vector3(x + kit.Range(-1f, 1f), SidewalkTop, roadBack - 1.6f));
            if (kit.Chance(0.4f)) StreetFurniture.Bench(kit, new Vector3(x - 3f, SidewalkTop, BuildingLine + 1.2f));
        }

        // On the last wall itself, so the view's right edge shows why the street ends there.
        RoadWorks(kit, data.EndX + 0.45f, roadBack, roadFront);
        CityBlocks.Skyline(kit, look, x0 + 20f, x1 - 20f);
    }

    /// <summary>
    /// After rain: puddles all over the road catching the sky's glow and the neon's colours, and a faint sheen of
    /// the city light along the far lane.
    /// </summary>
    private static void WetRoad(SceneryKit kit, StageLook look, float startX, float x0, float x1, float roadBack, float roadFront)
    {
        Color[] mirrored = { look.SkyHorizon, new(1f, 0.3f, 0.65f), new(0.3f, 0.85f, 1f), look.WindowLight };
        var step = 7f - 4f * look.Wetness;
        for (var x = x0 - kit.Range(1f, 4f); x > x1; x -= kit.Range(step, step * 1.8f))
        {
            var z = kit.Range(roadBack + 0.5f, roadFront - 0.5f);
            var colour = Color.Lerp(look.SkyTop, kit.Pick(mirrored), 0.7f).WithAlpha(0.3f + 0.35f * look.Wetness);
            kit.GroundQuad(new Vector3(x, 0.009f, z), kit.Range(1.4f, 3.6f), kit.Range(0.6f, 1.6f), LevelMaterials.Puddle, colour);
        }
        for (var x = x0 - 6f; x > x1; x -= 16f)
            StreetFurniture.LightPool(kit, look, new Vector3(x, 0f, roadBack + 1.6f), 14f, 0.1f * look.Wetness);
        // Each lamp mirrored in the road: a long streak from the curb toward the camera.
        for (var x = LampStart(startX); x > x1; x -= LampSpacing)
        {
            kit.GroundQuad(new Vector3(x, 0.012f, roadBack + 3.2f), 1.2f, 6.5f, LevelMaterials.LightPool, look.WindowLight * (0.7f * look.Wetness));
            kit.GroundQuad(new Vector3(x, 0.013f, roadBack + 1.6f), 0.6f, 2.6f, LevelMaterials.LightPool, look.WindowLight * (0.5f * look.Wetness));
        }
    }

    private static void Sidewalk(SceneryKit kit, float mid, float length, float outer, float curbLine, float side)
    {
        var near = curbLine + side * 0.2f;
        var depth = MathF.Abs(outer - near);
        kit.TexturedBox(new Vector3(mid, SidewalkTop - 0.25f, (outer + near) * 0.5f), new Vector3(length, 0.5f, depth),
            LevelMaterials.Paving, new Color(0.9f, 0.88f, 0.9f));
        kit.Box(new Vector3(mid, SidewalkTop * 0.5f + 0.005f, curbLine + side * 0.1f), new Vector3(length, SidewalkTop + 0.01f, 0.2f),
            LevelMaterials.Plain, new Color(0.62f, 0.61f, 0.6f));
        // The gutter: a darker band where the road meets the curb.
        kit.GroundQuad(new Vector3(mid, 0.004f, curbLine - side * 0.2f), length, 0.4f, LevelMaterials.Plain, new Color(0.13f, 0.13f, 0.15f));
    }

    private static void LaneMarks(SceneryKit kit, StageData data, float x0, float x1, float roadBack, float roadFront)
    {
        var yellow = new Color(0.95f, 0.75f, 0.25f);
        var white = new Color(0.85f, 0.85f, 0.82f);
        var mid = (x0 + x1) * 0.5f;
        var length = x0 - x1;
        // The double line between the two lanes, just in front of the fight.
        var centre = data.DepthFront + 0.75f;
        kit.GroundQuad(new Vector3(mid, 0.006f, centre - 0.09f), length, 0.1f, LevelMaterials.Plain, yellow);
        kit.GroundQuad(new Vector3(mid, 0.006f, centre + 0.09f), length, 0.1f, LevelMaterials.Plain, yellow);
        // Dashes down the middle of the near lane, and the edge line along the far curb.
        for (var x = x0 - 1f; x > x1; x -= 4.5f)
            kit.GroundQuad(new Vector3(x, 0.006f, (centre + roadFront) * 0.5f), 2.2f, 0.15f, LevelMaterials.Plain, white);
        kit.GroundQuad(new Vector3(mid, 0.006f, roadBack + 0.45f), length, 0.1f, LevelMaterials.Plain, white);
    }

    /// <summary>A zebra crossing at x, its stripes running across the road.</summary>
    private static void Crossing(SceneryKit kit, float x, float roadBack, float roadFront)
    {
        var white = new Color(0.86f, 0.86f, 0.84f);
        var depth = roadFront - roadBack - 1.2f;
        var z = (roadBack + roadFront) * 0.5f;
        for (var i = 0; i < 6; i++)
            kit.GroundQuad(new Vector3(x - i * 0.9f, 0.007f, z), 0.45f, depth, LevelMaterials.Plain, white);
    }

    /// <summary>Barriers and a fence across the road: the street goes no further.</summary>
    private static void RoadWorks(SceneryKit kit, float x, float roadBack, float roadFront)
    {
        StreetFurniture.WireFence(kit, new Vector3(x - 0.9f, 0f, roadBack - 0.6f), new Vector3(x - 0.9f, 0f, roadFront + 0.6f), 2.4f);
        for (var z = roadBack + 0.3f; z < roadFront; z += 1.5f)
        {
            kit.TexturedBox(new Vector3(x, 0.75f, z), new Vector3(0.14f, 0.3f, 1.3f), LevelMaterials.Hazard, Color.white);
            kit.Box(new Vector3(x, 0.35f, z - 0.55f), new Vector3(0.1f, 0.7f, 0.1f), LevelMaterials.Metal, new Color(0.85f, 0.85f, 0.85f));
            kit.Box(new Vector3(x, 0.35f, z + 0.55f), new Vector3(0.1f, 0.7f, 0.1f), LevelMaterials.Metal, new Color(0.85f, 0.85f, 0.85f));
        }
        // A warning lamp blinking on the barrier would need a component; a steady one says it just as well.
        kit.Box(new Vector3(x, 1.02f, 0f), new Vector3(0.2f, 0.2f, 0.2f), LevelMaterials.Neon, new Color(1f, 0.55f, 0.1f));
        kit.Halo(new Vector3(x, 1.02f, 0.2f), 1.2f, 1.2f, new Color(1f, 0.55f, 0.1f), 0.9f);
    }

    /// <summary>Lamps stand every dozen units along the back sidewalk, at the edges of the opening view.</summary>
    private const float LampSpacing = 12f;

    private static float LampStart(float startX) => startX + 35.5f;

    private static Mesh? _manhole;
    private static Mesh ManholeMesh => _manhole ??= MeshFactory.Cylinder(0.45f, 0.016f, 16);
}
