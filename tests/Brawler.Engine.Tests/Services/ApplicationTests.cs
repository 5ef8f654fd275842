/*
 * Covers the calls that reach the desktop: opening links and folders, the clipboard, reachability
 * and the cache folder. The constructor swaps the launcher for one that only records the
 * ProcessStartInfo, so a test can inspect the command without running it, while LogCapture holds
 * the log lines. Application's settings are static, so Dispose puts them back, and the collection
 * keeps these tests from running beside others.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Brawler.Engine.Tests;

[Collection(StaticServicesCollection.Name)]
public sealed class ApplicationTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly List<ProcessStartInfo> _launched = new();

    /// <summary>
    /// Field initialisers run before this body, so the list exists when its Add becomes the
    /// launcher.
    /// </summary>
    public ApplicationTests() => Application.UrlLauncher = _launched.Add;

    public void Dispose()
    {
        // Null selects the real launcher again; leaving the recorder in place would feed later
        // tests' links into this instance's list.
        Application.UrlLauncher = null!;
        Application.ReachabilityProbe = null!;
        Application.isHeadless = false;
        _log.Dispose();
    }

    /// <summary>
    /// The expected argument is the normalised form: scheme and host in lower case, a slash for an
    /// empty path, and spaces and backticks percent-encoded. Characters such as ; and $ stay as
    /// they are, which works because no shell reads the argument.
    /// </summary>
    [Theory]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("https://example.com/shop?item=3#top", "https://example.com/shop?item=3#top")]
    [InlineData("HTTPS://Example.COM/a b", "https://example.com/a%20b")]
    [InlineData("https://x/;rm -rf /", "https://x/;rm%20-rf%20/")]
    [InlineData("https://x/$(reboot)`id`", "https://x/$(reboot)%60id%60")]
    public void Web_links_start_xdg_open_with_the_link_as_one_argument(string url, string argument)
    {
        Application.OpenURL(url);

        var start = Assert.Single(_launched);
        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        // ArgumentList passes an entry as one argument without quoting by the caller, whereas text
        // in Arguments would be split at spaces. That is why Arguments must stay empty.
        Assert.Equal(argument, Assert.Single(start.ArgumentList));
        Assert.Empty(start.Arguments);
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Only absolute http and https links with a usable host pass. Other schemes, bare paths, a
    /// host holding "; rm -rf", a missing host, blank text and null must end in one log line and no
    /// launch.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("www.example.com")]
    [InlineData("../index.html")]
    [InlineData("https://x; rm -rf")]
    [InlineData("http://")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    public void Other_links_are_refused_with_one_line(string? url)
    {
        Application.OpenURL(url!);

        Assert.Empty(_launched);
        Assert.Contains("refused", Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_refused_link_is_logged_without_its_control_characters()
    {
        // The newline could split the entry in two, and the 500 letters would flood the log, so
        // the logged link has to be both stripped and shortened.
        Application.OpenURL("javascript:x\n" + new string('a', 500));

        var line = Assert.Single(_log.Lines);
        Assert.DoesNotContain('\n', line);
        Assert.True(line.Length < 200, line);
    }

    [Fact]
    public void A_launcher_that_fails_costs_one_line_not_the_game()
    {
        // Process.Start throws this exception type when the program is not installed; OpenURL must
        // catch it and log instead of passing it on.
        Application.UrlLauncher = _ => throw new Win32Exception(2, "No such file or directory");

        Application.OpenURL("https://example.com");

        Assert.Contains("could not start", Assert.Single(_log.Lines));
    }

    [Fact]
    public void Headless_runs_log_the_link_instead_of_opening_a_browser()
    {
        Application.UrlLauncher = null!;   // the real launcher
        // With the real launcher back, this flag is what keeps the test from starting a browser.
        Application.isHeadless = true;

        Application.OpenURL("https://example.com/game");

        Assert.Equal("OpenURL (headless, not opened): https://example.com/game", Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_folder_opens_through_xdg_open_with_its_full_path_as_one_argument()
    {
        using var folder = new TempFolder();
        // The name holds a leading dash, spaces and shell characters, but no slash, so it is a
        // single folder. The full path starts at the root, so xdg-open cannot take the dash for an
        // option.
        var odd = Directory.CreateDirectory(folder.File("-x; rm -rf ~ $(id)")).FullName;

        Application.OpenFolder(odd);
        // The relative form must reach the launcher as the full path, independent of the working
        // directory.
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, folder.Path);
        Application.OpenFolder(relative);

        Assert.Equal(2, _launched.Count);
        Assert.All(_launched, s => Assert.Equal(("xdg-open", false, ""), (s.FileName, s.UseShellExecute, s.Arguments)));
        Assert.Equal(odd, Assert.Single(_launched[0].ArgumentList));
        Assert.Equal(folder.Path, Assert.Single(_launched[1].ArgumentList));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Files_missing_paths_and_empty_texts_are_refused_as_folders_and_headless_runs_only_log()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("shot.png"), "");
        // Four refusals are expected: an existing file, a path that does not exist, an empty text
        // and null.
        foreach (var path in new[] { folder.File("shot.png"), folder.File("missing"), "", null })
            Application.OpenFolder(path!);
        Assert.Empty(_launched);
        Assert.Equal(4, _log.Lines.Count(l => l.StartsWith("OpenFolder refused", StringComparison.Ordinal)));

        // Drops the four refusals so that the final check counts just the headless line.
        _log.Lines.Clear();
        Application.UrlLauncher = null!;   // the real launcher
        Application.isHeadless = true;
        Application.OpenFolder(folder.Path);
        Assert.Equal("OpenFolder (headless, not opened): " + folder.Path, Assert.Single(_log.Lines));
    }

    [Fact]
    public void The_clipboard_keeps_the_last_text_without_a_window()
    {
        Clipboard.SetText("one\nhttps://example.com/");
        Assert.Equal("one\nhttps://example.com/", Clipboard.lastText);
        // Null is stored as an empty text, so readers of lastText need no null check.
        Clipboard.SetText(null);
        Assert.Equal("", Clipboard.lastText);
    }

    [Fact]
    public void Reachability_follows_the_probe_put_in_place()
    {
        // The property must ask the probe again on reading; a remembered first answer would fail
        // the second half.
        Application.ReachabilityProbe = () => NetworkReachability.NotReachable;
        Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);

        Application.ReachabilityProbe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Application.internetReachability);
    }

    [Fact]
    public void The_cache_folder_is_made_on_demand_or_replaced_by_a_temp_one()
    {
        var oldCache = AppPaths.CacheDir;
        using var folder = new TempFolder();
        try
        {
            AppPaths.CacheDir = folder.File("cache");
            Assert.Equal(folder.File("cache"), Application.temporaryCachePath);
            Assert.True(Directory.Exists(folder.File("cache")));
            Assert.Empty(_log.Lines);

            File.WriteAllText(folder.File("plain-file"), "");
            // A folder cannot be created below a plain file, so this forces the fallback, which
            // must exist under the system temp path and cost one log line.
            AppPaths.CacheDir = Path.Combine(folder.File("plain-file"), "cache");
            var fallback = Application.temporaryCachePath;
            Assert.StartsWith(Path.GetTempPath(), fallback);
            Assert.True(Directory.Exists(fallback));
            Assert.Single(_log.Lines);
        }
        finally
        {
            AppPaths.CacheDir = oldCache;
        }
    }
}
