using System.Collections;

namespace Brawler.Game;

/// <summary>
/// The bridge between a unit's animation and its logic, on the unit's model child. Logic sets parameters,
/// spawns effects and asks for pushes here; animation events and state ends come back through here to the
/// hero's combat or the enemy's AI on the parent object.
/// </summary>
public class UnitAnimator : Behaviour
{
    private const float PushSpeed = 8f;

    public Direction currentDirection;
    public GameObject? DustEffectLand;
    public GameObject? DustEffectJump;
    public GameObject? HitEffect;
    public GameObject? DefendEffect;
    public Animator? animator;

    /// <summary>True when the parent object is tagged "Player"; fixed when the component is created.</summary>
    [NoClone] public bool isPlayer;

    private static readonly WaitForFixedUpdate NextPhysicsStep = new();

    protected override void Awake()
    {
        if (animator == null) animator = GetComponent<Animator>();
        var parent = transform.parent;
        isPlayer = parent != null && parent.CompareTag("Player");
        currentDirection = Direction.Right;
        _pushes.Prepare(this, 2);
        _flickers.Prepare(this, 1);
    }

    // ---- driven by the unit's logic ----

    public void SetAnimatorTrigger(string name)
    {
        if (animator != null) animator.SetTrigger(name);
    }

    public void SetAnimatorBool(string name, bool value)
    {
        if (animator != null) animator.SetBool(name, value);
    }

    public void SetAnimatorFloat(string name, float value)
    {
        if (animator != null) animator.SetFloat(name, value);
    }

    public void SetDirection(Direction dir) => currentDirection = dir;

    public void ShowHitEffect() => Spawn(HitEffect, 1.6f);

    public void ShowDefendEffect() => Spawn(DefendEffect, 1.3f);

    public void ShowDustEffectLand() => Spawn(DustEffectLand, 0.13f);

    public void ShowDustEffectJump() => Spawn(DustEffectJump, 0.13f);

    private void Spawn(GameObject? effect, float height)
    {
        if (effect == null) return;
        Instantiate(effect, transform.position + V3.up * height, Quaternion.Identity);
    }

    // A push at every blow taken or dealt and a blink at every death: kept and started again, so they make no garbage.
    [NoClone] private readonly RoutinePool<PushRun> _pushes = new();
    [NoClone] private readonly RoutinePool<FlickerRun> _flickers = new();

    /// <summary>A short push along the facing the unit has now; also an animation event.</summary>
    public void AddForce(float force) => StartCoroutine(_pushes.Next().Begin(this, force));

    /// <summary>The push: the facing and the body are taken at the start, then one physics step at a time.</summary>
    private sealed class PushRun : Routine
    {
        private UnitAnimator _unit = null!;
        private float _force;
        private int _step;
        private float _startDir;
        private Rigidbody? _rb;
        private float _t;

        public PushRun Begin(UnitAnimator unit, float force)
        {
            _unit = unit;
            _force = force;
            _step = 0;
            _rb = null;
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            switch (_step)
            {
                case 0:
                    // The facing is taken now: a unit that turns mid-push still slides the way it was pushed.
                    _startDir = (float)(int)_unit.currentDirection;
                    var parent = _unit.transform.parent;
                    _rb = parent != null ? parent.GetComponent<Rigidbody>() : null;
                    _t = 0f;
                    break;
                case 1:
                    if (_rb != null)
                    {
                        var along = Mathf.Lerp(_force, _rb.velocity.Y, EaseMath.EaseOutSine(0f, 1f, _t));
                        _rb.velocity = new Vector3(_startDir * along, 0f, 0f);
                    }
                    _t += Time.fixedDeltaTime * PushSpeed;
                    _step = 2;
                    Current = null;
                    return true;
            }
            if (_t < 1f)
            {
                _step = 1;
                Current = NextPhysicsStep;
                return true;
            }
            _rb = null;
            return false;
        }
    }

    /// <summary>Blinks the model faster and faster for 2 s, then removes the unit. The caller starts it on this component.</summary>
    public IEnumerator FlickerCoroutine(float delayBeforeStart) => _flickers.Next().Begin(this, delayBeforeStart);

    /// <summary>The blink: a wait, then the renderers on and off at a rising rate, then the unit destroyed.</summary>
    private sealed class FlickerRun : Routine
    {
        private UnitAnimator _unit = null!;
        private float _delay;
        private int _step;
        private readonly List<Renderer> _renderers = new();
        private GameObject _target = null!;
        private float _t;

