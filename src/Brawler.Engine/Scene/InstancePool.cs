using System.Linq.Expressions;
using System.Reflection;

namespace Brawler.Engine;

/// <summary>
/// Keeps destroyed copies of templates marked <see cref="GameObject.reuseCopies"/> (hit sparks, dust, one-shot
/// sound objects) and hands them back to the next Instantiate of the same template, so a fight does not make
/// garbage on every blow. A copy goes through the whole ordinary life, OnDisable and OnDestroy when destroyed,
/// Awake, OnEnable and Start when handed out again; before that every copied field is set back from the template,
/// so it starts exactly as a fresh copy would. A template whose components hold anything that cannot be set back
/// without allocating (references into its own hierarchy, lists, deep-copied records, read-only fields) is copied
/// the ordinary way instead.
/// </summary>
internal static class InstancePool
{
    private const int MaxKept = 24;

    private sealed class Entry
    {
        public required GameObject template;
        public required string cloneName;
        public bool supported;
        public readonly List<GameObject> nodes = new();
        public readonly Stack<GameObject> free = new();
    }

    private static readonly Dictionary<GameObject, Entry> Entries = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<Type, Action<Component, Component>?> Copiers = new();
    private static readonly List<GameObject> Scratch = new(16);

    /// <summary>False makes every copy anew, as before reuse (the fight bench compares both).</summary>
    internal static bool enabled = true;

    /// <summary>How many copies wait to be handed out again (tests).</summary>
    internal static int FreeCount(GameObject template) => Entries.TryGetValue(template, out var e) ? e.free.Count : 0;

    /// <summary>The pool of a template that can be reused, or null.</summary>
    internal static GameObject? Pooling(GameObject template)
    {
        if (!enabled || !template.reuseCopies || !template.isTemplate || template.transform.parent is not null) return null;
        return EntryOf(template).supported ? template : null;
    }

    private static Entry EntryOf(GameObject template)
    {
        if (Entries.TryGetValue(template, out var e)) return e;
        e = new Entry { template = template, cloneName = template.name + "(Clone)" };
        Flatten(template, e.nodes);
        e.supported = Supports(e.nodes);
        Entries[template] = e;
        return e;
    }

    /// <summary>Hands out a kept copy of <paramref name="template"/> set up as a fresh one, or null when none waits.</summary>
    internal static GameObject? TryTake(GameObject template)
    {
        if (!Entries.TryGetValue(template, out var e) || e.free.Count == 0) return null;
        var root = e.free.Pop();
        Scratch.Clear();
        Flatten(root, Scratch);
        for (var n = 0; n < Scratch.Count; n++)
        {
            var src = e.nodes[n];
            var dst = Scratch[n];
            dst.destroyed = false;
            dst.destroyRequested = false;
            dst.activeInHierarchyCached = false;
            dst.name = n == 0 ? e.cloneName : src.name;
            dst.SetActiveSelfRaw(src.activeSelf);
            dst.tag = src.tag;
            dst.layer = src.layer;
            dst.transform.CopyPoseFrom(src.transform);
            World.Register(dst);
            for (var i = 0; i < dst.components.Count; i++)
            {
                var c = dst.components[i];
                c.destroyed = false;
                c.destroyRequested = false;
                if (c is Behaviour b)
                {
                    b.awakeCalled = false;
                    b.startCalled = false;
                    b.enableCalled = false;
                    b.startPending = false;
                }
                if (i > 0)
                {
                    Copiers[c.GetType()]!(src.components[i], c);
                    c.ResetForReuse();
                }
            }
        }
        for (var n = 0; n < Scratch.Count; n++)
            for (var i = 1; i < Scratch[n].components.Count; i++) Scratch[n].components[i].OnCloned(e.nodes[n].components[i]);
        Scratch.Clear();
        root.transform.SetParentInternal(null, false);
        return root;
    }

    /// <summary>Keeps a copy that has just been destroyed, if it still has its template's shape.</summary>
    internal static void Return(GameObject root)
    {
        var template = root.pooledFrom;
        if (template is null || template.destroyed || !Entries.TryGetValue(template, out var e) || !e.supported) return;
        if (e.free.Count >= MaxKept) return;
        Scratch.Clear();
        Flatten(root, Scratch);
        var same = Scratch.Count == e.nodes.Count;
        for (var n = 0; same && n < Scratch.Count; n++)
        {
            var a = Scratch[n].components;
            var b = e.nodes[n].components;
            same = a.Count == b.Count && Scratch[n].transform.children.Count == e.nodes[n].transform.children.Count;
            for (var i = 0; same && i < a.Count; i++) same = a[i].GetType() == b[i].GetType();
        }
        Scratch.Clear();
        if (same) e.free.Push(root);
    }

