using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>Something to hit: keeps every attack that reaches it.</summary>
public sealed class TargetDummy : Behaviour, Damageable
{
    public readonly List<DamageObject> hits = new();

    public void Hit(DamageObject attack) => hits.Add(attack);
}
