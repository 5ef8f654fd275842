namespace Brawler.Game;

/// <summary>The hero's current state (enemies keep theirs in <c>EnemyActions.enemyState</c>).</summary>
public class UnitState : Behaviour
{
    public UnitStateId currentState = UnitStateId.IDLE;

    public void SetState(UnitStateId state) => currentState = state;
}
