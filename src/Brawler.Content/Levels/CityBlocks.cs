using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Buildings along the back of a stage and the city behind them: shop fronts with lit windows, awnings and
/// neon, flats above in brick, concrete or render, fire escapes, roof tanks and billboards, alleys closed by
/// fences, and two rows of skyline far off.
/// </summary>
public static class CityBlocks
{
    private const float ShopHeight = 4.2f;
    private const float FloorHeight = 3f;
    private const float WindowPitch = 2f;
    private const float BuildingDepth = 8f;

    private static readonly string[] ShopSigns = { "BAR", "PIZZA", "24/7", "HOTEL", "DINER", "CLUB", "NOODLES", "LIQUOR", "BOOKS", "TAXI" };

    /// <summary>The tube colours of the shops' neon.</summary>
    internal static readonly Color[] NeonColours =
    {
        new(1f, 0.25f, 0.6f), new(0.25f, 0.9f, 1f), new(1f, 0.55f, 0.15f), new(0.55f, 1f, 0.35f), new(0.8f, 0.4f, 1f),
    };

    internal static readonly Color[] AwningColours =
    {
        new(0.75f, 0.16f, 0.16f), new(0.12f, 0.45f, 0.3f), new(0.18f, 0.3f, 0.6f), new(0.8f, 0.55f, 0.12f),
    };

    // Wall colour behind each facade style (sides and roof edges), and the ground-floor wall look.
    internal static readonly Color[] WallColours =
    {
        new(0.55f, 0.26f, 0.2f), new(0.4f, 0.28f, 0.23f), new(0.52f, 0.51f, 0.5f), new(0.62f, 0.55f, 0.45f),
    };

    /// <summary>
    /// A row of buildings with their fronts at <paramref name="front"/>, from <paramref name="fromX"/> down to
    /// <paramref name="toX"/>, standing on <paramref name="groundY"/>.
    /// </summary>
    public static void Row(SceneryKit kit, StageLook look, float fromX, float toX, float front, float groundY, bool shopfronts = true)
    {
        var x = fromX;
        var signs = 0;
        var lastWasGap = true;
        while (x > toX)
        {
            // Now and then an alley or a lot between buildings, never two in a row.
            if (!lastWasGap && kit.Chance(0.22f))
            {
                var gap = kit.Pick(new[] { 3f, 4f, 5f });
                Alley(kit, look, x, x - gap, front, groundY);
                x -= gap;
                lastWasGap = true;
                continue;
            }
            var width = kit.Pick(new[] { 6f, 8f, 8f, 10f, 12f });
            var floors = kit.Pick(new[] { 0, 0, 1, 1, 2, 3 });
            Building(kit, look, x, x - width, front, groundY, floors, kit.Range(0, LevelMaterials.FacadeStyles), ref signs, shopfronts);
            x -= width;
            lastWasGap = false;
        }
    }

