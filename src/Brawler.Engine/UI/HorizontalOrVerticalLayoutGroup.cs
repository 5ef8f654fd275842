using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Children in a row or a column, <see cref="spacing"/> apart. Without child control each child keeps its
/// size; with it the group sets the size (preferred size from a <see cref="LayoutElement"/> or the child's own,
/// plus a share of the free space for flexible children, or for all when force-expand is on).
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childControlWidth;
    public bool childControlHeight;
    public bool childForceExpandWidth;
    public bool childForceExpandHeight;

    /// <summary>Lay the children out last to first.</summary>
    public bool reverseArrangement;

    private protected abstract bool horizontal { get; }

    private protected override void Arrange(Rect rect)
    {
        var n = children.Count;
        var inner = new Vector2(rect.width - padding.horizontal, rect.height - padding.vertical);
        var along = horizontal ? 0 : 1;
        var control = horizontal ? childControlWidth : childControlHeight;
        var expand = horizontal ? childForceExpandWidth : childForceExpandHeight;
        var crossControl = horizontal ? childControlHeight : childControlWidth;
        var crossExpand = horizontal ? childForceExpandHeight : childForceExpandWidth;
        var innerAlong = along == 0 ? inner.X : inner.Y;
        var innerCross = along == 0 ? inner.Y : inner.X;

        var total = spacing * (n - 1);
        var flexTotal = 0f;
        for (var i = 0; i < n; i++)
        {
            total += along == 0 ? sizes[i].X : sizes[i].Y;
            flexTotal += expand ? 1f : Flexible(i, horizontal);
        }
        var free = innerAlong - total;

        // Space given to each child's slot along the axis; with control the child fills its slot.
        var pos = 0f;
        if (free > 0f && flexTotal <= 0f) pos = free * (horizontal ? AlignX : AlignDown);
        for (var k = 0; k < n; k++)
        {
            var i = reverseArrangement ? n - 1 - k : k;
            var size = sizes[i];
            var own = along == 0 ? size.X : size.Y;
            var share = free > 0f && flexTotal > 0f ? free * (expand ? 1f : Flexible(i, horizontal)) / flexTotal : 0f;
            var slot = own + share;
            var drawn = control ? slot : own;
            var offsetInSlot = control ? 0f : (slot - own) * (horizontal ? AlignX : AlignDown);

            var cross = along == 0 ? size.Y : size.X;
            if (crossControl && crossExpand) cross = innerCross;
            var crossOffset = (innerCross - cross) * (horizontal ? AlignDown : AlignX);

            var childSize = along == 0 ? new Vector2(drawn, cross) : new Vector2(cross, drawn);
            if (horizontal) Place(children[i], padding.left + pos + offsetInSlot, padding.top + crossOffset, childSize);
            else Place(children[i], padding.left + crossOffset, padding.top + pos + offsetInSlot, childSize);
            pos += slot + spacing;
        }
    }
}
