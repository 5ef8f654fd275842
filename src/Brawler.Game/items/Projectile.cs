namespace Brawler.Game;

/// <summary>A thrown or fired object that flies straight along the level and hits the enemies it passes.</summary>
public class Projectile : Behaviour
{
    public float speed = 10f;
    public Direction direction;
    public bool destroyOnHit;
    public GameObject? EffectOnSpawn;

    public void SetDamage(DamageObject? d) { }
}
