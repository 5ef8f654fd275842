namespace Brawler.Game;

/// <summary>
/// Walks, runs, jumps, lands and turns the hero, once per physics step, while its state allows movement.
/// Attacks, hits and knock-downs take the hero out of those states and so stop this component's logic.
/// </summary>
public class PlayerMovement : Behaviour
{
    public float walkSpeed = 3f;
    public float runSpeed = 6f;
    public float ZSpeed = 1.5f;
    public float JumpForce = 8f;
    public bool AllowDepthJumping;
    public float AirAcceleration = 3f;
    public float AirMaxSpeed = 3f;
    public float rotationSpeed = 15f;
    public float jumpRotationSpeed = 30f;
    public float lookAheadDistance = 0.2f;
    public float landRecoveryTime = 0.1f;
    public float landTime;
    public LayerMask CollisionLayer;
    public string jumpUpVoice = "";
    public string jumpLandVoice = "";
    public Direction currentDirection;
    public Vector2 inputDirection;
    public bool jumpInProgress;

    private UnitAnimator? animator;
    private Rigidbody? rb;
    private UnitState? playerState;
    private CapsuleCollider? capsule;
    private bool isDead;
    private bool jumpRequested;
    private int stillSteps;
    private readonly float fallSpeedStep = 0.3f;

    private readonly List<UnitStateId> movementStates = new()
    {
        UnitStateId.IDLE, UnitStateId.WALK, UnitStateId.RUN, UnitStateId.JUMPING,
        UnitStateId.JUMPKICK, UnitStateId.LAND, UnitStateId.DEFEND,
    };

    /// <summary>The player this hero listens to: null for the game-wide input (see <see cref="HeroInput"/>).</summary>
    public PlayerInputChannel? inputChannel;

    private bool listening;

    protected override void OnEnable() => HeroInput.Listen(ref listening, true, inputChannel, OnInputEvent, OnDirectionInput);

    protected override void OnDisable() => HeroInput.Listen(ref listening, false, inputChannel, OnInputEvent, OnDirectionInput);

    /// <summary>Listens to <paramref name="channel"/> from now on (null: the game-wide input).</summary>
    public void UseInput(PlayerInputChannel? channel) =>
        HeroInput.Switch(ref listening, ref inputChannel, channel, OnInputEvent, OnDirectionInput);

    protected override void Start()
    {
        if (animator == null) animator = GetComponentInChildren<UnitAnimator>();
        if (rb == null) rb = GetComponent<Rigidbody>();
        if (playerState == null) playerState = GetComponent<UnitState>();
        if (capsule == null) capsule = GetComponent<CapsuleCollider>();

        if (animator == null) Debug.LogError("No animator found inside " + gameObject.name);
        if (rb == null) Debug.LogError("No Rigidbody component found on " + gameObject.name);
        if (playerState == null) Debug.LogError("No UnitState component found on " + gameObject.name);
        if (capsule == null) Debug.LogError("No Capsule Collider found on " + gameObject.name);

        // Without a facing the hero would turn toward a zero vector at its first attack or push the
        // wrong way; it starts facing the way it was spawned (looking along +Z is Right, along -Z Left).
        if (currentDirection != Direction.Left && currentDirection != Direction.Right)
            SetDirection(FacingOf(transform));
    }

    /// <summary>The facing a hero rotation stands for: the hero looks along (0, 0, -facing).</summary>
    internal static Direction FacingOf(Transform t) => t.forward.Z < 0f ? Direction.Left : Direction.Right;

    private bool CanMove => playerState != null && movementStates.Contains(playerState.currentState) && !isDead;

    public void OnInputEvent(string action, InputPhase phase)
    {
        // A frozen game takes no moves: the press that chose a button on the intro or pause screen is not a jump.
        if (!CanMove || Time.timeScale == 0f) return;
        if (action == "Jump" && phase == InputPhase.PRESS && Supported() && playerState!.currentState != UnitStateId.JUMPING)
            jumpRequested = true;
        if (action == "Run") playerState!.currentState = UnitStateId.RUN;
    }

