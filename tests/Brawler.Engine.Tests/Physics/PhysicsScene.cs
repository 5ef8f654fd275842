using System.Numerics;

namespace Brawler.Engine.Tests;

/// <summary>Sets the body's horizontal velocity every physics step, keeping the vertical one, as the game's movement does.</summary>
public sealed class PhysicsWalker : Behaviour
{
    public Vector3 speed;
    private Rigidbody? _rb;

    protected override void Awake() => _rb = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (_rb is null) return;
        _rb.velocity = new Vector3(speed.X, _rb.velocity.Y, speed.Z);
    }
}

/// <summary>Writes every trigger entry it receives as "receiver&lt;-other".</summary>
public sealed class TriggerLog : Behaviour
{
    public static readonly List<string> Lines = new();

    protected override void OnTriggerEnter(Collider other) => Lines.Add(name + "<-" + other.name);
}

/// <summary>Builders for physics scenes on the headless host: one frame is one 0.02 s physics step.</summary>
internal static class PhysicsScene
{
    public const float Step = 0.02f;
    public const int PlayerLayer = 8;
    public const int EnemyLayer = 9;
    public const int EnvironmentLayer = 11;

    public static HeadlessHost Host()
    {
        TriggerLog.Lines.Clear();
        return new HeadlessHost(Step);
    }

    /// <summary>A 200 x 40 floor on "Environment", top face at y = 0.</summary>
    public static BoxCollider Ground()
    {
        var go = new GameObject("ground") { layer = EnvironmentLayer };
        go.transform.position = new Vector3(0, -0.5f, 0);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(200, 1, 40);
        return box;
    }

    public static BoxCollider Box(string name, Vector3 center, Vector3 size, int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = center;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>A fighter: a 1.8 tall capsule of radius 0.4 standing on its origin, rotation locked, with a walker.</summary>
    public static Rigidbody Unit(string name, Vector3 feet, int layer = PlayerLayer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = feet;
        var rb = go.AddComponent<Rigidbody>();
        rb.freezeRotation = true;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0, 0.9f, 0);
        capsule.radius = 0.4f;
        capsule.height = 1.8f;
        go.AddComponent<PhysicsWalker>();
        return rb;
    }

    public static void Walk(this Rigidbody rb, float x, float z = 0) => rb.GetComponent<PhysicsWalker>()!.speed = new Vector3(x, 0, z);
}
