/*
 * Runs a method by name on the live components of an active object; for an inactive or destroyed
 * one it returns without logging. Send copies the component list, asks MethodCache which overloads
 * each component has, and picks the one that suits the value. Call then decides what becomes of an
 * exception, and Invoke makes the actual call.
 */
using System.Buffers;

namespace Brawler.Engine;

/// <summary>Delivers named messages to every component of an object.</summary>
internal static class MessageDispatcher
{

    internal static void Send(GameObject go, string methodName, object? value, SendMessageOptions options)
    {
        if (go.destroyed || !go.activeInHierarchyCached) return;
        var comps = go.components;
        var count = comps.Count;
        // A receiver may add or remove components, so the loop walks a copy. The rented array can
        // be longer than asked for, which is why count is the bound.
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
                // Order of choice: one parameter if the value fits, then no parameter (the value
                // is dropped), then one parameter filled with its default when no value was sent.
                if (value is not null && target.withArgument is not null && MethodCache.CanPass(value, target.argumentType!))
                {
                    received = true;
                    Call(c, target, true, MethodCache.Coerce(value, target.argumentType!));
                }
                else if (target.withoutArgument is not null)
                {
                    received = true;
                    Call(c, target, false, null);
                }
                else if (value is null && target.withArgument is not null)
                {
                    received = true;
                    Call(c, target, true, MethodCache.Coerce(null, target.argumentType!));
                }
                else
                {
                    Debug.Log("SendMessage " + methodName + " has a parameter of the wrong type on " + c.GetType().Name);
                }
            }
        }
        finally
        {
            // Without clearing, the shared pool would keep these components reachable.
            Array.Clear(snapshot, 0, count);
            ArrayPool<Component>.Shared.Return(snapshot);
        }
        if (!received && options == SendMessageOptions.RequireReceiver)
            Debug.Log("SendMessage " + methodName + " has no receiver!");
    }

    private static void Call(Component c, MethodCache.MessageTarget target, bool withArgument, object? argument)
    {
        if (World.RethrowExceptions)
        {
            Invoke(c, target, withArgument, argument);
            return;
        }
        // A receiver that throws is counted and logged, and the remaining components still get the
        // message.
        try
        {
            Invoke(c, target, withArgument, argument);
        }
        catch (Exception e)
        {
            World.LoggedExceptions++;
            Debug.LogError(e.ToString());
        }
    }

    private static void Invoke(Component c, MethodCache.MessageTarget target, bool withArgument, object? argument)
    {
        if (withArgument) target.CallWith(c, argument);
        else target.CallWithout(c);
    }
}
