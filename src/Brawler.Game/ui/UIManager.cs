namespace Brawler.Game;

/// <summary>Knows every screen of the scene by name and shows or hides them, with a fade.</summary>
public class UIManager : Behaviour
{
    public UIFader? UI_fader;
    public UI_Screen[] UIMenus = Array.Empty<UI_Screen>();

    public void ShowMenu(string name)
    {
        ShowMenu(name, true);
    }

    public void ShowMenu(string name, bool disableOthers)
    {
    }

    public void CloseMenu(string name)
    {
    }

    public void DisableAllScreens()
    {
    }
}
