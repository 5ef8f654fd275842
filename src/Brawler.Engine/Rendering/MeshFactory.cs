using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Generated meshes, all centred on the origin unless a method says otherwise, with smooth normals on curved
/// surfaces and outward winding. Texture coordinates run 0..1 over each face unless <c>worldUv</c> asks for one
/// unit per world unit (so a textured wall keeps its brick size whatever its length).
/// </summary>
public static class MeshFactory
{
    /// <summary>A box of the given size: 24 vertices (four per face, hard edges), 12 triangles.</summary>
    public static Mesh Box(Vector3 size, bool worldUv = false)
    {
        var b = new MeshBuilder();
        AddBox(b, Vector3.Zero, size, worldUv);
        return b.ToMesh("Box");
    }

    /// <summary>Appends a box centred on <paramref name="center"/> to a builder.</summary>
    public static void AddBox(MeshBuilder b, Vector3 center, Vector3 size, bool worldUv = false)
    {
        var h = size * 0.5f;
        for (int f = 0; f < 6; f++)
        {
            FaceAxes(f, out var n, out var u, out var v);
            float hn = Vector3.Dot(Abs(n), h), hu = Vector3.Dot(Abs(u), h), hv = Vector3.Dot(Abs(v), h);
            int i0 = -1;
            for (int k = 0; k < 4; k++)
            {
                float su = k == 1 || k == 2 ? 1f : -1f;
                float sv = k >= 2 ? 1f : -1f;
                var p = n * hn + u * (su * hu) + v * (sv * hv);
                var uv = worldUv
                    ? new Vector2(su * hu + hu, sv * hv + hv)
                    : new Vector2(su * 0.5f + 0.5f, sv * 0.5f + 0.5f);
                int idx = b.AddVertex(center + p, n, uv);
                if (k == 0) i0 = idx;
            }
            b.AddQuadFacingNormals(i0, i0 + 1, i0 + 2, i0 + 3);
        }
    }

    /// <summary>
    /// A box with rounded edges and corners of the given radius (clamped to half the smallest side), made of
    /// <paramref name="segments"/> steps per quarter round. Normals are smooth everywhere, so the outline shell
    /// closes without cracks.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 3, bool worldUv = false)
    {
        var b = new MeshBuilder();
        AddRoundedBox(b, Vector3.Zero, size, radius, segments, worldUv);
        return b.ToMesh("RoundedBox");
    }

