namespace Brawler.Engine;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum FilterMode
{
    /// <summary>Nearest pixel: crisp blocks (pixel-art signs).</summary>
    Point = 0,

    /// <summary>Blend of the four nearest pixels.</summary>
    Bilinear = 1,

    /// <summary>
    /// Bilinear on mipmaps: calm on ground seen at a slant. The nearest mip level is used rather than a blend of
    /// two (half the texture reads, which counts on a software rasteriser).
    /// </summary>
    Mipmapped = 2,
}
