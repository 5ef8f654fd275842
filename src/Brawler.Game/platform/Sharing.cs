namespace Brawler.Game;

/// <summary>The slot through which the game reaches the share sheet; tests put a recorder in it.</summary>
public static class Sharing
{
    private static IShareSheet s_sheet = new DesktopShareSheet();

    /// <summary>The sheet in use (the desktop's share dialog unless replaced). Setting null restores the dialog.</summary>
    public static IShareSheet sheet
    {
        get => s_sheet;
        set => s_sheet = value ?? new DesktopShareSheet();
    }

    internal static void ResetForTests() => s_sheet = new DesktopShareSheet();
}
