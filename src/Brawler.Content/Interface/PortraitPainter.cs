using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Paints layers of distance-field shapes into a square <see cref="PixelImage"/>, back to front, each edge
/// anti-aliased over one pixel. Shapes take points in fractions of the picture (y down).
/// </summary>
internal sealed class PortraitPainter
{
    private readonly PixelImage _image;
    private readonly int _size;
    private readonly float _pixel;

    public PortraitPainter(int size)
    {
        _size = size;
        _pixel = 1f / size;
        _image = new PixelImage(size, size);
    }

    /// <summary>Paints on over a square picture already made (a portrait to frame).</summary>
    public PortraitPainter(PixelImage image)
    {
        _size = image.width;
        _pixel = 1f / _size;
        _image = image;
    }

    public PixelImage image => _image;

    /// <summary>One pixel, in picture fractions.</summary>
    public float pixel => _pixel;

    /// <summary>Lays a flat colour over the inside of a shape.</summary>
    public void Fill(Func<Vector2, float> shape, Color color) => Fill(shape, _ => color);

    /// <summary>Lays a colour that varies over the picture over the inside of a shape.</summary>
    public void Fill(Func<Vector2, float> shape, Func<Vector2, Color> shade)
    {
        for (var y = 0; y < _size; y++)
        {
            for (var x = 0; x < _size; x++)
            {
                var p = new Vector2((x + 0.5f) * _pixel, (y + 0.5f) * _pixel);
                var coverage = Coverage(shape(p));
                if (coverage <= 0f) continue;
                var c = shade(p);
                c.a *= coverage;
                _image.Blend(x, y, c);
            }
        }
    }

    /// <summary>A band <paramref name="width"/> wide around a shape, drawn under what comes next (a dark ink line).</summary>
    public void Outline(Func<Vector2, float> shape, float width, Color color) => Fill(p => shape(p) - width, color);

    /// <summary>Keeps only what lies inside the shape (rounded picture corners).</summary>
    public void Clip(Func<Vector2, float> shape)
    {
        for (var y = 0; y < _size; y++)
        {
            for (var x = 0; x < _size; x++)
            {
                var p = new Vector2((x + 0.5f) * _pixel, (y + 0.5f) * _pixel);
                var coverage = Coverage(shape(p));
                if (coverage >= 1f) continue;
                var c = _image.GetPixel(x, y);
                c.a *= coverage;
                _image.SetPixel(x, y, c);
            }
        }
    }

    private float Coverage(float distance) => Math.Clamp(0.5f - distance / _pixel, 0f, 1f);
}
