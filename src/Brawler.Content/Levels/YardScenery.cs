/*
 * Lays out a stage's yard from its StageData by placing boxes, quads, halos and props through the
 * scenery kit. Build is the entry and works from the ground up: floor and drops, wall and
 * buildings, lights, then the clutter that the stage's dressing calls for, and last the fences and
 * skyline. The fight runs towards smaller x, so a "from" or x0 is the larger value and lengths are
 * taken as from minus to; z grows from the wall towards the viewer. DoorX ties the groups
 * together, since the door, the clutter and the posters all work around the same spot.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The yard behind the gym: concrete with painted lines, a brick wall with the gym's neon over it and the
/// flats behind, a loading dock, a ledge over a deep drop, floodlights, and a wire fence at the far end.
/// </summary>
public static class YardScenery
{
    /// <summary>
    /// The z of the wall's front face. The wall is 0.6 deep and centred 0.3 behind this, so things
    /// fixed to it need only a small positive offset to show in front.
    /// </summary>
    private const float WallFront = -3.7f;
    /// <summary>
    /// Top of the brickwork, measured from y 0; the coping, the floodlights and the strings of
    /// bulbs are all placed from it.
    /// </summary>
    private const float WallHeight = 2.6f;

    /// <summary>Where the fronts of the buildings behind the wall stand.</summary>
    private const float BackRow = -12f;

    public static void Build(StageData data, SceneryKit kit)
    {
        var look = data.Look;
        // Ground and wall run 18 units past each end of the stage, well beyond the fences. With
        // StartX 0 and EndX -60 they span 18 to -78, a length of 96.
        var x0 = data.StartX + 18f;
        var x1 = data.EndX - 18f;
        // The wall's rear face, -3.7 - 0.6 = -4.3, so the ground reaches under the whole thickness
        // of the wall.
        var back = WallFront - 0.6f;
        var front = data.DepthFront + 8f;

        // The ground pieces are deep blocks, so their sides show as the walls of the drop.
        foreach (var g in data.Ground)
        {
            // Clips the piece to the span between x1 and x0. FromX is its larger end, so the
            // smaller of the two starts is the one that counts.
            var from = MathF.Min(g.FromX, x0);
            var to = MathF.Max(g.ToX, x1);
            // A piece wholly outside the span comes out empty or reversed and is dropped: from 30
            // to 20 with x0 at 18 gives 18 and 20. Without this its box would get a negative
            // width.
            if (from <= to) continue;
            // Centred 6 below TopY and 12 high, so the upper face lies exactly at TopY.
            kit.TexturedBox(new Vector3((from + to) * 0.5f, g.TopY - 6f, (back + front) * 0.5f), new Vector3(from - to, 12f, front - back),
                LevelMaterials.Concrete, new Color(0.85f, 0.83f, 0.82f));
        }
        // The floor of the drop has its top at -10.5 and is 0.2 wider than the gap, reaching 0.1
        // under the ground on both sides so that no slit shows.
        foreach (var (fromX, toX) in data.Gaps())
        {
            // The bottom of the drop, far down and dark; a hazard strip warns at the edge.
            kit.Box(new Vector3((fromX + toX) * 0.5f, -11f, (back + front) * 0.5f), new Vector3(fromX - toX + 0.2f, 1f, front - back),
                LevelMaterials.Plain, new Color(0.05f, 0.05f, 0.07f));
            kit.TexturedBox(new Vector3(fromX - 0.2f, 0.003f, (WallFront + front) * 0.5f), new Vector3(0.4f, 0.01f, front - WallFront),
                LevelMaterials.HazardAcross, Color.white);
            kit.TexturedBox(new Vector3(toX + 0.2f, 0.003f, (WallFront + front) * 0.5f), new Vector3(0.4f, 0.01f, front - WallFront),
                LevelMaterials.HazardAcross, Color.white);
            // Carries the wall's face on from y 0 down to -4.4 across the gap, flush with the
            // bricks above.
            kit.Box(new Vector3((fromX + toX) * 0.5f, -2.2f, WallFront - 0.3f), new Vector3(fromX - toX, 4.4f, 0.6f),
                LevelMaterials.Plain, new Color(0.08f, 0.08f, 0.1f));
        }

        // The court has a fixed length of 14, counted from StartX, and takes its depth from the
        // stage.
        if (data.Dressing is YardDressing.Gym or YardDressing.Court)
            CourtLines(kit, data.StartX - 2f, data.StartX - 16f, data.DepthBack + 0.3f, data.DepthFront - 0.2f);

        foreach (var p in data.Platforms) Dock(kit, p);

        // The yard wall, its coping, and the buildings rising behind it.
        var wallLength = x0 - x1;
        kit.TexturedBox(new Vector3((x0 + x1) * 0.5f, WallHeight * 0.5f, WallFront - 0.3f), new Vector3(wallLength, WallHeight, 0.6f),
            LevelMaterials.BrickRed, Color.white);
        // The coping lies on the bricks from 2.6 to 2.8 and, being 0.8 deep, stands out 0.15 in
        // front of the wall.
        kit.Box(new Vector3((x0 + x1) * 0.5f, WallHeight + 0.1f, WallFront - 0.25f), new Vector3(wallLength, 0.2f, 0.8f),
            LevelMaterials.Concrete, new Color(0.7f, 0.68f, 0.66f));
        var signs = 1;
        // Behind the wall the backs of the buildings: no shops on this side.
        CityBlocks.Building(kit, look, data.StartX + 2f, data.StartX - 14f, BackRow, 0f, 1, 0, ref signs, false);
        // This row picks up at StartX - 14 and the next one ends at StartX + 2, the two edges of
        // the building above. Move an edge and its neighbour must move too, or the houses overlap
        // or leave a hole.
        CityBlocks.Row(kit, look, data.StartX - 14f, x1 - 6f, BackRow, 0f, false);
        CityBlocks.Row(kit, look, x0 + 6f, data.StartX + 2f, BackRow, 0f, false);
        if (!data.BackSign.IsEmpty)
            // Hung clear of whatever the wall behind carries (air conditioners stand out half a unit).
            NeonSign.Build(kit, data.BackSign.Text, new Vector3(data.StartX - 8f, 5.4f, BackRow + 0.75f), 1.2f, data.BackSign.Tube);
        if (data.Dressing == YardDressing.Gym) TrainingCorner(kit, data.StartX - 3.5f);
        if (!data.WallSign.IsEmpty)
            NeonSign.Build(kit, data.WallSign.Text, new Vector3(data.StartX - 16f, 2.2f, WallFront + 0.02f), 0.42f, data.WallSign.Tube);
        Posters(kit, data.StartX - 1f, data.EndX + 2f);
        // The position comes from DoorX, which the scrap and club clutter also consult, so moving
        // the door there moves their clearance with it.
        GymDoor(kit, look, DoorX(data));

        // Floodlights on the wall, each with its pool of light.
        for (var x = data.StartX - 2.5f; x > data.EndX; x -= 10f)
        {
            // The pole runs from 2.6 to 4.0, and the lamp housing is centred at that upper end,
            // half a unit nearer the viewer.
            var head = new Vector3(x, WallHeight + 1.4f, WallFront + 0.3f);
            kit.Box(new Vector3(x, WallHeight + 0.7f, WallFront - 0.2f), new Vector3(0.1f, 1.4f, 0.1f), LevelMaterials.Metal, new Color(0.2f, 0.2f, 0.22f));
            kit.Box(head, new Vector3(0.7f, 0.35f, 0.3f), LevelMaterials.Metal, new Color(0.2f, 0.2f, 0.22f));
            // The housing reaches 0.15 forward of its centre, so 0.16 puts the lit face just in
            // front of it.
            kit.Quad(head + new Vector3(0f, 0f, 0.16f), 0.6f, 0.26f, LevelMaterials.Lamp, new Color(1f, 0.95f, 0.85f));
            kit.Halo(head + new Vector3(0f, 0f, 0.3f), 3f, 2.2f, new Color(1f, 0.9f, 0.75f), 0.81f);
            // Over a drop there is no ground height, so no pool of light is laid, though the
            // floodlight itself still stands on the wall.
            if (data.GroundHeightAt(x) is { } y)
                StreetFurniture.LightPool(kit, look, new Vector3(x, y, 0f), 8f, 0.22f);
        }

        // Clutter along the wall.
        StreetFurniture.Pallets(kit, new Vector3(data.StartX - 1.8f, 0f, WallFront + 0.9f), 3);
        // Like the pallets and the blue container, these have a fixed place at y 0, so they count
        // on level ground at that x.
        StreetFurniture.Bags(kit, new Vector3(data.StartX - 19.5f, 0f, WallFront + 0.6f));
        kit.Box(new Vector3(data.EndX + 3f, 0.65f, WallFront + 0.75f), new Vector3(2f, 1.3f, 1.2f), LevelMaterials.Metal, new Color(0.2f, 0.35f, 0.55f));

        // Gym has no case here because its court lines and training corner have already been
        // placed above.
        switch (data.Dressing)
        {
            case YardDressing.Scrap:
                ScrapYard(kit, data);
                break;
            case YardDressing.Court:
                for (var x = data.StartX - 4f; x > data.EndX + 2f; x -= 7f) StreetFurniture.Bench(kit, new Vector3(x, 0f, WallFront + 0.5f));
                StringLights(kit, look, data.StartX - 1f, data.EndX + 1f);
                break;
            case YardDressing.Club:
                ClubBackYard(kit, data);
                StringLights(kit, look, data.StartX - 1f, data.EndX + 1f);
                break;
        }

        // The far fence closes the yard; beyond the drop the ground runs on to it.
        StreetFurniture.WireFence(kit, new Vector3(data.EndX - 0.6f, 0f, WallFront), new Vector3(data.EndX - 0.6f, 0f, data.DepthFront + 1.5f), 3f);
        // The matching fence at the start; both run from the wall to 1.5 past the front of the
        // fighting depth.
        StreetFurniture.WireFence(kit, new Vector3(data.StartX + 0.7f, 0f, WallFront), new Vector3(data.StartX + 0.7f, 0f, data.DepthFront + 1.5f), 3f);
        CityBlocks.Skyline(kit, look, x0 + 20f, x1 - 20f);
    }

    /// <summary>
    /// Expects x0 above x1 but z0 below z1, since the strip lengths are x0 - x1 and z1 - z0. The
    /// strips lie 0.006 up so that they don't share a plane with ground at y 0.
    /// </summary>
    private static void CourtLines(SceneryKit kit, float x0, float x1, float z0, float z1)
    {
        var paint = new Color(0.92f, 0.78f, 0.25f);
        kit.GroundQuad(new Vector3((x0 + x1) * 0.5f, 0.006f, z0), x0 - x1, 0.1f, LevelMaterials.Plain, paint);
        kit.GroundQuad(new Vector3((x0 + x1) * 0.5f, 0.006f, z1), x0 - x1, 0.1f, LevelMaterials.Plain, paint);
        kit.GroundQuad(new Vector3(x0, 0.006f, (z0 + z1) * 0.5f), 0.1f, z1 - z0, LevelMaterials.Plain, paint);
        kit.GroundQuad(new Vector3(x1, 0.006f, (z0 + z1) * 0.5f), 0.1f, z1 - z0, LevelMaterials.Plain, paint);
        // The halfway line: with StartX 0 the court runs from -2 to -16 and this falls at -9.
        kit.GroundQuad(new Vector3((x0 + x1) * 0.5f, 0.006f, (z0 + z1) * 0.5f), 0.1f, z1 - z0, LevelMaterials.Plain, paint);
    }

    /// <summary>A loading dock block: concrete with a hazard-painted edge and a rubber bumper.</summary>
    private static void Dock(SceneryKit kit, PlatformData p)
    {
        // Center marks the middle of the dock's underside, so half the height is added to get the
        // middle of the box.
        kit.TexturedBox(p.Center + new Vector3(0f, p.Size.Y * 0.5f, 0f), p.Size, LevelMaterials.Concrete, new Color(0.75f, 0.74f, 0.72f));
        var frontZ = p.Center.Z + p.Size.Z * 0.5f;
        // The strip is 0.14 high and centred 0.07 below the top, which makes its upper edge flush
        // with the dock, and it stands out 0.03 from the front face.
        kit.TexturedBox(new Vector3(p.Center.X, p.TopY - 0.07f, frontZ + 0.01f), new Vector3(p.Size.X, 0.14f, 0.04f), LevelMaterials.Hazard, Color.white);
        kit.Box(new Vector3(p.Center.X, p.TopY * 0.5f, frontZ + 0.06f), new Vector3(0.5f, 0.3f, 0.12f), LevelMaterials.Plain, new Color(0.08f, 0.08f, 0.08f));
    }

    /// <summary>Where the gym trains outdoors: a frame with two heavy bags, a stack of tyres.</summary>
    private static void TrainingCorner(SceneryKit kit, float x)
    {
        var iron = new Color(0.2f, 0.2f, 0.23f);
        var z = WallFront + 0.8f;
        // Posts 2.8 high stand 1.4 either side of x, and the 3 unit beam rests at their tops, so x
        // is the middle of the frame.
        kit.Box(new Vector3(x + 1.4f, 1.4f, z), new Vector3(0.12f, 2.8f, 0.12f), LevelMaterials.Metal, iron);
        kit.Box(new Vector3(x - 1.4f, 1.4f, z), new Vector3(0.12f, 2.8f, 0.12f), LevelMaterials.Metal, iron);
        kit.Box(new Vector3(x, 2.8f, z), new Vector3(3f, 0.12f, 0.12f), LevelMaterials.Metal, iron);
        var leather = new[] { new Color(0.55f, 0.12f, 0.1f), new Color(0.15f, 0.2f, 0.4f) };
        for (var i = 0; i < 2; i++)
        {
            var bx = x + (i == 0 ? 0.7f : -0.7f);
            // The strap spans 2.3 to 2.8, from the top of the bag up to the beam.
            kit.Box(new Vector3(bx, 2.55f, z), new Vector3(0.03f, 0.5f, 0.03f), LevelMaterials.Metal, iron);
            // The cylinder covers 1.2 to 2.3 and is 0.5 across; the two spheres of radius 0.25
            // near its ends round it off. Change the bag's width and they must follow.
            kit.Piece("Bag", SceneryKit.UnitCylinder, LevelMaterials.Metal, leather[i], new Vector3(bx, 1.75f, z), Quaternion.Identity,
                new Vector3(0.5f, 1.1f, 0.5f));
            kit.Sphere(new Vector3(bx, 2.28f, z), 0.25f, LevelMaterials.Metal, leather[i]);
            kit.Sphere(new Vector3(bx, 1.2f, z), 0.25f, LevelMaterials.Metal, leather[i]);
        }
        // Tyres to flip, piled by the frame.
        for (var i = 0; i < 3; i++)
            kit.Piece("Tyre", SceneryKit.UnitCylinder, LevelMaterials.Metal, new Color(0.08f, 0.08f, 0.09f),
                new Vector3(x - 2.6f + i * 0.1f, 0.13f + i * 0.26f, z + 0.2f), Quat.Euler(0f, i * 20f, 0f), new Vector3(1.1f, 0.25f, 1.1f));
    }

    /// <summary>Where the back door is: clutter keeps clear of it.</summary>
    private static float DoorX(StageData data) => data.StartX - 8f;

    /// <summary>Tyres in stacks, oil drums, heaps of scrap metal, oil stains on the concrete.</summary>
    private static void ScrapYard(SceneryKit kit, StageData data)
    {
        var rubber = new Color(0.08f, 0.08f, 0.09f);
        var rust = new Color(0.45f, 0.22f, 0.12f);
        var drums = new[] { new Color(0.2f, 0.32f, 0.5f), new Color(0.6f, 0.15f, 0.1f), new Color(0.25f, 0.4f, 0.22f) };
        var z = WallFront + 0.75f;
        for (var x = data.StartX - 2.5f; x > data.EndX + 2f; x -= kit.Range(5f, 8f))
        {
            // A pile within 2 units of the door is pushed past it. The new x is lower than the old
            // one, so the loop still moves forward: with the door at -8, a pile at -7 goes to -10.
            if (MathF.Abs(x - DoorX(data)) < 2f) x = DoorX(data) - 2f;
            // 0 stacks tyres, 1 groups oil drums and any other value makes a heap of scrap.
            var pick = kit.Range(0, 3);
            if (pick == 0)
            {
                // Each tyre is 0.25 thick and sits 0.26 above the last, so their faces don't meet;
                // the first centre at 0.13 puts the stack on the ground.
                var tyres = kit.Range(3, 7);
                for (var i = 0; i < tyres; i++)
                    kit.Piece("Tyre", SceneryKit.UnitCylinder, LevelMaterials.Metal, rubber, new Vector3(x + kit.Range(-0.06f, 0.06f), 0.13f + i * 0.26f, z),
                        Quat.Euler(0f, i * 23f, 0f), new Vector3(1.05f, 0.25f, 1.05f));
            }
            else if (pick == 1)
            {
                for (var i = 0; i < 3; i++)
                    kit.Cylinder(new Vector3(x + (i - 1) * 0.62f, 0f, z + (i == 1 ? -0.1f : 0.05f)), 0.3f, 0.9f, LevelMaterials.Metal, kit.Pick(drums));
                // A fourth drum on top: its foot is at 0.9, the height of the lower ones, and x +
                // 0.3 sets it over the joint between two of them.
                kit.Cylinder(new Vector3(x + 0.3f, 0.9f, z - 0.05f), 0.3f, 0.9f, LevelMaterials.Metal, kit.Pick(drums));
            }
            else
            {
                // A heap of scrap: bent sheets and beams leaning every way.
                for (var i = 0; i < 7; i++)
                    kit.Box(new Vector3(x + kit.Range(-0.9f, 0.9f), kit.Range(0.15f, 0.8f), z + kit.Range(-0.2f, 0.2f)),
                        new Vector3(kit.Range(0.6f, 1.6f), kit.Range(0.08f, 0.3f), kit.Range(0.3f, 0.8f)), LevelMaterials.Metal,
                        Color.Lerp(rust, new Color(0.4f, 0.42f, 0.45f), kit.Range(0f, 1f)), kit.Range(-30f, 30f), kit.Range(-35f, 35f));
            }
            // Only some piles get an oil stain, and none is laid where the ground height is
            // missing.
            if (kit.Chance(0.6f) && data.GroundHeightAt(x) is { } y)
                kit.GroundQuad(new Vector3(x - kit.Range(1f, 2f), y + 0.004f, kit.Range(-1.5f, 1.5f)), kit.Range(1f, 2.2f), kit.Range(0.6f, 1.2f),
                    LevelMaterials.Puddle, new Color(0.04f, 0.03f, 0.04f, 0.55f));
        }
    }

    /// <summary>Behind a club: a dumpster, crates stacked up, rubbish.</summary>
    private static void ClubBackYard(SceneryKit kit, StageData data)
    {
        var z = WallFront + 0.75f;
        var green = new Color(0.15f, 0.32f, 0.22f);
        // The random step is at least 7, more than the width of one group from crates to bags, so
        // neighbours don't run into each other.
        for (var x = data.StartX - 3f; x > data.EndX + 2f; x -= kit.Range(7f, 10f))
        {
            // Crates go left of the dumpster, bags right of it: keep the whole group clear of the door.
            if (x - 3f < DoorX(data) + 1f && x + 2.5f > DoorX(data) - 1f) x = DoorX(data) - 3f;
            kit.Box(new Vector3(x, 0.6f, z), new Vector3(1.9f, 1.2f, 1.1f), LevelMaterials.Metal, green);
            kit.Box(new Vector3(x, 1.24f, z + 0.05f), new Vector3(2f, 0.08f, 1.2f), LevelMaterials.Metal, green * 0.7f, 0f, 0f, -8f);
            // Crates fill two columns from the ground up: i % 2 picks the column and i / 2 the
            // layer. Crate 3 goes in the further column at 0.35 + 0.7 = 1.05, on top of crate 1.
            var crates = kit.Range(2, 5);
            for (var i = 0; i < crates; i++)
                kit.Box(new Vector3(x - 2f - (i % 2) * 0.75f, 0.35f + (i / 2) * 0.7f, z + 0.05f), new Vector3(0.7f, 0.7f, 0.7f), LevelMaterials.Wood,
                    new Color(0.75f, 0.6f, 0.45f), kit.Range(-8f, 8f));
            StreetFurniture.Bags(kit, new Vector3(x + 1.6f, 0f, z + 0.1f));
        }
    }

    /// <summary>Strings of bulbs hung in loops along the top of the wall.</summary>
    private static void StringLights(SceneryKit kit, StageLook look, float fromX, float toX)
    {
        var warm = Color.Lerp(look.WindowLight, Color.white, 0.3f);
        const float span = 4f;
        // Only whole spans are hung: from -1 to -19 gives four of them and leaves the last 2 units
        // bare. The 0.01 keeps rounding from losing a span that fits exactly.
        for (var x0 = fromX; x0 - span >= toX - 0.01f; x0 -= span)
        {
            for (var i = 0; i <= 8; i++)
            {
                var t = i / 8f;
                // A parabola that is 0 at both ends and deepest in the middle: t = 0.5 gives 0.55,
                // t = 0.25 about 0.41. The lowest bulb hangs at 2.95, still above the coping.
                var sag = 0.55f * 4f * t * (1f - t);
                var p = new Vector3(x0 - t * span, WallHeight + 0.9f - sag, WallFront + 0.35f);
                kit.Sphere(p, 0.06f, LevelMaterials.Lamp, warm);
                if (i % 2 == 0) kit.Halo(p + new Vector3(0f, 0f, 0.1f), 0.6f, 0.6f, warm, 0.45f);
                // The wire runs from each bulb to the next, so the ninth has none to draw; the
                // following span begins at that same point.
                if (i < 8)
                {
                    var u = (i + 1) / 8f;
                    // Repeats the formula used for p with the next t. Both must change together,
                    // or the wires miss the bulbs.
                    var q = new Vector3(x0 - u * span, WallHeight + 0.9f - 0.55f * 4f * u * (1f - u), WallFront + 0.35f);
                    kit.Bar(p, q, 0.015f, 0.015f, LevelMaterials.Plain, new Color(0.1f, 0.1f, 0.1f));
                }
            }
        }
    }

    /// <summary>The gym's back door: steel in a frame, a lamp over it and its light on the ground.</summary>
    private static void GymDoor(SceneryKit kit, StageLook look, float x)
    {
        // Frame, door leaf and handle are stacked forward from here, each front face a little
        // further out than the one behind, so none is hidden.
        var z = WallFront + 0.02f;
        kit.Box(new Vector3(x, 1.2f, z), new Vector3(1.5f, 2.45f, 0.08f), LevelMaterials.Plain, new Color(0.12f, 0.12f, 0.14f));
        kit.Box(new Vector3(x, 1.15f, z + 0.04f), new Vector3(1.2f, 2.3f, 0.05f), LevelMaterials.Metal, new Color(0.3f, 0.42f, 0.5f));
        kit.Box(new Vector3(x - 0.4f, 1.1f, z + 0.09f), new Vector3(0.08f, 0.3f, 0.06f), LevelMaterials.Metal, new Color(0.7f, 0.7f, 0.7f));
        kit.Box(new Vector3(x, 2.7f, z + 0.12f), new Vector3(0.4f, 0.2f, 0.24f), LevelMaterials.Lamp, look.WindowLight);
        kit.Halo(new Vector3(x, 2.6f, z + 0.3f), 2.6f, 2.6f, look.WindowLight, 0.81f);
        StreetFurniture.LightPool(kit, look, new Vector3(x, 0f, WallFront + 1.8f), 4.5f, 0.35f);
    }

    private static void Posters(SceneryKit kit, float fromX, float toX)
    {
        var colours = new[] { new Color(0.9f, 0.3f, 0.3f), new Color(0.3f, 0.6f, 0.95f), new Color(0.95f, 0.8f, 0.3f), new Color(0.6f, 0.9f, 0.5f) };
        for (var x = fromX - 3f; x > toX; x -= kit.Range(3.5f, 6f))
        {
            var w = kit.Range(0.7f, 1.1f);
            // fromX is passed in as StartX - 1, so fromX - 7 is the door's x. Posters within 1.5
            // of it are left out, and a change to DoorX or to that argument must be carried over
            // here.
            if (MathF.Abs(x - (fromX - 7f)) < 1.5f) continue;
            // At most 1.54 high and centred no higher than 1.7, a poster tops out at 2.47, below
            // the wall's 2.6.
            kit.Quad(new Vector3(x, kit.Range(1.3f, 1.7f), WallFront + 0.015f), w, w * 1.4f, LevelMaterials.Poster, kit.Pick(colours));
        }
    }
}
