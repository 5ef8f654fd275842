/*
 * Waits MenuDisplayTime, then slides the panel up by its sizeDelta height and, if DestroyOnFinish
 * is set, destroys it; Update destroys it sooner once the input type is not KEYBOARD.
 */
using System.Collections;

namespace Brawler.Game;

/// <summary>A keyboard help panel that slides up out of view after a while; it only lives under keyboard input.</summary>
public class UIHelpText : Behaviour
{
    public float MenuDisplayTime = 7f;
    public float LerpTime = 2f;
    public bool DestroyOnFinish = true;

    private InputManager? inputManager;

    protected override void Start()
    {
        inputManager = FindObjectOfType<InputManager>();
        StartCoroutine(SlideRoutine(MenuDisplayTime));
    }

    protected override void Update()
    {
        // With no input manager found at start, this check is skipped and only the slide's end
        // removes the panel.
        if (inputManager && inputManager!.inputType != InputSourceType.KEYBOARD) Destroy(gameObject);
    }

    private IEnumerator SlideRoutine(float delay)
    {
        yield return new WaitForSeconds(delay);

        var rect = GetComponent<RectTransform>();
        if (rect is null) yield break;
        var start = rect.anchoredPosition;
        var end = start + new Vector2(0f, rect.sizeDelta.Y);
        var t = 0f;
        while (t < 1f)
        {
            var eased = Mathf.Clamp01(EaseMath.SmoothStepLerp(0f, 1f, t));
            rect.anchoredPosition = start + (end - start) * eased;
            // With LerpTime at 2, t gains 0.5 per second, so the slide takes about 2 s at any
            // frame rate.
            t += Time.deltaTime / LerpTime;
            yield return null;
        }
        if (DestroyOnFinish) Destroy(gameObject);
    }
}
