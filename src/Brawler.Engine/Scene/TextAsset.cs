namespace Brawler.Engine;

/// <summary>A named piece of text held by the resources (name lists and the like).</summary>
public sealed class TextAsset
{
    public TextAsset(string name, string text)
    {
        this.name = name;
        this.text = text;
    }

    public string name { get; }

    public string text { get; }
}
