using System.Collections;

namespace Brawler.Game;

// Attacks: the action rules, combos and their window, running, jump and ground attacks, the hit check,
// pick-ups and carried weapons.
public partial class PlayerCombat
{
    private Collider[] overlapBuffer = new Collider[64];
    private Collider[] hitBuffer = new Collider[16];

    private static bool IsEmpty(DamageObject? attack) => attack == null || string.IsNullOrEmpty(attack.animTrigger);

    public void OnInputEvent(string action, InputPhase phase)
    {
        // A frozen game takes no moves: the press that chose a button on the intro or pause screen is not an attack.
        if (playerState == null || isDead || Time.timeScale == 0f) return;
        var state = playerState.currentState;
        if (!actionStates.Contains(state)) return;

        var press = phase == InputPhase.PRESS;
        var punch = action == "Punch";
        var kick = action == "Kick";

        if (press && punch && state == UnitStateId.RUN && isGrounded)
        {
            SetBool("Run", false);
            if (!IsEmpty(RunningPunch)) StartAttack(RunningPunch, UnitStateId.ATTACK, "Punch");
            return;
        }
        if (press && kick && state == UnitStateId.RUN && isGrounded)
        {
            SetBool("Run", false);
            if (!IsEmpty(RunningKick)) StartAttack(RunningKick, UnitStateId.ATTACK, "Kick");
            return;
        }
        if (press && punch && itemInRange != null && isGrounded && currentWeapon == null)
        {
            interactWithItem();
            return;
        }
        if (press && punch && isGrounded && currentWeapon != null)
        {
            UseWeapon(currentWeapon);
            return;
        }
        if (press && punch && state != UnitStateId.PUNCH && isGrounded && EnemyDownInRange())
        {
            if (!IsEmpty(GroundPunchData)) StartAttack(GroundPunchData, UnitStateId.GROUNDPUNCH, "Punch");
            return;
        }
        if (press && kick && state != UnitStateId.KICK && isGrounded && EnemyDownInRange())
        {
            if (!IsEmpty(GroundKickData)) StartAttack(GroundKickData, UnitStateId.GROUNDKICK, "Kick");
            return;
        }

        // Switching buttons starts the count again; so does any other action that gets this far.
        if (resetComboChainOnChangeCombo && action != lastAttackInput) comboIndex = -1;

        var inCombo = state == UnitStateId.PUNCH || state == UnitStateId.KICK;
        if (press && punch && !inCombo && isGrounded)
        {
            comboIndex = NextComboIndex(PunchCombo, continuePunchCombo);
            var entry = Entry(PunchCombo, comboIndex);
            if (!IsEmpty(entry)) StartAttack(entry!, UnitStateId.PUNCH, "Punch");
            return;
        }
        if (press && punch && state == UnitStateId.PUNCH && !continuePunchCombo && isGrounded && comboIndex < PunchCombo.Length - 1)
        {
            continuePunchCombo = true;
            continueKickCombo = false;
            return;
        }
        if (press && (punch || kick) && !isGrounded)
        {
            if (!IsEmpty(JumpKickData))
            {
                StartAttack(JumpKickData, UnitStateId.JUMPKICK, "Kick");
                StartCoroutine(_jumpKicks.Next().Begin(this));
            }
            return;
        }
        if (press && kick && !inCombo && isGrounded)
        {
            comboIndex = NextComboIndex(KickCombo, continueKickCombo);
            // Kick entries start even with an empty trigger, but an index outside the combo (an empty
            // KickCombo) has no entry to start: it does nothing, as on the punch side.
            var entry = Entry(KickCombo, comboIndex);
            if (entry != null) StartAttack(entry, UnitStateId.KICK, "Kick");
            return;
        }
        if (press && kick && state == UnitStateId.KICK && !continueKickCombo && isGrounded && comboIndex < KickCombo.Length - 1)
        {
            continuePunchCombo = false;
            continueKickCombo = true;
        }
    }

    /// <summary>Within the last attack's window the chain goes on with the next entry; otherwise it starts over.</summary>
    private int NextComboIndex(DamageObject[] combo, bool queued)
    {
        if (lastAttack != null && Time.time < lastAttackTime + lastAttack.duration + lastAttack.comboResetTime
            && !queued && comboIndex < combo.Length - 1)
            return comboIndex + 1;
        return 0;
    }

    private static DamageObject? Entry(DamageObject[] combo, int index) =>
        combo != null && index >= 0 && index < combo.Length ? combo[index] : null;

