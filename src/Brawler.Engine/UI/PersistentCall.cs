using System.Reflection;

namespace Brawler.Engine;

/// <summary>
/// A listener stored as data (a target and a method name) so that it survives template cloning: the target
/// is remapped to the copy, just like a scene binding of a menu button. The method is looked up once.
/// </summary>
[DeepCopy]
public sealed class PersistentCall
{
    public EngineObject? target;
    public string methodName = "";

    /// <summary>A fixed argument; null with a one-parameter method passes the event's own value.</summary>
    public object? argument;

    [NoClone] private MethodInfo? _method;
    [NoClone] private Type? _methodOwner;
    [NoClone] private bool _takesArgument;

    internal void Invoke(object? eventValue, bool hasEventValue)
    {
        if (target is null || !target) return;
        if (target is GameObject go)
        {
            go.SendMessage(methodName, argument ?? (hasEventValue ? eventValue : null), SendMessageOptions.DontRequireReceiver);
            return;
        }
        var type = target.GetType();
        if (_method is null || _methodOwner != type) Resolve(type);
        if (_method is null)
        {
            Debug.LogWarning("listener method not found: " + type.Name + "." + methodName);
            return;
        }
        if (!_takesArgument) _method.Invoke(target, null);
        else _method.Invoke(target, new[] { argument ?? eventValue });
    }

    private void Resolve(Type type)
    {
        _methodOwner = type;
        _method = null;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = type; t is not null && _method is null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != methodName) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0 && argument is null)
                {
                    _method = m;
                    _takesArgument = false;
                    break;
                }
                if (ps.Length == 1 && (argument is null || ps[0].ParameterType.IsInstanceOfType(argument)))
                {
                    _method = m;
                    _takesArgument = true;
                }
            }
        }
    }
}