    public static void Building(SceneryKit kit, StageLook look, float x0, float x1, float front, float groundY, int floors, int style, ref int signs,
        bool shopfront = true)
    {
        var width = x0 - x1;
        var cx = (x0 + x1) * 0.5f;
        var height = ShopHeight + floors * FloorHeight;
        var wall = WallColours[style];

        // The body gives the sides and the roof; the front is covered by the pictures below.
        kit.Box(new Vector3(cx, groundY + height * 0.5f, front - BuildingDepth * 0.5f), new Vector3(width, height, BuildingDepth),
            LevelMaterials.Plain, wall * 0.8f);

        // Ground floor: brick or concrete, a shop window, a door, sometimes an awning, a sign.
        var groundLook = style switch { 0 => LevelMaterials.BrickRed, 1 => LevelMaterials.BrickBrown, _ => LevelMaterials.Concrete };
        var groundTint = style == 3 ? new Color(0.95f, 0.85f, 0.7f) : Color.white;
        kit.MappedQuad(new Vector3(cx, groundY + ShopHeight * 0.5f, front + 0.01f), width, ShopHeight,
            Vector2.Zero, new Vector2(width, ShopHeight), groundLook, groundTint);
        if (shopfront) Shopfront(kit, look, x0, x1, front, groundY, ref signs);

        // Trim between the shop and the flats, and the cornice on top.
        kit.Box(new Vector3(cx, groundY + ShopHeight, front + 0.12f), new Vector3(width + 0.1f, 0.3f, 0.3f), LevelMaterials.Plain, wall * 0.6f);
        kit.Box(new Vector3(cx, groundY + height - 0.2f, front + 0.15f), new Vector3(width + 0.3f, 0.45f, 0.6f), LevelMaterials.Plain, wall * 0.7f);

        if (floors > 0)
        {
            var upper = floors * FloorHeight;
            var columns = width / WindowPitch;
            kit.MappedQuad(new Vector3(cx, groundY + ShopHeight + upper * 0.5f, front + 0.01f), width, upper,
                Vector2.Zero, new Vector2(columns / LevelMaterials.FacadeColumns, floors / (float)LevelMaterials.FacadeRows),
                LevelMaterials.Facade(style), Color.white);
            if (floors >= 2 && style < 2 && kit.Chance(0.6f)) FireEscape(kit, x0, x1, front, groundY + ShopHeight, floors);
            else if (kit.Chance(0.7f)) AirConditioners(kit, x0, x1, front, groundY + ShopHeight, floors);
        }

        // A drainpipe down one side.
        var pipeX = kit.Chance(0.5f) ? x0 - 0.15f : x1 + 0.15f;
        kit.Cylinder(new Vector3(pipeX, groundY, front + 0.12f), 0.07f, height - 0.3f, LevelMaterials.Metal, new Color(0.3f, 0.3f, 0.32f));

        Roof(kit, look, x0, x1, front, groundY + height, floors);
    }

