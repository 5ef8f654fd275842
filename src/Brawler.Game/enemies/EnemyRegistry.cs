namespace Brawler.Game;

/// <summary>
/// The enemies in play, game-wide. Decides who attacks (tactic ENGAGE) and who keeps a medium distance,
/// so that only a few enemies press the player at once.
/// </summary>
public static class EnemyRegistry
{
    /// <summary>Every enemy, in the order they started; an enemy leaves it when it dies.</summary>
    public static List<GameObject> enemyList = new();

    /// <summary>The members of <see cref="enemyList"/> that still exist and are active.</summary>
    public static List<GameObject> activeEnemyList = new();

    public static void RefreshActiveEnemies()
    {
    }

    public static int GetMaxAttackers() => 3;

    public static void SetEnemyTactics()
    {
    }

    public static void RemoveEnemy(GameObject enemy)
    {
    }

    public static void SetAsAttacker(GameObject enemy)
    {
    }

    public static void DisableAllEnemyAI()
    {
    }

    public static void StopAllEnemies()
    {
    }

    internal static void ResetForTests()
    {
        enemyList.Clear();
        activeEnemyList.Clear();
    }
}
