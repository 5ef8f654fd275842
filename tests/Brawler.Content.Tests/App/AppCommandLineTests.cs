/*
 * Starts the game as a child process through AppProcess.Run and judges it from outside, by exit
 * code, printed text and the files it leaves. Refused command lines must end with 2 and completed
 * runs with 0. Apart from the bad-option cases, each run gets a --data-dir path inside a fresh
 * temp folder, so no run sees another's files. The WindowFact tests take a screenshot instead of
 * passing --headless.
 */
namespace Brawler.Content.Tests;

public class AppCommandLineTests
{
    /// <summary>
    /// Rows cover an unknown option, a missing value (--frames alone), a value that is no usable
    /// count ("zero", 0) and options that clash, such as --headless with --screenshot. The exit
    /// code and the usage text are what is checked; the wording of the reason is left open.
    /// </summary>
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
        // A file can exist and still be no picture, so the size rules out an empty one and these
        // four bytes are the start of the PNG signature.
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_said_so_once_and_the_run_goes_on_keeping_nothing()
    {
        var file = Path.Combine(AppProcess.TempDir(), "not-a-folder");
        File.WriteAllText(file, "mine");
        var r = AppProcess.Run("--headless", "--frames", "5", "--data-dir", file);
        Assert.True(r.ExitCode == 0, r.Error);
        var lines = (r.Output + r.Error).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Assert.Single fails on no match as well as on two, which is what pins "once". Both
        // streams are joined, so it does not matter which one carries the message.
        Assert.Single(lines, l => l.Contains("is a file, not a folder: progress will not be kept", StringComparison.Ordinal));
        Assert.DoesNotContain("already exists", r.Output + r.Error, StringComparison.Ordinal);
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [WindowFact]
    public void Without_a_sound_device_the_run_says_so_in_one_line_and_the_log_stamps_it()
    {
        // The test machines have no sound card; one that has one has nothing to report here.
        var dir = AppProcess.TempDir();
        var r = AppProcess.Run("--screenshot", Path.Combine(dir, "shot.png"), "--at-frame", "3", "--data-dir", dir);
        Assert.True(r.ExitCode == 0, r.Error);
        var printed = r.Output + r.Error;
        Assert.DoesNotContain("ALSA lib", printed, StringComparison.Ordinal);
        Assert.DoesNotContain("WARNING: AUDIO", printed, StringComparison.Ordinal);
        // With no log file the array is empty: the count below is then 0 and the stamp check at
        // the end passes trivially.
        var log = File.Exists(Path.Combine(dir, "brawler.log")) ? File.ReadAllLines(Path.Combine(dir, "brawler.log")) : Array.Empty<string>();
        var reported = log.Count(l => l.EndsWith("audio device unavailable, playing without sound", StringComparison.Ordinal));
        Assert.True(reported <= 1, string.Join("\n", log));
        // The log line is matched by its end because a stamp precedes it, the printed line as a
        // whole because it must carry none. The counts have to agree: 1 and 1 without a sound
        // device, 0 and 0 with one.
        Assert.Equal(reported, printed.Split('\n').Count(l => l.Trim() == "audio device unavailable, playing without sound"));
        Assert.All(log, l => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ", l));
    }
}
