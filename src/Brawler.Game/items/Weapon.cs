namespace Brawler.Game;

/// <summary>
/// A weapon the hero can carry: its in-hand object, its attack, and how it wears out. Before pick-up
/// <see cref="playerHandPrefab"/> is the template of the in-hand object; once equipped it is the live copy.
/// </summary>
[DeepCopy]
public class Weapon
{
    private const int MaxUses = 1000;

    public string? weaponName;
    public GameObject? playerHandPrefab;
    public GameObject? WeaponEndState;
    public int timesToUse = 1;
    public WeaponWearMode degenerateType = WeaponWearMode.DEGENERATEONUSE;
    public DamageObject damageObject = new();
    public string useSound = "";
    public string breakSound = "";

    /// <summary>Counts one use (every weapon attack of a weapon that wears by use).</summary>
    public void WearOnUse() => timesToUse = Math.Clamp(timesToUse - 1, 0, MaxUses);

    /// <summary>After a weapon attack that hit something, whatever the wear mode.</summary>
    public void WearOnHit()
    {
        if (degenerateType == WeaponWearMode.DEGENERATEONHIT) timesToUse = Math.Clamp(timesToUse - 1, 0, MaxUses);
        // The last use left: the next hit sounds as the weapon breaking.
        if (timesToUse == 1) damageObject.hitSFX = breakSound;
    }

    /// <summary>What is left of the weapon appears where the in-hand object is.</summary>
    public void SpawnEndState()
    {
        if (WeaponEndState == null) return;
        var remains = EngineObject.Instantiate(WeaponEndState);
        if (playerHandPrefab != null) remains.transform.position = playerHandPrefab.transform.position;
    }
}
