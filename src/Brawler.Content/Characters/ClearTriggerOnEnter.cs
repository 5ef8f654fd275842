using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Clears a trigger as its state starts. An enemy sets "Idle" each time it is ready, also while it already stands
/// idle, where nothing takes the trigger; left set, it would cut the next attack or hit reaction short on its
/// first frame. Clearing it on entry keeps only an "Idle" set during the state itself.
/// </summary>
public sealed class ClearTriggerOnEnter : StateMachineBehaviour
{
    public string trigger = "";

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo)
    {
        if (trigger.Length > 0) animator.ResetTrigger(trigger);
    }
}
