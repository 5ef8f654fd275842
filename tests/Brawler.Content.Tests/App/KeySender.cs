using System.Diagnostics;

namespace Brawler.Content.Tests;

/// <summary>Real key events for a window under test, through xdotool (the X server's test extension).</summary>
public static class KeySender
{
    public static bool Available => Find() is not null;

    private static string? Find()
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var path = Path.Combine(dir, "xdotool");
            if (dir.Length > 0 && File.Exists(path)) return path;
        }
        return null;
    }

    /// <summary>Runs xdotool with <paramref name="args"/> and waits for it; returns what it printed.</summary>
    public static string Run(params string[] args)
    {
        var psi = new ProcessStartInfo(Find()!) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output;
    }
}
