/*
 * Checks the portraits painted from a RigStyle by sampling pixels of the generated image. One test
 * runs over several looks and probes fixed spots for shape and skin colour; the other compares two
 * portraits pixel by pixel.
 */
using Brawler.Engine;

namespace Brawler.Content.Tests.Interface;

public class PortraitTests
{
    public static TheoryData<RigStyle> Looks() => new()
    {
        RigStyle.Hero(),
        RigStyle.Brute(),
        RigStyle.Thug(),
        new RigStyle { hairStyle = HairStyle.Long, skin = Color.Hex("#8D5A3B"), topStyle = TopStyle.TShirt },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_portrait_is_a_rounded_square_with_the_face_in_the_skin_colour(RigStyle look)
    {
        var sprite = Portraits.ForHero(look);
        // Asking twice for the same look must return the very same sprite object, not a repainted
        // equal one.
        Assert.Same(sprite, Portraits.ForHero(look));
        var img = sprite.image;
        Assert.Equal(Portraits.PortraitPixels, img.width);
        Assert.Equal(100f, sprite.size.X, 3);
        Assert.Equal(0f, img.GetPixel(0, 0).a);
        Assert.Equal(0f, img.GetPixel(img.width - 1, img.height - 1).a);
        Assert.Equal(1f, img.GetPixel(img.width / 2, img.height / 2).a, 2);
        // The lit cheek, left of the nose, is the skin itself.
        var cheek = img.GetPixel((int)(img.width * 0.46f), (int)(img.height * 0.535f));
        Assert.Equal(look.skin.r, cheek.r, 1);
        Assert.Equal(look.skin.g, cheek.g, 1);
        Assert.Equal(look.skin.b, cheek.b, 1);
    }

    [Fact]
    public void Different_looks_give_different_faces()
    {
        var a = Portraits.ForHero(RigStyle.Hero()).image.pixels;
        var b = Portraits.ForHero(new RigStyle { hairStyle = HairStyle.Mohawk, top = Color.Hex("#8E2BB8") }).image.pixels;
        var differ = 0;
        // Pixels take four array entries each, and the fourth is left out of the comparison. More
        // than one pixel in fifty must differ: of 10,000 pixels, at least 201.
        for (var i = 0; i < a.Length; i += 4)
            if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) > 30) differ++;
        Assert.True(differ > a.Length / 4 / 50, "only " + differ + " pixels differ");
    }
}
