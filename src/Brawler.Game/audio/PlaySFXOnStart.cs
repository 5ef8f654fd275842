namespace Brawler.Game;

/// <summary>Plays one named sound at the object when it starts.</summary>
public class PlaySFXOnStart : Behaviour
{
    public string sfx = "";
}
