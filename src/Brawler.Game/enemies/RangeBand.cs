namespace Brawler.Game;

/// <summary>How far an enemy is from its target, as the AI sorts it every frame.</summary>
public enum RangeBand
{
    ATTACKRANGE = 0,
    CLOSERANGE = 1,
    MIDRANGE = 2,
    FARRANGE = 3,
}
