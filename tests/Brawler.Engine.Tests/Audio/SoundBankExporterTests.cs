/*
 * Checks how SoundBankExporter turns clip names into file names and writes clips as WAV files.
 * SafeFileName is tested alone on awkward names, then Export runs on names that clash or try to
 * climb out of the target folder. The files are read back with WavReader, and TempFolder is
 * disposed after the test.
 */
namespace Brawler.Engine.Tests;

public sealed class SoundBankExporterTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Disallowed characters become underscores and leading dots go: "../../etc/passwd" turns into
    /// ".._.._etc_passwd", then "_.._etc_passwd". If nothing is left the name is "clip". Windows
    /// device names get an underscore in front, whatever their case or extension.
    /// </summary>
    [Theory]
    [InlineData("punch", "punch")]
    [InlineData("Hit_01-heavy", "Hit_01-heavy")]
    [InlineData("voice.enemy.die", "voice.enemy.die")]
    [InlineData("../../etc/passwd", "_.._etc_passwd")]
    [InlineData("a/b\\c", "a_b_c")]
    [InlineData("/abs", "_abs")]
    [InlineData("..", "clip")]
    [InlineData(".hidden", "hidden")]
    [InlineData("", "clip")]
    [InlineData(null, "clip")]
    [InlineData("hit 01!", "hit_01_")]
    [InlineData("héllo\n", "h_llo_")]
    [InlineData("CON", "_CON")]
    [InlineData("com1.x", "_com1.x")]
    [InlineData("console", "console")]
    public void Names_become_safe_file_names(string? name, string expected)
    {
        Assert.Equal(expected, SoundBankExporter.SafeFileName(name));
    }

    [Fact]
    public void Long_names_are_cut()
    {
        Assert.Equal(96, SoundBankExporter.SafeFileName(new string('a', 300)).Length);
    }

    [Fact]
    public void Every_clip_gets_its_own_file_inside_the_folder()
    {
        var dir = Path.Combine(_folder.Path, "bank");
        AudioClip Clip(string name) => AudioClip.Create(name, new float[10], 22050);

        // "Punch" and the second "punch" clash with the first when case is ignored, so they take
        // the suffixes 2 and 3 and would not overwrite it on a case-insensitive disk.
        var written = SoundBankExporter.Export(dir, [Clip("punch"), Clip("../punch"), Clip("Punch"), Clip("punch"), Clip("../../escape")]);

        Assert.Equal(
            new[] { "punch.wav", "_punch.wav", "Punch_2.wav", "punch_3.wav", "_.._escape.wav" },
            written.Select(Path.GetFileName).ToArray());
        Assert.All(written, p => Assert.Equal(dir, Path.GetDirectoryName(p)));
        Assert.Equal(5, Directory.GetFiles(dir).Length);
        // The bank folder must be the sole entry in its parent, which shows that no name wrote
        // outside it.
        Assert.Equal(new[] { dir }, Directory.GetFileSystemEntries(_folder.Path));
        Assert.All(written, p => Assert.Equal(10, WavReader.Read(p).samples));
    }
}
