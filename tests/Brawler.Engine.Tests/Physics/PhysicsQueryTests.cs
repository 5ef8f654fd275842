/*
 * Exercises the static Physics queries (rays, overlaps and checks) on scenes built with the
 * PhysicsScene helpers. Each test opens a host before touching Physics and mostly steps once so
 * the placed objects are in the world. Expected values follow from the geometry: a unit is a
 * capsule of radius 0.4 standing on its origin, and the ground's top is at y = 0. Masks are built
 * by shifting 1 by the layer number, and the tests cover how they, triggers and result buffers
 * affect what is returned.
 */
using System.Numerics;
using static Brawler.Engine.Tests.PhysicsScene;

namespace Brawler.Engine.Tests;

public class PhysicsQueryTests
{
    [Fact]
    public void A_ray_reports_point_normal_distance_and_what_it_hit()
    {
        using var host = Host();
        Ground();
        var hero = Unit("hero", new Vector3(2, 0, 0));
        host.Step();
        // The direction is five long, yet distances are in world units: the capsule's near side is
        // at 2 - 0.4 = 1.6, which is 4.6 from -3. The shorter ray below, 4.5, stops just before
        // it.
        Assert.True(Physics.Raycast(new Vector3(-3, 1, 0), Vector3.UnitX * 5, out var hit, 10f, 1 << PlayerLayer));
        Assert.Same(hero.GetComponent<CapsuleCollider>(), hit.collider);
        Assert.Same(hero.transform, hit.transform);
        Assert.Same(hero, hit.rigidbody);
        Assert.Equal(4.6f, hit.distance, 3);
        Assert.True(Vector3.Distance(new Vector3(1.6f, 1, 0), hit.point) < 1e-3f, hit.point.ToString());
        Assert.True(Vector3.Distance(-Vector3.UnitX, hit.normal) < 1e-3f, hit.normal.ToString());
        Assert.False(Physics.Raycast(new Vector3(-3, 1, 0), Vector3.UnitX, 4.5f, 1 << PlayerLayer));

        // The enemies' cliff probe: a ray 1.0 down from 0.3 above the feet finds the ground, past its edge nothing.
        int ground = 1 << EnvironmentLayer;
        // The floor is 200 wide and centred on 0, so its edge is at x = 100, between this probe
        // and the one at 101.
        Assert.True(Physics.Raycast(new Vector3(99, 0.3f, 0), -Vector3.UnitY, out hit, 1f, ground));
        Assert.Equal(new Vector3(0, 1, 0), hit.normal);
        Assert.False(Physics.Raycast(new Vector3(101, 0.3f, 0), -Vector3.UnitY, 1f, ground));
    }

    /// <summary>
    /// UseGlobal follows Physics.queriesHitTriggers. The last two rows set that flag against the
    /// argument to show that an explicit Ignore or Collide wins.
    /// </summary>
    [Theory]
    [InlineData(QueryTriggerInteraction.UseGlobal, false, false)]
    [InlineData(QueryTriggerInteraction.UseGlobal, true, true)]
    [InlineData(QueryTriggerInteraction.Ignore, true, false)]
    [InlineData(QueryTriggerInteraction.Collide, false, true)]
    public void Queries_skip_triggers_unless_asked(QueryTriggerInteraction q, bool global, bool seen)
    {
        using var host = Host();
        var zone = Box("zone", new Vector3(0, 1, 0), Vector3.One, trigger: true);
        Physics.queriesHitTriggers = global;
        var center = new Vector3(0, 1, 0);
        Assert.Equal(seen, Physics.OverlapBox(center, new Vector3(0.2f), default, Physics.AllLayers, q).Length == 1);
        Assert.Equal(seen, Physics.OverlapSphere(center, 0.2f, Physics.AllLayers, q).Length == 1);
        Assert.Equal(seen, Physics.CheckCapsule(center, center + Vector3.UnitX, 0.1f, Physics.AllLayers, q));
        Assert.Equal(seen, Physics.Raycast(new Vector3(-5, 1, 0), Vector3.UnitX, out var hit, 10f, Physics.AllLayers, q));
        if (seen) Assert.Same(zone, hit.collider);
    }

