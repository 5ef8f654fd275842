namespace Brawler.Game;

/// <summary>Sits on an opened wall: the player walking through it starts the next wave.</summary>
public class AreaColliderTrigger : Behaviour
{
    public EnemyWaveSystem? EnemyWaveSystem;

    protected override void OnTriggerEnter(Collider other)
    {
        // Enemies and thrown objects pass through the opened wall without starting anything.
        if (!other.gameObject.CompareTag("Player")) return;
        if (EnemyWaveSystem) EnemyWaveSystem!.StartNewWave();
        Destroy(gameObject);
    }
}
