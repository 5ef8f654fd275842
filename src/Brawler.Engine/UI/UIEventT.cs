namespace Brawler.Engine;

/// <summary>A UI callback list with a value (a slider's new value, a toggle's state); see <see cref="UIEvent"/>.</summary>
[DeepCopy]
public class UIEvent<T>
{
    [NoClone] private readonly List<Action<T>> _listeners = new();
    [NoClone] private Action<T>[] _snapshot = Array.Empty<Action<T>>();
    [NoClone] private bool _dirty;
    private readonly List<PersistentCall> _persistent = new();

    public void AddListener(Action<T> call)
    {
        _listeners.Add(call);
        _dirty = true;
    }

    public void RemoveListener(Action<T> call)
    {
        _listeners.Remove(call);
        _dirty = true;
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _dirty = true;
    }

    /// <summary>Calls the method with the event's value, or with <paramref name="argument"/> when one is given.</summary>
    public void AddPersistentListener(EngineObject target, string methodName, object? argument = null) =>
        _persistent.Add(new PersistentCall { target = target, methodName = methodName, argument = argument });

    public int GetPersistentEventCount() => _persistent.Count;

    public void Invoke(T value)
    {
        for (var i = 0; i < _persistent.Count; i++) _persistent[i].Invoke(value, true);
        if (_dirty)
        {
            _snapshot = _listeners.ToArray();
            _dirty = false;
        }
        var calls = _snapshot;
        for (var i = 0; i < calls.Length; i++) calls[i](value);
    }
}
