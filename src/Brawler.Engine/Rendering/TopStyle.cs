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

    /// <summary>Long sleeves with cuffs, a hood lying behind the neck, drawstrings and a front pocket in the accent colour.</summary>
    Hoodie = 3,

    /// <summary>A martial-arts jacket: wide sleeves to mid forearm, crossed lapels and a belt in the accent colour.</summary>
    Gi = 4,

    /// <summary>Nothing on top: a bare torso in the skin colour (the top colour is left to the portrait's backdrop).</summary>
    Bare = 5,
}
