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

    /// <summary>
    /// Adds an enemy as it starts. Entries of enemies that are gone without dying (a kill box, or the scene they were
    /// in was unloaded) are dropped first: they would count as enemies in play and push the newcomer's place in
    /// the line-up (and so its depth) out of where it belongs.
    /// </summary>
    public static void AddEnemy(GameObject enemy)
    {
        enemyList.RemoveAll(static e => !e);
        enemyList.Add(enemy);
    }

    // The body of each entry of activeEnemyList, looked up when the list is rebuilt: every enemy asks after all the
    // others every frame (its place in the line-up, whether it is crowded), and a component search per pair was most
    // of a frame in a large crowd.
    private static readonly List<EnemyActions?> activeActions = new();

    public static void RefreshActiveEnemies()
    {
        activeEnemyList.Clear();
        activeActions.Clear();
        foreach (var enemy in enemyList)
        {
            if (!enemy || !enemy.activeInHierarchy) continue;
            activeEnemyList.Add(enemy);
            activeActions.Add(enemy.GetComponent<EnemyActions>());
        }
    }

    /// <summary>
    /// The <see cref="EnemyActions"/> of <paramref name="enemy"/>, the entry at <paramref name="index"/> of
    /// <see cref="activeEnemyList"/>: the same answer as <c>GetComponent</c>, from the lookup kept with the list while
    /// it still holds (the list is public and may have been changed since, the component destroyed).
    /// </summary>
    public static EnemyActions? ActionsOf(int index, GameObject enemy)
    {
        if ((uint)index < (uint)activeActions.Count)
        {
            var e = activeActions[index];
            if (e && ReferenceEquals(e!.gameObject, enemy)) return e;
        }
        return enemy.GetComponent<EnemyActions>();
    }

    /// <summary>The wave system's limit, or 3 in a scene without one.</summary>
    public static int GetMaxAttackers()
    {
        var waves = EngineObject.FindObjectOfType<EnemyWaveSystem>();
        return DifficultyScale.Attackers(waves ? waves!.MaxAttackers : 3, DifficultyScale.Current);
    }

    /// <summary>The first enemies in start order engage, all others keep a medium distance.</summary>
    public static void SetEnemyTactics()
    {
        RefreshActiveEnemies();
        for (var i = 0; i < activeEnemyList.Count; i++)
        {
            var ai = activeEnemyList[i].GetComponent<EnemyAI>();
            if (ai is null) continue;
            ai.SetEnemyTactic(i < GetMaxAttackers() ? EnemyTactic.ENGAGE : EnemyTactic.KEEPMEDIUMDISTANCE);
        }
    }

    public static void RemoveEnemy(GameObject enemy)
    {
        enemyList.Remove(enemy);
        SetEnemyTactics();
    }

    /// <summary>An enemy the player hits joins the fight; the earliest-started other enemy steps back.</summary>
    public static void SetAsAttacker(GameObject enemy)
    {
        var ai = enemy ? enemy.GetComponent<EnemyAI>() : null;
        if (ai is null) return;
        ai.SetEnemyTactic(EnemyTactic.ENGAGE);

        foreach (var other in activeEnemyList)
        {
            // The list is not rebuilt here, so it can hold an enemy that has gone since; that one is passed over.
            if (!other || other == enemy) continue;
            var otherAI = other.GetComponent<EnemyAI>();
            if (otherAI is null) continue;
            otherAI.SetEnemyTactic(EnemyTactic.KEEPMEDIUMDISTANCE);
            break;
        }
    }

    public static void DisableAllEnemyAI()
    {
        RefreshActiveEnemies();
        foreach (var enemy in activeEnemyList)
        {
            var ai = enemy.GetComponent<EnemyAI>();
            if (ai is not null) ai.enableAI = false;
        }
    }

    /// <summary>The player has died: every enemy stops and the registry starts empty.</summary>
    public static void StopAllEnemies()
    {
        DisableAllEnemyAI();
        enemyList.Clear();
    }

    internal static void ResetForTests()
    {
        enemyList.Clear();
        activeEnemyList.Clear();
        activeActions.Clear();
    }
}
