namespace Brawler.Game;

/// <summary>An on-screen button: a finger going down and lifting sends named actions to the input manager.</summary>
public class UIButton : Behaviour
{
    public string actionDown = "";
    public string actionUp = "";
    public InputManager? inputManager;
}
