using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// A flat roof high over the city in a storm: wet tar felt with puddles, a parapet along the back with the city's
/// towers rising and falling away beyond it, vents, a water tank and a stair hut, a hotel's big neon sign on its
/// frame, the far skyline lit in the rain, and the rain itself in sheets in front of and behind the fight.
/// </summary>
public static class RooftopScenery
{
    private const float ParapetZ = -3.3f;

    private const float ParapetHeight = 1f;

    public static void Build(StageData data, SceneryKit kit, Transform weatherRoot)
    {
        var look = data.Look;
        var x0 = data.StartX + 18f;
        var x1 = data.EndX - 18f;
        var mid = (x0 + x1) * 0.5f;
        var length = x0 - x1;

        // The roof: tar felt from the parapet to the front edge, which drops away beyond the camera.
        kit.TexturedBox(new Vector3(mid, -0.25f, (ParapetZ + 9f) * 0.5f), new Vector3(length, 0.5f, 9f - ParapetZ), LevelMaterials.RoofFelt,
            look.RoadTint);
        for (var x = x0 - kit.Range(1f, 4f); x > x1; x -= kit.Range(3f, 6f))
        {
            var colour = Color.Lerp(look.SkyTop, look.SkyHorizon, kit.Range(0.3f, 0.8f)).WithAlpha(0.5f);
            kit.GroundQuad(new Vector3(x, 0.008f, kit.Range(data.DepthBack, data.DepthFront + 3f)), kit.Range(1.2f, 3f), kit.Range(0.6f, 1.4f),
                LevelMaterials.Puddle, colour);
        }
        // Seams in the felt, running toward the camera.
        for (var x = x0; x > x1; x -= 3f)
            kit.GroundQuad(new Vector3(x, 0.004f, (ParapetZ + 9f) * 0.5f), 0.06f, 9f - ParapetZ, LevelMaterials.Plain, new Color(0.1f, 0.1f, 0.11f));

        // The parapet and its coping.
        kit.TexturedBox(new Vector3(mid, ParapetHeight * 0.5f, ParapetZ - 0.2f), new Vector3(length, ParapetHeight, 0.4f), LevelMaterials.BrickBrown,
            new Color(0.8f, 0.8f, 0.85f));
        kit.Box(new Vector3(mid, ParapetHeight + 0.06f, ParapetZ - 0.2f), new Vector3(length, 0.12f, 0.55f), LevelMaterials.Concrete,
            new Color(0.6f, 0.6f, 0.62f));

        // Roof clutter along the parapet: vents, air-conditioning boxes, pipes, a dish.
        for (var x = data.StartX - 3f; x > data.EndX + 2f; x -= kit.Range(4f, 7f))
        {
            var z = ParapetZ + 0.55f;
            switch (kit.Range(0, 3))
            {
                case 0:
                    kit.Box(new Vector3(x, 0.45f, z), new Vector3(1.4f, 0.9f, 0.8f), LevelMaterials.Metal, new Color(0.55f, 0.57f, 0.58f));
                    kit.Piece("Fan", SceneryKit.UnitCylinder, LevelMaterials.Metal, new Color(0.2f, 0.2f, 0.22f), new Vector3(x, 0.91f, z), Quaternion.Identity,
                        new Vector3(0.7f, 0.04f, 0.7f));
                    break;
                case 1:
                    kit.Cylinder(new Vector3(x, 0f, z), 0.18f, 1.6f, LevelMaterials.Metal, new Color(0.5f, 0.5f, 0.52f));
                    kit.Piece("Cowl", SceneryKit.UnitSphere, LevelMaterials.Metal, new Color(0.45f, 0.45f, 0.47f), new Vector3(x, 1.65f, z), Quaternion.Identity,
                        new Vector3(0.5f, 0.3f, 0.5f));
                    break;
                default:
                    // An aerial on a short mast, its cross bars catching the light.
                    kit.Box(new Vector3(x, 1.5f, z), new Vector3(0.07f, 3f, 0.07f), LevelMaterials.Metal, new Color(0.35f, 0.35f, 0.38f));
                    for (var i = 0; i < 3; i++)
                        kit.Box(new Vector3(x, 2.3f + i * 0.3f, z), new Vector3(1.2f - i * 0.3f, 0.04f, 0.04f), LevelMaterials.Metal, new Color(0.5f, 0.5f, 0.52f));
                    break;
            }
        }
        StairHut(kit, look, data.StartX + 2.6f);
        WaterTank(kit, data.EndX + 4f, ParapetZ - 1.6f);

        // The hotel's sign on its frame over the next roof back, the storm's one warm light.
        var signX = (data.StartX + data.EndX) * 0.5f + 6f;
        var signBase = 3.2f;
        var iron = new Color(0.12f, 0.12f, 0.14f);
        for (var i = -2; i <= 2; i++)
            kit.Bar(new Vector3(signX + i * 3f, -2f, -10f), new Vector3(signX + i * 3f, signBase + 2.4f, -10f), 0.16f, 0.16f, LevelMaterials.Metal, iron);
        kit.Bar(new Vector3(signX + 6.5f, signBase - 0.2f, -10f), new Vector3(signX - 6.5f, signBase - 0.2f, -10f), 0.16f, 0.16f, LevelMaterials.Metal, iron);
        NeonSign.Build(kit, "GRAND HOTEL", new Vector3(signX, signBase + 1.1f, -9.8f), 1.4f, new Color(1f, 0.3f, 0.55f), board: false);

        // The city all round and below: towers that start far under the roof and stop above or below it.
        // Near roofs fall away below this one; further off the towers rise over it into the cloud.
        Towers(kit, look, x0 + 30f, x1 - 30f, -18f, -7f, 1f, LevelMaterials.Facade(2), 0.9f);
        Towers(kit, look, x0 + 40f, x1 - 40f, -34f, -2f, 16f, LevelMaterials.SkylineMid, 0.8f);
        CityBlocks.Skyline(kit, look, x0 + 20f, x1 - 20f);

        if (!look.Rain) return;
        Rain(weatherRoot, mid, length);
        weatherRoot.gameObject.AddComponent<LightningFlash>().seed = look.Seed;
    }

