namespace Brawler.Engine;

/// <summary>
/// The cameras, renderers and particle systems that are enabled on active objects, kept in lists that enable and
/// disable update (swap-remove by a slot index, so no search and no garbage). Also wires the rendering area into the
/// engine loop once: the draw passes and the reset hook.
/// </summary>
internal static class RenderRegistry
{
    internal static readonly List<Camera> Cameras = new();
    internal static readonly List<Renderer> Renderers = new();
    internal static readonly List<ParticleSystem> ParticleSystems = new();
    private static bool _hooked;

    internal static void EnsureHooks()
    {
        if (_hooked) return;
        _hooked = true;
        EngineLoop.Resetting += OnReset;
        EngineLoop.AddRenderPass(0, RenderPipeline.WorldPass);
        EngineLoop.AddRenderPass(50, RenderPipeline.TransparentPass);
    }

    internal static void Add<T>(List<T> list, T item, ref int slot) where T : class
    {
        if (slot >= 0) return;
        slot = list.Count;
        list.Add(item);
    }

    internal static void Remove<T>(List<T> list, ref int slot) where T : class, IRegistrySlot
    {
        if (slot < 0) return;
        int last = list.Count - 1;
        if (slot != last)
        {
            var moved = list[last];
            list[slot] = moved;
            moved.RegistrySlot = slot;
        }
        list.RemoveAt(last);
        slot = -1;
    }

    private static void OnReset()
    {
        // The engine wipes its objects without callbacks; forget them here, and the settings with them.
        foreach (IRegistrySlot c in Cameras) c.RegistrySlot = -1;
        foreach (IRegistrySlot r in Renderers) r.RegistrySlot = -1;
        foreach (IRegistrySlot p in ParticleSystems) p.RegistrySlot = -1;
        Cameras.Clear();
        Renderers.Clear();
        ParticleSystems.Clear();
        RenderSettings.Reset();
        RenderPipeline.Reset();
    }
}
