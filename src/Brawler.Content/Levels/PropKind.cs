namespace Brawler.Content;

/// <summary>The breakable street furniture a level can be dressed with.</summary>
public enum PropKind
{
    Crate,
    Barrel,
    TrashBin,
}
