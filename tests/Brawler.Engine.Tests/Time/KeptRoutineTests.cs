using System.Collections;

namespace Brawler.Engine.Tests;

public class KeptRoutineTests
{
    public class Runner : Behaviour
    {
        public readonly List<string> log = new();

        public IEnumerator Once(string tag)
        {
            yield return null;
            log.Add(tag);
        }
    }

    /// <summary>Counts down a number of frames (or physics steps), then logs its tag and ends.</summary>
    public sealed class Countdown : Routine
    {
        private static readonly WaitForFixedUpdate Step = new();
        private List<string>? _log;
        private string _tag = "";
        private int _left;
        private bool _steps;
        public int ends;

        public Countdown Begin(int frames, List<string>? log = null, string tag = "", bool steps = false)
        {
            _left = frames;
            _log = log;
            _tag = tag;
            _steps = steps;
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            if (_left-- > 0)
            {
                Current = _steps ? Step : null;
                return true;
            }
            _log?.Add(_tag);
            ends++;
            return false;
        }
    }

    private static Runner MakeRunner() => new GameObject("runner").AddComponent<Runner>();

    [Fact]
    public void A_kept_routine_started_again_resumes_in_the_order_of_a_new_one_and_makes_no_garbage()
    {
        using var host = new HeadlessHost();
        var r = MakeRunner();
        var kept = new Countdown();
        // Two whole runs first, so every method on the way has been compiled and the record has left the list.
        for (var i = 0; i < 2; i++)
        {
            r.StartCoroutine(kept.Begin(2, steps: i == 1));
            host.Step(4);
        }
        Assert.Equal(2, kept.ends);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var handle = r.StartCoroutine(kept.Begin(3));
        host.Step(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3, kept.ends);
        Assert.True(handle!.isDone);

        // Started after a routine and before another, it resumes between them, as a fresh routine would.
        r.StartCoroutine(r.Once("before"));
        r.StartCoroutine(kept.Begin(1, r.log, "kept"));
        r.StartCoroutine(r.Once("after"));
        host.Step(3);
        Assert.Equal(new[] { "before", "kept", "after" }, r.log);
    }

    [Fact]
    public void A_kept_routine_stopped_and_started_again_at_once_begins_anew_and_cannot_run_twice()
    {
        using var host = new HeadlessHost();
        var r = MakeRunner();
        var kept = new Countdown();
        r.StartCoroutine(kept.Begin(5, r.log, "first"));
        host.Step(2);
        Assert.Throws<InvalidOperationException>(() => r.StartCoroutine(kept));
        r.StopCoroutine(kept);
        Assert.False(kept.isRunning);
        // Its record is still in this frame's list: the start makes another and the stopped run stays stopped.
        r.StartCoroutine(kept.Begin(2, r.log, "second"));
        host.Step(10);
        Assert.Equal(new[] { "second" }, r.log);
        Assert.Equal(1, kept.ends);
    }

    [Fact]
    public void A_pool_gives_one_routine_per_overlapping_start_and_keeps_them_for_later_starts()
    {
        using var host = new HeadlessHost();
        var r = MakeRunner();
        var pool = new RoutinePool<Countdown>();
        pool.Prepare(r, 1);
        var warm = pool.Next();
        r.StartCoroutine(warm.Begin(1));
        host.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var a = pool.Next();
        r.StartCoroutine(a.Begin(4));
        host.Step(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(warm, a);

        var b = pool.Next();
        Assert.NotSame(a, b);
        r.StartCoroutine(b.Begin(1));
        host.Step(8);
        Assert.Equal(2, pool.Count);
        Assert.Equal(2, a.ends);
        Assert.Equal(1, b.ends);

        // Both done and let go: two overlapping starts now take the two kept ones and make nothing new.
        before = GC.GetAllocatedBytesForCurrentThread();
        r.StartCoroutine(pool.Next().Begin(2));
        r.StartCoroutine(pool.Next().Begin(2));
        host.Step(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, pool.Count);
        Assert.Equal((3, 2), (a.ends, b.ends));
    }
}
