using System.Collections;

namespace Brawler.Game;

// Defence: the guard, taking hits, knock-downs, death and the game-over screen.
public partial class PlayerCombat
{
    private static readonly string[] HitTriggers = { "Hit1", "Hit2" };

    /// <summary>Guard update, every frame, with whether the defend control is held.</summary>
    public void Defend(bool held)
    {
        // A dead hero keeps its last state; holding the guard control must not bring it back to its feet.
        if (playerState == null || isDead || !defendStates.Contains(playerState.currentState)) return;
        SetBool("Defend", held);
        if (held)
        {
            TurnToDir(currentDirection);
            StopHero();
            playerState.currentState = UnitStateId.DEFEND;
            SetBool("Run", false);
        }
        else if (playerState.currentState == UnitStateId.DEFEND)
        {
            playerState.currentState = UnitStateId.IDLE;
        }
    }

    public void Hit(DamageObject attack)
    {
        if (Time.time < lastHitTime + hitThreshold) return;
        if (!hitableStates.Contains(State)) return;

        CancelInvoke();
        ShakeCamera(0.1f);

        if (State == UnitStateId.DEFEND && !attack.DefenceOverride && (isFacingTarget(attack.inflictor) || blockAttacksFromBehind))
        {
            Defend(attack);
            return;
        }

        SetBool("Defend", false);
        if (Time.time - lastHitTime < hitKnockDownResetTime) hitsInRow++;
        else hitsInRow = 1;
        lastHitTime = Time.time;
        if (animator != null) animator.ShowHitEffect();

        var health = GetComponent<HealthSystem>();
        if (health != null)
        {
            health.SubstractHealth(attack.damage);
            // The "Death" message has already run Death.
            if (health.CurrentHp == 0) return;
        }

        if (hitsInRow >= knockdownHitCount || !IsGrounded() || attack.knockDown)
        {
            hitsInRow = 0;
            StopCoroutine("KnockDownSequence");
            StartCoroutine("KnockDownSequence", attack.inflictor);
            PlayAtHero(attack.hitSFX);
            PlayAtHero(knockdownVoiceSFX);
            return;
        }

        SetTrigger(HitTriggers[Random.Range(0, 2)]);
        StopHero();
        SetState(UnitStateId.HIT);
        // Slide away from the attacker.
        if (animator != null) animator.AddForce(isFacingTarget(attack.inflictor) ? -1.5f : 1.5f);
        PlayAtHero(attack.hitSFX);
        PlayAtHero(hitVoiceSFX);
        Invoke("Ready", hitRecoveryTime);
    }

    /// <summary>A blocked hit: no damage, a spark and a push back; the guard holds.</summary>
    public void Defend(DamageObject attack)
    {
        if (animator != null) animator.ShowDefendEffect();
        PlayAtHero(defenceHitSFX);
        if (animator != null) animator.AddForce(isFacingTarget(attack.inflictor) ? -hitKnockBackForce : hitKnockBackForce);
    }

    /// <summary>
    /// Ground under the hero: a ray down from the collider's centre to just below its feet, against the environment;
    /// or anything else solid right under its feet (a crate, a barrel, a body), where a hero can land and lie as well.
    /// </summary>
    public bool IsGrounded()
    {
        var capsule = GetComponent<CapsuleCollider>();
        if (capsule == null) return false;
        var origin = transform.position + capsule.center;
        var length = capsule.bounds.extents.Y + 0.1f;
        return Physics.Raycast(origin, V3.down, length, 1 << environmentLayer) || Footing.Under(capsule);
    }

