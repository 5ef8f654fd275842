namespace Brawler.Game;

/// <summary>
/// Grabs and throws. A hero walking into an enemy that was hurt within the last second takes hold of it: while
/// held, punch knees it (up to <see cref="maxKnees"/> times), and punch with the direction held away from it throws
/// it over the hero's shoulder, knocking it down and knocking down every enemy it lands on. An enemy held for
/// <see cref="holdTime"/> breaks free. The heavy and the bosses cannot be held (<see cref="EnemyActions.cannotBeHeld"/>).
/// </summary>
public class PlayerGrab : Behaviour
{
    public float grabReach = 1.05f;
    public float grabDepth = 0.45f;
    public float recentHitWindow = 1f;
    public float holdTime = 1.5f;
    public float holdDistance = 0.8f;
    public int maxKnees = 3;
    public float kneeTime = 0.32f;
    public float throwTime = 0.45f;
    public float landRadius = 0.9f;
    public DamageObject kneeData = new() { damage = 3, hitSFX = "KickHit" };
    public DamageObject throwData = new() { damage = 5, hitSFX = "HeavyHit", knockDown = true, DefenceOverride = true };
    public DamageObject landData = new() { damage = 6, hitSFX = "HeavyHit", knockDown = true, DefenceOverride = true };
    public string grabSFX = "PlayerDefendHit";

    /// <summary>The player this hero listens to: null for the game-wide input (see <see cref="HeroInput"/>).</summary>
    public PlayerInputChannel? inputChannel;

    /// <summary>The enemy held now, or null.</summary>
    public EnemyActions? held;
    public float heldSince;
    public int knees;

    private UnitState? state;
    private PlayerCombat? combat;
    private PlayerMovement? movement;
    private Rigidbody? rb;
    private Vector2 inputDirection;
    private float busyUntil;
    private bool listening;

    // The enemy in the air after a throw, and who it has already landed on.
    private EnemyActions? thrown;
    private float thrownAt;
    [NoClone] private readonly List<GameObject> landedOn = new();
    private int enemyMask;

    private static readonly List<UnitStateId> grabbableStates = new()
    {
        UnitStateId.IDLE, UnitStateId.WALK, UnitStateId.HIT, UnitStateId.DEFEND,
    };

    protected override void OnEnable() => HeroInput.Listen(ref listening, true, inputChannel, OnInputEvent, OnDirectionInput);

    protected override void OnDisable()
    {
        HeroInput.Listen(ref listening, false, inputChannel, OnInputEvent, OnDirectionInput);
        Release();
    }

    /// <summary>Listens to <paramref name="channel"/> from now on (null: the game-wide input).</summary>
    public void UseInput(PlayerInputChannel? channel) =>
        HeroInput.Switch(ref listening, ref inputChannel, channel, OnInputEvent, OnDirectionInput);

    protected override void Start()
    {
        state = GetComponent<UnitState>();
        combat = GetComponent<PlayerCombat>();
        movement = GetComponent<PlayerMovement>();
        rb = GetComponent<Rigidbody>();
        enemyMask = LayerMask.GetMask("Enemy");
    }

    private UnitStateId State => state != null ? state.currentState : UnitStateId.IDLE;

    public void OnDirectionInput(Vector2 direction, bool doubleTapActive) => inputDirection = direction;

    public void OnInputEvent(string action, InputPhase phase)
    {
        if (held == null || State != UnitStateId.GRAB || Time.timeScale == 0f) return;
        if (action != "Punch" || phase != InputPhase.PRESS || Time.time < busyUntil) return;
        // Screen right is world -X: the direction held points the hero toward world X sign -input.X.
        var away = inputDirection.X != 0f && MathF.Sign(-inputDirection.X) == -SideOf(held);
        if (away) Throw(-SideOf(held));
        else if (knees < maxKnees) Knee();
        else Throw(SideOf(held));
    }

    /// <summary>+1 when <paramref name="enemy"/> is toward world +X of the hero, -1 otherwise.</summary>
    private int SideOf(EnemyActions enemy) => enemy.transform.position.X >= transform.position.X ? 1 : -1;

