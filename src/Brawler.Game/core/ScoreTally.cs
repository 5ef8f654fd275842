namespace Brawler.Game;

/// <summary>
/// The points of one stage: damage dealt, the combos it came in, the time the stage took and the damage the heroes
/// took, and the rank the total earns. Plain numbers, no engine: the <see cref="ScoreKeeper"/> feeds it.
/// </summary>
public sealed class ScoreTally
{
    /// <summary>Hits this close together (seconds of game time) are one combo.</summary>
    public const float ComboWindow = 1.5f;

    public const int PointsPerDamage = 10;
    public const int ComboStep = 5;
    public const int ComboStepCap = 50;
    public const int PointsPerDamageTaken = 20;
    public const int PointsPerSecondUnderPar = 10;

    /// <summary>The par time: a few seconds to walk the stage, and one for every so many hit points beaten out of it.</summary>
    public const float ParBaseSeconds = 20f;
    public const float ParSecondsPerDamage = 0.25f;

    /// <summary>The ranks from the best down, and the points per hit point dealt each needs.</summary>
    public static readonly (string rank, float pointsPerDamage)[] Ranks =
    {
        ("S", 16f), ("A", 13f), ("B", 10f), ("C", 7f), ("D", float.NegativeInfinity),
    };

    private float lastHitTime = float.NegativeInfinity;

    /// <summary>Hits in the combo running now (0 before the first hit).</summary>
    public int combo { get; private set; }

    public int bestCombo { get; private set; }
    public int hits { get; private set; }
    public int damageDealt { get; private set; }
    public int damageTaken { get; private set; }
    public int comboPoints { get; private set; }

    /// <summary>The points so far, before the time bonus of a finished stage.</summary>
    public int points => damageDealt * PointsPerDamage + comboPoints - damageTaken * PointsPerDamageTaken;

    /// <summary>The time of the last hit dealt.</summary>
    public float lastHit => lastHitTime;

    /// <summary>A hit of <paramref name="damage"/> dealt at <paramref name="time"/>; returns the combo it makes.</summary>
    public int Hit(int damage, float time)
    {
        combo = ChainsOn(lastHitTime, time) ? combo + 1 : 1;
        lastHitTime = time;
        hits++;
        damageDealt += Math.Max(0, damage);
        comboPoints += Math.Min(ComboStepCap, ComboStep * (combo - 1));
        if (combo > bestCombo) bestCombo = combo;
        return combo;
    }

    /// <summary>The combo still running at <paramref name="time"/>: 0 once the window after the last hit has gone by.</summary>
    public int ComboAt(float time) => ChainsOn(lastHitTime, time) ? combo : 0;

    public void Taken(int damage) => damageTaken += Math.Max(0, damage);

    /// <summary>A hit at <paramref name="time"/> chains on one at <paramref name="previous"/>.</summary>
    public static bool ChainsOn(float previous, float time) => time - previous <= ComboWindow;

    /// <summary>The points for finishing in <paramref name="seconds"/>: ten for every second under par.</summary>
    public int TimeBonus(float seconds)
    {
        // Walking through without a fight is not fast play.
        if (damageDealt == 0) return 0;
        var par = ParBaseSeconds + damageDealt * ParSecondsPerDamage;
        return Math.Max(0, (int)MathF.Floor(par - seconds)) * PointsPerSecondUnderPar;
    }

    /// <summary>The score of a stage finished in <paramref name="seconds"/>; never below 0.</summary>
    public int Final(float seconds) => Math.Max(0, points + TimeBonus(seconds));

    /// <summary>
    /// The rank of <paramref name="score"/> for a stage where <paramref name="dealt"/> hit points were dealt: measured per
    /// hit point, so a short stage and a long one ask the same of the player.
    /// </summary>
    public static string Rank(int score, int dealt)
    {
        if (dealt <= 0) return "D";
        var perDamage = (float)score / dealt;
        foreach (var (rank, need) in Ranks)
            if (perDamage >= need) return rank;
        return "D";
    }

    /// <summary>Ranks compare by their place in <see cref="Ranks"/>: a smaller number is better; unknown ranks come last.</summary>
    public static int RankOrder(string? rank)
    {
        for (var i = 0; i < Ranks.Length; i++)
            if (string.Equals(Ranks[i].rank, rank, StringComparison.Ordinal)) return i;
        return Ranks.Length;
    }
}
