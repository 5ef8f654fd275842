/*
 * Keeps the hero's combat facing, caches its components and hands work to the right moment of the
 * frame. Direction events set the facing, Update reads ground contact and the guard button, and a
 * velocity queued by combat code waits until FixedUpdate writes it to the body. LateUpdate then
 * turns animation travel into movement of the whole hero. The state in UnitState is shared with
 * PlayerMovement and PlayerGrab, so writing it here also decides whether those components may act.
 * Start has to run first, because it fills the component references, layer mask and initial
 * facing.
 */
namespace Brawler.Game;

/// <summary>
/// The hero's fighting: attacks, combos, pick-ups and weapons (PlayerCombat.Offence.cs), and guarding, hit
/// reactions, knock-downs and death (PlayerCombat.Defence.cs). This file holds the fields, the start-up and
/// the per-frame and per-step housekeeping both halves share.
/// </summary>
public partial class PlayerCombat : Behaviour, Damageable
{
    public Transform? weaponBone;
    public float hitZRange = 2f;
    /// <summary>
    /// PlayerGrab borrows from these combos: a throw plays the trigger of the last punch entry and
    /// a knee that of the first kick entry. Reordering them changes grab animations, and an empty
    /// array leaves that move without one.
    /// </summary>
    public DamageObject[] PunchCombo = Array.Empty<DamageObject>();
    public DamageObject[] KickCombo = Array.Empty<DamageObject>();
    public DamageObject JumpKickData = new();
    public DamageObject GroundPunchData = new();
    public DamageObject GroundKickData = new();
    public DamageObject RunningPunch = new();
    public DamageObject RunningKick = new();
    public bool blockAttacksFromBehind;
    public bool comboContinueOnHit = true;
    public bool resetComboChainOnChangeCombo;
    public bool invulnerableDuringJump;
    public float hitRecoveryTime = 0.4f;
    public float hitThreshold = 0.2f;
    public float hitKnockBackForce = 1.5f;
    public float GroundAttackDistance = 1.5f;
    public int knockdownHitCount = 3;
    public float KnockdownTimeout;
    public float KnockdownUpForce = 5f;
    public float KnockbackForce = 4f;
    public float KnockdownStandUpTime = 0.8f;
    public string knockdownVoiceSFX = "";
    public string hitVoiceSFX = "";
    public string deathVoiceSFX = "";
    public string defenceHitSFX = "";
    public string dropSFX = "";
    /// <summary>
    /// Left is 1 and Right is -1, and the hero looks along (0, 0, -value). PlayerMovement holds its
    /// own copy, so code that forces a turn must set both, as PlayerGrab does.
    /// </summary>
    public Direction currentDirection;
    public GameObject? itemInRange;
    public bool targetHit;

    private UnitAnimator? animator;
    private UnitState? playerState;
    private Rigidbody? rb;
    private int comboIndex = -1;
    private DamageObject? lastAttack;
    private float lastAttackTime;
    private string lastAttackInput = "";
    private Direction lastAttackDirection;
    private bool continuePunchCombo;
    private bool continueKickCombo;
    private bool isDead;
    private bool isGrounded;
    private int hitsInRow;
    private readonly int hitKnockDownResetTime = 2;
    private float lastHitTime;
    private int enemyLayer;
    private int destroyableObjectLayer;
    private int environmentLayer;
    private LayerMask hitLayerMask;
    /// <summary>
    /// Only meaningful while updateVelocity is true; a second request before the physics step
    /// replaces the first.
    /// </summary>
    private Vector3 fixedVelocity;
    private bool updateVelocity;
    private Weapon? currentWeapon;

    private readonly List<UnitStateId> actionStates = new()
    {
        UnitStateId.IDLE, UnitStateId.WALK, UnitStateId.RUN, UnitStateId.JUMPING,
        UnitStateId.PUNCH, UnitStateId.KICK, UnitStateId.DEFEND,
    };

