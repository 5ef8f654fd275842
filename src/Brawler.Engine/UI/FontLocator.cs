using System.Diagnostics;

namespace Brawler.Engine;

/// <summary>Finds system TrueType fonts through fontconfig (<c>fc-match</c>), once per pattern.</summary>
public static class FontLocator
{
    private static readonly Dictionary<string, string?> s_found = new(StringComparer.Ordinal);

    /// <summary>The font file fontconfig picks for a pattern such as "sans:bold", or null when there is none.</summary>
    public static string? Find(string pattern)
    {
        lock (s_found)
        {
            if (s_found.TryGetValue(pattern, out var known)) return known;
            var path = Query(pattern);
            s_found[pattern] = path;
            return path;
        }
    }

    private static string? Query(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var p = Process.Start(start);
            if (p is null) return null;
            var output = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(5000))
            {
                try { p.Kill(); } catch (InvalidOperationException) { }
                return null;
            }
            if (p.ExitCode != 0 || output.Length == 0) return null;
            var ext = Path.GetExtension(output).ToLowerInvariant();
            // raylib reads TrueType and OpenType outlines; bitmap formats would load as nothing.
            if (ext != ".ttf" && ext != ".otf") return null;
            return File.Exists(output) ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }
}