    public void OnDirectionInput(Vector2 direction, bool doubleTapActive)
    {
        if (!CanMove) return;
        // The facing follows the previous event's input, so it trails the stick by one frame.
        if (inputDirection.X != 0f) SetDirection((Direction)Mathf.RoundToInt(Mathf.Sign(-inputDirection.X)));
        inputDirection = direction;
        if (doubleTapActive && Supported() && direction.X != 0f) playerState!.currentState = UnitStateId.RUN;
    }

    public void SetDirection(Direction direction)
    {
        currentDirection = direction;
        if (animator != null) animator.currentDirection = direction;
    }

    public Direction getCurrentDirection() => currentDirection;

    public void CancelJump() => jumpInProgress = false;

    public void Death()
    {
        isDead = true;
        if (rb != null) rb.velocity = Vector3.Zero;
    }

    /// <summary>Back on its feet after being down in a game for two.</summary>
    public void Revive()
    {
        isDead = false;
        jumpInProgress = false;
        jumpRequested = false;
        inputDirection = Vector2.Zero;
    }

    protected override void FixedUpdate()
    {
        if (playerState == null || rb == null) return;
        // Counted from the velocity the last physics step left, before this step's move is set.
        stillSteps = MathF.Abs(rb.velocity.Y) < FlightWatch.StillSpeed ? stillSteps + 1 : 0;
        var state = playerState.currentState;
        if (!movementStates.Contains(state) || isDead || state == UnitStateId.DEFEND)
        {
            // A jump pressed in the frame a guard or attack started must not fire once that ends.
            jumpRequested = false;
            if (state == UnitStateId.DEFEND && !isDead) TurnToCurrentDirection();
            return;
        }

        if (jumpRequested)
        {
            TakeOff();
            return;
        }
        // A jump kick ends by landing, also one kicked while dropping off a ledge (no jump in progress): else the
        // hero would walk on in the kick for as long as a direction is held.
        if ((jumpInProgress || state == UnitStateId.JUMPKICK) && Supported())
        {
            Land();
            return;
        }
        if (state == UnitStateId.LAND && Time.time - landTime > landRecoveryTime)
            playerState.currentState = UnitStateId.IDLE;

        var grounded = Supported();
        SetBool("isGrounded", grounded);
        if (grounded)
        {
            SetBool("Falling", false);
            GroundMove();
        }
        else
        {
            AirMove();
        }
        TurnToCurrentDirection();
    }

    private void GroundMove()
    {
        var state = playerState!.currentState;
        if (state == UnitStateId.LAND) return;

        var v = rb!.velocity;
        var fallY = v.Y + Physics.gravity.Y * Time.fixedDeltaTime;
        if (inputDirection != Vector2.Zero && !WallAhead())
        {
            var speed = state == UnitStateId.RUN ? runSpeed : walkSpeed;
            var velocity = new Vector3(-inputDirection.X * speed, fallY, -inputDirection.Y * ZSpeed);
            rb.velocity = velocity;
            SetFloat("MovementSpeed", velocity.Length());
        }
        else
        {
            rb.velocity = new Vector3(0f, fallY, 0f);
            SetFloat("MovementSpeed", 0f);
            playerState.currentState = UnitStateId.IDLE;
        }
        SetBool("Run", playerState.currentState == UnitStateId.RUN);
    }

    private void AirMove()
    {
        var v = rb!.velocity;
        if (v.Y < 0.1f && playerState!.currentState != UnitStateId.KNOCKDOWN) SetBool("Falling", true);
        if (WallAhead()) return;

        var step = Time.fixedDeltaTime;
        var d = Mathf.Clamp(Mathf.RoundToInt(-inputDirection.X), -1, 1);
        var x = Mathf.Clamp(v.X + d * AirMaxSpeed * step * AirAcceleration, -AirMaxSpeed, AirMaxSpeed);
        var y = v.Y - (v.Y > 0f ? 0f : fallSpeedStep);
        var z = AllowDepthJumping ? -inputDirection.Y * ZSpeed : 0f;
        rb.velocity = new Vector3(x, y, z);
    }

