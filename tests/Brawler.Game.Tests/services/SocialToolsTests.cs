/*
 * Covers sharing a screenshot, opening the store links and the promotion buttons. The constructor
 * swaps the share sheet, URL launcher and cache folder for recording or temporary ones, so a test
 * can read requests, log lines and opened links from its own fields. Those are static settings, so
 * Dispose puts back or clears the launcher, cache folder and screen size. A share is completed by
 * the frame after ShareIt, and tests step the host before they look at it.
 */
using System.Diagnostics;

namespace Brawler.Game.Tests.Services;

public sealed class SocialToolsTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly RecordingSheet sheet = new();
    private readonly List<string> log = new();
    private readonly List<string> opened = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the real cache folder
    /// before it is replaced.
    /// </summary>
    private readonly string oldCache = AppPaths.CacheDir;
    private readonly string cache = Path.Combine(Path.GetTempPath(), "brawler-share-" + Guid.NewGuid().ToString("N"));

    public SocialToolsTests()
    {
        Sharing.sheet = sheet;
        Debug.LineWritten += log.Add;
        // Records the first argument of the launch request, which is the link, and starts no
        // program.
        Application.UrlLauncher = s => opened.Add(s.ArgumentList[0]);
        AppPaths.CacheDir = cache;
        // A small screen keeps the pictures quick to write.
        Screen.SetSize(64, 36);
    }

    public void Dispose()
    {
        // Removing log.Add works with a freshly made delegate, because delegates with the same
        // target and method compare equal.
        Debug.LineWritten -= log.Add;
        Application.UrlLauncher = null!;
        AppPaths.CacheDir = oldCache;
        Screen.SetSize(1280, 720);
        // The folder exists once a picture has been written, so a test that shares nothing leaves
        // nothing to delete.
        if (Directory.Exists(cache)) Directory.Delete(cache, true);
        host.Dispose();
    }

    /// <summary>
    /// The fields are filled while the object is inactive, so the component wakes with its texts
    /// and links in place. The store link ends in "id=" because the package name is appended to it.
    /// </summary>
    private static SocialTools Tools(string name, string text, string package)
    {
        var go = new GameObject("Social");
        go.SetActive(false);
        var tools = go.AddComponent<SocialTools>();
        tools.screenshotName = name;
        tools.textDescription = text;
        tools.androidPackageName = package;
        tools.androidStoreUrl = "https://store.test/store/apps/details?id=";
        tools.androidMoreGames = "https://store.test/more";
        go.SetActive(true);
        return tools;
    }

    /// <summary>
    /// The second row shows that empty fields still make a share: the file is named ".png", the
    /// text is a lone line break and the link ends at "id=".
    /// </summary>
    [Theory]
    [InlineData("brawler-shot", "Beat me if you can", "game.brawler", "brawler-shot.png", "Beat me if you can\n", "https://store.test/store/apps/details?id=game.brawler")]
    [InlineData("", "", "", ".png", "\n", "https://store.test/store/apps/details?id=")]
    public void Sharing_saves_the_screen_as_a_png_in_the_cache_and_hands_it_over_with_subject_text_and_link(
        string name, string text, string package, string file, string sharedText, string url)
    {
        var tools = Tools(name, text, package);
        tools.ShareIt();
        // Nothing reaches the sheet during the call itself; the picture is taken and handed over
        // in the frame that follows.
        Assert.Empty(sheet.requests);
        host.Step();

        var request = Assert.Single(sheet.requests);
        Assert.Equal(Path.Combine(cache, file), request.path);
        Assert.True(File.Exists(request.path));
        // Decoding the file proves it is a real picture, and its size must match the 64 by 36
        // screen set in the constructor.
        var picture = PixelImage.LoadPng(request.path)!;
        Assert.Equal((64, 36), (picture.width, picture.height));
        Assert.Equal((name, sharedText, url), (request.subject, request.text, request.url));
        Assert.Same(tools, SocialTools.instance);

        log.Clear();
        // Plays the part of the sheet reporting back. The log was cleared first, so the result
        // line has to be the single entry.
        request.onResult(ShareResult.SHARED, "folder");
        Assert.Equal("Share result: SHARED, selected app: folder", Assert.Single(log));
    }

    [Fact]
    public void A_second_share_overwrites_the_picture_and_rate_and_more_games_open_their_links()
    {
        var tools = Tools("shot", "x", "game.brawler");
        Directory.CreateDirectory(cache);
        // Puts text where the picture will go, so that a share which left an existing file alone
        // would be noticed.
        File.WriteAllText(Path.Combine(cache, "shot.png"), "old");
        tools.ShareIt();
        host.Step();
        Assert.NotEqual("old", File.ReadAllText(Path.Combine(cache, "shot.png")));

        tools.RateThisGame();
        tools.MoreGames();
        Assert.Equal(new[] { "https://store.test/store/apps/details?id=game.brawler", "https://store.test/more" }, opened);
    }

    // Starts 1 and 2 hide the buttons and count; from start 3 they show and the count stays.
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 2)]
    [InlineData(2, true, 2)]
    [InlineData(5, true, 5)]
    public void The_promotion_buttons_show_from_the_third_start_on(int stored, bool shown, int after)
    {
        // For 0 the key is left out altogether, as on a real first start.
        if (stored > 0) PlayerPrefs.SetInt("TimeToShowPromotion", stored);
        var buttons = new[] { new GameObject("Promo1"), new GameObject("Promo2") };
        // The first button begins in the state opposite to the expected one, so the promotion has
        // to switch it.
        buttons[0].SetActive(!shown);
        var promo = new GameObject("Promotion").AddComponent<Promotion>();
        // The null in the middle must be skipped without keeping the button after it from being
        // switched.
        promo.promotionButtons = new GameObject?[] { buttons[0], null, buttons[1] };
        promo.promotionLink3 = "https://store.test/promo3";
        host.Step();
        Assert.All(buttons, b => Assert.Equal(shown, b.activeSelf));
        Assert.Equal(after, PlayerPrefs.GetInt("TimeToShowPromotion"));

        promo.OpenPromo3();
        Assert.Equal(new[] { "https://store.test/promo3" }, opened);
    }

    /// <summary>
    /// Keeps each request with its callback, so a test can answer it later with a result of its
    /// choice.
    /// </summary>
    private sealed class RecordingSheet : IShareSheet
    {
        public readonly List<(string path, string subject, string text, string url, Action<ShareResult, string> onResult)> requests = new();

        public void Share(string filePath, string subject, string text, string url, Action<ShareResult, string> onResult) =>
            requests.Add((filePath, subject, text, url, onResult));
    }
}