    protected override void FixedUpdate()
    {
        if (held != null) Hold();
        // Walking has no state of its own: the hero is idle with a direction held.
        else if ((State == UnitStateId.IDLE || State == UnitStateId.WALK) && inputDirection.X != 0f) TryGrab();
        if (thrown != null) LandOnOthers();
    }

    /// <summary>The enemy the hero walks into, if it was hurt within the last second and may be held.</summary>
    private void TryGrab()
    {
        var keeper = ScoreKeeper.instance;
        if (keeper == null) return;
        var walkingTo = MathF.Sign(-inputDirection.X);
        var own = transform.position;
        var list = EnemyRegistry.activeEnemyList;
        for (var i = 0; i < list.Count; i++)
        {
            var enemy = list[i];
            if (enemy == null) continue;
            var actions = enemy.GetComponent<EnemyActions>();
            if (actions == null || actions.isDead || actions.cannotBeHeld || !grabbableStates.Contains(actions.enemyState)) continue;
            var p = enemy.transform.position;
            var dx = p.X - own.X;
            if (MathF.Sign(dx) != walkingTo || MathF.Abs(dx) > grabReach || MathF.Abs(p.Z - own.Z) > grabDepth) continue;
            if (Time.time - keeper.LastHurt(enemy) > recentHitWindow) continue;
            if (IsHeldByAnother(actions)) continue;
            Grab(actions);
            return;
        }
    }

    private static bool IsHeldByAnother(EnemyActions enemy) => enemy.enemyState == UnitStateId.GRABBED;

    /// <summary>Takes hold of <paramref name="enemy"/>: it stops where it is, facing the hero, and the hero stops too.</summary>
    public void Grab(EnemyActions enemy)
    {
        held = enemy;
        heldSince = Time.time;
        knees = 0;
        busyUntil = 0f;
        enemy.CancelInvoke();
        enemy.StopAllCoroutines();
        if (enemy.animator != null)
        {
            enemy.animator.CancelInvoke();
            enemy.animator.StopAllCoroutines();
        }
        enemy.enemyState = UnitStateId.GRABBED;
        var side = SideOf(enemy);
        // The enemy looks along (0, 0, d) with d toward the hero; the hero faces it.
        enemy.currentDirection = side > 0 ? Direction.Right : Direction.Left;
        if (enemy.animator != null) enemy.animator.currentDirection = enemy.currentDirection;
        enemy.TurnToDir(enemy.currentDirection);
        enemy.SetVelocity(Vector3.Zero);
        if (enemy.animator != null) enemy.animator.SetAnimatorTrigger("Hit1");
        Face(side);
        if (state != null) state.currentState = UnitStateId.GRAB;
        if (rb != null) rb.velocity = new Vector3(0f, rb.velocity.Y, 0f);
        GlobalAudio.PlaySFXAtPosition(grabSFX, transform.position + V3.up);
    }

    /// <summary>While held the enemy stays at arm's length; the hold ends on a hit to the hero, the enemy's death or time.</summary>
    private void Hold()
    {
        var enemy = held!;
        if (enemy == null || enemy.isDead || enemy.enemyState != UnitStateId.GRABBED)
        {
            Release();
            return;
        }
        if (State != UnitStateId.GRAB)
        {
            // Hit, knocked down or gone: the enemy is free again.
            BreakFree();
            return;
        }
        if (Time.time - heldSince >= holdTime)
        {
            BreakFree();
            return;
        }
        var own = transform.position;
        var side = SideOf(enemy);
        var at = enemy.transform.position;
        var target = new Vector3(own.X + side * holdDistance, at.Y, own.Z);
        var pull = (target - at) / Time.fixedDeltaTime;
        enemy.SetVelocity(new Vector3(Mathf.Clamp(pull.X, -4f, 4f), enemy.rb != null ? enemy.rb.velocity.Y : 0f, Mathf.Clamp(pull.Z, -4f, 4f)));
        if (rb != null) rb.velocity = new Vector3(0f, rb.velocity.Y, 0f);
    }