    private void TakeOff()
    {
        playerState!.currentState = UnitStateId.JUMPING;
        jumpRequested = false;
        jumpInProgress = true;
        rb!.velocity = new Vector3(0f, JumpForce, 0f);
        SetBool("JumpInProgress", true);
        SetBool("Run", false);
        if (animator != null)
        {
            animator.SetAnimatorTrigger("JumpUp");
            animator.ShowDustEffectJump();
        }
        if (jumpUpVoice.Length > 0) GlobalAudio.PlaySFXAtPosition(jumpUpVoice, transform.position);
    }

    private void Land()
    {
        jumpInProgress = false;
        playerState!.currentState = UnitStateId.LAND;
        rb!.velocity = Vector3.Zero;
        landTime = Time.time;
        SetFloat("MovementSpeed", 0f);
        SetBool("JumpInProgress", false);
        SetBool("JumpKickActive", false);
        SetBool("Falling", false);
        if (animator != null) animator.ShowDustEffectLand();
        GlobalAudio.PlaySFX("FootStep");
        if (jumpLandVoice.Length > 0) GlobalAudio.PlaySFXAtPosition(jumpLandVoice, transform.position);
    }

    /// <summary>One smooth turning step toward the current facing.</summary>
    public void TurnToCurrentDirection()
    {
        if (currentDirection != Direction.Left && currentDirection != Direction.Right) return;
        var speed = jumpInProgress ? jumpRotationSpeed : rotationSpeed;
        var forward = transform.forward;
        var target = new Vector3(0f, 0f, -(int)currentDirection);
        var turned = V3.RotateTowards(forward, target, speed * Time.fixedDeltaTime, 0f);
        // Already there: writing the same rotation again would only make the body resync its pose.
        if ((turned - forward).LengthSquared() < 1e-12f) return;
        transform.rotation = Quat.LookRotation(turned);
    }

    public void updateDirection() => TurnToCurrentDirection();

    /// <summary>
    /// Ground under the hero: a capsule from the collider's centre down to 0.1 below the hero's origin, against the
    /// ground layers; or anything else solid right under its feet, so that a jump onto a crate lands on it.
    /// </summary>
    public bool IsGrounded()
    {
        if (capsule == null) return false;
        var p = transform.position;
        var r = capsule.radius;
        return Physics.CheckCapsule(p + capsule.center, p + V3.up * (r - 0.1f), r, CollisionLayer) || Footing.Under(capsule);
    }

    /// <summary>
    /// Standing on something: the ground test, or a body that has not moved up or down for a few steps, which only
    /// happens when something holds it up (wedged between two crates, on an edge too far out for the probe). Without
    /// the second a jump that comes down there would never land, and enemies never attack a hero in a jump.
    /// </summary>
    private bool Supported() => IsGrounded() || stillSteps >= FlightWatch.StillSteps;

    /// <summary>A wall just ahead in the input direction (the probe moves closer for a small stick deflection).</summary>
    private bool WallAhead()
    {
        if (capsule == null) return false;
        var r = capsule.radius;
        var probe = transform.position + V3.up * (r + 0.1f)
                    + new Vector3(-inputDirection.X, 0f, -inputDirection.Y) * lookAheadDistance;
        return Physics.CheckSphere(probe, r, CollisionLayer);
    }

    private void SetBool(string name, bool value)
    {
        if (animator != null) animator.SetAnimatorBool(name, value);
    }

    private void SetFloat(string name, float value)
    {
        if (animator != null) animator.SetAnimatorFloat(name, value);
    }
}
