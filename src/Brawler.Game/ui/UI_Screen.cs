namespace Brawler.Game;

/// <summary>One menu screen of a scene: its name, the object holding it, and whether it wants the touch controls.</summary>
[DeepCopy]
public class UI_Screen
{
    public string UI_Name = "";
    public GameObject? UI_Gameobject;
    public bool showTouchControls;
}
