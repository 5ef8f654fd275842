namespace Brawler.Game;

/// <summary>The slot through which the game reaches the ads service; tests put a recorder in it.</summary>
public static class Ads
{
    private static IAdsService s_service = new NoAdsService();

    /// <summary>The service in use (the desktop stand-in unless replaced). Setting null restores the stand-in.</summary>
    public static IAdsService service
    {
        get => s_service;
        set => s_service = value ?? new NoAdsService();
    }

    internal static void ResetForTests() => s_service = new NoAdsService();
}
