using System.Collections;

namespace Brawler.Game;

/// <summary>
/// The body of an enemy fighter: walking, facing, attacking, defending, taking hits, knock-downs and standing up.
/// It decides nothing itself; <see cref="EnemyAI"/> derives from it and calls these operations.
/// </summary>
public class EnemyActions : Behaviour, Damageable
{
    public GameObject? target;
    public UnitAnimator? animator;
    public Rigidbody? rb;
    public CapsuleCollider? capsule;
    public DamageObject[] AttackList = Array.Empty<DamageObject>();
    public bool PickRandomAttack;
    public float hitZRange = 2f;
    public float defendChance;
    public float hitRecoveryTime = 0.4f;
    public float standUpTime = 1.1f;
    public bool canDefendDuringAttack;
    public bool AttackPlayerAirborne;
    public bool canHitEnemies;
    public bool canHitDestroyableObjects;
    public bool pickARandomName;
    public TextAsset? enemyNamesList;
    public string enemyName = "";
    public float attackRangeDistance = 1.4f;
    public float closeRangeDistance = 2f;
    public float midRangeDistance = 3f;
    public float farRangeDistance = 4.5f;
    public float RangeMarging = 1f;
    public float walkSpeed = 1.95f;
    public float walkBackwardSpeed = 1.2f;
    public float sightDistance = 10f;
    public float attackInterval = 1.2f;
    public float rotationSpeed = 15f;
    public float lookaheadDistance;
    public bool ignoreCliffs;
    public float KnockdownTimeout;
    public float KnockdownUpForce = 5f;
    public float KnockbackForce = 4f;
    public LayerMask CollisionLayer;
    public bool randomizeValues = true;
    public float zSpreadMultiplier = 2f;

    /// <summary>
    /// A signature move started on its own clock and from its own distance (a boss's charge across the arena, a
    /// volley from afar, a slam): the AI starts it when the target is lined up in depth and between
    /// <see cref="specialMinDistance"/> and <see cref="specialRangeDistance"/> along x, at most once every
    /// <see cref="specialInterval"/> seconds. None for ordinary enemies.
    /// </summary>
    public DamageObject? SpecialAttack;
    public float specialRangeDistance;
    public float specialMinDistance;
    public float specialInterval = 6f;

    /// <summary>A fighter who attacks from afar (a thrower) steps back from a target nearer than this before it attacks; 0 for none.</summary>
    public float keepAwayDistance;

    /// <summary>Too big or too strong to be grabbed by a hero (the heavy, the bosses): set from the enemy's kind.</summary>
    public bool cannotBeHeld;

    // Run-time state.
    public DamageObject? lastAttack;
    public int attackNum;
    public float lastAttackTime;
    public LayerMask hitLayerMask;
    public RangeBand range;
    public EnemyTactic enemyTactic;
    public UnitStateId enemyState = UnitStateId.IDLE;
    public Direction currentDirection;
    public bool targetSpotted;
    public bool cliffSpotted;
    public bool wallspotted;
    public bool isGrounded;
    public bool isDead;
    public Vector3 moveDirection;
    public float distance;
    public Vector3 fixedVelocity;
    public bool updateVelocity;
    public float ZSpread;
    public Vector3 distanceToTarget;
    public float lastSpecialTime;
    public float specialEndTime;

    public List<UnitStateId> noMovementStates = new()
    {
        UnitStateId.DEATH, UnitStateId.ATTACK, UnitStateId.DEFEND, UnitStateId.GROUNDHIT,
        UnitStateId.HIT, UnitStateId.IDLE, UnitStateId.KNOCKDOWNGROUNDED, UnitStateId.STANDUP,
    };

    public List<UnitStateId> hitableStates = new()
    {
        UnitStateId.ATTACK, UnitStateId.DEFEND, UnitStateId.HIT, UnitStateId.IDLE, UnitStateId.KICK,
        UnitStateId.PUNCH, UnitStateId.STANDUP, UnitStateId.WALK, UnitStateId.KNOCKDOWNGROUNDED,
    };

    public List<UnitStateId> defendableStates = new() { UnitStateId.IDLE, UnitStateId.WALK, UnitStateId.DEFEND };

    /// <summary>Raised once when an enemy dies; the wave system counts it.</summary>
    public static event UnitDestroyHandler? OnUnitDestroy;

