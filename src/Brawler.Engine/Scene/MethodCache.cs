/*
 * Finds instance methods by name, public or private, and remembers the answer per type and name,
 * misses included. OpenAction gives one compiled delegate for a behaviour type, FindMessageTarget
 * gives the overloads a message may call, and CreateRoutine uses that same lookup to obtain an
 * enumerator. Coerce fits a loosely typed value to a parameter and has to run before
 * MessageTarget.CallWith. The dictionaries are plain and unlocked, so calls must come from one
 * thread at a time.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;

namespace Brawler.Engine;

/// <summary>Methods looked up by name once per type: delayed calls, routines by name and messages.</summary>
internal static class MethodCache
{
    /// <summary>
    /// The overloads found for one type and name. Both stay null when the name exists only with two
    /// or more parameters, so callers test them before calling.
    /// </summary>
    internal sealed class MessageTarget
    {
        public MethodInfo? withoutArgument;
        public MethodInfo? withArgument;
        public Type? argumentType;
        private Action<object>? _callWithout;
        private Action<object, object?>? _callWith;

        /// <summary>Calls the method without an argument through a delegate compiled once (no reflection per call).</summary>
        public void CallWithout(object target) => (_callWithout ??= CompileWithout(withoutArgument!))(target);

        /// <summary>Calls the one-parameter method with an argument already of the parameter's type.</summary>
        public void CallWith(object target, object? argument) => (_callWith ??= CompileWith(withArgument!))(target, argument);

        private static Action<object> CompileWithout(MethodInfo m)
        {
            var target = Expression.Parameter(typeof(object));
            var call = Expression.Call(Expression.Convert(target, m.DeclaringType!), m);
            return Expression.Lambda<Action<object>>(call, target).Compile();
        }

        /// <summary>
        /// The conversion unboxes value types, so the argument must already have the parameter's
        /// exact type: a boxed int for a float parameter, or null for an int, would throw.
        /// </summary>
        private static Action<object, object?> CompileWith(MethodInfo m)
        {
            var target = Expression.Parameter(typeof(object));
            var argument = Expression.Parameter(typeof(object));
            var parameterType = m.GetParameters()[0].ParameterType;
            var call = Expression.Call(Expression.Convert(target, m.DeclaringType!), m, Expression.Convert(argument, parameterType));
            return Expression.Lambda<Action<object, object?>>(call, target, argument).Compile();
        }
    }

    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Dictionary<(Type, string), MethodInfo?> Parameterless = new();
    private static readonly Dictionary<(Type, string), MessageTarget?> Messages = new();

    private static MethodInfo? FindParameterless(Type type, string name)
    {
        if (Parameterless.TryGetValue((type, name), out var m)) return m;
        // Goes class by class because reflection on a derived type leaves out private methods of
        // its bases. The most derived match wins.
        for (var t = type; t is not null && m is null; t = t.BaseType)
            m = t.GetMethod(name, Flags | BindingFlags.DeclaredOnly, null, Type.EmptyTypes, null);
        Parameterless[(type, name)] = m;
        return m;
    }

    private static readonly Dictionary<(Type, string), Action<Behaviour>?> OpenActions = new();

    /// <summary>
    /// The parameterless method of that name as one delegate for every behaviour of the type (compiled once); a
    /// routine method starts as a routine, as the usual engines do. Null when there is no such method.
    /// </summary>
    internal static Action<Behaviour>? OpenAction(Type type, string name)
    {
        if (OpenActions.TryGetValue((type, name), out var action)) return action;
        var m = FindParameterless(type, name);
        // Another return type, such as int, leaves action null, and that null is cached like a
        // miss.
        if (m is not null && (m.ReturnType == typeof(void) || m.ReturnType == typeof(IEnumerator)))
        {
            var b = Expression.Parameter(typeof(Behaviour));
            Expression call = Expression.Call(Expression.Convert(b, m.DeclaringType!), m);
            // Calling a routine method only creates its enumerator, so the result is handed to
            // StartCoroutine on the same behaviour.
            if (m.ReturnType == typeof(IEnumerator))
                call = Expression.Call(b, typeof(Behaviour).GetMethod(nameof(Behaviour.StartCoroutine), [typeof(IEnumerator)])!, call);
            action = Expression.Lambda<Action<Behaviour>>(call, b).Compile();
        }
        OpenActions[(type, name)] = action;
        return action;
    }

    internal static MessageTarget? FindMessageTarget(Type type, string name)
    {
        if (Messages.TryGetValue((type, name), out var target)) return target;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                target ??= new MessageTarget();
                // Derived classes come first, so an override is kept over its base. The two slots
                // fill independently: a class may supply Hit() while its base supplies Hit(int).
                if (ps.Length == 0) target.withoutArgument ??= m;
                else if (ps.Length == 1 && target.withArgument is null)
                {
                    target.withArgument = m;
                    target.argumentType = ps[0].ParameterType;
                }
            }
        }
        Messages[(type, name)] = target;
        return target;
    }

    internal static IEnumerator? CreateRoutine(Behaviour owner, string name, object? value)
    {
        var target = FindMessageTarget(owner.GetType(), name);
        if (target is null)
        {
            Debug.Log("Coroutine '" + name + "' couldn't be started: no such method on " + owner.GetType().Name);
            return null;
        }
        // A value prefers the one-parameter method but is dropped if only a parameterless one
        // exists. Without a value the parameterless method is preferred; failing that, Coerce
        // supplies the default, such as 0 for an int.
        var method = value is not null && target.withArgument is not null ? target.withArgument : target.withoutArgument ?? target.withArgument;
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            Debug.Log("Coroutine '" + name + "' couldn't be started: it does not return a routine on " + owner.GetType().Name);
            return null;
        }
        var args = method.GetParameters().Length == 0 ? null : new[] { Coerce(value, method.GetParameters()[0].ParameterType) };
        return (IEnumerator?)method.Invoke(owner, args);
    }

    /// <summary>
    /// Returns a fitting value unchanged, tries a conversion for primitives and strings, and
    /// otherwise falls back to the type's default. For an int parameter "12" gives 12, while "abc"
    /// raises a FormatException that is caught here and gives 0.
    /// </summary>
    internal static object? Coerce(object? value, Type type)
    {
        if (value is null) return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type.IsInstanceOfType(value)) return value;
        try
        {
            // The invariant culture makes "1.5" parse the same on every machine.
            if (value is IConvertible && (type.IsPrimitive || type == typeof(string))) return Convert.ChangeType(value, type, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
        }
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }

    /// <summary>
    /// Uses the same type test as Coerce without attempting the conversion, so "abc" passes for an
    /// int and arrives as 0. Enums are not primitive, so a plain int does not pass for one.
    /// </summary>
    internal static bool CanPass(object? value, Type type) =>
        value is null || type.IsInstanceOfType(value) || value is IConvertible && (type.IsPrimitive || type == typeof(string));
}
