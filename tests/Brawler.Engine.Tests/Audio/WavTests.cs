/*
 * Checks WavWriter and WavReader against the 16-bit PCM WAV layout and against each other. One
 * test reads the header fields at their fixed byte offsets, another writes a clip and reads it
 * back. The damage tests start from a good file made in memory, and Patch and Patch16 overwrite
 * one little-endian field to see whether the reader refuses or copes.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brawler.Engine.Tests;

public sealed class WavTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(1, 44100, 1000)]
    [InlineData(2, 22050, 333)]
    public void The_header_describes_16_bit_pcm(int channels, int rate, int frames)
    {
        // The tone is mono, but its samples are taken as interleaved channels: 333 stereo frames
        // use the first 666 values.
        var clip = AudioClip.Create("tone", Synth.Tone(Waveform.Sine, 1f, 300f, sampleRate: rate).Samples.AsSpan(0, frames * channels), rate, channels);
        var path = _folder.File("tone.wav");

        WavWriter.Write(path, clip);
        var b = File.ReadAllBytes(path);

        Assert.Equal("RIFF", Encoding.ASCII.GetString(b, 0, 4));
        // The RIFF size leaves out its own 8-byte start, the tag and the size field.
        Assert.Equal(b.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(b, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(20)));
        Assert.Equal(channels, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22)));
        Assert.Equal(rate, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24)));
        // Bytes per second: 22050 Hz in stereo gives 22050 * 2 * 2 = 88200.
        Assert.Equal(rate * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(28)));
        Assert.Equal(channels * 2, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(b, 36, 4));
        Assert.Equal(frames * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40)));
        Assert.Equal(WavWriter.HeaderSize + frames * channels * 2, b.Length);
    }

    [Fact]
    public void A_written_clip_reads_back_to_within_one_step()
    {
        var clip = DemoSounds.Whoosh().ToClip("whoosh");
        var path = _folder.File("whoosh.wav");

        WavWriter.Write(path, clip);
        var back = WavReader.Read(path);

        // The written header and samples leave no room for a name, so the reader has to take it
        // from the file name.
        Assert.Equal("whoosh", back.name);
        Assert.Equal(clip.samples, back.samples);
        Assert.Equal(clip.frequency, back.frequency);
        Assert.Equal(1, back.channels);
        // Samples come back rounded to 16 bits, so they are compared with a tolerance of about two
        // steps of 1/32767.
        for (int i = 0; i < clip.samples; i++) Assert.Equal(clip.Data[i], back.Data[i], 1f / 16000f);
    }

    /// <summary>
    /// The scale is 32767 both ways, so -1 gives -32767 and not -32768. 0.5 gives 16383.5, which
    /// rounds up to 16384, and 5 is clamped to 1 first.
    /// </summary>
    [Theory]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(5f, 32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(0f, 0)]
    public void Samples_are_rounded_and_clamped(float sample, short pcm)
    {
        Assert.Equal(pcm, WavWriter.ToPcm16(sample));
    }

    public static TheoryData<string> Damaged => new() { "empty", "not riff", "no data", "truncated chunk", "8 channels", "24-bit" };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Damaged_files_are_refused(string damage)
    {
        var good = WavWriter.ToBytes(AudioClip.Create("c", new float[100], 22050));
        // Cutting at 36 bytes stops just before the data chunk. Offset 16 is the size of the
        // format chunk, and 4000 runs past the end of this 244-byte file. Offsets 22 and 34 hold
        // the channel count and the bits per sample.
        byte[] bad = damage switch
        {
            "empty" => Array.Empty<byte>(),
            "not riff" => Encoding.ASCII.GetBytes("RIFX0000WAVEfmt "),
            "no data" => good[..36],
            "truncated chunk" => Patch(good, 16, 4000),
            "8 channels" => Patch16(good, 22, 8),
            _ => Patch16(good, 34, 24),
        };
        Assert.Throws<InvalidDataException>(() => WavReader.Read(bad, "c"));
    }

    [Fact]
    public void A_data_size_past_the_end_reads_what_is_there()
    {
        // Offset 40 is the data size. Unlike an oversized format chunk, this is tolerated: the 200
        // bytes present give 100 samples.
        var bytes = Patch(WavWriter.ToBytes(AudioClip.Create("c", new float[100], 22050)), 40, int.MaxValue);
        Assert.Equal(100, WavReader.Read(bytes, "c").samples);
    }

    /// <summary>
    /// Works on a copy, so the caller's good bytes stay unchanged.
    /// </summary>
    private static byte[] Patch(byte[] b, int at, int value)
    {
        var copy = (byte[])b.Clone();
        BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(at), value);
        return copy;
    }

    private static byte[] Patch16(byte[] b, int at, short value)
    {
        var copy = (byte[])b.Clone();
        BinaryPrimitives.WriteInt16LittleEndian(copy.AsSpan(at), value);
        return copy;
    }
}
