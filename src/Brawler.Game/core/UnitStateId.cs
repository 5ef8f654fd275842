namespace Brawler.Game;

/// <summary>What a unit is doing. The numbers are fixed: state lists and animation logic compare them.</summary>
public enum UnitStateId
{
    IDLE = 0,
    WALK = 1,
    RUN = 2,
    JUMPING = 3,
    LAND = 4,
    JUMPKICK = 5,
    PUNCH = 6,
    KICK = 7,
    ATTACK = 8,
    DEFEND = 9,
    HIT = 10,
    DEATH = 11,
    THROW = 12,
    PICKUPITEM = 13,
    KNOCKDOWN = 14,
    KNOCKDOWNGROUNDED = 15,
    GROUNDPUNCH = 16,
    GROUNDKICK = 17,
    GROUNDHIT = 18,
    STANDUP = 19,
    USEWEAPON = 20,

    /// <summary>A hero holding an enemy (see PlayerGrab).</summary>
    GRAB = 21,

    /// <summary>An enemy held by a hero: it does nothing until it is kneed, thrown or breaks free.</summary>
    GRABBED = 22,
}
