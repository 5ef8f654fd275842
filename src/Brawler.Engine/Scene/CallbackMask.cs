/*
 * Compares the method a behaviour type would run for each per-frame callback with Behaviour's
 * empty virtual, by reflection, and packs the results into bits: overriding Update and LateUpdate
 * gives 1 | 4 = 5.
 */
using System.Reflection;

namespace Brawler.Engine;

/// <summary>Which per-frame callbacks a behaviour type overrides (looked up once per type).</summary>
[Flags]
internal enum CallbackMask
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

internal static class CallbackMasks
{
    private static readonly Dictionary<Type, CallbackMask> Cache = new();

    public static CallbackMask Of(Type type)
    {
        if (Cache.TryGetValue(type, out var mask)) return mask;
        mask = CallbackMask.None;
        if (Overrides(type, "Update")) mask |= CallbackMask.Update;
        if (Overrides(type, "FixedUpdate")) mask |= CallbackMask.FixedUpdate;
        if (Overrides(type, "LateUpdate")) mask |= CallbackMask.LateUpdate;
        Cache[type] = mask;
        return mask;
    }

    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, null, Type.EmptyTypes, null);
        // The method must stem from Behaviour's own virtual, so one declared with new does not
        // count; an override inherited from a class between Behaviour and the type does.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }
}
