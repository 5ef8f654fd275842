namespace Brawler.Game.Tests;

/// <summary>
/// A minimal hero built in code the way the content builds it: root tagged "Player" with body, capsule, state,
/// health, movement and combat; a "Model" child with the animator and the bridge; a "WeaponSlot" bone.
/// Also the street it stands on and small stand-ins for enemies and props.
/// </summary>
internal sealed class TestHero
{
    public const int EnvironmentLayer = 11;
    public const int EnemyLayer = 9;

    /// <summary>Every trigger the tests ask attacks to set; a controller without states keeps triggers set.</summary>
    private static readonly string[] Triggers =
    {
        "JumpUp", "Pickup", "KnockDown_Up", "KnockDown_Down", "KnockDown_End", "StandUp", "Hit1", "Hit2",
        "P0", "P1", "P2", "K0", "K1", "K2", "RunPunch", "RunKick", "GroundPunch", "GroundKick", "JumpKick", "Swing",
    };

    private static readonly string[] Bools =
        { "isGrounded", "Falling", "Run", "JumpInProgress", "JumpKickActive", "Defend", "Death" };

    public readonly GameObject root;
    public readonly GameObject model;
    public readonly Transform weaponBone;
    public readonly Rigidbody rb;
    public readonly UnitState state;
    public readonly HealthSystem health;
    public readonly PlayerMovement movement;
    public readonly PlayerCombat combat;
    public readonly Animator animator;
    public readonly UnitAnimator bridge;

    public TestHero(Vector3 position, float yaw = 0f, Action<PlayerCombat>? setUp = null, bool template = false)
    {
        // A template is a hero the game copies (the second player's); it is not in the scene itself.
        root = template ? GameObject.CreateTemplate("Hero") : new GameObject("Hero");
        root.tag = "Player";
        root.layer = 8;
        root.transform.position = position;
        root.transform.rotation = Quat.Euler(0f, yaw, 0f);
        rb = root.AddComponent<Rigidbody>();
        rb.freezeRotation = true;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.radius = 0.35f;
        capsule.height = 1.8f;
        capsule.center = new Vector3(0f, 0.9f, 0f);
        state = root.AddComponent<UnitState>();
        health = root.AddComponent<HealthSystem>();
        movement = root.AddComponent<PlayerMovement>();
        movement.CollisionLayer = LayerMask.GetMask("Environment");
        combat = root.AddComponent<PlayerCombat>();
        setUp?.Invoke(combat);

        model = new GameObject("Model", root.transform);
        model.transform.localRotation = Quat.Euler(0f, -90f, 0f);
        animator = model.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        bridge = model.AddComponent<UnitAnimator>();
        weaponBone = new GameObject("WeaponSlot", model.transform).transform;
        weaponBone.localPosition = new Vector3(0.3f, 1.2f, 0.2f);
        combat.weaponBone = weaponBone;
    }

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("TestHero");
        foreach (var t in Triggers) c.AddTrigger(t);
        foreach (var b in Bools) c.AddBool(b);
        c.AddFloat("MovementSpeed");
        return c;
    }

    /// <summary>A wide flat street whose top is at y = 0.</summary>
    public static GameObject Street()
    {
        var floor = new GameObject("Street") { layer = EnvironmentLayer };
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(200f, 1f, 40f);
        return floor;
    }

    /// <summary>A wall across the street at x, on the environment layer.</summary>
    public static GameObject Wall(float x)
    {
        var wall = new GameObject("Wall") { layer = EnvironmentLayer };
        wall.transform.position = new Vector3(x, 1.5f, 0f);
        wall.AddComponent<BoxCollider>().size = new Vector3(0.2f, 3f, 40f);
        return wall;
    }

    public UnitStateId State => state.currentState;

    /// <summary>Whether the animation trigger is set, clearing it so the next check sees only new ones.</summary>
    public bool TookTrigger(string name)
    {
        var set = animator.GetBool(name);
        animator.ResetTrigger(name);
        return set;
    }

    public static void Action(string action, InputPhase phase = InputPhase.PRESS) => Raise.Action(action, phase);

    public static void Direction(float x, float y = 0f, bool doubleTap = false) => Raise.Direction(new Vector2(x, y), doubleTap);

    public static DamageObject Attack(string trigger, float duration = 0.4f, float reset = 0.5f, float size = 1f, float distance = 0.8f) =>
        new(1, null) { animTrigger = trigger, duration = duration, comboResetTime = reset, CollSize = size, collDistance = distance, collHeight = 1f };
}

/// <summary>Anything an attack can hit, counting the hits (a prop or an enemy stand-in).</summary>
internal sealed class HitCounter : Behaviour, Damageable
{
    public readonly List<DamageObject> hits = new();

    public void Hit(DamageObject attack) => hits.Add(attack);

    public static HitCounter Place(Vector3 position, int layer = TestHero.EnemyLayer, string tag = "Enemy")
    {
        var go = new GameObject("Target") { layer = layer, tag = tag };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(0.6f, 1.8f, 0.6f);
        box.center = new Vector3(0f, 0.9f, 0f);
        return go.AddComponent<HitCounter>();
    }
}
