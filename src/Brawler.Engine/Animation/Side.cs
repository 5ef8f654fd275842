namespace Brawler.Engine;

/// <summary>The figure's own left or right (its right is +X when it faces +Z).</summary>
public enum Side
{
    Left,
    Right,
}