    private void Knee()
    {
        var enemy = held!;
        knees++;
        busyUntil = Time.time + kneeTime;
        PlayAttack(combat != null && combat.KickCombo.Length > 0 ? combat.KickCombo[0].animTrigger : "");
        var p = enemy.transform.position;
        enemy.ShowHitEffectAtPosition(new Vector3(p.X, p.Y + 1f, p.Z));
        GlobalAudio.PlaySFXAtPosition(kneeData.hitSFX, p);
        Shake(0.1f);
        if (enemy.animator != null) enemy.animator.SetAnimatorTrigger(knees % 2 == 0 ? "Hit1" : "Hit2");
        // The knee's own damage: a held enemy takes no other hits.
        enemy.GetComponent<HealthSystem>()?.SubstractHealth(kneeData.damage);
        if (enemy.isDead) Release();
    }

    /// <summary>Throws the held enemy toward world X sign <paramref name="toward"/>: behind the hero when that is away from it.</summary>
    private void Throw(int toward)
    {
        var enemy = held!;
        held = null;
        Face(toward);
        if (toward != SideOf(enemy))
        {
            // Over the shoulder: the enemy is swung to the other side before it flies.
            var p = enemy.transform.position;
            enemy.transform.position = new Vector3(transform.position.X + toward * holdDistance, p.Y, p.Z);
        }
        PlayAttack(combat != null && combat.PunchCombo.Length > 0 ? combat.PunchCombo[^1].animTrigger : "");
        if (state != null) state.currentState = UnitStateId.THROW;
        if (combat != null) combat.Invoke("Ready", throwTime);
        enemy.enemyState = UnitStateId.IDLE;
        throwData.inflictor = gameObject;
        enemy.Hit(throwData);
        thrown = enemy;
        thrownAt = Time.time;
        landedOn.Clear();
        Shake(0.3f);
    }

    /// <summary>While the thrown enemy is in the air, every other enemy it comes down on is knocked down too.</summary>
    private void LandOnOthers()
    {
        var body = thrown!;
        if (body == null || Time.time - thrownAt > 2f || (Time.time - thrownAt > 0.1f && body.enemyState != UnitStateId.KNOCKDOWN))
        {
            thrown = null;
            return;
        }
        var centre = body.transform.position + V3.up * 0.8f;
        var found = Physics.OverlapSphere(centre, landRadius, enemyMask);
        for (var i = 0; i < found.Length; i++)
        {
            var other = found[i].gameObject;
            if (other == body.gameObject || landedOn.Contains(other)) continue;
            var actions = other.GetComponent<EnemyActions>();
            if (actions == null || actions.isDead) continue;
            landedOn.Add(other);
            landData.inflictor = body.gameObject;
            actions.Hit(landData);
        }
    }

    /// <summary>The held enemy gets away: it stands again and the hero is free.</summary>
    private void BreakFree()
    {
        var enemy = held;
        Release();
        if (enemy == null || enemy.isDead) return;
        if (enemy.animator != null) enemy.animator.AddForce(-1.5f);
    }

    /// <summary>Lets go without a throw.</summary>
    public void Release()
    {
        var enemy = held;
        held = null;
        if (State == UnitStateId.GRAB && state != null) state.currentState = UnitStateId.IDLE;
        if (enemy == null || enemy.isDead || enemy.enemyState != UnitStateId.GRABBED) return;
        enemy.enemyState = UnitStateId.IDLE;
        enemy.Ready();
    }

    private void Face(int worldSide)
    {
        var d = worldSide > 0 ? Direction.Left : Direction.Right;
        if (movement != null) movement.SetDirection(d);
        if (combat != null)
        {
            combat.currentDirection = d;
            combat.TurnToDir(d);
        }
    }

    private void PlayAttack(string trigger)
    {
        if (trigger.Length == 0) return;
        var bridge = GetComponentInChildren<UnitAnimator>();
        if (bridge != null) bridge.SetAnimatorTrigger(trigger);
    }

    private static void Shake(float intensity)
    {
        var cam = Camera.main;
        if (cam == null) return;
        cam.GetComponent<CamShake>()?.Shake(intensity);
    }
}
