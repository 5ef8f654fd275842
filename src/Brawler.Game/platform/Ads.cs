namespace Brawler.Game;

/// <summary>
/// The slot through which the game reaches the ads service; tests put a recorder in it. It starts with the
/// house adverts (<see cref="HouseAdsService"/>) in window and headless runs alike: they are timed on the
/// engine's clock, so headless runs stay exact. <see cref="NoAdsService"/> is there for whoever wants silence.
/// </summary>
public static class Ads
{
    private static IAdsService s_service = new HouseAdsService();

    // The house adverts forget their state with the engine's, like every other part of it.
    static Ads() => EngineLoop.Resetting += OnEngineReset;

    /// <summary>The service in use. Setting null puts fresh house adverts back; a replaced house service closes what it showed.</summary>
    public static IAdsService service
    {
        get => s_service;
        set
        {
            var next = value ?? new HouseAdsService();
            if (!ReferenceEquals(next, s_service) && s_service is HouseAdsService old) old.Reset();
            s_service = next;
        }
    }

    private static void OnEngineReset()
    {
        if (s_service is HouseAdsService house) house.Reset();
    }

    internal static void ResetForTests() => service = new HouseAdsService();
}
