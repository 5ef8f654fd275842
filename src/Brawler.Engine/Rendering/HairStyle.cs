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

    /// <summary>A big round ball of hair sitting back on the head.</summary>
    Afro = 6,

    /// <summary>Short on top, tied high at the back into a tail.</summary>
    Ponytail = 7,

    /// <summary>Two round buns on the crown.</summary>
    Buns = 8,

    /// <summary>Bald with a knot of hair on the crown.</summary>
    TopKnot = 9,

    /// <summary>Short with a tall roll of hair over the forehead.</summary>
    Quiff = 10,

    /// <summary>Short at the sides, standing up in a tall flat block on top.</summary>
    FlatTop = 11,
}
