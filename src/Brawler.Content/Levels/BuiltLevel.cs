using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>What the level builder made of a stage, for the scene's own checks and for tests.</summary>
public sealed class BuiltLevel
{
    public GameObject Root = null!;
    public LevelInit LevelInit = null!;
    public PlayerSpawnPoint SpawnPoint = null!;
    public EnemyWaveSystem? Waves;
    public readonly List<BoxCollider> WaveWalls = new();
    public readonly List<BoxCollider> Ground = new();
    public readonly List<KillBox> KillBoxes = new();
    public readonly List<BreakableObject> Props = new();
    public readonly List<GameObject> Pickups = new();
    public CameraFollow? Camera;
}
