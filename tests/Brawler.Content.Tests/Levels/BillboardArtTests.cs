using Brawler.Engine;

namespace Brawler.Content.Tests;

/// <summary>The billboard's picture is painted on every core: it must come out as painted one row after another.</summary>
public class BillboardArtTests
{
    [Fact]
    public void Painting_on_every_core_gives_the_picture_painted_row_by_row()
    {
        var field = new Color(0.85f, 0.35f, 0.2f, 1f);
        var disc = new Color(0.95f, 0.8f, 0.2f, 1f);
        var serial = BillboardArt.Paint(field, disc, onEveryCore: false).pixels;
        var parallel = BillboardArt.Paint(field, disc).pixels;
        Assert.Equal(BillboardArt.Width * BillboardArt.Height, parallel.Length);
        Assert.Equal(serial, parallel);
        // Not one flat colour: the disc, the bottle and the ink are there.
        Assert.True(serial.Distinct().Count() > 50);
    }
}
