using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Brawler.Engine;

/// <summary>A sphere collider of <see cref="radius"/> around <see cref="center"/> (scaled by the largest axis of the transform's scale).</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    /// <summary>Centre of the sphere in the object's local space.</summary>
    public Vector3 center
    {
        get => _center;
        set => SetGeometry(ref _center, value);
    }

    /// <summary>Radius in the object's local space.</summary>
    public float radius
    {
        get => _radius;
        set => SetGeometry(ref _radius, value);
    }

    internal float WorldRadius(Vector3 scale)
    {
        var a = Abs(scale);
        return MathF.Max(MinSize, MathF.Abs(_radius) * MathF.Max(a.X, MathF.Max(a.Y, a.Z)));
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 offset, out Quaternion turn, out float minHalfExtent)
    {
        float r = WorldRadius(scale);
        offset = _center * scale;
        turn = Quaternion.Identity;
        minHalfExtent = r;
        return new SphereShape(r);
    }

    internal override Bounds WorldBounds(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var c = position + Vector3.Transform(_center * scale, rotation);
        return new Bounds { center = c, extents = new Vector3(WorldRadius(scale)) };
    }
}
