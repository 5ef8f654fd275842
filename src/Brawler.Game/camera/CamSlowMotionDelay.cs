using System.Collections;

namespace Brawler.Game;

/// <summary>Slows the whole game for a stretch of real time, then restores the configured speed.</summary>
public class CamSlowMotionDelay : Behaviour
{
    public float slowMotionTimeScale = 0.2f;

    private Coroutine? slowMotionRoutine;

    /// <summary>Starts slow motion for <paramref name="duration"/> real seconds, replacing one under way.</summary>
    public void StartSlowMotionDelay(float duration)
    {
        if (slowMotionRoutine != null) StopCoroutine(slowMotionRoutine);
        slowMotionRoutine = StartCoroutine(SlowMotionDelay(duration));
    }

    private IEnumerator SlowMotionDelay(float duration)
    {
        Time.timeScale = slowMotionTimeScale;
        // What the clock actually took (it refuses negative scales), so the check below compares like with like.
        var slowScale = Time.timeScale;
        var startTime = Time.realtimeSinceStartup;

        // Real time, so the slowed game does not stretch its own slow motion.
        while (Time.realtimeSinceStartup - startTime < duration) yield return null;

        // Only undo our own slow-down: if the game was paused (or sped back up) meanwhile, that choice stands
        // and must not be overwritten with the normal speed.
        if (Time.timeScale == slowScale) Time.timeScale = SettingsTimeScale();
        slowMotionRoutine = null;
    }

    private static float SettingsTimeScale()
    {
        var settings = Resources.Load<GameSettings>("GameSettings");
        return settings != null ? settings.timeScale : 1f;
    }
}
