using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the rig under this object: each frame, after Update and the routines
/// and before LateUpdate, it advances the state machine by the scaled frame time times <see cref="speed"/>, takes
/// transitions, fires clip events as messages to this object (every component, no receiver required), reports state
/// enter/exit to the states' <see cref="StateMachineBehaviour"/>s and writes the pose into the bone transforms.
/// <para>
/// Bones are found once by name among this object's descendants (the first of a name, nearest first) and their
/// rest pose is taken then; bones the controller animates but the rig lacks are skipped. Bones a state's clip leaves
/// alone are put back to rest. Unknown parameter and state names are ignored, with one log line per name.
/// </para>
/// <para>
/// States are entered when a transition to them starts and left when the transition out of them completes (see
/// <see cref="StateMachineBehaviour"/>). A disabled animator (or one on an inactive object) stands still and keeps its
/// state and parameters; triggers set meanwhile wait for it.
/// </para>
/// <para>
/// Root motion: with <see cref="applyRootMotion"/> the clip's root displacement of the frame, turned by this object's
/// local rotation and scaled by its local scale, is added to this object's local position (the unit's logic moves
/// the unit by it in LateUpdate and resets the model). <see cref="deltaPosition"/> holds it either way.
/// </para>
/// </summary>
public sealed class Animator : Behaviour, IAnimatorCallbacks
{
    private AnimatorController? _controller;
    private float _speed = 1f;

    [NoClone] internal int systemSlot = -1;
    [NoClone] private AnimatorRuntime? _runtime;
    [NoClone] private Transform?[]? _bones;
    [NoClone] private Quaternion[]? _restRotations;
    [NoClone] private Vector3[]? _restPositions;
    [NoClone] private Dictionary<Transform, (Quaternion rotation, Vector3 position)>? _restPose;
    [NoClone] private Quaternion[]? _writtenRotations;
    [NoClone] private Vector3[]? _writtenPositions;
    [NoClone] private HashSet<string>? _reportedParameters;
    [NoClone] private HashSet<string>? _reportedStates;
    [NoClone] private Vector3 _deltaPosition;

