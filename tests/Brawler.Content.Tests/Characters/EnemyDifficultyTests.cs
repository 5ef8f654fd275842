using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Characters;

/// <summary>The difficulty applied to the game's own enemies: NORMAL leaves every one exactly as made.</summary>
public sealed class EnemyDifficultyTests
{
    public static IEnumerable<object[]> Kinds()
    {
        foreach (var kind in EnemyRoster.kinds.Concat(BossRoster.kinds))
            foreach (var d in new[] { Difficulty.EASY, Difficulty.NORMAL, Difficulty.HARD })
                yield return new object[] { kind.resourceName, d };
    }

    private static (int hp, int[] damage, float defend) Numbers(GameObject enemy)
    {
        var actions = enemy.GetComponent<EnemyActions>()!;
        return (enemy.GetComponent<HealthSystem>()!.MaxHp, Array.ConvertAll(actions.AttackList, a => a.damage), actions.defendChance);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_enemy_kind_starts_scaled_by_the_difficulty_and_normal_leaves_it_as_made(string template, Difficulty d)
    {
        using var t = new CharacterTestHost();
        // The settings are process-wide: the ones the content made go back afterwards, so no later test fights on HARD.
        var before = Resources.Load<object>("GameSettings");
        try
        {
            Check(t, template, d);
        }
        finally
        {
            if (before is not null) Resources.Register("GameSettings", before);
        }
    }

    private static void Check(CharacterTestHost t, string template, Difficulty d)
    {
        Resources.Register("GameSettings", new GameSettings { difficulty = d });
        t.Ground();
        var made = Numbers(CharacterTestHost.Template(template));
        var enemy = CharacterTestHost.Spawn(template, Vector3.Zero);
        t.host.Step(2);
        var now = Numbers(enemy);

        var sign = d switch { Difficulty.EASY => -1, Difficulty.HARD => 1, _ => 0 };
        Assert.Equal(sign, Math.Sign(now.hp - made.hp));
        for (var i = 0; i < made.damage.Length; i++)
        {
            // A hit of 1 cannot go lower; every other one moves with the difficulty.
            if (sign < 0 && made.damage[i] == 1) Assert.Equal(1, now.damage[i]);
            else Assert.Equal(sign, Math.Sign(now.damage[i] - made.damage[i]));
        }
        if (made.defend > 0f) Assert.Equal(sign, Math.Sign(now.defend - made.defend));
        if (d == Difficulty.NORMAL) Assert.Equal(made.damage, now.damage);
        Assert.Equal(now.hp, enemy.GetComponent<HealthSystem>()!.CurrentHp);
    }
}
