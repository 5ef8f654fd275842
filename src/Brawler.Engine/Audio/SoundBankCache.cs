using System.Security.Cryptography;
using System.Text;

namespace Brawler.Engine;

/// <summary>
/// Keeps a synthesized sound bank on disk so that later runs load it instead of making it again. The file holds a
/// key (a hash of whatever made the sounds: the code that synthesizes them and its settings), the sounds with
/// their clips as 32-bit samples, and a checksum of all that. A file with another key, cut short or damaged in any
/// byte is not used: the caller makes the bank again and saves it over the old file. Writes go to a temporary
/// file that replaces the old one only when complete, so a run killed mid-write leaves no half file behind.
/// </summary>
public static class SoundBankCache
{
    private const uint Magic = 0x42535242; // "BRSB"
    private const int FormatVersion = 1;
    private const int ChecksumLength = 32;

    /// <summary>One sound as the cache keeps it.</summary>
    public sealed record Sound(string Name, float Volume, float MinTimeBetweenCall, bool Loop, AudioClip[] Clips);

    /// <summary>
    /// A key for the cache from the assemblies whose code makes the sounds and any other text that changes them.
    /// A build from the same source gives the same key; any change to that code gives another.
    /// </summary>
    public static string Key(IEnumerable<System.Reflection.Assembly> makers, string settings)
    {
        var text = new StringBuilder(FormatVersion.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var a in makers) text.Append('|').Append(a.ManifestModule.ModuleVersionId.ToString("N"));
        text.Append('|').Append(settings);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>The sounds saved under <paramref name="key"/>, or null when the file is missing, stale or damaged.</summary>
    public static List<Sound>? TryLoad(string path, string key)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("sound cache unreadable, making the sounds again: " + e.Message);
            return null;
        }
        if (bytes.Length < ChecksumLength + 8) return Damaged(path);
        var body = bytes.AsSpan(0, bytes.Length - ChecksumLength);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - ChecksumLength))) return Damaged(path);
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, 0, body.Length, false), Encoding.UTF8);
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != FormatVersion) return Damaged(path);
            // Another key is not damage: the code changed since the file was written.
            if (reader.ReadString() != key) return null;
            int count = reader.ReadInt32();
            if (count < 0 || count > 100_000) return Damaged(path);
            var sounds = new List<Sound>(count);
            for (int i = 0; i < count; i++)
            {
                var name = reader.ReadString();
                float volume = reader.ReadSingle(), gap = reader.ReadSingle();
                bool loop = reader.ReadBoolean();
                int clipCount = reader.ReadInt32();
                if (clipCount is < 1 or > 1000) return Damaged(path);
                var clips = new AudioClip[clipCount];
                for (int c = 0; c < clipCount; c++)
                {
                    var clipName = reader.ReadString();
                    int frequency = reader.ReadInt32(), channels = reader.ReadInt32(), length = reader.ReadInt32();
                    if (length < 0 || (long)length * 4 > body.Length) return Damaged(path);
                    var data = new float[length];
                    var raw = reader.ReadBytes(length * 4);
                    if (raw.Length != length * 4) return Damaged(path);
                    Buffer.BlockCopy(raw, 0, data, 0, raw.Length);
                    clips[c] = AudioClip.Create(clipName, data, frequency, channels);
                }
                sounds.Add(new Sound(name, volume, gap, loop, clips));
            }
            return reader.BaseStream.Position == body.Length ? sounds : Damaged(path);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or ArgumentException or FormatException)
        {
            return Damaged(path);
        }
    }

    /// <summary>Saves the sounds under <paramref name="key"/>; false (and one log line) when the file cannot be written.</summary>
    public static bool Save(string path, string key, IReadOnlyList<Sound> sounds)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(FormatVersion);
            writer.Write(key);
            writer.Write(sounds.Count);
            foreach (var s in sounds)
            {
                writer.Write(s.Name);
                writer.Write(s.Volume);
                writer.Write(s.MinTimeBetweenCall);
                writer.Write(s.Loop);
                writer.Write(s.Clips.Length);
                foreach (var clip in s.Clips)
                {
                    writer.Write(clip.name);
                    writer.Write(clip.frequency);
                    writer.Write(clip.channels);
                    var data = clip.Data;
                    writer.Write(data.Length);
                    writer.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(data));
                }
            }
        }
        stream.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        var temp = path + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".tmp";
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                stream.WriteTo(file);
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("sound cache not saved: " + e.Message);
            try { File.Delete(temp); } catch (Exception) { /* nothing left to tidy */ }
            return false;
        }
    }

    private static List<Sound>? Damaged(string path)
    {
        Debug.Log("sound cache damaged, making the sounds again: " + path);
        return null;
    }
}
