namespace Brawler.Engine;

/// <summary>
/// Logic attached to a controller state, told when an animator enters and leaves that state. A state is entered
/// when a transition to it starts and left when the transition out of it completes (at the end of the cross-fade;
/// at once for a switch without fade) — so "left" means the state no longer shows at all. Every entered state is
/// left exactly once, also when a transition is interrupted.
/// <para>
/// One instance per state, shared by every animator that plays the controller: keep per-animator data on the
/// animator's object, not here. Override either overload of each callback.
/// </para>
/// </summary>
public abstract class StateMachineBehaviour
{
    /// <summary>The state just started (its transition began).</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo)
    {
    }

    /// <summary>The state just started; <paramref name="layerIndex"/> is always 0 (one layer).</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => OnStateEnter(animator, stateInfo);

    /// <summary>The state was left (the transition out of it completed).</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo)
    {
    }

    /// <summary>The state was left; <paramref name="layerIndex"/> is always 0 (one layer).</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => OnStateExit(animator, stateInfo);
}
