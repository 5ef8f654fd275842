using System.Collections;

namespace Brawler.Game;

/// <summary>
/// The hero's fighting: attacks, combos, pick-ups and weapons (PlayerCombat.Offence.cs), and guarding, hit
/// reactions, knock-downs and death (PlayerCombat.Defence.cs).
/// </summary>
public partial class PlayerCombat : Behaviour, Damageable
{
    public Transform? weaponBone;
    public float hitZRange = 2f;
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
    public Direction currentDirection;
    public GameObject? itemInRange;
    public bool targetHit;

    // OnInputEvent(string action, InputPhase phase) joins once the input vocabulary is in main.
    public void OnDirectionInput(Vector2 direction, bool doubleTapActive) { }
    public void Ready() { }
    public void CheckForHit() { }
    public void TurnToDir(Direction direction) { }
    public bool isFacingTarget(GameObject? target) => false;
    public void ItemInRange(GameObject item) { }
    public void ItemOutOfRange(GameObject item) { }
    public void interactWithItem() { }
    public void equipWeapon(Weapon weapon) { }
    public Weapon? GetCurrentWeapon() => null;
    public void Defend(bool held) { }
    public void Hit(DamageObject attack) { }
    public void Defend(DamageObject attack) { }
    public IEnumerator KnockDownSequence(GameObject? attacker) { yield break; }
    public bool IsGrounded() => false;
    public void Death() { }
}
