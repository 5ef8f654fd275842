namespace Brawler.App;

/// <summary>
/// Checks, before a run starts, that a file or folder it is to write can be written, and says why not: a run that
/// only finds out at its end has shown a window and spent its time for nothing.
/// </summary>
internal static class OutputPath
{
    /// <summary>
    /// Null when the file can be written in its folder, which must exist (no folder is made for it); otherwise why
    /// not. A file made to find out is removed again.
    /// </summary>
    public static string? CheckFile(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return "that is a folder";
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir) && !Directory.Exists(dir))
                return File.Exists(dir) ? $"{AppOptions.Shown(dir)} is a file, not a folder" : $"there is no folder {AppOptions.Shown(dir)}";
            var existed = File.Exists(full);
            try
            {
                using var probe = new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write);
            }
            finally
            {
                if (!existed && File.Exists(full)) File.Delete(full);
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Reason(e);
        }
    }

    /// <summary>What the system said, on one line and of a length for a message.</summary>
    public static string Reason(Exception e) => AppOptions.Shown(e.Message, 160);

    /// <summary>Null when files can be written into the folder (made when missing); otherwise why not.</summary>
    public static string? CheckFolder(string dir)
    {
        try
        {
            var full = Path.GetFullPath(dir);
            if (File.Exists(full)) return "that is a file, not a folder";
            // A file where a folder on the way should be: the system's own word for that is "part of the path not found".
            for (var up = Path.GetDirectoryName(full); !string.IsNullOrEmpty(up) && !Directory.Exists(up); up = Path.GetDirectoryName(up))
                if (File.Exists(up)) return $"{AppOptions.Shown(up)} is a file, not a folder";
            Directory.CreateDirectory(full);
            var probe = Path.Combine(full, ".brawler-write-check");
            File.WriteAllBytes(probe, Array.Empty<byte>());
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Reason(e);
        }
    }
}
