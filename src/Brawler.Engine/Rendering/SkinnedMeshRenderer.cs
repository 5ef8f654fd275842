using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Draws a rig in one call: every vertex of <see cref="sharedMesh"/> belongs to one bone (index in uv2.x) and is
/// given in that bone's local space; the shader places it with the bone's world matrix. Posing the rig is just
/// moving the bone transforms.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [NoClone] private Vector4[] _palette = Array.Empty<Vector4>();

    public Mesh? sharedMesh;

    /// <summary>The bones, in the order the mesh's bone indices count them.</summary>
    public Transform[] bones = Array.Empty<Transform>();

    /// <summary>The bone the culling sphere is centred on (the hips); the renderer's own transform when null.</summary>
    public Transform? rootBone;

    /// <summary>Radius around the root bone that holds the whole figure in any pose.</summary>
    public float boundsRadius = 1.5f;

    /// <summary>A finer mesh with the same bones, drawn instead when the figure is big on screen (optional).</summary>
    public Mesh? closeUpMesh;

    /// <summary>On-screen height in pixels of the bounds sphere from which <see cref="closeUpMesh"/> is drawn.</summary>
    public float closeUpPixels = 400f;

    public override Bounds bounds
    {
        get
        {
            var t = rootBone ?? transform;
            var s = t.lossyScale;
            float scale = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
            return new Bounds(t.position, new Vector3(2f * boundsRadius * scale));
        }
    }

    internal override void Render(IRenderBackend backend)
    {
        if (sharedMesh is null || sharedMaterial is null || bones.Length == 0) return;
        int n = Math.Min(bones.Length, LitShaderSource.MaxBones);
        if (_palette.Length != n * 3) _palette = new Vector4[n * 3];
        for (int i = 0; i < n; i++)
        {
            var b = bones[i];
            // A destroyed bone (a dropped weapon slot, say) keeps its vertices at the renderer's origin.
            var m = b is null || !b ? transform.localToWorldMatrix : b.localToWorldMatrix;
            _palette[i * 3] = new Vector4(m.M11, m.M21, m.M31, m.M41);
            _palette[i * 3 + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
            _palette[i * 3 + 2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
        }
        backend.DrawSkinned(ChooseMesh(RenderPipeline.LastView), sharedMaterial, _palette);
    }

    /// <summary>The mesh to draw for a view: the close-up one when the figure covers enough of the screen.</summary>
    internal Mesh ChooseMesh(in RenderView view)
    {
        if (closeUpMesh is null) return sharedMesh!;
        var t = rootBone ?? transform;
        float z = Vector3.Dot(t.position - view.position, view.forward);
        if (z <= 1e-3f) return sharedMesh!;
        var s = t.lossyScale;
        float scale = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        float pixels = 2f * boundsRadius * scale / (z * 2f * view.tanHalfFov) * view.height;
        return pixels >= closeUpPixels ? closeUpMesh : sharedMesh!;
    }
}