    /// <summary>Appends a rounded box centred on <paramref name="center"/> to a builder.</summary>
    public static void AddRoundedBox(MeshBuilder b, Vector3 center, Vector3 size, float radius, int segments = 3, bool worldUv = false)
    {
        var h = size * 0.5f;
        float r = MathF.Min(radius, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
        if (r <= 1e-5f)
        {
            AddBox(b, center, size, worldUv);
            return;
        }
        segments = Math.Max(1, segments);
        var inner = h - new Vector3(r);
        for (int f = 0; f < 6; f++)
        {
            FaceAxes(f, out var n, out var u, out var v);
            float hn = Vector3.Dot(Abs(n), h);
            var cu = EdgeCoordinates(Vector3.Dot(Abs(u), h), r, segments);
            var cv = EdgeCoordinates(Vector3.Dot(Abs(v), h), r, segments);
            int cols = cu.Length, first = b.vertexCount;
            for (int j = 0; j < cv.Length; j++)
            {
                for (int i = 0; i < cols; i++)
                {
                    var p = n * hn + u * cu[i] + v * cv[j];
                    var c = Vector3.Clamp(p, -inner, inner);
                    var d = Vector3.Normalize(p - c);
                    var uv = worldUv
                        ? new Vector2(cu[i] + cu[cols - 1], cv[j] + cv[cv.Length - 1])
                        : new Vector2(i / (float)(cols - 1), j / (float)(cv.Length - 1));
                    b.AddVertex(center + c + d * r, d, uv);
                }
            }
            for (int j = 0; j + 1 < cv.Length; j++)
                for (int i = 0; i + 1 < cols; i++)
                {
                    int a = first + j * cols + i;
                    b.AddQuadFacingNormals(a, a + 1, a + cols + 1, a + cols);
                }
        }
    }

    /// <summary>
    /// A box with bevelled edges: flat faces, one strip per edge and one triangle per corner (24 vertices, 44
    /// triangles). Vertices carry their face normals, so the strips and corners shade smoothly: at figure sizes it
    /// reads like a rounded box at well under half the triangles.
    /// </summary>
    public static Mesh BevelBox(Vector3 size, float bevel)
    {
        var b = new MeshBuilder();
        AddBevelBox(b, Vector3.Zero, size, bevel);
        return b.ToMesh("BevelBox");
    }

    /// <summary>Appends a bevelled box centred on <paramref name="center"/> to a builder.</summary>
    public static void AddBevelBox(MeshBuilder b, Vector3 center, Vector3 size, float bevel)
    {
        var h = size * 0.5f;
        float r = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.999f);
        var inner = h - new Vector3(r);
        // Vertex of face (axis, sign) at box corner (sx, sy, sz): on the face plane, over the inner box's corner.
        // A face only has the four corners on its own side.
        var ids = new int[3 * 2 * 8];
        int Index(int axis, int sign, int sx, int sy, int sz) => ids[(axis * 2 + sign) * 8 + sx * 4 + sy * 2 + sz];
        for (int axis = 0; axis < 3; axis++)
            for (int sign = 0; sign < 2; sign++)
                for (int sx = 0; sx < 2; sx++)
                    for (int sy = 0; sy < 2; sy++)
                        for (int sz = 0; sz < 2; sz++)
                        {
                            int own = axis == 0 ? sx : axis == 1 ? sy : sz;
                            if (own != sign) continue;
                            var corner = new Vector3(sx == 0 ? -inner.X : inner.X, sy == 0 ? -inner.Y : inner.Y, sz == 0 ? -inner.Z : inner.Z);
                            var n = Vector3.Zero;
                            float f = sign == 0 ? -1f : 1f;
                            if (axis == 0) { corner.X = f * h.X; n.X = f; }
                            else if (axis == 1) { corner.Y = f * h.Y; n.Y = f; }
                            else { corner.Z = f * h.Z; n.Z = f; }
                            ids[(axis * 2 + sign) * 8 + sx * 4 + sy * 2 + sz] = b.AddVertex(center + corner, n, new Vector2(sx, sy));
                        }
        for (int axis = 0; axis < 3; axis++)
            for (int sign = 0; sign < 2; sign++)
            {
                int u = (axis + 1) % 3, v = (axis + 2) % 3;
                int C(int cu, int cv)
                {
                    var s3 = new int[3];
                    s3[axis] = sign;
                    s3[u] = cu;
                    s3[v] = cv;
                    return Index(axis, sign, s3[0], s3[1], s3[2]);
                }
                b.AddQuadFacingNormals(C(0, 0), C(1, 0), C(1, 1), C(0, 1));
            }
        // Edge strips: between face (a, sa) and face (c, sc), along the third axis.
        for (int a = 0; a < 3; a++)
            for (int c = a + 1; c < 3; c++)
            {
                int along = 3 - a - c;
                for (int sa = 0; sa < 2; sa++)
                    for (int sc = 0; sc < 2; sc++)
                    {
                        int V(int face, int faceSign, int t)
                        {
                            var s3 = new int[3];
                            s3[a] = sa;
                            s3[c] = sc;
                            s3[along] = t;
                            return Index(face, faceSign, s3[0], s3[1], s3[2]);
                        }
                        b.AddQuadFacingNormals(V(a, sa, 0), V(a, sa, 1), V(c, sc, 1), V(c, sc, 0));
                    }
            }
        // Corner triangles.
        for (int sx = 0; sx < 2; sx++)
            for (int sy = 0; sy < 2; sy++)
                for (int sz = 0; sz < 2; sz++)
                    b.AddTriangleFacingNormals(Index(0, sx, sx, sy, sz), Index(1, sy, sx, sy, sz), Index(2, sz, sx, sy, sz));
    }