    /// <summary>Thrown up and away from the attacker, fall, slide, lie, stand up.</summary>
    public IEnumerator KnockDownSequence(GameObject? attacker)
    {
        SetState(UnitStateId.KNOCKDOWN);
        if (animator != null) animator.StopAllCoroutines();
        yield return NextPhysicsStep;

        var d = attacker != null && attacker.transform.position.X > transform.position.X ? Direction.Left : Direction.Right;
        currentDirection = d;
        TurnToDir(d);
        var movement = GetComponent<PlayerMovement>();
        if (movement != null)
        {
            movement.CancelJump();
            movement.SetDirection(d);
        }
        SetTrigger("KnockDown_Up");

        // Each wait on the body also ends once it is held still or has gone on far too long: a hero wedged against
        // something or resting where the ground test cannot see must still get up (see FlightWatch).
        var watch = new FlightWatch();
        while (IsGrounded())
        {
            fixedVelocity = new Vector3(-(int)d * KnockbackForce, KnockdownUpForce, 0f);
            updateVelocity = true;
            yield return NextPhysicsStep;
            if (watch.GiveUp(rb, FlightWatch.LaunchLimit)) break;
        }
        watch.Begin();
        while (rb != null && rb.velocity.Y >= 0f)
        {
            yield return NextPhysicsStep;
            if (watch.GiveUp(rb, FlightWatch.RiseLimit)) break;
        }

        SetTrigger("KnockDown_Down");
        watch.Begin();
        while (!IsGrounded())
        {
            yield return NextPhysicsStep;
            if (watch.GiveUp(rb, FlightWatch.FallLimit)) break;
        }

        SetTrigger("KnockDown_End");
        ShakeCamera(0.3f);
        if (animator != null) animator.ShowDustEffectLand();
        GlobalAudio.PlaySFXAtPosition(dropSFX, transform.position);

        var fromVelocity = rb != null ? rb.velocity : Vector3.Zero;
        var t = 0f;
        while (t < 1f)
        {
            var vy = rb != null ? rb.velocity.Y : 0f;
            fixedVelocity = new Vector3(
                Mathf.Lerp(fromVelocity.X, 0f, t),
                Mathf.Lerp(vy + Physics.gravity.Y * Time.fixedDeltaTime, vy, t),
                Mathf.Lerp(fromVelocity.Z, 0f, t));
            updateVelocity = true;
            t += Time.deltaTime * 2f;
            yield return null;
        }

        StopHero();
        yield return new WaitForSeconds(KnockdownTimeout);
        SetTrigger("StandUp");
        SetState(UnitStateId.STANDUP);
        yield return new WaitForSeconds(KnockdownStandUpTime);
        SetState(UnitStateId.IDLE);
    }

    public void Death()
    {
        if (isDead) return;
        isDead = true;
        StopAllCoroutines();
        if (animator != null) animator.StopAllCoroutines();
        CancelInvoke();
        StopHero();
        PlayAtHero(deathVoiceSFX);
        SetBool("Death", true);
        // With two players the game goes on while the other hero stands, and this one comes back.
        if (CoopPlayers.AnyHeroStanding(gameObject))
        {
            StartCoroutine(ReturnAfterDown());
            return;
        }
        EnemyRegistry.StopAllEnemies();
        StartCoroutine(GameOver());
    }

    /// <summary>Seconds a downed hero stays down while another hero fights on.</summary>
    public float returnDelay = 10f;

    /// <summary>Game time a downed hero comes back (while it is down in a game for two).</summary>
    public float returnTime = float.PositiveInfinity;

    private IEnumerator ReturnAfterDown()
    {
        returnTime = Time.time + returnDelay;
        yield return new WaitForSeconds(returnDelay);
        returnTime = float.PositiveInfinity;
        // Both down meanwhile: the game is over, nobody returns.
        if (!CoopPlayers.AnyHeroStanding(gameObject)) yield break;
        Revive();
    }

    /// <summary>Stands the hero up again with full hit points, next to a hero still fighting.</summary>
    public void Revive()
    {
        if (!isDead) return;
        isDead = false;
        hitsInRow = 0;
        foreach (var other in GameObject.FindGameObjectsWithTag("Player"))
        {
            if (other == gameObject || other.GetComponent<HealthSystem>() is not { CurrentHp: > 0 }) continue;
            transform.position = other.transform.position + new Vector3(1.2f * (int)currentDirection, 0.5f, 0f);
            break;
        }
        var health = GetComponent<HealthSystem>();
        if (health != null) health.AddHealth(health.MaxHp);
        GetComponent<PlayerMovement>()?.Revive();
        SetBool("Death", false);
        SetTrigger("StandUp");
        SetState(UnitStateId.STANDUP);
        StartCoroutine(StandAfterReturn());
    }

    private IEnumerator StandAfterReturn()
    {
        yield return new WaitForSeconds(KnockdownStandUpTime);
        SetState(UnitStateId.IDLE);
    }

    private IEnumerator GameOver()
    {
        yield return new WaitForSeconds(2f);
        var ui = FindObjectOfType<UIManager>();
        if (ui == null) yield break;
        // A scene without a fader still gets its game-over screen, just without the fade.
        if (ui.UI_fader != null) ui.UI_fader.Fade(UIFader.FadeDirection.FadeOut, 1.3f, 0f);
        yield return new WaitForSeconds(1.3f);
        ui.DisableAllScreens();
        ui.ShowMenu("GameOver", true);
    }
}
