using Brawler.Engine;

namespace Brawler.Content.Tests;

/// <summary>The stages drawn in a real window (a child process), checked for a street rather than an empty view.</summary>
public class LevelWindowTests
{
    [WindowFact]
    public void Series_1_draws_a_lit_street_under_a_dusk_sky() => CheckShot("Series 1");

    [WindowFact]
    public void Practice_draws_its_yard_under_a_dusk_sky() => CheckShot("Practice");

    private static void CheckShot(string scene)
    {
        var dir = AppProcess.TempDir();
        var png = Path.Combine(dir, "shot.png");
        var run = AppProcess.Run("--scene", scene, "--screenshot", png, "--at-frame", "60", "--data-dir", dir);
        Assert.True(run.ExitCode == 0, run.Error);
        var shot = PixelImage.LoadPng(png);
        Assert.NotNull(shot);

        // A built stage has many surfaces: a bare sky gradient or a camera looking away has a handful of colours.
        var colours = new HashSet<int>();
        int bright = 0, dark = 0;
        for (var y = 0; y < shot!.height; y += 2)
            for (var x = 0; x < shot.width; x += 2)
            {
                var c = shot.GetPixel(x, y);
                colours.Add(((int)(c.r * 31) << 10) | ((int)(c.g * 31) << 5) | (int)(c.b * 31));
                var luma = 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;
                if (luma > 0.75f) bright++;
                if (luma < 0.15f) dark++;
            }
        var samples = shot.width * shot.height / 4;
        Assert.True(colours.Count > 600, "only " + colours.Count + " colours: is the stage there?");
        // Lit windows, lamps and neon, and shadowed doorways and frames: dusk, not a flat daylight view.
        Assert.True(bright > samples / 200, "nothing glows (" + bright + " bright samples)");
        Assert.True(dark > samples / 100, "no deep shade (" + dark + " dark samples)");
    }
}
