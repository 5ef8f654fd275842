using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// An underground platform: tiled floor with the yellow line along its edge, a drop to the track behind the
/// fight and a train standing there with its windows lit, tiled pillars, the tunnel wall with posters and the
/// station's name above the train, a low ceiling of strip lights, and the tunnel mouths at both ends.
/// No sky: the ceiling and the wall close the picture.
/// </summary>
public static class SubwayScenery
{
    /// <summary>The platform's edge over the track, a step behind the fight.</summary>
    private const float EdgeZ = -2.9f;

    private const float TrackY = -1.2f;

    private const float TrainZ = -4.6f;

    private const float TunnelWallZ = -7.2f;

    private const float CeilingY = 5.6f;

    private const float CarLength = 15f;

    private const float PillarSpacing = 9f;

    public static void Build(StageData data, SceneryKit kit, string stationName)
    {
        var look = data.Look;
        var x0 = data.StartX + 16f;
        var x1 = data.EndX - 16f;
        var mid = (x0 + x1) * 0.5f;
        var length = x0 - x1;
        var light = Color.Lerp(look.WindowLight, Color.white, 0.4f);

        // The platform, its edge and the warning line.
        kit.TexturedBox(new Vector3(mid, -0.6f, (EdgeZ + 10f) * 0.5f), new Vector3(length, 1.2f, 10f - EdgeZ), LevelMaterials.FloorTiles,
            new Color(0.85f, 0.88f, 0.84f));
        kit.GroundQuad(new Vector3(mid, 0.006f, EdgeZ + 0.35f), length, 0.3f, LevelMaterials.Plain, new Color(0.95f, 0.78f, 0.12f));
        kit.GroundQuad(new Vector3(mid, 0.005f, EdgeZ + 0.08f), length, 0.16f, LevelMaterials.Plain, new Color(0.7f, 0.7f, 0.68f));

        // The track bed, its rails, and the train over them.
        kit.Box(new Vector3(mid, TrackY - 0.1f, (EdgeZ + TunnelWallZ) * 0.5f), new Vector3(length, 0.2f, EdgeZ - TunnelWallZ), LevelMaterials.Plain,
            new Color(0.1f, 0.09f, 0.09f));
        for (var x = data.StartX + 14f; x > x1; x -= CarLength + 0.8f)
            Car(kit, look, x, x - CarLength);

        // The tunnel wall above the train: tiles, the name of the station and posters between the lamps.
        kit.MappedQuad(new Vector3(mid, (TrackY + CeilingY) * 0.5f, TunnelWallZ), length, CeilingY - TrackY, Vector2.Zero,
            new Vector2(length * 0.5f, (CeilingY - TrackY) * 0.5f), LevelMaterials.WallTiles, Color.Lerp(look.AmbientSky, Color.white, 0.6f));
        kit.Box(new Vector3(mid, 3.45f, TunnelWallZ + 0.05f), new Vector3(length, 0.3f, 0.06f), LevelMaterials.Plain, look.RimColor * 0.8f);
        // Between each pair of pillars: the station's name every third bay, a poster in a frame in the others.
        var posters = new[] { new Color(0.9f, 0.3f, 0.3f), new Color(0.3f, 0.6f, 0.95f), new Color(0.95f, 0.8f, 0.3f), new Color(0.6f, 0.85f, 0.5f) };
        var bay = 0;
        for (var x = data.StartX + 2.5f; x > x1; x -= PillarSpacing, bay++)
        {
            if (bay % 3 == 1)
            {
                NeonSign.LightBox(kit, stationName, new Vector3(x, 4.35f, TunnelWallZ + 0.2f), 0.42f, new Color(0.95f, 0.95f, 0.92f));
                continue;
            }
            kit.Quad(new Vector3(x, 4.3f, TunnelWallZ + 0.02f), 2.4f, 1.3f, LevelMaterials.Plain, new Color(0.1f, 0.1f, 0.1f));
            kit.Quad(new Vector3(x, 4.3f, TunnelWallZ + 0.03f), 2.2f, 1.1f, LevelMaterials.Poster, kit.Pick(posters));
        }

        // Pillars along the edge, clear of the fight, each with a bench and a bin on the platform beside it.
        for (var x = data.StartX - 2f; x > x1; x -= PillarSpacing)
        {
            kit.TexturedBox(new Vector3(x, CeilingY * 0.5f, EdgeZ - 0.05f), new Vector3(0.7f, CeilingY, 0.5f), LevelMaterials.WallTiles,
                new Color(0.75f, 0.85f, 0.8f));
            kit.Box(new Vector3(x, 2.3f, EdgeZ + 0.22f), new Vector3(0.72f, 0.12f, 0.04f), LevelMaterials.Plain, look.RimColor * 0.8f);
        }

        // The ceiling and its strip lights in two rows, the lit tubes facing down at the platform.
        kit.Box(new Vector3(mid, CeilingY + 0.15f, (TunnelWallZ + 9f) * 0.5f), new Vector3(length, 0.3f, 9f - TunnelWallZ), LevelMaterials.Concrete,
            new Color(0.4f, 0.42f, 0.42f));
        foreach (var z in new[] { -1.2f, 2.8f })
        {
            for (var x = data.StartX + 12f; x > x1; x -= 4.5f)
            {
                kit.Box(new Vector3(x, CeilingY - 0.12f, z), new Vector3(2.6f, 0.14f, 0.36f), LevelMaterials.Metal, new Color(0.25f, 0.26f, 0.27f));
                kit.Box(new Vector3(x, CeilingY - 0.21f, z), new Vector3(2.4f, 0.05f, 0.22f), LevelMaterials.Lamp, light * 1.1f);
                kit.Halo(new Vector3(x, CeilingY - 0.45f, z + 0.3f), 3.4f, 1.1f, light, 0.4f);
                StreetFurniture.LightPool(kit, look, new Vector3(x, 0f, z + 0.4f), 4f, 0.16f);
            }
        }

        // Hanging signs over the platform, seen under the lights: the way out, and the line.
        for (var x = data.StartX - 7f; x > x1; x -= 18f)
        {
            kit.Box(new Vector3(x, CeilingY - 0.45f, 0.4f), new Vector3(0.04f, 0.6f, 0.04f), LevelMaterials.Metal, new Color(0.2f, 0.2f, 0.2f));
            NeonSign.LightBox(kit, "EXIT", new Vector3(x, CeilingY - 0.95f, 0.4f), 0.28f, new Color(0.2f, 0.85f, 0.4f));
        }

        TunnelMouth(kit, data.StartX + 0.6f);
        TunnelMouth(kit, data.EndX - 0.6f);
    }

