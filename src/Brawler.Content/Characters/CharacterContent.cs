using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Registers the fighters and everything they use: the hero templates ("Hero" first, then the rest of the roster),
/// the enemy templates ("EnemyBrawler", "EnemyKicker", "EnemyHeavy"), "EnemyNames.txt", the combat effects and the
/// items ("HealthItem", "WeaponPipe", "PipeInHand", "Projectile"). Templates are built on first load.
/// </summary>
public static class CharacterContent
{
    public static void Register()
    {
        EffectTemplates.Register();
        ItemTemplates.Register();
        var names = EnemyNames.Asset();
        Resources.Register(EnemyNames.ResourceName, names);
        foreach (var hero in HeroRoster.heroes)
        {
            var profile = hero;
            Resources.RegisterFactory(profile.resourceName, () => HeroTemplate.Build(profile));
        }
        foreach (var kind in EnemyRoster.kinds)
        {
            var k = kind;
            Resources.RegisterFactory(k.resourceName, () => EnemyTemplate.Build(k, names));
        }
    }
}
