namespace Brawler.Engine;

/// <summary>Whether a message with no receiving method is reported.</summary>
public enum SendMessageOptions
{
    RequireReceiver = 0,
    DontRequireReceiver = 1,
}
