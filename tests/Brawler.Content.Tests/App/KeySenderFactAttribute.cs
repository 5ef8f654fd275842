using Brawler.Engine;

namespace Brawler.Content.Tests;

/// <summary>
/// A test that types into the game's window with xdotool: skipped (with the reason) where no display is reachable
/// or the tool is not installed.
/// </summary>
public sealed class KeySenderFactAttribute : FactAttribute
{
    public KeySenderFactAttribute()
    {
        if (!DisplayProbe.IsDisplayAvailable()) Skip = "no display reachable (run under a virtual display to include window tests)";
        else if (!KeySender.Available) Skip = "xdotool is not installed (it types into the window)";
    }
}
