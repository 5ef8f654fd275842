namespace Brawler.Engine;

/// <summary>A part of a <see cref="GameObject"/>. Components live as long as their object.</summary>
public abstract class Component : EngineObject
{
    [NoClone] private GameObject? _gameObject;

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>The object this component belongs to.</summary>
    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("component is not attached to an object");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => _gameObject?.name ?? "";
        set { if (_gameObject is not null) _gameObject.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string t) => gameObject.CompareTag(t);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T? component) where T : class => gameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public void GetComponents<T>(List<T> results) where T : class => gameObject.GetComponents(results);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        gameObject.SendMessage(methodName, value, options);

    public void SendMessage(string methodName, SendMessageOptions options) => gameObject.SendMessage(methodName, null, options);

    /// <summary>Called on a copy after its fields were copied from the template's component (references already remapped).</summary>
    protected internal virtual void OnCloned(Component source)
    {
    }

    /// <summary>
    /// Called on a kept copy handed out again, after its copied fields were set back from the template: set back
    /// the state Instantiate does not copy (a type that overrides this may be reused).
    /// </summary>
    internal virtual void ResetForReuse()
    {
    }

    /// <summary>Called when the component is removed by destruction (behaviours also get OnDestroy).</summary>
    internal virtual void OnRemoved()
    {
    }
}
