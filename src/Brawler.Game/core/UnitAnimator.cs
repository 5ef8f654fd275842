using System.Collections;

namespace Brawler.Game;

/// <summary>
/// The bridge between a unit's animation and its logic, on the unit's model child. Logic sets parameters,
/// spawns effects and asks for pushes here; animation events and state ends come back through here to the
/// hero's combat or the enemy's AI on the parent object.
/// </summary>
public class UnitAnimator : Behaviour
{
    public Direction currentDirection;
    public GameObject? DustEffectLand;
    public GameObject? DustEffectJump;
    public GameObject? HitEffect;
    public GameObject? DefendEffect;

    /// <summary>True when the parent object is tagged "Player"; fixed when the component is created.</summary>
    [NoClone] public bool isPlayer;

    public void SetAnimatorTrigger(string name) { }
    public void SetAnimatorBool(string name, bool value) { }
    public void SetAnimatorFloat(string name, float value) { }
    public void SetDirection(Direction dir) { }
    public void ShowHitEffect() { }
    public void ShowDefendEffect() { }
    public void ShowDustEffectLand() { }
    public void ShowDustEffectJump() { }
    public void AddForce(float force) { }
    public IEnumerator FlickerCoroutine(float delayBeforeStart) { yield break; }

    // Called by animation events.
    public void Check4Hit() { }
    public void SpawnProjectile(string name) { }
    public void PlaySFX(string sfxName) { }
    public void CamShake(float intensity) { }
    public void Ready() { }
}
