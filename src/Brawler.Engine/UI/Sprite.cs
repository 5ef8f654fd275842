using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A region of a <see cref="PixelImage"/> drawn by UI images. <see cref="rect"/> is in image pixels with y down
/// from the image's top-left. <see cref="border"/> (left, bottom, right, top, in pixels) marks the corners kept
/// unstretched when the image is sliced; <see cref="outset"/> (same order) is drawn outside the element's
/// rectangle, for soft shadows around panels. Pixel sizes become canvas units through
/// <see cref="pixelsPerUnit"/> (100 pixels per unit = 1:1 on the reference canvas).
/// </summary>
public sealed class Sprite
{
    public string name = "Sprite";
    public readonly PixelImage image;
    public readonly Rect rect;
    public readonly Vector4 border;
    public readonly Vector4 outset;
    public readonly Vector2 pivot;
    public readonly float pixelsPerUnit;

    private Sprite(PixelImage image, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border, Vector4 outset)
    {
        this.image = image;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 100f;
        this.border = border;
        this.outset = outset;
    }

    /// <summary>A sprite over a region of an image.</summary>
    public static Sprite Create(PixelImage image, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default, Vector4 outset = default)
    {
        ArgumentNullException.ThrowIfNull(image);
        return new Sprite(image, rect, pivot, pixelsPerUnit, border, outset);
    }

    /// <summary>A sprite over a whole image.</summary>
    public static Sprite Create(PixelImage image, float pixelsPerUnit = 100f, Vector4 border = default, Vector4 outset = default)
        => Create(image, new Rect(0f, 0f, image.width, image.height), new Vector2(0.5f, 0.5f), pixelsPerUnit, border, outset);

    /// <summary>The region size in canvas units (the native size of an image showing it).</summary>
    public Vector2 size => new Vector2(rect.width, rect.height) * (100f / pixelsPerUnit);

    /// <summary>The region's pixel size.</summary>
    public Vector2 textureRectSize => new(rect.width, rect.height);

    public override string ToString() => name;
}
