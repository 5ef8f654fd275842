using System.Numerics;

namespace Brawler.Engine;

/// <summary>Draws one mesh with one material at its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    [NoClone] private int _boundsVersion = -1;
    [NoClone] private int _boundsMeshVersion = -1;
    [NoClone] private Mesh? _boundsMesh;
    [NoClone] private Bounds _bounds;

    public Mesh? mesh;

    /// <summary>Set by the static batcher on the merged meshes it made: their GPU copy is freed with the renderer.</summary>
    [NoClone] internal bool ownsMesh;

    public override Bounds bounds
    {
        get
        {
            var m = mesh;
            if (m is null) return new Bounds(transform.position, Vector3.Zero);
            var t = transform;
            if (t.version != _boundsVersion || !ReferenceEquals(m, _boundsMesh) || m.Version != _boundsMeshVersion)
            {
                _bounds = RenderMath.Transform(m.bounds, t.localToWorldMatrix);
                _boundsVersion = t.version;
                _boundsMesh = m;
                _boundsMeshVersion = m.Version;
            }
            return _bounds;
        }
    }

    internal override void Render(IRenderBackend backend)
    {
        if (mesh is null || sharedMaterial is null) return;
        backend.DrawMesh(mesh, sharedMaterial, transform.localToWorldMatrix);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ownsMesh) mesh?.ReleaseGpu();
    }
}
