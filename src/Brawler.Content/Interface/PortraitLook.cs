using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// What a HUD portrait shows of a fighter: the palette of the figure and the few features that tell heroes
/// apart at a glance. The defaults are the starting hero.
/// </summary>
public sealed class PortraitLook
{
    public Color skin = Color.Hex("#E0A57E");
    public Color hair = Color.Hex("#3A2414");
    public Color top = Color.Hex("#2F6FD6");
    public Color accent = Color.Hex("#E8402A");
    public Color eyes = Color.Hex("#2A1E1A");

    public PortraitHair hairStyle = PortraitHair.Spiky;

    /// <summary>A collar in the accent colour (jackets); otherwise a round neckline.</summary>
    public bool collar = true;

    /// <summary>A band round the forehead in the accent colour, its knot tails flying behind.</summary>
    public bool headband = true;

    public bool beard;

    /// <summary>Frown lines: enemies and grim heroes.</summary>
    public bool angryBrows;

    /// <summary>A copy to vary from.</summary>
    public PortraitLook Clone() => (PortraitLook)MemberwiseClone();
}
