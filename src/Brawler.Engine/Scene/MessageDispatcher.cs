using System.Buffers;
using System.Reflection;

namespace Brawler.Engine;

/// <summary>Delivers named messages to every component of an object.</summary>
internal static class MessageDispatcher
{
    // One-element argument arrays are reused; a stack because a receiver may send messages of its own.
    private static readonly Stack<object?[]> ArgumentArrays = new();

    internal static void Send(GameObject go, string methodName, object? value, SendMessageOptions options)
    {
        if (go.destroyed || !go.activeInHierarchyCached) return;
        var comps = go.components;
        var count = comps.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        comps.CopyTo(snapshot);
        var received = false;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = snapshot[i];
                if (c.destroyed) continue;
                var target = MethodCache.FindMessageTarget(c.GetType(), methodName);
                if (target is null) continue;
                MethodInfo? method;
                object?[]? args = null;
                if (value is not null && target.withArgument is not null && MethodCache.CanPass(value, target.argumentType!))
                {
                    method = target.withArgument;
                    args = RentArgs(MethodCache.Coerce(value, target.argumentType!));
                }
                else if (target.withoutArgument is not null)
                {
                    method = target.withoutArgument;
                }
                else if (value is null && target.withArgument is not null)
                {
                    method = target.withArgument;
                    args = RentArgs(MethodCache.Coerce(null, target.argumentType!));
                }
                else
                {
                    Debug.Log("SendMessage " + methodName + " has a parameter of the wrong type on " + c.GetType().Name);
                    continue;
                }
                received = true;
                try
                {
                    Call(c, method, args);
                }
                finally
                {
                    if (args is not null)
                    {
                        args[0] = null;
                        ArgumentArrays.Push(args);
                    }
                }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<Component>.Shared.Return(snapshot);
        }
        if (!received && options == SendMessageOptions.RequireReceiver)
            Debug.Log("SendMessage " + methodName + " has no receiver!");
    }

    private static object?[] RentArgs(object? value)
    {
        var args = ArgumentArrays.Count > 0 ? ArgumentArrays.Pop() : new object?[1];
        args[0] = value;
        return args;
    }

    private static void Call(Component c, MethodInfo method, object?[]? args)
    {
        try
        {
            method.Invoke(c, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            if (World.RethrowExceptions) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            World.LoggedExceptions++;
            Debug.LogError(e.InnerException.ToString());
        }
    }
}
