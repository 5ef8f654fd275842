using System.Numerics;
using JWorld = Jitter2.World;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brawler.Engine;

/// <summary>
/// The Jitter world behind the physics components: bodies and shapes, the layer collision matrix,
/// trigger bookkeeping and the ray and overlap queries. It knows nothing of scene objects; the
/// components feed it poses and read results back. Single-threaded by design (the whole engine is).
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>A body is "fast" (and gets CCD for the step) when it would travel more than this share of its smallest half-extent.</summary>
    private const float CcdTravelFraction = 0.5f;

    /// <summary>Friction of a dynamic body that may rotate (props); units and everything static stay at zero.</summary>
    internal const float PropFriction = 0.5f;

    private readonly JWorld _world;
    private readonly List<PhysicsShape> _triggers = new();
    private readonly List<PhysicsBody> _moving = new();
    private readonly List<PhysicsBody> _units = new();
    private readonly List<UnitContact> _unitContacts = new();

    private readonly record struct UnitContact(int A, int B, Vector3 Normal, float Push, float Share);

    // Per unit of this step: the push out of an overlap, given for the step only (see TakeBackSeparationPush).
    private Vector3[] _push = Array.Empty<Vector3>();
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly List<long> _purge = new();
    private HashSet<long> _touching = new();
    private HashSet<long> _touchingNext = new();

    // Query filters read these instead of capturing them, so that no query allocates.
    private int _queryMask;
    private bool _queryTriggers;
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayPost;

    /// <summary>A new world; <paramref name="matrix"/> is the layer collision matrix to read (its own when none is given).</summary>
    public PhysicsWorld(LayerCollisionMatrix? matrix = null)
    {
        Matrix = matrix ?? new LayerCollisionMatrix();
        _world = new JWorld();
        _world.BroadPhaseFilter = new PairFilter(this);
        // Extra contact points between flat faces cost about a quarter of the step in a crowd of fighters
        // (capsules gain nothing from them); loose crates still settle and sleep without them.
        _world.EnableAuxiliaryContactPoints = false;
        // The default solver takes contacts in the order they lie in its unmanaged memory, which differs from one
        // process to the next: two runs of the same seed and input parted by a rounding in a crowd, then visibly.
        _world.SolveMode = Jitter2.SolveMode.Deterministic;
        _rayPre = RayPre;
        _rayPost = RayPost;
    }

    public LayerCollisionMatrix Matrix { get; }

    /// <summary>
    /// Makes two layers ignore each other (or collide again). Jitter keeps the contacts of a pair it no longer
    /// tests, so every body's saved contacts are dropped; they are rebuilt next step where still allowed.
    /// </summary>
    public void SetIgnore(int layerA, int layerB, bool ignore)
    {
        Matrix.SetIgnore(layerA, layerB, ignore);
        foreach (var rb in _world.RigidBodies) rb.ClearContactCache();
    }

    /// <summary>Drops a body's saved contacts (its layer changed: a contact the matrix now forbids must not linger).</summary>
    public static void DropContacts(PhysicsBody body) => body.Jitter.ClearContactCache();

    /// <summary>Colliders that began to overlap a trigger during the last <see cref="Step"/>, in a stable order.</summary>
    public List<TriggerPair> Entered { get; } = new();

    public Vector3 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    /// <summary>Bodies in the world, the Jitter null body excluded.</summary>
    public int BodyCount => _world.RigidBodies.Count - 1;

    public void Dispose() => _world.Dispose();

    public PhysicsBody CreateBody(MotionType motion, Vector3 position, Quaternion rotation, object? owner)
    {
        var rb = _world.CreateRigidBody();
        var body = new PhysicsBody(rb, owner) { InWorld = true };
        rb.Tag = body;
        rb.Position = position;
        rb.Orientation = rotation;
        rb.Friction = 0f;
        rb.Damping = (0f, 0f);
        SetMotion(body, motion);
        return body;
    }

    public void SetMotion(PhysicsBody body, MotionType motion)
    {
        var rb = body.Jitter;
        if (rb.MotionType != motion) rb.MotionType = motion;
        bool moving = motion != MotionType.Static;
        if (moving && body.MovingIndex < 0)
        {
            body.MovingIndex = _moving.Count;
            _moving.Add(body);
        }
        else if (!moving && body.MovingIndex >= 0)
        {
            RemoveAt(_moving, body.MovingIndex, static (b, i) => b.MovingIndex = i);
            body.MovingIndex = -1;
        }
        UpdateFriction(body);
    }

    /// <summary>
    /// Units (rotation locked) slide without friction so that a set velocity moves them exactly; since
    /// Jitter takes the larger of two frictions, the ground and walls are frictionless too, and props
    /// that tumble carry their own friction so they still come to rest.
    /// </summary>
    public static void UpdateFriction(PhysicsBody body)
    {
        var rb = body.Jitter;
        bool prop = rb.MotionType == MotionType.Dynamic && (rb.AllowedMotion & MotionAxes.Angular) != 0;
        rb.Friction = prop ? PropFriction : 0f;
    }

    public void RemoveBody(PhysicsBody body)
    {
        if (!body.InWorld) return;
        for (int i = body.Shapes.Count - 1; i >= 0; i--) ForgetShape(body.Shapes[i], true);
        body.Shapes.Clear();
        if (body.MovingIndex >= 0)
        {
            RemoveAt(_moving, body.MovingIndex, static (b, i) => b.MovingIndex = i);
            body.MovingIndex = -1;
        }
        body.InWorld = false;
        _world.Remove(body.Jitter);
    }

    /// <summary>Puts a primitive on a body at an offset and rotation in the body's frame.</summary>
    public PhysicsShape AddShape(PhysicsBody body, RigidBodyShape primitive, Vector3 offset, Quaternion rotation,
        IPhysicsCollider owner, bool isTrigger, float minHalfExtent)
    {
        JVector t = offset;
        JMatrix m = rotation == Quaternion.Identity ? JMatrix.Identity : JMatrix.CreateFromQuaternion(rotation);
        var shape = new PhysicsShape(primitive, t, m, owner, body, isTrigger) { MinHalfExtent = minHalfExtent, Attached = true };
        body.Jitter.AddShape(shape, MassInertiaUpdateMode.Preserve);
        body.Shapes.Add(shape);
        if (isTrigger)
        {
            shape.TriggerIndex = _triggers.Count;
            _triggers.Add(shape);
        }
        RefreshMass(body);
        return shape;
    }

    /// <summary>
    /// Takes a shape off its body. <paramref name="forget"/> is true when the collider leaves the world
    /// (disabled or destroyed): its trigger overlaps are dropped so that coming back counts as a new entry.
    /// A rebuild of the same collider passes false and keeps them.
    /// </summary>
    public void RemoveShape(PhysicsShape shape, bool forget)
    {
        if (!shape.Attached) return;
        var body = shape.Body;
        ForgetShape(shape, forget);
        body.Shapes.Remove(shape);
        body.Jitter.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        RefreshMass(body);
    }

    private void ForgetShape(PhysicsShape shape, bool forgetOverlaps)
    {
        shape.Attached = false;
        if (shape.TriggerIndex >= 0)
        {
            RemoveAt(_triggers, shape.TriggerIndex, static (s, i) => s.TriggerIndex = i);
            shape.TriggerIndex = -1;
        }
        if (forgetOverlaps) ForgetOverlaps(shape.Owner.PhysicsKey);
    }

    private void ForgetOverlaps(int key)
    {
        if (_touching.Count == 0) return;
        _purge.Clear();
        foreach (long pair in _touching)
            if ((int)(pair >> 32) == key || (int)(uint)pair == key) _purge.Add(pair);
        foreach (long pair in _purge) _touching.Remove(pair);
    }

    public void SetMass(PhysicsBody body, float mass)
    {
        body.Mass = mass > 1e-6f ? mass : 1e-6f;
        RefreshMass(body);
    }

    private static void RefreshMass(PhysicsBody body)
    {
        float min = float.PositiveInfinity;
        foreach (var s in body.Shapes)
            if (!s.IsTrigger && s.MinHalfExtent < min) min = s.MinHalfExtent;
        body.MinHalfExtent = min;
        if (body.Jitter.MotionType != MotionType.Dynamic) return;
        body.Jitter.SetMassInertia(body.Mass);
    }

    /// <summary>One simulation step, then the trigger pass that fills <see cref="Entered"/>.</summary>
    public void Step(float dt)
    {
        foreach (var body in _moving)
        {
            var rb = body.Jitter;
            if (rb.MotionType != MotionType.Dynamic) continue;
            float travel = ((Vector3)rb.Velocity).Length() * dt;
            bool fast = travel > CcdTravelFraction * body.MinHalfExtent;
            if (rb.EnableCcd != fast) rb.EnableCcd = fast;
        }
        SeparateUnits(dt);
        _world.Step(dt, false);
        TakeBackSeparationPush();
        FindTriggerEntries();
    }

    // The contact solver's own tuning for how fast an overlap is pushed out, and how much is let be.
    private const float SeparationBias = 0.2f;
    private const float AllowedOverlap = 0.01f;
    private const float MaxSeparationSpeed = 4f;
    private const int SeparationIterations = 8;

    /// <summary>
    /// Keeps upright units apart without the general capsule-against-capsule collision, which in a crowd of
    /// fighters is most of the step: two capsules standing on parallel vertical axes touch exactly when the
    /// distance between their axes, sideways and past their ends, is under the sum of their radii. Each touching
    /// pair gets the velocity change the contact solver would give a frictionless contact (no approach along the
    /// normal, a push out of the overlap), shared by mass, before the step integrates; walls and the ground
    /// still go through the solver in that step. Units are swept in order along X, so the result is the same in
    /// every run.
    /// </summary>
    private void SeparateUnits(float dt)
    {
        _units.Clear();
        foreach (var body in _moving)
        {
            bool unit = IsUprightUnit(body);
            // Jitter keeps a pair's contacts once it stops testing the pair: drop them when a body turns into a unit.
            if (unit && !body.IsUnit) body.Jitter.ClearContactCache();
            body.IsUnit = unit;
            if (unit) _units.Add(body);
        }
        if (_units.Count < 2 || !(dt > 0f)) return;
        // Each unit's axis centre and left edge, read from the body store once: the sort and the sweep compare them
        // many times over.
        int count = _units.Count;
        if (_left.Length < count)
        {
            _left = new float[count * 2];
            _center = new Vector3[count * 2];
        }
        for (int i = 0; i < count; i++)
        {
            var u = _units[i];
            var c = (Vector3)u.Jitter.Position + u.UnitOffset;
            _center[i] = c;
            _left[i] = c.X - u.UnitRadius;
        }
        // Insertion sort by the left edge: stable, so units level on X keep the order they are listed in.
        for (int i = 1; i < count; i++)
        {
            var b = _units[i];
            float key = _left[i];
            var cb = _center[i];
            int j = i - 1;
            while (j >= 0 && _left[j] > key)
            {
                _units[j + 1] = _units[j];
                _left[j + 1] = _left[j];
                _center[j + 1] = _center[j];
                j--;
            }
            _units[j + 1] = b;
            _left[j + 1] = key;
            _center[j + 1] = cb;
        }
        _unitContacts.Clear();
        for (int i = 0; i < count; i++)
        {
            var a = _units[i];
            var ca = _center[i];
            float right = ca.X + a.UnitRadius;
            for (int k = i + 1; k < count; k++)
            {
                if (_left[k] >= right) break;
                var b = _units[k];
                if (!Matrix.Collides(a.UnitLayer, b.UnitLayer)) continue;
                Touch(i, ca, k, dt);
            }
        }
        if (_unitContacts.Count == 0) return;
        if (_push.Length < _units.Count) _push = new Vector3[_units.Count * 2];
        Array.Clear(_push, 0, _units.Count);
        // A few sweeps over the touching pairs, as the solver iterates: a push passes along a packed crowd. The
        // approach along the normal is taken out of the velocities for good (a frictionless, inelastic contact);
        // the push out of the overlap is worked out apart and given for this step only, so a unit pushed clear
        // does not keep drifting afterwards.
        //
        // The sweeps work on copies of the velocities and masses, written back once at the end: the same arithmetic in
        // the same order, without a trip to the physics library's body store for every touch. A body that a sweep
        // would have set moving is woken as a set would have woken it.
        int units = _units.Count;
        if (_velocity.Length < units)
        {
            _velocity = new Vector3[units * 2];
            _mass = new float[units * 2];
            _changed = new byte[units * 2];
        }
        for (int i = 0; i < units; i++)
        {
            _velocity[i] = _units[i].Jitter.Velocity;
            _mass[i] = _units[i].Mass;
            _changed[i] = 0;
        }
        for (int it = 0; it < SeparationIterations; it++)
            foreach (var c in _unitContacts)
            {
                Vector3 va = _velocity[c.A], vb = _velocity[c.B];
                float change = -Vector3.Dot(vb - va, c.Normal);
                if (change > 0f)
                {
                    float impulse = change * c.Share;
                    va -= c.Normal * (impulse / _mass[c.A]);
                    vb += c.Normal * (impulse / _mass[c.B]);
                    _velocity[c.A] = va;
                    _velocity[c.B] = vb;
                    _changed[c.A] |= (byte)(va != Vector3.Zero ? 3 : 1);
                    _changed[c.B] |= (byte)(vb != Vector3.Zero ? 3 : 1);
                }
                float pushChange = c.Push - Vector3.Dot(_push[c.B] - _push[c.A], c.Normal);
                if (pushChange <= 0f) continue;
                float pushImpulse = pushChange * c.Share;
                _push[c.A] -= c.Normal * (pushImpulse / _mass[c.A]);
                _push[c.B] += c.Normal * (pushImpulse / _mass[c.B]);
            }
        for (int i = 0; i < units; i++)
        {
            var body = _units[i];
            if (_changed[i] != 0)
            {
                body.SetVelocity(_velocity[i]);
                // A set on the way to a standstill woke a sleeping body too.
                if ((_changed[i] & 2) != 0 && !body.Jitter.IsActive) body.Jitter.SetActivationState(true);
            }
            if (_push[i] != Vector3.Zero) body.SetVelocity((Vector3)body.Jitter.Velocity + _push[i]);
        }
    }

    // Per unit of this step, in sweep order: the centre of its axis and its left edge (see SeparateUnits).
    private float[] _left = Array.Empty<float>();
    private Vector3[] _center = Array.Empty<Vector3>();

    // Working copies for the separation sweeps (see SeparateUnits); _changed: 1 set, 2 set to a motion.
    private Vector3[] _velocity = Array.Empty<Vector3>();
    private float[] _mass = Array.Empty<float>();
    private byte[] _changed = Array.Empty<byte>();

    /// <summary>After the step: the separation's push out of an overlap was for that step, not a lasting motion.</summary>
    private void TakeBackSeparationPush()
    {
        if (_unitContacts.Count == 0) return;
        for (int i = 0; i < _units.Count; i++)
            if (_push[i] != Vector3.Zero && _units[i].InWorld) _units[i].SetVelocity((Vector3)_units[i].Jitter.Velocity - _push[i]);
        _unitContacts.Clear();
    }

    private void Touch(int ia, Vector3 ca, int ib, float dt)
    {
        PhysicsBody a = _units[ia], b = _units[ib];
        var cb = _center[ib];
        float dx = cb.X - ca.X, dz = cb.Z - ca.Z, dy = cb.Y - ca.Y;
        float gap = MathF.Max(0f, MathF.Abs(dy) - a.UnitHalfLength - b.UnitHalfLength);
        float gy = dy >= 0f ? gap : -gap;
        float reach = a.UnitRadius + b.UnitRadius;
        float d2 = dx * dx + gy * gy + dz * dz;
        if (d2 >= reach * reach) return;
        float d = MathF.Sqrt(d2);
        // Two on the same spot part along X, the way the street runs.
        var n = d > 1e-5f ? new Vector3(dx / d, gy / d, dz / d) : Vector3.UnitX;
        float depth = reach - d;
        float push = MathF.Min(MaxSeparationSpeed, SeparationBias / dt * MathF.Max(0f, depth - AllowedOverlap));
        _unitContacts.Add(new UnitContact(ia, ib, n, push, 1f / (1f / a.Mass + 1f / b.Mass)));
    }

    private static bool IsUprightUnit(PhysicsBody body)
    {
        var rb = body.Jitter;
        // A body held on an axis weighs infinitely along it: the solver knows that, the separation does not.
        if (rb.MotionType != MotionType.Dynamic || rb.AllowedMotion != MotionAxes.Linear) return false;
        PhysicsShape? solid = null;
        foreach (var s in body.Shapes)
        {
            if (s.IsTrigger) continue;
            if (solid is not null) return false;
            solid = s;
        }
        if (solid?.OriginalShape is not CapsuleShape capsule || solid.Transformation != JMatrix.Identity) return false;
        // Turned about the vertical only (units face left or right): the axis still stands upright.
        Quaternion q = rb.Orientation;
        if (Vector3.Transform(Vector3.UnitY, q).Y < 0.9999f) return false;
        body.UnitRadius = capsule.Radius;
        body.UnitHalfLength = capsule.Length * 0.5f;
        body.UnitOffset = Vector3.Transform((Vector3)solid.Translation, q);
        body.UnitLayer = solid.Layer;
        return true;
    }

    private void FindTriggerEntries()
    {
        Entered.Clear();
        _touchingNext.Clear();
        for (int t = 0; t < _triggers.Count; t++)
        {
            var trigger = _triggers[t];
            trigger.WorldBox(out var box);
            _candidates.Clear();
            _world.DynamicTree.Query(_candidates, in box);
            foreach (var proxy in _candidates)
            {
                if (proxy is not PhysicsShape other || other.Body == trigger.Body) continue;
                if (trigger.Body.IsStatic && other.Body.IsStatic) continue;
                if (!Matrix.Collides(trigger.Layer, other.Layer)) continue;
                long key = TriggerPair.Key(trigger.Owner.PhysicsKey, other.Owner.PhysicsKey);
                if (_touchingNext.Contains(key)) continue; // two triggers: already met from the other side
                if (!Overlaps(trigger, other)) continue;
                _touchingNext.Add(key);
                if (!_touching.Contains(key)) Entered.Add(new TriggerPair(trigger, other));
            }
        }
        (_touching, _touchingNext) = (_touchingNext, _touching);
    }

    private static bool Overlaps(PhysicsShape a, PhysicsShape b)
    {
        JQuaternion oa = a.Body.Jitter.Orientation, ob = b.Body.Jitter.Orientation;
        JVector pa = a.Body.Jitter.Position, pb = b.Body.Jitter.Position;
        return NarrowPhase.Overlap(in a, in b, in oa, in ob, in pa, in pb);
    }

    private bool Accepts(PhysicsShape s) =>
        ((_queryMask >> s.Layer) & 1) != 0 && (_queryTriggers || !s.IsTrigger);

    private bool RayPre(IDynamicTreeProxy proxy) => proxy is PhysicsShape s && Accepts(s);

    // A ray that starts inside a collider does not report it (lambda 0), as players of the usual engines expect.
    private static bool RayPost(DynamicTree.RayCastResult result) => result.Lambda > 0f;

    /// <summary>Nearest hit along a ray; <paramref name="direction"/> need not be normalised.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers,
        out PhysicsShape? shape, out Vector3 point, out Vector3 normal, out float distance)
    {
        shape = null;
        point = normal = Vector3.Zero;
        distance = 0f;
        float len = direction.Length();
        if (!(len > 0f) || !(maxDistance > 0f) || float.IsNaN(len)) return false;
        JVector dir = direction / len;
        _queryMask = layerMask;
        _queryTriggers = hitTriggers;
        IDynamicTreeProxy? proxy;
        JVector n;
        float lambda;
        bool hit = float.IsPositiveInfinity(maxDistance)
            ? _world.DynamicTree.RayCast(origin, dir, _rayPre, _rayPost, out proxy, out n, out lambda)
            : _world.DynamicTree.RayCast(origin, dir, maxDistance, _rayPre, _rayPost, out proxy, out n, out lambda);
        if (!hit || proxy is not PhysicsShape s) return false;
        shape = s;
        distance = lambda;
        point = origin + (Vector3)dir * lambda;
        normal = n;
        return true;
    }

    /// <summary>
    /// Adds every accepted shape that overlaps the query primitive to <paramref name="results"/>, each once; with
    /// <paramref name="firstOnly"/>, only the first found (for a yes-or-no check).
    /// </summary>
    public int Overlap<TQuery>(in TQuery query, Quaternion orientation, Vector3 position, int layerMask, bool hitTriggers,
        List<PhysicsShape> results, bool firstOnly = false) where TQuery : ISupportMappable
    {
        JQuaternion qo = orientation;
        JVector qp = position;
        ShapeHelper.CalculateBoundingBox(in query, in qo, in qp, out JBoundingBox box);
        _queryMask = layerMask;
        _queryTriggers = hitTriggers;
        _candidates.Clear();
        var accepted = new AcceptedShapes(_candidates, layerMask, hitTriggers);
        _world.DynamicTree.Query(ref accepted, in box);
        int found = 0;
        foreach (var proxy in _candidates)
        {
            var s = (PhysicsShape)proxy;
            JQuaternion so = s.Body.Jitter.Orientation;
            JVector sp = s.Body.Jitter.Position;
            if (!NarrowPhase.Overlap(in query, in s, in qo, in so, in qp, in sp)) continue;
            results.Add(s);
            found++;
            if (firstOnly) break;
        }
        return found;
    }

    /// <summary>Swap-remove that keeps each item's stored index right.</summary>
    private static void RemoveAt<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        int last = list.Count - 1;
        if (index != last)
        {
            var moved = list[last];
            list[index] = moved;
            setIndex(moved, index);
        }
        list.RemoveAt(last);
    }

    private sealed class PairFilter(PhysicsWorld world) : IBroadPhaseFilter
    {
        // Triggers never touch anything solid (their overlaps are found by our own pass after the step),
        // and the layer matrix decides the rest. Both are read live, so a change holds from the next step.
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b)
        {
            if (a is not PhysicsShape sa || b is not PhysicsShape sb) return true;
            if (sa.IsTrigger || sb.IsTrigger) return false;
            // Two upright units are kept apart before the step (see SeparateUnits), not by the solver.
            if (sa.Body.IsUnit && sb.Body.IsUnit) return false;
            return world.Matrix.Collides(sa.Layer, sb.Layer);
        }
    }
}