        public FlickerRun Begin(UnitAnimator unit, float delayBeforeStart)
        {
            _unit = unit;
            _delay = delayBeforeStart;
            _step = 0;
            Current = null;
            return this;
        }

        public override bool MoveNext()
        {
            var renderers = _renderers;
            if (_step == 0)
            {
                _step = 1;
                Current = Seconds(_delay);
                return true;
            }
            if (_step == 1)
            {
                _step = 2;
                _unit.gameObject.GetComponentsInChildren(false, renderers);
                var parent = _unit.transform.parent;
                _target = parent != null ? parent.gameObject : _unit.gameObject;
                if (renderers.Count == 0)
                {
                    Destroy(_target);
                    return false;
                }
                _t = 0f;
            }
            if (_t < 1f)
            {
                var frequency = Mathf.Lerp(15f, 35f, EaseMath.EaseInCosine(0f, 1f, _t));
                var shown = MathF.Sin(Time.time * frequency) > 0f;
                for (var i = 0; i < renderers.Count; i++)
                    if (renderers[i] != null) renderers[i].enabled = shown;
                _t += Time.deltaTime * 0.5f;
                Current = null;
                return true;
            }
            for (var i = 0; i < renderers.Count; i++)
                if (renderers[i] != null) renderers[i].enabled = false;
            renderers.Clear();
            Destroy(_target);
            return false;
        }
    }

    // ---- called by animation events ----

    /// <summary>The hit frame of an attack: the unit's own hit check.</summary>
    public void Check4Hit()
    {
        var parent = ParentObject();
        if (isPlayer)
        {
            var combat = parent != null ? parent.GetComponent<PlayerCombat>() : null;
            if (combat != null) combat.CheckForHit();
            else Debug.Log("no player combat component found on gameObject '" + ParentName() + "'.");
        }
        else
        {
            var ai = parent != null ? parent.GetComponent<EnemyAI>() : null;
            if (ai != null) ai.CheckForHit();
            else Debug.Log("no enemy AI component found on gameObject '" + ParentName() + "'.");
        }
    }

    /// <summary>The release frame of a throw or shot: launches the named projectile template from the hero's weapon bone.</summary>
    public void SpawnProjectile(string name)
    {
        var parent = ParentObject();
        var combat = parent != null ? parent.GetComponent<PlayerCombat>() : null;
        if (combat == null)
        {
            // An enemy's throw: its own logic knows the attack and the facing the shot carries.
            var ai = parent != null ? parent.GetComponent<EnemyAI>() : null;
            if (ai != null) ai.SpawnProjectile(name);
            return;
        }

        var bone = combat.weaponBone;
        var spawnPos = bone != null ? bone.position : transform.position;
        if (bone != null)
        {
            var markers = bone.GetComponentsInChildren<ProjectileSpawnPos>();
            for (var i = 0; i < markers.Length; i++)
            {
                if (!markers[i].isActiveAndEnabled) continue;
                spawnPos = markers[i].transform.position;
                break;
            }
        }

        var template = Resources.Load<GameObject>(name);
        if (template == null) return;
        var instance = Instantiate(template, spawnPos, Quaternion.Identity);
        var projectile = instance.GetComponent<Projectile>();
        if (projectile == null) return;
        // Shots go the way the hero's attacks go, so the combat's facing decides, not the movement's.
        projectile.direction = combat.currentDirection;
        var weapon = combat.GetCurrentWeapon();
        if (weapon != null) projectile.SetDamage(weapon.damageObject);
    }

    public void PlaySFX(string sfxName) => GlobalAudio.PlaySFXAtPosition(sfxName, transform.position + V3.up);

    public void CamShake(float intensity)
    {
        var cam = Camera.main;
        if (cam == null) return;
        var shake = cam.GetComponent<CamShake>();
        if (shake != null) shake.Shake(intensity);
    }

    /// <summary>The unit's attack or reaction has finished (animation event, or "Ready" from a state's end).</summary>
    public void Ready()
    {
        var parent = ParentObject();
        if (parent == null) return;
        if (isPlayer)
        {
            var combat = parent.GetComponent<PlayerCombat>();
            if (combat != null) combat.Ready();
        }
        else
        {
            var ai = parent.GetComponent<EnemyAI>();
            if (ai != null) ai.Ready();
        }
    }

    private GameObject? ParentObject()
    {
        var parent = transform.parent;
        return parent != null ? parent.gameObject : null;
    }

    private string ParentName()
    {
        var parent = transform.parent;
        return parent != null ? parent.gameObject.name : gameObject.name;
    }
}
