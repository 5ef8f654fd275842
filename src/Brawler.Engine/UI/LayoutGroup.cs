using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Places its active children inside its rectangle (less <see cref="padding"/>), aligned by
/// <see cref="childAlignment"/>. It runs before each UI pass and pointer update, parents before children,
/// and drives each child's RectTransform: the anchors go to the group's top-left corner, the anchored
/// position and size delta to the computed place (the child's pivot is kept).
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public RectOffset padding = new();

    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    [NoClone] private protected readonly List<RectTransform> children = new();
    [NoClone] private protected readonly List<Vector2> sizes = new();

    /// <summary>Places the children inside <paramref name="rect"/> (this element's own rectangle, in its units).</summary>
    internal void Apply(Rect rect)
    {
        GatherChildren(rect.size);
        if (children.Count > 0) Arrange(rect);
    }

    private protected abstract void Arrange(Rect rect);

    private void GatherChildren(Vector2 mySize)
    {
        children.Clear();
        sizes.Clear();
        var t = transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var go = t.GetChild(i).gameObject;
            if (!go.activeSelf) continue;
            var rt = go.GetComponent<RectTransform>();
            if (rt is null) continue;
            var le = go.GetComponent<LayoutElement>();
            if (le is not null && le.enabled && le.ignoreLayout) continue;
            children.Add(rt);
            // The child's current size inside this rectangle, whatever its anchors were.
            var size = (rt.anchorMax - rt.anchorMin) * mySize + rt.sizeDelta;
            if (le is not null && le.enabled)
            {
                if (le.preferredWidth >= 0f) size.X = le.preferredWidth;
                if (le.preferredHeight >= 0f) size.Y = le.preferredHeight;
            }
            sizes.Add(size);
        }
    }

    /// <summary>0, 0.5 or 1 along x for the alignment (left, centre, right).</summary>
    private protected float AlignX => ((int)childAlignment % 3) * 0.5f;

    /// <summary>0, 0.5 or 1 down from the top for the alignment (upper, middle, lower).</summary>
    private protected float AlignDown => ((int)childAlignment / 3) * 0.5f;

    /// <summary>Puts a child at (x, y) measured right and DOWN from the group's top-left corner, with a size.</summary>
    private protected static void Place(RectTransform child, float x, float yDown, Vector2 size)
    {
        child.anchorMin = new Vector2(0f, 1f);
        child.anchorMax = new Vector2(0f, 1f);
        child.sizeDelta = size;
        var p = child.pivot;
        child.anchoredPosition = new Vector2(x + size.X * p.X, -(yDown + size.Y * (1f - p.Y)));
    }

    private protected float Flexible(int i, bool horizontal)
    {
        var le = children[i].gameObject.GetComponent<LayoutElement>();
        if (le is null || !le.enabled) return 0f;
        return MathF.Max(0f, horizontal ? le.flexibleWidth : le.flexibleHeight);
    }
}
