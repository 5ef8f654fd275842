namespace Brawler.Game;

/// <summary>Sits on an opened wall: the player walking through it starts the next wave.</summary>
public class AreaColliderTrigger : Behaviour
{
    public EnemyWaveSystem? EnemyWaveSystem;
}
