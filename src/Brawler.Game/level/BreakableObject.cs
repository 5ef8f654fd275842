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

    protected override void Start() => gameObject.layer = LayerMask.NameToLayer("DestroyableObject");

    // Every hit repeats everything: a prop that stays can spill debris and items on every hit.
    public void Hit(DamageObject attack)
    {
        var pos = transform.position;
        if (!string.IsNullOrEmpty(hitSFX)) GlobalAudio.PlaySFXAtPosition(hitSFX, pos);

        if (destroyedGO)
        {
            var debris = Instantiate(destroyedGO!, pos, destroyedGO!.transform.rotation);
            if (orientToImpactDir && attack.inflictor)
            {
                // The debris flies off on the side away from the attacker; straight above counts as +1.
                var s = attack.inflictor!.transform.position.X - pos.X < 0f ? -1f : 1f;
                debris.transform.rotation = Quat.LookRotation(new Vector3(0f, 0f, s));
            }
        }

        if (spawnItem)
        {
            var r = Random.Range(0, 100);
            if (spawnChance > r)
            {
                var item = Instantiate(spawnItem!, pos, spawnItem!.transform.rotation);
                var body = item.GetComponent<Rigidbody>();
                if (body is not null) body.velocity = new Vector3(0f, 8f, 0f);
            }
        }

        if (destroyOnHit) Destroy(gameObject);
    }
}
