/*
 * Tests PhysicsWorld directly, without a host or game objects, using TestCollider owners to
 * identify what was hit. The constructor fills one fixed scene, and the tests run overlap and ray
 * queries against it without ever stepping, so shapes must be findable as soon as they are added.
 * OverlapCases and RayCases list inputs with expected names and distances, which depend on the
 * positions set in the constructor: moving or resizing something there changes many rows. Shapes
 * are reported by the world and mapped back to names through their Owner.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brawler.Engine.Tests;

public sealed class PhysicsWorldQueryTests : IDisposable
{
    /// <summary>
    /// Masks have one bit per layer number, so the ball's layer 9 is matched by Enemy and the
    /// fist's layer 8 by Player. All sets every bit.
    /// </summary>
    private const int All = ~0;
    private const int Enemy = 1 << 9;
    private const int Player = 1 << 8;
    private const int Environment = 1 << 11;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own world and the layer
    /// change made in one test cannot reach another.
    /// </summary>
    private readonly PhysicsWorld _world = new();

    // ground (Environment) with its top at y = 0; a crate and a trigger zone on Default; a ball on Enemy;
    // a hero capsule at x = -2 on Player with a second collider (a fist) on the same body.
    public PhysicsWorldQueryTests()
    {
        PhysicsWorldBuilder.Ground(_world);
        PhysicsWorldBuilder.StaticBox(_world, "crate", new Vector3(0, 0.5f, 0), Vector3.One);
        PhysicsWorldBuilder.StaticBox(_world, "zone", new Vector3(0, 0.5f, 2), Vector3.One, trigger: true);
        var ball = new TestCollider("ball", 9);
        var ballBody = _world.CreateBody(MotionType.Static, new Vector3(2, 0.5f, 0), Quaternion.Identity, ball);
        _world.AddShape(ballBody, new SphereShape(0.5f), Vector3.Zero, Quaternion.Identity, ball, false, 0.5f);
        var hero = PhysicsWorldBuilder.Unit(_world, "hero", new Vector3(-2, 0, 0));
        var fist = new TestCollider("fist", 8);
        // The offset is relative to the hero's body, whose origin is at the feet, so the fist's
        // centre is at (-1.4, 1.2, 0). It has an owner of its own although it shares the body.
        _world.AddShape(hero.Body(), new SphereShape(0.2f), new Vector3(0.6f, 1.2f, 0), Quaternion.Identity, fist, false, 0.2f);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Names are sorted because the order of results is not under test. Duplicates are kept, so a
    /// collider reported twice fails the comparison.
    /// </summary>
    private string Names(List<PhysicsShape> shapes)
    {
        var names = new List<string>();
        foreach (var s in shapes) names.Add(((TestCollider)s.Owner).Name);
        names.Sort(StringComparer.Ordinal);
        return string.Join(",", names);
    }

    /// <summary>
    /// The wide box covers y 0.1 to 1.9 and so misses the ground. The sphere at (1, 0.5, 0) is 0.5
    /// from crate, ball and ground alike, and its radius of 0.6 reaches all three. The hero's
    /// ground capsule ends at 0.3 - 0.4 = -0.1, touching the floor; raised by 0.2 it ends at 0.1
    /// and finds nothing.
    /// </summary>
    public static TheoryData<string, float[], int, bool, string> OverlapCases => new()
    {
        // kind, numbers (centre, then size data), mask, include triggers, colliders found (sorted, each once)
        { "box", [0, 1, 0, 5, 0.9f, 5], All, false, "ball,crate,fist,hero" },
        { "box", [0, 1, 0, 5, 0.9f, 5], All, true, "ball,crate,fist,hero,zone" },
        { "box", [0, 1, 0, 5, 0.9f, 5], Enemy, true, "ball" },
        { "box", [0, 1, 0, 5, 0.9f, 5], Player, false, "fist,hero" },
        { "box", [0, 1, 0, 5, 0.9f, 5], Player | Enemy, false, "ball,fist,hero" },
        // turned 45 degrees: its bounding box reaches the crate's and the zone's corners, the box itself does not
        { "box45", [0.9f, 0.6f, 0.9f, 0.5f, 0.5f, 0.5f], All, true, "" },
        { "sphere", [1, 0.5f, 0, 0.6f], All, false, "ball,crate,ground" },
        { "sphere", [1, 0.5f, 0, 0.6f], All & ~Environment, false, "ball,crate" },
        { "sphere", [0, 0.5f, 2, 0.1f], All, false, "" },
        { "sphere", [0, 0.5f, 2, 0.1f], All, true, "zone" },
        // the hero's ground test: capsule from the body centre down to 0.1 below the feet
        { "capsule", [-2, 0.9f, 0, -2, 0.3f, 0, 0.4f], Environment, false, "ground" },
        { "capsule", [-2, 1.1f, 0, -2, 0.5f, 0, 0.4f], Environment, false, "" },
        { "capsule", [-2, 0.9f, 0, -2, 0.3f, 0, 0.4f], All, false, "ground,hero" },
        { "capsule", [-2, 1.2f, 0, -1.5f, 1.2f, 0, 0.1f], Player, false, "fist,hero" },
        // lying along x from the crate to the ball
        { "capsule", [0, 0.5f, 0, 2, 0.5f, 0, 0.1f], All, false, "ball,crate" },
    };

    [Theory]
    [MemberData(nameof(OverlapCases))]
    public void Overlap_finds_each_matching_collider_once(string kind, float[] n, int mask, bool triggers, string expected)
    {
        var found = new List<PhysicsShape>();
        var center = new Vector3(n[0], n[1], n[2]);
        switch (kind)
        {
            case "box":
                // The three size numbers are half extents: 0.9 about y = 1 gives the span from 0.1
                // to 1.9.
                _world.Overlap(SupportPrimitives.CreateBox(new Vector3(n[3], n[4], n[5])), Quaternion.Identity, center, mask, triggers, found);
                break;
            case "box45":
                _world.Overlap(SupportPrimitives.CreateBox(new Vector3(n[3], n[4], n[5])),
                    Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4), center, mask, triggers, found);
                break;
            case "sphere":
                _world.Overlap(SupportPrimitives.CreateSphere(n[3]), Quaternion.Identity, center, mask, triggers, found);
                break;
            case "capsule":
                // Here the numbers are two end points and a radius, while the query wants a
                // middle, a rotation and a half length. For ends at y 0.9 and 0.3 that is a middle
                // of 0.6 and a half length of 0.3, with the round caps reaching one radius
                // further.
                PhysicsMath.CapsuleBetween(center, new Vector3(n[3], n[4], n[5]), out var mid, out var rot, out float half);
                _world.Overlap(SupportPrimitives.CreateCapsule(n[6], half), rot, mid, mask, triggers, found);
                break;
        }
        Assert.Equal(expected, Names(found));
    }

    /// <summary>
    /// Distances run to the near surface: from x = -5 the hero's side at -2.4 is 2.6 away and the
    /// crate's face at -0.5 is 4.5. The direction of length 10 does not stretch the limit of 3, so
    /// the crate stays out of reach. The ball's surface is exactly 1.5 from the crate's centre, and
    /// a limit of 1.5 misses it, so a hit must be nearer than the limit.
    /// </summary>
    public static TheoryData<float[], float, int, bool, string?, float> RayCases => new()
    {
        // origin and direction, max distance, mask, include triggers, collider hit (null for none), distance
        { [-5, 0.5f, 0, 1, 0, 0], float.PositiveInfinity, All, false, "hero", 2.6f },
        { [-5, 0.5f, 0, 1, 0, 0], float.PositiveInfinity, All & ~Player, false, "crate", 4.5f },
        { [-5, 0.5f, 0, 10, 0, 0], 3f, All & ~Player, false, null, 0 },
        { [0, 0.5f, 5, 0, 0, -1], 100f, All, false, "crate", 4.5f },
        { [0, 0.5f, 5, 0, 0, -1], 100f, All, true, "zone", 2.5f },
        // starts inside the crate: the crate is not reported, the ball behind it is
        { [0, 0.5f, 0, 1, 0, 0], 100f, All, false, "ball", 1.5f },
        { [0, 0.5f, 0, 1, 0, 0], 1.5f, All, false, null, 0 },
        // the enemies' cliff probe: 1.0 down from 0.3 above the feet
        { [50, 0.3f, 0, 0, -1, 0], 1f, Environment, false, "ground", 0.3f },
        { [150, 0.3f, 0, 0, -1, 0], 1f, Environment, false, null, 0 },
        { [50, 0.3f, 0, 0, -1, 0], 1f, Enemy, false, null, 0 },
    };

    [Theory]
    [MemberData(nameof(RayCases))]
    public void Raycast_reports_the_nearest_matching_collider(float[] r, float max, int mask, bool triggers, string? expected, float distance)
    {
        var origin = new Vector3(r[0], r[1], r[2]);
        var dir = new Vector3(r[3], r[4], r[5]);
        bool hit = _world.Raycast(origin, dir, max, mask, triggers, out var shape, out var point, out var normal, out float d);
        Assert.Equal(expected != null, hit);
        // On a miss only the returned flag is checked, and the rows' distance of 0 is filler.
        if (expected == null) return;
        Assert.Equal(expected, ((TestCollider)shape!.Owner).Name);
        Assert.Equal(distance, d, 4);
        var unit = Vector3.Normalize(dir);
        // The direction is normalised first because the distance is in world units even when the
        // row's direction is longer than 1.
        Assert.True(Vector3.Distance(origin + unit * distance, point) < 1e-4f);
        // The rays meet their surfaces head on, so a normal pointing back at the origin gives a
        // dot product close to -1.
        Assert.True(Vector3.Dot(normal, unit) < -0.99f, $"normal {normal} should face the ray");
    }

    [Fact]
    public void Queries_see_a_layer_change_at_once()
    {
        var found = new List<PhysicsShape>();
        var box = SupportPrimitives.CreateBox(new Vector3(0.1f));
        var crate = (TestCollider)(FindAt(new Vector3(0, 0.5f, 0)).Owner);
        Assert.Equal(0, _world.Overlap(box, Quaternion.Identity, new Vector3(0, 0.5f, 0), Enemy, false, found));
        // Only the owner's property changes, with no call to the world. Overlap and Raycast must
        // therefore read the layer from the owner during the query and not from a copy taken when
        // the shape was added.
        crate.Layer = 9;
        Assert.Equal(1, _world.Overlap(box, Quaternion.Identity, new Vector3(0, 0.5f, 0), Enemy, false, found));
        Assert.True(_world.Raycast(new Vector3(-1, 0.5f, 0), Vector3.UnitX, 10, Enemy, false, out var s, out _, out _, out _));
        Assert.Same(crate, s!.Owner);
    }

    /// <summary>
    /// Uses a tiny sphere with no layer or trigger filter. The point must lie in exactly one shape,
    /// since Assert.Single fails on none or several.
    /// </summary>
    private PhysicsShape FindAt(Vector3 p)
    {
        var found = new List<PhysicsShape>();
        _world.Overlap(SupportPrimitives.CreateSphere(0.01f), Quaternion.Identity, p, All, true, found);
        return Assert.Single(found);
    }
}
