using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The main menu's choices: PLAY goes to the first stage, PRACTICE to the practice yard, QUIT closes the game.
/// Scenes load through the scene loader, so the menu fades out first. It also keeps a button selected for keys
/// and pads: a click beside the buttons drops the selection, and arrows alone could not get it back.
/// </summary>
public class MainMenu : Behaviour
{
    public const string SceneName = "00_MainMenu";
    public const string PlayScene = "Series 1";
    public const string PracticeScene = "Practice";

    public UISceneLoader? loader;
    public UIFader? fader;

    /// <summary>Selected when the menu opens and when the selection is lost before anything else was chosen.</summary>
    public Selectable? firstButton;

    private GameObject? lastSelected;
    private bool chosen;

    protected override void Start()
    {
        if (fader) fader!.Fade(UIFader.FadeDirection.FadeIn, 0.5f, 0.1f);
        var events = EventSystem.current;
        if (events && firstButton && events!.currentSelectedGameObject == null) events.SetSelectedGameObject(firstButton!.gameObject);
    }

    protected override void Update()
    {
        var events = EventSystem.current;
        if (!events) return;
        var selected = events!.currentSelectedGameObject;
        if (selected != null)
        {
            lastSelected = selected;
            return;
        }
        // Not while the button is held: the click may still land on a button and select it itself.
        if (Input.GetMouseButton(0)) return;
        var back = lastSelected != null && lastSelected.activeInHierarchy ? lastSelected : firstButton ? firstButton!.gameObject : null;
        if (back != null) events.SetSelectedGameObject(back);
    }

    public void Play() => Choose(PlayScene);

    public void Practice() => Choose(PracticeScene);

    public void Quit()
    {
        if (chosen) return;
        chosen = true;
        Application.Quit();
    }

    /// <summary>The first choice wins: a second press during the fade-out would start a second load.</summary>
    private void Choose(string scene)
    {
        if (chosen) return;
        chosen = true;
        if (loader) loader!.LoadScene(scene);
        else SceneManager.LoadScene(scene);
    }
}
