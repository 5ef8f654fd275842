/*
 * Builds small street props out of boxes, cylinders, spheres and ground quads, which the given
 * SceneryKit places. The methods hold no state of their own: each works from a position, usually
 * the foot of the prop, and only Lamp leans on another method here, LightPool. Boxes and spheres
 * are placed by their centre, cylinders by their base, which explains the half-height offsets.
 * Fence also draws random numbers from the kit, so its board count affects what the kit hands out
 * afterwards.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>The small things that make a street: lamps and their pools of light, fences, hydrants, bags and pallets.</summary>
public static class StreetFurniture
{
    private static readonly Color Iron = new(0.16f, 0.16f, 0.18f);

    /// <summary>A street lamp on the sidewalk at <paramref name="foot"/>, its head reaching out over the road (+z).</summary>
    public static void Lamp(SceneryKit kit, StageLook look, Vector3 foot, float height = 5.2f)
    {
        kit.Cylinder(foot, 0.12f, 0.5f, LevelMaterials.Metal, Iron);
        // The pole starts where the thicker base ends, so height must be more than 0.5. At 5.2 it
        // is 4.7 long and its top meets the arm.
        kit.Cylinder(foot + new Vector3(0f, 0.5f, 0f), 0.07f, height - 0.5f, LevelMaterials.Metal, Iron);
        var top = foot + new Vector3(0f, height, 0f);
        kit.Box(top + new Vector3(0f, 0f, 0.55f), new Vector3(0.1f, 0.1f, 1.2f), LevelMaterials.Metal, Iron);
        var head = top + new Vector3(0f, -0.12f, 1.1f);
        kit.Box(head, new Vector3(0.5f, 0.16f, 0.32f), LevelMaterials.Metal, Iron);
        kit.Box(head + new Vector3(0f, -0.1f, 0f), new Vector3(0.42f, 0.06f, 0.26f), LevelMaterials.Lamp, look.WindowLight * 1.2f);
        // Set 0.2 forward of the head, whose housing reaches only 0.16, so the glow isn't buried
        // in the metal.
        kit.Halo(head + new Vector3(0f, -0.15f, 0.2f), 2.2f, 2.2f, look.WindowLight, 0.75f);
        // Height is zero and not foot.Y: the lamp may stand on a raised sidewalk while its light
        // falls on the road.
        LightPool(kit, look, new Vector3(head.X, 0f, head.Z + 0.6f), 6.5f, 0.4f);
    }

    /// <summary>A soft warm pool of light on the ground.</summary>
    public static void LightPool(SceneryKit kit, StageLook look, Vector3 center, float size, float strength)
    {
        // Lifted 0.02 to keep it from flickering against the ground and to clear the road marks
        // and puddles, which lie lower. Size is the width; a size of 6.5 gives a pool 6.5 by 5.2.
        kit.GroundQuad(center + new Vector3(0f, 0.02f, 0f), size, size * 0.8f, LevelMaterials.LightPool, look.WindowLight * strength);
    }

    /// <summary>A fence of boards between posts across x0..x1 at depth z (an alley's mouth, a lot).</summary>
    public static void Fence(SceneryKit kit, float x0, float x1, float z, float groundY, float height)
    {
        // Counts spans of at most 2 units, not posts. A width of 5 gives 3 spans and 4 posts; the
        // minimum of 1 keeps the next division valid. x0 must be the larger end, as the street
        // runs toward -x.
        var posts = Math.Max(1, (int)MathF.Ceiling((x0 - x1) / 2f));
        var step = (x0 - x1) / posts;
        var wood = new Color(0.42f, 0.32f, 0.24f);
        for (var i = 0; i <= posts; i++)
            kit.Box(new Vector3(x0 - i * step, groundY + height * 0.5f, z), new Vector3(0.14f, height + 0.1f, 0.14f), LevelMaterials.Metal, Iron);
        kit.Box(new Vector3((x0 + x1) * 0.5f, groundY + height * 0.3f, z - 0.05f), new Vector3(x0 - x1, 0.08f, 0.06f), LevelMaterials.Metal, Iron);
        kit.Box(new Vector3((x0 + x1) * 0.5f, groundY + height * 0.8f, z - 0.05f), new Vector3(x0 - x1, 0.08f, 0.06f), LevelMaterials.Metal, Iron);
        // Boards with small gaps and a ragged top, each a slightly different shade.
        var boards = (int)((x0 - x1) / 0.32f);
        for (var b = 0; b < boards; b++)
        {
            // Centres each board in an equal share of the width. A width of 5 gives 15 boards
            // 0.333 apart, leaving gaps of about 0.07. Below 0.32 there are no boards, and the
            // loop never reaches this division.
            var bx = x0 - (b + 0.5f) * (x0 - x1) / boards;
            var h = height - kit.Range(0f, 0.25f);
            var shade = wood * kit.Range(0.8f, 1.15f);
            // Keeps the board opaque whatever the shade factor did to alpha.
            shade.a = 1f;
            kit.Box(new Vector3(bx, groundY + h * 0.5f, z + 0.06f), new Vector3(0.26f, h, 0.04f), LevelMaterials.Plain, shade);
        }
    }

    /// <summary>A chain-link style fence: posts, top and bottom rails and a diamond mesh of thin bars.</summary>
    public static void WireFence(SceneryKit kit, Vector3 from, Vector3 to, float height)
    {
        var d = to - from;
        var length = d.Length();
        // The two ends must differ, or this divides by zero.
        var dir = d / length;
        var posts = Math.Max(1, (int)MathF.Ceiling(length / 2.5f));
        var grey = new Color(0.5f, 0.52f, 0.55f);
        for (var i = 0; i <= posts; i++)
        {
            var p = from + dir * (length * i / posts);
            kit.Cylinder(p, 0.05f, height, LevelMaterials.Metal, grey);
        }
        // Turns a box's z axis along the fence, which is why the rails carry their length in z. A
        // run along +z gives 0 degrees, one along +x gives 90. Only yaw is used, so both ends
        // should be at the same height.
        var yaw = MathF.Atan2(dir.X, dir.Z) * Mathf.Rad2Deg;
        var mid = (from + to) * 0.5f;
        kit.Box(mid + new Vector3(0f, height, 0f), new Vector3(0.05f, 0.05f, length), LevelMaterials.Metal, grey, yaw);
        kit.Box(mid + new Vector3(0f, 0.1f, 0f), new Vector3(0.04f, 0.04f, length), LevelMaterials.Metal, grey, yaw);
        // The mesh, seen edge-on as a lattice of thin wires.
        var cells = (int)(length / 0.5f);
        for (var c = 0; c < cells; c++)
        {
            var a = from + dir * (c * length / cells);
            var b = from + dir * ((c + 1) * length / cells);
            // Neighbouring wires lean 14 degrees opposite ways along the run, and the yaw then
            // turns them with the fence. At height 2.4 each end shifts about 0.29, enough for
            // wires 0.5 apart to cross.
            kit.Piece("Wire", SceneryKit.UnitBox, LevelMaterials.Metal, grey * 0.8f, (a + b) * 0.5f + new Vector3(0f, height * 0.5f, 0f),
                Quat.Euler(0f, yaw, 0f) * Quat.Euler(c % 2 == 0 ? 14f : -14f, 0f, 0f), new Vector3(0.015f, height, 0.015f));
        }
    }

    /// <summary>A street tree in a square planter: a trunk and a few dark round crowns.</summary>
    public static void Tree(SceneryKit kit, Vector3 foot)
    {
        kit.Box(foot + new Vector3(0f, 0.2f, 0f), new Vector3(1.1f, 0.4f, 1.1f), LevelMaterials.Concrete, new Color(0.6f, 0.58f, 0.56f));
        kit.GroundQuad(foot + new Vector3(0f, 0.41f, 0f), 0.9f, 0.9f, LevelMaterials.Plain, new Color(0.16f, 0.12f, 0.1f));
        kit.Cylinder(foot + new Vector3(0f, 0.4f, 0f), 0.1f, 2.2f, LevelMaterials.Plain, new Color(0.26f, 0.18f, 0.13f));
        var leaves = new Color(0.16f, 0.3f, 0.2f);
        // The crown's underside is at 2.45, below the trunk's top at 2.6, so no gap shows.
        kit.Sphere(foot + new Vector3(0f, 3.3f, 0f), 0.85f, LevelMaterials.Metal, leaves);
        kit.Sphere(foot + new Vector3(0.55f, 2.95f, 0.2f), 0.6f, LevelMaterials.Metal, leaves * 0.85f);
        kit.Sphere(foot + new Vector3(-0.5f, 3.05f, -0.2f), 0.65f, LevelMaterials.Metal, leaves * 1.1f);
    }

    public static void Bench(SceneryKit kit, Vector3 foot)
    {
        var wood = new Color(0.5f, 0.33f, 0.2f);
        kit.Box(foot + new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.08f, 0.45f), LevelMaterials.Wood, wood);
        // The backrest is on the -z side, so the bench faces the road.
        kit.Box(foot + new Vector3(0f, 0.8f, -0.22f), new Vector3(1.8f, 0.35f, 0.06f), LevelMaterials.Wood, wood);
        kit.Box(foot + new Vector3(0.75f, 0.22f, 0f), new Vector3(0.08f, 0.45f, 0.4f), LevelMaterials.Metal, Iron);
        kit.Box(foot + new Vector3(-0.75f, 0.22f, 0f), new Vector3(0.08f, 0.45f, 0.4f), LevelMaterials.Metal, Iron);
    }

    public static void Hydrant(SceneryKit kit, Vector3 foot)
    {
        var red = new Color(0.78f, 0.14f, 0.1f);
        kit.Cylinder(foot, 0.16f, 0.55f, LevelMaterials.Metal, red);
        kit.Sphere(foot + new Vector3(0f, 0.58f, 0f), 0.16f, LevelMaterials.Metal, red);
        kit.Box(foot + new Vector3(0f, 0.38f, 0f), new Vector3(0.5f, 0.1f, 0.1f), LevelMaterials.Metal, red * 0.85f);
    }

    /// <summary>A heap of rubbish bags.</summary>
    public static void Bags(SceneryKit kit, Vector3 foot)
    {
        var black = new Color(0.1f, 0.1f, 0.12f);
        // Centred lower than its radius, so the bag sinks 0.05 into the ground and looks settled.
        kit.Sphere(foot + new Vector3(0f, 0.3f, 0f), 0.35f, LevelMaterials.Metal, black);
        kit.Sphere(foot + new Vector3(0.45f, 0.25f, 0.1f), 0.3f, LevelMaterials.Metal, black * 1.3f);
        kit.Sphere(foot + new Vector3(0.2f, 0.55f, -0.1f), 0.25f, LevelMaterials.Metal, new Color(0.15f, 0.2f, 0.14f));
    }

    public static void Pallets(SceneryKit kit, Vector3 foot, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Layers are 0.16 apart and 0.14 thick, leaving a thin gap. Each is turned 6 degrees
            // more than the one below, so the third sits at 12; a count of zero places nothing.
            var y = foot.Y + i * 0.16f + 0.08f;
            kit.Box(new Vector3(foot.X, y, foot.Z), new Vector3(1.2f, 0.14f, 1f), LevelMaterials.Wood, new Color(0.8f, 0.7f, 0.55f), i * 6f);
        }
    }
}
