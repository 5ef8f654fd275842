namespace Brawler.Game;

/// <summary>
/// The desktop's ads service: house adverts for the game's own heroes and modes, drawn by the game on the
/// overlay canvas, with no network and no outside ad code. Everything is timed on real time from the engine
/// clock, so headless runs time them exactly.
/// <list type="bullet">
/// <item>The banner is a slim strip at the top or bottom whose line changes every <see cref="BannerLineSeconds"/>.</item>
/// <item>An interstitial is a full-screen card; its close button (or Escape, Return, Space, the pad's A or B)
/// works after <see cref="InterstitialCloseDelay"/>. After one closes the next is ready
/// <see cref="InterstitialPause"/> later, so pausing a fight again and again does not bring a card every time.</item>
/// <item>A rewarded video is a <see cref="VideoLength"/> highlight reel. Closing it early reports false; at its
/// end it closes itself and reports true. None is ready while one plays and for <see cref="VideoPause"/> after it closed.</item>
/// </list>
/// Nothing is shown before the service was started. An interstitial or a video takes the input while it is up
/// and gives it back the frame after it closed. A scene load closes everything: the banner goes, a video
/// playing reports false. The consent given to it is kept, and written back should the store lose it (the
/// shop's first-run reset wipes every key).
/// </summary>
public sealed class HouseAdsService : IAdsService, IOverlayClient
{
    public const float BannerLineSeconds = 6f;
    public const float InterstitialCloseDelay = 2f;
    public const float InterstitialPause = 60f;
    public const float VideoLength = 15f;
    public const float VideoPause = 30f;

    /// <summary>The video's close button wakes a moment after it appears, so a double press on the button that asked for it does not throw the reward away.</summary>
    public const float VideoCloseDelay = 0.5f;

    // Timing leeway: frame times summed in floating point land a hair either side of a whole second.
    private const double Epsilon = 1e-4;

    private bool started;
    private bool? consent;
    private BannerStrip? banner;
    private double bannerSince;
    private InterstitialCard? card;
    private double cardSince;
    private int cardsShown;
    private HighlightReel? reel;
    private double reelSince;
    private Action<bool>? reelHandler;
    private double interstitialReadyAt;
    private double videoReadyAt;

    public bool IsStarted => started;

    public bool IsBannerShown => banner is not null;

    /// <summary>Where the banner is, or null when none is shown.</summary>
    public BannerPosition? bannerPosition => banner?.Position;

    /// <summary>The banner's line now ("" without a banner).</summary>
    public string BannerLine => banner?.Line ?? "";

    public bool IsInterstitialShown => card is not null;

    public bool IsRewardedVideoShown => reel is not null;

    bool IOverlayClient.IsModal => card is not null || reel is not null;

    private static double Now => Time.realtimeSinceStartupAsDouble;

    public void Initialize()
    {
        started = true;
        KeepConsent();
    }

    public void SetUserConsent(bool accepted)
    {
        consent = accepted;
        PlayerPrefs.SetInt(ProgressKeys.UserConsent, accepted ? 1 : 2);
    }

    public void ShowBanner(BannerPosition position, BannerSize size)
    {
        if (!started) return;
        KeepConsent();
        banner?.Close();
        banner = new BannerStrip(position, size);
        bannerSince = Now;
        banner.ShowTurn(0);
        DesktopOverlay.Register(this);
    }

    public void HideBanner()
    {
        KeepConsent();
        if (banner is null) return;
        banner.Close();
        banner = null;
        UnregisterWhenIdle();
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialAvailable()) return;
        KeepConsent();
        card = new InterstitialCard(HouseAdContent.Card(cardsShown++));
        cardSince = Now;
        card.Show(0f, InterstitialCloseDelay);
        DesktopOverlay.Register(this);
    }

    public void ShowRewardedVideo(Action<bool> completed)
    {
        if (!IsRewardedVideoAvailable()) return;
        KeepConsent();
        reel = new HighlightReel();
        reelSince = Now;
        reelHandler = completed;
        reel.Show(0f, VideoLength, VideoCloseDelay);
        DesktopOverlay.Register(this);
    }

    public bool IsInterstitialAvailable() => started && card is null && reel is null && Now + Epsilon >= interstitialReadyAt;

    public bool IsRewardedVideoAvailable() => started && reel is null && card is null && Now + Epsilon >= videoReadyAt;

    void IOverlayClient.Tick(bool hasInput)
    {
        var now = Now;
        banner?.ShowTurn((int)((now - bannerSince + Epsilon) / BannerLineSeconds));

        if (reel is not null)
        {
            var elapsed = (float)(now - reelSince);
            if (elapsed + Epsilon >= VideoLength)
            {
                EndVideo(true);
            }
            else
            {
                reel.Show(elapsed, VideoLength, VideoCloseDelay);
                if (hasInput && elapsed + Epsilon >= VideoCloseDelay && Closing(reel.close)) EndVideo(false);
            }
        }

        if (card is not null)
        {
            var elapsed = (float)(now - cardSince);
            card.Show(elapsed, InterstitialCloseDelay);
            if (hasInput && elapsed + Epsilon >= InterstitialCloseDelay && Closing(card.close)) EndInterstitial();
        }
    }

    void IOverlayClient.SceneLost()
    {
        banner = null;
        if (card is not null)
        {
            card = null;
            interstitialReadyAt = Now + InterstitialPause;
        }
        if (reel is not null)
        {
            // Its canvas went with the scene; the video counts as closed early.
            reel = null;
            Report(false);
        }
        DesktopOverlay.Unregister(this);
    }

    void IOverlayClient.Reset() => Reset();

    /// <summary>Forgets everything, handlers included, without calling any: the engine was wiped or the service replaced.</summary>
    internal void Reset()
    {
        banner?.Close();
        card?.Close();
        reel?.Close();
        banner = null;
        card = null;
        reel = null;
        reelHandler = null;
        started = false;
        consent = null;
        cardsShown = 0;
        interstitialReadyAt = 0;
        videoReadyAt = 0;
        DesktopOverlay.Unregister(this);
    }

    /// <summary>Back, confirm on the focused close button, or a click or tap on it.</summary>
    private static bool Closing(OverlayButton close)
    {
        if (OverlayInput.Back || OverlayInput.Confirm) return true;
        return OverlayInput.Pressed(out var point) && close.Contains(point);
    }

    private void EndInterstitial()
    {
        card!.Close();
        card = null;
        interstitialReadyAt = Now + InterstitialPause;
        UnregisterWhenIdle();
    }

    private void EndVideo(bool completed)
    {
        reel!.Close();
        reel = null;
        videoReadyAt = Now + VideoPause;
        UnregisterWhenIdle();
        Report(completed);
    }

    // Once only: the handler is dropped before it is called, so nothing it does can report the same video twice.
    private void Report(bool completed)
    {
        var handler = reelHandler;
        reelHandler = null;
        videoReadyAt = Now + VideoPause;
        handler?.Invoke(completed);
    }

    private void UnregisterWhenIdle()
    {
        if (banner is null && card is null && reel is null) DesktopOverlay.Unregister(this);
    }

    private void KeepConsent()
    {
        if (consent is { } given && !PlayerPrefs.HasKey(ProgressKeys.UserConsent))
            PlayerPrefs.SetInt(ProgressKeys.UserConsent, given ? 1 : 2);
    }

    /// <summary>The close button of the interstitial or video shown now.</summary>
    internal OverlayButton? CloseButtonForTests => card?.close ?? reel?.close;
}
