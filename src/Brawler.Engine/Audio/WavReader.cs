/*
 * Walks the chunks of a RIFF file held in memory and turns the first data chunk into an AudioClip.
 * The path overload only loads the bytes and passes them on. The span overload notes the format
 * fields as it meets them, skips chunks it does not know, and hands the sample bytes to Decode,
 * which checks those fields before converting. A format chunk must therefore come before the data
 * chunk.
 */
using System.Buffers.Binary;

namespace Brawler.Engine;

/// <summary>
/// Reads uncompressed WAV files (8/16-bit integer or 32-bit float PCM, mono or stereo) into clips.
/// Damaged or unsupported files raise <see cref="InvalidDataException"/>.
/// </summary>
public static class WavReader
{
    /// <summary>Reads the file at <paramref name="path"/>; the clip is named after the file.</summary>
    public static AudioClip Read(string path) => Read(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));

    /// <summary>Reads a whole WAV file held in memory.</summary>
    public static AudioClip Read(ReadOnlySpan<byte> wav, string name)
    {
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF/WAVE file");

        int format = 0, channels = 0, rate = 0, bits = 0;
        bool haveFormat = false;
        int pos = 12;
        while (pos + 8 <= wav.Length)
        {
            var id = wav.Slice(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(wav[(pos + 4)..]);
            int body = pos + 8;
            // Comparing with the bytes left, rather than adding size to body, keeps a huge size
            // from wrapping round. The loop condition ensures the remainder is not negative.
            if (size > (uint)(wav.Length - body))
            {
                // Some writers leave a too-large data size after a crash; read what is there.
                if (!id.SequenceEqual("data"u8)) throw new InvalidDataException("chunk runs past the end of the file");
                size = (uint)(wav.Length - body);
            }
            var chunk = wav.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (chunk.Length < 16) throw new InvalidDataException("format chunk too short");
                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                // 0xFFFE marks the extensible layout, where the actual format code is the first
                // two bytes of the sub-format field at offset 24, hence the 26-byte minimum.
                if (format == 0xFFFE && chunk.Length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!haveFormat) throw new InvalidDataException("data chunk before format chunk");
                return Decode(chunk, name, format, channels, rate, bits);
            }
            // The size field leaves out the pad byte: a 5-byte chunk with its body at 20 puts the
            // next header at 26.
            pos = body + (int)size + (int)(size & 1); // chunks are padded to even sizes
        }
        throw new InvalidDataException("no data chunk");
    }

    private static AudioClip Decode(ReadOnlySpan<byte> data, string name, int format, int channels, int rate, int bits)
    {
        if (channels is not (1 or 2)) throw new InvalidDataException($"unsupported channel count {channels}");
        // The rate was read as signed, so a stored value above int.MaxValue arrives negative and
        // is rejected here too.
        if (rate is < 1000 or > 192000) throw new InvalidDataException($"unsupported sample rate {rate}");
        int bytesPer = (format, bits) switch
        {
            (1, 8) => 1,
            (1, 16) => 2,
            (3, 32) => 4,
            _ => throw new InvalidDataException($"unsupported sample format {format}/{bits} bits"),
        };
        // Integer division drops an incomplete last frame: 10 bytes of 16-bit stereo give 2
        // frames, so 4 interleaved samples.
        int frames = data.Length / (bytesPer * channels);
        var samples = new float[frames * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            var at = data[(i * bytesPer)..];
            // 8-bit samples are unsigned around 128, so 0 becomes -1 and 128 becomes 0; 16-bit
            // ones are signed, and floats pass through unclamped.
            samples[i] = bytesPer switch
            {
                1 => (at[0] - 128) / 128f,
                2 => BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f,
                _ => BinaryPrimitives.ReadSingleLittleEndian(at),
            };
        }
        return AudioClip.Create(name, samples, rate, channels);
    }
}
