namespace Brawler.Engine;

/// <summary>What the figure wears on top: decides whether the arms show skin or sleeve.</summary>
public enum TopStyle
{
    /// <summary>Short sleeves: upper arms half covered, forearms bare.</summary>
    TShirt = 0,

    /// <summary>No sleeves: bare arms (brutes, punks).</summary>
    Vest = 1,

    /// <summary>Long sleeves down to the wrists, with an open collar in the accent colour.</summary>
    Jacket = 2,
}
