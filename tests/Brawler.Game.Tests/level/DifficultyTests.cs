/*
 * Checks how the difficulty in the registered GameSettings changes enemies and the attacker limit.
 * The field initialisers create the host before the constructor registers the settings record, and
 * each test sets the difficulty on that shared record before the object that reads it comes to
 * life. Enemy then runs one step, so the returned enemy has started and carries its scaled
 * numbers.
 */
using Brawler.Engine;

namespace Brawler.Game.Tests.Level;

public sealed class DifficultyTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly GameSettings settings = new();

    public DifficultyTests() => Resources.Register("GameSettings", settings);

    public void Dispose() => host.Dispose();

    private EnemyAI Enemy(Difficulty d, int hp = 30, int damage = 7, float defend = 40f)
    {
        // Must come before the step below, because the enemy takes its scaling as it starts.
        settings.difficulty = d;
        Arena.Player(new Vector3(-20f, 0f, 0f));
        var enemy = Arena.Enemy(Vector3.Zero, hp);
        enemy.AttackList = new[] { Arena.Attack(damage), Arena.Attack(3) };
        enemy.defendChance = defend;
        host.Step();
        return enemy;
    }

    /// <summary>
    /// From 30 hit points EASY leaves 21 (0.7 times) and HARD gives 42 (1.4 times); a guard chance
    /// of 40 becomes 20 or 60. Damage stays a whole number, so 7 becomes 4 or 9.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.EASY, 21, 4, 2, 20f)]
    [InlineData(Difficulty.NORMAL, 30, 7, 3, 40f)]
    [InlineData(Difficulty.HARD, 42, 9, 4, 60f)]
    public void The_difficulty_scales_an_enemys_hit_points_damage_and_guard_as_it_starts(Difficulty d, int hp, int damage, int small, float defend)
    {
        var enemy = Enemy(d);
        var health = enemy.GetComponent<HealthSystem>()!;
        Assert.Equal(hp, health.MaxHp);
        Assert.Equal(hp, health.CurrentHp);
        Assert.Equal(damage, enemy.AttackList[0].damage);
        Assert.Equal(small, enemy.AttackList[1].damage);
        Assert.Equal(defend, enemy.defendChance);
    }

    /// <summary>
    /// EASY takes one off, so 3 gives 2, while 1 would give 0 and is held at 1. HARD adds one, so 3
    /// gives 4.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.EASY, 3, 2)]
    [InlineData(Difficulty.EASY, 1, 1)]
    [InlineData(Difficulty.NORMAL, 1, 1)]
    [InlineData(Difficulty.NORMAL, 3, 3)]
    [InlineData(Difficulty.HARD, 3, 4)]
    public void The_attacker_limit_moves_by_one_and_never_below_one(Difficulty d, int limit, int expected)
    {
        settings.difficulty = d;
        var waves = new GameObject("Waves").AddComponent<EnemyWaveSystem>();
        waves.MaxAttackers = limit;
        Assert.Equal(expected, EnemyRegistry.GetMaxAttackers());
    }

    [Fact]
    public void Normal_leaves_every_number_exactly_as_tuned_even_odd_ones()
    {
        // Values a rounding factor would move: NORMAL must not touch them at all.
        var enemy = Enemy(Difficulty.NORMAL, hp: 13, damage: 1, defend: 33.3f);
        Assert.Equal(13, enemy.GetComponent<HealthSystem>()!.MaxHp);
        Assert.Equal(1, enemy.AttackList[0].damage);
        Assert.Equal(33.3f, enemy.defendChance);
        Assert.Equal(Difficulty.NORMAL, new GameSettings().difficulty);
    }
}
