/*
 * Runs coroutines and delayed calls on a headless engine loop and checks the exact frame in which
 * each one resumes, or that it never does. Runner holds the routines and writes tagged lines with
 * the frame number to its log, and the tests compare that log after stepping the host a known
 * number of frames. A test sets up its HeadlessHost before it makes a runner, then starts
 * routines, then steps. The frame time given to the host turns waits in seconds into frame counts.
 */
using System.Collections;

namespace Brawler.Engine.Tests;

public class RoutineTests
{
    public class Runner : Behaviour
    {
        public readonly List<string> log = new();
        public int calls;

        /// <summary>
        /// Logs once when started and once when resumed, with the frame of the resume. A null wait
        /// means one plain frame.
        /// </summary>
        public IEnumerator Wait(YieldInstruction? y, string tag)
        {
            log.Add(tag + ".begin");
            yield return y;
            log.Add(tag + ".end@" + Time.frameCount);
        }

        public IEnumerator Outer()
        {
            log.Add("outer.begin");
            yield return Inner();
            log.Add("outer.end@" + Time.frameCount);
        }

        private IEnumerator Inner()
        {
            yield return null;
            log.Add("inner.end@" + Time.frameCount);
        }

        /// <summary>
        /// Reached only through the string "Named" in StartCoroutine and StopCoroutine, so renaming
        /// it breaks the test without a compile error.
        /// </summary>
        private IEnumerator Named(int n)
        {
            for (var i = 0; i < n; i++)
            {
                log.Add("named" + i);
                yield return null;
            }
        }

        /// <summary>
        /// Invoke, InvokeRepeating and CancelInvoke find this by the string "Tick", so the name
        /// must stay in step with them.
        /// </summary>
        private void Tick() => calls++;

        public IEnumerator StepThenFrame(int rounds)
        {
            for (var i = 0; i < rounds; i++)
            {
                yield return new WaitForFixedUpdate();
                log.Add("step@" + Time.frameCount);
                yield return null;
            }
        }
    }

    private static Runner MakeRunner() => new GameObject("runner").AddComponent<Runner>();

    /// <summary>
    /// At 0.1 s a frame, 0.25 s has passed after frame 3 (0.3 s). At half speed each frame adds
    /// 0.05 s, so the same wait ends in frame 5. The realtime wait ignores the scale and ends in
    /// frame 3 even at scale 0.
    /// </summary>
    [Theory]
    // frame time 0.1 s: the routine starts before frame 1 and reports the frame it resumed in.
    [InlineData("null", 1f, 1)]
    [InlineData("seconds 0.25", 1f, 3)]
    [InlineData("seconds 0.25", 0.5f, 5)]
    [InlineData("realtime 0.25", 0f, 3)]
    [InlineData("realtime 0.25", 1f, 3)]
    [InlineData("fixed", 1f, 1)]
    [InlineData("end of frame", 1f, 1)]
    public void Waits_resume_in_the_expected_frame(string wait, float timeScale, int expectedFrame)
    {
        using var host = new HeadlessHost(0.1f);
        Time.timeScale = timeScale;
        var r = MakeRunner();
        // A string that matches no named case becomes an end-of-frame wait, so a misspelt row
        // would not fail here.
        YieldInstruction? y = wait switch
        {
            "null" => null,
            "seconds 0.25" => new WaitForSeconds(0.25f),
            "realtime 0.25" => new WaitForSecondsRealtime(0.25f),
            "fixed" => new WaitForFixedUpdate(),
            _ => new WaitForEndOfFrame(),
        };
        r.StartCoroutine(r.Wait(y, "w"));
        // StartCoroutine runs the body up to its first yield at once, so the first line is there
        // before any frame has been stepped.
        Assert.Equal(new[] { "w.begin" }, r.log);
        host.Step(10);
        Assert.Contains("w.end@" + expectedFrame, r.log);
    }

    [Fact]
    public void A_frame_wait_after_a_physics_step_resumes_in_the_same_frame()
    {
        // One physics step per frame: "step, then one frame" runs once every frame, not every other frame.
        using var host = new HeadlessHost(0.02f);
        var r = MakeRunner();
        r.StartCoroutine(r.StepThenFrame(3));
        // Six frames leave room for a routine that resumed every other frame to finish too, so
        // such a failure would show as step@1, step@3, step@5 instead of as missing lines.
        host.Step(6);
        Assert.Equal(new[] { "step@1", "step@2", "step@3" }, r.log);
    }

