using System.Numerics;

namespace Brawler.Engine;

/// <summary>Everything the backend needs to know about the camera for one frame.</summary>
internal struct RenderView
{
    public Matrix4x4 view;
    public Matrix4x4 projection;
    public Matrix4x4 viewProjection;
    public Vector3 position;
    public Vector3 forward;
    public Vector3 right;
    public Vector3 up;
    public int width;
    public int height;
    public CameraClearFlags clearFlags;
    public Color background;

    /// <summary>Where the horizon crosses the screen, 0 bottom .. 1 top (may lie outside).</summary>
    public float horizon;

    /// <summary>Tangent of half the vertical field of view.</summary>
    public float tanHalfFov;

    public static RenderView From(Camera cam, int width, int height)
    {
        var t = cam.transform;
        var rot = t.rotation;
        var pos = t.position;
        var v = new RenderView
        {
            position = pos,
            forward = Vector3.Transform(Vector3.UnitZ, rot),
            right = Vector3.Transform(Vector3.UnitX, rot),
            up = Vector3.Transform(Vector3.UnitY, rot),
            width = width,
            height = height,
            clearFlags = cam.clearFlags,
            background = cam.backgroundColor,
        };
        v.view = Matrix4x4.CreateLookAt(pos, pos + v.forward, v.up);
        v.projection = Camera.Perspective(cam.fieldOfView, width / (float)height, cam.nearClipPlane, cam.farClipPlane);
        v.viewProjection = v.view * v.projection;
        v.tanHalfFov = MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
        // The horizon is where directions with no height meet the screen: project the level forward direction.
        var flat = new Vector3(v.forward.X, 0f, v.forward.Z);
        if (flat.LengthSquared() < 1e-8f) v.horizon = v.forward.Y < 0f ? 2f : -1f;
        else
        {
            flat = Vector3.Normalize(flat);
            float z = Vector3.Dot(flat, v.forward);
            float tan = MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
            v.horizon = z <= 1e-4f ? (v.forward.Y < 0f ? 2f : -1f) : Vector3.Dot(flat, v.up) / (z * tan) * 0.5f + 0.5f;
        }
        return v;
    }
}
