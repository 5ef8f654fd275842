namespace Brawler.Game;

/// <summary>A hand that taps again and again to show the player where to touch.</summary>
public class HandPointer : Behaviour
{
    public float speed = 0.8f;
    public float delayBeforeStart = 1f;
    public string sfx = "";
    public bool HandActive;

    public void ActivateHandPointer()
    {
    }

    public void DeActivateHandPointer()
    {
    }
}
