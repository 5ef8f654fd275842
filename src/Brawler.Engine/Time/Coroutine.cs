using System.Collections;

namespace Brawler.Engine;

/// <summary>A running routine; yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal enum Wait { None, NextFrame, Seconds, Realtime, FixedUpdate, EndOfFrame, Routine, Until }

    internal readonly Behaviour owner;
    internal readonly string? methodName;
    internal readonly IEnumerator root;
    internal readonly List<IEnumerator> stack = new(2);
    internal Wait wait;
    internal double until;
    internal long stamp;
    internal int frame;
    internal Coroutine? waitingOn;
    internal Func<bool>? predicate;
    internal bool running;

    internal Coroutine(Behaviour owner, IEnumerator root, string? methodName)
    {
        this.owner = owner;
        this.root = root;
        this.methodName = methodName;
        stack.Add(root);
    }

    /// <summary>True once the routine has ended or was stopped.</summary>
    public bool isDone { get; internal set; }
}
