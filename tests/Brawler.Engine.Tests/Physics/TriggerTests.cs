/*
 * Checks which objects hear a trigger entry, in what order and how often, at scene level. Log
 * attaches a TriggerLog to an object, whose lines read listener<-other and gather in one static
 * list that the tests compare as text. A test opens a host, builds the scene, steps it and reads
 * the list; the table in Cases supplies setups that run through one shared theory. DestroyOnEnter
 * adds the case in which a listener removes the object that entered.
 */
using System.Numerics;
using static Brawler.Engine.Tests.PhysicsScene;

namespace Brawler.Engine.Tests;

/// <summary>Destroys whatever enters its trigger, as the game's kill boxes do.</summary>
public sealed class DestroyOnEnter : Behaviour
{
    /// <summary>
    /// Runs in the middle of entry reporting. The kill box case below expects the entering object's
    /// own line after this call, so that object must still hear its entry.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => Destroy(other.gameObject);
}

public class TriggerTests
{
    /// <summary>
    /// Hands the component back, so a log can be attached in the same expression that builds the
    /// object and the result can still be walked or configured.
    /// </summary>
    private static T Log<T>(T c) where T : Component
    {
        c.gameObject.AddComponent<TriggerLog>();
        return c;
    }

    [Fact]
    public void Both_objects_hear_an_entry_once_and_again_after_leaving_and_coming_back()
    {
        using var host = Host();
        // The ground and the hero carry logs as well, so a line caused by their solid contact
        // would break the exact comparisons below.
        Log(Ground());
        Log(Box("zone", new Vector3(5, 1, 0), new Vector3(1, 2, 4), trigger: true));
        var hero = Log(Unit("hero", Vector3.Zero));
        hero.Walk(3);
        // The capsule's edge reaches the zone (x = 4.5) when the hero is at 4.1: in the 69th step.
        host.Step(68);
        // After 68 steps of 0.06 the hero is at 4.08, just short of 4.1; the next step takes it to
        // 4.14.
        Assert.Empty(TriggerLog.Lines);
        host.Step();
        Assert.Equal("zone<-hero hero<-zone", string.Join(" ", TriggerLog.Lines));
        host.Step(81); // through and out at x = 9
        // Leaving the zone writes no line, so the count stays at the two lines of the entry.
        Assert.Equal(2, TriggerLog.Lines.Count);
        hero.Walk(-3);
        host.Step(150);
        Assert.Equal("zone<-hero hero<-zone zone<-hero hero<-zone", string.Join(" ", TriggerLog.Lines));
        Assert.Equal(0f, hero.transform.position.X, 3); // the zone never slowed it
    }