    private const string NoNamesListMessage =
        "no list of names was found, please create 'EnemyNames.txt' that contains a list of enemy names and put it in the 'Resources' folder.";

    // Windows line ends leave a '\r' on every name when only '\n' is split off, so both are separators here.
    private static readonly char[] NameSeparators = BuildNameSeparators();

    private static readonly string[] HitTriggers = { "Hit1", "Hit2" };

    private static char[] BuildNameSeparators()
    {
        var list = new List<char> { '\n', '\r' };
        foreach (var c in Environment.NewLine)
            if (!list.Contains(c)) list.Add(c);
        return list.ToArray();
    }

    // ---- start-up ----

    public void OnStart()
    {
        // Content wires these on the template; an enemy put together in code still finds its parts.
        if (!rb) rb = GetComponent<Rigidbody>();
        if (!capsule) capsule = GetComponent<CapsuleCollider>();
        if (!animator) animator = GetComponentInChildren<UnitAnimator>();
        PrepareRoutines();

        if (pickARandomName) enemyName = GetRandomName();
        if (!target) target = GameObject.FindWithTag("Player");
        EnemyRegistry.RefreshActiveEnemies();
        if (canDefendDuringAttack && !defendableStates.Contains(UnitStateId.ATTACK)) defendableStates.Add(UnitStateId.ATTACK);

        var mask = LayerMask.GetMask("Player");
        if (canHitEnemies) mask |= LayerMask.GetMask("Enemy");
        if (canHitDestroyableObjects) mask |= LayerMask.GetMask("DestroyableObject");
        hitLayerMask = mask;
    }

    public void SetRandomValues()
    {
        walkSpeed *= Random.Range(0.8f, 1.2f);
        walkBackwardSpeed *= Random.Range(0.8f, 1.2f);
        attackInterval *= Random.Range(0.7f, 1.5f);
        KnockdownTimeout *= Random.Range(0.7f, 1.5f);
        KnockdownUpForce *= Random.Range(0.8f, 1.2f);
        KnockbackForce *= Random.Range(0.7f, 1.5f);
    }

    // The list split once and kept: every enemy of a wave picks from it as it comes into play.
    private static (string text, string[] lines) s_names = ("", [""]);

    private static string[] NameLines(string text)
    {
        if (!ReferenceEquals(s_names.text, text)) s_names = (text, text.Split(NameSeparators));
        return s_names.lines;
    }

    public string GetRandomName()
    {
        if (enemyNamesList is null)
        {
            Debug.Log(NoNamesListMessage);
            return "";
        }

        var lines = NameLines(enemyNamesList.text);
        var name = "";
        for (var i = 0; i < 100 && name.Length == 0; i++)
            name = lines[Random.Range(0, lines.Length)];
        return name;
    }

    // ---- physics step and after-frame ----

    protected override void FixedUpdate()
    {
        if (!updateVelocity) return;
        if (rb) rb!.velocity = fixedVelocity;
        updateVelocity = false;
    }

    protected override void LateUpdate()
    {
        if (!animator) return;
        var stateMachine = animator!.animator;
        if (!stateMachine || !stateMachine!.applyRootMotion) return;
        var model = animator.transform;
        var p = model.localPosition;
        if (p == Vector3.Zero) return;
        model.localPosition = Vector3.Zero;
        transform.position += p * (float)(int)currentDirection;
    }

    // ---- movement ----

    public void Move(Vector3 vector, float speed)
    {
        if (noMovementStates.Contains(enemyState))
        {
            fixedVelocity = Vector3.Zero;
        }
        else
        {
            var vy = rb ? rb!.velocity.Y : 0f;
            fixedVelocity = new Vector3(vector.X * speed, vy + Physics.gravity.Y * Time.fixedDeltaTime, vector.Z * speed);
        }
        updateVelocity = true;
    }

    public void SetVelocity(Vector3 velocity)
    {
        fixedVelocity = velocity;
        updateVelocity = true;
    }

    private void Stop() => Move(Vector3.Zero, 0f);

    private float BodySpeedSquared => rb ? rb!.velocity.LengthSquared() : 0f;

