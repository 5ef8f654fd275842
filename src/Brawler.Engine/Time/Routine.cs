using System.Collections;

namespace Brawler.Engine;

/// <summary>
/// A routine written as a class instead of an iterator method, for what starts at every blow, push or shake: its
/// owner keeps it and starts it again and again, and the engine reuses the record it ran in last time, so starting
/// it makes no garbage. It is stepped, waits and resumes in the same order as any other routine.
/// Write <see cref="MoveNext"/> as a small state machine: set <see cref="Current"/> to what to wait for (null for
/// the next frame, a kept <see cref="WaitForSeconds"/>, ...) and return true, or return false when done. Set the
/// state back to the beginning before each start. One instance runs once at a time (see <see cref="isRunning"/>;
/// <see cref="RoutinePool{T}"/> keeps several for what may overlap).
/// </summary>
public abstract class Routine : IEnumerator
{
    /// <summary>The record of the last run, reused by the next start once the engine has let go of it.</summary>
    internal Coroutine? record;

    /// <summary>Started and neither finished nor stopped.</summary>
    public bool isRunning => record is { isDone: false };

    /// <summary>True when a start now reuses the last record instead of making one.</summary>
    internal bool recordFree => record is { isDone: true, listed: false };

    /// <summary>
    /// Makes the record for <paramref name="owner"/> now (when the owner wakes up), so that even the first start makes
    /// no garbage; a start on another behaviour makes its own.
    /// </summary>
    public void Prepare(Behaviour owner)
    {
        if (record is null) record = Coroutine.Idle(owner, this);
    }

    public object? Current { get; protected set; }

    // The routine's own wait, made with it and set to each length it yields: waiting makes no garbage either.
    private readonly WaitForSeconds _seconds = new(0f);

    /// <summary>A wait of <paramref name="seconds"/> of game time to put in <see cref="Current"/> (the routine's own, set anew).</summary>
    protected WaitForSeconds Seconds(float seconds)
    {
        _seconds.seconds = seconds;
        return _seconds;
    }

    public abstract bool MoveNext();

    public void Reset() => throw new NotSupportedException("set the routine's state back before starting it again");
}
