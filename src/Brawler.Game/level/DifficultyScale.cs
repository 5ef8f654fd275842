namespace Brawler.Game;

/// <summary>
/// What a difficulty does to an enemy: its hit points, the damage of its attacks, its chance to guard, and how
/// many enemies may attack at once. NORMAL returns every number exactly as it came in.
/// </summary>
public static class DifficultyScale
{
    /// <summary>Factor on an enemy's hit points.</summary>
    public static float HitPoints(Difficulty d) => d switch { Difficulty.EASY => 0.7f, Difficulty.HARD => 1.4f, _ => 1f };

    /// <summary>Factor on the damage an enemy's attack does.</summary>
    public static float Damage(Difficulty d) => d switch { Difficulty.EASY => 0.6f, Difficulty.HARD => 1.35f, _ => 1f };

    /// <summary>Factor on an enemy's chance to guard a hit.</summary>
    public static float DefendChance(Difficulty d) => d switch { Difficulty.EASY => 0.5f, Difficulty.HARD => 1.5f, _ => 1f };

    /// <summary>Added to the number of enemies that attack at once.</summary>
    public static int ExtraAttackers(Difficulty d) => d switch { Difficulty.EASY => -1, Difficulty.HARD => 1, _ => 0 };

    /// <summary>The difficulty now chosen (NORMAL without a settings record).</summary>
    public static Difficulty Current
    {
        get
        {
            var settings = Resources.Load<GameSettings>("GameSettings");
            return settings != null ? settings.difficulty : Difficulty.NORMAL;
        }
    }

    /// <summary>An amount scaled by a factor: NORMAL's factor 1 leaves it untouched; a scaled one never drops below 1.</summary>
    public static int Scale(int value, float factor)
    {
        if (factor == 1f || value <= 0) return value;
        return Math.Max(1, (int)MathF.Round(value * factor));
    }

    /// <summary>The attacker limit under a difficulty; at least one enemy always attacks.</summary>
    public static int Attackers(int limit, Difficulty d)
    {
        var extra = ExtraAttackers(d);
        return extra == 0 ? limit : Math.Max(1, limit + extra);
    }

    /// <summary>
    /// Scales an enemy as it starts: hit points (full health kept full), attack damage and guard chance. Called
    /// once per enemy, where its numbers are set up.
    /// </summary>
    public static void ApplyTo(EnemyActions enemy, Difficulty d)
    {
        if (d == Difficulty.NORMAL) return;
        var health = enemy.GetComponent<HealthSystem>();
        if (health is not null)
        {
            var full = health.CurrentHp == health.MaxHp;
            health.MaxHp = Scale(health.MaxHp, HitPoints(d));
            health.CurrentHp = full ? health.MaxHp : Math.Min(health.MaxHp, Scale(health.CurrentHp, HitPoints(d)));
        }
        var damage = Damage(d);
        foreach (var attack in enemy.AttackList)
            if (attack is not null) attack.damage = Scale(attack.damage, damage);
        // The chance is in percent, compared with a roll of 0..99.
        enemy.defendChance = Math.Clamp(enemy.defendChance * DefendChance(d), 0f, 100f);
    }
}
