/*
 * Keeps a list of delayed calls and makes those whose time has come. Schedule adds an entry, Run
 * calls the due ones, and MarkCancelled retires an entry that is finished or cancelled but leaves
 * it in the list, so indexes hold during Run. Compact later removes retired entries and hands them
 * to Spare for Schedule to reuse; it must not run inside Run.
 */
namespace Brawler.Engine;

/// <summary>Delayed calls of a behaviour's own methods by name, on scaled game time.</summary>
internal static class Invocations
{
    private sealed class Entry
    {
        public Behaviour owner = null!;
        public string name = "";
        public Action<Behaviour> call = null!;
        public double due;
        public float repeat;
        public bool cancelled;
    }

    /// <summary>
    /// In scheduling order, which is also the calling order: an entry due at 1.0 runs before a
    /// later-added one due at 0.9 if the same Run finds both due.
    /// </summary>
    private static readonly List<Entry> Pending = new(64);
    private static int _cancelledCount;

    // Finished entries are kept for the next call, so a delayed call made every blow makes no garbage.
    private static readonly Stack<Entry> Spare = new();

    internal static int Count => Pending.Count - _cancelledCount;

    internal static void Schedule(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        if (owner.destroyed || owner.gameObject.isTemplate) return;
        // One delegate per kind of behaviour and method, taking the behaviour: scheduling makes no garbage.
        var call = MethodCache.OpenAction(owner.GetType(), methodName);
        if (call is null)
        {
            Debug.Log("Trying to Invoke method: " + owner.GetType().Name + "." + methodName + " couldn't be called.");
            return;
        }
        var e = Spare.Count > 0 ? Spare.Pop() : new Entry();
        e.owner = owner;
        e.name = methodName;
        e.call = call;
        e.due = Time.timeAsDouble + Math.Max(0f, delay);
        e.repeat = repeatRate;
        e.cancelled = false;
        Pending.Add(e);
        owner.invokeCount++;
    }

    /// <summary>Runs the calls that are due; a repeating call is rescheduled.</summary>
    internal static void Run()
    {
        // Calls scheduled while this runs lie beyond n, so even a zero delay waits for the next
        // Run.
        var n = Pending.Count;
        if (n == 0) return;
        var now = Time.scaledTime + 1e-6;
        for (var i = 0; i < n; i++)
        {
            var e = Pending[i];
            if (e.cancelled || e.due > now) continue;
            // Settled before the call, so a one-time method can schedule itself again. A repeat
            // counts from the old due time: due at 1.0 with repeat 0.5, run at 1.2, it is next due
            // at 1.5.
            if (e.repeat > 0f) e.due += e.repeat;
            else MarkCancelled(e);
            // A call that falls due on an inactive owner is dropped for good, repeats included,
            // not put off.
            if (e.owner.destroyed || !e.owner.gameObject.activeInHierarchyCached)
            {
                MarkCancelled(e);
                continue;
            }
            World.Guard(e.owner, e.call, static (b, call) => call(b));
        }
    }

    private static void MarkCancelled(Entry e)
    {
        if (e.cancelled) return;
        e.cancelled = true;
        e.owner.invokeCount--;
        _cancelledCount++;
    }

    /// <summary>
    /// A null name cancels all the owner's pending calls.
    /// </summary>
    internal static void Cancel(Behaviour owner, string? methodName)
    {
        if (owner.invokeCount == 0) return;
        foreach (var e in Pending)
            if (!e.cancelled && ReferenceEquals(e.owner, owner) && (methodName is null || e.name == methodName)) MarkCancelled(e);
    }

    internal static bool IsInvoking(Behaviour owner, string? methodName)
    {
        if (owner.invokeCount == 0) return false;
        foreach (var e in Pending)
            if (!e.cancelled && ReferenceEquals(e.owner, owner) && (methodName is null || e.name == methodName)) return true;
        return false;
    }

    internal static void Compact()
    {
        if (_cancelledCount == 0) return;
        var w = 0;
        for (var r = 0; r < Pending.Count; r++)
        {
            var e = Pending[r];
            if (!e.cancelled)
            {
                Pending[w++] = e;
                continue;
            }
            // Cleared so that a spare entry does not keep the behaviour alive.
            e.owner = null!;
            e.call = null!;
            Spare.Push(e);
        }
        Pending.RemoveRange(w, Pending.Count - w);
        _cancelledCount = 0;
    }

    /// <summary>
    /// Spare is left as it is, since its entries hold no owner.
    /// </summary>
    internal static void Reset()
    {
        Pending.Clear();
        _cancelledCount = 0;
    }
}
