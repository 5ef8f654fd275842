namespace Brawler.Game;

/// <summary>Plays one named sound at the object when it starts, attached to the object.</summary>
public class PlaySFXOnStart : Behaviour
{
    public string sfx = "";

    protected override void Start()
    {
        GlobalAudio.PlaySFXAtPosition(sfx, transform.position, transform);
    }
}
