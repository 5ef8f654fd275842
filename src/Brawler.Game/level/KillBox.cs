/*
 * Destroys whatever enters its trigger and, for the tags enabled, reloads the active scene, after
 * a fade-out when a UIManager exists.
 */
using System.Collections;

namespace Brawler.Game;

/// <summary>Removes whatever falls into it; may restart the level when the player or an enemy falls in.</summary>
public class KillBox : Behaviour
{
    public bool RestartOnPlayerKill;
    public bool RestartOnEnemyKill;

    protected override void OnTriggerEnter(Collider other)
    {
        var fallen = other.gameObject;
        if (RestartOnPlayerKill && fallen.CompareTag("Player")) StartCoroutine(RestartLevel());
        if (RestartOnEnemyKill && fallen.CompareTag("Enemy")) StartCoroutine(RestartLevel());
        // The restart coroutine runs on this box, so destroying the fallen object does not stop
        // it.
        Destroy(fallen);
    }

    private IEnumerator RestartLevel()
    {
        var ui = FindObjectOfType<UIManager>();
        if (ui)
        {
            if (ui!.UI_fader) ui.UI_fader!.Fade(UIFader.FadeDirection.FadeOut, 0.7f, 0f);
            // As long as the fade, so the scene changes once it has run.
            yield return new WaitForSeconds(0.7f);
        }
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }
}
