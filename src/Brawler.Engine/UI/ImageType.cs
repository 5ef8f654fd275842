namespace Brawler.Engine;

/// <summary>How an <see cref="Image"/> fills its rectangle with its sprite.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch (rounded panels, bars).</summary>
    Sliced = 1,

    /// <summary>Only a part shown, by <see cref="Image.fillAmount"/> along <see cref="Image.fillMethod"/> (bars, gauges).</summary>
    Filled = 3,
}
