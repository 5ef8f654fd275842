namespace Brawler.Game;

/// <summary>A health item: heals any hero that comes within reach, at once and without a command.</summary>
public class HealthPickup : Behaviour
{
    public int RestoreHP = 1;
    public string pickupSFX = "";
    public GameObject? pickupEffect;
    public float pickUpRange = 1f;

    // The heroes present when the item starts; a hero that arrives later is never considered.
    [NoClone] private GameObject[] players = Array.Empty<GameObject>();

    protected override void Start() => players = GameObject.FindGameObjectsWithTag("Player");

    /// <summary>Looks again for the heroes: a second player's hero joined after the item started.</summary>
    public void UpdatePlayers() => players = GameObject.FindGameObjectsWithTag("Player");

    protected override void LateUpdate()
    {
        var position = transform.position;
        for (var i = 0; i < players.Length; i++)
        {
            var p = players[i];
            if (p == null) continue;
            if (Vector3.Distance(p.transform.position, position) < pickUpRange) GiveHealthToPlayer(p);
        }
    }

    public void GiveHealthToPlayer(GameObject player)
    {
        var health = player.GetComponent<HealthSystem>();
        if (health != null) health.AddHealth(RestoreHP);
        else Debug.Log("No HealthSystem found on " + player.name);
        if (pickupEffect != null) Instantiate(pickupEffect, transform.position, Quaternion.Identity);
        if (pickupSFX.Length > 0) GlobalAudio.PlaySFXAtPosition(pickupSFX, transform.position);
        Destroy(gameObject);
    }
}
