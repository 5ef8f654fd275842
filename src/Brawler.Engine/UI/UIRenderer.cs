using Raylib_cs;

namespace Brawler.Engine;

/// <summary>The UI render pass (order 100): draws every canvas over the world, only while a window exists.</summary>
public static class UIRenderer
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    /// <summary>Graphics drawn by the last pass (diagnostics and tests).</summary>
    public static int lastDrawCount { get; private set; }

    /// <summary>Draws all canvases into the current render target (Screen.width x Screen.height).</summary>
    public static void RenderPass()
    {
        if (!EngineLoop.GraphicsAvailable) return;
        UIDraw.viewHeight = Screen.height;
        var items = UIWalker.Collect();
        // Plain alpha blending would also blend the target's alpha channel down (0.5 over opaque gives 0.75),
        // and the view is later drawn into the window with blending: faded panels would let the black window
        // background through. Colour blends as usual; alpha accumulates towards opaque.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.CustomSeparate);
        var n = 0;
        try
        {
            for (var i = 0; i < items.Count; i++)
            {
                var it = items[i];
                if (it.alpha <= 0.001f || !it.graphic) continue;
                it.graphic.Draw(it.frame, it.alpha);
                n++;
            }
        }
        finally
        {
            Raylib.EndBlendMode();
        }
        lastDrawCount = n;
    }

    /// <summary>Runs the layout groups of all active canvases now (they otherwise run before drawing and pointer handling).</summary>
    public static void ForceLayout() => UIWalker.Collect();

    /// <summary>The topmost pointer target under a view-pixel point (y up), or null.</summary>
    public static GameObject? Raycast(System.Numerics.Vector2 viewPoint) => UIWalker.RaycastTop(viewPoint);
}
