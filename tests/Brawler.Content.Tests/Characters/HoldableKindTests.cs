/*
 * Builds one character from each listed template and compares its cannotBeHeld flag with the
 * expected value that Kinds pairs with the template name.
 */
using Brawler.Game;

namespace Brawler.Content.Tests.Characters;

/// <summary>Which enemies a hero can grab: every kind but the heavy and the bosses, rivals included.</summary>
public sealed class HoldableKindTests
{
    public static IEnumerable<object[]> Kinds()
    {
        // True only for "EnemyHeavy"; any other name in this roster expects false, so a new
        // ordinary enemy is covered without editing the test.
        foreach (var kind in EnemyRoster.kinds) yield return new object[] { kind.resourceName, kind.resourceName == "EnemyHeavy" };
        foreach (var kind in BossRoster.kinds) yield return new object[] { kind.resourceName, true };
        yield return new object[] { RivalRoster.kinds[0].resourceName, false };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_enemy_made_from_each_kind_says_whether_it_can_be_held(string template, bool cannotBeHeld)
    {
        using var t = new CharacterTestHost();
        var enemy = CharacterTestHost.Template(template);
        Assert.Equal(cannotBeHeld, enemy.GetComponent<EnemyActions>()!.cannotBeHeld);
    }
}
