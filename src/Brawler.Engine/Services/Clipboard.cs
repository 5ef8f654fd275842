using Raylib_cs;

namespace Brawler.Engine;

/// <summary>
/// The desktop's clipboard. With a window the text goes to the system clipboard, where other programs can
/// paste it; without one (headless runs, tests) it is only kept here.
/// </summary>
public static class Clipboard
{
    private static string s_lastText = "";

    /// <summary>The text the game put on the clipboard last ("" before it put any).</summary>
    public static string lastText => s_lastText;

    /// <summary>Puts <paramref name="text"/> on the clipboard (null counts as "").</summary>
    public static void SetText(string? text)
    {
        s_lastText = text ?? "";
        if (EngineLoop.GraphicsAvailable && Raylib.IsWindowReady()) Raylib.SetClipboardText(s_lastText);
    }
}
