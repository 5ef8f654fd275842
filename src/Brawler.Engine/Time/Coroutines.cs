/*
 * Steps routines cooperatively on the game loop. Start runs a routine at once up to its first
 * yield; Advance turns the yielded object into a wait on the record, and the Resume methods scan
 * the shared list and advance the records whose wait is over. A rising stamp put on each yield
 * tells waits made before a phase from those made in it, so MarkUpdatePhase has to come before
 * ResumeFrame. Finished records stay listed until Compact, which must not run inside a resume
 * pass.
 */
using System.Collections;

namespace Brawler.Engine;

/// <summary>Runs routines: each resumes in the phase of the frame its last yield asked for.</summary>
internal static class Coroutines
{
    /// <summary>
    /// In order of starting, which is also the order of resuming within a pass.
    /// </summary>
    private static readonly List<Coroutine> Active = new(64);
    private static long _stamp;
    private static long _updateStamp;
    private static int _doneCount;

    internal static int Count => Active.Count - _doneCount;

    /// <summary>
    /// Returns null for a missing routine or an owner that cannot run one. The returned record can
    /// already be done, as when the routine ends without yielding.
    /// </summary>
    internal static Coroutine? Start(Behaviour owner, IEnumerator? routine, string? methodName)
    {
        if (routine is null) return null;
        if (owner.destroyed || owner.gameObject.isTemplate || !owner.gameObject.activeInHierarchyCached)
        {
            Debug.Log("Coroutine couldn't be started because the game object is inactive: " + owner.name);
            return null;
        }
        Coroutine co;
        if (routine is Routine kept)
        {
            if (kept.isRunning) throw new InvalidOperationException(kept.GetType().Name + " is already running; start another one (see RoutinePool)");
            // The record of the last run, once it has left the list: it goes on at the end of the list as a new one would.
            if (kept.recordFree && ReferenceEquals(kept.record!.owner, owner)) (co = kept.record).Restart(routine, methodName);
            else kept.record = co = new Coroutine(owner, routine, methodName);
        }
        else
        {
            co = new Coroutine(owner, routine, methodName);
        }
        co.listed = true;
        Active.Add(co);
        // Counted before the first step, because that step may end the routine and Finish then
        // takes the count down again.
        owner.routineCount++;
        Advance(co);
        return co;
    }

    /// <summary>Runs the routine until its next yield and records what it waits for.</summary>
    private static void Advance(Coroutine co)
    {
        if (co.running) return;
        co.running = true;
        try
        {
            while (!co.isDone)
            {
                var top = co.top!;
                bool moved;
                if (World.RethrowExceptions)
                {
                    moved = top.MoveNext();
                }
                else
                {
                    try
                    {
                        moved = top.MoveNext();
                    }
                    catch (Exception e)
                    {
                        World.LoggedExceptions++;
                        Debug.LogError(e.ToString());
                        Finish(co);
                        return;
                    }
                }
                if (co.isDone) return; // stopped from inside itself
                if (!moved)
                {
                    // A nested routine that ended hands over to the one below it in this same
                    // step, so no frame is lost between them.
                    if (!co.Pop())
                    {
                        Finish(co);
                        return;
                    }
                    continue;
                }
                var y = top.Current;
                // Stamped after MoveNext, so a yield made during a pass is newer than the stamp
                // that pass compares with.
                co.stamp = ++_stamp;
                co.frame = Time.frameCount;
                co.waitingOn = null;
                co.predicate = null;
                switch (y)
                {
                    case null:
                        co.wait = Coroutine.Wait.NextFrame;
                        return;
                    case WaitForSeconds s:
                        co.wait = Coroutine.Wait.Seconds;
                        co.until = Time.timeAsDouble + s.seconds;
                        return;
                    case WaitForSecondsRealtime r:
                        co.wait = Coroutine.Wait.Realtime;
                        co.until = Time.realtime + r.waitTime;
                        return;
                    case WaitForFixedUpdate:
                        co.wait = Coroutine.Wait.FixedUpdate;
                        return;
                    case WaitForEndOfFrame:
                        co.wait = Coroutine.Wait.EndOfFrame;
                        return;
                    case WaitUntil u:
                        // A condition that already holds costs no wait: the loop steps the routine
                        // again at once.
                        if (u.predicate()) continue;
                        co.wait = Coroutine.Wait.Until;
                        co.predicate = u.predicate;
                        return;
                    case Coroutine other:
                        // Waiting for itself would never end, and a finished routine leaves
                        // nothing to wait for.
                        if (other.isDone || ReferenceEquals(other, co)) continue;
                        co.wait = Coroutine.Wait.Routine;
                        co.waitingOn = other;
                        return;
                    // Runs inside this record, its first step following at once. A kept Routine
                    // yielded directly also lands here and gets no record of its own.
                    case IEnumerator nested:
                        co.Push(nested);
                        continue;
                    default:
                        co.wait = Coroutine.Wait.NextFrame;
                        return;
                }
            }
        }
        finally
        {
            co.running = false;
        }
    }

