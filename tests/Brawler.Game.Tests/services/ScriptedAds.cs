namespace Brawler.Game.Tests.Services;

/// <summary>An ads service the test drives: it records every call, says ready when told to, and closes videos on demand.</summary>
internal sealed class ScriptedAds : IAdsService
{
    public readonly List<string> calls = new();
    public readonly List<Action<bool>> videos = new();
    public bool videoReady = true;
    public bool interstitialReady = true;

    public void Initialize() => calls.Add("Initialize");

    public void SetUserConsent(bool accepted) => calls.Add("Consent " + accepted);

    public void ShowBanner(BannerPosition position, BannerSize size) => calls.Add("Banner " + position + " " + size);

    public void HideBanner() => calls.Add("HideBanner");

    public void ShowInterstitial() => calls.Add("Interstitial");

    public void ShowRewardedVideo(Action<bool> completed)
    {
        calls.Add("Video");
        if (videoReady) videos.Add(completed);
    }

    public bool IsInterstitialAvailable() => interstitialReady;

    public bool IsRewardedVideoAvailable() => videoReady;

    /// <summary>The service reports video <paramref name="index"/> closed.</summary>
    public void Close(int index, bool completed) => videos[index](completed);
}
