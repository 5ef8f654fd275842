using System.Collections;

namespace Brawler.Game;

/// <summary>The full-screen image that fades the scene in (opaque to clear) and out (clear to opaque).</summary>
public class UIFader : Behaviour
{
    public enum FadeDirection
    {
        FadeIn = 0,
        FadeOut = 1,
    }

    public Image? img;

    /// <summary>Starts one fade and returns at once; fades already running go on alongside it.</summary>
    public void Fade(FadeDirection direction, float duration, float StartDelay)
    {
        if (!img) return;
        if (direction == FadeDirection.FadeIn) StartCoroutine(FadeRoutine(1f, 0f, duration, StartDelay, true));
        else if (direction == FadeDirection.FadeOut) StartCoroutine(FadeRoutine(0f, 1f, duration, StartDelay, false));
    }

    private IEnumerator FadeRoutine(float from, float to, float duration, float startDelay, bool disableOnFinish)
    {
        yield return new WaitForSeconds(startDelay);

        var colour = img!.color;
        img.enabled = true;
        img.color = colour.WithAlpha(from);
        var t = 0f;
        while (t < 1f)
        {
            img.color = img.color.WithAlpha(Mathf.Lerp(from, to, t));
            t += Time.deltaTime / duration;
            yield return null;
        }
        img.color = img.color.WithAlpha(to);

        // A finished fade-in leaves nothing over the screen; a finished fade-out keeps it covered.
        if (disableOnFinish) img.enabled = false;
    }
}
