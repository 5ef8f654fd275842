using Brawler.Engine;

namespace Brawler.Content;

/// <summary>A word bent in neon tubes of one colour (<see cref="NeonSign"/> knows the letters).</summary>
public sealed record NeonWord(string Text, Color Tube)
{
    public static readonly NeonWord None = new("", Color.white);

    public bool IsEmpty => Text.Length == 0;
}
