/*
 * Pins down how AudioClip turns raw arrays into sound data: the length it derives, the values it
 * stores, the shapes it rejects and the scaling of 16-bit samples.
 */
namespace Brawler.Engine.Tests;

public sealed class AudioClipTests
{
    [Theory]
    [InlineData(22050, 44100, 1, 0.5f)]
    [InlineData(44100, 22050, 1, 2f)]
    [InlineData(88200, 44100, 2, 1f)]
    [InlineData(0, 44100, 1, 0f)]
    [InlineData(1, 44100, 1, 1f / 44100f)]
    public void Length_samples_and_frequency_follow_the_data(int values, int rate, int channels, float seconds)
    {
        var clip = AudioClip.Create("c", new float[values], rate, channels);

        // Samples are counted per channel: 88200 values in 2 channels give 44100 samples, which
        // last 1 s at 44100 Hz.
        Assert.Equal(values / channels, clip.samples);
        Assert.Equal(rate, clip.frequency);
        Assert.Equal(channels, clip.channels);
        Assert.Equal(seconds, clip.length, 6);
    }

    [Fact]
    public void Samples_are_copied_clamped_and_cleaned_of_nan()
    {
        var data = new[] { 0.25f, 2f, -3f, float.NaN, float.PositiveInfinity };
        var clip = AudioClip.Create("c", data, 44100);
        // Writing to the array after Create shows that the clip kept its own copy: the first
        // sample must still be 0.25.
        data[0] = 0.9f;

        // Infinity becomes 0 like NaN; it is not clamped to 1 as the finite 2 is.
        Assert.Equal(new[] { 0.25f, 1f, -1f, 0f, 0f }, clip.Data.ToArray());
        var buffer = new float[2];
        Assert.True(clip.GetData(buffer, 1));
        Assert.Equal(new[] { 1f, -1f }, buffer);
        Assert.False(clip.GetData(buffer, 6));
    }

    [Fact]
    public void Bad_shapes_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("c", new float[4], 44100, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("c", new float[4], 0));
        // Three values cannot be shared between two channels. Assert.Throws wants the exact type,
        // so an ArgumentOutOfRangeException would fail here.
        Assert.Throws<ArgumentException>(() => AudioClip.Create("c", new float[3], 44100, 2));
    }

    [Fact]
    public void Pcm16_maps_full_scale_to_minus_one_and_nearly_one()
    {
        // The divisor is 32768 for both signs, so -32768 gives exactly -1 while 32767 stops just
        // short of 1.
        var clip = AudioClip.FromPcm16("c", new short[] { short.MinValue, 0, short.MaxValue }, 22050);

        Assert.Equal(-1f, clip.Data[0]);
        Assert.Equal(0f, clip.Data[1]);
        Assert.Equal(32767f / 32768f, clip.Data[2]);
    }
}
