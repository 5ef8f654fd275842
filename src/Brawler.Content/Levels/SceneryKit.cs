using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Places scenery pieces (a mesh, a look and a colour each) under one root, with its own seeded random numbers
/// so that a stage is dressed the same way on every run.
/// </summary>
public sealed class SceneryKit
{
    private static Mesh? _unitBox, _unitCylinder, _unitQuad, _unitSphere;

    private readonly System.Random _random;

    public SceneryKit(Transform root, int seed)
    {
        Root = root;
        _random = new System.Random(seed);
    }

    public Transform Root { get; }

    /// <summary>Pieces placed so far.</summary>
    public int Count { get; private set; }

    public static Mesh UnitBox => _unitBox ??= MeshFactory.Box(Vector3.One);

    /// <summary>A cylinder of radius 0.5 and height 1, centred.</summary>
    public static Mesh UnitCylinder => _unitCylinder ??= MeshFactory.Cylinder(0.5f, 1f, 12);

    /// <summary>A 1 x 1 quad facing +Z (toward the camera).</summary>
    public static Mesh UnitQuad => _unitQuad ??= MeshFactory.Quad(1f, 1f);

    public static Mesh UnitSphere => _unitSphere ??= MeshFactory.Sphere(0.5f, 8, 12);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public int Range(int min, int maxExclusive) => _random.Next(min, maxExclusive);

    public bool Chance(float p) => _random.NextDouble() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    /// <summary>A box of plain colour (the unit box, scaled).</summary>
    public GameObject Box(Vector3 center, Vector3 size, Material look, Color color, float yaw = 0f, float roll = 0f, float pitch = 0f) =>
        Piece("Box", UnitBox, look, color, center, Quat.Euler(pitch, yaw, roll), size);

    /// <summary>A textured box whose print keeps its world size (its own mesh).</summary>
    public GameObject TexturedBox(Vector3 center, Vector3 size, Material look, Color color) =>
        Piece("Box", MeshFactory.Box(size, worldUv: true), look, color, center, Quaternion.Identity, Vector3.One);

    /// <summary>A standing cylinder; <paramref name="bottom"/> is the middle of its foot.</summary>
    public GameObject Cylinder(Vector3 bottom, float radius, float height, Material look, Color color) =>
        Piece("Cylinder", UnitCylinder, look, color, bottom + new Vector3(0f, height * 0.5f, 0f), Quaternion.Identity,
            new Vector3(radius * 2f, height, radius * 2f));

    public GameObject Sphere(Vector3 center, float radius, Material look, Color color) =>
        Piece("Sphere", UnitSphere, look, color, center, Quaternion.Identity, new Vector3(radius * 2f));

    /// <summary>A flat rectangle facing the camera (+Z).</summary>
    public GameObject Quad(Vector3 center, float width, float height, Material look, Color color) =>
        Piece("Quad", UnitQuad, look, color, center, Quaternion.Identity, new Vector3(width, height, 1f));

    /// <summary>A soft additive halo facing the camera: the light a lamp or a tube throws into the evening air.</summary>
    public GameObject Halo(Vector3 center, float width, float height, Color color, float strength)
    {
        var c = new Color(color.r * strength, color.g * strength, color.b * strength, 1f);
        return Piece("Halo", UnitQuad, LevelMaterials.Glow, c, center, Quaternion.Identity, new Vector3(width, height, 1f));
    }

    /// <summary>A flat rectangle lying on the ground (facing up).</summary>
    public GameObject GroundQuad(Vector3 center, float width, float depth, Material look, Color color) =>
        Piece("Decal", UnitQuad, look, color, center, Quat.Euler(-90f, 0f, 0f), new Vector3(width, depth, 1f));

    /// <summary>
    /// A quad facing the camera with the texture mapped from <paramref name="uv0"/> (bottom left on screen) to
    /// <paramref name="uv1"/> (top right): whole windows of a facade, whatever the wall's size.
    /// </summary>
    public GameObject MappedQuad(Vector3 center, float width, float height, Vector2 uv0, Vector2 uv1, Material look, Color color)
    {
        var b = new MeshBuilder();
        float hw = width * 0.5f, hh = height * 0.5f;
        // Screen left is world +x for a camera looking along -z.
        int a = b.AddVertex(new Vector3(hw, -hh, 0f), Vector3.UnitZ, new Vector2(uv0.X, uv0.Y));
        b.AddVertex(new Vector3(-hw, -hh, 0f), Vector3.UnitZ, new Vector2(uv1.X, uv0.Y));
        b.AddVertex(new Vector3(-hw, hh, 0f), Vector3.UnitZ, new Vector2(uv1.X, uv1.Y));
        b.AddVertex(new Vector3(hw, hh, 0f), Vector3.UnitZ, new Vector2(uv0.X, uv1.Y));
        b.AddQuadFacingNormals(a, a + 1, a + 2, a + 3);
        return Piece("Facade", b.ToMesh("Facade"), look, color, center, Quaternion.Identity, Vector3.One);
    }

    /// <summary>A bar from <paramref name="from"/> to <paramref name="to"/> in the plane facing the camera (neon strokes, rails).</summary>
    public GameObject Bar(Vector3 from, Vector3 to, float thickness, float depth, Material look, Color color)
    {
        var d = to - from;
        var length = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        var angle = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
        return Piece("Bar", UnitBox, look, color, (from + to) * 0.5f, Quat.Euler(0f, 0f, angle), new Vector3(length + thickness, thickness, depth));
    }

    public GameObject Piece(string name, Mesh mesh, Material look, Color color, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var go = new GameObject(name, Root);
        go.transform.position = position;
        go.transform.rotation = rotation;
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = LevelMaterials.Tinted(look, color);
        r.castShadows = false;
        Count++;
        return go;
    }
}
