namespace Brawler.Content;

/// <summary>The animator parameter names the game's units set, and the names of the states and clips they reach.</summary>
public static class AnimParams
{
    // ---- set by the hero's movement and combat ----
    public const string isGrounded = "isGrounded";
    public const string Falling = "Falling";
    public const string Run = "Run";
    public const string JumpInProgress = "JumpInProgress";
    public const string JumpKickActive = "JumpKickActive";
    public const string Defend = "Defend";
    public const string Death = "Death";
    public const string MovementSpeed = "MovementSpeed";
    public const string JumpUp = "JumpUp";
    public const string Pickup = "Pickup";

    // ---- set by every unit ----
    public const string Hit1 = "Hit1";
    public const string Hit2 = "Hit2";
    public const string KnockDownUp = "KnockDown_Up";
    public const string KnockDownDown = "KnockDown_Down";
    public const string KnockDownEnd = "KnockDown_End";
    public const string StandUp = "StandUp";

    // ---- set by the enemies ----
    public const string Idle = "Idle";
    public const string GroundHit = "GroundHit";
    public const string isDead = "isDead";

    // ---- the hero's attack triggers (each attack record names its own) ----
    public const string Punch1 = "Punch1";
    public const string Punch2 = "Punch2";
    public const string Punch3 = "Punch3";
    public const string Kick1 = "Kick1";
    public const string Kick2 = "Kick2";
    public const string Kick3 = "Kick3";
    public const string RunningPunch = "RunningPunch";
    public const string RunningKick = "RunningKick";
    public const string JumpKick = "JumpKick";
    public const string GroundPunch = "GroundPunch";
    public const string GroundKick = "GroundKick";
    public const string UseWeapon = "UseWeapon";
    public const string ThrowWeapon = "ThrowWeapon";

    // ---- clip and state names that are not triggers ----
    public const string Walk = "Walk";
    public const string WalkBack = "WalkBack";
    public const string Fall = "Fall";
    public const string Land = "Land";
    public const string Lying = "Lying";

    /// <summary>The hero's attack triggers, in the order of its move list.</summary>
    public static readonly string[] HeroAttacks =
    {
        Punch1, Punch2, Punch3, Kick1, Kick2, Kick3, RunningPunch, RunningKick, JumpKick, GroundPunch, GroundKick, UseWeapon, ThrowWeapon,
    };
}
