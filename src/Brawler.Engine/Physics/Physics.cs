using System.Numerics;
using Jitter2.Dynamics;

namespace Brawler.Engine;

/// <summary>
/// The physics facade: world settings, the layer collision matrix, ray and overlap queries (Physics.Queries.cs),
/// and the step the engine loop runs inside every fixed step, after FixedUpdate: transforms moved by game code
/// are pushed to their bodies, the world steps, dynamic bodies write their poses back and trigger entries are
/// delivered as <c>OnTriggerEnter</c> to the behaviours of both objects.
/// </summary>
public static partial class Physics
{
    /// <summary>Layer mask of the "Ignore Raycast" layer (2).</summary>
    public const int IgnoreRaycastLayer = 1 << 2;

    /// <summary>Every layer but "Ignore Raycast": the default for rays and checks.</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

    /// <summary>Every layer: the default for overlap queries.</summary>
    public const int AllLayers = ~0;

    private static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    private static PhysicsWorld? _world;
    private static Vector3 _gravity = DefaultGravity;

    // A project setting, not scene state: every world reads this one, so it holds across scene loads.
    private static readonly LayerCollisionMatrix Matrix = new();
    private static readonly List<Rigidbody> Bodies = new();
    private static readonly List<Collider> StaticColliders = new();
    private static readonly List<Collider> ColliderScratch = new();
    private static readonly List<Behaviour> Receivers = new();

    static Physics()
    {
        EngineLoop.PhysicsStep += Simulate;
        EngineLoop.Resetting += ResetState;
        SceneManager.SceneCleared += DropEmptyWorld;
    }

    /// <summary>The world, made on first use (and again after a scene change or an engine reset).</summary>
    internal static PhysicsWorld World => _world ??= new PhysicsWorld(Matrix) { Gravity = _gravity };

