namespace Brawler.Engine;

/// <summary>
/// A scene object: a name, tag, layer, active flag, a <see cref="Transform"/> and a list of components.
/// Created with <c>new GameObject(name)</c> it lives in the active scene; under a template parent it is part of
/// that template and never runs.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    private bool _activeSelf = true;
    internal bool activeInHierarchyCached;
    internal int worldIndex = -1;
    private string _tag = "Untagged";
    private int _layer;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, parent is not null && parent.gameObject.isTemplate)
    {
    }

    private GameObject(string name, Transform? parent, bool template)
    {
        this.name = name;
        isTemplate = template;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        if (!isTemplate) World.Register(this);
        if (parent is not null) transform.SetParentInternal(parent, false);
        // A new object is active when its parent chain is (it has no behaviours yet, so nothing to wake).
        activeInHierarchyCached = !isTemplate && (parent is null || parent.gameObject.activeInHierarchyCached);
    }

    /// <summary>Makes the root of a template: an object that never runs and is copied by Instantiate.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, true);

    /// <summary>Internal constructor for clones, which decide themselves whether they are templates.</summary>
    internal static GameObject CreateRaw(string name, bool template) => new(name, null, template);

    /// <summary>The object's transform, always its first component.</summary>
    public Transform transform { get; }

    /// <summary>True for objects that are part of a template (they never run).</summary>
    public bool isTemplate { get; }

    public string tag
    {
        get => _tag;
        set => _tag = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    public int layer
    {
        get => _layer;
        set => _layer = value is >= 0 and < 32 ? value : 0;
    }

    public bool activeSelf => _activeSelf;

    /// <summary>Sets the flag without running callbacks (clones being assembled).</summary>
    internal void SetActiveSelfRaw(bool value) => _activeSelf = value;

    /// <summary>Active itself and all its parents (templates are never active in the scene).</summary>
    public bool activeInHierarchy => activeInHierarchyCached;

    public bool CompareTag(string t) => _tag == t;

    /// <summary>Activates or deactivates the object; OnEnable/OnDisable run through the whole hierarchy that changes.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        if (isTemplate || destroyed) return;
        World.RefreshActivation(this);
    }

    /// <summary>Whether the parent chain allows this object to be active.</summary>
    internal bool ParentChainActive => transform.parent is null || transform.parent.gameObject.activeInHierarchyCached;

    // ---- components ----

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform) || type.IsAbstract)
            throw new ArgumentException("not a component type: " + type.Name, nameof(type));
        var c = (Component)Activator.CreateInstance(type, true)!;
        AttachComponent(c);
        return c;
    }

    internal void AttachComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
        if (!isTemplate && activeInHierarchyCached && c is Behaviour b) World.Awaken(b, true);
    }

    public T? GetComponent<T>() where T : class
    {
        var list = components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return result.ToArray();
    }

    /// <summary>Fills a list with the object's components of a kind (the list is cleared first).</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in components)
            if (c is T t && !c.destroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => FindInChildren<T>(this, includeInactive);

    private static T? FindInChildren<T>(GameObject go, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.activeInHierarchyCached && !go.isTemplate) return null;
        if (!includeInactive && go.isTemplate && !go._activeSelf) return null;
        var own = go.GetComponent<T>();
        if (own is not null) return own;
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindInChildren<T>(children[i].gameObject, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        GetComponentsInChildren(includeInactive, result);
        return result.ToArray();
    }

    /// <summary>Fills a list with the components of a kind on this object and all its descendants, depth first.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(this, includeInactive, results);
    }

    private static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !(go.isTemplate ? go._activeSelf : go.activeInHierarchyCached)) return;
        foreach (var c in go.components)
            if (c is T t && !c.destroyed) results.Add(t);
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) CollectInChildren(children[i].gameObject, includeInactive, results);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    // ---- messages ----

    /// <summary>Calls the method of that name on every component of this object (public or private, with or without the argument).</summary>
    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        MessageDispatcher.Send(this, methodName, value, options);

    public void SendMessage(string methodName, SendMessageOptions options) =>
        MessageDispatcher.Send(this, methodName, null, options);

    // ---- finding ----

    /// <summary>The first active scene object with that name, or a path "a/b" from a root.</summary>
    public static GameObject? Find(string name) => World.FindByName(name);

    public static GameObject? FindWithTag(string tag) => World.FindWithTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag) => World.FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => World.FindAllWithTag(tag);

    /// <summary>Fills <paramref name="results"/> (cleared first) with every active object tagged so, making no garbage.</summary>
    public static void FindGameObjectsWithTag(string tag, List<GameObject> results) => World.FindAllWithTag(tag, results);
}
