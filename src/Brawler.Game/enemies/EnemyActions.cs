using System.Collections;

namespace Brawler.Game;

/// <summary>
/// The body of an enemy fighter: walking, facing, attacking, defending, taking hits, knock-downs and standing up.
/// It decides nothing itself; <see cref="EnemyAI"/> derives from it and calls these operations.
/// </summary>
public class EnemyActions : Behaviour, Damageable
{
    // Physics and animation references (rb, capsule, animator) are declared once those areas are in main.
    public GameObject? target;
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

    public void OnStart()
    {
    }

    public void SetRandomValues()
    {
    }

    public void Move(Vector3 vector, float speed)
    {
    }

    public void SetVelocity(Vector3 velocity)
    {
    }

    public void WalkTo(float proximityRange, float movementMargin)
    {
    }

    public void LookAtTarget(GameObject? _target)
    {
    }

    public void TurnToDir(Direction dir)
    {
    }

    public void ATTACK()
    {
    }

    public void Ready()
    {
    }

    public void CheckForHit()
    {
    }

    public void Hit(DamageObject d)
    {
    }

    public void Defend()
    {
    }

    public void ShowHitEffectAtPosition(Vector3 pos)
    {
    }

    public bool IsGrounded() => isGrounded;

    public bool WallSpotted() => wallspotted;

    public bool CliffSpotted() => cliffSpotted;

    public IEnumerator KnockDownSequence(GameObject? inflictor)
    {
        yield break;
    }

    public IEnumerator GroundHit()
    {
        yield break;
    }

    public void DestroyUnit() => OnUnitDestroy?.Invoke(gameObject);

    public string GetRandomName() => "";

    internal static void ResetForTests() => OnUnitDestroy = null;
}
