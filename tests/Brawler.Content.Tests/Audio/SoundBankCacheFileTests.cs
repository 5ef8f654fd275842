/*
 * Takes the sound bank through the life of its cache file: made and saved, loaded back, then made
 * again once the file is damaged. LoadOrBuild does the work at each stage, while TryLoad shows
 * whether the file on disk is accepted under the current key. Same compares two banks down to the
 * samples.
 */
using Brawler.Engine;

namespace Brawler.Content.Tests;

public sealed class SoundBankCacheFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and disposes it afterwards, so the first
    /// LoadOrBuild finds no cache file here.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("brawler-bank-cache-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void The_bank_saved_to_the_cache_loads_back_sample_for_sample_and_a_damaged_cache_is_made_again()
    {
        var path = Path.Combine(_dir, "soundbank.bin");
        var made = SoundBank.LoadOrBuild(path);
        Assert.NotNull(SoundBankCache.TryLoad(path, SoundBank.CacheKey));

        var loaded = SoundBank.LoadOrBuild(path);
        Same(SoundBank.Entries, made);
        Same(made, loaded);

        // A flipped byte in the middle of the music: the file is not trusted, the bank is made again and saved over it.
        var bytes = File.ReadAllBytes(path);
        // XOR flips one bit, so the byte is sure to change whatever it held, and the file keeps
        // its length.
        bytes[bytes.Length / 2] ^= 0x40;
        File.WriteAllBytes(path, bytes);
        Assert.Null(SoundBankCache.TryLoad(path, SoundBank.CacheKey));
        Same(made, SoundBank.LoadOrBuild(path));
        Assert.NotNull(SoundBankCache.TryLoad(path, SoundBank.CacheKey));
    }

    private static void Same(IReadOnlyList<SoundBankEntry> expected, IReadOnlyList<SoundBankEntry> actual)
    {
        Assert.Equal(expected.Count, actual.Count);
        for (int i = 0; i < expected.Count; i++)
        {
            var (e, a) = (expected[i], actual[i]);
            // The clip counts are part of this comparison, so the loop below can index both clip
            // lists with c.
            Assert.Equal((e.Name, e.Volume, e.MinTimeBetweenCall, e.Loop, e.Clips.Count), (a.Name, a.Volume, a.MinTimeBetweenCall, a.Loop, a.Clips.Count));
            for (int c = 0; c < e.Clips.Count; c++)
            {
                Assert.Equal(e.Clips[c].name, a.Clips[c].name);
                Assert.Equal(e.Clips[c].frequency, a.Clips[c].frequency);
                Assert.True(e.Clips[c].Data.SequenceEqual(a.Clips[c].Data), e.Clips[c].name + " differs");
            }
        }
    }
}
