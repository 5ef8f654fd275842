namespace Brawler.Engine;

/// <summary>How a <see cref="Gradient"/> fills between keys.</summary>
public enum GradientMode
{
    /// <summary>Linear blend between neighbouring keys.</summary>
    Blend = 0,

    /// <summary>Steps: a time takes the value of the first key at or after it.</summary>
    Fixed = 1,
}
