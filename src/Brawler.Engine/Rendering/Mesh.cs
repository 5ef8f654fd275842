using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Triangle geometry kept on the CPU: positions, normals, texture coordinates, optional vertex colours and a second
/// coordinate set. The GPU copy is made lazily on the first draw and refreshed when the mesh is marked modified, so
/// meshes can be built and inspected in headless runs.
/// </summary>
/// <remarks>
/// Triangles are wound so that cross(b - a, c - a) points out of the surface. A mesh holds at most 65535 vertices
/// because the GPU index buffer is 16-bit. For rigs the second coordinate set carries the bone index in x and 1 in y
/// for the vertices of the outline shell.
/// </remarks>
public sealed class Mesh
{
    /// <summary>The most vertices a mesh may hold (16-bit indices).</summary>
    public const int MaxVertices = 65535;

    private Vector3[] _vertices = Array.Empty<Vector3>();
    private Vector3[] _normals = Array.Empty<Vector3>();
    private Vector2[] _uv = Array.Empty<Vector2>();
    private Vector2[] _uv2 = Array.Empty<Vector2>();
    private Color32[] _colors = Array.Empty<Color32>();
    private int[] _triangles = Array.Empty<int>();

    public Mesh(string name = "Mesh")
    {
        this.name = name;
    }

    public string name;

    /// <summary>Box around all vertices in the mesh's own space; kept by <see cref="RecalculateBounds"/>.</summary>
    public Bounds bounds;

    /// <summary>Vertex positions. The array is kept, not copied; call <see cref="MarkModified"/> after editing it in place.</summary>
    public Vector3[] vertices
    {
        get => _vertices;
        set
        {
            if (value.Length > MaxVertices) throw new ArgumentException("a mesh holds at most " + MaxVertices + " vertices");
            _vertices = value;
            MarkModified();
        }
    }

    public Vector3[] normals
    {
        get => _normals;
        set { _normals = value; MarkModified(); }
    }

    public Vector2[] uv
    {
        get => _uv;
        set { _uv = value; MarkModified(); }
    }

    public Vector2[] uv2
    {
        get => _uv2;
        set { _uv2 = value; MarkModified(); }
    }

    /// <summary>Per-vertex colours multiplied with the material colour; empty means white.</summary>
    public Color32[] colors32
    {
        get => _colors;
        set { _colors = value; MarkModified(); }
    }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] triangles
    {
        get => _triangles;
        set
        {
            if (value.Length % 3 != 0) throw new ArgumentException("triangles must hold three indices per triangle");
            _triangles = value;
            MarkModified();
        }
    }

    public int vertexCount => _vertices.Length;

    public int triangleCount => _triangles.Length / 3;

    /// <summary>Bumped on every change; the GPU copy is rebuilt when it lags behind.</summary>
    internal int Version { get; private set; }

    /// <summary>GPU data owned by the backend (null until the first draw).</summary>
    internal object? GpuHandle { get; set; }

    /// <summary>Meshes that change every frame (particles, merged dynamic geometry) keep their buffers and update them in place.</summary>
    public bool isDynamic { get; set; }

    /// <summary>Tells the renderer the arrays were edited in place.</summary>
    public void MarkModified() => Version++;

    /// <summary>Sets <see cref="bounds"/> to the box around all vertices.</summary>
    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            bounds = default;
            return;
        }
        Vector3 lo = _vertices[0], hi = _vertices[0];
        for (int i = 1; i < _vertices.Length; i++)
        {
            lo = Vector3.Min(lo, _vertices[i]);
            hi = Vector3.Max(hi, _vertices[i]);
        }
        bounds.SetMinMax(lo, hi);
    }

    /// <summary>Smooth normals from the triangles (area-weighted); vertices that share no triangle get +Y.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        for (int t = 0; t + 2 < _triangles.Length; t += 3)
        {
            int a = _triangles[t], b = _triangles[t + 1], c = _triangles[t + 2];
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (int i = 0; i < n.Length; i++)
        {
            float len = n[i].Length();
            n[i] = len > 1e-12f ? n[i] / len : Vector3.UnitY;
        }
        normals = n;
    }

    /// <summary>Frees the GPU copy (the CPU arrays stay); the next draw uploads it again.</summary>
    public void ReleaseGpu() => Graphics.ReleaseMesh(this);
}
