namespace Brawler.Engine;

/// <summary>Sizes a child wants from its layout group; a negative value means "not set" (use the child's own size).</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>Leave this child where it is; the group places only the others.</summary>
    public bool ignoreLayout;

    public float preferredWidth = -1f;
    public float preferredHeight = -1f;

    /// <summary>Share of the free space a controlling group gives this child (0 = none).</summary>
    public float flexibleWidth = -1f;
    public float flexibleHeight = -1f;
}
