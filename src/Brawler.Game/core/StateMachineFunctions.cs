namespace Brawler.Game;

/// <summary>
/// Sits on animation states; a state with <see cref="NotifyAnimatorOnFinish"/> reports its end as "Ready" to
/// the animated object. (Derives from the animation engine's state behaviour once that lands.)
/// </summary>
public class StateMachineFunctions
{
    public bool NotifyAnimatorOnFinish;
}
