using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// An RGBA picture in main memory (rows from the top), made on the CPU by <see cref="SpriteFactory"/> or
/// loaded from a PNG. It becomes a GPU texture only when first drawn with a window open, so building
/// sprites in headless runs and tests is safe.
/// </summary>
public sealed class PixelImage
{
    /// <summary>RGBA bytes, 4 per pixel, rows from the top.</summary>
    public readonly byte[] pixels;

    public readonly int width;
    public readonly int height;

    [NoClone] private Texture2D _texture;
    [NoClone] private bool _uploaded;

    public PixelImage(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "an image needs at least one pixel");
        this.width = width;
        this.height = height;
        pixels = new byte[width * height * 4];
    }

    /// <summary>The colour of a pixel (x right, y down from the top).</summary>
    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return Color.clear;
        var i = (y * width + x) * 4;
        return new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f, pixels[i + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        var i = (y * width + x) * 4;
        pixels[i] = ToByte(c.r);
        pixels[i + 1] = ToByte(c.g);
        pixels[i + 2] = ToByte(c.b);
        pixels[i + 3] = ToByte(c.a);
    }

    /// <summary>Lays a colour over a pixel ("over" blending, straight alpha).</summary>
    public void Blend(int x, int y, Color c)
    {
        if (c.a <= 0f) return;
        var d = GetPixel(x, y);
        var outA = c.a + d.a * (1f - c.a);
        if (outA <= 0f)
        {
            SetPixel(x, y, Color.clear);
            return;
        }
        var k = d.a * (1f - c.a);
        SetPixel(x, y, new Color((c.r * c.a + d.r * k) / outA, (c.g * c.a + d.g * k) / outA, (c.b * c.a + d.b * k) / outA, outA));
    }

    public void Fill(Color c)
    {
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++) SetPixel(x, y, c);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Writes the picture as a PNG (works without a window).</summary>
    public unsafe bool ExportPng(string path)
    {
        fixed (byte* p = pixels)
        {
            var img = new Raylib_cs.Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.ExportImage(img, path);
        }
    }

    /// <summary>Reads a PNG (works without a window); null when the file is missing or not a picture.</summary>
    public static unsafe PixelImage? LoadPng(string path)
    {
        if (!File.Exists(path)) return null;
        var img = Raylib.LoadImage(path);
        if (img.Data == null || img.Width <= 0 || img.Height <= 0) return null;
        try
        {
            Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
            var result = new PixelImage(img.Width, img.Height);
            new ReadOnlySpan<byte>(img.Data, result.pixels.Length).CopyTo(result.pixels);
            return result;
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    /// <summary>The GPU texture, uploaded on first use; false while no window exists.</summary>
    internal unsafe bool TryGetTexture(out Texture2D texture)
    {
        texture = _texture;
        if (_uploaded) return true;
        if (!EngineLoop.GraphicsAvailable || !Raylib.IsWindowReady()) return false;
        fixed (byte* p = pixels)
        {
            var img = new Raylib_cs.Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            _texture = Raylib.LoadTextureFromImage(img);
        }
        // Mipmaps keep icons drawn smaller than their pixels smooth; bilinear alone shimmers.
        Raylib.GenTextureMipmaps(ref _texture);
        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
        _uploaded = true;
        texture = _texture;
        return true;
    }
}
