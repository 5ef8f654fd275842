namespace Brawler.Engine;

/// <summary>How a transparent material or a particle system mixes with what is behind it.</summary>
public enum BlendMode
{
    /// <summary>Ordinary see-through: colour over the background by its alpha.</summary>
    Alpha = 0,

    /// <summary>Adds light (sparks, flashes, glows); alpha scales the amount.</summary>
    Additive = 1,
}
