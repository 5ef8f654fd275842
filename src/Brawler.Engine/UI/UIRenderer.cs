namespace Brawler.Engine;

/// <summary>The UI render pass (order 100): draws every canvas over the world, only while a window exists.</summary>
public static class UIRenderer
{
    /// <summary>Graphics drawn by the last pass (diagnostics and tests).</summary>
    public static int lastDrawCount { get; private set; }

    /// <summary>Draws all canvases into the current render target (Screen.width x Screen.height).</summary>
    public static void RenderPass()
    {
        if (!EngineLoop.GraphicsAvailable) return;
        UIDraw.viewHeight = Screen.height;
        var items = UIWalker.Collect();
        var n = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var it = items[i];
            if (it.alpha <= 0.001f || !it.graphic) continue;
            it.graphic.Draw(it.frame, it.alpha);
            n++;
        }
        lastDrawCount = n;
    }

    /// <summary>Runs the layout groups of all active canvases now (they otherwise run before drawing and pointer handling).</summary>
    public static void ForceLayout() => UIWalker.Collect();

    /// <summary>The topmost pointer target under a view-pixel point (y up), or null.</summary>
    public static GameObject? Raycast(System.Numerics.Vector2 viewPoint) => UIWalker.RaycastTop(viewPoint);
}
