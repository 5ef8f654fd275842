using Brawler.Engine;

namespace Brawler.Content;

/// <summary>One colouring of an enemy kind: the gang's clothes in other shades, the build and face unchanged.</summary>
public sealed record EnemyPalette(Color Top, Color Accent, Color Bottom, Color Hair, Color? Skin = null)
{
    /// <summary>The kind's look in these colours.</summary>
    public RigStyle Dress(RigStyle look)
    {
        var s = look.Clone();
        s.top = Top;
        s.accent = Accent;
        s.bottom = Bottom;
        s.hair = Hair;
        if (Skin is { } skin) s.skin = skin;
        s.name = look.name + "/" + Top.ToString();
        return s;
    }
}
