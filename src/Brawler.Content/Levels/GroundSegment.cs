namespace Brawler.Content;

/// <summary>
/// A stretch of walkable ground along the level, from <see cref="FromX"/> (its left end on screen, the larger x)
/// to <see cref="ToX"/> (the smaller x). Space between two segments is a gap that something can fall into.
/// </summary>
public sealed record GroundSegment(float FromX, float ToX, float TopY = 0f)
{
    public float Length => FromX - ToX;
}
