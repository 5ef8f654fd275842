/*
 * Drives PhysicsWorld directly, without scene objects, and checks what fixed steps do to
 * positions, layer filtering and trigger entries. xUnit creates the class anew for each test, so
 * the constructor lays the ground in a fresh world and Dispose frees it afterwards. Tests place
 * named colliders through PhysicsWorldBuilder, set velocities, step, and then compare body
 * positions with speed times time. Trigger results come from the world's Entered list, which has
 * to be read after the step it belongs to, because the next step replaces its content.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brawler.Engine.Tests;

public sealed class PhysicsWorldStepTests : IDisposable
{
    /// <summary>
    /// Fifty steps make one second, so a speed of 3 moves a body 0.06 per step; the distances and
    /// step ranges in the tests follow from this.
    /// </summary>
    private const float Dt = 0.02f;
    private readonly PhysicsWorld _world = new();

    public PhysicsWorldStepTests() => PhysicsWorldBuilder.Ground(_world);

    public void Dispose() => _world.Dispose();

    /// <summary>Sets the horizontal velocity before every step, keeping the vertical one, as the game's movement does.</summary>
    private void Walk(PhysicsBody body, Vector3 horizontal, int steps, Action<int>? afterStep = null)
    {
        for (int i = 0; i < steps; i++)
        {
            // Contacts can change the velocity during a step, so the horizontal part is set again
            // before the next one. The vertical part is read back from the body, since writing
            // zero there would wipe out the fall gathered so far.
            body.SetVelocity(new Vector3(horizontal.X, body.Jitter.Velocity.Y, horizontal.Z));
            _world.Step(Dt);
            afterStep?.Invoke(i);
        }
    }

    private void Settle(int steps = 50)
    {
        for (int i = 0; i < steps; i++) _world.Step(Dt);
    }

    [Fact]
    public void Layers_told_to_ignore_each_other_pass_through()
    {
        _world.SetIgnore(8, 9, true);
        var walker = PhysicsWorldBuilder.Unit(_world, "walker", new Vector3(0, 0, 0), layer: 8).Body();
        var other = PhysicsWorldBuilder.Unit(_world, "other", new Vector3(2, 0, 0), layer: 9).Body();
        var same = PhysicsWorldBuilder.Unit(_world, "same", new Vector3(0, 0, 3), layer: 8).Body();
        var pusher = PhysicsWorldBuilder.Unit(_world, "pusher", new Vector3(-2, 0, 3), layer: 8).Body();
        Settle(10);
        // Walk drives one body, so the pusher gets its speed in the callback, which runs after a
        // step: it starts moving one step later than the walker.
        Walk(walker, new Vector3(3, 0, 0), 100, _ => pusher.SetVelocity(new Vector3(3, pusher.Jitter.Velocity.Y, 0)));
        Assert.Equal(2f, other.Position.X, 3);
        // 100 steps of 0.06 make 6, so the walker lost nothing while passing the other unit at x =
        // 2.
        Assert.Equal(6f, walker.Position.X, 2);
        Assert.True(same.Position.X > 1f, "units on one layer still collide");
    }

    [Fact]
    public void Trigger_entry_is_reported_once_and_again_after_leaving()
    {
        var zone = PhysicsWorldBuilder.StaticBox(_world, "zone", new Vector3(5, 1, 0), new Vector3(1, 2, 4), trigger: true);
        var hero = PhysicsWorldBuilder.Unit(_world, "hero", Vector3.Zero);
        var entries = new List<(int step, string trigger, string other)>();
        // Counts on through both walks, because the index handed to the callback starts again at 0
        // in the second one.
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
        PhysicsWorldBuilder.StaticBox(_world, "crate", new Vector3(3, 0.5f, 0), Vector3.One);
        // The zone encloses the crate and also dips into the ground, so static pairs overlap from
        // the first step and would show up in the list if they were reported.
        PhysicsWorldBuilder.StaticBox(_world, "zone", new Vector3(3, 0.5f, 0), new Vector3(2, 2, 2), trigger: true);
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
        // The crate is solid, so the shot must be the trigger of that pair. Shot and zone are both
        // triggers, so either may be named first.
        Assert.Contains("shot/crate", met);
        Assert.True(met.Contains("shot/zone") || met.Contains("zone/shot"), string.Join(" ", met));
        // 40 steps of 0.2 make 8: as a trigger, the shot is not held up by the solid crate.
        Assert.Equal(8f, body.Position.X, 3);
    }

    [Fact]
    public void A_collider_that_leaves_and_comes_back_enters_again()
    {
        var zone = PhysicsWorldBuilder.StaticBox(_world, "zone", new Vector3(0, 1, 0), new Vector3(4, 2, 4), trigger: true);
        var hero = PhysicsWorldBuilder.Unit(_world, "hero", Vector3.Zero);
        _world.Step(Dt);
        // The hero is created inside the zone, and the first step counts that as an entry; the
        // second step finds the same stay and reports nothing.
        Assert.Single(_world.Entered);
        _world.Step(Dt);
        Assert.Empty(_world.Entered);

        // Disabled and enabled again between two steps, as a collider component does on SetActive(false/true).
        var body = hero.Body();
        _world.RemoveShape(hero.Shape!, forget: true);
        // Body() reaches the body through Shape, so the new shape has to be stored back for later
        // calls to work. The owner stays the same hero, which leaves the forget flag to decide
        // whether the overlap counts as new.
        hero.Shape = _world.AddShape(body, new CapsuleShape(0.4f, 1f), new Vector3(0, 0.9f, 0), Quaternion.Identity, hero, false, 0.4f);
        _world.Step(Dt);
        Assert.Single(_world.Entered);

        // Rebuilt in place (a size change): still the same stay, no new entry.
        _world.RemoveShape(hero.Shape!, forget: false);
        hero.Shape = _world.AddShape(body, new CapsuleShape(0.45f, 1f), new Vector3(0, 0.9f, 0), Quaternion.Identity, hero, false, 0.45f);
        _world.Step(Dt);
        Assert.Empty(_world.Entered);
        // Ground, zone and hero: taking a shape off and adding another leaves the body itself in
        // the world.
        Assert.Equal(3, _world.BodyCount);
        _world.RemoveBody(zone.Body());
        Assert.Equal(2, _world.BodyCount);
    }
}
