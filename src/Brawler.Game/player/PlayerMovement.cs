namespace Brawler.Game;

/// <summary>Walks, runs, jumps, lands and turns the hero, once per physics step, while its state allows it.</summary>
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

    // OnInputEvent(string action, InputPhase phase) joins once the input vocabulary is in main.
    public void OnDirectionInput(Vector2 direction, bool doubleTapActive) { }
    public void SetDirection(Direction direction) { }
    public Direction getCurrentDirection() => currentDirection;
    public void TurnToCurrentDirection() { }
    public void updateDirection() => TurnToCurrentDirection();
    public void CancelJump() => jumpInProgress = false;
    public bool IsGrounded() => false;
    public void Death() { }
}
