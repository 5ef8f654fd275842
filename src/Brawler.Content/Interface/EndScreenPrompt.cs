using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The way out of an end screen: while the screen is shown, Enter, Space or the pad's south button go back to
/// the main menu and R or the pad's north button play the stage again. It listens only after a short guard in
/// real time (the game may be slowed or frozen behind the screen), so the press that ended the fight does not
/// skip the screen; its prompt line fades in as it starts listening.
/// </summary>
public class EndScreenPrompt : Behaviour
{
    public const string MenuScene = "00_MainMenu";
    public const string PromptText = "ENTER / A: MENU        R / Y: RETRY";

    public float guardDelay = 0.5f;
    public UISceneLoader? loader;
    /// <summary>The prompt line and its backing; it fades in as the prompt starts listening.</summary>
    public CanvasGroup? group;

    private float shownFor;
    private bool chosen;

    protected override void OnEnable()
    {
        shownFor = 0f;
        chosen = false;
        ShowLabel(0f);
    }

    protected override void Update()
    {
        if (chosen) return;
        shownFor += Time.unscaledDeltaTime;
        ShowLabel((shownFor - guardDelay) / 0.25f);
        if (shownFor < guardDelay) return;

        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetKeyDown(KeyCode.Space) ||
            Input.GetKeyDown(KeyCode.JoystickButton0))
            Choose(MenuScene);
        else if (Input.GetKeyDown(KeyCode.R) || Input.GetKeyDown(KeyCode.JoystickButton3))
            Choose(SceneManager.GetActiveScene().name);
    }

    private void Choose(string scene)
    {
        chosen = true;
        // The loader waits and fades in game time: a slowed or frozen game would hold the load back, and the
        // next scene should not start slowed either.
        Time.timeScale = 1f;
        if (loader) loader!.LoadScene(scene);
        else SceneManager.LoadScene(scene);
    }

    private void ShowLabel(float alpha)
    {
        if (group) group!.alpha = Mathf.Clamp01(alpha);
    }

    /// <summary>Puts the prompt line under an end screen's panel and the listener on the screen.</summary>
    public static EndScreenPrompt Attach(GameObject screen, UISceneLoader loader)
    {
        var line = UIParts.Element("Prompt", screen.transform);
        UIParts.Place(line.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(680f, 60f));
        var group = line.AddComponent<CanvasGroup>();
        var backing = UIParts.Picture("Backing", line.transform, SpriteFactory.RoundedBox(18), new Color(0.06f, 0.07f, 0.13f, 0.82f), ImageType.Sliced);
        backing.rectTransform.Stretch();
        var text = UIParts.Label("Text", line.transform, PromptText, 30, Color.white, TextAnchor.MiddleCenter, 2.5f);
        text.raycastTarget = false;
        text.rectTransform.Stretch();
        var prompt = screen.AddComponent<EndScreenPrompt>();
        prompt.loader = loader;
        prompt.group = group;
        return prompt;
    }
}
