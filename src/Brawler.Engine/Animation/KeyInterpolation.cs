namespace Brawler.Engine;

/// <summary>How a clip moves between its keys.</summary>
public enum KeyInterpolation
{
    /// <summary>
    /// A cubic through the keys: eases out of the first key and into the last, flows through the keys in
    /// between, never overshoots a key and holds still between two equal keys. The default.
    /// </summary>
    Smooth,

    /// <summary>Constant speed from key to key (slerp for rotations); sharp changes at every key.</summary>
    Linear,
}