    /// <summary>A UV sphere: (rings + 1) x (slices + 1) vertices.</summary>
    public static Mesh Sphere(float radius, int rings = 12, int slices = 16)
    {
        var b = new MeshBuilder();
        AddSphere(b, Vector3.Zero, radius, rings, slices);
        return b.ToMesh("Sphere");
    }

    public static void AddSphere(MeshBuilder b, Vector3 center, float radius, int rings = 12, int slices = 16)
    {
        AddRoundBody(b, center, radius, 0f, Math.Max(2, rings), Math.Max(3, slices));
    }

    /// <summary>A capsule standing on Y: total <paramref name="height"/> including both caps (at least 2 x radius).</summary>
    public static Mesh Capsule(float radius, float height, int capRings = 6, int slices = 16)
    {
        var b = new MeshBuilder();
        AddCapsule(b, Vector3.Zero, radius, height, capRings, slices);
        return b.ToMesh("Capsule");
    }

    public static void AddCapsule(MeshBuilder b, Vector3 center, float radius, float height, int capRings = 6, int slices = 16)
    {
        float cylinder = MathF.Max(0f, height - 2f * radius);
        AddRoundBody(b, center, radius, cylinder, Math.Max(1, capRings) * 2, Math.Max(3, slices));
    }

    /// <summary>A cylinder standing on Y, centred, with flat caps.</summary>
    public static Mesh Cylinder(float radius, float height, int slices = 16, bool caps = true)
    {
        var b = new MeshBuilder();
        AddCylinder(b, Vector3.Zero, radius, radius, height, slices, caps);
        return b.ToMesh("Cylinder");
    }

    /// <summary>A cone standing on Y, centred: base (radius) at -height/2, apex at +height/2.</summary>
    public static Mesh Cone(float radius, float height, int slices = 16)
    {
        var b = new MeshBuilder();
        AddCylinder(b, Vector3.Zero, radius, 0f, height, slices, true);
        return b.ToMesh("Cone");
    }

