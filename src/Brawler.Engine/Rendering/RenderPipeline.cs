using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Turns the registered cameras, renderers and particle systems into backend calls each drawn frame.
/// World pass (order 0): background, then opaque renderers front to back (cheap early depth rejection on a
/// software rasteriser). Transparent pass (order 50): transparent renderers and particle systems together, back
/// to front. Both cull against the main camera's view volume. Nothing here runs headless.
/// </summary>
internal static class RenderPipeline
{
    private struct TransparentItem
    {
        public Renderer? renderer;
        public ParticleSystem? particles;
    }

    private static Renderer[] _opaque = new Renderer[256];
    private static float[] _opaqueKeys = new float[256];
    private static TransparentItem[] _transparent = new TransparentItem[128];
    private static double[] _transparentKeys = new double[128];
    private static int _opaqueCount;
    private static int _transparentCount;
    private static RenderView _view;
    private static Frustum _frustum;
    private static bool _haveView;

    /// <summary>The view of the last drawn frame (for tests and diagnostics).</summary>
    internal static RenderView LastView => _view;

    internal static void WorldPass()
    {
        if (!Graphics.IsAvailable) return;
        Graphics.CheckContext();
        RenderWorld(Graphics.Backend, Screen.width, Screen.height);
    }

    internal static void TransparentPass()
    {
        if (!Graphics.IsAvailable) return;
        RenderTransparent(Graphics.Backend);
    }

    internal static void Reset()
    {
        Array.Clear(_opaque);
        Array.Clear(_transparent);
        _opaqueCount = 0;
        _transparentCount = 0;
        _haveView = false;
    }

    /// <summary>Culls, sorts and draws the opaque part; false when there is no camera.</summary>
    internal static bool RenderWorld(IRenderBackend backend, int width, int height)
    {
        backend.DrawCalls = 0;
        var cam = Camera.main;
        if (cam is null)
        {
            _haveView = false;
            return false;
        }
        _view = RenderView.From(cam, width, height);
        _frustum = Frustum.FromMatrix(_view.viewProjection);
        _haveView = true;
        Collect(cam.cullingMask);

        backend.BeginScene(_view, true, false);
        for (int i = 0; i < _opaqueCount; i++) _opaque[i].Render(backend);
        backend.EndScene();
        Graphics.visibleRenderers = _opaqueCount + _transparentCount;
        Graphics.drawCalls = backend.DrawCalls;
        return true;
    }

    /// <summary>Draws what the world pass set aside as transparent, and the particles, back to front.</summary>
    internal static void RenderTransparent(IRenderBackend backend)
    {
        if (!_haveView) return;
        if (_transparentCount > 0)
        {
            backend.BeginScene(_view, false, true);
            int particles = 0;
            for (int i = 0; i < _transparentCount; i++)
            {
                ref var item = ref _transparent[i];
                if (item.renderer is not null) DrawTransparent(backend, item.renderer);
                else if (item.particles is not null) particles += item.particles.Render(backend, _view);
            }
            backend.EndScene();
            Graphics.visibleParticles = particles;
        }
        else Graphics.visibleParticles = 0;
        Graphics.drawCalls = backend.DrawCalls;
        Array.Clear(_transparent, 0, _transparentCount);
        Array.Clear(_opaque, 0, _opaqueCount);
        _transparentCount = 0;
        _opaqueCount = 0;
    }