    public void WalkTo(float proximityRange, float movementMargin)
    {
        LookAtTarget(target);
        enemyState = UnitStateId.WALK;
        if (!target)
        {
            Stand();
            return;
        }

        var own = transform.position;
        var tp = target!.transform.position;
        var dx = tp.X - own.X;
        // The spot in the line-up is a walk over every enemy in play: worked out only on the ways that use it (it
        // reads nothing that the steps in between change).
        var offset = float.NaN;

        if (distance >= proximityRange)
        {
            offset = DepthSpot();
            moveDirection = new Vector3(dx, 0f, tp.Z - (own.Z + offset));
            if (WayIsClear())
            {
                Move(V3.Normalized(moveDirection), walkSpeed);
                SetFloat("MovementSpeed", BodySpeedSquared);
                return;
            }
        }

        if (distance > proximityRange - movementMargin)
        {
            // In the band where it keeps its distance: a waiting enemy still sidesteps to its own depth, so two
            // that stopped at one spot do not stand there as one figure.
            if (float.IsNaN(offset)) offset = DepthSpot();
            if (!StepToDepth(tp.Z - offset)) Stand();
            return;
        }

        moveDirection = new Vector3(-dx, 0f, 0f);
        if (WayIsClear())
        {
            Move(V3.Normalized(moveDirection), walkBackwardSpeed);
            SetFloat("MovementSpeed", -BodySpeedSquared);
            return;
        }
        Stand();
    }

    /// <summary>
    /// The depth offset from the target that this enemy takes now. The attackers of one target share the depth of
    /// its reach, each on its own spot, taken in the order in which they stand in depth, so none crosses another
    /// to get there. One that waits its turn takes its place in the line-up of all of them, 2 × radius ×
    /// <see cref="zSpreadMultiplier"/> apart around the target's depth (as <see cref="ZSpread"/> lines them up at
    /// the start, but in the order they stand), further out. Worked out each time, so the spots close up when an
    /// attacker falls or the turn passes on.
    /// </summary>
    public float DepthSpot()
    {
        var attacking = enemyTactic == EnemyTactic.ENGAGE;
        var self = gameObject;
        bool selfAlive = self;
        var own = target;
        bool ownAlive = own;
        var z = transform.position.Z;
        int rank = 0, count = 1;
        var widest = capsule ? capsule!.radius : 0f;
        var seenSelf = false;
        var list = EnemyRegistry.activeEnemyList;
        // Every enemy walks this list every frame, so the tests are spelled out: each one gives what the engine's
        // comparisons give (a gone object equals null and no living one), the cheapest first.
        for (var i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (ReferenceEquals(other, self) || (!selfAlive && !other))
            {
                seenSelf = true;
                continue;
            }
            if (!other) continue;
            var e = EnemyRegistry.ActionsOf(i, other);
            if (e is null || e.isDead || (attacking && e.enemyTactic != EnemyTactic.ENGAGE)) continue;
            var t = e.target;
            if (!ReferenceEquals(t, own) && (ownAlive || t)) continue;
            count++;
            var oz = other.transform.position.Z;
            // Level in depth, the one that started first takes the lower spot.
            if (oz < z || (oz == z && !seenSelf)) rank++;
            var c = e.capsule;
            if (c && c!.radius > widest) widest = c.radius;
        }
        if (count <= 1) return 0f;
        var spacing = zSpreadMultiplier * 2f * widest;
        // Every attacker's spot stays inside its reach in depth, with room to spare for a target that moves.
        if (attacking) spacing = MathF.Min(spacing, MathF.Max(0f, hitZRange - 2f * ReachDepthMargin) / (count - 1));
        // The offset is taken off the target's depth: the lowest rank stands deepest into -z.
        return -spacing * (rank - (count - 1) / 2f);
    }

    /// <summary>How far inside the edge of its depth reach an attacker's spot stays.</summary>
    private const float ReachDepthMargin = 0.15f;

    /// <summary>How near its spot's depth an enemy counts as on it.</summary>
    public const float DepthTolerance = 0.05f;

    /// <summary>The room left between two bodies below which they read as one figure.</summary>
    public const float CrowdGap = 0.15f;

    // Set when the enemy found itself in another's place; it then sidesteps until it stands on its own spot.
    private bool seekingSpot;

