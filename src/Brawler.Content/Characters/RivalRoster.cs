using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The heroes as opponents: one rival per hero of the roster, built by one rule from the hero's record, wearing the
/// hero's own figure and fighting with the hero's own punch and kick combos, cut from the hero's clips. The template
/// is "Rival" and the hero's name ("RivalRocco", "RivalJade"...); the health bar shows the hero's name.
/// </summary>
public static class RivalRoster
{
    public const string Prefix = "Rival";

    /// <summary>The hero attacks a rival throws, in its order: the punch combo, then the kick combo.</summary>
    private static readonly string[] Moves =
    {
        AnimParams.Punch1, AnimParams.Punch2, AnimParams.Punch3, AnimParams.Kick1, AnimParams.Kick2, AnimParams.Kick3,
    };

    public static readonly IReadOnlyList<EnemyKind> kinds = Build();

    /// <summary>The template name of the rival made from <paramref name="hero"/>.</summary>
    public static string TemplateOf(HeroProfile hero) => Prefix + hero.look.name;

    private static EnemyKind[] Build()
    {
        var list = new EnemyKind[HeroRoster.heroes.Count];
        for (var i = 0; i < list.Length; i++) list[i] = From(HeroRoster.heroes[i]);
        return list;
    }

    /// <summary>The rival of one hero: its look and stance, a little slower on its feet than the player's hero, and its moves.</summary>
    public static EnemyKind From(HeroProfile hero) => new()
    {
        resourceName = TemplateOf(hero),
        label = hero.displayName,
        fixedName = hero.displayName,
        look = hero.look.Clone(),
        stance = hero.stance.Clone(),
        radius = 0.35f * MathF.Sqrt(hero.look.bulk),
        height = hero.look.height,
        maxHp = hero.maxHp + 30,
        walkSpeed = hero.walkSpeed * 0.75f,
        walkBackwardSpeed = hero.walkSpeed * 0.5f,
        attackInterval = 0.9f,
        attackRangeDistance = 1.3f,
        defendChance = 30f,
        knockdownTimeout = 0.5f,
        attacks = (f, clips) => MoveSet(f, clips, hero),
    };

    /// <summary>
    /// The hero's own combos as a rival's attack list: the clips the hero plays, hit boxes and damage as the hero's,
    /// scaled by its punch and kick power; the combo enders knock down as the hero's do.
    /// </summary>
    private static DamageObject[] MoveSet(FighterPoses f, ClipSet clips, HeroProfile hero)
    {
        var heroClips = HeroTemplate.MakeMoves(f).clips;
        foreach (var move in Moves) clips.Add(heroClips[move]);
        int Punch(int damage) => Math.Max(1, (int)MathF.Round(damage * hero.punchPower));
        int Kick(int damage) => Math.Max(1, (int)MathF.Round(damage * hero.kickPower));
        return new[]
        {
            AttackRecords.For(clips[AnimParams.Punch1], Punch(3), "PunchHit", reach: 0.8f, height: 1.25f),
            AttackRecords.For(clips[AnimParams.Punch2], Punch(4), "PunchHit", reach: 0.85f, height: 1.25f),
            AttackRecords.For(clips[AnimParams.Punch3], Punch(7), "HeavyHit", reach: 0.75f, height: 1.35f, knockDown: true),
            AttackRecords.For(clips[AnimParams.Kick1], Kick(4), "KickHit", reach: 0.9f, height: 1.0f),
            AttackRecords.For(clips[AnimParams.Kick2], Kick(5), "KickHit", reach: 0.95f, height: 1.15f),
            AttackRecords.For(clips[AnimParams.Kick3], Kick(8), "HeavyHit", reach: 1.0f, height: 1.1f, size: 1.1f, knockDown: true),
        };
    }
}