    /// <summary>
    /// Appends a (possibly tapered) cylinder: <paramref name="bottomRadius"/> at -height/2, <paramref name="topRadius"/>
    /// at +height/2. A top radius of 0 makes a cone.
    /// </summary>
    public static void AddCylinder(MeshBuilder b, Vector3 center, float bottomRadius, float topRadius, float height, int slices = 16, bool caps = true)
    {
        slices = Math.Max(3, slices);
        float hh = height * 0.5f;
        // The side normal leans up or down by the taper so lighting stays smooth.
        float slope = (bottomRadius - topRadius) / MathF.Max(height, 1e-6f);
        int first = b.vertexCount;
        for (int row = 0; row < 2; row++)
        {
            float y = row == 0 ? -hh : hh;
            float rad = row == 0 ? bottomRadius : topRadius;
            for (int s = 0; s <= slices; s++)
            {
                float a = s / (float)slices * MathF.Tau;
                var radial = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
                var n = Vector3.Normalize(radial + new Vector3(0f, slope, 0f));
                b.AddVertex(center + radial * rad + new Vector3(0f, y, 0f), n, new Vector2(s / (float)slices, row));
            }
        }
        for (int s = 0; s < slices; s++)
        {
            int a = first + s;
            b.AddQuadFacingNormals(a, a + 1, a + slices + 2, a + slices + 1);
        }
        if (!caps) return;
        for (int cap = 0; cap < 2; cap++)
        {
            float rad = cap == 0 ? bottomRadius : topRadius;
            if (rad <= 1e-6f) continue;
            float y = cap == 0 ? -hh : hh;
            var n = new Vector3(0f, cap == 0 ? -1f : 1f, 0f);
            int mid = b.AddVertex(center + new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
            for (int s = 0; s <= slices; s++)
            {
                float a = s / (float)slices * MathF.Tau;
                float cx = MathF.Cos(a), cz = MathF.Sin(a);
                b.AddVertex(center + new Vector3(cx * rad, y, cz * rad), n, new Vector2(cx * 0.5f + 0.5f, cz * 0.5f + 0.5f));
            }
            for (int s = 0; s < slices; s++) b.AddTriangleFacingNormals(mid, mid + 1 + s, mid + 2 + s);
        }
    }

    /// <summary>A flat rectangle in the XY plane facing +Z (towards a camera that looks along -Z): signs, glows, decals.</summary>
    public static Mesh Quad(float width, float height)
    {
        var b = new MeshBuilder();
        float hw = width * 0.5f, hh = height * 0.5f;
        int a = b.AddVertex(new Vector3(hw, -hh, 0f), Vector3.UnitZ, new Vector2(0f, 0f));
        b.AddVertex(new Vector3(-hw, -hh, 0f), Vector3.UnitZ, new Vector2(1f, 0f));
        b.AddVertex(new Vector3(-hw, hh, 0f), Vector3.UnitZ, new Vector2(1f, 1f));
        b.AddVertex(new Vector3(hw, hh, 0f), Vector3.UnitZ, new Vector2(0f, 1f));
        b.AddQuadFacingNormals(a, a + 1, a + 2, a + 3);
        return b.ToMesh("Quad");
    }

    /// <summary>A flat rectangle in the XZ plane facing +Y, split into resX x resZ quads.</summary>
    public static Mesh Plane(float width, float depth, int resX = 1, int resZ = 1, bool worldUv = false)
    {
        var b = new MeshBuilder();
        AddPlane(b, Vector3.Zero, width, depth, resX, resZ, worldUv);
        return b.ToMesh("Plane");
    }

    public static void AddPlane(MeshBuilder b, Vector3 center, float width, float depth, int resX = 1, int resZ = 1, bool worldUv = false)
    {
        resX = Math.Max(1, resX);
        resZ = Math.Max(1, resZ);
        int first = b.vertexCount;
        for (int z = 0; z <= resZ; z++)
            for (int x = 0; x <= resX; x++)
            {
                float fx = x / (float)resX, fz = z / (float)resZ;
                var uv = worldUv ? new Vector2(fx * width, fz * depth) : new Vector2(fx, fz);
                b.AddVertex(center + new Vector3((fx - 0.5f) * width, 0f, (fz - 0.5f) * depth), Vector3.UnitY, uv);
            }
        for (int z = 0; z < resZ; z++)
            for (int x = 0; x < resX; x++)
            {
                int a = first + z * (resX + 1) + x;
                b.AddQuadFacingNormals(a, a + 1, a + resX + 2, a + resX + 1);
            }
    }

    /// <summary>
    /// A flat disc in the XZ plane facing +Y. The centre vertex gets <paramref name="centerColor"/> and the rim
    /// <paramref name="edgeColor"/>, so a black disc fading to clear alpha makes a soft blob shadow.
    /// </summary>
    public static Mesh Disc(float radius, int segments, Color32 centerColor, Color32 edgeColor)
    {
        var b = new MeshBuilder();
        segments = Math.Max(3, segments);
        b.color = centerColor;
        int mid = b.AddVertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        // A middle ring keeps the fade soft but not linear (a linear fan reads as a cone of shade).
        b.color = Color32.Lerp(centerColor, edgeColor, 0.35f);
        for (int s = 0; s < segments; s++)
        {
            float a = s / (float)segments * MathF.Tau;
            b.AddVertex(new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * radius * 0.55f, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        }
        b.color = edgeColor;
        for (int s = 0; s < segments; s++)
        {
            float a = s / (float)segments * MathF.Tau;
            b.AddVertex(new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * radius, Vector3.UnitY, new Vector2(MathF.Cos(a) * 0.5f + 0.5f, MathF.Sin(a) * 0.5f + 0.5f));
        }
        for (int s = 0; s < segments; s++)
        {
            int i0 = mid + 1 + s, i1 = mid + 1 + (s + 1) % segments;
            b.AddTriangleFacingNormals(mid, i0, i1);
            b.AddQuadFacingNormals(i0, i1, i1 + segments, i0 + segments);
        }
        return b.ToMesh("Disc");
    }

    /// <summary>A plain disc (one colour).</summary>
    public static Mesh Disc(float radius, int segments = 24) => Disc(radius, segments, Color32.white, Color32.white);

    /// <summary>
    /// Narrows a mesh towards its bottom: x and z are scaled by a factor that runs from the bottom scale
    /// at the lowest vertex to 1 at the highest. Normals are left as they are (the taper is meant to be gentle).
    /// </summary>
    public static Mesh Taper(Mesh mesh, float bottomScaleX, float bottomScaleZ)
    {
        var v = mesh.vertices;
        var bounds = mesh.bounds;
        float lo = bounds.min.Y, span = MathF.Max(bounds.size.Y, 1e-6f);
        for (int i = 0; i < v.Length; i++)
        {
            float t = (v[i].Y - lo) / span;
            v[i].X *= bottomScaleX + (1f - bottomScaleX) * t;
            v[i].Z *= bottomScaleZ + (1f - bottomScaleZ) * t;
        }
        mesh.MarkModified();
        mesh.RecalculateBounds();
        return mesh;
    }

    // Sphere and capsule share this: a round body whose two halves are pulled apart by `stretch` along Y.
    private static void AddRoundBody(MeshBuilder b, Vector3 center, float radius, float stretch, int rings, int slices)
    {
        int half = rings / 2;
        bool capsule = stretch > 0f;
        int rows = capsule ? rings + 2 : rings + 1;
        int first = b.vertexCount;
        float totalHeight = 2f * radius + stretch;
        for (int row = 0; row < rows; row++)
        {
            float theta;
            float offset;
            if (!capsule)
            {
                theta = MathF.PI * row / rings;
                offset = 0f;
            }
            else if (row <= half)
            {
                theta = MathF.PI * row / rings;
                offset = stretch * 0.5f;
            }
            else
            {
                theta = MathF.PI * (row - 1) / rings;
                offset = -stretch * 0.5f;
            }
            float y = MathF.Cos(theta), ring = MathF.Sin(theta);
            for (int s = 0; s <= slices; s++)
            {
                float a = s / (float)slices * MathF.Tau;
                var n = new Vector3(ring * MathF.Cos(a), y, ring * MathF.Sin(a));
                var p = n * radius + new Vector3(0f, offset, 0f);
                b.AddVertex(center + p, n, new Vector2(s / (float)slices, (p.Y + totalHeight * 0.5f) / totalHeight));
            }
        }
        for (int row = 0; row + 1 < rows; row++)
            for (int s = 0; s < slices; s++)
            {
                int a = first + row * (slices + 1) + s;
                b.AddQuadFacingNormals(a, a + 1, a + slices + 2, a + slices + 1);
            }
    }

    // Grid coordinates along one axis of a rounded box face: a quarter round at each end, flat in between.
    private static float[] EdgeCoordinates(float half, float r, int segments)
    {
        float inner = half - r;
        var c = new float[2 * (segments + 1)];
        for (int k = 0; k <= segments; k++)
        {
            float t = k / (float)segments * MathF.PI * 0.5f;
            c[k] = -inner - r * MathF.Cos(t);
            c[segments + 1 + k] = inner + r * MathF.Sin(t);
        }
        return c;
    }

    // Face f of a box: its normal and the two in-plane axes. For the side faces u is the viewer's right when the
    // face is seen from outside in the left-handed world, and v is up, so textures are not mirrored.
    private static void FaceAxes(int f, out Vector3 n, out Vector3 u, out Vector3 v)
    {
        switch (f)
        {
            case 0: n = Vector3.UnitX; u = Vector3.UnitZ; v = Vector3.UnitY; break;
            case 1: n = -Vector3.UnitX; u = -Vector3.UnitZ; v = Vector3.UnitY; break;
            case 2: n = Vector3.UnitZ; u = -Vector3.UnitX; v = Vector3.UnitY; break;
            case 3: n = -Vector3.UnitZ; u = Vector3.UnitX; v = Vector3.UnitY; break;
            case 4: n = Vector3.UnitY; u = Vector3.UnitX; v = Vector3.UnitZ; break;
            default: n = -Vector3.UnitY; u = Vector3.UnitX; v = -Vector3.UnitZ; break;
        }
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
