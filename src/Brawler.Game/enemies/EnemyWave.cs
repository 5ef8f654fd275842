namespace Brawler.Game;

/// <summary>One wave of a level: its enemies and the wall at the end of its arena.</summary>
[DeepCopy]
public class EnemyWave
{
    public string WaveName = "Wave";
    // AreaCollider (the wall's box collider) is declared once physics is in main.
    public List<GameObject> EnemyList = new();
}
