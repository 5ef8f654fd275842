using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Breathes a label's alpha up and down (the title's "PRESS ANY KEY").</summary>
public class PulseText : Behaviour
{
    public Text? label;
    public float speed = 3.2f;
    public float minAlpha = 0.4f;

    private float shownFor;

    protected override void OnEnable() => shownFor = 0f;

    protected override void Update()
    {
        if (!label) return;
        // Real time, starting bright each time the screen opens.
        shownFor += Time.unscaledDeltaTime;
        var wave = 0.5f + 0.5f * MathF.Cos(shownFor * speed);
        label!.color = label.color.WithAlpha(minAlpha + (1f - minAlpha) * wave);
    }
}
