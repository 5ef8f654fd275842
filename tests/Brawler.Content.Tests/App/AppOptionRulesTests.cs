/*
 * Checks the option rules in the test process itself, without starting the game. AppOptions.Parse
 * returns null and sets the error for a refused command line, or returns options and leaves the
 * error null. AppOptions.Shown prepares a user's value for quoting in a message, by escaping
 * control characters and shortening long text.
 */
using Brawler.App;

namespace Brawler.Content.Tests;

public class AppOptionRulesTests
{
    /// <summary>Options that each parse but do not go together, or come twice: refused with the reason.</summary>
    [Theory]
    [InlineData("--frames is given twice", "--headless", "--frames", "10", "--frames", "20")]
    [InlineData("--headless is given twice", "--headless", "--headless")]
    [InlineData("-h is given twice", "--help", "-h")]
    [InlineData("--scene is given twice", "--scene", "Series 1", "--scene", "Practice")]
    [InlineData("--at-frame 50 is past the last frame (--frames 10)", "--screenshot", "x.png", "--at-frame", "50", "--frames", "10")]
    [InlineData("--bot and --touch cannot be used together", "--headless", "--bot", "--touch", "--scene", "Series 1")]
    [InlineData("--replay and --bot cannot be used together", "--headless", "--replay", "r.txt", "--bot")]
    [InlineData("--replay and --seed cannot be used together", "--replay", "r.txt", "--seed", "4")]
    [InlineData("--replay and --scene cannot be used together", "--replay", "r.txt", "--scene", "Series 1")]
    [InlineData("--record would overwrite the --replay file", "--replay", "r.txt", "--record", "r.txt")]
    public void Clashing_or_repeated_options_are_refused_with_the_reason(string reason, params string[] args)
    {
        Assert.Null(AppOptions.Parse(args, out var error));
        // The reason comes first in the row because params takes the rest as the command line. It
        // is matched as a prefix, so Parse may add detail after it.
        Assert.StartsWith(reason, error);
    }

    /// <summary>
    /// Frame 10 of 10 is the upper limit that is still accepted, against 50 of 10 refused above. In
    /// the second row "-3" must be taken as the value of --seed, although it starts with a dash
    /// like an option.
    /// </summary>
    [Theory]
    [InlineData("--screenshot", "x.png", "--at-frame", "10", "--frames", "10")]
    [InlineData("--headless", "--bot", "--scene", "Series 1", "--seed", "-3")]
    public void The_frame_shot_may_be_the_last_one_and_a_seed_may_be_negative(params string[] args)
    {
        Assert.NotNull(AppOptions.Parse(args, out var error));
        Assert.Null(error);
    }

    /// <summary>
    /// A line feed becomes a backslash and an n, two visible characters; the control character
    /// U+0007 is written out as its code.
    /// </summary>
    [Theory]
    [InlineData("Series 1", "Series 1")]
    [InlineData("two\nlines\r\n", "two\\nlines\\r\\n")]
    [InlineData("tab\there\u0007", "tab\\there\\u0007")]
    public void A_value_in_a_message_stays_on_one_line(string value, string shown) => Assert.Equal(shown, AppOptions.Shown(value));

    [Fact]
    public void A_long_value_in_a_message_is_cut_in_the_middle()
    {
        // The value has 14 + 300 + 9 = 323 characters. The result must be exactly ShownLength long
        // with the dots counted in, and must keep both ends, so the folder and the file name stay
        // readable.
        var value = "/home/someone/" + new string('x', 300) + "/shot.png";
        var shown = AppOptions.Shown(value);
        Assert.Equal(AppOptions.ShownLength, shown.Length);
        Assert.StartsWith("/home/someone/x", shown);
        Assert.EndsWith("x/shot.png", shown);
        Assert.Contains("...", shown);
    }
}
