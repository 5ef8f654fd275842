namespace Brawler.Engine;

/// <summary>What a running state machine reports: states entered and left, and the events its clips pass.</summary>
internal interface IAnimatorCallbacks : IAnimationEventReceiver
{
    void OnStateEnter(int state, AnimatorStateInfo info);

    void OnStateExit(int state, AnimatorStateInfo info);
}
