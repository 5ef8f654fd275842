using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Collects vertices and triangles and turns them into a <see cref="Mesh"/>. Used by the mesh factory, the rig
/// builder and the static batcher; content code can use it for its own props.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<Vector2> _uv2 = new();
    private readonly List<Color32> _colors = new();
    private readonly List<int> _indices = new();
    private bool _hasColors;

    /// <summary>The colour given to vertices added without one.</summary>
    public Color32 color = Color32.white;

    /// <summary>The second coordinate set given to vertices added without one (rigs put the bone index in x).</summary>
    public Vector2 uv2;

    /// <summary>
    /// While set, everything added becomes outline shell: vertices get uv2.y = 1 and triangles are wound inside out.
    /// Shells only need the silhouette, so a coarser copy of a part does (see <see cref="AddOutlineShell"/>).
    /// </summary>
    public bool shell;

    public int vertexCount => _positions.Count;

    public int indexCount => _indices.Count;

    /// <summary>Adds one vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uv.Add(uv);
        _uv2.Add(shell ? new Vector2(uv2.X, 1f) : uv2);
        _colors.Add(color);
        if (color != Color32.white) _hasColors = true;
        return _positions.Count - 1;
    }

    /// <summary>Adds one triangle; cross(b - a, c - a) should point out of the surface.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(shell ? c : b);
        _indices.Add(shell ? b : c);
    }

    /// <summary>
    /// Adds a triangle wound to agree with its vertex normals (the face normal points the way they do on average).
    /// Degenerate triangles (pole caps of spheres) are skipped.
    /// </summary>
    public void AddTriangleFacingNormals(int a, int b, int c)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (face.LengthSquared() < 1e-14f) return;
        var reference = _normals[a] + _normals[b] + _normals[c];
        if (Vector3.Dot(face, reference) < 0f) AddTriangle(a, c, b);
        else AddTriangle(a, b, c);
    }

    /// <summary>Adds the quad a-b-c-d (neighbours in order) as two triangles wound to agree with the vertex normals.</summary>
    public void AddQuadFacingNormals(int a, int b, int c, int d)
    {
        AddTriangleFacingNormals(a, b, c);
        AddTriangleFacingNormals(a, c, d);
    }

    /// <summary>Adds the quad a-b-c-d (in winding order) as two triangles.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Appends a mesh carried through a row-vector matrix (v' = v * m). The vertex colours are multiplied with
    /// <paramref name="tint"/>; the builder's <see cref="uv2"/> replaces the mesh's own second set when
    /// <paramref name="keepUv2"/> is false. A mirroring matrix flips the winding back so faces stay outward.
    /// </summary>
    public void Append(Mesh mesh, in Matrix4x4 m, Color32 tint, bool keepUv2 = false, float uvScale = 1f,
        Func<Vector3, Vector3, Vector3, bool>? keepTriangle = null)
    {
        int start = _positions.Count;
        Matrix4x4.Invert(m, out var inv);
        var normalMatrix = Matrix4x4.Transpose(inv);
        var verts = mesh.vertices;
        var norms = mesh.normals;
        var uvs = mesh.uv;
        var uv2s = mesh.uv2;
        var cols = mesh.colors32;
        bool white = tint == Color32.white;
        for (int i = 0; i < verts.Length; i++)
        {
            _positions.Add(Vector3.Transform(verts[i], m));
            var n = i < norms.Length ? Vector3.TransformNormal(norms[i], normalMatrix) : Vector3.UnitY;
            float len = n.Length();
            _normals.Add(len > 1e-12f ? n / len : Vector3.UnitY);
            _uv.Add(i < uvs.Length ? uvs[i] * uvScale : Vector2.Zero);
            var second = keepUv2 && i < uv2s.Length ? uv2s[i] : uv2;
            _uv2.Add(shell ? new Vector2(second.X, 1f) : second);
            var c = i < cols.Length ? cols[i] : Color32.white;
            if (!white) c = Color32.Multiply(c, tint);
            _colors.Add(c);
            if (c != Color32.white) _hasColors = true;
        }
        bool mirrored = m.GetDeterminant() < 0f;
        var tris = mesh.triangles;
        for (int t = 0; t + 2 < tris.Length; t += 3)
        {
            if (keepTriangle is not null && !keepTriangle(_positions[start + tris[t]], _positions[start + tris[t + 1]], _positions[start + tris[t + 2]]))
                continue;
            if (mirrored) AddTriangle(start + tris[t], start + tris[t + 2], start + tris[t + 1]);
            else AddTriangle(start + tris[t], start + tris[t + 1], start + tris[t + 2]);
        }
    }

    /// <summary>
    /// Adds an outline shell for the triangles from index <paramref name="firstIndex"/> on: a copy of their vertices
    /// marked with uv2.y = 1, wound inside out. The lit shader pushes those vertices out along their normals and
    /// paints them a dark shade of their colour, so the back of the shell shows as a rim around the silhouette.
    /// </summary>
    public void AddOutlineShell(int firstIndex = 0)
    {
        int indexEnd = _indices.Count;
        if (firstIndex >= indexEnd) return;
        int lo = int.MaxValue, hi = -1;
        for (int i = firstIndex; i < indexEnd; i++)
        {
            lo = Math.Min(lo, _indices[i]);
            hi = Math.Max(hi, _indices[i]);
        }
        int offset = _positions.Count - lo;
        for (int v = lo; v <= hi; v++)
        {
            _positions.Add(_positions[v]);
            _normals.Add(_normals[v]);
            _uv.Add(_uv[v]);
            _uv2.Add(new Vector2(_uv2[v].X, 1f));
            _colors.Add(_colors[v]);
        }
        for (int i = firstIndex; i + 2 < indexEnd; i += 3)
            AddTriangle(_indices[i] + offset, _indices[i + 2] + offset, _indices[i + 1] + offset);
    }

    /// <summary>
    /// Merges vertices that agree in position, normal, colour and second coordinates, ignoring the first texture
    /// coordinates (for untextured meshes: the seams of boxes and spheres then stop costing vertices).
    /// </summary>
    public void WeldIgnoringUv()
    {
        var map = new Dictionary<(Vector3, Vector3, Color32, Vector2), int>();
        var remap = new int[_positions.Count];
        var pos = new List<Vector3>();
        var nor = new List<Vector3>();
        var uv1 = new List<Vector2>();
        var uv2s = new List<Vector2>();
        var col = new List<Color32>();
        for (int i = 0; i < _positions.Count; i++)
        {
            var key = (Quantize(_positions[i]), Quantize(_normals[i]), _colors[i], _uv2[i]);
            if (!map.TryGetValue(key, out int j))
            {
                j = pos.Count;
                map[key] = j;
                pos.Add(_positions[i]);
                nor.Add(_normals[i]);
                uv1.Add(_uv[i]);
                uv2s.Add(_uv2[i]);
                col.Add(_colors[i]);
            }
            remap[i] = j;
        }
        _positions.Clear(); _positions.AddRange(pos);
        _normals.Clear(); _normals.AddRange(nor);
        _uv.Clear(); _uv.AddRange(uv1);
        _uv2.Clear(); _uv2.AddRange(uv2s);
        _colors.Clear(); _colors.AddRange(col);
        var old = _indices.ToArray();
        _indices.Clear();
        for (int t = 0; t + 2 < old.Length; t += 3)
        {
            int a = remap[old[t]], b = remap[old[t + 1]], c = remap[old[t + 2]];
            if (a == b || b == c || a == c) continue;
            _indices.Add(a);
            _indices.Add(b);
            _indices.Add(c);
        }
    }

    private static Vector3 Quantize(Vector3 v) => new(MathF.Round(v.X * 1e4f) / 1e4f, MathF.Round(v.Y * 1e4f) / 1e4f, MathF.Round(v.Z * 1e4f) / 1e4f);

    /// <summary>Empties the builder for reuse.</summary>
    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _uv.Clear();
        _uv2.Clear();
        _colors.Clear();
        _indices.Clear();
        _hasColors = false;
        color = Color32.white;
        uv2 = default;
        shell = false;
    }

    /// <summary>Makes the mesh (with bounds). Vertex colours are kept only when some vertex is not white.</summary>
    public Mesh ToMesh(string name = "Mesh")
    {
        if (_positions.Count > Mesh.MaxVertices)
            throw new InvalidOperationException("mesh '" + name + "' has " + _positions.Count + " vertices; split it (at most " + Mesh.MaxVertices + ")");
        var mesh = new Mesh(name)
        {
            vertices = _positions.ToArray(),
            normals = _normals.ToArray(),
            uv = _uv.ToArray(),
            uv2 = _uv2.ToArray(),
            colors32 = _hasColors ? _colors.ToArray() : Array.Empty<Color32>(),
            triangles = _indices.ToArray(),
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
