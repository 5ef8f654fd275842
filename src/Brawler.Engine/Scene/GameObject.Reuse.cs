namespace Brawler.Engine;

public sealed partial class GameObject
{
    private bool _reuseCopies;

    /// <summary>The template these copies were made from, when its copies are kept for reuse.</summary>
    [NoClone] internal GameObject? pooledFrom;

    /// <summary>
    /// On a template root: copies destroyed later are kept and handed out again by Instantiate, set up exactly as a
    /// fresh copy (for short-lived effects made many times a fight). Nothing may hold a copy after destroying it.
    /// </summary>
    public bool reuseCopies
    {
        get => _reuseCopies;
        set => _reuseCopies = value;
    }
}
