using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brawler.Engine;

/// <summary>
/// One collider's shape inside the Jitter world: the primitive placed at its offset in the owning
/// body's frame, plus the collider it stands for. The trigger flag is fixed for the shape's life;
/// turning a collider into a trigger swaps in a new shape so that no old contact survives.
/// </summary>
internal sealed class PhysicsShape : TransformedShape
{
    internal PhysicsShape(RigidBodyShape primitive, in JVector offset, in JMatrix rotation,
        IPhysicsCollider owner, PhysicsBody body, bool isTrigger)
        : base(primitive, offset, rotation)
    {
        Owner = owner;
        Body = body;
        IsTrigger = isTrigger;
    }

    public IPhysicsCollider Owner { get; }

    public PhysicsBody Body { get; }

    public bool IsTrigger { get; }

    public int Layer => Owner.PhysicsLayer & 31;

    /// <summary>Smallest half-extent of the solid primitive; decides when a body is fast enough to need CCD.</summary>
    internal float MinHalfExtent;

    /// <summary>Place in the world's trigger list, or -1.</summary>
    internal int TriggerIndex = -1;

    /// <summary>True while the shape belongs to a body in the world.</summary>
    internal bool Attached;

    /// <summary>Exact world box of the shape at its body's current pose.</summary>
    public void WorldBox(out JBoundingBox box)
    {
        var rb = Body.Jitter;
        JQuaternion ori = rb.Orientation;
        JVector pos = rb.Position;
        CalculateBoundingBox(in ori, in pos, out box);
    }
}
