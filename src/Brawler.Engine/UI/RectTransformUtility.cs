using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Conversions between screen points and UI rectangles. Canvases here are screen-space overlays, so the
/// camera arguments exist only to match the usual call shapes and are ignored (pass null); "screen" and UI
/// world positions are both view pixels with y up.
/// </summary>
public static class RectTransformUtility
{
    /// <summary>The screen point on the rectangle's plane in world space; always succeeds for overlay canvases.</summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, object? camera, out Vector3 worldPoint)
    {
        _ = camera;
        worldPoint = new Vector3(screenPoint, 0f);
        return rect is not null;
    }

    /// <summary>The screen point in the rectangle's own units, relative to its pivot.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, object? camera, out Vector2 localPoint)
    {
        _ = camera;
        if (rect is null)
        {
            localPoint = Vector2.Zero;
            return false;
        }
        localPoint = rect.ComputeFrame().ToLocal(screenPoint);
        return true;
    }

    /// <summary>True when the screen point lies inside the rectangle.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, object? camera = null)
    {
        _ = camera;
        return rect is not null && rect.worldRect.Contains(screenPoint);
    }
}
