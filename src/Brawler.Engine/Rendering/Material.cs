using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// How a surface looks under the one lit shader: a colour (multiplied with the mesh's vertex colours and the
/// texture), optional procedural texture with tiling, self-illumination, an added glow colour (hit flashes), rim
/// light strength and the outline width for meshes that carry an outline shell. Materials are shared by reference;
/// <see cref="Renderer.material"/> hands a renderer its own copy on first use.
/// </summary>
public sealed class Material
{
    public Material(string name = "Material")
    {
        this.name = name;
    }

    public Material(string name, Color color, Texture? texture = null)
    {
        this.name = name;
        this.color = color;
        mainTexture = texture;
    }

    /// <summary>A copy of another material (its texture stays shared).</summary>
    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        mainTextureScale = source.mainTextureScale;
        mainTextureOffset = source.mainTextureOffset;
        emission = source.emission;
        emissionColor = source.emissionColor;
        textureGlow = source.textureGlow;
        rim = source.rim;
        outlineWidth = source.outlineWidth;
        outlineDarkness = source.outlineDarkness;
        transparent = source.transparent;
        blendMode = source.blendMode;
        unlit = source.unlit;
        fog = source.fog;
        doubleSided = source.doubleSided;
        _renderQueue = source._renderQueue;
    }

    public string name;

    /// <summary>Base colour; its alpha is the opacity of transparent materials.</summary>
    public Color color = Color.white;

    public Texture? mainTexture;

    /// <summary>Texture repeats per texture-coordinate unit (meshes made with world UVs: repeats per world unit).</summary>
    public Vector2 mainTextureScale = Vector2.One;

    public Vector2 mainTextureOffset;

    /// <summary>0..1: how much the surface shows its own colour regardless of light (neon, lamps).</summary>
    public float emission;

    /// <summary>Light added on top of the shading (a white flash on a hit victim); black adds nothing.</summary>
    public Color emissionColor = Color.black;

    /// <summary>0..1: how strongly texture pixels with alpha below 255 light themselves (lit windows).</summary>
    public float textureGlow;

    /// <summary>Strength of the cool rim light (figures 1; flat scenery low, or the far ground glows).</summary>
    public float rim = 1f;

    /// <summary>How far (world units) the outline shell of a mesh is pushed out; 0 hides it.</summary>
    public float outlineWidth = 0.02f;

    /// <summary>Outline colour as a fraction of the surface colour (0 black, 1 the same colour).</summary>
    public float outlineDarkness = 0.22f;

    /// <summary>Drawn in the transparent pass, sorted back to front, without writing depth.</summary>
    public bool transparent;

    public BlendMode blendMode = BlendMode.Alpha;

    /// <summary>Shows colour x texture x vertex colour as it is (shadows, decals, signs).</summary>
    public bool unlit;

    /// <summary>Blends into the distance fog (on by default).</summary>
    public bool fog = true;

    /// <summary>Both sides of each triangle are drawn.</summary>
    public bool doubleSided;

    private int _renderQueue = -1;

    /// <summary>
    /// Drawing order class: 2000 for opaque and 3000 for transparent materials unless set. Among see-through
    /// things lower queues draw first (ground decals below 3000), then lower sorting orders, then farther ones.
    /// </summary>
    public int renderQueue
    {
        get => _renderQueue >= 0 ? _renderQueue : transparent ? 3000 : 2000;
        set => _renderQueue = value;
    }

    public Material Clone() => new(this);

    /// <summary>
    /// True when two materials would draw the same apart from their colour, so geometry using them can be merged
    /// into one mesh with the colours baked into the vertices.
    /// </summary>
    public bool CanBatchWith(Material other) =>
        ReferenceEquals(mainTexture, other.mainTexture) && mainTextureScale == other.mainTextureScale &&
        mainTextureOffset == other.mainTextureOffset && emission == other.emission &&
        emissionColor == other.emissionColor && textureGlow == other.textureGlow && rim == other.rim &&
        outlineWidth == other.outlineWidth && outlineDarkness == other.outlineDarkness &&
        transparent == other.transparent && blendMode == other.blendMode && unlit == other.unlit &&
        fog == other.fog && doubleSided == other.doubleSided && renderQueue == other.renderQueue &&
        (!transparent || color.a == other.color.a);

    /// <summary>
    /// The shared material for soft blob shadows (dark, see-through, unlit, no fog; the soft edge comes from the
    /// disc's vertex alpha). Its queue puts shadows before other see-through things, so they share one draw.
    /// </summary>
    public static Material BlobShadow => _blobShadow ??= new Material("BlobShadow", new Color(0.02f, 0.01f, 0.04f, 0.7f))
    {
        renderQueue = 2990,
        transparent = true,
        unlit = true,
        fog = false,
        rim = 0f,
    };

    private static Material? _blobShadow;
}
