using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Simple particles: continuous emission and bursts, lifetime, start speed, size and colour, a cone / sphere /
/// hemisphere / ring shape, gravity and drag, size and colour over life, drawn as camera-facing or stretched quads
/// in the transparent pass (additive for sparks). Simulated in Update on scaled game time, headless too; every
/// system draws its own random numbers from its seed, so runs repeat exactly.
/// </summary>
public sealed class ParticleSystem : Behaviour, IRegistrySlot
{
    private struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float age;
        public float lifetime;
        public float size;
        public float rotation;
        public float spin;
        public Color color;
    }

    private static Texture? _defaultTexture;
    private static uint _seedCounter = 1;

    [NoClone] private int _slot = -1;
    [NoClone] private Particle[] _particles = Array.Empty<Particle>();
    [NoClone] private int _count;
    [NoClone] private float _time;
    [NoClone] private float _delayLeft;
    [NoClone] private float _emitCarry;
    [NoClone] private bool _playing;
    [NoClone] private bool _emitting;
    [NoClone] private bool _cycleStart;
    [NoClone] private uint _rng;
    [NoClone] private Bounds _bounds;

    // ---- main ----

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float duration = 1f;

    /// <summary>Start a new cycle when one ends; otherwise emission stops after <see cref="duration"/>.</summary>
    public bool loop;

    /// <summary>Play whenever the object becomes active (effect templates burst as soon as they are created).</summary>
    public bool playOnAwake = true;

    public float startDelay;

    /// <summary>Seconds each particle lives.</summary>
    public ParticleRange startLifetime = new(0.4f, 0.8f);

    /// <summary>Speed along the shape's direction at emission, units per second.</summary>
    public ParticleRange startSpeed = new(2f, 4f);

    /// <summary>Edge length of the particle's quad in world units.</summary>
    public ParticleRange startSize = new(0.1f, 0.2f);

    /// <summary>Starting turn of billboards in degrees.</summary>
    public ParticleRange startRotation = 0f;

    /// <summary>Turning speed of billboards in degrees per second.</summary>
    public ParticleRange rotationSpeed = 0f;

    public Color startColor = Color.white;

    /// <summary>0..1: each particle's brightness varies by up to this much.</summary>
    public float startColorVariation;

    /// <summary>Multiplies <see cref="gravity"/> (0 floats, 1 falls like a stone).</summary>
    public float gravityModifier;

    /// <summary>Slowing per second (0 none): velocity shrinks by exp(-drag * dt).</summary>
    public float drag;

    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.World;

    /// <summary>Simulate on real time (effects that play while the game is paused).</summary>
    public bool useUnscaledTime;

    public int maxParticles = 200;

    /// <summary>0 picks a different seed for every system; any other value repeats the same pattern.</summary>
    public int randomSeed;

    // ---- emission ----

    public float rateOverTime;

    public ParticleBurst[] bursts = { new(0f, 12, 16) };

    // ---- shape ----

    public ParticleShape shape = ParticleShape.Sphere;

    /// <summary>Half angle of the cone in degrees.</summary>
    public float shapeAngle = 25f;

    public float shapeRadius = 0.05f;

    // ---- over lifetime ----

    /// <summary>Size multiplier at birth (min) and at death (max), linear in between.</summary>
    public ParticleRange sizeOverLifetime = new(1f, 1f);

    /// <summary>Multiplies the start colour over each particle's life.</summary>
    public ColorRamp colorOverLifetime = ColorRamp.white;

    // ---- drawing ----

    public ParticleRenderMode renderMode = ParticleRenderMode.Billboard;

    /// <summary>Stretched particles: length as a multiple of their size.</summary>
    public float lengthScale = 2f;

    /// <summary>Stretched particles: extra length per unit of speed.</summary>
    public float velocityScale = 0.05f;

    public BlendMode blendMode = BlendMode.Alpha;

    /// <summary>Order among see-through things before distance (as <see cref="Renderer.sortingOrder"/>).</summary>
    public int sortingOrder;

    /// <summary>The sprite (a soft dot by default); null draws solid squares (debris, chips).</summary>
    public Texture? texture = DefaultTexture;

    /// <summary>World gravity used by all systems.</summary>
    public static Vector3 gravity = new(0f, -9.81f, 0f);

    /// <summary>The shared soft dot.</summary>
    public static Texture DefaultTexture => _defaultTexture ??= ProceduralTextures.SoftDot();

    int IRegistrySlot.RegistrySlot { get => _slot; set => _slot = value; }

    /// <summary>Playing from <see cref="Play"/> until stopped, or until a one-shot cycle ended and its particles died.</summary>
    public bool isPlaying => _playing;

    /// <summary>Still producing new particles.</summary>
    public bool isEmitting => _playing && _emitting;

    public bool isStopped => !_playing && _count == 0;

    public int particleCount => _count;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => _time;

    /// <summary>True while the system plays or still has particles in the air.</summary>
    public bool IsAlive() => _playing || _count > 0;

    /// <summary>The box around all live particles (world space).</summary>
    public Bounds worldBounds => _bounds;

    protected override void OnEnable()
    {
        RenderRegistry.EnsureHooks();
        RenderRegistry.Add(RenderRegistry.ParticleSystems, this, ref _slot);
        if (playOnAwake) Play();
    }

    protected override void OnDisable() => RenderRegistry.Remove(RenderRegistry.ParticleSystems, ref _slot);

    protected override void OnDestroy() => RenderRegistry.Remove(RenderRegistry.ParticleSystems, ref _slot);

    // A kept copy starts over as a fresh one; only the particle buffer is kept, which is the point of keeping it.
    internal override void ResetForReuse()
    {
        RenderRegistry.Remove(RenderRegistry.ParticleSystems, ref _slot);
        _count = 0;
        _time = 0f;
        _delayLeft = 0f;
        _emitCarry = 0f;
        _playing = false;
        _emitting = false;
        _cycleStart = false;
        _rng = 0;
        _bounds = default;
    }

    /// <summary>
    /// Starts a cycle (does nothing while already playing). Bursts due at time 0 fire on the next simulation step,
    /// so fields set right after AddComponent still count.
    /// </summary>
    public void Play()
    {
        if (_playing) return;
        _playing = true;
        _emitting = true;
        _cycleStart = true;
        _time = 0f;
        _emitCarry = 0f;
        _delayLeft = startDelay;
    }

    /// <summary>Stops emitting; live particles fly on until they die.</summary>
    public void Stop()
    {
        _playing = false;
        _emitting = false;
    }

    /// <summary>Stops and removes every live particle.</summary>
    public void Stop(bool clear)
    {
        Stop();
        if (clear) Clear();
    }

    /// <summary>Removes every live particle (emission goes on if playing).</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits particles now, whether or not the system plays.</summary>
    public void Emit(int count)
    {
        EnsureBuffer();
        if (_rng == 0) _rng = randomSeed != 0 ? (uint)randomSeed : NextSeed();
        for (int i = 0; i < count; i++) Spawn();
        UpdateBounds();
    }

    protected override void Update()
    {
        Simulate(useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);
    }

    /// <summary>Advances the system by <paramref name="dt"/> seconds (Update calls it; tests may too).</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        EnsureBuffer();
        if (_rng == 0) _rng = randomSeed != 0 ? (uint)randomSeed : NextSeed();
        Age(dt);
        if (_playing)
        {
            float dtEmit = dt;
            if (_delayLeft > 0f)
            {
                _delayLeft -= dt;
                dtEmit = _delayLeft <= 0f ? -_delayLeft : 0f;
            }
            if (dtEmit > 0f) Emission(dtEmit);
            if (!_emitting && _count == 0) _playing = false;
        }
        UpdateBounds();
    }

    private void Emission(float dt)
    {
        if (!_emitting) return;
        float before = _time;
        // The first step of a cycle also takes the bursts due at its very start.
        float from = _cycleStart ? -1f : before;
        _cycleStart = false;
        float after = before + dt;
        float safeDuration = MathF.Max(duration, 1e-3f);
        if (rateOverTime > 0f)
        {
            _emitCarry += rateOverTime * MathF.Min(dt, loop ? dt : MathF.Max(0f, safeDuration - before));
            // A hair of slack so float steps that add up to a whole particle emit it this frame, not the next.
            int n = (int)(_emitCarry + 1e-4f);
            _emitCarry = MathF.Max(0f, _emitCarry - n);
            for (int i = 0; i < n; i++) Spawn();
        }
        if (after >= safeDuration)
        {
            FireBursts(from, safeDuration);
            if (loop)
            {
                // Next cycle: bursts at its start fire now, the rest as time reaches them.
                after -= safeDuration;
                FireBursts(-1f, MathF.Min(after, safeDuration));
            }
            else
            {
                _emitting = false;
                after = safeDuration;
            }
        }
        else FireBursts(from, after);
        _time = after;
    }

    // Fires every burst with from < time <= to.
    private void FireBursts(float from, float to)
    {
        var list = bursts;
        for (int i = 0; i < list.Length; i++)
        {
            var b = list[i];
            if (b.time > from && b.time <= to)
            {
                int n = b.minCount >= b.maxCount ? b.minCount : b.minCount + (int)(Next01() * (b.maxCount - b.minCount + 1));
                for (int k = 0; k < n; k++) Spawn();
            }
        }
    }

    private void Age(float dt)
    {
        var g = gravity * gravityModifier * dt;
        float damp = drag > 0f ? MathF.Exp(-drag * dt) : 1f;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                _particles[i] = _particles[_count - 1];
                _count--;
                i--;
                continue;
            }
            p.velocity = (p.velocity + g) * damp;
            p.position += p.velocity * dt;
            p.rotation += p.spin * dt;
        }
    }

    private void Spawn()
    {
        if (_count >= _particles.Length) return;
        Vector3 dir, pos;
        switch (shape)
        {
            case ParticleShape.Cone:
            {
                float angle = shapeAngle * Mathf.Deg2Rad * MathF.Sqrt(Next01());
                float around = Next01() * MathF.Tau;
                dir = new Vector3(MathF.Sin(angle) * MathF.Cos(around), MathF.Sin(angle) * MathF.Sin(around), MathF.Cos(angle));
                pos = new Vector3(dir.X, dir.Y, 0f) * shapeRadius;
                break;
            }
            case ParticleShape.Ring:
            {
                float around = Next01() * MathF.Tau;
                var radial = new Vector3(MathF.Cos(around), 0f, MathF.Sin(around));
                pos = radial * shapeRadius;
                dir = Vector3.Normalize(radial + new Vector3(0f, MathF.Tan(shapeAngle * Mathf.Deg2Rad) * Next01(), 0f));
                break;
            }
            default:
            {
                dir = RandomUnit();
                if (shape == ParticleShape.Hemisphere && dir.Z < 0f) dir.Z = -dir.Z;
                pos = dir * (shapeRadius * MathF.Cbrt(Next01()));
                break;
            }
        }
        var velocity = dir * startSpeed.Evaluate(Next01());
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            var t = transform;
            pos = t.TransformPoint(pos);
            velocity = t.TransformDirection(velocity);
        }
        var c = startColor;
        if (startColorVariation > 0f)
        {
            float k = 1f - startColorVariation * Next01();
            c = new Color(c.r * k, c.g * k, c.b * k, c.a);
        }
        _particles[_count++] = new Particle
        {
            position = pos,
            velocity = velocity,
            age = 0f,
            lifetime = MathF.Max(1e-3f, startLifetime.Evaluate(Next01())),
            size = startSize.Evaluate(Next01()),
            rotation = startRotation.Evaluate(Next01()) * Mathf.Deg2Rad,
            spin = rotationSpeed.Evaluate(Next01()) * Mathf.Deg2Rad,
            color = c,
        };
    }

    private void UpdateBounds()
    {
        if (_count == 0)
        {
            _bounds = new Bounds(transform.position, Vector3.Zero);
            return;
        }
        Vector3 lo = _particles[0].position, hi = lo;
        float biggest = 0f;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            lo = Vector3.Min(lo, p.position);
            hi = Vector3.Max(hi, p.position);
            biggest = MathF.Max(biggest, p.size);
        }
        float pad = biggest * MathF.Max(1f, MathF.Max(sizeOverLifetime.min, sizeOverLifetime.max)) * MathF.Max(1f, lengthScale);
        var b = new Bounds();
        b.SetMinMax(lo - new Vector3(pad), hi + new Vector3(pad));
        if (simulationSpace == ParticleSimulationSpace.Local) b = RenderMath.Transform(b, transform.localToWorldMatrix);
        _bounds = b;
    }

    /// <summary>Draws the live particles as quads; returns how many.</summary>
    internal int Render(IRenderBackend backend, in RenderView view)
    {
        if (_count == 0) return 0;
        backend.BeginImmediate(texture, blendMode);
        bool local = simulationSpace == ParticleSimulationSpace.Local;
        var m = local ? transform.localToWorldMatrix : Matrix4x4.Identity;
        Vector2 uv0 = new(0f, 0f), uv1 = new(1f, 0f), uv2 = new(1f, 1f), uv3 = new(0f, 1f);
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            float life = p.age / p.lifetime;
            float size = p.size * (sizeOverLifetime.min + (sizeOverLifetime.max - sizeOverLifetime.min) * life);
            Color32 c = p.color * colorOverLifetime.Evaluate(life);
            var pos = local ? Vector3.Transform(p.position, m) : p.position;
            Vector3 ax, ay;
            switch (renderMode)
            {
                case ParticleRenderMode.Stretched:
                {
                    var vel = local ? Vector3.TransformNormal(p.velocity, m) : p.velocity;
                    var flat = vel - view.forward * Vector3.Dot(vel, view.forward);
                    float speed = flat.Length();
                    var along = speed > 1e-4f ? flat / speed : view.up;
                    var side = Vector3.Cross(along, view.forward);
                    float len = size * lengthScale + vel.Length() * velocityScale;
                    ax = side * (size * 0.5f);
                    ay = along * (len * 0.5f);
                    break;
                }
                case ParticleRenderMode.Horizontal:
                {
                    float cs = MathF.Cos(p.rotation), sn = MathF.Sin(p.rotation);
                    ax = new Vector3(cs, 0f, sn) * (size * 0.5f);
                    ay = new Vector3(-sn, 0f, cs) * (size * 0.5f);
                    break;
                }
                default:
                {
                    float cs = MathF.Cos(p.rotation), sn = MathF.Sin(p.rotation);
                    ax = (view.right * cs + view.up * sn) * (size * 0.5f);
                    ay = (view.up * cs - view.right * sn) * (size * 0.5f);
                    break;
                }
            }
            backend.Quad(pos - ax - ay, pos + ax - ay, pos + ax + ay, pos - ax + ay, uv0, uv1, uv2, uv3, c, c, c, c);
        }
        backend.EndImmediate();
        return _count;
    }

    private void EnsureBuffer()
    {
        int cap = Math.Max(1, maxParticles);
        if (_particles.Length != cap)
        {
            Array.Resize(ref _particles, cap);
            _count = Math.Min(_count, cap);
        }
    }

    private static uint NextSeed()
    {
        unchecked
        {
            _seedCounter = _seedCounter * 747796405u + 2891336453u;
            return _seedCounter | 1u;
        }
    }

    private float Next01()
    {
        // xorshift32: quick and repeatable.
        uint x = _rng;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _rng = x;
        return (x & 0xFFFFFF) / 16777216f;
    }

    private Vector3 RandomUnit()
    {
        float z = Next01() * 2f - 1f;
        float a = Next01() * MathF.Tau;
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }
}
