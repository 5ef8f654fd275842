using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// One kind of enemy: the template's resource name, the gang look and build, how it stands and moves, its moves
/// (clips and attack records made together) and the tuning of its fighting.
/// </summary>
public sealed class EnemyKind
{
    public string resourceName = "Enemy";

    /// <summary>Shown on the health bar until the enemy picks its own name.</summary>
    public string label = "THUG";

    public RigStyle look = new();

    public StanceStyle stance = new();

    /// <summary>Scale of the whole model (a brute is drawn bigger than its rig's proportions).</summary>
    public float modelScale = 1f;

    public float radius = 0.35f;

    public float height = 1.8f;

    public float mass = 1f;

    public int maxHp = 30;

    public float walkSpeed = 1.95f;

    public float walkBackwardSpeed = 1.2f;

    public float attackInterval = 1.2f;

    public float attackRangeDistance = 1.4f;

    public float defendChance;

    public float hitRecoveryTime = 0.4f;

    public float standUpTime = 1.1f;

    public float knockdownTimeout = 1f;

    public float knockdownUpForce = 5f;

    public float knockbackForce = 4f;

    /// <summary>Depth of its hit box; half of it is how closely it must line up with the hero to attack.</summary>
    public float hitZRange = 2f;

    /// <summary>Nearer than this the fighter backs off before it attacks (a thrower); 0 for none.</summary>
    public float keepAwayDistance;

    /// <summary>How far apart in depth enemies that start together spread (a thrower that must line up spreads little).</summary>
    public float zSpreadMultiplier = 2f;

    /// <summary>The name on its health bar instead of one picked from the street names (bosses, rivals); empty to pick.</summary>
    public string fixedName = "";

    /// <summary>Makes the kind's attack clips into the set and returns its attack list, in the order it uses them.</summary>
    public Func<FighterPoses, ClipSet, DamageObject[]> attacks = (_, _) => Array.Empty<DamageObject>();

    /// <summary>Makes the clip of its signature move and returns the move (a boss's special), or null for none.</summary>
    public Func<FighterPoses, ClipSet, DamageObject?> special = (_, _) => null;

    /// <summary>From how far (along x) the special is started, and how near is too near for it.</summary>
    public float specialRange;

    public float specialMinDistance;

    /// <summary>Least time between two specials.</summary>
    public float specialInterval = 6f;

    /// <summary>
    /// Other colourings of the same kind (the look's own is the first): each spawn of a kind in a stage wears the next,
    /// so two of a kind side by side differ.
    /// </summary>
    public EnemyPalette[] palettes = Array.Empty<EnemyPalette>();
}