    private static void Collect(int mask)
    {
        _opaqueCount = 0;
        _transparentCount = 0;
        var camPos = _view.position;
        var list = RenderRegistry.Renderers;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            var mat = r.sharedMaterial;
            if (mat is null || !r.isActiveAndEnabled || (mask & (1 << r.gameObject.layer)) == 0)
            {
                r.isVisible = false;
                continue;
            }
            var b = r.bounds;
            bool visible = _frustum.Intersects(b);
            r.isVisible = visible;
            if (!visible) continue;
            float d = Vector3.DistanceSquared(b.center, camPos);
            if (mat.transparent) AddTransparent(new TransparentItem { renderer = r }, mat.renderQueue, r.sortingOrder, d);
            else
            {
                // Opaque ones go by their nearest point: a long merged batch of road or facades has its centre far
                // off to one side, yet covers the screen in front of everything behind it.
                d = Vector3.DistanceSquared(b.ClosestPoint(camPos), camPos);
                if (_opaqueCount == _opaque.Length)
                {
                    Array.Resize(ref _opaque, _opaque.Length * 2);
                    Array.Resize(ref _opaqueKeys, _opaqueKeys.Length * 2);
                }
                _opaque[_opaqueCount] = r;
                _opaqueKeys[_opaqueCount] = d;
                _opaqueCount++;
            }
        }
        var systems = RenderRegistry.ParticleSystems;
        for (int i = 0; i < systems.Count; i++)
        {
            var p = systems[i];
            if (p.particleCount == 0 || !p.isActiveAndEnabled || (mask & (1 << p.gameObject.layer)) == 0) continue;
            var b = p.worldBounds;
            if (!_frustum.Intersects(b)) continue;
            AddTransparent(new TransparentItem { particles = p }, 3000, p.sortingOrder, Vector3.DistanceSquared(b.center, camPos));
        }
        Array.Sort(_opaqueKeys, _opaque, 0, _opaqueCount);
        Array.Sort(_transparentKeys, _transparent, 0, _transparentCount);
    }

    private static void AddTransparent(TransparentItem item, int queue, int order, float distanceSquared)
    {
        if (_transparentCount == _transparent.Length)
        {
            Array.Resize(ref _transparent, _transparent.Length * 2);
            Array.Resize(ref _transparentKeys, _transparentKeys.Length * 2);
        }
        _transparent[_transparentCount] = item;
        // Lower queue, then lower order, then farthest first: one ascending key. The distance part stays below
        // 1e7 (3 km), the order within +-500, so the parts cannot overlap in a double.
        double klass = queue * 1000.0 + Math.Clamp(order, -500, 499);
        _transparentKeys[_transparentCount] = klass * 1e7 - Math.Min(distanceSquared, 9.9e6f);
        _transparentCount++;
    }

    private static void DrawTransparent(IRenderBackend backend, Renderer r)
    {
        if (r is MeshRenderer mr && mr.sharedMaterial is { unlit: true } mat && mr.mesh is { } mesh)
        {
            // Unlit see-through meshes (blob shadows, decals) are small: place them on the CPU and let consecutive
            // ones share a single draw.
            EmitImmediate(backend, mesh, mat, mr.transform.localToWorldMatrix);
            return;
        }
        r.Render(backend);
    }

    internal static void EmitImmediate(IRenderBackend backend, Mesh mesh, Material mat, in Matrix4x4 m)
    {
        backend.BeginImmediate(mat.mainTexture, mat.blendMode);
        var v = mesh.vertices;
        var uv = mesh.uv;
        var col = mesh.colors32;
        var tris = mesh.triangles;
        Color32 tint = mat.color;
        bool hasUv = uv.Length == v.Length, hasCol = col.Length == v.Length;
        for (int t = 0; t + 2 < tris.Length; t += 3)
        {
            int a = tris[t], b = tris[t + 1], c = tris[t + 2];
            var ca = hasCol ? Color32.Multiply(col[a], tint) : tint;
            var cb = hasCol ? Color32.Multiply(col[b], tint) : tint;
            var cc = hasCol ? Color32.Multiply(col[c], tint) : tint;
            var pc = Vector3.Transform(v[c], m);
            var uc = hasUv ? uv[c] : Vector2.Zero;
            backend.Quad(Vector3.Transform(v[a], m), Vector3.Transform(v[b], m), pc, pc,
                hasUv ? uv[a] : Vector2.Zero, hasUv ? uv[b] : Vector2.Zero, uc, uc, ca, cb, cc, cc);
        }
        backend.EndImmediate();
    }
}
