namespace Brawler.Game;

/// <summary>
/// The ads mediation service as the game sees it. One service serves the whole run; the first
/// <see cref="Initialize"/> starts it and later calls do nothing.
/// </summary>
public interface IAdsService
{
    /// <summary>Starts the service on the first call (with the stored consent); later calls do nothing.</summary>
    void Initialize();

    /// <summary>Records the user's advertising consent (kept under "UserConsent": 1 accepted, 2 refused).</summary>
    void SetUserConsent(bool accepted);

    /// <summary>Shows a banner at the top or bottom of the screen.</summary>
    void ShowBanner(BannerPosition position, BannerSize size);

    /// <summary>Hides the banner if one is shown.</summary>
    void HideBanner();

    /// <summary>Shows an interstitial when one is ready; otherwise nothing happens.</summary>
    void ShowInterstitial();

    /// <summary>
    /// Shows a rewarded video when one is ready and calls <paramref name="completed"/> once when it closes, with
    /// true only when the reward was earned. With none ready nothing is shown and the handler is never called.
    /// </summary>
    void ShowRewardedVideo(Action<bool> completed);

    bool IsInterstitialAvailable();

    bool IsRewardedVideoAvailable();
}
