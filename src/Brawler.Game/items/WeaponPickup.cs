namespace Brawler.Game;

/// <summary>
/// A weapon lying in the level. It tells a hero when it comes into or leaves reach ("ItemInRange",
/// "ItemOutOfRange"); the hero picks it up on command, which hands the weapon over and removes the pickup.
/// </summary>
public class WeaponPickup : Behaviour
{
    public Weapon weapon = new();
    public string SFX = "";
    public GameObject? pickupEffect;
    public float pickUpRange = 1f;

    // The heroes present when the pickup starts; a hero that arrives later is never considered.
    [NoClone] private GameObject[] players = Array.Empty<GameObject>();
    [NoClone] private GameObject? playerInRange;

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
            var d = Vector3.Distance(p.transform.position, position);
            if (d < pickUpRange && playerInRange == null)
            {
                playerInRange = p;
                p.SendMessage("ItemInRange", gameObject, SendMessageOptions.DontRequireReceiver);
                return;
            }
            // Only the hero that was told "ItemInRange" is told it has left: another hero standing far off
            // must not clear it, or the first one would never hear it walked away and could pick up from afar.
            if (d > pickUpRange && playerInRange != null && p == playerInRange)
            {
                p.SendMessage("ItemOutOfRange", gameObject, SendMessageOptions.DontRequireReceiver);
                playerInRange = null;
            }
        }
    }

    /// <summary>The hero picks this up (message from its pick-up step, with the hero's object).</summary>
    public void OnPickup(GameObject player)
    {
        if (pickupEffect != null) Instantiate(pickupEffect, transform.position, Quaternion.Identity);
        GlobalAudio.PlaySFX(SFX);
        GiveWeaponToPlayer(player);
        Destroy(gameObject);
    }

    public void GiveWeaponToPlayer(GameObject player)
    {
        var combat = player != null ? player.GetComponent<PlayerCombat>() : null;
        if (combat != null) combat.equipWeapon(weapon);
    }
}
