namespace Brawler.Game;

/// <summary>
/// The desktop's ads service until the house adverts exist: it keeps the consent as the real service would
/// and has no advert ready, so nothing is shown and no rewarded-video handler is ever called.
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
