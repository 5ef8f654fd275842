using System.Collections;

namespace Brawler.Game;

/// <summary>Blinks a button's label for a moment (bound to the button, e.g. when it is pressed).</summary>
public class ButtonFlicker : Behaviour
{
    public Text? buttonText;
    public float flickerSpeed = 40f;
    public float flickerDuration = 1f;

    public void StartButtonFlicker()
    {
        StartCoroutine(FlickerRoutine());
    }

    private IEnumerator FlickerRoutine()
    {
        var t = 0f;
        while (t < flickerDuration)
        {
            if (buttonText) buttonText!.enabled = MathF.Sin(Time.time * flickerSpeed) > 0f;
            t += Time.deltaTime;
            yield return null;
        }
        if (buttonText) buttonText!.enabled = true;
    }

    // A label switched off mid-blink must not stay hidden when the menu comes back.
    protected override void OnDisable()
    {
        if (buttonText) buttonText!.enabled = true;
    }
}
