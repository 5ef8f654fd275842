namespace Brawler.Engine;

/// <summary>Biquad filter responses of <see cref="Signal.Filter"/>.</summary>
public enum FilterType
{
    LowPass,
    HighPass,
    /// <summary>Band-pass with 0 dB at the centre frequency.</summary>
    BandPass,
}
