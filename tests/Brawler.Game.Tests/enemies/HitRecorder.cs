namespace Brawler.Game.Tests;

/// <summary>A stand-in victim: remembers every attack that reached it.</summary>
public class HitRecorder : Behaviour, Damageable
{
    public readonly List<DamageObject> hits = new();

    public void Hit(DamageObject attack) => hits.Add(attack);
}
