using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brawler.Engine.Tests.Physics;

public sealed class PhysicsWorldStepTests : IDisposable
{
    private const float Dt = 0.02f;
    private readonly PhysicsWorld _world = new();

    public PhysicsWorldStepTests() => WorldBuilder.Ground(_world);

    public void Dispose() => _world.Dispose();

    /// <summary>Sets the horizontal velocity before every step, keeping the vertical one, as the game's movement does.</summary>
    private void Walk(PhysicsBody body, Vector3 horizontal, int steps, Action<int>? afterStep = null)
    {
        for (int i = 0; i < steps; i++)
        {
            body.SetVelocity(new Vector3(horizontal.X, body.Jitter.Velocity.Y, horizontal.Z));
            _world.Step(Dt);
            afterStep?.Invoke(i);
        }
    }

    private void Settle(int steps = 50)
    {
        for (int i = 0; i < steps; i++) _world.Step(Dt);
    }

    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(-6f, 0f)]
    [InlineData(0f, 1.5f)]
    [InlineData(2.1f, -1.1f)]
    public void A_unit_walks_exactly_its_velocity_times_the_step(float vx, float vz)
    {
        var body = WorldBuilder.Unit(_world, "hero", Vector3.Zero).Body();
        Settle();
        var expected = new Vector3(vx, 0, vz) * Dt;
        Walk(body, new Vector3(vx, 0, vz), 150, _ => { });
        var prev = body.Position;
        float worst = 0;
        Walk(body, new Vector3(vx, 0, vz), 100, _ =>
        {
            var d = body.Position - prev;
            prev = body.Position;
            worst = MathF.Max(worst, MathF.Max(MathF.Abs(d.X - expected.X), MathF.Abs(d.Z - expected.Z)));
        });
        Assert.True(worst < 1e-4f, $"largest step error {worst}");
        Assert.InRange(body.Position.Y, -0.02f, 0.001f);
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(1f, 80f)]
    [InlineData(0.2f, 50f)]
    [InlineData(0.2f, 120f)]
    public void A_wall_stops_a_unit_however_fast(float thickness, float speed)
    {
        // Wall face at x = 4.5: the capsule (radius 0.4) must stop near x = 4.1 and never sink far into it.
        WorldBuilder.StaticBox(_world, "wall", new Vector3(4.5f + thickness / 2, 2, 0), new Vector3(thickness, 4, 10));
        var body = WorldBuilder.Unit(_world, "hero", Vector3.Zero).Body();
        Settle(5);
        float peak = 0;
        Walk(body, new Vector3(speed, 0, 0), 100, _ => peak = MathF.Max(peak, body.Position.X));
        Assert.InRange(body.Position.X, 4.0f, 4.12f);
        Assert.True(peak < 4.3f, $"sank to {peak}");
    }

    [Fact]
    public void A_unit_rests_without_drift_and_a_velocity_wakes_it_from_sleep()
    {
        var body = WorldBuilder.Unit(_world, "hero", new Vector3(1, 0.5f, -2)).Body();
        Settle(150);
        var rest = body.Position;
        Settle(250);
        Assert.Equal(1f, body.Position.X, 5);
        Assert.Equal(-2f, body.Position.Z, 5);
        Assert.InRange(body.Position.Y, -0.02f, 0.001f);
        Assert.True(MathF.Abs(body.Position.Y - rest.Y) < 1e-4f, $"sank from {rest.Y} to {body.Position.Y}");
        Assert.False(body.Jitter.IsActive);

        var before = body.Position;
        body.SetVelocity(new Vector3(3, 0, 0));
        _world.Step(Dt);
        Assert.Equal(0.06f, body.Position.X - before.X, 4);
    }

    [Fact]
    public void Two_overlapping_units_push_each_other_apart()
    {
        var a = WorldBuilder.Unit(_world, "a", new Vector3(0, 0, 0)).Body();
        var b = WorldBuilder.Unit(_world, "b", new Vector3(0.3f, 0, 0.1f)).Body();
        Settle(50);
        var d = b.Position - a.Position;
        Assert.True(new Vector2(d.X, d.Z).Length() > 2 * WorldBuilder.UnitRadius - 0.02f, $"still {d} apart");
    }

    [Fact]
    public void A_walking_unit_pushes_a_standing_one_instead_of_passing_it()
    {
        var walker = WorldBuilder.Unit(_world, "walker", new Vector3(0, 0, 0)).Body();
        var other = WorldBuilder.Unit(_world, "other", new Vector3(2, 0, 0)).Body();
        Settle(10);
        float closest = float.MaxValue;
        Walk(walker, new Vector3(3, 0, 0), 100, _ => closest = MathF.Min(closest, other.Position.X - walker.Position.X));
        Assert.True(other.Position.X > 3f, $"pushed only to {other.Position.X}");
        // At the moment of impact they may overlap by about one step of travel (0.06), never more.
        Assert.True(closest > 2 * WorldBuilder.UnitRadius - 0.08f, $"came within {closest}");
    }

    [Fact]
    public void Layers_told_to_ignore_each_other_pass_through()
    {
        _world.Matrix.SetIgnore(8, 9, true);
        var walker = WorldBuilder.Unit(_world, "walker", new Vector3(0, 0, 0), layer: 8).Body();
        var other = WorldBuilder.Unit(_world, "other", new Vector3(2, 0, 0), layer: 9).Body();
        var same = WorldBuilder.Unit(_world, "same", new Vector3(0, 0, 3), layer: 8).Body();
        var pusher = WorldBuilder.Unit(_world, "pusher", new Vector3(-2, 0, 3), layer: 8).Body();
        Settle(10);
        Walk(walker, new Vector3(3, 0, 0), 100, _ => pusher.SetVelocity(new Vector3(3, pusher.Jitter.Velocity.Y, 0)));
        Assert.Equal(2f, other.Position.X, 3);
        Assert.Equal(6f, walker.Position.X, 2);
        Assert.True(same.Position.X > 1f, "units on one layer still collide");
    }

    [Fact]
    public void Trigger_entry_is_reported_once_and_again_after_leaving()
    {
        var zone = WorldBuilder.StaticBox(_world, "zone", new Vector3(5, 1, 0), new Vector3(1, 2, 4), trigger: true);
        var hero = WorldBuilder.Unit(_world, "hero", Vector3.Zero);
        var entries = new List<(int step, string trigger, string other)>();
        int step = 0;
        void Record(int _)
        {
            step++;
            foreach (var p in _world.Entered)
                entries.Add((step, ((TestCollider)p.Trigger.Owner).Name, ((TestCollider)p.Other.Owner).Name));
        }
        Walk(hero.Body(), new Vector3(3, 0, 0), 150, Record);   // through it to x = 9
        Assert.Equal(9f, hero.Body().Position.X, 3);            // and not slowed by it
        Walk(hero.Body(), new Vector3(-3, 0, 0), 150, Record);  // and back to 0
        Assert.Equal(2, entries.Count);
        Assert.All(entries, e => Assert.Equal(("zone", "hero"), (e.trigger, e.other)));
        // The capsule's edge meets the zone at x = 4.1 on the way out and at x = 5.9 on the way back.
        Assert.InRange(entries[0].step, 68, 70);
        Assert.InRange(entries[1].step, 150 + 51, 150 + 53);
    }

    [Fact]
    public void A_moving_trigger_reports_what_it_passes_but_static_pairs_never_meet()
    {
        WorldBuilder.StaticBox(_world, "crate", new Vector3(3, 0.5f, 0), Vector3.One);
        WorldBuilder.StaticBox(_world, "zone", new Vector3(3, 0.5f, 0), new Vector3(2, 2, 2), trigger: true);
        var shot = new TestCollider("shot", 0);
        var body = _world.CreateBody(MotionType.Dynamic, new Vector3(0, 0.5f, 0), Quaternion.Identity, shot);
        body.Jitter.AffectedByGravity = false;
        _world.AddShape(body, new SphereShape(0.2f), Vector3.Zero, Quaternion.Identity, shot, true, 0.2f);
        var met = new List<string>();
        for (int i = 0; i < 40; i++)
        {
            body.SetVelocity(new Vector3(10, 0, 0));
            _world.Step(Dt);
            foreach (var p in _world.Entered)
                met.Add(((TestCollider)p.Trigger.Owner).Name + "/" + ((TestCollider)p.Other.Owner).Name);
        }
        met.Sort(StringComparer.Ordinal);
        // The shot meets the crate and the zone (once each, whichever side reports), never the ground it skims
        // (it flies 0.3 above it); the zone never reports the crate.
        Assert.Equal(2, met.Count);
        Assert.Contains("shot/crate", met);
        Assert.True(met.Contains("shot/zone") || met.Contains("zone/shot"), string.Join(" ", met));
        Assert.Equal(8f, body.Position.X, 3);
    }

    [Fact]
    public void A_wall_turned_trigger_stops_blocking_at_once_and_reports_the_unit()
    {
        var wall = WorldBuilder.StaticBox(_world, "wall", new Vector3(5, 2, 0), new Vector3(1, 4, 10));
        var hero = WorldBuilder.Unit(_world, "hero", Vector3.Zero);
        var body = hero.Body();
        Walk(body, new Vector3(3, 0, 0), 150);
        Assert.InRange(body.Position.X, 4.05f, 4.12f);

        // What Collider.isTrigger = true does: swap the solid shape for a trigger one.
        var old = wall.Shape!;
        _world.RemoveShape(old, forget: false);
        wall.Shape = _world.AddShape(old.Body, new BoxShape(new Vector3(1, 4, 10)), Vector3.Zero, Quaternion.Identity, wall, true, 0.5f);

        var entered = new List<string>();
        float x0 = body.Position.X;
        Walk(body, new Vector3(3, 0, 0), 50, _ =>
        {
            foreach (var p in _world.Entered) entered.Add(((TestCollider)p.Other.Owner).Name);
        });
        Assert.Equal(x0 + 3f, body.Position.X, 3);
        Assert.Equal(["hero"], entered);
    }

    [Fact]
    public void A_collider_that_leaves_and_comes_back_enters_again()
    {
        var zone = WorldBuilder.StaticBox(_world, "zone", new Vector3(0, 1, 0), new Vector3(4, 2, 4), trigger: true);
        var hero = WorldBuilder.Unit(_world, "hero", Vector3.Zero);
        _world.Step(Dt);
        Assert.Single(_world.Entered);
        _world.Step(Dt);
        Assert.Empty(_world.Entered);

        // Disabled and enabled again between two steps, as a collider component does on SetActive(false/true).
        var body = hero.Body();
        _world.RemoveShape(hero.Shape!, forget: true);
        hero.Shape = _world.AddShape(body, new CapsuleShape(0.4f, 1f), new Vector3(0, 0.9f, 0), Quaternion.Identity, hero, false, 0.4f);
        _world.Step(Dt);
        Assert.Single(_world.Entered);

        // Rebuilt in place (a size change): still the same stay, no new entry.
        _world.RemoveShape(hero.Shape!, forget: false);
        hero.Shape = _world.AddShape(body, new CapsuleShape(0.45f, 1f), new Vector3(0, 0.9f, 0), Quaternion.Identity, hero, false, 0.45f);
        _world.Step(Dt);
        Assert.Empty(_world.Entered);
        Assert.Equal(3, _world.BodyCount);
        _world.RemoveBody(zone.Body());
        Assert.Equal(2, _world.BodyCount);
    }
}
