using System.Numerics;

namespace Brawler.Engine;

/// <summary>What a ray hit: the point, the surface normal there, the distance along the ray and the collider.</summary>
public struct RaycastHit
{
    /// <summary>World point where the ray met the collider.</summary>
    public Vector3 point { get; internal set; }

    /// <summary>Surface normal at <see cref="point"/>, facing the ray.</summary>
    public Vector3 normal { get; internal set; }

    /// <summary>Distance from the ray's origin to <see cref="point"/>.</summary>
    public float distance { get; internal set; }

    /// <summary>The collider hit (null when nothing was).</summary>
    public Collider? collider { get; internal set; }

    /// <summary>Transform of the collider hit.</summary>
    public readonly Transform? transform => collider?.transform;

    /// <summary>Rigid body of the collider hit, if it has one.</summary>
    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;
}
