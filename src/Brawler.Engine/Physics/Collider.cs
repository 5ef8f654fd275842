using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Brawler.Engine;

/// <summary>
/// Base of the colliders. An enabled collider on an active object is in the physics world: on the nearest
/// rigid body up its hierarchy when there is one, otherwise as a static body of its own that follows its
/// transform. Disabling or destroying it takes it out; repeats are harmless.
/// </summary>
public abstract class Collider : Behaviour, IPhysicsCollider
{
    private static int _nextKey;

    private bool _isTrigger;

    // Run-time link to the physics world; never copied to a clone.
    [NoClone] internal bool registered;
    [NoClone] internal PhysicsShape? shape;
    [NoClone] internal Rigidbody? owner;
    [NoClone] internal int ownerIndex = -1;
    [NoClone] internal int staticIndex = -1;
    [NoClone] internal int syncedVersion = -1;
    [NoClone] internal Vector3 bakedScale;
    [NoClone] internal Vector3 syncedPosition;
    [NoClone] internal Quaternion syncedRotation;
    [NoClone] internal int syncedLayer;
    [NoClone] private int _key;

    /// <summary>
    /// A trigger reports what enters it (<c>OnTriggerEnter</c>) and is not solid. Changing it at run time
    /// takes effect at once: the shape is rebuilt, so no old contact keeps pushing.
    /// </summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            Physics.Rebuild(this);
        }
    }

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? attachedRigidbody => registered ? owner : Physics.FindOwner(this, false);

    /// <summary>World-space box around the collider at its transform's current pose.</summary>
    public Bounds bounds
    {
        get
        {
            var t = transform;
            return WorldBounds(t.position, t.rotation, t.lossyScale);
        }
    }

    int IPhysicsCollider.PhysicsLayer => gameObject.layer;

    int IPhysicsCollider.PhysicsKey => _key != 0 ? _key : (_key = ++_nextKey);

    protected override void OnEnable() => Physics.AddCollider(this);

    protected override void OnDisable() => Physics.RemoveCollider(this);

    protected override void OnDestroy() => Physics.RemoveCollider(this);

    /// <summary>Stores a shape setting and rebuilds the shape only when the value really changed.</summary>
    private protected void SetGeometry<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        GeometryChanged();
    }

    /// <summary>Called by the shape properties: a registered collider gets its shape rebuilt.</summary>
    internal void GeometryChanged() => Physics.Rebuild(this);

    /// <summary>
    /// The primitive for a world scale, and where it sits in the collider's own frame (offset scaled,
    /// turn for the capsule's axis). <paramref name="minHalfExtent"/> is its thinnest half-size.
    /// </summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 offset, out Quaternion turn, out float minHalfExtent);

    /// <summary>World box of the collider for a given pose of its transform.</summary>
    internal abstract Bounds WorldBounds(Vector3 position, Quaternion rotation, Vector3 scale);

    /// <summary>Sizes smaller than this are raised to it: Jitter refuses empty shapes.</summary>
    internal const float MinSize = 1e-3f;

    internal static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    /// <summary>Half-size of a box of half-size <paramref name="half"/> after turning it by <paramref name="rotation"/>.</summary>
    internal static Vector3 RotatedExtents(Vector3 half, Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
    }
}
