namespace Brawler.Engine;

/// <summary>How a <see cref="Glide"/> moves from its start to its end value.</summary>
public enum GlideCurve
{
    /// <summary>Equal ratios in equal times: what the ear hears as an even pitch or cutoff sweep.</summary>
    Exponential,
    Linear,
}
