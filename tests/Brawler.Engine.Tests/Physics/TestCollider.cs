using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brawler.Engine.Tests;

/// <summary>A collider stand-in for tests that drive the physics world without scene objects.</summary>
internal sealed class TestCollider(string name, int layer) : IPhysicsCollider
{
    private static int _nextKey;

    public string Name { get; } = name;

    public int Layer { get; set; } = layer;

    public int PhysicsLayer => Layer;

    public int PhysicsKey { get; } = ++_nextKey;

    public PhysicsShape? Shape { get; set; }

    public override string ToString() => Name;
}

/// <summary>Builds small worlds: a frictionless ground, static boxes, unit capsules.</summary>
internal static class PhysicsWorldBuilder
{
    public const float UnitRadius = 0.4f;
    public const float UnitHeight = 1.8f;

    public static TestCollider Ground(PhysicsWorld world, int layer = 11)
    {
        // 200 x 1 x 40, top face at y = 0.
        return StaticBox(world, "ground", new Vector3(0, -0.5f, 0), new Vector3(200, 1, 40), layer);
    }

    public static TestCollider StaticBox(PhysicsWorld world, string name, Vector3 center, Vector3 size, int layer = 0, bool trigger = false)
    {
        var c = new TestCollider(name, layer);
        var body = world.CreateBody(MotionType.Static, center, Quaternion.Identity, c);
        c.Shape = world.AddShape(body, new BoxShape(size), Vector3.Zero, Quaternion.Identity, c, trigger, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f);
        return c;
    }

    /// <summary>A unit: a capsule standing on its origin, rotation locked, as the game's fighters are.</summary>
    public static TestCollider Unit(PhysicsWorld world, string name, Vector3 feet, int layer = 8, bool trigger = false)
    {
        var c = new TestCollider(name, layer);
        var body = world.CreateBody(MotionType.Dynamic, feet, Quaternion.Identity, c);
        body.Jitter.AllowedMotion = MotionAxes.Linear;
        PhysicsWorld.UpdateFriction(body);
        c.Shape = world.AddShape(body, new CapsuleShape(UnitRadius, UnitHeight - 2 * UnitRadius),
            new Vector3(0, UnitHeight / 2, 0), Quaternion.Identity, c, trigger, UnitRadius);
        return c;
    }

    public static PhysicsBody Body(this TestCollider c) => c.Shape!.Body;
}
