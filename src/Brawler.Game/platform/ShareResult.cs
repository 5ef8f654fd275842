namespace Brawler.Game;

/// <summary>How a share ended, as the share sheet reports it.</summary>
public enum ShareResult
{
    /// <summary>The sheet could not tell whether anything was shared.</summary>
    UNKNOWN,
    SHARED,
    NOTSHARED,
}
