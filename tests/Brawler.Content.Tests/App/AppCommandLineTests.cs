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
