using System.Collections;

namespace Brawler.Game;

/// <summary>
/// The first scene's component: reports the advertising consent and starts the ads service as early as
/// possible, then moves on to the scene at index 1 (the main menu) after 4 s of game time.
/// </summary>
public class SplashScreen : Behaviour
{
    /// <summary>Seconds of game time the splash stays up.</summary>
    public const float Delay = 4f;

    protected override void Awake()
    {
        var ads = Ads.service;
        ads.SetUserConsent(true);
        ads.Initialize();
    }

    protected override void Start()
    {
        StartCoroutine(LoadNextSceneAfterDelay());
    }

    private IEnumerator LoadNextSceneAfterDelay()
    {
        yield return new WaitForSeconds(Delay);
        SceneManager.LoadScene(1);
    }
}
