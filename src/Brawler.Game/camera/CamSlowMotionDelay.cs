namespace Brawler.Game;

/// <summary>Slows the whole game for a stretch of real time, then restores the configured speed.</summary>
public class CamSlowMotionDelay : Behaviour
{
    public float slowMotionTimeScale = 0.2f;

    public void StartSlowMotionDelay(float duration)
    {
    }
}
