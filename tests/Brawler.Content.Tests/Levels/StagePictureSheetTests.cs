/*
 * Writes the stage picture sheet at scale 2, loads it back and checks its size and sample pixels
 * against the catalogue.
 */
using Brawler.Engine;

namespace Brawler.Content.Tests;

public class StagePictureSheetTests
{
    [Fact]
    public void The_sheet_shows_every_stage_picture_in_catalogue_order_two_to_a_row()
    {
        var png = Path.Combine(AppProcess.TempDir(), "stages.png");
        Assert.Equal(0, StagePictureSheet.Write(png, 2));
        var sheet = PixelImage.LoadPng(png);
        Assert.NotNull(sheet);

        var all = StageCatalog.All;
        const int gap = 8;
        var (w, h) = (StagePicture.Width * 2, StagePicture.Height * 2);
        // A gap borders every cell, and an odd count rounds up: 5 pictures take 3 rows.
        Assert.Equal((2 * (w + gap) + gap, (all.Count + 1) / 2 * (h + gap) + gap), (sheet!.width, sheet.height));
        for (var i = 0; i < all.Count; i++)
        {
            var left = gap + i % 2 * (w + gap);
            var top = gap + i / 2 * (h + gap);
            // Each source pixel covers 2x2 on the sheet; the +1 samples the block's far corner.
            foreach (var (x, y) in new[] { (10, 10), (150, 120), (300, 170) })
                Assert.Equal(all[i].Picture.image.GetPixel(x, y), sheet.GetPixel(left + x * 2 + 1, top + y * 2 + 1));
        }
    }
}
