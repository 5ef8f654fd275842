/*
 * Draws four square icons in code and hands them out as shared sprites. Each public method
 * describes its picture as a signed distance field over coordinates from 0 to 1, negative inside
 * the shape, with y growing downwards. Paint samples that field into pixels, and Cached makes sure
 * it happens only on the first request for a key. In the fields, a minimum joins shapes, while
 * Intersect and Subtract trim them.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>The options hub's icons, white on clear, drawn from distance fields like the menu's other icons.</summary>
internal static class OptionsArt
{
    /// <summary>
    /// Guarded by the lock in Cached. Callers get the same Sprite instance, so changing one changes
    /// it for all of them.
    /// </summary>
    private static readonly Dictionary<string, Sprite> s_cache = new(StringComparer.Ordinal);

    /// <summary>A speaker with two sound waves (SOUND).</summary>
    public static Sprite Speaker() => Cached("speaker", () => Paint(96, 96, p =>
    {
        var box = Shape.RoundedBox(p, new Vector2(0.24f, 0.5f), new Vector2(0.09f, 0.12f), 0.02f);
        var cone = Shape.Polygon(p, new[] { new Vector2(0.28f, 0.38f), new Vector2(0.52f, 0.18f), new Vector2(0.52f, 0.82f), new Vector2(0.28f, 0.62f) }) - 0.01f;
        var c = new Vector2(0.52f, 0.5f);
        // The absolute value less 0.035 turns the circle into a band 0.07 thick, and 0.6 - p.X is
        // negative only right of 0.6, which leaves just the arc in front of the cone.
        var wave1 = Shape.Intersect(MathF.Abs(Shape.Circle(p, c, 0.17f)) - 0.035f, 0.6f - p.X);
        var wave2 = Shape.Intersect(MathF.Abs(Shape.Circle(p, c, 0.32f)) - 0.035f, 0.62f - p.X);
        return MathF.Min(MathF.Min(box, cone), MathF.Min(wave1, wave2));
    }));

    /// <summary>A monitor on its stand (DISPLAY).</summary>
    public static Sprite Monitor() => Cached("monitor", () => Paint(96, 96, p =>
    {
        // The smaller box is cut from the larger, leaving a rim 0.08 wide and a clear screen.
        var frame = Shape.Subtract(Shape.RoundedBox(p, new Vector2(0.5f, 0.42f), new Vector2(0.42f, 0.28f), 0.05f),
            Shape.RoundedBox(p, new Vector2(0.5f, 0.42f), new Vector2(0.34f, 0.2f), 0.02f));
        var neck = Shape.RoundedBox(p, new Vector2(0.5f, 0.76f), new Vector2(0.05f, 0.07f), 0.01f);
        var foot = Shape.RoundedBox(p, new Vector2(0.5f, 0.85f), new Vector2(0.2f, 0.035f), 0.03f);
        return MathF.Min(frame, MathF.Min(neck, foot));
    }));

    /// <summary>An open eye (ACCESSIBILITY).</summary>
    public static Sprite Eye() => Cached("eye", () => Paint(96, 96, p =>
    {
        var upper = Shape.Circle(p, new Vector2(0.5f, 0.85f), 0.5f);
        var lower = Shape.Circle(p, new Vector2(0.5f, 0.15f), 0.5f);
        // The two circles overlap between y = 0.35 and 0.65, giving the almond shape. Adding 0.06
        // below pulls both edges in, so the subtraction leaves an outline of that thickness.
        var lid = Shape.Intersect(upper, lower);
        var inner = Shape.Intersect(upper + 0.06f, lower + 0.06f);
        var outline = Shape.Subtract(lid, inner);
        var pupil = Shape.Circle(p, new Vector2(0.5f, 0.5f), 0.13f);
        return MathF.Min(outline, pupil);
    }));

    /// <summary>A game pad seen from above (CONTROLS).</summary>
    public static Sprite Pad() => Cached("pad", () => Paint(96, 96, p =>
    {
        // The smooth union blends the two grips into the body instead of leaving a crease where
        // they meet.
        var body = Shape.SmoothUnion(Shape.RoundedBox(p, new Vector2(0.5f, 0.48f), new Vector2(0.36f, 0.16f), 0.14f),
            MathF.Min(Shape.Circle(p, new Vector2(0.24f, 0.62f), 0.14f), Shape.Circle(p, new Vector2(0.76f, 0.62f), 0.14f)), 0.08f);
        var cross = MathF.Min(Shape.RoundedBox(p, new Vector2(0.3f, 0.5f), new Vector2(0.09f, 0.03f), 0.01f),
            Shape.RoundedBox(p, new Vector2(0.3f, 0.5f), new Vector2(0.03f, 0.09f), 0.01f));
        var buttons = MathF.Min(Shape.Circle(p, new Vector2(0.66f, 0.44f), 0.04f), Shape.Circle(p, new Vector2(0.74f, 0.54f), 0.04f));
        // The cross and buttons are holes, so whatever lies behind the icon shows through them.
        return Shape.Subtract(body, MathF.Min(cross, buttons));
    }));

    private static Sprite Paint(int w, int h, Func<Vector2, float> field)
    {
        var img = new PixelImage(w, h);
        var scale = MathF.Min(w, h);
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            // Samples at pixel centres; multiplying by the image size turns the distance into
            // pixels, so 0.01 on a 96 pixel icon is 0.96 and edges soften over the same width at
            // any size.
            var d = field(new Vector2((x + 0.5f) / w, (y + 0.5f) / h));
            img.SetPixel(x, y, new Color(1f, 1f, 1f, Sdf.Coverage(d * scale)));
        }
        return Sprite.Create(img, SpriteFactory.PixelsPerUnit);
    }

    private static Sprite Cached(string key, Func<Sprite> make)
    {
        // Held while drawing too, so two callers cannot both paint the same key. If make throws,
        // nothing is stored and the next call tries again.
        lock (s_cache)
        {
            if (s_cache.TryGetValue(key, out var s)) return s;
            s = make();
            s.name = key;
            s_cache[key] = s;
            return s;
        }
    }
}
