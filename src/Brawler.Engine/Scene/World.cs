/*
 * Takes behaviours through their life and keeps the books that this needs. Awaken runs Awake and
 * then Enable, which queues a behaviour for FlushStarts; only after Start does it join the update
 * lists, and Disable takes it out again. Flags on each behaviour (awakeCalled, enableCalled,
 * startPending, startCalled) record how far it has come, and are set before the matching callback
 * so that nested calls do not repeat it. Destroy only queues, ProcessDestroys carries the queue
 * out, and DestroyNow acts at once. Since callbacks can change nearly any of this state, the code
 * checks it again after each of them.
 */
namespace Brawler.Engine;

/// <summary>
/// The live scene: every scene object, the behaviours waiting for Start, the per-frame callback lists and the
/// destroy queue. Everything runs on the one frame thread.
/// </summary>
internal static class World
{
    /// <summary>
    /// Destroyed objects leave a null here until CompactObjects runs, so each loop over the list
    /// must skip nulls. A registered object's worldIndex is its position in this list.
    /// </summary>
    private static readonly List<GameObject?> Objects = new(256);
    private static int _objectHoles;
    private static readonly List<Behaviour> PendingStart = new(64);
    /// <summary>
    /// Holds the batch being started, so that a Start may add to PendingStart while the batch is
    /// walked.
    /// </summary>
    private static readonly List<Behaviour> StartSnapshot = new(64);
    internal static readonly BehaviourList UpdateList = new(BehaviourList.Kind.Update);
    internal static readonly BehaviourList FixedList = new(BehaviourList.Kind.Fixed);
    internal static readonly BehaviourList LateList = new(BehaviourList.Kind.Late);
    private static readonly List<EngineObject> DestroyQueue = new(32);
    private static readonly List<EngineObject> DestroySnapshot = new(32);
    /// <summary>
    /// Entries stay here until due, even if the object is destroyed sooner; Destroy then ignores
    /// them.
    /// </summary>
    private static readonly List<(EngineObject obj, double due)> DelayedDestroys = new();

    /// <summary>When true, an exception in a callback propagates (tests); otherwise it is logged and the frame goes on.</summary>
    internal static bool RethrowExceptions = true;

    /// <summary>How many callback exceptions were logged instead of thrown.</summary>
    internal static int LoggedExceptions;

    internal static int ObjectCount => Objects.Count - _objectHoles;

    // ---- registry ----

    internal static void Register(GameObject go)
    {
        go.worldIndex = Objects.Count;
        Objects.Add(go);
    }

    private static void Unregister(GameObject go)
    {
        if (go.worldIndex < 0) return;
        // Leaving a hole keeps the other objects' worldIndex valid and makes removal cheap, with
        // the shifting done once in CompactObjects.
        Objects[go.worldIndex] = null;
        go.worldIndex = -1;
        _objectHoles++;
    }

    internal static void CompactObjects()
    {
        if (_objectHoles == 0) return;
        var w = 0;
        // Survivors slide down in order, so searches still meet objects in registration order: [A,
        // null, C] becomes [A, C], C gets index 1, and the one leftover slot is cut off.
        for (var r = 0; r < Objects.Count; r++)
        {
            var go = Objects[r];
            if (go is null) continue;
            go.worldIndex = w;
            Objects[w++] = go;
        }
        Objects.RemoveRange(w, Objects.Count - w);
        _objectHoles = 0;
    }

    // ---- callbacks ----

