using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The light and colours of a stage: the time of day as sky, fog and lights, and the palette the scenery
/// is painted with. A warm key light from the low sun or the street lamps, a cool rim, gentle fog.
/// </summary>
public sealed class StageLook
{
    public Color SkyTop = new(0.07f, 0.06f, 0.2f);
    public Color SkyHorizon = new(0.93f, 0.5f, 0.38f);
    public Color SkyBottom = new(0.3f, 0.2f, 0.28f);

    public Vector3 LightDirection = new(0.75f, -0.45f, -0.5f);
    public Color LightColor = new(1f, 0.72f, 0.48f);
    public float LightIntensity = 0.7f;
    public Color AmbientSky = new(0.23f, 0.22f, 0.42f);
    public Color AmbientGround = new(0.13f, 0.1f, 0.13f);
    public Color RimColor = new(0.45f, 0.7f, 1f);

    public Color FogColor = new(0.42f, 0.3f, 0.4f);
    public float FogStart = 14f;
    public float FogEnd = 70f;
    public float FogMaxDensity = 0.75f;

    /// <summary>Share of windows that are lit (more at night).</summary>
    public float LitWindows = 0.45f;

    /// <summary>Colour of lit windows and lamp light.</summary>
    public Color WindowLight = new(1f, 0.78f, 0.42f);

    /// <summary>Colour of the far skyline's silhouettes.</summary>
    public Color Skyline = new(0.2f, 0.16f, 0.3f);

    /// <summary>Seeds every random choice of the scenery, so a stage looks the same on every run.</summary>
    public int Seed = 1;

    /// <summary>Dusk: the sun just gone, an orange band under a violet sky.</summary>
    public static StageLook Dusk() => new();

    /// <summary>Night: deep blue sky, the street lit by lamps and windows.</summary>
    public static StageLook Night() => new()
    {
        SkyTop = new Color(0.02f, 0.03f, 0.1f),
        SkyHorizon = new Color(0.3f, 0.22f, 0.45f),
        SkyBottom = new Color(0.1f, 0.08f, 0.16f),
        LightDirection = new Vector3(0.5f, -0.7f, -0.5f),
        LightColor = new Color(1f, 0.72f, 0.45f),
        LightIntensity = 0.8f,
        AmbientSky = new Color(0.22f, 0.24f, 0.45f),
        AmbientGround = new Color(0.12f, 0.1f, 0.14f),
        RimColor = new Color(0.4f, 0.65f, 1f),
        FogColor = new Color(0.16f, 0.14f, 0.28f),
        FogStart = 16f,
        FogEnd = 75f,
        LitWindows = 0.6f,
        Skyline = new Color(0.1f, 0.09f, 0.2f),
    };
}
