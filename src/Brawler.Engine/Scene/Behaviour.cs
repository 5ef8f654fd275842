using System.Collections;

namespace Brawler.Engine;

/// <summary>
/// A component with an enabled flag and the engine's callbacks. Override the lifecycle methods you need; the engine
/// calls Update, FixedUpdate and LateUpdate only on behaviours whose type overrides them.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    [NoClone] internal bool awakeCalled;
    [NoClone] internal bool startCalled;
    [NoClone] internal bool enableCalled;
    [NoClone] internal bool startPending;
    [NoClone] internal int updateSlot = -1;
    [NoClone] internal int fixedSlot = -1;
    [NoClone] internal int lateSlot = -1;
    [NoClone] internal int routineCount;
    [NoClone] internal int invokeCount;

    /// <summary>Enabled behaviours on active objects receive their callbacks.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.OnEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => _enabled && !destroyed && gameObject.activeInHierarchyCached;

    // ---- lifecycle (override what you need) ----

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnTriggerEnter(Collider other) { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();

    /// <summary>Delivers a trigger-entered report (called by the physics step).</summary>
    internal void InvokeTriggerEnter(Collider other) => World.Guard(this, other, static (b, o) => b.OnTriggerEnter(o));

    // ---- routines ----

    /// <summary>Starts a routine: it runs at once up to its first yield, then resumes as its yields ask.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => Coroutines.Start(this, routine, null);

    /// <summary>Starts the routine method of that name (no parameter, or one taking the argument).</summary>
    public Coroutine? StartCoroutine(string methodName, object? value = null)
    {
        var routine = MethodCache.CreateRoutine(this, methodName, value);
        if (routine is null) return null;
        return Coroutines.Start(this, routine, methodName);
    }

    public void StopCoroutine(Coroutine? routine) => Coroutines.Stop(this, routine);

    public void StopCoroutine(IEnumerator? routine) => Coroutines.Stop(this, routine);

    public void StopCoroutine(string methodName) => Coroutines.Stop(this, methodName);

    public void StopAllCoroutines() => Coroutines.StopAll(this);

    // ---- delayed calls ----

    /// <summary>Calls the method of that name (no parameters) after a delay of scaled time.</summary>
    public void Invoke(string methodName, float time) => Invocations.Schedule(this, methodName, time, -1f);

    /// <summary>Calls the method after a delay, then again every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        Invocations.Schedule(this, methodName, time, repeatRate);

    public void CancelInvoke() => Invocations.Cancel(this, null);

    public void CancelInvoke(string methodName) => Invocations.Cancel(this, methodName);

    public bool IsInvoking() => Invocations.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => Invocations.IsInvoking(this, methodName);
}
