using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Scene-wide lighting, fog and sky: one warm directional key light, a hemisphere ambient (sky above, ground below),
/// a cool rim light at grazing angles, linear distance fog and a three-colour sky gradient. Defaults are a city at
/// dusk; a level builder sets its own values. Reset with the engine.
/// </summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Reset();
        RenderRegistry.EnsureHooks();
    }

    /// <summary>Direction the key light travels (normalised when used).</summary>
    public static Vector3 lightDirection { get; set; }

    public static Color lightColor { get; set; }

    public static float lightIntensity { get; set; }

    /// <summary>Ambient light from above (surfaces facing up).</summary>
    public static Color ambientSkyColor { get; set; }

    /// <summary>Ambient light from below (surfaces facing down).</summary>
    public static Color ambientGroundColor { get; set; }

    /// <summary>Colour of the rim light at silhouettes.</summary>
    public static Color rimColor { get; set; }

    /// <summary>Higher values keep the rim light closer to the silhouette.</summary>
    public static float rimPower { get; set; }

    public static bool fog { get; set; }

    public static Color fogColor { get; set; }

    /// <summary>Distance from the camera where fog begins.</summary>
    public static float fogStartDistance { get; set; }

    /// <summary>Distance where fog reaches <see cref="fogMaxDensity"/>.</summary>
    public static float fogEndDistance { get; set; }

    /// <summary>0..1: the most fog can hide of a surface.</summary>
    public static float fogMaxDensity { get; set; }

    public static Color skyTopColor { get; set; }

    public static Color skyHorizonColor { get; set; }

    /// <summary>Sky below the horizon line (seen only where no ground covers it).</summary>
    public static Color skyBottomColor { get; set; }

    /// <summary>Restores the dusk defaults.</summary>
    public static void Reset()
    {
        lightDirection = Vector3.Normalize(new Vector3(0.75f, -0.5f, -0.42f));
        lightColor = new Color(1f, 0.78f, 0.56f);
        lightIntensity = 0.95f;
        ambientSkyColor = new Color(0.3f, 0.28f, 0.48f);
        ambientGroundColor = new Color(0.17f, 0.13f, 0.15f);
        rimColor = new Color(0.45f, 0.7f, 1f);
        rimPower = 3f;
        fog = true;
        fogColor = new Color(0.36f, 0.25f, 0.38f);
        fogStartDistance = 14f;
        fogEndDistance = 70f;
        fogMaxDensity = 0.75f;
        skyTopColor = new Color(0.07f, 0.06f, 0.2f);
        skyHorizonColor = new Color(0.93f, 0.5f, 0.38f);
        skyBottomColor = new Color(0.3f, 0.2f, 0.28f);
    }
}
