namespace Brawler.Engine;

/// <summary>
/// A sound held as PCM samples in memory (mono or interleaved stereo). Content builds clips from
/// synthesized float samples at start-up; the raylib sound behind a clip is made only when a
/// sound device is ready and the clip is first played.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _data;
    private AudioClipBacking? _backing;

    private AudioClip(string name, float[] data, int frequency, int channels)
    {
        this.name = name;
        _data = data;
        this.frequency = frequency;
        this.channels = channels;
        samples = data.Length / channels;
    }

    /// <summary>The clip's name; the sound bank exports it as "&lt;name&gt;.wav".</summary>
    public string name { get; set; }

    /// <summary>Sample frames per channel.</summary>
    public int samples { get; }

    /// <summary>Sample rate in Hz.</summary>
    public int frequency { get; }

    /// <summary>1 for mono, 2 for interleaved stereo.</summary>
    public int channels { get; }

    /// <summary>Length in seconds.</summary>
    public float length => (float)((double)samples / frequency);

    /// <summary>The samples, interleaved when stereo, each in -1..1.</summary>
    public ReadOnlySpan<float> Data => _data;

    /// <summary>
    /// Makes a clip from float samples (copied). Values are clamped to -1..1 and NaN or infinity
    /// become silence, so a faulty generator cannot feed garbage to the mixer.
    /// </summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> data, int frequency, int channels = 1)
    {
        Validate(name, data.Length, frequency, channels);
        var copy = new float[data.Length];
        for (int i = 0; i < copy.Length; i++)
        {
            float v = data[i];
            copy[i] = float.IsFinite(v) ? Math.Clamp(v, -1f, 1f) : 0f;
        }
        return new AudioClip(name, copy, frequency, channels);
    }

    /// <summary>Makes a clip from 16-bit PCM samples.</summary>
    public static AudioClip FromPcm16(string name, ReadOnlySpan<short> pcm, int frequency, int channels = 1)
    {
        Validate(name, pcm.Length, frequency, channels);
        var data = new float[pcm.Length];
        for (int i = 0; i < data.Length; i++) data[i] = pcm[i] / 32768f;
        return new AudioClip(name, data, frequency, channels);
    }

    /// <summary>Copies samples starting at frame <paramref name="offsetSamples"/> into <paramref name="buffer"/>; false when the offset is outside the clip.</summary>
    public bool GetData(float[] buffer, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        if (offsetSamples < 0 || offsetSamples > samples) return false;
        int start = offsetSamples * channels;
        int count = Math.Min(buffer.Length, _data.Length - start);
        Array.Copy(_data, start, buffer, 0, count);
        return true;
    }

    public override string ToString() => name;

    /// <summary>The device resources, made on first use while the device is ready.</summary>
    internal AudioClipBacking? Backing
    {
        get
        {
            if (_backing == null && AudioDevice.IsReady && samples > 0) _backing = AudioDevice.CreateBacking(this);
            return _backing;
        }
    }

    /// <summary>Called by the device when it closes: the backing has been unloaded.</summary>
    internal void DropBacking() => _backing = null;

    private static void Validate(string name, int length, int frequency, int channels)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip is mono or stereo");
        if (frequency is < 1000 or > 192000) throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "sample rate out of range");
        if (length % channels != 0) throw new ArgumentException("stereo data needs an even sample count", nameof(channels));
    }
}
