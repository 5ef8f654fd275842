namespace Brawler.Game;

/// <summary>A weapon lying in the level: tells the nearest hero when it is in reach and hands the weapon over on pick-up.</summary>
public class WeaponPickup : Behaviour
{
    public Weapon weapon = new();
    public string SFX = "";
    public GameObject? pickupEffect;
    public float pickUpRange = 1f;

    public void OnPickup(GameObject player) { }
    public void GiveWeaponToPlayer(GameObject player) { }
}
