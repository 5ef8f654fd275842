namespace Brawler.Engine;

/// <summary>The identity of a scene in the scene list.</summary>
public readonly record struct Scene(string name, int buildIndex)
{
    public bool IsValid() => buildIndex >= 0;
}
