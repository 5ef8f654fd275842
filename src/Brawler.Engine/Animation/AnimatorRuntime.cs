using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// One animator's run of a controller on plain data: parameter values, the playing state (and the one being
/// faded into), events, state enter/exit reports, the blended pose and the root motion of the last step.
/// The <see cref="Animator"/> component wraps it and writes the pose into bone transforms.
/// <para>
/// One <see cref="Evaluate"/> step: advance the playing state(s) and fire the events passed; finish a cross-fade
/// whose time is up; take at most one transition (a pending Play/CrossFade first, then any-state transitions,
/// then, when not fading, the playing state's own); sample and blend the pose.
/// </para>
/// <para>
/// Enter and exit: a state is entered when a transition to it starts (events at its time 0 fire right after
/// the enter report) and left when the transition out of it completes, so during a cross-fade the new state's
/// enter comes first and the old state's exit comes at the end of the fade. A switch without fade reports the
/// exit of the old state, then the enter of the new one. A transition that interrupts a fade leaves the state the
/// fade started from at once (exit), blends on from a still snapshot of the interrupted pose, and leaves the
/// interrupted fade's target when the new fade completes. Every state entered is left exactly once.
/// </para>
/// </summary>
internal sealed class AnimatorRuntime
{
    private struct Playing
    {
        public int state;
        public double time;
        public double previousTime;
        public Vector3 rootDelta;
    }

    private readonly CompiledController _c;
    private readonly IAnimatorCallbacks _callbacks;
    private readonly bool[] _bools;
    private readonly float[] _floats;
    private readonly int[] _ints;

    private Playing _current;
    private Playing _next;
    private bool _started;
    private bool _inTransition;
    private bool _sourceFrozen;
    private float _fadeElapsed;
    private float _fadeDuration;

    private int _pendingState = -1;
    private float _pendingFade;

    private readonly Quaternion[] _rotations;
    private readonly Vector3[] _offsets;
    private readonly Quaternion[] _nextRotations;
    private readonly Vector3[] _nextOffsets;
    private readonly Quaternion[] _frozenRotations;
    private readonly Vector3[] _frozenOffsets;

    public AnimatorRuntime(AnimatorController controller, IAnimatorCallbacks callbacks)
    {
        _c = controller.compiled;
        _callbacks = callbacks;
        var n = _c.parameters.Length;
        _bools = new bool[n];
        _floats = new float[n];
        _ints = new int[n];
        for (var i = 0; i < n; i++)
        {
            var p = _c.parameters[i];
            switch (p.type)
            {
                case AnimatorControllerParameterType.Bool: _bools[i] = p.defaultBool; break;
                case AnimatorControllerParameterType.Float: _floats[i] = p.defaultFloat; break;
                case AnimatorControllerParameterType.Int: _ints[i] = p.defaultInt; break;
            }
        }
        var bones = _c.boneNames.Length;
        _rotations = new Quaternion[bones];
        _offsets = new Vector3[bones];
        _nextRotations = new Quaternion[bones];
        _nextOffsets = new Vector3[bones];
        _frozenRotations = new Quaternion[bones];
        _frozenOffsets = new Vector3[bones];
        Array.Fill(_rotations, Quaternion.Identity);
        _current.state = _c.defaultState;
        _next.state = -1;
    }

    public CompiledController compiled => _c;

    /// <summary>Bones the pose arrays are indexed by.</summary>
    public string[] boneNames => _c.boneNames;

    /// <summary>Rotation of each bone relative to its rest rotation after the last step.</summary>
    public Quaternion[] rotations => _rotations;

    /// <summary>Offset of each bone from its rest position after the last step.</summary>
    public Vector3[] offsets => _offsets;

    /// <summary>Root displacement of the last step, in the figure's frame, blended like the pose.</summary>
    public Vector3 deltaPosition { get; private set; }

    /// <summary>True while a cross-fade runs.</summary>
    public bool isInTransition => _inTransition;

    /// <summary>False until the first step entered the default (or a requested) state.</summary>
    public bool started => _started;

    // ---- parameters (index-based; the component resolves names) ----

    public int ParameterIndex(string name) => _c.parameterIndex.TryGetValue(name, out var i) ? i : -1;

    public int StateIndex(string name) => _c.stateIndex.TryGetValue(name, out var i) ? i : -1;

    public bool GetBool(int p) => _c.parameters[p].type switch
    {
        AnimatorControllerParameterType.Float => _floats[p] != 0f,
        AnimatorControllerParameterType.Int => _ints[p] != 0,
        _ => _bools[p],
    };

    /// <summary>Sets a bool or trigger (a number parameter becomes 1 or 0).</summary>
    public void SetBool(int p, bool value)
    {
        _bools[p] = value;
        _floats[p] = value ? 1f : 0f;
        _ints[p] = value ? 1 : 0;
    }

    public float GetFloat(int p) => _c.parameters[p].type switch
    {
        AnimatorControllerParameterType.Int => _ints[p],
        AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger => _bools[p] ? 1f : 0f,
        _ => _floats[p],
    };

