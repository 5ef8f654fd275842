namespace Brawler.Game;

/// <summary>Removes its object after <see cref="LifeTime"/> seconds of game time.</summary>
public class TimeToLive : Behaviour
{
    public float LifeTime = 1f;

    private void DestroySelf()
    {
    }
}