    /// <summary>
    /// Sidesteps toward depth <paramref name="z"/> when another enemy stands in this one's place, and goes on until
    /// it is there; false when it need not move or the way is blocked. An enemy with room around it holds its
    /// ground, so a hero that lines up with it in depth is not shied away from.
    /// </summary>
    public bool StepToDepth(float z)
    {
        var dz = z - transform.position.Z;
        if (MathF.Abs(dz) <= DepthTolerance) seekingSpot = false;
        else if (!seekingSpot) seekingSpot = Crowded();
        if (!seekingSpot) return false;
        moveDirection = new Vector3(0f, 0f, dz);
        if (!WayIsClear())
        {
            seekingSpot = false;
            return false;
        }
        enemyState = UnitStateId.WALK;
        Move(V3.Normalized(moveDirection), walkBackwardSpeed);
        SetFloat("MovementSpeed", BodySpeedSquared);
        return true;
    }

    /// <summary>Whether another enemy in play stands nearer than two bodies and <see cref="CrowdGap"/>, across the floor.</summary>
    public bool Crowded()
    {
        var own = transform.position;
        var r = capsule ? capsule!.radius : 0f;
        var list = EnemyRegistry.activeEnemyList;
        for (var i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (!other || other == gameObject) continue;
            var e = EnemyRegistry.ActionsOf(i, other);
            if (e is null || e.isDead) continue;
            var p = other.transform.position;
            var room = r + (e.capsule ? e.capsule!.radius : 0f) + CrowdGap;
            float dx = p.X - own.X, dz = p.Z - own.Z;
            if (dx * dx + dz * dz < room * room) return true;
        }
        return false;
    }

    // Tested in this order, stopping at the first failure.
    private bool WayIsClear() => IsGrounded() && !WallSpotted() && !CliffSpotted();

    private void Stand()
    {
        Stop();
        SetFloat("MovementSpeed", 0f);
    }

    // ---- facing ----

    public void LookAtTarget(GameObject? lookTarget)
    {
        if (!lookTarget) return;
        currentDirection = lookTarget!.transform.position.X < transform.position.X ? Direction.Right : Direction.Left;
        if (animator) animator!.currentDirection = currentDirection;
        var turned = V3.RotateTowards(transform.forward, new Vector3(0f, 0f, (int)currentDirection), rotationSpeed * Time.deltaTime, 0f);
        transform.rotation = Quat.LookRotation(turned);
    }

    public void TurnToDir(Direction dir) => transform.rotation = Quat.LookRotation(new Vector3(0f, 0f, (int)dir));

    // ---- ground and look-ahead ----

    public bool IsGrounded()
    {
        if (!capsule)
        {
            isGrounded = false;
            return false;
        }
        var b = capsule!.bounds;
        var bottom = b.center - new Vector3(0f, b.extents.Y - 0.1f, 0f);
        // The ground layers, or anything else solid right under the feet: an enemy knocked onto a crate lies on it
        // and gets up there like on the street, and can walk on it.
        isGrounded = Physics.CheckCapsule(b.center, bottom, capsule.radius, CollisionLayer) || Footing.Under(capsule);
        return isGrounded;
    }

    public bool WallSpotted()
    {
        var centre = capsule ? capsule!.center : Vector3.Zero;
        var radius = capsule ? capsule!.radius : 0f;
        var probe = transform.position + centre + V3.Normalized(moveDirection) * lookaheadDistance;
        wallspotted = Physics.CheckSphere(probe, radius, CollisionLayer);
        return wallspotted;
    }

    public bool CliffSpotted()
    {
        if (ignoreCliffs)
        {
            cliffSpotted = false;
            return false;
        }
        var radius = capsule ? capsule!.radius : 0f;
        var shift = (radius + lookaheadDistance) * V3.Normalized(moveDirection).X;
        var origin = transform.position + new Vector3(shift, 0.3f, 0f);
        cliffSpotted = !Physics.Raycast(origin, -Vector3.UnitY, 1f, CollisionLayer);
        return cliffSpotted;
    }

    // ---- attacking ----

    public void ATTACK()
    {
        if (!AttackPlayerAirborne && TargetIsJumping()) return;
        if (AttackList.Length == 0) return;

        if (PickRandomAttack) attackNum = Random.Range(0, AttackList.Length);
        if (attackNum < 0 || attackNum >= AttackList.Length) attackNum = 0;

        var attack = AttackList[attackNum];
        StartAttack(attack);
        if (!PickRandomAttack) attackNum = (attackNum + 1) % AttackList.Length;
    }

