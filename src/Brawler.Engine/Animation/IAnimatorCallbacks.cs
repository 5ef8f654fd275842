namespace Brawler.Engine;

/// <summary>What a running state machine reports: states entered and left, and the events its clips pass.</summary>
internal interface IAnimatorCallbacks : IAnimationEventReceiver
{
    void OnStateEnter(AnimatorState state, AnimatorStateInfo info);

    void OnStateExit(AnimatorState state, AnimatorStateInfo info);
}
