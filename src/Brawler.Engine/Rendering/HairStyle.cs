namespace Brawler.Engine;

/// <summary>Hair shapes the rig builder knows.</summary>
public enum HairStyle
{
    Bald = 0,
    Short = 1,
    Spiky = 2,
    Mohawk = 3,
    Long = 4,
    Cap = 5,
}