    /// <summary>Starts the signature move; it goes through the same steps as any attack and leaves the list's turn alone.</summary>
    public void SPECIAL()
    {
        if (SpecialAttack is null) return;
        if (!AttackPlayerAirborne && TargetIsJumping()) return;
        lastSpecialTime = Time.time;
        // A hair short of the move's length, so its own scheduled "Ready" always ends it.
        specialEndTime = Time.time + SpecialAttack.duration - 0.001f;
        StartAttack(SpecialAttack);
    }

    private void StartAttack(DamageObject attack)
    {
        enemyState = UnitStateId.ATTACK;
        Stop();
        LookAtTarget(target);
        TurnToDir(currentDirection);
        SetTrigger(attack.animTrigger);
        lastAttack = attack;
        attack.inflictor = gameObject;
        lastAttackTime = Time.time;
        Invoke("Ready", attack.duration);
    }

    /// <summary>
    /// The release frame of a throw (an animation event through the bridge): launches the named projectile template
    /// from the hand's height in front, flying the way this enemy faces and carrying the attack in progress, so the
    /// hero takes it (or guards it) as a blow from this enemy.
    /// </summary>
    public void SpawnProjectile(string name)
    {
        if (lastAttack is null) return;
        var template = Resources.Load<GameObject>(name);
        if (template == null) return;
        var dir = (int)currentDirection;
        var at = transform.position + new Vector3(dir * 0.55f, lastAttack.collHeight, 0f);
        var instance = Instantiate(template, at, Quaternion.Identity);
        var projectile = instance.GetComponent<Projectile>();
        if (projectile == null) return;
        projectile.direction = currentDirection;
        projectile.targetTag = "Player";
        projectile.SetDamage(lastAttack);
    }

    private bool TargetIsJumping()
    {
        if (!target) return false;
        var movement = target!.GetComponent<PlayerMovement>();
        return movement is not null && movement.jumpInProgress;
    }

    public void Ready()
    {
        // A dead enemy stays in DEATH: the "Ready" of a late animation end or of the AI's idle step must not
        // stand it up again, where it could be hit and die a second time.
        if (isDead) return;
        // In the air after a knock-down, the throw routine owns the enemy until it has landed and stood up (it ends
        // with its own delayed Ready). A Ready now (the exit of the hit animation it interrupted, or the idle AI's
        // per-frame call) would make it idle, hittable and walking in mid-air and cut the throw short.
        if (enemyState == UnitStateId.KNOCKDOWN) return;
        // A special plays to its end: the late "Ready" of the reaction it followed must not stand it down half-way
        // (its blow would still land from the clip while the fighter walked on).
        if (InSpecial && Time.time < specialEndTime) return;
        // A held enemy is let go by the hero that holds it (PlayerGrab), not by the end of its hit animation.
        if (enemyState == UnitStateId.GRABBED) return;
        enemyState = UnitStateId.IDLE;
        SetTrigger("Idle");
        SetFloat("MovementSpeed", 0f);
        Stop();
    }

    [NoClone] private Collider[] hitBuffer = new Collider[8];

    public void CheckForHit()
    {
        if (lastAttack is null) return;
        var a = lastAttack;
        var centre = transform.position + new Vector3((int)currentDirection * a.collDistance, a.collHeight, 0f);
        var half = new Vector3(a.CollSize / 2f, a.CollSize / 2f, hitZRange / 2f);
        // Every collider in the box counts once, with no limit on the number of victims; the buffer is kept and grows
        // when full, so a blow makes no garbage.
        var count = Physics.OverlapBoxInto(centre, half, ref hitBuffer, hitLayerMask);
        for (var i = 0; i < count; i++)
        {
            var c = hitBuffer[i];
            hitBuffer[i] = null!;
            if (!c) continue;
            var victim = c.GetComponent<Damageable>();
            if (victim is null || ReferenceEquals(victim, this)) continue;
            victim.Hit(a);
        }
    }

    // ---- being hit ----

