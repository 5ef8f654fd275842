/*
 * Waits, then blinks the GFX objects from a coroutine begun in Start, and leaves them inactive,
 * destroying its own object if asked.
 */
using System.Collections;

namespace Brawler.Game;

/// <summary>Blinks a set of objects, faster and faster, then switches them off.</summary>
public class FlickerEffect : Behaviour
{
    public float pauzeBeforeStart = 1.3f;
    public float flickerSpeedStart = 15f;
    public float flickerSpeedEnd = 35f;
    public float Duration = 2f;
    public bool DestroyOnFinish;
    public GameObject[] GFX = Array.Empty<GameObject>();

    protected override void Start() => StartCoroutine(Flicker());

    private IEnumerator Flicker()
    {
        yield return new WaitForSeconds(pauzeBeforeStart);

        var t = 0f;
        while (t < 1f)
        {
            var frequency = Mathf.Lerp(flickerSpeedStart, flickerSpeedEnd, EaseMath.EaseInCosine(0f, 1f, t));
            var on = MathF.Sin(Time.time * frequency) > 0f;
            foreach (var g in GFX)
                if (g) g.SetActive(on);
            // Here t is the share of Duration gone by: at 2 seconds, a 0.02-second frame adds
            // 0.01.
            t += Time.deltaTime / Duration;
            yield return null;
        }

        // The last blink may have left them shown, so they are hidden explicitly.
        foreach (var g in GFX)
            if (g) g.SetActive(false);
        if (DestroyOnFinish) Destroy(gameObject);
    }
}
