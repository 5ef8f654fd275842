using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// A picture being painted in main memory: flat fills, soft-edged shapes by signed distance, additive glows. Pixel
/// (x, y) covers x..x+1 from the left and y..y+1 from the top; shapes are sampled at pixel centres.
/// </summary>
internal sealed class PictureCanvas
{
    public PictureCanvas(int width, int height) => Image = new PixelImage(width, height);

    public PixelImage Image { get; }

    public int Width => Image.width;

    public int Height => Image.height;

    /// <summary>Rows <paramref name="y0"/> to <paramref name="y1"/> from one colour to the other, opaque.</summary>
    public void Gradient(int y0, int y1, Color top, Color bottom, float power = 1f)
    {
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
        {
            var t = MathF.Pow((y - y0 + 0.5f) / MathF.Max(1f, y1 - y0), power);
            var c = Color.Lerp(top, bottom, t).WithAlpha(1f);
            for (var x = 0; x < Width; x++) Image.SetPixel(x, y, c);
        }
    }

    /// <summary>A rectangle laid over the picture; fractional edges are covered in part.</summary>
    public void Rect(float x, float y, float w, float h, Color c)
    {
        if (w <= 0f || h <= 0f) return;
        for (var j = Math.Max(0, (int)MathF.Floor(y)); j < Math.Min(Height, (int)MathF.Ceiling(y + h)); j++)
        {
            var cy = Overlap(j, y, y + h);
            for (var i = Math.Max(0, (int)MathF.Floor(x)); i < Math.Min(Width, (int)MathF.Ceiling(x + w)); i++)
            {
                var a = cy * Overlap(i, x, x + w) * c.a;
                if (a > 0f) Image.Blend(i, j, c.WithAlpha(a));
            }
        }
    }

    /// <summary>A shape given by its signed distance (negative inside), searched within the box x0..x1, y0..y1.</summary>
    public void Shape(float x0, float y0, float x1, float y1, Func<Vector2, float> distance, Color c, float grow = 0f)
    {
        for (var j = Math.Max(0, (int)MathF.Floor(y0 - grow - 1f)); j < Math.Min(Height, (int)MathF.Ceiling(y1 + grow + 1f)); j++)
            for (var i = Math.Max(0, (int)MathF.Floor(x0 - grow - 1f)); i < Math.Min(Width, (int)MathF.Ceiling(x1 + grow + 1f)); i++)
            {
                var a = Sdf.Coverage(distance(new Vector2(i + 0.5f, j + 0.5f)) - grow) * c.a;
                if (a > 0f) Image.Blend(i, j, c.WithAlpha(a));
            }
    }

    public void Circle(Vector2 centre, float r, Color c, float grow = 0f) =>
        Shape(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r, p => Sdf.Circle(p, centre, r), c, grow);

    public void Stroke(Vector2 a, Vector2 b, float halfWidth, Color c, float grow = 0f) =>
        Shape(MathF.Min(a.X, b.X) - halfWidth, MathF.Min(a.Y, b.Y) - halfWidth, MathF.Max(a.X, b.X) + halfWidth, MathF.Max(a.Y, b.Y) + halfWidth,
            p => Sdf.Segment(p, a, b, halfWidth), c, grow);

    public void RoundedBox(Vector2 centre, Vector2 half, float r, Color c, float grow = 0f) =>
        Shape(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y, p => Sdf.RoundedBox(p, centre, half, r), c, grow);

    /// <summary>An ellipse (a shadow, a puddle), by squashing a circle.</summary>
    public void Ellipse(Vector2 centre, float rx, float ry, Color c)
    {
        var k = rx / MathF.Max(0.01f, ry);
        Shape(centre.X - rx, centre.Y - ry, centre.X + rx, centre.Y + ry,
            p => Sdf.Circle(new Vector2(centre.X + (p.X - centre.X) / k, p.Y), centre, ry) * MathF.Min(1f, k), c);
    }

    /// <summary>Light added over an ellipse, strongest at its centre and fading smoothly to nothing at its rim.</summary>
    public void Glow(Vector2 centre, float rx, float ry, Color colour, float strength)
    {
        for (var j = Math.Max(0, (int)(centre.Y - ry)); j < Math.Min(Height, (int)MathF.Ceiling(centre.Y + ry)); j++)
            for (var i = Math.Max(0, (int)(centre.X - rx)); i < Math.Min(Width, (int)MathF.Ceiling(centre.X + rx)); i++)
            {
                var dx = (i + 0.5f - centre.X) / rx;
                var dy = (j + 0.5f - centre.Y) / ry;
                var d = 1f - (dx * dx + dy * dy);
                if (d > 0f) Add(i, j, colour, d * d * strength);
            }
    }

    /// <summary>Adds light to one pixel (it only gets brighter).</summary>
    public void Add(int x, int y, Color c, float k)
    {
        var d = Image.GetPixel(x, y);
        Image.SetPixel(x, y, new Color(MathF.Min(1f, d.r + c.r * k), MathF.Min(1f, d.g + c.g * k), MathF.Min(1f, d.b + c.b * k), d.a));
    }

    /// <summary>Darkens toward the corners, as a lens does: it draws the eye to the middle.</summary>
    public void Vignette(float strength)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var dx = (x + 0.5f) / Width * 2f - 1f;
                var dy = (y + 0.5f) / Height * 2f - 1f;
                var k = 1f - strength * MathF.Pow(MathF.Min(1f, (dx * dx + dy * dy) * 0.5f), 1.5f);
                var c = Image.GetPixel(x, y);
                Image.SetPixel(x, y, new Color(c.r * k, c.g * k, c.b * k, c.a));
            }
    }

    private static float Overlap(int pixel, float from, float to) => Math.Clamp(MathF.Min(pixel + 1f, to) - MathF.Max(pixel, from), 0f, 1f);
}
