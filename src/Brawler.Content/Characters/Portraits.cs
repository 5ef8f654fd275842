using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Paints a fighter's health-bar portrait from its look: a round badge in its colours with the head and shoulders
/// drawn over it (skin, hair style, headband or cap, beard, brows), every shape with the same dark rim the figures
/// have. Painted once per look on the CPU, so it is made headless too.
/// </summary>
public static class Portraits
{
    private const int Size = 128;
    private const float Rim = 3.5f;

    private static readonly Dictionary<string, Sprite> Made = new(StringComparer.Ordinal);

    /// <summary>The portrait of a look (the same sprite for the same look name).</summary>
    public static Sprite For(RigStyle look)
    {
        if (Made.TryGetValue(look.name, out var done)) return done;
        var img = new PixelImage(Size, Size);
        Paint(img, look);
        var sprite = Sprite.Create(img);
        sprite.name = "Portrait" + look.name;
        Made[look.name] = sprite;
        return sprite;
    }

    private delegate float Shape(Vector2 p);

    private static void Paint(PixelImage img, RigStyle s)
    {
        var ink = new Color(0.07f, 0.06f, 0.09f);
        var c = new Vector2(Size * 0.5f, Size * 0.5f);
        // Badge: the fighter's top colour, darker toward the rim.
        Fill(img, p => Circle(p, c, 60f), Shade(s.top, 0.45f));
        Fill(img, p => Circle(p, c, 55f), Shade(s.top, 0.8f));

        var head = new Vector2(64f, 63f);
        var headW = 19f + s.headSize * 5f;
        var headH = headW * 1.08f;
        // Shoulders and neck.
        Outlined(img, p => RoundBox(p, new Vector2(64f, 122f), new Vector2(42f + s.shoulderWidth * 8f, 26f), 16f), s.top, ink);
        Outlined(img, p => RoundBox(p, new Vector2(64f, 100f), new Vector2(10f, 12f), 4f), s.skin, ink);
        if (s.topStyle == TopStyle.Jacket)
            Fill(img, p => RoundBox(p, new Vector2(64f, 117f), new Vector2(8f, 20f), 3f), s.accent);
        else if (s.topStyle == TopStyle.Vest)
            Fill(img, p => RoundBox(p, new Vector2(64f, 110f), new Vector2(14f, 8f), 6f), s.skin);

        // Long hair falls behind the head.
        if (s.hairStyle == HairStyle.Long)
            Outlined(img, p => RoundBox(p, head + new Vector2(0f, 14f), new Vector2(headW + 7f, headH + 4f), 14f), s.hair, ink);
        // Ears, then the head.
        Outlined(img, p => Ellipse(p, head + new Vector2(-headW, 4f), new Vector2(6f, 9f)), Shade(s.skin, 0.92f), ink);
        Outlined(img, p => Ellipse(p, head + new Vector2(headW, 4f), new Vector2(6f, 9f)), Shade(s.skin, 0.92f), ink);
        Outlined(img, p => RoundBox(p, head, new Vector2(headW, headH), headW * 0.55f), s.skin, ink);
        if (s.beard)
            Outlined(img, p => Max(RoundBox(p, head + new Vector2(0f, headH * 0.55f), new Vector2(headW * 0.98f, headH * 0.55f), 12f),
                head.Y + headH * 0.36f - p.Y), s.hair, ink);

        Hair(img, s, head, headW, headH, ink);

        // Eyes: big whites and dark pupils looking a little aside, brows above.
        for (var side = -1; side <= 1; side += 2)
        {
            var eye = head + new Vector2(side * headW * 0.38f, headH * 0.02f);
            Fill(img, p => Ellipse(p, eye, new Vector2(5.5f, 7f)), new Color(0.97f, 0.97f, 0.95f));
            Fill(img, p => Ellipse(p, eye + new Vector2(1.5f, 1f), new Vector2(3f, 4f)), ink);
            var tilt = s.angryBrows ? side * 0.35f : -side * 0.1f;
            var from = eye + new Vector2(-side * 7f, -11f + (s.angryBrows ? 2.5f : 0f));
            var to = eye + new Vector2(side * 6f, -11f - tilt * 8f);
            Fill(img, p => Segment(p, from, to, 2.6f), Shade(s.hair, 0.85f));
        }
        // Nose and mouth.
        Fill(img, p => Ellipse(p, head + new Vector2(0f, headH * 0.28f), new Vector2(3f, 3.5f)), Shade(s.skin, 0.85f));
        if (!s.beard)
            Fill(img, p => Segment(p, head + new Vector2(-6f, headH * 0.55f), head + new Vector2(6f, headH * 0.5f + (s.angryBrows ? 2f : -1f)), 1.6f),
                Shade(s.skin, 0.45f));
    }

