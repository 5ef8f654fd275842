namespace Brawler.Game;

/// <summary>One wave of a level: its enemies and the wall at the end of its arena.</summary>
[DeepCopy]
public class EnemyWave
{
    public string WaveName = "Wave";
    public BoxCollider? AreaCollider;
    public List<GameObject> EnemyList = new();
}
