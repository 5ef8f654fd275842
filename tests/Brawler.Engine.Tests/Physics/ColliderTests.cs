/*
 * Builds small scenes with the PhysicsScene helpers and checks what the physics world holds after
 * colliders, bodies and game objects are switched, moved, copied or destroyed. The tests create
 * the host first, because Physics is static state shared between them, then build objects, step,
 * and read the outcome from queries, transforms or BodyCount. One host step is 0.02 s, so step
 * counts are also durations. Scene and the Registrations table drive the on and off cases, and
 * BoundsCases supplies factories that put a collider on an object already placed, turned and
 * scaled. Where no step stands before an assert, the effect has to be immediate.
 */
using System.Numerics;
using static Brawler.Engine.Tests.PhysicsScene;

namespace Brawler.Engine.Tests;

public class ColliderTests
{
    /// <summary>Ground, a crate at the origin, and a hero at x = 3 with a fist collider on a child object.</summary>
    public sealed class Scene
    {
        public readonly BoxCollider Ground = PhysicsScene.Ground();
        public readonly BoxCollider Crate = Box("crate", new Vector3(0, 0.5f, 0), Vector3.One);
        public readonly Rigidbody Hero = Unit("hero", new Vector3(3, 0, 0));
        public readonly SphereCollider Fist;

        public Scene()
        {
            // Field initialisers run before this body, so Hero exists to be the parent. The fist
            // gets no rigid body of its own and joins the hero's, which is why four colliders make
            // only three bodies.
            var fist = new GameObject("fist", Hero.transform);
            fist.transform.localPosition = new Vector3(0.6f, 1.2f, 0);
            Fist = fist.AddComponent<SphereCollider>();
            Fist.radius = 0.2f;
        }

        /// <summary>
        /// The box spans y 0.1 to 1.9, so the ground, whose top is at 0, stays out of the list.
        /// Sorting makes the text independent of query order, and a collider registered twice would
        /// show as a repeated name.
        /// </summary>
        public string Found()
        {
            var names = new List<string>();
            foreach (var c in Physics.OverlapBox(new Vector3(0, 1, 0), new Vector3(10, 0.9f, 10))) names.Add(c.name);
            names.Sort(StringComparer.Ordinal);
            return string.Join(",", names);
        }
    }

    /// <summary>
    /// The last number includes the ground. Destroying or deactivating the hero takes the fist
    /// along but removes one body, 3 to 2, while the fist alone going leaves 3. A trigger keeps its
    /// body, yet Found misses it because queries skip triggers by default.
    /// </summary>
    public static TheoryData<string, Action<Scene>, string, int> Registrations => new()
    {
        // what is done, colliders a wide box finds afterwards (each once), bodies in the world
        { "as built", _ => { }, "crate,fist,hero", 3 },
        { "crate disabled", s => s.Crate.enabled = false, "fist,hero", 2 },
        { "crate disabled twice, enabled twice", s => { s.Crate.enabled = false; s.Crate.enabled = false; s.Crate.enabled = true; s.Crate.enabled = true; }, "crate,fist,hero", 3 },
        { "crate object deactivated", s => s.Crate.gameObject.SetActive(false), "fist,hero", 2 },
        { "crate object off and on", s => { s.Crate.gameObject.SetActive(false); s.Crate.gameObject.SetActive(true); }, "crate,fist,hero", 3 },
        { "crate destroyed", s => EngineObject.Destroy(s.Crate.gameObject), "fist,hero", 2 },
        { "hero destroyed", s => EngineObject.Destroy(s.Hero.gameObject), "crate", 2 },
        { "hero deactivated", s => s.Hero.gameObject.SetActive(false), "crate", 2 },
        { "fist deactivated", s => s.Fist.gameObject.SetActive(false), "crate,hero", 3 },
        // without its rigid body the hero's two colliders stay, each as a static body of its own
        { "hero's rigid body destroyed", s => EngineObject.Destroy(s.Hero), "crate,fist,hero", 4 },
        { "hero's rigid body disabled", s => s.Hero.enabled = false, "crate,fist,hero", 4 },
        { "rigid body added to the crate", s => s.Crate.gameObject.AddComponent<Rigidbody>(), "crate,fist,hero", 3 },
        { "crate made a trigger", s => s.Crate.isTrigger = true, "fist,hero", 3 },
    };

