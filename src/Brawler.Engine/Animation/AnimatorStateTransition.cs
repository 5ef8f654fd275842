namespace Brawler.Engine;

/// <summary>
/// A way out of a state (or out of any state) into <see cref="destinationState"/>. It is taken on the first
/// frame all its conditions hold and, with <see cref="hasExitTime"/>, the source has played to
/// <see cref="exitTime"/>. Taking it consumes the triggers its conditions test and cross-fades over
/// <see cref="duration"/> seconds. Transitions are tried in the order they were added, any-state ones first.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> _conditions = new();
    private readonly AnimatorController _owner;

    internal AnimatorStateTransition(AnimatorController owner, AnimatorState? source, AnimatorState destination)
    {
        _owner = owner;
        sourceState = source;
        destinationState = destination;
    }

    /// <summary>The state this leaves, or null for an any-state transition.</summary>
    public AnimatorState? sourceState { get; }

    /// <summary>True for a transition from any state.</summary>
    public bool isAnyState => sourceState == null;

    /// <summary>The state it goes to.</summary>
    public AnimatorState destinationState { get; }

    /// <summary>Its conditions; all must hold. A transition without conditions needs <see cref="hasExitTime"/> (else it fires at once).</summary>
    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    /// <summary>When true the source state must also have reached <see cref="exitTime"/>. Default false.</summary>
    public bool hasExitTime { get; set; }

    /// <summary>
    /// Normalised time of the source (1 = the end of its clip) from which the transition may be taken. Below 1 on a looping
    /// clip it is tested once per loop, at the moment playback passes it; otherwise it holds from that point on. Default 1.
    /// </summary>
    public float exitTime { get; set; } = 1f;

    /// <summary>Cross-fade length in seconds of animator time; 0 switches at once. Default 0.1.</summary>
    public float duration { get; set; } = 0.1f;

    /// <summary>
    /// For any-state transitions: whether it may restart the state the animator is in (or fading into). Default true;
    /// a bool-driven any-state transition usually wants false, else it restarts its state every frame.
    /// </summary>
    public bool canTransitionToSelf { get; set; } = true;

    /// <summary>Adds a condition; returns the transition for chaining.</summary>
    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        _owner.ThrowIfInUse();
        _conditions.Add(new AnimatorCondition(mode, threshold, parameter));
        return this;
    }

    /// <summary>Needs the trigger set (consumed when taken) or the bool true.</summary>
    public AnimatorStateTransition If(string parameter) => AddCondition(AnimatorConditionMode.If, 0f, parameter);

    /// <summary>Needs the bool false.</summary>
    public AnimatorStateTransition IfNot(string parameter) => AddCondition(AnimatorConditionMode.IfNot, 0f, parameter);

    /// <summary>Needs the float or int above <paramref name="threshold"/>.</summary>
    public AnimatorStateTransition Greater(string parameter, float threshold) => AddCondition(AnimatorConditionMode.Greater, threshold, parameter);

    /// <summary>Needs the float or int below <paramref name="threshold"/>.</summary>
    public AnimatorStateTransition Less(string parameter, float threshold) => AddCondition(AnimatorConditionMode.Less, threshold, parameter);

    /// <summary>Needs the int equal to <paramref name="value"/>.</summary>
    public AnimatorStateTransition Equal(string parameter, int value) => AddCondition(AnimatorConditionMode.Equals, value, parameter);

    /// <summary>Needs the int different from <paramref name="value"/>.</summary>
    public AnimatorStateTransition NotEqual(string parameter, int value) => AddCondition(AnimatorConditionMode.NotEqual, value, parameter);

    /// <summary>Sets <see cref="hasExitTime"/> and <see cref="exitTime"/>.</summary>
    public AnimatorStateTransition ExitTime(float normalizedTime)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    /// <summary>Sets the cross-fade <see cref="duration"/> in seconds.</summary>
    public AnimatorStateTransition Duration(float seconds)
    {
        duration = seconds;
        return this;
    }

    /// <summary>Sets <see cref="canTransitionToSelf"/>.</summary>
    public AnimatorStateTransition ToSelf(bool allowed)
    {
        canTransitionToSelf = allowed;
        return this;
    }
}
