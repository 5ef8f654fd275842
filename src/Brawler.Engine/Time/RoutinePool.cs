namespace Brawler.Engine;

/// <summary>
/// Kept routines of one kind for one owner, for a routine that may be started again while an earlier run goes on
/// (two shakes at once, a push on a push): <see cref="Next"/> gives one that is not running, one whose record can be
/// reused first, and makes another only when every one is busy. The pool stays as large as the most that overlapped.
/// </summary>
public sealed class RoutinePool<T> where T : Routine, new()
{
    private readonly List<T> _kept = new(2);

    /// <summary>How many routines the pool holds (for tests).</summary>
    public int Count => _kept.Count;

    /// <summary>Keeps <paramref name="count"/> routines ready for <paramref name="owner"/>, records made, so the first starts make no garbage.</summary>
    public void Prepare(Behaviour owner, int count)
    {
        while (_kept.Count < count) _kept.Add(new T());
        foreach (var r in _kept) r.Prepare(owner);
    }

    /// <summary>Stops every one of them that is running on <paramref name="owner"/>.</summary>
    public void StopAll(Behaviour owner)
    {
        for (var i = 0; i < _kept.Count; i++)
            if (_kept[i].isRunning) owner.StopCoroutine(_kept[i]);
    }

    public T Next()
    {
        T? idle = null;
        for (var i = 0; i < _kept.Count; i++)
        {
            var r = _kept[i];
            if (r.isRunning) continue;
            if (r.record is null || r.recordFree) return r;
            idle ??= r;
        }
        if (idle is not null) return idle;
        var made = new T();
        _kept.Add(made);
        return made;
    }
}
