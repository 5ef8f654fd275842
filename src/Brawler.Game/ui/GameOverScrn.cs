namespace Brawler.Game;

/// <summary>
/// An end screen of the story levels: its title cycles through colours, a line asks for any key, and the
/// first press of anything (a control, a click or tap, Return) marks the level reached and goes back to the
/// main menu.
/// </summary>
public class GameOverScrn : UISceneLoader
{
    public const string MainMenuScene = "00_MainMenu";

    public Text? text;
    public Text? subtext;
    public string TextRestart = "Press any key to restart";
    public string TextNextLevel = "Press any key to continue";
    public Gradient? ColorTransition;
    public float speed = 3.5f;

    protected override void OnEnable()
    {
        InputManager.onInputEvent += OnInputEvent;
        if (subtext)
        {
            var list = MenuChoices.levelList;
            subtext!.text = list.Count == 0 || IsLastLevel() ? TextRestart : TextNextLevel;
        }
        else
        {
            Debug.Log("no subtext assigned");
        }
    }

    protected override void OnDisable()
    {
        InputManager.onInputEvent -= OnInputEvent;
    }

    protected override void Update()
    {
        if (text && text!.gameObject.activeInHierarchy && ColorTransition != null)
            text.color = ColorTransition.Evaluate(Mathf.PingPong(Time.time * speed, 1f));

        if (Input.GetMouseButtonDown(0) || Input.GetKeyDown(KeyCode.Return)) OnInputEvent("AnyKey", InputPhase.PRESS);
    }

    public void OnInputEvent(string action, InputPhase phase)
    {
        if (phase != InputPhase.PRESS) return;
        PlayerPrefs.SetInt(ProgressKeys.Indexed(ProgressKeys.Story, MenuChoices.currentLevel), 1);
        SceneManager.LoadScene(MainMenuScene);
    }

    private static bool IsLastLevel() => MenuChoices.currentLevel == MenuChoices.levelList.Count - 1;
}
