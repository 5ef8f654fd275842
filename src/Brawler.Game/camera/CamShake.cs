namespace Brawler.Game;

/// <summary>Shakes the camera by moving its local position along three curves.</summary>
public class CamShake : Behaviour
{
    public float multiplier = 1f;
    public bool randomize;
    public float time = 0.5f;

    public void Shake(float intensity)
    {
    }
}