    private void StartAttack(DamageObject attack, UnitStateId state, string input)
    {
        SetTrigger(attack.animTrigger);
        SetState(state);
        lastAttack = attack;
        attack.inflictor = gameObject;
        lastAttackTime = Time.time;
        lastAttackInput = input;
        lastAttackDirection = currentDirection;
        TurnToDir(currentDirection);
        if (isGrounded) StopHero();
        if (attack.forwardForce > 0f && animator != null) animator.AddForce(attack.forwardForce);
        // The jump kick ends by landing.
        if (state != UnitStateId.JUMPKICK) Invoke("Ready", attack.duration);
    }

    /// <summary>End of an attack or reaction: the queued follow-up starts, or the hero is free again.</summary>
    public void Ready()
    {
        // A hold ends through PlayerGrab alone: the end of a knee's animation is not the end of the hold.
        if (State == UnitStateId.GRAB) return;
        if (comboContinueOnHit && !targetHit)
        {
            continuePunchCombo = false;
            continueKickCombo = false;
            lastAttackTime = 0f;
        }

        if (continuePunchCombo)
        {
            continuePunchCombo = false;
            continueKickCombo = false;
            comboIndex = comboIndex >= PunchCombo.Length - 1 ? 0 : comboIndex + 1;
            var entry = Entry(PunchCombo, comboIndex);
            if (!IsEmpty(entry)) StartAttack(entry!, UnitStateId.PUNCH, "Punch");
            // A follow-up that cannot start must not leave the hero stuck in the finished attack's state.
            else SetState(UnitStateId.IDLE);
        }
        else if (continueKickCombo)
        {
            continuePunchCombo = false;
            continueKickCombo = false;
            comboIndex = comboIndex >= KickCombo.Length - 1 ? 0 : comboIndex + 1;
            var entry = Entry(KickCombo, comboIndex);
            if (!IsEmpty(entry)) StartAttack(entry!, UnitStateId.KICK, "Kick");
            else SetState(UnitStateId.IDLE);
        }
        else
        {
            SetState(UnitStateId.IDLE);
        }
    }

    /// <summary>The hit frame of an attack: everything in the box in front of the hero is hit.</summary>
    public void CheckForHit()
    {
        // Knees and throws play attack animations, but their damage is the hold's own.
        if (lastAttack == null || State == UnitStateId.GRAB || State == UnitStateId.THROW) return;
        // Into a kept buffer that grows when full: a blow makes no garbage and no victim is lost.
        var centre = HitBoxCentre(lastAttackDirection);
        var half = HitBoxHalfExtents();
        var count = Physics.OverlapBoxInto(centre, half, ref hitBuffer, hitLayerMask);
        for (var i = 0; i < count; i++)
        {
            var found = hitBuffer[i];
            hitBuffer[i] = null!;
            var target = found.gameObject.GetComponent<Damageable>();
            if (target == null) continue;
            target.Hit(lastAttack);
            targetHit = true;
        }
        if (count == 0) targetHit = false;
        if (lastAttackInput == "WeaponAttack" && targetHit && currentWeapon != null)
        {
            currentWeapon.WearOnHit();
            if (currentWeapon.BrokenByHit) BreakNow(currentWeapon);
        }
    }

    private Vector3 HitBoxCentre(Direction facing) =>
        transform.position + V3.up * lastAttack!.collHeight + V3.right * (lastAttack.collDistance * (int)facing);

    private Vector3 HitBoxHalfExtents() =>
        new(lastAttack!.CollSize / 2f, lastAttack.CollSize / 2f, hitZRange / 2f);

    // Kept and started again at every jump kick, with the list of who it hit: a kick makes no garbage.
    [NoClone] private readonly RoutinePool<JumpKickRun> _jumpKicks = new();

    /// <summary>Hits each object in the box at most once while the jump kick lasts.</summary>
    private sealed class JumpKickRun : Routine
    {
        private PlayerCombat _hero = null!;
        private int _step;
        private readonly List<GameObject> _alreadyHit = new();