    [Fact]
    public void Every_collider_is_reported_once_and_layers_are_read_when_asked()
    {
        using var host = Host();
        var crate = Box("crate", new Vector3(0, 0.5f, 0), Vector3.One, EnemyLayer);
        var lid = crate.gameObject.AddComponent<SphereCollider>();
        lid.center = new Vector3(0, 0.5f, 0);
        lid.radius = 0.3f;
        Box("other", new Vector3(3, 0.5f, 0), Vector3.One, EnemyLayer);
        host.Step();
        // The hit box of an attack: two colliders on one object give two entries.
        var found = Physics.OverlapBox(new Vector3(0, 0.8f, 0), new Vector3(1, 0.5f, 1), Quaternion.Identity, 1 << EnemyLayer);
        Assert.Equal(2, found.Length);
        Assert.Contains(crate, found);
        Assert.Contains(lid, found);

        var small = new Collider[1];
        // The box spans x -0.5 to 3.5 and holds three colliders, but a fixed buffer of one caps
        // the count at 1 and drops the rest silently.
        Assert.Equal(1, Physics.OverlapBoxNonAlloc(new Vector3(1.5f, 0.5f, 0), new Vector3(2, 1, 1), small, default, 1 << EnemyLayer));
        // The sphere covers y 0.6 to 1.0, overlapping both the crate, up to 1.0, and the lid, from
        // 0.7.
        Assert.Equal(2, Physics.OverlapSphereNonAlloc(new Vector3(0, 0.8f, 0), 0.2f, new Collider[4], 1 << EnemyLayer));
        // A kept buffer too small for what the box holds grows, and nobody in the box is left out.
        var kept = small;
        Assert.Equal(3, Physics.OverlapBoxInto(new Vector3(1.5f, 0.5f, 0), new Vector3(2, 1, 1), ref kept, 1 << EnemyLayer));
        Assert.NotSame(small, kept);
        Assert.Equal(3, kept.Take(3).Distinct().Count());
        var grown = kept;
        Assert.Equal(2, Physics.OverlapBoxInto(new Vector3(0, 0.8f, 0), new Vector3(1, 0.5f, 1), ref kept, 1 << EnemyLayer));
        // A buffer that is already large enough is reused, not replaced. Callers must read only as
        // many entries as the returned count, here 2 of at least 3.
        Assert.Same(grown, kept);

        // Dead enemies move to "Default", out of reach of hit checks, at once.
        crate.gameObject.layer = 0;
        // No step lies between the layer change and this query. The unmasked query after it still
        // finds both colliders, so they were filtered out, not removed.
        Assert.Empty(Physics.OverlapBox(new Vector3(0, 0.8f, 0), new Vector3(1, 0.5f, 1), Quaternion.Identity, 1 << EnemyLayer));
        Assert.Equal(2, Physics.OverlapBox(new Vector3(0, 0.8f, 0), new Vector3(1, 0.5f, 1)).Length);
    }

    [Fact]
    public void A_turned_box_query_finds_only_what_the_box_itself_overlaps()
    {
        using var host = Host();
        Box("crate", new Vector3(0, 0.5f, 0), Vector3.One);
        // Turned 45 degrees, this box's bounding box reaches into the crate's corner but the box does not.
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        // The crate's corner at (0.5, 0.5) is 0.57 from the box centre along the diagonal, beyond
        // the turned box's face at 0.5. Its bounding box reaches 0.71 each way and would overlap.
        // Unturned, the box starts at 0.4 and does overlap.
        Assert.Empty(Physics.OverlapBox(new Vector3(0.9f, 0.5f, 0.9f), new Vector3(0.5f), turned));
        Assert.Single(Physics.OverlapBox(new Vector3(0.9f, 0.5f, 0.9f), new Vector3(0.5f)));
        // A default Quaternion is all zeros, not the identity, and must still act as no rotation.
        Assert.True(Physics.CheckBox(new Vector3(0.9f, 0.5f, 0.9f), new Vector3(0.5f), default));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.05f, true)]
    [InlineData(0.15f, false)]
    public void The_heroes_ground_test_is_a_capsule_check_reaching_just_below_the_feet(float lift, bool grounded)
    {
        using var host = Host();
        Ground();
        var hero = Unit("hero", new Vector3(0, lift, 0));
        hero.isKinematic = true; // hold it at the lift
        var capsule = hero.GetComponent<CapsuleCollider>()!;
        host.Step();
        var p = hero.transform.position;
        float r = capsule.radius;
        // The lower end sits r - 0.1 above the feet, so the capsule's lowest point is 0.1 below
        // them. A lift of 0.05 puts that at -0.05, inside the ground; a lift of 0.15 puts it at
        // 0.05, clear of it.
        bool found = Physics.CheckCapsule(p + capsule.center, p + Vector3.UnitY * (r - 0.1f), r, 1 << EnvironmentLayer);
        Assert.Equal(grounded, found);
    }
}