    /// <summary>
    /// Leaves the record in Active so that indexes stay valid for a pass in progress. A second call
    /// does nothing, which keeps both counts right.
    /// </summary>
    private static void Finish(Coroutine co)
    {
        if (co.isDone) return;
        co.isDone = true;
        co.wait = Coroutine.Wait.None;
        co.ClearStack();
        co.owner.routineCount--;
        _doneCount++;
    }

    /// <summary>
    /// Marks the start of this frame's Update: routines that yielded before it (in earlier frames, in Start or in
    /// this frame's physics steps) resume after Update; ones that yield from here on wait for the next frame.
    /// </summary>
    internal static void MarkUpdatePhase() => _updateStamp = ++_stamp;

    /// <summary>Resumes routines waiting for the next frame, for seconds (scaled or real), for a condition or for another routine.</summary>
    internal static void ResumeFrame()
    {
        // Routines started during the pass are added beyond n; they have already had their first
        // step.
        var n = Active.Count;
        // The margin absorbs rounding: a wait of 0.3f from time 0 is due at about 0.300000012, so
        // a clock at 0.3 would otherwise miss it and wait another frame.
        var now = Time.scaledTime + 1e-6;
        var real = Time.realtime + 1e-6;
        var before = _updateStamp;
        for (var i = 0; i < n; i++)
        {
            var co = Active[i];
            // With the mark at 10, a routine that yielded at 9 may resume, while one that yielded
            // during Update at 11 waits for the next frame.
            if (co.isDone || co.running || co.stamp >= before) continue;
            // A waiter resumes in this same pass if the routine it waits for ended earlier in the
            // list, otherwise in a later one.
            var due = co.wait switch
            {
                Coroutine.Wait.NextFrame => true,
                Coroutine.Wait.Seconds => now >= co.until,
                Coroutine.Wait.Realtime => real >= co.until,
                Coroutine.Wait.Routine => co.waitingOn is null || co.waitingOn.isDone,
                Coroutine.Wait.Until => co.predicate is null || co.predicate(),
                _ => false,
            };
            if (due) Advance(co);
        }
    }

    internal static void ResumeFixed() => ResumeStamped(Coroutine.Wait.FixedUpdate);

    internal static void ResumeEndOfFrame() => ResumeStamped(Coroutine.Wait.EndOfFrame);

    private static void ResumeStamped(Coroutine.Wait kind)
    {
        var phase = ++_stamp;
        var n = Active.Count;
        for (var i = 0; i < n; i++)
        {
            var co = Active[i];
            if (co.isDone || co.running || co.wait != kind || co.stamp >= phase) continue;
            Advance(co);
        }
    }

    internal static void Stop(Behaviour owner, Coroutine? co)
    {
        if (co is null || !ReferenceEquals(co.owner, owner)) return;
        Finish(co);
    }

    /// <summary>
    /// Matches the enumerator given to Start; one nested by a yield is not found.
    /// </summary>
    internal static void Stop(Behaviour owner, IEnumerator? routine)
    {
        if (routine is null || owner.routineCount == 0) return;
        foreach (var co in Active)
            if (!co.isDone && ReferenceEquals(co.owner, owner) && ReferenceEquals(co.root, routine)) Finish(co);
    }

    internal static void Stop(Behaviour owner, string methodName)
    {
        if (owner.routineCount == 0) return;
        foreach (var co in Active)
            if (!co.isDone && ReferenceEquals(co.owner, owner) && co.methodName == methodName) Finish(co);
    }

    internal static void StopAll(Behaviour owner)
    {
        if (owner.routineCount == 0) return;
        foreach (var co in Active)
            if (!co.isDone && ReferenceEquals(co.owner, owner)) Finish(co);
    }

    /// <summary>Drops finished routines from the list (end of frame).</summary>
    internal static void Compact()
    {
        if (_doneCount == 0) return;
        // Slides live records down in order: with A, a finished B, and C, C moves to index 1 and
        // the tail from index 2 is cut.
        var w = 0;
        for (var r = 0; r < Active.Count; r++)
        {
            var co = Active[r];
            if (co.isDone)
            {
                co.listed = false;
                continue;
            }
            Active[w++] = co;
        }
        Active.RemoveRange(w, Active.Count - w);
        _doneCount = 0;
    }

    internal static void Reset()
    {
        // Records may still be held elsewhere, so they are marked to read as ended and to let a
        // kept Routine start again.
        foreach (var co in Active)
        {
            co.isDone = true;
            co.listed = false;
        }
        Active.Clear();
        _doneCount = 0;
        _stamp = 0;
        _updateStamp = 0;
    }
}
