namespace Brawler.Engine;

/// <summary>
/// Base of everything drawn with a material. A renderer is drawn while it is enabled and its object is active;
/// it is culled against the camera's view volume by its world <see cref="bounds"/>.
/// </summary>
public abstract class Renderer : Behaviour, IRegistrySlot
{
    [NoClone] private int _slot = -1;
    [NoClone] private bool _ownsMaterial;

    /// <summary>The material shared with every renderer that uses it.</summary>
    public Material? sharedMaterial;

    /// <summary>Informational: whether this object should get a blob shadow (the level builder reads it).</summary>
    public bool castShadows = true;

    /// <summary>See-through renderers and particles draw in this order first, back to front second (shadows -10).</summary>
    public int sortingOrder;

    int IRegistrySlot.RegistrySlot { get => _slot; set => _slot = value; }

    /// <summary>
    /// This renderer's own material: the first read copies the shared one, so changing it (a hit flash) affects
    /// only this renderer. Setting it replaces the material outright.
    /// </summary>
    public Material? material
    {
        get
        {
            if (sharedMaterial is null) return null;
            if (!_ownsMaterial)
            {
                sharedMaterial = new Material(sharedMaterial);
                _ownsMaterial = true;
            }
            return sharedMaterial;
        }
        set
        {
            sharedMaterial = value;
            _ownsMaterial = true;
        }
    }

    /// <summary>The world-space box around what this renderer draws.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Whether the last drawn frame found it inside the view.</summary>
    public bool isVisible { get; internal set; }

    protected override void OnEnable()
    {
        RenderRegistry.EnsureHooks();
        RenderRegistry.Add(RenderRegistry.Renderers, this, ref _slot);
    }

    protected override void OnDisable() => RenderRegistry.Remove(RenderRegistry.Renderers, ref _slot);

    protected override void OnDestroy() => RenderRegistry.Remove(RenderRegistry.Renderers, ref _slot);

    /// <summary>Draws it (culling already passed).</summary>
    internal abstract void Render(IRenderBackend backend);
}
