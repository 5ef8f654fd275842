namespace Brawler.Engine;

/// <summary>
/// An RGBA picture kept on the CPU (row 0 is the bottom, as texture coordinates run) and uploaded to the GPU on the
/// first draw that uses it. Textures repeat outside 0..1. For opaque materials the alpha channel is a glow mask:
/// pixels with alpha below 255 can light themselves (lit windows on a facade) when the material asks for it.
/// </summary>
public sealed class Texture
{
    public Texture(int width, int height, string name = "Texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a texture needs at least one pixel");
        this.width = width;
        this.height = height;
        this.name = name;
        pixels = new Color32[width * height];
    }

    public string name;

    public int width { get; }

    public int height { get; }

    /// <summary>Row-major pixels, row 0 at the bottom. Call <see cref="Apply"/> after editing.</summary>
    public Color32[] pixels { get; }

    public FilterMode filterMode = FilterMode.Mipmapped;

    /// <summary>Bumped by <see cref="Apply"/>; the GPU copy is refreshed when it lags behind.</summary>
    internal int Version { get; private set; }

    /// <summary>GPU data owned by the backend (null until the first draw).</summary>
    internal object? GpuHandle { get; set; }

    /// <summary>The pixel at (x, y), wrapping around outside the picture.</summary>
    public Color32 GetPixel(int x, int y) => pixels[Wrap(y, height) * width + Wrap(x, width)];

    /// <summary>Sets the pixel at (x, y), wrapping around outside the picture.</summary>
    public void SetPixel(int x, int y, Color32 c) => pixels[Wrap(y, height) * width + Wrap(x, width)] = c;

    /// <summary>Fills a rectangle (wrapping around the edges).</summary>
    public void FillRect(int x, int y, int w, int h, Color32 c)
    {
        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++)
                SetPixel(x + i, y + j, c);
    }

    /// <summary>Marks the pixels as changed so the next draw uploads them.</summary>
    public void Apply() => Version++;

    /// <summary>Frees the GPU copy (the pixels stay).</summary>
    public void ReleaseGpu() => Graphics.ReleaseTexture(this);

    private static int Wrap(int v, int n)
    {
        v %= n;
        return v < 0 ? v + n : v;
    }
}