    internal static void Guard(Behaviour b, Action<Behaviour> call)
    {
        // The call happens outside the try block here, so an exception reaches the caller and the
        // rest of the current walk is skipped.
        if (RethrowExceptions)
        {
            call(b);
            return;
        }
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            LoggedExceptions++;
            Debug.LogError(e.ToString());
        }
    }

    /// <summary>
    /// Passes the argument separately so that callers can use a static lambda without allocating a
    /// closure.
    /// </summary>
    internal static void Guard<TArg>(Behaviour b, TArg arg, Action<Behaviour, TArg> call)
    {
        if (RethrowExceptions)
        {
            call(b, arg);
            return;
        }
        try
        {
            call(b, arg);
        }
        catch (Exception e)
        {
            LoggedExceptions++;
            Debug.LogError(e.ToString());
        }
    }

    // ---- lifecycle ----

    /// <summary>Runs Awake (once) and, when enabled, OnEnable for a behaviour whose object is active.</summary>
    internal static void Awaken(Behaviour b, bool single)
    {
        if (b.destroyed) return;
        if (!b.awakeCalled)
        {
            // Set before the call, so an Awake that leads back here does not run a second time.
            b.awakeCalled = true;
            Guard(b, static x => x.CallAwake());
        }
        // Awake may have disabled or destroyed the behaviour or deactivated its object, so
        // everything is read afresh.
        if (b.enabled && !b.enableCalled && !b.destroyed && b.gameObject.activeInHierarchyCached) Enable(b);
    }

    private static void Enable(Behaviour b)
    {
        b.enableCalled = true;
        Guard(b, static x => x.CallOnEnable());
        // OnEnable may have switched the behaviour off again; going on would queue or list
        // something that is disabled.
        if (!b.enableCalled || b.destroyed) return;
        if (!b.startCalled)
        {
            // The flag outlives a disable, so switching off and on before the next FlushStarts
            // leaves a single entry in the queue.
            if (!b.startPending)
            {
                b.startPending = true;
                PendingStart.Add(b);
            }
        }
        else
        {
            // Start ran during an earlier enable, so the behaviour gets its per-frame callbacks
            // back directly.
            AddToLists(b);
        }
    }

    private static void Disable(Behaviour b)
    {
        // Makes OnDisable the counterpart of an OnEnable: a behaviour that was not enabled gets no
        // callback. An entry in PendingStart is left alone, as FlushStarts filters it out.
        if (!b.enableCalled) return;
        b.enableCalled = false;
        RemoveFromLists(b);
        Guard(b, static x => x.CallOnDisable());
    }

    private static void AddToLists(Behaviour b)
    {
        // The mask depends on the type, so a behaviour enters only the lists whose callbacks it is
        // marked for.
        var mask = CallbackMasks.Of(b.GetType());
        if ((mask & CallbackMask.Update) != 0) UpdateList.Add(b);
        if ((mask & CallbackMask.FixedUpdate) != 0) FixedList.Add(b);
        if ((mask & CallbackMask.LateUpdate) != 0) LateList.Add(b);
    }

    private static void RemoveFromLists(Behaviour b)
    {
        UpdateList.Remove(b);
        FixedList.Remove(b);
        LateList.Remove(b);
    }

    internal static void OnEnabledChanged(Behaviour b)
    {
        // Before Awake there is nothing to do, because Awaken reads enabled itself when the time
        // comes.
        if (b.destroyed || !b.awakeCalled) return;
        var go = b.gameObject;
        if (go.isTemplate) return;
        if (b.enabled && go.activeInHierarchyCached && !b.enableCalled) Enable(b);
        else if (!b.enabled && b.enableCalled) Disable(b);
    }

    /// <summary>Recomputes active-in-hierarchy below an object and runs OnEnable/OnDisable (and first Awakes) where it changed.</summary>
    internal static void RefreshActivation(GameObject root)
    {
        // An object waiting in the destroy queue counts as inactive, so refreshing it cannot wake
        // it up.
        var wanted = root.activeSelf && root.ParentChainActive && !root.destroyed && !root.destroyRequested;
        if (wanted == root.activeInHierarchyCached) return;
        var changed = RentList();
        // Flags for the whole subtree are updated before the first callback, so callbacks see the
        // final state of the hierarchy and not a half-changed one.
        CollectChanges(root, wanted, changed);
        foreach (var go in changed)
        {
            var comps = go.components;
            // Walked by index because a callback may change the component list, which would make a
            // foreach throw.
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Behaviour b) continue;
                if (go.activeInHierarchyCached != wanted) break; // a callback changed it again
                if (wanted) Awaken(b, false);
                else
                {
                    Disable(b);
                    Coroutines.StopAll(b);
                    Invocations.Cancel(b, null);
                }
            }
        }
        ReturnList(changed);
    }

    // Lists for walking a hierarchy, reused (a callback may start another walk, so there is a stack of them).
    private static readonly Stack<List<GameObject>> SpareLists = new();

    private static List<GameObject> RentList() => SpareLists.Count > 0 ? SpareLists.Pop() : new List<GameObject>(8);

    private static void ReturnList(List<GameObject> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    private static void CollectChanges(GameObject go, bool parentActive, List<GameObject> changed)
    {
        var now = parentActive && go.activeSelf && !go.destroyed;
        // Where the flag already matches, nothing below can differ either, so the branch is left
        // out. Activating a parent thus stops at a child whose own activeSelf is false, and its
        // descendants stay inactive.
        if (now == go.activeInHierarchyCached) return;
        go.activeInHierarchyCached = now;
        changed.Add(go);
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) CollectChanges(children[i].gameObject, now, changed);
    }

    /// <summary>Runs Start on every behaviour waiting for it, including ones created by those Starts.</summary>
    internal static void FlushStarts()
    {
        // Each round handles what the previous round's Starts queued. The limit of 64 ends a chain
        // in which each Start creates another behaviour; what remains waits for the next call.
        for (var round = 0; round < 64 && PendingStart.Count > 0; round++)
        {
            StartSnapshot.Clear();
            StartSnapshot.AddRange(PendingStart);
            PendingStart.Clear();
            foreach (var b in StartSnapshot)
            {
                b.startPending = false;
                // A behaviour disabled while waiting is dropped here without Start. Its
                // startPending is already cleared, so enabling it later queues it again.
                if (b.destroyed || b.startCalled || !b.isActiveAndEnabled || !b.enableCalled) continue;
                b.startCalled = true;
                Guard(b, static x => x.CallStart());
                // Start may have disabled or destroyed the behaviour, in which case it must not
                // enter the lists.
                if (b.isActiveAndEnabled && b.enableCalled) AddToLists(b);
            }
        }
        StartSnapshot.Clear();
    }

    // ---- destruction ----

    internal static void Destroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.destroyed) return;
        if (delay > 0f)
        {
            // destroyRequested is not set yet, so until the time is due the object behaves as
            // usual and can still be destroyed earlier.
            DelayedDestroys.Add((obj, Time.timeAsDouble + delay));
            return;
        }
        // Repeated requests put the object in the queue only once.
        if (obj.destroyRequested) return;
        obj.destroyRequested = true;
        DestroyQueue.Add(obj);
    }

    /// <summary>
    /// Skips the queue: callbacks run and the object is gone by the time this returns.
    /// </summary>
    internal static void DestroyNow(EngineObject? obj)
    {
        if (obj is null || obj.destroyed) return;
        if (obj is GameObject go) DestroyHierarchy(go);
        else if (obj is Component c) DestroyComponent(c);
    }

    /// <summary>Carries out the destroys requested this frame (and delayed ones that are due).</summary>
    internal static void ProcessDestroys()
    {
        if (DelayedDestroys.Count > 0)
        {
            // The small margin absorbs rounding in summed times: something due at 2.0 is taken at
            // 1.99999995 and does not wait another frame.
            var now = Time.timeAsDouble + 1e-7;
            // Runs backwards so that RemoveAt does not shift entries still to be visited.
            for (var i = DelayedDestroys.Count - 1; i >= 0; i--)
            {
                var (obj, due) = DelayedDestroys[i];
                if (due > now) continue;
                DelayedDestroys.RemoveAt(i);
                Destroy(obj, 0f);
            }
        }
        // OnDisable and OnDestroy may ask for more destroys, which go into the next round. After
        // 64 rounds the rest stays queued for the next call.
        for (var round = 0; round < 64 && DestroyQueue.Count > 0; round++)
        {
            DestroySnapshot.Clear();
            DestroySnapshot.AddRange(DestroyQueue);
            DestroyQueue.Clear();
            foreach (var obj in DestroySnapshot) DestroyNow(obj);
        }
        DestroySnapshot.Clear();
    }

    private static void DestroyHierarchy(GameObject root)
    {
        if (root.destroyed) return;
        var all = RentList();
        // Collected up front, parents before children, so the passes below work on the same set
        // even if a callback changes the hierarchy.
        CollectSubtree(root, all);
        // OnDisable for everything that was running, then OnDestroy for everything that woke up.
        foreach (var go in all)
        {
            go.destroyRequested = true;
            foreach (var c in go.components)
            {
                if (c is not Behaviour b) continue;
                Disable(b);
                Coroutines.StopAll(b);
                Invocations.Cancel(b, null);
            }
        }
        foreach (var go in all)
        {
            foreach (var c in go.components)
            {
                // Behaviours that never woke get no OnDestroy. Nothing in the subtree has been
                // marked destroyed by this walk yet, so callbacks can still reach the other
                // objects and components.
                if (c is Behaviour b && b.awakeCalled && !b.destroyed) Guard(b, static x => x.CallOnDestroy());
            }
        }
        // Only the root is unlinked, and only after the callbacks, so they still see it in its
        // place.
        root.transform.parent?.children.Remove(root.transform);
        foreach (var go in all)
        {
            foreach (var c in go.components)
            {
                if (c.destroyed) continue;
                c.destroyed = true;
                c.OnRemoved();
            }
            go.destroyed = true;
            go.activeInHierarchyCached = false;
            Unregister(go);
        }
        ReturnList(all);
        // The pool gets the object last, when it is unregistered and its components have been
        // cleaned up.
        if (root.pooledFrom is not null) InstancePool.Return(root);
    }

    private static void CollectSubtree(GameObject go, List<GameObject> all)
    {
        all.Add(go);
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) CollectSubtree(children[i].gameObject, all);
    }

    private static void DestroyComponent(Component c)
    {
        // Other code reads an object's transform without checking for null, so it can only go
        // together with its object.
        if (c is Transform)
        {
            Debug.Log("Destroying the transform is not allowed; destroy the object instead: " + c.name);
            return;
        }
        if (c is Behaviour b)
        {
            Disable(b);
            Coroutines.StopAll(b);
            Invocations.Cancel(b, null);
            if (b.awakeCalled) Guard(b, static x => x.CallOnDestroy());
        }
        // Marked and taken out of the component list before OnRemoved, so that call already finds
        // the component gone.
        c.destroyed = true;
        c.gameObject.components.Remove(c);
        c.OnRemoved();
    }

    /// <summary>Destroys every scene object at once (scene change, reset).</summary>
    internal static void DestroyAll()
    {
        DestroyQueue.Clear();
        DelayedDestroys.Clear();
        // Roots are gathered first because destroying writes to Objects, which would break a
        // running foreach. Children go with their roots.
        var roots = new List<GameObject>();
        foreach (var go in Objects)
            if (go is not null && go.transform.parent is null) roots.Add(go);
        foreach (var go in roots) DestroyHierarchy(go);
        CompactObjects();
        PendingStart.Clear();
    }

    /// <summary>Forgets all state without callbacks (between tests).</summary>
    internal static void Reset()
    {
        foreach (var go in Objects)
        {
            if (go is null) continue;
            // Marking everything destroyed lets references held elsewhere see that the object is
            // gone, even though no callback ran.
            foreach (var c in go.components) c.destroyed = true;
            go.destroyed = true;
        }
        Objects.Clear();
        _objectHoles = 0;
        PendingStart.Clear();
        UpdateList.Clear();
        FixedList.Clear();
        LateList.Clear();
        DestroyQueue.Clear();
        DelayedDestroys.Clear();
        InstancePool.Clear();
        LoggedExceptions = 0;
    }

    /// <summary>
    /// Closes the gaps left by removals. It moves entries and changes worldIndex, so it must not
    /// run while one of these lists is being walked.
    /// </summary>
    internal static void EndOfFrameCompaction()
    {
        UpdateList.Compact();
        FixedList.Compact();
        LateList.Compact();
        CompactObjects();
    }

    // ---- finding ----

    private static bool Alive(GameObject? go, bool includeInactive) =>
        go is not null && !go.destroyed && (includeInactive || go.activeInHierarchyCached);

    internal static GameObject? FindByName(string name)
    {
        if (name.Contains('/'))
        {
            var slash = name.IndexOf('/');
            // "Stage/Door/Lock" looks for an active root called "Stage" and passes "Door/Lock" to
            // Transform.Find. If that fails, the next root of the same name is tried.
            var rootName = name[..slash];
            foreach (var go in Objects)
            {
                if (!Alive(go, false) || go!.transform.parent is not null || go.name != rootName) continue;
                var t = go.transform.Find(name[(slash + 1)..]);
                if (t is not null && t.gameObject.activeInHierarchyCached) return t.gameObject;
            }
            return null;
        }
        // Without a slash the name matches at any depth, and the earliest registered active object
        // wins.
        foreach (var go in Objects)
            if (Alive(go, false) && go!.name == name) return go;
        return null;
    }

    internal static GameObject? FindWithTag(string tag)
    {
        foreach (var go in Objects)
            if (Alive(go, false) && go!.CompareTag(tag)) return go;
        return null;
    }

    internal static GameObject[] FindAllWithTag(string tag)
    {
        // The list is made only once something is found: asking every frame for what is not there makes no garbage.
        List<GameObject>? result = null;
        foreach (var go in Objects)
            if (Alive(go, false) && go!.CompareTag(tag)) (result ??= new List<GameObject>()).Add(go);
        return result is null ? [] : result.ToArray();
    }

    /// <summary>
    /// Fills the caller's list after emptying it, so one list can be reused from call to call.
    /// </summary>
    internal static void FindAllWithTag(string tag, List<GameObject> results)
    {
        results.Clear();
        foreach (var go in Objects)
            if (Alive(go, false) && go!.CompareTag(tag)) results.Add(go);
    }

    internal static T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var go in Objects)
        {
            if (!Alive(go, includeInactive)) continue;
            // T may be an interface. Only the object's active state is checked, so a disabled
            // behaviour on an active object is found too.
            foreach (var c in go!.components)
                if (c is T t && !c.destroyed) return t;
        }
        return null;
    }

    internal static T[] FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        List<T>? result = null;
        foreach (var go in Objects)
        {
            if (!Alive(go, includeInactive)) continue;
            foreach (var c in go!.components)
                if (c is T t && !c.destroyed) (result ??= new List<T>()).Add(t);
        }
        return result is null ? [] : result.ToArray();
    }

    /// <summary>Every live scene object (for tools, renderers and tests).</summary>
    internal static IEnumerable<GameObject> AllObjects()
    {
        // Runs lazily over the live list and includes inactive objects; creating or destroying
        // objects during the walk makes the enumeration throw, so copy the results first if that
        // is needed.
        foreach (var go in Objects)
            if (go is not null && !go.destroyed) yield return go;
    }
}
