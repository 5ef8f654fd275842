namespace Brawler.Content;

/// <summary>What a yard is used for, and so what stands about in it.</summary>
public enum YardDressing
{
    /// <summary>The gym's: heavy bags on a frame, tyres to flip, a painted court.</summary>
    Gym,

    /// <summary>A scrap dealer's: stacked tyres and oil drums, heaps of scrap, oil on the ground.</summary>
    Scrap,

    /// <summary>A fighting court: its painted lines, benches along the wall, strings of bulbs over it.</summary>
    Court,

    /// <summary>Behind a club: a dumpster, crates stacked by the door, strings of bulbs left up from a party.</summary>
    Club,
}
