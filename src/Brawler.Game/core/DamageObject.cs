namespace Brawler.Game;

/// <summary>
/// One attack: what it triggers, what it costs the victim, how long it lasts and where its hit box sits.
/// Held by reference by the attack lists and weapons that declare it; <see cref="inflictor"/> is rewritten at every use.
/// </summary>
[DeepCopy]
public class DamageObject
{
    public string animTrigger = "";
    public int damage;
    public float duration = 1f;
    public float comboResetTime = 0.5f;
    public float forwardForce;
    public float knockBackForce;
    public string hitSFX = "";
    public bool knockDown;
    public bool slowMotionEffect;
    public bool DefenceOverride;
    public bool isGroundAttack;
    public AnimationClip? animationClip;
    public float animationSpeed = 1f;
    public float CollSize;
    public float collDistance;
    public float collHeight;
    public float hitTime;
    public GameObject? inflictor;

    public DamageObject()
    {
    }

    public DamageObject(int damage, GameObject? inflictor)
    {
        this.damage = damage;
        this.inflictor = inflictor;
    }
}
