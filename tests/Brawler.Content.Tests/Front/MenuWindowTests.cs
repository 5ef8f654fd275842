using Brawler.Engine;

namespace Brawler.Content.Tests.Front;

/// <summary>The menu drawn in a real window (a child process): the title over the city, faded in.</summary>
public class MenuWindowTests
{
    [WindowFact]
    public void A_fresh_start_of_the_menu_shows_the_gold_title_over_the_dusk_sky()
    {
        var dir = AppProcess.TempDir();
        var png = Path.Combine(dir, "menu.png");
        var run = AppProcess.Run("--scene", "00_MainMenu", "--screenshot", png, "--at-frame", "90", "--data-dir", dir);
        Assert.True(run.ExitCode == 0, run.Error);
        var shot = PixelImage.LoadPng(png);
        Assert.NotNull(shot);

        // The title's gold fills a good part of the upper half; the sky behind it runs from violet to orange.
        int gold = 0, sky = 0, samples = 0;
        for (var y = 0; y < shot!.height / 2; y += 2)
            for (var x = 0; x < shot.width; x += 2)
            {
                var c = shot.GetPixel(x, y);
                samples++;
                if (c.r > 0.9f && c.g > 0.7f && c.b < 0.4f) gold++;
                if (c.b > c.g && c.r > 0.15f) sky++;
            }
        Assert.True(gold > samples / 25, "only " + gold + " gold samples: is the title there, and faded in?");
        Assert.True(sky > samples / 5, "only " + sky + " sky samples: is the backdrop there?");
    }
}
