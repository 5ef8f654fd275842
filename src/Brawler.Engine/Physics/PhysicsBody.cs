using System.Numerics;
using Jitter2.Dynamics;

namespace Brawler.Engine;

/// <summary>
/// A Jitter rigid body and the shapes our colliders put on it. A rigid body component owns a
/// dynamic or kinematic one; every collider without a rigid body gets a static one of its own.
/// </summary>
internal sealed class PhysicsBody
{
    internal PhysicsBody(RigidBody jitter, object? owner)
    {
        Jitter = jitter;
        Owner = owner;
    }

    public RigidBody Jitter { get; }

    /// <summary>The component this body stands for: the rigid body, or the collider of a static body.</summary>
    public object? Owner { get; }

    public readonly List<PhysicsShape> Shapes = new();

    /// <summary>Mass given to the body whenever its shapes change (Jitter would use unit density).</summary>
    public float Mass = 1f;

    /// <summary>Place in the world's list of moving bodies, or -1.</summary>
    internal int MovingIndex = -1;

    /// <summary>Smallest half-extent over the solid shapes (infinity when there are none).</summary>
    internal float MinHalfExtent = float.PositiveInfinity;

    public bool InWorld { get; internal set; }

    /// <summary>
    /// True while the body is an upright unit: dynamic, rotation locked, one solid capsule standing on its axis.
    /// Two such bodies are kept apart by the world's own separation instead of the general contact solver.
    /// </summary>
    internal bool IsUnit;

    /// <summary>For a unit: the capsule's radius, the half-length of its axis and the axis centre's offset from the body.</summary>
    internal float UnitRadius, UnitHalfLength;

    internal Vector3 UnitOffset;

    internal int UnitLayer;

    public bool IsStatic => Jitter.MotionType == MotionType.Static;

    public bool IsKinematic => Jitter.MotionType == MotionType.Kinematic;

    public bool IsDynamic => Jitter.MotionType == MotionType.Dynamic;

    public Vector3 Position => Jitter.Position;

    public Quaternion Rotation => Jitter.Orientation;

    /// <summary>
    /// Sets the linear velocity and wakes the body. Jitter only wakes a sleeping body when the change
    /// passes its own small tolerance; a velocity the game sets must never be dropped, so we wake it here.
    /// </summary>
    public void SetVelocity(Vector3 velocity)
    {
        if (Jitter.MotionType == MotionType.Static) return;
        Jitter.Velocity = velocity;
        if (!Jitter.IsActive && velocity != Vector3.Zero) Jitter.SetActivationState(true);
    }

    /// <summary>Moves the body to a pose at once (a teleport: contacts are rebuilt next step).</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Jitter.Position = position;
        Jitter.Orientation = rotation;
    }
}
