using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Brawler.Engine;

/// <summary>A box collider: <see cref="size"/> in the object's local axes, centred at <see cref="center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    /// <summary>Centre of the box in the object's local space.</summary>
    public Vector3 center
    {
        get => _center;
        set => SetGeometry(ref _center, value);
    }

    /// <summary>Full size of the box in the object's local space (scaled by the transform).</summary>
    public Vector3 size
    {
        get => _size;
        set => SetGeometry(ref _size, value);
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 offset, out Quaternion turn, out float minHalfExtent)
    {
        var s = Vector3.Max(Abs(_size * scale), new Vector3(MinSize));
        offset = _center * scale;
        turn = Quaternion.Identity;
        minHalfExtent = MathF.Min(s.X, MathF.Min(s.Y, s.Z)) * 0.5f;
        return new BoxShape(s);
    }

    internal override Bounds WorldBounds(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var c = position + Vector3.Transform(_center * scale, rotation);
        return new Bounds { center = c, extents = RotatedExtents(Abs(_size * scale) * 0.5f, rotation) };
    }
}
