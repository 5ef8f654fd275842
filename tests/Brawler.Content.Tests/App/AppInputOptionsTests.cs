/*
 * Runs the game headless or with --list-scenes and compares its output and recording with what the
 * options asked for. Input scripts are lines of frame, "down" or "up" and key, written to a temp
 * folder and passed with --input; --record writes the keys of the run back in the same form. A
 * script that cannot be used ends the run with exit code 2, while an unknown --menu name costs one
 * line on stderr and the run continues.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brawler.Content.Tests;

/// <summary>--input, --record, --list-scenes and --menu, through the game's own process.</summary>
public class AppInputOptionsTests
{
    /// <summary>
    /// The number after the path is the line in the script, with comment lines counted: the
    /// misspelt key in the first row follows a comment and is still reported at 3. A null script
    /// means the file is not created, which gives the unreadable-file case.
    /// </summary>
    [Theory]
    [InlineData("1 down J\n# fine so far\n3 down Retrun\n", ":3: unknown key \"Retrun\"")]
    [InlineData("1 down J\n2 up J now\n", ":2: extra words after the key: \"now\"")]
    [InlineData("0 down J\n", ":1: frame 0 is below 1 (the first frame of the run is 1)")]
    [InlineData(null, ": cannot read the file (")]
    public void A_script_that_cannot_be_played_stops_the_run_before_its_first_frame(string? script, string message)
    {
        var dir = AppProcess.TempDir();
        var moves = Path.Combine(dir, "moves.txt");
        if (script is not null) File.WriteAllText(moves, script);
        var record = Path.Combine(dir, "rec.txt");
        var r = AppProcess.Run("--headless", "--scene", "Practice", "--input", moves, "--record", record, "--data-dir", dir);
        Assert.Equal(2, r.ExitCode);
        var line = Assert.Single(r.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(moves + message, line);
        Assert.Equal("", r.Output);           // no "ran N frames": nothing ran
        // The recording must not exist either, so a refused script cannot leave behind an empty
        // file or replace an earlier recording.
        Assert.False(File.Exists(record));
    }

    [Fact]
    public void List_scenes_prints_the_scenes_in_index_order()
    {
        var r = AppProcess.Run("--list-scenes");
        Assert.Equal(0, r.ExitCode);
        var names = r.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Only the first two places are pinned; Practice may stand anywhere in the list, so scenes
        // can be added after the menu without breaking this.
        Assert.Equal(new[] { "Splash", "00_MainMenu" }, names[..2]);
        Assert.Contains("Practice", names);
    }

    [Fact]
    public void A_script_holding_right_walks_the_hero_and_the_recording_of_that_run_is_the_script()
    {
        var dir = AppProcess.TempDir();
        var moves = Path.Combine(dir, "moves.txt");
        // Down at frame 1 and up at frame 61 hold the key for 60 frames. The lines are out of
        // order and carry comments on purpose: the recording compared below must come out sorted
        // by frame and without them.
        File.WriteAllText(moves, "# walk for a second\n61 up RightArrow\n1 down RightArrow   # lines in any order\n");
        var record = Path.Combine(dir, "rec.txt");

        // The same scene and length without input gives the position to compare with, so the
        // distance measured comes from the held key and not from where the hero starts.
        var still = AppProcess.Run("--headless", "--scene", "Practice", "--frames", "90", "--data-dir", dir);
        var walked = AppProcess.Run("--headless", "--scene", "Practice", "--frames", "90", "--input", moves, "--record", record, "--data-dir", dir);
        Assert.True(still.ExitCode == 0 && walked.ExitCode == 0, still.Error + walked.Error);

        var (x0, z0) = HeroAt(still.Output);
        var (x1, z1) = HeroAt(walked.Output);
        Assert.True(MathF.Abs(x1 - x0) > 1.5f, $"the hero stayed near x {x0}: {walked.Output}");
        // Exact equality is intended: holding right may change x only, and any drift in z counts
        // as a failure.
        Assert.Equal(z0, z1);

        var lines = File.ReadAllLines(record);
        Assert.StartsWith("# recorded by Brawler", lines[0]);
        Assert.Equal(new[] { "1 down RightArrow", "61 up RightArrow" }, lines.Where(l => !l.StartsWith('#')));
        Assert.Equal("# the run ended after frame 90", lines[^1]);
    }

    /// <summary>
    /// Both messages are compared as prefixes, since the first goes on with the names of the
    /// scene's other screens.
    /// </summary>
    [Theory]
    [InlineData("Practice", "--menu Nope: scene \"Practice\" has no screen \"Nope\" (it has: HUD,")]
    [InlineData("Splash", "--menu GameOver: scene \"Splash\" has no screen manager; going on without it")]
    public void A_menu_the_scene_lacks_is_one_line_and_the_run_goes_on(string scene, string message)
    {
        var dir = AppProcess.TempDir();
        var menu = scene == "Splash" ? "GameOver" : "Nope";
        var r = AppProcess.Run("--headless", "--scene", scene, "--menu", menu, "--frames", "5", "--data-dir", dir);
        Assert.Equal(0, r.ExitCode);
        Assert.StartsWith(message, Assert.Single(r.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Contains("ran 5 frames", r.Output);
    }

    private static (float x, float z) HeroAt(string output)
    {
        // Takes the position from the text the headless run prints. Parsing uses the invariant
        // culture, so "1.5" is read alike on a machine whose decimal sign is a comma.
        var m = Regex.Match(output, @"hero at x (-?[0-9.]+) z (-?[0-9.]+)");
        Assert.True(m.Success, "no hero position in: " + output);
        return (float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
    }
}
