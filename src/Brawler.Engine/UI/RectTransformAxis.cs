namespace Brawler.Engine;

/// <summary>An axis of a <see cref="RectTransform"/>.</summary>
public enum RectTransformAxis
{
    Horizontal = 0,
    Vertical = 1,
}
