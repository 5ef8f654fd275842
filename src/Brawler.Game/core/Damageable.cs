namespace Brawler.Game;

/// <summary>Anything an attack can reach: the hero, enemies, breakable props, the training dummy.</summary>
public interface Damageable
{
    void Hit(DamageObject attack);
}
