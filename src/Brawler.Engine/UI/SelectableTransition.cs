namespace Brawler.Engine;

/// <summary>How a selectable shows its state.</summary>
public enum SelectableTransition
{
    None = 0,

    /// <summary>Tints the target graphic with the colour block and scales the element.</summary>
    ColorTint = 1,
}
