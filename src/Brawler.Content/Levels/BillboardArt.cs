using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The printed face of a rooftop billboard, painted at a size that stays sharp from the street (a board seven units
/// wide fills some four hundred pixels of a 1280 x 720 picture): a colour field with rays behind a soda bottle, a big
/// neon disc, a slogan band of bold bars, all with crisp inked edges. One material per pair of colours.
/// </summary>
public static class BillboardArt
{
    public const int Width = 512;
    public const int Height = 224;

    private static readonly Dictionary<(Color, Color), Material> s_cache = new();
    private static readonly Color Ink = new(0.06f, 0.05f, 0.08f, 1f);

    /// <summary>The board's material for a field colour and a disc colour (the board is drawn white-tinted).</summary>
    public static Material For(Color field, Color disc)
    {
        if (s_cache.TryGetValue((field, disc), out var cached)) return cached;
        var material = new Material("Billboard", Color.white, Paint(field, disc)) { rim = 0f, outlineWidth = 0f, emission = 0.55f };
        s_cache[(field, disc)] = material;
        return material;
    }

    /// <summary>
    /// The picture, row 0 at the bottom (as the quads map it); points in board units, y up, height 1. Every pixel is
    /// worked out on its own, so the rows are painted on every core (a stage's start waits for this picture); one
    /// row after another gives the same picture.
    /// </summary>
    public static Texture Paint(Color field, Color disc, bool onEveryCore = true)
    {
        var t = new Texture(Width, Height, "Billboard");
        var look = new Look(field, disc);
        var pixels = t.pixels;
        if (onEveryCore) Parallel.For(0, Height, y => PaintRow(look, pixels, y));
        else
            for (var y = 0; y < Height; y++) PaintRow(look, pixels, y);
        t.Apply();
        return t;
    }

    /// <summary>What every pixel of one board reads: its colours and where its disc sits.</summary>
    private sealed class Look(Color field, Color disc)
    {
        public readonly Color field = field, disc = disc;
        public readonly Color light = Color.Lerp(field, Color.white, 0.35f);
        public readonly Color deep = Color.Lerp(field, Ink, 0.35f);
        public readonly Color cream = new(0.97f, 0.93f, 0.84f, 1f);
        public readonly float aspect = Width / (float)Height;
        public readonly float px = 1f / Height;
        public readonly Vector2 sun = new(Width / (float)Height * 0.7f, 0.58f);
    }

    // The slogan's two lines of bars.
    private static readonly float[] TopLine = { 0.09f, 0.06f, 0.12f, 0.08f, 0.1f };
    private static readonly float[] BottomLine = { 0.05f, 0.07f, 0.04f, 0.09f, 0.06f, 0.05f, 0.08f };

    // A soda bottle at the left: body, shoulders and neck.
    private static float Bottle(Vector2 q) => Shape.SmoothUnion(
        Shape.RoundedBox(q, new Vector2(0.42f, 0.42f), new Vector2(0.13f, 0.3f), 0.08f),
        Shape.RoundedBox(q, new Vector2(0.42f, 0.8f), new Vector2(0.045f, 0.13f), 0.03f), 0.08f);

    private static void PaintRow(Look l, Color32[] pixels, int y)
    {
        var aspect = l.aspect;
        var px = l.px;
        var sun = l.sun;
        var disc = l.disc;
        var cream = l.cream;
        for (var x = 0; x < Width; x++)
        {
            var p = new Vector2((x + 0.5f) * px, (y + 0.5f) * px);
            // Field: deeper at the bottom, rays fanning out from behind the disc.
            var c = Color.Lerp(l.deep, l.field, p.Y);
            var angle = MathF.Atan2(p.Y - sun.Y, p.X - sun.X);
            if (MathF.Sin(angle * 9f) > 0.35f) c = Color.Lerp(c, l.light, 0.35f);

            // The disc with an inked rim, and a lighter crescent on it.
            c = Over(c, Ink, Cover(Shape.Circle(p, sun, 0.36f), px));
            c = Over(c, disc, Cover(Shape.Circle(p, sun, 0.33f), px));
            c = Over(c, Color.Lerp(disc, Color.white, 0.45f), Cover(Shape.Subtract(Shape.Circle(p, sun, 0.33f), Shape.Circle(p, sun + new Vector2(0.05f, -0.05f), 0.3f)), px));

            // The bottle, inked, with a label and a shine.
            var bottle = Bottle(p);
            c = Over(c, Ink, Cover(bottle - 0.018f, px));
            c = Over(c, new Color(0.2f, 0.55f, 0.35f, 1f), Cover(bottle, px));
            c = Over(c, cream, Cover(Shape.Intersect(bottle, MathF.Abs(p.Y - 0.42f) - 0.09f), px));
            c = Over(c, disc, Cover(Shape.Circle(p, new Vector2(0.42f, 0.42f), 0.055f), px));
            c = Over(c, new Color(1f, 1f, 1f, 0.5f), Cover(Shape.Segment(p, new Vector2(0.34f, 0.2f), new Vector2(0.34f, 0.3f), 0.012f), px));

            // The slogan band: a cream strip with two lines of bold bars, read as lettering from the street.
            var band = Shape.RoundedBox(p, new Vector2(aspect * 0.46f, 0.2f), new Vector2(aspect * 0.26f, 0.11f), 0.03f);
            c = Over(c, Ink, Cover(band - 0.012f, px));
            c = Over(c, cream, Cover(band, px));
            var word = MathF.Min(Bars(p, aspect * 0.24f, 0.235f, 0.045f, TopLine), Bars(p, aspect * 0.24f, 0.155f, 0.03f, BottomLine));
            c = Over(c, Ink, Cover(word, px));

            // The frame.
            var inside = Shape.RoundedBox(p, new Vector2(aspect * 0.5f, 0.5f), new Vector2(aspect * 0.5f - 0.02f, 0.48f), 0.01f);
            c = Over(c, Ink, 1f - Cover(inside, px));
            c.a = 1f;
            pixels[y * Width + x] = c;
        }
    }

    /// <summary>A row of rounded bars of the given widths from <paramref name="x0"/>: a line of lettering seen from afar.</summary>
    private static float Bars(Vector2 p, float x0, float y, float half, float[] widths)
    {
        var d = float.MaxValue;
        var x = x0;
        foreach (var w in widths)
        {
            d = MathF.Min(d, Shape.RoundedBox(p, new Vector2(x + w * 0.5f, y), new Vector2(w * 0.5f, half), half * 0.35f));
            x += w + 0.025f;
        }
        return d;
    }

    private static float Cover(float distance, float px) => Math.Clamp(0.5f - distance / px, 0f, 1f);

    private static Color Over(Color under, Color over, float amount)
    {
        var a = Math.Clamp(amount * over.a, 0f, 1f);
        return new Color(under.r + (over.r - under.r) * a, under.g + (over.g - under.g) * a, under.b + (over.b - under.b) * a, 1f);
    }
}
