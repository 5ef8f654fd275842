namespace Brawler.Game;

/// <summary>
/// An ads service that shows nothing: it keeps the consent as the real service would and never has an advert
/// ready, so no rewarded-video handler is ever called. For runs and tests that want the adverts out of the way.
/// </summary>
public sealed class NoAdsService : IAdsService
{
    private bool _started;

    public bool IsStarted => _started;

    public void Initialize() => _started = true;

    public void SetUserConsent(bool accepted) => PlayerPrefs.SetInt(ProgressKeys.UserConsent, accepted ? 1 : 2);

    public void ShowBanner(BannerPosition position, BannerSize size)
    {
    }

    public void HideBanner()
    {
    }

    public void ShowInterstitial()
    {
    }

    public void ShowRewardedVideo(Action<bool> completed)
    {
    }

    public bool IsInterstitialAvailable() => false;

    public bool IsRewardedVideoAvailable() => false;
}
