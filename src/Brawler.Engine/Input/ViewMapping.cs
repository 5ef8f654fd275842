using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// How window pixels map to the game's view: the view (Screen.width x Screen.height) is drawn scaled by
/// <see cref="scale"/> with its top-left corner at <see cref="offset"/> in the window (letterboxing).
/// View pixels read by the game have y UP from the bottom of the view, like the usual engines.
/// </summary>
public readonly struct ViewMapping
{
    /// <summary>Window pixel of the view's top-left corner.</summary>
    public readonly Vector2 offset;

    /// <summary>Window pixels per view pixel.</summary>
    public readonly float scale;

    /// <summary>View size in view pixels.</summary>
    public readonly int viewWidth, viewHeight;

    public ViewMapping(Vector2 offset, float scale, int viewWidth, int viewHeight)
    {
        this.offset = offset;
        this.scale = scale > 0f ? scale : 1f;
        this.viewWidth = viewWidth;
        this.viewHeight = viewHeight;
    }

    /// <summary>A view drawn 1:1 into a window of the same size.</summary>
    public static ViewMapping Identity(int width, int height) => new(Vector2.Zero, 1f, width, height);

    /// <summary>The largest centred fit of a view into a window, with bars where the aspect ratios differ.</summary>
    public static ViewMapping Letterbox(int windowWidth, int windowHeight, int viewWidth, int viewHeight)
    {
        if (viewWidth <= 0 || viewHeight <= 0) return Identity(Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        var s = MathF.Min(windowWidth / (float)viewWidth, windowHeight / (float)viewHeight);
        if (s <= 0f) s = 1f;
        var off = new Vector2((windowWidth - viewWidth * s) * 0.5f, (windowHeight - viewHeight * s) * 0.5f);
        return new ViewMapping(off, s, viewWidth, viewHeight);
    }

    /// <summary>A window pixel (y down from the window's top) as a view pixel (y up from the view's bottom).</summary>
    public Vector2 WindowToView(Vector2 window)
    {
        var v = (window - offset) / scale;
        return new Vector2(v.X, viewHeight - v.Y);
    }

    /// <summary>A view pixel (y up) as a window pixel (y down).</summary>
    public Vector2 ViewToWindow(Vector2 view) => offset + new Vector2(view.X, viewHeight - view.Y) * scale;
}
