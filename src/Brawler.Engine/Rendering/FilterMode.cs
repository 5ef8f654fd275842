namespace Brawler.Engine;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum FilterMode
{
    /// <summary>Nearest pixel: crisp blocks (pixel-art signs).</summary>
    Point = 0,

    /// <summary>Blend of the four nearest pixels.</summary>
    Bilinear = 1,

    /// <summary>Bilinear with blending between mipmap levels: the calmest look on ground seen at a slant.</summary>
    Trilinear = 2,
}
