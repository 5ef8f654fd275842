using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The storm's lightning: every so often the sky and the ambient light jump to a cold white for a blink, twice,
/// and fall back to the stage's own. The thunder is in the place's ambience.
/// </summary>
public class LightningFlash : Behaviour
{
    public float minGap = 7f;
    public float maxGap = 15f;

    /// <summary>How far toward white a flash takes the sky and the ambient light.</summary>
    public float strength = 0.7f;

    public int seed = 5;

    private System.Random? _random;
    private float _next;
    private float _start = -1f;
    private Color _skyTop, _skyHorizon, _ambient;

    protected override void Start()
    {
        _random = new System.Random(seed);
        _skyTop = RenderSettings.skyTopColor;
        _skyHorizon = RenderSettings.skyHorizonColor;
        _ambient = RenderSettings.ambientSkyColor;
        _next = Time.time + Gap();
    }

    protected override void Update()
    {
        var now = Time.time;
        if (_start < 0f && now >= _next) _start = now;
        if (_start < 0f) return;
        var t = now - _start;
        // Two strokes: a bright one, a short dark beat, a weaker one, then the dark again.
        var flash = t < 0.07f ? 1f : t < 0.14f ? 0.15f : t < 0.24f ? 0.6f : 0f;
        Set(flash * strength);
        if (t >= 0.24f)
        {
            _start = -1f;
            _next = now + Gap();
        }
    }

    protected override void OnDisable()
    {
        if (_random is not null) Set(0f);
    }

    private float Gap() => minGap + (float)_random!.NextDouble() * (maxGap - minGap);

    private void Set(float amount)
    {
        var white = new Color(0.85f, 0.9f, 1f);
        RenderSettings.skyTopColor = Color.Lerp(_skyTop, white, amount * 0.6f);
        RenderSettings.skyHorizonColor = Color.Lerp(_skyHorizon, white, amount);
        RenderSettings.ambientSkyColor = Color.Lerp(_ambient, white, amount * 0.8f);
    }
}
