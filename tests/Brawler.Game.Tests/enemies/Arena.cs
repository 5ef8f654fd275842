namespace Brawler.Game.Tests;

/// <summary>Tiny fight fixtures built in code: a floor, a stand-in hero and enemies set up the way content builds them.</summary>
public static class Arena
{
    public static readonly int Environment = LayerMask.NameToLayer("Environment");

    public static readonly string[] Triggers =
    {
        "Idle", "Hit1", "Hit2", "Defend", "Death", "GroundHit", "StandUp", "KnockDown_Up", "KnockDown_Down",
        "KnockDown_End", "Punch1", "Punch2", "Kick1",
    };

    /// <summary>A floor slab whose top is at y = 0, from <paramref name="minX"/> to <paramref name="maxX"/>.</summary>
    public static GameObject Floor(float minX = -20f, float maxX = 20f)
    {
        var go = new GameObject("Floor") { layer = Environment };
        go.transform.position = new Vector3((minX + maxX) / 2f, -0.5f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(maxX - minX, 1f, 20f);
        return go;
    }

    /// <summary>A wall slab standing on the floor at <paramref name="x"/>.</summary>
    public static GameObject Wall(float x)
    {
        var go = new GameObject("Wall") { layer = Environment };
        go.transform.position = new Vector3(x, 2f, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(0.4f, 4f, 20f);
        return go;
    }

    /// <summary>The hero stand-in: tagged "Player" on the "Player" layer with a capsule, recording the hits it takes.</summary>
    public static HitRecorder Player(Vector3 position)
    {
        var go = new GameObject("Player") { tag = "Player", layer = LayerMask.NameToLayer("Player") };
        go.transform.position = position;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, 1f, 0f);
        capsule.radius = 0.4f;
        capsule.height = 2f;
        return go.AddComponent<HitRecorder>();
    }

    /// <summary>
    /// An enemy as content builds one: tagged "Enemy" on the "Enemy" layer, rigid body with rotation locked, capsule,
    /// health, AI, and a "Model" child with an animator and the bridge. Values are not randomised.
    /// </summary>
    public static EnemyAI Enemy(Vector3 position, int hp = 20, string name = "Enemy")
    {
        var go = new GameObject(name) { tag = "Enemy", layer = LayerMask.NameToLayer("Enemy") };
        go.transform.position = position;
        var rb = go.AddComponent<Rigidbody>();
        rb.freezeRotation = true;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, 1f, 0f);
        capsule.radius = 0.5f;
        capsule.height = 2f;
        var health = go.AddComponent<HealthSystem>();
        health.MaxHp = hp;
        health.CurrentHp = hp;

        var model = new GameObject("Model", go.transform);
        model.transform.localRotation = Quat.Euler(0f, 90f, 0f);
        var animator = model.AddComponent<Animator>();
        animator.runtimeAnimatorController = ProbeController();
        var bridge = model.AddComponent<UnitAnimator>();

        var ai = go.AddComponent<EnemyAI>();
        ai.rb = rb;
        ai.capsule = capsule;
        ai.animator = bridge;
        ai.randomizeValues = false;
        ai.enableAI = true;
        ai.CollisionLayer = LayerMask.GetMask("Environment");
        return ai;
    }

    /// <summary>A controller with one still state and every parameter the enemy sets, so set triggers stay readable.</summary>
    public static AnimatorController ProbeController()
    {
        var c = new AnimatorController("Probe");
        foreach (var t in Triggers) c.AddTrigger(t);
        c.AddFloat("MovementSpeed");
        c.AddBool("isDead");
        c.AddState("Still", null);
        return c;
    }

    private static Animator StateMachine(EnemyActions enemy) => enemy.animator!.GetComponent<Animator>()!;

    public static bool TriggerSet(EnemyActions enemy, string trigger) => StateMachine(enemy).GetBool(trigger);

    public static void ClearTriggers(EnemyActions enemy)
    {
        foreach (var t in Triggers) StateMachine(enemy).ResetTrigger(t);
    }

    public static DamageObject Attack(int damage, GameObject? inflictor = null, string trigger = "Punch1")
    {
        return new DamageObject(damage, inflictor) { animTrigger = trigger, CollSize = 1.5f, collDistance = 1f, collHeight = 1f };
    }
}
