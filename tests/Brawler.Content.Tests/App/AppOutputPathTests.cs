/*
 * Feeds the game awkward values and unwritable targets and reads the first stderr line, which must
 * hold the whole reason. Every case ends with exit code 2. Besides the message, the tests look at
 * the disk afterwards, because a refusal must neither create folders nor change a file that was in
 * the way.
 */
namespace Brawler.Content.Tests;

public class AppOutputPathTests
{
    /// <summary>First line of what the game wrote to stderr: the reason, alone on its line.</summary>
    private static string Reason(AppProcess.Result r) => r.Error.Split('\n')[0];

    [Fact]
    public void An_unknown_option_or_scene_with_line_breaks_and_no_end_is_quoted_cut_on_one_line()
    {
        // This makes 409 characters with a line break near the end. The reason must stay under
        // 100, so the y's are cut, while the tail survives with its break shown as a backslash and
        // an n.
        var junk = "--" + new string('y', 400) + "\nrm -rf";
        var r = AppProcess.Run(junk);
        Assert.Equal(2, r.ExitCode);
        Assert.StartsWith("unknown option: --yyy", Reason(r));
        Assert.EndsWith("\\nrm -rf", Reason(r));
        Assert.True(Reason(r).Length < 100, Reason(r));

        var scene = AppProcess.Run("--headless", "--scene", "Series 1\nSeries 2" + new string('z', 300), "--data-dir", AppProcess.TempDir());
        Assert.Equal(2, scene.ExitCode);
        Assert.StartsWith("unknown scene: Series 1\\nSeries 2zzz", Reason(scene));
    }

    /// <summary>
    /// The ways a screenshot path can fail: its parent folder does not exist, its parent is a file,
    /// or the path itself names a folder.
    /// </summary>
    public enum Target { MissingFolder, FolderIsAFile, IsAFolder }

    /// <summary>A screenshot path that cannot be written: exit 2 before any window opens, and no folder is made.</summary>
    [Theory]
    [InlineData(Target.MissingFolder, "there is no folder")]
    [InlineData(Target.FolderIsAFile, "is a file, not a folder")]
    [InlineData(Target.IsAFolder, "that is a folder")]
    public void A_screenshot_that_cannot_be_written_is_refused_before_the_run(Target target, string why)
    {
        var dir = AppProcess.TempDir();
        var path = target switch
        {
            Target.MissingFolder => Path.Combine(dir, "no", "such", "shot.png"),
            Target.FolderIsAFile => Path.Combine(dir, "file.txt", "shot.png"),
            _ => dir,
        };
        // Written in each case, though only FolderIsAFile needs it as the false parent folder.
        File.WriteAllText(Path.Combine(dir, "file.txt"), "a file");
        // No display either: the path is looked at first, so its reason is the one given.
        var r = AppProcess.Run("--screenshot", path, "--data-dir", Path.Combine(dir, "data"));
        Assert.Equal(2, r.ExitCode);
        Assert.StartsWith("--screenshot ", Reason(r));
        Assert.Contains(why, Reason(r));
        Assert.False(Directory.Exists(Path.Combine(dir, "no")), "a folder was made for the screenshot");
        // The data folder was not created beforehand, so its absence shows that the refusal came
        // before the game set up its data.
        Assert.False(Directory.Exists(Path.Combine(dir, "data")), "the run started");
    }

    /// <summary>
    /// With false the file itself is given as the target folder; with true the target is a folder
    /// beneath it, and the message must then name file.txt as the obstacle rather than the path
    /// asked for.
    /// </summary>
    [Theory]
    [InlineData(false, "that is a file, not a folder")]
    [InlineData(true, "file.txt is a file, not a folder")]
    public void Sounds_to_a_folder_that_cannot_be_written_say_why_and_exit_2(bool underAFile, string why)
    {
        var dir = AppProcess.TempDir();
        var file = Path.Combine(dir, "file.txt");
        File.WriteAllText(file, "a file");
        var r = AppProcess.Run("--export-sounds", underAFile ? Path.Combine(file, "sounds") : file);
        Assert.Equal(2, r.ExitCode);
        Assert.StartsWith("--export-sounds ", Reason(r));
        Assert.Contains("cannot write the sounds there (", Reason(r));
        Assert.Contains(why, Reason(r));
        Assert.Equal("a file", File.ReadAllText(file));
    }
}