    private static void Shopfront(SceneryKit kit, StageLook look, float x0, float x1, float front, float groundY, ref int signs)
    {
        var width = x0 - x1;
        var doorRight = kit.Chance(0.5f);
        var doorX = doorRight ? x1 + 1f : x0 - 1f;
        var windowWidth = MathF.Min(width - 2.6f, 6f);
        var windowX = doorRight ? doorX + 0.8f + windowWidth * 0.5f : doorX - 0.8f - windowWidth * 0.5f;
        var z = front + 0.02f;
        var frame = new Color(0.12f, 0.11f, 0.12f);

        // The window, lit from inside in a warm or a cool light.
        var inside = kit.Chance(0.7f) ? look.WindowLight : new Color(0.55f, 0.8f, 0.95f);
        inside *= kit.Range(0.7f, 0.9f);
        inside.a = 1f;
        kit.Quad(new Vector3(windowX, groundY + 1.75f, z + 0.01f), windowWidth, 2.3f, LevelMaterials.Glass, inside);
        if (look.Wetness > 0f)
            kit.GroundQuad(new Vector3(windowX, groundY + 0.029f, front + 2.5f), windowWidth, 4.5f, LevelMaterials.LightPool, inside * (0.35f * look.Wetness));
        ShopInterior(kit, windowX, windowWidth, groundY, z);
        kit.Box(new Vector3(windowX, groundY + 0.45f, z + 0.1f), new Vector3(windowWidth + 0.3f, 0.2f, 0.25f), LevelMaterials.Plain, frame);
        kit.Box(new Vector3(windowX, groundY + 2.95f, z + 0.05f), new Vector3(windowWidth + 0.3f, 0.15f, 0.12f), LevelMaterials.Plain, frame);
        kit.Box(new Vector3(windowX + windowWidth * 0.5f + 0.08f, groundY + 1.7f, z + 0.05f), new Vector3(0.15f, 2.5f, 0.12f), LevelMaterials.Plain, frame);
        kit.Box(new Vector3(windowX - windowWidth * 0.5f - 0.08f, groundY + 1.7f, z + 0.05f), new Vector3(0.15f, 2.5f, 0.12f), LevelMaterials.Plain, frame);
        kit.Box(new Vector3(windowX, groundY + 1.7f, z + 0.04f), new Vector3(0.08f, 2.3f, 0.06f), LevelMaterials.Plain, frame);

        // The door with a lamp over it.
        kit.Quad(new Vector3(doorX, groundY + 1.25f, z + 0.01f), 1.1f, 2.5f, LevelMaterials.Plain, new Color(0.16f, 0.12f, 0.11f));
        kit.Box(new Vector3(doorX, groundY + 2.55f, z + 0.05f), new Vector3(1.35f, 0.12f, 0.12f), LevelMaterials.Plain, frame);
        kit.Box(new Vector3(doorX, groundY + 2.95f, z + 0.12f), new Vector3(0.3f, 0.18f, 0.2f), LevelMaterials.Lamp, look.WindowLight);
        kit.Halo(new Vector3(doorX, groundY + 2.9f, z + 0.3f), 1.6f, 1.6f, look.WindowLight, 0.63f);

        if (kit.Chance(0.55f))
        {
            // An awning over the window: it leans out and down toward the street.
            var colour = kit.Pick(AwningColours);
            kit.Box(new Vector3(windowX, groundY + 3.1f, z + 0.6f), new Vector3(windowWidth + 0.5f, 0.06f, 1.25f),
                LevelMaterials.Awning, colour, 0f, 0f, 24f);
            kit.Box(new Vector3(windowX, groundY + 2.75f, z + 1.15f), new Vector3(windowWidth + 0.5f, 0.3f, 0.05f), LevelMaterials.Awning, colour * 0.9f);
        }

        // Every other shop has neon over its window; the rest a plain lit board.
        var signY = groundY + ShopHeight - 0.62f;
        if (signs % 2 == 0 || kit.Chance(look.NeonShare))
        {
            var word = ShopSigns[(signs + kit.Range(0, ShopSigns.Length)) % ShopSigns.Length];
            var letter = MathF.Min(0.4f, (width - 1f) / MathF.Max(2f, word.Length * 0.8f));
            var tube = kit.Pick(NeonColours);
            NeonSign.Build(kit, word, new Vector3(windowX, signY, front + 0.25f), letter, tube);
            if (look.Wetness > 0f) Mirrored(kit, look, windowX, NeonSign.Width(word, letter), front, groundY, tube);
        }
        else
        {
            // A lit box sign: dark letters on a bright panel.
            var colour = kit.Pick(AwningColours) * 1.5f;
            colour.a = 1f;
            var word = ShopSigns[(signs * 3 + kit.Range(0, ShopSigns.Length)) % ShopSigns.Length];
            var letter = MathF.Min(0.36f, (windowWidth - 0.6f) / MathF.Max(2f, word.Length * 0.7f));
            NeonSign.LightBox(kit, word, new Vector3(windowX, signY, front + 0.22f), letter, colour);
        }
        signs++;
    }

    /// <summary>A sign's colour mirrored on the wet ground in front of it: a long soft streak toward the street.</summary>
    private static void Mirrored(SceneryKit kit, StageLook look, float x, float width, float front, float groundY, Color tube)
    {
        var strength = 0.9f * look.Wetness;
        // Over the sidewalk and on across the road: the streak runs toward the viewer, as reflections do.
        kit.GroundQuad(new Vector3(x, groundY + 0.03f, front + 2.2f), width * 0.8f + 0.4f, 4f, LevelMaterials.LightPool, tube * strength);
        kit.GroundQuad(new Vector3(x, 0.014f, front + 7.5f), width * 0.7f + 0.4f, 7f, LevelMaterials.LightPool, tube * (strength * 0.8f));
    }

