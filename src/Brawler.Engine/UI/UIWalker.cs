using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Walks the active canvases in drawing order (canvases by sorting order; inside one, parents before
/// children and siblings in order), applies the layout groups on the way down, and lists every enabled graphic
/// with its frame, its branch alpha and whether its branch blocks the pointer. Drawing and pointer hits both
/// use this one list, so what is hit is what is seen on top.
/// </summary>
internal static class UIWalker
{
    internal struct Item
    {
        public Graphic graphic;
        public UIFrame frame;
        public float alpha;
        public bool blocksRaycasts;
        public int sortingOrder;
    }

    private static readonly List<Item> s_items = new(256);
    private static readonly List<Canvas> s_canvases = new(8);

    /// <summary>The graphics of all active canvases in drawing order. The list is reused by the next call.</summary>
    internal static List<Item> Collect()
    {
        s_items.Clear();
        Canvas.SortActive();
        s_canvases.Clear();
        s_canvases.AddRange(Canvas.active);
        for (var i = 0; i < s_canvases.Count; i++)
        {
            var c = s_canvases[i];
            if (!c || !c.isActiveAndEnabled || !c.isRootCanvas) continue;
            Visit(c.transform, c.RootFrame(), 1f, true, true, c.sortingOrder);
        }
        return s_items;
    }

    private static void Visit(Transform t, UIFrame frame, float alpha, bool blocks, bool isRoot, int order)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        var comps = go.components;
        LayoutGroup? layout = null;
        if (!isRoot)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is RectTransform rt && !rt.destroyed)
                {
                    frame = rt.FrameIn(frame);
                    break;
                }
            }
        }
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case CanvasGroup g when g.enabled && !g.destroyed:
                    if (g.ignoreParentGroups)
                    {
                        alpha = g.alpha;
                        blocks = g.blocksRaycasts;
                    }
                    else
                    {
                        alpha *= g.alpha;
                        blocks &= g.blocksRaycasts;
                    }
                    break;
                case Selectable s when s.isActiveAndEnabled:
                    alpha *= s.branchAlpha;
                    break;
                case LayoutGroup lg when lg.isActiveAndEnabled:
                    layout = lg;
                    break;
            }
        }
        layout?.Apply(frame.rect);
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Graphic g && g.enabled && !g.destroyed)
                s_items.Add(new Item { graphic = g, frame = frame, alpha = alpha, blocksRaycasts = blocks, sortingOrder = order });
        }
        var n = t.childCount;
        for (var i = 0; i < n; i++) Visit(t.GetChild(i), frame, alpha, blocks, false, order);
    }

    /// <summary>Every raycast target under the point, topmost first.</summary>
    internal static void RaycastAll(List<Item> items, Vector2 point, List<RaycastResult> results)
    {
        results.Clear();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var it = items[i];
            var g = it.graphic;
            if (!it.blocksRaycasts || !g.raycastTarget || !g || !g.isActiveAndEnabled) continue;
            if (!g.Raycast(point, it.frame)) continue;
            results.Add(new RaycastResult
            {
                gameObject = g.gameObject,
                graphic = g,
                depth = i,
                sortingOrder = it.sortingOrder,
                screenPosition = point,
                worldPosition = new Vector3(point, 0f),
            });
        }
    }

    /// <summary>The topmost raycast target under a view-pixel point, or null.</summary>
    internal static GameObject? RaycastTop(Vector2 point)
    {
        var items = Collect();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var it = items[i];
            var g = it.graphic;
            if (!it.blocksRaycasts || !g.raycastTarget || !g.isActiveAndEnabled) continue;
            if (g.Raycast(point, it.frame)) return g.gameObject;
        }
        return null;
    }
}
