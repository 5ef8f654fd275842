using Brawler.Content;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.App;

/// <summary>
/// The hidden --advert option: once the start scene has started, shows one of the desktop stand-ins (a banner,
/// the interstitial, the highlight reel, the share dialog) with the heroes' portraits on its cards, for a look
/// at it or a screenshot. Not one of the game's options.
/// </summary>
internal static class AdvertPreview
{
    public static readonly string[] Kinds = { "banner-top", "banner-bottom", "interstitial", "video", "share" };

    /// <summary>Frames the menu takes to fade in: the share waits for them, so its picture shows the menu.</summary>
    private const int ShareAfterFrames = 90;

    public static void ShowOnFirstFrame(string kind)
    {
        var frames = 0;
        void Show()
        {
            if (kind == "share" && ++frames < ShareAfterFrames) return;
            EngineLoop.AfterUpdate -= Show;
            FillCards();
            var ads = Ads.service;
            ads.Initialize();
            switch (kind)
            {
                case "banner-top":
                    ads.ShowBanner(BannerPosition.TOP, BannerSize.SMART);
                    break;
                case "banner-bottom":
                    ads.ShowBanner(BannerPosition.BOTTOM, BannerSize.SMART);
                    break;
                case "interstitial":
                    ads.ShowInterstitial();
                    break;
                case "video":
                    ads.ShowRewardedVideo(done => Console.WriteLine("highlight reel closed, reward earned: " + done));
                    break;
                case "share":
                    var tools = new GameObject("SocialTools").AddComponent<SocialTools>();
                    tools.screenshotName = "brawler";
                    tools.textDescription = "I just cleared a street in BRAWLER. Your turn!";
                    tools.androidPackageName = "game.brawler";
                    tools.ShareIt();
                    break;
            }
        }
        EngineLoop.AfterUpdate += Show;
    }

    /// <summary>The cards and lines content would give the adverts: a card per hero, with its portrait.</summary>
    private static void FillCards()
    {
        if (HouseAdContent.cards.Count > 0) return;
        var lines = new[] { "A fighter who hits hard and stands firm.", "Quick feet, long kicks.", "Slow to start, hard to stop." };
        var i = 0;
        foreach (var hero in HeroRoster.heroes)
        {
            HouseAdContent.cards.Add(new HouseAdCard(hero.displayName, lines[i % lines.Length], Portraits.ForHero(hero.look), hero.look.top, "UNLOCK IN THE SHOP"));
            HouseAdContent.bannerLines.Add("UNLOCK " + hero.displayName + " IN THE SHOP \u00b7 WIN STAGES TO EARN COINS");
            i++;
        }
        HouseAdContent.bannerLines.Add("TRY VS BOSS: ONE STREET, ONE BOSS, NO WAY AROUND");
    }
}