    /// <summary>Shelves and goods seen through the glass, dark against the light inside.</summary>
    private static void ShopInterior(SceneryKit kit, float cx, float width, float groundY, float z)
    {
        var shade = new Color(0.22f, 0.16f, 0.14f);
        kit.Box(new Vector3(cx, groundY + 1.05f, z + 0.02f), new Vector3(width, 0.06f, 0.02f), LevelMaterials.Plain, shade);
        kit.Box(new Vector3(cx, groundY + 1.85f, z + 0.02f), new Vector3(width, 0.06f, 0.02f), LevelMaterials.Plain, shade);
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var y = groundY + 1.08f + shelf * 0.8f;
            for (var x = cx + width * 0.5f - 0.2f; x > cx - width * 0.5f + 0.2f; x -= kit.Range(0.25f, 0.5f))
            {
                if (!kit.Chance(0.75f)) continue;
                var h = kit.Range(0.15f, 0.45f);
                var c = Color.Lerp(shade, kit.Pick(AwningColours), 0.35f);
                kit.Box(new Vector3(x, y + h * 0.5f, z + 0.02f), new Vector3(0.18f, h, 0.02f), LevelMaterials.Plain, c);
            }
        }
        // A blind half drawn on some windows.
        if (kit.Chance(0.35f))
            kit.Box(new Vector3(cx, groundY + 2.55f, z + 0.025f), new Vector3(width, 0.7f, 0.02f), LevelMaterials.Awning, new Color(0.5f, 0.46f, 0.42f));
    }

    private static void FireEscape(SceneryKit kit, float x0, float x1, float front, float baseY, int floors)
    {
        var iron = new Color(0.14f, 0.13f, 0.15f);
        var width = MathF.Min(4.2f, (x0 - x1) - 1.5f);
        var cx = x0 - 0.8f - width * 0.5f;
        var z = front + 0.6f;
        for (var f = 0; f < floors; f++)
        {
            var y = baseY + f * FloorHeight + 0.35f;
            kit.Box(new Vector3(cx, y, z), new Vector3(width, 0.06f, 1.1f), LevelMaterials.Metal, iron);
            kit.Box(new Vector3(cx, y + 0.9f, z + 0.52f), new Vector3(width, 0.05f, 0.05f), LevelMaterials.Metal, iron);
            for (var p = 0; p <= 4; p++)
            {
                var px = cx + width * 0.5f - p * width / 4f;
                kit.Box(new Vector3(px, y + 0.45f, z + 0.52f), new Vector3(0.04f, 0.9f, 0.04f), LevelMaterials.Metal, iron);
            }
            if (f + 1 < floors)
            {
                // The ladder between landings.
                var from = new Vector3(cx + width * 0.35f, y, z + 0.2f);
                var to = new Vector3(cx - width * 0.1f, y + FloorHeight, z + 0.2f);
                kit.Bar(from, to, 0.08f, 0.5f, LevelMaterials.Metal, iron);
            }
        }
    }

    private static void AirConditioners(SceneryKit kit, float x0, float x1, float front, float baseY, int floors)
    {
        var width = x0 - x1;
        var columns = (int)(width / WindowPitch);
        for (var f = 0; f < floors; f++)
        {
            for (var c = 0; c < columns; c++)
            {
                if (!kit.Chance(0.22f)) continue;
                var x = x0 - (c + 0.5f) * WindowPitch;
                kit.Box(new Vector3(x, baseY + f * FloorHeight + 0.55f, front + 0.3f), new Vector3(0.8f, 0.5f, 0.55f),
                    LevelMaterials.Metal, new Color(0.62f, 0.63f, 0.62f));
            }
        }
    }

    private static void Roof(SceneryKit kit, StageLook look, float x0, float x1, float front, float roofY, int floors)
    {
        var width = x0 - x1;
        var cx = (x0 + x1) * 0.5f;
        var roll = kit.Range(0f, 1f);
        if (floors == 0 && width >= 8f && roll < 0.7f)
        {
            Billboard(kit, look, cx, front - 1.5f, roofY, MathF.Min(width - 1f, 7f));
        }
        else if (roll < 0.45f)
        {
            // A water tank on legs.
            var tx = cx + kit.Range(-width * 0.25f, width * 0.25f);
            var z = front - 3f;
            var wood = new Color(0.36f, 0.25f, 0.18f);
            for (var i = 0; i < 4; i++)
            {
                var lx = tx + ((i & 1) == 0 ? -0.7f : 0.7f);
                var lz = z + (i < 2 ? -0.7f : 0.7f);
                kit.Box(new Vector3(lx, roofY + 0.7f, lz), new Vector3(0.1f, 1.4f, 0.1f), LevelMaterials.Metal, new Color(0.15f, 0.14f, 0.15f));
            }
            kit.Cylinder(new Vector3(tx, roofY + 1.4f, z), 1.05f, 2f, LevelMaterials.Wood, wood);
            kit.Piece("Cone", Cone, LevelMaterials.Plain, new Color(0.2f, 0.17f, 0.16f), new Vector3(tx, roofY + 3.75f, z), Quaternion.Identity,
                new Vector3(2.3f, 0.7f, 2.3f));
        }
        else if (roll < 0.7f)
        {
            kit.Box(new Vector3(cx + width * 0.2f, roofY + 0.45f, front - 2f), new Vector3(1.6f, 0.9f, 1.2f), LevelMaterials.Metal,
                new Color(0.5f, 0.52f, 0.53f));
            kit.Box(new Vector3(cx - width * 0.25f, roofY + 1.4f, front - 3f), new Vector3(0.06f, 2.8f, 0.06f), LevelMaterials.Metal,
                new Color(0.2f, 0.2f, 0.22f));
        }
    }

    private static Mesh? _cone;
    private static Mesh Cone => _cone ??= MeshFactory.Cone(0.5f, 1f, 12);

    private static void Billboard(SceneryKit kit, StageLook look, float cx, float z, float roofY, float width)
    {
        var iron = new Color(0.16f, 0.15f, 0.17f);
        var height = width * 0.42f;
        var bottom = roofY + 1.1f;
        kit.Box(new Vector3(cx + width * 0.3f, roofY + 0.55f, z), new Vector3(0.15f, 1.1f, 0.15f), LevelMaterials.Metal, iron);
        kit.Box(new Vector3(cx - width * 0.3f, roofY + 0.55f, z), new Vector3(0.15f, 1.1f, 0.15f), LevelMaterials.Metal, iron);
        kit.Box(new Vector3(cx, bottom + height * 0.5f, z - 0.1f), new Vector3(width + 0.3f, height + 0.3f, 0.15f), LevelMaterials.Plain, iron);
        // The printed board, painted sharp enough to read from the street, lit from below.
        var ground = kit.Pick(AwningColours);
        var disc = kit.Pick(NeonColours);
        kit.Quad(new Vector3(cx, bottom + height * 0.5f, z), width, height, BillboardArt.For(ground, disc), Color.white);
        for (var i = 0; i < 3; i++)
        {
            var lx = cx + width * (0.33f - i * 0.33f);
            kit.Box(new Vector3(lx, bottom - 0.05f, z + 0.5f), new Vector3(0.25f, 0.12f, 0.3f), LevelMaterials.Lamp, look.WindowLight);
        }
        // The lamps' glow washes up from under the board; laid over its face it would smear the print.
        kit.Halo(new Vector3(cx, bottom - 0.1f, z + 0.05f), width * 1.1f, height * 0.35f, look.WindowLight, 0.22f);
    }

    private static Mesh? _disc;
    private static Mesh Disc => _disc ??= MeshFactory.Disc(0.5f, 20);

    /// <summary>An alley or a lot: a dark wall far back, a fence across the front, a dumpster, a lamp over a back door.</summary>
    private static void Alley(SceneryKit kit, StageLook look, float x0, float x1, float front, float groundY)
    {
        var width = x0 - x1;
        var cx = (x0 + x1) * 0.5f;
        kit.Box(new Vector3(cx, groundY + 3.5f, front - BuildingDepth - 0.5f), new Vector3(width, 7f, 1f), LevelMaterials.Plain, new Color(0.2f, 0.16f, 0.18f));
        kit.GroundQuad(new Vector3(cx, groundY + 0.005f, front - BuildingDepth * 0.5f), width, BuildingDepth, LevelMaterials.Plain, new Color(0.16f, 0.15f, 0.16f));
        kit.Box(new Vector3(cx + width * 0.2f, groundY + 0.6f, front - 4f), new Vector3(1.8f, 1.2f, 1.1f), LevelMaterials.Metal, new Color(0.15f, 0.32f, 0.22f));
        kit.Box(new Vector3(cx - width * 0.2f, groundY + 3.2f, front - BuildingDepth + 0.1f), new Vector3(0.3f, 0.2f, 0.2f), LevelMaterials.Lamp, look.WindowLight);
        kit.Halo(new Vector3(cx - width * 0.2f, groundY + 3f, front - BuildingDepth + 0.3f), 2.4f, 2.4f, look.WindowLight, 0.54f);
        StreetFurniture.Fence(kit, x0, x1, front + 0.2f, groundY, 2.2f);
    }

    /// <summary>Two rows of far city: a near one in the stage's silhouette colour and a hazier one behind.</summary>
    public static void Skyline(SceneryKit kit, StageLook look, float fromX, float toX)
    {
        var mid = look.Skyline;
        var far = Color.Lerp(look.Skyline, look.SkyHorizon, 0.35f);
        SkylineRow(kit, LevelMaterials.SkylineFar, far, fromX + 30f, toX - 30f, -70f, 14f, 34f, 6f, 14f);
        SkylineRow(kit, LevelMaterials.SkylineMid, mid, fromX + 12f, toX - 12f, -32f, 7f, 17f, 5f, 11f);
    }

    private static void SkylineRow(SceneryKit kit, Material look, Color colour, float fromX, float toX, float z, float minHeight, float maxHeight,
        float minWidth, float maxWidth)
    {
        var x = fromX;
        while (x > toX)
        {
            var width = MathF.Round(kit.Range(minWidth, maxWidth));
            var height = MathF.Round(kit.Range(minHeight, maxHeight));
            var depth = kit.Range(-4f, 4f);
            var shade = colour * kit.Range(0.85f, 1.1f);
            shade.a = 1f;
            var cx = x - width * 0.5f;
            kit.Box(new Vector3(cx, height * 0.5f - 1f, z + depth - 3f), new Vector3(width, height, 6f), LevelMaterials.Plain, shade * 0.8f);
            // Windows: one every unit or so, whole ones only.
            kit.MappedQuad(new Vector3(cx, height * 0.5f, z + depth + 0.01f), width, height - 2f, Vector2.Zero,
                new Vector2(width / 8f, (height - 2f) / 10f), look, shade);
            if (kit.Chance(0.3f))
            {
                // An antenna with a red light on top.
                kit.Box(new Vector3(cx, height + 1.2f, z + depth - 2f), new Vector3(0.15f, 4f, 0.15f), LevelMaterials.Plain, shade * 0.7f);
                kit.Box(new Vector3(cx, height + 3.3f, z + depth - 2f), new Vector3(0.35f, 0.35f, 0.35f), LevelMaterials.Neon, new Color(1f, 0.2f, 0.15f));
            }
            x -= width + (kit.Chance(0.3f) ? kit.Range(1f, 4f) : 0f);
        }
    }
}
