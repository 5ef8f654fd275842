namespace Brawler.Game;

/// <summary>How an enemy approaches its target; only <see cref="ENGAGE"/> walks all the way in.</summary>
public enum EnemyTactic
{
    ENGAGE = 0,
    KEEPCLOSEDISTANCE = 1,
    KEEPMEDIUMDISTANCE = 2,
    KEEPFARDISTANCE = 3,
    STANDSTILL = 4,
}
