namespace Brawler.Game;

/// <summary>
/// The enemy's brain: every frame it measures the distance to its target, sorts it into a range band and,
/// by its tactic, walks in, keeps its distance, stands or attacks.
/// </summary>
public class EnemyAI : EnemyActions
{
    public bool enableAI;
    public List<UnitStateId> activeAIStates = new() { UnitStateId.IDLE, UnitStateId.WALK };

    public void Death()
    {
    }

    public void SetEnemyTactic(EnemyTactic tactic) => enemyTactic = tactic;
}
