using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Lights a stage and dresses it: the sky, fog and lights of its look, then its scenery, merged for drawing.</summary>
public static class StageScenery
{
    public static void ApplyLook(StageLook look)
    {
        RenderSettings.lightDirection = look.LightDirection;
        RenderSettings.lightColor = look.LightColor;
        RenderSettings.lightIntensity = look.LightIntensity;
        RenderSettings.ambientSkyColor = look.AmbientSky;
        RenderSettings.ambientGroundColor = look.AmbientGround;
        RenderSettings.rimColor = look.RimColor;
        RenderSettings.fog = true;
        RenderSettings.fogColor = look.FogColor;
        RenderSettings.fogStartDistance = look.FogStart;
        RenderSettings.fogEndDistance = look.FogEnd;
        RenderSettings.fogMaxDensity = look.FogMaxDensity;
        RenderSettings.skyTopColor = look.SkyTop;
        RenderSettings.skyHorizonColor = look.SkyHorizon;
        RenderSettings.skyBottomColor = look.SkyBottom;
    }

    /// <summary>Builds the scenery under <paramref name="root"/> and merges it; returns the pieces placed.</summary>
    public static int Build(StageData data, Transform root)
    {
        var kit = new SceneryKit(root, data.Look.Seed);
        switch (data.Scenery)
        {
            case SceneryKind.Yard:
                YardScenery.Build(data, kit);
                break;
            case SceneryKind.Market:
                MarketScenery.Build(data, kit);
                break;
            case SceneryKind.Subway:
                SubwayScenery.Build(data, kit, data.BackSign.IsEmpty ? "CENTRAL" : data.BackSign.Text);
                break;
            case SceneryKind.Docks:
                DocksScenery.Build(data, kit);
                break;
            case SceneryKind.Rooftop:
                // The rain moves, so it stands beside the scenery rather than in it: the batcher would freeze it.
                RooftopScenery.Build(data, kit, new GameObject("Weather", root.parent).transform);
                break;
            case SceneryKind.Lot:
                LotScenery.Build(data, kit);
                break;
            default:
                StreetScenery.Build(data, kit);
                break;
        }
        // Hundreds of pieces become a few dozen meshes; the see-through glows stay as they are.
        StaticBatcher.Combine(root.gameObject);
        return kit.Count;
    }
}
