using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// A sprite (or a plain colour when it has none) drawn over its rectangle, tinted by <see cref="Graphic.color"/>.
/// <see cref="overrideSprite"/>, when set, is shown instead of <see cref="sprite"/>.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>The designed sprite.</summary>
    public Sprite? sprite;

    /// <summary>Shown instead of <see cref="sprite"/> while set (a portrait swapped in at run time).</summary>
    public Sprite? overrideSprite;

    public ImageType type = ImageType.Simple;

    /// <summary>Keep the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool preserveAspect;

    /// <summary>Draw the centre of a sliced image (false leaves a frame).</summary>
    public bool fillCenter = true;

    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>0 fills from the left (or bottom), 1 from the right (or top).</summary>
    public int fillOrigin;

    private float _fillAmount = 1f;

    /// <summary>Part shown of a filled image, 0..1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>The sprite drawn now: the override when set, else the sprite.</summary>
    public Sprite? activeSprite => overrideSprite ?? sprite;

    /// <summary>Sizes the rectangle to the sprite's size in canvas units.</summary>
    public void SetNativeSize()
    {
        var s = activeSprite;
        if (s is null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = s.size;
    }

    internal override void Draw(in UIFrame frame, float groupAlpha)
    {
        var c = drawnColor;
        c.a *= groupAlpha;
        if (c.a <= 0.001f) return;
        var world = frame.worldRect;
        var s = activeSprite;
        if (s is null || !s.image.TryGetTexture(out var tex))
        {
            if (type == ImageType.Filled) world = FillPart(world);
            UIDraw.Solid(world, c);
            return;
        }
        var unitToPixel = new Vector2(MathF.Abs(frame.scale.X), MathF.Abs(frame.scale.Y)) * (100f / s.pixelsPerUnit);
        switch (type)
        {
            case ImageType.Sliced:
                UIDraw.Sliced(tex, s, Outset(world, s, unitToPixel), unitToPixel, c, fillCenter);
                break;
            case ImageType.Filled:
            {
                var r = preserveAspect ? Fit(world, s) : world;
                UIDraw.Partial(tex, s, r, c, fillMethod, fillOrigin, _fillAmount);
                break;
            }
            default:
                UIDraw.Whole(tex, s, Outset(preserveAspect ? Fit(world, s) : world, s, unitToPixel), c);
                break;
        }
    }

    private Rect FillPart(Rect r)
    {
        if (fillMethod == FillMethod.Horizontal)
        {
            var w = r.width * _fillAmount;
            return fillOrigin == 1 ? new Rect(r.xMax - w, r.y, w, r.height) : new Rect(r.x, r.y, w, r.height);
        }
        var h = r.height * _fillAmount;
        return fillOrigin == 1 ? new Rect(r.x, r.yMax - h, r.width, h) : new Rect(r.x, r.y, r.width, h);
    }

    private static Rect Outset(Rect r, Sprite s, Vector2 unitToPixel)
    {
        var o = s.outset;
        if (o == Vector4.Zero) return r;
        return Rect.MinMaxRect(r.xMin - o.X * unitToPixel.X, r.yMin - o.Y * unitToPixel.Y, r.xMax + o.Z * unitToPixel.X, r.yMax + o.W * unitToPixel.Y);
    }

    /// <summary>The largest rectangle of the sprite's proportions centred in <paramref name="r"/>.</summary>
    internal static Rect Fit(Rect r, Sprite s)
    {
        if (s.rect.height <= 0f || r.height <= 0f) return r;
        var aspect = s.rect.width / s.rect.height;
        if (r.width / r.height > aspect)
        {
            var w = r.height * aspect;
            return new Rect(r.x + (r.width - w) * 0.5f, r.y, w, r.height);
        }
        var h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) * 0.5f, r.width, h);
    }
}
