namespace Brawler.Game;

/// <summary>
/// The scene's glue to the ads service: shows or hides the banner and may show an interstitial or a rewarded
/// video when the scene starts, offers the advert operations the menu buttons and other components call, and
/// pays 100 coins for a rewarded video asked for from the shop and watched to the end.
/// </summary>
public class Implementation : Behaviour
{
    public const int CoinsForVideo = 100;

    /// <summary>The most recently created one; other components reach the adverts through it.</summary>
    public static Implementation? instance;

    public bool useBanner;
    public bool topBanner;
    public bool interstitialWhenOpen;
    public bool rewardWhenOpen;

    /// <summary>The service has an interstitial ready (this frame).</summary>
    public bool interstitialIsReady;

    /// <summary>The service has a rewarded video ready (this frame).</summary>
    public bool rewardIsReady;

    private bool payCoinsOnReward;

    protected override void Awake()
    {
        instance = this;
        Ads.service.Initialize();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        if (useBanner)
        {
            if (topBanner) ShowBannerTop();
            else ShowBannerBottom();
        }
        else
        {
            HideBanner();
        }
        if (interstitialWhenOpen) ShowInterstitial();
        if (rewardWhenOpen) ShowRewardedVideo();
    }

    protected override void Update()
    {
        var ads = Ads.service;
        interstitialIsReady = ads.IsInterstitialAvailable();
        rewardIsReady = ads.IsRewardedVideoAvailable();
    }

    public void ShowBannerBottom()
    {
        HideBanner();
        Ads.service.ShowBanner(BannerPosition.BOTTOM, BannerSize.SMART);
    }

    public void ShowBannerTop()
    {
        HideBanner();
        Ads.service.ShowBanner(BannerPosition.TOP, BannerSize.SMART);
    }

    public void HideBanner() => Ads.service.HideBanner();

    public void ShowInterstitial() => Ads.service.ShowInterstitial();

    public void ShowRewardedVideo()
    {
        payCoinsOnReward = false;
        Ads.service.ShowRewardedVideo(OnRewardedVideoComplete);
    }

    public void ShowRewardedVideoGetCoins()
    {
        payCoinsOnReward = true;
        Ads.service.ShowRewardedVideo(OnRewardedVideoComplete);
    }

    // The flag is left as it is: it belongs to the request made last, whichever video reports.
    private void OnRewardedVideoComplete(bool completed)
    {
        if (!completed || !payCoinsOnReward) return;
        // The balance in the store at this moment: there may be no shop in this scene, and whatever the
        // store gained since the request (a stage won meanwhile) must stay.
        PlayerPrefs.SetInt(ProgressKeys.Coins, PlayerPrefs.GetInt(ProgressKeys.Coins) + CoinsForVideo);
    }
}
