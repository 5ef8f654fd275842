namespace Brawler.Engine;

/// <summary>What a <see cref="Text"/> does with lines wider than its rectangle.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Break lines between words to fit the width.</summary>
    Wrap = 0,

    /// <summary>Let lines run past the edges.</summary>
    Overflow = 1,
}
