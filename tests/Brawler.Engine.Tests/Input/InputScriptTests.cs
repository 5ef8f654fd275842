/*
 * Checks the text format that InputScript reads: one "<frame> down|up <Key>" event a line, with #
 * comments. Parse returns a script and a null error, or a null script and an error with source
 * name, line and message. Load must report an unreadable file in the same way instead of throwing.
 */
namespace Brawler.Engine.Tests.Input;

public sealed class InputScriptTests
{
    /// <summary>
    /// Frames must be whole numbers that fit an int, from 1 up; 99999999999 does not fit and gets
    /// the same message as "x". Keys and actions are case-sensitive, and a wrongly cased key gets a
    /// hint. A null message marks a line that must be accepted.
    /// </summary>
    [Theory]
    [InlineData("3 down Retrun", "unknown key \"Retrun\"")]
    [InlineData("3 down return", "unknown key \"return\" (keys are spelled like \"Return\")")]
    [InlineData("3 down 13", "unknown key \"13\"")]                 // a number is not a key name, though the enum would take it
    [InlineData("3 down A,B", "unknown key \"A,B\"")]
    [InlineData("3 down None", "unknown key \"None\"")]
    [InlineData("0 down J", "frame 0 is below 1 (the first frame of the run is 1)")]
    [InlineData("-4 up J", "frame -4 is below 1 (the first frame of the run is 1)")]
    [InlineData("x down J", "frame \"x\" is not a whole number")]
    [InlineData("2.5 down J", "frame \"2.5\" is not a whole number")]
    [InlineData("99999999999 down J", "frame \"99999999999\" is not a whole number")]
    [InlineData("3 press J", "unknown action \"press\" (expected down or up)")]
    [InlineData("3 Down J", "unknown action \"Down\" (expected down or up)")]
    [InlineData("3 down J K", "extra words after the key: \"K\"")]
    [InlineData("3 down J # K is fine here", null)]
    [InlineData("3 down", "expected \"<frame> down <Key>\" or \"<frame> up <Key>\", found \"3 down\"")]
    [InlineData("down J", "expected \"<frame> down <Key>\" or \"<frame> up <Key>\", found \"down J\"")]
    public void A_bad_line_is_reported_with_the_file_and_its_line_number(string line, string? message)
    {
        // The tested line comes third, after a comment that counts as a line too, so the reported
        // number must be 3. If it is accepted, the script has three events.
        var text = "# moves\n1 down J\n" + line + "\n4 up J\n";
        var script = InputScript.Parse(text, out var error, "moves.txt");
        if (message is null)
        {
            Assert.Null(error);
            Assert.Equal(3, script!.Events.Count);
            return;
        }
        Assert.Null(script);
        Assert.Equal("moves.txt:3: " + message, error!.ToString());
        Assert.Equal(3, error.Line);
    }

    [Fact]
    public void Comments_blank_lines_and_any_order_are_allowed_and_events_apply_by_frame_keeping_the_file_order_within_a_frame()
    {
        var text = "# header\r\n\r\n  9 up RightArrow   # let go\r\n1 down RightArrow\r\n\t5\tup\tSpace#no space before the hash\r\n"
                 + "5 down Space\r\n   # indented comment\r\n1 down JoystickButton7\r\n";
        var script = InputScript.Parse(text, out var error)!;
        Assert.Null(error);
        // Sorting by frame must be stable. Space goes up and then down in frame 5, as in the file;
        // swapped, it would end released instead of held.
        Assert.Equal(
            new[] { "1 down RightArrow", "1 down JoystickButton7", "5 up Space", "5 down Space", "9 up RightArrow" },
            script.Events.Select(e => e.ToString()));
        Assert.Equal(new[] { 4, 8, 5, 6, 3 }, script.Events.Select(e => e.Line));
        Assert.Equal(9, script.LastFrame);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_an_error_naming_it()
    {
        // The new GUID makes a folder name that does not exist, so opening the file has to fail.
        var path = Path.Combine(Path.GetTempPath(), "brawler-no-such-" + Guid.NewGuid().ToString("N"), "moves.txt");
        Assert.Null(InputScript.Load(path, out var error));
        Assert.StartsWith(path + ": cannot read the file (", error!.ToString());
        Assert.Equal(0, error.Line);
    }
}
