namespace Brawler.Engine;

/// <summary>
/// One state of a controller: a clip played at a speed, the transitions out of it and the behaviours told when it
/// is entered and left. A state without a clip holds the rest pose and lasts one second.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> _transitions = new();
    private readonly AnimatorController _owner;
    private AnimationClip? _clip;
    private string? _speedParameter;

    internal AnimatorState(AnimatorController owner, string name, AnimationClip? clip, float speed)
    {
        _owner = owner;
        this.name = name;
        _clip = clip;
        this.speed = speed;
    }

    /// <summary>The state's name (what Play, CrossFade and IsName use).</summary>
    public string name { get; }

    /// <summary>The clip it plays, or null.</summary>
    public AnimationClip? clip
    {
        get => _clip;
        set
        {
            _owner.ThrowIfInUse();
            _clip = value;
        }
    }

    /// <summary>Playback speed (1 = as authored). Negative speeds are treated as 0.</summary>
    public float speed { get; set; }

    /// <summary>Name of a float parameter that multiplies <see cref="speed"/>, or null for none.</summary>
    public string? speedParameter
    {
        get => _speedParameter;
        set
        {
            _owner.ThrowIfInUse();
            _speedParameter = value;
        }
    }

    /// <summary>Behaviours told when this state is entered and left, in list order (read live; may change any time).</summary>
    public List<StateMachineBehaviour> behaviours { get; } = new();

    /// <summary>Adds a new behaviour of type <typeparamref name="T"/> and returns it for setting up.</summary>
    public T AddStateMachineBehaviour<T>() where T : StateMachineBehaviour, new()
    {
        var b = new T();
        behaviours.Add(b);
        return b;
    }

    /// <summary>Transitions out of this state, tried in order.</summary>
    public IReadOnlyList<AnimatorStateTransition> transitions => _transitions;

    /// <summary>Adds a transition to <paramref name="destination"/> (no conditions, no exit time, 0.1 s fade until set).</summary>
    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        _owner.ThrowIfInUse();
        var t = new AnimatorStateTransition(_owner, this, destination);
        _transitions.Add(t);
        return t;
    }

    /// <summary>Length of one pass in seconds at speed 1 (1 for a state without clip).</summary>
    internal float passLength => _clip == null ? 1f : _clip.length;
}
