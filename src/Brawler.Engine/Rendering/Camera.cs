using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A perspective camera. The world is left-handed (+X right, +Y up, +Z forward) and is shown that way: the
/// projection mirrors X, so a camera looking along -Z shows world -X on the right of the screen.
/// Screen points are in pixels of the drawing area (<see cref="Screen"/>), x from the left, y from the bottom,
/// z the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour, IRegistrySlot
{
    [NoClone] private int _slot = -1;

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;

    public float nearClipPlane = 0.3f;

    public float farClipPlane = 1000f;

    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;

    /// <summary>Fills the background when <see cref="clearFlags"/> is SolidColor.</summary>
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);

    /// <summary>Layers drawn by this camera (bit per layer).</summary>
    public int cullingMask = -1;

    int IRegistrySlot.RegistrySlot { get => _slot; set => _slot = value; }

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera, else null.</summary>
    public static Camera? main
    {
        get
        {
            Camera? first = null;
            var list = RenderRegistry.Cameras;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (!c.isActiveAndEnabled) continue;
                if (c.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>Number of enabled cameras.</summary>
    public static int allCamerasCount => RenderRegistry.Cameras.Count;

    public int pixelWidth => Screen.width;

    public int pixelHeight => Screen.height;

    public float aspect => pixelWidth / (float)pixelHeight;

    /// <summary>World to camera space (camera space looks along its -Z, as GL expects).</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var pos = transform.position;
            var rot = transform.rotation;
            return Matrix4x4.CreateLookAt(pos, pos + Vector3.Transform(Vector3.UnitZ, rot), Vector3.Transform(Vector3.UnitY, rot));
        }
    }

    /// <summary>The GL projection, X mirrored for the left-handed display.</summary>
    public Matrix4x4 projectionMatrix => Perspective(fieldOfView, aspect, nearClipPlane, farClipPlane);

    protected override void OnEnable()
    {
        RenderRegistry.EnsureHooks();
        RenderRegistry.Add(RenderRegistry.Cameras, this, ref _slot);
    }

    protected override void OnDisable() => RenderRegistry.Remove(RenderRegistry.Cameras, ref _slot);

    protected override void OnDestroy() => RenderRegistry.Remove(RenderRegistry.Cameras, ref _slot);

    /// <summary>The pixel where a world point appears (z = its distance in front of the camera; negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var v = WorldToViewportPoint(position);
        return new Vector3(v.X * pixelWidth, v.Y * pixelHeight, v.Z);
    }

    /// <summary>Like <see cref="WorldToScreenPoint"/> in 0..1 of the drawing area.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        Axes(out var pos, out var right, out var up, out var forward);
        var d = position - pos;
        float z = Vector3.Dot(d, forward);
        float tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        float w = MathF.Abs(z) < 1e-6f ? 1e-6f : z;
        float nx = Vector3.Dot(d, right) / (w * tan * aspect);
        float ny = Vector3.Dot(d, up) / (w * tan);
        return new Vector3(nx * 0.5f + 0.5f, ny * 0.5f + 0.5f, z);
    }

    /// <summary>The world point at pixel (x, y) and distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position) =>
        ViewportToWorldPoint(new Vector3(position.X / pixelWidth, position.Y / pixelHeight, position.Z));

    public Vector3 ViewportToWorldPoint(Vector3 position)
    {
        Axes(out var pos, out _, out _, out _);
        return pos + ViewportDirection(position.X, position.Y) * position.Z;
    }

    /// <summary>The ray from the camera through a pixel.</summary>
    public Ray ScreenPointToRay(Vector3 position) =>
        new(transform.position, ViewportDirection(position.X / pixelWidth, position.Y / pixelHeight));

    public Ray ScreenPointToRay(Vector2 position) => ScreenPointToRay(new Vector3(position, 0f));

    public Ray ViewportPointToRay(Vector3 position) => new(transform.position, ViewportDirection(position.X, position.Y));

    // Direction through a viewport point, scaled so its forward component is one.
    private Vector3 ViewportDirection(float vx, float vy)
    {
        Axes(out _, out var right, out var up, out var forward);
        float tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        return forward + right * ((vx * 2f - 1f) * tan * aspect) + up * ((vy * 2f - 1f) * tan);
    }

    private void Axes(out Vector3 pos, out Vector3 right, out Vector3 up, out Vector3 forward)
    {
        var t = transform;
        pos = t.position;
        var rot = t.rotation;
        right = Vector3.Transform(Vector3.UnitX, rot);
        up = Vector3.Transform(Vector3.UnitY, rot);
        forward = Vector3.Transform(Vector3.UnitZ, rot);
    }

    /// <summary>
    /// A GL perspective projection (row-vector convention, clip z -1..1) with X mirrored: together with a
    /// look-at view it shows the left-handed world the right way round. The mirror reverses the on-screen winding,
    /// so the renderer culls front-facing (counter-clockwise on screen) triangles instead of back-facing ones.
    /// </summary>
    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fovDegrees * 0.5f * Mathf.Deg2Rad);
        float nf = 1f / (near - far);
        return new Matrix4x4(
            -f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) * nf, -1f,
            0f, 0f, 2f * far * near * nf, 0f);
    }
}
