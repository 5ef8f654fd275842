using Brawler.App;

namespace Brawler.Content.Tests;

public class AppCommandLineTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "zero")]
    [InlineData("--headless", "--frames", "0")]
    [InlineData("--scene")]
    [InlineData("--headless", "--screenshot", "x.png")]
    [InlineData("--input")]
    [InlineData("--record", "--headless")]
    [InlineData("--menu")]
    [InlineData("--headless", "--input", "moves.txt", "--bot")]
    [InlineData("--state-log", "states.txt")]
    [InlineData("--headless", "--state-log")]
    public void Bad_options_print_one_line_and_the_usage_and_exit_2(params string[] args)
    {
        var r = AppProcess.Run(args);
        Assert.Equal(2, r.ExitCode);
        Assert.Contains("usage: Brawler", r.Error);
    }

    [Fact]
    public void Headless_runs_the_frames_and_exits_0()
    {
        var dir = AppProcess.TempDir();
        var r = AppProcess.Run("--headless", "--frames", "600", "--data-dir", dir);
        Assert.Equal(0, r.ExitCode);
        Assert.Contains("ran 600 frames", r.Output);
    }

    [Fact]
    public void An_unknown_start_scene_exits_2()
    {
        var r = AppProcess.Run("--headless", "--scene", "NoSuchScene", "--data-dir", AppProcess.TempDir());
        Assert.Equal(2, r.ExitCode);
    }

    [WindowFact]
    public void The_window_saves_a_screenshot_of_the_requested_frame()
    {
        var dir = AppProcess.TempDir();
        var png = Path.Combine(dir, "shot.png");
        var r = AppProcess.Run("--screenshot", png, "--at-frame", "3", "--data-dir", dir);
        Assert.True(r.ExitCode == 0, r.Error);
        var bytes = File.ReadAllBytes(png);
        Assert.True(bytes.Length > 1000);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
    }
}

public class AppOptionRulesTests
{
    /// <summary>Options that each parse but do not go together, or come twice: refused with the reason.</summary>
    [Theory]
    [InlineData("--frames is given twice", "--headless", "--frames", "10", "--frames", "20")]
    [InlineData("--headless is given twice", "--headless", "--headless")]
    [InlineData("-h is given twice", "--help", "-h")]
    [InlineData("--scene is given twice", "--scene", "Series 1", "--scene", "Practice")]
    [InlineData("--at-frame 50 is past the last frame (--frames 10)", "--screenshot", "x.png", "--at-frame", "50", "--frames", "10")]
    [InlineData("--bot and --touch cannot be used together", "--headless", "--bot", "--touch", "--scene", "Series 1")]
    public void Clashing_or_repeated_options_are_refused_with_the_reason(string reason, params string[] args)
    {
        Assert.Null(AppOptions.Parse(args, out var error));
        Assert.StartsWith(reason, error);
    }

    [Theory]
    [InlineData("--screenshot", "x.png", "--at-frame", "10", "--frames", "10")]
    [InlineData("--headless", "--bot", "--scene", "Series 1", "--seed", "-3")]
    public void The_frame_shot_may_be_the_last_one_and_a_seed_may_be_negative(params string[] args)
    {
        Assert.NotNull(AppOptions.Parse(args, out var error));
        Assert.Null(error);
    }

    [Theory]
    [InlineData("Series 1", "Series 1")]
    [InlineData("two\nlines\r\n", "two\\nlines\\r\\n")]
    [InlineData("tab\there\u0007", "tab\\there\\u0007")]
    public void A_value_in_a_message_stays_on_one_line(string value, string shown) => Assert.Equal(shown, AppOptions.Shown(value));

    [Fact]
    public void A_long_value_in_a_message_is_cut_in_the_middle()
    {
        var value = "/home/someone/" + new string('x', 300) + "/shot.png";
        var shown = AppOptions.Shown(value);
        Assert.Equal(AppOptions.ShownLength, shown.Length);
        Assert.StartsWith("/home/someone/x", shown);
        Assert.EndsWith("x/shot.png", shown);
        Assert.Contains("...", shown);
    }
}

public class AppOutputPathTests
{
    /// <summary>First line of what the game wrote to stderr: the reason, alone on its line.</summary>
    private static string Reason(AppProcess.Result r) => r.Error.Split('\n')[0];

    [Fact]
    public void An_unknown_option_or_scene_with_line_breaks_and_no_end_is_quoted_cut_on_one_line()
    {
        var junk = "--" + new string('y', 400) + "\nrm -rf";
        var r = AppProcess.Run(junk);
        Assert.Equal(2, r.ExitCode);
        Assert.StartsWith("unknown option: --yyy", Reason(r));
        Assert.EndsWith("\\nrm -rf", Reason(r));
        Assert.True(Reason(r).Length < 100, Reason(r));

        var scene = AppProcess.Run("--headless", "--scene", "Series 1\nSeries 2" + new string('z', 300), "--data-dir", AppProcess.TempDir());
        Assert.Equal(2, scene.ExitCode);
        Assert.StartsWith("unknown scene: Series 1\\nSeries 2zzz", Reason(scene));
    }

    public enum Target { MissingFolder, FolderIsAFile, IsAFolder }

    /// <summary>A screenshot path that cannot be written: exit 2 before any window opens, and no folder is made.</summary>
    [Theory]
    [InlineData(Target.MissingFolder, "there is no folder")]
    [InlineData(Target.FolderIsAFile, "is a file, not a folder")]
    [InlineData(Target.IsAFolder, "that is a folder")]
    public void A_screenshot_that_cannot_be_written_is_refused_before_the_run(Target target, string why)
    {
        var dir = AppProcess.TempDir();
        var path = target switch
        {
            Target.MissingFolder => Path.Combine(dir, "no", "such", "shot.png"),
            Target.FolderIsAFile => Path.Combine(dir, "file.txt", "shot.png"),
            _ => dir,
        };
        File.WriteAllText(Path.Combine(dir, "file.txt"), "a file");
        // No display either: the path is looked at first, so its reason is the one given.
        var r = AppProcess.Run("--screenshot", path, "--data-dir", Path.Combine(dir, "data"));
        Assert.Equal(2, r.ExitCode);
        Assert.StartsWith("--screenshot ", Reason(r));
        Assert.Contains(why, Reason(r));
        Assert.False(Directory.Exists(Path.Combine(dir, "no")), "a folder was made for the screenshot");
        Assert.False(Directory.Exists(Path.Combine(dir, "data")), "the run started");
    }

    [Theory]
    [InlineData(false, "that is a file, not a folder")]
    [InlineData(true, "file.txt is a file, not a folder")]
    public void Sounds_to_a_folder_that_cannot_be_written_say_why_and_exit_2(bool underAFile, string why)
    {
        var dir = AppProcess.TempDir();
        var file = Path.Combine(dir, "file.txt");
        File.WriteAllText(file, "a file");
        var r = AppProcess.Run("--export-sounds", underAFile ? Path.Combine(file, "sounds") : file);
        Assert.Equal(2, r.ExitCode);
        Assert.StartsWith("--export-sounds ", Reason(r));
        Assert.Contains("cannot write the sounds there (", Reason(r));
        Assert.Contains(why, Reason(r));
        Assert.Equal("a file", File.ReadAllText(file));
    }
}