    public void SetFloat(int p, float value)
    {
        _floats[p] = value;
        _ints[p] = (int)value;
        _bools[p] = value != 0f;
    }

    public int GetInt(int p) => _c.parameters[p].type switch
    {
        AnimatorControllerParameterType.Float => (int)_floats[p],
        AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger => _bools[p] ? 1 : 0,
        _ => _ints[p],
    };

    public void SetInt(int p, int value)
    {
        _ints[p] = value;
        _floats[p] = value;
        _bools[p] = value != 0;
    }

    // ---- requests ----

    /// <summary>Switches to the state at the next step, without fade.</summary>
    public void Play(int state)
    {
        _pendingState = state;
        _pendingFade = 0f;
    }

    /// <summary>Cross-fades to the state over <paramref name="duration"/> seconds from the next step.</summary>
    public void CrossFade(int state, float duration)
    {
        _pendingState = state;
        _pendingFade = Math.Max(0f, duration);
    }

    // ---- state info ----

    public AnimatorStateInfo CurrentInfo() => Info(_current);

    public AnimatorStateInfo NextInfo() => _inTransition ? Info(_next) : default;

    /// <summary>How far the running cross-fade has got, 0..1 (0 when none runs).</summary>
    public float transitionProgress => _inTransition ? Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f) : 0f;

    private AnimatorStateInfo Info(in Playing p)
    {
        if (p.state < 0) return new AnimatorStateInfo("", 0f, 0f, 0f, false);
        var s = _c.states[p.state];
        var length = s.passLength;
        return new AnimatorStateInfo(s.name, length, Normalized(p.time, length), StateSpeed(p.state), s.clip?.isLooping ?? false);
    }

    private static float Normalized(double time, float length)
    {
        if (length > 0f) return (float)(time / length);
        return time > 0.0 ? 1f : 0f;
    }

    private float StateSpeed(int state)
    {
        var s = _c.states[state];
        var speed = s.speed;
        var p = _c.speedParameter[state];
        if (p >= 0) speed *= GetFloat(p);
        return speed > 0f ? speed : 0f;
    }

    // ---- the step ----

    /// <summary>Runs one step of <paramref name="dt"/> seconds of animator time (already scaled by the animator's speed).</summary>
    public void Evaluate(float dt)
    {
        if (dt < 0f || float.IsNaN(dt)) dt = 0f;
        if (!_started)
        {
            _started = true;
            var first = _pendingState >= 0 ? _pendingState : _c.defaultState;
            _pendingState = -1;
            if (first < 0)
            {
                deltaPosition = Vector3.Zero;
                return;
            }
            _current = default;
            _current.state = first;
            Enter(ref _current);
        }
        if (_current.state < 0) return;

        // 1. Advance and fire events.
        if (_inTransition && _sourceFrozen)
        {
            _current.previousTime = _current.time;
            _current.rootDelta = Vector3.Zero;
        }
        else
        {
            Advance(ref _current, dt);
        }
        if (_inTransition) Advance(ref _next, dt);

        // 2. A fade whose time is up completes.
        var weight = 0f;
        if (_inTransition)
        {
            _fadeElapsed += dt;
            weight = Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f);
            deltaPosition = Vector3.Lerp(_current.rootDelta, _next.rootDelta, weight);
            if (_fadeElapsed >= _fadeDuration) CompleteTransition();
        }
        else
        {
            deltaPosition = _current.rootDelta;
        }

        // 3. At most one transition per step.
        if (_pendingState >= 0)
        {
            var state = _pendingState;
            var fade = _pendingFade;
            _pendingState = -1;
            Begin(state, fade);
        }
        else if (!TryTransitions(_c.anyState, anyState: true) && !_inTransition)
        {
            TryTransitions(_c.transitions[_current.state], anyState: false);
        }

        // 4. Pose.
        if (!_inTransition)
        {
            Sample(in _current, _rotations, _offsets);
            return;
        }
        if (_sourceFrozen)
        {
            Array.Copy(_frozenRotations, _rotations, _rotations.Length);
            Array.Copy(_frozenOffsets, _offsets, _offsets.Length);
        }
        else
        {
            Sample(in _current, _rotations, _offsets);
        }
        Sample(in _next, _nextRotations, _nextOffsets);
        weight = Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f);
        for (var i = 0; i < _rotations.Length; i++)
        {
            _rotations[i] = Quaternion.Lerp(_rotations[i], _nextRotations[i], weight);
            _offsets[i] = Vector3.Lerp(_offsets[i], _nextOffsets[i], weight);
        }
    }

    private void Advance(ref Playing p, float dt)
    {
        p.previousTime = p.time;
        p.time += dt * StateSpeed(p.state);
        var clip = _c.states[p.state].clip;
        if (clip == null)
        {
            p.rootDelta = Vector3.Zero;
            return;
        }
        p.rootDelta = clip.RootMotionDelta(p.previousTime, p.time);
        if (p.time > p.previousTime) clip.FireEvents(p.previousTime, p.time, includeFrom: false, _callbacks);
    }

    private void Enter(ref Playing p)
    {
        p.time = 0.0;
        p.previousTime = 0.0;
        p.rootDelta = Vector3.Zero;
        _callbacks.OnStateEnter(_c.states[p.state], Info(p));
        _c.states[p.state].clip?.FireEvents(0.0, 0.0, includeFrom: true, _callbacks);
    }

    private void Exit(in Playing p) => _callbacks.OnStateExit(_c.states[p.state], Info(p));

    private void CompleteTransition()
    {
        var left = _current;
        _current = _next;
        _next = default;
        _next.state = -1;
        _inTransition = false;
        _sourceFrozen = false;
        Exit(in left);
    }

    private void Begin(int state, float fade)
    {
        if (fade <= 0f)
        {
            var source = _current;
            var target = _next;
            var wasFading = _inTransition;
            _inTransition = false;
            _sourceFrozen = false;
            _next = default;
            _next.state = -1;
            Exit(in source);
            if (wasFading) Exit(in target);
            _current = default;
            _current.state = state;
            Enter(ref _current);
            return;
        }

        if (_inTransition)
        {
            // Interrupted: keep what was on screen as a still source and fade from it.
            Array.Copy(_rotations, _frozenRotations, _rotations.Length);
            Array.Copy(_offsets, _frozenOffsets, _offsets.Length);
            var abandoned = _current;
            _current = _next;
            _sourceFrozen = true;
            Exit(in abandoned);
        }
        else
        {
            _sourceFrozen = false;
        }
        _inTransition = true;
        _fadeElapsed = 0f;
        _fadeDuration = fade;
        _next = default;
        _next.state = state;
        Enter(ref _next);
    }

    private bool TryTransitions(CompiledTransition[] list, bool anyState)
    {
        for (var i = 0; i < list.Length; i++)
        {
            ref readonly var t = ref list[i];
            if (anyState && !t.source.canTransitionToSelf && t.destination == (_inTransition ? _next.state : _current.state)) continue;
            if (!Holds(in t)) continue;
            ConsumeTriggers(in t);
            Begin(t.destination, t.source.duration);
            return true;
        }
        return false;
    }

    private bool Holds(in CompiledTransition t)
    {
        var src = t.source;
        if (src.hasExitTime && !ExitTimeReached(src.exitTime)) return false;
        var conds = t.conditions;
        for (var i = 0; i < conds.Length; i++)
        {
            ref readonly var c = ref conds[i];
            if (c.parameter < 0) return false;
            var p = c.parameter;
            var type = _c.parameters[p].type;
            var holds = c.mode switch
            {
                AnimatorConditionMode.If => GetBool(p),
                AnimatorConditionMode.IfNot => !GetBool(p),
                AnimatorConditionMode.Greater => type == AnimatorControllerParameterType.Int ? _ints[p] > c.threshold : GetFloat(p) > c.threshold,
                AnimatorConditionMode.Less => type == AnimatorControllerParameterType.Int ? _ints[p] < c.threshold : GetFloat(p) < c.threshold,
                AnimatorConditionMode.Equals => type == AnimatorControllerParameterType.Float ? _floats[p] == c.threshold : GetInt(p) == (int)c.threshold,
                AnimatorConditionMode.NotEqual => type == AnimatorControllerParameterType.Float ? _floats[p] != c.threshold : GetInt(p) != (int)c.threshold,
                _ => false,
            };
            if (!holds) return false;
        }
        return true;
    }

    /// <summary>Whether the playing state has reached <paramref name="exitTime"/> (see <see cref="AnimatorStateTransition.exitTime"/>).</summary>
    private bool ExitTimeReached(float exitTime)
    {
        var s = _c.states[_current.state];
        var length = s.passLength;
        var now = Normalized(_current.time, length);
        if (exitTime < 1f && s.clip != null && s.clip.isLooping)
        {
            // Once per loop: the moment k + exitTime passed during the last advance.
            var before = Normalized(_current.previousTime, length);
            var k = Math.Floor(now - exitTime);
            return k >= 0.0 && k + exitTime > before;
        }
        return now >= exitTime;
    }

    private void ConsumeTriggers(in CompiledTransition t)
    {
        var conds = t.conditions;
        for (var i = 0; i < conds.Length; i++)
        {
            var p = conds[i].parameter;
            if (p >= 0 && _c.parameters[p].type == AnimatorControllerParameterType.Trigger) SetBool(p, false);
        }
    }

    private void Sample(in Playing p, Quaternion[] rotations, Vector3[] offsets)
    {
        // Bones the state's clip leaves alone go back to rest, so no pose leaks from one state into the next.
        Array.Fill(rotations, Quaternion.Identity);
        Array.Fill(offsets, Vector3.Zero);
        var clip = _c.states[p.state].clip;
        if (clip == null) return;
        float t;
        if (clip.isLooping)
        {
            var wrapped = p.time % clip.length;
            t = (float)(wrapped < 0.0 ? wrapped + clip.length : wrapped);
        }
        else
        {
            t = (float)Math.Min(p.time, clip.length);
        }
        clip.SampleInto(t, _c.trackMaps[p.state], rotations, offsets);
    }
}