    /// <summary>The hut over the stairs: a door with a lamp, where the hero came up.</summary>
    private static void StairHut(SceneryKit kit, StageLook look, float x)
    {
        kit.TexturedBox(new Vector3(x, 1.5f, ParapetZ - 0.9f), new Vector3(3.4f, 3f, 1.8f), LevelMaterials.BrickRed, new Color(0.8f, 0.75f, 0.75f));
        kit.Box(new Vector3(x, 3.05f, ParapetZ - 0.9f), new Vector3(3.7f, 0.15f, 2.1f), LevelMaterials.Plain, new Color(0.15f, 0.14f, 0.15f));
        kit.Quad(new Vector3(x - 0.3f, 1.1f, ParapetZ + 0.01f), 1.1f, 2.2f, LevelMaterials.Metal, new Color(0.25f, 0.3f, 0.33f));
        kit.Box(new Vector3(x - 0.3f, 2.5f, ParapetZ + 0.1f), new Vector3(0.3f, 0.18f, 0.18f), LevelMaterials.Lamp, look.WindowLight);
        kit.Halo(new Vector3(x - 0.3f, 2.45f, ParapetZ + 0.3f), 2.4f, 2.4f, look.WindowLight, 0.7f);
        StreetFurniture.LightPool(kit, look, new Vector3(x - 0.3f, 0f, ParapetZ + 1.6f), 4f, 0.3f);
    }

    private static void WaterTank(SceneryKit kit, float x, float z)
    {
        var iron = new Color(0.15f, 0.14f, 0.15f);
        for (var i = 0; i < 4; i++)
            kit.Box(new Vector3(x + ((i & 1) == 0 ? -0.8f : 0.8f), 1.1f, z + (i < 2 ? -0.6f : 0.6f)), new Vector3(0.12f, 2.2f, 0.12f), LevelMaterials.Metal, iron);
        kit.Cylinder(new Vector3(x, 2.2f, z), 1.2f, 2.4f, LevelMaterials.Wood, new Color(0.34f, 0.24f, 0.18f));
        kit.Piece("Cone", MeshFactory.Cone(0.5f, 1f, 12), LevelMaterials.Plain, new Color(0.18f, 0.16f, 0.16f), new Vector3(x, 4.95f, z), Quaternion.Identity,
            new Vector3(2.6f, 0.8f, 2.6f));
        kit.Box(new Vector3(x, 5.6f, z), new Vector3(0.25f, 0.25f, 0.25f), LevelMaterials.Neon, new Color(1f, 0.15f, 0.1f));
        kit.Halo(new Vector3(x, 5.6f, z + 0.3f), 1.6f, 1.6f, new Color(1f, 0.15f, 0.1f), 0.7f);
    }

    /// <summary>A row of towers at depth <paramref name="z"/>, their tops between the two heights, their feet far below the roof.</summary>
    private static void Towers(SceneryKit kit, StageLook look, float fromX, float toX, float z, float minTop, float maxTop, Material facade, float shade)
    {
        for (var x = fromX; x > toX;)
        {
            var width = MathF.Round(kit.Range(6f, 12f));
            var top = MathF.Round(kit.Range(minTop, maxTop));
            const float Foot = -24f;
            var height = top - Foot;
            var cx = x - width * 0.5f;
            var tint = Color.Lerp(look.Skyline, Color.white, 0.35f) * shade;
            tint.a = 1f;
            kit.MappedQuad(new Vector3(cx, Foot + height * 0.5f, z), width, height, Vector2.Zero,
                new Vector2(width / 8f, height / 12f), facade, tint);
            kit.Box(new Vector3(cx, top + 0.2f, z - 0.3f), new Vector3(width + 0.2f, 0.4f, 0.8f), LevelMaterials.Plain, tint * 0.5f);
            x -= width + kit.Range(1f, 5f);
        }
    }

    /// <summary>Three sheets of rain: far, behind the fight and in front of it, each falling at its own speed.</summary>
    private static void Rain(Transform root, float midX, float length)
    {
        (float Z, float Height, float Alpha, float Speed, float Scale)[] sheets =
        {
            (-12f, 26f, 0.9f, 1.1f, 5f),
            (-3f, 12f, 0.8f, 1.7f, 3f),
            (3.2f, 10f, 0.35f, 2.3f, 2f),
        };
        foreach (var (z, height, alpha, speed, scale) in sheets)
        {
            var go = new GameObject("Rain", root);
            go.transform.position = new Vector3(midX, height * 0.5f - 2f, z);
            var material = new Material("Rain", new Color(0.75f, 0.82f, 1f, alpha), RainCurtain.Streaks)
            {
                transparent = true, blendMode = BlendMode.Additive, unlit = true, rim = 0f, outlineWidth = 0f,
            };
            var renderer = go.AddComponent<MeshRenderer>();
            // The streaks repeat across the sheet in the mesh itself: a print every few units, whatever its size.
            renderer.mesh = RainCurtain.Sheet(length, height, new Vector2(length / scale, height / (scale * 2f)));
            renderer.sharedMaterial = material;
            renderer.castShadows = false;
            var curtain = go.AddComponent<RainCurtain>();
            curtain.material = material;
            curtain.speed = speed;
        }
    }
}
