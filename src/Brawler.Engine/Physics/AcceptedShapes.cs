using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Brawler.Engine;

/// <summary>
/// What an overlap query hands the physics library's tree to collect into: it keeps, in the order the tree gives
/// them, only the shapes the query's layer mask and trigger setting accept, so a crowd's look-ahead probes do not
/// gather every neighbour first and throw them away after. A struct, so that the tree's walk calls it directly.
/// </summary>
internal readonly struct AcceptedShapes(List<IDynamicTreeProxy> into, int layerMask, bool hitTriggers) : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item)
    {
        if (item is PhysicsShape s && ((layerMask >> s.Layer) & 1) != 0 && (hitTriggers || !s.IsTrigger)) into.Add(item);
    }
}