    /// <summary>The controller played. Setting it starts over in the new controller's default state with its default parameter values.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _runtime = null;
            _bones = null;
        }
    }

    /// <summary>Playback speed of the whole animator (1 = normal; 0 freezes it; negative counts as 0).</summary>
    public float speed
    {
        get => _speed;
        set => _speed = value;
    }

    /// <summary>When true, the clips' root displacement moves this object's local position each frame.</summary>
    public bool applyRootMotion { get; set; }

    /// <summary>Root displacement of the last frame in this object's parent frame (whether or not it was applied).</summary>
    public Vector3 deltaPosition => _deltaPosition;

    /// <summary>True when a controller is set.</summary>
    public bool hasController => _controller != null;

    // ---- parameters ----

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name)
    {
        var p = Parameter(name);
        if (p >= 0) _runtime!.SetBool(p, true);
    }

    /// <summary>Clears a trigger that no transition has taken yet.</summary>
    public void ResetTrigger(string name)
    {
        var p = Parameter(name);
        if (p >= 0) _runtime!.SetBool(p, false);
    }

    public void SetBool(string name, bool value)
    {
        var p = Parameter(name);
        if (p >= 0) _runtime!.SetBool(p, value);
    }

    /// <summary>The bool (or trigger) value; false for an unknown name.</summary>
    public bool GetBool(string name)
    {
        var p = Parameter(name);
        return p >= 0 && _runtime!.GetBool(p);
    }

    public void SetFloat(string name, float value)
    {
        var p = Parameter(name);
        if (p >= 0) _runtime!.SetFloat(p, value);
    }

    /// <summary>The float value; 0 for an unknown name.</summary>
    public float GetFloat(string name)
    {
        var p = Parameter(name);
        return p >= 0 ? _runtime!.GetFloat(p) : 0f;
    }

    public void SetInteger(string name, int value)
    {
        var p = Parameter(name);
        if (p >= 0) _runtime!.SetInt(p, value);
    }

    /// <summary>The int value; 0 for an unknown name.</summary>
    public int GetInteger(string name)
    {
        var p = Parameter(name);
        return p >= 0 ? _runtime!.GetInt(p) : 0;
    }

    // ---- playback ----

    /// <summary>Switches to the state at the next animator step, without fade (restarts it when it is playing).</summary>
    public void Play(string stateName)
    {
        var s = State(stateName);
        if (s >= 0) _runtime!.Play(s);
    }

    /// <summary>As <see cref="Play(string)"/>; the layer is ignored (one layer).</summary>
    public void Play(string stateName, int layer) => Play(stateName);

    /// <summary>Cross-fades to the state over <paramref name="duration"/> seconds, from the next animator step.</summary>
    public void CrossFade(string stateName, float duration)
    {
        var s = State(stateName);
        if (s >= 0) _runtime!.CrossFade(s, duration);
    }

    /// <summary>As <see cref="CrossFade(string, float)"/>; the layer is ignored (one layer).</summary>
    public void CrossFade(string stateName, float duration, int layer) => CrossFade(stateName, duration);

    /// <summary>The state playing (during a cross-fade: the one being left). The layer is ignored.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) => EnsureRuntime()?.CurrentInfo() ?? default;

    /// <summary>The state being faded into, or an empty info when no cross-fade runs. The layer is ignored.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) => EnsureRuntime()?.NextInfo() ?? default;

    /// <summary>True while a cross-fade runs. The layer is ignored.</summary>
    public bool IsInTransition(int layerIndex) => EnsureRuntime()?.isInTransition ?? false;

    /// <summary>Finds the bones again (after the rig under this object was rebuilt); bones met for the first time give their current pose as rest.</summary>
    public void Rebind() => _bones = null;

    /// <summary>
    /// Builds the state machine's run and binds the bones now, while the rig stands at rest, instead of on the first
    /// frame this animator plays: an enemy waiting for its wave then comes into play without making garbage. What
    /// it does later is the same either way.
    /// </summary>
    public void Prepare()
    {
        var run = EnsureRuntime();
        if (run != null && _bones == null) Bind(run);
    }

    // ---- engine ----

    protected override void OnEnable() => AnimatorSystem.Add(this);

    protected override void OnDisable() => AnimatorSystem.Remove(this);

    /// <summary>One animator step of <paramref name="deltaTime"/> scaled seconds (the animator system calls it each frame).</summary>
    internal void Evaluate(float deltaTime)
    {
        var run = EnsureRuntime();
        if (run == null) return;
        if (_bones == null) Bind(run);
        var dt = deltaTime * (_speed > 0f ? _speed : 0f);
        run.Evaluate(dt);
        // An event or state callback may have swapped the controller: the old run's pose no longer applies.
        if (!ReferenceEquals(run, _runtime) || _bones == null) return;
        WritePose(run);

        var t = transform;
        var delta = Vector3.Transform(run.deltaPosition * t.localScale, t.localRotation);
        _deltaPosition = delta;
        if (applyRootMotion && delta != Vector3.Zero) t.localPosition += delta;
    }

    private void WritePose(AnimatorRuntime run)
    {
        var bones = _bones!;
        var restRot = _restRotations!;
        var restPos = _restPositions!;
        var lastRot = _writtenRotations!;
        var lastPos = _writtenPositions!;
        var rotations = run.rotations;
        var offsets = run.offsets;
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            if (bone is null) continue;
            var rot = restRot[i] * rotations[i];
            var pos = restPos[i] + offsets[i];
            // A held pose changes nothing: leave the transform (and everything cached below it) alone.
            if (lastRot[i] == rot && lastPos[i] == pos) continue;
            lastRot[i] = rot;
            lastPos[i] = pos;
            bone.SetLocalPositionAndRotation(pos, rot);
        }
    }

    private void Bind(AnimatorRuntime run)
    {
        var names = run.boneNames;
        // Kept between binds (only the frame thread binds); emptied after each.
        var found = BindFound;
        var queue = BindQueue;
        found.Clear();
        queue.Clear();
        // Nearest first: a bone name that occurs twice (a prop carrying its own "Hips") binds the one closer to the model.
        queue.Enqueue(transform);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            for (var i = 0; i < t.childCount; i++)
            {
                var c = t.GetChild(i);
                found.TryAdd(c.gameObject.name, c);
                queue.Enqueue(c);
            }
        }
        _bones = new Transform?[names.Length];
        _restRotations = new Quaternion[names.Length];
        _restPositions = new Vector3[names.Length];
        // NaN never equals anything, so the first pose is always written.
        _writtenRotations = new Quaternion[names.Length];
        _writtenPositions = new Vector3[names.Length];
        Array.Fill(_writtenRotations, new Quaternion(float.NaN, float.NaN, float.NaN, float.NaN));
        Array.Fill(_writtenPositions, new Vector3(float.NaN));
        // A bone's rest pose is what it had when this animator first bound it; binding again (another controller)
        // must not take an animated pose for rest.
        _restPose ??= new Dictionary<Transform, (Quaternion, Vector3)>();
        for (var i = 0; i < names.Length; i++)
        {
            if (!found.TryGetValue(names[i], out var bone)) continue;
            if (!_restPose.TryGetValue(bone, out var rest))
            {
                rest = (bone.localRotation, bone.localPosition);
                _restPose.Add(bone, rest);
            }
            _bones[i] = bone;
            _restRotations[i] = rest.rotation;
            _restPositions[i] = rest.position;
        }
        found.Clear();
    }

    private static readonly Dictionary<string, Transform> BindFound = new(StringComparer.Ordinal);
    private static readonly Queue<Transform> BindQueue = new();

    private AnimatorRuntime? EnsureRuntime()
    {
        if (_runtime != null || _controller == null) return _runtime;
        _runtime = new AnimatorRuntime(_controller, this);
        _bones = null;
        return _runtime;
    }

    private int Parameter(string name)
    {
        var run = EnsureRuntime();
        var p = run?.ParameterIndex(name) ?? -1;
        if (p < 0 && (_reportedParameters ??= new HashSet<string>(StringComparer.Ordinal)).Add(name))
            Debug.Log("Animator has no parameter named " + name);
        return p;
    }

    private int State(string name)
    {
        var run = EnsureRuntime();
        var s = run?.StateIndex(name) ?? -1;
        if (s < 0 && (_reportedStates ??= new HashSet<string>(StringComparer.Ordinal)).Add(name))
            Debug.Log("Animator has no state named " + name);
        return s;
    }

    // ---- what the state machine reports ----

    void IAnimationEventReceiver.OnAnimationEvent(AnimationEvent animationEvent) =>
        gameObject.SendMessage(animationEvent.functionName, animationEvent.argument, SendMessageOptions.DontRequireReceiver);

    void IAnimatorCallbacks.OnStateEnter(AnimatorState state, AnimatorStateInfo info) => Notify(state, info, enter: true);

    void IAnimatorCallbacks.OnStateExit(AnimatorState state, AnimatorStateInfo info) => Notify(state, info, enter: false);

    private void Notify(AnimatorState state, AnimatorStateInfo info, bool enter)
    {
        var list = state.behaviours;
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (enter) World.Guard(this, (b, info), static (a, x) => x.b.OnStateEnter((Animator)a, x.info, 0));
            else World.Guard(this, (b, info), static (a, x) => x.b.OnStateExit((Animator)a, x.info, 0));
        }
    }
}
