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
            StopKnockDown();
            StartCoroutine(KnockDownSequence(attack.inflictor));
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

    // The knock-down is kept and started again: a fight knocks the hero down again and again.
    [NoClone] private readonly RoutinePool<KnockDownRun> _knockDowns = new();

    /// <summary>Thrown up and away from the attacker, fall, slide, lie, stand up.</summary>
    public IEnumerator KnockDownSequence(GameObject? attacker) => _knockDowns.Next().Begin(this, attacker);

    private void StopKnockDown() => _knockDowns.StopAll(this);

    private sealed class KnockDownRun : KnockDownFlight
    {
        private PlayerCombat _hero = null!;
        private GameObject? _attacker;
        private int _step;
        private Direction _d;
        private Vector3 _fromVelocity;
        private float _t;

        public KnockDownRun Begin(PlayerCombat hero, GameObject? attacker)
        {
            _hero = hero;
            _attacker = attacker;
            _step = 0;
            Current = null;
            return this;
        }

        protected override bool Grounded() => _hero.IsGrounded();

        protected override void PushOff()
        {
            _hero.fixedVelocity = new Vector3(-(int)_d * _hero.KnockbackForce, _hero.KnockdownUpForce, 0f);
            _hero.updateVelocity = true;
        }

        protected override Rigidbody? Body => _hero.rb;

        protected override void Falling() => _hero.SetTrigger("KnockDown_Down");

        public override bool MoveNext()
        {
            var h = _hero;
            while (true)
            {
                switch (_step)
                {
                    case 0:
                        h.SetState(UnitStateId.KNOCKDOWN);
                        if (h.animator != null) h.animator.StopAllCoroutines();
                        _step = 1;
                        return WaitForStep();
                    case 1:
                    {
                        var d = _attacker != null && _attacker.transform.position.X > h.transform.position.X ? Direction.Left : Direction.Right;
                        _d = d;
                        h.currentDirection = d;
                        h.TurnToDir(d);
                        var movement = h.GetComponent<PlayerMovement>();
                        if (movement != null)
                        {
                            movement.CancelJump();
                            movement.SetDirection(d);
                        }
                        h.SetTrigger("KnockDown_Up");
                        // Thrown up and away, then down again (see KnockDownFlight).
                        BeginFlight();
                        _step = 2;
                        break;
                    }
                    case 2:
                        if (Fly()) return true;
                        _step = 10;
                        break;
                    case 10:
                        h.SetTrigger("KnockDown_End");
                        ShakeCamera(0.3f);
                        if (h.animator != null) h.animator.ShowDustEffectLand();
                        GlobalAudio.PlaySFXAtPosition(h.dropSFX, h.transform.position);
                        _fromVelocity = h.rb != null ? h.rb.velocity : Vector3.Zero;
                        _t = 0f;
                        _step = 11;
                        break;
                    case 11: // sliding to a stop
                        if (_t < 1f)
                        {
                            var vy = h.rb != null ? h.rb.velocity.Y : 0f;
                            h.fixedVelocity = new Vector3(
                                Mathf.Lerp(_fromVelocity.X, 0f, _t),
                                Mathf.Lerp(vy + Physics.gravity.Y * Time.fixedDeltaTime, vy, _t),
                                Mathf.Lerp(_fromVelocity.Z, 0f, _t));
                            h.updateVelocity = true;
                            _t += Time.deltaTime * 2f;
                            Current = null;
                            return true;
                        }
                        h.StopHero();
                        _step = 12;
                        Current = Seconds(h.KnockdownTimeout);
                        return true;
                    case 12:
                        h.SetTrigger("StandUp");
                        h.SetState(UnitStateId.STANDUP);
                        _step = 13;
                        Current = Seconds(h.KnockdownStandUpTime);
                        return true;
                    default:
                        h.SetState(UnitStateId.IDLE);
                        _attacker = null;
                        return false;
                }
            }
        }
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
