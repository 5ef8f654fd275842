using System.Runtime.CompilerServices;

namespace Brawler.Engine;

/// <summary>Attaches the UI to the engine loop when the engine assembly loads: the UI pass and the reset of its registries.</summary>
internal static class UIHooks
{
    /// <summary>Drawing order of the UI pass: after the world (0) and transparent effects (50).</summary>
    internal const int RenderOrder = 100;

#pragma warning disable CA2255 // the engine's own areas hook into its own loop
    [ModuleInitializer]
    internal static void Install()
    {
        EngineLoop.AddRenderPass(RenderOrder, UIRenderer.RenderPass);
        EngineLoop.Resetting += ResetAll;
    }
#pragma warning restore CA2255

    private static void ResetAll()
    {
        Canvas.ResetAll();
        Selectable.ResetAll();
        EventSystem.ResetAll();
    }
}
