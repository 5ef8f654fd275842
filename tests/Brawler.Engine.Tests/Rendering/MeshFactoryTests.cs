/*
 * Checks the mesh primitives and the builder they can be written into, without a host. Primitives
 * lists the expected numbers for each shape, and two theories share those rows: one compares
 * counts, bounds and normals, the other winding and closedness. Make turns a row's name into a new
 * mesh, so both tables need the same names. The facts cover MeshBuilder: appending under a
 * transform, outline shells and the vertex limit. SignedVolume serves as a common test for outward
 * winding, being positive for faces turned out and negative for faces turned in.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

public class MeshFactoryTests
{
    /// <summary>
    /// The values are functions, so a shape is built only inside the test that asks for it. A name
    /// missing here makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<string, Func<Mesh>> Make = new()
    {
        ["box"] = () => MeshFactory.Box(new Vector3(2f, 1f, 3f)),
        ["rounded box"] = () => MeshFactory.RoundedBox(new Vector3(2f, 1f, 3f), 0.2f, 3),
        ["sphere"] = () => MeshFactory.Sphere(0.5f, 12, 16),
        ["capsule"] = () => MeshFactory.Capsule(0.25f, 1.5f, 6, 16),
        ["cylinder"] = () => MeshFactory.Cylinder(0.5f, 2f, 16),
        ["cone"] = () => MeshFactory.Cone(0.5f, 1f, 16),
        ["plane"] = () => MeshFactory.Plane(4f, 2f, 4, 2),
        ["disc"] = () => MeshFactory.Disc(0.5f, 20),
        ["quad"] = () => MeshFactory.Quad(2f, 1f),
        ["bevel box"] = () => MeshFactory.BevelBox(new Vector3(2f, 1f, 3f), 0.2f),
    };

    // name, expected vertices, expected indices, expected size, closed surface, expected volume
    public static IEnumerable<object[]> Primitives()
    {
        // Six faces with four corners each give 24 vertices, as corners are not shared between
        // faces with different normals. Two triangles a face give 36 indices.
        yield return new object[] { "box", 24, 36, new Vector3(2f, 1f, 3f), true, 6f };
        // Each of the six faces is a grid of 8 x 8 vertices and 7 x 7 cells, which makes 384
        // vertices and 1764 indices.
        yield return new object[] { "rounded box", 6 * 8 * 8, 6 * 7 * 7 * 6, new Vector3(2f, 1f, 3f), true,
            6f - (4f - 4f / 3f * MathF.PI) * 0.2f * 0.2f * (1.6f + 0.6f + 2.6f) - (8f - 4f / 3f * MathF.PI) * 0.008f };
        // Sphere and capsule pole rows lose one degenerate triangle per slice.
        yield return new object[] { "sphere", 13 * 17, 6 * 16 * (12 - 1), new Vector3(1f), true, 4f / 3f * MathF.PI * 0.125f };
        // The 17 columns are 16 slices plus a repeated seam column. The volume is a sphere of
        // radius 0.25 plus a cylinder of length 1.5 - 2 x 0.25 = 1.
        yield return new object[] { "capsule", 14 * 17, 6 * 16 * (13 - 1), new Vector3(0.5f, 1.5f, 0.5f), true,
            4f / 3f * MathF.PI * 0.015625f + MathF.PI * 0.0625f * 1f };
        // The side has two rings of 17 and each cap 18 vertices, 70 in all. A 16-sided prism holds
        // about 97% of the round cylinder's volume, which is why the volume check allows for less.
        yield return new object[] { "cylinder", 2 * 17 + 2 * 18, 6 * 16 + 2 * 3 * 16, new Vector3(1f, 2f, 1f), true, MathF.PI * 0.25f * 2f };
        // The side needs only one triangle per slice, since it ends in a point, and the base needs
        // another: 48 + 48 = 96 indices.
        yield return new object[] { "cone", 2 * 17 + 18, 3 * 16 + 3 * 16, new Vector3(1f, 1f, 1f), true, MathF.PI * 0.25f / 3f };
        yield return new object[] { "plane", 5 * 3, 6 * 4 * 2, new Vector3(4f, 0f, 2f), false, 0f };
        // A centre and two rings of 20 make 41 vertices. The inner ring is a fan of 20 triangles,
        // the outer one 20 quads, so there are 60 + 120 = 180 indices.
        yield return new object[] { "disc", 1 + 40, 3 * 20 + 6 * 20, new Vector3(1f, 0f, 1f), false, 0f };
        yield return new object[] { "quad", 4, 6, new Vector3(2f, 1f, 0f), false, 0f };
        // The bevels cut a right prism from each edge and all but a small tetrahedron from each corner.
        yield return new object[] { "bevel box", 24, 3 * 44, new Vector3(2f, 1f, 3f), true,
            6f - 0.02f * 4f * (1.6f + 0.6f + 2.6f) - 8f * 5f / 6f * 0.008f };
    }

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Primitive_has_expected_counts_bounds_and_unit_normals(string name, int vertices, int indices, Vector3 size, bool closed, float volume)
    {
        var mesh = Make[name]();
        Assert.Equal(vertices, mesh.vertexCount);
        Assert.Equal(indices, mesh.triangles.Length);
        Assert.Equal(mesh.vertexCount, mesh.normals.Length);
        Assert.Equal(mesh.vertexCount, mesh.uv.Length);
        Assert.All(mesh.triangles, i => Assert.InRange(i, 0, mesh.vertexCount - 1));
        foreach (var n in mesh.normals) Assert.InRange(n.Length(), 0.999f, 1.001f);
        // Discs and circles are polygons: their width across flats is a little less than the diameter.
        var tolerance = name is "disc" or "cylinder" or "cone" or "sphere" or "capsule" ? 0.03f : 1e-4f;
        AssertClose(size, mesh.bounds.size, tolerance, name + " size");
        AssertClose(Vector3.Zero, mesh.bounds.center, tolerance, name + " centre");
        // The rows are shared with the winding theory, so this one must accept its columns too.
        // The discards mark them as unused here.
        _ = closed;
        _ = volume;
    }

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Every_triangle_faces_out_and_closed_shapes_are_watertight(string name, int vertices, int indices, Vector3 size, bool closed, float volume)
    {
        var mesh = Make[name]();
        _ = vertices;
        _ = indices;
        _ = size;
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product points to the side from which the triangle is wound. It is zero
            // for a triangle without area, so degenerate triangles fail the strict comparison as
            // well.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var smooth = mesh.normals[t[i]] + mesh.normals[t[i + 1]] + mesh.normals[t[i + 2]];
            Assert.True(Vector3.Dot(face, smooth) > 0f, $"{name}: triangle {i / 3} is wound against its normals");
        }
        if (!closed) return;

        // Welded by position, every edge of a closed surface is used once in each direction.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < t.Length; i += 3)
            for (int e = 0; e < 3; e++)
            {
                // Rounding joins vertices that share a place but differ in normal or UV. The
                // modulo closes the triangle: after 0-1 and 1-2 comes 2-0.
                var key = (Round(v[t[i + e]]), Round(v[t[i + (e + 1) % 3]]));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        foreach (var (edge, count) in edges)
        {
            // A count of two would mean that two triangles run along the edge in the same
            // direction, as when one is doubled or flipped.
            Assert.Equal(1, count);
            Assert.True(edges.ContainsKey((edge.Item2, edge.Item1)), $"{name}: edge {edge} has no opposite");
        }
        // Outward winding gives a positive enclosed volume, near the shape's own.
        Assert.InRange(SignedVolume(mesh), volume * 0.93f, volume * 1.01f);
    }

    [Fact]
    public void Append_bakes_transform_and_tint_and_keeps_faces_out_under_a_mirror()
    {
        var box = MeshFactory.Box(Vector3.One);
        var b = new MeshBuilder();
        // Row vectors apply the left matrix first, so x from -0.5 to 0.5 is scaled to 1 to -1 and
        // then moved to 9 to 11.
        var mirror = Matrix4x4.CreateScale(-2f, 1f, 1f) * Matrix4x4.CreateTranslation(10f, 0f, 0f);
        b.Append(box, mirror, new Color32(255, 0, 0, 255));
        var m = b.ToMesh();
        AssertClose(new Vector3(2f, 1f, 1f), m.bounds.size, 1e-4f, "size");
        AssertClose(new Vector3(10f, 0f, 0f), m.bounds.center, 1e-4f, "centre");
        Assert.All(m.colors32, c => Assert.Equal(new Color32(255, 0, 0, 255), c));
        // A mirror reverses the winding, so without a correction in Append the volume would come
        // out as -2.
        Assert.InRange(SignedVolume(m), 1.99f, 2.01f);
    }

    [Fact]
    public void Outline_shell_copies_the_part_inside_out_and_marks_it()
    {
        var b = new MeshBuilder { uv2 = new Vector2(3f, 0f) };
        b.AddVertex(new Vector3(9f, 9f, 9f), Vector3.UnitY, Vector2.Zero); // not part of the shelled piece
        // The shell starts from a position in the index list. The stray vertex has no triangle, so
        // this is still 0 and only the sphere is shelled.
        int first = b.indexCount;
        MeshFactory.AddSphere(b, Vector3.Zero, 1f, 6, 8);
        int before = b.vertexCount;
        b.AddOutlineShell(first);
        var m = b.ToMesh();
        Assert.Equal(before + (before - 1), m.vertexCount);
        int shellStart = before;
        for (int i = 0; i < m.vertexCount; i++)
            Assert.Equal(i >= shellStart ? new Vector2(3f, 1f) : new Vector2(3f, 0f), m.uv2[i]);
        // The shell alone encloses negative volume (inside out); the piece and shell cancel.
        Assert.InRange(SignedVolume(m), -1e-3f, 1e-3f);
    }

    [Fact]
    public void Builder_refuses_more_vertices_than_16_bit_indices_reach()
    {
        var b = new MeshBuilder();
        // The loop runs to MaxVertices inclusive and so adds one too many. AddVertex has to accept
        // it, as only ToMesh is expected to throw.
        for (int i = 0; i <= Mesh.MaxVertices; i++) b.AddVertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero);
        Assert.Throws<InvalidOperationException>(() => b.ToMesh());
    }

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle, each a sixth of a triple
    /// product. For a closed mesh the parts outside cancel, so the result does not depend on where
    /// the mesh lies.
    /// </summary>
    internal static float SignedVolume(Mesh m)
    {
        double sum = 0;
        var v = m.vertices;
        var t = m.triangles;
        for (int i = 0; i < t.Length; i += 3)
            sum += Vector3.Dot(v[t[i]], Vector3.Cross(v[t[i + 1]], v[t[i + 2]]));
        return (float)(sum / 6.0);
    }

    private static Vector3 Round(Vector3 p) => new(MathF.Round(p.X, 4), MathF.Round(p.Y, 4), MathF.Round(p.Z, 4));

    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance, string what)
    {
        // One distance covers all three axes, so small errors on several axes add up against the
        // tolerance.
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{what}: expected {expected}, got {actual}");
    }
}
