using System.Collections;

namespace Brawler.Engine;

/// <summary>A running routine; yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal enum Wait { None, NextFrame, Seconds, Realtime, FixedUpdate, EndOfFrame, Routine, Until }

    internal readonly Behaviour owner;
    internal string? methodName;
    internal IEnumerator root;

    // The routine being stepped, and below it the ones that yielded into it (made only when a routine nests one).
    internal IEnumerator? top;
    private List<IEnumerator>? _below;

    internal Wait wait;
    internal double until;
    internal long stamp;
    internal int frame;
    internal Coroutine? waitingOn;
    internal Func<bool>? predicate;
    internal bool running;

    /// <summary>True while the record is in the engine's list of routines (it leaves it at the end of the frame it finished in).</summary>
    internal bool listed;

    internal Coroutine(Behaviour owner, IEnumerator root, string? methodName)
    {
        this.owner = owner;
        this.root = root;
        this.methodName = methodName;
        top = root;
    }

    /// <summary>A finished record outside the list, waiting for the first start of a kept routine.</summary>
    internal static Coroutine Idle(Behaviour owner, Routine routine) => new(owner, routine, null) { isDone = true, top = null };

    /// <summary>True once the routine has ended or was stopped.</summary>
    public bool isDone { get; internal set; }

    /// <summary>Sets a finished record going again for a kept <see cref="Routine"/> of the same owner.</summary>
    internal void Restart(IEnumerator routine, string? name)
    {
        root = routine;
        methodName = name;
        top = routine;
        _below?.Clear();
        wait = Wait.None;
        until = 0;
        stamp = 0;
        frame = 0;
        waitingOn = null;
        predicate = null;
        running = false;
        isDone = false;
    }

    internal void Push(IEnumerator nested)
    {
        (_below ??= new List<IEnumerator>(2)).Add(top!);
        top = nested;
    }

    /// <summary>Drops the routine on top; false when it was the last one.</summary>
    internal bool Pop()
    {
        if (_below is not { Count: > 0 })
        {
            top = null;
            return false;
        }
        top = _below[^1];
        _below.RemoveAt(_below.Count - 1);
        return true;
    }

    internal void ClearStack()
    {
        top = null;
        _below?.Clear();
    }
}