    /// <summary>
    /// Start adds the two jump states unless invulnerableDuringJump is set, so this list is not
    /// complete until then.
    /// </summary>
    private readonly List<UnitStateId> hitableStates = new()
    {
        UnitStateId.DEFEND, UnitStateId.HIT, UnitStateId.IDLE, UnitStateId.LAND, UnitStateId.PUNCH,
        UnitStateId.KICK, UnitStateId.THROW, UnitStateId.WALK, UnitStateId.RUN, UnitStateId.GROUNDKICK,
        UnitStateId.GROUNDPUNCH, UnitStateId.GRAB,
    };

    private readonly List<UnitStateId> defendStates = new()
    {
        UnitStateId.IDLE, UnitStateId.DEFEND, UnitStateId.WALK, UnitStateId.RUN,
    };

    /// <summary>
    /// Holds the same states as the list in PlayerMovement; if the two drift apart, one component
    /// can turn while the other keeps its old facing.
    /// </summary>
    private readonly List<UnitStateId> movementStates = new()
    {
        UnitStateId.IDLE, UnitStateId.WALK, UnitStateId.RUN, UnitStateId.JUMPING,
        UnitStateId.JUMPKICK, UnitStateId.LAND, UnitStateId.DEFEND,
    };

    /// <summary>The player this hero listens to: null for the game-wide input (see <see cref="HeroInput"/>).</summary>
    public PlayerInputChannel? inputChannel;

    private bool listening;

    protected override void OnEnable() => HeroInput.Listen(ref listening, true, inputChannel, OnInputEvent, OnDirectionInput);

    /// <summary>
    /// Passes the same channel and handlers as OnEnable. Change the channel of an enabled hero
    /// through UseInput, since assigning the field directly would make this call name a different
    /// channel from the one listened to.
    /// </summary>
    protected override void OnDisable() => HeroInput.Listen(ref listening, false, inputChannel, OnInputEvent, OnDirectionInput);

    /// <summary>Listens to <paramref name="channel"/> from now on (null: the game-wide input).</summary>
    public void UseInput(PlayerInputChannel? channel) =>
        HeroInput.Switch(ref listening, ref inputChannel, channel, OnInputEvent, OnDirectionInput);

    protected override void Start()
    {
        animator = GetComponentInChildren<UnitAnimator>();
        playerState = GetComponent<UnitState>();
        rb = GetComponent<Rigidbody>();
        enemyLayer = LayerMask.NameToLayer("Enemy");
        destroyableObjectLayer = LayerMask.NameToLayer("DestroyableObject");
        environmentLayer = LayerMask.NameToLayer("Environment");
        // Turns layer numbers into bits, for example layers 8 and 9 give 256 | 512 = 768. Both
        // names must exist in the project, because NameToLayer returns -1 for an unknown one.
        hitLayerMask = (1 << enemyLayer) | (1 << destroyableObjectLayer);
        _knockDowns.Prepare(this, 1);
        _jumpKicks.Prepare(this, 1);

        // A missing component is only logged and play goes on, which is why later uses test for
        // null.
        if (animator == null) Debug.LogError("No player animator found inside " + gameObject.name);
        if (playerState == null) Debug.LogError("No playerState component found on " + gameObject.name);
        if (rb == null) Debug.LogError("No rigidbody component found on " + gameObject.name);

        // Read once here; changing the flag afterwards does not alter the list.
        if (!invulnerableDuringJump)
        {
            hitableStates.Add(UnitStateId.JUMPING);
            hitableStates.Add(UnitStateId.JUMPKICK);
        }

        // An attack before any direction input would turn the hero toward a zero vector and aim its hit box
        // nowhere; the hero starts facing the way it was spawned, like its movement does.
        if (currentDirection != Direction.Left && currentDirection != Direction.Right)
            currentDirection = PlayerMovement.FacingOf(transform);
    }