    private static void Hair(PixelImage img, RigStyle s, Vector2 head, float w, float h, Color ink)
    {
        var top = head.Y - h;
        switch (s.hairStyle)
        {
            case HairStyle.Short:
            case HairStyle.Long:
                Outlined(img, p => Max(RoundBox(p, head + new Vector2(0f, -h * 0.45f), new Vector2(w * 1.04f, h * 0.62f), 14f), p.Y - (head.Y - h * 0.28f)), s.hair, ink);
                break;
            case HairStyle.Spiky:
                Outlined(img, p =>
                {
                    var d = Max(RoundBox(p, head + new Vector2(0f, -h * 0.45f), new Vector2(w * 1.04f, h * 0.62f), 14f), p.Y - (head.Y - h * 0.3f));
                    for (var i = -2; i <= 2; i++)
                    {
                        var root = new Vector2(head.X + i * w * 0.38f, top + 10f);
                        var tip = root + new Vector2(i * 5f, -14f - (2 - Math.Abs(i)) * 3f);
                        d = MathF.Min(d, Segment(p, root, tip, 6f - MathF.Abs(i)));
                    }
                    return d;
                }, s.hair, ink);
                break;
            case HairStyle.Mohawk:
                Outlined(img, p => RoundBox(p, new Vector2(head.X, top + 2f), new Vector2(6f, 14f), 5f), s.hair, ink);
                break;
            case HairStyle.Cap:
                Outlined(img, p => Max(Circle(p, new Vector2(head.X, top + h * 0.75f), w * 1.08f), p.Y - (top + h * 0.62f)), s.accent, ink);
                Outlined(img, p => RoundBox(p, new Vector2(head.X - w * 0.5f, top + h * 0.62f), new Vector2(w * 0.95f, 4f), 3f), Shade(s.accent, 0.85f), ink);
                break;
        }
        if (s.headband)
            Outlined(img, p => RoundBox(p, new Vector2(head.X, top + h * 0.62f), new Vector2(w * 1.06f, 5f), 3f), s.accent, ink);
    }

    // ---- painting ----

    private static void Fill(PixelImage img, Shape shape, Color color)
    {
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var cover = Math.Clamp(0.5f - shape(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                if (cover > 0f) img.Blend(x, y, new Color(color.r, color.g, color.b, color.a * cover));
            }
    }

    /// <summary>The shape with the dark rim around it.</summary>
    private static void Outlined(PixelImage img, Shape shape, Color color, Color ink)
    {
        Fill(img, p => shape(p) - Rim, ink);
        Fill(img, shape, color);
    }

    private static Color Shade(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);

    // ---- distance to shapes (negative inside), in pixels ----

    private static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    private static float Ellipse(Vector2 p, Vector2 c, Vector2 r)
    {
        var q = (p - c) / r;
        return (q.Length() - 1f) * MathF.Min(r.X, r.Y);
    }

    /// <summary>A box of half size <paramref name="half"/> with corners rounded by <paramref name="round"/>.</summary>
    private static float RoundBox(Vector2 p, Vector2 c, Vector2 half, float round)
    {
        var q = Vector2.Abs(p - c) - half + new Vector2(round);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - round;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b, float r)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - r;
    }

    /// <summary>The part of one shape on the near side of a cut (the larger distance wins).</summary>
    private static float Max(float a, float b) => MathF.Max(a, b);
}
