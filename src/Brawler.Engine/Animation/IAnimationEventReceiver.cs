namespace Brawler.Engine;

/// <summary>Where a playing clip delivers the events it passes.</summary>
internal interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
