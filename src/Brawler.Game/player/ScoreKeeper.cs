namespace Brawler.Game;

/// <summary>
/// Keeps the stage's score from the hit points that change: an enemy losing some is a hit dealt (and a link of the
/// combo), a hero losing some is damage taken. It also remembers when each enemy was last hurt, which decides
/// whether a hero walking into it grabs it. One lives on the level's interface root; the newest is <see cref="instance"/>.
/// </summary>
public class ScoreKeeper : Behaviour
{
    public static ScoreKeeper? instance;

    // Each copy of the interface keeps its own count: shared with the template, every stage would add to the last.
    [NoClone] public readonly ScoreTally tally = new();

    /// <summary>Game time the fight started (the intro card stands time still, so its wait does not count).</summary>
    public float startTime;

    /// <summary>The score and rank of the stage once finished (null before).</summary>
    public int? finalScore;
    public string finalRank = "";

    // Room for a stage's fighters from the start: the first blow on each newcomer of a wave then makes no garbage.
    [NoClone] private readonly Dictionary<GameObject, int> knownHp = new(128);
    [NoClone] private readonly Dictionary<GameObject, float> hurtAt = new(128);

    protected override void Awake()
    {
        instance = this;
        startTime = Time.time;
    }

    protected override void OnEnable() => HealthSystem.onHealthChange += OnHealthChange;

    protected override void OnDisable() => HealthSystem.onHealthChange -= OnHealthChange;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void OnHealthChange(float fraction, GameObject unit)
    {
        if (unit == null) return;
        var health = unit.GetComponent<HealthSystem>();
        if (health == null) return;
        // A unit first heard of was at full health: units start that way, and the start-up call says so.
        var before = knownHp.TryGetValue(unit, out var hp) ? hp : health.MaxHp;
        var now = health.CurrentHp;
        knownHp[unit] = now;
        var lost = before - now;
        if (lost <= 0) return;
        if (unit.CompareTag("Player"))
        {
            tally.Taken(lost);
        }
        else if (unit.GetComponent<EnemyActions>() != null)
        {
            hurtAt[unit] = Time.time;
            tally.Hit(lost, Time.time);
        }
    }

    /// <summary>Game time <paramref name="enemy"/> last lost hit points, or -infinity when it never did.</summary>
    public float LastHurt(GameObject enemy) => hurtAt.TryGetValue(enemy, out var t) ? t : float.NegativeInfinity;

    /// <summary>The combo running now (0 once it has run out).</summary>
    public int combo => tally.ComboAt(Time.time);

    /// <summary>Score and rank of the stage, counted once when it is won; later calls give the same.</summary>
    public int Finish()
    {
        if (finalScore is { } done) return done;
        var score = tally.Final(Time.time - startTime);
        finalScore = score;
        finalRank = ScoreTally.Rank(score, tally.damageDealt);
        return score;
    }

    internal static void ResetForTests() => instance = null;
}
