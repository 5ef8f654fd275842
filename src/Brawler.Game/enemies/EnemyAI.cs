namespace Brawler.Game;

/// <summary>
/// The enemy's brain: every frame it measures the distance to its target, sorts it into a range band and,
/// by its tactic, walks in, keeps its distance, stands or attacks.
/// </summary>
public class EnemyAI : EnemyActions
{
    public bool enableAI;
    public List<UnitStateId> activeAIStates = new() { UnitStateId.IDLE, UnitStateId.WALK };

    protected override void Start()
    {
        EnemyRegistry.AddEnemy(gameObject);
        ZSpread = EnemyRegistry.enemyList.Count - 1;
        Invoke("SetZSpread", 0.1f);
        if (randomizeValues) SetRandomValues();
        DifficultyScale.ApplyTo(this, DifficultyScale.Current);
        OnStart();
        // The first signature move comes half an interval in: time to see the fighter before it shows its worst.
        lastSpecialTime = Time.time - specialInterval * 0.5f;
    }

    /// <summary>
    /// Lines up the enemies that started together in depth, symmetrically around the target's depth.
    /// Runs 0.1 s after start, when they have all registered; <see cref="EnemyActions.ZSpread"/> holds the place until then.
    /// </summary>
    private void SetZSpread()
    {
        var n = EnemyRegistry.enemyList.Count;
        var r = capsule ? capsule!.radius : 0f;
        var place = ZSpread;
        // (n - 1) / 2 as a real number: with an even count the enemies sit symmetrically, none on the centre line.
        ZSpread = zSpreadMultiplier * 2f * r * (place - (n - 1) / 2f);
        if (ZSpread > attackRangeDistance) ZSpread = attackRangeDistance - 0.1f;
    }

    protected override void Update()
    {
        if (!target || !enableAI)
        {
            Ready();
            return;
        }

        range = GetRangeToTarget();
        if (isDead) return;

        if (activeAIStates.Contains(enemyState) && targetSpotted) DecideAction();
        else if (distanceToTarget.Length() < sightDistance) targetSpotted = true;
    }

    private RangeBand GetRangeToTarget()
    {
        if (!target) return RangeBand.FARRANGE;
        distanceToTarget = target!.transform.position - transform.position;
        distance = distanceToTarget.Length();

        var ax = MathF.Abs(distanceToTarget.X);
        var az = MathF.Abs(distanceToTarget.Z);
        if (ax <= attackRangeDistance) return az < hitZRange / 2f ? RangeBand.ATTACKRANGE : RangeBand.CLOSERANGE;
        if (ax < midRangeDistance) return RangeBand.CLOSERANGE;
        if (ax > closeRangeDistance && distance < farRangeDistance) return RangeBand.MIDRANGE;
        return RangeBand.FARRANGE;
    }

    private void DecideAction()
    {
        LookAtTarget(target);

        if (SpecialDue())
        {
            SPECIAL();
            return;
        }

        if (range != RangeBand.ATTACKRANGE)
        {
            WalkByTactic();
            return;
        }

        // Too close for a throw: back off first, and stand and fight only when the way back is blocked.
        if (keepAwayDistance > 0f && MathF.Abs(distanceToTarget.X) < keepAwayDistance)
        {
            WalkTo(attackRangeDistance, 0f);
            if (isGrounded && !wallspotted && !cliffSpotted) return;
        }

        if (cliffSpotted)
        {
            switch (enemyTactic)
            {
                case EnemyTactic.KEEPCLOSEDISTANCE:
                    WalkTo(closeRangeDistance, 0f);
                    break;
                case EnemyTactic.KEEPMEDIUMDISTANCE:
                case EnemyTactic.KEEPFARDISTANCE:
                    WalkByTactic();
                    break;
                case EnemyTactic.STANDSTILL:
                    Ready();
                    break;
            }
            return;
        }

        if (Time.time - lastAttackTime > attackInterval) ATTACK();
        // Between blows an attacker steps to its own spot in depth, so attackers that came in together do not
        // stand in one another; the next blow does not wait for it.
        else if (enemyTactic != EnemyTactic.ENGAGE || !StepToDepth(target!.transform.position.Z - DepthSpot())) Ready();
    }

    /// <summary>
    /// The signature move is rested and the target stands where it reaches. Unlike the plain attacks it does not wait
    /// for the blows taken to stop: it is the fighter's answer to being pressed, once it is back on its feet.
    /// </summary>
    private bool SpecialDue()
    {
        if (SpecialAttack is null) return false;
        if (Time.time - lastSpecialTime <= specialInterval) return false;
        var ax = MathF.Abs(distanceToTarget.X);
        return ax >= specialMinDistance && ax <= specialRangeDistance && MathF.Abs(distanceToTarget.Z) < hitZRange / 2f;
    }

    private void WalkByTactic()
    {
        switch (enemyTactic)
        {
            case EnemyTactic.ENGAGE:
                WalkTo(attackRangeDistance, 0f);
                break;
            case EnemyTactic.KEEPCLOSEDISTANCE:
                WalkTo(closeRangeDistance, RangeMarging);
                break;
            case EnemyTactic.KEEPMEDIUMDISTANCE:
                WalkTo(midRangeDistance, RangeMarging);
                break;
            case EnemyTactic.KEEPFARDISTANCE:
                WalkTo(farRangeDistance, RangeMarging);
                break;
            default:
                Ready();
                break;
        }
    }

    /// <summary>The "Death" message of the enemy's health system.</summary>
    public void Death()
    {
        // The health system repeats "Death" on every damaging call at 0 hp; an enemy dies once.
        if (isDead) return;

        StopAllCoroutines();
        CancelInvoke();
        enableAI = false;
        isDead = true;
        SetBool("isDead", true);
        Move(Vector3.Zero, 0f);

        EnemyRegistry.RemoveEnemy(gameObject);
        gameObject.layer = LayerMask.NameToLayer("Default");

        if (enemyState == UnitStateId.KNOCKDOWNGROUNDED) StartCoroutine(GroundHit());
        else SetTrigger("Death");

        GlobalAudio.PlaySFXAtPosition("EnemyDeath", transform.position);
        if (animator) animator!.StartCoroutine(animator.FlickerCoroutine(2f));

        enemyState = UnitStateId.DEATH;
        DestroyUnit();
    }

    public void SetEnemyTactic(EnemyTactic tactic) => enemyTactic = tactic;
}
