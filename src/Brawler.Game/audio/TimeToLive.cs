namespace Brawler.Game;

/// <summary>Removes its object after <see cref="LifeTime"/> seconds of game time; a pause holds it.</summary>
public class TimeToLive : Behaviour
{
    public float LifeTime = 1f;

    protected override void Start()
    {
        Invoke("DestroySelf", LifeTime);
    }

    private void DestroySelf()
    {
        Destroy(gameObject);
    }
}
