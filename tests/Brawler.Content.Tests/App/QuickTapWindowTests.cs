using System.Diagnostics;

namespace Brawler.Content.Tests;

public class QuickTapWindowTests
{
    [KeySenderFact]
    public void A_key_pressed_and_released_within_one_frame_still_counts_as_a_press()
    {
        var dir = AppProcess.TempDir();
        var record = Path.Combine(dir, "keys.txt");
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Brawler.dll"), "--scene", "Practice", "--data-dir", dir,
                     "--record", record, "--screenshot", Path.Combine(dir, "end.png"), "--at-frame", "400" })
            psi.ArgumentList.Add(a);
        using var game = Process.Start(psi)!;
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        try
        {
            // --sync waits for the window to be mapped; the key goes down and up with no pause in between, far
            // quicker than a frame, so only a press remembered between two polls can see it.
            var window = KeySender.Run("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
            KeySender.Run("windowfocus", "--sync", window);
            KeySender.Run("key", "--window", window, "--delay", "0", "j");
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(2)), "the game did not end");
        }
        finally
        {
            if (!game.HasExited) game.Kill(true);
        }
        var lines = File.ReadAllLines(record);
        // The recorder writes what the game read: the tap went down and up in one and the same frame.
        var down = Array.FindIndex(lines, l => l.EndsWith(" down J", StringComparison.Ordinal));
        Assert.True(down >= 0, "the tap was lost:\n" + string.Join("\n", lines));
        Assert.Equal(lines[down].Replace(" down J", " up J", StringComparison.Ordinal), lines[down + 1]);
    }
}