    /// <summary>Acceleration of every body that uses gravity; (0, −9.81, 0) by default.</summary>
    public static Vector3 gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            if (_world is not null) _world.Gravity = value;
        }
    }

    /// <summary>Whether queries report trigger colliders when they are asked to follow this setting. False by default.</summary>
    public static bool queriesHitTriggers { get; set; }

    /// <summary>
    /// When true every query first pushes transforms moved since the last step to their bodies. Off by default:
    /// queries then see the bodies where the last physics step left them (and colliders enabled since).
    /// </summary>
    public static bool autoSyncTransforms { get; set; }

    /// <summary>Makes two layers pass through each other (or collide again). Triggers between them stay silent too.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if (layer1 is < 0 or > 31 || layer2 is < 0 or > 31)
        {
            Debug.LogError("Layer numbers must be between 0 and 31: " + layer1 + ", " + layer2);
            return;
        }
        if (_world is not null) _world.SetIgnore(layer1, layer2, ignore);
        else Matrix.SetIgnore(layer1, layer2, ignore);
    }

    /// <summary>True when the two layers were told to ignore each other.</summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        layer1 is >= 0 and <= 31 && layer2 is >= 0 and <= 31 && !Matrix.Collides(layer1, layer2);

    /// <summary>Bodies in the physics world (diagnostics and tests).</summary>
    internal static int BodyCount => _world?.BodyCount ?? 0;

    /// <summary>
    /// A scene change has destroyed every object. The world they lived in goes too, and the next scene's first body
    /// makes a new one. A world keeps traces of what it held, such as how the removals left its broad-phase tree
    /// and its lists, and the same scene built into a used world steps differently from the same scene built into a
    /// new one: by a rounding here and there at first, then visibly. So a scene plays exactly the same whatever was
    /// loaded before it, as in a fresh process.
    /// </summary>
    private static void DropEmptyWorld()
    {
        // Nothing outlives a scene change; should something still be registered, its world has to stay.
        if (_world is null || Bodies.Count > 0 || StaticColliders.Count > 0 || _world.BodyCount > 0) return;
        _world.Dispose();
        _world = null;
    }

    private static void ResetState()
    {
        _world?.Dispose();
        _world = null;
        Matrix.Reset();
        _gravity = DefaultGravity;
        queriesHitTriggers = false;
        autoSyncTransforms = false;
        Bodies.Clear();
        StaticColliders.Clear();
        ColliderScratch.Clear();
        Receivers.Clear();
    }

    // ---- the step ----

    /// <summary>One physics step of <paramref name="dt"/> seconds (the engine loop runs it inside every fixed step).</summary>
    internal static void Simulate(float dt)
    {
        var world = _world;
        if (world is null) return;
        SyncTransforms();
        foreach (var rb in Bodies)
        {
            if (!rb.hasMoveTarget) continue;
            // A kinematic move is a velocity for one step, so that it pushes what is in the way.
            rb.body!.Jitter.Velocity = (rb.moveTarget - rb.body.Position) / dt;
        }
        world.Step(dt);
        for (int i = 0; i < Bodies.Count; i++) WriteBack(Bodies[i]);
        DeliverTriggers(world);
    }

    /// <summary>Pushes every transform changed by game code since the last step to its body.</summary>
    public static void SyncTransforms()
    {
        if (_world is null) return;
        for (int i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            if (rb.transform.version != rb.syncedVersion) PushPose(rb);
            var cols = rb.colliders;
            for (int c = 0; c < cols.Count; c++)
            {
                var col = cols[c];
                if (col.transform.version != col.syncedVersion) SyncCompound(rb, col);
                CheckLayer(col);
            }
        }
        for (int i = 0; i < StaticColliders.Count; i++)
        {
            var col = StaticColliders[i];
            if (col.transform.version != col.syncedVersion) SyncStatic(col);
            CheckLayer(col);
        }
    }

    /// <summary>Layers are read live by the world; a body whose layer changed drops its old contacts.</summary>
    private static void CheckLayer(Collider col)
    {
        int layer = col.gameObject.layer;
        if (layer == col.syncedLayer || col.shape is null) return;
        col.syncedLayer = layer;
        PhysicsWorld.DropContacts(col.shape.Body);
    }

    /// <summary>Teleports a rigid body to its transform (only what changed: a pose write drops its contacts).</summary>
    internal static void PushPose(Rigidbody rb)
    {
        var t = rb.transform;
        var body = rb.body!;
        var p = t.position;
        var q = t.rotation;
        if (p != rb.syncedPosition) body.Jitter.Position = p;
        if (q != rb.syncedRotation) body.Jitter.Orientation = BodyOrientation(rb, q);
        rb.syncedPosition = p;
        rb.syncedRotation = q;
        rb.syncedVersion = t.version;
    }

    /// <summary>
    /// What a transform's rotation turns the body to: all of it, or for a body whose rotation is frozen (a fighter)
    /// its heading alone, so no lean of the transform (a half turn through the vertical, a tilt of a whole unit) can
    /// press its collider into the floor and lift it.
    /// </summary>
    private static Quaternion BodyOrientation(Rigidbody rb, Quaternion rotation) =>
        rb.freezeRotation ? PhysicsMath.Upright(rotation) : rotation;

    private static void SyncCompound(Rigidbody rb, Collider col)
    {
        var t = col.transform;
        col.syncedVersion = t.version;
        if (ReferenceEquals(t, rb.transform))
        {
            if (t.lossyScale != col.bakedScale) Rebuild(col);
            return;
        }
        // A child collider: rebuild only when its pose relative to the body (or its scale) really changed.
        RelativePose(rb, col, out var p, out var q);
        if (t.lossyScale != col.bakedScale || Vector3.DistanceSquared(p, col.syncedPosition) > 1e-10f ||
            MathF.Abs(Quaternion.Dot(q, col.syncedRotation)) < 1f - 1e-7f)
            Rebuild(col);
    }

    private static void SyncStatic(Collider col)
    {
        var t = col.transform;
        col.syncedVersion = t.version;
        if (t.lossyScale != col.bakedScale)
        {
            Rebuild(col);
            return;
        }
        var body = col.shape!.Body;
        var p = t.position;
        var q = t.rotation;
        if (p != col.syncedPosition) body.Jitter.Position = p;
        if (q != col.syncedRotation) body.Jitter.Orientation = q;
        col.syncedPosition = p;
        col.syncedRotation = q;
    }

    private static void WriteBack(Rigidbody rb)
    {
        var body = rb.body!;
        if (rb.hasMoveTarget)
        {
            // Stop on the target (a pose write drops contacts, so only when the step did not land there already).
            rb.hasMoveTarget = false;
            body.Jitter.Velocity = Vector3.Zero;
            if (Vector3.DistanceSquared(body.Position, rb.moveTarget) > 1e-10f) body.Jitter.Position = rb.moveTarget;
        }
        else if (!body.IsDynamic)
        {
            return;
        }
        var p = body.Position;
        bool turns = !rb.freezeRotation;
        var q = turns ? body.Rotation : rb.syncedRotation;
        if (p == rb.syncedPosition && q == rb.syncedRotation) return;
        var t = rb.transform;
        if (turns) t.SetPositionAndRotation(p, q);
        else t.position = p;
        // Remember what the transform reports now, so the next sync sees no change of our own making.
        rb.syncedPosition = t.position;
        rb.syncedRotation = t.rotation;
        rb.syncedVersion = t.version;
    }

    private static void DeliverTriggers(PhysicsWorld world)
    {
        var entered = world.Entered;
        for (int i = 0; i < entered.Count; i++)
        {
            var trigger = (Collider)entered[i].Trigger.Owner;
            var other = (Collider)entered[i].Other.Owner;
            if (!Live(trigger) || !Live(other)) continue;
            Deliver(trigger, other);
            if (!Live(trigger) || !Live(other)) continue;
            Deliver(other, trigger);
        }
    }

    private static bool Live(Collider c) => c.registered && !c.destroyed && c.gameObject.activeInHierarchy;

    /// <summary>
    /// Calls <c>OnTriggerEnter(other)</c> on every behaviour of the collider's object, and of its rigid body's
    /// object when that is another one (disabled behaviours too, as the usual engines do).
    /// </summary>
    private static void Deliver(Collider receiver, Collider other)
    {
        var go = receiver.gameObject;
        Send(go, other);
        var rb = receiver.owner;
        if (rb is not null && !ReferenceEquals(rb.gameObject, go)) Send(rb.gameObject, other);
    }

    private static void Send(GameObject go, Collider other)
    {
        // A snapshot, since a callback may add or remove components. Sends never nest: no step runs inside one.
        go.GetComponents(Receivers);
        for (int i = 0; i < Receivers.Count; i++)
        {
            var b = Receivers[i];
            if (b is Collider or Rigidbody || b.destroyed) continue;
            b.InvokeTriggerEnter(other);
        }
        Receivers.Clear();
    }

    // ---- registration ----

    /// <summary>The nearest rigid body at or above the collider; with <paramref name="inWorld"/> only one that has a body.</summary>
    internal static Rigidbody? FindOwner(Collider c, bool inWorld)
    {
        for (var t = c.transform; t is not null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb is not null && !rb.destroyed && (!inWorld || rb.body is not null)) return rb;
        }
        return null;
    }

    internal static void AddCollider(Collider c)
    {
        if (c.registered || c.destroyed || c.gameObject.isTemplate) return;
        c.registered = true;
        var rb = FindOwner(c, true);
        if (rb is not null) AttachTo(rb, c);
        else MakeStatic(c);
    }

    internal static void RemoveCollider(Collider c)
    {
        if (!c.registered) return;
        c.registered = false;
        Detach(c, true);
    }

    /// <summary>Rebuilds a registered collider's shape in place (size, centre, scale or trigger flag changed).</summary>
    internal static void Rebuild(Collider c)
    {
        if (!c.registered || c.shape is null) return;
        var world = World;
        if (c.owner is not null)
        {
            var rb = c.owner;
            world.RemoveShape(c.shape, false);
            c.shape = null;
            PlaceOnBody(rb, c);
            return;
        }
        var body = c.shape.Body;
        world.RemoveShape(c.shape, false);
        c.shape = null;
        var t = c.transform;
        body.SetPose(t.position, t.rotation);
        c.syncedPosition = t.position;
        c.syncedRotation = t.rotation;
        c.syncedVersion = t.version;
        c.bakedScale = t.lossyScale;
        var primitive = c.CreatePrimitive(c.bakedScale, out var offset, out var turn, out float min);
        c.shape = world.AddShape(body, primitive, offset, turn, c, c.isTrigger, min);
        c.syncedLayer = c.gameObject.layer;
    }

    private static void MakeStatic(Collider c)
    {
        var t = c.transform;
        var body = World.CreateBody(MotionType.Static, t.position, t.rotation, c);
        c.owner = null;
        c.syncedPosition = t.position;
        c.syncedRotation = t.rotation;
        c.syncedVersion = t.version;
        c.bakedScale = t.lossyScale;
        var primitive = c.CreatePrimitive(c.bakedScale, out var offset, out var turn, out float min);
        c.shape = World.AddShape(body, primitive, offset, turn, c, c.isTrigger, min);
        c.syncedLayer = c.gameObject.layer;
        c.staticIndex = StaticColliders.Count;
        StaticColliders.Add(c);
    }

    private static void AttachTo(Rigidbody rb, Collider c)
    {
        c.owner = rb;
        c.ownerIndex = rb.colliders.Count;
        rb.colliders.Add(c);
        PlaceOnBody(rb, c);
    }

    private static void PlaceOnBody(Rigidbody rb, Collider c)
    {
        var t = c.transform;
        c.bakedScale = t.lossyScale;
        c.syncedVersion = t.version;
        var primitive = c.CreatePrimitive(c.bakedScale, out var offset, out var turn, out float min);
        if (!ReferenceEquals(t, rb.transform))
        {
            RelativePose(rb, c, out var rp, out var rq);
            c.syncedPosition = rp;
            c.syncedRotation = rq;
            offset = rp + Vector3.Transform(offset, rq);
            turn = rq * turn;
        }
        c.shape = World.AddShape(rb.body!, primitive, offset, turn, c, c.isTrigger, min);
        c.syncedLayer = c.gameObject.layer;
    }

    /// <summary>Pose of a child collider's transform in its rigid body's frame.</summary>
    private static void RelativePose(Rigidbody rb, Collider c, out Vector3 position, out Quaternion rotation)
    {
        var inv = Quaternion.Inverse(rb.transform.rotation);
        var t = c.transform;
        position = Vector3.Transform(t.position - rb.transform.position, inv);
        rotation = Quaternion.Normalize(inv * t.rotation);
    }

    /// <summary>Takes the collider's shape out of the world (and its static body, when it had one).</summary>
    private static void Detach(Collider c, bool forget)
    {
        var world = _world;
        var shape = c.shape;
        c.shape = null;
        if (c.owner is not null)
        {
            var rb = c.owner;
            RemoveAt(rb.colliders, c.ownerIndex, static (x, i) => x.ownerIndex = i);
            c.owner = null;
            c.ownerIndex = -1;
            if (shape is not null) world?.RemoveShape(shape, forget);
        }
        else if (shape is not null)
        {
            if (c.staticIndex >= 0)
            {
                RemoveAt(StaticColliders, c.staticIndex, static (x, i) => x.staticIndex = i);
                c.staticIndex = -1;
            }
            world?.RemoveShape(shape, forget);
            world?.RemoveBody(shape.Body);
        }
    }

    internal static void AddRigidbody(Rigidbody rb)
    {
        if (rb.body is not null || rb.destroyed || rb.gameObject.isTemplate) return;
        var world = World;
        var t = rb.transform;
        rb.body = world.CreateBody(rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic, t.position, BodyOrientation(rb, t.rotation), rb);
        rb.syncedPosition = t.position;
        rb.syncedRotation = t.rotation;
        rb.syncedVersion = t.version;
        rb.hasMoveTarget = false;
        rb.listIndex = Bodies.Count;
        Bodies.Add(rb);
        rb.ApplySettings();

        // Colliders already in the world whose nearest body this now is move onto it (their overlaps carry on).
        ColliderScratch.Clear();
        rb.gameObject.GetComponentsInChildren(false, ColliderScratch);
        foreach (var c in ColliderScratch)
        {
            if (!c.registered || ReferenceEquals(c.owner, rb) || !ReferenceEquals(FindOwner(c, true), rb)) continue;
            Detach(c, false);
            AttachTo(rb, c);
        }
        ColliderScratch.Clear();
    }

    internal static void RemoveRigidbody(Rigidbody rb)
    {
        var body = rb.body;
        if (body is null) return;
        rb.ForgetMotion();
        ColliderScratch.Clear();
        ColliderScratch.AddRange(rb.colliders);
        foreach (var c in ColliderScratch) Detach(c, !Staying(c));
        rb.body = null;
        RemoveAt(Bodies, rb.listIndex, static (x, i) => x.listIndex = i);
        rb.listIndex = -1;
        _world?.RemoveBody(body);
        // Colliders that stay in the world fall back to the next body up, or become static.
        foreach (var c in ColliderScratch)
        {
            if (!c.registered) continue;
            if (!Staying(c))
            {
                c.registered = false;
                continue;
            }
            var next = FindOwner(c, true);
            if (next is not null) AttachTo(next, c);
            else MakeStatic(c);
        }
        ColliderScratch.Clear();
    }

    /// <summary>True for a collider that is not going away together with the body being removed.</summary>
    private static bool Staying(Collider c)
    {
        if (!c.isActiveAndEnabled) return false;
        for (var t = c.transform; t is not null; t = t.parent)
            if (t.gameObject.destroyRequested) return false;
        return true;
    }

    /// <summary>Swap-remove that keeps each item's stored index right.</summary>
    private static void RemoveAt<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        if (index < 0 || index >= list.Count) return;
        int last = list.Count - 1;
        if (index != last)
        {
            var moved = list[last];
            list[index] = moved;
            setIndex(moved, index);
        }
        list.RemoveAt(last);
    }
}
