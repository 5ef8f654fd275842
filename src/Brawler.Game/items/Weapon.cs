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

    /// <summary>
    /// Breaks there and then on the hit that takes its last use (a bottle smashed on a head), not at the end of a
    /// swing: swung at nothing, it stays in the hand. For a weapon that wears by hits.
    /// </summary>
    public bool breaksOnHit;

    /// <summary>Whether the hit just counted has used this weapon up, so that it breaks on it.</summary>
    public bool BrokenByHit => breaksOnHit && degenerateType == WeaponWearMode.DEGENERATEONHIT && timesToUse == 0;

    /// <summary>Whether a swing started now is this weapon's last, so that it breaks at the swing's end, hit or not.</summary>
    public bool LastSwing =>
        degenerateType == WeaponWearMode.DEGENERATEONUSE ? timesToUse == 0 : !breaksOnHit && timesToUse == 1;

    /// <summary>Counts one use (every weapon attack of a weapon that wears by use).</summary>
    public void WearOnUse() => timesToUse = Math.Clamp(timesToUse - 1, 0, MaxUses);

    /// <summary>After a weapon attack that hit something, whatever the wear mode.</summary>
    public void WearOnHit()
    {
        if (degenerateType == WeaponWearMode.DEGENERATEONHIT) timesToUse = Math.Clamp(timesToUse - 1, 0, MaxUses);
        // The last use left: the next hit sounds as the weapon breaking. One that breaks on that hit sounds its break
        // itself as it goes.
        if (timesToUse == 1 && !breaksOnHit) damageObject.hitSFX = breakSound;
    }

    /// <summary>What is left of the weapon appears where the in-hand object is.</summary>
    public void SpawnEndState()
    {
        if (WeaponEndState == null) return;
        var remains = EngineObject.Instantiate(WeaponEndState);
        if (playerHandPrefab != null) remains.transform.position = playerHandPrefab.transform.position;
    }
}