    [Theory]
    [MemberData(nameof(Registrations))]
    public void Colliders_are_in_the_world_exactly_while_enabled_on_active_objects(string what, Action<Scene> act, string found, int bodies)
    {
        using var host = Host();
        Assert.Equal(0, Physics.BodyCount); // the engine reset emptied the world
        var scene = new Scene();
        // The scene goes through a step before the change, so the action works on colliders
        // already simulated, not on ones still being set up.
        host.Step();
        act(scene);
        host.Step(3);
        // A plain equality assert would not say which row failed, so the message carries the row's
        // name and the colliders found.
        Assert.True(found == scene.Found(), what + ": " + scene.Found());
        Assert.Equal(bodies, Physics.BodyCount);
    }

    [Fact]
    public void A_child_collider_moves_with_its_body_and_belongs_to_it()
    {
        using var host = Host();
        var scene = new Scene();
        Assert.Same(scene.Hero, scene.Fist.attachedRigidbody);
        Assert.Null(scene.Crate.attachedRigidbody);
        scene.Hero.Walk(0, 3);
        // 50 steps of 0.02 s make one second, so a speed of 3 along z brings the hero and its fist
        // to z = 3.
        host.Step(50);
        var fist = scene.Fist.transform.position;
        Assert.Equal(3f, fist.Z, 3);
        Assert.True(Physics.CheckSphere(fist, 0.05f), "the fist's shape moved with the hero");
        // This is where the fist began, hero x 3 plus local 0.6. A shape left behind there would
        // be found.
        Assert.False(Physics.CheckSphere(new Vector3(3.6f, 1.2f, 0), 0.05f));
    }

    [Fact]
    public void A_rigid_body_added_later_takes_over_the_collider_and_falls()
    {
        using var host = Host();
        Ground();
        var crate = Box("crate", new Vector3(0, 3, 0), Vector3.One);
        host.Step(10);
        // The comparison is exact because a collider without a rigid body must not move at all in
        // ten steps.
        Assert.Equal(3f, crate.transform.position.Y);
        var rb = crate.gameObject.AddComponent<Rigidbody>();
        // Read before the next step: adding the component links the existing collider at once.
        Assert.Same(rb, crate.attachedRigidbody);
        host.Step(100);
        // The crate is 1 tall, so at rest on the floor its centre is at 0.5. Two seconds leave
        // ample time for the 2.5 drop, and one decimal allows for a little sinking.
        Assert.Equal(0.5f, crate.transform.position.Y, 1);
        EngineObject.Destroy(rb);
        host.Step();
        Assert.Null(crate.attachedRigidbody);
        crate.transform.position = new Vector3(0, 5, 0);
        host.Step(10);
        Assert.Equal(5f, crate.transform.position.Y); // static again: it stays where it was put
        Assert.True(Physics.CheckSphere(new Vector3(0, 5, 0), 0.1f));
    }

    [Fact]
    public void Static_colliders_follow_their_transforms_and_scale()
    {
        using var host = Host();
        var wall = Box("wall", new Vector3(0, 1, 0), Vector3.One);
        host.Step();
        wall.transform.position = new Vector3(10, 1, 0);
        Assert.True(Physics.CheckSphere(new Vector3(0, 1, 0), 0.1f), "bodies move at the next step, not before");
        // Pushes the moved transform into the world without advancing the simulation, so queries
        // see the wall at x = 10 and no longer at 0.
        Physics.SyncTransforms();
        Assert.False(Physics.CheckSphere(new Vector3(0, 1, 0), 0.1f));
        Assert.True(Physics.CheckSphere(new Vector3(10, 1, 0), 0.1f));

        wall.transform.localScale = new Vector3(4, 1, 1);
        host.Step();
        // A width of 1 scaled by 4 reaches 2 either side of x = 10, so 11.9 lies just inside the
        // right face at 12.
        Assert.True(Physics.CheckSphere(new Vector3(11.9f, 1, 0), 0.05f));
        // The offset is in local units and is scaled too: 0.5 times 4 shifts the wall by 2, so it
        // now spans x 10 to 14.
        wall.center = new Vector3(0.5f, 0, 0);
        Assert.True(Physics.CheckSphere(new Vector3(13.9f, 1, 0), 0.05f), "a shape change is applied at once");

        Physics.autoSyncTransforms = true;
        wall.transform.position = new Vector3(-10, 1, 0);
        // With automatic syncing the query itself picks up the move. The shifted box is centred on
        // -10 + 2 = -8.
        Assert.True(Physics.CheckSphere(new Vector3(-8, 1, 0), 0.1f));
    }

