using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Registers the fighters and everything they use: the hero templates ("Hero" first, then the rest of the roster),
/// the enemy templates (the street kinds, the bosses and a rival for every hero), "EnemyNames.txt", the combat
/// effects and the items (health, the weapons lying about, their in-hand objects and the projectiles). Templates are
/// built on first load.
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
        foreach (var kind in EnemyRoster.all)
        {
            var k = kind;
            Resources.RegisterFactory(k.resourceName, () => EnemyTemplate.Build(k, names));
        }
    }
}
