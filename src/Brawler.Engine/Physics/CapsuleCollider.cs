using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Brawler.Engine;

/// <summary>
/// A capsule collider: a segment with hemispherical ends. <see cref="height"/> is the full length tip to tip
/// (caps included) along the local axis <see cref="direction"/> (0 = X, 1 = Y, 2 = Z).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    /// <summary>Centre of the capsule in the object's local space.</summary>
    public Vector3 center
    {
        get => _center;
        set => SetGeometry(ref _center, value);
    }

    /// <summary>Radius of the capsule in the object's local space.</summary>
    public float radius
    {
        get => _radius;
        set => SetGeometry(ref _radius, value);
    }

    /// <summary>Full height tip to tip, caps included; never less than two radii in effect.</summary>
    public float height
    {
        get => _height;
        set => SetGeometry(ref _height, value);
    }

    /// <summary>The local axis the capsule lies along: 0 = X, 1 = Y (the default), 2 = Z.</summary>
    public int direction
    {
        get => _direction;
        set => SetGeometry(ref _direction, value);
    }

    private Vector3 Axis => _direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };

    /// <summary>World radius and half length of the inner segment for a world scale.</summary>
    internal void WorldSize(Vector3 scale, out float radius, out float halfSegment)
    {
        var a = Abs(scale);
        float axisScale, sideScale;
        switch (_direction)
        {
            case 0: axisScale = a.X; sideScale = MathF.Max(a.Y, a.Z); break;
            case 2: axisScale = a.Z; sideScale = MathF.Max(a.X, a.Y); break;
            default: axisScale = a.Y; sideScale = MathF.Max(a.X, a.Z); break;
        }
        radius = MathF.Max(MinSize, MathF.Abs(_radius) * sideScale);
        halfSegment = MathF.Max(0f, MathF.Abs(_height) * axisScale * 0.5f - radius);
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Vector3 offset, out Quaternion turn, out float minHalfExtent)
    {
        WorldSize(scale, out float r, out float half);
        offset = _center * scale;
        // Jitter's capsules lie along their local Y axis.
        turn = _direction switch
        {
            0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2),
            2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
            _ => Quaternion.Identity,
        };
        minHalfExtent = r;
        return new CapsuleShape(r, 2 * half);
    }

    internal override Bounds WorldBounds(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        WorldSize(scale, out float r, out float half);
        var c = position + Vector3.Transform(_center * scale, rotation);
        var axis = Vector3.Transform(Axis, rotation);
        return new Bounds { center = c, extents = Abs(axis) * half + new Vector3(r) };
    }
}
