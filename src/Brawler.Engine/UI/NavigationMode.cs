namespace Brawler.Engine;

/// <summary>How a selectable finds its neighbours.</summary>
[Flags]
public enum NavigationMode
{
    /// <summary>No keyboard or pad navigation to or from it.</summary>
    None = 0,

    /// <summary>Automatic, left and right only.</summary>
    Horizontal = 1,

    /// <summary>Automatic, up and down only.</summary>
    Vertical = 2,

    /// <summary>The nearest selectable in the pressed direction.</summary>
    Automatic = 3,

    /// <summary>The neighbours set in <see cref="Navigation"/>.</summary>
    Explicit = 4,
}
