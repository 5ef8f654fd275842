namespace Brawler.Engine.Tests;

/// <summary>
/// The real device path, in a child process: ALSA's null output (set up through HOME/.asoundrc)
/// gives a working device with no sound card. Where ALSA itself is missing the device stays
/// closed, and the child still has to run the silent path to the end.
/// </summary>
public sealed class AudioDeviceTests : IDisposable
{
    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public async Task Sources_play_pause_and_close_on_a_null_device()
    {
        File.WriteAllText(_home.File(".asoundrc"), "pcm.!default { type null }\n");
        using var child = System.Diagnostics.Process.Start(AudioChild.StartInfo(_home.Path, AudioChild.DeviceMode))!;
        var stderr = child.StandardError.ReadToEndAsync(); // ALSA chatter, shown on failure
        var output = child.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await child.WaitForExitAsync(timeout.Token);

        Assert.True(child.ExitCode == 0, "exit " + child.ExitCode + ":\n" + await output + await stderr);
        var lines = (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains("done False", lines);
        Assert.Contains("after close True ready False", lines);
        if (lines.Contains("ready True"))
        {
            // The looping clip plays as a device stream; one-shots on a null device finish at once, so only it is counted.
            Assert.Contains(lines, l => l.StartsWith("started (", StringComparison.Ordinal) && l.EndsWith(", 1)", StringComparison.Ordinal));
            Assert.Contains(lines, l => l.StartsWith("looping True (", StringComparison.Ordinal) && l.EndsWith(", 1)", StringComparison.Ordinal));
            Assert.Contains("closed (0, 0)", lines);
        }
        else
        {
            Assert.Contains("ready False", lines);
            Assert.Contains("log: audio device unavailable, playing without sound", lines);
        }
    }
}
