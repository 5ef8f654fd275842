/*
 * Copies a hierarchy in two passes. CloneTree first builds every object and its still unfilled
 * components, noting each source and its copy in the Context; CopyFields then fills the fields,
 * when every reference into the tree already has a copy to point at. Place parents and poses the
 * result, runs OnCloned and refreshes activation last. A copy taken from the InstancePool skips
 * both passes and goes straight to Place.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Brawler.Engine;

/// <summary>
/// Copies object hierarchies (Instantiate): every component is copied field by field; references into the copied
/// hierarchy point at the copies; records marked <see cref="DeepCopyAttribute"/> and all lists and arrays are copied;
/// everything else (templates, assets, outside objects) stays shared.
/// </summary>
internal static class Cloner
{
    private sealed class Context
    {
        /// <summary>
        /// Keyed by identity, and also holds copied arrays, lists and records: two fields sharing
        /// one list in the source share one list in the copy.
        /// </summary>
        public readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);
        public readonly List<(Component src, Component dst)> pairs = new();
    }

    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    internal static T Instantiate<T>(T original, Vector3? position, Quaternion? rotation, Transform? parent, bool worldSpace) where T : EngineObject
    {
        if (original is null || !original) throw new ArgumentException("The object to copy is null or destroyed.", nameof(original));
        var srcRoot = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException("Only objects and components can be copied.", nameof(original)),
        };
        // Only whole objects come from the pool; a component original always takes the cloning
        // path, because finding its counterpart needs the map.
        var pool = original is GameObject ? InstancePool.Pooling(srcRoot) : null;
        var reused = pool is not null ? InstancePool.TryTake(pool) : null;
        if (reused is not null) return (T)(EngineObject)Place(reused, srcRoot, position, rotation, parent, worldSpace);
        var ctx = new Context();
        var root = CloneTree(srcRoot, ctx);
        root.pooledFrom = pool;
        foreach (var (src, dst) in ctx.pairs) CopyFields(src, dst, ctx);
        root.name = srcRoot.name + "(Clone)";
        Place(root, srcRoot, position, rotation, parent, worldSpace, ctx);
        // For a component original this is the matching component on the new root, though the
        // whole object was copied.
        return (T)ctx.map[original];
    }

    private static GameObject Place(GameObject root, GameObject srcRoot, Vector3? position, Quaternion? rotation, Transform? parent, bool worldSpace, Context? ctx = null)
    {
        if (parent is not null)
        {
            root.transform.SetParentInternal(parent, false);
            // The template's world pose is set again after parenting; a rotation passed in still
            // replaces it below.
            if (worldSpace && position is null)
            {
                root.transform.position = srcRoot.transform.position;
                root.transform.rotation = srcRoot.transform.rotation;
            }
        }
        if (position is not null) root.transform.position = position.Value;
        if (rotation is not null) root.transform.rotation = rotation.Value;

        // OnCloned sees filled fields and the final pose, but runs before activation is refreshed.
        // A reused copy arrives without a context and gets no OnCloned here.
        if (ctx is not null)
            foreach (var (src, dst) in ctx.pairs) dst.OnCloned(src);
        World.RefreshActivation(root);
        return root;
    }

    private static GameObject CloneTree(GameObject src, Context ctx)
    {
        var dst = GameObject.CreateRaw(src.name, false);
        dst.activeInHierarchyCached = false;
        dst.SetActiveSelfRaw(src.activeSelf);
        dst.tag = src.tag;
        dst.layer = src.layer;
        dst.transform.CopyPoseFrom(src.transform);
        ctx.map[src] = dst;
        ctx.map[src.transform] = dst.transform;
        foreach (var c in src.components)
        {
            // The new object already has its own transform, mapped above and posed by
            // CopyPoseFrom, so it needs no second one. A destroyed component gets no map entry.
            if (c is Transform || c.destroyed) continue;
            // Runs the parameterless constructor, private ones included; a type without one
            // throws.
            var copy = (Component)Activator.CreateInstance(c.GetType(), true)!;
            copy.Attach(dst);
            dst.components.Add(copy);
            ctx.map[c] = copy;
            ctx.pairs.Add((c, copy));
        }
        foreach (var child in src.transform.children)
        {
            var childCopy = CloneTree(child.gameObject, ctx);
            childCopy.transform.SetParentInternal(dst.transform, false);
        }
        return dst;
    }

    internal static FieldInfo[] Fields(Type type)
    {
        if (FieldCache.TryGetValue(type, out var fields)) return fields;
        var list = new List<FieldInfo>();
        // Private fields of base classes are not returned for a derived type, so each level is
        // read by itself. The walk ends before EngineObject, whose own fields are left alone.
        for (var t = type; t is not null && t != typeof(object) && t != typeof(EngineObject); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Skipped fields keep what the constructor gave them: updateSlot stays -1, so
                // BehaviourList.Add does not take the copy for one already listed.
                if (f.IsDefined(typeof(NoCloneAttribute), false)) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                list.Add(f);
            }
        }
        fields = list.ToArray();
        FieldCache[type] = fields;
        return fields;
    }

    private static void CopyFields(object src, object dst, Context ctx)
    {
        foreach (var f in Fields(src.GetType()))
        {
            var value = f.GetValue(src);
            f.SetValue(dst, CloneValue(value, ctx));
        }
    }

    private static object? CloneValue(object? value, Context ctx)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case EngineObject eo:
                // A reference inside the tree moves to the copy; one to an outside object has no
                // map entry and stays shared.
                return ctx.map.TryGetValue(eo, out var mapped) ? mapped : eo;
        }
        var type = value.GetType();
        // A struct is passed on whole, without looking at the references inside it.
        if (type.IsValueType || typeof(Delegate).IsAssignableFrom(type)) return value;
        if (ctx.map.TryGetValue(value, out var done)) return done;
        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            // Entered before the elements are copied, so an array that contains itself through a
            // list or record ends in this entry instead of endless recursion.
            ctx.map[value] = copy;
            for (var i = 0; i < array.Length; i++) copy.SetValue(CloneValue(array.GetValue(i), ctx), i);
            return copy;
        }
        // Matches List itself only; a class derived from it, or a dictionary, is shared unless its
        // type is marked DeepCopy.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var source = (IList)value;
            var copy = (IList)Activator.CreateInstance(type, source.Count)!;
            ctx.map[value] = copy;
            foreach (var item in source) copy.Add(CloneValue(item, ctx));
            return copy;
        }
        if (type.IsDefined(typeof(DeepCopyAttribute), true))
        {
            var copy = Activator.CreateInstance(type, true)!;
            ctx.map[value] = copy;
            CopyFields(value, copy, ctx);
            return copy;
        }
        return value;
    }
}
