namespace Brawler.Engine;

/// <summary>
/// A UI callback list (a button's click). Code listeners (<see cref="AddListener"/>) belong to this instance and
/// are not copied when a template is cloned; persistent listeners (<see cref="AddPersistentListener"/>) are
/// data and follow the clone, their targets remapped. Listeners run in the order they were added, persistent first.
/// </summary>
[DeepCopy]
public class UIEvent
{
    [NoClone] private readonly List<Action> _listeners = new();
    [NoClone] private Action[] _snapshot = Array.Empty<Action>();
    [NoClone] private bool _dirty;
    private readonly List<PersistentCall> _persistent = new();

    public void AddListener(Action call)
    {
        _listeners.Add(call);
        _dirty = true;
    }

    public void RemoveListener(Action call)
    {
        _listeners.Remove(call);
        _dirty = true;
    }

    /// <summary>Removes the code listeners (persistent ones stay, like the usual engines).</summary>
    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _dirty = true;
    }

    /// <summary>Calls <paramref name="methodName"/> on <paramref name="target"/> (with <paramref name="argument"/> when given).</summary>
    public void AddPersistentListener(EngineObject target, string methodName, object? argument = null) =>
        _persistent.Add(new PersistentCall { target = target, methodName = methodName, argument = argument });

    public int GetPersistentEventCount() => _persistent.Count;

    /// <summary>Code listeners currently registered.</summary>
    public int listenerCount => _listeners.Count;

    public void Invoke()
    {
        for (var i = 0; i < _persistent.Count; i++) _persistent[i].Invoke(null, false);
        if (_dirty)
        {
            _snapshot = _listeners.ToArray();
            _dirty = false;
        }
        var calls = _snapshot;
        for (var i = 0; i < calls.Length; i++) calls[i]();
    }
}
