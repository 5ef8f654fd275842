using System.Collections;

namespace Brawler.Game;

/// <summary>Shows the frame rate, measured in real time, when the settings ask for it; otherwise removes itself.</summary>
public class FPSCounter : Behaviour
{
    public float frequency = 0.5f;
    public Text? label;

    public int FramesPerSec { get; private set; }

    protected override void Start()
    {
        label = GetComponent<Text>();
        var settings = Resources.Load<GameSettings>("GameSettings");
        if (settings != null && settings.showFPSCounter)
        {
            if (label) label!.enabled = true;
            StartCoroutine(FPS());
        }
        else
        {
            Destroy(gameObject);
        }
    }

    private IEnumerator FPS()
    {
        var wait = new WaitForSeconds(frequency);
        while (true)
        {
            var lastFrameCount = Time.frameCount;
            var lastTime = Time.realtimeSinceStartupAsDouble;
            yield return wait;
            var elapsed = Time.realtimeSinceStartupAsDouble - lastTime;
            if (elapsed <= 0) continue;
            FramesPerSec = (int)Math.Round((Time.frameCount - lastFrameCount) / elapsed, MidpointRounding.AwayFromZero);
            // The label is rebuilt only twice a second, not every frame.
            if (label) label!.text = "FPS:" + FramesPerSec.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