    /// <summary>Forgets every kept copy (a reset between tests).</summary>
    internal static void Clear()
    {
        foreach (var e in Entries.Values) e.free.Clear();
        Entries.Clear();
    }

    private static void Flatten(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) Flatten(children[i].gameObject, into);
    }

    private static bool Supports(List<GameObject> nodes)
    {
        var inside = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var go in nodes)
        {
            inside.Add(go);
            foreach (var c in go.components) inside.Add(c);
        }
        foreach (var go in nodes)
        {
            for (var i = 1; i < go.components.Count; i++)
            {
                var c = go.components[i];
                if (c is Transform || CopierOf(c.GetType()) is null) return false;
                // A reference into the template itself would have to point at the copy's own part.
                foreach (var f in Cloner.Fields(c.GetType()))
                    if (!f.FieldType.IsValueType && f.GetValue(c) is { } v && inside.Contains(v)) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// A compiled copy of every field Instantiate copies, without boxing; null when the type holds something that
    /// Instantiate would copy deeply, or keeps state of its own that it does not set back in ResetForReuse.
    /// </summary>
    private static Action<Component, Component>? CopierOf(Type type)
    {
        if (Copiers.TryGetValue(type, out var copier)) return copier;
        copier = BuildCopier(type);
        Copiers[type] = copier;
        return copier;
    }

    private static Action<Component, Component>? BuildCopier(Type type)
    {
        if (!KeepsNoStateOfItsOwn(type)) return null;
        var src = Expression.Parameter(typeof(Component), "src");
        var dst = Expression.Parameter(typeof(Component), "dst");
        var s = Expression.Variable(type, "s");
        var d = Expression.Variable(type, "d");
        var body = new List<Expression>
        {
            Expression.Assign(s, Expression.Convert(src, type)),
            Expression.Assign(d, Expression.Convert(dst, type)),
        };
        foreach (var f in Cloner.Fields(type))
        {
            if (f.IsInitOnly) return null;
            var ft = f.FieldType;
            Expression value = Expression.Field(s, f);
            if (ft.IsArray)
            {
                var element = ft.GetElementType()!;
                if (!element.IsValueType || ft.GetArrayRank() != 1) return null;
                var copy = typeof(InstancePool).GetMethod(nameof(CopyArray), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(element);
                value = Expression.Call(copy, Expression.Field(s, f), Expression.Field(d, f));
            }
            else if (!ft.IsValueType && ft != typeof(string) && !typeof(EngineObject).IsAssignableFrom(ft))
            {
                // Shared the way Instantiate shares them: anything but lists and deep-copied records.
                if (ft == typeof(object) || ft.IsInterface || ft.IsAbstract) return null;
                if (ft.IsGenericType && ft.GetGenericTypeDefinition() == typeof(List<>)) return null;
                if (ft.IsDefined(typeof(DeepCopyAttribute), true)) return null;
            }
            body.Add(Expression.Assign(Expression.Field(d, f), value));
        }
        var block = Expression.Block(new[] { s, d }, body);
        return Expression.Lambda<Action<Component, Component>>(block, src, dst).Compile();
    }

    // Fields Instantiate leaves alone keep whatever the last life left in them, so a reused type either has none
    // below the engine's own base classes or sets them back itself.
    private static bool KeepsNoStateOfItsOwn(Type type)
    {
        if (type.GetMethod(nameof(Component.ResetForReuse), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
            return true;
        for (var t = type; t is not null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (f.IsDefined(typeof(NoCloneAttribute), false) || typeof(Delegate).IsAssignableFrom(f.FieldType)) return false;
        }
        return true;
    }

    private static T[]? CopyArray<T>(T[]? source, T[]? own) where T : struct
    {
        if (source is null) return null;
        if (own is null || ReferenceEquals(own, source) || own.Length != source.Length) return (T[])source.Clone();
        Array.Copy(source, own, source.Length);
        return own;
    }
}
