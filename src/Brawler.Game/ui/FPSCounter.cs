namespace Brawler.Game;

/// <summary>Shows the frame rate when the settings ask for it.</summary>
public class FPSCounter : Behaviour
{
    public float frequency = 0.5f;

    public int FramesPerSec { get; private set; }
}
