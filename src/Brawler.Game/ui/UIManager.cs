namespace Brawler.Game;

/// <summary>
/// Knows every menu screen of the scene by name and shows or hides them. Showing a screen fades the
/// scene in, and on touch-screen play also shows or hides the on-screen controls as the screen wants.
/// </summary>
public class UIManager : Behaviour
{
    private const string TouchControlsScreen = "TouchScreenControls";

    public UIFader? UI_fader;
    public UI_Screen[] UIMenus = Array.Empty<UI_Screen>();

    // Every screen starts hidden, whatever the scene was saved with; screens appear only through ShowMenu.
    protected override void Awake() => DisableAllScreens();

    public void ShowMenu(string name)
    {
        ShowMenu(name, true);
    }

    public void ShowMenu(string name, bool disableOthers)
    {
        if (disableOthers) DisableAllScreens();

        for (var i = 0; i < UIMenus.Length; i++)
        {
            var screen = UIMenus[i];
            if (screen == null || !string.Equals(screen.UI_Name, name, StringComparison.Ordinal)) continue;
            if (screen.UI_Gameobject)
            {
                screen.UI_Gameobject!.SetActive(true);
                UpdateTouchControls(screen);
            }
            else
            {
                Debug.Log("no menu found with name: " + name);
            }
        }

        if (UI_fader)
        {
            UI_fader!.gameObject.SetActive(true);
            UI_fader.Fade(UIFader.FadeDirection.FadeIn, 0.5f, 0.3f);
        }
    }

    public void CloseMenu(string name)
    {
        for (var i = 0; i < UIMenus.Length; i++)
        {
            var screen = UIMenus[i];
            if (screen == null || !string.Equals(screen.UI_Name, name, StringComparison.Ordinal)) continue;
            if (screen.UI_Gameobject) screen.UI_Gameobject!.SetActive(false);
        }
    }

    public void DisableAllScreens()
    {
        for (var i = 0; i < UIMenus.Length; i++)
        {
            var screen = UIMenus[i];
            if (screen == null) continue;
            if (screen.UI_Gameobject) screen.UI_Gameobject!.SetActive(false);
            else Debug.Log("Null ref found in UI with name: " + screen.UI_Name);
        }
    }

    private void UpdateTouchControls(UI_Screen screen)
    {
        if (string.Equals(screen.UI_Name, TouchControlsScreen, StringComparison.Ordinal)) return;
        var inputManager = FindObjectOfType<InputManager>();
        if (!inputManager || inputManager!.inputType != InputSourceType.TOUCHSCREEN) return;
        if (screen.showTouchControls) ShowMenu(TouchControlsScreen, false);
        else CloseMenu(TouchControlsScreen);
    }
}
