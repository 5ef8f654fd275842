using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The harbour at night: a concrete quay whose edge drops into black water toward the camera (bollards and tyre
/// fenders along it, the floodlights mirrored on the water), stacked shipping containers behind the fight,
/// floodlight masts, and the gantry cranes and a freighter against the sky far back.
/// </summary>
public static class DocksScenery
{
    /// <summary>The quay's edge over the water, toward the camera.</summary>
    private const float EdgeZ = 3.7f;

    private const float WaterY = -1.3f;

    /// <summary>The front of the first row of containers.</summary>
    private const float StackLine = -3.5f;

    private static readonly Color[] Paint =
    {
        new(0.7f, 0.2f, 0.14f), new(0.15f, 0.35f, 0.65f), new(0.2f, 0.5f, 0.3f), new(0.9f, 0.55f, 0.12f), new(0.75f, 0.75f, 0.72f),
        new(0.45f, 0.2f, 0.45f),
    };

    public static void Build(StageData data, SceneryKit kit)
    {
        var look = data.Look;
        var x0 = data.StartX + 18f;
        var x1 = data.EndX - 18f;
        var mid = (x0 + x1) * 0.5f;
        var length = x0 - x1;
        var flood = look.WindowLight;

        // The quay, its front face over the water and the edge's hazard paint.
        kit.TexturedBox(new Vector3(mid, (WaterY - 0.5f) * 0.5f, (StackLine - 7f + EdgeZ) * 0.5f), new Vector3(length, -WaterY + 0.5f, EdgeZ - StackLine + 7f),
            LevelMaterials.Concrete, new Color(0.62f, 0.64f, 0.66f));
        kit.TexturedBox(new Vector3(mid, 0.004f, EdgeZ - 0.2f), new Vector3(length, 0.01f, 0.4f), LevelMaterials.Hazard, Color.white);
        for (var x = x0 - 2f; x > x1; x -= 6f)
        {
            Bollard(kit, new Vector3(x, 0f, EdgeZ - 0.45f));
            kit.Piece("Fender", SceneryKit.UnitCylinder, LevelMaterials.Metal, new Color(0.07f, 0.07f, 0.08f), new Vector3(x - 3f, -0.55f, EdgeZ + 0.12f),
                Quat.Euler(90f, 0f, 0f), new Vector3(0.8f, 0.25f, 0.8f));
        }
        // Rails for the quay cranes, and tie-down marks, painted into the concrete.
        kit.GroundQuad(new Vector3(mid, 0.005f, data.DepthBack - 0.4f), length, 0.12f, LevelMaterials.Metal, new Color(0.35f, 0.33f, 0.32f));
        kit.GroundQuad(new Vector3(mid, 0.005f, data.DepthFront + 1.2f), length, 0.12f, LevelMaterials.Metal, new Color(0.35f, 0.33f, 0.32f));

        // Black water to the camera and under it, the lights lying on it in long streaks.
        kit.TexturedBox(new Vector3(mid, WaterY - 0.05f, EdgeZ + 15f), new Vector3(length, 0.1f, 30f), LevelMaterials.Water, look.FogColor * 0.9f);

        // Two rows of containers behind the fight, stacked one to three high; gaps show the second row.
        Containers(kit, data.StartX + 14f, x1, StackLine, 2, 0.3f);
        Containers(kit, x0 + 4f, x1, StackLine - 3.2f, 3, 0.2f);

        // Floodlight masts over the stacks, each pouring sodium light on the quay and mirrored in the water.
        for (var x = data.StartX - 6f; x > x1; x -= 15f)
        {
            Mast(kit, look, new Vector3(x, 0f, StackLine + 0.5f), 10f);
            StreetFurniture.LightPool(kit, look, new Vector3(x, 0f, 0.5f), 11f, 0.3f);
            kit.GroundQuad(new Vector3(x, WaterY + 0.01f, EdgeZ + 3.5f), 1.4f, 6f, LevelMaterials.LightPool, flood * 0.5f);
        }

        // Far back: the cranes, a freighter at its berth, and the city on the far shore.
        for (var x = data.StartX - 10f; x > x1 - 10f; x -= 34f)
            Crane(kit, look, new Vector3(x, 0f, -26f), kit.Pick(new[] { new Color(0.85f, 0.6f, 0.12f), new Color(0.75f, 0.2f, 0.15f) }));
        Ship(kit, look, x0 - 20f, x0 - 90f, -34f);
        CityBlocks.Skyline(kit, look, x0 + 20f, x1 - 20f);

        // The quay ends at a chain-link fence on both sides.
        StreetFurniture.WireFence(kit, new Vector3(data.EndX - 0.6f, 0f, StackLine), new Vector3(data.EndX - 0.6f, 0f, EdgeZ - 0.3f), 2.6f);
        StreetFurniture.WireFence(kit, new Vector3(data.StartX + 0.6f, 0f, StackLine), new Vector3(data.StartX + 0.6f, 0f, EdgeZ - 0.3f), 2.6f);
    }

    private static void Bollard(SceneryKit kit, Vector3 foot)
    {
        var iron = new Color(0.1f, 0.1f, 0.11f);
        kit.Cylinder(foot, 0.2f, 0.42f, LevelMaterials.Metal, iron);
        kit.Cylinder(foot + new Vector3(0f, 0.42f, 0f), 0.27f, 0.08f, LevelMaterials.Metal, iron);
    }

    /// <summary>A row of container stacks with their fronts at <paramref name="front"/>; each box 6 long, 2.6 high.</summary>
    private static void Containers(SceneryKit kit, float fromX, float toX, float front, int maxHigh, float gaps)
    {
        const float Length = 6.1f, Height = 2.6f, Depth = 2.45f;
        for (var x = fromX; x > toX;)
        {
            if (kit.Chance(gaps))
            {
                x -= kit.Range(3f, 7f);
                continue;
            }
            var high = kit.Range(1, maxHigh + 1);
            for (var level = 0; level < high; level++)
            {
                var colour = kit.Pick(Paint) * kit.Range(0.85f, 1.05f);
                colour.a = 1f;
                var shift = kit.Range(-0.25f, 0.25f);
                var c = new Vector3(x - Length * 0.5f + shift, level * Height + Height * 0.5f, front - Depth * 0.5f);
                kit.TexturedBox(c, new Vector3(Length, Height - 0.04f, Depth), LevelMaterials.Corrugated, colour);
                // The frame round its face: darker corner posts and rails.
                kit.Box(c + new Vector3(0f, Height * 0.5f - 0.08f, Depth * 0.5f + 0.01f), new Vector3(Length, 0.12f, 0.04f), LevelMaterials.Metal, colour * 0.6f);
                kit.Box(c + new Vector3(0f, -Height * 0.5f + 0.1f, Depth * 0.5f + 0.01f), new Vector3(Length, 0.14f, 0.04f), LevelMaterials.Metal, colour * 0.6f);
                kit.Box(c + new Vector3(Length * 0.5f - 0.08f, 0f, Depth * 0.5f + 0.01f), new Vector3(0.14f, Height - 0.1f, 0.04f), LevelMaterials.Metal, colour * 0.6f);
                kit.Box(c + new Vector3(-Length * 0.5f + 0.08f, 0f, Depth * 0.5f + 0.01f), new Vector3(0.14f, Height - 0.1f, 0.04f), LevelMaterials.Metal, colour * 0.6f);
            }
            x -= Length + kit.Range(0.1f, 0.5f);
        }
    }

    /// <summary>A floodlight mast: a pole, a head of four lamps facing the quay, and their glare.</summary>
    private static void Mast(SceneryKit kit, StageLook look, Vector3 foot, float height)
    {
        var iron = new Color(0.22f, 0.22f, 0.24f);
        kit.Cylinder(foot, 0.14f, height, LevelMaterials.Metal, iron);
        var head = foot + new Vector3(0f, height, 0.3f);
        kit.Box(head, new Vector3(2f, 0.12f, 0.12f), LevelMaterials.Metal, iron);
        for (var i = 0; i < 4; i++)
            kit.Box(head + new Vector3(-0.75f + i * 0.5f, -0.2f, 0.1f), new Vector3(0.36f, 0.26f, 0.1f), LevelMaterials.Lamp, look.WindowLight * 1.2f);
        kit.Halo(head + new Vector3(0f, -0.2f, 0.4f), 4.5f, 2.6f, look.WindowLight, 0.75f);
    }

    /// <summary>
    /// A gantry crane seen side-on, drawn as steel bars: two A-frame legs, the girder across the top running out
    /// over the water, the machine house and the red lights that mark its top.
    /// </summary>
    private static void Crane(SceneryKit kit, StageLook look, Vector3 foot, Color paint)
    {
        const float Spread = 9f, Height = 17f, Boom = 24f;
        var t = 0.45f;
        Vector3 P(float x, float y) => foot + new Vector3(x, y, 0f);
        // The legs, their cross bracing and the portal beam.
        kit.Bar(P(Spread * 0.5f, 0f), P(Spread * 0.35f, Height), t, t, LevelMaterials.Metal, paint);
        kit.Bar(P(-Spread * 0.5f, 0f), P(-Spread * 0.35f, Height), t, t, LevelMaterials.Metal, paint);
        kit.Bar(P(Spread * 0.48f, 1.5f), P(-Spread * 0.48f, 1.5f), t * 0.8f, t, LevelMaterials.Metal, paint);
        kit.Bar(P(Spread * 0.46f, 3f), P(-Spread * 0.4f, Height * 0.6f), t * 0.5f, t, LevelMaterials.Metal, paint * 0.85f);
        kit.Bar(P(-Spread * 0.46f, 3f), P(Spread * 0.4f, Height * 0.6f), t * 0.5f, t, LevelMaterials.Metal, paint * 0.85f);
        // The girder: a long truss both ways from the top, deeper over the legs.
        kit.Bar(P(Boom * 0.6f, Height), P(-Boom, Height), t, t, LevelMaterials.Metal, paint);
        kit.Bar(P(Boom * 0.6f, Height + 1.4f), P(-Boom, Height + 1.1f), t * 0.7f, t, LevelMaterials.Metal, paint);
        for (var x = Boom * 0.6f; x > -Boom; x -= 3f)
            kit.Bar(P(x, Height), P(x - 1.5f, Height + 1.3f), t * 0.35f, t, LevelMaterials.Metal, paint * 0.9f);
        // Stays from the apex to the girder's ends.
        kit.Bar(P(0f, Height + 6f), P(Boom * 0.6f, Height + 1.4f), t * 0.3f, t, LevelMaterials.Metal, paint * 0.8f);
        kit.Bar(P(0f, Height + 6f), P(-Boom, Height + 1.1f), t * 0.3f, t, LevelMaterials.Metal, paint * 0.8f);
        kit.Bar(P(Spread * 0.35f, Height), P(0f, Height + 6f), t * 0.6f, t, LevelMaterials.Metal, paint);
        kit.Bar(P(-Spread * 0.35f, Height), P(0f, Height + 6f), t * 0.6f, t, LevelMaterials.Metal, paint);
        kit.Box(P(2f, Height + 2.3f), new Vector3(3.2f, 2f, 2.5f), LevelMaterials.Metal, paint * 0.9f);
        kit.Quad(P(2f, Height + 2.4f) + new Vector3(0f, 0f, 1.26f), 1.6f, 0.6f, LevelMaterials.Glass, look.WindowLight * 0.8f);
        var red = new Color(1f, 0.15f, 0.1f);
        foreach (var p in new[] { P(0f, Height + 6.2f), P(-Boom, Height + 1.5f), P(Boom * 0.6f, Height + 1.8f) })
        {
            kit.Box(p, new Vector3(0.35f, 0.35f, 0.35f), LevelMaterials.Neon, red);
            kit.Halo(p + new Vector3(0f, 0f, 0.3f), 2.2f, 2.2f, red, 0.8f);
        }
    }

    /// <summary>A freighter at its berth: a long dark hull, containers on deck, the white bridge with lit windows.</summary>
    private static void Ship(SceneryKit kit, StageLook look, float x0, float x1, float z)
    {
        var hull = new Color(0.12f, 0.14f, 0.2f);
        var length = x0 - x1;
        var cx = (x0 + x1) * 0.5f;
        kit.Quad(new Vector3(cx, 1.5f, z), length, 5f, LevelMaterials.Metal, hull);
        kit.Quad(new Vector3(cx, -0.7f, z + 0.01f), length, 0.6f, LevelMaterials.Plain, new Color(0.5f, 0.12f, 0.1f));
        for (var x = x0 - 10f; x > x1 + 18f; x -= 6.3f)
        {
            var stacks = kit.Range(1, 4);
            for (var s = 0; s < stacks; s++)
                kit.Quad(new Vector3(x - 3f, 4.3f + s * 2.6f, z + 0.02f), 6f, 2.5f, LevelMaterials.Corrugated, kit.Pick(Paint) * 0.7f);
        }
        var bridgeX = x1 + 10f;
        kit.Quad(new Vector3(bridgeX, 7f, z + 0.02f), 8f, 6f, LevelMaterials.Plain, new Color(0.75f, 0.76f, 0.78f));
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 5; col++)
                if (kit.Chance(0.6f))
                    kit.Quad(new Vector3(bridgeX + 3f - col * 1.5f, 5.2f + row * 1.7f, z + 0.03f), 0.9f, 0.6f, LevelMaterials.Glass, look.WindowLight * 0.9f);
    }
}
