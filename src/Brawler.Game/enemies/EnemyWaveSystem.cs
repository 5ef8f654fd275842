namespace Brawler.Game;

/// <summary>
/// Runs a level's waves: keeps later waves' enemies switched off, opens the wall when a wave is beaten,
/// starts the next wave when the player walks through, and ends the level after the last one.
/// </summary>
public class EnemyWaveSystem : Behaviour
{
    public int MaxAttackers = 3;
    public EnemyWave[] EnemyWaves = Array.Empty<EnemyWave>();
    public int currentWave;
    public bool activateSlowMotionOnLastHit;
    public float effectDuration = 1.5f;
    public bool loadNewLevel;
    public string levelName = "";

    public void StartNewWave()
    {
    }

    public void SetEnemyTactics() => EnemyRegistry.SetEnemyTactics();

    public bool AllWavesDefeated() => false;
}
