namespace Brawler.Game;

/// <summary>A practice target: plays its hit animation, sound and particles and is pushed away from the attacker.</summary>
public class TrainingDummy : Behaviour, Damageable
{
    public string HitSound = "";
    public ParticleSystem[] Particles = Array.Empty<ParticleSystem>();

    private Animator? _animator;
    private Rigidbody? _rb;
    private Vector3 _pendingPush;

    protected override void Start()
    {
        _animator = GetComponent<Animator>() ?? GetComponentInChildren<Animator>();
        _rb = GetComponent<Rigidbody>();
    }

    public void Hit(DamageObject attack)
    {
        if (!_animator) return;
        _animator!.SetTrigger("Hit");
        var pos = transform.position;
        GlobalAudio.PlaySFXAtPosition(HitSound, pos);

        // Pushed away from the attacker; toward -X when the attacker stands at the same X (or is unknown).
        var s = attack.inflictor && attack.inflictor!.transform.position.X < pos.X ? -1f : 1f;
        _pendingPush = new Vector3(-s * attack.knockBackForce, 0f, 0f);

        foreach (var particles in Particles)
            if (particles) particles.Play();
    }

    // Handed to the body at the next physics step, once: a second hit before it replaces the first push.
    protected override void FixedUpdate()
    {
        if (_pendingPush.Length() <= 0f) return;
        if (_rb) _rb!.velocity = _pendingPush;
        _pendingPush = Vector3.Zero;
    }
}