    public void Hit(DamageObject d)
    {
        // Once dead, an enemy takes no more hits: no second death, no second "OnUnitDestroy".
        if (isDead) return;
        if (!hitableStates.Contains(enemyState)) return;
        if (enemyState == UnitStateId.KNOCKDOWNGROUNDED && !d.isGroundAttack) return;

        // Committed to its special, a fighter takes the blow without flinching: mashing into the tell does not stop it.
        if (InSpecial)
        {
            TakeBlow(d);
            return;
        }

        CancelInvoke();
        StopAllCoroutines();
        if (animator)
        {
            animator!.CancelInvoke();
            animator.StopAllCoroutines();
        }
        Stop();
        lastAttackTime = Time.time;

        if (!d.DefenceOverride && defendableStates.Contains(enemyState))
        {
            var r = Random.Range(0, 100);
            if (defendChance > r)
            {
                Defend();
                return;
            }
        }

        var own = transform.position;
        GlobalAudio.PlaySFXAtPosition(d.hitSFX, own);
        var attackerY = d.inflictor ? d.inflictor!.transform.position.Y : own.Y;
        ShowHitEffectAtPosition(new Vector3(own.X, attackerY + d.collHeight, own.Z));

        var cam = Camera.main;
        if (cam)
        {
            cam!.GetComponent<CamShake>()?.Shake(0.1f);
            if (d.slowMotionEffect) cam.GetComponent<CamSlowMotionDelay>()?.StartSlowMotionDelay(0.2f);
        }

        var health = GetComponent<HealthSystem>();
        if (health is not null)
        {
            health.SubstractHealth(d.damage);
            if (health.CurrentHp == 0) return;
        }

        if (enemyState == UnitStateId.KNOCKDOWNGROUNDED)
        {
            StopAllCoroutines();
            enemyState = UnitStateId.GROUNDHIT;
            StartCoroutine(GroundHit());
            return;
        }

        if (d.inflictor) TurnToDir(d.inflictor!.transform.position.X <= own.X ? Direction.Right : Direction.Left);

        if (d.knockDown)
        {
            StartCoroutine(KnockDownSequence(d.inflictor));
            return;
        }

        SetTrigger(HitTriggers[Random.Range(0, 2)]);
        enemyState = UnitStateId.HIT;
        LookAtTarget(d.inflictor);
        if (animator) animator!.AddForce(-KnockbackForce);
        if (enemyTactic != EnemyTactic.ENGAGE) EnemyRegistry.SetAsAttacker(gameObject);
        Invoke("Ready", hitRecoveryTime);
    }

    /// <summary>The signature move is under way.</summary>
    public bool InSpecial => SpecialAttack is not null && enemyState == UnitStateId.ATTACK && ReferenceEquals(lastAttack, SpecialAttack);

    /// <summary>A blow taken without a reaction: its sound, spark, shake and damage.</summary>
    private void TakeBlow(DamageObject d)
    {
        var own = transform.position;
        GlobalAudio.PlaySFXAtPosition(d.hitSFX, own);
        var attackerY = d.inflictor ? d.inflictor!.transform.position.Y : own.Y;
        ShowHitEffectAtPosition(new Vector3(own.X, attackerY + d.collHeight, own.Z));
        var cam = Camera.main;
        if (cam) cam!.GetComponent<CamShake>()?.Shake(0.1f);
        GetComponent<HealthSystem>()?.SubstractHealth(d.damage);
    }

    public void Defend()
    {
        enemyState = UnitStateId.DEFEND;
        if (animator) animator!.ShowDefendEffect();
        SetTrigger("Defend");
        GlobalAudio.PlaySFX("DefendHit");
        if (animator) animator!.currentDirection = currentDirection;
    }

    public void ShowHitEffectAtPosition(Vector3 pos)
    {
        var effect = Resources.Load<GameObject>("HitEffect");
        if (effect is not null) Instantiate(effect, pos, Quaternion.Identity);
    }

    // A knock-down and a blow on the ground are kept and started again: they happen at every other blow of a fight.
    [NoClone] private readonly RoutinePool<KnockDownRun> _knockDowns = new();
    [NoClone] private readonly RoutinePool<GroundHitRun> _groundHits = new();
    private void PrepareRoutines()
    {
        _knockDowns.Prepare(this, 1);
        _groundHits.Prepare(this, 1);
    }

    /// <summary>Thrown away from the inflictor: up, down, a slide to a stop, a while on the ground, then up again.</summary>
    public IEnumerator KnockDownSequence(GameObject? inflictor) => _knockDowns.Next().Begin(this, inflictor);

    private sealed class KnockDownRun : KnockDownFlight
    {
        private EnemyActions _e = null!;
        private GameObject? _inflictor;
        private int _step;
        private Direction _d;
        private Vector3 _u;
        private float _t;

