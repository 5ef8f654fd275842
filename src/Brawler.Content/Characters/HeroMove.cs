namespace Brawler.Content;

/// <summary>The move a hero leans on: its attacks hit harder and a little wider than the same move of any other hero.</summary>
public enum HeroMove
{
    /// <summary>No favourite: the all-rounder.</summary>
    None = 0,

    /// <summary>The two straight punches that open the punch combo.</summary>
    OneTwo,

    /// <summary>The uppercut that ends the punch combo.</summary>
    Uppercut,

    /// <summary>The roundhouse kick in the middle of the kick combo.</summary>
    Roundhouse,

    /// <summary>The spinning kick that ends the kick combo.</summary>
    SpinKick,

    /// <summary>The punch thrown on the run.</summary>
    RunningPunch,

    /// <summary>The flying kick thrown on the run.</summary>
    RunningKick,

    /// <summary>The kick in the air.</summary>
    JumpKick,

    /// <summary>Both attacks on an enemy lying on the ground.</summary>
    Stomp,
}