    protected override void Update()
    {
        // PlayerMovement writes this animator flag, and only on steps that reach its ground or air
        // move, so the value can be old during an attack.
        if (animator != null && animator.animator != null) isGrounded = animator.animator.GetBool("isGrounded");
        // Runs every frame with the button's held state, so a release is passed on as well as a
        // press.
        Defend(HeroInput.DefendHeld(inputChannel));
    }

    /// <summary>Animated attacks that travel move the model; the whole hero follows and the model goes back under it.</summary>
    protected override void LateUpdate()
    {
        if (animator == null || animator.animator == null || !animator.animator.applyRootMotion) return;
        var model = animator.transform;
        var offset = model.localPosition;
        if (offset == Vector3.Zero) return;
        // The offset is added before it is cleared, otherwise the travel would be lost. Its sign
        // follows the facing: an offset of 0.1 moves the hero by -0.1 on that axis facing Left and
        // by +0.1 facing Right.
        transform.position += offset * -(int)currentDirection;
        model.localPosition = Vector3.Zero;
    }

    protected override void FixedUpdate()
    {
        if (!updateVelocity) return;
        // Replaces the whole velocity, fall speed included, and does so for one step only; the
        // flag is then cleared so movement code regains control.
        if (rb != null) rb.velocity = fixedVelocity;
        updateVelocity = false;
    }

    public void OnDirectionInput(Vector2 direction, bool doubleTapActive)
    {
        // Punches, kicks and hits are not in the list, so the hero cannot be turned in the middle
        // of one.
        if (playerState == null || !movementStates.Contains(playerState.currentState)) return;
        // Input X of 1 gives -1, which is Right. Zero X keeps the last facing. This uses the
        // current event, while PlayerMovement turns by the previous one, so the two can differ
        // briefly.
        if (direction.X != 0f) currentDirection = (Direction)Mathf.RoundToInt(Mathf.Sign(-direction.X));
    }

    /// <summary>Instant turn: the hero looks along (0, 0, -direction).</summary>
    public void TurnToDir(Direction direction)
    {
        // A facing of none has no look direction; keep the rotation rather than look along a zero vector.
        if (direction == 0) return;
        // Turns the body only; currentDirection is left for the caller to set.
        transform.rotation = Quat.LookRotation(new Vector3(0f, 0f, -(int)direction));
    }

    public bool isFacingTarget(GameObject? target)
    {
        if (target == null) return false;
        var tx = target.transform.position.X;
        var x = transform.position.X;
        // Left faces world +X. A target at exactly the same X counts as not faced in either
        // direction.
        return (tx > x && currentDirection == Direction.Left) || (tx < x && currentDirection == Direction.Right);
    }

    public Weapon? GetCurrentWeapon() => currentWeapon;

    /// <summary>Velocity changes wait for the next physics step.</summary>
    private void StopHero()
    {
        fixedVelocity = Vector3.Zero;
        updateVelocity = true;
    }

    /// <summary>
    /// Without a UnitState the hero reads as idle, and SetState does nothing.
    /// </summary>
    private UnitStateId State => playerState != null ? playerState.currentState : UnitStateId.IDLE;

    private void SetState(UnitStateId state)
    {
        if (playerState != null) playerState.currentState = state;
    }

    private void SetTrigger(string name)
    {
        if (animator != null) animator.SetAnimatorTrigger(name);
    }

    private void SetBool(string name, bool value)
    {
        if (animator != null) animator.SetAnimatorBool(name, value);
    }

    private static void ShakeCamera(float intensity)
    {
        var cam = Camera.main;
        if (cam == null) return;
        var shake = cam.GetComponent<CamShake>();
        if (shake != null) shake.Shake(intensity);
    }

    /// <summary>A sound at the hero's chest height.</summary>
    private void PlayAtHero(string sfx) => GlobalAudio.PlaySFXAtPosition(sfx, transform.position + V3.up);
}
