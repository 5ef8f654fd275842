namespace Brawler.Engine;

/// <summary>What an <see cref="AnimationCurve"/> reads outside its first and last key.</summary>
public enum CurveWrapMode
{
    /// <summary>Holds the end key's value.</summary>
    Clamp = 0,

    /// <summary>Repeats the curve.</summary>
    Loop = 1,

    /// <summary>Plays the curve forwards, then backwards, and so on.</summary>
    PingPong = 2,
}
