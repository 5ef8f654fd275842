namespace Brawler.Game;

/// <summary>A prop that reacts to hits: sound, debris, maybe an item, maybe gone.</summary>
public class BreakableObject : Behaviour, Damageable
{
    public string hitSFX = "";
    public GameObject? destroyedGO;
    public bool orientToImpactDir;
    public GameObject? spawnItem;
    public float spawnChance = 100f;
    public bool destroyOnHit;

    public void Hit(DamageObject attack)
    {
    }
}