    /// <summary>One car of the train from x0 to x1: the body seen side-on, a stripe, lit windows and doors, the roof.</summary>
    private static void Car(SceneryKit kit, StageLook look, float x0, float x1)
    {
        var cx = (x0 + x1) * 0.5f;
        var width = x0 - x1;
        var bottom = TrackY + 0.35f;
        const float Height = 3.3f;
        var body = new Color(0.22f, 0.28f, 0.45f);
        var front = TrainZ + 1.2f;
        kit.Quad(new Vector3(cx, bottom + Height * 0.5f, front), width, Height, LevelMaterials.Metal, body);
        kit.Box(new Vector3(cx, bottom + Height + 0.12f, TrainZ), new Vector3(width - 0.2f, 0.26f, 2.3f), LevelMaterials.Metal, body * 0.75f);
        kit.Quad(new Vector3(cx, bottom + 0.75f, front + 0.01f), width, 0.3f, LevelMaterials.Lamp, new Color(0.95f, 0.5f, 0.1f));
        kit.Quad(new Vector3(cx, bottom + 2.45f, front + 0.01f), width, 0.1f, LevelMaterials.Lamp, new Color(0.95f, 0.5f, 0.1f));
        kit.Quad(new Vector3(cx, bottom + 0.1f, front + 0.01f), width, 0.2f, LevelMaterials.Plain, new Color(0.12f, 0.12f, 0.13f));
        var inside = Color.Lerp(look.WindowLight, new Color(1f, 0.9f, 0.7f), 0.5f) * 0.8f;
        inside.a = 1f;
        // Doors in pairs at a quarter and three quarters, windows between and beyond them.
        for (var i = 0; i < 2; i++)
        {
            var dx = x0 - width * (0.25f + 0.5f * i);
            kit.Quad(new Vector3(dx, bottom + 1.3f, front + 0.015f), 1.6f, 2.3f, LevelMaterials.Plain, body * 0.55f);
            kit.Quad(new Vector3(dx + 0.4f, bottom + 1.7f, front + 0.02f), 0.55f, 0.9f, LevelMaterials.Glass, inside);
            kit.Quad(new Vector3(dx - 0.4f, bottom + 1.7f, front + 0.02f), 0.55f, 0.9f, LevelMaterials.Glass, inside);
        }
        foreach (var wx in new[] { x0 - 1.5f, cx + 1.9f, cx - 1.9f, x1 + 1.5f })
            kit.Quad(new Vector3(wx, bottom + 1.75f, front + 0.015f), 2f, 0.95f, LevelMaterials.Glass, inside);
        kit.Halo(new Vector3(cx, bottom + 1.75f, front + 0.3f), width * 0.9f, 1.6f, inside, 0.2f);
    }

    /// <summary>Where the platform ends: the tunnel's black mouth in a tiled wall, a red lamp by it.</summary>
    private static void TunnelMouth(SceneryKit kit, float x)
    {
        kit.Box(new Vector3(x, CeilingY * 0.5f, (EdgeZ + 6f) * 0.5f), new Vector3(0.5f, CeilingY, 6f - EdgeZ), LevelMaterials.WallTiles,
            new Color(0.7f, 0.78f, 0.74f));
        kit.Box(new Vector3(x, (TrackY + 3.6f) * 0.5f, (EdgeZ + TunnelWallZ) * 0.5f), new Vector3(0.3f, 3.6f - TrackY, EdgeZ - TunnelWallZ),
            LevelMaterials.Plain, new Color(0.02f, 0.02f, 0.03f));
        kit.Box(new Vector3(x, 2.6f, EdgeZ - 0.4f), new Vector3(0.2f, 0.2f, 0.2f), LevelMaterials.Neon, new Color(1f, 0.15f, 0.1f));
        kit.Halo(new Vector3(x, 2.6f, EdgeZ - 0.2f), 1.2f, 1.2f, new Color(1f, 0.15f, 0.1f), 0.8f);
    }
}