    /// <summary>
    /// Setups are delegates, so their objects are created when the theory runs them, after its host
    /// is open, and not when the table is read.
    /// </summary>
    public static TheoryData<string, Action, int, string> Cases => new()
    {
        // what is set up, frames run, trigger lines heard in order
        { "a static trigger on a static wall stays silent", () =>
            {
                Log(Box("zone", new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true));
                Log(Box("wall", new Vector3(0, 1, 0), Vector3.One));
            }, 5, "" },
        { "solid units touching stay silent", () =>
            {
                Ground();
                Log(Unit("a", Vector3.Zero));
                // At 0.7 apart the two capsules overlap by 0.1, so the contact is certain and the
                // silence comes from both being solid.
                Log(Unit("b", new Vector3(0.7f, 0, 0)));
            }, 5, "" },
        { "a disabled behaviour still hears", () =>
            {
                Log(Box("zone", new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true)).GetComponent<TriggerLog>()!.enabled = false;
                Log(Unit("hero", Vector3.Zero));
            }, 5, "zone<-hero hero<-zone" },
        { "a child collider's entry reaches the body's object too", () =>
            {
                Ground();
                Log(Box("crate", new Vector3(1, 0.5f, 0), Vector3.One));
                var hero = Log(Unit("hero", new Vector3(-1, 0, 0)));
                // The hand has no Rigidbody of its own and belongs to the hero's body. The entry
                // is therefore heard by the hand and by the hero, while the crate hears the hand,
                // whose collider touched it. The sphere's edge starts at x = -0.3 and meets the
                // crate's face at 0.5 in the 14th step.
                var hand = new GameObject("hand", hero.transform);
                hand.transform.localPosition = new Vector3(0.5f, 1, 0);
                hand.AddComponent<TriggerLog>();
                var s = hand.AddComponent<SphereCollider>();
                s.radius = 0.2f;
                s.isTrigger = true;
                hero.Walk(3);
            }, 20, "hand<-crate hero<-crate crate<-hand" },
        { "a kinematic sensor hears a static wall", () =>
            {
                var sensor = Log(Box("sensor", new Vector3(0, 1, 0), new Vector3(0.5f, 0.5f, 0.5f), trigger: true));
                // The Rigidbody is what sets this apart from the first case: even a kinematic
                // body, which stands still here, makes the pair count where two static ones stay
                // silent.
                sensor.gameObject.AddComponent<Rigidbody>().isKinematic = true;
                Log(Box("wall", new Vector3(0.5f, 1, 0), Vector3.One));
            }, 3, "sensor<-wall wall<-sensor" },
        { "layers that ignore each other stay silent", () =>
            {
                Physics.IgnoreLayerCollision(PlayerLayer, 10);
                Log(Box("zone", new Vector3(0, 1, 0), new Vector3(2, 2, 2), 10, trigger: true));
                Log(Unit("hero", Vector3.Zero));
            }, 5, "" },
        { "a kill box destroys what enters, once", () =>
            {
                Ground();
                Log(Box("killbox", new Vector3(3, 1, 0), new Vector3(1, 2, 4), trigger: true)).gameObject.AddComponent<DestroyOnEnter>();
                // At 0.12 per step the hero's edge reaches the box at x = 2.5 in the 18th step;
                // the remaining steps would show a repeated entry.
                Log(Unit("hero", Vector3.Zero)).Walk(6);
            }, 60, "killbox<-hero hero<-killbox" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Trigger_entries_are_heard_by_the_right_objects(string what, Action setup, int frames, string expected)
    {
        using var host = Host();
        setup();
        host.Step(frames);
        // The case name and the lines heard go into the message, so a failure shows which setup
        // broke and how.
        Assert.True(expected == string.Join(" ", TriggerLog.Lines), what + ": " + string.Join(" ", TriggerLog.Lines));
    }

    [Fact]
    public void A_collider_switched_off_and_on_inside_a_trigger_enters_again()
    {
        using var host = Host();
        Log(Box("zone", new Vector3(0, 1, 0), new Vector3(4, 2, 4), trigger: true));
        var hero = Log(Unit("hero", Vector3.Zero));
        // There is no ground here, so without this the hero would fall while the test expects it
        // to stay inside the zone.
        hero.useGravity = false;
        host.Step(3);
        Assert.Equal(2, TriggerLog.Lines.Count);
        var capsule = hero.GetComponent<CapsuleCollider>()!;
        capsule.enabled = false;
        // No step runs between the two writes, yet the stay must be forgotten: the next step
        // reports both lines again.
        capsule.enabled = true;
        host.Step();
        Assert.Equal(4, TriggerLog.Lines.Count);
        capsule.radius = 0.5f; // a rebuilt shape is the same stay
        host.Step(3);
        Assert.Equal(4, TriggerLog.Lines.Count);
        Assert.Equal(0, EngineLoop.LoggedExceptions);
    }

    [Fact]
    public void An_object_destroyed_by_a_kill_box_leaves_the_world()
    {
        using var host = Host();
        Ground();
        Box("killbox", new Vector3(3, 1, 0), new Vector3(1, 2, 4), trigger: true).gameObject.AddComponent<DestroyOnEnter>();
        var hero = Unit("hero", Vector3.Zero);
        hero.Walk(6);
        // Taken once everything is built and before the first step, so the hero is counted and its
        // removal shows as exactly one body less.
        int bodies = Physics.BodyCount;
        host.Step(60);
        // The variable still holds a reference; a destroyed object counts as false when used as a
        // condition.
        Assert.False(hero);
        Assert.Equal(bodies - 1, Physics.BodyCount);
        Assert.False(Physics.CheckSphere(new Vector3(3, 0.9f, 0), 0.3f, 1 << PlayerLayer));
    }
}
