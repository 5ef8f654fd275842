namespace Brawler.Game;

/// <summary>
/// Sits on animation states. A state with <see cref="NotifyAnimatorOnFinish"/> reports its end as "Ready" to the
/// animated object, where the unit's <see cref="UnitAnimator"/> passes it on to the unit's logic.
/// </summary>
public class StateMachineFunctions : StateMachineBehaviour
{
    public bool NotifyAnimatorOnFinish;

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo)
    {
        if (NotifyAnimatorOnFinish) animator.gameObject.SendMessage("Ready", SendMessageOptions.DontRequireReceiver);
    }
}