        public JumpKickRun Begin(PlayerCombat hero)
        {
            _hero = hero;
            _step = 0;
            _alreadyHit.Clear();
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            var hero = _hero;
            if (_step == 0)
            {
                hero.SetBool("JumpKickActive", true);
                _step = 1;
                Current = Seconds(0.1f);
                return true;
            }
            if (hero.State == UnitStateId.JUMPKICK && hero.lastAttack != null)
            {
                var count = Physics.OverlapBoxNonAlloc(hero.HitBoxCentre(hero.currentDirection), hero.HitBoxHalfExtents(), hero.overlapBuffer,
                    Quaternion.Identity, hero.hitLayerMask);
                // A crowded box would lose victims to a full buffer; grow it and look again next frame.
                if (count == hero.overlapBuffer.Length) hero.overlapBuffer = new Collider[hero.overlapBuffer.Length * 2];
                for (var i = 0; i < count; i++)
                {
                    var target = hero.overlapBuffer[i].gameObject;
                    if (_alreadyHit.Contains(target)) continue;
                    _alreadyHit.Add(target);
                    var victim = target.GetComponent<Damageable>();
                    if (victim == null) continue;
                    victim.Hit(hero.lastAttack);
                    ShakeCamera(0.1f);
                }
                Current = null;
                return true;
            }
            _alreadyHit.Clear();
            return false;
        }
    }

    /// <summary>The nearest enemy the hero faces within reach is lying on the ground.</summary>
    private bool EnemyDownInRange()
    {
        var list = EnemyRegistry.activeEnemyList;
        GameObject? nearest = null;
        var nearestDistance = float.MaxValue;
        var position = transform.position;
        for (var i = 0; i < list.Count; i++)
        {
            var enemy = list[i];
            // Enemies destroyed since the list was last rebuilt are still in it; they are not there to hit.
            if (enemy == null) continue;
            if (!isFacingTarget(enemy)) continue;
            var distance = Vector3.Distance(enemy.transform.position, position);
            if (distance < GroundAttackDistance && distance < nearestDistance)
            {
                nearest = enemy;
                nearestDistance = distance;
            }
        }
        if (nearest == null) return false;
        var actions = nearest.GetComponent<EnemyActions>();
        return actions != null && actions.enemyState == UnitStateId.KNOCKDOWNGROUNDED;
    }

    // ---- items and weapons ----

    public void ItemInRange(GameObject item) => itemInRange = item;

    public void ItemOutOfRange(GameObject item)
    {
        if (itemInRange == item) itemInRange = null;
    }

    public void interactWithItem()
    {
        if (itemInRange == null) return;
        SetTrigger("Pickup");
        SetState(UnitStateId.PICKUPITEM);
        StopHero();
        Invoke("Ready", 0.3f);
        Invoke("PickUpItem", 0.2f);
    }

    private void PickUpItem()
    {
        if (itemInRange != null) itemInRange.SendMessage("OnPickup", gameObject, SendMessageOptions.DontRequireReceiver);
    }

    public void equipWeapon(Weapon weapon)
    {
        currentWeapon = weapon;
        weapon.damageObject.inflictor = gameObject;
        if (weapon.playerHandPrefab == null) return;
        weapon.playerHandPrefab = weaponBone != null
            ? Instantiate(weapon.playerHandPrefab, weaponBone)
            : Instantiate(weapon.playerHandPrefab, transform.position, transform.rotation);
    }

    private void UseWeapon(Weapon weapon)
    {
        SetState(UnitStateId.USEWEAPON);
        TurnToDir(currentDirection);
        StopHero();

        var attack = weapon.damageObject;
        lastAttackInput = "WeaponAttack";
        lastAttackTime = Time.time;
        lastAttack = attack;
        attack.inflictor = gameObject;
        lastAttackDirection = currentDirection;

        if (attack.animTrigger.Length > 0) SetTrigger(attack.animTrigger);
        if (weapon.useSound.Length > 0) GlobalAudio.PlaySFX(weapon.useSound);
        Invoke("Ready", attack.duration);

        if (weapon.degenerateType == WeaponWearMode.DEGENERATEONUSE) weapon.WearOnUse();
        if (weapon.LastSwing) StartCoroutine(BreakWeapon(weapon, attack.duration));
    }

    private IEnumerator BreakWeapon(Weapon weapon, float delay)
    {
        yield return new WaitForSeconds(delay);
        BreakNow(weapon);
    }

    private void BreakNow(Weapon weapon)
    {
        // A weapon that wears out by hits already sounds its break as the last hit's sound, unless it breaks on it.
        if (weapon.degenerateType == WeaponWearMode.DEGENERATEONUSE || weapon.breaksOnHit) GlobalAudio.PlaySFX(weapon.breakSound);
        if (weapon.playerHandPrefab != null) Destroy(weapon.playerHandPrefab);
        weapon.SpawnEndState();
        if (currentWeapon == weapon) currentWeapon = null;
    }
}
