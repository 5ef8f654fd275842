/*
 * Checks that a destroyed copy of a template marked reuseCopies is handed out again in its
 * starting state, and that copies which cannot be restored are made anew. Spark builds the
 * template, the tests instantiate, alter and destroy a copy, then step a frame, because a copy
 * reaches InstancePool at the end of the frame. Fader's callbacks and the fixed particle seeds
 * make leftovers from an earlier life visible.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

/// <summary>A part of an effect that changes itself while it lives (as a dimmer changes its particles' colour).</summary>
public class Fader : Behaviour
{
    public float strength = 1f;
    public string id = "fader";
    protected override void Awake()
    {
        CallLog.Add(id + ".Awake");
        // Scales the current value instead of setting it, so a missed reset shows: a restored copy
        // goes from 1 to 0.5, while one left as it was would drop to 0.25.
        strength *= 0.5f;
    }
    protected override void OnEnable() => CallLog.Add(id + ".OnEnable");
    protected override void Start() => CallLog.Add(id + ".Start");
    protected override void OnDisable() => CallLog.Add(id + ".OnDisable");
    protected override void OnDestroy() => CallLog.Add(id + ".OnDestroy");
}

/// <summary>Holds a list, which a reused copy could not set back without making a new one.</summary>
public class Tally : Behaviour
{
    public List<int> seen = new();
}

public class ReuseTests
{
    private static GameObject Spark(bool reuse = true)
    {
        var t = GameObject.CreateTemplate("Spark");
        t.AddComponent<Fader>();
        var ps = t.AddComponent<ParticleSystem>();
        // Fixed seeds make the particles repeat, so two lives can be compared by count and bounds.
        ps.randomSeed = 11;
        ps.bursts = new[] { new ParticleBurst(0f, 8, 12) };
        ps.startLifetime = new ParticleRange(0.3f, 0.5f);
        var child = new GameObject("Glow", t.transform);
        child.transform.localPosition = new Vector3(0f, 0.5f, 0f);
        child.AddComponent<ParticleSystem>().randomSeed = 12;
        t.reuseCopies = reuse;
        return t;
    }

    [Fact]
    public void A_destroyed_copy_comes_back_as_a_fresh_one_the_whole_life_over()
    {
        CallLog.Lines.Clear();
        using var host = new HeadlessHost(0.02f);
        var template = Spark();
        var first = EngineObject.Instantiate(template, new Vector3(1f, 0f, 0f), Quaternion.Identity);
        var ps = first.GetComponent<ParticleSystem>()!;
        host.Step(3);
        // Taken after three frames, the same age at which the second life is measured.
        var firstLife = (ps.particleCount, ps.worldBounds);
        // Name, particle lifetime and the child's position are each changed here, so the checks
        // below can tell a real reset from a copy that was never touched.
        first.name = "renamed";
        first.GetComponent<ParticleSystem>()!.startLifetime = new ParticleRange(5f, 5f);
        first.transform.Find("Glow")!.localPosition = Vector3.Zero;
        EngineObject.Destroy(first);
        host.Step();
        Assert.False(first);

        CallLog.Lines.Clear();
        var again = EngineObject.Instantiate(template, new Vector3(1f, 0f, 0f), Quaternion.Identity);
        // Reuse returns the very same C# object, which is why ps from the first life can still be
        // read at the end.
        Assert.Same(first, again);
        Assert.True(again);
        Assert.True(again.activeInHierarchy);
        Assert.Equal("Spark(Clone)", again.name);
        Assert.Equal(new Vector3(1f, 0.5f, 0f), again.transform.Find("Glow")!.position);
        // Set back from the template, then changed by its own Awake once, as a fresh copy is.
        Assert.Equal(0.5f, again.GetComponent<Fader>()!.strength);
        Assert.Equal(new ParticleRange(0.3f, 0.5f), again.GetComponent<ParticleSystem>()!.startLifetime);
        host.Step(3);
        Assert.Equal("fader.Awake fader.OnEnable fader.Start", CallLog.Join());
        Assert.Equal(firstLife, (ps.particleCount, ps.worldBounds));
        Assert.Same(again, EngineObject.FindObjectOfType<Fader>()!.gameObject);
    }

    [Fact]
    public void Two_at_once_are_two_objects_and_a_copy_is_kept_only_after_its_destroy()
    {
        using var host = new HeadlessHost(0.02f);
        var template = Spark();
        var a = EngineObject.Instantiate(template);
        var b = EngineObject.Instantiate(template);
        Assert.NotSame(a, b);
        EngineObject.Destroy(a);
        // Still zero after Destroy, since the copy is alive until the frame ends. Handing it out
        // now would give two users one object.
        Assert.Equal(0, InstancePool.FreeCount(template));
        host.Step();
        Assert.Equal(1, InstancePool.FreeCount(template));
        // Takes the one free copy. The next call finds the pool empty and must not return b, which
        // is still in use.
        Assert.Same(a, EngineObject.Instantiate(template));
        Assert.NotSame(b, EngineObject.Instantiate(template));
    }

    /// <summary>
    /// Each row gives a reason, a way to build the template and a change made to the live copy. The
    /// first two rule out reuse through the template itself, the last two through a copy whose
    /// parts no longer match it.
    /// </summary>
    public static TheoryData<string, Func<GameObject>, Action<GameObject>> NotKept() => new()
    {
        { "template not marked", () => Spark(reuse: false), _ => { } },
        { "a part holds a list", () => { var t = Spark(); t.AddComponent<Tally>(); return t; }, _ => { } },
        { "the copy grew a part", () => Spark(), c => c.AddComponent<Tally>() },
        { "the copy lost a child", () => Spark(), c => c.transform.Find("Glow")!.SetParent(null) },
    };

    [Theory]
    [MemberData(nameof(NotKept))]
    public void Copies_that_cannot_start_over_exactly_are_made_anew(string why, Func<GameObject> make, Action<GameObject> change)
    {
        using var host = new HeadlessHost(0.02f);
        var template = make();
        var first = EngineObject.Instantiate(template);
        // The change has to come before Destroy, so that the copy no longer matches its template
        // when the pool would take it back.
        change(first);
        EngineObject.Destroy(first);
        host.Step();
        Assert.True(InstancePool.FreeCount(template) == 0, why);
        Assert.NotSame(first, EngineObject.Instantiate(template));
    }
}
