namespace Brawler.Engine;

/// <summary>Where a finger is in its life: it lands (Began), moves or rests, and lifts (Ended) or is lost (Canceled).</summary>
public enum TouchPhase
{
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}
