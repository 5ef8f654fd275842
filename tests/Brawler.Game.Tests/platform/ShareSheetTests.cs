/*
 * Checks the desktop share dialog, from opening a request to the single result it reports. Each
 * test opens a request on a real picture in its own temporary folder and works the sheet with
 * scripted keys or a pointer. Callbacks are gathered in results and process launches in launched,
 * so a second report or an unwanted launch shows up as an extra entry. An InputProbe plays the
 * game behind the dialog and must see none of the presses meant for it.
 */
using System.Diagnostics;

namespace Brawler.Game.Tests.Platform;

public sealed class ShareSheetTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    private readonly DesktopShareSheet sheet = new();
    private readonly List<(ShareResult result, string app)> results = new();
    private readonly List<ProcessStartInfo> launched = new();
    private readonly InputProbe game;
    /// <summary>
    /// A new name for each test instance keeps tests from touching each other's files when Dispose
    /// deletes the folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "brawler-sheet-" + Guid.NewGuid().ToString("N"));
    private readonly string picture;

    public ShareSheetTests()
    {
        Sharing.sheet = sheet;
        // Launches are recorded in the list instead of starting a process on the machine that runs
        // the tests.
        Application.UrlLauncher = launched.Add;
        Directory.CreateDirectory(folder);
        picture = Path.Combine(folder, "shot.png");
        var image = new PixelImage(128, 72);
        image.Fill(new Color(0.8f, 0.2f, 0.1f, 1f));
        image.ExportPng(picture);
        game = new GameObject("Game").AddComponent<InputProbe>();
        SceneManager.AddScene("Menu", () => { });
    }

    public void Dispose()
    {
        Application.UrlLauncher = null!;
        Directory.Delete(folder, true);
        host.Dispose();
    }

    /// <summary>
    /// The callback appends to results instead of setting a flag, so tests can tell one report from
    /// two.
    /// </summary>
    private void Open(string? path = null) =>
        new ShareRequest().AddFile(path ?? picture).SetSubject("brawler").SetText("Beat this\n").SetUrl("https://store.test/id=x")
            .SetCallback((r, app) => results.Add((r, app))).Share();

    private void Tap(KeyCode key)
    {
        Input.scripted!.Tap(key);
        host.Step();
    }

    [Fact]
    public void COPY_TEXT_puts_the_text_and_the_link_on_the_clipboard_and_the_game_never_sees_the_keys()
    {
        Open();
        Assert.True(sheet.IsShown && Input.captured);
        host.Step();
        // Focus starts on button 0, the folder, so one Right reaches button 1, which copies the
        // text.
        Tap(KeyCode.RightArrow);
        Assert.Equal(1, sheet.Focus);
        Tap(KeyCode.Return);
        Assert.Equal(new[] { (ShareResult.SHARED, "clipboard") }, results);
        // The text already ends in a newline, and the link follows it with no second one.
        Assert.Equal("Beat this\nhttps://store.test/id=x", Clipboard.lastText);
        Assert.False(sheet.IsShown);
        host.Step();
        Assert.False(Input.captured);
        Assert.Empty(game.pressedFrames);
    }

    [Fact]
    public void OPEN_FOLDER_takes_a_click_and_opens_the_pictures_folder_as_one_argument()
    {
        Open();
        host.Step();
        var button = sheet.ButtonsForTests![0].rectTransform.worldRect.center;
        Input.scripted!.PointerDown(button);
        host.Step();
        // The press alone triggers the button: no PointerUp has been sent when the result is in.
        Assert.Equal(new[] { (ShareResult.SHARED, "folder") }, results);
        var start = Assert.Single(launched);
        // ArgumentList passes each entry whole, so a folder path with spaces would still reach the
        // program as one argument.
        Assert.Equal(("xdg-open", folder), (start.FileName, Assert.Single(start.ArgumentList)));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("CLOSE")]
    [InlineData("again")]
    [InlineData("scene")]
    public void Closing_sharing_again_or_leaving_the_scene_reports_not_shared_once(string how)
    {
        Open();
        host.Step();
        switch (how)
        {
            case "Escape":
                Tap(KeyCode.Escape);
                break;
            case "CLOSE":
                // Three steps to the right lead from button 0 to CLOSE, the button at index 3.
                Tap(KeyCode.RightArrow);
                Tap(KeyCode.RightArrow);
                Tap(KeyCode.RightArrow);
                Tap(KeyCode.Return);
                break;
            case "again":
                // The second request ends the first as not shared and leaves the sheet open for
                // itself. Its own result is still pending, so one entry is expected.
                Open();
                break;
            case "scene":
                SceneManager.LoadScene("Menu");
                host.Step(2);
                break;
        }
        Assert.Equal(new[] { (ShareResult.NOTSHARED, "") }, results);
        Assert.Equal(how == "again", sheet.IsShown);
        Assert.Empty(launched);
    }

    [Fact]
    public void The_share_button_of_the_menu_ends_in_the_dialog_and_its_outcome_in_the_log()
    {
        var log = new List<string>();
        Debug.LineWritten += log.Add;
        // The cache folder and the screen size are shared by the whole process, so both are put
        // back in the finally block even when an assertion fails.
        var oldCache = AppPaths.CacheDir;
        AppPaths.CacheDir = folder;
        Screen.SetSize(64, 36);
        try
        {
            var tools = new GameObject("Social").AddComponent<SocialTools>();
            tools.screenshotName = "menu";
            tools.ShareIt();
            host.Step();
            Assert.True(sheet.IsShown);
            Assert.True(File.Exists(Path.Combine(folder, "menu.png")));
            host.Step();
            Tap(KeyCode.Escape);
            // No app was chosen, so the line ends right after the colon and space.
            Assert.Contains("Share result: NOTSHARED, selected app: ", log);
        }
        finally
        {
            // A delegate made anew from the same list and method equals the one added, so this
            // does remove it.
            Debug.LineWritten -= log.Add;
            AppPaths.CacheDir = oldCache;
            Screen.SetSize(1280, 720);
        }
    }
}
