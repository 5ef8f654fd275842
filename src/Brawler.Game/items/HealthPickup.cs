namespace Brawler.Game;

/// <summary>A health item: heals any hero that comes within reach, at once.</summary>
public class HealthPickup : Behaviour
{
    public int RestoreHP = 1;
    public string pickupSFX = "";
    public GameObject? pickupEffect;
    public float pickUpRange = 1f;

    public void GiveHealthToPlayer(GameObject player) { }
}
