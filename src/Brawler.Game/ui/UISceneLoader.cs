using System.Collections;

namespace Brawler.Game;

/// <summary>Fades the screen out and then loads the next scene by name; menu buttons load scenes through it.</summary>
public class UISceneLoader : Behaviour
{
    private bool isLoading;

    /// <summary>Fades out and loads <paramref name="sceneName"/> 1 s later; ignored while a load is under way.</summary>
    public void LoadScene(string sceneName)
    {
        if (isLoading) return;
        StartCoroutine(LoadSceneRoutine(sceneName));
    }

    private IEnumerator LoadSceneRoutine(string sceneName)
    {
        isLoading = true;
        var fader = FindObjectOfType<UIFader>();
        if (fader) fader!.Fade(UIFader.FadeDirection.FadeOut, 0.4f, 0.4f);

        yield return new WaitForSeconds(1f);

        if (!SceneManager.LoadScene(sceneName))
        {
            // The scene list refused the name: the current scene stays, so uncover it again rather
            // than leave the player in front of a black screen with every button dead.
            fader = FindObjectOfType<UIFader>();
            if (fader) fader!.Fade(UIFader.FadeDirection.FadeIn, 0.4f, 0f);
        }
        isLoading = false;
    }

    internal bool IsLoadingForTests => isLoading;
}