    /// <summary>
    /// Scale applies before the turn, which maps local X to world -Z. The box offset of 1 becomes 2
    /// along -Z, giving centre z 3 - 2 = 1, and its half sizes (1, 1, 2) swap to (2, 1, 1). A
    /// sphere takes the largest scale, 0.5 times 2. A capsule's radius takes the larger scale
    /// across its axis: 2 for the Y one, but 1 for the X one, whose radius stays 0.25. A height
    /// below two radii leaves just a ball of that radius.
    /// </summary>
    public static TheoryData<string, Func<GameObject, Collider>, Vector3, Vector3> BoundsCases => new()
    {
        // collider on an object at (1, 2, 3) turned 90 degrees about Y and scaled (2, 1, 1); expected centre and extents
        { "box", go => { var b = go.AddComponent<BoxCollider>(); b.size = new Vector3(1, 2, 4); b.center = new Vector3(1, 0, 0); return b; },
            new Vector3(1, 2, 1), new Vector3(2, 1, 1) },
        { "sphere", go => { var s = go.AddComponent<SphereCollider>(); s.radius = 0.5f; return s; },
            new Vector3(1, 2, 3), new Vector3(1, 1, 1) },
        { "capsule along Y", go => { var c = go.AddComponent<CapsuleCollider>(); c.radius = 0.25f; c.height = 2; return c; },
            new Vector3(1, 2, 3), new Vector3(0.5f, 1, 0.5f) },
        // along local X, which the turn lays along world -Z; the scale of 2 doubles its length and its radius
        { "capsule along X", go => { var c = go.AddComponent<CapsuleCollider>(); c.radius = 0.25f; c.height = 2; c.direction = 0; return c; },
            new Vector3(1, 2, 3), new Vector3(0.25f, 0.25f, 2) },
        { "capsule shorter than its caps", go => { var c = go.AddComponent<CapsuleCollider>(); c.radius = 0.5f; c.height = 0.2f; c.direction = 2; return c; },
            new Vector3(1, 2, 3), new Vector3(1, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(BoundsCases))]
    public void Bounds_are_the_world_box_of_the_turned_and_scaled_shape(string what, Func<GameObject, Collider> make, Vector3 center, Vector3 extents)
    {
        using var host = Host();
        var go = new GameObject(what);
        go.transform.position = new Vector3(1, 2, 3);
        go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        go.transform.localScale = new Vector3(2, 1, 1);
        var b = make(go).bounds;
        Assert.True(Vector3.Distance(center, b.center) < 1e-4f, $"{what}: centre {b.center}");
        Assert.True(Vector3.Distance(extents, b.extents) < 1e-4f, $"{what}: extents {b.extents}");
        Assert.Equal(b.center - b.extents, b.min);
        Assert.Equal(b.extents * 2, b.size);
        Assert.True(b.Contains(b.max) && !b.Contains(b.max + new Vector3(0.01f, 0, 0)));
        // A Bounds is made from centre and size, so this one reaches 0.5 back and just touches the
        // corner, which counts as intersecting. The next, shifted by 0.6 along x, leaves a gap of
        // 0.1.
        Assert.True(b.Intersects(new Bounds(b.max + new Vector3(0.5f), Vector3.One)));
        Assert.False(b.Intersects(new Bounds(b.max + new Vector3(0.6f, 0, 0), Vector3.One)));
    }

    [Fact]
    public void Copies_of_a_template_get_bodies_of_their_own()
    {
        using var host = Host();
        Ground();
        var template = GameObject.CreateTemplate("enemy");
        template.layer = EnemyLayer;
        template.AddComponent<Rigidbody>().freezeRotation = true;
        var capsule = template.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0, 0.9f, 0);
        capsule.radius = 0.4f;
        capsule.height = 1.8f;
        capsule.isTrigger = true;
        host.Step();
        // The one body is the ground: a template's components hold settings but put nothing into
        // the world.
        Assert.Equal(1, Physics.BodyCount);

        var a = EngineObject.Instantiate(template, new Vector3(0, 1, 0), Quaternion.Identity);
        // Copied from the first copy, not from the template, so a live object with a body must
        // also yield a separate one.
        var b = EngineObject.Instantiate(a, new Vector3(5, 1, 0), Quaternion.Identity);
        Assert.Equal(3, Physics.BodyCount);
        var cb = b.GetComponent<CapsuleCollider>()!;
        Assert.True(cb.isTrigger);
        Assert.Equal(0.4f, cb.radius);
        Assert.Same(b.GetComponent<Rigidbody>(), cb.attachedRigidbody);
        // Changes only this copy. The capsule's bottom is at its object's origin, so landing on
        // the floor means y = 0 after a drop of 1.
        cb.isTrigger = false;
        host.Step(60);
        // Only the copy made solid stands on the ground; the trigger copy fell through it.
        Assert.Equal(0f, b.transform.position.Y, 1);
        Assert.True(a.transform.position.Y < -2f, $"trigger copy at {a.transform.position.Y}");
        Assert.Single(Physics.OverlapSphere(new Vector3(5, 0.9f, 0), 0.5f, 1 << EnemyLayer));
    }
}
