/*
 * Round-trips a small sound bank through SoundBankCache in a temp folder and checks when a stored
 * file is accepted. Save writes Sample() under a key; TryLoad must return equal sounds for that
 * key, and null for another key, an absent file or damaged bytes. A last test compares the keys
 * that Key builds from assemblies and a settings string. Dispose deletes the temp folder with
 * everything saved in it.
 */
namespace Brawler.Engine.Tests;

public sealed class SoundBankCacheTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("brawler-sound-cache-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Nothing here creates "sub", so Save has to make the folder itself before it can return true.
    /// </summary>
    private string File1 => Path.Combine(_dir, "sub", "soundbank.bin");

    /// <summary>
    /// The first sound has two short clips with exact, non-zero samples to compare. The second is
    /// 1000 zeros at another rate, so rate and loop flag are seen to be kept per sound.
    /// </summary>
    private static List<SoundBankCache.Sound> Sample() =>
    [
        new("Hit", 0.9f, 0.05f, false, [AudioClip.Create("Hit_1", new[] { 0f, 0.5f, -1f, 0.25f }, 22050), AudioClip.Create("Hit_2", new[] { 1f, -0.125f }, 22050)]),
        new("Music", 0.8f, 0f, true, [AudioClip.Create("Music", new float[1000], 44100)]),
    ];

    [Fact]
    public void Saved_sounds_come_back_exactly_under_the_same_key_and_not_under_another()
    {
        Assert.True(SoundBankCache.Save(File1, "key-a", Sample()));
        var back = SoundBankCache.TryLoad(File1, "key-a");
        Assert.NotNull(back);
        Assert.Equal(["Hit", "Music"], back!.ConvertAll(s => s.Name));
        Assert.Equal((0.9f, 0.05f, false), (back[0].Volume, back[0].MinTimeBetweenCall, back[0].Loop));
        Assert.True(back[1].Loop);
        Assert.Equal(["Hit_1", "Hit_2"], Array.ConvertAll(back[0].Clips, c => c.name));
        Assert.Equal(new[] { 0f, 0.5f, -1f, 0.25f }, back[0].Clips[0].Data.ToArray());
        Assert.Equal(44100, back[1].Clips[0].frequency);
        Assert.Null(SoundBankCache.TryLoad(File1, "key-b"));
        Assert.Null(SoundBankCache.TryLoad(Path.Combine(_dir, "missing.bin"), "key-a"));
        // Save must leave no temporary file beside the finished one.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(File1)!, "*.tmp"));
    }

    /// <summary>
    /// These strings select the arms of the switch below; "garbage" has no arm of its own and
    /// reaches the default.
    /// </summary>
    public static TheoryData<string> Damages => new() { "one byte flipped in a sample", "one byte flipped in the checksum", "cut short", "cut to nothing", "garbage" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_not_used(string damage)
    {
        Assert.True(SoundBankCache.Save(File1, "key", Sample()));
        var bytes = File.ReadAllBytes(File1);
        // Offsets count from the file's real length: the middle byte is meant to fall in sample
        // data, and the third from the end in the checksum.
        bytes = damage switch
        {
            "one byte flipped in a sample" => Flip(bytes, bytes.Length / 2),
            "one byte flipped in the checksum" => Flip(bytes, bytes.Length - 3),
            "cut short" => bytes[..(bytes.Length - 40)],
            "cut to nothing" => [],
            _ => System.Text.Encoding.UTF8.GetBytes("not a sound bank at all, just some words in a file"),
        };
        File.WriteAllBytes(File1, bytes);
        Assert.Null(SoundBankCache.TryLoad(File1, "key"));
    }

    /// <summary>
    /// Equal inputs must give equal keys, while a changed setting or one more assembly must change
    /// the key, so that old sounds are not reused.
    /// </summary>
    [Fact]
    public void The_key_follows_the_code_that_makes_the_sounds_and_its_settings()
    {
        var engine = typeof(SoundBankCache).Assembly;
        var tests = typeof(SoundBankCacheTests).Assembly;
        Assert.Equal(SoundBankCache.Key([engine], "rate 22050"), SoundBankCache.Key([engine], "rate 22050"));
        Assert.NotEqual(SoundBankCache.Key([engine], "rate 22050"), SoundBankCache.Key([engine], "rate 44100"));
        Assert.NotEqual(SoundBankCache.Key([engine], "rate 22050"), SoundBankCache.Key([engine, tests], "rate 22050"));
    }

    /// <summary>
    /// Changes the array in place and returns it. XOR with a non-zero value cannot leave the byte
    /// as it was.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        bytes[at] ^= 0x5A;
        return bytes;
    }
}
