namespace Brawler.Game;

/// <summary>How hard the enemies fight. NORMAL is the game as tuned; the other two scale the enemies' numbers.</summary>
public enum Difficulty
{
    EASY = 0,
    NORMAL = 1,
    HARD = 2,
}
