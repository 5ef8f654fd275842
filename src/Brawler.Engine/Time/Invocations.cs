namespace Brawler.Engine;

/// <summary>Delayed calls of a behaviour's own methods by name, on scaled game time.</summary>
internal static class Invocations
{
    private sealed class Entry
    {
        public required Behaviour owner;
        public required string name;
        public required Action call;
        public double due;
        public float repeat;
        public bool cancelled;
    }

    private static readonly List<Entry> Pending = new(64);
    private static int _cancelledCount;

    internal static int Count => Pending.Count - _cancelledCount;

    internal static void Schedule(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        if (owner.destroyed || owner.gameObject.isTemplate) return;
        var call = MethodCache.CreateAction(owner, methodName);
        if (call is null)
        {
            Debug.Log("Trying to Invoke method: " + owner.GetType().Name + "." + methodName + " couldn't be called.");
            return;
        }
        Pending.Add(new Entry
        {
            owner = owner,
            name = methodName,
            call = call,
            due = Time.timeAsDouble + Math.Max(0f, delay),
            repeat = repeatRate,
        });
        owner.invokeCount++;
    }

    /// <summary>Runs the calls that are due; a repeating call is rescheduled.</summary>
    internal static void Run()
    {
        var n = Pending.Count;
        if (n == 0) return;
        var now = Time.scaledTime + 1e-6;
        for (var i = 0; i < n; i++)
        {
            var e = Pending[i];
            if (e.cancelled || e.due > now) continue;
            if (e.repeat > 0f) e.due += e.repeat;
            else MarkCancelled(e);
            if (e.owner.destroyed || !e.owner.gameObject.activeInHierarchyCached)
            {
                MarkCancelled(e);
                continue;
            }
            World.Guard(e.owner, e.call, static (_, call) => call());
        }
    }

    private static void MarkCancelled(Entry e)
    {
        if (e.cancelled) return;
        e.cancelled = true;
        e.owner.invokeCount--;
        _cancelledCount++;
    }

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
        Pending.RemoveAll(static e => e.cancelled);
        _cancelledCount = 0;
    }

    internal static void Reset()
    {
        Pending.Clear();
        _cancelledCount = 0;
    }
}
