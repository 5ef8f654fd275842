namespace Brawler.Game;

/// <summary>Blinks a set of objects, faster and faster, then switches them off.</summary>
public class FlickerEffect : Behaviour
{
    public float pauzeBeforeStart = 1.3f;
    public float flickerSpeedStart = 15f;
    public float flickerSpeedEnd = 35f;
    public float Duration = 2f;
    public bool DestroyOnFinish;
    public GameObject[] GFX = Array.Empty<GameObject>();
}
