using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// What the renderer asks of the GPU. The raylib backend is the real one; tests record the calls instead, so
/// culling and ordering are checked without a window.
/// </summary>
internal interface IRenderBackend
{
    /// <summary>Starts drawing the world for a camera; with <paramref name="clear"/> paints the background first.</summary>
    void BeginScene(in RenderView view, bool clear, bool transparentPass);

    /// <summary>Draws a mesh with the lit shader and a row-vector model matrix.</summary>
    void DrawMesh(Mesh mesh, Material material, in Matrix4x4 model);

    /// <summary>Draws a rig mesh whose vertices are placed by bone (three vec4 rows per bone in the palette).</summary>
    void DrawSkinned(Mesh mesh, Material material, ReadOnlySpan<Vector4> palette);

    /// <summary>Starts a run of camera-facing quads or CPU-placed triangles with one texture and blending.</summary>
    void BeginImmediate(Texture? texture, BlendMode mode);

    /// <summary>One quad in world space (a, b, c, d in order around it); a triangle repeats its last corner.</summary>
    void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD,
        Color32 ca, Color32 cb, Color32 cc, Color32 cd);

    void EndImmediate();

    /// <summary>Finishes the pass and restores the GL state the next pass expects.</summary>
    void EndScene();

    void ReleaseMesh(Mesh mesh);

    void ReleaseTexture(Texture texture);

    /// <summary>Draw calls issued since the last reset (statistics).</summary>
    int DrawCalls { get; set; }
}
