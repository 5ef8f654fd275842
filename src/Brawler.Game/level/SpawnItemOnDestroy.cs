namespace Brawler.Game;

/// <summary>Drops an item when its unit dies.</summary>
public class SpawnItemOnDestroy : Behaviour
{
    public GameObject? itemToSpawn;
    public Vector3 SpawnOffset = new(0f, 1.5f, 0f);
    public float spawnUpForce = 5f;

    public void Death()
    {
    }
}
