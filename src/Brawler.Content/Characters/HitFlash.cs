using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Makes a fighter's body flash bright for a moment whenever it loses hit points, so a landed hit reads at once
/// (alongside the spark, the shake and the sound). It listens to the game-wide health event like the HUD does and
/// times the flash in real time, so it still shows during slow motion.
/// </summary>
public sealed class HitFlash : Behaviour
{
    public float duration = 0.12f;
    public Color flashColor = new(1f, 0.92f, 0.75f);

    [NoClone] private readonly List<SkinnedMeshRenderer> _bodies = new();
    [NoClone] private HealthSystem? _health;
    [NoClone] private HealthChangeHandler? _handler;
    [NoClone] private int _lastHp = int.MinValue;
    [NoClone] private float _until = -1f;
    [NoClone] private bool _lit;
    [NoClone] private Color _shown;

    /// <summary>How long and in what colour the body lights when its guard takes a blow: cool, so it never reads as a hit.</summary>
    public float guardDuration = 0.16f;
    public Color guardColor = new(0.45f, 0.75f, 1f);

    protected override void Awake()
    {
        _health = GetComponent<HealthSystem>();
        gameObject.GetComponentsInChildren(true, _bodies);
    }

    protected override void OnEnable()
    {
        _handler ??= OnHealthChange;
        HealthSystem.onHealthChange += _handler;
    }

    protected override void OnDisable()
    {
        HealthSystem.onHealthChange -= _handler;
        Apply(0f);
    }

    private void OnHealthChange(float fraction, GameObject unit)
    {
        if (unit != gameObject || _health is null) return;
        var hp = _health.CurrentHp;
        if (_lastHp != int.MinValue && hp < _lastHp) Flash(flashColor, duration);
        _lastHp = hp;
    }

    /// <summary>The guard took a blow: a brief cool flash over the body, where the block is.</summary>
    public void GuardFlash() => Flash(guardColor, guardDuration);

    [NoClone] private float _length = 0.12f;

    private void Flash(Color color, float length)
    {
        _shown = color;
        _length = length;
        _until = Time.unscaledTime + length;
    }

    protected override void Update()
    {
        var left = _until - Time.unscaledTime;
        if (left > 0f) Apply(left / _length);
        else if (_lit) Apply(0f);
    }

    /// <summary>Sets the flash strength (0 = off) on every body renderer of the fighter.</summary>
    private void Apply(float strength)
    {
        _lit = strength > 0f;
        // The reduced-flashes option keeps a faint glow, so the hit still shows on the body.
        if (_lit && GameOptions.Settings is { reducedFlashes: true }) strength *= 0.3f;
        var c = _lit ? _shown * strength : Color.black;
        foreach (var body in _bodies)
        {
            var m = body ? body.material : null;
            if (m is not null) m.emissionColor = c;
        }
    }

    /// <summary>True while the flash is showing (for tests).</summary>
    public bool isFlashing => _lit;

    /// <summary>The colour the body is lit with now (black when it is not), for tests.</summary>
    public Color shownColor => _lit ? _shown : Color.black;
}