        public KnockDownRun Begin(EnemyActions enemy, GameObject? inflictor)
        {
            _e = enemy;
            _inflictor = inflictor;
            _step = 0;
            Current = null;
            return this;
        }

        protected override bool Grounded() => _e.IsGrounded();

        protected override void PushOff() => _e.SetVelocity(new Vector3(-(int)_d * _e.KnockbackForce, _e.KnockdownUpForce, 0f));

        protected override Rigidbody? Body => _e.rb;

        protected override void Falling() => _e.SetTrigger("KnockDown_Down");

        public override bool MoveNext()
        {
            var e = _e;
            while (true)
            {
                switch (_step)
                {
                    case 0:
                        e.enemyState = UnitStateId.KNOCKDOWN;
                        _step = 1;
                        return WaitForStep();
                    case 1:
                    {
                        var d = _inflictor && _inflictor!.transform.position.X <= e.transform.position.X ? Direction.Right : Direction.Left;
                        _d = d;
                        e.currentDirection = d;
                        if (e.animator) e.animator!.currentDirection = d;
                        e.TurnToDir(d);
                        e.SetTrigger("KnockDown_Up");
                        // Thrown away from the attacker, up and down again (see KnockDownFlight).
                        BeginFlight();
                        _step = 2;
                        break;
                    }
                    case 2:
                        if (Fly()) return true;
                        _step = 10;
                        break;
                    case 10:
                    {
                        e.SetTrigger("KnockDown_End");
                        GlobalAudio.PlaySFXAtPosition("Drop", e.transform.position);
                        e.SetFloat("MovementSpeed", 0f);
                        if (e.animator) e.animator!.ShowDustEffectLand();
                        e.enemyState = UnitStateId.KNOCKDOWNGROUNDED;
                        e.Stop();
                        var cam = Camera.main;
                        if (cam) cam!.GetComponent<CamShake>()?.Shake(0.3f);
                        if (e.animator) e.animator!.ShowDustEffectLand();
                        // Slide to a stop over half a second.
                        _u = e.rb ? e.rb!.velocity : Vector3.Zero;
                        _t = 0f;
                        _step = 11;
                        break;
                    }
                    case 11: // sliding
                        if (_t < 1f)
                        {
                            var vy = e.rb ? e.rb!.velocity.Y : 0f;
                            var from = new Vector3(_u.X, vy + Physics.gravity.Y * Time.fixedDeltaTime, _u.Z);
                            e.SetVelocity(Vector3.Lerp(from, new Vector3(0f, vy, 0f), Mathf.Clamp01(_t)));
                            _t += 2f * Time.fixedDeltaTime;
                            return WaitForStep();
                        }
                        e.Stop();
                        _step = 12;
                        Current = Seconds(e.KnockdownTimeout);
                        return true;
                    default:
                        e.enemyState = UnitStateId.STANDUP;
                        e.SetTrigger("StandUp");
                        e.Invoke("Ready", e.standUpTime);
                        _inflictor = null;
                        return false;
                }
            }
        }
    }

    /// <summary>A blow taken lying down: the sound, a while on the ground, then up again unless it was the last.</summary>
    public IEnumerator GroundHit() => _groundHits.Next().Begin(this);

    private sealed class GroundHitRun : Routine
    {
        private EnemyActions _e = null!;
        private bool _waited;

        public GroundHitRun Begin(EnemyActions enemy)
        {
            _e = enemy;
            _waited = false;
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            var e = _e;
            if (!_waited)
            {
                _waited = true;
                e.CancelInvoke();
                GlobalAudio.PlaySFXAtPosition("EnemyGroundPunchHit", e.transform.position);
                e.SetTrigger("GroundHit");
                Current = Seconds(e.KnockdownTimeout);
                return true;
            }
            if (!e.isDead) e.SetTrigger("StandUp");
            e.Invoke("Ready", e.standUpTime);
            return false;
        }
    }

    public void DestroyUnit() => OnUnitDestroy?.Invoke(gameObject);

    // ---- bridge helpers ----

    protected void SetTrigger(string name)
    {
        if (animator) animator!.SetAnimatorTrigger(name);
    }

    protected void SetFloat(string name, float value)
    {
        if (animator) animator!.SetAnimatorFloat(name, value);
    }

    protected void SetBool(string name, bool value)
    {
        if (animator) animator!.SetAnimatorBool(name, value);
    }

    internal static void ResetForTests() => OnUnitDestroy = null;
}
