namespace Brawler.Game;

/// <summary>
/// A thrown or fired object: flies straight along the level and hits the units it passes. The hero's shots hit
/// "Enemy"; an enemy's knife or bolt is launched with <see cref="targetTag"/> "Player" and hits the hero, who can
/// guard it like any blow from the thrower.
/// </summary>
public class Projectile : Behaviour
{
    public float speed = 10f;
    public string targetTag = "Enemy";
    public Direction direction;
    public bool destroyOnHit;
    public GameObject? EffectOnSpawn;

    private DamageObject? damage;

    public void SetDamage(DamageObject? d) => damage = d;

    protected override void Start()
    {
        var rb = GetComponent<Rigidbody>();
        if (rb != null) rb.velocity = new Vector3(speed * (int)direction, 0f, 0f);
        var col = GetComponent<Collider>();
        if (col != null) col.isTrigger = true;
        transform.rotation = direction == Direction.Right ? Quat.Euler(0f, 180f, 0f) : Quaternion.Identity;
        if (EffectOnSpawn != null) Instantiate(EffectOnSpawn, transform.position, Quaternion.Identity);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A shot fired without a weapon carries no attack; it has nothing to deal, so it hits nobody and flies on.
        if (damage == null) return;
        if (!other.CompareTag(targetTag)) return;
        var victim = other.gameObject.GetComponent<Damageable>();
        if (victim == null) return;
        victim.Hit(damage);
        if (destroyOnHit) Destroy(gameObject);
    }
}
