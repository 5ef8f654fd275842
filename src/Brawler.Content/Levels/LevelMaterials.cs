using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The surfaces the stages are built from, painted once and shared by every level (the same pixels on every
/// run). Pieces take a copy with their own colour; the static batcher bakes those colours into the merged
/// meshes, so one look costs one draw per block of the level whatever the colours.
/// </summary>
public static class LevelMaterials
{
    private static Material? _asphalt, _paving, _concrete, _plain, _metal, _neon, _lamp, _glass, _glow, _pool;
    private static Material? _wood, _awning, _hazard, _skylineFar, _skylineMid, _sticker;
    private static Material? _brickRed, _brickBrown;
    private static Material[]? _facades;

    /// <summary>Road surface, tiled four units to a picture.</summary>
    public static Material Asphalt => _asphalt ??= Scenery("Asphalt",
        ProceduralTextures.Asphalt(256, new Color(0.3f, 0.29f, 0.33f), seed: 5), 0.3f, 0.04f);

    /// <summary>Sidewalk slabs, one unit square.</summary>
    public static Material Paving => _paving ??= Scenery("Paving",
        ProceduralTextures.Concrete(128, new Color(0.62f, 0.6f, 0.6f), 2, 8), 0.5f, 0.05f);

    /// <summary>Yard concrete and dock blocks, two units to a panel.</summary>
    public static Material Concrete => _concrete ??= Scenery("Concrete",
        ProceduralTextures.Concrete(256, new Color(0.6f, 0.58f, 0.56f), 2, 3), 0.25f, 0.05f);

    public static Material BrickRed => _brickRed ??= Scenery("BrickRed",
        ProceduralTextures.Bricks(256, new Color(0.62f, 0.27f, 0.2f), new Color(0.5f, 0.47f, 0.44f), 16, 4, 0.2f, 7), 0.5f, 0.08f);

    public static Material BrickBrown => _brickBrown ??= Scenery("BrickBrown",
        ProceduralTextures.Bricks(256, new Color(0.45f, 0.3f, 0.24f), new Color(0.36f, 0.33f, 0.31f), 16, 4, 0.15f, 21), 0.5f, 0.08f);

    /// <summary>Solid-coloured scenery: trims, frames, poles, roofs.</summary>
    public static Material Plain => _plain ??= new Material("Plain", Color.white) { rim = 0.12f, outlineWidth = 0f };

    /// <summary>Painted metal: a little more rim so edges read in the dusk light.</summary>
    public static Material Metal => _metal ??= new Material("Metal", Color.white) { rim = 0.35f, outlineWidth = 0f };

    /// <summary>Neon tubes: their own colour whatever the light, bright enough to read through the fog.</summary>
    public static Material Neon => _neon ??= new Material("Neon", Color.white) { emission = 1f, rim = 0f, outlineWidth = 0f, fog = false };

    /// <summary>Lamp heads and lit signs: self-lit but still fogged with the street.</summary>
    public static Material Lamp => _lamp ??= new Material("Lamp", Color.white) { emission = 0.95f, rim = 0f, outlineWidth = 0f };

    /// <summary>Shop windows lit from inside.</summary>
    public static Material Glass => _glass ??= new Material("Glass", Color.white,
        ProceduralTextures.Noise(64, new Color(0.8f, 0.8f, 0.8f), Color.white, 4, 3, 17)) { emission = 0.85f, rim = 0f, outlineWidth = 0f };

    /// <summary>Soft additive halo around lamps and neon.</summary>
    public static Material Glow => _glow ??= new Material("Glow", Color.white, ProceduralTextures.SoftDot(64, 0.05f))
    {
        transparent = true, blendMode = BlendMode.Additive, unlit = true, fog = false, rim = 0f, outlineWidth = 0f,
    };

    /// <summary>The pool of lamp light on the ground: additive, faint, fogged with the street.</summary>
    public static Material LightPool => _pool ??= new Material("LightPool", Color.white, ProceduralTextures.SoftDot(64, 0f))
    {
        transparent = true, blendMode = BlendMode.Additive, unlit = true, rim = 0f, outlineWidth = 0f,
    };

    /// <summary>Wet patches on the road catching the sky and the signs: a soft see-through sheen.</summary>
    public static Material Puddle => _puddle ??= new Material("Puddle", Color.white, ProceduralTextures.SoftDot(64, 0.35f))
    {
        transparent = true, unlit = true, rim = 0f, outlineWidth = 0f,
    };

    private static Material? _puddle;

    /// <summary>Crate and pallet boards.</summary>
    public static Material Wood => _wood ??= new Material("Wood", Color.white,
        ProceduralTextures.Stripes(64, 4, new Color(0.78f, 0.6f, 0.38f), new Color(0.66f, 0.49f, 0.3f), vertical: false)) { rim = 0.3f, outlineWidth = 0.02f };

    /// <summary>Shop awnings: two-colour stripes, tinted per shop.</summary>
    public static Material Awning => _awning ??= new Material("Awning", Color.white,
        ProceduralTextures.Stripes(64, 4, Color.white, new Color(0.55f, 0.55f, 0.55f))) { rim = 0.15f, outlineWidth = 0f };

    /// <summary>Yellow and black hazard paint on dock edges.</summary>
    public static Material Hazard => _hazard ??= new Material("Hazard", Color.white,
        ProceduralTextures.Stripes(64, 4, new Color(0.95f, 0.75f, 0.1f), new Color(0.08f, 0.08f, 0.08f)))
    {
        rim = 0.1f, outlineWidth = 0f, mainTextureScale = new Vector2(0.5f, 0.5f),
    };

    /// <summary>Hazard paint whose stripes run across a strip laid along z (a ledge's edge).</summary>
    public static Material HazardAcross => _hazardAcross ??= new Material("HazardAcross", Color.white,
        ProceduralTextures.Stripes(64, 4, new Color(0.95f, 0.75f, 0.1f), new Color(0.08f, 0.08f, 0.08f), vertical: false))
    {
        rim = 0.1f, outlineWidth = 0f, mainTextureScale = new Vector2(0.5f, 0.5f),
    };

    private static Material? _hazardAcross;

    /// <summary>Glazed wall tiles of an underground station: small bricks of white with dark grout.</summary>
    public static Material WallTiles => _wallTiles ??= Scenery("WallTiles",
        ProceduralTextures.Bricks(256, new Color(0.88f, 0.9f, 0.86f), new Color(0.3f, 0.32f, 0.3f), 16, 8, 0.06f, 61), 0.5f, 0.1f);

    /// <summary>A platform's floor: large worn tiles, one unit square.</summary>
    public static Material FloorTiles => _floorTiles ??= Scenery("FloorTiles",
        ProceduralTextures.Checker(128, 4, new Color(0.6f, 0.6f, 0.58f), new Color(0.54f, 0.55f, 0.54f)), 1f, 0.04f);

    /// <summary>Ribbed steel of shipping containers and sheds: upright grooves, tinted per box.</summary>
    public static Material Corrugated => _corrugated ??= Scenery("Corrugated",
        ProceduralTextures.Stripes(64, 8, Color.white, new Color(0.62f, 0.62f, 0.64f)), 1f, 0.3f);

    /// <summary>Harbour water at night: dark, a faint ripple, not fogged away so it still reads as water.</summary>
    public static Material Water => _water ??= new Material("Water", Color.white,
        ProceduralTextures.Noise(128, new Color(0.55f, 0.6f, 0.7f), Color.white, 6, 3, 91))
    {
        rim = 0f, outlineWidth = 0f, emission = 0.15f, mainTextureScale = new Vector2(0.08f, 0.25f),
    };

    /// <summary>Tar and gravel of a flat roof.</summary>
    public static Material RoofFelt => _roofFelt ??= Scenery("RoofFelt",
        ProceduralTextures.Asphalt(256, new Color(0.22f, 0.22f, 0.24f), seed: 17), 0.35f, 0.04f);

    private static Material? _wallTiles, _floorTiles, _corrugated, _water, _roofFelt;

    /// <summary>Posters and stickers on walls: a noisy print tinted per poster.</summary>
    public static Material Poster => _sticker ??= new Material("Poster", Color.white,
        ProceduralTextures.Noise(64, new Color(0.55f, 0.55f, 0.55f), Color.white, 3, 3, 41)) { rim = 0f, outlineWidth = 0f, emission = 0.25f };

    /// <summary>The far city: flat silhouettes with tiny lit windows, out of the fog (the sky does that job there).</summary>
    public static Material SkylineFar => _skylineFar ??= new Material("SkylineFar", Color.white,
        ProceduralTextures.Facade(128, 128, new Color(1f, 1f, 1f), new Color(1f, 0.8f, 0.5f), new Color(0.8f, 0.8f, 0.9f), 8, 10, 0.22f, 77))
    {
        textureGlow = 0.8f, rim = 0f, outlineWidth = 0f, fog = false,
    };

    public static Material SkylineMid => _skylineMid ??= new Material("SkylineMid", Color.white,
        ProceduralTextures.Facade(128, 128, new Color(1f, 1f, 1f), new Color(1f, 0.78f, 0.45f), new Color(0.75f, 0.75f, 0.85f), 6, 6, 0.3f, 78))
    {
        textureGlow = 0.9f, rim = 0.05f, outlineWidth = 0f, fog = false,
    };

    /// <summary>
    /// Upper-floor facades: four styles (red brick, brown brick, grey concrete, painted render), each a block of
    /// 4 x 2 windows, some lit. Quads map whole windows onto them (one window every 2 units, a floor every 3).
    /// </summary>
    public static Material Facade(int style)
    {
        _facades ??= BuildFacades();
        return _facades[((style % _facades.Length) + _facades.Length) % _facades.Length];
    }

    public const int FacadeStyles = 4;

    /// <summary>Windows across one facade picture.</summary>
    public const int FacadeColumns = 4;

    /// <summary>Floors up one facade picture.</summary>
    public const int FacadeRows = 2;

    private static Material[] BuildFacades()
    {
        var lit = new Color(1f, 0.78f, 0.45f);
        var dark = new Color(0.1f, 0.12f, 0.18f);
        var red = ProceduralTextures.Bricks(128, new Color(0.62f, 0.27f, 0.2f), new Color(0.5f, 0.47f, 0.44f), 16, 4, 0.2f, 7);
        var brown = ProceduralTextures.Bricks(128, new Color(0.45f, 0.3f, 0.24f), new Color(0.36f, 0.33f, 0.31f), 16, 4, 0.15f, 21);
        var concrete = ProceduralTextures.Concrete(128, new Color(0.58f, 0.57f, 0.56f), 2, 13);
        return new[]
        {
            FacadeMaterial("FacadeRed", ProceduralTextures.Facade(256, 256, Color.white, lit, dark, FacadeColumns, FacadeRows, 0.5f, 31, red)),
            FacadeMaterial("FacadeBrown", ProceduralTextures.Facade(256, 256, Color.white, lit, dark, FacadeColumns, FacadeRows, 0.45f, 32, brown)),
            FacadeMaterial("FacadeConcrete", ProceduralTextures.Facade(256, 256, Color.white, new Color(0.85f, 0.9f, 1f), dark, FacadeColumns, FacadeRows, 0.4f, 33, concrete)),
            FacadeMaterial("FacadeRender", ProceduralTextures.Facade(256, 256, new Color(0.7f, 0.62f, 0.5f), lit, dark, FacadeColumns, FacadeRows, 0.5f, 34)),
        };
    }

    private static Material FacadeMaterial(string name, Texture t) => new(name, Color.white, t) { textureGlow = 0.9f, rim = 0.06f, outlineWidth = 0f };

    /// <summary>A textured scenery look; the meshes carry world-sized coordinates, so <paramref name="repeatsPerUnit"/> fixes the print size.</summary>
    private static Material Scenery(string name, Texture t, float repeatsPerUnit, float rim) => new(name, Color.white, t)
    {
        mainTextureScale = new Vector2(repeatsPerUnit, repeatsPerUnit),
        rim = rim,
        outlineWidth = 0f,
    };

    /// <summary>A copy of <paramref name="look"/> in colour <paramref name="color"/> (batches with the original).</summary>
    public static Material Tinted(Material look, Color color)
    {
        if (look.color == color) return look;
        return new Material(look) { color = color };
    }
}
