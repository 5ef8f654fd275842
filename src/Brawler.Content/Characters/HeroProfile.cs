using Brawler.Engine;

namespace Brawler.Content;

/// <summary>One playable hero: the template's resource name, the name on the health bar, the look, the way it stands and moves, and its tuning.</summary>
public sealed class HeroProfile
{
    /// <summary>Name of the hero's template in the resources.</summary>
    public string resourceName = "Hero";

    /// <summary>Shown on the health bar.</summary>
    public string displayName = "HERO";

    public RigStyle look = new();

    public StanceStyle stance = new();

    public int maxHp = 100;

    public float walkSpeed = 3f;

    public float runSpeed = 6f;

    public float jumpForce = 8f;

    /// <summary>Scales the damage of the punches, the running punch, the ground punch and weapons.</summary>
    public float punchPower = 1f;

    /// <summary>Scales the damage of the kicks, the running kick, the jump kick and the ground kick.</summary>
    public float kickPower = 1f;
}
