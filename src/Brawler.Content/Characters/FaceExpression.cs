using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Shows the face that fits the fighter's state: hurt while it takes a hit, out while it is knocked down, lying or
/// beaten, set otherwise. Reads the state the unit already keeps (the hero's state holder or the enemy's own), so it
/// asks nothing of the fighting code.
/// </summary>
public sealed class FaceExpression : Behaviour
{
    public enum Look
    {
        Set = 0,
        Hurt = 1,
        Out = 2,
    }

    /// <summary>The faces in <see cref="Look"/> order.</summary>
    public MeshRenderer[] faces = Array.Empty<MeshRenderer>();

    private UnitState? _hero;
    private EnemyActions? _enemy;
    private Look _shown = Look.Set;

    /// <summary>The face showing now.</summary>
    public Look Shown => _shown;

    protected override void Start()
    {
        _hero = GetComponentInParent<UnitState>();
        _enemy = GetComponentInParent<EnemyActions>();
    }

    private bool _held;

    /// <summary>Shows <paramref name="look"/> from now on whatever the state (a figure posed for a picture).</summary>
    public void Show(Look look)
    {
        _held = true;
        Apply(look);
    }

    protected override void LateUpdate()
    {
        if (_held) return;
        var state = _enemy ? _enemy!.enemyState : _hero ? _hero!.currentState : UnitStateId.IDLE;
        Apply(For(state));
    }

    private void Apply(Look look)
    {
        if (look == _shown) return;
        _shown = look;
        for (var i = 0; i < faces.Length; i++)
            if (faces[i]) faces[i].enabled = i == (int)look;
    }

    /// <summary>The face that goes with a clip of that name: a hit hurts, a fall or a death knocks out.</summary>
    public static Look ForClip(string clip) =>
        clip.StartsWith("Hit", StringComparison.Ordinal) || clip == "GroundHit" ? Look.Hurt
        : clip.StartsWith("KnockDown", StringComparison.Ordinal) || clip is "Death" or "Lying" ? Look.Out
        : Look.Set;

    /// <summary>The face a state shows.</summary>
    public static Look For(UnitStateId state) => state switch
    {
        UnitStateId.HIT or UnitStateId.GROUNDHIT => Look.Hurt,
        UnitStateId.KNOCKDOWN or UnitStateId.KNOCKDOWNGROUNDED or UnitStateId.DEATH => Look.Out,
        _ => Look.Set,
    };
}
