/*
 * Checks Rigidbody at scene level: walking, walls, pushing, sleeping, teleporting, kinematic
 * motion, gravity and forces. A test opens a host, builds objects with the PhysicsScene helpers,
 * gives units a walking speed, and lets the host step before it reads transforms. Expected
 * positions are worked out as speed times step length, which is 0.02 seconds. Physics settings and
 * the TriggerLog lines are static, so the host is opened before a test touches them.
 */
using System.Numerics;
using static Brawler.Engine.Tests.PhysicsScene;

namespace Brawler.Engine.Tests;

public class RigidbodyTests
{
    /// <summary>
    /// The displacement is checked step by step, so that errors which cancel out over the whole
    /// walk still show. At vx = 2.1 each step must add 0.042 to X, within 0.0001.
    /// </summary>
    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(6f, 0f)]
    [InlineData(0f, 1.5f)]
    [InlineData(2.1f, -1.1f)]
    public void A_unit_walks_exactly_its_velocity_times_the_step(float vx, float vz)
    {
        using var host = Host();
        Ground();
        var hero = Unit("hero", Vector3.Zero);
        host.Step(30); // settle on the ground
        hero.Walk(vx, vz);
        // These steps are left out of the measurement, which starts once the unit is already
        // walking.
        host.Step(5);
        float worst = 0;
        var prev = hero.transform.position;
        for (int i = 0; i < 100; i++)
        {
            host.Step();
            var now = hero.transform.position;
            worst = MathF.Max(worst, MathF.Max(MathF.Abs(now.X - prev.X - vx * Step), MathF.Abs(now.Z - prev.Z - vz * Step)));
            prev = now;
        }
        Assert.True(worst < 1e-4f, $"largest step error {worst}");
        // A resting capsule may sink up to 0.02 into the ground but must hardly rise above it.
        Assert.InRange(hero.transform.position.Y, -0.02f, 0.001f);
        // Compared without tolerance: after a step the body and its transform hold the very same
        // position.
        Assert.Equal(hero.position, hero.transform.position);
    }

    [Fact]
    public void Turning_the_transform_while_walking_keeps_the_speed_exact()
    {
        using var host = Host();
        Ground();
        var hero = Unit("hero", Vector3.Zero);
        host.Step(30);
        hero.Walk(3);
        host.Step(2);
        float worst = 0;
        var prev = hero.transform.position;
        for (int i = 0; i < 60; i++)
        {
            // The hero turns toward its facing a little every step, as the movement code does.
            hero.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.05f);
            host.Step();
            var now = hero.transform.position;
            // The velocity is in world axes, so the turning must not bend the path: X still grows
            // by 0.06 per step. Writing the rotation must not count as a teleport that costs
            // motion either.
            worst = MathF.Max(worst, MathF.Abs(now.X - prev.X - 3 * Step));
            prev = now;
        }
        Assert.True(worst < 1e-4f, $"largest step error {worst}");
        Assert.InRange(hero.transform.position.Y, -0.02f, 0.001f);
    }

    /// <summary>
    /// At speed 80 a unit covers 1.6 per step, more than the wall's thickness of 1; at speed 50 it
    /// covers 1, five times the thin wall. Checking for overlap at the end of a step alone could
    /// miss the wall in these cases.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(1f, 80f)]
    [InlineData(0.2f, 50f)]
    public void A_wall_stops_a_unit_however_fast(float thickness, float speed)
    {
        using var host = Host();
        Ground();
        // The centre moves with the thickness, which keeps the near face at x = 4.5 in every case:
        // a wall 0.2 thick is centred at 4.6.
        Box("wall", new Vector3(4.5f + thickness / 2, 2, 0), new Vector3(thickness, 4, 10), EnvironmentLayer);
        var hero = Unit("hero", Vector3.Zero);
        hero.Walk(speed);
        float peak = 0;
        for (int i = 0; i < 100; i++)
        {
            host.Step();
            // The final position alone would hide a unit that sank deep into the wall and was
            // pushed out again, so the furthest point is kept too.
            peak = MathF.Max(peak, hero.transform.position.X);
        }
        // The capsule (radius 0.4) meets the face at x = 4.5 when its origin is at 4.1.
        Assert.InRange(hero.transform.position.X, 4.0f, 4.12f);
        Assert.True(peak < 4.3f, $"sank to {peak}");
    }

    [Fact]
    public void A_unit_rests_without_drift_and_a_velocity_set_while_asleep_still_moves_it()
    {
        using var host = Host();
        Ground();
        var hero = Unit("hero", new Vector3(1, 0.3f, -2));
        host.Step(100);
        var rest = hero.transform.position;
        host.Step(300);
        var now = hero.transform.position;
        Assert.Equal(1f, now.X, 5);
        Assert.Equal(-2f, now.Z, 5);
        Assert.InRange(now.Y, -0.02f, 0.001f);
        Assert.True(MathF.Abs(now.Y - rest.Y) < 1e-4f, $"sank from {rest.Y} to {now.Y}");
        // The second half depends on this: if the body were still awake, the walk below would not
        // show that a new velocity moves a sleeping one.
        Assert.True(hero.IsSleeping());

        // A creep far below the sleep threshold must move it just the same.
        hero.Walk(0.05f);
        host.Step(10);
        // 0.05 × 0.02 × 10 steps = 0.01.
        Assert.Equal(now.X + 0.01f, hero.transform.position.X, 5);
    }

    [Fact]
    public void Two_units_push_each_other_apart_and_a_walker_shoves_a_standing_unit()
    {
        using var host = Host();
        Ground();
        var a = Unit("a", new Vector3(0, 0, 0));
        // The pair starts about 0.32 apart, while two radii of 0.4 need 0.8, so the solver has to
        // push them out of a deep overlap. Only the horizontal distance is judged.
        var b = Unit("b", new Vector3(0.3f, 0, 0.1f));
        host.Step(50);
        var d = b.transform.position - a.transform.position;
        Assert.True(new Vector2(d.X, d.Z).Length() > 0.78f, $"still only {d} apart");

        // Ten units away along Z, so that this pair does not touch the first one.
        var walker = Unit("walker", new Vector3(0, 0, 10));
        var standing = Unit("standing", new Vector3(2, 0, 10));
        walker.Walk(3);
        float closest = float.MaxValue;
        for (int i = 0; i < 100; i++)
        {
            host.Step();
            // The smallest gap over the whole walk is kept, as the walker could press into the
            // other unit for a few steps and be separated later.
            closest = MathF.Min(closest, standing.transform.position.X - walker.transform.position.X);
        }
        Assert.True(standing.transform.position.X > 3f, $"pushed only to {standing.transform.position.X}");
        Assert.True(closest > 0.72f, $"came within {closest}");
    }

    [Fact]
    public void A_wall_made_a_trigger_at_run_time_stops_blocking_at_once_and_reports_the_unit()
    {
        using var host = Host();
        Ground();
        var wall = Box("wall", new Vector3(5, 2, 0), new Vector3(1, 4, 10), EnvironmentLayer);
        wall.gameObject.AddComponent<TriggerLog>();
        var hero = Unit("hero", Vector3.Zero);
        hero.gameObject.AddComponent<TriggerLog>();
        hero.Walk(3);
        host.Step(150);
        // Without the wall, 150 steps would have taken the hero to x = 9; it is held with its edge
        // at the near face, x = 4.5. Solid contact writes no trigger line.
        Assert.InRange(hero.transform.position.X, 4.05f, 4.12f);
        Assert.Empty(TriggerLog.Lines);

        wall.isTrigger = true;
        float x0 = hero.transform.position.X;
        host.Step();
        // A full step of 0.06 right after the switch shows that no contact left from the solid
        // wall holds the hero back.
        Assert.Equal(x0 + 0.06f, hero.transform.position.X, 4);
        Assert.Equal(["wall<-hero", "hero<-wall"], TriggerLog.Lines);
        host.Step(49);
        Assert.Equal(x0 + 3f, hero.transform.position.X, 3);
        // By now the hero is at about x = 7.1, beyond the wall, and neither staying inside nor
        // leaving has added a line.
        Assert.Equal(2, TriggerLog.Lines.Count);
    }

    [Theory]
    [InlineData("the layers are told to ignore each other")]
    [InlineData("the standing unit moves to a layer the walker ignores")]
    public void A_unit_pressing_another_walks_through_once_their_layers_stop_colliding(string change)
    {
        using var host = Host();
        Ground();
        const int ghosts = 12;
        Physics.IgnoreLayerCollision(PlayerLayer, ghosts);
        var walker = Unit("walker", Vector3.Zero);
        var standing = Unit("standing", new Vector3(2, 0, 0), EnemyLayer);
        // Assigning constraints replaces the whole set, so the rotation lock is named again beside
        // the X axis. Held on X, the unit at 2 stops the walker at 1.2, two radii away.
        standing.constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation;
        walker.Walk(3);
        host.Step(60);
        Assert.InRange(walker.transform.position.X, 1.1f, 1.25f); // held at the standing unit

        // Both ways act on a pair already in contact, so a contact kept from earlier steps must be
        // dropped, not just new ones refused.
        if (change.StartsWith("the layers")) Physics.IgnoreLayerCollision(PlayerLayer, EnemyLayer);
        else standing.gameObject.layer = ghosts;
        float x0 = walker.transform.position.X;
        host.Step(10);
        Assert.Equal(x0 + 0.6f, walker.transform.position.X, 3);
    }

    [Fact]
    public void Moving_the_transform_of_a_dynamic_body_teleports_it()
    {
        using var host = Host();
        Ground();
        var hero = Unit("hero", Vector3.Zero);
        host.Step(10);
        hero.transform.position = new Vector3(20, 0, 3);
        host.Step();
        Assert.Equal(20f, hero.transform.position.X, 4);
        Assert.Equal(3f, hero.transform.position.Z, 4);
        // The queries must agree with the transform: the unit is found at its new place and no
        // longer at the old one.
        Assert.True(Physics.CheckSphere(new Vector3(20, 0.9f, 3), 0.1f, 1 << PlayerLayer));
        Assert.False(Physics.CheckSphere(new Vector3(0, 0.9f, 0), 0.1f, 1 << PlayerLayer));
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_move_position_pushes()
    {
        using var host = Host();
        Ground();
        var door = Box("door", new Vector3(0, 1, 0), new Vector3(0.5f, 2, 2));
        var rb = door.gameObject.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        var crate = Unit("crate", new Vector3(1.5f, 0, 0));
        host.Step(5);
        Assert.Equal(1f, door.transform.position.Y, 5); // no gravity on a kinematic body

        for (int i = 1; i <= 50; i++)
        {
            // The target is an absolute position, moved on by 0.05 per step, so 50 steps end at x
            // = 2.5.
            rb.MovePosition(new Vector3(i * 0.05f, 1, 0));
            host.Step();
        }
        Assert.Equal(2.5f, door.transform.position.X, 4);
        // The door's front face is at 2.5 + 0.25 and the crate's axis one radius of 0.4 beyond it,
        // at 3.15; 0.08 of overlap is allowed.
        Assert.True(crate.transform.position.X > 2.5f + 0.25f + 0.4f - 0.08f, $"crate at {crate.transform.position.X}");

        door.transform.position = new Vector3(-5, 1, 0);
        host.Step();
        Assert.True(Physics.CheckSphere(new Vector3(-5, 1, 0), 0.1f));
    }

    [Theory]
    [InlineData(true, -9.81f, 5.193f)]
    [InlineData(false, -9.81f, 10f)]
    [InlineData(true, -2f, 9.02f)]
    public void Gravity_pulls_the_bodies_that_use_it(bool useGravity, float g, float heightAfterOneSecond)
    {
        using var host = Host();
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.gravity); // every reset brings the default back
        Physics.gravity = new Vector3(0, g, 0);
        var go = new GameObject("ball");
        go.transform.position = new Vector3(0, 10, 0);
        go.AddComponent<Rigidbody>().useGravity = useGravity;
        go.AddComponent<SphereCollider>();
        host.Step(50);
        // Jitter adds a step's gravity at the start of the next step, so a new body drops g × step² × n(n − 1) / 2
        // in n steps: its first step has no gravity yet. Velocities read after a step match the usual engines.
        Assert.Equal(heightAfterOneSecond, go.transform.position.Y, 2);
    }

    [Fact]
    public void Add_force_modes_change_the_velocity_as_documented()
    {
        using var host = Host();
        var go = new GameObject("ball");
        var rb = go.AddComponent<Rigidbody>();
        rb.useGravity = false;
        rb.mass = 2f;
        // The velocity changes at once, before any step. With mass 2, an impulse of 4 adds 2 and a
        // velocity change of 1 adds 1; a force of 100 adds 100 / 2 × 0.02 = 1, and an acceleration
        // of 100 adds 2 whatever the mass.
        rb.AddForce(new Vector3(4, 0, 0), ForceMode.Impulse);
        Assert.Equal(new Vector3(2, 0, 0), rb.velocity);
        rb.AddForce(new Vector3(0, 1, 0), ForceMode.VelocityChange);
        Assert.Equal(new Vector3(2, 1, 0), rb.velocity);
        rb.AddForce(new Vector3(0, 0, 100), ForceMode.Force);
        Assert.Equal(1f, rb.velocity.Z, 5);
        rb.AddForce(new Vector3(0, 0, 100), ForceMode.Acceleration);
        Assert.Equal(3f, rb.velocity.Z, 5);
        rb.constraints = RigidbodyConstraints.FreezePositionY;
        host.Step();
        // The velocity still had 1 along Y when the axis was frozen, yet the body must not move on
        // it at all.
        Assert.Equal(0f, go.transform.position.Y);
        Assert.Equal(2 * Step, go.transform.position.X, 5);
    }
}
