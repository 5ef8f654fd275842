using System.Collections;

namespace Brawler.Game;

/// <summary>
/// The main menu's way out to the world: SHARE saves a picture of the screen and hands it to the share sheet
/// with a line of text and the game's store page; RATE opens the store page; MORE GAMES opens the maker's page.
/// </summary>
public class SocialTools : Behaviour
{
    /// <summary>The store-page prefix the game's identifier follows: any host, then this path and query key.</summary>
    public const string StorePagePath = "/store/apps/details?id=";

    /// <summary>The most recently created one.</summary>
    public static SocialTools? instance;

    /// <summary>The screenshot's file name without ".png"; also the share's subject.</summary>
    public string screenshotName = "";

    public string textDescription = "";

    /// <summary>The game's identifier on the store.</summary>
    public string androidPackageName = "";

    /// <summary>The store's page for an app, up to the identifier; content sets the host.</summary>
    public string androidStoreUrl = "https://example.com" + StorePagePath;

    public string androidMoreGames = "";
    public string iosPackageName = "";
    public string iosMoreGames = "";

    protected override void Awake()
    {
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void ShareIt() => StartCoroutine(TakeScreenshotAndShare());

    public void RateThisGame() => Application.OpenURL(androidStoreUrl + androidPackageName);

    public void MoreGames() => Application.OpenURL(androidMoreGames);

    /// <summary>The path the screenshot is written to: the cache folder and the name with ".png".</summary>
    public string ScreenshotPath() => Path.Combine(Application.temporaryCachePath, screenshotName + ".png");

    private IEnumerator TakeScreenshotAndShare()
    {
        // The picture is taken once the frame is fully drawn.
        yield return new WaitForEndOfFrame();

        var path = ScreenshotPath();
        WriteScreenshot(path);

        new ShareRequest()
            .AddFile(path)
            .SetSubject(screenshotName)
            .SetText(textDescription + "\n")
            .SetUrl(androidStoreUrl + androidPackageName)
            .SetCallback(OnShareResult)
            .Share();
    }

    /// <summary>
    /// The finished frame as a PNG, over any file of that name. A run without a window has no frame: it writes a
    /// black picture of the screen's size, so the share goes the same way everywhere.
    /// </summary>
    private static void WriteScreenshot(string path)
    {
        try
        {
            var png = FrameCapture.EncodePng();
            if (png is not null)
            {
                File.WriteAllBytes(path, png);
                return;
            }
            var blank = new PixelImage(Screen.width, Screen.height);
            blank.Fill(Color.black);
            if (!blank.ExportPng(path)) Debug.Log("could not write the screenshot: " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("could not write the screenshot: " + path + " (" + e.Message + ")");
        }
    }

    private void OnShareResult(ShareResult result, string selectedApp)
    {
        Debug.Log("Share result: " + result + ", selected app: " + selectedApp);
    }
}
