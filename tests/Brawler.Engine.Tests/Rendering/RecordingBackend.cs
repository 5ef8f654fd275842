/*
 * Records render calls in memory so that tests can check order and number without a graphics
 * device. Entries pile up over scenes, and a test that wants one pass alone must clear Draws
 * itself.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

/// <summary>A backend that writes down what would have been drawn (mesh names in order, quads per run).</summary>
internal sealed class RecordingBackend : IRenderBackend
{
    public readonly List<string> Draws = new();
    public readonly List<Vector3> QuadCenters = new();
    public int Scenes;
    public bool LastClear;
    public int Quads;

    public int DrawCalls { get; set; }

    public void BeginScene(in RenderView view, bool clear, bool transparentPass)
    {
        Scenes++;
        LastClear = clear;
    }

    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 model)
    {
        Draws.Add(mesh.name);
        DrawCalls++;
    }

    public void DrawSkinned(Mesh mesh, Material material, ReadOnlySpan<Vector4> palette)
    {
        // The palette holds three vectors per bone, so 60 vectors are noted as 20 bones.
        Draws.Add("skinned:" + mesh.name + ":" + palette.Length / 3);
        DrawCalls++;
    }

    /// <summary>
    /// One entry stands for the whole run, however many quads follow, and DrawCalls is not raised.
    /// </summary>
    public void BeginImmediate(Texture? texture, BlendMode mode) => Draws.Add("quads:" + mode);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD,
        Color32 ca, Color32 cb, Color32 cc, Color32 cd)
    {
        Quads++;
        QuadCenters.Add((a + b + c + d) * 0.25f);
    }

    public void EndImmediate()
    {
    }

    public void EndScene()
    {
    }

    public void ReleaseMesh(Mesh mesh)
    {
    }

    public void ReleaseTexture(Texture texture)
    {
    }
}