    [Fact]
    public void Scaled_waits_stand_still_while_paused()
    {
        using var host = new HeadlessHost(0.1f);
        var r = MakeRunner();
        r.StartCoroutine(r.Wait(new WaitForSeconds(0.2f), "w"));
        // The pause comes after the start, so the wait is already pending. Fifty frames add no
        // scaled time; the next two add 0.1 s each and complete the 0.2 s in frame 52.
        Time.timeScale = 0f;
        host.Step(50);
        Assert.DoesNotContain(r.log, l => l.StartsWith("w.end", StringComparison.Ordinal));
        Time.timeScale = 1f;
        host.Step(2);
        Assert.Contains("w.end@52", r.log);
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent()
    {
        using var host = new HeadlessHost();
        var r = MakeRunner();
        r.StartCoroutine(r.Outer());
        host.Step(3);
        // The parent resumes in the frame in which the inner routine ends, with no extra frame
        // between them.
        Assert.Equal(new[] { "outer.begin", "inner.end@1", "outer.end@1" }, r.log);
    }

    [Fact]
    public void Routines_by_name_take_an_argument_and_stop_by_name()
    {
        using var host = new HeadlessHost();
        var r = MakeRunner();
        r.StartCoroutine("Named", 5);
        // named0 is logged by the start itself and the two frames add named1 and named2. The stop
        // then keeps named3 and named4 from appearing.
        host.Step(2);
        r.StopCoroutine("Named");
        host.Step(5);
        Assert.Equal(new[] { "named0", "named1", "named2" }, r.log);
    }

    [Fact]
    public void Deactivation_and_destruction_end_routines_and_delayed_calls()
    {
        using var host = new HeadlessHost();
        var r = MakeRunner();
        r.StartCoroutine(r.Wait(new WaitForSeconds(1f), "w"));
        r.Invoke("Tick", 0.5f);
        Assert.True(r.IsInvoking("Tick"));
        r.gameObject.SetActive(false);
        Assert.False(r.IsInvoking());
        // Activating the object again must not revive what the deactivation ended, so the steps
        // that follow have to leave both the call count and the log untouched.
        r.gameObject.SetActive(true);
        host.Step(120);
        Assert.Equal(0, r.calls);
        Assert.Equal(new[] { "w.begin" }, r.log);

        r.StartCoroutine(r.Wait(null, "x"));
        EngineObject.Destroy(r.gameObject);
        host.Step(3);
        Assert.Equal(0, EngineLoop.RoutineCount);
    }

    [Fact]
    public void Disabling_the_behaviour_does_not_stop_its_routines()
    {
        using var host = new HeadlessHost();
        var r = MakeRunner();
        r.StartCoroutine(r.Wait(null, "w"));
        // Only the component is switched off; its object stays active, and it is the object's
        // state that ends routines.
        r.enabled = false;
        host.Step();
        Assert.Contains("w.end@1", r.log);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        // LineWritten is a static event, so the handler has to come off in the finally block or
        // later tests would go on writing to this list. Removing lines.Add works because delegates
        // with the same target and method are equal.
        Debug.LineWritten += lines.Add;
        try
        {
            var r = MakeRunner();
            r.gameObject.SetActive(false);
            Assert.Null(r.StartCoroutine(r.Wait(null, "w")));
            Assert.Single(lines);
        }
        finally
        {
            Debug.LineWritten -= lines.Add;
        }
    }

    /// <summary>
    /// In the last row calls fall due at 0.2, 0.7 and 1.2 s, which are frames 2, 7 and 12, giving
    /// 3. The delays run on scaled time, so scale 0 yields no call in 30 frames.
    /// </summary>
    [Theory]
    // delay, repeat, time scale, frames of 0.1 s -> calls
    [InlineData(0.3f, -1f, 1f, 2, 0)]
    [InlineData(0.3f, -1f, 1f, 3, 1)]
    [InlineData(0.3f, -1f, 1f, 30, 1)]
    [InlineData(0f, -1f, 1f, 1, 1)]
    [InlineData(0.3f, -1f, 0f, 30, 0)]
    [InlineData(0.2f, 0.5f, 1f, 12, 3)]
    public void Delayed_calls_count(float delay, float repeat, float timeScale, int frames, int expected)
    {
        using var host = new HeadlessHost(0.1f);
        Time.timeScale = timeScale;
        var r = MakeRunner();
        // A negative repeat in the table marks a single call.
        if (repeat > 0) r.InvokeRepeating("Tick", delay, repeat);
        else r.Invoke("Tick", delay);
        host.Step(frames);
        Assert.Equal(expected, r.calls);
    }

    [Fact]
    public void Cancel_and_unknown_names()
    {
        using var host = new HeadlessHost(0.1f);
        var lines = new List<string>();
        Debug.LineWritten += lines.Add;
        try
        {
            var r = MakeRunner();
            r.Invoke("Tick", 0.2f);
            r.CancelInvoke("Tick");
            r.Invoke("NoSuchMethod", 0.1f);
            host.Step(5);
            Assert.Equal(0, r.calls);
            // Comparing the whole list also shows that cancelling Tick logs nothing; only the
            // unknown name does.
            Assert.Equal(new[] { "Trying to Invoke method: Runner.NoSuchMethod couldn't be called." }, lines);
        }
        finally
        {
            Debug.LineWritten -= lines.Add;
        }
    }
}
