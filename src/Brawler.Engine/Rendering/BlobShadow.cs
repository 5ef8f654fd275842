using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A soft dark disc on flat ground under a followed transform (a unit's hips): it stays at
/// <see cref="groundHeight"/>, lies flat whatever the unit does, and shrinks and fades as the unit rises.
/// For ground that is not flat, the game's own shadow component casts a ray instead and moves this object.
/// </summary>
public sealed class BlobShadow : Behaviour
{
    private static Mesh? _disc;

    /// <summary>What the shadow sits under; without one it stays where it is.</summary>
    public Transform? follow;

    /// <summary>Height of the ground it lies on.</summary>
    public float groundHeight;

    /// <summary>Diameter of the shadow when the followed point is at <see cref="restHeight"/>.</summary>
    public float size = 1f;

    /// <summary>Height of the followed point when standing (the hips), where the shadow has its full size.</summary>
    public float restHeight = 1f;

    /// <summary>Lift above the ground so the disc never flickers into it.</summary>
    public float lift = 0.015f;

    /// <summary>
    /// The shared soft disc (diameter 1, flat on XZ): white, its alpha fading from the centre to clear at the rim,
    /// so any untextured see-through material on it (shadows, ground glows) gets a soft edge.
    /// </summary>
    public static Mesh DiscMesh => _disc ??= MeshFactory.Disc(0.5f, 12, new Color32(255, 255, 255, 255), new Color32(255, 255, 255, 0));

    /// <summary>Makes a shadow object under <paramref name="parent"/> that follows <paramref name="follow"/>.</summary>
    public static BlobShadow Create(Transform parent, Transform follow, float size, float restHeight, float groundHeight = 0f)
    {
        var go = new GameObject("BlobShadow", parent);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = DiscMesh;
        r.sharedMaterial = Material.BlobShadow;
        r.castShadows = false;
        var s = go.AddComponent<BlobShadow>();
        s.follow = follow;
        s.size = size;
        s.restHeight = restHeight;
        s.groundHeight = groundHeight;
        s.Place();
        return s;
    }

    protected override void LateUpdate() => Place();

    /// <summary>Moves the disc under the followed point now.</summary>
    public void Place()
    {
        if (follow is null || !follow) return;
        var p = follow.position;
        float above = MathF.Max(0f, p.Y - groundHeight - restHeight);
        // Higher up the shadow gets smaller and lighter, as a soft light from above would make it.
        float k = 1f / (1f + above * 0.6f);
        var t = transform;
        t.position = new Vector3(p.X, groundHeight + lift, p.Z);
        t.rotation = Quaternion.Identity;
        var parentScale = t.parent?.lossyScale ?? Vector3.One;
        float s = size * k;
        t.localScale = new Vector3(s / Safe(parentScale.X), s / Safe(parentScale.Y), s / Safe(parentScale.Z));
    }

    private static float Safe(float v) => MathF.Abs(v) < 1e-6f ? 1f : v;
}
