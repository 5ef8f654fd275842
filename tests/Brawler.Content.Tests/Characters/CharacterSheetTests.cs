namespace Brawler.Content.Tests;

public class CharacterSheetTests
{
    [WindowFact]
    public void The_character_sheet_shoots_the_lined_up_fighters_to_a_png()
    {
        var dir = AppProcess.TempDir();
        var png = Path.Combine(dir, "sheet.png");
        var r = AppProcess.Run("--character-sheet", png, "0");
        Assert.True(r.ExitCode == 0, r.Error);
        var bytes = File.ReadAllBytes(png);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        // A street full of coloured figures does not compress to a few kilobytes.
        Assert.True(bytes.Length > 200_000, "only " + bytes.Length + " bytes");
    }
}
