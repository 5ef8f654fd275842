using System.Numerics;
using Jitter2.Dynamics;

namespace Brawler.Engine;

/// <summary>
/// Puts its object under the physics simulation. The colliders on the object and below it (down to the next
/// rigid body) form its shape. A dynamic body writes its pose back to the transform after every physics step;
/// a kinematic one follows its transform (or <see cref="MovePosition"/>) and pushes dynamic bodies aside.
/// Moving the transform of any body from game code teleports the body at the next step.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private RigidbodyConstraints _constraints;
    // Motion is state, not a setting: a copy starts at rest, as does a body switched off and on again.
    [NoClone] private Vector3 _velocity;
    [NoClone] private Vector3 _angularVelocity;

    // Run-time link to the physics world; never copied to a clone.
    [NoClone] internal PhysicsBody? body;
    [NoClone] internal int listIndex = -1;
    [NoClone] internal readonly List<Collider> colliders = new();
    [NoClone] internal int syncedVersion = -1;
    [NoClone] internal Vector3 syncedPosition;
    [NoClone] internal Quaternion syncedRotation;
    [NoClone] internal bool hasMoveTarget;
    [NoClone] internal Vector3 moveTarget;

    /// <summary>Mass in kilograms (only dynamic bodies use it).</summary>
    public float mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(1e-6f, value);
            if (body is not null) Physics.World.SetMass(body, _mass);
        }
    }

    /// <summary>Linear drag: velocity is scaled by 1 / (1 + drag × step) every step. 0 (none) by default.</summary>
    public float drag
    {
        get => _drag;
        set
        {
            _drag = MathF.Max(0f, value);
            ApplyDamping();
        }
    }

    /// <summary>Angular drag, like <see cref="drag"/> for turning. 0.05 by default.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0f, value);
            ApplyDamping();
        }
    }

    /// <summary>Whether world gravity (<see cref="Physics.gravity"/>) accelerates the body.</summary>
    public bool useGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (body is not null) body.Jitter.AffectedByGravity = value;
        }
    }

    /// <summary>A kinematic body is moved by game code only; contacts never move it, it pushes dynamic bodies.</summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            if (value) _velocity = velocity;
            _isKinematic = value;
            if (body is null) return;
            var world = Physics.World;
            world.SetMotion(body, value ? MotionType.Kinematic : MotionType.Dynamic);
            if (value)
            {
                body.Jitter.Velocity = Vector3.Zero;
                body.Jitter.AngularVelocity = Vector3.Zero;
            }
            else
            {
                world.SetMass(body, _mass);
                body.Jitter.AffectedByGravity = _useGravity;
                body.SetVelocity(_velocity);
            }
        }
    }

    /// <summary>World axes the body may not move along or turn about.</summary>
    public RigidbodyConstraints constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            ApplyConstraints();
        }
    }

    /// <summary>True when turning is locked about every axis (how the game's fighters stand upright).</summary>
    public bool freezeRotation
    {
        get => (_constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => constraints = value ? _constraints | RigidbodyConstraints.FreezeRotation : _constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    /// <summary>
    /// Linear velocity in world units per second. A velocity set before a physics step (in FixedUpdate, say) is
    /// what that step integrates, also for a body that had gone to sleep. Kinematic bodies keep the value but do
    /// not move by it.
    /// </summary>
    public Vector3 velocity
    {
        get => body is not null && body.IsDynamic ? body.Jitter.Velocity : _velocity;
        set
        {
            _velocity = value;
            if (body is not null && body.IsDynamic) body.SetVelocity(value);
        }
    }

    /// <summary>Angular velocity in radians per second about world axes.</summary>
    public Vector3 angularVelocity
    {
        get => body is not null && body.IsDynamic ? body.Jitter.AngularVelocity : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (body is null || !body.IsDynamic) return;
            body.Jitter.AngularVelocity = value;
            if (!body.Jitter.IsActive && value != Vector3.Zero) body.Jitter.SetActivationState(true);
        }
    }

    /// <summary>World position of the body (its object's origin). Setting it moves body and transform at once.</summary>
    public Vector3 position
    {
        get => body is not null ? body.Position : transform.position;
        set
        {
            transform.position = value;
            hasMoveTarget = false;
            if (body is not null) Physics.PushPose(this);
        }
    }

    /// <summary>World rotation of the body. Setting it turns body and transform at once.</summary>
    public Quaternion rotation
    {
        get => body is not null ? body.Rotation : transform.rotation;
        set
        {
            transform.rotation = value;
            hasMoveTarget = false;
            if (body is not null) Physics.PushPose(this);
        }
    }

    /// <summary>
    /// Moves the body to a position. A kinematic body travels there during the next physics step, pushing
    /// what is in the way; a dynamic one is placed there at once.
    /// </summary>
    public void MovePosition(Vector3 target)
    {
        if (_isKinematic && body is not null)
        {
            moveTarget = target;
            hasMoveTarget = true;
            return;
        }
        position = target;
    }

    /// <summary>Turns the body to a rotation (at once).</summary>
    public void MoveRotation(Quaternion target) => rotation = target;

    /// <summary>Changes the velocity of a dynamic body at once, by the force taken as <paramref name="mode"/> says.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic) return;
        var dv = mode switch
        {
            ForceMode.Impulse => force / _mass,
            ForceMode.VelocityChange => force,
            ForceMode.Acceleration => force * Time.fixedDeltaTime,
            _ => force / _mass * Time.fixedDeltaTime,
        };
        velocity += dv;
    }

    /// <summary>True while the simulation has put the body to sleep (it wakes when touched or given a velocity).</summary>
    public bool IsSleeping() => body is not null && !body.IsStatic && !body.Jitter.IsActive;

    /// <summary>Asks the simulation to put the body to sleep from the next step.</summary>
    public void Sleep() => body?.Jitter.SetActivationState(false);

    /// <summary>Wakes the body for the next step.</summary>
    public void WakeUp() => body?.Jitter.SetActivationState(true);

    protected override void OnEnable() => Physics.AddRigidbody(this);

    protected override void OnDisable() => Physics.RemoveRigidbody(this);

    protected override void OnDestroy() => Physics.RemoveRigidbody(this);

    /// <summary>Copies every setting onto a freshly made Jitter body.</summary>
    internal void ApplySettings()
    {
        if (body is null) return;
        var rb = body.Jitter;
        ApplyConstraints();
        ApplyDamping();
        rb.AffectedByGravity = _useGravity;
        if (_isKinematic) return;
        Physics.World.SetMass(body, _mass);
        body.SetVelocity(_velocity);
        rb.AngularVelocity = _angularVelocity;
    }

    /// <summary>Called when the body leaves the world: it comes back at rest.</summary>
    internal void ForgetMotion()
    {
        _velocity = Vector3.Zero;
        _angularVelocity = Vector3.Zero;
    }

    private void ApplyConstraints()
    {
        if (body is null) return;
        var axes = MotionAxes.All;
        if ((_constraints & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((_constraints & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((_constraints & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((_constraints & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((_constraints & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((_constraints & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        if (body.Jitter.AllowedMotion != axes) body.Jitter.AllowedMotion = axes;
        PhysicsWorld.UpdateFriction(body);
    }

    private void ApplyDamping()
    {
        if (body is null) return;
        // Jitter scales velocity by (1 - d) each step; this d gives the 1 / (1 + drag × step) of the usual engines.
        float dt = Time.fixedDeltaTime;
        float linear = _drag * dt / (1f + _drag * dt);
        float angular = _angularDrag * dt / (1f + _angularDrag * dt);
        body.Jitter.Damping = (Math.Clamp(linear, 0f, 1f), Math.Clamp(angular, 0f, 1f));
    }
}
