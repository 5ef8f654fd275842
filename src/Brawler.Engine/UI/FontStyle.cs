namespace Brawler.Engine;

/// <summary>The face a <see cref="Text"/> uses when its font is one of the default system fonts.</summary>
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
}
