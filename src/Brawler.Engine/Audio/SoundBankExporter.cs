namespace Brawler.Engine;

/// <summary>Writes a sound bank to a folder as one "&lt;name&gt;.wav" per clip, for listening outside the game.</summary>
public static class SoundBankExporter
{
    private const int MaxNameLength = 96;

    /// <summary>
    /// Writes every clip into <paramref name="dir"/> (created when missing) and returns the paths
    /// written. Names are made safe (<see cref="SafeFileName"/>); two clips whose names end up
    /// equal get "_2", "_3"... so none overwrites another.
    /// </summary>
    public static IReadOnlyList<string> Export(string dir, IEnumerable<AudioClip> clips)
    {
        ArgumentNullException.ThrowIfNull(dir);
        ArgumentNullException.ThrowIfNull(clips);
        var root = Path.GetFullPath(dir);
        Directory.CreateDirectory(root);
        var rootPrefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        var used = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var written = new List<string>();
        foreach (var clip in clips)
        {
            if (clip == null) continue;
            var stem = SafeFileName(clip.name);
            var file = stem;
            for (int n = 2; !used.Add(file); n++) file = stem + "_" + n;
            var path = Path.GetFullPath(Path.Combine(root, file + ".wav"));
            // SafeFileName leaves no separators or dot-dot, so this holds; it is the last line of defence.
            if (!path.StartsWith(rootPrefix, StringComparison.Ordinal))
                throw new InvalidOperationException("sound file would land outside the export folder: " + clip.name);
            WavWriter.Write(path, clip);
            written.Add(path);
        }
        return written;
    }

    /// <summary>
    /// A file name stem made from a clip name: ASCII letters, digits, '-', '_' and inner dots are
    /// kept, everything else (separators, spaces, control characters) becomes '_'; leading and
    /// trailing dots go, device names such as "CON" get a leading '_', an empty result is "clip".
    /// </summary>
    public static string SafeFileName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "clip";
        var chars = new char[Math.Min(name.Length, MaxNameLength)];
        for (int i = 0; i < chars.Length; i++)
        {
            char c = name[i];
            chars[i] = char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' ? c : '_';
        }
        var stem = new string(chars).Trim('.');
        if (stem.Length == 0) return "clip";
        if (IsDeviceName(stem)) stem = "_" + stem;
        return stem;
    }

    private static bool IsDeviceName(string stem)
    {
        int dot = stem.IndexOf('.');
        var basePart = (dot < 0 ? stem : stem[..dot]).ToUpperInvariant();
        return basePart is "CON" or "PRN" or "AUX" or "NUL"
            || basePart.Length == 4 && (basePart.StartsWith("COM", StringComparison.Ordinal) || basePart.StartsWith("LPT", StringComparison.Ordinal)) && char.IsAsciiDigit(basePart[3]);
    }
}
