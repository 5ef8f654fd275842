using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Where a UI element sits in view pixels: its pivot at <see cref="origin"/> (view pixels, y up), its own
/// units scaled by <see cref="scale"/>, and its rectangle <see cref="rect"/> in its own units around the pivot.
/// </summary>
public readonly struct UIFrame
{
    public readonly Vector2 origin;
    public readonly Vector2 scale;
    public readonly Rect rect;

    public UIFrame(Vector2 origin, Vector2 scale, Rect rect)
    {
        this.origin = origin;
        this.scale = scale;
        this.rect = rect;
    }

    /// <summary>A local point (own units, relative to the pivot) in view pixels.</summary>
    public Vector2 ToWorld(Vector2 local) => origin + local * scale;

    /// <summary>A view-pixel point in own units relative to the pivot.</summary>
    public Vector2 ToLocal(Vector2 world) => new(
        scale.X != 0f ? (world.X - origin.X) / scale.X : 0f,
        scale.Y != 0f ? (world.Y - origin.Y) / scale.Y : 0f);

    /// <summary>The rectangle in view pixels (y up).</summary>
    public Rect worldRect
    {
        get
        {
            var a = ToWorld(rect.min);
            var b = ToWorld(rect.max);
            return Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        }
    }

    /// <summary>The whole view as a frame: pivot bottom-left, 1 unit = 1 pixel.</summary>
    public static UIFrame View(int width, int height) => new(Vector2.Zero, Vector2.One, new Rect(0f, 0f, width, height));

    /// <summary>
    /// The frame of a child laid out inside this one: the anchors pick a box of this rectangle, the size delta grows it,
    /// and the pivot lands at the anchors' reference point plus the anchored position.
    /// </summary>
    public UIFrame Child(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2 localScale)
    {
        var pmin = rect.min;
        var psize = rect.size;
        var aMin = pmin + anchorMin * psize;
        var aMax = pmin + anchorMax * psize;
        var size = aMax - aMin + sizeDelta;
        var pivotLocal = aMin + (aMax - aMin) * pivot + anchoredPosition;
        return new UIFrame(ToWorld(pivotLocal), scale * localScale, new Rect(-pivot * size, size));
    }
}
