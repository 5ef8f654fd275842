namespace Brawler.Engine;

/// <summary>Whether the machine can reach a network, as <see cref="Application.internetReachability"/> reports it.</summary>
public enum NetworkReachability
{
    /// <summary>No working interface other than loopback.</summary>
    NotReachable,

    /// <summary>A wired or wireless interface is up.</summary>
    ReachableViaLocalAreaNetwork,
}
