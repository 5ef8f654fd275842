/*
 * Runs the app through AppProcess with --export-sounds and checks two outcomes. With a folder, it
 * must exit 0 and leave one wav per SoundBank clip, which is read back and compared with the clip
 * in memory. Without one, it must exit 2 and print its usage.
 */
using Brawler.Engine;

namespace Brawler.Content.Tests;

public class ExportSoundsTests
{
    [Fact]
    public void Export_sounds_writes_one_readable_wav_per_clip_and_exits_0()
    {
        var dir = Path.Combine(AppProcess.TempDir(), "sounds");
        var r = AppProcess.Run("--export-sounds", dir);
        Assert.True(r.ExitCode == 0, r.Error);

        var clips = SoundBank.AllClips();
        Assert.Contains($"wrote {clips.Count} sound files", r.Output);
        Assert.Equal(clips.Count, Directory.GetFiles(dir, "*.wav").Length);
        foreach (var clip in clips)
        {
            var back = WavReader.Read(Path.Combine(dir, clip.name + ".wav"));
            Assert.Equal(clip.frequency, back.frequency);
            // Must hold before the loop below, which runs to the length of want and uses the same
            // index on got.
            Assert.Equal(clip.samples, back.samples);
            var want = clip.Data;
            var got = back.Data;
            // Compares every 97th sample. The bound is two steps of a 16-bit scale, about 0.00006,
            // so rounding on the way into the file and back passes.
            for (int i = 0; i < want.Length; i += 97)
                Assert.True(MathF.Abs(want[i] - got[i]) < 2f / 32768f, $"{clip.name} sample {i}: {got[i]} read back for {want[i]}");
        }
    }

    [Fact]
    public void Export_sounds_without_a_folder_is_a_bad_option()
    {
        var r = AppProcess.Run("--export-sounds");
        Assert.Equal(2, r.ExitCode);
        Assert.Contains("--export-sounds", r.Error);
        Assert.Contains("usage: Brawler", r.Error);
    }
}
