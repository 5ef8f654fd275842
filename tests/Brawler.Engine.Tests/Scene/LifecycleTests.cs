/*
 * Checks when the engine runs component callbacks, advances fixed steps, destroys objects and
 * finds them. Most tests create a host through NewHost, add Recorders through Make, step some
 * frames and compare the shared CallLog with an expected string. The host must come before the
 * objects, and the log is static, so it has to start empty for each sequence.
 */
namespace Brawler.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Clears the log first, since lines from an earlier test or loop pass would otherwise be
    /// counted in this one.
    /// </summary>
    private static HeadlessHost NewHost(float frameTime = 0.02f)
    {
        CallLog.Lines.Clear();
        return new HeadlessHost(frameTime);
    }

    /// <summary>
    /// Replaces the nameless Awake and OnEnable lines with a single "id.Added". On an inactive
    /// object neither callback has run yet, so the removals find nothing and a later activation
    /// logs both under the real id.
    /// </summary>
    private static Recorder Make(string id, GameObject? go = null)
    {
        go ??= new GameObject(id);
        // Awake runs inside AddComponent, before the id is assigned, so give the id through the log afterwards.
        var r = go.AddComponent<Recorder>();
        r.id = id;
        CallLog.Lines.Remove(".Awake");
        CallLog.Lines.Remove(".OnEnable");
        CallLog.Add(id + ".Added");
        return r;
    }

    /// <summary>
    /// Each setup is a delegate, so its objects are created inside Callback_order once the host
    /// exists, not while the test cases are being listed.
    /// </summary>
    public static IEnumerable<object[]> Scenarios()
    {
        // name, setup, frames, expected log
        yield return new object[] { "one frame", (Action)(() => Make("a")), 1,
            "a.Added a.Start a.Fixed a.Update a.Late" };
        yield return new object[] { "two objects start before either updates", (Action)(() => { Make("a"); Make("b"); }), 1,
            "a.Added b.Added a.Start b.Start a.Fixed b.Fixed a.Update b.Update a.Late b.Late" };
        yield return new object[] { "disabled behaviour wakes but does not start", (Action)(() => { var r = Make("a"); r.enabled = false; }), 1,
            "a.Added a.OnDisable" };
        yield return new object[] { "inactive object: nothing runs", (Action)(() => { var go = new GameObject("x"); go.SetActive(false); Make("a", go); }), 2,
            "a.Added" };
        yield return new object[] { "destroy: disable then destroy at end of frame", (Action)(() => { var r = Make("a"); EngineObject.Destroy(r.gameObject); }), 1,
            "a.Added a.Start a.Fixed a.Update a.Late a.OnDisable a.OnDestroy" };
        // Spawner bypasses Make, so the nameless Awake and OnEnable lines stay in the log. They
        // appear in the frame of the Update, while Start and the rest wait for the second frame.
        yield return new object[] { "created in Update starts next frame", (Action)(() => new GameObject("s").AddComponent<Spawner>()), 2,
            "spawner.Update .Awake .OnEnable late.Start late.Fixed late.Update late.Late" };
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Callback_order(string name, Action setup, int frames, string expected)
    {
        using var host = NewHost();
        setup();
        host.Step(frames);
        Assert.True(expected == CallLog.Join(), name + ": " + CallLog.Join());
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_enables_them_without_a_second_awake()
    {
        using var host = NewHost();
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.transform);
        Make("c", child);
        host.Step();
        // Drops the start-up lines so that the final comparison covers just the switch off and on.
        // It contains no second Awake and no second Start.
        CallLog.Lines.Clear();
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        host.Step();
        parent.SetActive(true);
        host.Step();
        Assert.Equal("c.OnDisable c.OnEnable c.Fixed c.Update c.Late", CallLog.Join());
    }

    [Fact]
    public void Awake_of_a_component_on_an_inactive_object_waits_for_first_activation()
    {
        using var host = NewHost();
        var go = new GameObject("x");
        go.SetActive(false);
        Make("a", go);
        host.Step();
        // No frame is stepped after this, so the expected log shows that Awake and OnEnable run
        // inside SetActive itself.
        go.SetActive(true);
        Assert.Equal("a.Added a.Awake a.OnEnable", CallLog.Join());
    }

    [Fact]
    public void Fixed_steps_follow_scaled_time_and_stop_while_paused()
    {
        // frame time, time scale, frames -> fixed steps
        var cases = new (float dt, float scale, int frames, int steps)[]
        {
            (0.02f, 1f, 10, 10),
            (0.01f, 1f, 10, 5),
            (0.05f, 1f, 4, 10),
            (0.02f, 0.5f, 10, 5),
            (0.02f, 0f, 10, 0),
            (1f / 60f, 1f, 60, 50),
        };
        // Steps are total scaled time divided by a fixed step of 0.02: four frames of 0.05 make
        // 0.2 s and 10 steps, and ten frames of 0.02 at half speed make 0.1 s and 5. The 1/60 row
        // shows that remainders carry over between frames, reaching 50 in one second.
        foreach (var c in cases)
        {
            using var host = NewHost(c.dt);
            Make("a");
            Time.timeScale = c.scale;
            host.Step(c.frames);
            var steps = CallLog.Lines.Count(l => l == "a.Fixed");
            Assert.True(c.steps == steps, $"dt {c.dt} scale {c.scale}: {steps} steps");
        }
    }

    [Fact]
    public void Destroyed_objects_compare_equal_to_null_after_the_frame()
    {
        using var host = NewHost();
        var go = new GameObject("x");
        var r = go.AddComponent<Recorder>();
        EngineObject.Destroy(go);
        // Destroy just queues the object, so it still counts as alive until the frame ends. The
        // comparison goes through the engine's own null rule, because the C# reference itself is
        // not cleared.
        Assert.True(go != null);
        host.Step();
        Assert.True(go == null);
        Assert.True(r == null);
        Assert.False(go);
        Assert.Null(GameObject.Find("x"));
    }

    [Fact]
    public void Delayed_destroy_waits_for_scaled_time()
    {
        using var host = NewHost(0.1f);
        var go = new GameObject("x");
        EngineObject.Destroy(go, 0.35f);
        // Three frames of 0.1 reach 0.3, short of 0.35. The ten paused frames add nothing, and one
        // more at normal speed reaches 0.4 and destroys the object.
        host.Step(3);
        Assert.True(go != null);
        Time.timeScale = 0f;
        host.Step(10);
        Assert.True(go != null);
        Time.timeScale = 1f;
        host.Step(1);
        Assert.True(go == null);
    }

    [Fact]
    public void Finding_by_tag_and_kind_sees_active_objects_only()
    {
        using var host = NewHost();
        var a = new GameObject("a") { tag = "Player" };
        var b = new GameObject("b") { tag = "Player" };
        b.AddComponent<Recorder>();
        Assert.Same(a, GameObject.FindWithTag("Player"));
        Assert.Equal(2, GameObject.FindGameObjectsWithTag("Player").Length);
        Assert.NotNull(EngineObject.FindObjectOfType<Recorder>());
        b.SetActive(false);
        Assert.Single(GameObject.FindGameObjectsWithTag("Player"));
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        // Passing true includes inactive objects, so the component hidden by SetActive is found
        // again.
        Assert.NotNull(EngineObject.FindObjectOfType<Recorder>(true));
    }

    [Fact]
    public void Components_are_found_on_self_parent_and_children()
    {
        using var host = NewHost();
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.transform);
        var leaf = new GameObject("leaf", mid.transform);
        var r = leaf.AddComponent<Recorder>();
        var s = root.AddComponent<Spawner>();
        Assert.Same(r, root.GetComponentInChildren<Recorder>());
        Assert.Same(s, leaf.GetComponentInParent<Spawner>());
        Assert.Null(leaf.GetComponent<Spawner>());
        // The leaf stays active in itself but not in the hierarchy, which is enough to hide its
        // component from the default search. Looking up a transform by path still works through
        // the inactive middle object.
        mid.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.Same(r, root.GetComponentInChildren<Recorder>(true));
        Assert.Same(leaf.transform, root.transform.Find("mid/leaf"));
    }
}
