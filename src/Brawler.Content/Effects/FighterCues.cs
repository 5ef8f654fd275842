using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Animation events of the bigger moves, on a fighter's model: "Tell" lights the body a hot red that swells for
/// the given seconds and flashes a warning over the head, so a special is seen coming; "SpawnEffect" bursts a named
/// effect on the ground in front (the slam's shock wave).
/// </summary>
public sealed class FighterCues : Behaviour
{
    public Color tellColor = new(1f, 0.25f, 0.1f);

    /// <summary>How far in front of the feet a ground effect bursts.</summary>
    public float effectReach = 1f;

    [NoClone] private readonly List<SkinnedMeshRenderer> _bodies = new();
    [NoClone] private float _from = -1f;
    [NoClone] private float _until = -1f;
    [NoClone] private bool _lit;

    protected override void Awake() => gameObject.GetComponentsInChildren(true, _bodies);

    protected override void OnDisable() => Glow(0f);

    /// <summary>A special is coming in <paramref name="seconds"/>.</summary>
    public void Tell(float seconds)
    {
        _from = Time.time;
        _until = Time.time + MathF.Max(0.1f, seconds);
        var head = transform.position + new Vector3(0f, 2.3f * transform.lossyScale.Y, 0f);
        var flash = Resources.Load<GameObject>(EffectTemplates.TellFlash);
        if (flash is not null) Instantiate(flash, head, Quaternion.Identity);
    }

    /// <summary>Bursts the effect template <paramref name="name"/> on the ground in front of the fighter.</summary>
    public void SpawnEffect(string name)
    {
        var effect = Resources.Load<GameObject>(name);
        if (effect is null) return;
        var bridge = GetComponent<UnitAnimator>();
        var dir = bridge is not null ? (int)bridge.currentDirection : 0;
        var parent = transform.parent;
        var feet = parent is not null ? parent.position : transform.position;
        Instantiate(effect, feet + new Vector3(dir * effectReach, 0.05f, 0f), Quaternion.Identity);
    }

    protected override void Update()
    {
        var now = Time.time;
        if (now < _until)
        {
            // Swells toward the moment the move lets go, with a quick pulse on top.
            var k = (now - _from) / (_until - _from);
            Glow((0.25f + 0.55f * k) * (0.75f + 0.25f * MathF.Sin(now * 30f)));
        }
        else if (_lit)
        {
            Glow(0f);
        }
    }

    private void Glow(float strength)
    {
        _lit = strength > 0f;
        var c = _lit ? tellColor * strength : Color.black;
        foreach (var body in _bodies)
        {
            var m = body ? body.material : null;
            if (m is not null) m.emissionColor = c;
        }
    }

    /// <summary>True while a tell is showing (for tests).</summary>
    public bool isTelling => Time.time < _until;
}
