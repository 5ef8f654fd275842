namespace Brawler.Engine;

/// <summary>
/// A state machine for animators, built in code: parameters, states with clips, transitions between them and
/// from "any state", and a default state (the first one added unless set). One controller is shared by every
/// animator that plays it. Build it completely before an animator first plays it: from then on its lists
/// (parameters, states, transitions, conditions) are fixed; speeds, durations and exit times stay adjustable.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorControllerParameter> _parameters = new();
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorStateTransition> _anyState = new();
    private AnimatorState? _defaultState;
    private CompiledController? _compiled;

    /// <summary>An empty controller.</summary>
    public AnimatorController(string name = "AnimatorController")
    {
        this.name = name;
    }

    /// <summary>The controller's name (for logs and tools).</summary>
    public string name { get; }

    /// <summary>Its parameters in the order added.</summary>
    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;

    /// <summary>Its states in the order added.</summary>
    public IReadOnlyList<AnimatorState> states => _states;

    /// <summary>Transitions that may leave whatever state is playing, tried before the state's own.</summary>
    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => _anyState;

    /// <summary>The state an animator starts in (the first state added unless set).</summary>
    public AnimatorState? defaultState
    {
        get => _defaultState;
        set
        {
            ThrowIfInUse();
            if (value != null && !_states.Contains(value)) throw new ArgumentException("the default state must belong to this controller");
            _defaultState = value;
        }
    }

    /// <summary>Adds a parameter; names are unique and case-sensitive.</summary>
    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type)
    {
        ThrowIfInUse();
        if (string.IsNullOrEmpty(parameterName)) throw new ArgumentException("a parameter needs a name", nameof(parameterName));
        foreach (var p in _parameters)
            if (p.name == parameterName) throw new ArgumentException("the controller already has a parameter named " + parameterName, nameof(parameterName));
        var param = new AnimatorControllerParameter(parameterName, type);
        _parameters.Add(param);
        return param;
    }

    /// <summary>Adds a trigger parameter; returns the controller for chaining.</summary>
    public AnimatorController AddTrigger(string parameterName)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Trigger);
        return this;
    }

    /// <summary>Adds a bool parameter with its starting value.</summary>
    public AnimatorController AddBool(string parameterName, bool defaultValue = false)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Bool).defaultBool = defaultValue;
        return this;
    }

    /// <summary>Adds a float parameter with its starting value.</summary>
    public AnimatorController AddFloat(string parameterName, float defaultValue = 0f)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Float).defaultFloat = defaultValue;
        return this;
    }

    /// <summary>Adds an int parameter with its starting value.</summary>
    public AnimatorController AddInt(string parameterName, int defaultValue = 0)
    {
        AddParameter(parameterName, AnimatorControllerParameterType.Int).defaultInt = defaultValue;
        return this;
    }

    /// <summary>Adds a state playing <paramref name="clip"/> at <paramref name="speed"/>; state names are unique.</summary>
    public AnimatorState AddState(string stateName, AnimationClip? clip, float speed = 1f)
    {
        ThrowIfInUse();
        if (string.IsNullOrEmpty(stateName)) throw new ArgumentException("a state needs a name", nameof(stateName));
        if (FindState(stateName) != null) throw new ArgumentException("the controller already has a state named " + stateName, nameof(stateName));
        var state = new AnimatorState(this, stateName, clip, speed);
        _states.Add(state);
        _defaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition from any state to <paramref name="destination"/>.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        ThrowIfInUse();
        if (!_states.Contains(destination)) throw new ArgumentException("the destination must belong to this controller", nameof(destination));
        var t = new AnimatorStateTransition(this, null, destination);
        _anyState.Add(t);
        return t;
    }

    /// <summary>The state called <paramref name="stateName"/>, or null.</summary>
    public AnimatorState? FindState(string stateName)
    {
        foreach (var s in _states)
            if (s.name == stateName) return s;
        return null;
    }

    /// <summary>The fixed form animators run on, made on first use.</summary>
    internal CompiledController compiled => _compiled ??= new CompiledController(this);

    internal void ThrowIfInUse()
    {
        if (_compiled != null)
            throw new InvalidOperationException("AnimatorController '" + name + "' is already played by an animator; finish building it before use");
    }
}
