using System.Runtime.CompilerServices;

namespace Brawler.Engine;

/// <summary>Attaches the input layer to the engine loop when the engine assembly loads.</summary>
internal static class InputHooks
{
#pragma warning disable CA2255 // the engine's own areas hook into its own loop; nothing outside depends on the order
    [ModuleInitializer]
    internal static void Install()
    {
        EngineLoop.BeforeFrame += Input.BeginFrame;
        EngineLoop.Resetting += Input.ResetAll;
    }
#pragma warning restore CA2255
}
