namespace Brawler.Game;

/// <summary>A weapon the hero can carry: its in-hand object, its attack, and how it wears out.</summary>
[DeepCopy]
public class Weapon
{
    public string? weaponName;
    public GameObject? playerHandPrefab;
    public GameObject? WeaponEndState;
    public int timesToUse = 1;
    public WeaponWearMode degenerateType = WeaponWearMode.DEGENERATEONUSE;
    public DamageObject damageObject = new();
    public string useSound = "";
    public string breakSound = "";

    public void WearOnUse() { }
    public void WearOnHit() { }
    public void SpawnEndState() { }
}
