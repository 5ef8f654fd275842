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

    /// <summary>
    /// How wet the street is: 0 is a dry evening with a few old puddles; toward 1 the road is dark and glossy,
    /// puddles lie everywhere and the neon is mirrored on the ground under its signs.
    /// </summary>
    public float Wetness;

    /// <summary>Rain falls (in sheets over the place) and lightning flashes now and then.</summary>
    public bool Rain;

    /// <summary>Chance that a shop which would have a lit board has neon instead (every other shop has neon anyway).</summary>
    public float NeonShare = 0.3f;

    /// <summary>Tint of the road's surface (darker and bluer when it is wet).</summary>
    public Color RoadTint = Color.white;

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

    /// <summary>Late night after rain: near-black sky with a magenta city glow, a soaked road mirroring the neon.</summary>
    public static StageLook RainyNight() => new()
    {
        SkyTop = new Color(0.01f, 0.02f, 0.07f),
        SkyHorizon = new Color(0.42f, 0.14f, 0.42f),
        SkyBottom = new Color(0.06f, 0.05f, 0.12f),
        LightDirection = new Vector3(0.4f, -0.75f, -0.55f),
        LightColor = new Color(0.75f, 0.7f, 0.95f),
        LightIntensity = 0.5f,
        AmbientSky = new Color(0.18f, 0.17f, 0.4f),
        AmbientGround = new Color(0.1f, 0.08f, 0.16f),
        RimColor = new Color(1f, 0.35f, 0.75f),
        FogColor = new Color(0.14f, 0.08f, 0.22f),
        FogStart = 12f,
        FogEnd = 62f,
        FogMaxDensity = 0.8f,
        LitWindows = 0.5f,
        WindowLight = new Color(1f, 0.7f, 0.5f),
        Skyline = new Color(0.08f, 0.06f, 0.16f),
        Wetness = 1f,
        NeonShare = 0.75f,
        RoadTint = new Color(0.45f, 0.45f, 0.6f),
    };

    /// <summary>The small hours: a green-black sky, cold mercury lamps, the street in a thin sea fog.</summary>
    public static StageLook SmallHours() => new()
    {
        SkyTop = new Color(0.01f, 0.05f, 0.06f),
        SkyHorizon = new Color(0.16f, 0.4f, 0.38f),
        SkyBottom = new Color(0.05f, 0.12f, 0.12f),
        LightDirection = new Vector3(-0.45f, -0.7f, -0.55f),
        LightColor = new Color(0.92f, 0.95f, 0.86f),
        LightIntensity = 0.72f,
        AmbientSky = new Color(0.2f, 0.28f, 0.34f),
        AmbientGround = new Color(0.09f, 0.12f, 0.13f),
        RimColor = new Color(0.45f, 0.85f, 1f),
        FogColor = new Color(0.12f, 0.24f, 0.24f),
        FogStart = 10f,
        FogEnd = 55f,
        FogMaxDensity = 0.85f,
        LitWindows = 0.25f,
        WindowLight = new Color(0.72f, 1f, 0.86f),
        Skyline = new Color(0.05f, 0.13f, 0.14f),
        Wetness = 0.35f,
        NeonShare = 0.2f,
        RoadTint = new Color(0.85f, 0.95f, 0.95f),
    };

    /// <summary>Before dawn: a slate sky paling to rose at the rim, the lamps still on and their light gone thin.</summary>
    public static StageLook Dawn() => new()
    {
        SkyTop = new Color(0.12f, 0.16f, 0.32f),
        SkyHorizon = new Color(1f, 0.66f, 0.62f),
        SkyBottom = new Color(0.42f, 0.36f, 0.46f),
        LightDirection = new Vector3(-0.75f, -0.35f, -0.55f),
        LightColor = new Color(1f, 0.8f, 0.75f),
        LightIntensity = 0.72f,
        AmbientSky = new Color(0.34f, 0.36f, 0.52f),
        AmbientGround = new Color(0.16f, 0.14f, 0.17f),
        RimColor = new Color(1f, 0.72f, 0.6f),
        FogColor = new Color(0.55f, 0.48f, 0.58f),
        FogStart = 12f,
        FogEnd = 65f,
        FogMaxDensity = 0.7f,
        LitWindows = 0.2f,
        WindowLight = new Color(1f, 0.85f, 0.6f),
        Skyline = new Color(0.3f, 0.3f, 0.45f),
    };

    /// <summary>The blue hour just after sunset: a deep clear blue, a pale band at the rim, warm windows coming on.</summary>
    public static StageLook BlueHour() => new()
    {
        SkyTop = new Color(0.04f, 0.08f, 0.26f),
        SkyHorizon = new Color(0.45f, 0.62f, 0.88f),
        SkyBottom = new Color(0.18f, 0.22f, 0.38f),
        LightDirection = new Vector3(0.7f, -0.5f, -0.5f),
        LightColor = new Color(0.95f, 0.82f, 0.7f),
        LightIntensity = 0.66f,
        AmbientSky = new Color(0.24f, 0.3f, 0.52f),
        AmbientGround = new Color(0.12f, 0.12f, 0.16f),
        RimColor = new Color(0.55f, 0.75f, 1f),
        FogColor = new Color(0.24f, 0.3f, 0.48f),
        FogStart = 14f,
        FogEnd = 70f,
        LitWindows = 0.5f,
        WindowLight = new Color(1f, 0.8f, 0.45f),
        Skyline = new Color(0.1f, 0.14f, 0.3f),
    };

    /// <summary>A night lit red from below: the glow of the scrap works on low cloud, rust-red floodlights.</summary>
    public static StageLook Furnace() => new()
    {
        SkyTop = new Color(0.05f, 0.02f, 0.04f),
        SkyHorizon = new Color(0.75f, 0.22f, 0.1f),
        SkyBottom = new Color(0.2f, 0.07f, 0.06f),
        LightDirection = new Vector3(0.55f, -0.6f, -0.55f),
        LightColor = new Color(1f, 0.6f, 0.38f),
        LightIntensity = 0.72f,
        AmbientSky = new Color(0.22f, 0.19f, 0.36f),
        AmbientGround = new Color(0.14f, 0.08f, 0.08f),
        RimColor = new Color(1f, 0.45f, 0.2f),
        FogColor = new Color(0.28f, 0.1f, 0.08f),
        FogStart = 12f,
        FogEnd = 60f,
        FogMaxDensity = 0.8f,
        LitWindows = 0.3f,
        WindowLight = new Color(1f, 0.58f, 0.32f),
        Skyline = new Color(0.14f, 0.05f, 0.06f),
    };

    /// <summary>The night market: a violet sky over warm lantern light, red and amber everywhere, a soft haze of cooking smoke.</summary>
    public static StageLook MarketNight() => new()
    {
        SkyTop = new Color(0.06f, 0.03f, 0.14f),
        SkyHorizon = new Color(0.62f, 0.22f, 0.3f),
        SkyBottom = new Color(0.2f, 0.08f, 0.12f),
        LightDirection = new Vector3(0.6f, -0.6f, -0.5f),
        LightColor = new Color(1f, 0.62f, 0.38f),
        LightIntensity = 0.78f,
        AmbientSky = new Color(0.3f, 0.2f, 0.36f),
        AmbientGround = new Color(0.16f, 0.09f, 0.08f),
        RimColor = new Color(1f, 0.55f, 0.3f),
        FogColor = new Color(0.3f, 0.13f, 0.16f),
        FogStart = 12f,
        FogEnd = 60f,
        LitWindows = 0.65f,
        WindowLight = new Color(1f, 0.66f, 0.3f),
        Skyline = new Color(0.16f, 0.07f, 0.14f),
        NeonShare = 0.5f,
    };

    /// <summary>Underground: no sky at all, cold green-white strip lights, tiles, a short stale haze.</summary>
    public static StageLook Underground() => new()
    {
        SkyTop = new Color(0.03f, 0.05f, 0.05f),
        SkyHorizon = new Color(0.12f, 0.18f, 0.16f),
        SkyBottom = new Color(0.04f, 0.06f, 0.06f),
        LightDirection = new Vector3(0.1f, -0.95f, -0.3f),
        LightColor = new Color(0.85f, 1f, 0.9f),
        LightIntensity = 0.85f,
        AmbientSky = new Color(0.3f, 0.38f, 0.36f),
        AmbientGround = new Color(0.12f, 0.14f, 0.13f),
        RimColor = new Color(0.55f, 1f, 0.85f),
        FogColor = new Color(0.1f, 0.16f, 0.15f),
        FogStart = 14f,
        FogEnd = 50f,
        FogMaxDensity = 0.7f,
        LitWindows = 0.5f,
        WindowLight = new Color(0.85f, 1f, 0.88f),
        Skyline = new Color(0.05f, 0.08f, 0.08f),
    };

    /// <summary>The harbour: a deep teal night over black water, sodium floodlights burning orange on the quay, sea mist.</summary>
    public static StageLook Harbour() => new()
    {
        SkyTop = new Color(0.01f, 0.05f, 0.1f),
        SkyHorizon = new Color(0.12f, 0.32f, 0.42f),
        SkyBottom = new Color(0.03f, 0.1f, 0.14f),
        LightDirection = new Vector3(0.55f, -0.65f, -0.5f),
        LightColor = new Color(1f, 0.66f, 0.32f),
        LightIntensity = 0.8f,
        AmbientSky = new Color(0.16f, 0.28f, 0.38f),
        AmbientGround = new Color(0.08f, 0.1f, 0.12f),
        RimColor = new Color(0.35f, 0.8f, 1f),
        FogColor = new Color(0.08f, 0.2f, 0.26f),
        FogStart = 16f,
        FogEnd = 80f,
        FogMaxDensity = 0.75f,
        LitWindows = 0.3f,
        WindowLight = new Color(1f, 0.62f, 0.25f),
        Skyline = new Color(0.04f, 0.12f, 0.18f),
    };

    /// <summary>The storm: a bruised slate sky with a purple glow under the clouds, cold light, everything soaked.</summary>
    public static StageLook Storm() => new()
    {
        SkyTop = new Color(0.04f, 0.05f, 0.09f),
        SkyHorizon = new Color(0.3f, 0.24f, 0.46f),
        SkyBottom = new Color(0.08f, 0.08f, 0.14f),
        LightDirection = new Vector3(-0.5f, -0.7f, -0.5f),
        LightColor = new Color(0.72f, 0.78f, 1f),
        LightIntensity = 0.6f,
        AmbientSky = new Color(0.2f, 0.22f, 0.38f),
        AmbientGround = new Color(0.08f, 0.08f, 0.12f),
        RimColor = new Color(0.6f, 0.75f, 1f),
        FogColor = new Color(0.12f, 0.12f, 0.22f),
        FogStart = 10f,
        FogEnd = 70f,
        FogMaxDensity = 0.85f,
        LitWindows = 0.4f,
        WindowLight = new Color(0.95f, 0.8f, 0.6f),
        Skyline = new Color(0.07f, 0.07f, 0.14f),
        Wetness = 1f,
        Rain = true,
        RoadTint = new Color(0.6f, 0.62f, 0.75f),
    };

    /// <summary>Sodium night: an amber-brown sky, every lamp orange, long shadows on the tarmac.</summary>
    public static StageLook Sodium() => new()
    {
        SkyTop = new Color(0.06f, 0.04f, 0.05f),
        SkyHorizon = new Color(0.55f, 0.35f, 0.16f),
        SkyBottom = new Color(0.18f, 0.1f, 0.06f),
        LightDirection = new Vector3(0.6f, -0.6f, -0.5f),
        LightColor = new Color(1f, 0.7f, 0.35f),
        LightIntensity = 0.82f,
        AmbientSky = new Color(0.26f, 0.2f, 0.22f),
        AmbientGround = new Color(0.12f, 0.08f, 0.06f),
        RimColor = new Color(0.5f, 0.7f, 1f),
        FogColor = new Color(0.26f, 0.16f, 0.1f),
        FogStart = 14f,
        FogEnd = 70f,
        LitWindows = 0.35f,
        WindowLight = new Color(1f, 0.6f, 0.2f),
        Skyline = new Color(0.14f, 0.08f, 0.06f),
        RoadTint = new Color(0.95f, 0.9f, 0.85f),
    };

    /// <summary>Violet midnight: an ultraviolet sky, magenta lamps and a cold cyan rim, the city's neon up high.</summary>
    public static StageLook Violet() => new()
    {
        SkyTop = new Color(0.05f, 0.01f, 0.12f),
        SkyHorizon = new Color(0.5f, 0.15f, 0.65f),
        SkyBottom = new Color(0.14f, 0.05f, 0.2f),
        LightDirection = new Vector3(-0.55f, -0.6f, -0.55f),
        LightColor = new Color(0.95f, 0.6f, 1f),
        LightIntensity = 0.7f,
        AmbientSky = new Color(0.26f, 0.18f, 0.45f),
        AmbientGround = new Color(0.1f, 0.06f, 0.14f),
        RimColor = new Color(0.3f, 1f, 1f),
        FogColor = new Color(0.2f, 0.08f, 0.3f),
        FogStart = 12f,
        FogEnd = 65f,
        LitWindows = 0.45f,
        WindowLight = new Color(1f, 0.5f, 0.85f),
        Skyline = new Color(0.12f, 0.05f, 0.2f),
        NeonShare = 0.8f,
        RoadTint = new Color(0.8f, 0.75f, 0.95f),
    };

    /// <summary>Power cut underground: the strip lights out, red emergency lamps and the train's own light.</summary>
    public static StageLook Emergency() => new()
    {
        SkyTop = new Color(0.06f, 0.01f, 0.01f),
        SkyHorizon = new Color(0.25f, 0.05f, 0.04f),
        SkyBottom = new Color(0.08f, 0.02f, 0.02f),
        LightDirection = new Vector3(0.2f, -0.9f, -0.35f),
        LightColor = new Color(1f, 0.35f, 0.28f),
        LightIntensity = 0.75f,
        AmbientSky = new Color(0.32f, 0.16f, 0.18f),
        AmbientGround = new Color(0.12f, 0.05f, 0.05f),
        RimColor = new Color(1f, 0.4f, 0.3f),
        FogColor = new Color(0.16f, 0.04f, 0.04f),
        FogStart = 12f,
        FogEnd = 45f,
        FogMaxDensity = 0.75f,
        LitWindows = 0.3f,
        WindowLight = new Color(1f, 0.42f, 0.3f),
        Skyline = new Color(0.08f, 0.02f, 0.02f),
    };

    /// <summary>Harbour fog before dawn: a pale grey-green murk, the floodlights haloed, the cranes half gone.</summary>
    public static StageLook SeaFog() => new()
    {
        SkyTop = new Color(0.18f, 0.22f, 0.26f),
        SkyHorizon = new Color(0.55f, 0.6f, 0.6f),
        SkyBottom = new Color(0.3f, 0.34f, 0.36f),
        LightDirection = new Vector3(0.6f, -0.55f, -0.55f),
        LightColor = new Color(1f, 0.85f, 0.65f),
        LightIntensity = 0.65f,
        AmbientSky = new Color(0.36f, 0.4f, 0.44f),
        AmbientGround = new Color(0.16f, 0.17f, 0.18f),
        RimColor = new Color(0.8f, 0.9f, 1f),
        FogColor = new Color(0.45f, 0.5f, 0.52f),
        FogStart = 8f,
        FogEnd = 45f,
        FogMaxDensity = 0.9f,
        LitWindows = 0.25f,
        WindowLight = new Color(1f, 0.8f, 0.5f),
        Skyline = new Color(0.3f, 0.34f, 0.38f),
    };

    /// <summary>After the storm: the clouds breaking into a gold and rose dawn, the roof still wet.</summary>
    public static StageLook StormDawn() => new()
    {
        SkyTop = new Color(0.16f, 0.18f, 0.36f),
        SkyHorizon = new Color(1f, 0.62f, 0.35f),
        SkyBottom = new Color(0.5f, 0.34f, 0.36f),
        LightDirection = new Vector3(-0.8f, -0.3f, -0.5f),
        LightColor = new Color(1f, 0.78f, 0.55f),
        LightIntensity = 0.85f,
        AmbientSky = new Color(0.38f, 0.36f, 0.52f),
        AmbientGround = new Color(0.18f, 0.14f, 0.14f),
        RimColor = new Color(1f, 0.7f, 0.5f),
        FogColor = new Color(0.6f, 0.45f, 0.45f),
        FogStart = 14f,
        FogEnd = 80f,
        FogMaxDensity = 0.7f,
        LitWindows = 0.15f,
        WindowLight = new Color(1f, 0.85f, 0.6f),
        Skyline = new Color(0.32f, 0.26f, 0.38f),
        Wetness = 0.6f,
        RoadTint = new Color(0.85f, 0.8f, 0.8f),
    };
}
