using System.Collections;

namespace Brawler.Game;

/// <summary>Drops an item when its unit dies.</summary>
public class SpawnItemOnDestroy : Behaviour
{
    public GameObject? itemToSpawn;
    public Vector3 SpawnOffset = new(0f, 1.5f, 0f);
    public float spawnUpForce = 5f;

    private bool _dropped;

    /// <summary>The "Death" message of the unit's health system.</summary>
    public void Death()
    {
        // "Death" comes again with every damaging call at 0 hp; the unit drops its item once.
        if (_dropped || !itemToSpawn) return;
        _dropped = true;
        StartCoroutine(SpawnItem());
    }

    private IEnumerator SpawnItem()
    {
        var item = Instantiate(itemToSpawn!, transform.position + SpawnOffset, itemToSpawn!.transform.rotation);
        yield return new WaitForFixedUpdate();
        if (!item) yield break;
        var body = item.GetComponent<Rigidbody>();
        if (body is not null) body.velocity = new Vector3(0f, spawnUpForce, 0f);
    }
}
