namespace Brawler.Engine;

/// <summary>
/// What the physics world needs to know about a collider while it steps and answers queries.
/// The layer is read live, so moving an object to another layer takes effect at once.
/// </summary>
internal interface IPhysicsCollider
{
    /// <summary>Layer (0..31) of the collider's object, read at step and query time.</summary>
    int PhysicsLayer { get; }

    /// <summary>A key that stays the same for the collider's whole life, even when its shape is rebuilt.</summary>
    int PhysicsKey { get; }
}
