using System.Numerics;
using Jitter2.Collision;

namespace Brawler.Engine;

public static partial class Physics
{
    private static readonly List<PhysicsShape> Found = new();

    private static bool HitsTriggers(QueryTriggerInteraction q) =>
        q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);

    // The usual engines take a zero quaternion (the default value of the parameter) to mean "no rotation".
    private static Quaternion Orientation(Quaternion q) =>
        q.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(q);

    private static PhysicsWorld QueryWorld()
    {
        if (autoSyncTransforms) SyncTransforms();
        return World;
    }

    // ---- rays ----

    /// <summary>True when the ray hits a collider on <paramref name="layerMask"/> within <paramref name="maxDistance"/>.
    /// A collider that contains the origin is not reported.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Like <see cref="Raycast(Vector3, Vector3, float, int, QueryTriggerInteraction)"/>, and fills in the nearest hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        var world = QueryWorld();
        if (!world.Raycast(origin, direction, maxDistance, layerMask, HitsTriggers(queryTriggerInteraction),
                out var shape, out var point, out var normal, out float distance))
            return false;
        hitInfo = new RaycastHit { point = point, normal = normal, distance = distance, collider = (Collider)shape!.Owner };
        return true;
    }

    // ---- overlaps ----

    /// <summary>Every collider on <paramref name="layerMask"/> that overlaps the box, each once.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation = default,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction);
        return ToArray();
    }

    /// <summary>Fills <paramref name="results"/> with the colliders overlapping the box; returns how many (at most its length).</summary>
    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation = default,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction);
        return CopyTo(results);
    }

    /// <summary>
    /// Every collider on <paramref name="layerMask"/> that overlaps the box, into a buffer the caller keeps: one too
    /// small is replaced by one twice as large as needed, so no collider is left out and a kept buffer makes no
    /// garbage once it has grown. Returns how many were found.
    /// </summary>
    public static int OverlapBoxInto(Vector3 center, Vector3 halfExtents, ref Collider[] buffer, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectBox(center, halfExtents, Quaternion.Identity, layerMask, queryTriggerInteraction);
        if (Found.Count > buffer.Length) buffer = new Collider[Math.Max(Found.Count, buffer.Length * 2)];
        return CopyTo(buffer);
    }

    /// <summary>Every collider on <paramref name="layerMask"/> that overlaps the sphere, each once.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectSphere(position, radius, layerMask, queryTriggerInteraction);
        return ToArray();
    }

    /// <summary>Fills <paramref name="results"/> with the colliders overlapping the sphere; returns how many.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectSphere(position, radius, layerMask, queryTriggerInteraction);
        return CopyTo(results);
    }

    /// <summary>Every collider that overlaps the capsule whose sphere centres are <paramref name="point0"/> and <paramref name="point1"/>.</summary>
    public static Collider[] OverlapCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectCapsule(point0, point1, radius, layerMask, queryTriggerInteraction);
        return ToArray();
    }

    /// <summary>Fills <paramref name="results"/> with the colliders overlapping the capsule; returns how many.</summary>
    public static int OverlapCapsuleNonAlloc(Vector3 point0, Vector3 point1, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectCapsule(point0, point1, radius, layerMask, queryTriggerInteraction);
        return CopyTo(results);
    }

    // ---- checks ----

    /// <summary>True when any collider on <paramref name="layerMask"/> overlaps the capsule from <paramref name="start"/> to <paramref name="end"/> (sphere centres).</summary>
    public static bool CheckCapsule(Vector3 start, Vector3 end, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectCapsule(start, end, radius, layerMask, queryTriggerInteraction, true);
        return Drain();
    }

    /// <summary>True when any collider on <paramref name="layerMask"/> overlaps the sphere.</summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectSphere(position, radius, layerMask, queryTriggerInteraction, true);
        return Drain();
    }

    /// <summary>True when any collider on <paramref name="layerMask"/> overlaps the box.</summary>
    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation = default,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        CollectBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction, true);
        return Drain();
    }

    // ---- shared ----

    // The checks only ask whether anything overlaps: they stop at the first exact hit instead of testing every
    // candidate (a crowd's look-ahead probes run several times per enemy per step).
    private static void CollectBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int mask, QueryTriggerInteraction q, bool first = false)
    {
        Found.Clear();
        var half = Vector3.Max(Vector3.Abs(halfExtents), new Vector3(Collider.MinSize * 0.5f));
        QueryWorld().Overlap(SupportPrimitives.CreateBox(half), Orientation(orientation), center, mask, HitsTriggers(q), Found, first);
    }

    private static void CollectSphere(Vector3 position, float radius, int mask, QueryTriggerInteraction q, bool first = false)
    {
        Found.Clear();
        float r = MathF.Max(MathF.Abs(radius), Collider.MinSize * 0.5f);
        QueryWorld().Overlap(SupportPrimitives.CreateSphere(r), Quaternion.Identity, position, mask, HitsTriggers(q), Found, first);
    }

    private static void CollectCapsule(Vector3 point0, Vector3 point1, float radius, int mask, QueryTriggerInteraction q, bool first = false)
    {
        Found.Clear();
        float r = MathF.Max(MathF.Abs(radius), Collider.MinSize * 0.5f);
        PhysicsMath.CapsuleBetween(point0, point1, out var center, out var rotation, out float half);
        QueryWorld().Overlap(SupportPrimitives.CreateCapsule(r, half), rotation, center, mask, HitsTriggers(q), Found, first);
    }

    private static Collider[] ToArray()
    {
        if (Found.Count == 0) return [];
        var result = new Collider[Found.Count];
        for (int i = 0; i < result.Length; i++) result[i] = (Collider)Found[i].Owner;
        Found.Clear();
        return result;
    }

    private static int CopyTo(Collider[] results)
    {
        int n = Math.Min(Found.Count, results.Length);
        for (int i = 0; i < n; i++) results[i] = (Collider)Found[i].Owner;
        Found.Clear();
        return n;
    }

    private static bool Drain()
    {
        bool any = Found.Count > 0;
        Found.Clear();
        return any;
    }
}
