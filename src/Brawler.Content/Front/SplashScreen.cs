using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Holds the title on screen, then hands over to the next scene in the list (the main menu) with a fade. Any key,
/// click or pad button goes on at once.
/// </summary>
public class SplashScreen : Behaviour
{
    /// <summary>Seconds from the scene's start until it moves on by itself.</summary>
    public float holdTime = 4f;
    public float fadeInTime = 0.5f;
    public UISceneLoader? loader;
    public UIFader? fader;

    /// <summary>The "press any key" line; it pulses once the title is up.</summary>
    public Text? prompt;

    private float shownFor;
    private bool leaving;

    /// <summary>The scene the splash hands over to: the one after it in the scene list.</summary>
    public static string NextScene => SceneManager.GetSceneName(1) ?? "";

    protected override void Start()
    {
        if (fader) fader!.Fade(UIFader.FadeDirection.FadeIn, fadeInTime, 0f);
    }

    protected override void Update()
    {
        if (leaving) return;
        // Real time: nothing in the title should depend on how fast the game was last set to run.
        shownFor += Time.unscaledDeltaTime;
        if (prompt)
        {
            var pulse = shownFor < fadeInTime ? 0f : 0.55f + 0.45f * MathF.Cos((shownFor - fadeInTime) * 4f);
            prompt!.color = prompt.color.WithAlpha(pulse);
        }
        if (shownFor >= holdTime || Input.anyKeyDown) Leave();
    }

    private void Leave()
    {
        leaving = true;
        if (prompt) prompt!.enabled = false;
        if (loader) loader!.LoadScene(NextScene);
        else SceneManager.LoadScene(NextScene);
    }
}
